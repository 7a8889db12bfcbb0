/*
 * Route compares the pointer with the interface and settles hover, wheel, press or drag, and
 * release, in that order. The objects chosen at the press are kept until the release, so a drag
 * still reaches its object after the pointer has left it. It relies on InputQueue.BeginFrame
 * having run first, with at most one press or release taken.
 */
namespace Coldbloom.Platform;

/// <summary>Turns the pointer's movements into presses, clicks, drags and hovers on the interface.</summary>
sealed class PointerRouter
{
    /// <summary>How many units a press may stray and still be a click.</summary>
    const float DragThreshold = 14;

    SceneObject? hovered, pressed, dragged;
    Vector2 pressPosition, lastPosition;
    bool isDragging;

    public void Route(InputQueue input)
    {
        var over = UiRaycast.Top(input.Pointer)?.Object;
        // Set before the event is built, so that a press already carries its own starting point.
        if (input.WentDown) pressPosition = input.Pointer;
        var pointer = new PointerEvent(input.Pointer, pressPosition);

        Hover(Handler<IHoverHandler>(over), pointer);
        if (input.Wheel != 0) Send<IScrollHandler>(Handler<IScrollHandler>(over), pointer, static (h, _) => h.OnScroll(Stage.Current.Input.Wheel));
        if (input.WentDown) Press(over, pointer);
        else if (dragged is not null && input.Pointer != lastPosition) Drag(pointer);
        if (input.WentUp) Release(over, pointer);
        lastPosition = input.Pointer;
    }

    void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == hovered) return;
        Send<IHoverHandler>(hovered, pointer, static (handler, _) => handler.OnHover(false));
        Send<IHoverHandler>(hovered = target, pointer, static (handler, _) => handler.OnHover(true));
    }

    void Press(SceneObject? over, PointerEvent pointer)
    {
        (pressed, dragged) = (Handler<IPressHandler>(over), Handler<IDragHandler>(over));
        Send<IPressHandler>(pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
    }

    void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            // At 2 pixels per unit the press must stray 28 pixels; once a drag has begun, coming
            // back nearer does not end it.
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Screen.PixelsPerUnit) return;
            isDragging = true;
            // Another object that held the press gets its pointer-up now and is forgotten, so the
            // release can neither lift it twice nor click it.
            if (pressed != dragged) LiftPress(pointer);
            Send<IDragHandler>(dragged, pointer, static (handler, at) => handler.OnBeginDrag(at));
        }
        Send<IDragHandler>(dragged, pointer, static (handler, at) => handler.OnDrag(at));
    }

    void Release(SceneObject? over, PointerEvent pointer)
    {
        // Decided before LiftPress, which clears the pressed object.
        var clicked = !isDragging && pressed == Handler<IPressHandler>(over) ? pressed : null;
        LiftPress(pointer);
        Send<IPressHandler>(clicked, pointer, static (handler, at) => handler.OnClick(at));
        if (isDragging) Send<IDragHandler>(dragged, pointer, static (handler, at) => handler.OnEndDrag(at));
        (dragged, isDragging) = (null, false);
    }

    void LiftPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, pointer, static (handler, at) => handler.OnPointerUp(at));
        pressed = null;
    }

    static SceneObject? Handler<T>(SceneObject? from) where T : class => (from?.FindAbove<T>() as Component)?.Object;

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read on each
        // round because a handler may change the components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true })
            {
                Log.Guard((handler, pointer, call), static message => message.call(message.handler, message.pointer));
            }
        }
    }
}
