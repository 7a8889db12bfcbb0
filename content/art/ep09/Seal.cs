/*
 * Paints the seal's board of 64 cells and the smaller guide of 16 from the letters in the scene's
 * Answers. Board and Guide each set up a close-up and share Housing, Cell and Looks: Cell paints
 * the grey tile with its region's mark, and Looks adds three hidden layers over it for the states
 * it can show. A region's position in Answers.Regions chooses both its mark here and its colour in
 * InkOf, so reordering that list changes both.
 */
using Coldbloom.Scenes.Ep09;
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>
/// The laboratory's seal: an eight by eight board of colour regions, each region with a mark of its own in its cells, a lamp
/// and a little screen; and the guide that plays its rule on a small board of four.
/// </summary>
sealed class Seal : IPainter
{
    /// <summary>
    /// Distance between cell centres. With Origin it places the board from 370 to 1074 across and
    /// from 80 to 784 down.
    /// </summary>
    const float Pitch = 88;
    static readonly Vector2 Origin = new(370, 80);

    /// <summary>The screen colour of a region, as the board paints it.</summary>
    public static Ink InkOf(char region) => Station.RegionInks[Answers.Regions.IndexOf(region)];

    public void PaintInto(Gallery gallery)
    {
        Board(gallery);
        Guide(gallery);
    }

    /// <summary>
    /// The frame reaches 50 beyond the board passed in and the dark well 12. Guide passes its board
    /// already enlarged by 30, so that a display fits between the well's rim and the cells.
    /// </summary>
    static void Housing(Brush at, Shape all, Shape board)
    {
        at.Coat(all.Inset(-100), Liner);
        at.Panelling(Rect(-100, 620, 1640, 400), 80, Pine);
        at.Solid(board.Inset(-50), Material.Painted(0x2a3036), 8, 14);
        at.Screws(board.Inset(-50), 24, 10);
        at.Recess(board.Inset(-12), Material.Rubber, 10);
    }

    static void Board(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/seal");
        var board = Rect(Origin.X, Origin.Y, Pitch * 8, Pitch * 8);
        view.Layer("housing", at =>
        {
            Housing(at, view.All, board);
            // The side panel's left edge at 1120 laps over the frame's right edge at 1124, so no
            // wall shows between them.
            at.Solid(Rect(1120, 140, 200, 300, 16), Material.Painted(0x2a3036), 6, 10);
        });
        view.Layer("screen", at => at.Display(Rect(1140, 170, 160, 130, 8), Ink.Teal, () => ScreenGlyph(at, 1220, 235))).Area(Rect(1140, 170, 160, 130));
        view.Layer("led", at => at.LitLed(1220, 370, 26, Ink.White)).Area(Around(1220, 370, 80, 80));
        for (var index = 0; index < 64; index++)
        {
            // Cells are numbered row by row. Index 19 is row 2, column 3, centred on (678, 300).
            // SealBoard needs eight rows of at least eight letters, or the lookup fails.
            var (row, col) = (index / 8, index % 8);
            var cell = Around(Origin.X + col * Pitch + Pitch / 2, Origin.Y + row * Pitch + Pitch / 2, Pitch - 6, Pitch - 6, 8);
            // Letter and cell are made anew in each round, so the painter can capture them; the
            // loop's own index would have moved on by the time a later painter read it.
            var letter = Answers.SealBoard[row][col];
            view.Layer($"cell-{index}", at => Cell(at, cell, Answers.Regions.IndexOf(letter))).Area(cell);
            Looks(view, $"cell-{index}", cell);
        }
        // Added after the cells and their states, so that it lies over them all when shown. It
        // ends at 1084, short of the screen and lamp on the right.
        view.Layer("block", at => at.Fill(board.Inset(-10), ((Ink)0x0b1418).Alpha(0.01f))).Area(board.Inset(-10)).Hidden();
        view.Light(720, 420, 900, 600, 0xe8f0ff, 0.6f);
    }

    /// <summary>A cell in greys, which the board tints with its region's colour; the mark of the region is pressed into it.</summary>
    static void Cell(Brush at, Shape cell, int region)
    {
        at.Glowing(() =>
        {
            at.Fill(cell, Paint.Down(0xffffff, 0xdadada, 0xb8b8b8));
            at.Fill(RegionMark(region, cell.MidX, cell.MidY, cell.Width * 0.34f), ((Ink)0x000000).Alpha(0.32f));
            at.Stroke(cell, ((Ink)0xffffff).Alpha(0.5f), 2);
        });
    }

    /// <summary>
    /// Eight marks, one to a region, so that a region can be told without its colour. None is one of the radio's signs, so
    /// that the seal says nothing about the nutrient cabinet.
    /// </summary>
    static Shape RegionMark(int region, float x, float y, float size)
    {
        // For a seal cell 82 wide the size is about 28, which makes a bar nearly 6 thick and half
        // about 14.
        var (bar, half) = (size * 0.2f, size * 0.5f);
        return region switch
        {
            0 => Polygon(x, y + size * 0.08f, size * 0.55f, 3),
            1 => Around(x, y, size, bar) + Around(x, y, bar, size),
            2 => Circle(x, y, half) - Circle(x + half * 0.45f, y - half * 0.25f, half * 0.8f),
            3 => Polygon(x, y, size * 0.5f, 6),
            4 => Around(x, y - half * 0.5f, size, bar) + Around(x, y + half * 0.5f, size, bar),
            5 => Circle(x, y - half * 0.5f, bar * 0.8f) + Circle(x - half * 0.6f, y + half * 0.5f, bar * 0.8f) + Circle(x + half * 0.6f, y + half * 0.5f, bar * 0.8f),
            6 => Around(x - half * 0.5f, y, bar, size) + Around(x + half * 0.5f, y, bar, size),
            _ => Poly(x - half, y - half, x + half, y - half, x - half, y + half, x + half, y + half),
        };
    }

