namespace Coldbloom.Platform;

/// <summary>Moves its object at a velocity.</summary>
public sealed class Body : Component
{
    /// <summary>Units a second, in the parent's coordinates.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The walls that the local position stays within, if any.</summary>
    public Rect? Bounds { get; init; }

    protected override void OnLateFrame()
    {
        var position = Object.LocalPosition + Velocity * Time.Delta;
        Object.LocalPosition = Bounds is { } bounds ? Vector2.Clamp(position, bounds.Min, bounds.Max) : position;
    }
}
