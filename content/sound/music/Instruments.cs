/*
 * Turns a pitch and a held length into a sound, in the shape of the Instrument delegate, so that
 * Score and Run can take any of these voices by name. Struck voices that name their length "_"
 * ring for their own time, whatever the note's length; held and damped ones add a tail to it.
 * Score makes one sound for each pitch and length in a part and reuses it, so random detail drawn
 * here repeats with that note.
 */
namespace Coldbloom.Sound;

/// <summary>The band: struck and plucked things built from their modes, and held voices built from filtered waves.</summary>
static class Instruments
{
    /// <summary>Two stiff strings a hair apart under a felt hammer.</summary>
    public static Signal Piano(double hertz, double seconds)
    {
        var modes = Enumerable.Range(1, 14).SelectMany(n =>
        {
            // Stiffness pushes upper partials sharp: the tenth sits at about 10.15 times the
            // fundamental, not 10.
            var ratio = n * Math.Sqrt(1 + 0.0003 * n * n);
            // The sine stands for a hammer striking 1/7.3 along the string, which leaves the
            // seventh partial faint. The exponential dulls high notes, whose partials would
            // otherwise be harsh.
            var gain = Math.Abs(Math.Sin(n * Math.PI / 7.3)) / Math.Pow(n, 1.4) * Math.Exp(-n * hertz / 3200);
            var life = 1 / (0.75 + 0.25 * n);
            // A loud part that dies quickly and a softer, slightly sharp one that lasts give the
            // note a sharp attack and a long, slowly beating tail.
            return new[] { (ratio, gain, life * 0.3), (ratio * 1.0009, gain * 0.5, life) };
        });
        // Low strings ring longer: 7 s at 260 Hz, but about 12 s at 65 Hz.
        var strings = Modes(hertz, 7 * Math.Pow(260 / hertz, 0.4), modes) + Noise(0.05).Struck().LowPass(600) * 0.3;
        return Damped(strings, seconds + 1.2).Swell(0.003, 0.01);
    }

    public static Signal ElectricPiano(double hertz, double seconds) => Damped(
        Fm(4, hertz, 1, Glide(1.5, 0.25, 1.5)).Struck(0.003) * Wobble(4.2, 0.15) + Modes(hertz * 7, 0.25, [(1, 1, 1)]) * 0.05,
        seconds + 0.8);

    public static Signal Harp(double hertz, double seconds) => Damped(Plucked(hertz, 3.5, place: 0.31, dullness: 1.8), seconds + 2);

    public static Signal Guitar(double hertz, double seconds) =>
        Damped(Plucked(hertz, 3.2, place: 0.17, dullness: 1.45) + Modes(104, 0.12, [(1, 1, 1), (1.9, 0.7, 0.7)]) * 0.12, seconds + 1.1);

    public static Signal Pizzicato(double hertz, double _) => Plucked(hertz, 0.7, place: 0.23, dullness: 1.5).LowPass(2800);

    /// <summary>
    /// The pair at 1 and 1.003 beats slowly, under twice a second at D5; the upper partials are not
    /// whole multiples, which makes it a bell.
    /// </summary>
    public static Signal Bell(double hertz, double _) => Modes(hertz, 5,
        [(1, 1, 1), (1.003, 0.4, 0.9), (2, 0.35, 0.6), (3.01, 0.22, 0.4), (4.17, 0.16, 0.25), (5.43, 0.1, 0.15), (6.8, 0.05, 0.1)]);

    public static Signal Celesta(double hertz, double _) =>
        Modes(hertz, 2.2, [(1, 1, 1), (2, 0.16, 0.5), (4, 0.14, 0.25), (9.9, 0.04, 0.06)]).Swell(0.002, 0.01);

    public static Signal MusicBox(double hertz, double _) =>
        Modes(hertz, 2.8, [(1, 1, 1), (1.002, 0.3, 0.8), (3, 0.05, 0.4), (6.27, 0.2, 0.15), (17.5, 0.06, 0.03)]);

    public static Signal Marimba(double hertz, double _) =>
        Modes(hertz, 1, [(1, 1, 1), (3.98, 0.35, 0.3), (9.2, 0.1, 0.08)]).Swell(0.0015, 0.01);

    public static Signal Pad(double hertz, double seconds) =>
        Section(hertz, seconds + 1.6).LowPass(Wander(0.4, 0.35) * (500 + hertz)).Swell(Math.Min(1.4, seconds), 1.8);

