using Coldbloom.Scenes.Ep07;
using static Coldbloom.Art.Ep07.Under;
using static Coldbloom.Art.Sewers;

namespace Coldbloom.Art.Ep07;

/// <summary>
/// The two reaches off the junction. The west one is an old egg-shaped culvert, mossy and running, that bends away to the
/// left past a pump house; the east one a newer round concrete pipe, pitch dark, that runs off to the right.
/// </summary>
sealed class Reaches : IPainter
{
    public static readonly Vector2 WestPlate = new(1330, 360), EastPlate = new(820, 420);

    public void PaintInto(Gallery gallery)
    {
        West(gallery.Room("ep07/west", new(620, 500, 1300)));
        East(gallery.Room("ep07/east", new(1900, 540, 1500)));
    }

    static void West(Painting west)
    {
        const float middle = 620, floor = 860;
        var egg = Oval(middle, 520, 560, 380) + Rect(middle - 420, 520, 840, floor - 520).Rounded(120);
        west.Layer("west", at =>
        {
            at.Fill(west.All, 0x0b100a);
            at.BrickVault(egg, -2600, 1000, Material.Stone(0x6a6a44), end =>
            {
                at.Fill(end, 0x070a06);
                at.Glowing(() => at.Glow(middle, 620, 70, Slime.Alpha(0.6f), 0.3f));
            }, courses: 56, rings: 30);
            at.Channel(floor - 10, middle - 520, middle + 520, -2600, 1000, 0x1c3018, Slime);
            at.Reflection(1230, 760, 320, 70, Sodium, 0.35f);
            // Moss along the waterline, and slime down the bricks.
            at.Streaks(Rect(900, 200, 1500, 560), 60, Moss.Alpha(0.35f));
            at.Fill(Poly(0, 840, 2496, 760, 2496, 820, 0, 900), Moss.Alpha(0.25f), 20);
            at.Pipe(Material.Copper.Shade(-0.3f), 26, 2520, 180, 1500, 180, 1500, 520, 1440, 520);
            at.Pipe(Iron, 20, 2520, 640, 2060, 640, 2060, 720);
            at.BracketLamp(1230, 250, 30, Sodium, isOn: true);
            Under.Plate(at, WestPlate.X, WestPlate.Y, 70);
            at.Mycelium(240, 860, 240, -40, 60, 7);
            at.BloomPatch(260, 865, 60, 5);
            Ledge(at);
            Pump(at);
            Foreground(at);
        });
        west.Spot("plate", Around(WestPlate.X, WestPlate.Y, 133, 70));
        west.Spot("hard-hat", Around(1350, 796, 110, 60));
        west.Spot("flask", Around(1440, 786, 50, 80));
        west.Spot("pump", Rect(1840, 556, 420, 210));
        west.Spot("gauge", Circle(2120, 520, 44));
        west.Layer("cabinet", at => Cabinet(at, isOpen: false)).Area(Rect(1560, 300, 300, 460));
        west.Layer("cabinet-open", at => Cabinet(at, isOpen: true)).Area(Rect(1560, 300, 300, 460)).Hidden();
        west.Layer("back", at => at.ExitArrow(2130, 430, 0)).Area(Around(2130, 430, 160, 120));

        west.Ambient(0x8aa070, vignette: 0.6f);
        west.Light(1350, 500, 700, 560, Sodium, 1.1f);
        west.Light(620, 640, 420, 300, Slime, 0.4f);
        west.Light(1400, 820, 600, 160, Sodium, 0.6f);
        west.Light(260, 860, 200, 120, Ink.Teal, 0.5f);
    }

    /// <summary>A concrete ledge along the right of the culvert, where the pump house stands, edged with a rail.</summary>
    static void Ledge(Brush at)
    {
        var top = Poly(1080, 780, 2496, 700, 2496, 800, 1000, 860);
        at.Fill(top, Paint.Down(0x6a6a56, 0x4a4a3c));
        at.Stains(top, 30, Ink.Black.Alpha(0.3f));
        at.Fill(Poly(1000, 860, 2496, 800, 2496, 850, 1000, 900), Paint.Down(0x3a3a2e, 0x1a1a14));
        at.Fill(Poly(1000, 858, 2496, 798, 2496, 806, 1000, 866), ((Ink)0xc8c8a0).Alpha(0.35f));
        at.Railing(new(1120, 850), new(1500, 830), 110, 118, Iron, posts: 4);
        // A hard hat and a flask, put down by someone who meant to come back for them.
        var hat = Material.Plastic(0xf0c020);
        at.Shadow(Oval(1356, 806, 56, 8), 6, 0.5f);
        at.Plump(Oval(1350, 802, 56, 9), hat.Shade(-0.15f), 4);
        at.Plump(Oval(1350, 798, 38, 32) - Rect(1300, 798, 100, 40), hat, 10);
        at.Stroke(Curve(1350, 768, 1356, 780, 1356, 796), ((Ink)0xfff0a0).Alpha(0.6f), 5, 3);
        at.Lathe(1440, 816, 60, Material.Metal(0x5a7a8a), 12, 0, 12, 44, 8, 50);
        at.Puddle(1250, 820, 80, 8, 0xffc080);
    }

