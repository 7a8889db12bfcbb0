/*
 * Paints the laboratory as one room picture and makes a card from it. The walls, floor and bench
 * go into a shell layer, and the fixtures are then painted onto that shell in order of overlap.
 * The cabinet and the door get two layers each, closed and open, with the open one hidden at
 * first. Shell and Bench also record the outlines of smaller things in a shared dictionary, which
 * PaintInto turns into spots once the shell is painted.
 */
namespace Coldbloom.Art.Ep08;

/// <summary>
/// The lost laboratory, seen from its left corner: benches under one dusty lamp, the staff photograph on the back wall, the
/// arrow-tab cabinet beside it, and the door out on the long right-hand wall.
/// </summary>
sealed class LostLab : IPainter
{
    /// <summary>
    /// The edges of the back wall on the picture, 900 wide and 510 high. The side walls start from
    /// Left and Right, but the bench and the fixtures have their places written out as numbers, so
    /// moving a wall or the floor means moving those too.
    /// </summary>
    const float Left = 600, Right = 1500, Ceiling = 190, Floor = 700;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep08/lab", new(820, 430, 1500));
        // Filled by Shell and Bench while the room layer is painted, and read by the loop further
        // down. The loop relies on that painting being done by then; over an empty dictionary it
        // would add no spots and raise no error.
        var parts = new Dictionary<string, Shape>();
        var shell = room.Layer("room", at =>
        {
            Shell(at, parts);
            Bench(at, parts);
        });
        room.Spot("benches", Rect(820, 560, 600, 170));
        // Repeats the numbers of the window painted in Shell, so the two have to be changed
        // together.
        room.Spot("window", Rect(1180, 240, 240, 250));
        room.Fixture(shell, "core-rack", CoreRack);
        room.Fixture(shell, "microscope", Microscope);
        room.Fixture(shell, "photo", Photo);
        room.PaintOnto(shell, "foreground", Foreground);
        // What stands on and under the bench answers for itself, over the bench and the things behind it.
        foreach (var (name, box) in parts) room.Spot(name, box);
        // The things on the bench stand at 530, the height of its top, and at depths of 300, 250
        // and 220, inside the bench's 160 to 340.
        room.Fixture(shell, "mug", at => at.Mug(920, 530, 300, 40, 0xe6e0cc));
        room.Fixture(shell, "flask", at => at.Flask(1320, 530, 250, 22, 60, 0x5fa88a));
        room.Fixture(shell, "bottle", at => at.Bottle(1360, 530, 220, 12, 70, 0x8a5a2a));
        room.Fixture(shell, "jars", at =>
        {
            // The jars stand on the cabinet: 300 is its top edge, and depths of 24 and 30 fall
            // within its 56.
            at.Jar(690, 300, 24, 28, 66, 0xb08040);
            at.Jar(770, 300, 30, 24, 54, 0x4f7fe0);
        });
        // Both versions are painted in full at the same place, so opening the cabinet is a matter
        // of hiding one layer and showing the other. The door works the same way.
        room.Layer("cabinet", at => Cabinet(at, isOpen: false));
        room.Layer("cabinet-open", at => Cabinet(at, isOpen: true)).Hidden();
        room.Layer("door", at => Door(at, isOpen: false));
        room.Layer("door-open", at => Door(at, isOpen: true)).Hidden();
        room.Fixture(shell, "bloom", Growth);
        room.Fixture(shell, "lamp", Lamp);

        room.Ambient(0x8a7a62, vignette: 0.66f);
        room.Light(1060, 560, 720, 560, Lab.Dusty, 1.25f);
        room.Light(1100, 880, 700, 200, Lab.Dusty, 0.55f);
        room.Light(1850, 520, 520, 520, 0xbfd8e0, 0.6f);
        room.Light(700, 420, 380, 420, 0xd8e8ff, 0.45f);
        // The teal light is centred close to the bloom patch that Growth paints at (620, 960), and
        // should move with it.
        room.Light(620, 930, 360, 200, Ink.Teal, 0.5f);

