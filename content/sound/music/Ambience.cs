namespace Coldbloom.Sound;

/// <summary>Beds that lie under the music. Whatever moves in them does so a whole number of times in the piece.</summary>
static class Ambience
{
    public static Signal Wind(double seconds)
    {
        var gusts = Wobble(Math.Round(Chance.Between(4, 7)) / seconds, 0.35) * Wobble(Math.Round(Chance.Between(9, 15)) / seconds, 0.2);
        return Hiss(seconds, gusts * 650, 3) * gusts;
    }

    public static Signal Vents(double seconds) =>
        Rumble(seconds, 260) * Wobble(8 / seconds, 0.25) + Sine(seconds, Math.Round(100 * seconds) / seconds) * 0.04;

    public static Signal Drips(double seconds) => Scatter(seconds, (int)(seconds / 2.5), () => Bubble(Chance.Between(700, 1700)));

    public static Signal Static(double seconds) => Crackle(seconds, 9).BandPass(1800, 0.8);
}
