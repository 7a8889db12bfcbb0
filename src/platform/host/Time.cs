namespace Coldbloom.Platform;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame in scaled time.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    public static float UnscaledDelta => Stage.Current.Clock.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Stage.Current.Clock.Now;

    public static long Frame => Stage.Current.Clock.Frame;

    /// <summary>How fast scaled time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }
}
