using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>The lobby's close-ups: the brass directory and the reception drawer's symbol lock.</summary>
sealed partial class Lobby
{
    /// <summary>The brass directory: the floors from the roof down, each with a little picture of what stands there.</summary>
    static void Directory(Painting view)
    {
        view.Layer("wall", at =>
        {
            at.Tiles(view.All, 300, 200, Tower.Basalt);
            at.Worn(view.All, 1.4f);
            at.Stains(view.All, 12, Tower.Glow.Alpha(0.05f));
            at.Streaks(view.All, 30, ((Ink)0x031012).Alpha(0.5f));
            at.Housing(Rect(380, 40, 680, 780, 16), Bronze, 22, 8);
            // Tarnish in the bronze, worst where the damp runs down.
            at.Within(Rect(380, 40, 680, 780, 16), () =>
            {
                at.Stains(Rect(380, 40, 680, 780), 14, ((Ink)0x3a8a6a).Alpha(0.22f));
                at.Streaks(Rect(380, 40, 680, 780), 10, 0x2a6a52);
                at.Scratches(Rect(380, 40, 680, 780), 40);
            });
            at.Recess(Rect(410, 70, 620, 720, 8), Material.DarkSteel.Shade(-0.8f), 10);
            at.Fill(Rect(410, 70, 620, 720, 8), Paint.Down(0x0c1010, 0x050707));
            foreach (var y in Spread(115, 745, 6)) at.Stroke(Line(420, y, 1020, y), ((Ink)0x1a2020).Alpha(0.8f), 2);
            at.Screws(Rect(380, 40, 680, 780), 24, 10);
            // The little lamp over the board, long dead, and the growth over its corner.
            at.Solid(Rect(640, 4, 160, 26, 10), Bronze, 3, 4);
            at.Lace(380, 1060, 44, 90, 6);
            at.Mycelium(1060, 60, 200, 150, 40, 4);
            at.Mycelium(380, 820, 220, -60, 30, 4);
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
            at.Glass(Rect(410, 70, 620, 720, 8), 0xbff5ea);
            at.Fill(Poly(420, 80, 560, 80, 420, 300), Ink.White.Alpha(0.04f));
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
            // The front of the reception desk: black stone, its bronze lip along the top, and the drawer's seam round the lock.
            at.Fill(view.All, Tower.Basalt.Shaded(Paint.Down, 0.06f, -0.2f));
            at.Tiles(view.All, 720, 430, Tower.Basalt);
            at.Worn(view.All, 1.6f);
            at.Solid(Rect(-20, -30, 1480, 50, 6), Bronze, 4, 8);
            at.Stains(Rect(0, 0, 1440, 20), 3, ((Ink)0x3a8a6a).Alpha(0.2f));
            at.Recess(Rect(220, 36, 1000, 800, 12), Tower.Basalt.Shade(-0.3f), 6);
            at.Housing(plate, Tower.Steel, 18, 8);
            at.Within(plate, () =>
            {
                at.Worn(plate, 1.4f);
                at.Handled(Rect(320, 430, 800, 260), 16);
                at.Streaks(plate, 8, 0x5a3818);
            });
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
        // The display shows each key pressed by its own symbol, in four places.
        foreach (var place in Enumerable.Range(0, 4))
        {
            foreach (var symbol in Answers.ReceptionKeys)
            {
                var x = 547 + place * 115;
                view.Layer($"shown-{place}-{symbol}", at => at.Glowing(() => at.Fill(Tower.Symbol(symbol, x, 255, 58), Tower.Glow)))
                    .Area(Around(x, 255, 70, 70)).Hidden();
            }
        }
        foreach (var (index, symbol) in Answers.ReceptionKeys.Index())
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
