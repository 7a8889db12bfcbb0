using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Art.Ep10;

/// <summary>
/// The three halls round the cold laboratory: a long corridor seen down its length, a side-on service passage and a low,
/// wide hall in front of the forbidden room's glass.
/// </summary>
sealed class Halls : IPainter
{
    static readonly Ink Frost = Devices.Frost;

    public void PaintInto(Gallery gallery)
    {
        var hallA = gallery.Room("ep10/hallway-a", new(1000, 470, 1500));
        HallwayA(hallA);
        // The card shows the way in, not the lab's plates: those are for Wren to find.
        gallery.Card("ep10/card", hallA, 420, 170, 1500);
        HallwayB(gallery.Room("ep10/hallway-b", new(1980, 420, 1300)));
        HallwayC(gallery.Room("ep10/hallway-c", new(1250, 300, 1600)));
    }

    /// <summary>A long corridor in blue-grey, the lab door at its end and ways off to both sides.</summary>
    static void HallwayA(Painting room)
    {
        var door = Rect(900, 330, 200, 300, 6);
        var back = Rect(760, 250, 480, 400);
        room.Layer("hall", at =>
        {
            at.Interior(back, wall =>
            {
                at.Plating(wall, 200, 240, Material.Painted(0x50667e));
                // Kick plates along the foot of every wall, under a worn band of paint.
                at.Tiles(Rect(wall.Left, 585, wall.Width, 65), 200, 65, Material.Painted(0x2e3d50), joint: 2);
                at.Fill(Rect(wall.Left, 572, wall.Width, 12), Material.Painted(0x7c7a52).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Streaks(wall, 50, ((Ink)0x1a2430).Alpha(0.35f));
                at.Worn(wall, 1.3f);
                at.Frost(wall, 60, 0.45f);
            }, floor =>
            {
                at.Tiles(floor, 160, 160, Material.Stone(0x56616c));
                at.Stains(floor, 30, ((Ink)0x10161c).Alpha(0.25f));
                at.Frost(floor, 80, 0.3f);
            }, ceiling => at.Ribbed(ceiling, 80, Material.Painted(0x34465a)));

            // Services along the ceiling: a cable tray, a square duct, and a tube light between each pair of ribs.
            at.OnLevel(250, () => at.CableTray(Rect(790, 0, 70, 1400), 110, Material.Steel, 0x23282d, 0x3b5a78, 0x8a3b2a, 0x2a2f36));
            at.Box(1120, 250, 0, 90, 46, 1300, Material.Painted(0x40566c));
            foreach (var (z, strength) in new[] { (60f, 1f), (380f, 0.8f), (780f, 0f) })
            {
                at.Box(950, 252, z, 100, 14, 170, Material.Steel);
                at.OnLevel(266, () =>
                {
                    var tube = Rect(962, z + 14, 76, 142, 6);
                    if (strength > 0) at.Glowing(() => at.Fill(tube, Paint.Across(((Ink)0xbfe2ff).Alpha(strength), ((Ink)0xf4fbff).Alpha(strength), ((Ink)0xbfe2ff).Alpha(strength))));
                    else at.Fill(tube, Material.Plastic(0x8a96a0).Shaded(Paint.Across, -0.3f, 0.1f, -0.3f));
                });
            }

            // Pipes along both walls, and a grille and a cold-store warning on the left.
            at.OnSide(760, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.25f), 18, 0, 292, 1500, 292);
                at.Pipe(Material.Copper, 10, 0, 322, 1500, 322);
                at.WallVent(Rect(380, 360, 160, 70), Material.Painted(0x46596e));
                at.WarningSign(640, 470, 34);
            });
            at.OnSide(1240, () =>
            {
                at.CableTray(Rect(0, 276, 1500, 30), 100, Material.Steel, 0x23282d, 0x2a2f36, 0x3b5a78);
                at.Pipe(Material.Painted(0x2f6f8f), 14, 0, 330, 1500, 330);
            });

            // The ways off to either side: Hallway C's violet dark on the left, Hallway B's green on the right.
            foreach (var (x, beyond) in new[] { (760f, (Ink)0x3c3878), (1240f, (Ink)0x2f5e56) })
            {
                at.OnSide(x, () =>
                {
                    var way = Rect(860, 330, 190, 320);
                    at.Fill(way.Inset(-18), Material.DarkSteel.Shaded(Paint.Down, 0.1f, -0.3f));
                    at.Fill(way, Paint.Down(beyond.Darker(0.9f), beyond.Darker(0.75f), beyond.Darker(0.2f), beyond));
                    // The far wall of the side passage, and light on its floor.
                    at.Fill(Rect(900, 360, 110, 230), beyond.Darker(0.55f).Alpha(0.8f), 20);
                    at.Fill(Rect(860, 590, 190, 60), beyond.Lighter(0.2f).Alpha(0.5f), 16);
                    at.InnerShadow(way, 30, 0.9f);
                    at.HazardStripes(Rect(860, 312, 190, 18), 40);
                });
            }

            at.LabDoor(door, isOpen: false, 0x1a2a3a);
            at.OnSide(760, () => at.Solid(Rect(80, 300, 160, 330, 6), Material.DarkSteel, 3));
            at.OnSide(1240, () => at.Solid(Rect(80, 300, 160, 330, 6), Material.DarkSteel, 3));
            // Warm lamps either side of the lab door, the brightest things down the hall.
            foreach (var x in (float[])[860, 1140]) at.CagedLamp(x, 318, 11, 0xfff0d0);

            // Floor: a drain down the middle, a painted line along each side, hazard paint before the door.
            at.OnLevel(650, () =>
            {
                at.Fill(Rect(982, 0, 36, 1400), 0x1a222a);
                at.Grating(Rect(982, 0, 36, 1400), 36, 14, 0x3a4650, 3);
                foreach (var x in (float[])[800, 1192]) at.Fill(Rect(x, 0, 8, 1400).Ragged(1, 20), ((Ink)0xc9b458).Alpha(0.4f));
                at.HazardStripes(Rect(880, 6, 240, 46), 40);
                at.Note(Rect(870, 620, 70, 90), 16);
                at.Note(Rect(920, 660, 60, 80), -24);
            });

            foreach (var z in (float[])[200, 600, 1000])
            {
                at.Rib(back, z, 40, 30, Material.Painted(0x3d5268));
                at.Facing(z + 40, () => at.Icicles(762, 1238, 250, 26));
            }

            // What was left at the end of the hall: a crate with a carton on it, a drum by the right wall.
            at.Crate(772, 650, 110, 110, 96, 90, Material.Wood(0x7a6446));
            at.Carton(784, 554, 126, 88, 66, 70);
            at.Drum(1190, 650, 330, 118, 0x2f5b80);

            // The frost that the spot names thickens on the right wall.
            at.OnSide(1240, () =>
            {
                at.Fill(Oval(600, 470, 300, 150), Devices.Frost.Alpha(0.18f), 60);
                foreach (var i in Enumerable.Range(0, 9))
                {
                    at.FrostFern(320 + 64 * i, 620, at.Dice.Between(90, 170), -90 + at.Dice.Within(30), Devices.Frost);
                }
                at.Icicles(300, 900, 306, 40);
            });

            at.Trolley(620, 980, 300, 260, 180, 120, Material.Steel);
            at.BloomPatch(1500, 940, 60, 9);
            at.Mycelium(1500, 950, 220, -20, 40, 4);
            at.Fill(Glyphs("A", 1000, 290, 40), Frost.Alpha(0.6f));

            // Conduit down the near right wall, and the hall's stencilled letter.
            at.OnSide(1240, () =>
            {
                foreach (var y in (float[])[380, 400, 420]) at.Tube(Line(1120, y, 1500, y), Material.Painted(0x3a4c60), 9);
                at.Placard(Rect(1080, 456, 40, 38, 3), 0x6a7682, Glyphs("A", 1100, 474, 32), 0x1e2a38);
            });

            // Near silhouettes: a riser down the left of the frame, a cable swagged across the right.
            at.Pipe(Material.DarkSteel.Shade(-0.55f), 64, 120, -40, 120, 1120);
            at.Cable(1640, -30, 2520, 80, 150, 0x070a0e, 18);
        });
        room.Layer("door-open", at => at.LabDoor(door, isOpen: true, 0x9fd0e6)).Area(door).Hidden();
        room.Spot("lab-door", door);
        room.Layer("keypad", at =>
        {
            at.Solid(Rect(1130, 430, 60, 90, 6), Devices.Housing, 3);
            at.Led(1160, 505, 6, Ink.Alarm, isOn: false);
        });
        room.Layer("keypad-lit", at => at.Glowing(() => at.Fill(Rect(1140, 440, 40, 40, 4), Devices.ScreenGlow))).Hidden();
        room.Spot("trolley", Rect(460, 760, 360, 240));
        room.Layer("amp-10", at => at.At(700, 860, 0.35f, 20, () => Items.Cartridge(at, 10, true)));
        room.Spot("frost", Rect(1300, 300, 300, 300));
        room.Spot("bloom", Around(1500, 920, 200, 120));
        room.Layer("to-b", at => at.ExitArrow(2150, 620, 0)).Area(Around(2150, 620, 200, 200));
        room.Layer("to-c", at => at.ExitArrow(350, 620, 180)).Area(Around(350, 620, 200, 200));
        room.Ambient(0x4a5e7e, vignette: 0.7f);
        room.Light(1000, 430, 420, 330, 0xe8f2ff, 0.9f);
        room.Light(1000, 780, 760, 260, 0xcfe4ff, 0.55f);
        room.Light(1000, 300, 260, 120, 0xffe6c0, 0.35f);
        room.Light(1500, 900, 300, 160, Ink.Teal, 0.5f);
        room.Light(300, 640, 260, 440, 0x9a8aff, 0.3f);
        room.Light(2200, 640, 260, 440, 0x8adfc8, 0.3f);
    }

    /// <summary>A service passage seen from the side, in green-grey steel: the power cabinet, a calendar, a window on the lab.</summary>
    static void HallwayB(Painting room)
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

    /// <summary>One of the gas control's dials as the hall sees it, its needle at an angle counted anticlockwise from the right.</summary>
    static void Gauge(Brush at, int dial, float? angle)
    {
        var (x, y) = (665 + 70 * dial, 390f);
        at.Solid(Circle(x, y, 28), Material.Painted(0xe9ede6), 2);
        if (angle is { } degrees)
        {
            var radians = degrees * MathF.PI / 180;
            at.Stroke(Line(x, y, x + 22 * MathF.Cos(radians), y - 22 * MathF.Sin(radians)), 0xc0392b, 4);
        }
        at.Fill(Circle(x, y, 4), 0x2a2f40);
    }

    /// <summary>A low, wide hall in violet-blue; the forbidden room's glass fills its back wall.</summary>
    static void HallwayC(Painting room)
    {
        var glass = Rect(1000, 260, 500, 300, 6);
        var back = Rect(560, 200, 1380, 420);
        room.Layer("hall", at =>
        {
            at.Interior(back, wall =>
            {
                at.Plating(wall, 300, 210, Material.Painted(0x4a4f78));
                at.Tiles(Rect(wall.Left, 560, wall.Width, 60), 300, 60, Material.Painted(0x2e3050), joint: 2);
                at.Fill(Rect(wall.Left, 548, wall.Width, 10), Material.Painted(0x6e6a8a).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Streaks(wall, 40, ((Ink)0x141428).Alpha(0.3f));
                at.Worn(wall, 1.2f);
            }, floor =>
            {
                at.Tiles(floor, 220, 160, Material.Stone(0x4a4a5c));
                at.Stains(floor, 26, ((Ink)0x0c0c18).Alpha(0.3f));
            }, ceiling => at.Ribbed(ceiling, 90, Material.Painted(0x2c2e48)));
            // A low ceiling of beams, with a duct and the gas line run along it to the forbidden room.
            at.Box(600, 200, 0, 120, 40, 1400, Material.Painted(0x3a3c5e));
            foreach (var z in (float[])[120, 520, 920])
            {
                at.Box(560, 200, z, 1380, 34, 50, Material.Painted(0x34365a));
                if (z < 900) at.Facing(z + 50, () => at.Icicles(600, 1900, 234, 14));
            }
            at.Pipe(Material.Painted(0x8a7a3a), 14, 770, 300, 770, 230, 1560, 230, 1560, 280);
            // Side walls: pipes, a grille, a gas warning and a bench under it on the left.
            at.OnSide(560, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.2f), 16, 0, 240, 1600, 240);
                at.WallVent(Rect(200, 300, 180, 80), Material.Painted(0x44486e));
                at.WarningSign(520, 340, 36);
            });
            at.Table(580, 620, 380, 70, 90, 260, Material.Wood(0x4a3a30), Material.DarkSteel);
            // Spare gas bottles chained to the wall by the control, all one plain grey.
            foreach (var z in (float[])[300, 240, 180])
            {
                at.Grounded(620, Circle(600, z, 22), 8);
                at.Lathe(600, 620, z, Material.Painted(0x6a7080), 22, 0, 22, 250, 16, 272, 8, 280, 8, 300);
                at.Band(600, 470, z, 22, 18, Material.Painted(0x2e3040));
            }
            at.OnSide(560, () => at.Stroke(Line(160, 420, 320, 420).Dashed(10, 4), Material.Steel.Ink.Darker(0.3f), 5));
            at.OnSide(1940, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.2f), 16, 0, 240, 1600, 240);
                at.CableTray(Rect(0, 262, 1600, 24), 90, Material.Steel, 0x23282d, 0x3b3a78, 0x8a3b2a);
            });
            at.Frost(Rect(0, 0, 2496, 1080), 100, 0.4f);
            // Hazard paint on the floor before the glass, and crates stacked in the far right corner.
            at.OnLevel(620, () =>
            {
                at.HazardStripes(Rect(980, 8, 540, 40), 48);
                at.Note(Rect(1100, 420, 90, 110), 20);
                at.Note(Rect(1210, 470, 80, 100), -12);
            });
            at.Crate(1800, 620, 40, 120, 56, 100, Material.Wood(0x5e5040));
            // The chair where Ilse sat at the glass and her mug beside it; her coat left on the bench.
            at.Chair(1330, 620, 420, 90, Material.DarkSteel, Material.Painted(0x3a3c5e));
            at.Mug(1120, 620, 520, 36, 0xc8d2dc);
            at.Puddle(1250, 760, 220, 28, Ink.Teal);
            at.Plump(Blob(190, 612, 330, 596, 420, 614, 400, 660, 300, 690, 200, 668), Material.Cloth(0x8a6a48), 16);
            // The glass in its heavy frame, with cold lamps either side that light the control and the tiles.
            at.Shadow(glass.Inset(-30).Moved(0, 12), 24, 0.6f);
            at.Solid(glass.Inset(-20), Material.DarkSteel, 4);
            at.Bolts(Line(985, 245, 1515, 245), 40, 4, Material.Steel);
            at.Bolts(Line(985, 575, 1515, 575), 40, 4, Material.Steel);
            at.FrostedGlass(glass, 0x8fd8c8);
            foreach (var x in (float[])[950, 1540]) at.CagedLamp(x, 250, 12, 0xe8f0ff);
            // The forbidden room's door: a heavy leaf in a striped frame, under a warning.
            at.Solid(Rect(1544, 284, 192, 332, 8), Material.DarkSteel, 4);
            at.HazardStripes(Rect(1544, 284, 192, 332, 8) - Rect(1560, 300, 160, 300), 36);
            at.Solid(Rect(1560, 300, 160, 300, 6), Material.Painted(0x2b2d44), 3);
            at.Seam(Group(Line(1570, 450, 1710, 450), Line(1570, 380, 1710, 380)), 2);
            foreach (var y in (float[])[330, 560]) at.Solid(Rect(1548, y, 12, 34, 3), Material.Steel, 1);
            at.WarningSign(1640, 246, 26);
            // The door's handprint reader, with its lamp dark until the terminal sends the code.
            at.Solid(Rect(1600, 320, 80, 110, 6), Devices.Housing, 3);
            Marks.Hand(at, 1640, 365, 36, Frost);
            at.Led(1640, 412, 8, Ink.Alarm);
            at.Pipe(Material.Steel, 22, 560, 560, 900, 560, 900, 1000);
            at.Plump(Blob(880, 590, 925, 585, 935, 650, 915, 720, 880, 715, 868, 650), Material.Ice, 10);
            at.Shadow(Rect(632, 316, 300, 220, 6), 16, 0.6f);
            at.Solid(Rect(620, 300, 300, 220, 6), Material.Painted(0x393c5e), 4);
            at.Screws(Rect(620, 300, 300, 220), 12, 4);
            foreach (var dial in Enumerable.Range(0, 4))
            {
                at.Fill(Circle(665 + 70 * dial, 330, 9), Items.GasCaps[dial]);
                // As in the close-up before the dials start: needles upright, the yellow one folded away.
                Gauge(at, dial, dial == 2 ? null : 90);
            }
            at.Recess(Rect(650, 450, 240, 40, 6), Material.Rubber, 4);
            // Near silhouettes: cables swagged over the top left, a riser at the right edge.
            at.Cable(-20, 40, 700, -10, 120, 0x07080e, 18);
            at.Cable(-20, 90, 520, 10, 90, 0x0a0b14, 12);
            at.Pipe(Material.DarkSteel.Shade(-0.55f), 60, 2430, -40, 2430, 1120);
        });
        room.Layer("writing", at =>
        {
            at.Mirrored(1250, () =>
            {
                foreach (var (place, digit) in Answers.SecondPassword.Index())
                {
                    at.Fill(Glyphs($"{digit}", 1130 + 80 * place, 410, 70), Frost.Alpha(0.8f));
                }
            });
            Marks.Hand(at, 1040, 300, 30, Frost.Alpha(0.8f));
        });
        // The haze behind the glass drains away when the room is vented.
        room.Layer("glass", at => at.Mist(glass, 0xbfeee6, 0.3f)).Area(glass);
        room.Spot("forbidden-door", Rect(1560, 300, 160, 300));
        room.Layer("reader-lit", at => at.Led(1640, 412, 8, Ink.Teal)).Area(Rect(1600, 320, 80, 110)).Hidden();
        room.Layer("forbidden-open", at => at.Fill(Rect(1570, 310, 140, 290, 6), Paint.Down(0xffc978, 0x6b3a1a))).Hidden();
        room.Spot("gas-control", Rect(620, 300, 300, 220));
        room.Layer("gauges-vented", at =>
        {
            foreach (var (dial, setting) in Answers.Gas.Index()) Gauge(at, dial, Items.NeedleAngle(setting));
        }).Hidden();
        room.Spot("tiles", Rect(1780, 320, 240, 240));
        room.Layer("tile-panel", at =>
        {
            at.Solid(Rect(1780, 320, 240, 240, 6), Material.Painted(0x3a3d60), 3);
            foreach (var (tile, (digit, rivet)) in Answers.Tiles.Index())
            {
                var (x, y) = (1840 + 120 * (tile % 2), 380 + 120 * (tile / 2));
                at.Solid(Around(x, y, 96, 96, 6), Material.Painted(0xc9d6e0), 2);
                at.Turned(90 * (tile + 1), x, y, () => at.Fill(Glyphs($"{digit}", x, y + 4, 60), 0x2a3442));
                at.Fill(Circle(x - 36, y - 36, 7), Marks.Rivets[rivet]);
            }
        });
        room.Spot("pipe", Rect(820, 500, 160, 200));
        room.Layer("tool-roll", at => at.At(1500, 900, 0.5f, () => Items.ToolRoll(at)));
        room.Layer("volt-20", at => at.At(700, 940, 0.35f, 30, () => Items.Cartridge(at, 20, false)));
        room.Layer("back", at => at.ExitArrow(2150, 620, 0)).Area(Around(2150, 620, 200, 200));
        room.Ambient(0x56568a, vignette: 0.7f);
        room.Light(1250, 420, 560, 380, Ink.Teal, 0.55f);
        room.Light(770, 410, 300, 260, 0xe8f0ff, 0.45f);
        room.Light(1900, 440, 300, 260, 0xe8f0ff, 0.45f);
        room.Light(1250, 800, 800, 260, 0x9fe8d8, 0.35f);
    }
}
