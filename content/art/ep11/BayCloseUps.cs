using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Art.Ep11;

/// <summary>
/// What the vehicle bay shows up close: the charging car's wheel panel, its four wheels painted in the fuel cans' colours, and
/// the route card, whose dotted track passes the hatch's four symbols in an order of its own.
/// </summary>
sealed class BayCloseUps : IPainter
{
    /// <summary>The fuel cans' colours, wheel by wheel: red, yellow, blue and green.</summary>
    public static readonly Ink[] CanColours = [0xd8402f, 0xf0c020, 0x2f6fb8, 0x3e9a5a];

    public void PaintInto(Gallery gallery)
    {
        PaintCarPanel(gallery.CloseUp("ep11/car-panel"));
        PaintRouteCard(gallery.CloseUp("ep11/route"));
    }

    static void PaintCarPanel(Painting view)
    {
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x2a2f35));
            at.Solid(Rect(120, 40, 1200, 780, 30), Material.Painted(0xe6e2d6), 8, 14);
            at.Worn(Rect(120, 40, 1200, 780), 2);
            at.Recess(Around(720, 700, 300, 130, 16), Material.DarkSteel.Shade(-0.5f), 10);
            at.Fill(Circle(1240, 110, 22), 0x3e9a5a);
            at.Screws(Rect(120, 40, 1200, 780), 28, 10);
        });
        view.Spot("battery-bay", Around(720, 700, 300, 130));
        view.Layer("battery", at => at.At(720, 700, 0.46f, 0, () => ShelfItems.LiftBattery(at, lift: 3))).Area(Around(720, 700, 300, 130)).Hidden();
        view.Layer("panel", at =>
        {
            for (var wheel = 0; wheel < 4; wheel++)
            {
                var x = 300 + wheel * 280;
                at.Recess(Rect(x - 60, 90, 120, 230, 10), Material.Rubber.Shade(-0.5f), 6);
                // A charge bolt under each strip of lamps: they show the car charging, and fill once it is set right.
                at.Fill(Poly(x + 6, 328, x - 14, 354, x - 1, 354, x - 8, 374, x + 14, 346, x + 1, 346), 0x3a8a8a);
                at.Solid(Circle(x, 470, 92), Material.Rubber, 4, 4);
                at.Solid(Circle(x, 470, 50), Material.Painted(CanColours[wheel]), 3);
            }
        }).Hidden();
        for (var wheel = 0; wheel < 4; wheel++)
        {
            var x = 300 + wheel * 280;
            view.Layer($"wheel-{wheel}", at => at.Solid(Ring(x, 470, 92, 62), Material.Chrome.Shade(-0.2f), 2)).Area(Around(x, 470, 190, 190)).Hidden();
            view.Spot($"digit-{wheel}", Around(x, 470, 100, 100));
            for (var lamp = 0; lamp < 5; lamp++)
            {
                view.Layer($"lamp-{wheel}-{lamp}", at => at.LitLed(x, 120 + lamp * 42, 14, Ink.Teal)).Hidden();
            }
        }
        view.Light(720, 430, 900, 600, 0xfff0e0, 0.6f);
    }

    static void PaintRouteCard(Painting view)
    {
        view.Layer("card", at =>
        {
            at.Coat(view.All, Material.Painted(0x39414a));
            var card = Rect(220, 60, 1000, 740, 10);
            at.Solid(card, Material.Paper, 3, 8);
            at.Stroke(Circle(1140, 140, 34), 0x2f6fb8, 10);
            // The bay, a small square, and the ship, far off.
            at.Solid(Around(330, 690, 90, 70, 6), Material.Painted(0xd8641e), 2);
            at.Fill(Poly(980, 170, 1130, 170, 1100, 220, 1010, 220), 0x4a5a66);
            at.Fill(Rect(1040, 120, 12, 50), 0x4a5a66);
            // The track winds, so that the page's order is not the way's order.
            var track = Curve(330, 690, 700, 700, 900, 560, 560, 470, 320, 330, 640, 220, 1050, 230);
            at.Stroke(track.Dashed(16, 14), 0x1c2630, 7);
            var stops = new[] { new Vector2(800, 660), new Vector2(560, 470), new Vector2(400, 300), new Vector2(820, 210) };
            foreach (var (stop, symbol) in stops.Zip(Answers.Hatch))
            {
                at.Fill(Circle(stop.X, stop.Y, 46), 0xf3eee2);
                at.Stroke(Circle(stop.X, stop.Y, 46), 0x1c2630, 4);
                at.Fill(HatchLockCloseUp.Symbol(symbol, stop.X, stop.Y, 54), 0x1c2630);
            }
            at.Pin(720, 80, 12, 0xd8402f);
        });
        view.Light(720, 430, 900, 600, 0xfff6e8, 0.6f);
    }
}