    /// <summary>
    /// The prefix has to be the cell's own layer name, since the suffixes -select, -o and -x are
    /// how a state is found. Sizes follow the cell's width, so the same code serves tiles of 82 and
    /// of 120.
    /// </summary>
    static void Looks(Painting view, string name, Shape cell)
    {
        view.Layer($"{name}-select", at => at.Glowing(() => at.Stroke(cell.Inset(6), 0xffffff, 7))).Area(cell).Hidden();
        view.Layer($"{name}-o", at => at.Glowing(() => at.Stroke(Ring(cell.MidX, cell.MidY, cell.Width * 0.34f, cell.Width * 0.24f), Ink.Teal, 3)
            )).Area(cell).Hidden();
        view.Layer($"{name}-x", at => at.Glowing(() =>
        {
            var r = cell.Width * 0.3f;
            at.Stroke(Line(cell.MidX - r, cell.MidY - r, cell.MidX + r, cell.MidY + r), Ink.Alarm, 10);
            at.Stroke(Line(cell.MidX + r, cell.MidY - r, cell.MidX - r, cell.MidY + r), Ink.Alarm, 10);
        })).Area(cell).Hidden();
    }

    static void ScreenGlyph(Brush at, float x, float y)
    {
        foreach (var (index, cell) in Patterns.Cells(Around(x, y, 100, 100), 25, 25, 0).Index())
        {
            // The four bright squares of this four by four grid fall one to each row and column,
            // and no two touch, even at a corner.
            at.Fill(cell.Inset(2), Ink.Teal.Alpha(index is 1 or 7 or 8 or 14 ? 0.9f : 0.25f));
        }
    }

    static void Guide(Gallery gallery)
    {
        const float Small = 130;
        var origin = new Vector2(460, 170);
        var view = gallery.CloseUp("ep09/seal-guide");
        var board = Rect(origin.X, origin.Y, Small * 4, Small * 4);
        view.Layer("housing", at =>
        {
            Housing(at, view.All, board.Inset(-30));
            at.Display(board.Inset(-20), Ink.Teal);
        });
        // Index 6 is row 1, column 2, centred on (785, 365). Tiles of 120 on a pitch of 130 leave
        // gaps of 10.
        Shape CellAt(int index) =>
            Around(origin.X + index % 4 * Small + Small / 2, origin.Y + index / 4 * Small + Small / 2, Small - 10, Small - 10, 10);
        for (var index = 0; index < 16; index++)
        {
            var cell = CellAt(index);
            var letter = Answers.GuideBoard[index / 4][index % 4];
            view.Layer($"g-{index}", at => Cell(at, cell, Answers.Regions.IndexOf(letter))).Area(cell);
            Looks(view, $"g-{index}", cell);
        }
        // Collects every cell with the same letter as the first entry of GuideFirst, which
        // therefore must not be empty. The query runs only when the region layer enumerates it.
        var firstRegion = Enumerable.Range(0, 16).Where(index => Answers.GuideBoard[index / 4][index % 4] == Answers.GuideBoard[Answers.GuideFirst[0] / 4][Answers.GuideFirst[0] % 4]);
        // Each outline is grown to 132 against a pitch of 130, so neighbouring cells of the region
        // overlap by 2 and leave no gap.
        view.Layer("region", at => at.Glowing(() => at.Stroke(Group([.. firstRegion.Select(index => CellAt(index).Inset(-6))]), Ink.Alarm, 8))).Area(board).Hidden();
        // Always frames the third row, from 424 to 566. The row is a fixed number and does not
        // follow GuideBoard, so check it when the guide's letters change.
        view.Layer("line", at => at.Glowing(() => at.Stroke(Rect(origin.X - 6, origin.Y + 2 * Small - 6, Small * 4 + 12, Small + 12, 12), Ink.Alarm, 8))).Area(board).Hidden();
        // The large ring and the cross share one place to the right of the board, so they are
        // meant to be shown one at a time.
        view.Layer("o", at => at.Glowing(() => at.Stroke(Ring(1180, 430, 120, 96), Ink.Teal, 4))).Area(Around(1180, 430, 260, 260)).Hidden();
        view.Layer("x", at => at.Glowing(() =>
        {
            at.Stroke(Line(1080, 330, 1280, 530), Ink.Alarm, 26);
            at.Stroke(Line(1280, 330, 1080, 530), Ink.Alarm, 26);
        })).Area(Around(1180, 430, 260, 260)).Hidden();
        view.Light(720, 420, 900, 600, 0xe8f0ff, 0.6f);
    }
}
