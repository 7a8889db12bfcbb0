namespace Coldbloom.Art.Ep06;

/// <summary>
/// The shelter's way out: a rusted shaft seen from the foot of its stair, which climbs the right wall to the round outer
/// door. Grey daylight falls through a grating at the top; the fuse box and its levers stand on the left wall.
/// </summary>
sealed class Exit : IPainter
{
    const float Left = 680, Right = 1820, Ceiling = 140, FloorY = 800;

    public static readonly Material Plate = Material.Painted(0x5a6468), Rusted = Material.Rust, Iron = Material.Metal(0x4a4f52);
    public static readonly Ink Daylight = 0xd6e4ee, Bulb = 0xffb45a;

    public static readonly Shape Door = Circle(1250, 420, 150);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep06/exit", new(1250, 300, 1500));
        room.Layer("room", at =>
        {
            Walls(at);
            Grating(at);
            Stair(at);
            DoorFrame(at);
            Pipes(at);
            Racks(at);
            FuseBox(at);
            Foreground(at);
            at.ExitArrow(640, 640, 180);
        });
        room.Layer("door", at => DoorLeaf(at, isOpen: false));
        room.Layer("door-open", at => DoorLeaf(at, isOpen: true)).Hidden();
        room.Layer("panel", at => Panel(at, isLive: false));
        room.Layer("panel-live", at => Panel(at, isLive: true)).Hidden();
        room.Layer("bloom", at =>
        {
            at.Mycelium(1560, 820, 260, -100, 50, 8);
            at.BloomPatch(1600, 812, 70, 6);
            at.Glow(1600, 780, 120, Ink.Teal, 0.3f);
        });
        room.Spot("door-lock", Rect(1440, 360, 120, 140));
        room.Spot("fuse-box", Rect(820, 420, 240, 300));
        room.Spot("stair", Rect(1300, 560, 380, 300));
        room.Spot("back", Around(640, 640, 150, 150));
        room.Spot("note", Rect(1060, 540, 110, 120));
        room.Spot("carton", Rect(630, 490, 140, 90));

        room.Spot("fuse-box-live", Rect(820, 420, 240, 300));
        room.Layer("door-lock-live", at => DoorLock(at, isLive: true)).Area(Rect(1440, 360, 120, 140)).Hidden();
        room.Ambient(((Ink)0x3e4448), vignette: 0.72f);
        room.Light(1250, 200, 700, 520, Daylight, 1.2f);
        room.Light(1250, 420, 320, 320, Daylight, 0.8f);
        room.Light(940, 520, 360, 320, Bulb, 0.55f);
        room.Light(1600, 800, 300, 200, Ink.Teal, 0.3f);

