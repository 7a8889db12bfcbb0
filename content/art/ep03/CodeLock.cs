/*
 * Paints the code lock's close-up in one pass: the housing with its written sum first, then the
 * display, then one layer for each key. The key cells are worked out before the layers, and the
 * recess painted in the housing leaves a border of 20 around them.
 */
namespace Coldbloom.Art.Ep03;

/// <summary>The core cabinet's code lock, with the sum that gives its code written over the keys.</summary>
sealed class CodeLockCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => CodeLock(gallery.CloseUp("ep03/code-lock"));

    static void CodeLock(Painting view)
    {
        // Cells of 120 in a square of 360 make three by three, so the keys are numbered 1 to 9 and
        // there is no zero.
        var keys = Patterns.Cells(Rect(540, 370, 360, 360), 120, 120, 0).ToList();
        view.Layer("housing", at =>
        {
            at.Tiles(view.All.Inset(-100), 360, 430, Material.Painted(0x2e363c));
            at.Mycelium(200, 860, 300, -70, 50, 6);
            var housing = Rect(440, 30, 560, 790, 28);
            at.Shadow(housing.Moved(16, 24), 26, 0.7f);
            at.LockBox(housing, 40, Material.Painted(0x3a4246), 6, 1.5f, 32, 11);
            // A sum written out: the journal's letters over Warden's alert, one digit under each, added column by column.
            var columns = Spread(580, 860, 4).ToArray();
            foreach (var (letter, x) in "DARK".Zip(columns))
            {
                at.Solid(Around(x, 106, 56, 56, 8), Material.Brass, 3, 4);
                at.Engrave(Glyphs($"{letter}", x, 114, 38));
            }
            at.Fill(Glyphs("+", 490, 198, 56), 0xf2ede2);
            at.Glowing(() =>
            {
                at.Fill(Rect(538, 150, 364, 62, 10), 0x140c0c);
                at.Stroke(Rect(538, 150, 364, 62, 10), Ink.Alarm, 4);
                foreach (var x in columns)
                {
                    at.Fill(Polygon(x, 186, 22, 3).Rounded(3), Ink.Alarm);
                    at.Fill(Rect(x - 2.5f, 174, 5, 13, 2) + Circle(x, 192, 3), 0x1a0a08);
                }
            });
            at.Stroke(Line(470, 228, 910, 228), ((Ink)0xf2ede2).Alpha(0.8f), 4);
            at.Recess(Rect(520, 350, 400, 400, 16), Material.Rubber, 10);
        });
        view.Layer("display", at => at.Display(Rect(520, 244, 400, 88, 8), Ink.White)).Area(Rect(506, 238, 428, 100));
        // The entry spot lies inside the display, 10 in from its sides and 6 from its top and
        // bottom.
        view.Spot("entry", Rect(530, 250, 380, 76));
        foreach (var (index, cell) in keys.Index())
        {
            view.Layer($"key-{index + 1}", at => at.Key(cell.Inset(10).Rounded(12), Material.Steel, Glyphs($"{index + 1}", cell.MidX, cell.MidY + 18, 46), 0x1b1d20));
        }
        view.Light(720, 420, 700, 600, 0xd8ecff, 0.7f);
    }
}
