/*
 * Paints six things on one sheet, a layer for each. PaintInto sets their place, scale and tilt,
 * while the methods draw about 0, 0 without knowing where they will stand; Frost shows Radio and
 * Duct shows Torch in the same way. Within a method, parts with loose ends come first and the next
 * part covers those ends, so the calls cannot be reordered freely.
 */
namespace Coldbloom.Art.Ep00;

/// <summary>What Wren can carry. Each thing is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep00/items");
        items.Layer("screwdriver", at => at.At(200, 200, 1.1f, -42, () => Screwdriver(at)));
        items.Layer("empty-torch", at => at.At(200, 200, 1, -35, () => Torch(at, isLit: false)));
        items.Layer("torch", at => at.At(200, 200, 1, -35, () => Torch(at, isLit: true)));
        items.Layer("pouch", at => at.At(200, 200, 1, -6, () => Pouch(at)));
        items.Layer("battery", at => at.At(200, 200, 1, 24, () => Battery(at)));
        // The aerial reaches 194 above the origin and the case only 165 below, so y 220 brings the
        // radio's middle nearer to 200.
        items.Layer("radio", at => at.At(196, 220, 0.97f, 12, () => Radio(at, isLive: false)));
    }

    public static void Screwdriver(Brush at, float lift = 0)
    {
        // The shank starts at -20 and the grip ends at -18, so the grip, painted second, hides the
        // joint. Both take lift; the ribs lying on the grip do not.
        at.Rod(Poly(-20, -10, 165, -10, 180, -16, 215, -9, 215, 9, 180, 16, 165, 10, -20, 10), Material.Chrome, lift: lift);
        var grip = Svg("M-205 -18 Q-205 -38 -180 -38 H-70 Q-52 -24 -36 -32 H-18 V32 H-36 Q-52 24 -70 38 H-180 Q-205 38 -205 18 Z");
        at.Rod(grip, Material.Plastic(0xe23b26), lift: lift);
        foreach (var y in Spread(-22, 22, 3)) at.Rod(Around(-132, y, 104, 10, 5), Material.Rubber);
    }

    /// <summary>Without its battery, its end cap hangs open.</summary>
    public static void Torch(Brush at, bool isLit, float lift = 0)
    {
        var body = Material.Plastic(0xf0b81e);
        at.Rod(Rect(-170, -38, 250, 76, 8), body, lift: lift);
        foreach (var x in Spread(-135, -45, 6)) at.Rod(Around(x, 0, 9, 80, 3), Material.Rubber, upright: false);
        at.Rod(Poly(70, -38, 120, -62, 160, -62, 160, 62, 120, 62, 70, 38), body, upright: false, lift: lift);
        at.Rod(Rect(140, -66, 36, 132, 6), Material.Rubber.Shade(0.15f), upright: false);
        at.Solid(Rect(4, -50, 46, 20, 6), Material.Plastic(0xd8402f), 2);
        at.Dome(Oval(176, 0, 14, 60), Material.Chrome);
        // A lit torch has its cap closed over the barrel's end and returns here; what follows
        // paints the open barrel and the hanging cap.
        if (isLit)
        {
            at.Rod(Rect(-188, -42, 30, 84, 7), Material.Rubber.Shade(0.15f), upright: false);
            at.Glow(196, 0, 120, 0xfff0c8, 0.9f);
            at.Neon(Oval(178, 0, 12, 54), 0xfff0c8);
            return;
        }
        at.Recess(Oval(-170, 0, 12, 36), Material.Rubber.Shade(-0.6f), 5);
        at.Rod(Rect(-240, 32, 76, 26, 7).Turned(-24), Material.Rubber.Shade(0.15f), lift: lift);
    }

    public static void Pouch(Brush at, float lift = 0)
    {
        var canvas = Material.Cloth(0xd2452c);
        // The handle's ends at y -112 lie below the pouch's top edge at 6 - 127 = -121, so the
        // pouch covers them.
        at.Tube(Curve(-60, -112, -44, -150, 44, -150, 60, -112), Material.Rubber, 16);
        at.Plump(Around(0, 6, 350, 254, 44).Ragged(2, 40).Rounded(20), canvas, 26, lift);
        at.Stroke(Around(0, 6, 316, 220, 32).Dashed(9, 7), ((Ink)0xffd9b8).Alpha(0.55f), 2);
        at.Stroke(Line(-150, -66, 150, -66), 0x1b1d20, 15);
        at.Stroke(Line(-146, -66, 146, -66).Dashed(1, 8), 0xc5ccd0, 6);
        at.Solid(Around(112, -42, 20, 56, 7).Turned(-14), Material.Chrome, 2, 4);
        at.Solid(Around(0, 34, 116, 38, 4) + Around(0, 34, 38, 116, 4), Material.Cloth(0xf3eee2), 1.5f, 2);
    }

    /// <summary>A rugged handheld radio: orange bumpers on a dark case, a stubby aerial, a knob, a screen, keys and a grille.</summary>
    public static void Radio(Brush at, bool isLive)
    {
        var (orange, shell) = (Material.Plastic(0xe8782a), Material.Plastic(0x3a4650));
        // Aerial, knob and side button are painted before the body, which covers their inner ends:
        // the aerial's foot at -120 lies under the case top at -125.
        at.Rod(Svg("M-66 -120 V-178 Q-66 -194 -50 -194 Q-34 -194 -34 -178 V-120 Z"), Material.Rubber.Shade(0.2f), upright: true);
        foreach (var y in Spread(-170, -134, 3)) at.Seam(Line(-64, y, -36, y), 2, 0.5f);
        at.Rod(Around(34, -134, 46, 34, 6), orange, upright: true);
        at.Knurl(Around(34, -134, 46, 34), 7);
        at.LitLed(-6, -128, 6, isLive ? Ink.Teal : Ink.Alarm);
        at.Plump(Around(-92, -10, 20, 90, 8), Material.Rubber.Shade(0.1f), 6);
        var body = Around(0, 20, 176, 290, 30);
        at.Plump(body, shell, 14, 8);
        at.Within(body, () =>
        {
            // The bumpers are circles centred on the corners of body, and the clip keeps about a
            // quarter of each. They repeat its numbers (20 - 145 = -125, 20 + 145 = 165), so
            // resize both together.
            foreach (var (x, y) in new[] { (-88f, -125f), (88f, -125f), (-88f, 165f), (88f, 165f) }) at.Plump(Circle(x, y, 44), orange, 12);
        });
        at.Solid(Around(0, 24, 144, 254, 16), shell.Shade(0.12f), 3);
        // The idle screen shows four bars on one base line: bar 3 starts at -52 - 18 = -70 and is
        // 8 + 18 = 26 high, ending at -44 like bar 0.
        at.Display(Around(0, -62, 120, 62, 6), isLive ? 0x5fe6ff : 0x6f8a7c, isLive ? () =>
            at.Neon(Line(-50, -62, -30, -62, -20, -78, -8, -46, 4, -82, 16, -50, 26, -62, 50, -62).Thick(3), 0x5fe6ff, 3) : () =>
            at.Fill(Group(Enumerable.Range(0, 4).Select(bar => Rect(20 + bar * 10, -52 - bar * 6, 6, 8 + bar * 6))),
                ((Ink)0x2a3a30).Alpha(0.6f)));
        foreach (var x in Spread(-44, 44, 3)) at.Key(Around(x, 2, 34, 24, 7), Material.Plastic(x < 0 ? 0xe8782a : 0xa8b4bc));
        var grille = Around(0, 96, 124, 96, 14);
        at.Recess(grille, Material.Rubber, 5);
        foreach (var row in Enumerable.Range(0, 4))
        {
            // Odd rows shift by 7, and their last hole then ends at 48 + 7 + 5 = 60, just inside
            // the grille's edge at 62.
            foreach (var x in Spread(-48, 48, 7)) at.Recess(Circle(x + (row % 2) * 7, 66 + row * 20, 5), Material.Rubber.Shade(-0.5f), 2);
        }
        at.Screws(Around(0, 24, 144, 254), 12, 5);
    }

    static void Battery(Brush at)
    {
        // The terminal reaches down to -144, 4 below the top of the case, so the case painted next
        // hides its lower edge.
        at.Rod(Around(0, -158, 54, 28, 6), Material.Chrome, upright: true);
        at.Rod(Around(0, 0, 150, 296, 14), Material.Plastic(0x2469b4));
        at.Rod(Around(0, -106, 150, 84, 12), Material.Steel, upright: true);
        at.Fill(Glyphs("+", 0, -104, 64), 0x14191e);
        at.Fill(Poly(14, -36, -36, 50, -4, 50, -14, 118, 38, 26, 6, 26), 0xffd84a);
    }
}
