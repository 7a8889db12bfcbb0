namespace Coldbloom.Art;

/// <summary>People, who are only ever seen as shapes.</summary>
static class People
{
    /// <summary>Someone in a coat, standing with their feet at a point.</summary>
    public static Shape Standing(float x, float y, float height)
    {
        var body = Svg(
            "M-9 -152 C-12 -146 -24 -146 -28 -136 C-33 -118 -35 -100 -33 -78 C-32 -72 -26 -72 -26 -79 L-24 -96 L-23 -62 L-17 -61 " +
            "C-17 -40 -15 -22 -14 -7 C-20 -4 -21 0 -15 0 L-4 0 C-3 -22 -3 -44 0 -62 C3 -44 4 -22 5 0 L16 0 C22 0 21 -4 15 -7 " +
            "C16 -22 17 -40 17 -61 L23 -62 L24 -96 L26 -79 C26 -72 32 -72 33 -78 C35 -100 33 -118 28 -136 C24 -146 12 -146 9 -152 Z");
        return (body + Oval(0, -165, 11.5f, 14.5f) + Rect(-6, -156, 12, 8))
            .Transformed(SkiaSharp.SKMatrix.CreateScaleTranslation(height / 180, height / 180, x, y));
    }

    /// <summary>Someone asleep on their side under a blanket, head to the left, lying on a line that starts at a point.</summary>
    public static void Sleeper(this Brush at, float x, float y, float length, Ink blanket) => at.At(x, y, length / 400, () =>
    {
        at.Shadow(Oval(200, 0, 215, 14), 8);
        at.Plump(Oval(38, -34, 34, 29), Material.Cloth(0x2a211c), 8);
        var cover =
            Svg("M52 2 C50 -40 66 -78 104 -82 C140 -84 160 -60 190 -60 C214 -62 226 -76 254 -72 C290 -66 316 -46 350 -42 C380 -48 398 -30 402 2 Z");
        at.Plump(cover, Material.Cloth(blanket), 20);
        at.Within(cover, () =>
        {
            foreach (var fold in Spread(110, 340, 6))
            {
                var crease = Curve(fold, -84, fold + at.Dice.Between(10, 26), -44, fold + at.Dice.Within(16), 4);
                at.Stroke(crease, Ink.Black.Alpha(0.35f), 6, 4);
                at.Stroke(crease.Moved(8, 0), Ink.White.Alpha(0.12f), 4, 3);
            }
        });
    });
}
