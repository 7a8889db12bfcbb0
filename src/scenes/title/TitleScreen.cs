/*
 * Builds the title screen in two layers: the city picture with its lights and weather, and an
 * interface with the logo, the prompt, the version and the start area. TitleCtrl receives both
 * layers as separate objects, so the background can move without the interface. The prompt and the
 * start area begin hidden and are handed to the controller.
 */
namespace Coldbloom.Scenes;

/// <summary>The city under snow, with the bloom rising through the Vault's tower.</summary>
static class TitleScreen
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas(CanvasOrder.Title));
        // Made loose and adopted only after the city is built, so that the interface follows the
        // city among the root's children.
        var front = new SceneObject("title-interface").Stretch();
        var view = City(root);
        root.Adopt(front);
        Logo(front);

        var prompt = front.Child("prompt").Place(-440, -358, 800, 130).Hidden();
        prompt.Illustration("shade", InterfaceArt.Ornament("glow")).Tinted(Theme.Night).Place(0, 0, 1300, 300);
        prompt.LocalText("ui_touchToStart", TextStyle.Body.Sized(38).Shadowed with { Tracking = 0.08f }).Stretch(bottom: 50);
        prompt.Flourish().At(0, -22);
        // The loop ends at the opacity it starts from, 0.5, so it repeats without a jump.
        prompt.Repeats(new AnimationClip("beckon", 2.8f) { Loops = true }.Fade(prompt, (0, 0.5f), (1, 1), (1.8f, 1), (2.8f, 0.5f)));

        // The start area covers the whole interface, so a touch anywhere counts. It is made before
        // the controller, which needs it, and gets its button after, since the button needs the
        // controller's click method.
        var start = front.Child("start").Stretch().Hidden();
        start.Add(new TouchArea());
        var title = root.Add(new TitleCtrl
        {
            touch_text = prompt,
            start_button = start,
            background = view,
            title_UI = front,
            tmp_ver = front.Text("version", TextStyle.Note.Sized(26).Left.Shadowed).Pin(Anchor.BottomLeft, 40, 22, 400, 44),
            shakeAmount = 6,
        });
        start.Add(new Button(title.Click_Start));
    }

    static SceneObject City(SceneObject root)
    {
        var picture = Picture.Load("ui/title");
        var view = root.Child("city").Place(0, 0, picture.Size.X, picture.Size.Y);
        // A scale of 1.012 adds 1.2 per cent: 1,000 units gain 12, or 6 on each side, which leaves
        // a small margin when the view is moved.
        view.Scale = new(1.012f);
        view.Illustration(picture["city"]);
        view.Illustration(picture["breath"], isLight: true).Object.Breathes(6, 0.1f);
        // The glow takes its place from the picture's own beacon layer, so it follows if the
        // artwork is changed.
        var beacon = view.Glow(Theme.Danger, 70).At(picture["beacon"].Area.Centre.X, picture["beacon"].Area.Centre.Y);
        beacon.Object.Breathes(2.2f, 0);

        var crown = picture["spores"].Area;
        view.Child("spores").Place(crown.Centre.X, crown.Centre.Y, crown.Width, crown.Height)
            .Add(Weather(Theme.Bloom, count: 60, size: 15, drift: new(-22, -14)));
        // The negative inset carries the snow's area 160 units above the view. Two systems give it
        // depth: 110 small slow flakes, and 16 large ones that fall faster and are more
        // transparent.
        var sky = view.Child("snow").Stretch(top: -160);
        sky.Add(Weather(Theme.Frost.WithAlpha(0.6f), count: 110, size: 9, drift: new(-20, -42)));
        sky.Add(Weather(Theme.Frost.WithAlpha(0.35f), count: 16, size: 26, drift: new(-52, -96)));
        return view;
    }

    static void Logo(SceneObject front)
    {
        var logo = front.Illustration("logo", Sprite.Load("ui/logo/logo")).At(-440, 130).Object;
        logo.Repeats(new AnimationClip("appear", 1.6f).Fade(logo, (0, 0), (1.2f, 1)).Slide(logo, new(0, -18), (0, 1), (1.6f, 0)));
    }

    /// <summary>
    /// Sway grows with size: a flake of 9 sways 12.6 and one of 26 sways 36.4.
    /// </summary>
    static ParticleSystem Weather(Colour colour, int count, float size, Vector2 drift) => new()
    {
        Colour = colour,
        Count = count,
        Size = size,
        Drift = drift,
        Lifetime = 9,
        Speed = 14,
        Sway = size * 1.4f,
        Loops = true,
        PlaysWhenShown = true,
    };
}
