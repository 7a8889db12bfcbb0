/*
 * Paints the radar close-up as a stack of named layers. The entry point asks the gallery for the
 * picture and passes it on to be filled: the console first, then eight glowing dots, then five
 * dials, with a light at the end. The console's wells and the dial layers both take their centres
 * from DialAt, so a dial moves together with its well.
 */
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The radar and its dials.</summary>
sealed class RadarCloseUp : IPainter
{
    /// <summary>
    /// Steps of 190 put the five dials at x 340 to 1100, with dial 2 at 720, the centre of the
    /// screen above.
    /// </summary>
    public static Vector2 DialAt(int dial) => new(340 + dial * 190, 640);

    public void PaintInto(Gallery gallery) => Radar(gallery.CloseUp("ep04/radar"));

    static void Radar(Painting view)
    {
        view.Layer("console", at =>
        {
            at.Fill(view.All, Paint.Down(0x2c2444, 0x1a1628));
            at.Solid(Rect(120, 30, 1200, 800, 24), Material.Painted(0x40385a), 6, 10);
            at.Worn(Rect(120, 30, 1200, 800), 1.2f);
            at.Display(Around(720, 280, 760, 400, 200), 0x5ff5a0, () =>
            {
                foreach (var radius in (float[])[60, 120, 180]) at.Stroke(Oval(720, 280, radius * 1.9f, radius), ((Ink)0x5ff5a0).Alpha(0.4f), 2);
                at.Stroke(Line(340, 280, 1100, 280) + Line(720, 90, 720, 470), ((Ink)0x5ff5a0).Alpha(0.3f), 2);
            });
            foreach (var dial in Enumerable.Range(0, 5))
            {
                var point = DialAt(dial);
                at.Recess(Circle(point.X, point.Y, 80), Material.Painted(0x1a1628), 8);
                foreach (var quarter in Enumerable.Range(0, 4))
                {
                    // The ticks stand at -90, 0, 90 and 180 degrees, and a radius of 88 keeps
                    // their centres outside the well's 80.
                    var tick = Polar(point.X, point.Y, 88, -90 + quarter * 90);
                    at.Fill(Circle(tick.X, tick.Y, 5), 0x8a80a8);
                }
                at.Fill(DialSymbol(Symbol(dial), point.X, point.Y + 118, 16), 0xe8e0f6);
            }
        });
        foreach (var dot in Enumerable.Range(0, 8))
        {
            // The sine holds the dots within 110 of the screen's middle line: dot 0 lies at y 280,
            // dot 1 at about 386.
            var point = new Vector2(420 + dot * 86, 280 + MathF.Sin(dot * 1.3f) * 110);
            view.Layer($"dot-{dot}", at => at.Glowing(() => at.Fill(Circle(point.X, point.Y, 12), Ink.White))).Area(Around(point.X, point.Y, 30, 30));
        }
        foreach (var dial in Enumerable.Range(0, 5))
        {
            var point = DialAt(dial);
            view.Layer($"dial-{dial}", at =>
            {
                at.Solid(Circle(point.X, point.Y, 66), Material.Chrome, 4, 8);
                // At -90 the arrow points straight up, towards the tick of quarter 0.
                at.Fill(Arrow(point.X, point.Y - 24, 56, -90), 0x2a2140);
                at.Dome(Circle(point.X, point.Y, 14), Material.DarkSteel);
            }).Area(Around(point.X, point.Y, 140, 140));
        }
        view.Light(720, 400, 900, 600, 0xd8d0ff, 0.7f);
    }
}
