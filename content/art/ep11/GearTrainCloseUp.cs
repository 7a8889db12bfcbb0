namespace Coldbloom.Art.Ep11;

/// <summary>
/// The lift's gear train behind its hatch: four notched gears in a row with a gap in the middle for the spare gear, a home mark
/// over each gear, and a lamp.
/// </summary>
sealed class GearTrainCloseUp : IPainter
{
    public const int Gears = 4;
    const float Radius = 120, Y = 470;

    public static float GearX(int gear) => new[] { 230f, 500f, 940f, 1210f }[gear];

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep11/gear-train");
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x30353b));
            at.Solid(Rect(40, 60, 1360, 760, 22), Material.Painted(0x5a6068), 6, 10);
            at.Worn(Rect(40, 60, 1360, 760), 2.5f);
            at.Recess(Rect(80, 240, 1280, 460, 20), Material.DarkSteel.Shade(-0.5f), 14);
            for (var gear = 0; gear < Gears; gear++)
            {
                var x = GearX(gear);
                at.Fill(Poly(x - 22, 150, x + 22, 150, x, 196), 0xe8641e);
                TurnsThisWay(at, x + 96, 166);
                at.Recess(Circle(x, Y, 26), Material.Rubber, 4);
            }
            at.Stroke(Circle(720, Y, 150), ((Ink)0xf0c020).Alpha(0.6f), 6);
            at.Stroke(Circle(720, Y, 150).Dashed(18, 14), ((Ink)0x1b1d20).Alpha(0.7f), 6);
            at.Recess(Circle(720, Y, 30), Material.Rubber, 5);
            at.Screws(Rect(40, 60, 1360, 760), 26, 10);
        });
        view.Spot("gap", Around(720, Y, 300, 300));
        view.Layer("fitted-gear", at => at.At(720, Y, 0.92f, 0, () => ShelfItems.SpareGear(at, lift: 4))).Area(Around(720, Y, 320, 320)).Hidden();
        for (var gear = 0; gear < Gears; gear++)
        {
            var x = GearX(gear);
            view.Layer($"gear-{gear}", at => Notched(at, x)).Area(Around(x, Y, Radius * 2 + 40, Radius * 2 + 40));
        }
        view.Layer("led", at => at.LitLed(720, 140, 22, Ink.White));
        view.Light(720, 420, 900, 600, 0xfff0e0, 0.6f);
    }

    /// <summary>A curled arrow beside a home mark: each gear turns only anticlockwise, one notch a tap.</summary>
    static void TurnsThisWay(Brush at, float x, float y)
    {
        const float radius = 38;
        Ink ink = 0xe6e0d0;
        at.Stroke(Arc(x, y, radius, 10, -250), ink, 10);
        var end = 10 - 250;
        var (cos, sin) = (MathF.Cos(end * MathF.PI / 180), MathF.Sin(end * MathF.PI / 180));
        var tip = new Vector2(x + radius * cos, y + radius * sin);
        // Anticlockwise on the page runs along (sin, -cos) of the angle.
        var angle = MathF.Atan2(-cos, sin) * 180 / MathF.PI;
        at.Fill(Arrow(tip.X, tip.Y, 44, angle), ink);
    }

    /// <summary>A gear whose red notch points at the home mark when it stands at home.</summary>
    static void Notched(Brush at, float x)
    {
        at.Solid(Gear(x, Y, Radius, Radius - 22, 16) - Circle(x, Y, 26), Material.Steel, 4, 6);
        at.Recess(Ring(x, Y, 76, 46), Material.DarkSteel, 5);
        at.Fill(Poly(x - 16, Y - Radius - 4, x + 16, Y - Radius - 4, x, Y - Radius + 30), 0xd8402f);
        at.Stroke(Line(x, Y - 40, x, Y - Radius + 30), 0xd8402f, 8);
    }
}
