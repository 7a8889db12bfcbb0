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
        view.Layer("scanner", at =>
        {
            ConsoleWall(at, view.All);
            at.Shadow(Rect(160, 50, 1120, 740), 30, 0.8f);
            Bezel(at, Rect(150, 20, 1140, 760, 24), Material.Painted(0x4a4e50), 0xc8e4ff);
            at.Recess(glass.Inset(-8), Material.Rubber, 8);
            at.Glass(glass, 0x0a1420);
            at.HazardStripes(Rect(150, 720, 40, 60), 30);
            Trefoil(at, 720, 748, 22);
            ConsoleEdge(at, Rect(-20, 790, 1480, 90), Material.Painted(0xb0aca0), 0xc8e4ff);
            at.Handled(Rect(220, 800, 560, 50), 14);
            foreach (var (index, x) in Spread(260, 700, 5).Index())
            {
                at.Key(Around(x, 826, 70, 40, 8), Material.Plastic(index == 0 ? 0x2f8f5a : 0x3a4246));
            }
            at.Knob(860, 826, 30, Material.Plastic(0x2a3034));
            at.Led(960, 826, 9, 0x6aff8a, isOn: false);
            at.Solid(Rect(1120, 720, 160, 110, 10), Material.DarkSteel, 3, 6);
            at.Solid(Rect(1000, 736, 100, 60, 6), Material.Brass, 2, 3);
            at.Engrave(Rect(1014, 760, 72, 14, 6) + Rect(1010, 754, 10, 26, 2) + Rect(1080, 754, 10, 26, 2));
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
            at.Glass(glass);
        });
        view.Layer("fuse-slot", at =>
        {
            at.Recess(Rect(1140, 740, 120, 60, 6), Material.Rubber, 6);
            foreach (var x in (float[])[1152, 1248]) at.Solid(Around(x, 770, 14, 40, 3), Material.Brass, 1.5f);
        });
        view.Layer("fuse-in", at => at.At(1200, 770, 0.36f, 0, () => Items.Fuse(at, lift: 4))).Hidden();
        view.Light(720, 400, 900, 600, 0x8ab8ff, 0.6f);
        view.Light(160, 40, 700, 420, 0xffb070, 0.35f);
        view.Light(1200, 780, 300, 160, 0xffe0a0, 0.4f);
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
