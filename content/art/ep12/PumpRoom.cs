namespace Coldbloom.Art.Ep12;

/// <summary>
/// R4, the pump room under the roof: a round room seen across the great pump, roof trusses and a skylight of night overhead,
/// the laser cage on the left, the cable panel on the right, and an amber lamp swinging over the pump.
/// </summary>
sealed partial class PumpRoom : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/pump-room", new(1250, 520));
        room.Layer("room", at =>
        {
            // The round wall, curving away on both sides, and the floor under it.
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Down(0x0a1214, 0x142022, 0x0a1012));
            at.Fill(Oval(1250, 840, 1500, 300), Paint.Radial(0x2a3436, 0x141c1e, 0x080c0d));
            at.Plating(Rect(0, 120, 2496, 660), 260, 220, Material.Painted(0x22302f));
            at.Fill(Rect(0, 120, 2496, 660), Paint.Across(Ink.Black.Alpha(0.7f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.7f)));
            // Seams and a walkway round the wall show it curving away on both sides.
            at.Within(Rect(0, 120, 2496, 660), () =>
            {
                foreach (var y in new[] { 250f, 470, 690 }) at.Stroke(Oval(1250, y + 520, 1700, 560), ((Ink)0x050809).Alpha(0.7f), 8);
                foreach (var x in Spread(80, 2420, 13)) at.Stroke(Line(x, 120, x + (x - 1250) * 0.08f, 780), ((Ink)0x050809).Alpha(0.4f), 4);
            });
            at.Stroke(Oval(1250, 1250, 1750, 600), Tower.Brushed.Ink.Darker(0.5f), 10);
            at.Fill(Oval(1250, 900, 1400, 260), Paint.Radial(0x2a3436, 0x161e20));
            at.Grating(Oval(1250, 900, 1400, 260), 90, 90, 0x0c1214, 4);
            // Roof trusses converging on the skylight.
            at.Fill(Oval(1250, 40, 420, 120), Paint.Radial(0x1a3a58, 0x0a1a2c));
            at.Motes(Oval(1250, 40, 400, 110), 30, 0xd8e8f0, 2);
            foreach (var x in Spread(-200, 2700, 9)) at.Stroke(Line(x, 140, 1250 + (x - 1250) * 0.25f, 60), 0x0a0d0e, 26);
            at.Stroke(Oval(1250, 40, 420, 120), 0x0a0d0e, 30);
            at.Lace(200, 2300, 140, 120, 14);
            // Pipes along the wall.
            at.Pipe(Tower.Steel, 30, 0, 700, 700, 700, 900, 760);
            at.Pipe(Tower.Steel, 30, 2496, 680, 1800, 680, 1600, 760);
            at.Mist(Rect(0, 650, 2496, 430), Tower.Glow, 0.12f);
        });

        room.Layer("pump", Pump(isRunning: false));
        room.Layer("pump-running", Pump(isRunning: true)).Hidden();
        room.Layer("lamp", at =>
        {
            at.Stroke(Line(1250, 60, 1250, 250), 0x0a0d0e, 5);
            at.CagedLamp(1250, 280, 30, Tower.Warm);
        }).Area(Rect(1190, 220, 120, 130));

        room.Layer("cage", at =>
        {
            // The laser cage: a barred drum on a plinth by the wall, an emitter at the end of each beam.
            CagePlinth(at);
            at.Fill(Oval(740, 560, 180, 34), Paint.Radial(0x1a2224, 0x0a0e10));
            at.Fill(Rect(560, 560, 360, 260), Paint.Down(0x141c1e, 0x0a0e10));
            at.At(730, 740, 0.3f, 0, () => TowerItems.JunctionKey(at));
            foreach (var (y, ink) in new[] { (620f, (Ink)0xff5a6a), (690, 0xffc24a), (760, 0xb98cff) })
            {
                at.Neon(Line(586, y, 896, y).Thick(5), ink, 8);
                foreach (var end in new[] { 578f, 904 })
                {
                    at.Solid(Around(end, y, 22, 30, 4), Material.DarkSteel, 2);
                    at.Glowing(() => at.Fill(Circle(end, y, 6), ink.Lighter(0.3f)));
                }
            }
            foreach (var x in Spread(570, 910, 9))
            {
                var curve = (x - 740) / 170;
                at.Rod(Rect(x - 5, 560 + 20 * (1 - curve * curve), 10, 260 - 20 * (1 - curve * curve)), Tower.Brushed, upright: true);
            }
            at.Solid(Oval(740, 560, 190, 36) - Oval(740, 560, 170, 28), Tower.Steel, 3);
            at.Solid(Rect(550, 800, 380, 24, 6), Tower.Steel, 3);
            at.Worn(Rect(540, 800, 400, 80), 1.6f);
            at.Cable(910, 820, 1060, 880, 30, 0x0a0d0e, 10);
        }).Area(Rect(540, 500, 400, 380));
        room.Layer("cage-open", at =>
        {
            CagePlinth(at);
            at.Fill(Rect(560, 560, 360, 260), Paint.Down(0x0a0e10, 0x050708));
            foreach (var x in Spread(570, 910, 9)) at.Stroke(Curve(x, 560, x + at.Dice.Within(40), 700, x + at.Dice.Within(60), 820), Tower.Brushed.Ink.Darker(0.4f), 8);
            at.Solid(Oval(740, 560, 190, 36) - Oval(740, 560, 170, 28), Tower.Steel.Shade(-0.3f), 3);
            at.Fill(at.Splat(730, 820, 140, 24), ((Ink)0x0a0a0a).Alpha(0.7f));
            at.Glow(740, 700, 120, 0xff8a40, 0.25f);
        }).Area(Rect(540, 500, 400, 380)).Hidden();

        room.Layer("cable-panel", at =>
        {
            // The switch cabinet let into the curve of the wall, conduit running up into the roof and the pump's cable out.
            at.Fill(Poly(1600, 380, 1630, 360, 1630, 860, 1600, 840), Paint.Across(0x0a0e10, 0x1a2224));
            at.Shadow(Rect(1630, 360, 340, 500).Inset(-8), 20, 0.7f);
            at.Solid(Poly(1630, 360, 1970, 380, 1970, 850, 1630, 860), Material.Painted(0x4a5a5c), 4);
            at.Worn(Rect(1630, 360, 340, 500), 1.8f);
            at.Stains(Rect(1630, 360, 340, 500), 10, ((Ink)0x3a2010).Alpha(0.4f));
            at.Recess(Rect(1660, 420, 280, 250, 6), Material.DarkSteel.Shade(-0.4f), 6);
            at.Solid(Rect(1670, 430, 260, 230, 6), Material.Painted(0x5a6a6c), 3);
            at.Screws(Rect(1670, 430, 260, 230), 14, 6);
            at.WarningSign(1800, 500, 30, Poly(1796, 484, 1806, 484, 1800, 516));
            at.Fill(Glyphs("4", 1890, 460, 22), ((Ink)0xf3eee2).Alpha(0.6f));
            at.Louvres(Rect(1670, 700, 260, 60), 5);
            at.HazardStripes(Rect(1640, 790, 320, 40), 30);
            at.Handle(1945, 500, 1945, 600, 9);
            foreach (var x in new[] { 1690f, 1740, 1900 }) at.Pipe(Tower.Steel, 18, x, 360, x, 200, x + 30, 140);
            at.Cable(1795, 860, 1500, 900, 60, 0x0a0d0e, 16);
            at.Mycelium(1970, 850, 200, -120, 30, 4);
        });
        room.Layer("walkway", at =>
        {
            // The rail round the pump's pit, and what the last shift left about the floor.
            at.Stroke(Arc(1250, 880, 330, 10, 160).Transformed(SkiaSharp.SKMatrix.CreateScale(1, 0.32f, 1250, 880)), Tower.Steel.Ink, 8);
            foreach (var angle in Spread(20, 160, 7))
            {
                var foot = Polar(1250, 880, 330, angle);
                var y = 880 + (foot.Y - 880) * 0.32f;
                at.Rod(Rect(foot.X - 4, y - 90, 8, 90), Tower.Steel, upright: true);
            }
            at.Stroke(Arc(1250, 790, 330, 10, 160).Transformed(SkiaSharp.SKMatrix.CreateScale(1, 0.32f, 1250, 790)), Tower.Brushed.Ink, 7);
            at.Solid(Rect(1480, 940, 120, 60, 6), Material.Painted(0xc8372c), 3, 6);
            at.Solid(Rect(1500, 924, 80, 16, 4), Material.DarkSteel, 2);
            at.Lathe(1020, 990, 0, Material.Painted(0x3a5a4a), 22, 0, 22, 50, 8, 62, 8, 80);
            at.Fill(at.Splat(1060, 1000, 60, 12), ((Ink)0x0a0a08).Alpha(0.6f));
            at.Ladder(2160, 160, 900, 80, Tower.Steel);
        }).Area(Rect(0, 0, 1, 1));
        // The red toolbox by the rail answers for itself, so a tap on it is not taken for the cable panel's.
        room.Spot("toolbox", Rect(1470, 916, 140, 94));
        room.Layer("lift", at => at.ExitArrow(1250, 1010, 90));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(420, 960, 90, 8);
            at.Mycelium(420, 960, 340, -60, 40, 5);
            at.Climbing(2080, 960, 500, 70);
        }).Area(Rect(300, 860, 260, 160));

        room.Ambient(0x3e6260, vignette: 0.7f);
        room.Light(1250, 320, 560, 560, Tower.Warm, 1);
        room.Light(1250, 60, 500, 300, 0x7aa8d0, 0.5f);
        room.Light(730, 700, 300, 300, 0xff9ab0, 0.4f);
        room.Light(420, 950, 300, 160, Ink.Teal, 0.6f);

        Cage(gallery.CloseUp("ep12/laser-cage"));
        Panel(gallery.CloseUp("ep12/cable-panel"));
    }

    static Action<Brush> Pump(bool isRunning) => at =>
    {
        at.Lathe(1250, 880, 40, Tower.Steel, 260, 0, 260, 60, 200, 90, 200, 340, 240, 380, 240, 440, 120, 480);
        at.Solid(Rect(1050, 480, 400, 40, 10), Material.Painted(0x2f6f68), 3);
        at.Pipe(Tower.Steel, 50, 1460, 700, 1600, 700, 1600, 560);
        at.Pipe(Tower.Steel, 50, 1040, 740, 900, 740, 900, 600);
        at.Gauge(1250, 640, 60, isRunning ? 0.7f : 0.05f);
        at.HandWheel(1250, 460, 70, Material.Painted(0xc8372c), 5, isRunning ? 30 : 0);
        if (isRunning)
        {
            at.Glow(1250, 640, 300, Tower.Glow, 0.5f);
            at.LitLed(1120, 560, 14, 0x5cff8a);
            at.Mist(Rect(1000, 420, 500, 300), Tower.Glow, 0.3f, 6);
        }
        else at.Led(1120, 560, 14, 0x5cff8a, isOn: false);
        at.Mycelium(1050, 880, 260, -110, 30, 5);
    };

    /// <summary>The plinth the laser cage stands on, striped along its front, whether the cage is whole or broken open.</summary>
    static void CagePlinth(Brush at)
    {
        at.Shadow(Oval(740, 880, 220, 30), 20, 0.8f);
        at.Solid(Rect(540, 820, 400, 60, 8), Material.Painted(0x2a3436), 3);
        at.HazardStripes(Rect(550, 850, 380, 20), 30);
    }
}
