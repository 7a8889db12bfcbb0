/*
 * Paints the hallway as a room seen in perspective, with its states as separate layers. PaintInto
 * first builds one layer of fixed scenery, with Shell laying down the walls, floor and ribs and
 * the other methods painting over them, then adds the tap spots, the doors and cabinets in their
 * closed and open forms, the fixtures and the lights. Most painters work in hall coordinates,
 * where depth grows from 0 at the far wall towards the viewer: OnSide takes depth and height,
 * OnLevel takes x and depth, and Facing takes x and height at one depth. Spots and lights are
 * given in picture coordinates instead.
 */
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>
/// The station's hallway, seen from the outer door: pine and cream liner under arched ribs, Ilse's bunk, coat and heater on
/// the left, her radio desk and cabinet on the right, and the laboratory's sealed door at the far end.
/// </summary>
sealed class HallwayRoom : IPainter
{
    /// <summary>
    /// The far wall's edges, which also set the side walls, ceiling and floor. Many painters write
    /// 640 for the floor or sit close to these edges by plain numbers, so changing a constant alone
    /// leaves them behind.
    /// </summary>
    const float Left = 1120, Right = 1480, Ceiling = 290, Floor = 640;

    /// <summary>
    /// At depth 0 hall and picture coordinates agree, so this rectangle serves both for painting
    /// and for the tap area. Its bottom, 360 + 280, is the floor line at 640.
    /// </summary>
    static readonly Shape LabDoor = Rect(1210, 360, 180, 280, 10);

    public void PaintInto(Gallery gallery)
    {
        // The eye looks at (1300, 470), the middle of the hall's width, from 1500 in front of the
        // far wall. The spots below fit a scale of 1500 / (1500 - depth) about that point.
        var room = gallery.Room("ep09/hallway", new(1300, 470, 1500));
        // Shell has to come first, since its coats of paint would cover whatever was there before.
        // The layer is kept in a variable because the fixtures and the coat are attached to it
        // further down.
        var shell = room.Layer("room", at =>
        {
            Shell(at);
            NearWalls(at);
            Notices(at);
            Bunk(at);
            Porthole(at);
            Stores(at);
            Desk(at);
            // The heater's warmth on the floor and wall, kept off the heater itself so that it doesn't take their taps.
            at.OnSide(Right, () => at.Glow(920, 600, 160, Heat, 0.4f));
            at.Mug(1400, 548, 400, 24, 0xe8e0d0);
            Tracks(at);
        });
        // The spots don't follow the paint: each is the projected place of something drawn in hall
        // coordinates, and has to be worked out again when that thing moves.
        room.Spot("bunk", Rect(640, 560, 300, 200));
        room.Spot("mug", Rect(1455, 500, 80, 80));
        // The gauge in Desk hangs at depth 160 and height 390 on the right wall. The scale there
        // is 1500 / 1340, about 1.12, which puts it near (1502, 381), the middle of this spot.
        room.Spot("thermometer", Rect(1462, 336, 80, 90));
        room.Spot("porthole", Rect(585, 0, 220, 515));
        room.Spot("stores", Rect(1750, 40, 300, 490));
        room.Spot("rope", Rect(1790, 600, 110, 110));
        // The coat hangs at depth 420, where the scale is 1500 / 1080, about 1.39. Its sides at
        // 1108 and 1196 land near 1033 and 1156, which this spot covers to within a few units.
        room.Spot("coat", Rect(1035, 305, 130, 270));
        room.Layer("lab-door", at => Door(at, isOpen: false)).Area(LabDoor.Inset(-14));
        // The open door has the same area as the closed one, so the doorway keeps its bounds
        // whichever of the two is showing. Insetting by -14 takes in the frame.
        room.Layer("lab-door-open", at => Door(at, isOpen: true)).Area(LabDoor.Inset(-14)).Hidden();
        room.Fixture(shell, "guide", at => at.Display(Rect(1404, 420, 72, 80, 6), Ink.Teal, () => GuideGlyph(at, 1440, 460)));
        room.Fixture(shell, "radio", Radio);
        room.Layer("cabinet", at => Cabinet(at, isOpen: false));
        room.Layer("cabinet-open", at => Cabinet(at, isOpen: true)).Hidden();
        room.Fixture(shell, "heater", Heater);
        room.Layer("satchel", at => at.At(1082, 560, 0.3f, 6, () => Items.Satchel(at)));
        room.PaintOnto(shell, "coat", Coat);
        room.Fixture(shell, "back", at => at.ExitArrow(1248, 980, 90));

        room.Ambient(0x6e685e, vignette: 0.74f);
        room.Light(1300, 440, 300, 260, 0xffe6c0, 1.1f);
        room.Light(1300, 700, 640, 200, 0xfff0d8, 0.45f);
        room.Light(1300, 200, 520, 150, 0xfff0d8, 0.35f);
        room.Light(990, 700, 420, 260, Heat, 0.9f);
        room.Light(1300, 500, 200, 200, Ink.Teal, 0.4f);
        room.Light(1700, 560, 420, 320, 0xffe0b0, 0.7f);
        room.Light(640, 700, 400, 300, 0x9ab8e0, 0.5f);
    }

