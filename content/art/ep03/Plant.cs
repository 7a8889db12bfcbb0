using Coldbloom.Scenes.Ep03;

namespace Coldbloom.Art.Ep03;

/// <summary>What the power room, the control room and their close-ups have in common.</summary>
static class Plant
{
    public static readonly Ink Fire = 0xff7a2a, Ember = 0xffb347, Screen = 0x7fe8ff, Soot = 0x0b0a0a;
    public static readonly Material Iron = Material.Metal(0x4a4440), Boiler = Material.Painted(0x5a3a2a), Enamel = Material.Painted(0x2e3a40);
    public static readonly Material Locker = Material.Painted(0xb8322a), Desk = Material.Painted(0x2b3338), Rack = Material.Painted(0x1f2529);

    /// <summary>The bolt that the door's keypad shares with the rows of breakers that give its code.</summary>
    public static void BoltMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Circle(x, y, radius), 0xffc23a);
        at.Fill(Poly(x + radius * 0.18f, y - radius * 0.78f, x - radius * 0.42f, y + radius * 0.1f, x - radius * 0.02f, y + radius * 0.1f,
            x - radius * 0.2f, y + radius * 0.78f, x + radius * 0.44f, y - radius * 0.14f, x + radius * 0.04f, y - radius * 0.14f), 0x1b1d20);
    }

    /// <summary>The flame that the red locker shares with the gauges whose order gives its code.</summary>
    public static void FlameMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Polygon(x, y, radius, 3).Turned(180).Rounded(radius * 0.12f), 0xf2ede2);
        at.Fill(Blob(x, y - radius * 0.62f, x + radius * 0.32f, y - radius * 0.05f, x + radius * 0.2f, y + radius * 0.32f,
            x - radius * 0.2f, y + radius * 0.32f, x - radius * 0.32f, y - radius * 0.05f), 0xd8402f);
    }

    /// <summary>The director's initial, which the x-ray shows the wrong way round.</summary>
    public static void Initial(this Brush at, float x, float y, float height, Ink ink, bool mirrored = false)
    {
        if (mirrored) at.Mirrored(x, () => at.Fill(Glyphs("S", x, y, height), ink));
        else at.Fill(Glyphs("S", x, y, height), ink);
    }

    /// <summary>
    /// A pipe tile's pipes, from its middle towards each side it opens on, in a tile of this size about the origin. Each run
    /// stops short of the edge in a collar, so that every arm plainly belongs to its own tile and meets its neighbour's
    /// collar across the seam.
    /// </summary>
    public static void PipeRuns(this Brush at, string sides, float size, bool isWet)
    {
        var (reach, width, collar) = (size * 0.3f, size * 0.24f, size * 0.11f);
        var ink = isWet ? Fire : (Ink)0x2a2f33;
        foreach (var side in sides)
        {
            var angle = Answers.Sides.IndexOf(side) * 90f;
            var end = Polar(0, 0, reach, -angle);
            at.Tube(Line(0, 0, end.X, end.Y), Material.Copper.Shade(-0.1f), width);
            at.Glowing(() => at.Stroke(Line(0, 0, end.X, end.Y), ink, size * 0.1f));
            if (isWet) at.Glow(end.X * 0.5f, end.Y * 0.5f, size * 0.26f, Fire, 0.35f);
            var rim = Polar(0, 0, reach + collar / 2, -angle);
            at.Solid(Around(rim.X, rim.Y, width * 1.35f, collar, 3).Turned(-angle + 90, rim.X, rim.Y), Material.Brass, 2);
        }
        at.Dome(Circle(0, 0, size * 0.13f), Material.Brass);
    }
}
