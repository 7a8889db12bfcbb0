/*
 * Paints the two pictures that end play, as cut scenes taken from the finished laboratory
 * painting. Lab.PaintInto calls PaintInto as its last step, since both are cut from a painting
 * that must already hold its layers. Each cut scene then gets a layer and a light of its own.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>The two pictures that stop play: the dose, and the open door out of the laboratory.</summary>
static class Endings
{
    /// <summary>Both pictures are parts of the laboratory, so they are cut from it once all its layers are laid.</summary>
    public static void PaintInto(Gallery gallery, Painting lab)
    {
        var dose = gallery.CutScene("ep01/dose", lab, 1150, 330, 760);
        dose.Layer("dose", at =>
        {
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Radial(Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0.75f)));
            at.Glow(1250, 520, 520, Ink.Teal, 0.55f);
            at.At(1250, 620, 3.2f, -30, () => Laboratory.TestTube(at, 0, 0, 1, 0x9ff0e0, 0.7f));
            var sleeve = Svg("M1320 650 C1480 720 1640 860 1760 1100 L2300 1100 C2060 800 1740 580 1420 540 Z");
            at.Plump(sleeve, Material.Cloth(0xeef0ea), 40);
            at.Within(sleeve, () => at.Stroke(Curve(1420, 640, 1640, 760, 1860, 1000), Ink.Black.Alpha(0.2f), 14, 10));
            // The glove has the same -30 turn as the tube, so its fingers lie square across the
            // glass; it comes after tube and sleeve because it must cover both.
            at.At(1290, 610, 1, -30, () =>
            {
                var glove = Material.Plastic(0x5f8fd0) with { Roughness = 0.3f };
                at.Plump(Around(40, 20, 170, 150, 60), glove, 40);
                foreach (var y in Spread(-30, 60, 4)) at.Plump(Around(-50, y, 80, 36, 18), glove.Shade(0.05f), 14);
                at.Plump(Around(-30, -70, 110, 40, 20).Turned(-30), glove, 14);
            });
            at.Motes(Rect(700, 200, 1200, 800), 120, Ink.Teal, 3);
        });
        dose.Light(1250, 560, 700, 600, Ink.Teal, 0.9f);

        // The two names at the end must match layers that Lab adds hidden: the open door and the
        // open cabinet.
        var closing = gallery.CutScene("ep01/closing", lab, 300, 200, 700, "exit-open", "cabinet-open");
        closing.Layer("corridor", at =>
        {
            at.Glow(1248, 560, 700, 0x9ff0e0, 0.6f);
            at.Mist(Rect(600, 700, 1300, 380), 0xbfeee6, 0.3f);
            at.Motes(Rect(500, 100, 1500, 900), 160, Ink.Teal, 3.4f);
            at.Fill(People.Standing(760, 1010, 560), Ink.Black.Alpha(0.85f));
        });
        closing.Light(1248, 560, 900, 700, Ink.Teal, 0.9f);
    }
}
