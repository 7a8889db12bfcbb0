using static Coldbloom.Art.Ep03.Consoles;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The control room's terminal: its menu, Warden's journal and the alert with its stop key.</summary>
sealed class TerminalCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Computer(gallery.CloseUp("ep03/computer"));

    static void Computer(Painting view)
    {
        var glass = Rect(170, 70, 1100, 620, 10);
        view.Layer("monitor", at =>
        {
            ConsoleWall(at, view.All);
            at.Shadow(Rect(120, 40, 1220, 740), 30, 0.8f);
            Bezel(at, Rect(110, 20, 1220, 740, 26), Material.Painted(0x3a434a), 0x9ad8ff);
            at.Display(glass, 0x2a8aa0);
            at.Louvres(Rect(180, 708, 220, 40), 4);
            at.Placard(Rect(1000, 704, 150, 46, 4), 0xd9d3c0, Circle(1030, 727, 12) + Rect(1056, 720, 74, 12, 3), 0x2a3036);
            ConsoleEdge(at, Rect(-20, 780, 1480, 120), Material.Painted(0x3a444a), 0x9ad8ff);
            at.Glow(Oval(720, 800, 640, 60), 0x2a8aa0, 0.3f);
            foreach (var x in Spread(200, 1240, 14)) at.Solid(Around(x, 820, 60, 34, 5), Material.Plastic(0x2a3034), 2);
            at.Handled(Rect(300, 800, 840, 50), 12);
            at.Led(1290, 730, 7, Ink.Teal);
        });
        view.Layer("menu", at => at.Glowing(() =>
        {
            at.Stroke(Circle(720, 220, 70), Ui, 8);
            at.Fill(Circle(720, 220, 26), Paint.Radial(0xffffff, Ui));
        }));
        view.Layer("journal-button", at => at.Glowing(() =>
        {
            at.Stroke(Rect(380, 380, 260, 200, 16), Ui, 5);
            at.Fill(Poly(450, 420, 510, 440, 510, 540, 450, 520), Ui.Alpha(0.8f));
            at.Fill(Poly(570, 420, 510, 440, 510, 540, 570, 520), Ui.Alpha(0.6f));
        }));
        view.Layer("alert-button", at => at.Glowing(() =>
        {
            at.Stroke(Rect(800, 380, 260, 200, 16), Ink.Alarm, 5);
            at.Fill(Polygon(930, 490, 66, 3).Rounded(6), Ink.Alarm.Alpha(0.85f));
            at.Fill(Rect(924, 462, 12, 34, 3) + Circle(930, 510, 7), 0x1a0a08);
        }));
        view.Layer("journal", at => at.Glowing(() => at.Stroke(Line(230, 190, 1210, 190), UiDim, 3))).Area(glass).Hidden();
        view.Spot("page-number", Rect(620, 110, 200, 60));
        view.Spot("page-text", Rect(240, 210, 960, 360));
        view.Layer("page-left", at => Arrow(at, 300, 630, 180)).Hidden();
        view.Layer("page-right", at => Arrow(at, 1140, 630, 0)).Hidden();
        view.Layer("journal-back", at => Home(at, 720, 630)).Hidden();
        view.Layer("alert", at => at.Glowing(() => at.Stroke(glass.Inset(16), Ink.Alarm, 6))).Hidden();
        view.Spot("alert-text", Rect(240, 150, 960, 260));
        view.Layer("stop", at =>
        {
            at.Solid(Polygon(720, 540, 90, 8).Turned(22.5f), Material.Plastic(0xc8302a), 5, 6);
            at.Fill(Rect(680, 505, 80, 70, 6), 0xf2ede2);
        }).Hidden();
        view.Layer("alert-back", at => Home(at, 1140, 630)).Hidden();
        view.Light(720, 380, 900, 600, Ui, 0.5f);
        view.Light(160, 40, 700, 420, 0xffb070, 0.35f);
    }

    static void Arrow(Brush at, float x, float y, float angle) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        at.Fill(Shapes.Arrow(x, y, 48, angle), Ui);
    });

    static void Home(Brush at, float x, float y) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        at.Fill(Poly(x - 28, y + 4, x, y - 26, x + 28, y + 4, x + 18, y + 4, x + 18, y + 26, x - 18, y + 26, x - 18, y + 4), Ui);
    });
}
