/*
 * Paints the lobby as named layers and spots. PaintInto puts the fixed scenery into one "room"
 * layer, from the shell at the back to the dark pillars in front, then declares the spots over it
 * and separate layers for the things that can change: the open drawer, the first-aid box, the hex
 * key, the growth and the lamps. As in the hallway, the back wall lies at z 0 and z grows towards
 * the viewer. Things on that wall use picture coordinates directly, while things further forward
 * are projected or painted through Facing, OnLevel and Box.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The Vault's marble lobby at night: a sealed revolving door, the reception desk, and Tomas asleep on a trolley.</summary>
sealed class Lobby : IPainter
{
    const float Left = 430, Right = 2120, Ceiling = 70, Floor = 790;

    static readonly Space View = new(1460, 430, 1500);
    /// <summary>
    /// The doorway lies in the back wall and ends on the floor line, as 330 + 460 is 790. The
    /// keypad is on the desk's front, so it has to be projected at DeskFront.
    /// </summary>
    static readonly Shape Doorway = Rect(1810, 330, 150, 460, 8), Keypad = Rect(1255, 640, 150, 96, 6);
    /// <summary>
    /// The z of the desk's front face: Desk starts its body at 250 and makes it 150 deep. Panel,
    /// keypad, drawer and the "desk" spot all depend on it.
    /// </summary>
    const float DeskFront = 400;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep04/lobby", View);
        room.Layer("room", at =>
        {
            Shell(at);
            FrontDoor(at);
            Board(at);
            Hallway(at);
            Desk(at);
            Trolley(at);
            Foreground(at);
            // The beam starts 10 below the pendant that Lamps hangs at (1320, 300). The two belong
            // to different layers and have to be moved together.
            at.Beam(new(1320, 310), 150, new(1320, 760), 700, Warm, 0.2f);
            at.Motes(Rect(620, 300, 500, 450), 40, 0x9ff7e0);
        });
        room.Spot("front-door", Rect(640, 250, 340, 540));
        // Spots board-key-0 to board-key-8 use the very shapes that Board paints, in the same
        // order.
        foreach (var (index, cell) in BoardCells.Index()) room.Spot($"board-key-{index}", cell);
        // The same rectangle is written out in Board and in BoardCells; all three have to change
        // together.
        room.Spot("board", Rect(1480, 240, 280, 230));
        room.Spot("desk", View.Project(Keypad, DeskFront));
        // Hidden at first. It repaints the keypad over the one in the room layer, so it needs
        // nothing there to be taken away.
        room.Layer("desk-open", OpenDrawer).Hidden();
        room.Spot("emblem", Circle(1250, 170, 60));
        room.Spot("desk-lamp", Around(1127, 560, 90, 150));
        // Given in picture coordinates rather than projected, so it does not follow if View or the
        // desk is moved. The mug's spot below is projected at the mug's own depth, 300.
        room.Spot("notes", Around(1330, 632, 170, 44));
        room.Spot("mug", View.Project(Around(1474, 566, 70, 60), 300));
        room.Spot("wall-note", Around(Left + 60, 398, 100, 124));
        room.Spot("warning", Around(Right - 40, 296, 96, 96));
        // Depth 360 is the middle of the trolley, which runs from z 300 to 420.
        room.Spot("tomas", View.Project(Rect(800, 600, 300, 190), 360));
        room.Layer("first-aid", FirstAid).Area(Rect(520, 380, 100, 110));
        // At scale 0.26 the key, about 290 across, shrinks to about 75. The area is far larger
        // than that, which makes a small thing on the floor easier to hit.
        room.Layer("hex-key", at => at.At(1120, 940, 0.26f, 18, () => Items.HexKey(at))).Area(Around(1110, 935, 150, 130));
        room.Spot("to-hallway", Doorway + Circle(1885, 296, 46));
        room.Layer("bloom", Growth).Area(Rect(480, 720, 140, 110));
        room.Layer("lamps", Lamps);

        room.Ambient(0x5d5278, vignette: 0.66f);
        room.Light(1300, 620, 520, 420, Warm, 0.95f);
        room.Light(800, 560, 420, 460, 0x7fe8d8, 0.6f);
        room.Light(900, 800, 520, 260, 0xd8d0ff, 0.65f);
        room.Light(1620, 350, 380, 300, Lilac, 0.55f);
        room.Light(1880, 560, 260, 420, 0x8fd8ff, 0.55f);
        room.Light(1250, 950, 900, 220, Violetlight, 0.5f);
        room.Light(1260, 160, 900, 200, Lilac, 0.4f);

    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Tiles(wall, 280, 180, Marble);
                at.Solid(Rect(wall.Left, 610, wall.Width, 180), DarkMarble, 3);
                at.Solid(Rect(wall.Left, 600, wall.Width, 14), Bronze, 1.5f);
                at.Solid(Rect(wall.Left, 770, wall.Width, 20), DarkMarble.Shade(-0.3f), 2);
                at.Streaks(Rect(wall.Left, 120, wall.Width, 460), 18, ((Ink)0x4a3a60).Alpha(0.25f));
            },
            floor =>
            {
                at.Tiles(floor, 240, 240, Material.Marble(0xd6cfe2));
                // Picks alternate tiles, with the phase shifting by one after nine: 6 and 8 are
                // darkened, 7 is not, and then 9 follows 8 directly because 9 + 1 is even.
                foreach (var cell in Patterns.Cells(floor, 240, 240, 0).Where((_, i) => (i + i / 9) % 2 == 0))
                {
                    at.Fill(cell.Inset(3), ((Ink)0x2b2140).Alpha(0.55f));
                }
                at.Puddle(1250, 300, 260, 60, Lilac);
                at.Stains(floor, 10, Ink.Black.Alpha(0.15f));
            },
            ceiling =>
            {
                at.Tiles(ceiling, 300, 300, Material.Painted(0x3e3358));
                foreach (var cell in Patterns.Cells(ceiling, 300, 300, 0)) at.Recess(cell.Inset(30), Material.Painted(0x2d2644), 10);
            });
        // The pillars are 76 wide, with capital and base 12 wider on each side. They come before
        // the note and the warning sign, which hang on the first and the last.
        foreach (var x in (float[])[Left + 60, 1350, Right - 40])
        {
            at.Solid(Rect(x - 38, Ceiling, 76, Floor - Ceiling), Marble.Shade(0.05f), 4);
            at.Solid(Rect(x - 50, Ceiling, 100, 40), Bronze, 2);
            at.Solid(Rect(x - 50, Floor - 46, 100, 46), DarkMarble, 2);
        }
        at.Note(Rect(Left + 26, 350, 68, 96), 3);
        at.WarningSign(Right - 40, 300, 34);
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(260, 180, 420, 60), Bronze.Shade(-0.2f), 2, 4);
            at.Fill(Glyphs("B", 470, 212, 40), 0xe8dcc0);
        });
        at.OnSide(Right, () =>
        {
            at.Pipe(Material.Metal(0x6d6480), 14, 0, 150, 1400, 150);
        });
        at.Solid(Circle(1250, 170, 56), Bronze, 4, 6);
        at.Engrave(Oval(1250, 170, 20, 38).Turned(25) + Oval(1250, 170, 20, 38).Turned(-25), 2.5f);
    }

    static void FrontDoor(Brush at)
    {
        var frame = Rect(640, 250, 340, 540, 10);
        at.Solid(frame.Inset(-26), Bronze, 4, 8);
        at.Glowing(() => at.Fill(frame, Paint.Down(0x1f3a4a, 0x0e2a30, 0x123c3a)));
        // The growth is clipped to the frame and painted before the bars, glass and frost, so it
        // is seen to press against the door from outside.
        at.Within(frame, () =>
        {
            at.Mycelium(810, 780, 420, -90, 160, 14);
            at.Mycelium(660, 300, 220, 20, 80, 6);
            at.BloomPatch(740, 786, 90, 6);
            at.BloomPatch(920, 780, 70, 5);
        });
        foreach (var x in Spread(700, 920, 3)) at.Rod(Rect(x - 5, 260, 10, 520), Bronze, upright: true);
        at.Glass(frame, 0x9fd8ff);
        at.Frost(frame, 40, 0.7f);
        at.Rod(Rect(630, 512, 360, 16, 6), Bronze, lift: 4);
        at.Solid(Rect(620, 230, 380, 28, 4), DarkMarble, 3);
    }

    static void Board(Brush at)
    {
        var board = Rect(1480, 240, 280, 230, 8);
        at.Shadow(board.Moved(8, 12), 16, 0.6f);
        at.Solid(board, Material.Painted(0x1d1a26), 5, 8);
        at.Recess(board.Inset(16), Material.Painted(0x0d0c14), 6);
        // The digits are laid on the keys as the game deals the board's close-up, so that the two always agree.
        foreach (var cell in BoardCells) at.Solid(cell, Material.Painted(0x35304a), 2, 3);
    }

    static IEnumerable<Shape> BoardCells =>
        Patterns.Cells(Rect(1480, 240, 280, 230).Inset(26), 76, 59, 0).Take(9).Select(cell => Around(cell.MidX, cell.MidY, 56, 46, 8));

    static void Hallway(Brush at)
    {
        at.Opening(Doorway, 0, 900, Material.Painted(0x4c5266), end => at.Glowing(() => at.Fill(end, Paint.Radial(0xbfe8ff, 0x3b5a7a))));
        // Subtracting the doorway leaves a ring, so the frame does not cover the passage just
        // painted inside it.
        at.Solid(Doorway.Inset(-18) - Doorway, Bronze, 3);
        at.ExitArrow(1885, 296, 0);
        at.Glow(Oval(1885, 800, 130, 30), 0x8fd8ff, 0.45f);
    }

    static void Desk(Brush at)
    {
        at.Grounded(Floor, Rect(1110, 250, 420, 150), 40);
        at.Box(1110, 610, 250, 420, Floor - 610, 150, Marble.Shade(-0.05f));
        // The top overhangs the body by 20 at the sides and 10 at front and back. It ends at y
        // 612, where the front panel begins.
        at.Box(1090, 590, 240, 460, 22, 170, Bronze);
        at.Facing(DeskFront, () =>
        {
            at.Solid(Rect(1110, 612, 420, 178), DarkMarble, 4);
            at.Worn(Rect(1110, 612, 420, 178));
            foreach (var x in Spread(1150, 1490, 4)) at.Rod(Rect(x - 4, 620, 8, 160), Bronze, upright: true);
            KeypadFace(at, lit: false);
        });
        at.Mug(1470, 590, 300, 42, 0xf0ece6);
        at.OnLevel(590, () =>
        {
            at.Note(Rect(1160, 270, 130, 90), -8);
            at.Note(Rect(1320, 300, 90, 70), 14, ink: 0xd8e0ff);
        });
        at.Lathe(1200, 590, 330, Bronze, 18, 0, 18, 8, 4, 10, 4, 80, 26, 84, 14, 110);
    }

    /// <summary>
    /// Paints the keypad in flat coordinates; the caller chooses the depth. Desk calls it unlit and
    /// OpenDrawer calls it lit, both at DeskFront, so the second falls exactly on the first.
    /// </summary>
    static void KeypadFace(Brush at, bool lit)
    {
        at.Solid(Keypad, ConsoleSteel, 3, 4);
        at.Recess(Rect(Keypad.Left + 15, 652, 120, 36, 4), Material.Rubber, 3);
        // Unlit lamps show the code's colours in order, and lit ones are all teal. Lamps are 25
        // apart, so a fifth sits at 125 within the display, which ends at 135; a sixth would fall
        // on the keypad's edge.
        foreach (var (index, ink) in Answers.CodeColours.Index()) at.Led(Keypad.Left + 25 + index * 25, 670, 6, lit ? Ink.Teal : (Ink)(int)ink);
        foreach (var key in Patterns.Cells(Rect(Keypad.Left + 15, 694, 120, 36), 40, 12, 0)) at.Fill(key.Inset(2), 0x5a5f72);
    }

    static void OpenDrawer(Brush at)
    {
        at.Facing(DeskFront, () => KeypadFace(at, lit: true));
        // The drawer starts at the desk's front and comes 70 towards the viewer. It is painted
        // after the keypad because it covers the lower keys.
        at.Box(1250, 700, DeskFront, 170, 50, 70, DarkMarble.Shade(0.1f));
        // The lining leaves a rim of 6 all round the drawer's 170 by 70 top.
        at.OnLevel(700, () => at.Recess(Rect(1256, DeskFront + 6, 158, 58), Material.Cloth(0x3a2f4a), 6));
    }

    static void Trolley(Brush at)
    {
        at.Grounded(Floor, Rect(800, 300, 300, 120), 30);
        // The far legs come first, so the near ones overlap them. Legs start at 706, the underside
        // of the deck, which is painted next.
        foreach (var (x, z) in new[] { (810f, 305f), (1080f, 305f), (810f, 410f), (1080f, 410f) })
        {
            at.Box(x, 706, z, 10, Floor - 716, 10, Material.Chrome);
        }
        at.Box(800, 690, 300, 300, 16, 120, Material.Chrome);
        at.Box(806, 676, 305, 288, 14, 110, Material.Cloth(0xe8e6ee));
        at.Facing(420, () => at.Sleeper(812, 684, 280, 0x6b5aa8));
        // Wheels go on the two near legs, centred at leg x + 5 and on their front face, z 410 +
        // 10.
        foreach (var (x, z) in new[] { (815f, 420f), (1085f, 420f) }) at.Facing(z, () => at.Dome(Circle(x, Floor - 8, 11), Material.Rubber));
    }

    static void FirstAid(Brush at)
    {
        at.Shadow(Rect(526, 388, 100, 110, 8), 10, 0.6f);
        at.Solid(Rect(520, 380, 100, 110, 8), Material.Painted(0xecebef), 3, 6);
        at.Fill(Around(570, 435, 50, 16) + Around(570, 435, 16, 50), 0x2e9a5a);
        at.Solid(Rect(606, 420, 10, 34, 4), Material.Chrome, 1.5f);
    }

    static void Growth(Brush at)
    {
        at.Mycelium(560, 805, 160, 175, 30, 5);
        at.BloomPatch(540, 812, 80, 7);
        at.Mist(Rect(470, 740, 200, 100), 0x8ff0d8, 0.16f);
    }

    static void Lamps(Brush at)
    {
        at.Pendant(1320, 300, 80, Warm, Bronze);
        at.Pendant(950, 200, 60, 0xe8e0ff, Bronze);
    }

    static void Foreground(Brush at)
    {
        // These pillars frame the view and start at -20 so that their outlines stay off the
        // picture. They belong at the end of the room layer, over everything behind them.
        at.Solid(Rect(-20, -20, 240, 1120), DarkMarble.Shade(-0.35f), 6);
        at.Solid(Rect(2310, -20, 220, 1120), DarkMarble.Shade(-0.4f), 6);
        at.Solid(Rect(190, -20, 40, 1120), Bronze.Shade(-0.4f), 2);
        at.Solid(Rect(2290, -20, 30, 1120), Bronze.Shade(-0.45f), 2);
        at.Lathe(2140, 1080, 520, Material.Painted(0x2c2436), 60, 0, 70, 160, 64, 170);
        // Taking x from a radius of 140 and y from one of 260 puts the tips on a tall ellipse, so
        // the leaves rise higher than they spread. At -150 degrees the tip is near (2019, 770).
        foreach (var angle in Spread(-150, -30, 6)) at.Tube(Curve(2140, 900, Polar(2140, 900, 140, angle).X, Polar(2140, 900, 260, angle).Y), Material.Painted(0x2e5a3a), 14);
    }
}
