namespace Coldbloom.Art.Ep10;

/// <summary>Hallway B, the service passage beside the cold laboratory.</summary>
sealed class HallwayB : IPainter
{
    public void PaintInto(Gallery gallery) => Hall(gallery.Room("ep10/hallway-b", new(1980, 420, 1300)));

    /// <summary>A service passage seen from the side, in green-grey steel: the power cabinet, a calendar, a window on the lab.</summary>
    static void Hall(Painting room)
    {
        var cabinet = Rect(700, 300, 320, 440, 8);
        room.Layer("hall", at =>
        {
            at.Interior(Rect(1700, 300, 520, 380), wall =>
            {
                at.Plating(wall, 240, 200, Material.Painted(0x4a6a66));
                at.Streaks(wall, 30, ((Ink)0x10201e).Alpha(0.3f));
            },
                floor =>
                {
                    at.Tiles(floor, 200, 120, Material.Stone(0x4b5552));
                    at.Stains(floor, 24, ((Ink)0x0a1210).Alpha(0.3f));
                },
                ceiling => at.Ribbed(ceiling, 60, Material.Painted(0x2e403e)));
            // The long wall: plating over kick plates, and the services bundled along its top.
            at.OnSide(1700, () =>
            {
                at.Plating(Rect(0, 300, 1700, 380), 240, 200, Material.Painted(0x557773));
                at.Tiles(Rect(0, 612, 1700, 68), 240, 68, Material.Painted(0x34484a), joint: 2);
                at.Fill(Rect(0, 600, 1700, 10), Material.Painted(0x8a8456).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Worn(Rect(0, 300, 1700, 380), 1.4f);
                at.Pipe(Material.Copper, 18, 0, 320, 1700, 320);
                at.Pipe(Material.Steel.Shade(-0.2f), 12, 0, 346, 1700, 346);
                at.CableTray(Rect(0, 362, 1700, 22), 90, Material.Steel, 0x23282d, 0x2a2f36, 0x8a3b2a);
                at.WallVent(Rect(120, 420, 150, 70), Material.Painted(0x4d6a66));
            });
            // Tube lights down the passage, the nearest one dead.
            foreach (var (z, isLit) in new[] { (120f, true), (520f, true), (900f, false) })
            {
                at.Box(1880, 300, z, 90, 12, 180, Material.Steel);
                at.OnLevel(312, () =>
                {
                    var tube = Rect(1892, z + 14, 66, 150, 6);
                    if (isLit) at.Glowing(() => at.Fill(tube, Paint.Across(0xcdeee6, 0xf4fffb, 0xcdeee6)));
                    else at.Fill(tube, Material.Plastic(0x8a9a96).Shaded(Paint.Across, -0.3f, 0.1f, -0.3f));
                });
            }
            // Shelves at the passage's end, stocked with cartons and a spare drum.
            at.Shelving(1920, 680, 10, 260, 70, [150, 300], Material.Painted(0x3a4c4a), Material.Painted(0x5a6a66), (shelf, y) =>
            {
                at.Carton(1935, y, 20, 110, 90, 50);
                if (shelf == 0) at.Carton(2055, y, 24, 100, 70, 44);
                else at.Jar(2110, y, 40, 22, 60, 0x6a8a80);
            });
            at.Shelving(1920, 680, 10, 260, 70, [0], Material.Painted(0x3a4c4a), Material.Painted(0x5a6a66), (_, _) => { });
            at.Drum(2160, 680, 140, 120, 0x4a6a4a);
            at.WarningStand(1760, 680, 300, 130);
            // Melt from the window pooled on the floor, and a crate left close in on the right.
            at.Puddle(1800, 900, 150, 26, 0xcdeee6);
            at.Crate(2090, 680, 640, 130, 110, 100, Material.Wood(0x6a5a3e));

            at.Frost(Rect(0, 0, 2496, 1080), 120, 0.35f);
            // Conduit up out of the cabinet, and the lamp over it that Wren works by.
            foreach (var x in (float[])[780, 940]) at.Pipe(Material.DarkSteel, 20, x, 300, x, -30);
            at.Shadow(cabinet.Moved(14, 18), 22, 0.6f);
            at.Solid(cabinet, Material.Painted(0x6d7f7c), 5, 8);
            at.Worn(cabinet, 1.2f);
            at.Screws(cabinet, 18, 6);
            at.Louvres(Rect(760, 660, 200, 50), 4);
            Marks.Bolt(at, 860, 360, 60, 0xe8c43a);
            // The fuse holder: two brass clips in a dark slot, with nothing between them.
            at.Recess(Rect(770, 560, 180, 70, 6), Material.Rubber, 5);
            foreach (var x in (float[])[792, 928]) at.Rod(Around(x, 595, 22, 50, 4), Material.Brass);
            at.BracketLamp(1110, 230, 20, 0xfff0d0, isOn: true);
            // The window on the lab, its cold light leaking into the passage.
            at.Glow(Oval(1340, 440, 260, 180), 0xbfefff, 0.35f);
            at.Solid(Rect(1180, 330, 320, 220, 6), Material.Painted(0x2b3a38), 4);
            at.FrostedGlass(Rect(1200, 350, 280, 180, 4), 0x9fd0e6);
            at.Icicles(1186, 1494, 550, 34);
            at.Placard(Rect(1060, 340, 80, 70, 4), 0x7f908a, Glyphs("B", 1100, 376, 48), 0x1e2e2c);
            // The bench under the cabinet, its drawer at the front and a mug and papers left on it.
            at.Shadow(Rect(530, 960, 460, 60), 20, 0.6f);
            at.Solid(Rect(520, 760, 460, 240, 6), Material.Painted(0x4a4438), 3);
            at.DrawerFront(Rect(540, 780, 420, 140, 6), Material.Painted(0x6b5f4a));
            at.Note(Rect(560, 700, 120, 60), -6);
            at.Mug(900, 762, 0, 56, 0xd8d2c0);
            // A riser close in front on the left edge.
            at.Pipe(Material.DarkSteel.Shade(-0.55f), 60, 70, -40, 70, 1120);
        });
        room.Spot("cabinet", cabinet);
        room.Layer("cabinet-lit", at =>
        {
            at.At(860, 595, 0.27f, () => Items.Fuse(at, hasWire: true));
            at.Glowing(() => at.Fill(Circle(860, 690, 12), Ink.Teal));
        }).Hidden();
        room.Layer("calendar", at => at.Note(Rect(1580, 420, 150, 190), 2, () =>
        {
            at.Fill(Glyphs("4", 1655, 450, 40), 0x2a2f40);
            Marks.Bloom(at, 1655, 540, 26);
        }));
        room.Spot("window", Rect(1180, 330, 320, 220));
        room.Spot("drawer", Rect(540, 780, 420, 140));
        // The empty casing lies out on the floor, well clear of the cabinet whose holder it fits.
        room.Layer("fuse-casing", at =>
        {
            at.Shadow(Around(1590, 1000, 170, 44), 14, 0.5f);
            at.At(1590, 975, 0.45f, 12, () => Items.Fuse(at, hasWire: false));
        });
        room.Layer("amp-25", at => at.At(1350, 860, 0.35f, -15, () => Items.Cartridge(at, 25, true)));
        room.Layer("back", at => at.ExitArrow(350, 620, 180)).Area(Around(350, 620, 200, 200));
        room.Ambient(0x4e6a68, vignette: 0.7f);
        room.Light(900, 520, 620, 520, 0xfff2dc, 0.85f);
        room.Light(1340, 460, 380, 280, 0xbfefff, 0.5f);
        room.Light(1500, 940, 500, 200, 0xd8f0ea, 0.4f);
        room.Light(1980, 520, 380, 300, 0xd8f0ea, 0.4f);
    }
}
