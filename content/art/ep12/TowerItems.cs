/*
 * Paints the tower's carried items into the gallery's "ep12/items" set. PaintInto gives each item
 * a named layer and uses At to move, scale and turn a drawing made about the origin. The drawing
 * methods are public and static and keep no state, so other art can call them with a Brush of its
 * own. Compound items are built by calling the simpler ones again at a smaller scale: the primed
 * and timed blocks and the full charge all start from ChargeBlock. Where a method takes a lift, it
 * goes to the item's main bodies and not to its smaller trim.
 */
using SkiaSharp;

namespace Coldbloom.Art.Ep12;

/// <summary>What Wren carries in the tower. Each is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class TowerItems : IPainter
{
    /// <summary>
    /// CultureCase writes the same teal as a literal for its band, so a change to CardTeal
    /// recolours the card alone.
    /// </summary>
    public const int CardTeal = 0x1f7f74, TagRed = 0xc8372c;

    /// <summary>
    /// Layer names are the keys under which the items are stored, so a renamed layer must be
    /// renamed wherever it is looked up.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep12/items");
        items.Layer("culture-case", at => at.At(200, 200, 1, -8, () => CultureCase(at, isFull: true)));
        items.Layer("empty-case", at => at.At(200, 200, 1, -8, () => CultureCase(at, isFull: false)));
        items.Layer("level-five-card", at => at.At(200, 200, 1.1f, -10, () => LevelFiveCard(at)));
        items.Layer("fuse", at => at.At(200, 200, 1.1f, -30, () => Fuse(at)));
        items.Layer("junction-key", at => at.At(200, 200, 1, 20, () => JunctionKey(at)));
        items.Layer("firing-cord", at => at.At(200, 200, 1, 0, () => FiringCord(at)));
        items.Layer("timer", at => at.At(200, 200, 1, 0, () => Timer(at)));
        items.Layer("charge-block", at => at.At(200, 200, 1, -4, () => ChargeBlock(at)));
        items.Layer("detonator-cap", at => at.At(200, 200, 1, -30, () => DetonatorCap(at)));
        // The inner At works in the block's own frame, so the cap moves, turns and scales with the
        // block. At (70, -70) its lower end covers the brass socket that ChargeBlock paints at
        // (70, -40).
        items.Layer("primed-block", at => at.At(200, 200, 1, -4, () => { ChargeBlock(at); at.At(70, -70, 0.6f, -20, () => DetonatorCap(at)); }));
        // Scales multiply: the timer's 0.55 within the block's 0.9 shows it at 0.495 of its own
        // size. The timer comes last and lies over the block's face.
        items.Layer("timed-block", at => at.At(200, 210, 0.9f, -4, () => { ChargeBlock(at); at.At(60, -80, 0.5f, -20, () => DetonatorCap(at)); at.At(-40, 0, 0.55f, 0, () => Timer(at)); }));
        items.Layer("charge", at => at.At(200, 210, 0.9f, -4, () => Charge(at)));
        items.Layer("frozen-mushroom", at => at.At(200, 210, 1, 0, () => BlackMushroom(at, isFrozen: true)));
        items.Layer("black-mushroom", at => at.At(200, 210, 1, 0, () => BlackMushroom(at, isFrozen: false)));
    }

    /// <summary>A steel flask with a frosted window; full, the black mushroom shows through it.</summary>
    public static void CultureCase(Brush at, bool isFull, float lift = 0)
    {
        at.Rod(Around(0, 20, 200, 300, 60), Material.Steel, upright: true, lift: lift);
        at.Rod(Around(0, -150, 150, 40, 10), Material.DarkSteel, upright: false);
        at.Rod(Around(0, -178, 110, 24, 8), Material.Chrome, upright: false);
        // One shape serves for the recess, film, frost and glass, so they stay in register. The
        // mushroom goes in after the recess and before the film, which puts it behind the frosted
        // pane.
        var window = Around(0, 30, 110, 150, 40);
        at.Recess(window, Material.DarkSteel.Shade(-0.5f), 6);
        if (isFull) at.At(0, 80, 0.55f, 0, () => BlackMushroom(at, isFrozen: true));
        // The film is thinner when the case is full so that the dark mushroom can be made out; an
        // empty window is whiter.
        at.Fill(window, ((Ink)0xdaf2fa).Alpha(isFull ? 0.35f : 0.55f));
        at.Frost(window, 20, 0.8f);
        at.Glass(window, 0xcfeaf6);
        at.Fill(Rect(-100, 150, 200, 16), 0x1f7f74);
    }

    /// <summary>The guard's teal card with a five in its corner.</summary>
    public static void LevelFiveCard(Brush at, float lift = 0)
    {
        at.Solid(Around(0, 0, 300, 190, 16), Material.Plastic(CardTeal), 3, lift);
        at.Solid(Around(-80, 10, 70, 56, 8), Material.Brass, 2);
        foreach (var y in Spread(-6, 26, 3)) at.Stroke(Line(-112, y, -48, y), ((Ink)0x7a5a22).Alpha(0.6f), 2);
        at.Fill(Glyphs("5", 90, -30, 90), 0xf3f6f8);
        at.Fill(Rect(-130, 55, 260, 14, 4), 0x0c2a26);
        // The slot is cut once the card is painted, since erasing affects only what is already
        // there. The growth comes afterwards, at the left corner and clear of the slot.
        at.Erase(Around(0, -80, 50, 18, 9));
        at.Mycelium(-140, -80, 60, 30, 30, 2);
    }

    /// <summary>A ceramic cartridge fuse with brass caps.</summary>
    public static void Fuse(Brush at, float lift = 0)
    {
        // The body ends at x -130 and 130, while each cap starts 15 further in and stands 104 high
        // against 90, so the caps appear to slip over the ceramic.
        at.Rod(Around(0, 0, 260, 90, 40), Material.Plastic(0xe9e4d8), upright: false, lift: lift);
        at.Rod(Around(-140, 0, 50, 104, 12), Material.Brass, upright: false);
        at.Rod(Around(140, 0, 50, 104, 12), Material.Brass, upright: false);
        at.Fill(Rect(-60, -14, 120, 28, 6), ((Ink)0x7a2a20).Alpha(0.8f));
        at.Fill(Glyphs("+", 0, 30, 30), 0x7a2a20);
    }

    /// <summary>A triangular socket key with a steel bow, hung from a split ring on a red tag.</summary>
    public static void JunctionKey(Brush at, float lift = 0)
    {
        var tag = Around(-70, 50, 130, 96, 16).Turned(-6);
        // Lifts rise from the tag at + 4 through the shaft at + 6 to the bow at + 8, in the order
        // they are painted, so the nearest part stands highest.
        at.Plump(tag, Material.Plastic(TagRed), 10, lift + 4);
        at.Solid(Ring(-116, 50, 13, 7), Material.Brass, 2);
        at.Fill(Circle(-54, 52, 34), ((Ink)0xf3eee2));
        at.Fill(Glyphs("4", -54, 54, 48), TagRed);
        at.Tube(Curve(-116, 42, -70, -4, -10, 0, 22, -8), Material.Steel.Shade(0.2f), 6);
        at.Tube(Ring(22, -14, 15, 15), Material.Chrome, 6);
        at.Rod(Around(60, -150, 38, 150, 8), Material.Chrome, upright: true, lift: lift + 6);
        at.Rod(Around(60, -92, 62, 26, 8), Material.Brass, upright: true);
        at.Rod(Around(60, -222, 64, 50, 8), Material.DarkSteel, upright: true);
        at.Fill(Oval(60, -248, 32, 10), Paint.Down(0x9aa4ac, 0x4a5560));
        at.Recess(Poly(60, -255, 74, -243, 46, -243), Material.DarkSteel.Shade(-0.5f), 3);
        // The bow reaches up to y -94 and the shaft down to -75, so painting the bow last hides
        // the joint between them.
        at.Solid(Ring(60, -30, 64, 30), Material.Steel, 6, lift + 8);
        // Angles run clockwise from the right, with 270 pointing up. The seams from 200 to 340
        // thus fan over the half of the bow facing the shaft, and radii 36 to 58 keep them within
        // its metal, 30 to 64.
        foreach (var angle in Spread(200, 340, 7)) at.Seam(Line([Polar(60, -30, 36, angle), Polar(60, -30, 58, angle)]), 2, 0.5f);
    }

    /// <summary>A hank of orange firing cord with a black tracer, bound with tape, its free end in a brass plug.</summary>
    public static void FiringCord(Brush at, float lift = 0)
    {
        var cord = Material.Plastic(0xe8901e);
        at.Shadow(Oval(10, 100, 150, 40), 20, 0.55f);
        // Paints one length of cord in three passes: the round body, a thin black tracer slightly
        // below its middle, and pale dashes for the weave. The loops and the free end all go
        // through here, so they match.
        void Length(Shape line)
        {
            at.Tube(line, cord, 24, lift);
            at.Stroke(line.Moved(1, 5), ((Ink)0x1b1d20).Alpha(0.8f), 3.5f);
            at.Stroke(line.Dashed(3, 7).Moved(-1, -3), ((Ink)0xfff0c0).Alpha(0.35f), 14);
        }
        var loops = new[] { (-24f, 20f), (-8f, 6f), (8f, -8f), (24f, -22f) };
        // The far, upper halves of all four loops go down before any near half, so the near ones
        // cross in front; whole loops painted in turn would look like a stack of rings. Scaling
        // about each loop's own centre flattens its height from 116 to about 84 without shifting
        // it.
        foreach (var (dx, dy) in loops) Length(Arc(dx, 10 + dy, 116, 180, 180).Transformed(SKMatrix.CreateScale(1, 0.72f, dx, 10 + dy)));
        foreach (var (dx, dy) in loops) Length(Arc(dx, 10 + dy, 116, 0, 180).Transformed(SKMatrix.CreateScale(1, 0.72f, dx, 10 + dy)));
        // The tape sits at the sides, about where the upper and lower halves meet, and the
        // opposite turns lean the two bands symmetrically.
        foreach (var x in (float[])[-122, 122])
        {
            at.Rod(Around(x, 10, 40, 70, 6).Turned(x < 0 ? 10 : -10), Material.Plastic(0x3a4248), upright: true);
        }
        // The free end stops at y 124, inside the plug, which starts at 118 and is painted over
        // it.
        Length(Curve(100, 64, 140, 90, 136, 124));
        at.Rod(Around(138, 138, 46, 40, 8).Turned(-6), Material.Brass, upright: true);
        at.Knurl(Around(138, 132, 46, 16).Turned(-6), 6);
        at.Rod(Around(140, 168, 14, 28, 4), Material.Chrome, upright: true);
    }

    /// <summary>A clockwork timer in a steel case; its face runs to ten.</summary>
    public static void Timer(Brush at, float lift = 0)
    {
        at.Solid(Around(0, 0, 260, 260, 40), Material.DarkSteel, 4, lift);
        at.Recess(Circle(0, 0, 100), Material.Paper, 6);
        foreach (var mark in Enumerable.Range(0, 10))
        {
            // Ten marks stand 36 degrees apart, and the - 90 puts mark 0 at the top, above the
            // "10"; mark 5 comes out at 90, the foot of the dial.
            var (a, b) = (Polar(0, 0, 88, mark * 36 - 90), Polar(0, 0, 74, mark * 36 - 90));
            at.Stroke(Line(a.X, a.Y, b.X, b.Y), 0x1b1d20, 5);
        }
        at.Fill(Glyphs("10", 0, -48, 30), 0x1b1d20);
        // The hand is about 68 long, short of the ticks, which begin at 74, and points roughly 1.3
        // marks past the top. The brass dome then covers its pivot.
        at.Stroke(Line(0, 0, 50, -46), 0xc8372c, 8);
        at.Dome(Circle(0, 0, 12), Material.Brass);
        at.Rod(Around(0, -150, 60, 40, 8), Material.Chrome, upright: true);
    }

    /// <summary>Grey demolition stock in waxed paper folded at its end, an orange hazard band round it and a brass socket on top.</summary>
    public static void ChargeBlock(Brush at, float lift = 0)
    {
        // The with expression makes a changed copy, so the shared Material.Paper keeps its own ink
        // and gloss.
        var wax = Material.Paper with { Ink = 0xc2bc9c, Gloss = 0.35f };
        // The front runs from (-162, -58) to (142, 120). The top and side polygons reuse those
        // corners and step back 28 right and about 30 up, so resizing the block means editing all
        // three. The top is lightened and the side darkened, as if lit from above on the left.
        var front = Rect(-162, -58, 304, 178, 8);
        var top = Poly(-162, -58, 142, -58, 170, -88, -134, -88).Rounded(4);
        var side = Poly(142, -58, 170, -88, 170, 88, 142, 120).Rounded(4);
        at.DropShadow(front.Moved(10, 0), 10 + lift);
        at.Fill(top, Paint.Down(wax.Ink.Lighter(0.35f), wax.Ink.Lighter(0.1f)));
        at.Fill(side, Paint.Across(wax.Ink.Darker(0.3f), wax.Ink.Darker(0.5f)));
        at.Stroke(Line(146, -52, 168, -20, 146, 30), wax.Ink.Darker(0.65f).Alpha(0.6f), 2.5f);
        at.Stroke(Line(146, 114, 168, 60, 146, 30), wax.Ink.Darker(0.65f).Alpha(0.6f), 2.5f);
        at.Plump(front, wax, 12);
        // The clip trims the hazard band, which is drawn from x -170 to 160, to the front's
        // rounded outline.
        at.Within(front, () =>
        {
            at.Sheen(front, 0.25f);
            foreach (var (x1, y1, x2, y2) in Creases)
            {
                at.Stroke(Line(x1, y1, x2, y2), Ink.White.Alpha(0.35f), 3, 1);
                at.Stroke(Line(x1, y1 + 4, x2, y2 + 4), ((Ink)0x6d6550).Alpha(0.35f), 2, 1);
            }
            at.Fill(Rect(-170, 70, 330, 30), Paint.Down(0xf08a2a, 0xd8701a));
            foreach (var x in Spread(-150, 130, 9)) at.Fill(Poly(x, 70, x + 14, 70, x + 2, 100, x - 12, 100), ((Ink)0x1b1d20).Alpha(0.85f));
        });
        // Carries the band round onto the side face, outside the clip. It meets the front's band
        // at x 142 between y 70 and 100 and climbs 34 to follow the slope of the block's foot.
        at.Fill(Poly(142, 70, 170, 36, 170, 66, 142, 100), 0xa8581a);
        at.Solid(Polygon(100, 20, 30, 4), Material.Painted(0xf0b020), 2);
        at.Fill(Star(100, 20, 16, 7, 8), 0x1b1d20);
        // The caps in the primed, timed and full charges are placed by hand near this socket, so
        // moving it means moving them too.
        at.Solid(Oval(70, -40, 28, 24), Material.Brass, 3);
        at.Recess(Oval(70, -40, 16, 13), Material.DarkSteel.Shade(-0.5f), 5);
        at.Worn(front, 1f);
    }

    /// <summary>Where the wrapper is creased across the block's face.</summary>
    static readonly (float X1, float Y1, float X2, float Y2)[] Creases =
        [(-150, -20, -60, -30), (-20, 40, 100, 30), (-140, 100, 0, 92), (40, -40, 130, -30)];

    /// <summary>A small copper tube with two leads.</summary>
    public static void DetonatorCap(Brush at, float lift = 0)
    {
        // The leads start at y -60, inside the tube, which begins at -80; painted first, their
        // ends are hidden by the copper.
        at.Cable(-20, -60, -120, 40, 40, 0xd8402f, 8);
        at.Cable(20, -60, 120, 40, 40, 0x2a2a2a, 8);
        at.Rod(Around(0, 10, 60, 180, 24), Material.Copper, upright: true, lift: lift);
        at.Rod(Around(0, -80, 70, 24, 6), Material.Brass, upright: false);
    }

    /// <summary>Block, cap, timer and cord strapped together.</summary>
    public static void Charge(Brush at, float lift = 0)
    {
        // Only the block receives the lift, since the other parts rest on it. Their places are
        // this method's own: the cap is at (80, -70), not (60, -80) as in the timed-block layer.
        ChargeBlock(at, lift);
        at.At(-40, 0, 0.55f, 0, () => Timer(at));
        at.At(80, -70, 0.5f, -20, () => DetonatorCap(at));
        at.At(90, 100, 0.45f, 0, () => FiringCord(at));
        // The strap follows the timer, cap and cord so that it crosses over them. It runs on to x
        // 160, past the front's edge at 142 and onto the side face.
        at.Stroke(Line(-160, 20, 160, 20), 0x1b1d20, 12);
        at.LitLed(100, -10, 10, Ink.Alarm);
    }

    /// <summary>The black mushroom, glassy with frost or soft and faintly warm.</summary>
    public static void BlackMushroom(Brush at, bool isFrozen, float lift = 0)
    {
        var cap = Blob(-130, 0, -90, -90, 0, -120, 90, -90, 130, 0, 0, -20);
        at.Fill(Blob(-22, -10, 22, -10, 28, 140, -28, 140), Paint.Down(0x2a2a30, 0x0c0c10));
        at.Fill(cap, Paint.Domed(0x3a3844, 0x121118, 0x050507));
        at.Stroke(Curve(-100, -20, 0, -34, 100, -20), ((Ink)0x5a5566).Alpha(0.7f), 4);
        // Stalk, cap and rim are the same in both states. Frozen adds frost, glass and a pale film
        // to the cap alone; thawed adds an amber glow of radius 160, which spills beyond the cap's
        // half-width of 130, and a soft sheen.
        if (isFrozen)
        {
            at.Frost(cap, 40, 0.8f);
            at.Glass(cap, 0xcfeaf6);
            at.Fill(cap, ((Ink)0xdff2fa).Alpha(0.25f));
        }
        else
        {
            at.Glow(0, -40, 160, Ink.Amber, 0.25f);
            at.Sheen(cap, 0.4f);
        }
    }
}
