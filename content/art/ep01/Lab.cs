/*
 * Builds the laboratory as a room of named layers, spots and lights, then takes the card and the
 * two ending pictures from it. PaintInto works from back to front: Shell, Services, Desk,
 * Whiteboard and Bench make the fixed background, and things that change follow as layers of their
 * own, with their other states added hidden. The painters share the room's edges and a few fixed
 * places, so that drawing and area agree. Some coordinates are plain picture positions, while
 * those inside Facing, OnLevel and OnSide belong to a plane in the room's perspective.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>
/// A tiled laboratory seen from near its left wall: the long bench runs away on the right, the computer waits at the back,
/// and the tubes overhead give everything the colour of a hospital.
/// </summary>
sealed class Lab : IPainter
{
    /// <summary>
    /// The back wall's edges in picture coordinates, 1390 wide and 550 high. The exit's foot, 330 +
    /// 390, rests on Floor, but it and several other shapes write their numbers out and do not
    /// follow a change here.
    /// </summary>
    const float Left = 330, Right = 1720, Ceiling = 170, Floor = 720;

    public static readonly Shape Exit = Rect(410, 330, 200, 390), CabinetFront = Rect(660, 300, 250, 410, 6);
    /// <summary>Over the door's right-hand side, clear of the play buttons down the left of the screen.</summary>
    static readonly Vector2 ExitSign = new(575, 300);

    /// <summary>
    /// The screens stand 34 apart and each area is grown by 16, which leaves 2 between them, 1166
    /// to 1168; a larger margin would make the areas overlap.
    /// </summary>
    static readonly Shape LeftScreen = Rect(1000, 392, 150, 98), RightScreen = Rect(1184, 392, 150, 98);

    /// <summary>The security screen's shield, on the left of its screen, where the microscope's arm does not reach.</summary>
    static readonly Vector2 ShieldOnScreen = new(1184 + 44, 392 + 49);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep01/lab", new(1080, 430));
        room.Layer("room", at =>
        {
            Shell(at);
            Services(at);
            Desk(at);
            Whiteboard(at);
            Bench(at);
        });
        // Closed and open door share one place and area, so either can stand in for the other. The
        // open one starts hidden, and Endings names it for the closing picture.
        room.Layer("exit", at => at.LabDoor(Exit, isOpen: false, 0x5fa0a8)).Area(Exit.Inset(-24));
        room.Layer("exit-open", at => at.LabDoor(Exit, isOpen: true, 0x9ff0e0)).Area(Exit.Inset(-24)).Hidden();
        // Placed from ExitSign, as the sign itself is in Services, so the two move together.
        room.Layer("exit-lamp", at => at.LitLed(ExitSign.X + 40, ExitSign.Y, 9, Ink.Alarm)).Area(Around(ExitSign.X + 40, ExitSign.Y, 70, 40)).Hidden();
        // Grown by 10, the cabinet's area starts at 650, clear of the door's, which ends at 634.
        room.Layer("cabinet", at => Cabinet(at, isOpen: false)).Area(CabinetFront.Inset(-10));
        room.Layer("cabinet-open", at => Cabinet(at, isOpen: true)).Area(CabinetFront.Inset(-10)).Hidden();
        // The two bottles come after the open cabinet so that they stand in front of its shelves.
        // Each is a hidden layer of its own, so one can appear without the other.
        room.Layer("reagent", at => at.At(775, 470, 0.55f, () => Items.Reagent(at))).Hidden();
        room.Layer("stain", at => at.At(835, 482, 0.4f, () => Items.Stain(at))).Hidden();
        room.Layer("monitor", at => at.Monitor(LeftScreen, Screen, () => ReadingScreen(at, LeftScreen))).Area(LeftScreen.Inset(-16));
        room.Layer("security", at => at.Monitor(RightScreen, 0x2a3a3c)).Area(RightScreen.Inset(-16));
        // The alarm and open states paint a display over the security layer's monitor and not a
        // monitor of their own, so that layer has to stay beneath them.
        room.Layer("security-alarm", at => at.Display(RightScreen, Ink.Alarm, () => Shield(at, ShieldOnScreen.X, ShieldOnScreen.Y, 26, Ink.Alarm)))
            .Area(RightScreen.Inset(-16)).Hidden();
        room.Layer("security-open", at => at.Display(RightScreen, Ink.Teal, () => Shield(at, ShieldOnScreen.X, ShieldOnScreen.Y, 26, Ink.Teal)))
            .Area(RightScreen.Inset(-16)).Hidden();
        room.Layer("microscope", at => at.Microscope(1330, 640, 0.62f)).Area(Rect(1240, 420, 140, 230));
        // Paints the whole microscope again at the same place and size, not the slide alone, so
        // that the exchange does not shift it.
        room.Layer("microscope-slide", at => at.Microscope(1330, 640, 0.62f, hasSlide: true, slide: 0x8a3fb0))
            .Area(Rect(1240, 420, 140, 230)).Hidden();
        room.Layer("centrifuge", at => at.Centrifuge(1560, 660, 0.62f, isOpen: false)).Area(Rect(1450, 520, 220, 150));
        room.Layer("centrifuge-running", at => at.Centrifuge(1560, 660, 0.62f, isOpen: false, isRunning: true))
            .Area(Rect(1450, 520, 220, 150)).Hidden();
        room.Layer("tube", at => at.TestTube(1400, 712, 1.05f, 0xdfe9e6, fill: 0)).Area(Around(1400, 656, 70, 130));
        // The drawer spots are in picture coordinates. Bench draws the fronts from 740 on a plane
        // 170 nearer than the back wall, where perspective enlarges them, so these numbers differ
        // from its own and must be measured anew if the fronts move.
        room.Spot("drawer", Rect(1200, 770, 240, 135));
        room.Spot("middle-drawer", Rect(1460, 770, 240, 135));
        room.Spot("right-drawer", Rect(1720, 770, 200, 135));
        room.Spot("thermostat", Around(985, 290, 80, 90));
        // The plate is painted again to cover the 34 from Services before 35 is written, so plate
        // and digits must keep the same place in both methods.
        room.Layer("thermostat-warmer", at =>
        {
            at.Solid(Rect(950, 250, 70, 80, 6), Material.Painted(0xe6e9e2), 2, 4);
            at.Fill(Glyphs("35", 985, 292, 34, mono: true), 0xd8402f);
        }).Area(Around(985, 290, 80, 90)).Hidden();
        room.Spot("whiteboard", Rect(1390, 215, 300, 190));
        // Clutter's clipboard is 130 by 170 from (1060, 300) on the floor plane. This shape is 20
        // larger on each side, leaving room for its turn, and goes through the floor's projection
        // to reach picture coordinates.
        room.Spot("clipboard", Rect(1040, 280, 170, 210).Transformed(room.Space.Level(Floor)));
        // Projected at depth 80, the depth at which Bench sets the rack.
        room.Spot("rack", room.Space.Project(Rect(1610, 560, 210, 110), 80));
        room.Layer("rest-door", RestDoor).Area(Rect(1800, 200, 176, 560));
        room.Layer("bloom", Growth).Area(Rect(560, 800, 260, 170));
        room.Layer("coat", Coat).Area(Rect(830, 780, 280, 240));
        room.Spot("mug", Around(1080, 560, 70, 70));
        room.Layer("tube-light", at => at.TubeLight(1180, 228, 300, Tubes)).Area(Around(1180, 232, 330, 60));
        // Laid last, since it stands between the viewer and the rest of the room.
        room.Layer("foreground", Foreground);

        room.Ambient(0x8fa898, vignette: 0.64f);
        room.Light(1200, 480, 900, 560, Tubes, 1.2f);
        room.Light(1180, 300, 600, 300, Tubes, 0.6f);
        room.Light(780, 420, 420, 420, Tubes, 0.55f);
        room.Light(1500, 620, 520, 300, 0xf4fff0, 0.55f);
        // This light sits at the centre of the left screen, and the next on the floor grating
        // where the growth is; neither follows if its source moves.
        room.Light(1075, 440, 260, 160, Screen, 0.5f);
        room.Light(690, 880, 330, 200, Ink.Teal, 0.5f);
        room.Light(2150, 520, 500, 620, 0xffd9a0, 0.45f);

        // The card and the endings draw on the finished room, so they stay after its layers and
        // lights.
        gallery.Card("ep01/card", room, 880, 180, 1100);
        Endings.PaintInto(gallery, room);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Tiles(wall, 64, 64, Tile, joint: 2);
                // The lower 250 of the wall, from 470 down to Floor, is painted over the first
                // tiles and tiled again in green. The strip that follows, 464 to 474, hides the
                // join.
                at.Fill(Rect(wall.Left, 470, wall.Width, 250), Material.Painted(0x9cb89c).Shaded(Paint.Down, 0.02f, -0.1f));
                at.Tiles(Rect(wall.Left, 470, wall.Width, 250), 64, 64, Material.Painted(0x9cb89c), joint: 2);
                at.Solid(Rect(wall.Left, 464, wall.Width, 10), Material.Painted(0x5f8a66), 1.5f);
                at.Streaks(Rect(wall.Left, 200, wall.Width, 260), 20, 0x6d7f5c);
                at.Worn(wall, 0.6f);
            },
            floor =>
            {
                at.Tiles(floor, 150, 150, Material.Stone(0x8e9c8e), joint: 2);
                at.Stains(floor, 14, ((Ink)0x3d4a3a).Alpha(0.2f));
            },
            ceiling =>
            {
                at.Tiles(ceiling, 180, 180, Material.Painted(0xd4dcd2));
                foreach (var z in (float[])[220, 520]) at.Fill(Rect(ceiling.Left + 200, z, 260, 60), 0xeaf6e4);
            });
        at.Crack(900, 980, 280, 170);
        at.Puddle(1300, 930, 160, 22, 0xe8ffe8);
        Clutter(at);
    }

    /// <summary>What was dropped when the alarm went: a clipboard, and the glass of a beaker.</summary>
    static void Clutter(Brush at)
    {
        // On this plane the second coordinate is depth along the floor, not height.
        at.OnLevel(Floor, () =>
        {
            at.Shadow(Rect(1060, 300, 130, 170, 4).Turned(-18), 8, 0.5f);
            at.Solid(Rect(1060, 300, 130, 170, 4).Turned(-18), Material.Wood(0x9a6a40), 2);
            at.Fill(Rect(1072, 316, 106, 140).Turned(-18), Material.Paper.Ink);
            at.Solid(Around(1120, 300, 40, 14, 3).Turned(-18), Material.Chrome, 1.5f);
            at.Scribble(Rect(1080, 340, 90, 90).Turned(-18), 5);
            for (var i = 0; i < 9; i++)
            {
                // The rectangle bounds only a shard's first corner, so the triangle may reach 14
                // further along and 12 further out.
                var shard = at.Dice.In(Rect(700, 360, 160, 90));
                at.Fill(Poly(shard.X, shard.Y, shard.X + 14, shard.Y + 4, shard.X + 4, shard.Y + 12), ((Ink)0xe8fff4).Alpha(0.7f));
            }
        });
    }

    static void Services(Brush at)
    {
        var (x, y) = (ExitSign.X, ExitSign.Y);
        at.Solid(Around(x, y, 110, 44, 6), Material.Plastic(0x1e2a24), 2, 4);
        at.Glowing(() =>
        {
            at.Fill(Around(x, y, 96, 32, 4), Paint.Down(0x5fe6a0, 0x1f9a5e));
            at.Fill(Rect(x - 36, y - 12, 18, 24, 2), 0x0c3a20);
            at.Fill(Arrow(x + 20, y, 14), 0x0c3a20);
        });
        at.TubeLight(700, 228, 220, null);
        at.Pipe(Material.Steel, 18, Left, 196, Right, 196);
        at.Pipe(Material.Painted(0x3f7a5a), 12, 1650, 196, 1650, 470);
        at.Gauge(1650, 300, 24, 0.12f);
        at.WarningSign(470, 262, 22);
        // Starts at the sign's right edge, half its width of 110, and ends on the cabinet's top
        // left corner at (660, 300); only the first end follows ExitSign.
        at.Cable(x + 55, y + 10, 660, 300, 20, 0x1b2127, 4);
        at.Solid(Rect(950, 250, 70, 80, 6), Material.Painted(0xe6e9e2), 2, 4);
        at.Fill(Glyphs("34", 985, 292, 34, mono: true), 0xd8402f);
        at.Fill(Glyphs("L1", 1260, 270, 46), ((Ink)0x5f8a66).Alpha(0.6f));
    }

    static void Desk(Brush at)
    {
        at.Table(960, Floor, 40, 420, 200, 130, Material.Painted(0xcfd6cc), Material.DarkSteel, beneath: () =>
        {
            at.Box(1230, 560, 60, 130, 150, 90, Material.Plastic(0x2a3036));
            // The box starts 60 out from the back wall and is 90 deep, so its front face lies at
            // 60 + 90 = 150, the plane needed here. Cabinet (0 + 70) and Bench (20 + 150) keep the
            // same sum; change a box's depth and its Facing together.
            at.Facing(150, () =>
            {
                at.Led(1270, 600, 3, Ink.Teal);
                at.Louvres(Rect(1250, 620, 90, 60), 6);
            });
        });
        // The table stands on Floor and is 200 high, so its top is at 720 - 200 = 520.
        at.OnLevel(520, () => at.Note(Rect(1010, 70, 70, 50), 8));
        at.Facing(120, () => at.Solid(Around(1160, 528, 170, 18, 4), Material.Plastic(0x2f353a), 2));
        at.Mug(1080, 560, 130, 44, 0x4f8f62);
    }

    static void Whiteboard(Brush at)
    {
        var board = Rect(1390, 215, 300, 190, 4);
        at.Solid(board.Inset(-8), Material.Steel, 2, 4);
        at.Fill(board, Paint.Down(0xfbfdfa, 0xe6ece4));
        at.Scribble(Rect(1410, 232, 150, 40), 2, 0x2f5fae);
        at.Scribble(Rect(1410, 350, 120, 40), 2, 0xc83c3c);
        BoardGrid(at, 1600, 320, 14, Ink.Black);
        Shield(at, 1590, 245, 14, 0x2f5fae);
    }

    /// <summary>The whiteboard's grid: its half of the security panel's answer, drawn as dots.</summary>
    public static void BoardGrid(Brush at, float x, float y, float pitch, Ink pen)
    {
        // Both the side and the marked cells come from Answers, so the drawing follows the answer
        // when that changes.
        var side = Scenes.Ep01.Answers.PanelSide;
        foreach (var cell in Enumerable.Range(0, side * side))
        {
            // Cells count row by row: the remainder is the column, the whole quotient the row.
            // Taking 2 away puts column 2, row 2 at (x, y), the middle of a grid of side 5. On the
            // whiteboard the pitch is 14 and the step 22.4, so column 3, row 1 lies at (1622.4,
            // 297.6). Squares are 1.4 pitches wide, which leaves 0.2 of a pitch between them.
            var (cx, cy) = (x + (cell % side - 2) * pitch * 1.6f, y + (cell / side - 2) * pitch * 1.6f);
            at.Stroke(Around(cx, cy, pitch * 1.4f, pitch * 1.4f, 2), ((Ink)0x2f5fae).Alpha(0.5f), 1.5f);
            if (Scenes.Ep01.Answers.BoardHalf.Contains(cell)) at.Fill(Circle(cx, cy, pitch * 0.45f), pen);
        }
    }

    static void Bench(Brush at)
    {
        at.Box(1230, 650, 20, 560, 70, 150, Material.Painted(0x2d4035));
        at.Box(1230, 720, 20, 560, 260, 150, Material.Painted(0xdfe4dc));
        at.Facing(170, () =>
        {
            foreach (var x in Spread(1290, 1750, 3)) at.DrawerFront(Rect(x - 90, 740, 200, 100, 4), Material.Painted(0xe6ebe2));
            at.Worn(Rect(1230, 720, 560, 260), 0.8f);
        });
        at.TubeRack(1620, 660, 80, [0x8a3fb0, 0xd8b32e, null, 0x5fd0b0, null]);
        at.Flask(1440, 660, 110, 28, 70, 0x8ad0a0);
        at.Bottle(1700, 662, 70, 14, 74, 0xc8d8e0);
    }

    static void Cabinet(Brush at, bool isOpen)
    {
        var front = CabinetFront;
        // Both states share this body, so the open and closed layers line up.
        at.Box(front.Left, front.Top, 0, front.Width, front.Height, 70, Material.Painted(0xe4c64a));
        at.Facing(70, () =>
        {
            if (isOpen)
            {
                at.Recess(front.Inset(12), Material.Painted(0x6d6a50), 10);
                foreach (var y in Spread(380, 620, 3)) at.Solid(Rect(front.Left + 14, y, front.Width - 28, 10), Material.Steel, 2);
                at.Jar(720, 380, 0, 20, 56, 0x6fbf6f);
                at.Bottle(860, 620, 0, 14, 64, 0x5f7fd0);
                at.Flask(740, 620, 0, 24, 56, 0xd85a3a);
                at.Solid(Rect(front.Right - 4, front.Top, 30, front.Height, 4).Turned(-4), Material.Painted(0xe4c64a), 3);
                // Ends the open state here; the closed front below would otherwise cover the
                // shelves.
                return;
            }
            at.Solid(front.Inset(12), Material.Painted(0xecd05a), 3, 6);
            at.FrostedGlass(Rect(front.Left + 30, front.Top + 30, front.Width - 60, 160), 0xd8e6d0);
            at.WarningSign(front.MidX, front.Top + 250, 36);
            at.Solid(Rect(front.Right - 90, front.Top + 300, 70, 60, 6), Material.Plastic(0x2a3036), 2, 4);
            at.Display(Rect(front.Right - 82, front.Top + 310, 54, 22, 2), 0x86e0a0);
            at.Led(front.Right - 55, front.Top + 346, 4, Ink.Alarm);
            at.Handle(front.Right - 30, front.Top + 220, front.Right - 30, front.Top + 280, 8);
            at.Worn(front, 0.7f);
        });
    }

    static void ReadingScreen(Brush at, Shape screen)
    {
        // The outer frames are centred 30 in from the screen's edges, so they move with the
        // screen. Index counts from 0, so the test for 2 fills only the last.
        foreach (var (index, x) in Spread(screen.Left + 30, screen.Right - 30, 3).Index())
        {
            at.Stroke(Around(x, screen.MidY, 30, 24, 4), Screen.Mix(Ink.White, 0.5f), 2.5f);
            if (index == 2) at.Fill(Around(x, screen.MidY, 14, 16), Screen.Mix(Ink.White, 0.3f));
        }
    }

    static void RestDoor(Brush at) => at.OnSide(Right, () =>
    {
        // On the side wall the first coordinate is depth and the second height: the door takes 300
        // along the wall, and its foot, 300 + 420, meets Floor. Its area in PaintInto is in
        // picture coordinates and must be kept in step by hand.
        var door = Rect(140, 300, 300, 420, 4);
        at.Solid(door.Inset(-16), Material.Painted(0xbfc8c2), 3, 8);
        at.Solid(door, Material.Wood(0xb88a5a, upright: true), 4);
        at.FrostedGlass(Rect(190, 340, 200, 150), 0xffe0b0);
        at.Handle(410, 500, 410, 560, 10);
        at.ExitArrow(290, 600, 0);
    });

    static void Growth(Brush at)
    {
        at.Recess(Around(690, 880, 90, 28, 12), Material.DarkSteel, 4);
        at.Grating(Around(690, 880, 84, 24), 8, 24, 0x3a4440, 3);
        // Squashes the threads to 0.36 of their height about y 880, so that they lie flat on the
        // floor: a point at 780 moves to 880 - 36 = 844, while the line at 880 stays put. The
        // pivot must match the grating's centre.
        at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.36f, 0, 880), () => at.Mycelium(690, 880, 330, 180, 160, 10));
        at.BloomPatch(640, 884, 80, 6);
    }

    /// <summary>A lab stool with a white coat slipping off it, one sleeve on the floor.</summary>
    static void Coat(Brush at)
    {
        at.Shadow(Oval(915, 1002, 120, 20), 16, 0.6f);
        // The legs start at 836, within the seat painted after them (813 to 839), so their tops
        // are hidden.
        foreach (var (x1, x2) in new[] { (870f, 850f), (960f, 982f), (915f, 915f) }) at.Rod(Line(x1, 836, x2, 1000).Thick(8), Material.Chrome);
        at.Stroke(Oval(915, 935, 56, 10), Material.Chrome.Ink, 5);
        at.Solid(Around(915, 826, 140, 26, 12), Material.Plastic(0x2f3a40), 3, 6);
        var cloth = Material.Cloth(0xeef0ea);
        at.Plump(Svg("M848 812 C870 796 940 794 984 806 C996 830 990 860 972 878 C940 870 900 872 866 880 C850 860 842 836 848 812 Z"), cloth, 16);
        at.Plump(Svg("M960 840 C990 850 1010 900 1016 960 C1018 990 1000 1004 980 1000 C976 950 962 900 944 868 Z"), cloth.Shade(-0.05f), 12);
        // This end of the sleeve reaches x 1100, so the coat's area has to run on to 1110, well
        // past the stool.
        at.Plump(Svg("M1000 996 C1030 990 1080 994 1100 1004 C1096 1016 1040 1020 1000 1012 Z"), cloth.Shade(-0.1f), 8);
        at.Stroke(Curve(870, 830, 920, 846, 970, 832), Ink.Black.Alpha(0.2f), 3, 2);
        at.Fill(Rect(900, 832, 26, 30, 3).Turned(4), 0x2f5fae);
        at.Stroke(Line(906, 834, 906, 818), 0xd8402f, 3);
    }

    static void Foreground(Brush at)
    {
        at.Cable(-30, 40, 800, -20, 110, 0x0e1412, 14);
        at.Box(0, 1080, 400, 260, 300, 160, Material.Painted(0x2e3b34));
        at.Facing(560, () => at.Solid(Rect(0, 780, 260, 20), Material.Steel, 2));
        at.Lathe(2320, 1080, 500, Material.Painted(0x24302a), 110, 0, 110, 30, 30, 60, 30, 300, 150, 320, 150, 350);
    }
}
