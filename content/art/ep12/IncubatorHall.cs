using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R2, the incubator hall, seen down its long low aisle: rows of incubators receding along both walls under a run of tube
/// lights and tubing, trays on a trolley, labels by dots, the letter keypad on its post, and at the aisle's end the second
/// incubator under the one warm lamp.
/// </summary>
sealed partial class IncubatorHall : IPainter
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
}
