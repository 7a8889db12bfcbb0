/*
 * Paints the upper hallway's close-ups: the card terminal, the gas pump and the window with the
 * sleeper behind it. PaintInto opens one painting for each and passes it to its method, which
 * registers a fixed body first and then the parts that can be shown or hidden. Those parts are
 * aligned with the body by repeated coordinates, so sockets, spots and layers have to be moved
 * together. The crank and the writing on the glass are drawn by the hallway painters, which keeps
 * both views alike.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The close-ups of the upper hallway: the card terminal, the gas pump and the window onto Tomas.</summary>
sealed class UpperDevices : IPainter
{
    /// <summary>
    /// The pump's gauge opening, 380 to 1060 across. The recess, the tick marks, the zero and the
    /// lit bar are all derived from it, so resizing it here carries them along.
    /// </summary>
    public static readonly Shape Gauge = Rect(380, 150, 680, 70, 12);

    public void PaintInto(Gallery gallery)
    {
        Terminal(gallery.CloseUp("ep02/terminal"));
        Pump(gallery.CloseUp("ep02/pump"));
        Window(gallery.CloseUp("ep02/window"));
    }

    static void Terminal(Painting view)
    {
        var body = Rect(200, 40, 1040, 790, 26);
        view.Layer("body", at =>
        {
            LowerDevices.SteelWall(at, view.All);
            at.Shadow(body.Inset(-8), 26, 0.8f);
            at.Solid(body, Panel, 8, 14);
            at.Worn(body, 1.3f);
            at.Display(Rect(260, 90, 700, 230, 12), 0x0f1a1e);
            at.CardMark(1090, 120, 34);
            at.Recess(Rect(1010, 220, 170, 40, 10), Material.Rubber.Shade(-0.5f), 8);
            at.Recess(Rect(1010, 380, 170, 150, 10), Material.DarkSteel, 10);
            // Two contacts 45 pixels either side of x 1095, the centre on which the fuse layer is
            // placed.
            foreach (var x in (float[])[1050, 1140]) at.Solid(Around(x, 455, 22, 110, 4), Material.Brass, 2);
            at.Recess(Rect(290, 360, 660, 440, 14), Material.Rubber, 10);
        });
        view.Spot("card-slot", Rect(990, 190, 210, 100));
        view.Spot("fuse-slot", Rect(990, 370, 210, 170));
        view.Layer("fuse", at => at.At(1095, 455, 0.5f, 90, () => Items.Fuse(at))).Hidden();
        view.Layer("card", at => at.At(1095, 210, 0.6f, 0, () => Card(at, 3, CardBlue))).Area(Around(1095, 200, 190, 110)).Hidden();
        view.Layer("screen", at => at.Glowing(() => at.Fill(Rect(270, 100, 680, 210, 8), Screen.Alpha(0.16f)))).Hidden();
        view.Spot("alert", Rect(290, 110, 640, 80));
        view.Spot("password", Rect(290, 200, 640, 100));
        // The loop makes a fresh digit and key for each turn, so each lambda keeps its own pair
        // even if it runs after the loop has ended.
        foreach (var (digit, key) in KeyCells()) view.Layer($"key-{digit}", at => at.Key(key, Material.Plastic(0xd8dde0), Glyphs($"{digit}", key.MidX, key.MidY, 56)));
        view.Layer("cover", at =>
        {
            // Spans 300 to 940 by 370 to 790, enough to hide the whole key block, which reaches
            // from 395 to 825 by 390 to 770. Moving or enlarging the keys can leave some showing
            // beside it.
            var shutter = Rect(300, 370, 640, 420, 10);
            at.DropShadow(shutter, 8);
            at.Solid(shutter, Panel.Shade(0.08f), 5);
            foreach (var y in Spread(400, 760, 9)) at.Seam(Line(310, y, 930, y), 3);
            at.CardMark(620, 580, 40, 0x8a949c);
        }).Hidden();
        view.Light(720, 300, 800, 600, Amber, 0.8f);
    }

    static IEnumerable<(int Digit, Shape Key)> KeyCells()
    {
        int[] order = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
        for (var i = 0; i < 10; i++)
        {
            // The first nine keys fill three rows of three; the tenth, 0, is put under the middle
            // column. For i = 5 the digit is 6 at column 2, row 1, centred on (760, 530); for i =
            // 9 the centre is (610, 730). Steps of 150 and 100 leave 20 pixels between keys both
            // ways.
            var (column, row) = i < 9 ? (i % 3, i / 3) : (1, 3);
            yield return (order[i], Around(460 + column * 150, 430 + row * 100, 130, 80, 12));
        }
    }

    static void Pump(Painting view)
    {
        view.Layer("body", at =>
        {
            LowerDevices.SteelWall(at, view.All);
            var body = Rect(180, 60, 1080, 760, 30);
            at.Shadow(body.Inset(-8), 26, 0.8f);
            at.Solid(body, Material.Painted(0xb8402e), 8, 14);
            at.Worn(body, 1.5f);
            at.Screws(body, 34, 12);
            at.Recess(Gauge.Inset(-12), Material.Rubber, 8);
            at.Fill(Gauge, 0x1a0f0c);
            foreach (var x in Spread(Gauge.Left, Gauge.Right, 11)) at.Stroke(Line(x, Gauge.Bottom + 14, x, Gauge.Bottom + 30), 0xf3ead8, 4);
            at.Fill(Glyphs("0", Gauge.Left, Gauge.Bottom + 58, 34), 0xf3ead8);
            LowerDevices.Socket(at, 720, 520);
            at.Recess(Rect(1060, 440, 160, 160, 12), Material.DarkSteel, 10);
            at.Recess(Circle(1140, 520, 40), Material.Rubber, 8);
            at.Recess(Rect(1070, 150, 140, 90, 8), Material.Rubber, 6);
            at.WarningSign(290, 700, 40);
        });
        // Inset by 6 so that the dark Gauge fill in the body layer shows as a rim around the lit
        // bar.
        view.Layer("gauge", at => at.Glowing(() => at.Fill(Gauge.Inset(6), Paint.Across(0xfff0c8, 0xffffff)))).Area(Gauge.Inset(6));
        view.Layer("screen-red", at => at.Glowing(() => at.Fill(Rect(1080, 160, 120, 70, 6), Paint.Down(0xff6a4a, 0x8a1a10))));
        // Same rectangle as the red screen, so one of them should be hidden whenever the other
        // shows.
        view.Layer("screen-green", at => at.Glowing(() => at.Fill(Rect(1080, 160, 120, 70, 6), Paint.Down(0x8aff9a, 0x1a8a30)))).Hidden();
        view.Spot("hose-socket", Rect(1050, 430, 180, 180));
        view.Layer("hose", at =>
        {
            // Starts at (1140, 520), the centre of the hose recess; the coupling is drawn after it
            // to cover the tube's end.
            at.Tube(Curve(1140, 520, 1260, 560, 1360, 700, 1460, 760), Items.HoseRubber, 46);
            Items.Coupling(at, 1140, 520, 0.6f);
        }).Hidden();
        view.Spot("socket", Circle(720, 520, 130));
        // Shares its centre with the socket and its spot. The grip's centre is 180 * 1.5 = 270
        // pixels out, and the square area reaches 320 on each side.
        view.Layer("crank", at => LowerHallway.Crank(at, 720, 520, 1.5f)).Area(Around(720, 520, 640, 640)).Hidden();
        view.Layer("release", at => LowerDevices.Release(at, 330, 540)).Hidden();
        view.Light(720, 320, 800, 600, Amber, 0.8f);
    }

    static void Window(Painting view)
    {
        var glass = Rect(80, 60, 1280, 740, 16);
        view.Layer("bay", at =>
        {
            at.Fill(view.All, Material.DarkSteel.Shaded(Paint.Down, 0, -0.3f));
            at.Fill(glass, Paint.Down(0xdfe8e4, 0x8aa39b));
            at.Fill(Rect(80, 470, 1280, 330), Paint.Down(0x9fb4ae, 0x5f746d));
            at.Glow(720, 300, 420, 0xdff7ee, 0.5f);
            at.Solid(Rect(200, 470, 900, 60, 6), Material.Metal(0xb8c0c4), 4);
            at.Sleeper(240, 470, 820, 0x5a7f9a);
            at.Solid(Rect(1150, 250, 140, 110, 6), Panel, 3);
            at.Display(Rect(1165, 265, 110, 80, 4), 0x39c27a);
        });
        view.Layer("gas", at =>
        {
            at.Mist(glass, Gas, 0.55f, 20);
            at.Glowing(() => at.Fill(glass, Gas.Alpha(0.2f)));
        });
        view.Layer("glass", at =>
        {
            at.Glass(glass, 0x9fc8c8);
            at.Frost(glass, 60, 0.6f);
            // Grown minus original leaves a 40-pixel frame, so the glass stays uncovered.
            at.Solid(glass.Inset(-40) - glass, Material.DarkSteel, 4);
            // Reuses the hallway's writing. The inner shift brings its point (1460, 330) to the
            // origin, and the outer one enlarges it 2.6 times around (720, 170). The mirror then
            // flips x about 720: the first digit, drawn at 1300, goes to 304 and ends at 1136,
            // while the card mark at 1580 ends at 408. Both fall within the writing spot.
            at.Mirrored(720, () => at.At(720, 170, 2.6f, () => at.At(-1460, -330, 1, () => UpperHallway.TomasCode(at))));
        });
        view.Spot("writing", Rect(300, 60, 840, 220));
        view.Spot("tomas", Rect(240, 380, 840, 160));
        view.Light(720, 300, 900, 600, 0xdff7ee, 0.6f);
    }
}
