/*
 * Draws the carried items, each by a static method that takes a brush and works in coordinates
 * around (0, 0). PaintInto registers them as layers of the one set "ep07/items", wrapping each
 * painter in At, which gives it a place, a scale and a tilt. Rooms call some of the same painters
 * at a smaller scale, as the junction does with WorksPass and Peaches, so a change of size or
 * origin here shifts the picture there too. Within a painter the calls run from back to front, and
 * their order decides what hides what.
 */
using static Coldbloom.Art.Ep07.Under;

namespace Coldbloom.Art.Ep07;

/// <summary>What Wren carries under the street. Each is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep07/items");
        items.Layer("crowbar", at => at.At(200, 200, 1, -40, () => Crowbar(at)));
        items.Layer("first-aid-kit", at => at.At(200, 205, 1, -4, () => FirstAidKit(at)));
        // The empty and the loaded syringe share one painter and the same place, scale and tilt,
        // so one layer can stand in for the other without a jump. The frozen and the thawed
        // vaccine are paired in the same way; change both of a pair together.
        items.Layer("syringe", at => at.At(200, 200, 1, -38, () => Syringe(at, isLoaded: false)));
        // The cap and cord reach to about -236 on the left while the tube ends at 160 on the
        // right, so the origin is not the middle of the drawing and is placed off (200, 200).
        items.Layer("glow-stick", at => at.At(216, 184, 1, -50, () => GlowStick(at, isLit: false)));
        items.Layer("vaccine", at => at.At(200, 200, 1.15f, 8, () => Vaccine(at, isFrozen: true)));
        items.Layer("thawed-vaccine", at => at.At(200, 200, 1.15f, 8, () => Vaccine(at, isFrozen: false)));
        items.Layer("hand-warmer", at => at.At(200, 200, 1, -10, () => HandWarmer(at)));
        items.Layer("loaded-syringe", at => at.At(200, 200, 1, -38, () => Syringe(at, isLoaded: true)));
        items.Layer("valve-handle", at => at.At(200, 200, 1, 0, () => ValveHandle(at)));
        items.Layer("works-pass", at => at.At(200, 210, 1, -8, () => WorksPass(at)));
        items.Layer("chocolate", at => at.At(200, 200, 1, -24, () => Chocolate(at)));
        items.Layer("biscuits", at => at.At(200, 200, 1, 10, () => Biscuits(at)));
        items.Layer("peaches", at => at.At(200, 215, 1, 0, () => Peaches(at)));
        items.Layer("sandwich", at => at.At(200, 210, 1, -8, () => Sandwich(at)));
    }

    public static void Crowbar(Brush at, float lift = 0)
    {
        var bar = Svg("M-210 -14 L150 -14 C190 -14 214 -40 214 -74 L214 -96 L194 -96 L194 -74 C194 -52 176 -34 150 -34 L-210 -34 Z");
        // The path lies between y -34 and -14 along its shaft; moving it down by 24 brings the
        // shaft to -10..10, centred on the origin. The steel tip and the rubber grip are drawn to
        // that moved position.
        at.Rod(bar.Moved(0, 24), Material.Painted(0xc83a2a), lift: lift);
        at.Rod(Poly(-210, -10, -240, -22, -250, -6, -210, 10), Material.Steel, lift: lift);
        at.Rod(Rect(-100, -10, 140, 20, 6), Material.Rubber, upright: false);
        at.Scratches(Rect(-200, -12, 360, 26), 10);
    }

    public static void FirstAidKit(Brush at, float lift = 0)
    {
        // The handle's ends stop at y -120, just where the 240-high case begins, and the case is
        // painted afterwards to cover them.
        at.Tube(Curve(-60, -120, -50, -160, 50, -160, 60, -120), Material.Rubber, 18);
        at.Plump(Around(0, 0, 330, 240, 36), Material.Plastic(0x2f8a5a), 18, lift);
        at.Fill(Around(0, 0, 120, 40, 6) + Around(0, 0, 40, 120, 6), 0xf4f1e6);
        at.Stroke(Line(-165, -70, 165, -70), Ink.Black.Alpha(0.4f), 4);
        // The latches are centred on the lid's seam at y -70, so they must move with it.
        foreach (var x in (float[])[-110, 110]) at.Solid(Around(x, -70, 40, 24, 5), Material.Steel, 2, 3);
    }

    public static void Syringe(Brush at, bool isLoaded, float lift = 0)
    {
        // The parts run left to right and meet end to end: plunger, flange up to -124, barrel to
        // 126, hub to 154, then the needle.
        at.Rod(Rect(-200, -10, 70, 20, 4), Material.Plastic(0xe8e8e0), lift: lift);
        at.Rod(Rect(-140, -34, 16, 68, 4), Material.Plastic(0xe8e8e0), lift: lift);
        at.Rod(Rect(-124, -28, 250, 56, 10), Material.Plastic(0xdfe8ec), lift: lift);
        // The dose has to be painted before the graduations and the glass, so that both lie over
        // it. It stays inside the barrel, 6 clear of its top and bottom.
        if (isLoaded) at.Glowing(() => at.Fill(Rect(-40, -22, 160, 44, 6), Paint.Across(0x3fd8b0, 0x8ff5dc)));
        foreach (var x in Spread(-90, 100, 8)) at.Stroke(Line(x, -28, x, -14), Ink.Black.Alpha(0.5f), 3);
        // This is the same rectangle as the barrel's; resize the two together or the shine slips
        // off the body.
        at.Glass(Rect(-124, -28, 250, 56, 10));
        at.Rod(Rect(126, -10, 28, 20, 3), Material.Plastic(0x3a78c8));
        at.Rod(Rect(154, -3, 80, 6, 2), Material.Chrome);
    }

    /// <summary>A fat glow stick: green liquid round a thin glass phial that snaps to light it, a ribbed cap and a cord loop.</summary>
    public static void GlowStick(Brush at, bool isLit, float lift = 0)
    {
        // The tube spans -140..160 by -44..44, and the liquid below sits inside it with 8 to spare
        // at each end, 12 above and 6 below, which leaves a wall showing all round.
        var tube = Rect(-140, -44, 300, 88, 42);
        if (isLit) at.Glowing(() => at.Glow(10, 0, 220, 0x9aff5a, 0.6f));
        // Here lift only casts a shadow, and at zero or less there is none.
        if (lift > 0) at.DropShadow(tube, lift);
        at.Fill(tube, Paint.Down(((Ink)0xd8ffb0).Alpha(0.55f), ((Ink)0x7ac84a).Alpha(0.6f), ((Ink)0x2a5a1a).Alpha(0.8f)));
        var liquid = Rect(-132, -32, 284, 70, 32);
        if (isLit) at.Glowing(() => at.Fill(liquid, Paint.Down(0xeaffc8, 0xb0ff6a, 0x7ae03a)));
        else at.Fill(liquid, Paint.Down(0x9ae060, 0x5aa832, 0x2f6a1e));
        var phial = Rect(-100, -12, 220, 24, 12);
        at.Fill(phial, isLit ? ((Ink)0xffffff).Alpha(0.35f) : Paint.Down(((Ink)0xf0ffe0).Alpha(0.6f), ((Ink)0xb8e890).Alpha(0.4f)));
        at.Stroke(phial, ((Ink)0x1f4a14).Alpha(isLit ? 0.2f : 0.5f), 2);
        at.Stroke(Line(-90, -6, 110, -6), Ink.White.Alpha(0.6f), 3);
        at.Glass(tube, 0xe8ffd8);
        at.Stroke(Line(-110, -32, 130, -32), Ink.White.Alpha(0.55f), 6, 1.5f);
        // The cap ends at -134, overlapping the tube by 6, and stands 4 proud of it above and
        // below. It comes after the glass so that the shine does not run over it.
        var cap = Rect(-192, -48, 58, 96, 12);
        at.Rod(cap, Material.Plastic(0x2a3a2a), upright: false);
        at.Knurl(Rect(-182, -48, 40, 96), 9);
        at.Solid(Ring(-206, 0, 17, 8), Material.Plastic(0x2a3a2a), 2);
        at.Tube(Curve(-216, 10, -236, 28, -230, 50, -208, 44, -200, 16), Material.Cloth(0x3a3020), 6);
    }

    /// <summary>The vial of the last dose: frozen white in the cold, or thawed and glowing.</summary>
    public static void Vaccine(Brush at, bool isFrozen)
    {
        var glass = Rect(-70, -110, 140, 230, 20);
        at.Rod(Rect(-60, -150, 120, 44, 8), Material.Metal(0x8a2a2a), upright: true);
        at.Rod(glass, Material.Plastic(0xd8e8e8));
        // Both states fill the same rectangle, so thawing changes the colour and not the level.
        // The label, painted next, hides the top 30 of it.
        if (isFrozen) at.Fill(Rect(-56, -40, 112, 146, 14), Paint.Down(0xe8f4f8, 0x9fc8d8));
        else at.Glowing(() => at.Fill(Rect(-56, -40, 112, 146, 14), Paint.Down(0x5ff5d0, 0x1f9f88)));
        at.Solid(Rect(-72, -70, 144, 60, 4), Material.Paper, 1.5f);
        at.Fill(Star(0, -40, 18, 8, 6), 0x8a2a2a);
        at.Glass(glass);
        if (isFrozen)
        {
            // A negative inset grows the outline, so the frost spreads 10 beyond the glass. The
            // icicles hang from y 120, the foot of the vial (-110 + 230).
            at.Frost(glass.Inset(-10), 40, 0.9f);
            at.Icicles(-70, 70, 120, 40);
        }
        else
        {
            foreach (var x in (float[])[-40, 10, 50]) at.Stroke(Wisp(x, -170), Ink.White.Alpha(0.5f), 6, 3);
        }
    }

    /// <summary>A chemical hand warmer: a quilted orange pouch, with the heat shimmering off it.</summary>
    public static void HandWarmer(Brush at)
    {
        var pouch = Around(0, 20, 250, 200, 40);
        at.Plump(pouch, Material.Cloth(0xe8702a), 24);
        // The seams run the pouch's full height, -80 to 120, and the clip keeps their soft ends
        // from spilling past its edge.
        at.Within(pouch, () =>
        {
            foreach (var x in Spread(-80, 80, 4)) at.Stroke(Line(x, -80, x, 120), Ink.Black.Alpha(0.25f), 4, 2);
        });
        at.Fill(Circle(0, 20, 40), 0xf8e8c8);
        at.Fill(Poly(-8, -6, 14, -6, 0, 20, 16, 20, -10, 50, 0, 26, -14, 26), 0xe8502a);
        foreach (var x in (float[])[-70, 0, 70]) at.Stroke(Wisp(x, -88), ((Ink)0xffb070).Alpha(0.7f), 8, 4);
    }

    /// <summary>A curl of warmth rising from a point.</summary>
    static Shape Wisp(float x, float y) => Curve(x, y, x + 12, y - 16, x - 6, y - 32, x + 8, y - 48);

    /// <summary>
    /// Reaches shows this wheel at 0.42, which brings the 150 down to 63, and paints the one on the
    /// open cabinet in the same blue. Recolour both, or the fitted wheel will no longer match the
    /// loose one.
    /// </summary>
    public static void ValveHandle(Brush at, float lift = 0) =>
        at.HandWheel(0, 0, 150, Material.Painted(0x2a6acb), 4, 20);

    public static void WorksPass(Brush at)
    {
        // The origin is the card's centre, so the lanyard rises well above it. Lanyard and clip
        // come first because the card covers the lower half of the clip.
        at.Tube(Curve(0, -180, -60, -230, 60, -230, 0, -180), Material.Cloth(0xe87a24), 12);
        at.Solid(Around(0, -150, 40, 30, 6), Material.Chrome, 2, 3);
        var card = Around(0, 0, 230, 300, 18);
        at.Solid(card, Material.Plastic(0xf0ece0), 4, 10);
        // Cutting away everything below -100 leaves a strip with only its top corners rounded, to
        // match the card. The next fill carries it on squarely from -110 to -80, overlapping by 10
        // so that no seam shows.
        at.Fill(Rect(-115, -150, 230, 70, 18) - Rect(-115, -100, 230, 40), 0xe87a24);
        at.Fill(Rect(-115, -110, 230, 30), 0xe87a24);
        at.Recess(Around(-40, 30, 90, 110, 8), Material.Cloth(0x6a7a8a), 3);
        at.Fill(Oval(-40, 8, 24, 28) + Oval(-40, 70, 40, 30), 0x3a4a5a);
        at.Solid(Around(60, 70, 50, 40, 4), Material.Brass, 2);
        at.Fill(DropMark(60, -10, 26), 0x1f7f6c);
    }

    public static void Chocolate(Brush at)
    {
        at.Plump(Around(0, 0, 340, 150, 10), Material.Plastic(0x6a2a8a), 12);
        at.Fill(Rect(-170, -75, 90, 150), Material.Paper.Round(Paint.Across));
        foreach (var x in Spread(-60, 140, 4)) at.Stroke(Line(x, -60, x, 60), Ink.Black.Alpha(0.25f), 3);
        // The bar spans -180..-100, so it pokes 10 out of the wrapper's end at -170, and being 130
        // high it leaves 10 of paper showing above and below.
        at.Plump(Around(-140, 0, 80, 130, 6), Material.Cloth(0x5a2a14), 8);
        foreach (var y in (float[])[-30, 30]) at.Fill(Around(-140, y, 60, 40, 4), ((Ink)0x7a3a1a).Alpha(0.6f));
        at.Fill(Circle(40, 0, 36), 0xf0c83a);
    }

    public static void Biscuits(Brush at)
    {
        foreach (var (i, x) in Spread(-120, 120, 4).Index())
        {
            // Each biscuit sits 6 higher than the one before: the first is centred at y 10, the
            // third at -2. The holes repeat the same sum and must follow any change to it.
            at.Plump(Oval(x, 10 - i * 6, 70, 70), Material.Stone(0xd8a860), 16);
            foreach (var hole in Spread(-30, 30, 3)) at.Fill(Circle(x + hole, 10 - i * 6, 5), ((Ink)0x8a5a2a).Alpha(0.7f));
        }
        // The wrapper goes on last, over the first biscuits in the row.
        at.Plump(Rect(-190, -40, 120, 110, 10), Material.Paper, 8);
        at.Fill(Around(-130, 14, 90, 60, 6), 0xc83a2a);
    }

    public static void Peaches(Brush at)
    {
        at.Rod(Rect(-110, -130, 220, 260, 16), Material.Steel, upright: false);
        at.Rod(Rect(-112, -80, 224, 160, 4), Material.Paper.Shade(0.1f), upright: false);
        at.Fill(Circle(-10, 0, 60), Paint.Radial(0xffc080, 0xf08040, 0xc05020));
        // The leaf turns about its own centre, so the angle tilts it without moving it.
        at.Fill(Oval(30, -60, 26, 14).Turned(-30, 30, -60), 0x5a8a3a);
        foreach (var y in (float[])[-130, 130]) at.Fill(Oval(0, y, 110, 14), Material.Steel.Round(Paint.Across));
    }

    /// <summary>A wedge of sandwich long past its date, in fogged film: filling sags from its cut face, mould spots the bread.</summary>
    public static void Sandwich(Brush at)
    {
        var (bread, crust) = (Material.Stone(0xd9c89a), Material.Stone(0xa87a3e));
        at.Shadow(Oval(10, 96, 180, 22), 16, 0.55f);
        // The top slice and the cut face share the edge from (-170, 10) to (166, 10). Move those
        // corners in both shapes, or a gap opens between them.
        var top = Poly(-170, 10, 166, 10, -30, -128).Rounded(12);
        var front = Poly(-170, 10, 166, 10, 160, 86, -164, 86).Rounded(6);
        at.Plump(front, bread.Shade(-0.05f), 10);
        at.Within(front, () =>
        {
            at.Fill(Rect(-180, 28, 360, 18), Paint.Down(0xb85a4a, 0xc86a5a, 0x9a4a3a));
            // The leaf reaches down to y 38 over a meat band of 28 to 46, leaving a strip of meat
            // 8 high above the cheese.
            at.Fill(Svg("M-180 24 Q-150 12 -120 26 T-60 24 T0 26 T60 22 T120 26 T180 22 V38 H-180 Z"), Paint.Down(0x9ab85a, 0x6a8a3a));
            at.Fill(Rect(-180, 46, 360, 10), 0xe8c050);
            // The remainder scatters the crumbs without dice, the same way at each painting. It
            // keeps the sign of x, so 100 gives y 72 and -100 gives 68.
            foreach (var x in Spread(-140, 140, 8)) at.Fill(Circle(x, 70 + (x % 7), 3), ((Ink)0x8a7a50).Alpha(0.5f));
        });
        // These two sagging scraps hang past the sides of the cut face, so they are painted
        // outside its clip, which would cut them off.
        at.Fill(Svg("M-166 40 Q-176 52 -160 56 L-150 44 Z"), 0x9ab85a);
        at.Fill(Svg("M160 30 Q176 44 162 52 L150 40 Z"), 0xc86a5a);
        at.Plump(top, bread, 18);
        at.Within(top, () =>
        {
            // The stroke is centred on the outline and clipped to the slice, so about half of its
            // 26 shows as crust.
            at.Stroke(Poly(166, 10, -30, -128, -170, 10), crust.Ink, 26, 3);
            at.Stroke(Poly(166, 10, -30, -128, -170, 10), crust.Ink.Darker(0.3f).Alpha(0.6f), 6, 2);
            at.Fill(Oval(-30, -20, 80, 40), Ink.White.Alpha(0.15f), 20);
        });
        foreach (var (x, y, r) in new[] { (-70f, -20f, 22f), (20f, -70f, 16f), (70f, -10f, 26f), (-120f, 0f, 14f), (-10f, 40f, 18f) })
        {
            // Sizes and softness all scale with r: for 22 the halo is 30.8, the spot 22 and its
            // dark heart 9.9, nudged up and to the left.
            at.Fill(Circle(x, y, r * 1.4f), ((Ink)0xe8f0e0).Alpha(0.5f), r * 0.5f);
            at.Fill(Circle(x, y, r), ((Ink)0x5a8a3a).Alpha(0.85f), r * 0.25f);
            at.Fill(Circle(x - r * 0.2f, y - r * 0.2f, r * 0.45f), ((Ink)0x2a4a20).Alpha(0.8f), r * 0.15f);
        }
        // The film's outline stands 12 to 14 outside the bread at the sides and foot, and is
        // painted after the mould so that it veils everything.
        var film = Poly(-184, 14, -30, -142, 180, 12, 174, 98, -178, 98).Rounded(14);
        at.Fill(film, ((Ink)0xe8f4f4).Alpha(0.1f));
        at.Glass(film, 0xffffff);
        foreach (var (x1, y1, x2, y2) in new[] { (-120f, -20f, -60f, -80f), (40f, -90f, 110f, -30f), (-140f, 60f, -60f, 70f) })
        {
            at.Stroke(Line(x1, y1, x2, y2), Ink.White.Alpha(0.4f), 3, 1);
        }
        at.Stroke(film, ((Ink)0xe8f0f0).Alpha(0.45f), 3);
    }
}
