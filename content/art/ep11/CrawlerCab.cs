namespace Coldbloom.Art.Ep11;

/// <summary>
/// The crawler's cab from the driver's seat: a low, close cabin of padded panels, a wide windscreen full of blowing snow,
/// the dashboard with the navigation console in its middle, the radio on the right, and the hatch behind on the left.
/// </summary>
sealed class CrawlerCab : IPainter
{
    static readonly Material Padding = Material.Cloth(0x2c3036);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep11/crawler-cab", new(1250, 420));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(560, 150, 1380, 560),
                wall =>
                {
                    at.Quilted(wall, 90, Padding);
                    at.Worn(wall, 1.2f);
                    at.Stains(wall, 8, Ink.Black.Alpha(0.2f));
                },
                floor =>
                {
                    at.TreadPlate(floor, 46, Material.Metal(0x3a4249));
                    at.Scratches(floor, 40);
                    at.Stains(floor, 14, Ink.Black.Alpha(0.35f));
                },
                ceiling =>
                {
                    at.Quilted(ceiling, 110, Padding.Shade(0.06f));
                    at.Fill(ceiling, Ink.Black.Alpha(0.2f));
                });
            // The roof bow that the cab's shell is hung from, padded like the rest.
            at.Rib(Rect(560, 150, 1380, 560), 200, 20, 34, Padding.Shade(0.08f));
            Windscreen(at);
            Dashboard(at);
            // The yoke and the seat's shoulder.
            at.Rod(Rect(1000, 760, 40, 320, 10), Material.DarkSteel, upright: true);
            at.Tube(Curve(860, 820, 1020, 760, 1180, 820), Material.Rubber, 40);
            at.Plump(Around(2300, 920, 420, 400, 60), Padding.Shade(-0.1f), 30);
            at.Quilted(Around(2300, 920, 380, 360, 50), 80, Padding.Shade(-0.16f));
            Fittings(at);
            Stowage(at);
            Visor(at);
            MapLamp(at);
            Footwell(at);
            // The growth has found the cab: threads run from the corner along the foot of the hatch.
            at.Mycelium(600, 1030, 260, -70, 40, 5);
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

        room.Ambient(0x94a4b4, vignette: 0.6f);
        room.Light(1250, 330, 900, 400, 0xe4eef8, 0.8f);
        room.Light(1260, 640, 520, 260, Ink.Amber, 0.75f);
        room.Light(1250, 530, 1100, 120, 0xc8dcec, 0.35f);
        room.Light(1250, 120, 900, 200, 0xc8dcec, 0.3f);
        room.Light(1250, 640, 400, 240, 0x5fe6a8, 0.5f);
        room.Light(2100, 530, 300, 220, 0x5fe6ff, 0.4f);
        room.Light(600, 1030, 260, 140, Ink.Teal, 0.4f);

        gallery.Card("ep11/card", room, 400, 100, 1700, "course-set");
        gallery.CutScene("ep11/course", room, 800, 380, 900, "course-set");
    }

    static readonly Shape Glass = Poly(620, 190, 1880, 190, 1840, 470, 660, 470);

    /// <summary>
    /// The windscreen: a grey storm over a dim white plain, the far ridges of the shelf barely there, snow driven across the
    /// glass and banked against its foot, and frost grown in from the rubber.
    /// </summary>
    static void Windscreen(Brush at)
    {
        at.Fill(Glass, Paint.Down(0x7f93a4, 0xaebfcc, 0xcfdbe3, 0xb9c8d2).At(0, 0.45f, 0.62f, 1));
        at.Within(Glass, () =>
        {
            // The shelf's far edge: two low ridges and the ice plain before them.
            var far = Blob(560, 380, 760, 352, 980, 366, 1180, 340, 1420, 358, 1640, 344, 1900, 362, 1900, 420, 560, 420);
            var near = Blob(560, 398, 840, 384, 1100, 392, 1380, 378, 1700, 390, 1900, 384, 1900, 440, 560, 440);
            at.Fill(far, ((Ink)0x8ea2b2).Alpha(0.8f), 6);
            at.Fill(near, ((Ink)0xa8b8c4).Alpha(0.9f), 4);
            at.Fill(Rect(560, 410, 1400, 80), Paint.Down(((Ink)0xd4e0e8).Alpha(0), ((Ink)0xe6eef4).Alpha(0.9f)));
            at.Mist(Rect(620, 250, 1260, 160), 0xe8f0f6, 0.35f);
            for (var streak = 0; streak < 140; streak++)
            {
                var (x, y) = (at.Dice.Between(600, 1900), at.Dice.Between(190, 470));
                var length = at.Dice.Between(30, 90);
                var snow = ((Ink)Ink.White).Alpha(at.Dice.Between(0.25f, 0.75f));
                at.Stroke(Line(x, y, x + length, y + length * 0.24f), snow, at.Dice.Between(1.5f, 4));
            }
            // Snow banked against the foot of the glass, outside, and a few flakes stuck to it.
            var drift = Blob(600, 470, 700, 446, 820, 456, 960, 440, 1100, 452, 1250, 446, 1420, 456, 1600, 442, 1760, 452,
                1900, 448, 1900, 480, 600, 480);
            at.Fill(drift, Material.Snow.Shaded(Paint.Down, 0.1f, -0.1f));
            for (var flake = 0; flake < 60; flake++)
            {
                var point = at.Dice.In(Glass);
                at.Fill(Circle(point.X, point.Y, at.Dice.Between(1.5f, 3.5f)), Ink.White.Alpha(0.7f));
            }
            at.Fill(Glass, Paint.Across(Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
            at.Sheen(Poly(700, 190, 900, 190, 760, 470, 680, 470), 0.1f);
        });
        at.Frost(Glass, 46, 0.55f);
        at.Stroke(Glass, Material.Rubber.Shaded(Paint.Down, 0.1f, -0.2f), 22);
        at.Stroke(Line(1250, 190, 1250, 470), 0x1c2024, 18);
        at.Stroke(Line(1244, 192, 1244, 468), Ink.White.Alpha(0.12f), 3);
        at.Crack(900, 300, 140, 20, 2);
    }

    /// <summary>
    /// The dashboard, seen from the seat: a padded top running back to the glass, its front edge catching the light, the
    /// gauges sunk in hooded binnacles, and a driver's things left on top: the log pinned under the clip, a mug, gloves, a
    /// scraper, and frost grown in along the glass.
    /// </summary>
    static void Dashboard(Brush at)
    {
        var top = Poly(640, 470, 1860, 470, 2330, 576, 170, 576);
        var face = Poly(170, 576, 2330, 576, 2440, 780, 60, 780);
        at.Fill(top, Material.Cloth(0x2a2f34).Shaded(Paint.Down, -0.45f, -0.05f, 0.1f));
        at.Within(top, () =>
        {
            at.Quilted(Rect(0, 470, 2496, 106), 60, Material.Cloth(0x2c3136));
            at.Fill(top, Paint.Down(Ink.Black.Alpha(0.55f), Ink.Black.Alpha(0.1f), Ink.Black.Alpha(0)));
            at.Frost(Rect(640, 440, 1220, 60), 30, 0.35f);
            at.Scratches(top, 30);
        });
        at.Fill(face, Material.Painted(0x262b30).Shaded(Paint.Down, 0.06f, -0.1f, -0.3f));
        at.Within(face, () =>
        {
            at.Plating(Rect(60, 576, 2380, 204), 340, 204, Material.Painted(0x262b30));
            at.Worn(face, 1.4f);
            at.Fill(face, Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0.15f), Ink.Black.Alpha(0.5f)));
        });
        // The padded lip, bright along its top where the light from the glass falls.
        at.Tube(Line(170, 578, 2330, 578), Material.Cloth(0x3a4046), 16);
        at.Stroke(Line(200, 571, 2300, 571), ((Ink)0xc8d6e0).Alpha(0.35f), 2.5f);
        at.Shadow(Poly(60, 780, 2440, 780, 2496, 860, 0, 860), 30, 0.7f);
        // Hooded binnacles round the gauges.
        foreach (var (x, width) in new[] { (640f, 380f), (1860f, 380f) })
        {
            at.Recess(Around(x, 646, width, 120, 40), Material.Painted(0x1a1e22), 10);
        }
        foreach (var x in new[] { 520f, 760f, 1740f, 1980f }) at.Gauge(x, 640, 46, at.Dice.Between(0.2f, 0.8f));
        foreach (var x in Spread(1600, 1900, 5)) at.Key(Around(x, 720, 44, 26, 5), Material.Plastic(0x30363d));
        // What the driver left on top.
        // The driver's log under a clip, on the padded top.
        var log = Poly(560, 540, 760, 532, 790, 566, 540, 576);
        at.Shadow(log.Moved(4, 5), 5, 0.5f);
        at.Fill(log, Material.Paper.Shaded(Paint.Down, -0.2f, 0.05f));
        at.Within(log, () => at.Scribble(Rect(560, 544, 220, 28), 3));
        at.Solid(Poly(620, 530, 700, 527, 702, 538, 618, 541), Material.DarkSteel, 1.5f);
        at.Note(Around(1610, 520, 120, 60), 6, ink: 0xd8e0e6);
        at.Mug(1530, 572, 0, 56, 0x6a8a9a);
        at.Plump(Blob(1760, 566, 1830, 548, 1890, 560, 1900, 580, 1820, 590, 1770, 588), Material.Cloth(0x5a4030), 6);
        at.Plump(Blob(1790, 556, 1850, 540, 1880, 548, 1874, 566, 1810, 570), Material.Cloth(0x4a3428), 5);
        at.Solid(Poly(380, 560, 520, 548, 528, 560, 388, 574), Material.Plastic(0xc8a040), 2);
        at.Solid(Poly(500, 546, 540, 540, 546, 566, 506, 572), Material.Plastic(0x2a2e32), 2);
        // Under the dash: the footwell, two pedals, and snow trodden in from outside.
        foreach (var x in new[] { 1180f, 1320 })
        {
            at.Solid(Poly(x - 46, 870, x + 46, 870, x + 56, 960, x - 56, 960), Material.Rubber.Shade(-0.2f), 3, 6);
            at.Ribbed(Poly(x - 40, 878, x + 40, 878, x + 48, 952, x - 48, 952), 10, Material.Rubber.Shade(-0.3f), upright: false);
        }
        at.OnLevel(710, () =>
        {
            foreach (var (x, z, size) in new[] { (1500f, 520f, 40f), (1640, 560, 30), (860, 600, 36), (1080, 540, 24) })
            {
                at.Fill(at.Splat(x, z, size * 1.6f, size), ((Ink)0xe6eef4).Alpha(0.65f), 4);
                at.Fill(at.Splat(x + size * 2, z + size, size * 2.4f, size * 1.4f), ((Ink)0x0a1014).Alpha(0.3f), 8);
            }
        });
    }

    /// <summary>The driver's sun visor, half down, with a folded map pushed behind its strap and a photo of the ship tucked in.</summary>
    static void Visor(Brush at)
    {
        var visor = Poly(690, 182, 1040, 182, 1030, 236, 700, 244);
        at.Shadow(visor.Moved(6, 10), 12, 0.5f);
        at.Plump(visor, Padding.Shade(0.05f), 10);
        at.Stroke(Line(700, 214, 1034, 208), 0x14181c, 6);
        var map = Poly(760, 196, 880, 192, 884, 226, 764, 232);
        at.Solid(map, Material.Paper with { Ink = 0xd8cfb4 }, 1.5f);
        at.Within(map, () => at.Stroke(Curve(770, 220, 800, 204, 840, 214, 876, 200), ((Ink)0x8a3a2a).Alpha(0.7f), 2));
        var photo = Poly(930, 190, 1000, 188, 1004, 246, 934, 250);
        at.Shadow(photo.Moved(3, 4), 4, 0.5f);
        at.Fill(photo, 0xe8e2d0);
        at.Within(photo, () =>
        {
            at.Fill(Rect(936, 196, 62, 40), Paint.Down(0x6a8298, 0xb8c6d0));
            at.Fill(Poly(944, 226, 990, 224, 984, 234, 950, 235) + Rect(956, 212, 6, 14) + Rect(972, 208, 5, 18), 0x2a3038);
        });
    }

    /// <summary>The map lamp on its gooseneck from the roof, the one warm light in the cab, turned down onto the console.</summary>
    static void MapLamp(Brush at)
    {
        at.Beam(new(1390, 262), 70, new(1250, 640), 520, Ink.Amber, 0.16f);
        at.Tube(Curve(1540, 170, 1540, 220, 1470, 240, 1410, 246), Material.DarkSteel, 10);
        at.Turned(-24, 1392, 256, () =>
        {
            at.Rod(Poly(1362, 236, 1422, 236, 1436, 272, 1348, 272), Material.Painted(0x2a2e32), upright: true);
            at.Glowing(() => at.Fill(Oval(1392, 272, 42, 7), Paint.Radial(Ink.White, Ink.Amber)));
        });
        at.Glow(1392, 272, 70, Ink.Amber, 0.35f);
    }

    /// <summary>What rides on the cab's floor: a strapped crate of supplies by the seat, and a thermos rolled under the yoke.</summary>
    static void Footwell(Brush at)
    {
        at.Crate(1440, 710, 700, 150, 70, 110, Material.Wood(0x4e3c2a));
        at.Stroke(Line(1780, 880, 1800, 1080), 0x1e1a14, 10);
        at.OnLevel(710, () =>
        {
            at.Grounded(710, Rect(760, 700, 150, 40), 10);
        });
        at.Turned(-12, 790, 1000, () =>
        {
            at.Rod(Around(790, 1000, 190, 52, 24), Material.Metal(0x4a2a26), upright: false);
            at.Rod(Around(880, 1000, 40, 56, 10), Material.Plastic(0x22262a), upright: false);
        });
    }

    /// <summary>Kit stowed on the cab's right wall: a net of rolled charts and a blanket, an extinguisher strapped down.</summary>
    static void Stowage(Brush at) => at.OnSide(1940, () =>
    {
        at.Solid(Rect(40, 200, 300, 200, 10), Material.Cloth(0x3a3228), 3, 6);
        foreach (var (y, ink) in new[] { (240f, 0xd8d0b8), (280f, 0xc8c0a0), (320f, 0xe2dcc8) })
        {
            at.Rod(Rect(60, y, 260, 30, 14), Material.Paper with { Ink = ink }, upright: false);
        }
        at.Plump(Rect(50, 340, 280, 60, 20), Material.Cloth(0x6a3a2a), 16);
        at.Grating(Rect(40, 260, 300, 140), 30, 30, 0x1a1c1e, 2);
        at.Stroke(Line(40, 260, 340, 260), 0x14161a, 6);
        at.Shadow(Rect(40, 400, 300, 20), 12, 0.4f);
    });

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
