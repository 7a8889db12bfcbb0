namespace Coldbloom.Game.Puzzles;

/// <summary>A radio's tuning display: the figures it runs through between two channels, and the blink at either end of its band.</summary>
public static class RadioDial
{
    public const float Step = 0.1f;

    /// <summary>
    /// The figures shown on the way from one channel to the next, one step apart, stopping one step short of the next.
    /// Counted in whole steps, so that the display never runs one too far or too short whatever the sums round to.
    /// </summary>
    public static IEnumerable<string> Sweep(float from, float to)
    {
        var direction = MathF.Sign(to - from);
        var steps = (int)MathF.Round(MathF.Abs(to - from) / Step) - 1;
        for (var step = 1; step <= steps; step++) yield return $"{from + step * Step * direction:N1}";
    }

    /// <summary>Blinks the display four times with touches held off: there is no channel further that way.</summary>
    public static IEnumerable<Wait> EndStop(Label display)
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Toggle(display.Object, times: 4, every: 0.1f);
        Manager_UI.instance.BlockTouch(false);
    }
}
