using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R2, the incubator hall, seen down its long low aisle: rows of incubators receding along both walls under a run of tube
/// lights and tubing, trays on a trolley, labels by dots, the letter keypad on its post, and at the aisle's end the second
/// incubator under the one warm lamp.
/// </summary>
sealed class IncubatorHall : IPainter
{
    const float Left = 900, Right = 1600, Top = 420, Floor = 590, CabinetTop = 456, Reach = 100;
    static readonly Material Enamel = Material.Painted(0xc9d2cc);

    /// <summary>Where each row's incubators stand along the walls, from the far end, and the two near ones that open.</summary>
    static readonly float[] Slots = [0, 170, 340, 510, 920, 1090];

    const float NearZ = 700, NearLength = 190;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/incubator-hall", new(1248, 500));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Tiles(wall, 90, 60, Material.Painted(0x243434));
                    at.Streaks(wall, 60, ((Ink)0x0a0d0e).Alpha(0.3f));
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 120, 120, Material.Stone(0x1c2426));
                    at.Stains(floor, 24, ((Ink)0x2a6a5c).Alpha(0.2f));
                    at.Scratches(floor, 30);
                },
                ceiling =>
                {
                    at.Ribbed(ceiling, 70, Material.DarkSteel.Shade(-0.12f));
                    at.Stains(ceiling, 16, ((Ink)0x0a0d0e).Alpha(0.3f));
                });
            // A yellow line down the aisle, and the drain under the grate.
            at.OnLevel(Floor, () =>
            {
                foreach (var x in new[] { 1030f, 1466 }) at.Fill(Rect(x, -10, 6, 1500), ((Ink)0xc8a040).Alpha(0.5f));
                at.Grating(Rect(1210, 200, 80, 1200), 20, 40, 0x0a0e10, 3);
            });
            // Tubing along the ceiling on both sides, dropping to every incubator.
            foreach (var x in new[] { Left + 60, Right - 60 })
            {
                at.OnLevel(Top + 4, () =>
                {
                    at.Tube(Line(x, -10, x, 1500), Material.Plastic(0x8aa8a4), 12);
                    at.Tube(Line(x + 24, -10, x + 24, 1500), Material.Rubber, 9);
                });
            }
            // Steel arches frame the hall every few bays; cables and the warm-air duct run its length above them.
            foreach (var z in new[] { 200f, 540, 900 }) at.Rib(Rect(Left, Top, Right - Left, Floor - Top), z, 26, 22, Material.DarkSteel.Shade(0.1f));
            at.CeilingTray(Left + 150, Top, 8, 56, 10, 1150, [0x1a1e22, 0x2a4a44, 0x6a3a22], 300);
            at.Duct(Right - 200, Top + 2, 44, 14, 10, 760, Material.Metal(0x6a7a7c), 200);
            foreach (var (side, x) in new[] { (Left, 1f), (Right, -1f) })
            {
                at.OnSide(side, () =>
                {
                    at.PipeRun(-10, 1300, Top + 12, 9, Material.Copper.Shade(-0.2f), 300);
                    at.Fill(Rect(-10, Top, 1300, 8), Ink.Black.Alpha(0.4f), 4);
                    foreach (var z in new[] { 130f, 470, 830 }) at.WallVent(Rect(z, Top + 24, 60, 26), Material.DarkSteel);
                });
            }
            at.Facing(0, () =>
            {
                at.WarningSign(1250, 438, 12, Tower.Snowflake(1250, 441, 5));
                foreach (var x in new[] { 960f, 1540 }) at.Placard(Around(x, 436, 40, 22, 2), 0xd8b040, Glyphs("2", x, 437, 16), 0x1c2a2c);
                at.Fill(Rect(Left, CabinetTop - 6, Right - Left, 4), ((Ink)0xc8a040).Alpha(0.35f));
            });
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var (index, z) in Slots.Index()) Cabinet(at, side, z, 150, running: (index + side) % 3 != 0);
            }
            // Pools of light down the aisle under the tubes that still work, and a chair left by the keypad.
            at.OnLevel(Floor, () =>
            {
                foreach (var z in new[] { 100f, 640, 860 }) at.Glow(Oval(1248, z, 200, 90), 0xcff8f0, 0.16f);
                at.Glow(Oval(1250, 120, 120, 60), Tower.Warm, 0.3f);
                at.Puddle(1180, 820, 80, 30, 0xcff8f0);
            });
            at.Chair(1330, Floor, 380, 46, Tower.Steel.Shade(-0.3f), Material.Plastic(0x1f3a36));
            // The tubes' light caught on the ceiling, and growth hanging from the arches.
            at.OnLevel(Top, () =>
            {
                foreach (var z in new[] { 100f, 640, 860 }) at.Glow(Oval(1248, z, 300, 140), 0xcff8f0, 0.14f);
            });
            foreach (var z in new[] { 226f, 566 })
            {
                var (left, right) = (at.Space.Project(Left + 40, Top, z), at.Space.Project(Right - 40, Top, z));
                at.Lace(left.X, right.X, left.Y, 30 * at.Space.Scale(z), 5);
            }
            // A hose run out from the left-hand row across the aisle, and a tray of few dishes someone dropped.
            at.OnLevel(Floor, () =>
            {
                at.Tube(Spline([new(Left + Reach, 860), new(1100, 900), new(1180, 1000), new(1120, 1100), new(1040, 1180)], isClosed: false), Material.Rubber.Shade(0.1f), 10);
                foreach (var (x, z) in new[] { (1370f, 960f), (1430, 1000), (1330, 1040) })
                {
                    at.Fill(Oval(x, z, 12, 12), ((Ink)0xdfe8e4).Alpha(0.3f));
                    at.Fill(Oval(x + 2, z, 7, 7), Tower.Glow.Alpha(0.3f));
                }
            });
            // Tube lights down the middle, the farther the dimmer; one has given up.
            foreach (var z in new[] { 100f, 400, 640, 860 })
            {
                at.Facing(z, () => at.TubeLight(1248, Top + 14, 120, z == 400 ? null : 0xcff8f0));
            }
            at.Mist(Rect(0, 520, 2496, 560), Tower.Glow, 0.1f);
            at.Lace(Left, Right, Top, 50, 8);
            // Hoses sag across the near end of the hall, dark against the light.
            at.Cable(200, -20, 2300, -20, 150, 0x1a2426, 18);
            at.Cable(600, -20, 1900, -10, 90, 0x1e2a2c, 12);

        });

        room.Layer("trolley", at =>
        {
            // A trolley of trays left in the aisle.
            at.Trolley(1040, Floor, 560, 110, 80, 60, Tower.Steel, level =>
            {
                at.Box(1046, level - 8, 566, 98, 8, 48, Material.Plastic(0xd9d4c2));
                at.Facing(614, () =>
                {
                    foreach (var x in Spread(1054, 1134, 5))
                    {
                        at.Fill(Oval(x, level - 10, 8, 3), ((Ink)0xdfe8e4).Alpha(0.8f));
                        at.Fill(Oval(x, level - 11, 5, 1.6f), at.Dice.Chance(0.5f) ? Tower.Glow : (Ink)0xc8b890);
                    }
                });
            });
        });
        // The second incubator at the end of the aisle, under the warm lamp.
        room.Layer("incubator-2", at =>
        {
            at.Box(1150, CabinetTop - 10, 200, 200, Floor - CabinetTop + 10, 60, Enamel);
            at.Facing(260, () =>
            {
                var front = Rect(1150, CabinetTop - 10, 200, Floor - CabinetTop + 10);
                at.Worn(front, 1.4f);
                at.Recess(Circle(1250, 505, 34), Material.DarkSteel, 5);
                at.Fill(Circle(1250, 505, 30), Paint.Radial(0x2a3a3c, 0x0a1214));
                at.Glass(Circle(1250, 505, 30), 0xffe8c0);
                at.Fill(Tower.Dots(2, 1250, 566, 4), 0x1b2024);
                at.Handle(1320, 480, 1320, 530, 5);
                at.Led(1180, 480, 4, Ink.Amber, isOn: false);
            });
        });
        room.Layer("glow-2", at => at.Facing(260, () =>
        {
            at.Glowing(() => at.Fill(Circle(1250, 505, 30), Paint.Radial(0xffe0a0, 0xff9a40, 0xa05020)));
            at.Glass(Circle(1250, 505, 30), 0xffe8c0);
            at.LitLed(1180, 480, 4, Ink.Amber);
            at.Glow(1250, 505, 70, Tower.Warm, 0.7f);
        })).Area(Rect(1140, 400, 220, 220)).Hidden();
        room.Layer("mushroom", at =>
        {
            var tray = at.Space.Project(1250, 518, 260);
            at.At(tray.X, tray.Y, 0.16f, 0, () => TowerItems.BlackMushroom(at, isFrozen: false));
        }).Hidden();

        Near(room, "incubator-1", -1, dots: 1, isOpen: false);
        Near(room, "incubator-3", 1, dots: 3, isOpen: false);
        Near(room, "open-1", -1, dots: 1, isOpen: true).Hidden();
        room.Layer("cap", at =>
        {
            var shelf = at.Space.Project(Left + Reach, 540, NearZ + NearLength / 2);
            at.At(shelf.X + 40, shelf.Y, 0.3f, 0, () => TowerItems.DetonatorCap(at));
        }).Hidden();
        Near(room, "open-3", 1, dots: 3, isOpen: true).Hidden();
        room.Layer("cord", at =>
        {
            var shelf = at.Space.Project(Right - Reach, 540, NearZ + NearLength / 2);
            at.At(shelf.X - 40, shelf.Y, 0.34f, 0, () => TowerItems.FiringCord(at));
        }).Hidden();

        room.Layer("keypad", at =>
        {
            // The letter keypad on its own post, by the right-hand row.
            at.Box(1452, 500, 600, 10, Floor - 500, 10, Material.DarkSteel);
            at.Box(1424, 446, 606, 66, 64, 12, Tower.Panel);
            at.Facing(618, () =>
            {
                at.Display(Rect(1431, 452, 42, 14, 2), 0x06100e);
                foreach (var i in Enumerable.Range(0, 4)) at.Key(Around(1441 + i % 2 * 22, 478 + i / 2 * 15, 17, 11, 2), Material.Plastic(0xd9d4c2));
                at.Key(Around(1452, 502, 40, 7, 2), Material.Plastic(0x2f8f7e));
                foreach (var lamp in Enumerable.Range(0, 3)) at.Led(1482, 456 + lamp * 14, 2.6f, Ink.White, isOn: false);
                at.Worn(Rect(1424, 446, 66, 64), 1.6f);
            });
            at.Mycelium(at.Space.Project(1457, Floor, 610).X, at.Space.Project(1457, Floor, 610).Y, 160, -80, 30, 3);
        }).Area(Rect(1530, 380, 160, 300));
        // Feed records dropped in the aisle, with their own words so that the keypad beside them keeps to its post.
        room.Layer("papers", at =>
        {
            at.OnLevel(Floor, () =>
            {
                at.Note(Around(1120, 760, 40, 30), 20);
                at.Note(Around(1380, 880, 46, 34), -30);
            });
        });
        room.Layer("lamp", at => at.Facing(300, () =>
        {
            at.Stroke(Line(1250, Top, 1250, Top + 22), 0x0a0d0e, 1.5f);
            at.Solid(Poly(1238, Top + 22, 1262, Top + 22, 1272, Top + 34, 1228, Top + 34), Material.Painted(0x3a4a3a), 1);
            at.Glowing(() => at.Fill(Oval(1250, Top + 34, 20, 3), 0xfff0c0));
            at.Glow(1250, Top + 36, 40, Tower.Warm, 0.8f);
            at.Beam(new(1250, Top + 36), 36, new(1250, CabinetTop + 4), 200, Tower.Warm, 0.35f);
        })).Area(Rect(0, 0, 1, 1));
        room.Layer("lift", at => at.ExitArrow(1248, 1000, 90));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(1000, 980, 90, 8);
            at.Mycelium(1000, 980, 320, -30, 40, 5);
            at.Mycelium(1000, 980, 240, -150, 30, 4);
        }).Area(Rect(860, 880, 300, 160));

        room.Ambient(0x3e6662, vignette: 0.72f);
        room.Light(1248, 420, 800, 380, 0xcff8f0, 0.6f);
        room.Light(1250, 500, 300, 220, Tower.Warm, 0.5f);
        room.Light(640, 600, 360, 420, Tower.Warm, 0.35f);
        room.Light(1860, 600, 360, 420, Tower.Warm, 0.35f);
        room.Light(1000, 980, 300, 140, Ink.Teal, 0.6f);

        Chart(gallery.CloseUp("ep12/incubator-1"));
        Slip(gallery.CloseUp("ep12/incubator-2"));
        Label(gallery.CloseUp("ep12/incubator-3"));
        Keypad(gallery.CloseUp("ep12/incubator-keypad"));
    }

    /// <summary>An incubator in one of the rows, its door on the side that faces the aisle, a paper label and its lamps.</summary>
    static void Cabinet(Brush at, int side, float z, float length, bool running)
    {
        var wall = side < 0 ? Left : Right - Reach;
        at.Box(wall, CabinetTop, z, Reach, Floor - CabinetTop, length, Enamel.Shade(at.Dice.Within(0.06f)));
        at.OnSide(side < 0 ? Left + Reach : Right - Reach, () => Door(at, z, length, running, dots: 0, isOpen: false));
    }

    /// <summary>One of the two near incubators that open: the aisle side only, since its neighbours hide the rest.</summary>
    static Layer Near(Painting room, string name, int side, int dots, bool isOpen) => room.Layer(name, at =>
    {
        var face = side < 0 ? Left + Reach : Right - Reach;
        at.OnSide(face, () =>
        {
            at.Fill(Rect(NearZ, CabinetTop, NearLength, Floor - CabinetTop), Enamel.Shaded(Paint.Down, 0.05f, -0.2f));
            at.Worn(Rect(NearZ, CabinetTop, NearLength, Floor - CabinetTop), 1.2f);
            Door(at, NearZ, NearLength, running: true, dots, isOpen);
        });
        at.Mycelium(at.Space.Project(face, Floor, NearZ + NearLength).X, at.Space.Project(face, Floor, NearZ + NearLength).Y, 200, side < 0 ? -60 : -120, 30, 4);
    });

    /// <summary>An incubator's door in its own plane, z along and y down: a round window, its dots and lamp, or open on a shelf.</summary>
    static void Door(Brush at, float z, float length, bool running, int dots, bool isOpen)
    {
        var (middle, door) = (z + length / 2, Rect(z + 8, CabinetTop + 8, length - 16, Floor - CabinetTop - 24, 3));
        if (isOpen)
        {
            at.Recess(door, Material.DarkSteel.Shade(-0.5f), 6);
            at.Glow(Oval(middle, 520, length * 0.4f, 40), Tower.Warm, 0.7f);
            at.Fill(Rect(z + 12, 542, length - 24, 5), Tower.Steel.Ink);
            return;
        }
        at.Seam(door, 1.5f);
        var (window, radius) = (new Vector2(middle, 500), Math.Min(length * 0.26f, 30));
        at.Recess(Circle(window.X, window.Y, radius + 4), Material.DarkSteel, 4);
        if (running)
        {
            at.Glowing(() => at.Fill(Circle(window.X, window.Y, radius), Paint.Radial(0xffd89a, 0xc86a20, 0x402010)));
            at.Glow(window.X, window.Y, radius * 1.5f, Tower.Warm, 0.35f);
        }
        else at.Fill(Circle(window.X, window.Y, radius), Paint.Radial(0x2a3a3c, 0x0a1214));
        at.Glass(Circle(window.X, window.Y, radius), 0xffe8c0);
        if (dots > 0) at.Fill(Tower.Dots(dots, middle, 556, 3.4f), 0x1b2024);
        else at.Fill(Rect(middle - 12, 548, 24, 12), Material.Paper.Ink.Alpha(0.8f));
        at.Fill(Rect(z + length - 26, 486, 5, 32, 2), Tower.Brushed.Ink);
        if (running) at.Glowing(() => at.Fill(Circle(z + 20, 470, 2.4f), 0x5cff8a));
    }

    /// <summary>An incubator's enamel door filling a close-up: chipped, scuffed, hung on two hinges at the left.</summary>
    static void DoorPanel(Brush at, Shape all)
    {
        at.Fill(all, Enamel.Shaded(Paint.Down, 0.05f, -0.22f));
        at.Worn(all, 1.8f);
        at.Chips(all, 40, 0x3a3a34);
        at.Streaks(all, 12, 0x7a5a30);
        at.Seam(Rect(40, 30, 1360, 800, 20), 3);
        foreach (var y in new[] { 150f, 710 })
        {
            at.Solid(Rect(10, y - 50, 46, 100, 8), Tower.Steel, 3, 4);
            at.Rod(Rect(22, y - 56, 22, 112, 8), Tower.Brushed, upright: true);
        }
        foreach (var x in Spread(90, 1350, 14)) at.Screw(x, 52, 5);
    }

    /// <summary>The little plate riveted to each incubator that numbers it by dots.</summary>
    static void DotsPlate(Brush at, int dots, float x, float y)
    {
        at.Housing(Around(x, y, 60 + dots * 64, 80, 10), Tower.Brushed, 6, 3);
        at.Engrave(Tower.Dots(dots, x, y, 20), 2);
        foreach (var side in new[] { -1, 1 }) at.Screw(x + side * (20 + dots * 32), y, 5);
    }

    /// <summary>The first incubator's door: one dot and the growth chart of dishes A to D.</summary>
    static void Chart(Painting view)
    {
        view.Layer("door", at =>
        {
            DoorPanel(at, view.All);
            DotsPlate(at, 1, 1200, 120);
            at.Handle(1300, 300, 1300, 600, 20);
        });
        int[] heights = [3, 1, 4, 2];
        view.Layer("chart", at =>
        {
            var sheet = Around(620, 440, 640, 560);
            at.Note(sheet, -2, () =>
            {
                at.Stroke(Line(380, 660, 880, 660), 0x27344d, 5);
                at.Stroke(Line(380, 660, 380, 220), 0x27344d, 5);
                foreach (var (dish, height) in heights.Index())
                {
                    var x = 460 + dish * 110;
                    at.Fill(Rect(x - 30, 660 - height * 100, 60, height * 100, 4), Paint.Down(0x3a8a7e, 0x1f5f56));
                    at.Fill(Glyphs(((char)('A' + dish)).ToString(), x, 700, 44), 0x27344d);
                }
            });
            at.Tape(620, 170, 160, -4);
        }).Area(Around(620, 440, 660, 580));
        view.Light(720, 300, 800, 600, 0xfff0d8, 0.6f);
    }

    /// <summary>The second incubator's side: two dots and the feed slip, its lines out of the day's order.</summary>
    static void Slip(Painting view)
    {
        view.Layer("side", at =>
        {
            DoorPanel(at, view.All);
            at.Housing(Rect(1060, 100, 280, 640, 10), Enamel.Shade(-0.1f), 8, 4);
            at.Louvres(Rect(1080, 120, 240, 600), 12);
            DotsPlate(at, 2, 260, 120);
        });
        view.Layer("slip", at =>
        {
            at.Note(Around(640, 450, 520, 480), 3, () =>
            {
                foreach (var (row, (letter, hour)) in Answers.FeedSlip.Index())
                {
                    var y = 330 + row * 120;
                    at.Fill(Glyphs(letter.ToString(), 470, y, 70), 0x27344d);
                    at.Fill(Glyphs(hour, 700, y, 64, mono: true), 0x27344d);
                }
            });
            at.Pin(640, 240, 16, 0xc8372c);
        }).Area(Around(640, 450, 540, 500));
        view.Light(720, 300, 800, 600, 0xfff0d8, 0.6f);
    }

    /// <summary>The third incubator's glass: three dots and a label written on the inside, so that it reads backwards.</summary>
    static void Label(Painting view)
    {
        view.Layer("window", at =>
        {
            DoorPanel(at, view.All);
            at.Housing(Circle(720, 430, 396), Tower.Steel, 14, 6);
            at.Bolts(Circle(720, 430, 388), 70, 8, Material.Chrome);
            at.Recess(Circle(720, 430, 380), Material.DarkSteel, 10);
            at.Fill(Circle(720, 430, 360), Paint.Radial(0xffd89a, 0xc86a20, 0x301808));
            at.Shelving(520, 700, 0, 400, 60, [120, 240], Tower.Steel, Tower.Steel, (_, y) =>
            {
                foreach (var x in Spread(560, 880, 5)) at.Jar(x, y, 20, 24, 50, 0xe0c890);
            });
            DotsPlate(at, 3, 1240, 120);
        });
        view.Layer("label", at =>
        {
            at.Mirrored(720, () =>
            {
                at.Fill(Rect(480, 360, 480, 140, 8), ((Ink)0xf3eee2).Alpha(0.85f));
                at.Fill(Glyphs(Answers.Incubators[2], 720, 430, 100), 0x27344d);
            });
            at.Glass(Circle(720, 430, 360), 0xffe8c0);
        }).Area(Around(720, 430, 520, 180));
        view.Light(720, 430, 700, 600, Tower.Warm, 0.7f);
    }

    /// <summary>The letter keypad: keys A to D, Enter, a display, and a lamp for each incubator by its dots.</summary>
    static void Keypad(Painting view)
    {
        var plate = Rect(260, 40, 920, 780, 20);
        view.Layer("plate", at =>
        {
            at.Tiles(view.All, 120, 80, Material.Painted(0x2c3a3a));
            at.Streaks(view.All, 20, 0x0a0d0e);
            at.Housing(plate, Tower.Panel, 18, 8);
            at.Within(plate, () =>
            {
                at.Worn(plate, 1.4f);
                at.Handled(Rect(300, 280, 640, 520), 20);
            });
            at.Screws(plate, 30, 11);
            at.Display(Rect(340, 90, 560, 130, 10), 0x06100e);
            foreach (var lamp in Enumerable.Range(0, 3))
            {
                var y = 320 + lamp * 150;
                at.Recess(Circle(1040, y, 34), Material.DarkSteel, 6);
                at.Fill(Tower.Dots(lamp + 1, 1040, y + 56, 7), 0x1b2024);
            }
            at.Mycelium(260, 820, 260, -50, 30, 4);
        });
        view.Spot("entry", Rect(360, 110, 520, 90));
        foreach (var lamp in Enumerable.Range(1, 3)) view.Layer($"led-{lamp}", at => at.LitLed(1040, 320 + (lamp - 1) * 150, 24, Ink.White));
        foreach (var key in Enumerable.Range(0, 4))
        {
            var (x, y) = (440 + key % 2 * 240, 380 + key / 2 * 200);
            view.Layer($"key-{key}", at =>
            {
                at.Key(Around(x, y, 180, 150, 18), Material.Plastic(0xd9d4c2));
                at.Fill(Glyphs(((char)('A' + key)).ToString(), x, y, 80), 0x1b2024);
            });
        }
        view.Layer("enter", at =>
        {
            at.Key(Around(560, 730, 420, 100, 18), Material.Plastic(0x2f8f7e));
            at.Fill(Arrow(560, 730, 50, 0), 0xf3f6f8);
        });
        view.Layer("block", at => at.Fill(Rect(320, 280, 620, 520, 16), ((Ink)0x06100e).Alpha(0.5f))).Hidden();
        view.Light(720, 300, 800, 600, 0xe8f0f0, 0.6f);
    }
}
