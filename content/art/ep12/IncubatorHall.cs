using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R2, the incubator hall, seen down its long low aisle: tube lights running away under a low ceiling, the three
/// incubators with their dots, amber through the glass of those still running, and the letter keypad on the right.
/// </summary>
sealed class IncubatorHall : IPainter
{
    const float Left = 1060, Right = 1440, Top = 380, Floor = 600;
    static readonly Material Enamel = Material.Painted(0xc9d2cc);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/incubator-hall", new(1250, 480));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Tiles(wall, 120, 80, Material.Painted(0x2c3a3a));
                    at.Streaks(wall, 60, ((Ink)0x0a0d0e).Alpha(0.3f));
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 160, 160, Material.Stone(0x1c2426));
                    at.Stains(floor, 14, ((Ink)0x2a6a5c).Alpha(0.2f));
                },
                ceiling => at.Ribbed(ceiling, 90, Material.DarkSteel.Shade(-0.3f)));
            // Tube lights down the aisle, the farther the dimmer.
            foreach (var z in new[] { 0f, 400, 800, 1200 }) at.Facing(z, () => at.TubeLight(1250, Top - 30, 200, z > 900 ? null : 0xcff8f0));
            // Racks of dishes on the far wall.
            at.Shelving(1090, Floor, 0, 320, 60, [70, 140, 200], Tower.Steel, Tower.Steel, (_, y) =>
            {
                foreach (var x in Spread(1110, 1390, 7)) at.Jar(x, y, 20, 12, 22, at.Dice.Chance(0.6f) ? 0x5ff5d0 : 0xc8d0c8);
            });
            at.Mist(Rect(0, 500, 2496, 580), Tower.Glow, 0.1f);
            at.Lace(Left, Right, Top, 60, 6);
        });

        Incubator(room, "incubator-1", 1, near: true, x: 560);
        Incubator(room, "incubator-2", 2, near: false, x: 1160);
        Incubator(room, "incubator-3", 3, near: true, x: 1660);
        room.Layer("glow-2", at =>
        {
            at.Glow(1250, 560, 130, Tower.Warm, 0.8f);
            at.Glowing(() => at.Fill(Circle(1250, 520, 50), Paint.Radial(0xffe0a0, 0xff9a40)));
        }).Area(Rect(1160, 420, 180, 230)).Hidden();
        room.Layer("open-1", at => OpenDoor(at, 560)).Area(Rect(520, 300, 420, 620)).Hidden();
        room.Layer("cap", at => at.At(730, 700, 0.45f, 0, () => TowerItems.DetonatorCap(at))).Hidden();
        room.Layer("open-3", at => OpenDoor(at, 1660)).Area(Rect(1620, 300, 420, 620)).Hidden();
        room.Layer("cord", at => at.At(1830, 700, 0.5f, 0, () => TowerItems.FiringCord(at))).Hidden();
        room.Layer("mushroom", at => at.At(1250, 560, 0.3f, 0, () => TowerItems.BlackMushroom(at, isFrozen: false))).Hidden();

        room.Layer("keypad", at =>
        {
            at.Solid(Rect(1460, 420, 110, 170, 8), Tower.Panel, 3, 6);
            at.Display(Rect(1475, 435, 80, 30, 4), 0x06100e);
            foreach (var i in Enumerable.Range(0, 4)) at.Key(Around(1490 + i % 2 * 50, 500 + i / 2 * 40, 36, 30, 5), Material.Plastic(0xd9d4c2));
        }).Area(Rect(1440, 400, 150, 210));
        room.Layer("lift", at => at.ExitArrow(1250, 1000, 90));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(1000, 980, 90, 8);
            at.Mycelium(1000, 980, 320, -30, 40, 5);
            at.Mycelium(1000, 980, 240, -150, 30, 4);
        }).Area(Rect(860, 880, 300, 160));

        room.Ambient(0x466a68, vignette: 0.7f);
        room.Light(1250, 350, 700, 400, 0xcff8f0, 0.6f);
        room.Light(740, 560, 360, 420, Tower.Warm, 0.7f);
        room.Light(1840, 560, 360, 420, Tower.Warm, 0.7f);
        room.Light(1000, 980, 300, 140, Ink.Teal, 0.6f);

        Chart(gallery.CloseUp("ep12/incubator-1"));
        Slip(gallery.CloseUp("ep12/incubator-2"));
        Label(gallery.CloseUp("ep12/incubator-3"));
        Keypad(gallery.CloseUp("ep12/incubator-keypad"));
    }

    /// <summary>An incubator cabinet: enamel, a round window, its dots on the door. Those near stand large at the sides.</summary>
    static void Incubator(Painting room, string name, int dots, bool near, float x)
    {
        var (width, height, top) = near ? (420f, 620f, 300f) : (180f, 230f, 420f);
        room.Layer(name, at =>
        {
            var body = Rect(x, top, width, height, near ? 16 : 8);
            at.Shadow(Rect(x, top + height - 20, width, 40), 30, 0.7f);
            at.Solid(body, Enamel, 4, 8);
            at.Worn(body, 1.4f);
            var (cx, cy, r) = (x + width / 2, top + height * 0.38f, width * 0.26f);
            at.Recess(Circle(cx, cy, r + 10), Material.DarkSteel, 6);
            if (dots != 2)
            {
                at.Fill(Circle(cx, cy, r), Paint.Radial(0xffd89a, 0xc86a20, 0x402010));
                at.Glow(cx, cy, r * 1.6f, Tower.Warm, 0.6f);
            }
            else at.Fill(Circle(cx, cy, r), Paint.Radial(0x2a3a3c, 0x0a1214));
            at.Glass(Circle(cx, cy, r), 0xffe8c0);
            at.Fill(Tower.Dots(dots, cx, top + height * 0.72f, width * 0.03f), 0x1b2024);
            at.Handle(x + width * 0.85f, top + height * 0.3f, x + width * 0.85f, top + height * 0.55f, near ? 14 : 6);
            at.Mycelium(x, top + height, height * 0.6f, -70, 30, 4);
        });
    }

    static void OpenDoor(Brush at, float x)
    {
        at.Recess(Rect(x + 20, 320, 380, 560, 12), Material.DarkSteel.Shade(-0.5f), 14);
        at.Glow(x + 210, 600, 200, Tower.Warm, 0.7f);
        at.Solid(Rect(x + 40, 640, 340, 16, 4), Tower.Steel, 2);
        at.Solid(Poly(x + 20, 300, x - 60, 340, x - 60, 880, x + 20, 920), Enamel, 3);
    }

    /// <summary>The first incubator's door: one dot and the growth chart of dishes A to D.</summary>
    static void Chart(Painting view)
    {
        view.Layer("door", at =>
        {
            at.Fill(view.All, Enamel.Shaded(Paint.Down, 0.05f, -0.2f));
            at.Worn(view.All, 1.8f);
            at.Fill(Tower.Dots(1, 1200, 120, 22), 0x1b2024);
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
            at.Fill(view.All, Enamel.Shaded(Paint.Down, 0.05f, -0.25f));
            at.Worn(view.All, 1.8f);
            at.Louvres(Rect(1080, 120, 240, 600), 12);
            at.Fill(Tower.Dots(2, 260, 120, 22), 0x1b2024);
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
            at.Fill(view.All, Enamel.Shaded(Paint.Down, 0.05f, -0.2f));
            at.Worn(view.All, 1.6f);
            at.Recess(Circle(720, 430, 380), Material.DarkSteel, 10);
            at.Fill(Circle(720, 430, 360), Paint.Radial(0xffd89a, 0xc86a20, 0x301808));
            at.Shelving(520, 700, 0, 400, 60, [120, 240], Tower.Steel, Tower.Steel, (_, y) =>
            {
                foreach (var x in Spread(560, 880, 5)) at.Jar(x, y, 20, 24, 50, 0xe0c890);
            });
            at.Fill(Tower.Dots(3, 1240, 120, 22), 0x1b2024);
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
            at.Shadow(plate.Inset(-8), 26, 0.8f);
            at.Solid(plate, Tower.Panel, 6, 10);
            at.Worn(plate, 1.2f);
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
