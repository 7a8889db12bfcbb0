/*
 * Paints the ground-floor hallway as a room of named layers and spots, with separate layers for
 * things that change, such as the lift shut or open. PaintInto is the entry point: it registers
 * the fixed backdrop first, then the switchable pieces, then the lights, and last a card built
 * from the same room. The helpers keep no state between calls; they draw on the Brush they are
 * given, and the room's edges and the two door shapes are what they share. Crank is public because
 * the stores and pump views draw the same handle.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The ground-floor hallway, seen from its corner: the dead lift, Tomas's post and the way into the stores, under amber light.</summary>
sealed class LowerHallway : IPainter
{
    /// <summary>
    /// Edges of the back wall in room pixels, 1430 wide and 540 high. Much of the furniture is
    /// placed by subtracting its height from Floor, but many shapes repeat these numbers as
    /// literals (LiftDoors ends at 300 + 430 = 730) and won't follow a change here.
    /// </summary>
    const float Left = 330, Right = 1760, Ceiling = 190, Floor = 730;

    static readonly Shape LiftDoors = Rect(470, 300, 330, 430);
    /// <summary>
    /// Measured along the right-hand wall, not in room pixels. StoresDoorway draws it inside
    /// OnSide, so PaintInto has to shift it before using it as an area of the room.
    /// </summary>
    static readonly Shape StoresDoor = Rect(90, 330, 260, 400, 6);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep02/hallway-1f", new(760, 440));
        room.Layer("room", at =>
        {
            // All five draw on one brush, so later calls cover earlier ones: walls first, the
            // papers and cables lying on the floor last.
            Shell(at);
            LiftFrame(at);
            Services(at);
            Post(at);
            Floorside(at);
        });
        // Shut and open lift share a painter and an area, so a scene should show one and hide the
        // other; the open one is marked Hidden here.
        room.Layer("lift", at => Lift(at, isOpen: false)).Area(LiftDoors);
        room.Layer("lift-open", at => Lift(at, isOpen: true)).Area(LiftDoors).Hidden();
        room.Layer("lift-lamp", at => at.Glowing(() => at.Fill(Around(635, 262, 60, 26, 6), 0xffd27a))).Hidden();
        room.Layer("keypad", at => Keypad(at, isOpen: false));
        room.Layer("keypad-open", at => Keypad(at, isOpen: true)).Hidden();
        room.Layer("generator", Generator).Area(Rect(990, 500, 210, 230));
        // Green and red share centre (1095, 520) and radius 13, so they fit exactly over each
        // other and only one should show at a time.
        room.Layer("generator-green", at => at.LitLed(1095, 520, 13, 0x5cff8a)).Hidden();
        room.Layer("generator-red", at => at.LitLed(1095, 520, 13, Ink.Alarm));
        // The axle sits on the socket that Generator draws at (1095, 622). At scale 0.42 the grip,
        // 180 units out, lands about 76 pixels to the right, near x 1171.
        room.Layer("generator-crank", at => Crank(at, 1095, 622, 0.42f)).Hidden();
        room.Spot("stand", Rect(300, 630, 130, 210));
        room.Spot("desk", Rect(1280, 470, 420, 200));
        room.Spot("board", Rect(1250, 270, 230, 170));
        // A flat shift, with no perspective: wall x 90 to 350 becomes room x 1880 to 2140, while y
        // stays 330 to 730.
        room.Layer("stores-door", StoresDoorway).Area(StoresDoor.Transformed(SkiaSharp.SKMatrix.CreateTranslation(1790, 0)));
        room.Layer("bloom", at =>
        {
            // Flattens the growth so that it lies on the floor. The scale pivots on y 880, the
            // centre of the patch, so that line stays put while a point 100 below it moves to 920.
            at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.4f, 0, 880), () => at.Mycelium(330, 880, 260, 10, 120, 9));
            at.BloomPatch(330, 880, 90, 6);
        }).Area(Rect(240, 800, 220, 140));
        room.Layer("cap", at => Cap(at, 1615, 497)).Area(Around(1615, 485, 100, 70));
        room.Layer("lamps", Lamps);

        room.Ambient(0x6a6f78, vignette: 0.66f);
        // The first two lights share their x, 640 and 1480, with the lamps and beams in Lamps;
        // move both or the pools of light part from their source.
        room.Light(640, 300, 520, 520, Amber, 1.1f);
        room.Light(1480, 330, 560, 520, Amber, 1.0f);
        room.Light(1095, 650, 300, 260, 0xff7a4a, 0.45f);
        room.Light(1480, 900, 700, 260, Amber, 0.5f);
        room.Light(2000, 560, 420, 520, 0x9cc4e8, 0.35f);
        room.Light(330, 880, 240, 140, Ink.Teal, 0.5f);

        // Refers to the lift-lamp layer by name, so renaming that layer means changing this string
        // too.
        gallery.Card("ep02/card", room, 380, 140, 1500, "lift-lamp");
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall => at.Corridor(wall, 500),
            floor =>
            {
                at.Tiles(floor, 240, 160, Material.Stone(0x5e6166));
                at.Stains(floor, 18, Ink.Black.Alpha(0.22f));
                foreach (var x in (float[])[560, 920]) at.Fill(Around(x, 500, 14, 1000), ((Ink)0xd9b23c).Alpha(0.5f));
                // Floor coordinates run along the wall and outward from it, so these stripes start
                // at the wall and span x 440 to 840, just covering the lift frame's 440 to 830.
                at.HazardStripes(Rect(440, 0, 400, 50), 40);
            },
            ceiling => at.Ribbed(ceiling, 90, Material.Painted(0x474b52)));
        at.Fill(Glyphs("1", 1000, 300, 96), ((Ink)0xe3e6e8).Alpha(0.55f));
        at.Fill(Glyphs("F", 1060, 300, 96), ((Ink)0xe3e6e8).Alpha(0.55f));
        at.Crack(1180, 760, 260, 190);
        at.Puddle(900, 880, 200, 30, Amber);
        at.OnSide(Right, () =>
        {
            at.Solid(Rect(520, 250, 160, 120, 4), Panel, 3, 6);
            at.WarningSign(600, 310, 34);
            // Same height, 214, as the steel pipe in Services, which ends at x 1760, so the run
            // appears to turn the corner onto the side wall.
            at.Pipe(Material.Steel, 14, 0, 214, 900, 214);
        });
        at.OnSide(Left, () => at.Pipe(Material.Painted(0xa63d2c), 20, 0, 230, 900, 230));
    }

    static void LiftFrame(Brush at)
    {
        // Growing the doors by 30 would push the frame down to 760, below the floor line; the
        // intersection cuts it off at 730.
        var frame = LiftDoors.Inset(-30) & Rect(0, 0, 2496, Floor);
        at.Solid(frame, Material.DarkSteel, 4, 10);
        at.Fill(LiftDoors.Inset(-4), 0x06080a);
        at.Solid(Around(635, 262, 88, 40, 6), Material.DarkSteel, 2);
        // The unlit lamp. The lift-lamp layer fills the same 60 by 26 shape, so the two must be
        // moved together.
        at.Fill(Around(635, 262, 60, 26, 6), 0x1a1410);
    }

    static void Lift(Brush at, bool isOpen)
    {
        var steel = Material.Metal(0xa3aab0);
        if (isOpen)
        {
            at.Opening(LiftDoors, 0, 380, Material.Metal(0x8a8f94), end => at.Fill(end, Paint.Down(0xc8c2a8, 0x6f6a5a)), () =>
            {
                at.Glow(635, 330, 200, 0xffe3a8, 0.7f);
                at.Solid(Around(745, 470, 40, 90, 4), Panel, 2);
                foreach (var y in Spread(440, 500, 3)) at.Led(745, y, 6, Amber);
            });
            // The leaves, slid aside, leave a 46-wide strip at either edge: 20 pixels over the
            // frame and 26 inside the opening. They come after the cabin so that they cover its
            // edges.
            foreach (var x in (float[])[LiftDoors.Left - 20, LiftDoors.Right - 26]) at.Solid(Rect(x, 300, 46, 430, 2), steel, 3);
            return;
        }
        // Two leaves of 165 make up the full 330 of LiftDoors and meet at x 635, where the seam is
        // drawn.
        foreach (var x in (float[])[470, 635])
        {
            var leaf = Rect(x, 300, 165, 430, 2);
            at.Solid(leaf, steel, 4);
            at.Streaks(leaf, 6);
            at.Worn(leaf, 1.2f);
        }
        at.Seam(Line(635, 300, 635, 730), 3);
        at.Fill(Around(635, 520, 300, 6), Ink.Black.Alpha(0.3f));
    }

    static void Keypad(Brush at, bool isOpen)
    {
        var box = Rect(836, 400, 96, 140, 8);
        at.Prism(box, 0, 14, Panel);
        at.LiftMark(884, 424, 15);
        if (isOpen)
        {
            at.Recess(Rect(848, 448, 72, 80, 4), Material.Rubber, 4);
            foreach (var key in Patterns.Cells(Rect(852, 454, 64, 68), 21, 17, 0)) at.Led(key.MidX, key.MidY, 4, Amber);
            return;
        }
        at.Solid(Rect(846, 446, 76, 84, 4), Panel.Shade(0.1f), 2);
        at.Screws(Rect(846, 446, 76, 84), 9, 4);
    }

    static void Generator(Brush at)
    {
        at.Grounded(Floor, Rect(990, 40, 210, 80));
        // Height is taken as Floor minus the top, 190 here, so the box always ends on the floor
        // line. Its depth runs from 40 to 120, the same footprint as the ground shadow above.
        at.Box(990, 540, 40, 210, Floor - 540, 80, Olive);
        // 120 is the box's near face, 40 + 80; another value would make the louvres and socket
        // float off the metal.
        at.Facing(120, () =>
        {
            var front = Rect(990, 540, 210, 190);
            at.Worn(front, 1.4f);
            at.Louvres(Rect(1010, 680, 170, 36), 4);
            at.Recess(Circle(1095, 622, 40), Material.DarkSteel, 6);
            at.Solid(Circle(1095, 622, 14), Material.Steel, 2);
            at.Fill(Around(1095, 622, 20, 6), 0x1b1d20);
        });
        at.Box(1070, 508, 80, 50, 32, 40, Material.DarkSteel);
        at.Cable(1150, 560, 1150, 300, 30, 0x16191c, 7);
        at.Pipe(Material.DarkSteel, 10, 1150, 300, 860, 300, 860, 400);
    }

    /// <summary>A crank handle: a square socket at its axle, an arm, and a red grip standing out of the far end.</summary>
    public static void Crank(Brush at, float x, float y, float scale) => at.At(x, y, scale, () =>
    {
        // Drawn about the axle at the origin, so callers give the axle's position. The arm goes
        // first because the hub and the grip cover its two ends.
        at.Rod(Rect(-10, -20, 190, 40, 16), Material.Metal(0xd0d4d8));
        at.Solid(Circle(0, 0, 44), Material.DarkSteel, 4);
        at.Fill(Around(0, 0, 34, 34, 3), 0x101418);
        at.Rod(Around(180, 0, 70, 70, 35), Material.Plastic(0xd8402f), upright: true);
        at.Dome(Circle(180, 0, 22), Material.Plastic(0xe85a40));
    });

    static void Post(Brush at)
    {
        at.Table(1290, Floor, 60, 420, 230, 150, Material.Wood(0x8a6a44), Material.DarkSteel, beneath: () =>
        {
            at.Box(1540, Floor - 200, 80, 140, 182, 110, Panel);
            at.Facing(190, () =>
            {
                foreach (var y in Spread(Floor - 190, Floor - 80, 2)) at.DrawerFront(Rect(1548, y, 124, 74, 3), Panel.Shade(0.1f));
            });
        });
        // On a level surface the second coordinate is depth, not height: 60 to 210 matches the
        // table's own start and depth, and 230 its height.
        at.OnLevel(Floor - 230, () =>
        {
            at.Worn(Rect(1290, 60, 420, 150));
            at.Note(Rect(1330, 90, 150, 100), -6, () => at.Print(Rect(1340, 100, 130, 80), 5), 0xe9e1cb);
            at.Solid(Rect(1380, 150, 70, 30, 3), Material.Steel.Shade(0.2f), 1.5f);
        });
        // The trailing numbers are pairs of radius and height. The profile ends 96 above the table
        // top, at Floor - 326, which is where the lid below is placed.
        at.Lathe(1470, Floor - 230, 130, Material.Metal(0x6b8f6a), 26, 0, 26, 80, 20, 84, 20, 96);
        at.Cylinder(1470, Floor - 326, 130, 22, 10, Material.DarkSteel);
        at.Tube(Curve(1355, 465, 1410, 420, 1450, 440), Material.Rubber, 5);
        at.Box(1338, 430, 80, 90, 64, 24, Material.DarkSteel);
        at.Facing(104, () => at.Display(Around(1383, 460, 70, 44, 4), 0x39c27a));
        var board = Rect(1250, 270, 230, 170, 3);
        at.Solid(board, Material.Wood(0x6f5230), 3, 8);
        at.Recess(board.Inset(10), Material.Stone(0x9a7040), 3);
        at.Note(Rect(1268, 288, 82, 104), -3);
        at.Note(Rect(1360, 300, 96, 72), 4, () => at.Scribble(Rect(1370, 312, 76, 44), 3), 0xf2e08a);
        at.Note(Rect(1380, 380, 70, 46), -8, ink: 0xc9dde6);
        // Each pin sits at the middle of a note's top edge, 4 pixels down: the first note gives
        // 268 + 1000 + 82 / 2 = 1309 and 288 + 4 = 292. Moving a note means moving its pin.
        foreach (var (x, y) in new[] { (1309, 292), (1408, 304), (1415, 384) }) at.Pin(x, y, 4, 0xd8402f);
        at.Box(1730, Floor - 130, 90, 60, 130, 60, Material.Plastic(0xc42f23));
        at.Facing(150, () => at.Fill(Around(1760, 640, 26, 26), 0xf3ead8));
    }

    static void Cap(Brush at, float x, float y)
    {
        at.Shadow(Oval(x, y + 10, 46, 8), 6);
        at.Plump(Svg($"M{x - 40} {y + 8} C{x - 42} {y - 30} {x + 30} {y - 34} {x + 36} {y + 4} Z"), Material.Cloth(0x27344a), 10);
        at.Plump(Oval(x + 38, y + 8, 22, 6), Material.Cloth(0x1b2434), 3);
        at.Fill(Circle(x - 2, y - 16, 6), 0xd9b23c);
    }

    static void StoresDoorway(Brush at) => at.OnSide(Right, () =>
    {
        var door = StoresDoor;
        at.Solid(door.Inset(-16), Material.DarkSteel, 3);
        at.Solid(door, Material.Painted(0x7a7f52), 4);
        at.Recess(Rect(130, 380, 80, 120, 4), Material.Ice, 5);
        at.Handle(300, 520, 300, 600, 10);
        at.Fill(Rect(90, 690, 260, 40), Ink.Black.Alpha(0.25f));
        at.ExitArrow(220, 280, 0);
    });

    static void Services(Brush at)
    {
        at.Pipe(Material.Steel, 22, 300, 214, 1760, 214);
        // Turns down at x 1200, so the gauge at (1200, 300) sits on the vertical stretch.
        at.Pipe(Material.Copper, 12, 1760, 236, 1200, 236, 1200, 520);
        at.Gauge(1200, 300, 24, 0.1f);
        at.Cable(960, 200, 1760, 200, 40, 0x1b2127, 6);
    }

    static void Floorside(Brush at)
    {
        at.WarningStand(400, Floor, 250, 150);
        at.OnLevel(Floor, () =>
        {
            at.Note(Rect(1380, 260, 130, 170), 24, () => at.Print(Rect(1392, 276, 104, 130), 6));
            at.Note(Rect(1460, 330, 110, 150), -14);
        });
        at.Cable(-40, 1010, 1200, 1090, 60, 0x10161b, 16);
        at.Cable(1900, 1100, 2540, 980, 50, 0x10161b, 14);
    }

    static void Lamps(Brush at)
    {
        foreach (var x in (float[])[640, 1480])
        {
            at.Beam(new(x, 214), 80, new(x, 720), 520, Amber, 0.22f);
            at.EmergencyLamp(x, 206, 22);
        }
        at.TubeLight(1040, 196, 260, null);
    }
}
