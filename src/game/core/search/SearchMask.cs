namespace Coldbloom.Game.Core;

/// <summary>An overlay that follows an object of the room as the room is panned and zoomed.</summary>
public sealed class SearchMask : Component
{
    public required SceneObject tr_target;

    Vector2 originalScale;

    protected override void OnFirstFrame() => originalScale = Object.Scale;

    protected override void OnLateFrame()
    {
        Object.Scale = originalScale * ScreenCtrl.instance.pinchora.currentZoom;
        Object.WorldPosition = tr_target.WorldPosition;
    }
}