    static void Shell(Brush at)
    {
        // The wall painter takes its left and width from the shape it is given but joins liner to
        // pine at a fixed height of 500. On the far wall that makes 210 of plating over 140 of
        // panelling, the full 350.
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Coat(wall, Liner);
                at.Plating(Rect(wall.Left, wall.Top, wall.Width, 500 - wall.Top), 150, 70, Liner.Shade(-0.04f));
                at.Fill(Rect(wall.Left, 494, wall.Width, 8), Pine.Shade(-0.3f).Ink);
                at.Panelling(Rect(wall.Left, 500, wall.Width, wall.Bottom - 500), 60, Pine);
                at.Streaks(wall, 12, ((Ink)0x6a5a40).Alpha(0.2f));
            },
            floor =>
            {
                at.Boards(floor, 90, Material.Wood(0x7a5a3a));
                at.Fill(Rect(floor.Left + 200, floor.Top, floor.Width - 400, floor.Height), ((Ink)0x3a4a5a).Alpha(0.35f));
                at.Stains(floor, 20, ((Ink)0x2a2018).Alpha(0.3f));
            },
            ceiling =>
            {
                at.Coat(ceiling, Liner.Shade(-0.1f));
                at.Ribbed(ceiling, 120, Liner.Shade(-0.25f), upright: false);
            });
        // Cables and warm air run the length of the station above head height, through the ribs.
        at.CeilingTray(1140, Ceiling, 14, 48, 10, 1290, [0x2a2a2a, 0x8a3a2a, 0x3a4a5a]);
        at.Duct(1412, Ceiling + 6, 60, 42, 10, 1290, Material.Metal(0xaab2b4));
        at.Pipe(Material.Copper, 10, Left, 334, 1204, 334, 1204, 300);
        // The ribs go from the far wall towards the viewer, so that each nearer one covers those
        // behind it. The large corner radius of the opening makes the arch, and its bottom comes
        // out at the floor.
        foreach (var z in (float[])[0, 420, 840, 1200])
        {
            var opening = Rect(Left + 6, Ceiling + 6, Right - Left - 12, Floor - Ceiling - 6, 120);
            at.Rib(opening, z, 30, 30, Panel.Shade(-0.32f));
            // A rib is 30 deep, so its near face is at z + 30, and the bolts and wear belong on
            // that plane. Growing the opening by 15 runs the bolts down the middle of the rib's 30
            // width.
            at.Facing(z + 30, () =>
            {
                at.Bolts(opening.Inset(-15), 34, 2.6f, Material.Steel);
                // Taking the opening out of the rectangle keeps the wear on the rib and off the
                // view through it.
                at.Worn(Rect(Left - 30, Ceiling - 30, Right - Left + 60, Floor - Ceiling + 30) - opening, 0.8f);
            });
        }
        // The tubes hang at depths 200 and 800, and the two glows on the rug below use the same
        // depths. Move them together.
        foreach (var z in (float[])[200, 800]) at.OnLevel(Ceiling, () => at.TubeLight(1300, z, 150, 0xfff0d8));
        at.OnSide(Left, () => at.Pipe(Material.Copper, 14, 1300, 330, 0, 330));
        at.OnSide(Right, () => at.Cable(1300, 320, 0, 340, 30, 0x2a2a2a, 8));
        at.Rug(Floor, Rect(1214, 30, 172, 1070), Material.Cloth(0x8a3a2a).Ink, 0xd8b070);
        at.OnLevel(Floor, () =>
        {
            // The weave, and the path worn pale down its middle by boots going to and from the laboratory.
            for (var z = 36f; z < 1100; z += 12) at.Stroke(Line(1224, z, 1376, z), Ink.Black.Alpha(0.07f), 3);
            at.Fill(Around(1300, 560, 70, 1040), ((Ink)0xe8c890).Alpha(0.1f), 24);
            at.Stains(Rect(1220, 600, 160, 480), 12, ((Ink)0x2a1810).Alpha(0.3f));
            foreach (var z in Spread(60, 1060, 24)) at.Stroke(Line(1214, z, 1208, z + 8), ((Ink)0xd8b070).Alpha(0.5f), 2);
            at.Glow(Oval(1300, 200, 150, 130), 0xfff0d8, 0.22f);
            at.Glow(Oval(1300, 800, 200, 160), 0xfff0d8, 0.18f);
        });
        // The growth has found the gap under the laboratory door.
        at.Mycelium(1398, 638, 46, -40, 36, 5);
        at.BloomPatch(1404, 640, 16, 3);
        // The lamp over the laboratory door, left burning.
        at.CagedLamp(1300, 326, 14, 0xffd890);
        at.Glowing(() => at.Glow(1300, 330, 90, 0xffd890, 0.45f));
    }

    /// <summary>Near the outer door the walls carry the station's conduits and fuse boxes, and the cold gets in.</summary>
    static void NearWalls(Brush at)
    {
        at.OnSide(Left, () =>
        {
            foreach (var z in (float[])[1226, 1244]) at.Pipe(Material.DarkSteel, 4, z, 290, z, 640);
            var fuses = Rect(1256, 430, 34, 70, 2);
            at.Solid(fuses, Material.Painted(0x6a7470), 1.5f, 1.5f);
            at.Louvres(Rect(1262, 448, 22, 30), 4);
            at.HazardStripes(Rect(1256, 500, 34, 6), 6);
            // Each fern is rooted at the floor line. Angles count -90 as straight up, so -150
            // leans low and away down the hall while -100 stands nearly upright.
            foreach (var (z, angle) in ((float, float)[])[(1290, -150), (1250, -120), (1180, -100)])
            {
                at.FrostFern(z, 640, 60, angle, SnowLight.Alpha(0.6f));
            }
            at.Streaks(Rect(1200, 300, 100, 340), 8, ((Ink)0x4a4030).Alpha(0.25f));
        });
        at.OnSide(Right, () =>
        {
            at.Pipe(Material.Painted(0x7a2e1c), 5, 1300, 306, 1222, 306, 1222, 640);
            at.Pipe(Material.DarkSteel, 4, 1300, 322, 1238, 322, 1238, 640);
            at.BracketLamp(1270, 400, 10, 0xffd890, isOn: false);
            foreach (var (z, angle) in ((float, float)[])[(1290, -150), (1240, -110)])
            {
                at.FrostFern(z, 640, 50, angle, SnowLight.Alpha(0.6f));
            }
            at.Streaks(Rect(1200, 300, 100, 340), 8, ((Ink)0x4a4030).Alpha(0.25f));
        });
    }

    /// <summary>Ilse's papers: a rota by the bunk, and on the far wall a sketch map of the ice with her routes.</summary>
    static void Notices(Brush at)
    {
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(610, 356, 170, 110, 3), Material.Wood(0xa8784a), 2, 2);
            at.Note(Rect(622, 366, 60, 78), -3);
            at.Note(Rect(694, 372, 72, 56), 4);
            at.Pin(652, 370, 3, Flag);
            at.Pin(730, 376, 3, 0x3a6aa0);
        });
        at.OnSide(Right, () =>
        {
            at.Note(Rect(640, 360, 150, 110), 0, () =>
            {
                at.Stroke(Curve(650, 440, 690, 410, 730, 430, 780, 392), ((Ink)0x3a6aa0).Alpha(0.7f), 2);
                at.Stroke(Line(660, 380, 700, 400, 760, 380), Flag.Alpha(0.7f), 1.6f);
                // The remainder scatters the dots without chance, so they fall in the same places
                // on every paint: an x of 670 leaves 1 and gives a height of 406. The offset stays
                // below 18.
                foreach (var x in Spread(670, 770, 4)) at.Fill(Circle(x, 400 + x % 3 * 6, 2.5f), Flag);
            });
            foreach (var x in (float[])[650, 780]) at.Tape(x, 362, 18, 10);
            at.Grating(Rect(600, 470, 120, 34), 10, 34, 0x3a3a34, 3);
            at.Streaks(Rect(600, 504, 120, 60), 5, ((Ink)0x3a3020).Alpha(0.3f));
        });
    }

    /// <summary>Boots by the bunk, and the snow that came in on them melting on the rug.</summary>
    static void Tracks(Brush at)
    {
        // The boots are 20 apart and about 25 wide, so they overlap. The nearer one, at 990, comes
        // second and covers the other's edge.
        foreach (var (x, z) in ((float, float)[])[(1136, 960), (1156, 990)])
        {
            at.Facing(z, () =>
            {
                var leather = Material.Cloth(0x5a3a22);
                at.Shadow(Oval(x + 10, 640, 20, 4), 5, 0.5f);
                at.Plump(Blob(x, 616, x + 11, 616, x + 12, 630, x + 24, 632, x + 24, 640, x - 1, 640), leather, 5);
                at.Fill(Rect(x - 1, 637, 26, 3, 1), ((Ink)0x1a1410), 1);
                at.Fill(Rect(x, 614, 12, 4, 2), ((Ink)0xd8b070), 2);
                at.Fill(Rect(x + 12, 628, 12, 5, 2), ((Ink)0xeaf4ff).Alpha(0.7f), 2);
            });
        }
        // Ilse's ski poles, leant in the corner by the outer door.
        foreach (var (foot, top) in ((float, float)[])[(1138, 1180), (1150, 1196)])
        {
            // Project turns hall points into picture points: the foot on the floor, and the top
            // against the left wall. From here on the poles are drawn in the picture, so their
            // widths are not scaled by depth.
            var (low, high) = (at.Space.Project(foot, Floor, 1120), at.Space.Project(Left + 2, 478, top));
            at.Tube(Line([low, high]), Material.DarkSteel.Shade(0.2f), 12);
            var grip = Vector2.Lerp(high, low, 0.12f);
            at.Tube(Line([high, grip]), Material.Rubber.Shade(0.1f), 20);
            at.Fill(Circle(high.X, high.Y, 11), Flag);
            // Measured from the top, 0.88 puts the basket just above the foot, as 0.12 puts the
            // end of the grip just below the top.
            var basket = Vector2.Lerp(high, low, 0.88f);
            at.Stroke(Oval(basket.X, basket.Y, 44, 12), Material.Rubber.Ink, 7);
        }
        // These puddles are placed straight in the picture, so their flattening is done by hand: a
        // width of 70 gets a height of about 12.
        foreach (var (x, y, width) in ((float, float, float)[])[(1150, 1010, 70), (1440, 930, 44), (1360, 790, 26)])
        {
            var melt = at.Splat(x, y, width, width * 0.17f);
            at.Fill(melt, ((Ink)0x2a1010).Alpha(0.35f));
            at.Stroke(melt, ((Ink)0xeaf4ff).Alpha(0.25f), 1.5f);
            at.Fill(Oval(x - width * 0.3f, y - width * 0.04f, width * 0.3f, width * 0.04f), ((Ink)0xeaf4ff).Alpha(0.25f));
        }
        at.Frost(Blob(-40, 860, 200, 930, 340, 1090, -40, 1090), 36, 0.5f);
        at.Frost(Blob(2540, 880, 2300, 960, 2180, 1090, 2540, 1090), 36, 0.5f);
    }

    static void GuideGlyph(Brush at, float x, float y)
    {
        // A 48 square in cells of 12 gives four rows of four. Every fifth cell is bright, which is
        // 0, 5, 10 and 15, the diagonal. With another number of columns the step has to change as
        // well.
        foreach (var (index, cell) in Patterns.Cells(Around(x, y, 48, 48), 12, 12, 0).Index())
        {
            at.Fill(cell.Inset(1), Ink.Teal.Alpha(index % 5 == 0 ? 0.9f : 0.3f));
        }
    }

    /// <summary>
    /// Both states share the frame. The open one paints the light and stalks beyond and returns
    /// early, so the seal board, the red lamp and the stripes appear only on the closed door.
    /// </summary>
    static void Door(Brush at, bool isOpen)
    {
        at.Solid(LabDoor.Inset(-14), Panel.Shade(-0.2f), 3, 4);
        if (isOpen)
        {
            at.Fill(LabDoor, Paint.Down(0xfff0b0, 0xd8c070, 0x5a6a2a));
            at.Glowing(() => at.Glow(LabDoor.MidX, LabDoor.MidY, 200, 0xfff0a0, 0.6f));
            foreach (var x in Spread(1230, 1370, 4)) at.Stroke(Curve(x, 640, x + 10, 560, x - 6, 500), ((Ink)0x3a8a3a).Alpha(0.8f), 6);
            at.ExitArrow(LabDoor.MidX, LabDoor.Bottom - 50, -90);
            return;
        }
        at.Solid(LabDoor, Material.Metal(0xc8ccc8), 4);
        at.Seam(Line(LabDoor.MidX, LabDoor.Top, LabDoor.MidX, LabDoor.Bottom), 3, 0.8f);
        var board = Around(LabDoor.MidX, 470, 110, 110, 6);
        at.Solid(board.Inset(-8), Material.DarkSteel, 2, 3);
        // The board on the door is read from the scene's own answers, so the two can't drift
        // apart. It needs at least eight rows of eight letters.
        var regions = Coldbloom.Scenes.Ep09.Answers.SealBoard;
        // Cells are 110 / 8 = 13.75 wide, and stopping at 64 keeps the row index within 0 to 7.
        // Cells run row by row, so index 19 reads row 2, column 3.
        foreach (var (index, cell) in Patterns.Cells(board, 110 / 8f, 110 / 8f, 0).Take(64).Index())
        {
            var letter = regions[index / 8][index % 8];
            at.Glowing(() => at.Fill(cell.Inset(0.8f), Seal.InkOf(letter).Alpha(0.8f)));
        }
        at.Led(LabDoor.MidX, 545, 6, Ink.Alarm);
        at.HazardStripes(Rect(LabDoor.Left, LabDoor.Bottom - 40, LabDoor.Width, 40), 30);
    }

    /// <summary>A porthole on the ice, near the outer door, with the aurora in it.</summary>
    static void Porthole(Brush at) => at.OnSide(Left, () =>
    {
        var glass = Circle(1040, 400, 64);
        at.Solid(Circle(1040, 400, 84), Panel.Shade(-0.2f), 5, 6);
        at.Fill(glass, Paint.Down(Night, 0x1e4a6a, 0x9ac0cc));
        // The aurora and the ice are drawn wider than the glass, which spans 976 to 1104, and the
        // clip trims them to its circle.
        at.Within(glass, () =>
        {
            at.Glowing(() => at.Stroke(Curve(960, 380, 1040, 346, 1120, 372), Aurora.Alpha(0.7f), 22, 14));
            at.Fill(Rect(960, 430, 170, 40), Paint.Down(0xcfe0ea, 0xf0f6fa));
        });
        at.Frost(Rect(976, 336, 128, 128), 36, 0.7f);
        at.Screws(Rect(966, 326, 148, 148), 12, 5);
    });

    /// <summary>Stores on a shelf by the door: tins, jars and a coil of rope, the way Ilse left them.</summary>
    static void Stores(Brush at) => at.OnSide(Right, () =>
    {
        foreach (var y in (float[])[380, 470])
        {
            at.Solid(Rect(900, y, 240, 14, 3), Pine, 2, 4);
            foreach (var (index, z) in Spread(920, 1120, 5).Index())
            {
                var ink = (Ink)(index % 2 == 0 ? 0xc8502e : 0x5a7a9a);
                // What is taken off the height is added to the top, so each tin still stands on
                // its shelf at y. The heights go 50, 42, 34 and then repeat, while the colours
                // alternate.
                at.Solid(Rect(z - 18, y - 50 + index % 3 * 8, 36, 50 - index % 3 * 8, 4), Material.Metal(ink), 2, 3);
            }
        }
        at.Stroke(Ring(1000, 560, 40, 30), ((Ink)0xb89a60), 8);
    });

    static void Bunk(Brush at) => at.OnSide(Left, () =>
    {
        at.Shadow(Rect(640, 612, 380, 28, 4), 10, 0.6f);
        at.Solid(Rect(640, 580, 380, 40, 6), Pine, 3, 4);
        // The quilt reaches down to 584, 4 past the top of the frame at 580, so no wall shows
        // between them.
        at.Plump(Rect(650, 520, 360, 64, 20), Material.Cloth(0x5a6a8a), 20);
        at.Plump(Rect(660, 500, 100, 40, 16), Material.Cloth(0xe8e4d8), 14);
        at.Fill(Rect(650, 520, 360, 20), ((Ink)0xffffff).Alpha(0.4f), 8);
        at.Solid(Rect(640, 620, 20, 20, 3), Pine, 2);
        // The quilt's stitching, and its fold turned back at the foot.
        foreach (var z in Spread(700, 990, 7)) at.Stroke(Line(z, 526, z + 4, 580), ((Ink)0x2a3450).Alpha(0.35f), 2.5f);
        at.Plump(Rect(930, 516, 80, 30, 12), Material.Cloth(0x6a7a9a), 10);
    });

    static void Coat(Brush at) => at.Facing(420, () =>
    {
        at.Rod(Rect(1122, 360, 30, 8, 4), Material.Brass);
        at.Plump(Blob(1130, 366, 1170, 366, 1196, 450, 1186, 540, 1116, 540, 1108, 450), Material.Cloth(0xc83a2a), 24);
        at.Plump(Blob(1136, 366, 1164, 366, 1172, 392, 1128, 392), Material.Cloth(0x8a2a1a), 10);
        at.Stroke(Line(1150, 392, 1150, 538), ((Ink)0x5a1a10).Alpha(0.6f), 3);
        at.Fill(Blob(1116, 516, 1186, 516, 1186, 540, 1116, 540), ((Ink)0x4a1a10).Alpha(0.3f), 10);
    });

    /// <summary>
    /// The heater stands on the floor along the right wall, from depth 800 to 1040. The glowing
    /// strip comes after the fins because it crosses their lower ends.
    /// </summary>
    static void Heater(Brush at) => at.OnSide(Right, () =>
    {
        var body = Rect(800, 550, 240, 90, 10);
        at.Solid(body, Material.Painted(0xe8e0d0), 4, 6);
        foreach (var x in Spread(820, 1020, 10)) at.Rod(Rect(x - 6, 560, 12, 72, 5), Material.Painted(0xd8d0c0));
        at.Glowing(() => at.Fill(Rect(820, 628, 200, 8, 4), Heat));
        at.Knob(1030, 560, 10, Material.Rubber);
    });

    /// <summary>
    /// The heights here hang together: the radio ends at 548 where the table top begins, and the
    /// legs run from 558 to the floor at 640.
    /// </summary>
    static void Radio(Brush at) => at.Facing(850, () =>
    {
        at.Solid(Rect(1392, 548, 84, 10, 3), Pine, 2, 3);
        foreach (var leg in (float[])[1396, 1468]) at.Rod(Rect(leg, 558, 6, 82, 2), Pine);
        at.Solid(Rect(1400, 500, 70, 48, 5), Material.Painted(0x4a5a4a), 3, 4);
        at.Recess(Rect(1405, 506, 34, 26, 3), Material.DarkSteel, 3);
        foreach (var (index, x) in Spread(1446, 1462, 2).Index()) at.Knob(x, 512 + index * 16, 5, Material.Rubber);
        at.Rod(Rect(1464, 460, 3, 40, 1), Material.Chrome);
    });

    static void Desk(Brush at) => at.OnSide(Right, () =>
    {
        foreach (var leg in (float[])[280, 620]) at.Rod(Rect(leg, 594, 16, 46, 3), Pine);
        at.Gauge(160, 390, 30, 0.15f);
    });

    /// <summary>
    /// The cabinet faces the viewer at depth 560, and both states share its front. When open, the
    /// door is seen edge on as a strip 6 wide, filling the gap from 1474 to the wall at 1480.
    /// </summary>
    static void Cabinet(Brush at, bool isOpen) => at.Facing(560, () =>
    {
        var front = Rect(1418, 440, 56, 200, 4);
        at.Solid(front, Material.Metal(0x8a9aa4), 3, 4);
        if (isOpen)
        {
            at.Recess(front.Inset(10), Material.DarkSteel.Shade(-0.5f), 10);
            at.Solid(Rect(1474, 440, 6, 200, 2), Material.Metal(0x8a9aa4), 2, 4);
        }
        else
        {
            at.Recess(Rect(1424, 470, 28, 40, 3), Material.Rubber, 2);
            // Cells of 8 by 7.2 divide the 24 by 36 pad into three columns and five rows of keys.
            foreach (var cell in Patterns.Cells(Rect(1426, 472, 24, 36), 8f, 7.2f, 0)) at.Fill(cell.Inset(1), 0x9aa4aa);
            at.Snowflake(1463, 458, 7, 0xe8f2f8, 1.5f);
            at.Handle(1466, 520, 1466, 560, 3);
        }
        at.Worn(front, 1.2f);
    });
}
