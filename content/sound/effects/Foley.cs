/*
 * Builds the basic signals that the recipes mix. Rubbing, air and rumble are filtered noise;
 * struck objects go through Body, which turns a list of frequency ratios into ringing modes; the
 * rest start from plain waves or combine other materials, as Latch does with Metal and Plastic.
 * Where a parameter is a Curve, a plain number holds it steady and a Glide moves it. Argument
 * order varies: Hiss takes seconds first, Thump takes hertz first. Many draw from Chance, so equal
 * arguments can give different sounds.
 */
namespace Coldbloom.Sound;

/// <summary>The raw materials of effects. Each peaks near full scale, so a recipe's gains read as proportions.</summary>
static class Foley
{
    /// <summary>
    /// Normalising comes last because a narrow band keeps little of the noise, and the level would
    /// otherwise depend on q.
    /// </summary>
    public static Signal Hiss(double seconds, Curve hertz, double q) => Noise(seconds).BandPass(hertz, q).LowPass(hertz * 3).Normalised();

    /// <summary>
    /// The high-pass removes rumble too deep to hear, which would otherwise use up the peak that
    /// normalising works from.
    /// </summary>
    public static Signal Rumble(double seconds, Curve hertz) => Noise(seconds).LowPass(hertz).HighPass(35).Normalised();

    /// <summary>
    /// The rise and fall add up to 1.05 of the length, so there is no steady middle.
    /// </summary>
    public static Signal Whoosh(double seconds, double from, double to) =>
        Hiss(seconds, Glide(from, to, seconds), 1.6).Swell(seconds * 0.55, seconds * 0.5);

    public static Signal Tick(double hertz) => Noise(0.014).Struck(0.0002).BandPass(hertz, 1.1).LowPass(11000).Normalised();

    /// <summary>
    /// The pitch drops from 1.8 times its value within 0.03 seconds, which gives the knock: 100
    /// hertz starts at 180.
    /// </summary>
    public static Signal Thump(double hertz, double seconds) => Sine(seconds, Glide(hertz * 1.8, hertz, 0.03)).Struck(0.001).Driven(1.6);

    public static Signal Plastic(double hertz, double seconds) =>
        Body(hertz, seconds, [1, 1.47, 2.09, 2.9, 3.8, 5.1], damping: 0.3) + Tick(hertz * 2.5) * 0.6;

    public static Signal Wood(double hertz, double seconds) =>
        Body(hertz, seconds, [1, 1.72, 2.57, 3.9, 4.6, 6.3], damping: 0.7) + Tick(hertz * 4) * 0.35;

    /// <summary>
    /// The close ratios 2.76 and 2.79 beat against each other, and the low damping lets the upper
    /// modes ring on.
    /// </summary>
    public static Signal Metal(double hertz, double seconds) =>
        Body(hertz, seconds, [1, 1.51, 2.32, 2.76, 2.79, 3.63, 4.41, 5.4, 6.12, 7.33, 8.93, 10.7, 13.3], damping: 0.15) + Tick(4500) * 0.45;

    /// <summary>A sheet or a door: too many modes to have a pitch.</summary>
    public static Signal Plate(double hertz, double seconds) =>
        Body(hertz, seconds, [.. Enumerable.Range(0, 44).Select(n => 1 + 0.42 * n + 0.012 * n * n)], damping: 0.08)
        + Hiss(seconds / 3, 1500 + hertz * 6, 0.6).Struck() * 0.3;

    /// <summary>
    /// Two clicks 0.055 seconds apart, the lighter and higher one first.
    /// </summary>
    public static Signal Latch(double hertz) =>
        Metal(hertz * 1.3, 0.06) * 0.55 + (Metal(hertz, 0.14) + Plastic(hertz / 2, 0.05) * 0.5).At(0.055);

    public static Signal Ratchet(int teeth, double every, double hertz) =>
        Repeat(teeth, every, _ => Metal(hertz * Chance.Between(0.93, 1.07), 0.05) * Chance.Between(0.5, 0.9));

