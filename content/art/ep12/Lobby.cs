namespace Coldbloom.Art.Ep12;

/// <summary>
/// The tower's lobby, seen from the revolving door's side: black stone gone to teal, columns wrapped in growth, lamps hung
/// with wet lace, the reception desk with its brass lamp, the directory, the fuse box and the lift on the left wall.
/// </summary>
sealed class Lobby : IPainter
{
    const float Left = 820, Right = 1580, Top = 200, Floor = 690;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/lobby", new(1200, 470));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Tiles(wall, 240, 160, Tower.Basalt);
                    at.Streaks(wall, 40, ((Ink)0x0a0f10).Alpha(0.35f));
                    at.Worn(wall, 1.2f);
                },
                floor =>
                {
                    at.Tiles(floor, 220, 220, Material.Marble(0x10171a));
                    at.Stains(floor, 18, ((Ink)0x2a6a5c).Alpha(0.18f));
                },
                ceiling => at.Ribbed(ceiling, 120, Material.DarkSteel.Shade(-0.4f)));
            // Brass trim along the foot of the walls, where the growth starts.
            at.Fill(Rect(Left, Floor - 22, Right - Left, 22), Paint.Down(0x8a6a38, 0x3a2a14));
            // The pendant lamps, dripping lace.
            foreach (var x in new[] { 980f, 1420f })
            {
                at.Stroke(Line(x, 0, x, 150), 0x0a0d0e, 4);
                at.Pendant(x, 160, 46, 0xbff5ea, Material.DarkSteel);
                at.Lace(x - 50, x + 50, 176, 120, 3);
            }
            at.Lace(Left, Right, Top, 90, 9);
            at.Mist(Rect(0, 560, 2496, 520), Tower.Glow, 0.08f);
        });

        // Two columns in the foreground, wrapped in growth.
        foreach (var (name, x) in new[] { ("column-left", 250f), ("column-right", 2250f) })
        {
            room.Layer(name, at =>
            {
                at.Rod(Rect(x - 90, -10, 180, 1100), Tower.Basalt, upright: true);
                at.Fill(Rect(x - 104, 960, 208, 120), Paint.Down(0x2a3234, 0x0c1012));
                at.Climbing(x, 960, 900, 110);
                at.Mycelium(x + 40, 400, 300, 200, 40, 3);
            });
        }

        room.Layer("revolving-door", at =>
        {
            var drum = Rect(1090, 330, 240, 360, 120);
            at.Fill(drum, Paint.Down(0x0c1c2c, 0x16283a));
            // Outside: snow, and the crawler's headlights gone dim.
            at.Motes(drum, 40, 0xd8e8f0, 3);
            at.Glow(1160, 600, 40, 0xffe2a0, 0.3f);
            at.Glow(1260, 600, 40, 0xffe2a0, 0.3f);
            foreach (var x in new[] { 1130f, 1210f, 1290f }) at.Stroke(Line(x, 340, x, 690), ((Ink)0x9fb8c0).Alpha(0.6f), 5);
            at.Glass(drum, 0x9fd8e8);
            at.Solid(Rect(1080, 310, 260, 30, 8), Material.Brass, 3);
            at.Solid(Rect(1080, 684, 260, 20, 4), Material.Brass, 2);
        }).Area(Rect(1080, 310, 260, 394));

        room.Layer("directory", at =>
        {
            at.Solid(Rect(870, 300, 170, 240, 6), Material.Brass, 3, 6);
            at.Fill(Rect(884, 314, 142, 212, 4), 0x0a0d0e);
            foreach (var (row, y) in Spread(340, 500, 5).Index())
            {
                at.Fill(Rect(896, y - 10, 30, 20, 3), ((Ink)0xe8d6a8).Alpha(0.8f));
                at.Stroke(Line(936, y, 1010, y), ((Ink)0xe8d6a8).Alpha(0.5f), 4);
            }
        });

        room.Layer("fuse-box", at =>
        {
            at.Solid(Rect(1410, 380, 130, 170, 6), Material.Painted(0x59646a), 3, 6);
            at.Recess(Rect(1422, 392, 106, 146, 4), Material.DarkSteel.Shade(-0.5f), 6);
            foreach (var y in new[] { 420f, 500f }) at.Solid(Rect(1440, y - 8, 70, 16, 4), Material.Plastic(0x3a3026), 1);
            // The open door, hanging on its hinge.
            at.Solid(Poly(1540, 380, 1600, 400, 1600, 570, 1540, 550), Material.Painted(0x6a767c), 2);
            at.WarningSign(1570, 430, 20, Poly(1566, 420, 1576, 420, 1570, 440));
        });
        room.Layer("fuse", at => at.At(1475, 462, 0.28f, 0, () => TowerItems.Fuse(at)));

        // The lift on the left wall, its doors open on the lit car.
        room.Layer("lift", at =>
        {
            at.OnSide(Left, () =>
        {
            at.Solid(Rect(260, 240, 330, 470, 6), Material.Brass, 4, 6);
            at.Fill(Rect(290, 270, 270, 440), Paint.Down(0xd8e8e0, 0x8aa8a0));
            at.Fill(Rect(290, 270, 270, 440), ((Ink)0x5ff5d0).Alpha(0.2f));
            at.Solid(Rect(290, 270, 60, 440), Tower.Brushed, 2);
            at.Solid(Rect(500, 270, 60, 440), Tower.Brushed, 2);
            at.Fill(Rect(330, 200, 190, 34, 6), 0x0a0d0e);
            at.Glowing(() => at.Fill(Glyphs("L", 425, 218, 28), Ink.Amber));
        });
            at.ExitArrow(760, 800, 180);
        });

        room.Layer("guard", at =>
        {
            // A bench along the back wall, and the guard asleep on it under a blanket.
            at.Shadow(Rect(860, 680, 320, 30), 16, 0.7f);
            at.Solid(Rect(860, 630, 320, 30, 6), Material.Wood(0x4a3420), 3);
            foreach (var x in new[] { 880f, 1140 }) at.Solid(Rect(x, 660, 20, 40), Material.DarkSteel, 1);
            at.Sleeper(1020, 620, 300, 0x2c4a58);
            at.Mycelium(960, 640, 140, -60, 40, 3);
        }).Area(Rect(850, 540, 340, 170));

        room.Layer("desk", at =>
        {
            var front = Rect(1400, 730, 580, 230, 10);
            at.Shadow(Rect(1390, 940, 610, 60), 30, 0.8f);
            at.Solid(front, Tower.Basalt, 5, 8);
            at.Worn(front, 1.4f);
            at.Solid(Rect(1380, 700, 620, 40, 8), Material.Brass, 3, 4);
            at.Climbing(1430, 960, 240, 50);
            at.Mycelium(1980, 940, 200, -110, 30, 4);
            at.Note(Around(1500, 690, 90, 50), 8);
            at.Mug(1640, 700, 0, 38, 0x2f6f68);
        });
        room.Layer("drawer", at =>
        {
            at.DrawerFront(Rect(1560, 780, 280, 100, 6), Tower.Steel);
            at.Fill(Rect(1640, 792, 120, 40, 4), 0x0a0d0e);
            at.Hexagon(1700, 812, 14);
        });
        room.Layer("drawer-open", at =>
        {
            at.Recess(Rect(1560, 780, 280, 100, 6), Material.DarkSteel.Shade(-0.6f), 14);
            at.Solid(Rect(1540, 870, 320, 50, 6), Tower.Steel, 3);
        }).Hidden();
        room.Layer("lamp", at =>
        {
            at.Solid(Oval(1860, 700, 50, 12), Material.Brass, 2);
            at.Stroke(Curve(1860, 700, 1850, 620, 1890, 560), Material.Brass.Ink, 8);
            at.Solid(Poly(1840, 520, 1940, 540, 1920, 590, 1830, 570), Material.Brass, 3);
            at.Glowing(() => at.Fill(Oval(1880, 582, 40, 10), 0xfff0c0));
            at.Glow(1880, 600, 200, Tower.Warm, 0.9f);
        }).Area(Rect(1800, 500, 170, 220));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(1300, 900, 90, 8);
            at.Mycelium(1300, 900, 260, -150, 40, 5);
            at.Mycelium(1300, 900, 200, -20, 30, 4);
        }).Area(Rect(1160, 780, 280, 180));

        room.Ambient(0x3e6a68, vignette: 0.7f);
        room.Light(1200, 400, 800, 700, 0x8ff0dc, 0.6f);
        room.Light(1860, 640, 520, 400, Tower.Warm, 1);
        room.Light(980, 170, 220, 300, 0xbff5ea, 0.6f);
        room.Light(1420, 170, 220, 300, 0xbff5ea, 0.6f);
        room.Light(1300, 900, 320, 160, Ink.Teal, 0.6f);

        Directory(gallery.CloseUp("ep12/directory"));
        Drawer(gallery.CloseUp("ep12/reception-drawer"));
    }

    /// <summary>The brass directory: the floors from the roof down, each with a little picture of what stands there.</summary>
    static void Directory(Painting view)
    {
        view.Layer("wall", at =>
        {
            at.Tiles(view.All, 300, 200, Tower.Basalt);
            at.Worn(view.All, 1.4f);
            at.Shadow(Rect(380, 40, 680, 780).Inset(-10), 30, 0.8f);
            at.Solid(Rect(380, 40, 680, 780, 16), Material.Brass, 6, 12);
            at.Fill(Rect(410, 70, 620, 720, 8), 0x0a0d0e);
            at.Screws(Rect(380, 40, 680, 780), 24, 10);
            at.Mycelium(1060, 60, 200, 150, 40, 4);
        });
        view.Layer("board", at =>
        {
            var floors = new[] { "4", "3", "2", "L", "B1" };
            foreach (var (row, floor) in floors.Index())
            {
                var y = 140 + row * 140;
                at.Fill(Glyphs(floor, 500, y, 70), 0xe8d6a8);
                at.Stroke(Line(580, y + 40, 980, y + 40), ((Ink)0xe8d6a8).Alpha(0.25f), 2);
                Picture(at, row, 780, y);
            }
        }).Area(Rect(410, 70, 620, 720));
        view.Light(720, 300, 700, 600, 0xffe2b0, 0.6f);
    }

    /// <summary>What the directory shows of each floor: the pump, the shelves, the incubators, the desk, and nothing.</summary>
    static void Picture(Brush at, int row, float x, float y)
    {
        Ink ink = 0xe8d6a8;
        switch (row)
        {
            case 0:
                at.Stroke(Circle(x, y, 34), ink, 6);
                at.Stroke(Line(x - 80, y, x - 34, y), ink, 6);
                at.Stroke(Line(x + 34, y, x + 80, y), ink, 6);
                break;
            case 1:
                foreach (var dy in new[] { -30f, 0, 30 }) at.Stroke(Line(x - 60, y + dy, x + 60, y + dy), ink, 6);
                at.Stroke(Line(x - 60, y - 40, x - 60, y + 40), ink, 6);
                at.Stroke(Line(x + 60, y - 40, x + 60, y + 40), ink, 6);
                break;
            case 2:
                foreach (var dx in new[] { -50f, 0, 50 }) at.Stroke(Rect(x + dx - 20, y - 34, 40, 68, 6), ink, 5);
                break;
            case 3:
                at.Stroke(Rect(x - 60, y - 10, 120, 40, 4), ink, 5);
                at.Stroke(Line(x + 30, y - 10, x + 40, y - 40), ink, 5);
                break;
            default:
                at.Fill(Rect(x - 70, y - 22, 140, 44, 6), ((Ink)0x2a2a24));
                at.Stroke(Line(x - 60, y - 16, x + 60, y + 16), ((Ink)0xe8d6a8).Alpha(0.3f), 3);
                break;
        }
    }

    /// <summary>The reception drawer's lock: four symbol keys under the hexagon and its downward arrow, a lamp and a display.</summary>
    static void Drawer(Painting view)
    {
        var plate = Rect(300, 60, 840, 740, 20);
        view.Layer("desk", at =>
        {
            at.Fill(view.All, Tower.Basalt.Shaded(Paint.Down, 0.06f, -0.2f));
            at.Worn(view.All, 1.6f);
            at.Shadow(plate.Inset(-8), 26, 0.8f);
            at.Solid(plate, Tower.Steel, 6, 10);
            at.Worn(plate, 1.2f);
            at.Screws(plate, 30, 11);
            at.Display(Rect(470, 200, 500, 110, 10), 0x06100e);
            at.Recess(Circle(1020, 255, 26), Material.DarkSteel, 5);
            at.Mycelium(300, 780, 200, -40, 30, 4);
        });
        view.Layer("plate", at =>
        {
            at.Fill(Rect(640, 86, 160, 100, 10), 0x0a0d0e);
            at.Hexagon(690, 136, 34);
            at.Glowing(() => at.Fill(Arrow(760, 136, 44, 90), Tower.Glow));
        }).Area(Rect(640, 86, 160, 100));
        view.Spot("entry", Rect(490, 215, 460, 80));
        view.Layer("led", at => at.LitLed(1020, 255, 16, Ink.White));
        foreach (var (index, symbol) in "LDRS".Index())
        {
            var x = 420 + index * 200;
            view.Layer($"key-{index}", at =>
            {
                var cap = Around(x, 560, 150, 150, 18);
                at.Key(cap, Material.Plastic(0xd9d4c2));
                at.Fill(Tower.Symbol(symbol, x, 560, 80), 0x1b2024);
            });
        }
        view.Light(720, 300, 800, 600, 0xffe2b0, 0.6f);
    }
}
