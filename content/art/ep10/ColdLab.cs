namespace Coldbloom.Art.Ep10;

/// <summary>The cold laboratory, white with frost and seen from high in a corner, with its row of lockers.</summary>
sealed class ColdLab : IPainter
{
    public static readonly string[] Lockers = ["A-1", "A-2", "B-1", "B-2", "C-1", "C-2"];

    /// <summary>The wattage that each locker's plate asks for, in the order of <see cref="Lockers"/>.</summary>
    public static readonly int[] Watts = [1000, 1500, 900, 600, 4500, 500];

    public void PaintInto(Gallery gallery) => Lab(gallery.Room("ep10/lab", new(700, 300, 1500)));

    /// <summary>What each locker keeps, in the order of <see cref="Lockers"/>.</summary>
    static readonly Action<Brush>[] Contents =
    [
        at => Items.Cartridge(at, 90, false),
        at => Items.Cartridge(at, 50, true),
        at => Items.Notes(at, 1),
        Items.Disk,
        Items.Vial,
        at => Items.Cartridge(at, 60, false),
    ];

    public static Shape LockerDoor(int locker) => Rect(1180 + 260 * (locker % 3), 350 + 270 * (locker / 3), 220, 190, 8);

    static void Lab(Painting room)
    {
        room.Layer("lab", at =>
        {
            at.Interior(Rect(400, 180, 1900, 640), wall =>
            {
                at.Plating(wall, 260, 320, Material.Painted(0xc9d6e0));
                at.Tiles(Rect(wall.Left, 740, wall.Width, 80), 260, 80, Material.Painted(0x8a9aaa), joint: 2);
                at.Fill(Rect(wall.Left, 728, wall.Width, 12), Material.Painted(0x3a6a9a).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Streaks(wall, 40, ((Ink)0x5a6a7a).Alpha(0.25f));
                at.Frost(wall, 120, 0.7f);
                // Shadow gathers under the ceiling, and the cold settles: the wall greys towards the floor.
                at.Fill(Rect(wall.Left, 180, wall.Width, 110), Paint.Down(((Ink)0x1a2838).Alpha(0.35f), ((Ink)0x1a2838).Alpha(0)));
                at.Fill(Rect(wall.Left, 560, wall.Width, 260), Paint.Down(((Ink)0x1a2838).Alpha(0), ((Ink)0x1a2838).Alpha(0.32f)));
            }, floor =>
            {
                at.Tiles(floor, 200, 200, Material.Stone(0xaab8c4));
                at.Stains(floor, 20, ((Ink)0x3a4a5a).Alpha(0.18f));
                at.Frost(floor, 140, 0.5f);
                at.Fill(floor, Paint.Down(((Ink)0x1a2838).Alpha(0), ((Ink)0x1a2838).Alpha(0), ((Ink)0x101a26).Alpha(0.45f)));
            },
                ceiling => at.Ribbed(ceiling, 70, Material.Painted(0x8796a6)));
            Dressing(at);
            // Ceiling: a cable tray, a duct, and tube lights in rows.
            at.OnLevel(180, () => at.CableTray(Rect(460, 0, 80, 1400), 110, Material.Steel, 0x23282d, 0x3b5a78, 0x2a2f36));
            at.Box(1300, 180, 0, 600, 50, 110, Material.Painted(0xb8c6d2));
            foreach (var (x, z) in new[] { (1000f, 300f), (1500f, 300f), (1000f, 800f), (1500f, 800f) })
            {
                at.Box(x, 182, z, 220, 14, 90, Material.Steel);
                at.OnLevel(196, () => at.Glowing(() => at.Fill(Rect(x + 12, z + 12, 196, 66, 6), Paint.Down(0xe8f6ff, 0xffffff, 0xd0e8f8))));
            }
            // Pipes along the top of the back wall, rimed and hung with icicles.
            at.Pipe(Material.Steel, 22, 400, 216, 2300, 216);
            at.Pipe(Material.Painted(0x3a6a9a), 14, 400, 246, 1100, 246, 1100, 262);
            at.Icicles(420, 2280, 228, 44);
            at.WallVent(Rect(460, 300, 220, 90), Material.Painted(0xaab8c6));
            // A lab coat hung on the left wall.
            at.Solid(Rect(215, 300, 30, 20, 4), Material.Steel, 1);
            at.Shadow(Blob(200, 330, 280, 330, 320, 440, 320, 720, 190, 730, 170, 440).Moved(14, 10), 16, 0.4f);
            at.Plump(Blob(200, 320, 260, 318, 310, 440, 312, 710, 180, 720, 172, 440), Material.Cloth(0xe4ecf0), 22);
            at.Seam(Group(Line(236, 340, 232, 710), Line(200, 330, 236, 420, 262, 324)), 2);

            // The cold store: a steel frame, coolant lines up into the ceiling, hazard paint along its head.
            at.Shadow(Rect(1160, 290, 800, 560, 10), 26, 0.5f);
            foreach (var x in (float[])[1200, 1880]) at.Pipe(Material.Painted(0x3a6a9a), 26, x, 260, x, 150, x, -30);
            at.Solid(Rect(1140, 260, 800, 560, 10), Material.Steel, 5);
            at.HazardStripes(Rect(1150, 266, 780, 14), 40);
            at.Screws(Rect(1140, 260, 800, 560), 14, 5);
            at.Worn(Rect(1140, 260, 800, 560), 1.2f);
            at.Frost(Rect(1140, 260, 800, 560), 70, 0.6f);
            foreach (var locker in Enumerable.Range(0, 6))
            {
                var door = LockerDoor(locker);
                at.Solid(door.Inset(-6), Material.DarkSteel, 3);
                var plate = Rect(door.Left, door.Top - 74, door.Width, 56, 6);
                at.Solid(plate, Material.Brass, 2);
                at.Fill(Glyphs(Lockers[locker], door.Left + 40, plate.MidY, 24), 0x2a2416);
                at.Fill(Glyphs($"{Watts[locker]}W", door.Right - 66, plate.MidY, 24), 0x2a2416);
                Marks.Snowflake(at, door.MidX - 14, plate.MidY, 22, 0x3a6a9a);
                at.Icicles(door.Left + 6, door.Right - 6, door.Bottom + 6, 22);
            }
            at.Icicles(1150, 1930, 820, 50);

            // The bench on the right: sample shelves over it, a microscope and a rack of tubes on it.
            at.Shelving(1990, 820, 10, 290, 70, [300, 450, 600], Material.Steel, Material.Painted(0xc0ccd6), (shelf, y) =>
            {
                if (shelf == 0) return;
                foreach (var (i, x) in Spread(2010, 2240, 5).Index())
                {
                    if (i % 2 == 0) at.Jar(x + 18, y, 40, 18, 56, shelf == 1 ? 0x6a9aba : 0x9ab0c0);
                    else at.Flask(x + 18, y, 40, 18, 54, 0x3f8fb8);
                }
            });
            at.Table(1990, 820, 90, 290, 130, 160, Material.Painted(0xd8e0e6), Material.Steel, () => at.Carton(2020, 820, 110, 120, 80, 60));
            at.Microscope(2070, 686, 0.55f);
            at.TubeRack(2180, 690, 150, [0x3f8fb8, 0x5ff5d0, null, 0x3f8fb8, 0xd0dce4]);

            // The terminal's table, with papers and a mug, and the battery device cabled across to the store.
            at.Table(520, 760, 200, 520, 120, 200, Material.Steel, Material.DarkSteel);
            at.OnLevel(640, () =>
            {
                at.Note(Rect(840, 240, 110, 140), 12);
                at.Note(Rect(560, 330, 120, 80), -8);
            });
            at.Mug(560, 640, 360, 40, 0x3a6a9a);
            at.Monitor(Rect(560, 480, 260, 180, 8), 0x33475e);
            at.Cable(1070, 700, 1150, 760, 60, 0x23282d, 10);
            at.Solid(Rect(880, 520, 200, 200, 10), Devices.Housing, 4);
            Marks.Snowflake(at, 980, 560, 40, Devices.Frost);

            at.OnLevel(820, () =>
            {
                at.Fill(Rect(1300, 500, 90, 700), 0x6a7a8a);
                at.Grating(Rect(1300, 500, 90, 700), 90, 16, 0x8a9aaa, 3);
            });
            // Beams across the ceiling, and cold fog lying low over the floor in the store's light.
            at.Box(400, 180, 620, 1900, 30, 50, Material.Painted(0x4e5e70));
            at.Facing(620, () => at.Icicles(380, 2320, 210, 36));
            foreach (var (x, y, angle) in new[] { (410f, 200f, 40f), (410f, 780f, -40f), (1150f, 240f, 60f) })
            {
                at.FrostFern(x, y, 120, angle, ((Ink)0xf4faff).Alpha(0.5f));
            }
            at.Glow(Oval(1540, 900, 520, 120), 0xeaf4ff, 0.3f);
            at.Mist(Rect(700, 800, 1300, 200), 0xdceaf6, 0.22f, 10);
            at.Fill(Rect(1150, 806, 780, 26, 12), ((Ink)0xf4faff).Alpha(0.55f), 10);
            at.BloomPatch(1560, 940, 70, 8);
            at.Mycelium(1560, 950, 260, -160, 40, 5);
            // A rimed riser close in at the right, dark against the bench: the cold store's return line.
            at.Pipe(Material.DarkSteel.Shade(-0.35f), 50, 1972, -40, 1972, 1120);
            at.Frost(Rect(1947, -40, 50, 1160), 24, 0.5f);
            foreach (var y in (float[])[240, 700]) at.Solid(Rect(1941, y, 62, 24, 4), Material.DarkSteel.Shade(-0.2f), 2);
            at.Icicles(1945, 2000, 264, 40);
            // A duct close overhead on the near left.
            at.Pipe(Material.DarkSteel.Shade(-0.4f), 70, -40, 60, 900, 60, 900, -40);
        });
        room.Spot("bloom", Around(1560, 920, 220, 130));
        foreach (var locker in Enumerable.Range(0, 6))
        {
            var door = LockerDoor(locker);
            room.Layer($"locker-{locker}", at => at.Recess(door.Inset(10), Material.DarkSteel.Shade(-0.4f), 20)).Area(door);
            room.Layer($"in-{locker}", at => at.At(door.MidX, door.MidY + 10, 0.4f, () => Contents[locker](at)));
            room.Layer($"ice-{locker}", at =>
            {
                at.Solid(door.Inset(10), Material.Ice, 3);
                at.Frost(door.Inset(10), 60, 0.9f);
            }).Area(door);
        }
        room.Spot("terminal", Rect(540, 460, 300, 220));
        room.Spot("battery", Rect(880, 520, 200, 200));
        room.Layer("back", at => at.ExitArrow(350, 900, 180)).Area(Around(350, 900, 200, 200));
        // The ceiling tubes pool their light on the cold store and the desk; the corners and the near floor fall to blue.
        room.Ambient(0x52647e, vignette: 0.8f);
        room.Light(1540, 540, 640, 440, 0xeaf4ff, 1.05f);
        room.Light(760, 600, 440, 320, 0xeaf4ff, 0.8f);
        room.Light(1300, 200, 900, 200, 0xffffff, 0.3f);
        room.Light(2130, 620, 260, 300, 0xd0e4ff, 0.45f);
        room.Light(1560, 930, 320, 170, Ink.Teal, 0.65f);
    }

    /// <summary>Years of cold work: gas bottles chained to the wall, a dewar and sample crates, placards, conduit, drifts of rime.</summary>
    static void Dressing(Brush at)
    {
        // Conduit down the wall to the battery's socket, and placards beside the cold store.
        at.Conduit(8, 760, 232, 760, 420, 1020, 420, 1020, 520);
        at.Placard(Rect(720, 300, 90, 70, 4), 0x3a6a9a, Marks_Snow(765, 335, 22), 0xe8f0f6);
        at.Placard(Rect(1960, 200, 70, 52, 4), 0xe8c040, Polygon(1995, 230, 16, 3).Turned(-90, 1995, 230), 0x2a2416);
        // Gas bottles chained against the back wall at the left.
        foreach (var (i, x) in ((float[])[440, 486]).Index())
        {
            at.Lathe(x, 820, 30, Material.Painted(i == 0 ? 0x3a5a7a : 0x5a6a78), 20, 0, 20, 220, 16, 236, 8, 244, 8, 262);
            at.Frost(Rect(x - 22, 600, 44, 220), 20, 0.6f);
        }
        at.Facing(40, () => at.Chain(420, 660, 660, 10, Material.Steel));
        at.Facing(40, () => at.Tube(Line(420, 660, 510, 660), Material.Steel, 4));
        // A clipboard dropped on the floor in front of the store, and a floor drain rimed over.
        at.OnLevel(820, () =>
        {
            at.Note(Rect(1100, 140, 70, 90), -24, ink: 0x8a98a8);
            at.Solid(Oval(880, 120, 50, 34), Material.DarkSteel, 2);
            at.Grating(Oval(880, 120, 42, 28), 84, 8, 0x1a2430, 2);
        });
        // Rime drifted along the foot of the walls, and bootprints through it to the store.
        at.OnLevel(820, () =>
        {
            at.Fill(Rect(400, 0, 1900, 40), ((Ink)0xf0f8ff).Alpha(0.45f), 14);
            foreach (var (i, z) in Spread(60, 560, 8).Index())
            {
                at.Fill(Oval(1050 + (i % 2) * 50 - i * 30, z, 18, 30), ((Ink)0x2a3a4a).Alpha(0.16f), 3);
            }
        });
    }

    static Shape Marks_Snow(float x, float y, float radius) => Group(Enumerable.Range(0, 3).Select(i => Rect(x - radius, y - 2, radius * 2, 4).Turned(60 * i, x, y)));
}
