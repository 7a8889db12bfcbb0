using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Art.Ep11;

/// <summary>
/// The maintenance cabinet's keypad, nine symbol keys under a window that shows only stars, and the tally board beside it,
/// which gives four of those symbols a count of strokes. Both carry the orange triangle.
/// </summary>
sealed class CabinetCloseUps : IPainter
{
    const int MarkOrange = 0xf07a1e;

    public static Vector2 KeyAt(int key) => new(560 + key % 3 * 160, 330 + key / 3 * 160);

    /// <summary>The keypad's symbols: a dot, a square, a hexagon, a ring, a pentagon, a moon, a four-point star, an arrow and a drop.</summary>
    public static Shape Symbol(int key, float x, float y, float size) => key switch
    {
        0 => Circle(x, y, size * 0.4f),
        1 => Around(x, y, size * 0.75f, size * 0.75f, 4),
        2 => Polygon(x, y, size * 0.5f, 6),
        3 => Ring(x, y, size * 0.45f, size * 0.26f),
        4 => Polygon(x, y, size * 0.5f, 5),
        5 => Circle(x, y, size * 0.45f) - Circle(x + size * 0.22f, y - size * 0.1f, size * 0.38f),
        6 => Star(x, y, size * 0.55f, size * 0.18f, 4),
        7 => Arrow(x, y + size * 0.1f, size * 0.9f, -90),
        _ => Blob(x, y - size * 0.5f, x + size * 0.35f, y + size * 0.1f, x, y + size * 0.45f, x - size * 0.35f, y + size * 0.1f),
    };

    static Shape Mark(float x, float y, float size) => Poly(x, y - size / 2, x + size / 2, y + size * 0.4f, x - size / 2, y + size * 0.4f);

    public void PaintInto(Gallery gallery)
    {
        PaintKeypad(gallery.CloseUp("ep11/cabinet"));
        PaintTally(gallery.CloseUp("ep11/tally"));
    }

    static void PaintKeypad(Painting view)
    {
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x2a3036));
            at.Solid(Rect(360, 30, 720, 800, 24), Material.Painted(0x8a949c), 8, 14);
            at.Worn(Rect(360, 30, 720, 800), 2);
            at.Recess(Rect(440, 90, 560, 120, 14), Material.DarkSteel.Shade(-0.6f), 10);
            at.Recess(Rect(470, 245, 500, 500, 18), Material.DarkSteel.Shade(-0.3f), 8);
            at.Fill(Mark(1020, 780, 44), MarkOrange);
            at.Screws(Rect(360, 30, 720, 800), 26, 10);
            at.Recess(Circle(1030, 150, 24), Material.Rubber, 4);
        });
        view.Spot("entry", Rect(460, 100, 480, 100));
        for (var key = 0; key < 9; key++)
        {
            var place = KeyAt(key);
            var glyph = key;
            view.Layer($"key-{key}", at =>
            {
                at.Key(Around(place.X, place.Y, 130, 130, 18), Material.Plastic(0xe6e0d0));
                at.Fill(Symbol(glyph, place.X, place.Y, 64), 0x1c2630);
            }).Area(Around(place.X, place.Y, 130, 130));
        }
        view.Layer("led", at => at.Glowing(() => at.Fill(Circle(1030, 150, 20), Ink.White))).Area(Around(1030, 150, 60, 60));
        view.Light(720, 400, 800, 600, 0xfff0e0, 0.6f);
    }

    static void PaintTally(Painting view)
    {
        // The symbols in the board's own order, which is not the order to press them in.
        var rows = Answers.CabinetTally.Index().Where(row => row.Item > 0).Select(row => row.Index).ToArray();
        rows = [rows[3], rows[0], rows[1], rows[2]];
        view.Layer("board", at =>
        {
            at.Coat(view.All, Material.Painted(0x3a4048));
            var board = Rect(300, 60, 840, 740, 12);
            at.Solid(board, Material.Painted(0xeeeee6), 6, 10);
            at.Stroke(board.Inset(18), ((Ink)0x9aa4aa).Alpha(0.6f), 6);
            at.Fill(Mark(1060, 130, 54), MarkOrange);
            foreach (var (line, key) in rows.Index())
            {
                var y = 260 + line * 140;
                at.Stroke(Line(360, y + 66, 1080, y + 66), ((Ink)0x9aa4aa).Alpha(0.5f), 3);
                at.Fill(Symbol(key, 440, y, 90), 0x1c2630);
                at.Stroke(Line(520, y, 560, y), 0x1c2630, 6);
                for (var stroke = 0; stroke < Answers.CabinetTally[key]; stroke++)
                {
                    var x = 640 + stroke * 60;
                    at.Stroke(Line(x, y - 44, x + 10, y + 44).Ragged(2, 10), 0x1c3a8a, 12);
                }
            }
            // Across the top the strokes climb, one, two, three, four, each count numbered: the keys go in that order.
            var left = 380f;
            for (var count = 1; count <= 4; count++)
            {
                for (var stroke = 0; stroke < count; stroke++) at.Stroke(Line(left + stroke * 26, 96, left + stroke * 26 + 5, 150), 0x1c3a8a, 9);
                var middle = left + (count - 1) * 13;
                at.Fill(Glyphs($"{count}", middle, 184, 28), 0x1c2630);
                left += (count - 1) * 26;
                if (count < 4) at.Fill(Arrow(left + 48, 123, 40), 0x1c3a8a);
                left += 96;
            }
        });
        view.Light(720, 400, 900, 600, 0xfff6e8, 0.6f);
    }
}
