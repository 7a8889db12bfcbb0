namespace Coldbloom.Game.Puzzles;

/// <summary>Makes the can opener's crank follow the pointer, keeping the grip at which it was taken.</summary>
public sealed class Puzzle_EP5_Opner_Handle : Component, IDragHandler
{
    public required SceneObject tr_target;
    public bool isReady;

    float baseAngle;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isReady) baseAngle = AngleTo(pointer) - tr_target.Angle;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isReady) tr_target.Angle = AngleTo(pointer) - baseAngle;
    }

    float AngleTo(PointerEvent pointer) => Angles.Of(pointer.WorldPosition - tr_target.WorldPosition);
}
