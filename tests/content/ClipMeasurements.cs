using NVorbis;

namespace Coldbloom.Tests;

/// <summary>What one shipped clip measures once it is decoded. Levels are in decibels below full scale.</summary>
sealed class ClipMeasurements
{
    const int SeamNeighbours = 200;

    public ClipMeasurements(string path)
    {
        using var reader = new VorbisReader(path);
        (Kind, Name) = (Path.GetFileName(Path.GetDirectoryName(path)!), Path.GetFileNameWithoutExtension(path));
        (Rate, Channels, Bytes) = (reader.SampleRate, reader.Channels, new FileInfo(path).Length);

        var samples = new float[reader.TotalSamples * Channels];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        Seconds = (double)count / Channels / Rate;

        // Power is taken in hundredths of a second, without the deep bass that the ear hardly counts.
        var slice = Rate / 100 * Channels;
        var powers = new double[count / slice + 1];
        var bass = new double[Channels];
        double sum = 0, peak = 0;
        for (var i = 0; i < count; i++)
        {
            var heard = samples[i] - (bass[i % Channels] += 0.012 * (samples[i] - bass[i % Channels]));
            powers[i / slice] += heard * heard / slice;
            sum += samples[i];
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        (Peak, Offset) = (Decibels(peak * peak), Math.Abs(sum / count));
        Mean = Decibels(powers.Average());
        Loudest = Decibels(powers.Select((_, i) => powers.Skip(i).Take(10).Sum() / 10).Max());
        Onset = Array.FindIndex(powers, power => Decibels(power) > Loudest - 30) / 100.0;
        (First, Last) = (samples[..Channels].Max(Math.Abs), samples[(count - Channels)..count].Max(Math.Abs));

        var steps = Enumerable.Range(-SeamNeighbours * Channels, 2 * SeamNeighbours * Channels).ToLookup(i => i >= 0 && i < Channels, Step);
        SeamJump = steps[true].Max() / steps[false].Max();

        double Step(int i) => Math.Abs(samples[(i + count) % count] - samples[(i - Channels + count) % count]);
    }

    public string Kind { get; }
    public string Name { get; }
    public int Rate { get; }
    public int Channels { get; }
    public long Bytes { get; }
    public double Seconds { get; }
    public double Peak { get; }
    public double Offset { get; }
    public double Mean { get; }

    /// <summary>The level of the loudest tenth of a second.</summary>
    public double Loudest { get; }

    /// <summary>Seconds until there is something to hear.</summary>
    public double Onset { get; }

    public double First { get; }
    public double Last { get; }

    /// <summary>The step from the last sample to the first, over the largest step near it.</summary>
    public double SeamJump { get; }

    static double Decibels(double power) => 10 * Math.Log10(power);
}
