namespace Coldbloom.Platform;

/// <summary>An on-screen stick: holding it off its middle gives a direction, with each axis from -1 to 1.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    /// <summary>The knob, which follows the pointer from its resting place.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>How far the knob travels.</summary>
    public required float Reach { get; init; }

    public Vector2 Direction { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var pull = (Object.ToLocal(pointer.WorldPosition) - Object.Rect.Centre) / Reach;
        Push(pull.Length() > 1 ? Vector2.Normalize(pull) : pull);
    }

    public void OnPointerUp(PointerEvent pointer) => Push(Vector2.Zero);

    protected override void OnDisable() => Push(Vector2.Zero);

    void Push(Vector2 direction)
    {
        Handle.AnchoredPosition += (direction - Direction) * Reach;
        Direction = direction;
    }
}
