using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The food dispenser.</summary>
sealed class DispenserCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Dispenser(gallery.CloseUp("ep05/dispenser", new(720, 430, 2200)));

    /// <summary>The food dispenser; another episode may hang it again under dimmer lamps.</summary>
    internal static void Dispenser(Painting view, float brightness = 1)
    {
        var body = Rect(220, 30, 1000, 800, 30);
        view.Layer("dispenser", at =>
        {
            PanelledWall(at, view.All);
            at.Shadow(body.Inset(-12), 26, 0.7f);
            at.Solid(body, Enamel, 8, 10);
            at.Worn(body, 1.5f);
            at.Screws(body, 30, 11);
            at.Recess(Rect(270, 80, 900, 420, 20), Material.DarkSteel, 10);
            at.Display(Rect(290, 100, 860, 380, 14), 0x0e2a24);
            at.Recess(Rect(380, 580, 680, 210, 20), Material.Rubber, 22);
            at.Solid(Rect(380, 560, 680, 24, 8), Material.Steel, 2);
            // Dots from the screen's corner down to the button: choose up there, then press down here.
            foreach (var y in Spread(506, 586, 4)) at.Fill(Circle(1110, y, 7), 0x2f8f7a);
        });
        var foods = new (string Name, Action<Brush> Paint)[]
        {
            ("ration", at => Items.Ration(at, isHot: false)), ("tin", at => Items.Tin(at, isOpen: false)), ("flour", Items.Flour),
        };
        foreach (var ((name, paint), x) in foods.Zip(Spread(440, 1000, 3)))
        {
            view.Layer($"choice-{name}", at =>
            {
                at.Solid(Around(x, 250, 230, 250, 16), Material.Plastic(0x1a3a34), 3);
                at.At(x, 230, 0.45f, () => paint(at));
            });
            view.Layer($"choice-{name}-on", at => at.Neon(Around(x, 250, 232, 252, 18).Thick(6), Screen, 8)).Hidden();
            view.Spot($"stock-{name}", Around(x, 400, 160, 50));
        }
        view.Layer("take", at =>
        {
            at.Solid(Around(1110, 660, 150, 110, 20), Material.Plastic(0x2f8f7a), 5, 6);
            at.Fill(Arrow(1110, 660, 60, 90), 0xe8f1f2);
        });
        view.Layer("dispensing", at => at.Glowing(() => at.Fill(Rect(290, 100, 860, 380, 14), ((Ink)0x5ff5d0).Alpha(0.35f)))).Hidden();
        foreach (var ((name, paint), x) in foods.Zip(Spread(500, 860, 3)))
        {
            // What lies in the tray is taken by a tap anywhere over its own third of the tray.
            view.Layer($"tray-{name}", at => at.At(x, 690, 0.5f, () => paint(at))).Area(Around(x, 690, 180, 200)).Hidden();
        }
        view.Light(720, 300, 900, 600, Lamplight, 0.7f * brightness);
    }
}
