using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// The tower's lobby, seen from inside the revolving door: black stone gone to teal, a colonnade of columns wrapped in
/// growth running back to the lift, lamps hung with wet lace, the directory and the fuse box beside the lift, and the
/// reception desk with its brass lamp, the one warm light in the place.
/// </summary>
sealed partial class Lobby : IPainter
{
    const float Left = 900, Right = 1560, Top = 250, Floor = 660;
    static readonly Material Bronze = Material.Metal(0x6b5634), Onyx = Material.Marble(0x0e1416);
    static readonly float[] Sconces = [420, 720];

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/lobby", new(1230, 470));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Tiles(wall, 200, 140, Tower.Basalt);
                    at.Streaks(wall, 60, ((Ink)0x031012).Alpha(0.45f));
                    at.Stains(wall, 20, Tower.Glow.Alpha(0.06f));
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 160, 160, Onyx);
                    at.Stains(floor, 30, ((Ink)0x2a6a5c).Alpha(0.2f));
                    at.Scratches(floor, 40);
                },
                ceiling =>
                {
                    at.Tiles(ceiling, 180, 180, Material.DarkSteel.Shade(-0.55f));
                    at.Stains(ceiling, 14, Tower.Glow.Alpha(0.08f));
                });
            // Bronze skirting, where the growth starts up the walls.
            at.Fill(Rect(Left, Floor - 18, Right - Left, 18), Paint.Down(0x5a4528, 0x221a0e));
            foreach (var side in new[] { Left, Right })
            {
                at.OnSide(side, () => at.Fill(Rect(0, Floor - 18, 1400, 18), Paint.Down(((Ink)0x5a4528).Alpha(0.8f), (Ink)0x1a140a)));
            }
            // A bronze rail at dado height round the hall, and bronze-capped beams across the ceiling between the columns.
            at.Fill(Rect(Left, Floor - 150, Right - Left, 8), Paint.Down(0x8a6e40, 0x3a2c18));
            foreach (var side in new[] { Left, Right })
            {
                at.OnSide(side, () =>
                {
                    at.Fill(Rect(0, Floor - 150, 1400, 8), Paint.Down(((Ink)0x8a6e40).Alpha(0.9f), (Ink)0x3a2c18));
                    foreach (var z in new[] { 270f, 570, 870 }) at.Fill(Rect(z - 30, Top, 60, Floor - Top), Paint.Across(((Ink)0x000000).Alpha(0.25f), ((Ink)0x2a3436).Alpha(0.3f), ((Ink)0x000000).Alpha(0.35f)));
                });
            }
            foreach (var z in new[] { 120f, 420, 720 })
            {
                at.Facing(z, () =>
                {
                    at.Fill(Rect(Left, Top - 40, Right - Left, 40), Paint.Down(0x1a2224, 0x0a0e10));
                    at.Fill(Rect(Left, Top - 6, Right - Left, 6), Paint.Down(0x8a6e40, 0x3a2c18));
                    at.Lace(Left + 60, Right - 60, Top, 70, 5);
                });
            }
            // Bronze sconces on the side walls, each throwing a fan of cold light up the stone.
            foreach (var side in new[] { Left, Right })
            {
                at.OnSide(side, () =>
                {
                    foreach (var z in Sconces)
                    {
                        at.Glowing(() => at.Fill(Poly(z - 12, Floor - 250, z + 12, Floor - 250, z + 70, Floor - 390, z - 70, Floor - 390),
                            Paint.Down(((Ink)0x9fe8d8).Alpha(0.16f), ((Ink)0x9fe8d8).Alpha(0)), 8));
                        at.Solid(Rect(z - 16, Floor - 256, 32, 44, 4), Bronze, 2);
                        at.Glowing(() => at.Fill(Oval(z, Floor - 254, 18, 5), 0xeafff8));
                        at.Lace(z - 14, z + 14, Floor - 212, 60, 2);
                    }
                });
            }
            // A runner down the middle of the hall from the door to the lift, trodden dark and grown through.
            at.Rug(Floor, Rect(1140, 60, 180, 1300), 0x0a1c1c, 0x3a3020);
            // The floor holds the lamps and the growth, dimly, like wet stone.
            foreach (var x in new[] { 1020f, 1440 }) at.Reflection(at.Space.Project(x, Floor, 300).X, 700, 260, 40, 0xbff5ea, 0.25f);
            at.Reflection(1230, 660, 300, 60, Tower.Glow, 0.3f);
            // Meltwater off the crawler's tracks, come in under the door and pooled in the dip of the floor.
            at.Puddle(1660, 960, 190, 34, 0xffd090);
            at.Puddle(620, 1010, 150, 26, 0x9fd8e8);
            at.Lace(Left, Right, Top, 110, 12);
            at.Mist(Rect(0, 520, 2496, 560), Tower.Glow, 0.1f);
            at.Motes(Rect(300, 100, 1900, 800), 160, Tower.Glow.Alpha(0.7f), 2.5f);
            // All that is tapped but never changes is painted here, under one layer, and named by its spot below.
            Lift(at);
            DirectoryBoard(at);
            FuseBox(at);
            Hall(at);
        });
        // The lift's own layer is only the arrow that invites a walk into it.
        room.Layer("lift", at => at.ExitArrow(1230, 740, -90)).Area(Rect(1108, 281, 244, 507));
        room.Spot("directory", Rect(950, 371, 121, 171));
        room.Spot("fuse-box", Rect(1400, 390, 160, 170));

        room.Layer("fuse", at => at.At(1460, 468, 0.2f, 0, () => TowerItems.Fuse(at)));

        room.Spot("guard", Rect(880, 620, 290, 150));

        room.Layer("desk", at =>
        {
            // Reception: a long desk of black stone with a bronze top, standing on the floor at the right.
            at.Box(1330, Floor - 120, 480, 240, 120, 150, Tower.Basalt);
            at.Facing(630, () =>
            {
                at.Worn(Rect(1330, Floor - 120, 240, 120), 1.6f);
                at.Fill(Rect(1330, Floor - 26, 240, 26), Paint.Down(0x3a2e1c, 0x140f08));
                at.Climbing(1350, Floor, 100, 30);
                at.Mycelium(1560, Floor, 90, -120, 30, 3);
            });
            at.Box(1322, Floor - 128, 470, 256, 10, 168, Bronze);
            at.Facing(560, () =>
            {
                at.Note(Around(1380, Floor - 132, 34, 10), 4);
                at.Mug(1420, Floor - 128, 0, 18, 0x2f6f68);
                at.Solid(Rect(1450, Floor - 150, 36, 22, 3), Material.Plastic(0x1a2024), 1);
            });
        });
        room.Layer("drawer", at => at.Facing(630, () =>
        {
            at.DrawerFront(Rect(1420, Floor - 96, 110, 40, 3), Tower.Steel);
            at.Fill(Rect(1450, Floor - 94, 50, 16, 2), 0x0a0d0e);
            at.Hexagon(1475, Floor - 86, 6);
        }));
        room.Layer("drawer-open", at => at.Facing(630, () =>
        {
            at.Recess(Rect(1420, Floor - 96, 110, 40, 3), Material.DarkSteel.Shade(-0.6f), 8);
            at.Solid(Rect(1412, Floor - 62, 126, 18, 3), Tower.Steel, 2);
        })).Hidden();
        room.Layer("lamp", at => at.Facing(530, () =>
        {
            var (x, y) = (1530f, Floor - 128);
            at.Solid(Oval(x, y, 20, 5), Material.Brass, 2);
            at.Stroke(Curve(x, y, x - 4, y - 40, x + 14, y - 66), Material.Brass.Ink, 4);
            at.Solid(Poly(x - 4, y - 84, x + 40, y - 76, x + 32, y - 56, x - 8, y - 64), Material.Brass, 2);
            at.Glowing(() => at.Fill(Oval(x + 14, y - 60, 18, 5), 0xfff0c0));
            at.Glow(x + 14, y - 50, 110, Tower.Warm, 0.9f);
            at.Glow(Oval(x + 10, y + 4, 120, 18), Tower.Warm, 0.5f);
        })).Area(Rect(1820, 640, 180, 200));

        // The revolving door's glass and bronze, close on the left, with the crawler's dying lights caught in it.
        room.Layer("revolving-door", at =>
        {
            var leaf = Poly(-20, -20, 420, 60, 460, 1100, -20, 1100);
            at.Fill(leaf, Paint.Across(((Ink)0x06181c).Alpha(0.55f), ((Ink)0x0a2428).Alpha(0.25f)));
            at.Glass(leaf, 0x9fd8e8);
            at.Glow(260, 700, 60, 0xffe2a0, 0.25f);
            at.Glow(360, 690, 50, 0xffe2a0, 0.2f);
            at.Motes(Rect(0, 100, 500, 900), 60, ((Ink)0xd8e8f0).Alpha(0.5f), 2);
            at.Rod(Poly(400, 40, 460, 50, 500, 1100, 440, 1100), Bronze, upright: true);
            at.Rod(Poly(-20, -20, 460, 50, 460, 90, -20, 40), Bronze, upright: false);
            at.Rod(Poly(-20, 1000, 470, 960, 480, 1000, -20, 1050), Bronze, upright: false);
            at.Rod(Poly(120, 20, 150, 24, 150, 1030, 120, 1034), Bronze, upright: true);
            at.Handle(380, 520, 380, 700, 14);
            at.Fill(Blob(160, 420, 240, 400, 300, 440, 260, 520, 180, 500), Ink.White.Alpha(0.05f), 20);
            at.Frost(leaf, 60, 0.4f);
            at.Mycelium(440, 1000, 300, -80, 30, 5);
        }).Area(Rect(300, 120, 200, 880));

        // Nearest of all: the column on the right, wrapped in growth, the bloom on the floor, and the great lamp in the middle of
        // the hall, dripping lace, that throws the one broad light down the floor.
        room.Layer("near", at =>
        {
            at.Rod(Rect(2160, -10, 200, 1100), Tower.Basalt, upright: true);
            at.Fill(Rect(2146, 960, 228, 120), Paint.Down(0x222a2c, 0x0a0e10));
            at.Climbing(2230, 960, 900, 110);
            at.Mycelium(2200, 420, 300, 200, 40, 3);
            at.Lace(2160, 2360, 40, 200, 4);
            at.BloomPatch(1250, 930, 90, 8);
            at.Mycelium(1250, 930, 300, -160, 40, 5);
            at.Mycelium(1250, 930, 240, -20, 30, 4);
            at.Facing(520, () =>
            {
                at.Stroke(Line(1230, Top - 40, 1230, Top + 30), 0x0a0d0e, 3);
                at.Beam(new(1230, Top + 50), 80, new(1230, Floor), 420, 0xbff5ea, 0.22f);
                at.Pendant(1230, Top + 50, 40, 0xbff5ea, Bronze);
                at.Lace(1190, 1270, Top + 56, 90, 5);
            });
        }).Area(Rect(0, 0, 1, 1));
        room.Spot("bloom", Rect(1110, 800, 280, 180));

        room.Ambient(0x5a8a86, vignette: 0.62f);
        room.Light(1230, 560, 620, 460, 0x8ff0dc, 0.8f);
        // The lamps down the colonnade, each with its pool on the stone.
        foreach (var x in new[] { 990f, 1470 })
        {
            room.Light(x, 330, 240, 260, 0xbff5ea, 0.55f);
            room.Light(x, 640, 320, 130, 0xbff5ea, 0.45f);
        }
        room.Light(1230, 760, 600, 220, 0xdff8f0, 0.5f);
        foreach (var side in new[] { Left, Right })
        {
            foreach (var z in Sconces)
            {
                var at = room.Space.Project(side, Floor - 330, z);
                room.Light(at.X, at.Y, 160, 260, 0xbff5ea, 0.45f);
            }
        }
        room.Light(400, 600, 380, 500, 0x9fd8e8, 0.35f);
        room.Light(1870, 700, 520, 420, Tower.Warm, 1);
        room.Light(1230, 560, 240, 260, 0xdff8f0, 0.5f);
        room.Light(1250, 900, 320, 160, Ink.Teal, 0.6f);

        Directory(gallery.CloseUp("ep12/directory"));
        Drawer(gallery.CloseUp("ep12/reception-drawer"));
    }

    /// <summary>The lift at the far end, its doors open on the lit car.</summary>
    static void Lift(Brush at)
    {
        at.Solid(Rect(1110, 350, 240, 310, 4), Bronze, 4);
        at.Fill(Rect(1130, 372, 200, 288), Paint.Down(0x9ab8b0, 0x3a524e, 0x1c2a28));
        at.Fill(Rect(1140, 640, 180, 20), Paint.Down(0x5a6a66, 0x2a3432));
        at.Glowing(() => at.Fill(Rect(1176, 376, 108, 8, 3), 0xeafff8));
        at.Fill(Rect(1130, 372, 200, 288), Tower.Glow.Alpha(0.12f));
        // Inside the car: its rail and the panel's hexagon, small and far.
        at.Stroke(Line(1180, 540, 1280, 540), Tower.Brushed.Ink.Alpha(0.6f), 3);
        at.Fill(Rect(1262, 470, 16, 40, 2), Tower.Panel.Ink.Alpha(0.7f));
        at.Hexagon(1270, 478, 4);
        // The doors, run back into the frame with their bronze edges.
        foreach (var x in new[] { 1130f, 1284 })
        {
            at.Solid(Rect(x, 372, 46, 288), Tower.Brushed, 2);
            at.Fill(Rect(x == 1130 ? x + 40 : x, 372, 6, 288), Bronze.Ink);
            at.Stains(Rect(x, 560, 46, 100), 2, ((Ink)0x0a0d0e).Alpha(0.3f));
        }
        at.Glow(1230, 420, 110, 0xdff8f0, 0.3f);
        // The floor dial over the door.
        at.Solid(Arc(1230, 338, 50, 180, 180).Thick(12), Bronze, 2);
        at.Stroke(Line(1230, 338, 1196, 312), Material.Brass.Ink, 4);
        at.Glowing(() => at.Fill(Glyphs("L", 1230, 305, 18), Ink.Amber));
    }

    /// <summary>The brass directory board beside the lift.</summary>
    static void DirectoryBoard(Brush at)
    {
        at.Shadow(Rect(950, 372, 120, 170).Inset(-6), 10, 0.7f);
        at.Solid(Rect(950, 372, 120, 170, 4), Bronze, 3);
        at.Fill(Rect(960, 382, 100, 150, 2), Paint.Down(0x080c0d, 0x020404));
        foreach (var (row, floor) in new[] { "4", "3", "2", "L", "B1" }.Index())
        {
            var y = 400 + row * 28;
            at.Fill(Glyphs(floor, 978, y, 13), ((Ink)0xe8d6a8).Alpha(0.85f));
            at.Stroke(Line(994, y, 1046, y), ((Ink)0xe8d6a8).Alpha(0.3f), 2);
        }
        at.Glass(Rect(960, 382, 100, 150, 2), 0xbff5ea);
        at.Mycelium(1070, 372, 80, 120, 30, 3);
    }

    /// <summary>The fuse box, its door swung open on the holder.</summary>
    static void FuseBox(Brush at)
    {
        at.Shadow(Rect(1410, 400, 100, 140).Inset(-6), 10, 0.7f);
        at.Solid(Rect(1410, 400, 100, 140, 4), Material.Painted(0x3e4a4e), 3);
        at.Recess(Rect(1420, 410, 80, 120, 3), Material.DarkSteel.Shade(-0.5f), 5);
        // The holder: a spring clip at each end of where the fuse sits, nothing between them once it is out.
        foreach (var x in new[] { 1432f, 1488f })
        {
            at.Solid(Rect(x - 5, 452, 10, 32, 2), Tower.Brushed, 1);
            at.Fill(Rect(x - 2, 458, 4, 20), ((Ink)0x050707).Alpha(0.8f));
        }
        at.Worn(Rect(1410, 400, 100, 140), 1.6f);
        // The door, swung open on its hinge.
        at.Solid(Poly(1510, 400, 1548, 412, 1548, 552, 1510, 540), Material.Painted(0x4e5a60), 2);
        at.WarningSign(1529, 440, 12, Poly(1526, 433, 1532, 433, 1529, 446));
        at.Stroke(Line(1460, 540, 1460, 660), 0x0a0d0e, 6);
    }

    /// <summary>
    /// The colonnade down both sides, from the lift to the door, and the abandoned hall between: the guard asleep on a bench,
    /// chairs pushed about, a dead planter, papers everywhere, a coat where someone dropped it.
    /// </summary>
    static void Hall(Brush at)
    {
        foreach (var z in new[] { 120f, 420 })
        {
            foreach (var x in new[] { Left + 50, Right - 50 }) Column(at, x, z);
        }
        // A bench by the far column, and the guard asleep on it under his coat.
        at.Box(960, Floor - 60, 200, 200, 12, 60, Material.Wood(0x3a2818));
        foreach (var x in new[] { 966f, 1146 }) at.Box(x, Floor - 48, 210, 14, 48, 40, Material.DarkSteel);
        at.Facing(260, () =>
        {
            at.Sleeper(964, Floor - 62, 196, 0x2a3a44);
            at.Mycelium(1100, Floor - 70, 60, -60, 40, 3);
        });
        // His cap, fallen to the floor.
        at.OnLevel(Floor, () => at.Plump(Oval(1190, 300, 20, 14), Material.Cloth(0x1e2a34), 6));
        at.Planter(950, Floor, 560, 30, 60, Material.Stone(0x2a3234));
        at.Chair(900, Floor, 700, 80, Material.DarkSteel, Material.Cloth(0x24383a));
        at.Chair(1390, Floor, 360, 70, Material.DarkSteel, Material.Cloth(0x24383a));
        at.OnLevel(Floor, () =>
        {
            foreach (var (x, z, angle) in new[] { (1080f, 760f, 20f), (1150, 700, -30), (1300, 820, 10), (1350, 640, 60), (1000, 860, -12), (1210, 540, 35) })
            {
                at.Note(Around(x, z, 60, 44), angle);
            }
        });
        // A coat left over the chair's back.
        at.Facing(702, () =>
        {
            var coat = Blob(892, Floor - 156, 940, Floor - 164, 988, Floor - 154, 994, Floor - 90, 980, Floor - 40, 950, Floor - 70, 930, Floor - 96, 900, Floor - 70);
            at.Plump(coat, Material.Cloth(0x5a4232), 8);
            at.Stroke(Curve(940, Floor - 160, 944, Floor - 110, 936, Floor - 80), Ink.Black.Alpha(0.35f), 3, 2);
        });
        at.Box(1110, Floor - 46, 720, 110, 46, 34, Material.Painted(0x3a2a20));
        // A suitcase dropped on the way out, and the queue posts with their rope down.
        at.Box(1300, Floor - 40, 200, 70, 40, 24, Material.Cloth(0x4a3226));
        foreach (var x in new[] { 980f, 1060 })
        {
            at.Facing(500, () =>
            {
                at.Shadow(Oval(x, Floor, 16, 4), 4, 0.6f);
                at.Rod(Rect(x - 3, Floor - 56, 6, 56), Material.Brass, upright: true);
                at.Dome(Circle(x, Floor - 58, 6), Material.Brass);
            });
        }
        at.Facing(500, () => at.Cable(980, Floor - 52, 1020, Floor - 4, 10, 0x4a1414, 4));
        at.Facing(754, () => at.Handle(1150, Floor - 54, 1180, Floor - 54, 5));
    }

    /// <summary>A black column at a depth, lace hanging off its capital and growth climbing from its foot, under its lamp.</summary>
    static void Column(Brush at, float x, float z)
    {
        at.Facing(z, () =>
        {
            at.Shadow(Oval(x + 10, Floor, 70, 10), 10, 0.7f);
            at.Rod(Rect(x - 34, Top, 68, Floor - Top), Tower.Basalt, upright: true);
            at.Solid(Rect(x - 44, Top, 88, 20, 2), Material.Metal(0x5a4a2e), 2);
            at.Solid(Rect(x - 44, Floor - 24, 88, 24, 2), Material.Metal(0x5a4a2e), 2);
            at.Climbing(x, Floor - 20, (Floor - Top) * 0.8f, 40);
            at.Lace(x - 40, x + 40, Top + 20, 80, 3);
            at.Pendant(x + (x < 1230 ? 110 : -110), Top + 80, 20, 0xbff5ea, Material.DarkSteel);
            at.Lace(x + (x < 1230 ? 90 : -130), x + (x < 1230 ? 130 : -90), Top + 84, 50, 2);
        });
    }
}
