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
            at.Fill(Rect(0, 0, 2496, 1080), Ink.Black.Alpha(0.45f));
            at.Glow(1250, 520, 520, Ink.Teal, 0.55f);
            at.At(1250, 620, 3.2f, -30, () => Laboratory.TestTube(at, 0, 0, 1, 0x9ff0e0, 0.7f));
            at.Motes(Rect(700, 200, 1200, 800), 120, Ink.Teal, 3);
            at.Fill(Glyphs("34", 800, 300, 120, mono: true), Ink.Alarm.Alpha(0.8f));
        });
        dose.Light(1250, 560, 700, 600, Ink.Teal, 0.9f);

        var closing = gallery.CutScene("ep01/closing", lab, 300, 200, 700, "exit-open");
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
