/*
 * Builds the hallway as layers and fixtures around one shell, then sets its lights. PaintInto
 * makes the shell first, because the fixtures and the foreground are attached to the layer it
 * returns. The end door and the lockers are each painted twice by one method with an isOpen flag,
 * the open version starting hidden. Painters for the side walls work inside OnSide, where the
 * first coordinate runs along the corridor's depth and the second stays height; the exit arrows
 * beside the doors are drawn outside that block, in the room's own coordinates.
 */
namespace Coldbloom.Art.Ep08;

/// <summary>
/// The old hallway, seen down its length: the iron door at the far end, the staff lockers and the power room on the left,
/// the control room and a noticeboard on the right, and tubes that have been dying for years.
/// </summary>
sealed class HallwayRoom : IPainter
{
    /// <summary>
    /// The end wall's edges, 440 wide and 340 high, centred on x 1300, where the view and the tubes
    /// are centred too. Doors and lockers have their heights written out so as to end at 640, so a
    /// new Floor means changing them as well.
    /// </summary>
    const float Left = 1080, Right = 1520, Ceiling = 300, Floor = 640;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep08/hallway", new(1300, 460, 1600));
        var shell = room.Layer("room", Shell);
        room.Layer("end-door", at => EndDoor(at, isOpen: false));
        room.Layer("end-door-open", at => EndDoor(at, isOpen: true)).Hidden();
        // Amber sits exactly over the lamp that EndDoor paints at (1435, 545), and the area
        // repeats that door's panel, so they must move together.
        room.Layer("end-door-lamp", at => at.Led(1435, 545, 5, Ink.Amber)).Area(Rect(1395, 450, 80, 110)).Hidden();
        room.Layer("lockers", at => Lockers(at, isOpen: false));
        room.Layer("lockers-open", at => Lockers(at, isOpen: true)).Hidden();
        room.Fixture(shell, "power-door", PowerDoor);
        room.Fixture(shell, "control-door", ControlDoor);
        room.Fixture(shell, "noticeboard", Noticeboard);
        // This tube has a layer of its own, unlike the two painted into Shell, so it can be hidden
        // or shown without touching the room.
        room.Layer("tube", at => at.OnLevel(Ceiling, () => at.TubeLight(1300, 700, 240, 0xe8f0d8)));
        room.Fixture(shell, "bloom", Growth);
        room.PaintOnto(shell, "foreground", Foreground);
        room.Fixture(shell, "back", at => at.ExitArrow(1248, 960, 90));

