namespace Coldbloom.Platform;

/// <summary>
/// The places that spots of this one open with no wipe to hide behind, such as close-ups. Once what this place shows is ready,
/// the pictures of those whose spot is shown are got ready too, and those of a spot that a script shows later as it appears,
/// so that each is whole on its first frame when it opens. Once this place is left, those still on their way are let be, and
/// what is held of them goes as any other picture does. The first frames of this place's opening are its own: until they are
/// drawn, nothing that only may be shown is decoded or sent up, here or in the place beneath.
/// </summary>
public sealed class Leads : Component
{
    /// <summary>The frames of an opening, about as long as a close-up takes to ease in.</summary>
    public const int OpeningFrames = 10;

    readonly List<(SceneObject Spot, SceneObject Place)> ways = [];
    readonly List<Picture> asked = [];
    bool[] isAsked = [];
    bool isSettled;

    /// <summary>Where each spot leads.</summary>
    public IReadOnlyList<(SceneObject Spot, SceneObject Place)> Ways => ways;

    /// <summary>Notes that a tap on the spot, or an item used on it, opens the place.</summary>
    public Leads Way(SceneObject spot, SceneObject place)
    {
        if (!ways.Contains((spot, place))) ways.Add((spot, place));
        return this;
    }

    protected override void OnEnable()
    {
        Stage.Current.Textures.Opening(OpeningFrames);
        isSettled = false;
        if (isAsked.Length != ways.Count) isAsked = new bool[ways.Count];
        Array.Clear(isAsked);
    }

    protected override void OnFrame()
    {
        if (!isSettled && !(isSettled = Picture.IsSettled(Object))) return;
        for (var i = 0; i < ways.Count; i++)
        {
            if (isAsked[i] || !ways[i].Spot.IsActive) continue;
            isAsked[i] = true;
            asked.AddRange(Picture.ReadyAhead(ways[i].Place));
        }
    }

    protected override void OnDisable()
    {
        Picture.LetBe(asked);
        asked.Clear();
    }
}
