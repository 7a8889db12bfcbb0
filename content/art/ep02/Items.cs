/*
 * Paints the carried objects as named layers of one gallery sheet. PaintInto registers the layers,
 * and the object methods draw round (0, 0), leaving the caller's At to shift, scale and turn them.
 * That lets one method serve the sheet, near (200, 200), and also larger pictures such as the
 * desk, the cold cabinet and the closing scene. Coupling differs in taking its own position and
 * scale. Within a method the order of brush calls is the stacking order, so later strokes cover
 * earlier ones.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>What Wren carries in episode 2. Each thing is painted about a point, so that rooms and close-ups can show it too.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep02/items");
        items.Layer("security-card", at => at.At(200, 200, 1.1f, -12, () => Card(at, 3, CardBlue)));
        items.Layer("level-four-card", at => at.At(200, 200, 1.1f, -12, () => Card(at, 4, 0xe2a21e)));
        items.Layer("crank", at => at.At(200, 200, 1, -20, () => LowerHallway.Crank(at, -110, 20, 1.2f)));
        items.Layer("fuse", at => at.At(200, 200, 1, -30, () => Fuse(at)));
        items.Layer("hose", at => at.At(200, 200, 1, 0, () => Hose(at)));
        items.Layer("coupling", at => Coupling(at, 200, 200, 1));
        // The coupling is placed inside the hose's own At, so its (120, 60) is counted from the
        // hose's centre and lands at (320, 260) on the sheet. It is painted second to cover the
        // hose's brass fitting.
        items.Layer("pump-hose", at => at.At(200, 200, 1, 0, () =>
        {
            Hose(at);
            Coupling(at, 120, 60, 0.6f);
        }));
        items.Layer("medical-kit", at => at.At(200, 205, 1, 0, () => MedicalKit(at)));
        // An ink with zero alpha makes Syringe skip the liquid, which gives the empty syringe; the
        // "dose" layer passes a visible ink to the same method.
        items.Layer("syringe", at => at.At(200, 200, 1, -38, () => Syringe(at, Ink.Black.Alpha(0))));
        items.Layer("bandage", at => at.At(200, 200, 1, 0, () => Bandage(at)));
        items.Layer("serum", at => at.At(200, 200, 1, 8, () => Serum(at)));
        items.Layer("hex-key", at => at.At(200, 200, 1, -30, () => HexKey(at)));
        items.Layer("dose", at => at.At(200, 200, 1, -38, () => Syringe(at, 0x5ff5d0)));
    }

    public static void Fuse(Brush at)
    {
        at.Rod(Around(0, 0, 260, 90, 20), Material.Plastic(0xe8e2d0));
        at.Glass(Around(0, 0, 150, 70, 10), 0xd8ecf4);
        at.Stroke(Line(-70, 0, -30, -14, 10, 14, 70, 0), 0x8a8f94, 5);
        // The caps reach from 120 to 180 on either side while the body ends at 130, so they
        // overlap it by 10 and leave no gap. The printed rating has the strip from -120 to -75,
        // between the left cap and the window.
        foreach (var x in (float[])[-150, 150]) at.Rod(Around(x, 0, 60, 104, 10), Material.Brass, upright: false);
        // The rating is printed on the body, where it reads against the pale plastic.
        at.Fill(Glyphs("30", -104, 0, 30), 0x20262c);
    }

    /// <summary>The red rubber of the gas hose, wherever it is shown.</summary>
    public static readonly Material HoseRubber = new(0xb8432c, Grain.Mottled, 0.15f, 0.3f);

    /// <summary>A ribbed red hose in a loose coil, with a steel tail at one end and a clamped brass fitting at the other.</summary>
    public static void Hose(Brush at)
    {
        at.Shadow(Oval(0, 120, 170, 24), 16, 0.5f);
        // Paints one stretch of hose: the tube, then dashes across it for the ribs. A later
        // stretch covers an earlier one, so the order of the calls below decides which loop lies
        // on top.
        void Length(Shape line)
        {
            at.Tube(line, HoseRubber, 34, 8);
            at.Stroke(line.Dashed(3, 9), HoseRubber.Ink.Darker(0.5f).Alpha(0.45f), 30);
        }
        Length(Curve(-150, 96, -150, 20, -110, -60));
        foreach (var (dx, dy) in new[] { (0f, 0f), (18f, 14f), (36f, 28f) }) Length(Oval(-10 + dx, -30 + dy, 110, 74));
        Length(Curve(90, 10, 130, 30, 140, 70));
        // The fittings come after the hose because they hide its cut ends, at (-150, 96) and (140,
        // 70).
        at.Rod(Around(-150, 112, 44, 56, 8), Material.Steel, upright: true);
        at.Rod(Around(-150, 88, 50, 14, 4), Material.Chrome, upright: false);
        at.Rod(Around(140, 74, 64, 40, 8).Turned(45), Material.Brass);
        at.Rod(Around(132, 60, 52, 14, 4).Turned(45), Material.Chrome);
    }

    public static void Coupling(Brush at, float x, float y, float scale) => at.At(x, y, scale, () =>
    {
        at.Rod(Around(0, 0, 210, 90, 10), Material.Brass);
        at.Solid(Polygon(0, 0, 78, 6), Material.Brass.Shade(0.1f), 4);
        at.Recess(Circle(0, 0, 42), Material.DarkSteel, 8);
        // Spread includes both ends, so the ridges stand at -12, 0 and 12 about each centre: x =
        // -92, -80, -68 on the left and 68, 80, 92 on the right. They stop at 44, just inside the
        // body's half height of 45.
        foreach (var dx in (float[])[-80, 80]) foreach (var ridge in Spread(-12, 12, 3)) at.Stroke(Line(dx + ridge, -44, dx + ridge, 44), 0x7a5a20, 3);
    });

    public static void MedicalKit(Brush at)
    {
        at.Tube(Curve(-70, -110, -60, -150, 60, -150, 70, -110), Material.Rubber, 18);
        at.Plump(Around(0, 10, 320, 230, 30), Material.Plastic(0xeef0ec), 18);
        // The two bars are joined into one shape before filling, so the cross is a single patch of
        // colour.
        at.Fill(Around(0, 10, 54, 150, 6) + Around(0, 10, 150, 54, 6), 0xd8402f);
        at.Seam(Line(-160, -60, 160, -60), 3);
        foreach (var x in (float[])[-110, 110]) at.Solid(Around(x, -60, 30, 40, 6), Material.Chrome, 2);
    }

    /// <summary>
    /// Draws the syringe lying along the x axis, from the plunger at -170 to the needle's tip at
    /// 240. The contents' alpha chooses between empty and filled, and the caller's turn decides
    /// where the needle points.
    /// </summary>
    public static void Syringe(Brush at, Ink contents)
    {
        at.Rod(Rect(-170, -10, 40, 20, 6), Material.Plastic(0x3a6fa8));
        at.Rod(Rect(-140, -6, 80, 12, 3), Material.Chrome);
        at.Rod(Rect(-60, -36, 200, 72, 14), Material.Plastic(0xf4f6f4));
        // The liquid goes on before the glass so that it is seen through the barrel. Its rectangle
        // keeps 8 clear of the barrel's top and bottom and 4 clear of its front end.
        if (contents.A > 0) at.Glowing(() => at.Fill(Rect(-10, -28, 146, 56, 10), contents.Alpha(0.9f)));
        at.Glass(Rect(-60, -36, 200, 72, 14));
        foreach (var x in Spread(0, 120, 6)) at.Stroke(Line(x, -36, x, -18), 0x20262c, 3);
        at.Rod(Rect(-80, -54, 20, 108, 4), Material.Plastic(0xf4f6f4), upright: true);
        at.Rod(Rect(140, -12, 30, 24, 4), Material.Plastic(0x3a6fa8));
        at.Rod(Rect(170, -3, 70, 6), Material.Chrome);
    }

    public static void Bandage(Brush at)
    {
        at.Tube(Curve(40, 60, 120, 110, 170, 60), Material.Cloth(0xf1ece0), 56);
        at.Plump(Circle(-20, 0, 120), Material.Cloth(0xf1ece0), 30);
        at.Recess(Circle(-20, 0, 40), Material.Cardboard, 8);
        foreach (var r in (float[])[60, 84, 106]) at.Stroke(Circle(-20, 0, r), Ink.Black.Alpha(0.12f), 2);
    }

    public static void Serum(Brush at)
    {
        at.Rod(Around(0, -120, 90, 40, 8), Material.Plastic(0x3fbf6a), upright: true);
        at.Rod(Around(0, -96, 70, 16, 4), Material.Chrome, upright: true);
        // The order builds the bottle from the inside out: glowing liquid, glass, label, then
        // frost over the glass and label alike. The label is 134 wide against the glass's 130, so
        // it wraps past the edge by 2 on each side.
        at.Glowing(() => at.Fill(Around(0, 30, 110, 190, 18), Paint.Down(0x9ffff0, 0x1fa88a)));
        at.Glass(Around(0, 10, 130, 230, 22));
        at.Fill(Around(0, 30, 134, 70), 0xf4f1e4);
        at.LaserMark(0, 30, 24);
        at.Frost(Around(0, 10, 130, 230, 22), 30, 0.5f);
    }

    /// <summary>A bright zinc-plated hex key, its long arm in a blue dipped grip and ending in a ball for turning at an angle.</summary>
    public static void HexKey(Brush at) => at.At(4, -8, 0.9f, () =>
    {
        var zinc = Material.Metal(0xb4c0c8) with { Gloss = 0.8f };
        var bar = Svg("M-150 -30 H72 Q116 -30 116 14 V142");
        at.Shadow(Svg("M-136 -6 H92 Q134 -6 134 34 V160").Thick(48), 16, 0.45f);
        at.HexBar(bar, zinc, 50);
        at.Dome(Circle(-164, -30, 30), zinc);
        at.Rod(Rect(-152, -42, 16, 24, 4), zinc.Shade(-0.3f), upright: true);
        var grip = Rect(-120, -62, 150, 64, 26);
        at.Rod(grip, Material.Plastic(0x2f6fc8), upright: false);
        // Within clips the knurling to the grip's rounded outline. The size mark at x = -45 is the
        // middle of the grip, which runs from -120 to 30, so both must move if the grip does.
        at.Within(grip, () => at.Knurl(Rect(-96, -62, 100, 64), 12));
        at.Fill(Glyphs("6", -45, -28, 40), Ink.White.Alpha(0.9f));
        at.HexEnd(116, 148, 25, zinc);
        at.Recess(Polygon(116, 148, 10, 6), Material.DarkSteel, 2);
    });
}
