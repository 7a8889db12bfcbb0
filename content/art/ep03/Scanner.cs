using static Coldbloom.Art.Ep03.Consoles;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The checkpoint's scanner: its x-ray of the director's bag, the digits it reads and the fuse it lacks.</summary>
sealed class ScannerCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Scanner(gallery.CloseUp("ep03/scanner"));

    static void Scanner(Painting view)
    {
        var glass = Rect(220, 80, 1000, 620, 12);
        var casing = Rect(176, 40, 1088, 694, 30);
        view.Layer("scanner", at =>
        {
            BackWall(at, view.All, stripe: 640);
            DeadScreens(at, 0, 1440, 24);
            FurnaceDoor(at, 96);
            at.WallVent(Rect(1318, 150, 100, 130));
            at.Conduit(14, 1380, 340, 1380, 780);
            at.Solid(Rect(1340, 470, 80, 110, 6), Material.Painted(0x3a4246), 2, 4);
            at.Engrave(Line(1352, 500, 1408, 500) + Line(1352, 516, 1396, 516));

            // The checkpoint's screen on its post over the baggage scanner, in the same grey casing as in the room.
            at.Shadow(casing.Moved(24, 34), 40, 0.75f);
            at.Rod(Around(720, 752, 90, 60, 6), Material.Steel, upright: true);
            at.Housing(casing, Material.Painted(0x4a4e50), 26, 10);
            at.Within(casing, () =>
            {
                at.Fill(Rect(casing.Left, casing.Top, 260, casing.Height), Paint.Across(((Ink)Fire).Alpha(0.12f), Ink.Black.Alpha(0)));
                at.Worn(casing, 1.4f);
                at.Dust(Rect(casing.Left, casing.Top, casing.Width, 24), 1.2f);
                at.Handled(Rect(casing.Left, casing.Bottom - 60, casing.Width, 60), 12);
            });
            at.LitEdge(Line(casing.Left + 34, casing.Top + 2, casing.Right - 34, casing.Top + 2), 0xd8ecff, 3, 0.45f);
            at.LitEdge(Line(casing.Left + 2, casing.Top + 40, casing.Left + 2, casing.Bottom - 40), Ember, 3, 0.5f);
            at.Screws(casing, 22, 8);
            at.Recess(glass.Inset(-14), Material.Rubber, 10);
            at.Glass(glass, 0x0a1420);
            at.HazardStripes(Rect(196, 700, 150, 22, 3), 26);
            Trefoil(at, 720, 714, 14);
            at.Led(1000, 712, 6, 0x6aff8a, isOn: false);

            // The scanner's beige top under the screen, worn to primer along its edge, and the fuse holder at the screen's foot.
            BaggageScanner(at);
            at.Shadow(Rect(1126, 730, 166, 116, 10), 14, 0.7f);
            at.Solid(Rect(1120, 720, 160, 110, 10), Material.DarkSteel, 3, 6);
            at.Screws(Rect(1120, 720, 160, 110), 10, 5);
            at.Solid(Rect(990, 770, 100, 60, 6), Material.Brass, 2, 3);
            at.Engrave(Rect(1004, 794, 72, 14, 6) + Rect(1000, 788, 10, 26, 2) + Rect(1070, 788, 10, 26, 2));
            at.Stencil(Shapes.Arrow(1104, 800, 24), 0xf2ede2, 0.55f);
        });
        view.Layer("xray", at => at.Glowing(() =>
        {
            at.Fill(glass.Inset(10), Paint.Radial(0x3a70c0, 0x0a1a3a));
            at.Stroke(Rect(330, 200, 780, 400, 60), 0xc8e4ff, 10);
            at.Stroke(Curve(560, 200, 600, 120, 840, 120, 880, 200), 0xc8e4ff, 12);
            at.Initial(720, 340, 120, 0xe8f4ff, mirrored: true);
            at.Fill(Rect(400, 420, 640, 130, 14), Ink.White.Alpha(0.12f));
        }));
        foreach (var (place, x) in Spread(970, 470, 4).Index())
        {
            view.Layer($"xray-{place}", at => at.Glowing(() => at.Stroke(Circle(x, 485, 54), 0xc8e4ff, 4))).Area(Around(x, 485, 120, 120));
        }
        foreach (var digit in Enumerable.Range(0, 10))
        {
            view.Layer($"digit-{digit}", at => at.Glowing(() =>
                at.Mirrored(970, () => at.Fill(Glyphs($"{digit}", 970, 515, 86), 0xf0f8ff)))).Area(Around(970, 485, 120, 120)).Hidden();
        }
        view.Layer("screen-off", at =>
        {
            at.Fill(glass, Paint.Down(0x0a1016, 0x040608));
            // The dead glass gives back the room: the furnace door's glow at the left, a tube overhead, dust on the pane.
            at.Within(glass, () =>
            {
                at.Fill(Oval(250, 440, 120, 280), ((Ink)Fire).Alpha(0.16f), 50);
                at.Fill(Rect(560, 100, 320, 10, 5), ((Ink)0xd8ecff).Alpha(0.14f), 6);
                at.Stains(Rect(glass.Left, glass.Top + 300, glass.Width, 300), 8, ((Ink)0xb8b2a4).Alpha(0.05f));
            });
            at.Glass(glass);
        });
        view.Layer("fuse-slot", at =>
        {
            at.Recess(Rect(1140, 740, 120, 60, 6), Material.Rubber, 6);
            foreach (var x in (float[])[1152, 1248]) at.Solid(Around(x, 770, 14, 40, 3), Material.Brass, 1.5f);
        });
        view.Layer("fuse-in", at => at.At(1200, 770, 0.36f, 0, () => Items.Fuse(at, lift: 4))).Hidden();
        view.Ambient(0x7c8a96, vignette: 0.55f);
        view.Light(720, 400, 900, 600, 0x8ab8ff, 0.5f);
        view.Light(0, 360, 420, 600, Fire, 0.55f);
        view.Light(1400, 300, 240, 560, 0xd8ecff, 0.3f);
        view.Light(1200, 780, 260, 150, 0xffe0a0, 0.7f);
    }

    /// <summary>The edge of the open door to the furnace hall, its striped frame and the hall's glow beyond.</summary>
    static void FurnaceDoor(Brush at, float right)
    {
        var beyond = Rect(-20, -20, right - 24, 900);
        at.Glowing(() => at.Fill(beyond, Paint.Down(0x1a0804, 0x5a1e08, 0xb0501e, 0x6a2408).At(0, 0.3f, 0.7f, 1)));
        at.Within(beyond, () =>
        {
            at.Fill(Rect(-20, 180, right, 26), 0x140604);
            at.Fill(Rect(10, -20, 18, 900), ((Ink)0x140604).Alpha(0.8f));
        });
        at.Glow(Oval(30, 560, 140, 300), Fire, 0.35f);
        at.Shadow(Rect(right - 40, -20, 40, 900).Moved(10, 0), 12, 0.7f);
        at.Solid(Rect(right - 44, -20, 44, 900), Material.DarkSteel, 3);
        at.HazardStripes(Rect(right - 38, -20, 32, 900), 40);
        at.Worn(Rect(right - 44, -20, 44, 900), 1.5f);
    }

    /// <summary>The top of the baggage scanner under its screen: beige enamel, chipped to primer along the front edge.</summary>
    static void BaggageScanner(Brush at)
    {
        var top = Rect(-40, 770, 1520, 130);
        at.Shadow(Rect(-40, 760, 1520, 24), 12, 0.7f);
        at.Fill(top, Material.Painted(0xb0aca0).Shaded(Paint.Down, 0.1f, -0.1f, -0.35f));
        at.Within(top, () =>
        {
            at.Scratches(top, 50);
            at.Stains(top, 6, Ink.Black.Alpha(0.22f));
            at.Chips(Rect(-40, 770, 1520, 20), 24, 0x5a5e60);
            at.Handled(Rect(200, 790, 700, 60), 12);
            at.Fill(Oval(720, 780, 560, 40), ((Ink)0x8ab8ff).Alpha(0.1f), 24);
        });
        at.LitEdge(Line(-40, 771, 1480, 771), 0xf2ede2, 3, 0.5f);
        at.HazardStripes(Rect(-40, 800, 180, 60), 36);
        at.Louvres(Rect(300, 810, 360, 36), 3);
        at.Seam(Line(880, 780, 880, 860));
    }

    /// <summary>The radiation mark, stencilled on the scanner's bezel.</summary>
    static void Trefoil(Brush at, float x, float y, float radius)
    {
        at.Fill(Circle(x, y, radius * 1.25f), ((Ink)0xe8b62e).Alpha(0.85f));
        var blades = Group(Enumerable.Range(0, 3).Select(i =>
            Svg($"M{x} {y} L{Polar(x, y, radius, -120 + i * 120).X} {Polar(x, y, radius, -120 + i * 120).Y} A{radius} {radius} 0 0 1 {Polar(x, y, radius, -60 + i * 120).X} {Polar(x, y, radius, -60 + i * 120).Y} Z")));
        at.Fill(blades - Circle(x, y, radius * 0.25f), 0x1b1d20);
        at.Fill(Circle(x, y, radius * 0.16f), 0x1b1d20);
        at.Worn(Circle(x, y, radius * 1.25f), 1.5f);
    }
}
