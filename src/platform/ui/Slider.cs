namespace Coldbloom.Platform;

/// <summary>A value from 0 to 1 along its object's width. Setting it from code raises <see cref="Changed"/>.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Slider() => PressedLook = DisabledLook = new(1, 1);

    public event Action? Changed;

    /// <summary>A child, stretched over the track, whose right edge follows the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>A child that sits on the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped == field) return;
            field = clamped;
            Arrange();
            Changed?.Invoke();
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable) Value = (Object.ToLocal(pointer.WorldPosition).X - Object.Rect.X) / Object.Size.X;
    }

    protected override void OnCreate() => Arrange();

    void Arrange()
    {
        Fill?.AnchorMax = new(Value, 1);
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
