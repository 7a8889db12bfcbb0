namespace Coldbloom.Sound;

/// <summary>One channel of sound. Adding mixes, multiplying sets the gain, and every operation gives a new signal.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public static Signal Empty { get; } = new([]);

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;

    /// <summary>Where the sound proper ends, ahead of any room left for filters to ring out. Envelopes close here.</summary>
    double End { get; init; } = (double)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time.</summary>
    public static Signal Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++) result[i] = (float)sampleAt((double)i / Rate);
        return new(result);
    }

    public static Signal Mix(IEnumerable<(Signal Sound, double Time, double Gain)> entries)
    {
        var placed = entries.Select(entry => (entry.Sound, Start: Count(entry.Time), Gain: (float)entry.Gain)).ToArray();
        var result = new float[placed.Max(entry => entry.Start + entry.Sound.Length)];
        foreach (var (sound, start, gain) in placed)
        {
            for (var i = 0; i < sound.Length; i++) result[start + i] += gain * sound.Samples[i];
        }
        return new(result) { End = placed.Max(entry => (double)entry.Start / Rate + entry.Sound.End) };
    }

    public static Signal operator +(Signal a, Signal b) => Mix([(a, 0, 1), (b, 0, 1)]);

    public static Signal operator *(Signal signal, double gain) => Mix([(signal, 0, gain)]);

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, time) => sample * gain.At(time));

    public Signal Map(Func<double, double, double> ofSampleAndTime)
    {
        var next = 0;
        return new(Of(Seconds, time => ofSampleAndTime(Samples[next++], time)).Samples) { End = End };
    }

    public Signal At(double seconds) => Mix([(this, seconds, 1)]);

    public Signal Extended(double seconds) => new([.. Samples, .. new float[Count(seconds)]]) { End = End };

    public Signal Reversed() => new([.. Enumerable.Reverse(Samples)]);

    public Signal Normalised() => this * (1.0 / Samples.Max(Math.Abs));

    /// <summary>Saturates, for grit and weight.</summary>
    public Signal Driven(double amount) => Normalised().Map((sample, _) => Math.Tanh(sample * amount));

    /// <summary>Eases in and out.</summary>
    public Signal Swell(double attack, double release) =>
        Map((sample, time) => sample * Ease(time / attack) * Ease((End - time) / release));

    /// <summary>Starts at once and dies away over its length, as a struck thing does.</summary>
    public Signal Struck(double attack = 0.0005) => Swell(attack, End / 5) * Glide(1, 0.005, End);

    /// <summary>Folds whatever rings past the end back onto the start, which makes a seamless loop.</summary>
    public Signal Wrapped(double seconds)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < Length; i++) result[i % result.Length] += Samples[i];
        return new(result);
    }

    static double Ease(double x) => x switch { <= 0 => 0, >= 1 => 1, _ => x * x * (3 - 2 * x) };
}
