namespace Coldbloom.Art.Ep11;

/// <summary>
/// The bottom of the lift shaft, seen from the pit and looking up: raw concrete furred with frost, orange guide rails
/// climbing to a square of storm light, the maintenance cabinet and its tally board on the left, the gear train's hatch on
/// the right, and the empty landing where the car should be.
/// </summary>
sealed class LiftShaft : IPainter
{
    const float Left = 900, Right = 1600, Top = 40, Floor = 820;
    static readonly Material ConcreteWall = Material.Stone(0x7c8890), Rail = Material.Painted(0xe0641c);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep11/lift-shaft", new(1250, 180));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    Concrete(at, wall);
                    at.Frost(wall, 60, 0.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 340, 300, Material.Stone(0x5a636a), joint: 3);
                    at.Stains(floor, 24, Ink.Black.Alpha(0.3f));
                    at.Scratches(floor, 30);
                    at.HazardStripes(Rect(Left, 0, Right - Left, 60), 50);
                },
                ceiling => at.Ribbed(ceiling, 80, Material.DarkSteel));
            // Storm light falls down the shaft from the open top, and snow with it.
            at.Beam(new(1250, 40), 560, new(1250, 900), 1000, 0xdfeaf4, 0.26f);
            at.Motes(Rect(960, 60, 580, 760), 90, 0xf0f6fa, 2.6f);
            at.Rib(Rect(Left, Top, Right - Left, Floor - Top), 160, 26, 30, Material.Painted(0x3e474e));
            foreach (var x in new[] { 1010f, 1490f })
            {
                at.Solid(Rect(x - 24, Top, 48, Floor - Top), Rail, 4, 6);
                at.Bolts(Line(x, Top + 40, x, Floor - 20), 90, 7, Material.Steel);
                at.Frost(Rect(x - 24, Top, 48, 240), 14, 0.5f);
            }
            at.Chain(1180, Top, 560, 26, Material.Steel);
            at.Chain(1320, Top, 520, 26, Material.Steel);
            // The travelling cable, hanging in a loop from the car's empty fixing.
            at.Tube(Curve(1220, Top, 1200, 300, 1150, 520, 1250, 600, 1340, 520, 1300, 300, 1290, Top), Material.Rubber, 12);
            at.Icicles(Left, Right, Top + 8, 70);
            at.Fill(Glyphs("0", 1250, 140, 90), ((Ink)0xf3eee2).Alpha(0.5f));
            at.Pipe(Material.Steel, 16, 300, 120, 300, 980);
            at.Pipe(Material.Steel, 12, 2200, 80, 2200, 1000);
            Structure(at);
            Pit(at);
            Foreground(at);
            at.Frost(Rect(0, 0, 2496, 1080), 90, 0.25f);
        });

        // The landing where the car stops; with the car down, its open door leads up.
        room.Layer("landing", at =>
        {
            at.Recess(Rect(1080, 360, 340, 460, 6), Material.DarkSteel.Shade(-0.7f), 16);
            at.Within(Rect(1096, 376, 308, 428), () =>
            {
                at.Fill(Rect(1096, 376, 308, 428), Paint.Down(((Ink)0x2a3a48).Alpha(0.6f), Ink.Black.Alpha(0)));
                foreach (var x in new[] { 1130f, 1370 }) at.Solid(Rect(x - 8, 376, 16, 428), Material.DarkSteel.Shade(-0.3f), 2);
                foreach (var y in new[] { 470f, 640 }) at.Solid(Rect(1096, y, 308, 10), Material.DarkSteel.Shade(-0.4f), 1.5f);
            });
            at.Solid(Rect(1060, 800, 380, 28, 4), Material.Steel, 2, 4);
        }).Area(Rect(1080, 360, 340, 460));
        room.Layer("lift-car", at =>
        {
            at.Solid(Rect(1080, 360, 340, 460, 6), Material.Painted(0xd8641e), 4, 6);
            at.Recess(Rect(1110, 400, 280, 400, 4), Material.DarkSteel.Shade(-0.3f), 10);
            at.TubeLight(1250, 420, 200, 0xeaf4ff);
            at.Grating(Rect(1110, 700, 280, 100), 20, 100, 0x3a424a, 4);
        }).Area(Rect(1080, 360, 340, 460)).Hidden();
        room.Layer("battery", at => at.At(1200, 750, 0.34f, 0, () => ShelfItems.LiftBattery(at, lift: 2))).Hidden();

        // Left wall: the cabinet with its orange triangle, the tally board, and the frozen card in the ice.
        room.Layer("cabinet", at => at.OnSide(Left, () =>
        {
            at.Solid(Rect(220, 300, 300, 420, 8), Material.Painted(0x8a949c), 4, 10);
            at.Recess(Rect(280, 360, 180, 180, 8), Material.DarkSteel, 6);
            foreach (var (x, y) in new[] { (310f, 400f), (370f, 400f), (430f, 400f), (310f, 450f), (370f, 450f), (430f, 450f) }) at.Key(Around(x, y, 40, 34, 6), Material.Plastic(0xe6e0d0));
            at.Fill(Poly(460, 660, 490, 700, 430, 700), 0xf07a1e);
        }));
        room.Layer("cabinet-open", at => at.OnSide(Left, () =>
        {
            at.Recess(Rect(220, 300, 300, 420, 8), Material.DarkSteel.Shade(-0.6f), 14);
            at.Solid(Rect(240, 560, 260, 14, 2), Material.Steel, 2);
        })).Hidden();
        room.Layer("tally", at => at.OnSide(Left, () =>
        {
            at.Solid(Rect(580, 280, 220, 260, 6), Material.Painted(0xeeeee6), 3, 6);
            foreach (var y in Spread(330, 500, 4)) at.Stroke(Line(610, y, 770, y).Ragged(2, 12), 0x1c3a8a, 6);
            at.Fill(Poly(760, 290, 780, 320, 740, 320), 0xf07a1e);
        }));
        room.Layer("ice", at =>
        {
            var block = Blob(420, 880, 560, 820, 720, 860, 760, 960, 640, 1040, 460, 1020);
            at.Fill(block, ((Ink)0xcfeaf6).Alpha(0.75f));
            at.Glass(block, 0xbfe6f5);
            at.At(590, 940, 0.3f, 20, () => ShelfItems.KeyCard(at));
            at.Fill(block, ((Ink)0xdff2fa).Alpha(0.35f));
        }).Area(Rect(410, 810, 360, 240));

        // Right wall: the gear train behind its hatch, the call panel beside the landing.
        room.Layer("gear-train", at => at.OnSide(Right, () =>
        {
            at.Solid(Rect(260, 360, 360, 300, 10), Material.Painted(0x5a6068), 4, 8);
            at.Fill(Gear(440, 510, 90, 72, 14) - Circle(440, 510, 20), ((Ink)0x1b2026).Alpha(0.8f));
            at.Screws(Rect(260, 360, 360, 300), 18, 8);
        }));
        room.Layer("call-panel", at =>
        {
            at.Solid(Rect(1460, 480, 70, 150, 8), Material.Steel, 2, 4);
            at.Led(1495, 520, 10, Ink.Alarm, isOn: false);
            at.Key(Around(1495, 580, 40, 40, 20), Material.Plastic(0x30363d));
        }).Area(Rect(1450, 470, 90, 170));
        room.Layer("call-lit", at => at.LitLed(1495, 520, 10, Ink.Teal)).Hidden();
        room.Layer("bloom", at =>
        {
            at.BloomPatch(1800, 930, 100, 9);
            at.Mycelium(1780, 940, 240, -120, 60);
        }).Area(Rect(1640, 760, 320, 240));
        room.Layer("lamp", at => at.CagedLamp(1250, 300, 22, Ink.Amber));

        room.Ambient(0x6e8aa6, vignette: 0.6f);
        room.Light(1250, 300, 700, 900, 0xdfeaf4, 0.9f);
        room.Light(1250, 300, 300, 260, Ink.Amber, 0.6f);
        room.Light(600, 600, 600, 500, 0x9cc4e8, 0.5f);
        room.Light(1800, 930, 300, 160, Ink.Teal, 0.5f);
        room.Light(1250, 900, 520, 160, Ink.Amber, 0.35f);
    }

    /// <summary>Poured concrete: the lines of each day's pour, the holes of the form ties, and rust run down from both.</summary>
    static void Concrete(Brush at, Shape wall) => at.Within(wall, () =>
    {
        at.Coat(wall, ConcreteWall);
        foreach (var y in Spread(wall.Top + 120, wall.Bottom - 40, 6))
        {
            at.Seam(Line(wall.Left, y + at.Dice.Within(4), wall.Right, y + at.Dice.Within(4)).Ragged(2, 40), 2, 0.8f);
        }
        foreach (var cell in Patterns.Cells(wall, 170, 130, 0.5f))
        {
            at.Fill(Circle(cell.MidX, cell.MidY, 5), ((Ink)0x20262c).Alpha(0.6f));
            at.Fill(Rect(cell.MidX - 2, cell.MidY + 4, 4, at.Dice.Between(20, 70)), ((Ink)0x6a3a1c).Alpha(0.18f), 3);
        }
        at.Streaks(wall, 50, ((Ink)0x20262c).Alpha(0.3f));
        at.Stains(wall, 12, ((Ink)0x20262c).Alpha(0.2f));
        at.Worn(wall, 1.6f);
    });

    /// <summary>
    /// The pit's floor: the spring buffers the car comes to rest on, a drain, a tool bag and a coil of cable left by whoever
    /// last worked down here, and meltwater frozen into a glassy sheet.
    /// </summary>
    static void Pit(Brush at)
    {
        foreach (var x in new[] { 1130f, 1370 })
        {
            at.Grounded(Floor, Circle(x, 250, 36), 14);
            at.Cylinder(x, Floor, 250, 40, 10, Material.DarkSteel);
            at.Cylinder(x, Floor - 10, 250, 22, 40, Material.Painted(0xc8a028));
            foreach (var y in new[] { 16f, 26, 36, 46 }) at.Band(x, Floor - y, 250, 23, 3, Material.Painted(0x1b1d20));
            at.Cylinder(x, Floor - 50, 250, 30, 12, Material.Rubber);
        }
        at.OnLevel(Floor, () =>
        {
            at.Recess(Around(1250, 120, 120, 70, 4), Material.DarkSteel, 4);
            at.Grating(Around(1250, 120, 110, 60), 14, 60, 0x2a3036, 3);
            at.Fill(at.Splat(1000, 340, 160, 80), ((Ink)0xbfdcea).Alpha(0.35f), 2);
            at.Sheen(at.Splat(1000, 340, 140, 60), 0.25f);
        });
        // A tool bag, slumped open, and a spanner beside it.
        at.At(288, 240, 0.8f, () =>
        {
            at.Grounded(Floor, Rect(1420, 260, 150, 80), 12);
            at.Plump(Blob(1480, 950, 1530, 910, 1640, 904, 1690, 930, 1700, 990, 1490, 994), Material.Cloth(0x3e3e2c), 20);
            at.Stroke(Curve(1530, 912, 1590, 868, 1650, 906), 0x1c1f22, 8);
            at.Seam(Line(1520, 930, 1680, 930));
        });
        at.Solid(Line(1220, 1030, 1320, 1010).Thick(10), Material.Steel.Shade(-0.2f), 2);
        // A coil of cable by the back wall.
        foreach (var ring in Spread(0, 3, 4)) at.Stroke(Oval(960 + ring * 3, 875 - ring * 4, 50, 16), Material.Rubber.Ink.Lighter(0.1f), 7);
    }

    /// <summary>The nearest ring beam, close enough to frame the view, dark against the light below.</summary>
    static void Foreground(Brush at)
    {
        at.Rib(Rect(Left, Top - 600, Right - Left, Floor - Top + 600), 820, 30, 40, Material.Painted(0x2a3238));
        at.Fill(Rect(0, 0, 2496, 1080) - at.Space.Project(Rect(Left - 20, -800, Right - Left + 40, 1700), 820), Ink.Black.Alpha(0.25f), 40);
    }

    /// <summary>
    /// The shaft's bones, all background: steel bracing across the back wall between the rails, conduit and a cable tray up
    /// each side with their junction boxes, the pit's warning sign, and grit and snow drifted into the corners.
    /// </summary>
    static void Structure(Brush at)
    {
        var steel = Material.Painted(0x4a545c);
        foreach (var y in new[] { 200f, 420 })
        {
            at.Solid(Rect(Left, y, 90, 22, 2), steel, 2);
            at.Solid(Rect(Right - 90, y, 90, 22, 2), steel, 2);
            at.Bolts(Line(Left + 14, y + 11, Left + 76, y + 11), 30, 4, Material.Steel);
            at.Bolts(Line(Right - 76, y + 11, Right - 14, y + 11), 30, 4, Material.Steel);
        }
        foreach (var side in new[] { Left, Right })
        {
            at.OnSide(side, () =>
            {
                // A cable tray climbing the wall, and conduit beside it with a junction box low down.
                at.Solid(Rect(40, Top - 200, 40, 1300), Material.DarkSteel, 2);
                foreach (var y in Spread(Top - 180, Floor + 200, 16)) at.Stroke(Line(40, y, 80, y), Material.Steel.Ink.Alpha(0.6f), 3);
                at.Tube(Line(60, Top - 200, 60, Floor + 300), Material.Rubber, 10);
                at.Pipe(Material.Steel, 8, 130, Top - 200, 130, Floor + 300);
                at.Solid(Rect(106, 760, 50, 60, 4), Material.Painted(0x6a747c), 2);
                // Steel bracing between the wall panels.
                foreach (var y in new[] { 180f, 700 }) at.Solid(Rect(160, y, 1200, 24, 2), steel, 2);
            });
        }
        // Above the cabinet a vent breathes warmer station air; above the gear hatch a junction box feeds it.
        at.OnSide(Left, () =>
        {
            at.WallVent(Rect(260, 110, 220, 120, 6), Material.Painted(0x4a545c));
            at.Conduit(8, 500, 120, 560, 120, 560, 260);
            at.Fill(Rect(480, 230, 30, 80), Paint.Down(((Ink)0x20262c).Alpha(0.35f), ((Ink)0x20262c).Alpha(0)), 8);
        });
        at.OnSide(Right, () =>
        {
            at.Solid(Rect(360, 170, 150, 120, 6), Material.Painted(0x56606a), 3, 6);
            at.Screws(Rect(360, 170, 150, 120), 12, 5);
            at.Placard(Rect(400, 200, 70, 40, 3), 0x6a7278);
            at.Conduit(8, 435, Top - 100, 435, 170);
            at.Conduit(8, 435, 290, 435, 360);
        });
        // Meltwater that ran down the walls and froze there.
        foreach (var side in new[] { Left, Right })
        {
            at.OnSide(side, () =>
            {
                foreach (var z in new[] { 200f, 560, 760 })
                {
                    var run = Blob(z - 10, Top, z + 12, Top, z + 8, 300, z + 14, 520, z, 620, z - 6, 400);
                    at.Fill(run, Paint.Down(((Ink)0xdff2fa).Alpha(0.55f), ((Ink)0x9fd0e6).Alpha(0.15f)), 2);
                }
            });
        }
        at.WarningSign(1560, 700, 22);
        // Iron rungs set into the right wall for climbing out of the pit, and a placard pointing up them.
        at.OnSide(Right, () =>
        {
            foreach (var y in Spread(300, 790, 6))
            {
                at.Shadow(Rect(660, y + 4, 90, 10), 6, 0.5f);
                at.Tube(Line(660, y, 750, y), Material.Steel.Shade(-0.25f), 12);
                at.Fill(Rect(700, y + 6, 6, 40), ((Ink)0x6a3a1c).Alpha(0.25f), 3);
            }
            at.Placard(Rect(650, 170, 100, 70, 4), 0x8a6a2a, Arrow(700, 205, 40, -90), 0x1b1d20);
        });
        // Grit and old snow drifted into the pit's corners.
        at.OnLevel(Floor, () =>
        {
            foreach (var (x, z) in new[] { (Left + 40, 40f), (Right - 40, 60f), (Left + 120, 300f), (Right - 100, 360f) })
            {
                at.Fill(Oval(x, z, 90, 36), ((Ink)0xe6eef4).Alpha(0.4f), 20);
            }
        });
    }
}