    /// <summary>
    /// The attack takes at most half the held time, so a short note still speaks: 0.5 s for a note
    /// of 1 s, and the full 0.8 s from 1.6 s upwards.
    /// </summary>
    public static Signal Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.9).LowPass(2400).LowPass(4500).Swell(Math.Min(0.8, seconds / 2), 1.1);

    /// <summary>
    /// The rate is drawn afresh for each sound, so the notes of a chord do not shake in step.
    /// </summary>
    public static Signal Tremolo(double hertz, double seconds) => Strings(hertz, seconds) * Wobble(Chance.Between(9, 12), 0.6);

    public static Signal Choir(double hertz, double seconds) =>
        (Section(hertz, seconds + 1.2) + Noise(seconds + 1.2) * 0.4).Formants(4, 480, 850, 2700).LowPass(3500)
        .Swell(Math.Min(1, seconds / 2), 1.4);

    public static Signal Glass(double hertz, double seconds) =>
        (Fm(seconds + 1.2, Wander(5, 0.003) * hertz, 2, Wander(0.7, 0.6) * 0.35) + Sine(seconds + 1.2, hertz * 1.004) * 0.35)
        .Swell(Math.Min(0.7, seconds / 2), 1.4);

    public static Signal Cello(double hertz, double seconds)
    {
        var bowed = Saw(seconds + 0.3, Vibrato(hertz)) + Noise(seconds + 0.3) * 0.08;
        // The formants give the body its colour, and the low-passed copy puts back the depth they
        // thin out.
        return (bowed.Formants(2.5, 230, 560, 1400) + bowed.LowPass(350) * 0.5).LowPass(2800).Swell(0.16, 0.45) * Wander(1.5, 0.15);
    }

    public static Signal Flute(double hertz, double seconds) =>
        (Fm(seconds + 0.2, Vibrato(hertz), 1, 0.55) + Hiss(seconds + 0.15, hertz * 2, 3) * 0.14).Swell(0.09, 0.3) * Wander(2, 0.12);

    /// <summary>
    /// The cutoff is a multiple of the pitch, so the brassy opening suits any note: at 220 Hz it
    /// goes from 220 to 1100 and settles at 660.
    /// </summary>
    public static Signal Horn(double hertz, double seconds) =>
        Section(hertz, seconds + 0.25).LowPass(Through((0, 1), (0.12, 5), (0.8, 3)) * hertz, 1).Swell(0.05, 0.35);

    public static Signal Bass(double hertz, double seconds) =>
        (Sine(seconds + 0.25, hertz) + Saw(seconds + 0.25, hertz).LowPass(260) * -0.5).Swell(0.05, 0.45) * Glide(1, 0.6, seconds);

    public static Signal Pulse(double hertz, double seconds) =>
        (Saw(seconds, hertz) + Square(seconds, hertz * 1.004) * 0.4).LowPass(Glide(700 + hertz * 5, hertz * 1.5, 0.16), 1.5)
        .Swell(0.004, 0.1) * Glide(1, 0.35, seconds);

    /// <summary>
    /// Thump supplies the fundamental; the modes add the uneven overtones of a round drumskin.
    /// </summary>
    public static Signal Drum(double hertz, double _) =>
        Thump(hertz, 0.7) + Modes(hertz, 0.5, [(1.59, 1, 1), (2.14, 0.7, 0.7), (2.92, 0.5, 0.5)]) * 0.35
        + Hiss(0.06, 900, 0.7).Struck() * 0.25;

    public static Signal Anvil(double hertz, double _) => Metal(hertz, 1.1).LowPass(4500);

    public static Signal Clock(double hertz, double _) => Wood(hertz, 0.07);

    public static Signal Shaker(double hertz, double _) => Hiss(0.07, 5000 + hertz, 1.4).Struck(0.012);

    /// <summary>Sounds the notes one after another, as a jingle does.</summary>
    public static Signal Run(Instrument instrument, double every, string notes, double hold = 0.5)
    {
        var pitches = Notation.Words(notes);
        // The spacing sets only when notes start, and hold how long each lasts, so notes may
        // overlap. Levelling the sum keeps a chord of many notes from outweighing a short phrase.
        return Repeat(pitches.Length, every, i => instrument(Pitch.Hertz(Pitch.Parse(pitches[i])), hold)).Normalised();
    }

    /// <summary>
    /// Place is the plucking point as a fraction of the string, and partials with a node near it
    /// fade: at 0.17 the sixth almost vanishes. Greater dullness weakens the upper partials faster.
    /// </summary>
    static Signal Plucked(double hertz, double seconds, double place, double dullness) => Modes(hertz, seconds, Enumerable.Range(1, 18)
        .Select(n => ((double)n, Math.Sin(n * Math.PI * place) / Math.Pow(n, dullness), 1 / (0.65 + 0.35 * n)))).Swell(0.002, 0.01);

    /// <summary>
    /// The minimum keeps the cut inside a sound that is already shorter. The fade ends at the cut,
    /// so a piano note held for 0.5 s is cut at 1.7 s and begins to fade at about 1.1 s.
    /// </summary>
    static Signal Damped(Signal sound, double seconds) =>
        new Signal(sound.Samples[..Math.Min(sound.Length, Signal.Count(seconds))]).Swell(0.0001, 0.6);

    // Three players, never quite in tune or in step.
    static Signal Section(double hertz, double seconds) =>
        Repeat(3, Chance.Between(0.002, 0.009), i => Saw(seconds, Wander(3, 0.002) * (hertz * (1 + (i - 1) * 0.0035))));

    /// <summary>
    /// The depth grows over the first 0.8 s to 0.6 percent, about 2.6 Hz either way at 440, so a
    /// note starts steady and short ones barely waver.
    /// </summary>
    static Curve Vibrato(double hertz) => new(time => hertz * (1 + 0.006 * Math.Min(time / 0.8, 1) * Math.Sin(Math.Tau * 5.1 * time)));
}
