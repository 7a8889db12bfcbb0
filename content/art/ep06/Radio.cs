using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Art.Ep06;

/// <summary>The radio and the radar scope beside it, with the pictures its channels show.</summary>
sealed class RadioCloseUp : IPainter
{
    static readonly Shape RadarHousing = Rect(1170, 395, 230, 240, 20);
    static readonly Vector2 RadarCentre = new(1285, 505);
    const float RadarRadius = 88;

    /// <summary>Where the radar shows something, which its sweep beeps over.</summary>
    static readonly (float X, float Y)[] RadarBlips = [(1322, 468), (1240, 530), (1300, 560)];

    /// <summary>What each channel's picture shows: the dots of a die for 1 to 6, a bar for each of 7, 8 and 9, a ring for 0.</summary>
    public static int[] ChannelDigits => Answers.ChannelDigits;

    public void PaintInto(Gallery gallery) => Radio(gallery.CloseUp("ep06/radio", new(720, -200, 2200)));

    static void Radio(Painting view)
    {
        var body = Rect(300, 250, 840, 420, 36);
        view.Layer("radio", at =>
        {
            at.Fill(view.All, Material.Painted(0x6a7078).Shaded(Paint.Down, 0.05f, -0.25f));
            at.Box(-40, 680, -300, 1520, 40, 400, Material.Wood(0x4a2e1a), 4);
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Plastic(0x6a7a5a), 8, 10);
            at.Worn(body, 1.4f);
            at.Grating(Rect(340, 300, 260, 320, 20), 20, 320, 0x2a2e30, 6);
            at.Display(Rect(660, 300, 420, 100, 10), 0x101810);
            at.Recess(Rect(660, 430, 200, 200, 12), Material.Rubber, 8);
            at.Rod(Rect(1000, 40, 12, 220, 4), Material.Chrome);

            // The radar scope beside the set, with its range rings and cross.
            at.Shadow(RadarHousing.Inset(-8), 20, 0.7f);
            at.Solid(RadarHousing, Material.Painted(0x3a4044), 6);
            at.Worn(RadarHousing, 1.2f);
            at.Recess(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius + 10), Material.DarkSteel, 6);
            at.Fill(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius), (Ink)0x08140f);
            var grid = ((Ink)0x3fbf8a).Alpha(0.35f);
            for (var ring = 1; ring <= 3; ring++) at.Stroke(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius * ring / 3), grid, 2);
            at.Stroke(Line(RadarCentre.X - RadarRadius, RadarCentre.Y, RadarCentre.X + RadarRadius, RadarCentre.Y), grid, 2);
            at.Stroke(Line(RadarCentre.X, RadarCentre.Y - RadarRadius, RadarCentre.X, RadarCentre.Y + RadarRadius), grid, 2);
        });
        var scope = Circle(RadarCentre.X, RadarCentre.Y, RadarRadius);

        // The sweep turns about the scope's middle, its arm pointing right as painted, its fading trail behind it.
        view.Layer("radar-sweep", at => at.Glowing(() =>
        {
            var trail = Enumerable.Range(0, 9).Select(step => Polar(RadarCentre.X, RadarCentre.Y, RadarRadius - 2, -4 * step));
            at.Fill(Poly([RadarCentre, .. trail]), ((Ink)0x6fffb0).Alpha(0.22f));
            at.Stroke(Line(RadarCentre.X, RadarCentre.Y, RadarCentre.X + RadarRadius - 2, RadarCentre.Y), (Ink)0x6fffb0, 4);
        })).Area(scope);
        foreach (var (blip, (x, y)) in RadarBlips.Index())
        {
            view.Layer($"radar-blip-{blip}", at => at.LitLed(x, y, 6, 0x6fffb0)).Area(Circle(x, y, 9));
        }
        view.Layer("off", at => at.Led(1100, 290, 8, (Ink)0x404040, false));
        view.Layer("no-signal", at => at.LitLed(1100, 290, 8, (Ink)0xe0483a)).Hidden();
        view.Layer("signal", at => at.LitLed(1100, 290, 8, (Ink)0x6fffe0)).Hidden();
        // While the set is on its power key is ringed in light, so that a press is seen to switch it off.
        view.Layer("power-led", at =>
        {
            at.Glowing(() => at.Stroke(Around(960, 620, 92, 72, 16), ((Ink)0x6fffe0).Alpha(0.8f), 4));
            at.LitLed(1030, 620, 9, (Ink)0x6fffe0);
        }).Hidden();
        var square = Rect(670, 440, 180, 180, 8);
        view.Layer("code-bg", at => at.Glowing(() => at.Fill(square, (Ink)0x0e2420))).Area(square).Hidden();
        view.Spot("code", Rect(680, 450, 160, 160));
        view.Layer("power", at => at.Key(Around(960, 620, 70, 50, 10), Material.Plastic(0xd8402f)));
        view.Layer("left", at => at.Key(Around(920, 480, 70, 70, 10), Material.Plastic(0x3a3a3a), Arrow(920, 480, 20, 180), 0xe8e2d0));
        view.Layer("right", at => at.Key(Around(1020, 480, 70, 70, 10), Material.Plastic(0x3a3a3a), Arrow(1020, 480, 20), 0xe8e2d0));
        view.Spot("display", Rect(660, 300, 420, 100));
        view.Spot("aerial", Rect(985, 30, 42, 240));
        view.Spot("lamp", Around(1100, 290, 44, 44));
        for (var channel = 0; channel < 10; channel++)
        {
            var digit = ChannelDigits[channel];
            // Every picture has the same square for its area, so that one image can show any of them in its place.
            view.Layer($"code-{channel}", at => at.Glowing(() => CodePicture(at, digit, 760, 530, 88, 0x6fffe0))).Area(square).Hidden();
        }
    }

    /// <summary>A digit as dots and bars, so that no words are needed: a ring for 0, dice dots for 1 to 6, one bar more for each above.</summary>
    public static void CodePicture(Brush at, int digit, float x, float y, float size, Ink ink)
    {
        if (digit == 0)
        {
            at.Fill(Ring(x, y, size * 0.6f, size * 0.45f), ink);
            return;
        }
        var dots = Math.Min(digit, 6);
        (float X, float Y)[] places = dots switch
        {
            1 => [(0, 0)],
            2 => [(-1, -1), (1, 1)],
            3 => [(-1, -1), (0, 0), (1, 1)],
            4 => [(-1, -1), (1, -1), (-1, 1), (1, 1)],
            5 => [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
            _ => [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
        };
        var top = digit > 6 ? y - size * 0.2f : y;
        foreach (var (dx, dy) in places) at.Fill(Circle(x + dx * size * 0.45f, top + dy * size * 0.4f, size * 0.13f), ink);
        for (var bar = 0; bar < digit - 6; bar++) at.Fill(Rect(x - size * 0.6f + bar * size * 0.44f, y + size * 0.55f, size * 0.32f, size * 0.12f, 3), ink);
    }
}
