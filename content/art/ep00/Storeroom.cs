/*
 * Paints the storeroom as one room picture, and a card from it. The "room" layer holds the fixed
 * scenery, built from the back wall forwards, and the layers after it hold what can change: the
 * hatch, its lock, the drawer, the duct, the supply box and the lamps. Alternative states start
 * hidden and lie over, or replace, a layer that is drawn at the same place, so their coordinates
 * have to agree. Spots mark further places to look at, and the lights are set to match the lamps
 * and the glowing growth. Materials, marks and the seed samples come from Stores, which the
 * close-ups also use.
 */
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>A ribbed steel storeroom, lit by the lamp over the workbench and the alarm over the hatch.</summary>
sealed class Storeroom : IPainter
{
    /// <summary>
    /// The edges of the back wall, 1490 wide and 640 high. Floor is also the height on which the
    /// furniture stands.
    /// </summary>
    const float Left = 500, Right = 1990, Ceiling = 120, Floor = 760;

    /// <summary>
    /// The opening spans x 1005 to 1275 and y 292 to 748, with its middle at x 1140. The frame, the
    /// shut hatch and the open hatch are all built on this shape, but the window, wheel and lamp
    /// repeat 1140 as a plain number and must be moved by hand.
    /// </summary>
    static readonly Shape Doorway = Rect(1005, 292, 270, 456, 70);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep00/storeroom", new(1160, 400));
        // The order is from back to front, since later strokes cover earlier ones: the shell comes
        // first and the objects nearest the viewer last.
        room.Layer("room", at =>
        {
            Shell(at);
            Services(at);
            HatchFrame(at);
            Shelves(at);
            Workbench(at);
            Foreground(at);
        });
        room.Layer("hatch", Hatch).Area(Doorway);
        // The open hatch repaints the whole doorway and shares the shut hatch's area, so one takes
        // the other's place.
        room.Layer("hatch-open", OpenHatch).Area(Doorway).Hidden();
        room.Layer("hatch-lock", HatchLock);
        // Just the lamp is repainted, at the same point and size as in HatchLock, so this layer
        // needs "hatch-lock" beneath it. The area still takes in the whole lock.
        room.Layer("hatch-lock-open", at => at.Led(1356, 530, 7, Ink.Teal)).Area(Rect(1312, 436, 90, 114)).Hidden();
        room.Spot("samples", Rect(520, 285, 380, 235));
        room.Spot("cartons", Rect(520, 540, 380, 230));
        room.Spot("board", Rect(1500, 290, 260, 180));
        room.Spot("mug", Rect(1515, 515, 90, 84));
        room.Spot("coat", Rect(1840, 290, 125, 250));
        // Spots are placed where things appear in the picture. The drawer front is drawn from x
        // 1678 and y 586, but it stands forward of the wall, which shifts it to the right and
        // down, so its spot starts at 1745 and 622.
        room.Spot("drawer", Rect(1745, 622, 230, 150));
        room.Layer("drawer-open", OpenDrawer).Hidden();
        // The cover spans 1318 to 1436 by 612 to 724, which is 8 more on each side than the hole
        // that Services cuts in the wall.
        room.Layer("cover", at => Duct.Cover(at, Rect(1318, 612, 118, 112, 6))).Area(Rect(1312, 606, 130, 124));
        // With the cover off, the plate leans beside the hole at x 1446, yet the area stays on the
        // hole itself, the same as for the "cover" layer.
        room.Layer("duct", at => at.Facing(0, () => at.Solid(Rect(1446, 664, 104, 100, 6).Turned(7), Material.Steel, 2, 6)))
            .Area(Rect(1312, 606, 130, 124)).Hidden();
        room.Layer("duct-light", at => at.Glow(1377, 668, 95, 0xfff0c8, 0.75f)).Hidden();
        // Both layers draw the complete box, so exactly one should be shown at a time.
        room.Layer("supply-box", at => SupplyBox(at, isOpen: false));
        room.Layer("supply-box-open", at => SupplyBox(at, isOpen: true)).Hidden();
        room.Layer("bloom", Growth).Area(Rect(1440, 830, 230, 150));
        // Lies over the unlit lamp that HatchFrame paints at the same point, so hiding this layer
        // leaves a dark lamp rather than none.
        room.Layer("alarm", at => at.CagedLamp(1140, 222, 22, Ink.Alarm)).Area(Around(1140, 222, 90, 72));
        room.Layer("lamp", Lamp);

