using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>
/// Warden's control room: a low, wide room seen from its right-hand end, lit by the terminal, the dead wall of screens and the
/// orange of the alarm. The checkpoint's scanner stands by the door from the furnace hall.
/// </summary>
sealed partial class ControlRoom : IPainter
{
    const float Left = 400, Right = 2080, Ceiling = 200, Floor = 700, ScannerFront = 270;

    /// <summary>
    /// Warden's reports on the floor, where they lie on it and how they are turned: out on the open floor between the scanner
    /// and the chair, well clear of the scanner's foot.
    /// </summary>
    static readonly (Shape Rect, float Angle)[] FloorPapers = [(Rect(760, 560, 80, 56), 12), (Rect(850, 590, 80, 56), -20), (Rect(720, 630, 80, 56), 35)];

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep03/control-room", new(860, 440));
        room.Layer("room", at =>
        {
            Shell(at);
            ScreenWall(at);
            Racks(at);
            Checkpoint(at);
            Console(at);
        });
        room.Layer("chair-front", Chair).Area(Rect(1280, 740, 260, 320));
        room.Layer("door-back", BackDoor).Area(Rect(420, 330, 200, 370));
        room.Layer("core-cabinet", at => CoreCabinet(at, isOpen: false));
        room.Layer("core-cabinet-open", at => CoreCabinet(at, isOpen: true)).Hidden();
        room.Layer("core-glow", at => at.Facing(150, () =>
        {
            at.Glowing(() => at.Fill(Rect(1640, 454, 120, 30, 4), Paint.Across(Ink.Teal, 0x1a8a70)));
            at.Glow(1700, 470, 100, Ink.Teal, 0.5f);
        })).Hidden();
        room.Layer("code-lock", CodeLock);
        room.Layer("scanner-screen", at => ScannerScreen(at, isOn: false));
        room.Layer("scanner-screen-on", at => ScannerScreen(at, isOn: true)).Hidden();
        room.Spot("scanner", room.Space.Project(Rect(610, 520, 440, 230), ScannerFront));
        room.Spot("floor-papers", FloorPapers.Select(paper => paper.Rect.Inset(-16)).Aggregate((all, paper) => all + paper).Transformed(room.Space.Level(Floor)));
        room.Layer("bag", at => Bag(at, isOpen: false));
        room.Layer("bag-open", at => Bag(at, isOpen: true)).Hidden();
        room.Layer("computer", at => Terminal(at, isClean: false));
        room.Layer("computer-clean", at => Terminal(at, isClean: true)).Hidden();
        room.Spot("photo", Around(1610, 618, 80, 60));
        room.Spot("racks", Rect(1500, 290, 90, 400));
        room.Layer("knob", at => at.At(1480, 648, 0.22f, -70, () => Items.Knob(at, lift: 4))).Area(Around(1480, 648, 70, 70));
        room.Spot("mug", Around(1172, 656, 70, 70));
        room.Spot("screens", Rect(700, 230, 800, 150));
        room.Layer("bloom", Growth).Area(Rect(1700, 850, 300, 140));
        room.Layer("tube", at => at.TubeLight(1433, 190, 150, 0xd8ecff)).Area(Around(1433, 196, 200, 40));
        room.Layer("alarm", at => at.CagedLamp(1100, 212, 20, Fire)).Area(Around(1100, 212, 80, 66));

        room.Ambient(0x33414c, vignette: 0.7f);
        room.Light(1250, 560, 620, 420, Screen, 0.9f);
        room.Light(1200, 920, 700, 220, Screen, 0.45f);
        room.Light(1040, 300, 600, 380, Fire, 0.7f);
        room.Light(780, 520, 420, 360, 0xc8d8e8, 0.55f);
        room.Light(1760, 480, 420, 520, 0x9ad0ff, 0.45f);
        foreach (var x in (float[])[760, 1160, 1850]) room.Light(x, 420, 420, 340, 0xd8ecff, 0.4f);

