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
        items.Layer("radio", at => at.At(200, 230, 0.9f, 12, () => Radio(at, isLive: false)));
    }

    public static void Screwdriver(Brush at, float lift = 0)
    {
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
        at.Tube(Curve(-60, -112, -44, -150, 44, -150, 60, -112), Material.Rubber, 16);
        at.Plump(Around(0, 6, 350, 254, 44).Ragged(2, 40).Rounded(20), canvas, 26, lift);
        at.Stroke(Around(0, 6, 316, 220, 32).Dashed(9, 7), ((Ink)0xffd9b8).Alpha(0.55f), 2);
        at.Stroke(Line(-150, -66, 150, -66), 0x1b1d20, 15);
        at.Stroke(Line(-146, -66, 146, -66).Dashed(1, 8), 0xc5ccd0, 6);
        at.Solid(Around(112, -42, 20, 56, 7).Turned(-14), Material.Chrome, 2, 4);
        at.Solid(Around(0, 34, 116, 38, 4) + Around(0, 34, 38, 116, 4), Material.Cloth(0xf3eee2), 1.5f, 2);
    }

    public static void Radio(Brush at, bool isLive)
    {
        at.Rod(Rect(-58, -250, 24, 140, 11), Material.Rubber.Shade(0.15f));
        at.Rod(Rect(18, -150, 40, 34, 5), Material.Plastic(0xe07a24), upright: true);
        at.Plump(Around(0, 20, 170, 290, 28), Material.Plastic(0x44525e), 13);
        at.Display(Around(0, -68, 112, 52, 5), isLive ? 0x5fe6ff : 0x6f8a7c, isLive ? () =>
            at.Neon(Line(-50, -68, -30, -68, -20, -84, -8, -52, 4, -88, 16, -56, 26, -68, 50, -68).Thick(3), 0x5fe6ff, 3) : null);
        foreach (var x in Spread(-42, 42, 3)) at.Key(Around(x, -6, 32, 20, 6), Material.Plastic(x < 0 ? 0xe07a24 : 0x9aa6ae));
        at.Louvres(Around(0, 88, 112, 108), 7);
    }

    static void Battery(Brush at)
    {
        at.Rod(Around(0, -158, 54, 28, 6), Material.Chrome, upright: true);
        at.Rod(Around(0, 0, 150, 296, 14), Material.Plastic(0x2469b4));
        at.Rod(Around(0, -106, 150, 84, 12), Material.Steel, upright: true);
        at.Fill(Glyphs("+", 0, -104, 64), 0x14191e);
        at.Fill(Poly(14, -36, -36, 50, -4, 50, -14, 118, 38, 26, 6, 26), 0xffd84a);
    }
}
