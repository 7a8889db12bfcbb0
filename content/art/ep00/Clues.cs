/*
 * Paints two close-ups: a cork board with pinned papers, and a pair of shelves with rows of
 * samples. PaintInto makes both views; Board and Shelf fill theirs with one layer, then add its
 * spots and lights. Marks go down back to front, so the order of calls decides what covers what.
 * Rota, Reminder and Snapshot run as callbacks of the note they belong to, yet use the coordinates
 * of the whole board.
 */
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>Tomas's note on the board, and the shelf whose samples it tells the player to count.</summary>
sealed class Clues : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        Board(gallery.CloseUp("ep00/board"));
        Shelf(gallery.CloseUp("ep00/samples", new(720, 150, 2600)));
    }

    static void Board(Painting view)
    {
        Shape rota = Rect(150, 140, 290, 400), note = Rect(480, 170, 600, 430), photo = Rect(1040, 470, 230, 250);
        view.Layer("board", at =>
        {
            at.StoreWall(view.All);
            at.Solid(Rect(80, 60, 1260, 740, 8), Material.Wood(0x7a5530), 7, 20);
            at.Recess(Rect(116, 96, 1188, 668), Cork, 10);
            at.Note(rota, -4, () => Rota(at, rota));
            at.Note(Rect(210, 570, 330, 150), 3, ink: 0xc9dde6);
            at.Note(note, 2, () => Reminder(at), 0xf2e08a);
            at.Note(photo, 8, () => Snapshot(at, Rect(1058, 488, 194, 176)), 0xf0f0ea);
            // The tape sits at the middle of the lower note's top edge: 210 + 330 / 2 = 375. It
            // and the pins have fixed coordinates, so they must be moved by hand with their
            // papers.
            at.Tape(375, 572, 110, -3);
            foreach (var (x, y, ink) in new[] { (282, 160, 0x3b78a8), (788, 192, 0xd8402f), (1170, 480, 0x2f9e6e) }) at.Pin(x, y, 13, ink);
            at.Pin(760, 660, 9, 0xb9c6ce);
            // With radius 24 the ring's top is at 684 - 24 = 660, the height of the pin painted
            // just before, so it hangs from it.
            at.Tube(Circle(760, 684, 24), Material.Chrome, 4, 4);
        });
        view.Spot("rota", rota);
        view.Spot("note", note);
        view.Spot("photo", photo);
        view.Light(800, 260, 1000, 760, Lamplight, 0.75f);
    }

    static void Rota(Brush at, Shape sheet)
    {
        at.Fill(Rect(sheet.Left, sheet.Top, sheet.Width, 60), 0x35566e);
        // The heading follows the sheet, but this grid has fixed coordinates; moving the rota in
        // Board would leave it behind.
        foreach (var day in Patterns.Cells(Rect(170, 225, 250, 280), 50, 56, 0))
        {
            at.Stroke(day, Papers.Pen.Alpha(0.4f), 1.5f);
            if (at.Dice.Chance(0.7f))
            {
                at.Fill(Circle(day.MidX, day.MidY, 13) - Circle(day.MidX + 7, day.MidY - 4, 11), Papers.Pen.Alpha(0.75f));
            }
        }
    }

    static void Reminder(Brush at)
    {
        at.DrawerMark(560, 250, 44);
        at.Scribble(Rect(640, 230, 380, 56), 2);
        Shape[] sketches =
        [
            Svg("M-34 -92 H34 V-74 H30 L44 -58 V0 H-44 V-58 L-30 -74 H-34 Z"),
            Svg("M-12 -136 H12 V-100 L30 -76 V0 H-30 V-76 L-12 -100 Z"),
            Svg("M-18 -120 H18 L14 -110 V-84 L52 -8 L48 0 H-48 L-52 -8 L-14 -84 V-110 Z"),
        ];
        // Zip pairs by position and stops at the shortest list, so sketches, inks and places must
        // keep the same order and count.
        foreach (var (sketch, ink, x) in sketches.Zip([Jars, Bottles, Flasks], Spread(610, 950, 3)))
        {
            // The sketches stand on y 0, so moving them to 460 lines up their bases. The roughened
            // outline is kept in a variable so that fill and pen line share the same wobble.
            var drawn = sketch.Moved(x, 460).Ragged(1.2f, 12);
            at.Fill(drawn.Moved(3, 2), ink.Alpha(0.75f));
            at.Stroke(drawn, Papers.Pen, 4);
            at.Stroke(Around(x, 530, 84, 84).Ragged(1.5f, 20), Papers.Pen, 3.5f);
            at.Fill(Glyphs("?", x, 530, 48), Papers.Pen);
        }
    }

    /// <summary>
    /// The clip trims the lower band, which reaches down to 672, and the figures placed at 700 to
    /// the print's lower edge at 664.
    /// </summary>
    static void Snapshot(Brush at, Shape print) => at.Within(print, () =>
    {
        at.Fill(print, Paint.Down(0x6fa3c9, 0xf3c58e));
        at.Fill(Circle(1205, 590, 20), 0xfff3cf, 3);
        at.Fill(Rect(print.Left, 612, print.Width, 60), Paint.Down(0x4c7f9a, 0x27455c));
        at.Fill(People.Standing(1115, 700, 168) + People.Standing(1165, 700, 146), 0x1f2933);
    });

    static void Shelf(Painting view)
    {
        view.Layer("shelf", at =>
        {
            at.StoreWall(view.All);
            at.Shadow(view.All, 0, 0.3f);
            foreach (var (shelf, y) in new[] { (1, 720f), (0, 380f) })
            {
                at.Shadow(Rect(140, y + 20, 1160, 70), 24, 0.6f);
                at.Box(150, y, 0, 1140, 30, 240, Boards, 4);
                at.OnLevel(y, () => at.Worn(Rect(150, 0, 1140, 240), 2));
                at.Facing(240, () => at.Chips(Rect(150, y, 1140, 30), 40, 0x4b4f52));
                at.Samples(shelf, 300 + shelf * 70, 1140 - shelf * 70, y, 130, 236);
            }
            foreach (var x in Spread(130, 1270, 2))
            {
                at.Box(x, -60, 200, 42, 1000, 42, Posts, 4);
                // The posts begin at depth 200 and are 42 deep, so their front face is at 242; x +
                // 21 is the middle of that face.
                at.Facing(242, () => at.Stroke(Line(x + 21, -40, x + 21, 900).Dashed(16, 50), Ink.Black.Alpha(0.7f), 11));
            }
        });
        view.Spot("samples", Rect(210, 120, 1020, 660));
        view.Light(760, 380, 1000, 700, 0xdfe9f2, 0.7f);
        view.Light(1400, 300, 700, 700, Lamplight, 0.4f);
    }
}