        room.Light(1800, 920, 320, 150, Ink.Teal, 0.45f);
        room.Light(960, 980, 520, 160, 0xd8ecff, 0.35f);
        room.Light(820, 900, 260, 90, 0xd8ecff, 0.3f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Plating(wall, 168, 330, Material.Painted(0x34404a));
                at.Plating(Rect(wall.Left, 560, wall.Width, 140), 168, 140, Material.Painted(0x242c33));
                at.Solid(Rect(wall.Left, 552, wall.Width, 10), Material.Painted(0xc07a2a), 1.5f);
                at.Streaks(Rect(wall.Left, 220, wall.Width, 300), 26);
                at.Worn(wall, 1.2f);
            },
            floor =>
            {
                at.Tiles(floor, 168, 168, Material.Plastic(0x2a3238));
                at.Stains(floor, 12, Ink.Black.Alpha(0.25f));
                at.Fill(Rect(floor.Left, 240, floor.Width, 12), ((Ink)0xd9a23c).Alpha(0.4f));
            },
            ceiling =>
            {
                at.Tiles(ceiling, 168, 168, Material.Painted(0x262e34));
                foreach (var x in Spread(640, 1840, 4)) at.Fill(Rect(x, 120, 200, 50), 0x49565e);
            });
        Dressing(at);
        // The frames that carry the roof, one at the back wall and two nearer, so the room reads as deep as it is wide.
        foreach (var z in (float[])[0, 300, 600]) at.Rib(Rect(Left + 16, Ceiling + 16, Right - Left - 32, Floor - Ceiling - 15, 24), z, 34, 26, Material.Painted(0x3e4a54));
        at.OnLevel(Ceiling, () =>
        {
            // Light panels hang between the frames.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(700, 370), (1140, 370), (1580, 370)])
            {
                at.Solid(Rect(x, z, 200, 60, 6), Material.Steel, 2);
                at.Glowing(() => at.Fill(Rect(x + 10, z + 10, 180, 40, 4), Paint.Across(0xb8d4e8, 0xe8f4ff, 0xb8d4e8)));
            }
        });
        foreach (var (index, x) in Spread(700, 1800, 4).Index())
        {
            at.TubeLight(x, 190, 150, index == 2 ? null : (Ink)0xd8ecff);
            // Each lit tube throws a faint fan of light down the wall.
            if (index != 2) at.Glowing(() => at.Fill(Poly(x - 70, 204, x + 70, 204, x + 170, 560, x - 170, 560), Paint.Down(((Ink)0xd8ecff).Alpha(0.12f), ((Ink)0xd8ecff).Alpha(0))));
        }
        at.Pipe(Material.Steel, 40, -20, 60, 2520, 60);
        foreach (var x in Spread(200, 2300, 8)) at.Solid(Around(x, 60, 24, 60, 4), Material.DarkSteel, 2);
        at.OnSide(Right, () =>
        {
            at.Solid(Rect(120, 260, 300, 180, 6), Material.Painted(0x1a2024), 3, 8);
            at.Glass(Rect(132, 272, 276, 156, 4), 0x0e2230);
            at.Print(Rect(150, 290, 140, 70), 3, 0x3a6a80);
        });
        at.OnSide(Left, () =>
        {
            at.Pipe(Material.Steel, 16, 0, 240, 900, 240);
            at.Cylinder(160, 620, 60, 34, 150, Material.Painted(0xc8302a));
            at.Solid(Rect(140, 440, 40, 30, 6), Material.DarkSteel, 2);
        });
    }

    /// <summary>What a control room gathers on its walls, kept dim and flat so that nothing of it asks to be tapped.</summary>
    static void Dressing(Brush at)
    {
        // A cable tray along the top of the back wall, with its bundle sagging between the hangers.
        at.Solid(Rect(Left + 40, 212, Right - Left - 80, 12, 2), Material.DarkSteel, 1.5f);
        foreach (var x in Spread(Left + 80, Right - 80, 9)) at.Solid(Rect(x - 3, 200, 6, 24), Material.DarkSteel, 1);
        foreach (var (x1, x2) in (ReadOnlySpan<(float, float)>)[(Left + 80, 980), (980, 1520), (1520, Right - 80)])
        {
            at.Cable(x1, 226, x2, 226, 14, 0x14191c, 7);
        }

        // Pilasters where the wall plates meet, behind everything that stands before them.
        foreach (var x in (float[])[650, 1540]) at.Box(x, Ceiling + 30, 0, 36, Floor - Ceiling - 30, 18, Rack.Shade(0.06f));

        // A wall clock by the terminal, a vent grille, and a shelf of binders past the code lock, all in the wall's own greys.
        at.Solid(Circle(1100, 462, 24), Material.DarkSteel, 2, 3);
        at.Fill(Circle(1100, 462, 18), 0x3c4444);
        at.Stroke(Line(1100, 462, 1100, 449), 0x12151a, 3);
        at.Stroke(Line(1100, 462, 1110, 467), 0x12151a, 3);
        at.Recess(Rect(1910, 250, 120, 70, 4), Material.DarkSteel, 4);
        at.Louvres(Rect(1918, 258, 104, 54), 5);
        at.Solid(Rect(1904, 380, 140, 10, 2), Material.DarkSteel, 1.5f, 3);
        foreach (var (index, x) in Spread(1914, 2024, 6).Index())
        {
            Ink spine = index % 3 == 0 ? 0x3a4a58 : index % 3 == 1 ? 0x4a4438 : 0x38423c;
            at.Solid(Rect(x - 8, index == 4 ? 336 : 322, 16, index == 4 ? 44 : 58, 2), Material.Painted(spine), 1);
        }
        at.Pipe(Material.Steel, 10, 1960, 400, 1960, 560);
        at.Solid(Rect(1940, 470, 40, 54, 4), Material.Painted(0x3a4246), 2, 3);
    }

    static void ScreenWall(Brush at)
    {
        // A wall of dead screens, one still lit with Warden's eye.
        var wall = Rect(700, 230, 800, 150, 6);
        at.Shadow(wall.Moved(6, 10), 14, 0.6f);
        at.Solid(wall, Rack, 4, 6);
        foreach (var (index, screen) in Patterns.Cells(wall.Inset(12), 158, 63, 0).Index())
        {
            at.Recess(screen.Inset(4), Material.Rubber, 3);
            at.Glass(screen.Inset(8), index == 7 ? 0x3a1808 : 0x0a1216);
            if (index == 7) at.Glowing(() => at.Fill(Circle(screen.MidX, screen.MidY, 16), Paint.Radial(0xffd090, Fire)));
            if (index == 2) at.Crack(screen.MidX - 30, screen.MidY - 10, 70, 30, 1.5f);
        }
    }

    static void Racks(Brush at)
    {
        at.Box(1500, 280, 20, 80, 420, 100, Rack);
        at.Facing(120, () =>
        {
            foreach (var x in (float[])[1515])
            {
                foreach (var y in Spread(300, 660, 16)) at.Led(x + at.Dice.Between(0, 46), y, 2.5f, at.Dice.Chance(0.3f) ? Fire : 0x2f8f5a);
            }
        });
    }
}
