namespace Coldbloom.Scenes;

/// <summary>
/// Dims the room behind a close-up cheaply: a dark copy of its rearmost layer fades in, and then the room itself is not drawn.
/// The room stays active, since scripts and conditions watch its objects.
/// </summary>
sealed class RoomStandIn(CanvasGroup rooms, Image copy, CanvasGroup backdrop) : Component
{
    const float FadeTime = 0.2f;

    static readonly Colour Dim = new(0.2f, 0.26f, 0.3f);

    Image? rearmost;

    protected override void OnEnable() => backdrop.Alpha = 0;

    protected override void OnDisable() => rooms.Alpha = 1;

    protected override void OnLateFrame()
    {
        backdrop.Alpha = Math.Min(1, backdrop.Alpha + Time.UnscaledDelta / FadeTime);
        rooms.Alpha = backdrop.Alpha < 1 ? 1 : 0;
        if (rearmost is not { IsLive: true }) rearmost = rooms.Object.FindAll<Image>().FirstOrDefault(layer => layer.IsLive);
        if (rearmost is null) return;

        var (centre, size) = (rearmost.Object.WorldCentre, rearmost.Object.Size * rooms.Object.Scale);
        (copy.Sprite, copy.Colour) = (rearmost.Sprite, Dim);
        copy.Place(centre.X, centre.Y, size.X, size.Y);
    }
}
