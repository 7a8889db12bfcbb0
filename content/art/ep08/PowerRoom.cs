/*
 * Paints the power room in one picture. Shell lays down the surfaces, calls Structure for the
 * beams and pipes, and records the floor note's outline; the generator, breakers and foreground
 * are then painted onto that shell. The console has a closed and an open layer, and the crank
 * handle and the warning lamp have one each, so that they can change without the room being
 * painted again. The lights come last and take the lamp's own colour where its glow should fall.
 */
namespace Coldbloom.Art.Ep08;

/// <summary>
/// The old power room, seen from high in its doorway: a cold generator filling the left, breakers on the back wall, the
/// charging console on the right under a slow amber warning lamp.
/// </summary>
sealed class PowerRoom : IPainter
{
    const float Left = 520, Right = 1900, Ceiling = 150, Floor = 640;
    /// <summary>
    /// Shared by the caged lamp, the puddle and two of the lights, so that the glow keeps the
    /// colour of its source.
    /// </summary>
    static readonly Ink Warning = 0xff9a3a;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep08/power", new(1420, 260, 1500));
        var parts = new Dictionary<string, Shape>();
        var shell = room.Layer("room", at => Shell(at, parts));
        room.Fixture(shell, "generator", Generator);
        room.Fixture(shell, "breakers", Breakers);
        room.PaintOnto(shell, "foreground", Foreground);
        room.Layer("console", at => Console(at, isOpen: false));
        room.Layer("console-open", at => Console(at, isOpen: true)).Hidden();
        // The handle lies on the floor, where 1160 is the place across and 380 the depth. It is
        // drawn at 0.7 of its size and turned by 70.
        room.Layer("crank-handle", at => at.OnLevel(Floor, () => at.At(1160, 380, 0.7f, 70, () => Ep08Items.CrankHandle(at, lift: 4))));
        room.Layer("warning", at => at.CagedLamp(1700, 200, 24, Warning));
        room.Fixture(shell, "back", at => at.ExitArrow(1248, 980, 90));
        // Has to come after the shell is painted, since Shell is what puts the floor note into
        // parts.
        foreach (var (name, box) in parts) room.Spot(name, box);

