/*
 * Paints the service hallway as named layers and spots. PaintInto declares them: the "hall" layer
 * holds the fixed scenery, built up from the shell to the cart, while the shutter, junction box
 * and locker have one layer per state, with the open state hidden at first. The helpers share the
 * wall, ceiling and floor constants, the View perspective and the shapes of those devices. Depth z
 * is 0 at the far wall and grows towards the viewer. On a side wall a shape's horizontal axis is
 * z, and on the floor or a shelf its vertical axis is z.
 */
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>
/// The long service hallway to the transit room: the sign panel and a junction box on its left wall, the security locker on
/// its right, a trolley of stores, and at the far end the transit room's shutter.
/// </summary>
sealed class HallWay : IPainter
{
    /// <summary>
    /// These bound the far wall at z 0, 380 wide and 300 high. Its middle, (1100 + 1480) / 2 =
    /// 1290, is also the first value given to View, so moving one wall alone would leave the hall
    /// off centre.
    /// </summary>
    const float Left = 1100, Right = 1480, Ceiling = 320, Floor = 620;

    static readonly Space View = new(1290, 460, 1300);
    /// <summary>
    /// It stands on the floor line, since 400 + 220 is 620, and is centred on x 1290. It lies in
    /// the far wall, so it is painted and used as an area without any projection.
    /// </summary>
    static readonly Shape Shutter = Rect(1180, 400, 220, 220, 4);
    /// <summary>
    /// These are depth by height, not x by y: the junction box runs from z 300 to 560 and the sign
    /// panel from z 700 to 900. They have to go through OnSide or OnLeftWall to land on the wall.
    /// </summary>
    static readonly Shape SignPanel = Rect(700, 380, 200, 180, 10), JunctionBox = Rect(300, 400, 260, 150, 6);
    static readonly Shape LockerDoor = Rect(500, 360, 260, 250, 6);

    public void PaintInto(Gallery gallery)
    {
        var hall = gallery.Room("ep04/hallway", View);
        hall.Layer("hall", at =>
        {
            // Later calls paint over earlier ones, so the shell comes first and the cart, nearest
            // of the furniture at z 880 to 970, comes last. Services follows the walls because it
            // lays grime over what they paint.
            Shell(at);
            FarEnd(at);
            LeftWall(at);
            RightWall(at);
            Services(at);
            Stores(at);
            Growth(at);
            Cart(at);
        });
        // FarEnd paints a frame and no door, so the closed or the open layer has to fill it. Both
        // use the same area, the shutter grown by 10 on each side.
        hall.Layer("warp-door", ClosedShutter).Area(Shutter.Inset(-10));
        hall.Layer("warp-door-open", OpenShutter).Area(Shutter.Inset(-10)).Hidden();
        hall.Layer("gas", Gas).Area(Rect(900, 360, 800, 560)).Hidden();
        // A spot names an area and paints nothing. LeftWall paints the panel from the same
        // SignPanel shape, so the two move together.
        hall.Spot("signs", OnLeftWall(SignPanel));
        hall.Spot("beacon", Around(1290, 368, 70, 40));
        // Both states come from one painter with a different flag and cover the same area, which
        // keeps the box in place when the state changes. The locker below works the same way.
        hall.Layer("junction", at => Junction(at, isOpen: false)).Area(OnLeftWall(JunctionBox));
        hall.Layer("junction-open", at => Junction(at, isOpen: true)).Area(OnLeftWall(JunctionBox)).Hidden();
        hall.Layer("locker", at => Locker(at, isOpen: false)).Area(OnRightWall(LockerDoor));
        hall.Layer("locker-open", at => Locker(at, isOpen: true)).Area(OnRightWall(LockerDoor)).Hidden();
        // The teal lamp lies exactly over the alarm-coloured one that Locker paints on the closed
        // door at (720, 400). If either moves, the other has to follow.
        hall.Layer("locker-lamp", at => at.OnSide(Right, () => at.LitLed(720, 400, 9, Ink.Teal))).Area(OnRightWall(Around(720, 400, 40, 40)))
            .Hidden();
        // Repeats by hand the numbers that are local to Cart: x 1200, top 560 and width 180, taken
        // at the front edge, z 880 + 90 = 970.
        hall.Spot("cart", View.Project(Rect(1200, 560, 180, 60), 970));
        // Joining a far and a near outline covers the carton's depth as well as its face. Cart
        // sets it at x 1210 to 1280 and z 890 to 940, so the outlines leave 5 to spare at the
        // sides and in front.
        hall.Spot("carton", View.Project(Rect(1205, 520, 80, 44), 890) + View.Project(Rect(1205, 520, 80, 44), 945));
        // The slip lies flat on the cart, so this rectangle is x by z on level 560. Cart's note
        // covers x 1296 to 1336 and z 928 to 958, which leaves a margin of at least 12.
        hall.Spot("slip", Rect(1280, 910, 80, 60).Transformed(View.Level(560)));
        // RightWall pins the note at z 240 to 320 and y 420 to 530; the spot adds 14 to 16 around
        // it.
        hall.Spot("rota", OnRightWall(Rect(226, 404, 108, 140)));
        hall.Spot("warning", OnRightWall(Around(360, 396, 84, 76)));
        // Items paints the canister about the origin, 170 wide and 363 high with its cap and
        // valve. At scale 0.42 that is about 71 by 152, which is where the area's 90 by 150 comes
        // from.
        hall.Layer("coolant", at => at.At(1390, 740, 0.42f, 6, () => Items.Coolant(at))).Area(Around(1390, 740, 90, 150));
        hall.Layer("to-lobby", at => at.ExitArrow(640, 960, 180)).Area(Around(640, 960, 140, 110));
        // The tube is painted at depth 500 and its area is projected at depth 500. The two depths
        // have to change together, or the area drifts off the lamp.
        hall.Layer("flicker", at => at.Facing(500, () => at.TubeLight(1290, 330, 220, 0xd8e8ff))).Area(View.Project(Around(1290, 330, 250, 60), 500));

        // One cold key light from the tube over the shutter, pooled on the floor; the side walls fall away into violet dark.
        hall.Ambient(0x383c5c, vignette: 0.72f);
        hall.Light(1290, 500, 300, 240, 0xb8d8ff, 0.9f);
        hall.Light(1290, 760, 520, 260, 0xc8dcff, 0.7f);
        hall.Light(780, 480, 380, 360, Lilac, 0.7f);
        hall.Light(1000, 600, 260, 280, 0xffd8a0, 0.45f);
        hall.Light(1720, 520, 320, 380, Violetlight, 0.75f);
        hall.Light(1300, 900, 560, 200, 0xc0d8ff, 0.5f);
        hall.Light(1290, 190, 560, 170, 0xd8e8ff, 0.5f);
    }

