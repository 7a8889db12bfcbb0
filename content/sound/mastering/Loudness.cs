namespace Coldbloom.Sound;

/// <summary>Loudness in decibels below full scale, weighted as the ear is: less for deep bass, more for treble.</summary>
static class Loudness
{
    const double Slice = 0.01, Gate = 0.02;
    const int SlicesHeardAsOne = 10;

    /// <summary>The loudest tenth of a second, which is how a short sound is judged.</summary>
    public static double Loudest(Signal[] channels)
    {
        var powers = Powers(channels);
        return 10 * Math.Log10(powers.Select((_, i) => powers.Skip(i).Take(SlicesHeardAsOne).Sum()).Max() / SlicesHeardAsOne);
    }

    /// <summary>The mean over the whole length, leaving out the rests.</summary>
    public static double Overall(Signal[] channels)
    {
        var powers = Powers(channels);
        var floor = powers.Max() * Gate;
        return 10 * Math.Log10(powers.Where(power => power > floor).Average());
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    static double[] Powers(Signal[] channels)
    {
        var slice = Signal.Count(Slice);
        var powers = new double[(channels.Max(channel => channel.Length) + Signal.Rate) / slice];
        foreach (var channel in channels)
        {
            var heard = channel.HighPass(70).Samples;
            var smooth = 0.0;
            for (var i = 0; i < heard.Length; i++)
            {
                // What a slow follower misses is the treble above about 1.5 kHz, which counts 4 dB more.
                smooth += 0.2 * (heard[i] - smooth);
                var weighted = heard[i] + 0.65 * (heard[i] - smooth);
                powers[i / slice] += weighted * weighted / slice / channels.Length;
            }
        }
        return powers;
    }
}
