namespace Coldbloom.Platform;

/// <summary>Where the pointer is during a press or a drag, as a screen point, and where that press began.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);
}

/// <summary>Takes presses on its object's graphics and on those below it. The nearest handler above the graphic wins.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A press and a release on the same object, with no drag between.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Takes drags, which begin once a press has moved a little.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Learns when the pointer comes over its object and leaves it.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Takes turns of the mouse wheel over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
