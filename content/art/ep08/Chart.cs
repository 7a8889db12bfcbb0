using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>The control room's chart of numbers, and where the punched card's holes fall on it: one on each digit of the code.</summary>
static class Chart
{
    public const int Rows = 4, Columns = 6;

    /// <summary>
    /// The holes in the order of the code. They step down the card from left to right, so that reading across the rows and
    /// reading along the columns give the same four digits.
    /// </summary>
    public static readonly (int Row, int Col)[] Holes = [(0, 1), (1, 2), (2, 4), (3, 5)];

    /// <summary>Where the grid of digits lies on a sheet the chart's shape, leaving a margin above for the mark.</summary>
    public static Shape Grid(Shape sheet)
    {
        var (across, down) = (sheet.Width / 940, sheet.Height / 740);
        return Rect(sheet.Left + 110 * across, sheet.Top + 150 * down, 760 * across, 520 * down);
    }

    /// <summary>The blue square in the sheet's top left corner: its middle, and its radius as the third figure.</summary>
    public static Vector3 Mark(Shape sheet) => new(sheet.Left + sheet.Width * 60 / 940, sheet.Top + sheet.Height * 60 / 740, sheet.Width * 28 / 940);

    /// <summary>The chart's digits row by row: the code under the holes, and a fixed jumble elsewhere.</summary>
    public static int Digit(int row, int col)
    {
        var hole = Array.IndexOf(Holes, (row, col));
        return hole >= 0 ? Answers.IronDoor[hole] : (row * 7 + col * 3 + row * col) % 10;
    }
}

/// <summary>The sliding blocks of the gate's address, as painted on the card and in the locker.</summary>
static class Blocks
{
    public static readonly Ink Teal = 0x3fb8a0, Amber = 0xe0a030;

    /// <summary>
    /// The one-step blocks dealt away from home, as the locker stands before anyone has worked it; the sliding blocks and the
    /// turning block keep their places.
    /// </summary>
    public static readonly string[] Scattered = [".aV..", "b.R.a", "H.a.H", "..Vba"];

    /// <summary>
    /// The blocks in a grid filling the area, set out as the address has them or as the given rows; drawn on paper, or as solid
    /// pieces, the arrow turned this many quarters.
    /// </summary>
    public static void Diagram(Brush at, Shape area, bool drawn, int quarterTurns = 0, string[]? layout = null)
    {
        var (width, height) = (area.Width / 5, area.Height / 4);
        foreach (var (index, block) in string.Concat(layout ?? Answers.Address).Index())
        {
            var (x, y) = (area.Left + (index % 5 + 0.5f) * width, area.Top + (index / 5 + 0.5f) * height);
            at.Stroke(Around(x, y, width, height), ((Ink)0x8a7a50).Alpha(0.5f), 1.5f);
            if (block != Answers.Empty) Piece(at, block, x, y, Math.Min(width, height) * 0.86f, drawn, quarterTurns);
        }
    }

    /// <summary>One block about a point: a size across, its kind told by its shape as well as its colour.</summary>
    public static void Piece(Brush at, char block, float x, float y, float size, bool drawn, int quarterTurns = 0)
    {
        Shape body = block switch
        {
            'V' => Around(x, y, size * 0.42f, size, size * 0.12f),
            'H' => Around(x, y, size, size * 0.42f, size * 0.12f),
            _ => Around(x, y, size, size, size * 0.14f),
        };
        Ink ink = block switch { 'a' => Teal, 'b' => Amber, 'R' => 0x8a4a9a, _ => 0xd9ceb0 };
        Shape mark = block switch
        {
            'a' => Circle(x, y, size * 0.2f),
            'b' => Polygon(x, y, size * 0.24f, 4),
            'R' => Arrow(x, y, size * 0.5f, -90 + 90 * quarterTurns),
            'V' => Around(x, y, size * 0.1f, size * 0.6f),
            _ => Around(x, y, size * 0.6f, size * 0.1f),
        };
        if (drawn)
        {
            at.Fill(body, ink.Alpha(0.8f));
            at.Stroke(body, ((Ink)0x2a2418).Alpha(0.8f), 2);
            at.Fill(mark, 0x2a2418);
            return;
        }
        at.Solid(body, Material.Plastic(ink), 4, 6);
        at.Fill(mark, ((Ink)0x1e1a12).Alpha(0.85f));
    }
}
