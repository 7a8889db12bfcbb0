/*
 * Builds the console close-up as a fixed casing layer with named layers over it for whatever can
 * change. States that exclude each other share one place: normal and warning symbols, the two lock
 * lamps, the dirty and clean filter. It opens with normal symbols, the alarm-coloured lamp and the
 * dirty filter unhidden, and their counterparts hidden. The cover is added after the bay and
 * filters because it lies over them.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The life-support console: its air and heat symbols, and the row of sign plates that takes the code.</summary>
sealed class ConsoleCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Console(gallery.CloseUp("ep05/console", new(720, 430, 2200)));

    static void Console(Painting view)
    {
        var body = Rect(70, 50, 1300, 770, 24);
        view.Layer("console", at =>
        {
            PanelledWall(at, view.All);
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Painted(0x4d5a4a), 8, 10);
            at.Worn(body, 1.4f);
            at.Screws(body, 26, 11);
            at.Display(Rect(120, 100, 420, 200, 14), 0x0e2a24);
            at.Recess(Rect(600, 100, 720, 480, 16), Material.DarkSteel, 8);
            at.Recess(Rect(120, 340, 420, 430, 14), Material.DarkSteel, 12);
            at.Grating(Rect(140, 360, 380, 390), 22, 390, 0x3a403a, 4);
            foreach (var x in Spread(700, 1220, 4)) at.Recess(Around(x, 470, 110, 120, 12), Material.Rubber, 6);
            at.Solid(Rect(600, 620, 720, 150, 12), Material.Painted(0x5a6a56), 3);
            at.Louvres(Rect(640, 650, 440, 90), 5);
        });
        Symbol(view, "air-normal", 230, 200, isWarning: false, Fan);
        Symbol(view, "air-warning", 230, 200, isWarning: true, Fan);
        Symbol(view, "heat-normal", 430, 200, isWarning: false, Thermometer);
        Symbol(view, "heat-warning", 430, 200, isWarning: true, Thermometer);
        for (var sign = 0; sign < 6; sign++)
        {
            // A for loop shares one variable between all its passes, so a painter run after the
            // loop would read 6 from sign. This copy keeps each plate's own number from 0 to 5.
            var mark = sign;
            view.Layer($"sign-{sign}", at => SignPlate(at, mark, 700, 260)).Hidden();
        }
        // All four marks begin as sign 0. Marks, wheels and the recesses in the casing use the
        // same Spread arguments, so change the three together to keep the columns aligned.
        foreach (var (slot, x) in Spread(700, 1220, 4).Index()) view.Layer($"mark-{slot}", at => SignPlate(at, 0, x, 260));
        foreach (var (wheel, x) in Spread(700, 1220, 4).Index())
        {
            view.Layer($"wheel-{wheel}", at =>
            {
                // At 96 by 106 in a recess of 110 by 120, the wheel leaves a rim of 7 on every
                // side.
                at.Solid(Around(x, 470, 96, 106, 10), Material.Plastic(0xd8d0b8), 4, 6);
                at.Fill(Around(x, 470, 70, 80, 6), 0x1a2220);
            });
        }
        view.Layer("led-lock", at => at.LitLed(1260, 690, 14, Ink.Alarm));
        view.Layer("led-open", at => at.LitLed(1260, 690, 14, Ink.Teal)).Hidden();
        view.Layer("bay", at => at.Recess(Rect(160, 380, 340, 350, 8), Material.Rubber, 10));
        view.Layer("filter-dirty", at => at.At(330, 555, 1.05f, () => Items.Filter(at, isClean: false)));
        view.Layer("filter-clean", at => at.At(330, 555, 1.05f, () => Items.Filter(at, isClean: true))).Hidden();
        view.Layer("cover", at =>
        {
            // Reaches 30 beyond the bay on each side, and stays 10 inside the dark recess cut for
            // it in the casing.
            var cover = Rect(130, 350, 400, 410, 12);
            at.Shadow(cover.Inset(-4), 8, 0.6f);
            at.Solid(cover, Material.Painted(0x66735e), 5);
            at.Worn(cover, 1.5f);
            at.Screws(cover, 24, 10);
            at.Louvres(Rect(180, 420, 300, 180), 6);
            at.Solid(Around(330, 690, 70, 70, 8), Material.Brass, 3);
            at.Fill(Circle(330, 690, 14), 0x1a1a14);
        });
        view.Light(720, 300, 900, 600, Lamplight, 0.8f);
    }

    static void SignPlate(Brush at, int sign, float x, float y)
    {
        at.Solid(Around(x, y, 120, 120, 14), Enamel, 4);
        at.Sign(sign, x, y, 74, 0x1a1410);
    }

    /// <summary>
    /// Adds one state of a symbol, the drawing 20 above y and a bar 60 below it. With y at 200
    /// these fall at 180 and 260, inside the display's 100 to 300.
    /// </summary>
    static void Symbol(Painting view, string name, float x, float y, bool isWarning, Action<Brush, float, float, Ink> draw)
    {
        var ink = isWarning ? Ink.Alarm : (Ink)0x7fffd4;
        var layer = view.Layer(name, at => at.Glowing(() =>
        {
            draw(at, x, y - 20, ink);
            at.Fill(Around(x, y + 60, 90, 10, 4), ink.Alpha(0.8f));
        }));
        if (isWarning) layer.Hidden();
    }

    static void Fan(Brush at, float x, float y, Ink ink)
    {
        at.Stroke(Circle(x, y, 56), ink, 6);
        // One blade is placed above the hub and turned about it in thirds of a circle.
        foreach (var angle in new[] { 0f, 120, 240 }) at.Fill(Oval(x, y - 26, 14, 28).Turned(angle, x, y), ink);
        at.Fill(Circle(x, y, 8), ink);
    }

    static void Thermometer(Brush at, float x, float y, Ink ink)
    {
        at.Stroke(Around(x, y - 10, 26, 90, 13), ink, 6);
        at.Fill(Circle(x, y + 40, 22), ink);
        // The column ends at y + 35, below the bulb's top at y + 18, so the two join without a
        // gap.
        at.Fill(Around(x, y + 5, 10, 60, 5), ink);
        foreach (var tick in Spread(y - 40, y + 10, 4)) at.Stroke(Line(x + 22, tick, x + 38, tick), ink, 4);
    }
}
