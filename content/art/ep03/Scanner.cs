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

            // The unit's seams, its hood over the glass, a rating plate, and the cable that drops from it behind the scanner.
            foreach (var x in (float[])[casing.Left + 26, casing.Right - 26]) at.Seam(Line(x, casing.Top + 60, x, casing.Bottom - 60), 2, 0.6f);
            at.Seam(Line(casing.Left + 60, glass.Top - 26, casing.Right - 60, glass.Top - 26), 2, 0.5f);
            at.Solid(Rect(glass.Left + 40, glass.Top - 44, glass.Width - 80, 14, 4), Material.Painted(0x3e4244), 2);
            at.Dusted(glass.Left + 40, glass.Right - 40, glass.Top - 45, 8);
            at.Placard(Rect(1040, 702, 110, 24, 3), 0x8a8a80, Rect(1050, 710, 60, 6, 2) + Circle(1132, 714, 5), 0x2a3036);
            at.Louvres(Rect(430, 704, 220, 22), 3);
            at.Cable(1262, 600, 1300, 790, 30, 0x1e2326, 12);
            at.Stencil(Shapes.Arrow(1240, 706, 30, 90), 0xf2ede2, 0.4f);

            // The scanner's beige top under the screen, worn to primer along its edge, and the fuse holder at the screen's foot.
            BaggageScanner(at);
            FuseHolder(at);
        });
        view.Layer("xray", at => at.Glowing(() =>
        {
            var face = glass.Inset(10);
            at.Fill(face, Paint.Radial(0x4a80cc, 0x2a5aa8, 0x0c1e44, 0x050e24).At(0, 0.45f, 0.92f, 1.1f));
            at.Within(face, () =>
            {
                // The belt's graticule and the faint shadows of what the bag holds, under the outline the scanner picks out.
                at.Stroke(Group(Spread(face.Left + 70, face.Right - 70, 15).Select(x => Line(x, face.Top, x, face.Bottom))), Ink.White.Alpha(0.05f), 2);
                at.Stroke(Group(Spread(face.Top + 50, face.Bottom - 50, 9).Select(y => Line(face.Left, y, face.Right, y))), Ink.White.Alpha(0.05f), 2);
                at.Fill(Rect(340, 230, 260, 150, 8).Turned(-6), ((Ink)0xc8e4ff).Alpha(0.1f), 6);
                at.Fill(Rect(860, 236, 200, 150, 18).Turned(5), ((Ink)0xc8e4ff).Alpha(0.14f), 8);
                at.Stroke(Line(380, 400, 560, 360), ((Ink)0xe8f4ff).Alpha(0.22f), 8);
                at.Fill(Rect(330, 560, 780, 40, 20), ((Ink)0xc8e4ff).Alpha(0.08f), 6);
                foreach (var x in (float[])[420, 1020]) at.Fill(Circle(x, 580, 22), ((Ink)0xe8f4ff).Alpha(0.2f), 3);
                at.Stroke(Rect(330, 200, 780, 400, 60), ((Ink)0x8ab8ff).Alpha(0.3f), 26, 12);
            });
            at.Stroke(Rect(330, 200, 780, 400, 60), 0xc8e4ff, 10);
            at.Stroke(Curve(560, 200, 600, 120, 840, 120, 880, 200), 0xc8e4ff, 12);
            at.Initial(720, 340, 120, 0xe8f4ff, mirrored: true);
            at.Fill(Rect(400, 420, 640, 130, 14), Ink.White.Alpha(0.12f));
            // The scan frame's corners and scale, the tube's lines and its curve.
            at.Stroke(Group(
                Line(face.Left + 30, face.Top + 90, face.Left + 30, face.Top + 30, face.Left + 90, face.Top + 30),
                Line(face.Right - 90, face.Top + 30, face.Right - 30, face.Top + 30, face.Right - 30, face.Top + 90),
                Line(face.Left + 30, face.Bottom - 90, face.Left + 30, face.Bottom - 30, face.Left + 90, face.Bottom - 30),
                Line(face.Right - 90, face.Bottom - 30, face.Right - 30, face.Bottom - 30, face.Right - 30, face.Bottom - 90)),
                ((Ink)0xc8e4ff).Alpha(0.55f), 4);
            at.Stroke(Group(Spread(face.Top + 120, face.Bottom - 120, 12).Select(y => Line(face.Left + 30, y, face.Left + (y % 2 < 1 ? 50 : 42), y))),
                ((Ink)0xc8e4ff).Alpha(0.4f), 2);
            at.Scanlines(face, 5, 0.13f, 0.3f);
            at.TubeCurve(face, 0.9f);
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
            at.DeadTube(glass, 0x141c22);
            // The dead glass gives back the room: the furnace hall's glow through the door at the left, the tubes overhead, the
            // terminal's teal across the room; and on it, the scan frame burnt in over the years, dust, and a hand's smeared print.
            at.Within(glass, () =>
            {
                at.Glowing(() =>
                {
                    at.Fill(Oval(250, 470, 150, 330), ((Ink)Fire).Alpha(0.2f), 60);
                    at.Fill(Poly(236, 120, 262, 120, 300, 690, 272, 690), ((Ink)Ember).Alpha(0.14f), 6);
                    at.Fill(Oval(1070, 360, 110, 70), ((Ink)Screen).Alpha(0.06f), 30);
                    at.Fill(Rect(240, 560, 980, 140), Paint.Down(Ink.White.Alpha(0), Ink.White.Alpha(0.035f)), 20);
                });
                // The room behind the viewer, dim and bent by the glass: the dead screens' wall, the desk's curve, the terminal.
                at.Glowing(() =>
                {
                    at.Stroke(Group(Spread(330, 1000, 5).Select(x => Rect(x, 150, 150, 64, 4))), ((Ink)0xa8c0d0).Alpha(0.05f), 3, 1.5f);
                    at.Stroke(Curve(230, 600, 720, 540, 1210, 590), ((Ink)0xa8c0d0).Alpha(0.07f), 5, 3);
                    at.Fill(Rect(990, 330, 150, 96, 6).Turned(3), ((Ink)Screen).Alpha(0.09f), 10);
                    at.Fill(Circle(640, 214, 18), ((Ink)Fire).Alpha(0.16f), 10);
                });
                at.MirroredLamp(470, 770, 112, 10, 0xd8ecff, 0.22f);
                at.MirroredLamp(930, 1160, 120, 14, 0xd8ecff, 0.16f);
                at.BurntIn(glass.Inset(40), ((Ink)0x5a8ac0).Alpha(0.08f));
                at.Glowing(() => at.HandPrint(1110, 500, 64, 14, ((Ink)0xd8e4ea).Alpha(0.1f)));
                at.Stains(Rect(glass.Left, glass.Top + 300, glass.Width, 320), 8, ((Ink)0xb8b2a4).Alpha(0.04f));
                at.PaneDust(glass, 520, ((Ink)0xc8c2b4).Alpha(0.7f));
                at.Dust(Rect(glass.Left, glass.Bottom - 26, glass.Width, 26), 0.6f);
                // One soft sheen across the swell of the glass, and its bright rim.
                at.Glowing(() => at.Fill(Poly(430, 80, 640, 80, 400, 700, 190, 700), Paint.Across(Ink.White.Alpha(0), Ink.White.Alpha(0.045f), Ink.White.Alpha(0)), 30));
                at.Stroke(glass, Paint.Slant(Ink.White.Alpha(0.4f), Ink.White.Alpha(0.05f), Ink.White.Alpha(0.18f)), 3);
            });
        });
        view.Layer("fuse-slot", at =>
        {
            at.Recess(Rect(1140, 740, 120, 60, 6), Material.Rubber, 6);
            foreach (var x in (float[])[1152, 1248]) at.Solid(Around(x, 770, 14, 40, 3), Material.Brass, 1.5f);
            // The holder's lower lip catches the work lamp, and its empty clips shine where fuses have rubbed them bright.
            at.LitEdge(Line(1146, 797, 1254, 797), 0xffe8c0, 2, 0.6f);
            foreach (var x in (float[])[1152, 1248]) at.Glowing(() => at.Fill(Around(x - 2, 760, 4, 16, 2), ((Ink)0xfff0c8).Alpha(0.5f), 1.5f));
        });
        view.Layer("fuse-in", at => at.At(1200, 770, 0.36f, 0, () => Items.Fuse(at, lift: 4))).Hidden();
        view.Ambient(0x72808c, vignette: 0.6f);
        view.Light(720, 400, 900, 600, 0x8ab8ff, 0.5f);
        view.Light(0, 360, 420, 600, Fire, 0.55f);
        view.Light(1400, 300, 240, 560, 0xd8ecff, 0.3f);
        view.Light(1200, 770, 300, 170, 0xffe0a0, 1.1f);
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

    /// <summary>The fuse holder at the screen's foot, the one thing here a hand is meant for: caught in a work lamp, lit at its lip.</summary>
    static void FuseHolder(Brush at)
    {
        var plate = Rect(1120, 720, 160, 110, 10);
        at.Glow(Oval(1200, 780, 220, 110), 0xffe0a0, 0.3f);
        at.Shadow(plate.Moved(8, 12), 14, 0.75f);
        at.Solid(plate.Inset(-8), Material.Painted(0x2a2e30), 2);
        at.HazardStripes(plate.Inset(-8) - plate, 22);
        at.Solid(plate, Material.DarkSteel, 3, 6);
        at.Worn(plate, 1.2f);
        at.Screws(plate, 10, 5);
        at.LitEdge(Line(plate.Left + 10, plate.Top + 1, plate.Right - 10, plate.Top + 1), 0xffe8c0, 3, 0.8f);
        at.Handled(Rect(1130, 800, 140, 30), 6);
        at.Solid(Rect(990, 770, 100, 60, 6), Material.Brass, 2, 3);
        at.Engrave(Rect(1004, 794, 72, 14, 6) + Rect(1000, 788, 10, 26, 2) + Rect(1070, 788, 10, 26, 2));
        at.LitEdge(Line(996, 771, 1084, 771), 0xffe8c0, 2, 0.6f);
        at.Stencil(Shapes.Arrow(1104, 800, 24), 0xf2ede2, 0.7f);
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