        room.Ambient(0x6e7a68, vignette: 0.7f);
        room.Light(1300, 480, 500, 420, 0xe8f0d8, 1.1f);
        room.Light(1000, 700, 700, 500, 0xe8f0d8, 0.55f);
        room.Light(1750, 600, 600, 500, Lab.Dusty, 0.55f);
        room.Light(1300, 520, 220, 220, 0x8ab4ff, 0.5f);
        room.Light(760, 940, 360, 180, Ink.Teal, 0.45f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall => at.EnamelWall(wall, 540),
            floor =>
            {
                at.Tiles(floor, 110, 110, Material.Stone(0x7e8a72), joint: 2);
                at.Fill(Rect(floor.Left + 120, floor.Top, floor.Width - 240, floor.Height), ((Ink)0x6a4a30).Alpha(0.35f));
                at.Stains(floor, 30, Lab.Dust.Alpha(0.25f));
            },
            ceiling =>
            {
                at.Coat(ceiling, Lab.Enamel.Shade(-0.25f));
                at.Ribbed(ceiling, 140, Lab.EnamelDark, upright: false);
            });
        foreach (var z in (float[])[0, 380, 760, 1100])
        {
            // The ribs start 8 below the ceiling but lose only 7 in height, so they end at 308 +
            // 333 = 641, one past the floor, and leave no gap at the foot.
            at.Rib(Rect(Left + 8, Ceiling + 8, Right - Left - 16, Floor - Ceiling - 7, 40), z, 24, 26, Lab.Sage.Shade(-0.1f));
        }
        foreach (var z in (float[])[300, 1000]) at.OnLevel(Ceiling, () => at.TubeLight(1300, z, 240, 0xe8f0d8));
        at.OnSide(Right, () => at.Pipe(Material.Copper, 12, 1300, 330, 0, 330));
        at.OnSide(Left, () => at.Pipe(Material.Painted(0x6f8a78), 14, 1300, 320, 0, 320));
        at.Crack(1400, 560, 120, 100);
    }

    static void EndDoor(Brush at, bool isOpen)
    {
        var door = Rect(1160, 380, 210, 260, 8);
        at.Solid(door.Inset(-16), Material.DarkSteel, 3, 6);
        if (isOpen)
        {
            at.Fill(door, Paint.Radial(0x6a5a9a, 0x120e1e));
            at.Glow(door.MidX, door.MidY, 150, 0xb08cff, 0.5f);
            at.Mist(door, 0xb08cff, 0.2f, 6);
            at.At(door.MidX, door.MidY + 40, 0.8f, 0, () => at.ExitArrow(0, 0, -90));
        }
        else
        {
            at.Solid(door, Material.Metal(0x5a5e62), 4);
            at.Bolts(door.Inset(12), 30, 4, Material.Steel);
            foreach (var y in Spread(430, 590, 3)) at.Rod(Rect(1180, y, 170, 14, 4), Material.Rust, lift: 3);
            at.Worn(door, 1.6f);
        }
        var panel = Rect(1395, 450, 80, 110, 6);
        at.Solid(panel, Material.Metal(0x5a5e62), 2, 4);
        at.IronMark(1435, 470, 10);
        // The number of drums is fixed here, while the close-up counts its wheels from
        // Answers.IronDoor; a code of another length means changing this 4.
        foreach (var x in Spread(1410, 1460, 4)) at.DigitDrum(Around(x, 510, 10, 26, 2), Material.Chrome);
        at.Led(1435, 545, 5, isOpen ? Ink.Teal : Ink.Alarm);
    }

    static void Lockers(Brush at, bool isOpen) => at.OnSide(Left, () =>
    {
        foreach (var (index, z) in Spread(420, 760, 4).Index())
        {
            // The fronts stand about 113 apart but are 118 wide, so neighbours overlap slightly
            // and no wall shows between them.
            var front = Rect(z - 60, 380, 118, 260, 4);
            at.Solid(front, Lab.Sage.Shade(index % 2 * 0.06f), 2, 3);
            at.Louvres(Rect(z - 40, 400, 78, 50), 4);
            at.Solid(Rect(z - 25, 470, 50, 14, 2), Material.Paper, 1);
            if (index == 2)
            {
                if (isOpen) at.Recess(front.Inset(4), Lab.Sage.Shade(-0.6f), 6);
                else
                {
                    at.Recess(Rect(z - 36, 500, 72, 60, 4), Material.Rubber, 3);
                    // Steps of 21 by 26 fit three by two lamps into this 64 by 52 field, matching
                    // the six cells of the close-up. Each is lit with a chance of 0.4.
                    foreach (var cell in Patterns.Cells(Rect(z - 32, 504, 64, 52), 21, 26, 0)) at.Led(cell.MidX, cell.MidY, 5, Ink.Teal, at.Dice.Chance(0.4f));
                }
            }
            at.Worn(front, 1.2f);
        }
    });

    static void PowerDoor(Brush at)
    {
        at.OnSide(Left, () =>
        {
            // The door stands on the floor, as 330 + 310 = 640, and starts at depth 880, clear of
            // the lockers, whose last front ends at 818.
            var door = Rect(880, 330, 200, 310, 6);
            at.Solid(door.Inset(-14), Lab.EnamelDark, 3, 4);
            at.Solid(door, Material.Painted(0x7a5a30), 4);
            at.Solid(Circle(980, 400, 30), Material.Painted(0x2a2a2a), 2, 3);
            at.Fill(Poly(990, 372, 962, 406, 980, 406, 970, 430, 998, 394, 980, 394), 0xffc978);
            at.Handle(1060, 480, 1060, 540, 10);
        });
        at.ExitArrow(740, 620, 180);
    }

    static void ControlDoor(Brush at)
    {
        at.OnSide(Right, () =>
        {
            var door = Rect(300, 340, 220, 300, 6);
            at.Solid(door.Inset(-14), Lab.EnamelDark, 3, 4);
            at.Solid(door, Lab.Sage, 4);
            at.Glass(Rect(330, 370, 160, 90, 4), 0x7a9aa0);
            at.Handle(320, 480, 320, 540, 10);
        });
        at.ExitArrow(1600, 560, 0);
    }

    static void Noticeboard(Brush at) => at.OnSide(Right, () =>
    {
        var board = Rect(700, 400, 220, 130, 3);
        at.Solid(board, Lab.Oak, 3, 6);
        at.Recess(board.Inset(10), Material.Stone(0x9a7040), 3);
        // The print keeps a margin of 8 all round its note, as in 720 + 8 = 728 and 80 - 16 = 64,
        // so change both rectangles together.
        at.Note(Rect(720, 416, 80, 96), -3, () => at.Print(Rect(728, 424, 64, 80), 6));
        at.Note(Rect(812, 420, 90, 70), 4);
    });

    static void Foreground(Brush at)
    {
        at.Box(420, 700, 600, 250, 380, 200, Lab.Sage.Shade(-0.35f));
        at.Cable(-20, 30, 2520, 60, 140, 0x1b1612, 13);
        at.Crate(1850, 1080, 500, 320, 220, 200, Lab.Oak);
        at.Carton(1900, 860, 520, 200, 120, 160);
    }

    static void Growth(Brush at)
    {
        // The growth lies under the teal light that PaintInto sets at (760, 940). Move them
        // together, or the light will fall on bare floor.
        at.Mycelium(770, 950, 260, -30, 80, 7);
        at.BloomPatch(760, 960, 80, 5);
    }
}
