namespace Coldbloom.Platform;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    /// <summary>A stall counts as no more than this, so that timed devices and the gauge do not jump.</summary>
    const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Frame++;
    }
}
