namespace Coldbloom.Platform;

/// <summary>What the player is doing in this frame. Positions are screen points.</summary>
public static class Input
{
    public const string ScrollWheelAxis = "Mouse ScrollWheel";

    const float AxisPerNotch = 0.1f;

    public static Vector2 Pointer => Stage.Current.Input.Pointer;
    public static bool PointerWentDown => Stage.Current.Input.WentDown;
    public static bool PointerWentUp => Stage.Current.Input.WentUp;
    public static bool PointerIsHeld => Stage.Current.Input.IsHeld;
    public static bool BackReleased => Stage.Current.Input.BackReleased;

    /// <summary>The fingers on the screen; none when a mouse is used.</summary>
    public static IReadOnlyList<Vector2> Touches => Stage.Current.Input.Touches;

    public static float Axis(string name) =>
        name == ScrollWheelAxis ? Stage.Current.Input.Wheel * AxisPerNotch : throw new ArgumentException($"No axis \"{name}\".", nameof(name));
}
