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

    const int Lamps = 5;
    const float LampRingY = 220, LampRing = 70;

    /// <summary>Where a charge lamp sits on the ring over a wheel, the first at the top and on round the clock.</summary>
    static Vector2 LampAt(float x, int lamp)
    {
        var angle = (-90 + lamp * 360f / Lamps) * MathF.PI / 180;
        return new(x + LampRing * MathF.Cos(angle), LampRingY + LampRing * MathF.Sin(angle));
    }

    public void PaintInto(Gallery gallery)
    {
        PaintCarPanel(gallery.CloseUp("ep11/car-panel"));
        PaintRouteCard(gallery.CloseUp("ep11/route"));
    }

    static void PaintCarPanel(Painting view)
    {
        view.Layer("housing", at =>
        {
            // The bay's dark plated wall behind the car's cream flank, rimed along the top.
            at.Coat(view.All, Material.Painted(0x2a2f35));
            at.Plating(view.All.Inset(-40), 360, 280, Material.Painted(0x3a424a));
            at.Streaks(view.All, 24, ((Ink)0x7a4018).Alpha(0.35f));
            at.Frost(Rect(0, 0, 1440, 200), 70, 0.35f);
            var body = Rect(40, 14, 1310, 940, 46);
            at.Housing(body, Material.Painted(0xd8d4c6), 26, 8);
            at.Worn(body, 1.8f);
            at.Chips(body, 80, 0x6a6e72);
            at.Streaks(Rect(40, 14, 1310, 500), 14, ((Ink)0x5a4a38).Alpha(0.3f));
            at.HazardStripes(Rect(40, 806, 1310, 60));
            at.Seam(Line(40, 806, 1350, 806), 3);
            at.Louvres(Rect(70, 600, 44, 180), 8);
            at.Louvres(Rect(1276, 600, 44, 180), 8);
            // The instrument plate screwed to the flank: eight dead dials until a battery wakes them.
            var plate = Rect(120, 40, 1200, 760, 30);
            at.Housing(plate, Material.Painted(0xe6e2d6), 10, 6);
            at.Worn(plate, 1.2f);
            at.Scratches(plate, 40);
            at.Handled(Around(720, 700, 420, 200), 10);
            for (var wheel = 0; wheel < 4; wheel++)
            {
                var x = 300 + wheel * 280;
                at.Solid(Circle(x, LampRingY, LampRing + 46), Material.Painted(0xcac4b4), 3);
                at.Recess(Circle(x, LampRingY, LampRing + 38), Material.Rubber.Shade(-0.4f), 8);
                at.Glass(Circle(x, LampRingY, LampRing + 38), 0x9ab0b8);
                at.Solid(Circle(x, 470, 104), Material.Painted(0xcac4b4), 3);
                at.Recess(Circle(x, 470, 96), Material.Rubber.Shade(-0.4f), 8);
                at.Glass(Circle(x, 470, 96), 0x9ab0b8);
            }
            at.Recess(Around(720, 700, 300, 130, 16), Material.DarkSteel.Shade(-0.5f), 10);
            at.Stroke(Around(720, 700, 318, 148, 20), ((Ink)0x2a2f35).Alpha(0.6f), 3);
            // A lightning mark beside the bay: this is where the car's cell goes.
            at.Engrave(Poly(920, 660, 896, 702, 914, 702, 902, 740, 934, 692, 916, 692, 930, 660), 2);
            at.Fill(Circle(1240, 110, 22), 0x3e9a5a);
            at.Screws(Rect(120, 40, 1200, 780), 28, 10);
            // The charging lead, hung up on its hook now that nothing flows in it.
            at.Cable(1350, 300, 1440, 560, 60, 0x1a1e22, 16);
            at.Solid(Around(1330, 300, 26, 60, 6), Material.DarkSteel, 2, 4);
        });
        view.Spot("battery-bay", Around(720, 700, 300, 130));
        view.Layer("battery", at => at.At(720, 700, 0.46f, 0, () => ShelfItems.LiftBattery(at, lift: 3))).Area(Around(720, 700, 300, 130)).Hidden();
        view.Layer("panel", at =>
        {
            for (var wheel = 0; wheel < 4; wheel++)
            {
                var x = 300 + wheel * 280;
                // A ring of charge lamps round a charge bolt over each wheel: a lamp chases round while the car waits, and the
                // ring fills once it is set right. All rings look alike, so that none of them reads as a count.
                at.Recess(Circle(x, LampRingY, LampRing + 36), Material.Rubber.Shade(-0.5f), 6);
                foreach (var spot in Enumerable.Range(0, Lamps).Select(lamp => LampAt(x, lamp))) at.Fill(Circle(spot.X, spot.Y, 15), ((Ink)0x0e1a1c).Alpha(0.9f));
                at.Fill(Poly(x + 8, LampRingY - 30, x - 18, LampRingY + 4, x - 1, LampRingY + 4, x - 10, LampRingY + 30, x + 18, LampRingY - 4, x + 1, LampRingY - 4), 0x3a8a8a);
                at.Solid(Circle(x, 470, 92), Material.Rubber, 4, 4);
                at.Solid(Circle(x, 470, 50), Material.Painted(CanColours[wheel]), 3);
            }
        }).Hidden();
        for (var wheel = 0; wheel < 4; wheel++)
        {
            var x = 300 + wheel * 280;
            view.Layer($"wheel-{wheel}", at => at.Solid(Ring(x, 470, 92, 62), Material.Chrome.Shade(-0.2f), 2)).Area(Around(x, 470, 190, 190)).Hidden();
            view.Spot($"digit-{wheel}", Around(x, 470, 100, 100));
            for (var lamp = 0; lamp < Lamps; lamp++)
            {
                var spot = LampAt(x, lamp);
                view.Layer($"lamp-{wheel}-{lamp}", at => at.LitLed(spot.X, spot.Y, 14, Ink.Teal)).Hidden();
            }
        }
        view.Ambient(0x7a7e84, 0.62f);
        view.Light(720, 430, 900, 600, 0xfff0e0, 0.45f);
        view.Light(720, 700, 300, 160, 0xfff0e0, 0.35f);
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
