namespace Coldbloom.Sound;

/// <summary>Oscillators, noise and resonators, and ways of laying sounds out in time.</summary>
static class Sources
{
    const double HighestPartial = 15000;

    public static Signal Noise(double seconds) => Signal.Of(seconds, _ => Chance.Between(-1, 1));

    public static Signal Sine(double seconds, Curve hertz) => Oscillate(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(double seconds, Curve hertz) => Oscillate(seconds, hertz, Ramp);

    public static Signal Square(double seconds, Curve hertz) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp(phase + 0.5, step));

    /// <summary>A sine bent by another at a ratio of its pitch; the index sets how bright it is.</summary>
    public static Signal Fm(double seconds, Curve hertz, double ratio, Curve index)
    {
        var bend = Sine(seconds, hertz * ratio) * index;
        var next = 0;
        return Oscillate(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase + bend.Samples[next++]));
    }

    /// <summary>A struck body: each mode is a sine at a ratio of the pitch that dies away over its share of the time.</summary>
    public static Signal Modes(double hertz, double seconds, IEnumerable<(double Ratio, double Gain, double Life)> modes)
    {
        var result = new float[Signal.Count(seconds)];
        foreach (var (ratio, gain, life) in modes.Where(mode => mode.Ratio * hertz < HighestPartial))
        {
            var count = Math.Min(result.Length, Signal.Count(seconds * life * 1.5));
            var turn = System.Numerics.Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1 / (seconds * life * Signal.Rate)), Math.Tau * hertz * ratio / Signal.Rate);
            System.Numerics.Complex state = gain;
            for (var i = 0; i < count; i++, state *= turn) result[i] += (float)state.Imaginary;
        }
        return new Signal(result).Swell(0.0004, seconds / 10).Normalised();
    }

    public static Signal Repeat(int times, double every, Func<int, Signal> sound) =>
        Signal.Mix(Enumerable.Range(0, times).Select(i => (sound(i), i * every, 1.0)));

    /// <summary>Grains at random times, most of them faint: debris, bubbles, sparks.</summary>
    public static Signal Scatter(double seconds, int count, Func<Signal> grain) => Signal
        .Mix(Enumerable.Range(0, count).Select(_ => (grain(), Chance.Between(0, seconds), Math.Pow(Chance.Between(0.35, 1), 2))))
        .Normalised();

    static Signal Oscillate(double seconds, Curve hertz, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            var step = hertz.At(time) / Signal.Rate;
            return wave(phase += step, step);
        });
    }

    // The jump is rounded off over a sample on each side (polyBLEP), which keeps aliasing down.
    static double Ramp(double phase, double step)
    {
        var x = phase - Math.Floor(phase);
        if (x < step) return 2 * x - 1 + Math.Pow(1 - x / step, 2);
        if (x > 1 - step) return 2 * x - 1 - Math.Pow(1 - (1 - x) / step, 2);
        return 2 * x - 1;
    }
}
