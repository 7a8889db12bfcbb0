/*
 * Paints the close-ups of the generator, the lift's keypad, the lift's floor panel and the desk.
 * For each one a method paints the fixed background first, then adds the parts that can change as
 * separate layers, hiding those not wanted at the start. Places used more than once come from one
 * source: the axle constants for the generator, KeyCells for the keypad and FloorCells for the
 * lift's buttons. Layer names carry a digit or a floor index, so the order of the underlying lists
 * matters.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The close-ups of the lower hallway: the crank generator, the lift's keypad and floor panel, and Tomas's desk.</summary>
sealed class LowerDevices : IPainter
{
    /// <summary>
    /// The crank's axle. The socket, the worn patch round it, the clickable spot and the fitted
    /// crank are all centred here, so they move together.
    /// </summary>
    public const float AxleX = 640, AxleY = 460;
    /// <summary>
    /// The position in this list is the number in the layer names, so "floor-0" is B1 and "floor-1"
    /// is floor 1. FloorCells gives six places and the buttons look up a name for each, so a
    /// shorter list would fail with an index out of range.
    /// </summary>
    public static readonly string[] Floors = ["B1", "1", "2", "3", "4", "5"];

    public void PaintInto(Gallery gallery)
    {
        Generator(gallery.CloseUp("ep02/generator"));
        Keypad(gallery.CloseUp("ep02/lift-keypad"));
        LiftPanel(gallery.CloseUp("ep02/lift-panel"));
        Desk(gallery.CloseUp("ep02/desk"));
    }

    /// <summary>
    /// Leaving out the material gives concrete. The plating is laid 140 beyond the picture on all
    /// sides, so its outer edge never shows.
    /// </summary>
    public static void SteelWall(Brush at, Shape all, Material? material = null)
    {
        at.Plating(all.Inset(-140), 480, 520, material ?? Concrete);
        at.Streaks(all, 18);
        at.Worn(all);
    }

    /// <summary>A crank's socket with arrows round it that turn anticlockwise.</summary>
    public static void Socket(Brush at, float x, float y)
    {
        at.Recess(Circle(x, y, 120), Material.DarkSteel, 14);
        at.Solid(Circle(x, y, 52), Material.Steel, 4);
        at.Fill(Around(x, y, 44, 44, 4), 0x101418);
        // Three arcs start 120 degrees apart and sweep 70, leaving gaps of 50 between them.
        foreach (var angle in (float[])[40, 160, 280])
        {
            at.Stroke(Arc(x, y, 150, angle, 70), ((Ink)0xf3ead8).Alpha(0.75f), 6);
            // Angles grow clockwise on the canvas, so an arc's starting angle is its anticlockwise
            // end, and that is where the head goes. Taking 90 off gives the direction along the
            // circle there: the arc that starts at 40 has its head turned to -50.
            var tip = Polar(x, y, 150, angle);
            // Each head leads its arc round anticlockwise, the way the crank goes.
            at.Fill(Arrow(tip.X, tip.Y, 40, angle - 90), ((Ink)0xf3ead8).Alpha(0.85f));
        }
    }

    static void Generator(Painting view)
    {
        view.Layer("housing", at =>
        {
            SteelWall(at, view.All);
            // The floor and pipe come before the housing so that the machine stands in front of
            // them.
            HallFloor(at, 790);
            at.Pipe(Material.DarkSteel, 30, 1440, 40, 1060, 40, 1060, -40);
            var body = Rect(150, 90, 1140, 720, 20);
            at.Grounded(820, Rect(120, 0, 1200, 60), 40);
            at.Housing(body, Olive, 26, 8);
            at.Worn(body, 1.6f);
            // Within keeps the streaks, chips and grime inside the housing's rounded outline;
            // without it they would spill on to the wall.
            at.Within(body, () =>
            {
                at.Streaks(body, 12, ((Ink)0x2a2a14).Alpha(0.6f));
                at.Chips(body, 90, 0x3a3f34);
                at.Dust(Rect(body.Left, body.Top, body.Width, 40), 1.4f);
                at.Handled(Around(AxleX, AxleY, 420, 420), 20);
                // Grime that deepens downwards, fading in from nothing so that no edge shows where
                // it begins.
                at.Fill(Rect(body.Left, body.Bottom - 140, body.Width, 140), Paint.Down(Ink.Black.Alpha(0), ((Ink)0x1a1408).Alpha(0.5f)));
            });
            at.LitEdge(Line(body.Left + 30, body.Top + 3, body.Right - 30, body.Top + 3), 0xffd49a, 3, 0.7f);
            // With a count of 2, Spread gives just the two ends, 220 and 1220.
            foreach (var x in Spread(220, 1220, 2)) at.Bleed(x, body.Top + 34, 150, 8);
            at.Screws(body, 34, 12);
            at.Placard(Rect(500, 690, 220, 90, 6), 0xc9cdc8, null);
            at.Within(Rect(512, 702, 196, 66), () => at.Print(Rect(516, 706, 180, 58), 5));
            at.WarningSign(830, 730, 50, Svg("M835 702 L810 738 L828 738 L820 762 L848 724 L830 724 L838 702 Z"));
            Socket(at, AxleX, AxleY);
            at.Louvres(Rect(1000, 580, 230, 180), 7);
            // Sockets for the lamps. The red, green and white layers below repeat these centres by
            // hand, with lamps of 40 in holes of 50 and one of 20 in a hole of 26.
            foreach (var x in (float[])[1060, 1170]) at.Recess(Circle(x, 220, 50), Material.DarkSteel, 8);
            at.Recess(Circle(1115, 420, 26), Material.DarkSteel, 5);
            at.LiftMark(280, 200, 40);
            at.Cable(1115, 90, 1250, -20, 40, 0x16191c, 18);
        });
        // Red is lit at the start and green is hidden. They sit in different sockets, so showing
        // one does not cover the other.
        view.Layer("red", at => at.LitLed(1060, 220, 40, Ink.Alarm));
        view.Layer("green", at => at.LitLed(1170, 220, 40, 0x5cff8a)).Hidden();
        view.Layer("led", at => at.LitLed(1115, 420, 20, Ink.White));
        view.Spot("socket", Circle(AxleX, AxleY, 130));
        // Painted over the socket at the same centre and hidden until wanted. Its area is far
        // larger than the socket's spot.
        view.Layer("crank", at => LowerHallway.Crank(at, AxleX, AxleY, 1.5f)).Area(Around(AxleX, AxleY, 640, 640)).Hidden();
        view.Layer("release", at => Release(at, 330, 700)).Hidden();
        view.Ambient(0x8a939c, 0.68f);
        view.Light(640, 300, 900, 600, Amber, 0.9f);
        view.Light(1300, 60, 420, 360, Emergency, 0.35f);
    }

    /// <summary>A red push-button that lets a fitted crank go.</summary>
    public static void Release(Brush at, float x, float y)
    {
        at.Recess(Circle(x, y, 56), Material.DarkSteel, 8);
        at.Dome(Circle(x, y, 42), Material.Plastic(0xd8402f));
        at.Stroke(Arc(x, y, 20, 200, 140), 0xf3ead8, 5);
        at.Stroke(Line(x, y - 26, x, y - 4), 0xf3ead8, 5);
    }

    static void Keypad(Painting view)
    {
        var box = Rect(380, 60, 680, 760, 24);
        view.Layer("body", at =>
        {
            SteelWall(at, view.All);
            LiftJamb(at);
            at.Conduit(22, 550, -40, 550, 70);
            at.Shadow(box.Inset(-8), 26, 0.8f);
            at.Housing(box, Panel, 22, 8);
            at.Worn(box, 1.3f);
            at.Within(box, () =>
            {
                at.Dust(Rect(box.Left, box.Top, box.Width, 30), 1.2f);
                at.Streaks(box, 6, ((Ink)0x2a1a10).Alpha(0.5f));
            });
            at.LitEdge(Line(box.Left + 24, box.Top + 3, box.Right - 24, box.Top + 3), 0xffd49a, 3, 0.7f);
            at.Screws(box, 26, 9);
            at.LiftMark(720, 140, 46);
            at.Recess(Rect(450, 230, 540, 540, 12), Material.Rubber, 10);
            at.Display(Rect(480, 250, 480, 90, 8), 0x0f1a1e);
            at.Led(900, 140, 18, Ink.White, isOn: false);
        });
        // Dull keys for the whole pad, lying beneath the bright ones. When a "key-" layer is
        // hidden, the dull key in the same cell shows in its place.
        view.Layer("dead", at =>
        {
            foreach (var (key, digit) in KeyCells().Zip(KeyOrder)) at.Key(key, Material.Plastic(0x6d7378), Glyphs($"{digit}", key.MidX, key.MidY, 52), 0x3a3f44);
        });
        // Kept as a list because it is walked twice. The marks have a loop of their own so that
        // they are all added after the keys, and a glowing edge is not covered by a neighbouring
        // key.
        var keys = KeyCells().Zip(KeyOrder).ToList();
        foreach (var (key, digit) in keys)
        {
            view.Layer($"key-{digit}", at => at.Key(key, Material.Plastic(0xe8e2d0), Glyphs($"{digit}", key.MidX, key.MidY, 52)));
        }
        foreach (var (key, digit) in keys) view.Layer($"mark-{digit}", at => at.Neon(key.Inset(-4), Amber, 6)).Hidden();
        view.Layer("led", at => at.LitLed(900, 140, 18, Ink.White)).Hidden();
        view.Spot("entry", Rect(480, 250, 480, 90)).Hidden();
        // Added after the keys, marks and display, so it hides them while it is in place. Its
        // plate runs from 430 to 1010 across and 210 to 790 down, past the lowest key's edge at
        // 785.
        view.Layer("cover", at =>
        {
            var plate = Rect(430, 210, 580, 580, 14);
            at.DropShadow(plate, 10);
            at.Solid(plate, Panel.Shade(0.12f), 6);
            at.Worn(plate, 1.5f);
            // The screws sit 40 in from each corner of the plate and belong to the cover's layer,
            // so they vanish with it.
            foreach (var (x, y) in new[] { (470, 250), (970, 250), (470, 750), (970, 750) }) HexScrew(at, x, y);
        });
        view.Spot("clear-block", Rect(450, 350, 540, 420)).Hidden();
        view.Ambient(0x8a939c, 0.68f);
        view.Light(720, 300, 800, 600, Amber, 0.9f);
        view.Light(60, 0, 500, 420, Amber, 0.45f);
    }

    /// <summary>The hallway's floor at the foot of its wall: the skirting, then worn slabs with the painted line along them.</summary>
    static void HallFloor(Brush at, float top)
    {
        // Here top is the line where wall meets floor. The skirting rises 30 above it and ends 4
        // below, exactly where the slabs begin. The strips start left of the picture so that their
        // ends stay out of sight.
        at.Solid(Rect(-40, top - 30, 1520, 34), Skirting, 2);
        at.Worn(Rect(-40, top - 30, 1520, 34), 2);
        at.Tiles(Rect(-40, top + 4, 1520, 100), 240, 60, Material.Stone(0x5a5e62));
        at.Fill(Rect(-40, top + 30, 1520, 14), ((Ink)0xd9b23c).Alpha(0.55f));
        at.Stains(Rect(-40, top + 4, 1520, 80), 8, Ink.Black.Alpha(0.3f));
        at.Puddle(1200, top + 50, 140, 16, 0xffb347);
    }

    /// <summary>The right-hand jamb of the lift doors, beside the keypad: brushed steel, with the leaf's edge in its shadow.</summary>
    static void LiftJamb(Brush at)
    {
        at.Fill(Rect(-40, -40, 120, 940), Paint.Across(0x3a3e42, 0x6a7074));
        // The shadow falls on the wall beside the jamb and is painted first, so the jamb covers
        // its inner part. The jamb also overlaps the leaf, which ends at 80, by 10.
        at.Shadow(Rect(180, -40, 30, 940), 24, 0.7f);
        at.Solid(Rect(70, -40, 120, 940), Material.Steel, 4);
        at.Worn(Rect(70, -40, 120, 940), 2);
        at.Handled(Rect(70, 300, 120, 300), 10);
        at.Bolts(Line(170, 20, 170, 840), 140, 6, Material.Steel);
        at.HazardStripes(Rect(70, 800, 120, 60), 40);
        at.LitEdge(Line(76, -40, 76, 860), 0xffd49a, 3, 0.5f);
    }

    /// <summary>
    /// The digits in the order KeyCells gives its places. Zip stops at the shorter of the two
    /// without complaint, so both must keep ten entries or keys will be missing.
    /// </summary>
    static readonly int[] KeyOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];

    static IEnumerable<Shape> KeyCells()
    {
        // The remainder picks the column and the whole division the row: i = 5 gives column 2, row
        // 1, at (880, 530), which KeyOrder makes the 6.
        for (var i = 0; i < 9; i++) yield return Around(560 + i % 3 * 160, 420 + i / 3 * 110, 130, 90, 12);
        // The tenth place, for 0, is centred under the middle column and is 20 lower in height
        // than the others.
        yield return Around(720, 750, 130, 70, 12);
    }

    static void HexScrew(Brush at, float x, float y)
    {
        at.Dome(Circle(x, y, 20), Material.Chrome);
        at.Fill(Polygon(x, y, 9, 6), 0x1b1d20);
    }

    static void LiftPanel(Painting view)
    {
        var plate = Rect(300, 50, 840, 780, 20);
        view.Layer("plate", at =>
        {
            at.Fill(view.All, Paint.Down(0x8a8f94, 0x4a4f54));
            at.Ribbed(view.All, 40, Material.Metal(0x9aa0a6));
            at.Shadow(plate.Inset(-8), 26, 0.8f);
            at.Solid(plate, Material.Metal(0xb8bec4), 6, 10);
            at.Screws(plate, 30, 11);
            at.Recess(Rect(540, 90, 360, 160, 10), Material.Rubber, 8);
            at.Display(Rect(560, 290, 320, 70, 6), 0x10161a);
            foreach (var cell in FloorCells()) at.Recess(Circle(cell.X, cell.Y, 70), Material.DarkSteel, 8);
        });
        // One hidden face for each floor, filling the same window as the "indicator" layer, which
        // shows floor 1 at the start.
        foreach (var (floor, name) in Floors.Index())
        {
            view.Layer($"floor-{floor}", at => FloorFace(at, name)).Area(Rect(540, 90, 360, 160)).Hidden();
        }
        view.Layer("indicator", at => FloorFace(at, Floors[1])).Area(Rect(540, 90, 360, 160));
        view.Spot("info", Rect(570, 296, 300, 58));
        foreach (var (floor, cell) in FloorCells().Index())
        {
            // The button's radius is 56 in a recess of 70. The lit ring below runs from 58 to 64,
            // so it glows in the gap and touches neither.
            view.Layer($"button-{floor}", at => at.Key(Circle(cell.X, cell.Y, 56), Material.Chrome, Glyphs(Floors[floor], cell.X, cell.Y, 40)));
        }
        foreach (var (floor, cell) in FloorCells().Index()) view.Layer($"lit-{floor}", at => at.Neon(Ring(cell.X, cell.Y, 64, 58), Amber, 8)).Hidden();
        // The readers stand to the right of the plate, which ends at 1140. They all share one
        // place, so only one should be shown at a time.
        foreach (var (floor, name) in Floors.Index()) view.Layer($"reader-{floor}", at => ReaderFace(at, name)).Area(Rect(1170, 300, 220, 360)).Hidden();
        view.Light(720, 300, 800, 600, 0xffe3a8, 0.8f);
    }

    static IEnumerable<Vector2> FloorCells()
    {
        // Two columns filled from the bottom up, since y is taken away for each row: B1 is at
        // (620, 740), floor 1 beside it at (880, 740), and floor 5 at (880, 440).
        for (var i = 0; i < 6; i++) yield return new(620 + i % 2 * 260, 740 - i / 2 * 150);
    }

    /// <summary>
    /// Fills the whole window before the figure, so a face needs nothing beneath it and covers
    /// whatever was shown there. The rectangle repeats the recess in the plate.
    /// </summary>
    static void FloorFace(Brush at, string floor)
    {
        at.Fill(Rect(540, 90, 360, 160, 10), 0x140d08);
        at.Glowing(() => at.Fill(Glyphs(floor, 720, 170, 110), 0xffb347));
    }

    static void ReaderFace(Brush at, string floor)
    {
        var body = Rect(1180, 310, 200, 340, 18);
        at.DropShadow(body, 12);
        at.Solid(body, Panel, 5, 8);
        at.Recess(Rect(1200, 330, 160, 100, 8), Material.Rubber, 6);
        at.Glowing(() => at.Fill(Glyphs(floor, 1280, 380, 64), Amber));
        at.Recess(Around(1280, 500, 140, 18, 6), Material.Rubber.Shade(-0.4f), 6);
        at.CardMark(1280, 580, 30, 0x9aa6ae);
    }

    static void Desk(Painting view)
    {
        view.Layer("desk", at =>
        {
            at.Fill(view.All, Material.Wood(0x8a6a44).Shaded(Paint.Down, 0.08f, -0.2f));
            at.Worn(view.All, 2);
            at.Scratches(view.All, 40);
            // Taking the smaller circle from the larger leaves a ring. This one has the thermos's
            // centre and radius, so it stays covered until the thermos is gone; the other lies in
            // the open.
            at.Fill(Circle(1180, 160, 70) - Circle(1180, 160, 58), ((Ink)0x3a2410).Alpha(0.35f));
            at.Fill(Circle(300, 760, 90) - Circle(300, 760, 80), ((Ink)0x3a2410).Alpha(0.25f));
        });
        view.Layer("log", at =>
        {
            var book = Rect(110, 120, 520, 380, 8);
            at.DropShadow(book, 12);
            at.Solid(book, Material.Cloth(0x27344a), 4);
            at.Fill(Rect(130, 136, 236, 348, 3), 0xefe8d6);
            at.Fill(Rect(374, 136, 236, 348, 3), 0xf3eee0);
            at.Print(Rect(150, 160, 196, 300), 12);
            at.Scribble(Rect(394, 160, 196, 140), 5);
            at.Seam(Line(370, 130, 370, 490), 3);
        });
        view.Layer("thermos", at =>
        {
            at.DropShadow(Circle(1180, 160, 70), 16);
            at.Dome(Circle(1180, 160, 70), Material.Metal(0x6b8f6a));
            at.Solid(Circle(1180, 160, 44), Material.DarkSteel, 4);
        });
        // Frame, picture and figures are drawn round the photo's own centre so that they tilt as
        // one. The figures' feet at 88 stay just inside the picture, whose lower edge is at 90.
        view.Layer("photo", at => at.At(1060, 560, 1, 8, () =>
        {
            var frame = Around(0, 0, 300, 230, 6);
            at.DropShadow(frame, 10);
            at.Solid(frame, Material.Wood(0x4a3520), 3);
            at.Fill(Around(0, 0, 250, 180), Paint.Down(0x9fb4c8, 0x5a6a5a));
            at.Fill(People.Standing(-30, 88, 150), 0x1b1d20);
            at.Fill(People.Standing(40, 88, 160), 0x1b1d20);
        }));
        view.Layer("hex-key", at =>
        {
            // The key's own scale of 0.9 multiplies with this 0.8 to make 0.72. The area is given
            // apart from the drawing and does not turn with it, so it must be moved by hand.
            at.At(640, 680, 0.8f, 15, () => Items.HexKey(at));
        }).Area(Around(640, 690, 300, 220));
        view.Light(720, 300, 900, 600, Amber, 1);
    }
}
