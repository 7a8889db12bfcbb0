using Coldbloom.Scenes.Ep04;

namespace Coldbloom.Art.Ep04;

/// <summary>What the transit wing's rooms and close-ups have in common: marble, violet light, and the marks of its devices.</summary>
static class Wing
{
    public static readonly Material Marble = Material.Marble(0xe4dcea), DarkMarble = Material.Marble(0x3a2f4a);
    public static readonly Material Violet = Material.Painted(0x5b4a86), Bronze = Material.Metal(0xa4825a);
    public static readonly Material Panel = Material.Painted(0x4a4f63), ConsoleSteel = Material.Painted(0x2f3446);
    public static readonly Ink Lilac = 0xc9a8ff, Violetlight = 0x9b6bff, Warm = 0xffd2a0, Gas = 0xb8e07a;

    /// <summary>The shape that tells each floor of the arrow-sign panel apart: a ring, a triangle, a square.</summary>
    public static Shape FloorMark(int floor, float x, float y, float radius) => floor switch
    {
        0 => Ring(x, y, radius, radius * 0.55f),
        1 => Polygon(x, y + radius * 0.15f, radius * 1.15f, 3).Turned(-90, x, y + radius * 0.15f),
        _ => Around(x, y, radius * 1.6f, radius * 1.6f, radius * 0.15f),
    };

    public static readonly Ink[] FloorInks = [0x6fd6ff, 0xffb347, 0xd58cff];

    /// <summary>The radar dials' symbols, which the address card repeats: circle, triangle, square, diamond, star.</summary>
    public static Shape DialSymbol(int symbol, float x, float y, float radius) => symbol switch
    {
        0 => Circle(x, y, radius),
        1 => Polygon(x, y + radius * 0.2f, radius * 1.2f, 3).Turned(-90, x, y + radius * 0.2f),
        2 => Around(x, y, radius * 1.7f, radius * 1.7f),
        3 => Polygon(x, y, radius * 1.2f, 4),
        _ => Star(x, y, radius * 1.2f, radius * 0.5f),
    };

    /// <summary>An arrow that points where a dial turned this many quarters clockwise from straight up points.</summary>
    public static Shape Pointer(float x, float y, float size, int quarters) => Arrow(x, y, size, -90 + 90 * quarters);

    /// <summary>One of the cooling device's pattern pictures: a glyph of strokes and dots inside a unit of this size.</summary>
    public static void CoolingPattern(this Brush at, int pattern, float x, float y, float size, Ink ink)
    {
        var r = size / 2;
        Shape glyph = pattern switch
        {
            0 => Ring(x, y, r * 0.8f, r * 0.55f) + Circle(x, y, r * 0.18f),
            1 => Polygon(x, y, r * 0.85f, 3).Turned(-90, x, y) - Polygon(x, y, r * 0.4f, 3).Turned(-90, x, y),
            2 => Around(x, y, r * 1.4f, r * 0.3f) + Around(x, y, r * 0.3f, r * 1.4f),
            3 => Polygon(x, y, r * 0.85f, 6) - Circle(x, y, r * 0.35f),
            4 => Star(x, y, r * 0.9f, r * 0.4f),
            5 => Group(Spread(x - r * 0.55f, x + r * 0.55f, 3).Select(dx => Around(dx, y, r * 0.22f, r * 1.4f))),
            6 => Ring(x - r * 0.3f, y, r * 0.55f, r * 0.35f) + Ring(x + r * 0.3f, y, r * 0.55f, r * 0.35f),
            7 => Arrow(x, y, r * 1.5f, -90) + Around(x, y + r * 0.6f, r * 1.2f, r * 0.2f),
            8 => Polygon(x, y, r * 0.85f, 4) - Polygon(x, y, r * 0.45f, 4) + Circle(x, y, r * 0.15f),
            _ => Group(Enumerable.Range(0, 4).Select(i => Circle(x + (i % 2 - 0.5f) * r * 0.9f, y + (i / 2 - 0.5f) * r * 0.9f, r * 0.26f))),
        };
        at.Neon(glyph, ink, size * 0.05f);
    }

    /// <summary>The arrow-sign grid's lights on a card or a panel: a light of each floor carries its floor's mark.</summary>
    public static void SignGrid(this Brush at, float x, float y, float pitch, int pattern, Ink paper)
    {
        var cells = LightsOf(pattern);
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var (cx, cy) = (x + (column - 2) * pitch, y + (row - 2) * pitch);
                at.Stroke(Around(cx, cy, pitch * 0.8f, pitch * 0.8f, pitch * 0.12f), paper.Darker(0.5f).Alpha(0.6f), 2);
                foreach (var lit in cells.Where(cell => cell.Row == row && cell.Column == column))
                {
                    at.Fill(FloorMark(lit.Floor, cx, cy, pitch * 0.26f), FloorInks[lit.Floor].Darker(0.35f));
                }
            }
        }
    }

    static (int Floor, int Row, int Column)[] LightsOf(int pattern) =>
        [.. Answers.SignPatterns[pattern].SelectMany((cells, floor) => cells.Select(cell => (floor, cell.Row, cell.Column)))];

    public static Shape Pips(float x, float y, int count, float radius) =>
        Group(Spread(x - (count - 1) * radius * 1.4f, x + (count - 1) * radius * 1.4f, count).Select(pip => Circle(pip, y, radius)));

    public static int Symbol(int dial) => Answers.RadarSymbols[dial];

    /// <summary>The wing's tiled wall behind a close-up, streaked with the grime of the years it stood shut.</summary>
    public static void TileWall(Brush at, Shape all, Material material)
    {
        at.Tiles(all, 360, 215, material);
        at.Streaks(all, 14, ((Ink)0x1a1626).Alpha(0.3f));
    }
}
