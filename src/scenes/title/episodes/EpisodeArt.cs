namespace Coldbloom.Scenes;

/// <summary>The picture of an episode, and what is laid over it.</summary>
static class EpisodeArt
{
    public static readonly Vector2 Size = new(880, 495);

    public static bool IsPlayable(int episode) => SceneCatalogue.All.ContainsKey($"Episode_{episode}");

    public static Sprite Of(int episode) => IsPlayable(episode) ? Sprite.Load($"ep{episode:00}/card/picture") : Dressing("unseen");

    public static Sprite Dressing(string name) => Sprite.Load($"ui/cards/{name}");

    /// <summary>A pane with a window for a picture at its top, which is what is returned.</summary>
    public static SceneObject Mount(SceneObject pane)
    {
        pane.Glass("glass");
        var window = pane.Child("picture").Pin(Anchor.Top, 0, -12, Size.X, Size.Y);
        window.Add(new Mask { CornerRadius = 10 });
        return window;
    }

    /// <summary>Adds to a clip a mark that comes down like a stamp, and lands at this second.</summary>
    public static AnimationClip Stamp(this AnimationClip clip, SceneObject mark, float lands) => clip
        .Fade(mark, (lands - 0.3f, 0), (lands - 0.1f, 1))
        .Scale(mark, (lands - 0.3f, 2.6f), (lands, 0.9f), (lands + 0.16f, 1));
}