    /// <summary>The pump itself: a drum on its bed beside the cabinet, with its main running down into the water.</summary>
    static void Pump(Brush at)
    {
        at.Shadow(Rect(1880, 740, 360, 40), 16, 0.6f);
        at.Solid(Rect(1860, 720, 400, 40, 6), Material.DarkSteel, 3, 4);
        at.Rod(Rect(1890, 560, 330, 170, 70), Material.Painted(0x3a6a8a), upright: false, lift: 10);
        foreach (var x in Spread(1930, 2180, 6)) at.Rod(Rect(x - 5, 556, 10, 178, 4), Material.Painted(0x2a4a6a), upright: true);
        at.Solid(Circle(1900, 645, 60), Material.Metal(0x5a6a7a), 4, 6);
        at.Bolts(Circle(1900, 645, 48), 22, 5, Material.Steel);
        at.Pipe(Iron, 36, 1900, 645, 1820, 645, 1820, 900);
        at.Pipe(Material.Copper.Shade(-0.3f), 24, 2220, 600, 2400, 600, 2400, 300, 2520, 300);
        at.Gauge(2120, 520, 26, 0.05f);
        at.Streaks(Rect(1890, 560, 330, 170), 12, Material.Rust.Ink.Alpha(0.5f));
    }

    static void Foreground(Brush at)
    {
        // The near brick pier on the left, black against the lamp, with slime hanging from it.
        var pier = Poly(-20, -20, 170, -20, 210, 300, 190, 1100, -20, 1100);
        at.Fill(pier, Paint.Across(0x050805, 0x141a10));
        at.Stroke(Line(200, 0, 220, 300, 196, 1100), Moss.Alpha(0.5f), 6, 4);
        foreach (var y in Spread(120, 860, 6)) at.Fill(Oval(196, y, 10, 34), Slime.Alpha(0.35f), 6);
        at.Tube(Curve(-20, 120, 300, 60, 700, 40, 1100, -20), Material.Rubber, 22);
        at.Tube(Curve(-20, 60, 500, -10, 900, 10, 1300, -20), Material.Rubber, 14);
        foreach (var x in (float[])[420, 640, 880]) at.Stroke(Curve(x, 20, x + 10, 80, x - 6, 150), Moss.Alpha(0.6f), 5, 3);
        at.Fill(Poly(1880, 1080, 2496, 900, 2496, 1080), 0x0c120c);
        at.Tube(Curve(1700, 1080, 1900, 980, 2200, 1000, 2520, 940), Material.Rubber, 30);
        at.Motes(Rect(900, 150, 700, 500), 30, Sodium.Lighter(0.3f));
    }

    /// <summary>The pump house's cabinet on the wall, shut and held by a valve that has lost its wheel.</summary>
    public static void Cabinet(Brush at, bool isOpen) => at.At(-280, 0, 1, () => CabinetAtHome(at, isOpen));

