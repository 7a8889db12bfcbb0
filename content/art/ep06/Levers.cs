/*
 * Paints the close-up of the exit's levers, each of which can be shown up or down. The fixed panel
 * fills one layer, then each lever gets an up layer that shows at first, a hidden down layer and
 * one spot over both. Slots, levers and spots repeat the spacing of 140 and the middle height of
 * 480, so they must change together.
 */
namespace Coldbloom.Art.Ep06;

/// <summary>The exit's fuse box and its row of six levers.</summary>
sealed class LeversCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Levers(gallery.CloseUp("ep06/levers", new(720, 430, 2200)));

    static void Levers(Painting view)
    {
        view.Layer("panel", at =>
        {
            // The exit's rusted plating, a conduit dropping into the fuse box, and the box itself standing off the wall.
            at.Plating(view.All.Inset(-60), 360, 290, Exit.Plate);
            foreach (var (x, y) in new[] { (120f, 140f), (1340f, 620f), (1300f, 80f) })
            {
                at.Fill(Oval(x, y, 90, 60), Exit.Rusted.Ink.Alpha(0.5f), 20);
                at.Streaks(Rect(x - 50, y, 100, 200), 6, Exit.Rusted.Ink.Darker(0.3f).Alpha(0.5f));
            }
            at.Streaks(view.All, 20, Ink.Black.Alpha(0.3f));
            at.Conduit(18, 1000, -30, 1000, 70);
            at.Cable(1270, 600, 1440, 700, 40, 0x1a1a1a, 12);
            var box = Rect(170, 70, 1100, 730, 16);
            at.Housing(box, Material.Painted(0x5d6b5a), 22, 8);
            at.Worn(box, 2);
            at.Chips(box, 16, 0x3a3430);
            at.RustRuns(190, 1250, 796, 50, 14);
            at.Dusted(200, 1240, 74, 10);
            at.Screws(box, 24, 9);
            at.Gland(1000, 82, 11);
            at.Solid(Rect(240, 160, 960, 560, 20), Material.Painted(0x3a4044), 6);
            at.Gap(Rect(240, 160, 960, 560, 20), 4);
            at.Screws(Rect(240, 160, 960, 560), 26, 10);
            at.WarningSign(720, 230, 40, Exit.Bolt(720, 230, 24));
            at.Handled(Rect(300, 300, 840, 360), 14);
            for (var lever = 0; lever < 6; lever++)
            {
                // Here x is the slot's left edge, not the centre that the lever loop below uses:
                // lever 0 has its slot from 330 to 390 and its knob at 360.
                var x = 330 + lever * 140f;
                at.Recess(Rect(x, 320, 60, 320, 20), Material.Rubber, 8);
                // Worn ticks at either end of each slot, where its lever has rested for years.
                foreach (var y in (float[])[338, 622]) at.Engrave(Line(x - 20, y, x - 8, y), 1.4f);
            }
            at.Within(Rect(240, 160, 960, 560, 20), () => at.Glow(720, 200, 420, Exit.Daylight, 0.08f));
        });
        for (var lever = 0; lever < 6; lever++)
        {
            var x = 360 + lever * 140f;
            view.Layer($"up-{lever}", at => Lever(at, x, 380));
            view.Layer($"down-{lever}", at => Lever(at, x, 580)).Hidden();
            // Reaching from 310 to 650, the spot covers the knob in both positions, and its width
            // of 110 leaves 30 clear before the next lever's.
            view.Spot($"lever-{lever}", Around(x, 480, 110, 340));
        }
        view.Ambient(0x4e565a, vignette: 0.7f);
        view.Light(720, 300, 800, 520, Exit.Daylight, 0.6f);
        view.Light(200, 600, 420, 360, Exit.Bulb, 0.35f);
    }

    static void Lever(Brush at, float x, float y)
    {
        // Min and Abs keep the rod's height positive both ways: a knob at 380 gives 380 to 480,
        // one at 580 gives 480 to 580.
        at.Rod(Rect(x - 10, Math.Min(y, 480), 20, Math.Abs(480 - y), 6), Material.Chrome);
        at.Plump(Around(x, y, 70, 44, 18), Material.Plastic(0xd8402f), 14);
    }
}
