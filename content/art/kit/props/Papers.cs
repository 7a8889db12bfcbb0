/*
 * Draws paper props as extensions on the brush: notes, handwriting, small print, pins, tape and
 * warning signs. A note falls back on the scribble when it is given no contents, and both can be
 * used alone. Handwriting and print take their irregularities from the brush's dice, so the number
 * and order of draws shape the result.
 */
namespace Coldbloom.Art;

/// <summary>Notes, labels and signs. Their writing is scribble, since words belong in the text tables.</summary>
static class Papers
{
    public static readonly Ink Pen = 0x27344d;

    /// <summary>A sheet with a lifted corner and a fold, turned by an angle, with something painted on it.</summary>
    public static void Note(this Brush at, Shape sheet, float angle, Action? contents = null, Ink? ink = null) =>
        at.Turned(angle, sheet.MidX, sheet.MidY, () =>
    {
        var (paper, curl) = (Material.Paper with { Ink = ink ?? Material.Paper.Ink }, Math.Min(sheet.Width, sheet.Height) * 0.11f);
        // The cut reaches one unit past the sheet so that no sliver of edge is left at the corner.
        var face =
            sheet - Poly(sheet.Right - curl, sheet.Bottom + 1, sheet.Right + 1, sheet.Bottom + 1, sheet.Right + 1, sheet.Bottom - curl);
        at.DropShadow(face, 2 + curl * 0.16f);
        at.Fill(face, paper.Shaded(Paint.Down, 0.05f, -0.05f, 0.03f, -0.12f).At(0, 0.52f, 0.53f, 1));
        // Clipped to the cut face. The default writing has a line per 17 units of height, held
        // between 2 and 9, so a sheet 100 high gets 5.
        at.Within(face, contents ?? (() => at.Scribble(sheet.Inset(curl * 1.2f), Math.Clamp((int)(sheet.Height / 17), 2, 9))));
        // Comes last because the flap's tip folds back over the face and must cover the writing
        // there.
        at.Solid(Poly(sheet.Right - curl, sheet.Bottom, sheet.Right - curl * 0.85f, sheet.Bottom - curl * 0.85f, sheet.Right,
            sheet.Bottom - curl), paper.Shade(-0.1f), 0, 1.5f);
    });

    /// <summary>Lines of handwriting too loose to read.</summary>
    public static void Scribble(this Brush at, Shape area, int lines, Ink? ink = null)
    {
        // Five lines in a height of 100 give 6; the cap of 9 takes over once lines are 30 apart.
        var height = Math.Min(9, area.Height / lines * 0.3f);
        List<Shape> words = [];
        foreach (var y in Spread(area.Top + height, area.Bottom - height, lines))
        {
            var end = area.Right - area.Width * at.Dice.Between(0, 0.3f);
            // The inner loop moves x along too, so this step is only the gap between words.
            // Stopping two heights short of the end leaves room for at least four points in a
            // word.
            for (var x = area.Left; x < end - height * 2; x += height * 1.6f)
            {
                List<Vector2> word = [];
                for (var left = (int)at.Dice.Between(5, 14); left > 0 && x < end; left--, x += height * 0.55f)
                {
                    // Even points rise, one in four of them tall, and odd ones dip below the line,
                    // which makes the zigzag of letters.
                    var rise = left % 2 == 0 ? height * (at.Dice.Chance(0.25f) ? 1.3f : 0.45f) : -height * 0.2f;
                    word.Add(new(x + rise * 0.45f, y - rise));
                }
                words.Add(Spline(word, isClosed: false));
            }
        }
        at.Stroke(Group(words), (ink ?? Pen).Alpha(0.72f), Math.Max(0.7f, height * 0.2f));
    }

    /// <summary>Rows of small print.</summary>
    public static void Print(this Brush at, Shape area, int lines, Ink? ink = null)
    {
        var pitch = area.Height / lines;
        // One full-width cell makes each row. The query is lazy, so a row's length is rolled just
        // before its dashes; turning it into a list would reorder the rolls.
        var rows = Patterns.Cells(area, area.Width, pitch, 0)
            .Select(row => Line(row.Left, row.MidY, row.Right - row.Width * at.Dice.Between(0, 0.4f), row.MidY));
        foreach (var row in rows)
        {
            at.Stroke(row.Dashed(pitch * at.Dice.Between(0.9f, 2.2f), pitch * 0.6f), (ink ?? 0x23282d).Alpha(0.6f), pitch * 0.3f);
        }
    }

    public static void Pin(this Brush at, float x, float y, float radius, Ink ink) =>
        at.Dome(Circle(x, y, radius), Material.Plastic(ink), radius * 0.7f);

    public static void Tape(this Brush at, float x, float y, float length, float angle) =>
        at.Fill(Around(x, y, length, length * 0.32f).Ragged(length * 0.012f, length * 0.07f).Turned(angle), ((Ink)0xe6d9a8).Alpha(0.6f));

    /// <summary>A yellow warning triangle around a mark, by default an exclamation mark.</summary>
    public static void WarningSign(this Brush at, float x, float y, float radius, Shape? mark = null)
    {
        at.Solid(Polygon(x, y, radius, 3).Rounded(radius * 0.2f), Material.Painted(0xe8b62e), radius * 0.03f, radius * 0.04f);
        at.Stroke(Polygon(x, y, radius * 0.78f, 3), 0x1b1d20, radius * 0.06f);
        // A mark passed in is filled as it stands, so the caller must place and size it to suit
        // the triangle.
        at.Fill(mark ?? Glyphs("!", x, y - radius * 0.04f, radius * 0.55f), 0x1b1d20);
    }
}