    static void CabinetAtHome(Brush at, bool isOpen)
    {
        var body = Rect(1860, 320, 260, 420, 10);
        at.Shadow(body.Moved(16, 20), 18, 0.7f);
        at.Solid(body, Material.Painted(0x5a6a4a), 5, 10);
        if (isOpen)
        {
            // Inside, the same board of pipes as close to: four tiles by three, copper in on the left and out on the right.
            at.Recess(body.Inset(14), Material.DarkSteel, 14);
            const float cell = 54;
            var board = Rect(1882, 430, 4 * cell, 3 * cell);
            at.Recess(board.Inset(-6), Material.Rubber, 6);
            foreach (var (column, row) in from c in Enumerable.Range(0, 4) from r in Enumerable.Range(0, 3) select (c, r))
            {
                var (x, y) = (board.Left + (column + 0.5f) * cell, board.Top + (row + 0.5f) * cell);
                at.Solid(Around(x, y, cell - 8, cell - 8, 4), Material.Metal(0x7a8690), 1.5f, 2);
            }
            // The copper run as it stands when the pump works, from the inlet on the left to the outlet on the right.
            var run = Answers.Pipes.Where(pipe => pipe.Kind != PipeTile.Free)
                .SelectMany(pipe => new[] { board.Left + (pipe.Column + 0.5f) * cell, board.Top + (pipe.Row + 0.5f) * cell });
            at.Pipe(Material.Copper, 10, [1874, board.Top + 1.5f * cell, .. run, board.Right, board.Top + 2.5f * cell, 2106,
                board.Top + 2.5f * cell, 2106, 730]);
            at.Gauge(2040, 380, 20, 0.1f);
            at.Led(2040, 650, 8, Ink.Alarm);
            at.Solid(Poly(1860, 320, 1760, 350, 1760, 720, 1860, 740), Material.Painted(0x5a6a4a).Shade(-0.2f), 4);
            at.Solid(Around(1810, 560, 30, 30, 15), Material.Steel, 2, 3);
            at.HandWheel(1810, 560, 40, Material.Painted(0x2a6acb), 4, 12);
            return;
        }
        at.Worn(body, 1.6f);
        at.Streaks(body, 10, Material.Rust.Ink.Alpha(0.5f));
        at.WarningSign(1990, 400, 34);
        at.Solid(Around(1990, 600, 40, 40, 20), Material.Steel, 3, 4);
        at.Rod(Rect(1984, 560, 12, 40, 4), Material.Steel, lift: 4);
        at.Handle(1880, 470, 1880, 560, 14);
    }

    static void East(Painting east)
    {
        const float middle = 1900, axis = 540, radius = 560;
        var pipe = Circle(middle, axis, radius);
        east.Layer("east", at =>
        {
            at.Fill(east.All, 0x05080c);
            at.Opening(pipe, 1100, 3900, Concrete, end =>
            {
                at.Fill(end, 0x020304);
                at.Glowing(() => at.Glow(middle, axis + 60, 60, ((Ink)0x8ab0ff).Alpha(0.4f), 0.25f));
            }, () =>
            {
                for (var z = -2800f; z < 1100; z += 260)
                {
                    var ring = at.Space.Project(pipe, z);
                    at.Stroke(ring, Ink.Black.Alpha(0.55f), 4 * at.Space.Scale(z) / 3);
                    at.Stroke(ring.Inset(6 * at.Space.Scale(z)), Ink.White.Alpha(0.05f), 3 * at.Space.Scale(z));
                }
            });
            at.Channel(axis + radius * 0.82f, middle - radius * 0.55f, middle + radius * 0.55f, -2800, 1100, 0x0c1c24, 0x9ab8d0);
            TunnelWear(at, pipe, middle, axis);
            at.Pipe(Material.Rubber, 18, -20, 180, 900, 190, 1300, 300);
            at.Cable(-20, 230, 1200, 330, 30, 0x101418, 8);
            at.Cable(-20, 260, 1150, 380, 50, 0x101418, 6);
            for (var i = 0; i < 3; i++) at.BracketLamp(380 + i * 360, 250 + i * 30, 24 - i * 3, 0xfff0c8, isOn: false);
            Under.Plate(at, EastPlate.X, EastPlate.Y, 70);
            at.Mycelium(1200, 960, 280, -20, 70, 9);
            at.BloomPatch(1180, 968, 70, 6);
            // A ledge of old junk where the maintenance crews leave their spares.
            at.Box(300, 700, 100, 420, 30, 120, Concrete);
        });
        // The crate runs off the left of the picture, so its mark takes in the ledge it stands on.
        east.Layer("crate", at => at.Crate(320, 700, 120, 150, 90, 90, Material.Wood(0x6a5030))).Area(Rect(70, 600, 450, 140));
        east.Spot("plate", Around(EastPlate.X, EastPlate.Y, 133, 70));
        east.Layer("relay-box", RelayBox).Area(Rect(1180, 330, 280, 360));
        east.Layer("relay-on", at => at.LitLed(1320, 630, 10, Ink.Teal)).Hidden();
        east.Layer("valve-handle", at =>
        {
            at.Rod(Rect(612, 590, 14, 30, 4), Material.Steel, lift: 3);
            at.At(620, 672, 0.42f, -8, () => Items.ValveHandle(at));
        }).Area(Around(620, 660, 130, 140));
        east.Layer("glow-stick", at => at.At(980, 930, 0.5f, -10, () => Items.GlowStick(at, isLit: true))).Hidden();
        east.Layer("dark", at =>
        {
            // Unlit, only a cold blue seeps down the tunnel from far off: enough to make out its rings, the pipes and the way back.
            at.Fill(east.All, Paint.Across(((Ink)0x02050a).Alpha(0.9f), ((Ink)0x030810).Alpha(0.84f), ((Ink)0x040a14).Alpha(0.8f)));
            at.Fill(Around(EastPlate.X, EastPlate.Y, 280, 180, 70), ((Ink)0x010203).Alpha(0.97f), 30);
            at.Glowing(() =>
            {
                Ink moon = 0x4a6a9a;
                foreach (var z in (float[])[-2400, -1700, -1100, -600, -200, 200])
                {
                    var ring = at.Space.Project(pipe, z);
                    at.Stroke(ring, moon.Alpha(0.1f + (z + 2400) / 2600 * 0.08f), 3 * at.Space.Scale(z), 6);
                }
                at.Glow(middle, axis + 60, 520, moon, 0.28f);
                at.Stroke(Line(-20, 180, 900, 190, 1300, 300).Rounded(30), moon.Alpha(0.16f), 5, 3);
                at.Glow(1180, 968, 120, Ink.Teal, 0.22f);
                at.Glow(middle, axis + 60, 50, ((Ink)0x8ab0ff).Alpha(0.4f), 0.15f);
            });
        }).Area(Rect(300, 150, 1900, 840));
        east.Layer("back", at => at.ExitArrow(360, 560, 180)).Area(Around(360, 560, 160, 120));

        east.Ambient(0x8098b0, vignette: 0.55f);
        east.Light(980, 860, 900, 620, 0xb8ff7a, 1.0f);
        east.Light(1300, 500, 500, 400, 0x9ab0c0, 0.5f);
        east.Light(1180, 960, 200, 120, Ink.Teal, 0.5f);
    }

