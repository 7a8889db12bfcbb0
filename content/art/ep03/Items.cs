/*
 * Paints the things that can be carried, once as inventory layers and again wherever a scene needs
 * the same object. Each static method draws about its own origin, and the caller places, scales
 * and turns the result through Brush.At; ControlRoom reuses Knob this way and CoreCloseUp reuses
 * Module. HexDriver is put together from DriverHandle and HexBit, so a change to either part shows
 * in the assembled tool as well. Where a method takes a lift, it raises the object's shadow and
 * defaults to zero.
 */
namespace Coldbloom.Art.Ep03;

/// <summary>What Wren can carry in the furnace hall and the control room. Each is painted about the origin.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep03/items");
        // The scale is chosen per item, since the drawings differ in size: the bit is about 200
        // long and is enlarged 1.75 times, while the assembled driver is over 460 long and is
        // shrunk to 0.9.
        items.Layer("driver-handle", at => at.At(200, 200, 1.1f, -40, () => DriverHandle(at)));
        items.Layer("hex-bit", at => at.At(210, 204, 1.75f, -30, () => HexBit(at)));
        items.Layer("hex-driver", at => at.At(200, 200, 0.9f, -40, () => HexDriver(at)));
        items.Layer("fuse", at => at.At(200, 200, 1.2f, -30, () => Fuse(at)));
        items.Layer("pouch", at => at.At(200, 200, 1, 0, () => Pouch(at)));
        items.Layer("boot-module", at => at.At(200, 200, 1, -12, () => Module(at, isClean: true)));
        items.Layer("directors-card", at => at.At(200, 200, 1, -8, () => Card(at)));
        items.Layer("infected-core", at => at.At(200, 200, 1, 10, () => Module(at, isClean: false)));
        items.Layer("knob", at => at.At(200, 210, 1.3f, 0, () => Knob(at)));
    }

    public static void DriverHandle(Brush at, float lift = 0)
    {
        var grip = Svg("M-180 -40 Q-200 -40 -200 -18 V18 Q-200 40 -180 40 H-40 Q-20 24 0 30 H30 V-30 H0 Q-20 -24 -40 -40 Z");
        at.Rod(grip, Material.Plastic(0xe8b020), lift: lift);
        foreach (var y in Spread(-24, 24, 3)) at.Rod(Around(-110, y, 120, 10, 5), Material.Rubber);
        at.Rod(Rect(30, -16, 50, 32, 4), Material.Chrome, lift: lift);
        // The socket sits at x 80, the end of the chrome shank, where HexDriver seats the bit.
        at.Recess(Polygon(80, 0, 12, 6), Material.Rubber, 3);
    }

    /// <summary>A stout hex bit: a black-oxide shank with its ball groove, a waisted neck and a gold-coated six-sided tip.</summary>
    public static void HexBit(Brush at, float lift = 0)
    {
        // The with expressions make changed copies, so the gloss set here stays with this bit.
        var (shank, gold) = (Material.Metal(0x66707a) with { Gloss = 0.6f }, Material.Metal(0xd2a646) with { Gloss = 0.7f });
        // A lift of 10 moves the shadow 4 across and 10 down; at zero the bit has no shadow.
        if (lift > 0) at.Shadow(Rect(-96, -20, 200, 44, 16).Moved(lift * 0.4f, lift), lift * 0.6f, 0.5f);
        at.HexEnd(-92, 0, 26, shank.Shade(0.3f), 90, 0.5f);
        at.HexPrism(-92, -20, 0, 52, shank);
        at.Recess(Rect(-60, -26, 10, 52, 3), shank.Shade(-0.4f), 3);
        // The neck runs on to x 2 and the gold starts at 0. Because the gold is painted later, it
        // covers the joint.
        at.Rod(Poly(-20, -17, 2, -11, 2, 11, -20, 17), shank.Shade(0.15f), upright: false);
        at.HexPrism(0, 84, 0, 38, gold);
        at.Fill(Poly(84, -19, 104, -10, 104, 10, 84, 19), Paint.Down(gold.Ink.Lighter(0.5f), gold.Ink, gold.Ink.Darker(0.6f)));
        at.Stroke(Poly(84, -19, 104, -10, 104, 10, 84, 19), gold.Ink.Darker(0.7f), 1.5f);
        at.Fill(Rect(96, -9, 8, 18), gold.Ink.Lighter(0.3f));
    }

    public static void HexDriver(Brush at, float lift = 0)
    {
        DriverHandle(at, lift);
        // Shifted by 160, the bit's rear end at -92 comes to 68, inside the handle's shank that
        // ends at 80. It therefore looks pushed in, provided that it is painted after the handle.
        at.At(160, 0, 1, () => HexBit(at, lift));
    }

    public static void Fuse(Brush at, float lift = 0)
    {
        at.Rod(Rect(-120, -40, 240, 80, 12), Material.Plastic(0xe8dcc0), lift: lift);
        // Each cap is 60 wide, so its inner edge falls at 120 from the middle, exactly where the
        // body ends.
        foreach (var x in (float[])[-150, 150]) at.Rod(Around(x, 0, 60, 90, 10), Material.Brass, upright: true, lift: lift);
        at.Glass(Rect(-60, -22, 120, 44, 6));
        // Painted after the glass, and the curve ends on the window's two sides at -60 and 60.
        at.Stroke(Curve(-60, 0, -20, -10, 20, 10, 60, 0), 0x8a8a80, 4);
    }

    /// <summary>A crimped anti-static bag of pinkish foil, with a card and a module pressing through it.</summary>
    public static void Pouch(Brush at)
    {
        var foil = Material.Metal(0xc9aab4) with { Roughness = 0.2f };
        var bag = Poly(-150, -120, 150, -120, 158, 150, -158, 150).Rounded(14);
        at.DropShadow(bag, 10);
        at.Plump(bag, foil, 18);
        // The bulges, creases and streaks are held to the bag's outline, so the turned shapes
        // can't spill past its edge.
        at.Within(bag, () =>
        {
            at.Plump(Around(-52, 30, 150, 104, 12).Turned(-6), foil.Shade(0.12f), 10);
            at.Plump(Around(58, 64, 150, 110, 10).Turned(8), foil.Shade(0.08f), 10);
            at.Streaks(bag, 10, Ink.White.Alpha(0.35f));
            at.Stroke(Curve(-130, -60, -40, -40, 60, -80, 140, -50), Ink.White.Alpha(0.5f), 5, 3);
        });
        // The crimped strip covers y -146 to -106 and so hides the bag's top edge at -120. It has
        // to follow the bag.
        at.Solid(Rect(-162, -146, 324, 40, 5), foil.Shade(-0.1f), 2);
        foreach (var x in Spread(-150, 150, 25)) at.Seam(Line(x, -142, x, -110), 2, 0.6f);
        at.Fill(Polygon(92, -52, 36, 3).Rounded(4), 0xffc23a);
        at.Stroke(Polygon(92, -52, 36, 3), 0x1b1d20, 4);
        at.Fill(Rect(88, -64, 8, 18, 2) + Circle(92, -38, 4), 0x1b1d20);
    }

    public static void Module(Brush at, bool isClean)
    {
        at.Solid(Around(0, 0, 300, 200, 12), Material.Plastic(isClean ? 0x2a5a4c : 0x2a2a30), 5, 10);
        at.Solid(Around(0, 110, 260, 30, 4), Material.Brass, 2);
        // Twelve contacts from -110 to 110 stand 20 apart and are 10 wide, which leaves gaps as
        // wide as the contacts.
        foreach (var x in Spread(-110, 110, 12)) at.Fill(Rect(x - 5, 100, 10, 24), 0x8a6a20);
        at.Recess(Around(-50, -10, 120, 100, 6), Material.Rubber, 4);
        foreach (var y in Spread(-70, 50, 4)) at.Led(90, y, 8, isClean ? Ink.Teal : 0xb84aff);
        // The clean module is finished here; the infected one goes on to get its growth and the
        // initial on top of the same body.
        if (isClean) return;
        at.Mycelium(-40, 40, 140, -80, 70, 5);
        at.Initial(-50, 20, 60, Ink.Teal);
    }

    /// <summary>The red ball off the coolant lever: glossy phenolic on a chrome hex collar, with its threaded stem.</summary>
    public static void Knob(Brush at, float lift = 0)
    {
        at.Shadow(Oval(14, 146, 70, 14), 10, 0.5f);
        // The stem begins at 88, under the collar that reaches down to 92, so no gap shows between
        // them.
        at.Rod(Rect(-16, 88, 32, 58, 4), Material.Steel, upright: true, lift: lift);
        foreach (var y in Spread(92, 138, 7))
        {
            // Each thread is a dark line with a pale one 3 below it, both falling 5 from left to
            // right so that they read as a helix.
            at.Stroke(Line(-16, y, 16, y + 5), ((Ink)0x1b2228).Alpha(0.7f), 3);
            at.Stroke(Line(-14, y + 3, 14, y + 8), Ink.White.Alpha(0.35f), 1.5f);
        }
        var collar = Rect(-40, 56, 80, 36, 4);
        at.Rod(collar, Material.Chrome, upright: true);
        foreach (var x in (float[])[-20, 20]) at.Seam(Line(x, 58, x, 90), 2, 0.6f);
        at.Rod(Rect(-44, 86, 88, 8, 3), Material.Chrome.Shade(-0.2f), upright: false);
        var ball = Circle(0, -26, 88);
        // The ball's lower edge is at -26 + 88 = 62, below the collar's top at 56, so it must be
        // painted after the collar to cover the joint. Its own height of 14 is added to the
        // caller's lift.
        at.Dome(ball, Material.Plastic(0xd0302a), 14 + lift);
        at.Within(ball, () =>
        {
            at.Fill(Oval(0, 50, 100, 40), ((Ink)0x3a0604).Alpha(0.5f), 20);
            at.Stroke(Arc(0, -26, 84, 30, 120), ((Ink)0xff8a6a).Alpha(0.55f), 8, 6);
            at.Stroke(Arc(0, 40, 110, 200, 140), ((Ink)0x6a0a06).Alpha(0.45f), 3);
            at.Fill(Rect(-58, -92, 34, 40, 6).Turned(-14), Ink.White.Alpha(0.22f), 5);
        });
        at.Fill(Oval(-32, -66, 30, 18).Turned(-30), Ink.White.Alpha(0.5f), 6);
        at.Fill(Oval(-38, -72, 11, 6).Turned(-30), Ink.White.Alpha(0.95f), 1.5f);
    }

    public static void Card(Brush at)
    {
        at.Solid(Around(0, 0, 320, 200, 16), Material.Plastic(0xe8e4dc), 4, 10);
        at.Fill(Rect(-160, -100, 320, 50), 0x8a2a22);
        at.Fill(Around(-90, 30, 90, 110, 8), 0x5a6a78);
        at.Fill(Circle(-90, 10, 24), 0x2a3038);
        // The shoulders end at y 84, just above the portrait panel's lower edge at 85.
        at.Fill(Blob(-130, 84, -110, 40, -70, 40, -50, 84), 0x2a3038);
        at.Initial(70, 40, 70, 0x8a2a22);
        at.Solid(Rect(10, 60, 120, 16, 3), Material.Brass, 1);
    }
}
