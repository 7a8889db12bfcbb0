namespace Coldbloom.Art.Ep11;

/// <summary>
/// The crawler's cab from the driver's seat: a low, close cabin of padded panels, a wide windscreen full of blowing snow,
/// the dashboard with the navigation console in its middle, the radio on the right, and the hatch behind on the left.
/// </summary>
sealed class CrawlerCab : IPainter
{
    static readonly Material Panel = Material.Painted(0x3a4046), Padding = Material.Cloth(0x2c3036);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep11/crawler-cab", new(1250, 420));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(560, 150, 1380, 560),
                wall =>
                {
                    at.Plating(wall, 240, 140, Panel);
                    at.Worn(wall, 1.2f);
                },
                floor =>
                {
                    at.Grating(floor, 40, 400, 0x2a3036, 6);
                    at.Stains(floor, 10, Ink.Black.Alpha(0.3f));
                },
                ceiling => at.Ribbed(ceiling, 70, Padding));
            // The windscreen: storm and nothing else.
            var screen = Poly(620, 190, 1880, 190, 1840, 470, 660, 470);
            at.Fill(screen, Paint.Down(0xeef4f8, 0xc8d4dc));
            at.Within(screen, () =>
            {
                for (var streak = 0; streak < 90; streak++)
                {
                    var (x, y) = (at.Dice.Between(620, 1880), at.Dice.Between(190, 470));
                    at.Stroke(Line(x, y, x + 60, y + 14), ((Ink)Ink.White).Alpha(at.Dice.Between(0.3f, 0.8f)), at.Dice.Between(2, 5));
                }
                at.Mist(Rect(620, 190, 1260, 280), 0xffffff, 0.3f);
            });
            at.Stroke(screen, 0x1c2024, 22);
            at.Stroke(Line(1250, 190, 1250, 470), 0x1c2024, 18);
            at.Frost(Rect(620, 190, 1260, 280), 50, 0.5f);
            // The dashboard.
            at.Solid(Poly(300, 560, 2200, 560, 2400, 760, 100, 760), Material.Painted(0x24292e), 6, 10);
            foreach (var x in new[] { 520f, 760f, 1740f, 1980f }) at.Gauge(x, 640, 46, at.Dice.Between(0.2f, 0.8f));
            foreach (var x in Spread(1600, 1900, 5)) at.Key(Around(x, 720, 44, 26, 5), Material.Plastic(0x30363d));
            // The yoke and the seat's shoulder.
            at.Rod(Rect(1000, 760, 40, 320, 10), Material.DarkSteel, upright: true);
            at.Tube(Curve(860, 820, 1020, 760, 1180, 820), Material.Rubber, 40);
            at.Plump(Around(2300, 920, 420, 400, 60), Padding.Shade(-0.1f), 30);
            at.Crack(900, 300, 140, 20, 2);
            Fittings(at);
        });
        room.Layer("console", at =>
        {
            at.Solid(Rect(1050, 560, 400, 190, 14), Material.Painted(0x30363d), 4, 4);
            at.Display(Around(1250, 640, 300, 120, 10), 0x3a8a6a, () =>
            {
                foreach (var (x, y) in new[] { (1170f, 620f), (1230f, 600f), (1290f, 660f), (1330f, 630f) }) at.Fill(Circle(x, y, 6), 0x9ff4c8);
                at.Stroke(Circle(1250, 640, 50), ((Ink)0x9ff4c8).Alpha(0.6f), 3);
            });
            at.Fill(Glyphs("x", 1420, 585, 30), 0xd8402f);
        }).Area(Rect(1030, 530, 440, 250));
        room.Layer("course-set", at => at.Glowing(() => at.Stroke(Curve(1170, 620, 1230, 600, 1290, 660, 1330, 630), 0xffc978, 5))).Hidden();
        room.Layer("radio", at =>
        {
            at.Solid(Rect(2020, 470, 220, 120, 10), Material.Plastic(0x44525e), 4, 6);
            at.Display(Around(2090, 530, 100, 50, 6), 0x5fe6ff);
            at.Knob(2190, 530, 26, Material.Plastic(0xe07a24));
            at.Cable(2130, 590, 2200, 760, 60, 0x1c2024, 8);
        });
        room.Layer("hatch-back", at =>
        {
            at.OnSide(560, () =>
            {
                at.Solid(Rect(120, 230, 300, 420, 14), Material.Painted(0xd8641e), 4, 6);
                at.Handle(380, 400, 380, 480, 10);
            });
            at.ExitArrow(400, 900, 180);
        });
        room.Layer("bloom", at => at.BloomPatch(600, 1030, 70, 6)).Area(Rect(480, 930, 240, 150));
        // The cab's fittings answer a tap too, so that the cab does not seem dead.
        room.Spot("windscreen", Poly(620, 190, 1880, 190, 1840, 470, 660, 470));
        room.Spot("gauges-left", Rect(460, 590, 360, 100));
        room.Spot("gauges-right", Rect(1680, 590, 340, 100));
        room.Spot("switches", Rect(860, 580, 110, 50));
        room.Spot("switch-row", Rect(1540, 580, 120, 50) + Rect(1560, 695, 380, 55));
        room.Spot("cables", Rect(1400, 755, 520, 105));

        room.Ambient(0x8090a0, vignette: 0.66f);
        room.Light(1250, 330, 900, 400, 0xf4f8ff, 1.0f);
        room.Light(1250, 640, 400, 240, 0x5fe6a8, 0.5f);
        room.Light(2100, 530, 300, 220, 0x5fe6ff, 0.4f);
        room.Light(600, 1030, 260, 140, Ink.Teal, 0.4f);

        gallery.Card("ep11/card", room, 400, 100, 1700, "course-set");
        gallery.CutScene("ep11/course", room, 800, 380, 900, "course-set");
    }

    /// <summary>
    /// The cab's own fittings, all background: the pillars and the roof panel over the windscreen, the wipers parked on the
    /// glass, vents and warning lamps in the dashboard, a grab handle, a cable loom under the dash, and the worn tread plate.
    /// </summary>
    static void Fittings(Brush at)
    {
        // The windscreen pillars, padded, and the roof panel with its dome light.
        foreach (var (top, bottom) in new[] { (600f, 640f), (1900f, 1860f) })
        {
            at.Solid(Poly(top - 30, 150, top + 30, 150, bottom + 26, 560, bottom - 26, 560), Padding, 4, 4);
        }
        at.Solid(Rect(800, 110, 900, 60, 10), Padding.Shade(0.1f), 4, 4);
        at.Solid(Around(1250, 140, 120, 30, 10), Material.Plastic(0xdfe4e8), 2);
        foreach (var x in new[] { 960f, 1540 }) at.Knob(x, 140, 12, Material.Plastic(0x30363d));
        // The wipers, parked at the foot of the glass.
        foreach (var x in new[] { 820f, 1420 })
        {
            at.Stroke(Line(x, 462, x + 300, 430), 0x14181c, 7);
            at.Dome(Circle(x, 462, 10), Material.DarkSteel);
        }
        // Vents and a row of warning lamps, dark, in the dashboard.
        foreach (var x in new[] { 380f, 2110 })
        {
            at.Recess(Around(x, 650, 120, 60, 8), Material.DarkSteel, 4);
            at.Louvres(Around(x, 650, 108, 50), 5);
        }
        foreach (var (x, ink) in new[] { (880f, 0xd8402f), (910f, 0xe8a020), (940f, 0x3e9a5a) }) at.Led(x, 600, 8, ink, isOn: false);
        foreach (var x in new[] { 1560f, 1590, 1620 }) at.Led(x, 600, 8, 0xe8a020, isOn: false);
        at.Tube(Curve(1400, 760, 1500, 800, 1700, 780, 1900, 820), Material.Rubber, 12);
        at.Tube(Curve(1420, 770, 1520, 820, 1720, 800, 1910, 840), Material.Rubber.Shade(0.2f), 8);
        // A grab handle on the roof by the hatch.
        at.Handle(300, 120, 460, 120, 12);
        at.Fill(Glyphs("11", 2130, 560, 22), ((Ink)0xe8dcc0).Alpha(0.4f));
    }
}