    /// <summary>What years of run-off have left on the tunnel's concrete: rust from its ring joints, damp, silt by the channel.</summary>
    static void TunnelWear(Brush at, Shape pipe, float middle, float axis)
    {
        var mouth = at.Space.Project(pipe, 1100);
        at.Within(mouth - at.Space.Project(pipe.Inset(120), -1400), () =>
        {
            at.Stains(Rect(0, 0, 2496, 1080), 18, ((Ink)0x1a2418).Alpha(0.35f));
            at.Streaks(Rect(0, 0, 2496, 560), 40, ((Ink)0x5a3418));
            at.Streaks(Rect(0, 0, 2496, 700), 30, ((Ink)0x0a1008).Alpha(0.5f));
            at.Fill(Rect(0, 820, 2496, 260), Paint.Down(((Ink)0x3a3a24).Alpha(0), ((Ink)0x3a3a24).Alpha(0.45f)));
        });
        foreach (var z in (float[])[-1400, -700, -100, 500])
        {
            var ring = at.Space.Project(pipe, z);
            at.Bolts(ring & Rect(0, 0, 2496, axis), 90 * at.Space.Scale(z), 3 * at.Space.Scale(z), Material.Rust);
        }
        at.Puddle(middle - 640, 990, 160, 22, 0x9ab8d0);
        at.Puddle(500, 1040, 200, 26, 0x9ab8d0);
    }

    /// <summary>The box of the emergency lamps' relays, its door hanging open.</summary>
    static void RelayBox(Brush at)
    {
        var box = Rect(1200, 350, 240, 320, 8);
        at.Shadow(box.Moved(14, 18), 16, 0.7f);
        at.Solid(box, Material.Painted(0xc8b050), 5, 8);
        at.Recess(box.Inset(16), Material.DarkSteel, 10);
        foreach (var lamp in Patterns.Cells(Rect(1230, 404, 180, 180), 45, 60, 0)) at.Solid(lamp.Inset(8), Material.Metal(0x5a6a7a), 2, 2);
        at.Led(1320, 630, 10, Ink.Alarm);
        at.HazardStripes(Rect(1200, 350, 240, 26), 26);
        at.Solid(Poly(1440, 350, 1520, 380, 1520, 690, 1440, 670), Material.Painted(0xc8b050).Shade(-0.25f), 4);
    }
}
