/*
 * Paints the laboratory room as a stack of layers, spots, fixtures and lights. PaintInto paints
 * the fixed scenery into one base layer, then adds the things that can change as layers of their
 * own, some of them hidden at the start, and sets the lighting last. The wall bounds and the Bay,
 * Cabinet and Doorway shapes are shared between the drawing and the clickable areas, which keeps
 * the two in step. Chart turns the readings in Answers.Laser into a graph, and the board's
 * close-up calls it too.
 */
using Coldbloom.Scenes.Ep02;
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The upper laboratory, seen from above and to the side: white tiles, the isolation bay, Sayle's cold cabinet under the bloom.</summary>
sealed class Lab : IPainter
{
    /// <summary>
    /// The back wall's edges on the canvas. Floor is the height where wall meets floor, and the
    /// furniture is stood on it.
    /// </summary>
    const float Left = 380, Right = 2100, Ceiling = 110, Floor = 640;

    /// <summary>
    /// The bay, the cabinet and the doorway below have their bottom edge at 640, the same as Floor
    /// (190 + 450, and 240 + 400). Change a top or a height only in pairs, or the thing will float
    /// or sink.
    /// </summary>
    public static readonly Shape Bay = Rect(430, 190, 520, 450, 8);
    public static readonly Shape Cabinet = Rect(1530, 190, 240, 450, 10);
    static readonly Shape Doorway = Rect(1860, 240, 200, 400, 4);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep02/lab", new(1180, 300, 1500));
        // One layer holds all the fixed scenery, so the order of these calls is what puts the
        // bench and trolley in front of the wall and bay.
        var shell = room.Layer("room", at =>
        {
            Shell(at);
            IsolationBay(at);
            Bench(at);
            Floorside(at);
        });
        // Inside OnLevel the rectangles lie in the floor's plane, so y = 280 is a place on the
        // floor and not a height on the wall. The print sits 12 in from the sides of the note and
        // 16 down from its top.
        room.Fixture(shell, "papers", at => at.OnLevel(Floor, () => at.Note(Rect(760, 280, 150, 190), 16, () => at.Print(Rect(772, 296, 126, 150), 7))));
        room.Spot("tomas", Bay);
        room.Spot("monitor", Rect(1150, 350, 200, 100));
        room.Spot("trolley", Rect(1210, 500, 270, 290));
        room.Layer("port", Port).Area(Rect(975, 380, 110, 140));
        room.Layer("board", Board).Area(Rect(1110, 170, 330, 190));
        // Closed and open cabinet are two layers with the same area, and the open one starts
        // hidden. To swap them, hide one as the other is shown.
        room.Layer("cabinet", at => CabinetBody(at, isOpen: false)).Area(Cabinet);
        room.Layer("cabinet-open", at => CabinetBody(at, isOpen: true)).Area(Cabinet).Hidden();
        // A negative inset grows the shape: the growth can be clicked 30 beyond the cabinet's edge
        // all round.
        room.Layer("overgrowth", Overgrowth).Area(Cabinet.Inset(-30));
        room.Layer("laser", Laser).Area(Rect(1580, 110, 140, 80));
        // The beam drops at x = 1650, the middle of both the laser's housing (1590 to 1710) and
        // the cabinet (1530 to 1770), widening on the way to the glow at its end. Moving any of
        // the three means moving the others.
        room.Layer("beam", at => at.Glowing(() =>
        {
            at.Beam(new(1650, 170), 10, new(1650, 420), 60, 0xff5a4a, 0.9f);
            at.Glow(1650, 420, 120, 0xff7a4a, 0.8f);
        })).Hidden();
        room.Layer("door", Door).Area(Doorway);
        room.Layer("lamps", at =>
        {
            // The left tube alone is tinted; null leaves the colour of the other to TubeLight.
            foreach (var x in (float[])[800, 1400]) at.TubeLight(x, 118, 300, x == 800 ? 0xeafff6 : null);
            at.EmergencyLamp(1650, 104, 18);
        });

