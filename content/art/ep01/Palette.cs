namespace Coldbloom.Art.Ep01;

/// <summary>What the laboratory, the rest room and their close-ups have in common.</summary>
static class Palette
{
    public static readonly Material Tile = Material.Painted(0xe4ece0) with { Roughness = 0.12f };
    public static readonly Ink Tubes = 0xe2ffd8, Screen = 0x9ff0c0, Warm = 0xffcf8a;

    /// <summary>The mark that the security screen shares with the two halves of its pattern.</summary>
    public static void Shield(Brush at, float x, float y, float radius, Ink ink)
    {
        var shield = Svg("M0 -100 L80 -70 C80 10 50 60 0 100 C-50 60 -80 10 -80 -70 Z").Transformed(
            SkiaSharp.SKMatrix.CreateScaleTranslation(radius / 100, radius / 100, x, y));
        at.Fill(shield, ink);
        at.Fill(Star(x, y, radius * 0.5f, radius * 0.2f, 6), ink.Darker(0.7f));
    }

    /// <summary>The mark that the staff locker shares with the note on the fridge.</summary>
    public static void LockerMark(Brush at, float x, float y, float radius)
    {
        at.Fill(Polygon(x, y, radius, 3).Turned(-90).Rounded(radius * 0.12f), 0x2f9e6e);
        at.Fill(Circle(x, y + radius * 0.1f, radius * 0.3f), 0xf3ead8);
    }
}
