namespace Coldbloom.Game.Puzzles;

/// <summary>What the microscope's stick steers, at a speed for each axis of the stick.</summary>
public sealed class Puzzle_Microscorp_Virus : Component
{
    public required float speed;
    public required Joystick fixedJoystick;
    public required Body rb;
    public bool isDone;

    /// <summary>Where the steered object's pivot may go, in its first parent's units; it keeps to them wherever it is carried.</summary>
    public Rect? bounds;
    SceneObject? frame;

    protected override void OnFirstFrame() => frame = Object.Parent;

    protected override void OnFrame()
    {
        rb.Velocity = isDone ? Vector2.Zero : fixedJoystick.Direction * speed;
        if (bounds is not { } walls || frame is null || rb.Velocity == Vector2.Zero) return;
        var place = frame.ToLocal(Object.WorldPosition);
        var kept = Vector2.Clamp(place, walls.Min, walls.Max);
        if (kept != place) Object.WorldPosition = frame.ToWorld(kept);
    }

    protected override void OnDisable() => rb.Velocity = Vector2.Zero;
}