    /// <summary>One surface dragged over another.</summary>
    public static Signal Scrape(double seconds, double hertz) =>
        (Noise(seconds) * Wander(70, 0.9)).Formants(5, hertz, hertz * 1.9, hertz * 3.4).LowPass(hertz * 6).Swell(seconds / 4, seconds / 3);

    /// <summary>A hinge sticking and slipping, so many times a second.</summary>
    public static Signal Creak(double seconds, Curve slips, double hertz) =>
        Saw(seconds, slips * Wander(30, 0.12)).Formants(14, hertz, hertz * 1.63, hertz * 2.7).Swell(seconds / 4, seconds / 3);

    /// <summary>
    /// The whine at 7 times and the air at 12 times the pitch both follow the curve, so the whole
    /// motor speeds up together.
    /// </summary>
    public static Signal Motor(double seconds, Curve hertz) =>
        (Saw(seconds, hertz).LowPass(900, 1.5) + Sine(seconds, hertz * 7) * 0.18 + Hiss(seconds, hertz * 12, 2) * 0.3).Normalised();

    public static Signal Beep(double hertz, double seconds) => Fm(seconds, hertz, 2, 0.45).Swell(0.003, seconds / 2);

    /// <summary>A finger on a glass screen, and the tone that answers it.</summary>
    public static Signal Blip(double hertz, double seconds) =>
        Fm(seconds, hertz, 2, Glide(1.1, 0.1, seconds)).Struck(0.002) + Tick(3200) * 0.25;

    public static Signal Buzz(Curve hertz, double seconds) =>
        (Square(seconds, hertz) + Saw(seconds, hertz * 1.02) * 0.6).LowPass(1700, 1.4).LowPass(4000).Swell(0.005, 0.08).Normalised();

    /// <summary>
    /// The count is cut to a whole number: 2 seconds at 50 gives 100 ticks, while a product below 1
    /// gives none.
    /// </summary>
    public static Signal Crackle(double seconds, double perSecond) =>
        Scatter(seconds, (int)(seconds * perSecond), () => Tick(Chance.Between(1200, 6500)));

    public static Signal Arc(double seconds) =>
        ((Saw(seconds, Wander(45, 0.3) * 110).HighPass(700).LowPass(6000) + Crackle(seconds, 220)) * Wander(35, 0.8)).Normalised();

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public static Signal Bubble(double hertz) => Sine(0.09, Glide(hertz, hertz * 1.8, 0.09)).Struck(0.002);

    public static Signal Sparkle(double seconds) =>
        Scatter(seconds, (int)(seconds * 36), () => Sine(0.25, Chance.Between(3000, 8000)).Struck(0.003)) * Glide(1, 0.15, seconds);

    /// <summary>
    /// The low-pass closes from 2600 to 110 hertz over the first half, so a bright crack sinks into
    /// a rumble.
    /// </summary>
    public static Signal Blast(double seconds) =>
        (Rumble(seconds, Glide(2600, 110, seconds / 2)) * Wander(22, 0.5)).Struck(0.002).Driven(3) + Thump(48, seconds / 2) * 0.7
        + Hiss(0.12, 2200, 0.5).Struck() * 0.8;

    /// <summary>
    /// Each mode gets a frequency ratio moved by up to 2 percent, a strength and a relative ring
    /// time. Strength falls with the square root of the mode's place and alternates in sign, so the
    /// modes do not all push the same way at the onset. Ring time is 1 / (1 + damping * n): with
    /// Wood's 0.7 the sixth mode, n = 5, gets 1 / 4.5, or 0.22 of the first.
    /// </summary>
    static Signal Body(double hertz, double seconds, double[] ratios, double damping) => Modes(hertz, seconds, ratios.Select((ratio, n) =>
        (ratio * Chance.Between(0.98, 1.02), Chance.Between(0.6, 1) * (n % 2 * 2 - 1) / Math.Sqrt(n + 1), 1 / (1 + damping * n))));
}
