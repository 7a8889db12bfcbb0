/*
 * Paints the inventory pictures, one named layer for each thing. The static methods draw around
 * (0, 0) and know nothing of the sheet; PaintInto uses At to set them at their place, with a tilt
 * for some. One method can serve several layers: Lead, Vial and Syringe vary by ink or by a flag,
 * and the rations are borrowed from Ep05.
 */
namespace Coldbloom.Art.Ep06;

/// <summary>What Wren carries on the shelter's last day. Each thing is painted about the origin, so that close-ups can show it too.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep06/items");
        items.Layer("red-cable", at => at.At(200, 200, 1, () => RedCable(at)));
        items.Layer("blue-cable", at => at.At(200, 200, 1, () => BlueCable(at)));
        items.Layer("fuse", at => at.At(200, 200, 1, -30, () => Fuse(at)));
        items.Layer("syringe", at => at.At(200, 200, 1, -35, () => Syringe(at, isLoaded: false)));
        items.Layer("serum", at => at.At(200, 200, 1, () => Vial(at, 0xe0c040)));
        // The jar runs from -160 to 140, so at 210 it covers 50 to 350, evenly about 200.
        items.Layer("spore-sample", at => at.At(200, 210, 1, () => Jar(at)));
        items.Layer("vaccine", at => at.At(200, 200, 1, () => Vial(at, 0x4fd0ff)));
        items.Layer("ration-pack", at => at.At(200, 200, 1, -10, () => Ep05.Items.Ration(at, isHot: false)));
        items.Layer("hot-ration", at => at.At(200, 210, 1, () => Ep05.Items.Ration(at, isHot: true)));
        items.Layer("dose", at => at.At(200, 200, 1, -35, () => Syringe(at, isLoaded: true)));
    }

    /// <summary>An aerial lead, coiled, with a fat plug at one end.</summary>
    public static void RedCable(Brush at) => Lead(at, 0xd8402f);

    public static void BlueCable(Brush at) => Lead(at, 0x3a78d8);

    static void Lead(Brush at, Ink colour)
    {
        var plastic = Material.Plastic(colour);
        at.Tube(Curve(-150, 60, -160, -80, 0, -140, 140, -80, 120, 60, -20, 100, -60, 0, 40, -30, 150, 120), plastic, 22);
        // Painted after the tube so that it covers the tube's end at (150, 120). The brass pin
        // starts at 180, 5 inside the plug, which leaves no gap between them.
        at.Rod(Around(150, 130, 70, 60, 14), plastic, upright: true);
        at.Rod(Rect(180, 115, 60, 30, 6), Material.Brass);
    }

    public static void Fuse(Brush at)
    {
        at.Glass(Rect(-120, -45, 240, 90, 40), 0xe8f0f0);
        at.Stroke(Line(-110, 0, 110, 0), 0x8a8a80, 6);
        // Each cap reaches in to 115 and so overlaps the glass, which ends at 120.
        foreach (var x in new[] { -150f, 150f }) at.Rod(Around(x, 0, 70, 100, 10), Material.Brass, upright: true);
    }

    public static void Syringe(Brush at, bool isLoaded)
    {
        at.Rod(Rect(150, -5, 120, 10, 4), Material.Chrome);
        at.Glass(Rect(-120, -36, 270, 72, 10), 0xe8f0f0);
        // The only difference between syringe and dose. The ink is the vaccine vial's, so change
        // both together; the fill stays 8 inside the barrel at its sides and front.
        if (isLoaded) at.Glowing(() => at.Fill(Rect(-20, -28, 162, 56, 6), ((Ink)0x4fd0ff).Alpha(0.85f)));
        for (var mark = 0; mark < 6; mark++) at.Stroke(Line(-100 + mark * 44, -36, -100 + mark * 44, -16), 0x40505a, 3);
        at.Rod(Rect(-240, -12, 130, 24, 6), Material.Plastic(0xe8e2d0));
        at.Rod(Around(-250, 0, 24, 110, 8), Material.Plastic(0xe8e2d0), upright: true);
        at.Rod(Around(-115, 0, 16, 130, 6), Material.Plastic(0xe8e2d0), upright: true);
    }

    public static void Vial(Brush at, Ink liquid)
    {
        at.Glass(Rect(-70, -130, 140, 280, 30), 0xe8f0f0);
        at.Glowing(() => at.Fill(Rect(-58, -30, 116, 168, 24), liquid.Alpha(0.85f)));
        // The cap goes on after the glass and covers its top 20, from -130 to -110.
        at.Solid(Rect(-80, -170, 160, 60, 10), Material.Plastic(0x2a3236), 3);
        at.Solid(Rect(-60, 20, 120, 70, 4), Material.Paper, 1);
        at.Stroke(Line(-40, 55, 40, 55), 0x27344d, 6);
    }

    public static void Jar(Brush at)
    {
        at.Glass(Rect(-110, -120, 220, 260, 30), 0x9fffe6);
        at.Glowing(() =>
        {
            at.Mushroom(-30, 120, 110, -6, 0x6fffe0);
            at.Mushroom(40, 120, 80, 8, 0x6fffe0);
            at.Glow(0, 60, 120, Ink.Teal, 0.5f);
        });
        at.Solid(Rect(-120, -160, 240, 50, 8), Material.Plastic(0xd8402f), 3);
    }
}
