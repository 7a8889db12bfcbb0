/*
 * Paints two close-ups of one computer. Reader and Security each start with Housing, which draws
 * the wall, bench, monitor and keyboard in the glow they pass, and then add their own icons, spots
 * and lights on the glass. Button gives each icon its plate and its area. States such as a lit
 * switch, the open padlock and the alarm are separate layers that start hidden, so changing state
 * means showing or hiding layers, not repainting.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>The laboratory computer's two screens, close up: the reading screen and the security panel.</summary>
sealed class Screens : IPainter
{
    /// <summary>
    /// Its centre is (720, 400), which the lights and the warning signs repeat as literals.
    /// </summary>
    public static readonly Shape Glass = Rect(150, 70, 1140, 660, 10);
    static readonly Ink SecurityGlow = 0x9fd8ff;

    public void PaintInto(Gallery gallery)
    {
        Reader(gallery.CloseUp("ep01/monitor"));
        Security(gallery.CloseUp("ep01/security"));
    }

    /// <summary>
    /// The desk under a screen. The reading screen stands on the left, with the mug and the sticky note beside it; the
    /// security screen stands on the right, with the edge of the reading screen beside it and Warden's handset.
    /// </summary>
    static void Housing(Brush at, Painting view, Ink glow, bool isSecurity = false)
    {
        at.Fill(view.All, Paint.Down(0x2a3430, 0x141a18));
        at.Tiles(Rect(-40, -40, 1520, 800), 120, 120, Tile.Shade(-0.5f), joint: 2);
        at.Streaks(Rect(-40, -40, 1520, 760), 14, ((Ink)0x1c2a24).Alpha(0.5f));
        at.Stains(Rect(-40, 500, 1520, 260), 6, Ink.Black.Alpha(0.2f));
        at.Fill(Rect(-40, -40, 1520, 200), Paint.Down(Tubes.Alpha(0.16f), Tubes.Alpha(0)));
        // The bench's power and data, fixed to the tiles behind the screen.
        at.Conduit(14, -40, 650, 1480, 650);
        at.Solid(Rect(1220, 610, 120, 80, 6), Material.Plastic(0xd8dcd2), 3, 6);
        at.Fill(Group(Around(1265, 650, 8, 22, 2), Around(1295, 650, 8, 22, 2)), 0x2a2e30);
        at.Cable(1282, 680, 1180, 760, 40, 0x1b2127, 8);
        at.Cable(620, 700, 240, 750, 30, 0x2a3036, 6);
        at.Glow(Oval(720, 740, 760, 90), glow, 0.22f);

        var bench = Rect(0, 720, 1440, 200);
        at.Shadow(Rect(0, 712, 1440, 18), 8, 0.6f);
        at.Solid(bench, Material.Painted(0xcfd6cc), 4, 0);
        at.Within(bench, () =>
        {
            at.Fill(bench, Paint.Down(Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
            // Subtracting the smaller circle leaves a ring 10 wide, the stain of a mug.
            at.Fill(Circle(360, 820, 60) - Circle(360, 820, 50), ((Ink)0x5a3a1a).Alpha(0.25f));
            at.Fill(Circle(330, 845, 44) - Circle(330, 845, 37), ((Ink)0x5a3a1a).Alpha(0.18f));
            at.Scratches(bench, 40);
            at.Dust(Rect(0, 722, 1440, 30), 0.8f);
        });
        at.LitEdge(Line(20, 722, 1420, 722), glow.Mix(Ink.White, 0.6f), 3, 0.5f);
        at.Glow(Oval(720, 780, 620, 70), glow, 0.18f);
        at.Monitor(Glass, glow);
        // Clips to the 14-wide frame around the glass, so that wear and dust do not cover what the
        // screen shows.
        at.Within(Glass.Inset(-14) - Glass, () =>
        {
            at.Worn(Glass.Inset(-14), 1);
            at.Dust(Rect(Glass.Left - 14, Glass.Top - 14, Glass.Width + 28, 14), 1.5f);
        });
        at.LitEdge(Line(Glass.Left, Glass.Top - 13, Glass.Right, Glass.Top - 13), 0xe6f0e8, 2, 0.45f);
        at.Shadow(Rect(440, 842, 580, 16), 8, 0.6f);
        at.Solid(Rect(430, 790, 580, 60, 8), Material.Plastic(0x2f353a), 3, 6);
        // Shrinking each cell by 3 on every side leaves the gaps between the keys.
        foreach (var key in Patterns.Cells(Rect(446, 800, 548, 40), 34, 20, 0)) at.Key(key.Inset(3), Material.Plastic(0x454c52));
        at.Solid(Rect(1080, 800, 90, 50, 24), Material.Plastic(0x2f353a), 3, 10);
        at.Cable(1125, 800, 1300, 740, 30, 0x1b2127, 5);
        // The security desk ends here. Anything added after the return appears only beside the
        // reading screen.
        if (isSecurity)
        {
            at.Solid(Rect(1230, 770, 150, 90, 14), Material.Plastic(0x2a3036), 4, 8);
            at.Solid(Rect(1214, 740, 180, 44, 20), Material.Plastic(0x3a4248), 4, 8);
            at.Led(1260, 820, 6, Ink.Alarm);
            at.Cable(1230, 810, 1010, 850, 30, 0x1b2127, 4);
            return;
        }
        at.Note(Sticky, -8, () => at.Scribble(Rect(84, 620, 80, 70), 3), 0xf2e08a);
        at.Shadow(Oval(1225, 862, 70, 12), 8, 0.6f);
        at.Mug(1210, 860, 0, 100, 0x4f8f62);
        at.Solid(Rect(220, 800, 150, 10, 5).Turned(-12), Material.Plastic(0x2f5fae), 1, 4);
    }

    /// <summary>
    /// Shared by the drawing and the "sticky" spot. The scribble in Housing has its own coordinates
    /// and does not follow if this moves.
    /// </summary>
    static readonly Shape Sticky = Rect(70, 600, 110, 110);

    static void Reader(Painting view)
    {
        view.Layer("monitor", at => Housing(at, view, Screen));
        view.Spot("sticky", Sticky.Inset(-10));
        Button(view, "mail", 420, 400, at => Envelope(at, 420, 400));
        Button(view, "alert", 720, 400, at => at.WarningSign(720, 396, 64));
        Button(view, "document", 1020, 400, at => Page(at, 1020, 400));
        // This rectangle covers the three icon buttons above as well, since menu and message use
        // the same part of the glass. Nothing here hides either, so whoever shows them has to
        // decide which one counts.
        view.Spot("message", Rect(230, 120, 980, 480));
        Button(view, "return", 290, 660, at => Menu(at, 290, 660));
        Button(view, "page", 880, 660, at => at.Fill(Arrow(880, 660, 40), Screen));
        Button(view, "page-back", 560, 660, at => at.Fill(Arrow(560, 660, 40, 180), Screen));
        // The two rings are named from 1, unlike the switches, which count from 0. Each pass has
        // its own x, so a callback that runs later still paints its own ring.
        foreach (var (index, x) in ((float[])[690, 750]).Index())
        {
            view.Layer($"dot-{index + 1}", at => at.Stroke(Circle(x, 660, 11), Screen.Alpha(0.7f), 3)).Area(Around(x, 660, 30, 30));
        }
        // The filled dot is painted midway between the rings, 30 from each. Its area has the same
        // size as theirs, so a shift of 30 either way makes it fit a ring.
        view.Layer("dot", at => at.Glowing(() => at.Fill(Circle(720, 660, 8), Screen))).Area(Around(720, 660, 30, 30));
        view.Light(720, 400, 900, 600, Screen, 0.5f);
    }

    static void Security(Painting view)
    {
        view.Layer("monitor", at => Housing(at, view, SecurityGlow, isSecurity: true));
        view.Layer("question", at => at.Glowing(() => Shield(at, 720, 230, 90, SecurityGlow))).Area(Around(720, 230, 200, 200));
        view.Spot("question-text", Rect(260, 340, 920, 200));
        Button(view, "next", 1100, 640, at => at.Fill(Arrow(1100, 640, 40), SecurityGlow));
        Button(view, "yes", 860, 640, at => at.Stroke(Line(835, 640, 855, 662, 890, 618), Ink.Teal, 10));
        Button(view, "no", 580, 640, at => at.Stroke(Group(Line(556, 616, 604, 664), Line(604, 616, 556, 664)), Ink.Alarm, 10));

        var side = Scenes.Ep01.Answers.PanelSide;
        // Registered after the question and its buttons because it fills the glass from 170 to
        // 1270 and 90 to 710, which takes in their areas. The switches follow so that they lie on
        // top of it.
        view.Layer("panel", at =>
        {
            at.Glowing(() =>
            {
                at.Fill(Glass.Inset(20), Paint.Radial(0x10202a, 0x060c10));
                Shield(at, 300, 180, 44, SecurityGlow);
            });
        }).Area(Glass.Inset(20));
        view.Spot("backing", Rect(460, 110, 760, 80));
        foreach (var cell in Enumerable.Range(0, side * side))
        {
            // Integer division gives the row and the remainder the column, in the same order as
            // the card's grid in RestRoom. With a side of 5, cell 7 is column 2, row 1, at (780,
            // 355).
            var (x, y) = (560 + cell % side * 110, 260 + cell / side * 95);
            view.Layer($"switch-{cell}", at => Rocker(at, x, y, isOn: false)).Area(Around(x, y, 90, 80));
            // Each cell has a dark and a lit layer with the same area; the lit one starts hidden,
            // so the panel begins with every switch off.
            view.Layer($"switch-on-{cell}", at => Rocker(at, x, y, isOn: true)).Area(Around(x, y, 90, 80)).Hidden();
        }
        view.Layer("unlocked", at => at.Glowing(() => Padlock(at, 300, 420, Ink.Teal))).Area(Around(300, 420, 160, 200)).Hidden();
        // Comes last so that its red wash tints the whole panel, switches included.
        view.Layer("alarm", at => at.Glowing(() =>
        {
            at.Fill(Glass.Inset(20), Ink.Alarm.Alpha(0.55f));
            at.WarningSign(720, 400, 150);
        })).Area(Glass.Inset(20)).Hidden();
        view.Light(720, 400, 900, 600, SecurityGlow, 0.5f);
    }

    /// <summary>A rocker switch of the panel, dark or lit.</summary>
    static void Rocker(Brush at, float x, float y, bool isOn)
    {
        at.Glowing(() =>
        {
            at.Fill(Around(x, y, 84, 74, 10), isOn ? ((Ink)0x0c3a30) : ((Ink)0x0e1a20));
            at.Stroke(Around(x, y, 84, 74, 10), (isOn ? Ink.Teal : SecurityGlow).Alpha(isOn ? 0.9f : 0.35f), 3);
            // The inner block sits 10 above the middle when on and 10 below when off, so the state
            // can be read from position as well as colour.
            at.Fill(Around(x, y + (isOn ? -10 : 10), 54, 30, 6), isOn ? Ink.Teal : ((Ink)0x2c4450));
        });
    }

    /// <summary>
    /// The icon is not moved into place: the callback has to draw around the same x and y that are
    /// passed here. The area equals the 150 by 120 plate, and the icon is painted after the plate
    /// so that it stays visible.
    /// </summary>
    static void Button(Painting view, string name, float x, float y, Action<Brush> icon)
    {
        view.Layer(name, at =>
        {
            at.Glowing(() =>
            {
                at.Fill(Around(x, y, 150, 120, 16), ((Ink)0x0b1418).Alpha(0.85f));
                at.Stroke(Around(x, y, 150, 120, 16), Screen.Alpha(0.5f), 3);
                icon(at);
            });
        }).Area(Around(x, y, 150, 120));
    }

    /// <summary>Back to the menu: its three buttons, small.</summary>
    static void Menu(Brush at, float x, float y)
    {
        foreach (var across in Spread(x - 36, x + 36, 3)) at.Stroke(Around(across, y, 26, 22, 4), Screen, 4);
    }

    static void Envelope(Brush at, float x, float y)
    {
        at.Stroke(Around(x, y, 84, 56, 4), Screen, 5);
        at.Stroke(Line(x - 40, y - 26, x, y + 6, x + 40, y - 26), Screen, 5);
    }

    static void Page(Brush at, float x, float y)
    {
        // The outline steps from (x + 14, y - 40) to (x + 30, y - 24), which cuts the top right
        // corner like a folded sheet.
        at.Stroke(Poly(x - 30, y - 40, x + 14, y - 40, x + 30, y - 24, x + 30, y + 40, x - 30, y + 40), Screen, 5);
        at.Stroke(Group(Spread(y - 16, y + 24, 4).Select(line => Line(x - 18, line, x + 18, line))), Screen, 3);
    }

    static void Padlock(Brush at, float x, float y, Ink ink)
    {
        // The left leg reaches y - 20, inside the body, whose top is at y - 25. The right one
        // stops at y - 80, well above it, and that gap is what makes the lock look open.
        at.Stroke(Svg($"M{x - 40} {y - 20} L{x - 40} {y - 60} C{x - 40} {y - 110} {x + 40} {y - 110} {x + 40} {y - 80}"), ink, 14);
        at.Fill(Around(x, y + 20, 120, 90, 12), ink);
        at.Fill(Circle(x, y + 14, 12), 0x06231f);
    }
}