        room.Ambient(0x5e7390, vignette: 0.62f);
        // The lights follow painted sources: this one the pendant at x 1660, the alarm light the
        // caged lamp at x 1140, and the teal one the growth near 1560, 930. Moving a source means
        // moving its light too.
        room.Light(1660, 560, 760, 560, Lamplight, 1.25f);
        room.Light(1560, 900, 760, 230, Lamplight, 0.5f);
        room.Light(1140, 260, 420, 380, Ink.Alarm, 0.5f);
        room.Light(1130, 560, 420, 420, 0xb8d4ea, 0.4f);
        room.Light(730, 540, 480, 520, 0x9cc4e8, 0.7f);
        room.Light(1560, 930, 300, 170, Ink.Teal, 0.45f);
        room.Light(400, 760, 420, 330, 0x9cc4e8, 0.45f);

        gallery.Card("ep00/card", room, 800, 150, 1300);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Plating(wall, 186, 440, Wall);
                // The dado goes over the lower 200 of the plating, and the yellow rail that
                // follows, from 552 to 564, hides the joint at 560.
                at.Plating(Rect(wall.Left, 560, wall.Width, 200), 186, 200, Dado);
                at.Solid(Rect(wall.Left, 552, wall.Width, 12), Material.Painted(0xc9a23a), 1.5f);
                at.Solid(Rect(wall.Left, 738, wall.Width, 24), Material.DarkSteel, 2);
                at.Streaks(Rect(wall.Left, 180, wall.Width, 300), 34);
                at.Worn(wall);
            },
            floor =>
            {
                at.Tiles(floor, 186, 130, Material.Stone(0x6b7880));
                at.Stains(floor, 16, Ink.Black.Alpha(0.2f));
                // On the floor the second coordinate is depth, not height. The stripes run from x
                // 975 to 1305, 30 past the doorway on each side, and start 20 out from the wall.
                at.HazardStripes(Rect(975, 20, 330, 44), 44);
                foreach (var x in Spread(960, 1320, 2)) at.Fill(Around(x, 560, 11, 960), ((Ink)0xd9b23c).Alpha(0.42f));
                // The recess is 6 larger than the grating each way, which leaves a dark gap of 3
                // all round.
                at.Recess(Around(1440, 465, 130, 100, 6), Material.Rubber);
                at.Grating(Around(1440, 465, 124, 94), 15.5f, 94, 0x66737c, 6);
            },
            ceiling => at.Ribbed(ceiling, 62, Material.Painted(0x40566a)));
        at.Crack(1500, 960, 330, 175);
        at.Puddle(1190, 905, 170, 26, 0xff8a6a);
        at.Fill(Glyphs("B2", 1374, 330, 62), ((Ink)0xdfe6e6).Alpha(0.5f));

        // On a side wall the first coordinate is the depth into the room, so this cabinet runs
        // from 70 to 200 out from the back wall.
        at.OnSide(Right, () =>
        {
            at.Solid(Rect(70, 300, 130, 210, 6), Cabinet, 3, 10);
            at.Louvres(Rect(90, 430, 90, 60), 5);
            at.WarningSign(135, 370, 36);
            at.Pipe(Material.Steel, 12, 135, 300, 135, 190, 900, 190);
        });
        at.OnSide(Left, () =>
        {
            at.Pipe(Material.Painted(0xa63d2c), 20, 0, 215, 900, 215);
            at.Note(Rect(330, 310, 110, 150), 2);
        });
        // The arch keeps 26 inside the walls and ceiling and cuts off the upper corners. It is
        // drawn at depths 0 and 260 to give the room its ribs.
        var arch =
            Poly(Left + 26, Floor, Left + 26, 250, Left + 130, Ceiling + 26, Right - 130, Ceiling + 26, Right - 26, 250, Right - 26, Floor);
        foreach (var z in (float[])[0, 260]) at.Rib(arch, z, 34, 26, Material.Painted(0x3d586c));
    }

    static void Services(Brush at)
    {
        at.Pipe(Material.Steel, 26, 590, 182, 950, 182, 950, 740);
        at.Pipe(Material.Copper, 13, 1900, 196, 1470, 196, 1470, 640, 1440, 640);
        at.HandWheel(950, 440, 27, Material.Painted(0xb8412e), 4, 20);
        at.Gauge(1470, 260, 25, 0.15f);
        // Runs the cable from beside the alarm lamp to the top of the hatch's lock, so its ends
        // depend on both positions.
        at.Cable(1180, 222, 1356, 440, 20, 0x1b2127, 5);
        // The pipe inside runs from y 600 to 730, past the hole's edges at 620 and 716, so neither
        // of its ends can be seen.
        at.Opening(Rect(1326, 620, 102, 96), 0, 120, Material.DarkSteel.Shade(-0.5f), end => at.Fill(end, 0x04070a),
            () => at.Pipe(Material.Copper.Shade(-0.6f), 10, 1360, 600, 1360, 730));

        var board = Rect(1500, 290, 260, 180, 3);
        at.Solid(board, Material.Wood(0x7a5530), 3, 8);
        at.Recess(board.Inset(11), Cork, 3);
        at.Note(Rect(1522, 310, 64, 92), -4);
        // This note carries the same mark as the drawer's lock, and that shared mark is what links
        // the two for the player.
        at.Note(Rect(1598, 322, 104, 84), 3, () => at.DrawerMark(1620, 342, 11), 0xf2e08a);
        at.Scribble(Rect(1610, 366, 80, 28), 2);
        at.Note(Rect(1680, 392, 58, 58), 9, ink: 0xc9dde6);
        // The pins come after the notes so that they lie on top, each near the middle of a note's
        // upper edge.
        foreach (var (x, y) in new[] { (1553, 314), (1652, 326), (1712, 397) }) at.Pin(x, y, 4, 0xd8402f);

        var coat =
            Svg("M1896 300 C1872 312 1858 330 1852 370 L1842 486 L1862 490 L1864 536 C1890 544 1925 544 1948 534 L1946 488 L1964 482 L1950 366 C1944 330 1926 312 1906 300 Z");
        at.Plump(coat, Material.Cloth(0xd8702a), 13, 10);
        // The belt is drawn from 1830 to 1970, wider than the coat, and the clip trims it to the
        // coat's outline.
        at.Within(coat, () =>
        {
            at.Solid(Rect(1830, 440, 140, 15), Material.Cloth(0xd6dde0), 0);
            at.Stroke(Group(Curve(1874, 350, 1868, 420, 1862, 490), Curve(1930, 350, 1940, 420, 1946, 490),
                Curve(1901, 340, 1899, 440, 1904, 545)), Ink.Black.Alpha(0.5f), 3.5f, 1.6f);
        });
        at.Plump(Blob(1901, 304, 1926, 326, 1918, 356, 1901, 366, 1880, 354, 1877, 326), Material.Cloth(0xb85a1e), 8, 4);
        at.Dome(Circle(1901, 300, 6), Material.Brass, 3);
    }

    static void HatchFrame(Brush at)
    {
        // Growing the doorway by 32 would take the frame down to y 780, so it is cut off at the
        // floor, 760.
        var frame = Doorway.Inset(-32) & Rect(0, 0, 2496, Floor);
        at.Solid(frame, Material.DarkSteel, 4, 12);
        // The stripes fill the band between the frame's edge, less 5, and the doorway, plus 6,
        // which is 21 wide at the sides.
        at.HazardStripes(frame.Inset(5) - Doorway.Inset(-6), 50);
        // The dark fill reaches 3 past the doorway and shows as a thin gap around the shut hatch.
        at.Fill(Doorway.Inset(-3), 0x05080b);
        at.CagedLamp(1140, 222, 22, Ink.Alarm, isOn: false);
    }

    static void Hatch(Brush at)
    {
        var steel = Material.Painted(0x8a9aa2);
        at.Solid(Doorway, steel, 6);
        at.Recess(Rect(1040, 640, 200, 74, 10), steel, 4);
        at.Louvres(Rect(1056, 654, 168, 52), 4);
        at.Streaks(Doorway & Rect(1000, 440, 300, 240), 9);
        at.Worn(Doorway, 1.4f);
        at.Bolts(Doorway.Inset(17), 52, 5, steel);
        // The window is built outwards from the steel: a rim of radius 60, then the glow, frost
        // and glass at 45. Its bolts sit at 52.5, halfway across the rim.
        at.Solid(Circle(1140, 392, 60), Material.DarkSteel, 4, 5);
        at.Glowing(() => at.Fill(Circle(1140, 392, 45), Paint.Radial(0x2f8f86, 0x0c2c33)));
        at.Frost(Circle(1140, 392, 45), 15, 0.8f);
        at.Glass(Circle(1140, 392, 45));
        at.Bolts(Circle(1140, 392, 52.5f), 42, 3, Material.Steel);
        at.Rod(Rect(1000, 536, 282, 18, 4), Material.Steel, lift: 6);
        foreach (var y in (float[])[370, 660]) at.Rod(Around(1008, y, 24, 70, 5), Material.DarkSteel, lift: 5);
        at.HandWheel(1140, 545, 62, Material.Painted(0xc4452e), 5, -18);
    }

    static void OpenHatch(Brush at)
    {
        at.Opening(
            Doorway, 0, 2200, Material.Painted(0x4d7c84), end => at.Glowing(() => at.Fill(end, Paint.Radial(0xc9fff0, 0x2f9c90))), () =>
        {
            at.Glow(1150, 480, 230, Ink.Teal, 0.6f);
            at.Mycelium(1270, 740, 260, -120, 30, 4);
        });
        at.Mist(Rect(1020, 700, 260, 110), 0xbfeee6, 0.22f);
        // The leaf swings from the doorway's left edge and has its own coordinates from 0, 0. The
        // window at 135, 100 and the wheel at 135, 253 therefore match 1140, 392 and 1140, 545 on
        // the shut hatch.
        at.OnLeaf(1003, 292, 0, 270, 456, 108, () =>
        {
            at.Solid(Rect(0, 0, 270, 456, 70), Material.Painted(0x6f7f88), 7);
            at.Recess(Circle(135, 100, 50), Material.Ice);
            at.HandWheel(135, 253, 62, Material.Painted(0xc4452e));
        });
    }

    static void HatchLock(Brush at)
    {
        at.Prism(Rect(1312, 436, 86, 112, 10), 0, 14, Material.Painted(0x66788a));
        at.HatchMark(1357, 458, 13);
        // Four drums stand about 17.3 apart and are 15 wide. The four is fixed here, whereas the
        // close-up takes its count from Answers.Hatch, so a change to that answer's length has to
        // be carried over.
        foreach (var x in Spread(1331, 1383, 4)) at.DigitDrum(Around(x, 494, 15, 34, 2), Material.Chrome);
        at.Led(1356, 530, 7, Ink.Alarm);
    }

    static void Shelves(Brush at) => at.Shelving(590, Floor, 36, 330, 120, [40, 150, 262, 360, 470], Posts, Boards, (shelf, y) =>
    {
        if (shelf is 2 or 3)
        {
            // Shelf 2 passes 1 and shelf 3 passes 0. Samples deals the mixed row out by odd and
            // even places, so both shelves are needed for the counts to add up to the drawer's
            // answer.
            at.Samples(3 - shelf, 640, 875, y, 125, 72);
            return;
        }
        for (var x = 608f; x < 830;)
        {
            // The loop goes on while x is below 830, so 904 - x is always above 74: the last
            // carton is cut to fit but never becomes a sliver, and none passes 904.
            var width = Math.Min(at.Dice.Between(76, 124), 904 - x);
            at.Carton(x, y, 50, width, at.Dice.Between(56, 88), at.Dice.Between(80, 100));
            x += width + at.Dice.Between(5, 16);
        }
    });

    static void Workbench(Brush at)
    {
        // The top stands 200 above the floor, at y 560, and that is the height used for the things
        // placed on the bench below.
        at.Table(1450, Floor, 36, 440, 200, 170, Bench, Material.DarkSteel, beneath: () =>
        {
            at.Crate(1500, Floor, 50, 130, 100, 100, Material.Wood(0x8a6a44));
            at.Box(1670, 578, 50, 190, 176, 142, Cabinet);
            // The cabinet starts at depth 50 and is 142 deep, so its front lies at 192. The three
            // drawer fronts are 55 apart and 51 high, and the lock sits on the top one.
            at.Facing(192, () =>
            {
                foreach (var y in Spread(586, 696, 3)) at.DrawerFront(Rect(1678, y, 174, 51, 3), Cabinet.Shade(0.08f));
                at.Solid(Rect(1803, 594, 44, 34, 3), Material.Brass, 1.5f, 2);
                at.Recess(Rect(1808, 599, 34, 15, 2), Material.Rubber, 2);
                at.Led(1825, 621, 2.5f, Ink.Alarm);
                at.DrawerMark(1704, 611, 12);
            });
        });
        at.OnLevel(560, () =>
        {
            at.Worn(Rect(1450, 36, 440, 170));
            at.Note(Rect(1590, 110, 86, 70), -12);
        });
        at.Tin(1700, 560, 76, 19, 46, 0x3b78a8);
        at.Facing(76, () => at.Tube(Group(Line(1696, 516, 1686, 478), Line(1705, 516, 1712, 486)), Material.Wood(0xd0a050), 5));
        at.Grounded(560, Rect(1742, 70, 122, 66), 8);
        at.Box(1742, 510, 70, 122, 50, 66, Material.Painted(0xb8352a));
        // The toolbox starts at depth 70 and is 66 deep, which puts its seam and clasp on the
        // front at 136.
        at.Facing(136, () =>
        {
            at.Seam(Line(1742, 526, 1864, 526));
            at.Solid(Around(1803, 529, 14, 18, 2), Material.Chrome, 1.5f, 2);
        });
        at.Facing(104, () => at.Tube(Line(1780, 509, 1780, 496, 1826, 496, 1826, 509).Rounded(6), Material.Rubber, 6));
        at.Mug(1514, 560, 150, 40, 0xe6e9e4);
    }

    static void OpenDrawer(Brush at)
    {
        // The open drawer starts at the cabinet's front, depth 192, and is 66 deep, so its own
        // front is redrawn at 258 with the size and height of the shut top drawer.
        at.Box(1678, 588, 192, 174, 49, 66, Cabinet);
        at.OnLevel(588, () => at.Recess(Rect(1683, 196, 164, 57), Material.Rubber));
        at.Facing(258, () => at.DrawerFront(Rect(1678, 586, 174, 51, 3), Cabinet.Shade(0.08f)));
    }

    static void SupplyBox(Brush at, bool isOpen)
    {
        const float x = 800, top = 648, z = 300, width = 200, depth = 112;
        at.Grounded(Floor, Rect(x, z, width, depth));
        // The raised lid stands at the box's back edge and is painted before the box, so that the
        // box covers its foot.
        if (isOpen) at.Facing(z, () => at.Solid(Rect(x, top - 104, width, 104, 8), Olive.Shade(-0.25f), 5));
        at.Box(x, top, z, width, Floor - top, depth, Olive);
        // The shut lid overhangs the box by 4 on each side and reaches from 14 above the rim to 8
        // below it. The face is drawn 4 forward to lie level with the lid's front.
        if (isOpen) at.OnLevel(top, () => at.Recess(Rect(x + 7, z + 7, width - 14, depth - 14), Material.Rubber, 14));
        else at.Box(x - 4, top - 14, z - 4, width + 8, 22, depth + 8, Olive.Shade(0.06f));
        at.Facing(z + depth + 4, () =>
        {
            at.Worn(Rect(x, top, width, Floor - top), 1.5f);
            foreach (var latch in Spread(x + 26, x + width - 26, 2)) at.Solid(Around(latch, top + 14, 17, 32, 3), Material.Steel, 1.5f, 3);
            var panel = Around(x + width / 2, top + 62, 80, 72, 5);
            at.Recess(panel, Material.Rubber, 3);
            foreach (var lamp in Patterns.Cells(panel.Inset(6), 13.6f, 12, 0))
            {
                // Lamps are lit by chance, about 36 in 100, so this small panel gives texture and
                // does not show the pattern from Answers.
                at.Led(lamp.MidX, lamp.MidY, 3, Ink.Amber, at.Dice.Chance(0.36f));
            }
        });
    }

    static void Foreground(Brush at)
    {
        at.Drum(1890, Floor, 400, 190, 0x2f6a94);
        at.Crate(520, Floor, 400, 190, 150, 170, Material.Wood(0x8a6a44));
        // Raised by 150, the crate's height, so that the carton rests on the crate.
        at.Carton(540, Floor - 150, 420, 130, 84, 110);
        at.Cable(-20, 20, 900, -10, 120, 0x10161b, 13);
        at.Cable(1750, -10, 2520, 60, 90, 0x10161b, 15);
        at.Chain(2290, -10, 380, 34, Material.DarkSteel);
        at.Tube(Svg("M2290 410 L2290 450 C2330 470 2325 525 2286 525 C2260 525 2250 505 2254 486"), Material.DarkSteel, 15);
    }

    static void Growth(Brush at)
    {
        // Flattens the threads towards the line y 940 so that they lie on the floor: a point 100
        // above that line lands 34 above it, and points on the line stay put.
        at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.34f, 0, 940), () => at.Mycelium(1570, 940, 400, 0, 170, 13));
        at.BloomPatch(1565, 942, 112, 8);
    }

    static void Lamp(Brush at)
    {
        // The beam widens from 130 at the lamp to 640 near the floor. The pendant is painted after
        // it and covers its narrow top.
        at.Beam(new(1660, 212), 130, new(1660, 700), 640, Lamplight, 0.3f);
        at.Pendant(1660, 205, 76, Lamplight, Material.Painted(0x3d5a4c));
    }
}
