namespace Coldbloom.Sound;

/// <summary>Brings a clip to its kind's loudness, with its peaks held down and clean ends.</summary>
static class Mastering
{
    // The ceiling leaves room for the encoder, which overshoots on sharp transients.
    const double Knee = 0.5, Ceiling = 0.74;
    const double Inaudible = 0.0006, SeamSearch = 0.03;

    public static Signal[] Render(Clip clip)
    {
        Chance.Seed(clip.Name);
        var channels = clip.Make();
        if (!clip.Loops) channels = [.. channels.Select(WithoutRumble)];

        var gain = Loudness.Gain(clip.Kind.Decibels + clip.Trim - clip.Kind.Measure(channels));
        channels = [.. channels.Select(channel => channel.Map((sample, _) => Limit(sample * gain)))];
        return clip.Loops ? StartedAtCrossing(channels) : Trimmed(channels);
    }

    public static Signal WithoutRumble(this Signal signal) => signal.HighPass(30);

    static double Limit(double sample) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    static Signal[] Trimmed(Signal[] channels)
    {
        var end = channels.Max(channel => Array.FindLastIndex(channel.Samples, sample => Math.Abs(sample) > Inaudible));
        return [.. channels.Select(channel => new Signal(channel.Samples[..end]).Swell(0.0003, 0.02))];
    }

    // A loop opens in the midst of its own tail; turning it to where the wave crosses zero keeps the first start from clicking.
    static Signal[] StartedAtCrossing(Signal[] channels)
    {
        var turn = Enumerable.Range(1, Signal.Count(SeamSearch))
            .MinBy(back => channels.Sum(channel => Math.Abs(channel.Samples[^back]) + Math.Abs(channel.Samples[^(back + 1)])));
        return [.. channels.Select(channel => new Signal([.. channel.Samples[^turn..], .. channel.Samples[..^turn]]))];
    }
}