        room.Ambient(0x6e6252, vignette: 0.66f);
        room.Light(1650, 520, 600, 520, Warning, 0.9f);
        room.Light(1100, 700, 900, 500, 0xd8e0e8, 0.7f);
        room.Light(1250, 380, 420, 300, Lab.Dusty, 0.6f);
        room.Light(800, 420, 500, 420, 0x9cc4e8, 0.5f);
        room.Light(1200, 760, 300, 200, Lab.Dusty, 0.5f);
        room.Light(1700, 700, 360, 160, Warning, 0.55f);
    }

    static void Shell(Brush at, Dictionary<string, Shape> parts)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Plating(wall, 230, 250, Material.Painted(0x6a6252));
                // The stripes start at 590 and are 50 high, so they end on the floor line at 640.
                at.HazardStripes(Rect(wall.Left, 590, wall.Width, 50), 60);
                at.Streaks(wall, 40, Lab.Dust.Alpha(0.4f));
                at.Worn(wall, 1.6f);
            },
            floor =>
            {
                at.Tiles(floor, 200, 200, Material.Stone(0x5c5850), joint: 3);
                at.Grating(Rect(floor.Left, 200, floor.Width, 120), 30, 120, 0x3a3630, 5);
                at.Stains(floor, 30, Ink.Black.Alpha(0.3f));
            },
            ceiling => at.Ribbed(ceiling, 120, Material.Painted(0x3a3630)));
        // Called once the wall is there to stand against, and before the copper and steel pipes,
        // which run in front of the beam and the stanchions.
        Structure(at);
        at.Pipe(Material.Copper, 30, 560, 190, 1860, 190);
        at.Pipe(Material.Steel, 22, 1860, 220, 1400, 220, 1400, 600);
        at.Cable(900, 240, 1300, 300, 60, 0x151210, 10);
        at.Puddle(1300, 860, 200, 30, Warning);
        at.Mycelium(1480, 640, 220, -60, 70, 6);
        at.BloomPatch(1470, 650, 56, 4);
        at.OnLevel(Floor, () =>
        {
            parts["floor-note"] = at.Boxed(() => at.Note(Rect(1320, 300, 120, 90), -18, () => at.Print(Rect(1330, 310, 100, 70), 5)));
        });
    }

    /// <summary>
    /// What holds the room up and feeds it, all of it dead: a beam under the ceiling, steel stanchions against the wall, the
    /// conduit that rose from the breakers, a vent over the generator, and pipes down the corners.
    /// </summary>
    static void Structure(Brush at)
    {
        var steel = Material.Painted(0x4a4438);
        // The beam takes the first 34 under the ceiling. The Ceiling + 34 in the lines below is
        // its underside, where stanchions and pipes begin, and Ceiling + 17 is the middle of its
        // face, where the bolts go.
        at.Box(Left, Ceiling, 0, Right - Left, 34, 46, steel.Shade(-0.2f));
        at.Bolts(Line(Left + 30, Ceiling + 17, Right - 30, Ceiling + 17), 120, 5, Material.DarkSteel);
        // The two stanchions stand on either side of the breaker box, which fills 1200 to 1500:
        // the first ends at 1174 and the second starts at 1528.
        foreach (var x in (float[])[1140, 1528])
        {
            at.Box(x, Ceiling + 34, 0, 34, Floor - Ceiling - 34, 26, steel);
            at.Fill(Rect(x + 4, Ceiling + 40, 6, Floor - Ceiling - 50), Ink.Black.Alpha(0.3f));
            at.Bolts(Line(x + 17, Ceiling + 70, x + 17, Floor - 30), 110, 4, Material.DarkSteel);
            at.Streaks(Rect(x, Ceiling + 34, 34, Floor - Ceiling - 34), 4, Material.Rust.Ink.Alpha(0.5f));
        }
        // The conduit ends at 262, two below the top of the breaker box at 260. The box is painted
        // later and covers the ends, so no gap shows.
        foreach (var x in Spread(1236, 1464, 5)) at.Pipe(Material.Steel.Shade(-0.15f), 10, x, 262, x, Ceiling + 34);
        at.Solid(Rect(1200, 236, 300, 16, 3), Material.DarkSteel, 2, 3);
        at.Recess(Rect(610, 208, 210, 56, 6), Material.DarkSteel.Shade(-0.3f), 5);
        at.Louvres(Rect(620, 214, 190, 44), 5);
        // The streaks begin at 264, the lower edge of the vent, as if run down from it.
        at.Streaks(Rect(620, 264, 190, 60), 6, Lab.Dust.Alpha(0.5f));
        foreach (var x in (float[])[540, 566]) at.Pipe(Material.Copper.Shade(-0.25f), 12, x, Ceiling + 34, x, Floor);
        foreach (var x in (float[])[1872, 1888]) at.Pipe(Material.Steel.Shade(-0.3f), 10, x, Ceiling + 34, x, Floor);

        // Conduit runs down the right-hand wall, out to the rest of the works.
        at.OnSide(Right, () =>
        {
            // Three pipes at 250, 290 and 330, each darker than the one above. The clips in the
            // next line reach from 236 to 346 and so hold all three.
            foreach (var (index, y) in Spread(250, 330, 3).Index()) at.Pipe(Material.Steel.Shade(-0.2f * index), 14, 0, y, 1100, y);
            foreach (var z in Spread(150, 1000, 5)) at.Solid(Rect(z - 8, 236, 16, 110, 2), Material.DarkSteel, 1.5f);
        });
    }

    static void Generator(Brush at)
    {
        // The footprint on the floor matches the housing below, 560 across by 360 deep from depth
        // 120. It is painted first, so that the machine stands on it.
        at.Grounded(Floor, Rect(560, 120, 560, 360), 30);
        at.Box(560, 330, 120, 560, 310, 360, Material.Painted(0x5a6a5a));
        // The upper block ends at 270 + 60 = 330, which is the top of the housing, so it rests
        // there; the copper pipe starts from its own top at 270.
        at.Box(700, 270, 200, 300, 60, 200, Material.Painted(0x4a5a4a));
        at.Pipe(Material.Copper, 18, 850, 270, 850, 200, 1000, 200);
        at.Facing(480, () =>
        {
            var front = Rect(560, 330, 560, 310, 10);
            at.Worn(front, 1.8f);
            at.Louvres(Rect(600, 380, 200, 160), 8);
            at.Gauge(960, 420, 40, 0);
            at.Gauge(1060, 420, 30, 0);
            at.Solid(Rect(900, 500, 180, 90, 6), Material.DarkSteel, 3, 4);
            // Rusted fast in its seat, the same dead grey-brown as the housing, so that it reads as part of the machine.
            at.HandWheel(990, 545, 34, Material.Painted(0x6a5446), 5, 10);
            // Painted after the wheel, so that the rust runs across it too.
            at.Streaks(Rect(950, 540, 80, 50), 5, Material.Rust.Ink.Alpha(0.7f));
            at.Streaks(front, 14, Material.Rust.Ink.Alpha(0.6f));
        });
    }

    static void Breakers(Brush at)
    {
        var box = Rect(1200, 260, 300, 240, 6);
        at.Shadow(box.Moved(10, 14), 14, 0.5f);
        at.Solid(box, Material.Painted(0x7a7262), 4, 6);
        // The inset leaves 252 by 192, which cells of 42 by 96 fill exactly: six across and two
        // down.
        foreach (var cell in Patterns.Cells(box.Inset(24), 42, 96, 0))
        {
            at.Recess(Around(cell.MidX, cell.MidY, 24, 60, 4), Material.Rubber, 3);
            // The lever sits 16 below its slot's middle and fills the slot's lower half, so all
            // the breakers read as thrown down.
            at.Rod(Around(cell.MidX, cell.MidY + 16, 16, 26, 4), Material.Plastic(0x2a2a2a), upright: true, lift: 3);
        }
    }

    /// <summary>
    /// Both states share everything above the last lines and differ in the strip at the foot, a
    /// dark opening or a screwed panel. Keep shared parts outside the condition, or the console
    /// will jump when the layers are swapped.
    /// </summary>
    static void Console(Brush at, bool isOpen)
    {
        at.Grounded(Floor, Rect(1560, 200, 280, 160), 20);
        at.Box(1560, 380, 200, 280, 260, 160, Material.Painted(0x8a8068));
        // Depth 200 plus thickness 160 puts the front at 360, and 380 + 260 brings it down to the
        // floor at 640.
        at.Facing(360, () =>
        {
            var face = Rect(1560, 380, 280, 260, 6);
            at.Worn(face, 1.4f);
            at.Display(Rect(1590, 400, 160, 90, 6), 0x3a5a4a);
            at.Recess(Circle(1640, 540, 24), Material.Rubber, 6);
            at.Recess(Rect(1690, 520, 120, 44, 8), Material.Rubber, 5);
            at.Key(Around(1790, 445, 50, 50, 8), Material.Plastic(0x4a8a5a));
            if (isOpen) at.Recess(Rect(1580, 590, 240, 40, 4), Material.Rubber.Shade(-0.4f), 6);
            else at.Screws(Rect(1580, 585, 240, 48), 8, 5);
        });
    }

    static void Foreground(Brush at)
    {
        at.Drum(520, 1080, 420, 260, 0x6a4a2a);
        at.Box(2050, 700, 500, 300, 400, 200, Material.Painted(0x3a3630));
        // Chain and cable start at -10, above the picture, so that their upper ends stay out of
        // sight.
        at.Chain(2200, -10, 420, 30, Material.DarkSteel);
        at.Cable(1500, -10, 2520, 90, 90, 0x100e0c, 14);
    }
}