    /// <summary>
    /// Turns a depth-by-height shape into its outline in the picture, for areas and spots. Painters
    /// reach the same wall through OnSide with the same Left, so one set of numbers serves both.
    /// </summary>
    static Shape OnLeftWall(Shape zy) => zy.Transformed(View.Side(Left));

    static Shape OnRightWall(Shape zy) => zy.Transformed(View.Side(Right));

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Tiles(wall, 150, 100, Material.Painted(0x8c88a0));
                at.Solid(Rect(wall.Left, Floor - 90, wall.Width, 90), Material.Painted(0x3b3552), 2);
                // The rail covers y 524 to 532 and the dark panel starts at 530, so it overlaps
                // the joint by 2 and has to be painted after it.
                at.Solid(Rect(wall.Left, Floor - 96, wall.Width, 8), Bronze, 1.5f);
                at.Streaks(wall, 30, ((Ink)0x2a2438).Alpha(0.25f));
                at.Worn(wall, 1.2f);
            },
            floor =>
            {
                at.Tiles(floor, 130, 130, Material.Stone(0x6d6a7c));
                at.Fill(Rect(floor.MidX - 40, floor.Top, 80, floor.Height), ((Ink)0xd9b23c).Alpha(0.25f));
                at.Stains(floor, 24, Ink.Black.Alpha(0.25f));
                // Clear at the first two stops and dark at the last, so the lower part of the
                // floor falls into shadow. It goes on last to darken tiles, stripe and stains
                // together.
                at.Fill(floor, Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
            },
            ceiling => at.Ribbed(ceiling, 60, Material.Painted(0x3a3650), upright: false));
        at.OnSide(Left, () =>
        {
            // The post at z 600 fits the gap between the junction box, which ends at 560, and the
            // sign panel, which starts at 700.
            foreach (var z in (float[])[150, 600, 900]) at.Solid(Rect(z, Ceiling, 24, Floor - Ceiling), Bronze.Shade(-0.3f), 2);
            at.Pipe(Material.Metal(0x8a8098), 20, 0, 345, 1200, 345);
            at.Pipe(Material.Copper, 10, 0, 362, 1200, 362);
        });
        at.Glow(Oval(1290, 690, 330, 70), 0xd8e8ff, 0.45f);
        at.Glow(Oval(1290, 640, 200, 30), 0xd8e8ff, 0.35f);
        at.Puddle(1250, 990, 220, 40, 0xb0c8ff);
        // A loose cable sagging across close overhead, a dark line against the ceiling.
        at.Cable(560, -30, 2060, -30, 150, 0x0c0a14, 16);
        at.Cable(900, -30, 2200, -30, 90, 0x16121e, 10);
        at.Crack(860, 1040, 260, 170);
    }

    static void FarEnd(Brush at)
    {
        // Growing the shutter by 18 would carry the frame to y 638, below the floor line, so it is
        // cut off at Floor.
        at.Solid(Shutter.Inset(-18) & Rect(0, 0, 2496, Floor), Material.DarkSteel, 4, 8);
        // Taking the outline grown by 3 from the one grown by 16 leaves a striped band 13 wide,
        // with bare steel on both sides of it.
        at.HazardStripes((Shutter.Inset(-16) - Shutter.Inset(-3)) & Rect(0, 0, 2496, Floor), 30);
        at.CagedLamp(1290, 372, 10, Ink.Alarm, isOn: false);
    }

    static void ClosedShutter(Brush at)
    {
        at.Ribbed(Shutter, 16, Material.Painted(0x767a8a));
        at.Worn(Shutter, 1.4f);
        at.Solid(Around(1290, 590, 70, 18, 4), Material.DarkSteel, 2);
        at.Fill(Arrow(1310, 470, 34, 180) + Arrow(1270, 470, 34, 180), ((Ink)0xffd84a).Alpha(0.8f));
        at.Glowing(() => at.Fill(Circle(1290, 530, 10), 0xff3a30));
    }

    static void OpenShutter(Brush at)
    {
        at.Opening(Shutter, 0, 600, Material.Painted(0x3a3650), end => at.Glowing(() => at.Fill(end, Paint.Radial(0xd8c0ff, 0x5a3a9a))));
        // The top 30 of the shutter is painted again after the opening, in the closed door's
        // colour and rib spacing, so it reads as the same door rolled up.
        at.Ribbed(Rect(Shutter.Left, Shutter.Top, Shutter.Width, 30), 16, Material.Painted(0x767a8a));
        at.Glow(1290, 520, 150, Violetlight, 0.6f);
    }

    static void Gas(Brush at)
    {
        // The class name is needed: inside HallWay a plain Gas means the method, which hides the
        // colour imported from Wing. This denser bank hangs by the shutter; the next is thinner,
        // wider and lower.
        at.Mist(Rect(980, 400, 620, 260), Wing.Gas, 0.5f, 18);
        at.Mist(Rect(900, 560, 800, 380), Wing.Gas.Darker(0.2f), 0.38f, 16);
        at.Motes(Rect(1000, 420, 600, 480), 70, Wing.Gas, 3);
    }

    static void LeftWall(Brush at) => at.OnSide(Left, () =>
    {
        at.Shadow(SignPanel.Moved(10, 10), 14, 0.6f);
        at.Solid(SignPanel, ConsoleSteel, 4, 8);
        // The dark screen is cut off at y 520, not at the inset's own 546, which leaves a strip of
        // steel below it for the floor marks and the orange piece.
        at.Recess(SignPanel.Inset(14) & Rect(0, 0, 2000, 520), Material.Painted(0x0d0c16), 6);
        at.Glowing(() =>
        {
            foreach (var floor in Enumerable.Range(0, 3))
            {
                // Each frame shrinks by 20 by 14 while its centre moves 12 by 8, so the upper left
                // corners nearly meet: the left edges fall at 735, 733 and 731, the right ones at
                // 865, 843 and 821.
                at.Stroke(Around(800 - floor * 12, 450 - floor * 8, 130 - floor * 20, 90 - floor * 14, 6), FloorInks[floor].Alpha(0.75f), 3);
            }
        });
        foreach (var floor in Enumerable.Range(0, 3)) at.Fill(FloorMark(floor, 750 + floor * 50, 540, 9), FloorInks[floor]);
        at.Solid(Rect(870, 520, 20, 30, 4), Material.Plastic(0xf0a020), 1.5f);
    });

    /// <summary>
    /// The closed box returns early, so its lid, screws and warning sign never mix with the open
    /// interior. The whole body runs in wall coordinates, depth by height.
    /// </summary>
    static void Junction(Brush at, bool isOpen) => at.OnSide(Left, () =>
    {
        if (!isOpen)
        {
            at.Shadow(JunctionBox.Moved(8, 8), 10, 0.6f);
            at.Solid(JunctionBox, Material.Painted(0x6a6e80), 3, 6);
            at.Screws(JunctionBox, 14, 6);
            at.Fill(Polygon(430, 480, 30, 3).Turned(-90), 0xffd84a);
            at.Fill(Poly(434, 458, 416, 488, 430, 488, 422, 510, 444, 478, 428, 478), 0x1b1d20);
            return;
        }
        at.Recess(JunctionBox, Material.Painted(0x1c1e26), 8);
        foreach (var (index, y) in Spread(425, 525, 4).Index())
        {
            // The wire's index picks its colour, so the list needs as many colours as Spread gives
            // wires. A fifth wire without a fifth colour would throw.
            at.Tube(Curve(320, y, 430, y + 12, 540, y - 6), Material.Plastic(new[] { 0xd8402f, 0x2a6ad8, 0xe8c040, 0x3aa050 }[index]), 6);
        }
        at.Led(530, 540, 5, Ink.Alarm);
    });

    static void RightWall(Brush at) => at.OnSide(Right, () =>
    {
        // There is no post at z 600 as on the left wall, because the locker stands there, from z
        // 500 to 760.
        foreach (var z in (float[])[150, 900]) at.Solid(Rect(z, Ceiling, 24, Floor - Ceiling), Bronze.Shade(-0.3f), 2);
        at.Note(Rect(240, 420, 80, 110), 4);
        at.WarningSign(360, 400, 30);
        at.Cable(0, 350, 1200, 330, 30, 0x14141c, 8);
    });

    /// <summary>
    /// Shadow and body are common to both states; the flag then chooses the recess with its
    /// contents or the door with its window. The open branch returns before the door is painted,
    /// which would otherwise cover the recess.
    /// </summary>
    static void Locker(Brush at, bool isOpen) => at.OnSide(Right, () =>
    {
        at.Shadow(LockerDoor.Moved(-10, 10), 14, 0.6f);
        at.Solid(LockerDoor.Inset(-10), Material.Painted(0x3e4660), 4, 8);
        if (isOpen)
        {
            at.Recess(LockerDoor, Material.Painted(0x1c1e26), 14);
            at.Plump(Blob(580, 500, 660, 470, 700, 540, 640, 590, 590, 560), Material.Rubber.Shade(0.2f), 10);
            return;
        }
        at.Solid(LockerDoor, Material.Painted(0x5e6a88), 3);
        at.Worn(LockerDoor, 1.3f);
        var window = Rect(560, 420, 130, 130, 6);
        at.Recess(window, Material.Painted(0x0c0d14), 6);
        at.Glowing(() =>
        {
            // The window spans z 560 to 690 and y 420 to 550. The bars are 114 long and start 8
            // inside it, so they end 8 short of the far edge too. Subtracting 1.5 centres each
            // 3-wide bar on its line.
            foreach (var line in Spread(575, 675, 5)) at.Fill(Rect(line - 1.5f, 428, 3, 114), ((Ink)0xff4060).Alpha(0.6f));
            foreach (var line in Spread(435, 535, 5)) at.Fill(Rect(568, line - 1.5f, 114, 3), ((Ink)0xff4060).Alpha(0.6f));
        });
        at.Led(720, 400, 9, Ink.Alarm);
        at.Handle(530, 560, 530, 600, 10);
    });

    static void Cart(Brush at)
    {
        const float z = 880, width = 180, depth = 90, x = 1200, top = 560;
        // The far pair of legs comes first so that the near pair paints over it. A leg is 10
        // thick, so taking 14 from the far side leaves the same 4 inset as on the near side.
        foreach (var (legX, legZ) in new[] { (x + 4, z + 4), (x + width - 14, z + 4), (x + 4, z + depth - 14), (x + width - 14, z + depth - 14) })
        {
            at.Box(legX, top, legZ, 10, Floor - top, 10, Material.DarkSteel);
        }
        at.Box(x, 600, z, width, 6, depth, Material.DarkSteel);
        at.Box(x, top, z, width, 10, depth, Material.Metal(0x6a6e80));
        at.Carton(x + 10, top, z + 10, 70, 34, 50);
        // A dust sheet left folded on the bottom shelf, dark and plainly not worth a look.
        at.Facing(z + depth - 30, () =>
        {
            at.Plump(Blob(x + 90, 600, x + 96, 588, x + 140, 584, x + 166, 590, x + 168, 600), Material.Cloth(0x4a4660), 6);
            at.Seam(Line(x + 100, 594, x + 160, 592), 1.5f);
        });
        at.OnLevel(top, () =>
        {
            at.Worn(Rect(x, z, width, depth), 1.6f);
            at.Note(Rect(x + 96, z + 48, 40, 30), -12);
        });
        at.Facing(z + depth, () => at.Worn(Rect(x, top, width, 10), 1.4f));
    }

    /// <summary>What runs the hallway: a cable tray and a duct under the ceiling, conduit and vents on the walls.</summary>
    static void Services(Brush at)
    {
        at.CeilingTray(1150, Ceiling, 14, 90, 0, 1150, [0x14141c, 0x3a3650, 0x6a2a22], 230);
        at.Duct(1380, Ceiling, 70, 36, 0, 1150, Material.Metal(0x6a6880), 260);
        at.Pipe(Material.Metal(0x6a6480), 12, 1110, 610, 1110, 324);
        // A dead tube nearer in, hung below the tray and duct.
        at.Facing(820, () => at.TubeLight(1290, 352, 200, null));
        at.OnSide(Left, () =>
        {
            at.WallVent(Rect(40, 420, 120, 90), Material.Painted(0x4a4662));
            at.Conduit(7, 0, 390, 260, 390, 260, 600);
            at.Placard(Rect(170, 440, 60, 44, 4), 0x2a2638, Polygon(200, 464, 14, 3).Turned(-90, 200, 464), 0xb8962c);
            at.Fill(Glyphs("4", 662, 470, 100), ((Ink)0xc8c0e0).Alpha(0.18f));
            // These streaks and the shadow below them run the full wall from z 0 to 1200, over the
            // sign panel that LeftWall has painted. The junction box has layers of its own, so
            // they are not painted on it.
            at.Streaks(Rect(0, Ceiling, 1200, Floor - Ceiling), 24, ((Ink)0x14101c).Alpha(0.35f));
            at.Fill(Rect(0, Floor - 130, 1200, 130), Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
        });
        at.OnSide(Right, () =>
        {
            at.WallVent(Rect(40, 470, 110, 80), Material.Painted(0x4a4662));
            at.Conduit(7, 0, 372, 180, 372, 180, 600);
            at.Pipe(Material.Copper.Shade(-0.3f), 10, 0, 600, 1200, 600);
            at.Placard(Rect(60, 400, 70, 44, 4), 0x2a2638, Arrow(95, 422, 24, 180), 0x8a86a0);
            at.Streaks(Rect(0, Ceiling, 1200, Floor - Ceiling), 24, ((Ink)0x14101c).Alpha(0.35f));
            at.Fill(Rect(0, Floor - 130, 1200, 130), Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
        });
        at.OnLevel(Floor, () =>
        {
            at.Grating(Rect(Left + 4, 120, 60, 700), 60, 18, 0x22202e, 3);
            at.Scratches(Rect(Left, 0, Right - Left, 1200), 40);
            // Both lines keep 8 clear of their wall: the left starts at 1108, and the right runs
            // from 1460 to 1472.
            foreach (var x in (float[])[Left + 8, Right - 20]) at.Fill(Rect(x, 0, 12, 1200), ((Ink)0xd9b23c).Alpha(0.35f));
        });
    }

    /// <summary>Stores left to wait at the far end, dark and out of the way of the devices.</summary>
    static void Stores(Brush at)
    {
        at.Crate(1104, Floor, 40, 70, 56, 70, Material.Wood(0x5a4a3a));
        // This crate rests on the first one, which is 56 high, so its base is Floor - 56. It has
        // to come second, and it keeps within the lower crate's footprint.
        at.Crate(1108, Floor - 56, 50, 56, 40, 56, Material.Wood(0x4a3c30));
        at.Drum(1450, Floor, 80, 80, 0x3a3a5a);
        at.Carton(1404, Floor, 150, 46, 30, 40);
        at.Tin(1125, Floor, 250, 10, 22, 0x6a2a22);
    }

    static void Growth(Brush at)
    {
        // The bloom has found the corner by the shutter and threads up the wall towards the tube's warmth.
        at.Mycelium(1106, 610, 220, -100, 30, 5);
        // Mirrors the growth on the left: each starts 6 inside its wall, at x 1106 and 1474.
        at.Mycelium(1474, 610, 200, -80, 30, 4);
        at.Mycelium(1220, 625, 200, -160, 50, 6);
        at.Mycelium(1380, 625, 180, -20, 50, 5);
        at.BloomPatch(1180, 640, 50, 5);
        at.OnLevel(Floor, () => at.Note(Rect(1150, 500, 70, 90), 30));
        at.Mug(1560, Floor, 420, 24, 0xe8e4dc);
    }
}
