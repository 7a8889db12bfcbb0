/*
 * Paints the things that can be carried, one layer each, and offers the painters to other views as
 * static methods. A painter works around the origin and PaintInto sets it in place with At, which
 * is how the sled close-up can reuse the axe and the heater cell at another size and angle. The
 * flask and the tray take an argument for their state, so their variants share one outline. Within
 * a painter the order of calls matters, since later shapes cover the joins of earlier ones.
 */
namespace Coldbloom.Art.Ep09;

/// <summary>What Wren carries at the station. Each is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep09/items");
        items.Layer("ice-axe", at => at.At(200, 200, 1, -40, () => IceAxe(at)));
        items.Layer("heater-cell", at => at.At(200, 210, 1, -12, () => HeaterCell(at)));
        items.Layer("ice-chunk", at => at.At(200, 210, 1, 0, () => IceChunk(at)));
        items.Layer("satchel", at => at.At(200, 210, 1, 0, () => Satchel(at)));
        // The three flask layers use the same place, scale and turn, so only the contents and the
        // cap differ when one replaces another. The two tray layers are matched in the same way.
        items.Layer("flask", at => at.At(200, 200, 1, 0, () => Flask(at, 0)));
        items.Layer("notebook", at => at.At(200, 200, 1, -8, () => Notebook(at)));
        items.Layer("flask-of-ice", at => at.At(200, 200, 1, 0, () => Flask(at, 1)));
        items.Layer("flask-of-water", at => at.At(200, 200, 1, 0, () => Flask(at, 2)));
        items.Layer("growing-tray", at => at.At(200, 210, 1, 0, () => Tray(at, planted: false)));
        items.Layer("seed-packet", at => at.At(200, 200, 1, 8, () => SeedPacket(at)));
        items.Layer("planted-tray", at => at.At(200, 210, 1, 0, () => Tray(at, planted: true)));
        items.Layer("nutrient-vial", at => at.At(200, 200, 1, 14, () => Vial(at)));
    }

    /// <summary>An ice axe: a wooden shaft with a steel head, pick to one side and adze to the other.</summary>
    public static void IceAxe(Brush at)
    {
        at.Rod(Around(0, 30, 36, 300, 14), Station.Pine, upright: true);
        at.Rod(Around(0, 170, 30, 30, 6), Material.Steel, upright: true);
        at.Solid(Poly(-150, -120, -20, -140, 60, -150, 130, -136, 130, -112, 60, -112, -20, -104, -150, -104), Material.Chrome, 4, 6);
        // The tip shares the blade's left edge, from -120 to -104 at x -150, so the two read as
        // one piece of steel. Move those corners in both shapes.
        at.Solid(Poly(-150, -120, -190, -90, -150, -104), Material.Chrome, 2);
        // The collar is wider than the shaft, 44 against 36, and painted after the blade, so it
        // hides the place where blade and shaft cross.
        at.Rod(Around(0, -110, 44, 56, 8), Material.DarkSteel, upright: true);
        at.Fill(Around(0, 60, 38, 40), ((Ink)0x2a2a2a).Alpha(0.5f));
    }

    /// <summary>A fat cell in an orange jacket with a steel cap and a lightning mark.</summary>
    public static void HeaterCell(Brush at)
    {
        // The cap reaches down to -120 and the jacket, painted next, starts at -125, so the
        // overlap leaves no gap between them.
        at.Rod(Around(0, -140, 70, 40, 10), Material.Chrome, upright: true);
        at.Rod(Around(0, 10, 200, 270, 30), Material.Plastic(0xf07a20), upright: true);
        at.Rod(Around(0, -100, 200, 40, 16), Material.DarkSteel, upright: true);
        at.Rod(Around(0, 120, 200, 40, 16), Material.DarkSteel, upright: true);
        at.Fill(Poly(14, -60, -40, 20, -4, 20, -20, 80, 40, 0, 4, 0), 0x1b1d20);
    }

    public static void IceChunk(Brush at)
    {
        var chunk = Poly(-150, 60, -120, -80, -20, -140, 110, -100, 160, 10, 90, 120, -60, 130);
        at.Solid(chunk, Material.Ice, 8, 10);
        // Keeps the blue depth and the cracks inside the outline, which they would otherwise
        // overrun.
        at.Within(chunk, () =>
        {
            at.Fill(Oval(20, 40, 140, 80), ((Ink)0x1a6aa0).Alpha(0.4f), 30);
            at.Crack(-40, -40, 120, 60, 2.4f);
            at.Crack(40, 20, 100, 130, 2);
        });
        // The bright upper face reuses three corners of the chunk, so it has to change with the
        // outline.
        at.Fill(Poly(-120, -80, -20, -140, 110, -100, 30, -90), ((Ink)0xffffff).Alpha(0.8f), 4);
    }

    public static void Satchel(Brush at)
    {
        // The strap goes in first: its ends at -40 lie below the bag's top at -60 and are covered
        // by the bag.
        at.Stroke(Curve(-110, -40, -90, -200, 90, -200, 110, -40), ((Ink)0x5a4a30), 22);
        at.Plump(Around(0, 50, 300, 220, 30), Material.Cloth(0x8a7a50), 24);
        at.Plump(Poly(-150, -50, 150, -50, 140, 50, -140, 50).Rounded(20), Material.Cloth(0x7a6a44), 16);
        // Centred at 40 and 40 high, the buckle straddles the flap's lower edge at 50 and so seems
        // to hold it shut.
        at.Solid(Around(0, 40, 50, 40, 6), Material.Brass, 2, 3);
        at.Frost(Around(0, 50, 300, 220), 40, 0.4f);
    }

    /// <summary>
    /// A field flask of clear, tough plastic between a steel cap and a steel foot, so what it holds shows: nothing (0), packed
    /// ice heaped above its open mouth (1), or water with the light through it (2).
    /// </summary>
    public static void Flask(Brush at, int holds)
    {
        // Contents are cut to a shape 10 units inside the wall, which leaves a clear margin of
        // plastic round them. A value of holds other than 1 or 2 is painted as an empty flask.
        var body = Around(0, 24, 170, 276, 36);
        var inside = body.Inset(10);
        at.Shadow(Oval(10, 170, 100, 16), 12, 0.55f);
        at.Fill(body, Paint.Across(((Ink)0xa8d0e0).Alpha(0.55f), ((Ink)0x4a6a7a).Alpha(0.4f), ((Ink)0x2a3a44).Alpha(0.6f)));
        at.Within(inside, () =>
        {
            if (holds == 1)
            {
                foreach (var (x, y, r, turn) in IceLumps) at.Solid(Lump(x, y, r, turn), Material.Ice.Shade(0.1f), 4);
                at.Fill(inside, Paint.Down(((Ink)0xffffff).Alpha(0.05f), ((Ink)0x1a6aa0).Alpha(0.25f)));
            }
            else if (holds == 2)
            {
                // Wider and deeper than the inside, so the clipping gives the water its sides and
                // rounded foot. Only the top edge at -60 shows as drawn, leaving 44 units of air
                // below the inside's top at -104.
                var water = Rect(-90, -60, 180, 240);
                at.Fill(water, Paint.Down(((Ink)0x5ac0f0).Alpha(0.85f), ((Ink)0x1a6aa8).Alpha(0.9f), ((Ink)0x0a3a6a).Alpha(0.95f)));
                at.Fill(Oval(0, -60, 76, 10), ((Ink)0xa8e8ff).Alpha(0.8f));
                at.Stroke(Curve(-60, 10, -20, 30, 20, -4, 60, 20), ((Ink)0xc8f4ff).Alpha(0.4f), 6, 3);
                at.Stroke(Curve(-50, 80, -10, 100, 30, 70, 60, 96), ((Ink)0xc8f4ff).Alpha(0.3f), 5, 3);
                foreach (var (x, y, r) in new[] { (-30f, 40f, 6f), (24f, 90f, 5f), (40f, 10f, 4f), (-10f, 120f, 7f), (10f, -30f, 4f) })
                {
                    at.Stroke(Circle(x, y, r), Ink.White.Alpha(0.7f), 2);
                }
            }
            else at.Fill(Oval(-20, 120, 40, 60), ((Ink)0x9fd0e6).Alpha(0.08f), 20);
        });
        // The glass, its highlights and the measuring marks follow the contents so that these
        // appear to lie behind the wall.
        at.Glass(body, 0xcfeaf6);
        at.Stroke(Line(-62, -90, -62, 140), Ink.White.Alpha(0.5f), 8, 3);
        at.Stroke(Line(-42, -96, -42, 120), Ink.White.Alpha(0.2f), 4, 2);
        foreach (var y in Spread(-40, 120, 5)) at.Stroke(Line(56, y, 72, y), Ink.White.Alpha(0.55f), 3);
        at.Rod(Around(0, 156, 176, 40, 14), Material.Steel, upright: false);
        at.Rod(Around(0, -112, 150, 26, 6), Material.Steel, upright: false);
        // Ice leaves early, before the cap and its loop are painted, because the flask stands
        // open. The lumps come after the neck ring so that they heap over the mouth and hide part
        // of it.
        if (holds == 1)
        {
            at.Frost(body, 34, 0.8f);
            foreach (var (x, y, r, turn) in HeapedLumps)
            {
                at.Solid(Lump(x, y, r, turn), Material.Ice.Shade(0.15f), 5, 4);
                // A highlight of the same form at 0.4 of the size, moved up and left by a share of
                // the radius. The lump at (10, -154) with radius 34 gets one at (3.2, -164.2) with
                // radius 13.6.
                at.Fill(Lump(x - r * 0.2f, y - r * 0.3f, r * 0.4f, turn), Ink.White.Alpha(0.55f), 2);
            }
            return;
        }
        at.Rod(Around(0, -150, 130, 52, 12), Material.DarkSteel, upright: false);
        foreach (var x in Spread(-54, 54, 10)) at.Seam(Line(x, -172, x, -128), 2, 0.6f);
        at.Tube(Curve(-62, -164, -104, -172, -114, -130, -82, -116, -64, -132), Material.Cloth(0xe8702a), 10);
        if (holds == 2)
        {
            // Drops on the outside of the flask, so they are painted after the glass. Each has a
            // small glint up and to the left of its middle.
            foreach (var (x, y) in new[] { (-50f, -60f), (48f, 30f), (-30f, 110f), (60f, 120f), (-66f, 40f) })
            {
                at.Fill(Oval(x, y, 5, 7), ((Ink)0xdff4ff).Alpha(0.6f));
                at.Fill(Circle(x - 1.5f, y - 2, 1.6f), Ink.White.Alpha(0.9f));
            }
        }
    }

    /// <summary>A broken lump of ice, longer one way than the other.</summary>
    static Shape Lump(float x, float y, float radius, float turn) =>
        Poly(x - radius, y - radius * 0.3f, x - radius * 0.4f, y - radius * 0.8f, x + radius * 0.7f, y - radius * 0.6f, x + radius * 1.1f,
            y + radius * 0.2f, x + radius * 0.3f, y + radius * 0.8f, x - radius * 0.8f, y + radius * 0.6f).Rounded(3).Turned(turn);

    /// <summary>Where the lumps lie heaped above the mouth of a flask of ice.</summary>
    static readonly (float X, float Y, float Radius, float Turn)[] HeapedLumps =
        [(-40, -140, 30, 10), (10, -154, 34, 40), (50, -134, 26, 70), (-8, -124, 24, 20)];

    /// <summary>Where the lumps lie inside a flask of ice.</summary>
    static readonly (float X, float Y, float Radius, float Turn)[] IceLumps =
    [
        (-44, 140, 38, 0), (30, 146, 40, 30), (-10, 96, 36, 60), (52, 84, 32, 12), (-54, 60, 34, 44), (10, 40, 38, 8),
        (54, 10, 30, 50), (-40, 0, 34, 22), (0, -40, 36, 70), (-56, -70, 30, 14), (48, -60, 34, 36), (4, -96, 32, 50),
    ];

    public static void Notebook(Brush at)
    {
        at.Solid(Rect(-140, -170, 280, 340, 10), Material.Cloth(0x2a4a3a), 4, 8);
        // Leaves 14 units of cover showing on each side of the page.
        at.Solid(Rect(-126, -156, 252, 312, 4), Material.Paper, 2);
        // Her list, one sketch to a need: a tray, a drop of water, a lamp, a little bottle and a sprout.
        at.Fill(Poly(-112, -112, -46, -112, -54, -82, -104, -82), 0x6a4a2a);
        at.Stroke(Line(-112, -112, -46, -112), 0x2a8a3a, 4);
        at.Fill(Circle(0, -88, 15), 0x2a8ac0);
        // The triangle's base lies inside the circle painted before it, and the two join into one
        // drop in the same colour.
        at.Fill(Poly(-14, -94, 14, -94, 0, -126), 0x2a8ac0);
        at.Fill(Circle(78, -100, 15), 0xf0b030);
        // The rays start 20 units from the middle of the lamp, whose radius is 15, so a gap of 5
        // stays clear around it.
        foreach (var angle in (float[])[-150, -110, -70, -30, 10]) at.Stroke(Line([Polar(78, -100, 20, angle), Polar(78, -100, 30, angle)]), 0xf0b030, 3);
        at.Fill(Rect(70, -84, 16, 10, 2), 0x5a5a5a);
        at.Fill(Rect(-84, -40, 32, 44, 6), 0xc8862a);
        // Neck and stopper each overlap the piece below by a unit or two, so that the bottle shows
        // no gaps.
        at.Fill(Rect(-76, -54, 16, 16, 2), 0xc8862a);
        at.Fill(Rect(-78, -62, 20, 9, 2), 0x8a5a3a);
        at.Stroke(Curve(30, 10, 30, -20, 22, -40), 0x2a8a3a, 6);
        at.Fill(Oval(10, -34, 18, 8).Turned(-30, 10, -34), 0x3aa04a);
        at.Fill(Oval(42, -30, 18, 8).Turned(30, 42, -30), 0x3aa04a);
        at.Fill(Circle(40, 80, 12), 0x111111);
        // The dot and both rings share the centre (40, 80) and have to move together.
        at.Stroke(Ring(40, 80, 28, 24), 0x111111, 3);
        at.Stroke(Ring(40, 80, 38, 34), 0x111111, 3);
        at.Print(Rect(-110, 120, 220, 30), 2);
    }

    static readonly Material TrayPlastic = Material.Plastic(0x2f7f4c);

    /// <summary>A moulded tray heaped with dark peat; once planted, a seed sits in a pressed hollow beside a marker stake.</summary>
    public static void Tray(Brush at, bool planted)
    {
        // The front's top corners are also the near corners of the mouth, so the two meet along y
        // -14. The rim painted last, from -24 to -2, covers that join and the lower edge of the
        // peat.
        var front = Poly(-178, -14, 178, -14, 152, 100, -152, 100).Rounded(10);
        var mouth = Poly(-178, -14, -150, -78, 150, -78, 178, -14);
        at.Shadow(Oval(8, 104, 180, 20), 14, 0.6f);
        at.Fill(mouth, Paint.Down(0x163a24, 0x2a6a42));
        // The far and left edges are lightened and the right one darkened, so the light seems to
        // come from the left.
        at.Stroke(Line(-150, -78, 150, -78), TrayPlastic.Ink.Lighter(0.45f), 5);
        at.Stroke(Line(-178, -14, -150, -78), TrayPlastic.Ink.Lighter(0.25f), 4);
        at.Stroke(Line(150, -78, 178, -14), TrayPlastic.Ink.Darker(0.3f), 4);
        var peat = Blob(-166, -16, -130, -52, -60, -66, 10, -70, 80, -64, 140, -50, 166, -16);
        at.Plump(peat, Material.Stone(0x4a3020), 16);
        at.Within(peat, () =>
        {
            at.Fill(Oval(-40, -58, 90, 16), ((Ink)0x7a5a3a).Alpha(0.45f), 10);
            foreach (var i in Enumerable.Range(0, 26))
            {
                var (x, y) = (at.Dice.Between(-150, 150), at.Dice.Between(-62, -22));
                // Every third speck is pale: of the 26, numbers 0, 3 and so on to 24 make 9 pale
                // and 17 dark.
                at.Fill(Circle(x, y, at.Dice.Between(2, 4.5f)), i % 3 == 0 ? ((Ink)0xe8e4d8).Alpha(0.85f) : ((Ink)0x241408).Alpha(0.8f));
            }
        });
        if (planted)
        {
            // The hollow, the seed and the ring share x -20 and grow in that order of need: the
            // seed's half-width of 13 fits the hollow's 26, and the ring at 40 clears both.
            at.Recess(Oval(-20, -44, 26, 11), Material.Stone(0x2a180c), 5);
            at.Dome(Oval(-20, -46, 13, 8), Material.Wood(0xc8a060));
            at.Glowing(() => at.Stroke(Oval(-20, -44, 40, 17), Ink.Teal.Alpha(0.6f), 4));
            // The point at (111, -44) ends within the peat and above the rim, so the stake looks
            // pushed in.
            var stake = Poly(92, -150, 130, -150, 130, -66, 111, -44, 92, -66).Rounded(4);
            at.Solid(stake, Material.Plastic(0xeef0e6), 3, 6);
            at.Fill(Oval(111, -118, 9, 16).Turned(30, 111, -118), 0x3aa04a);
            at.Stroke(Line(104, -100, 116, -132), 0x1f6a2e, 2);
        }
        at.Solid(front, TrayPlastic, 4);
        at.Within(front, () =>
        {
            // The lower ends are drawn in to 0.86 of the upper, close to the front's own taper
            // from 178 to 152: a seam at 120 ends at 103.2.
            foreach (var x in Spread(-120, 120, 5)) at.Seam(Line(x, -2, x * 0.86f, 92), 3, 0.8f);
            at.Fill(Rect(-200, 70, 400, 40), ((Ink)0x02060b).Alpha(0.25f), 12);
        });
        at.Rod(Rect(-184, -24, 368, 22, 10), TrayPlastic.Shade(0.18f), upright: false);
    }

    public static void SeedPacket(Brush at)
    {
        at.Solid(Poly(-120, -160, 120, -160, 130, 160, -130, 160).Rounded(10), Material.Metal(0xc0c8cc), 4, 6);
        at.Fill(Rect(-120, -160, 240, 40), Paint.Across(0x9aa4aa, 0xd8e0e4, 0x9aa4aa));
        // The leaf is turned about its own centre, (0, 30), which the vein's curve also uses as
        // its middle point.
        at.Fill(Oval(0, 30, 60, 100).Turned(30, 0, 30), 0x2a8a3a);
        at.Stroke(Curve(-30, 110, 0, 30, 30, -50), 0x1a5a2a, 6);
    }

    public static void Vial(Brush at)
    {
        at.Glass(Around(0, 30, 120, 260, 30), 0xffffff);
        // Five units narrower than the glass on each side and five short of its foot, 155 against
        // 160, so a rim of glass shows round the liquid.
        at.Fill(Around(0, 80, 110, 150, 26), Paint.Down(0xffb040, 0xc06a10));
        at.Rod(Around(0, -130, 90, 60, 8), Material.Rubber, upright: true);
        at.Solid(Around(0, 40, 90, 70, 6), Material.Paper, 2);
        // The drop on the label repeats the liquid's lower colour, so recolouring one means
        // recolouring the other.
        at.Fill(Poly(0, 16, 18, 48, 0, 62, -18, 48), 0xc06a10);
    }
}
