/*
 * Scrolls a child by drag or wheel and lets it glide on after a drag. The pointer and wheel
 * handlers move the content freely; OnLateFrame then glides, clamps the position and, during a
 * drag, measures the speed for the next glide.
 */
namespace Coldbloom.Platform;

/// <summary>Lets the player drag a larger child about inside its object's rectangle, which it never uncovers.</summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    const float GlideLeftAfterASecond = 0.02f, SlowestGlide = 8;

    Vector2 grabOffset, lastPosition, velocity;
    bool isDragging;

    /// <summary>A child of this object. One that is smaller than the view keeps to the side its pivot names.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Units scrolled up or down by a notch of the wheel.</summary>
    public float WheelStep { get; init; } = 120;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        grabOffset = Content.LocalPosition - Object.ToLocal(pointer.WorldPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // A drag cut short by OnDisable stays ignored until the next OnBeginDrag.
        if (!isDragging) return;
        var wanted = Object.ToLocal(pointer.WorldPosition) + grabOffset;
        Content.LocalPosition = new(Horizontal ? wanted.X : Content.LocalPosition.X, Vertical ? wanted.Y : Content.LocalPosition.Y);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnScroll(float notches) => Content.LocalPosition -= new Vector2(0, notches * WheelStep);

    protected override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        var delta = Time.UnscaledDelta;
        if (!isDragging) Glide(delta);
        KeepViewCovered();
        // Measured after clamping, so pulling against an end builds up no speed. The blend evens
        // out jerks: at 60 frames a second each frame counts for a fifth.
        if (isDragging && delta > 0) velocity = Vector2.Lerp(velocity, (Content.LocalPosition - lastPosition) / delta, Math.Min(1, delta * 12));
        lastPosition = Content.LocalPosition;
    }

    void Glide(float delta)
    {
        // The power makes the slowing independent of the frame rate: 2% of the speed is left after
        // a second. A new press stops the glide.
        velocity = velocity.Length() < SlowestGlide || Input.PointerWentDown ? Vector2.Zero : velocity * MathF.Pow(GlideLeftAfterASecond, delta);
        if (velocity != Vector2.Zero) Content.LocalPosition += velocity * delta;
    }

    void KeepViewCovered()
    {
        var (view, size) = (Object.Rect, Content.Size * Content.Scale);
        var spare = Vector2.Max(view.Size - size, Vector2.Zero) * Content.Pivot;
        // Positions are of the content's pivot. With a view from 0 to 100, content 300 wide with
        // pivot 0 may lie from -200 to 0. Content 60 wide with pivot 1 has 40 spare, so both
        // limits are 100 and it stays at the right.
        var highest = view.Min + spare + size * Content.Pivot;
        var lowest = highest - Vector2.Max(size - view.Size, Vector2.Zero);
        Content.LocalPosition = Vector2.Clamp(Content.LocalPosition, lowest, highest);
    }
}