        // The card stands in the pause menu from the first moment, so it shows the door as the player first finds it.
        gallery.Card("ep06/card", room, 760, 120, 1000);
        gallery.CutScene("ep06/daylight", room, 800, 225, 900, "door-open", "door-lock-live");
    }

    static void Walls(Brush at) => at.Interior(
        Rect(Left, Ceiling, Right - Left, FloorY - Ceiling),
        wall =>
        {
            at.Plating(wall, 160, 120, Plate);
            at.Within(wall, () =>
            {
                foreach (var (x, y) in new[] { (860f, 260f), (1180f, 680f), (1620f, 300f), (1500f, 740f) })
                {
                    at.Fill(Oval(x, y, 80, 50), Rusted.Ink.Alpha(0.55f), 18);
                    at.Streaks(Rect(x - 40, y, 80, 160), 6, Rusted.Ink.Darker(0.3f).Alpha(0.5f));
                }
            });
            at.Worn(wall, 1.6f);
            at.Streaks(wall, 30, Ink.Black.Alpha(0.3f));
        },
        floor =>
        {
            at.Grating(floor, 70, 70, 0x2a2e30, 5);
            at.Stains(floor, 20, Rusted.Ink.Alpha(0.4f));
            at.Puddle(1000, 960, 180, 40, Daylight);
        },
        ceiling => at.Ribbed(ceiling, 110, Iron));

    static void Grating(Brush at)
    {
        // The only daylight: a grating at the top of the shaft, with the beam it lets down.
        var hole = Rect(1050, 160, 400, 60, 6);
        at.Glowing(() =>
        {
            at.Fill(hole, Paint.Down(0xf2f6fa, 0xb8c8d4));
            at.Beam(new(1250, 190), 380, new(1150, 900), 760, Daylight, 0.16f);
        });
        at.Within(hole, () => at.Grating(hole, 40, 60, 0x2a2e30, 8));
        at.Motes(Rect(1000, 200, 500, 600), 60, Daylight, 2.4f);
    }

    static void Stair(Brush at)
    {
        // Iron steps climbing the right wall towards the door's landing.
        for (var step = 0; step < 9; step++)
        {
            var (y, z) = (FloorY - 40 - step * 38f, 260 - step * 30f);
            at.Box(1420, y, z, 300, 14, 60, Iron);
            at.Stains(Rect(1440, y - 4, 200, 10), 2, Rusted.Ink.Alpha(0.5f));
        }
        at.Box(1400, 480, 0, 340, 18, 140, Iron);
        at.Railing(new(1420, 440), new(1720, 780), 90, 130, Rusted);
    }

    static void DoorFrame(Brush at)
    {
        at.Shadow(Circle(1250, 420, 170), 30, 0.7f);
        at.Solid(Circle(1250, 420, 180), Iron, 6);
        at.Bolts(Circle(1250, 420, 165), 36, 7, Material.Steel);
        at.Within(Circle(1250, 420, 180), () => at.Worn(Circle(1250, 420, 180), 2));
        at.HazardStripes(Rect(1060, 600, 380, 26), 40);
    }

    static void DoorLeaf(Brush at, bool isOpen)
    {
        if (isOpen)
        {
            at.Glowing(() =>
            {
                at.Fill(Door, Paint.Down(0xf4f8fb, 0xaebfcc));
                at.Fill(Poly(1100, 520, 1180, 470, 1260, 500, 1330, 460, 1400, 520, 1400, 570, 1100, 570), 0x8fa4b0);
                at.Glow(1250, 420, 260, Daylight, 0.8f);
            });
            at.BloomPatch(1150, 560, 60, 5);
            at.Solid(Rect(1410, 290, 40, 260, 10), Iron, 4);
            return;
        }
        at.Solid(Door, Material.Painted(0x4a5256), 8);
        at.Recess(Circle(1250, 420, 110), Iron, 6);
        at.HandWheel(1250, 420, 80, Material.Steel, spokes: 4, angle: 20);
        at.Worn(Door, 2.2f);
        at.Stains(Door, 4, Rusted.Ink.Alpha(0.3f));
        DoorLock(at, isLive: false);
    }

    /// <summary>The lock beside the door: four wheels under four frequencies, its screen lit once the door has power.</summary>
    static void DoorLock(Brush at, bool isLive)
    {
        at.Solid(Rect(1450, 370, 100, 120, 8), Material.Painted(0x3a4044), 4);
        if (isLive) at.Display(Rect(1460, 380, 80, 30, 4), (Ink)0x3fc8a8, () => at.Neon(Around(1500, 395, 50, 5), 0x7fffd4, 3));
        else at.Display(Rect(1460, 380, 80, 30, 4), 0x1c2a2a);
        foreach (var x in new[] { 1466f, 1484f, 1502f, 1520f }) at.Solid(Rect(x, 430, 14, 40, 3), Material.Steel, 1);
        if (isLive) at.LitLed(1500, 480, 5, (Ink)0x4fe07a);
    }

    static void Pipes(Brush at)
    {
        at.Pipe(Rusted, 26, 780, 160, 780, 560, 860, 640, 860, 820);
        at.Pipe(Iron, 18, 1740, 150, 1740, 420);
        at.Cable(1080, 470, 1400, 390, 70, 0x1a1a1a, 7);
        at.CagedLamp(940, 380, 26, Bulb);
    }

    static void Racks(Brush at)
    {
        // The doorway back down to the stores, on the left wall.
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(30, 400, 260, 410, 10), Iron, 4);
            at.Fill(Rect(50, 420, 220, 390), Paint.Down(0x101214, 0x1c2022));
            at.HazardStripes(Rect(50, 780, 220, 30), 30);
        });
        // The last stores were carried down from here; what is left is a drum, a carton and bare shelves.
        at.Shelving(Left + 10, FloorY, 360, 120, 200, [120, 260, 400], Rusted, Material.Painted(0x6a5a40), (shelf, y) =>
        {
            if (shelf == 1) at.Carton(Left + 20, y, 120, 90, 60, 70);
        });
        at.Cylinder(600, FloorY + 120, 380, 60, 150, Material.Painted(0x3a5a7a));
        at.Facing(440, () => at.WarningSign(600, FloorY + 40, 22));
        at.Pendant(1250, Ceiling + 10, 30, Bulb, Iron);
        at.Note(Rect(1080, 560, 70, 80), -4, () => at.Scribble(Rect(1090, 575, 50, 50), 4));
    }

    static void FuseBox(Brush at)
    {
        at.Box(820, 420, 40, 240, 300, 40, Material.Painted(0x5d6b5a));
        at.Facing(80, () =>
        {
            at.Worn(Rect(820, 420, 240, 300), 1.4f);
            at.WarningSign(940, 450, 22, Bolt(940, 450, 14));
        });
    }

    /// <summary>The fuse box's face: an empty fuse holder until it is fitted, and six levers under the lightning mark.</summary>
    static void Panel(Brush at, bool isLive) => at.Facing(80, () =>
    {
        at.Recess(Rect(850, 490, 180, 60, 6), Material.DarkSteel, 4);
        if (isLive) at.Rod(Rect(870, 505, 140, 30, 12), Material.Plastic(0xd8b040));
        for (var lever = 0; lever < 6; lever++)
        {
            var x = 860 + lever * 32f;
            at.Recess(Rect(x, 580, 20, 100, 8), Material.Rubber, 4);
            at.Rod(Rect(x + 3, 590, 14, 40, 6), Material.Steel);
        }
        at.Led(1040, 700, 8, isLive ? (Ink)0x4fe07a : (Ink)0xe0483a, isLive);
    });

    static void Foreground(Brush at)
    {
        at.Crate(560, 1000, 320, 260, 140, 160, Material.Wood(0x5a4030));
        at.Fill(Rect(2060, 0, 436, 1080), Paint.Across(Ink.Black.Alpha(0), Ink.Black.Alpha(0.5f)));
        at.Fill(Rect(0, 0, 436, 1080), Paint.Across(Ink.Black.Alpha(0.5f), Ink.Black.Alpha(0)));
    }

    /// <summary>A lightning mark, the sign of the shelter's power.</summary>
    public static Shape Bolt(float x, float y, float size) =>
        Poly(x + size * 0.2f, y - size, x - size * 0.6f, y + size * 0.1f, x - size * 0.05f, y + size * 0.1f, x - size * 0.2f, y + size,
            x + size * 0.6f, y - size * 0.1f, x + size * 0.05f, y - size * 0.1f);
}
