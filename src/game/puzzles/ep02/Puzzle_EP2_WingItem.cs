namespace Coldbloom.Game.Puzzles;

/// <summary>The crank fitted on a device: it turns about its middle after the pointer, keeping the grip it was taken by.</summary>
public sealed class Puzzle_EP2_WingItem : Component, IDragHandler
{
    public bool isReady;
    float baseAngle;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isReady) baseAngle = AngleTo(pointer) - Angles.Of(Object.Right);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isReady) Object.Angle = AngleTo(pointer) - baseAngle - (Object.Parent?.WorldAngle ?? 0);
    }

    float AngleTo(PointerEvent pointer) => Angles.Of(pointer.WorldPosition - Object.WorldCentre);
}