        // The card is made from this same painting, so it comes after the layers and the lights
        // are in place.
        gallery.Card("ep08/card", room, 560, 140, 1500);
    }

    /// <summary>
    /// Paints the bare room, from the three surfaces to the cracks, window, side walls and ribs,
    /// each over what came before. It also adds the note on the left wall to parts.
    /// </summary>
    static void Shell(Brush at, Dictionary<string, Shape> parts)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall => at.EnamelWall(wall, 540),
            floor =>
            {
                at.Tiles(floor, 120, 120, Lab.Tile, joint: 2);
                at.Tiles(Rect(floor.Left, 40, floor.Width, 900), 240, 240, Material.Stone(0x8e9a86), joint: 0);
                at.Tiles(floor, 120, 120, Lab.Tile, joint: 2);
                at.Stains(floor, 24, Lab.Dust.Alpha(0.25f));
            },
            ceiling =>
            {
                at.Coat(ceiling, Lab.Enamel.Shade(-0.2f));
                at.Ribbed(ceiling, 180, Lab.EnamelDark);
            });
        at.Crack(1260, 300, 240, 70);
        at.Mycelium(1180, 300, 160, 70, 50, 4);
        at.Crack(700, 640, 160, 20, 1.6f);

        // A tall window on the back wall, painted over long ago.
        var window = Rect(1180, 240, 240, 250, 6);
        // A negative inset grows the shape, so the recess shows as a rim of 10 around the window.
        at.Recess(window.Inset(-10), Lab.EnamelDark, 6);
        at.Fill(window, Paint.Down(0x2c3a3a, 0x131a1c));
        // Two bars at 1260 and 1340 split the 240 of width into three panes of 80; x - 4 centres
        // the bar's width of 8 on the line.
        foreach (var x in Spread(window.Left + 80, window.Right - 80, 2)) at.Solid(Rect(x - 4, window.Top, 8, window.Height), Lab.Sage, 1);
        at.Solid(Rect(window.Left, window.MidY - 4, window.Width, 8), Lab.Sage, 1);
        at.Streaks(window, 10, ((Ink)0x9a9270).Alpha(0.4f));

        // On a side wall the first coordinate is the depth, counted from the back wall, and the
        // second is still the height. The pipes therefore run from the back corner, 0, towards the
        // viewer.
        at.OnSide(Right, () =>
        {
            at.Pipe(Material.Copper, 14, 0, 230, 800, 230);
            at.Pipe(Material.Painted(0x6f8a78), 10, 0, 250, 800, 250);
        });
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(80, 260, 180, 260, 6), Lab.EnamelDark, 3, 6);
            // Boxed paints the note and hands back its outline, which PaintInto passes to Spot as
            // it is, so the slant of the side wall needs no working out by hand.
            parts["wall-note"] = at.Boxed(() => at.Note(Rect(110, 290, 120, 160), -3, () => at.Print(Rect(124, 304, 92, 120), 7)));
        });

        foreach (var z in (float[])[0, 420])
        {
            // The ribs start 20 under the ceiling, at 210, and are 510 - 19 = 491 high, so they
            // end at 701, one past the floor line, and leave no gap there.
            at.Rib(Rect(Left + 20, Ceiling + 20, Right - Left - 40, Floor - Ceiling - 19, 60), z, 30, 24, Lab.Enamel.Shade(-0.12f));
        }
    }

    /// <summary>
    /// The small version of the photograph. It reads the same Lab.PhotoRows as the close-up, so the
    /// number of people agrees in both; the coats and the pips are left to the close-up.
    /// </summary>
    static void Photo(Brush at)
    {
        var frame = Rect(880, 250, 230, 170, 4);
        at.Shadow(frame.Moved(8, 12), 10, 0.5f);
        at.Solid(frame, Lab.Oak, 3, 6);
        var print = frame.Inset(16);
        at.Fill(print, Paint.Down(0xcbbfa0, 0x9d9072));
        at.Within(print, () =>
        {
            at.Fill(Rect(print.Left, print.Bottom - 40, print.Width, 40), 0x7d735c);
            foreach (var (row, count) in Lab.PhotoRows)
            {
                var y = print.Top + 50 + row * 34;
                // Rows are painted from the back forwards, so nearer figures cover those behind.
                // The third row's feet would come at 424, below the print's edge at 404, and
                // Within cuts them off.
                foreach (var x in Spread(print.Left + 30, print.Right - 30, count)) at.Fill(People.Standing(x, y + 40, 60 - row * 2), 0x3b342a);
            }
        });
        at.Glass(print);
        at.DoorMark(frame.Right - 14, frame.Top + 14, 14);
    }

    static void Cabinet(Brush at, bool isOpen)
    {
        const float x = 640, y = 300, width = 200, height = 230;
        at.Shadow(Rect(x + 14, y + 18, width, height), 16, 0.55f);
        at.Box(x, y, 0, width, height, 56, Lab.Sage);
        // The box starts at the back wall and is 56 deep, so its front, and whatever is painted on
        // it, lies at depth 56.
        at.Facing(56, () =>
        {
            var front = Rect(x, y, width, height, 4);
            if (isOpen)
            {
                at.Recess(front.Inset(10), Lab.EnamelDark.Shade(-0.5f), 10);
                at.Solid(Rect(x + 14, y + height / 2, width - 28, 8), Lab.Enamel, 1);
                // Leaves the lambda before the tabs, lamp and handle, which belong to the closed
                // door.
                return;
            }
            at.Worn(front, 1.4f);
            var panel = Rect(x + 40, y + 40, 120, 120, 6);
            at.Recess(panel, Material.Rubber, 4);
            foreach (var index in Enumerable.Range(0, 9))
            {
                // Cells are numbered row by row, as in the close-up. Columns fall at 704, 740 and
                // 776, so caps of 30 have gaps of 6 and a margin of 9 inside the panel.
                var (cellX, cellY) = (panel.Left + 24 + index % 3 * 36, panel.Top + 24 + index / 3 * 36);
                // Blank from across the room: the tabs' arrows are dealt afresh, and only the close-up shows them.
                at.Solid(Around(cellX, cellY, 30, 30, 3), Lab.Enamel, 1.5f);
                at.Fill(Circle(cellX, cellY, 3), 0x3a3226);
            }
            at.Led(x + width / 2, y + 190, 6, Ink.Alarm);
            at.Handle(x + width - 26, y + 80, x + width - 26, y + 150, 8);
        });
    }

    /// <summary>
    /// Paints the door in either state on the right wall, where the first coordinate is depth: the
    /// doorway runs from 260 to 560 and down to the floor at 700. The exit arrow appears in the
    /// open version alone, and the small lamp on the plate goes from alarm to teal with it.
    /// </summary>
    static void Door(Brush at, bool isOpen) => at.OnSide(Right, () =>
    {
        var doorway = Rect(260, 300, 300, 400, 10);
        at.Solid(doorway.Inset(-22), Lab.EnamelDark, 4, 8);
        if (isOpen)
        {
            at.Fill(doorway, Paint.Down(0x34403a, 0x10161a));
            at.Glow(doorway.MidX, doorway.MidY, 160, 0xcfe8d0, 0.3f);
            at.Solid(Rect(doorway.Left, doorway.Top, 40, doorway.Height), Lab.Sage.Shade(-0.2f), 2);
            at.ExitArrow(doorway.MidX, doorway.MidY + 60, 0);
        }
        else
        {
            at.Solid(doorway, Lab.Sage, 5);
            at.Recess(Rect(doorway.Left + 40, doorway.Top + 40, doorway.Width - 80, 120, 6), Lab.Sage.Shade(-0.1f), 4);
            at.Glass(Rect(doorway.Left + 60, doorway.Top + 55, doorway.Width - 120, 90, 4), 0x5a6a60);
            at.Worn(doorway, 1.3f);
            at.Handle(doorway.Left + 40, doorway.MidY + 40, doorway.Left + 40, doorway.MidY + 120, 12);
        }
        // High on the wall, clear of the buttons along the screen's right edge.
        var plate = Rect(600, 330, 110, 150, 10);
        at.Solid(plate, Material.Brass, 3, 5);
        at.DoorMark(655, 360, 16);
        // The count of three is written out here, while the close-up takes its wheels from the
        // length of Answers.LabDoor; a longer or shorter answer needs this changed as well.
        foreach (var wheelY in Spread(395, 455, 3)) at.DigitDrum(Around(655, wheelY, 60, 16, 2), Material.Chrome);
        at.Led(690, 360, 5, isOpen ? Ink.Teal : Ink.Alarm);
    });

    static void Bench(Brush at, Dictionary<string, Shape> parts)
    {
        // The table rises 170 from the floor at 700, so its top is at 530. What stands below is
        // painted through beneath, as part of the table's own painting.
        at.Table(860, 700, 160, 560, 170, 180, Lab.Enamel.Shade(0.08f), Lab.EnamelDark, beneath: () =>
        {
            parts["drawers"] = at.Boxed(() =>
            {
                at.Box(900, 560, 180, 160, 130, 140, Lab.Sage);
                // The front of the drawers lies at their depth plus their thickness, 180 + 140 =
                // 320.
                at.Facing(320, () =>
                {
                    foreach (var drawerY in Spread(572, 650, 2)) at.DrawerFront(Rect(908, drawerY, 144, 52, 3), Lab.Sage.Shade(0.08f));
                });
            });
            parts["crate"] = at.Boxed(() => at.Crate(1200, 700, 200, 150, 110, 120, Lab.Oak));
        });
        // On a level the second coordinate is depth. This rectangle repeats the table top's place,
        // 860 across and 160 deep, so that the wear covers just the top.
        at.OnLevel(530, () =>
        {
            at.Worn(Rect(860, 160, 560, 180), 1.5f);
            at.Note(Rect(1180, 220, 110, 80), 9);
        });
    }

    static void CoreRack(Brush at)
    {
        // Top 430 plus height 100 brings the rack down to 530, the bench top, and depth 230 plus
        // 80 gives the front at 310 used below.
        at.Box(1100, 430, 230, 170, 100, 80, Material.Steel);
        at.Facing(310, () =>
        {
            foreach (var (index, x) in Spread(1116, 1254, 5).Index())
            {
                at.Recess(Around(x, 480, 22, 84, 10), Material.Rubber, 5);
                // Five slots are cut, and the middle one alone, at 1185, holds a rod, with a
                // jagged crack stroked over it.
                if (index != 2) continue;
                at.Rod(Around(x, 486, 16, 70, 8), Material.Ice, upright: true);
                at.Stroke(Line(x - 6, 460, x + 4, 490, x - 4, 512), 0x2a4a5a, 2);
            }
        });
        at.Frost(Rect(1100, 430, 170, 100), 18, 0.5f);
    }

    static void Microscope(Brush at) => at.Facing(230, () =>
    {
        at.Shadow(Around(1000, 528, 130, 14), 8, 0.6f);
        at.Solid(Poly(940, 530, 1060, 530, 1050, 505, 950, 505), Material.Painted(0x2a2a26), 2, 3);
        at.Solid(Rect(1020, 380, 26, 130, 8), Material.Painted(0x2a2a26), 2, 3);
        at.Solid(Rect(950, 470, 90, 12, 2), Material.Chrome, 1.5f, 2);
        at.Glowing(() => at.Fill(Rect(975, 466, 40, 6, 2), Ink.Teal));
        at.Rod(Around(1000, 410, 30, 110, 10).Turned(-22), Material.Brass, lift: 4);
        at.Rod(Around(978, 352, 20, 34, 6).Turned(-22), Material.Rubber);
        at.Solid(Circle(1036, 440, 12), Material.Chrome, 1.5f, 2);
    });

    static void Foreground(Brush at)
    {
        at.Box(1640, 640, 420, 280, 440, 200, Lab.Sage.Shade(-0.25f));
        at.Facing(620, () => at.Worn(Rect(1640, 640, 280, 440), 1.5f));
        at.Cable(-20, 40, 900, -10, 90, 0x1b1612, 12);
        at.Cable(1500, -10, 2520, 70, 110, 0x1b1612, 14);
        at.Lathe(330, 1080, 400, Lab.EnamelDark.Shade(-0.3f), 50, 0, 36, 260, 90, 270, 90, 300);
    }

    static void Growth(Brush at)
    {
        at.Mycelium(640, 940, 300, -20, 90, 9);
        at.BloomPatch(620, 960, 96, 6);
    }

    static void Lamp(Brush at)
    {
        // The beam starts just under the pendant's middle and widens from 120 to 720 at the floor
        // line. The lamp is the last fixture, so its beam falls over the others.
        at.Beam(new(1080, 230), 120, new(1080, 700), 720, Lab.Dusty, 0.28f);
        at.Pendant(1080, 225, 70, Lab.Dusty, Material.Painted(0x4d6a5c));
    }
}