        room.Ambient(0x8f9c9a, vignette: 0.6f);
        // The lights are placed by hand over what they seem to come from: the bay near x = 700,
        // the monitor near 1280, the cabinet and laser at 1650. They do not follow if the
        // furniture moves.
        room.Light(700, 420, 600, 520, 0xeafff6, 0.9f);
        room.Light(1280, 500, 520, 420, Screen, 0.35f);
        room.Light(1650, 420, 360, 440, Ink.Teal, 0.6f);
        room.Light(1650, 150, 300, 200, Amber, 0.6f);
        room.Light(1200, 900, 900, 260, 0xeafff6, 0.4f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Tiles(wall, 90, 90, Material.Painted(0xdfe6e2));
                at.Fill(Rect(wall.Left, 430, wall.Width, 16), 0x3aa892);
                // Measured up from wall.Bottom, so the skirting stays on the floor if the wall's
                // height changes.
                at.Solid(Rect(wall.Left, wall.Bottom - 30, wall.Width, 30), Material.Painted(0x3d5a56), 2);
                at.Streaks(wall, 14, Ink.Black.Alpha(0.12f));
            },
            floor =>
            {
                at.Tiles(floor, 220, 220, Material.Stone(0xb9c2bf));
                at.Stains(floor, 12, Ink.Black.Alpha(0.12f));
            },
            ceiling => at.Tiles(ceiling, 260, 200, Material.Painted(0xc8d0cc)));
        // The cast is needed because a plain number has no Alpha; it must become an Ink first.
        at.Fill(Glyphs("L", 1130, 420, 60), ((Ink)0x3aa892).Alpha(0.6f));
        at.Fill(Glyphs("2", 1172, 420, 60), ((Ink)0x3aa892).Alpha(0.6f));
        at.Pipe(Material.Steel, 16, 380, 150, 2100, 150);
    }

    static void IsolationBay(Brush at)
    {
        // The frame is painted first and 20 larger than the bay, so the opening cut over it leaves
        // a metal border. Glass and frost come last because the bed and the sleeper must show
        // through them.
        at.Solid(Bay.Inset(-20), Material.Metal(0xa8b0b4), 4, 10);
        at.Opening(Bay, 0, 380, Enamel, end => at.Fill(end, Paint.Down(0xeaf2ee, 0x9fb4ae)), () =>
        {
            at.Glow(690, 330, 240, 0xdff7ee, 0.5f);
            at.Box(500, 480, 120, 380, 40, 150, Material.Metal(0xb8c0c4));
            at.Box(510, 520, 130, 16, 110, 16, Material.DarkSteel);
            at.Box(864, 520, 130, 16, 110, 16, Material.DarkSteel);
            // Depth 230 lies on the bed, which starts at depth 120 and is 150 deep. The sleeper's
            // y of 482 rests on the bed's top at 480.
            at.Facing(230, () => at.Sleeper(520, 482, 360, 0x5a7f9a));
            at.Mycelium(500, 640, 200, -40, 60, 5);
        });
        at.Glass(Bay, 0xbfe0da);
        at.Frost(Bay, 40, 0.5f);
    }

    static void Floorside(Brush at)
    {
        at.OnLevel(Floor, () =>
        {
            at.Recess(Rect(1500, 200, 160, 100, 8), Material.DarkSteel, 4);
            at.Grating(Rect(1500, 200, 160, 100), 20, 100, 0x2a2f34, 4);
        });
        // Trolley hands its callback the height to stand things on, so the vessels follow the
        // trolley if its size changes.
        at.Trolley(1200, Floor, 440, 190, 190, 120, Material.Metal(0xc0c6c8), level =>
        {
            at.Flask(1240, level, 500, 18, 50, 0x5ff5d0);
            at.Bottle(1290, level, 490, 14, 60, 0x2f9e6e);
            at.Jar(1340, level, 500, 16, 36, 0xd98a26);
        });
        // Squashes the growth towards y = 860, its own root, so that it seems to lie on the floor:
        // a strand reaching up to 760 is drawn at 860 - 100 * 0.4 = 820.
        at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.4f, 0, 860), () => at.Mycelium(1640, 860, 420, 200, 90, 9));
    }

    static void Port(Brush at)
    {
        at.Prism(Rect(980, 385, 100, 130, 10), 0, 16, Material.Metal(0xa8b0b4));
        at.Recess(Circle(1030, 440, 34), Material.Rubber, 8);
        at.Solid(Around(1030, 498, 60, 14, 4), Material.Plastic(0xd8402f), 2);
    }

    static void Board(Brush at)
    {
        at.Solid(Rect(1110, 170, 330, 190, 4), Material.Metal(0xc0c6c8), 3, 6);
        at.Fill(Rect(1120, 180, 310, 170, 2), 0xf6f8f6);
        Chart(at, Rect(1140, 196, 240, 140), 2.2f);
        at.LaserMark(1410, 200, 14);
    }

    /// <summary>Sayle's readings, one a day: a line through six points on a ruled grid from 0 to 9.</summary>
    public static void Chart(Brush at, Shape area, float width)
    {
        var ink = (Ink)0x2b3a48;
        // The first and last readings fall on the area's left and right edges, hence the length
        // less one; there must be at least two readings. Six readings across 240 stand 48 apart.
        var (step, rows) = (area.Width / (Answers.Laser.Length - 1), area.Height / 9);
        for (var row = 0; row <= 9; row++) at.Stroke(Line(area.Left, area.Bottom - row * rows, area.Right, area.Bottom - row * rows), ink.Alpha(row % 3 == 0 ? 0.45f : 0.18f), width * 0.6f);
        // Canvas y grows downwards, so values are taken off the bottom edge, and a reading must
        // lie in 0 to 9 to stay on the grid. On the room's board, with its bottom at 336 and
        // height 140, a 6 is drawn at 336 - 6 * 140 / 9, about 242.7.
        var points = Answers.Laser.Select((value, day) => new Vector2(area.Left + day * step, area.Bottom - value * rows)).ToList();
        at.Stroke(Line(points), 0x2f6fb8, width * 2);
        foreach (var point in points) at.Fill(Circle(point.X, point.Y, width * 3.2f), 0xd8402f);
    }

    static void Bench(Brush at)
    {
        // The table is 200 high, so its top is at 640 - 200 = 440. The monitor's base (360 + 80)
        // and the y of the flask and jar repeat that 440 by hand.
        at.Table(1100, Floor, 60, 360, 200, 160, Material.Painted(0xe8ecea), Material.Metal(0x8a9296), beneath: () =>
            at.Box(1300, Floor - 170, 90, 140, 160, 110, Material.Painted(0xcfd6d4)));
        at.Box(1150, 360, 110, 190, 80, 40, Material.Plastic(0x2b3238));
        // The monitor's box starts at depth 110 and is 40 deep, so depth 150 is its front face,
        // where the screen belongs.
        at.Facing(150, () =>
        {
            at.Display(Rect(1160, 368, 170, 62, 4), 0x0f2b33, () => at.Glowing(() => at.Fill(Rect(1170, 378, 150, 42, 3), Screen.Alpha(0.35f))));
            at.LaserMark(1330, 380, 10);
        });
        at.Flask(1390, 440, 120, 22, 60, 0x5ff5d0);
        at.Jar(1420, 440, 110, 16, 40, 0xd98a26);
    }

    /// <summary>
    /// Paints the steel body for both states, then either the lit, frosted inside or the closed
    /// door with its handle and display. Both are drawn at depth 80, the front of a box that starts
    /// at 20 and is 60 deep.
    /// </summary>
    static void CabinetBody(Brush at, bool isOpen)
    {
        var steel = Material.Metal(0xc3cacd);
        at.Grounded(Floor, Rect(1530, 20, 240, 60));
        at.Box(1530, 190, 20, 240, 450, 60, steel);
        if (isOpen)
        {
            at.Facing(80, () =>
            {
                at.Recess(Cabinet.Inset(14), Material.Ice, 10);
                at.Glowing(() => at.Fill(Cabinet.Inset(30), Paint.Down(0xdff7ff, 0x8fc8d8)));
                foreach (var y in (float[])[330, 470]) at.Solid(Rect(1560, y, 180, 10, 2), Material.Chrome, 2);
                at.Frost(Cabinet.Inset(14), 40, 0.7f);
            });
            return;
        }
        at.Facing(80, () =>
        {
            at.Worn(Cabinet, 0.8f);
            at.Handle(1740, 320, 1740, 480, 12);
            at.Recess(Rect(1560, 220, 120, 50, 4), Material.Rubber, 4);
            at.Display(Rect(1566, 226, 108, 38, 3), 0x0f2b33);
            at.Frost(Cabinet, 26, 0.45f);
        });
    }

    /// <summary>
    /// Painted at the cabinet's front depth so the growth clings to the door. Two mushrooms stand
    /// on the floor line at 640 and the others sprout higher up; Dice varies the last argument of
    /// each.
    /// </summary>
    static void Overgrowth(Brush at) => at.Facing(80, () =>
    {
        at.Mycelium(1650, 640, 460, -90, 140, 16);
        at.Mycelium(1540, 400, 200, 20, 80, 8);
        at.Mycelium(1760, 320, 200, 160, 80, 8);
        foreach (var (x, y, h) in new[] { (1580f, 640f, 120f), (1700f, 640f, 90f), (1760f, 460f, 70f), (1545f, 380f, 60f), (1660f, 300f, 80f) }) at.Mushroom(x, y, h, at.Dice.Within(18));
    });

    static void Laser(Brush at)
    {
        at.Box(1590, 118, 40, 120, 40, 60, Material.DarkSteel);
        at.Lathe(1650, 190, 70, Material.Chrome, 12, 0, 18, 20, 18, 32);
        at.Led(1620, 140, 5, Ink.Alarm);
    }

    static void Door(Brush at)
    {
        at.Solid(Doorway.Inset(-18), Material.Metal(0xa8b0b4), 3, 8);
        at.Opening(Doorway, 0, 220, Concrete, end => at.Fill(end, Paint.Down(0x8a8070, 0x3a3630)), () => at.Glow(1960, 400, 160, Amber, 0.5f));
        at.ExitArrow(1960, 300, 90);
    }
}
