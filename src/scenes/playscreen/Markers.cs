namespace Coldbloom.Scenes;

/// <summary>The small moving marks of play: what answers a tap, carries an item, or points something out.</summary>
static class Markers
{
    const float TapTime = 0.7f, HintTime = 2.4f, ItemSize = 150;

    /// <summary>An icon in a ring that springs up at the tap and fades.</summary>
    public static SceneObject Tap(SceneObject parent, Glyph glyph, Colour colour)
    {
        var marker = Unseen(parent.Child($"{glyph}-marker".ToLowerInvariant()));
        var ring = Ring(marker, colour, 120).Object;
        var plate = marker.Plate("plate", 84).Object;
        plate.Icon(glyph, 48, colour);
        marker.Add(new Animator(new AnimationClip("tap", TapTime)
            .Fade(marker, (0.4f, 1), (TapTime, 0))
            .Scale(plate, (0, 0.4f), (0.12f, 1.1f), (0.22f, 1))
            .Scale(ring, (0, 0.6f), (0.45f, 1.3f))
            .Fade(ring, (0.1f, 0.9f), (0.45f, 0))));
        return marker;
    }

    /// <summary>The held item, crossed out and shaken off where the tap was; its picture is set as it shows.</summary>
    public static Image Refused(SceneObject parent)
    {
        var marker = Unseen(parent.Child("refused-marker"));
        // It stands above and to the right of the finger, clear of the marker that the tap's own script shows.
        var shaker = marker.Child("shaker");
        shaker.AnchoredPosition = new(90, 90);
        Ring(shaker, Theme.Danger, 150);
        var item = shaker.ItemPicture("item", 104);
        var cross = shaker.Icon(Glyph.Close, 96, Theme.Danger).Object;
        marker.Add(new Animator(new AnimationClip("refuse", 1.1f)
            .Fade(marker, (0, 0), (0.08f, 1), (0.8f, 1), (1.1f, 0))
            .Slide(shaker, new(14, 0), (0.1f, 0), (0.16f, 1), (0.24f, -1), (0.32f, 0.6f), (0.4f, 0))
            .Scale(cross, (0, 1.4f), (0.12f, 1))));
        return item;
    }

    public static SceneObject Dust(SceneObject parent) => parent.Child("dust").Add(new ParticleSystem
    {
        Colour = Theme.Frost.WithAlpha(0.35f),
        Lifetime = 0.7f,
        Speed = 120,
        Gravity = new(0, -60),
        Size = 30,
        Growth = 2,
        IsLight = false,
    }).Object;

    /// <summary>
    /// The used item on its way; it gives place to <see cref="Landing"/> as it arrives. It leaps out of the inventory button
    /// at its largest and shrinks all the way, so that even while it lingers by the button it is plainly leaving it.
    /// </summary>
    public static Image Flier(SceneObject parent)
    {
        var item = parent.ItemPicture("flying-item", ItemSize).Hidden();
        item.Object.Add(new Animator(new AnimationClip("fly", 1.05f)
            .Scale(item.Object, (0, 0.7f), (0.15f, 1.5f), (1, 0.8f))
            .Turn(item.Object, (0, 0), (0.15f, -10), (1, 0))
            .Fade(item, (1, 1), (1.05f, 0))));
        return item;
    }

    public static SceneObject Landing(SceneObject parent)
    {
        var item = Unseen(parent.ItemPicture("landing-item", ItemSize).Object);
        var ring = Ring(item, Theme.Bloom, 200).Object;
        item.Add(new Animator(new AnimationClip("land", 0.35f)
            .Fade(item, (0.1f, 1), (0.35f, 0))
            .Scale(item, (0, 1), (0.1f, 1.15f), (0.35f, 0.7f))
            .Scale(ring, (0, 0.5f), (0.35f, 2))));
        return item;
    }

    /// <summary>A found item dropping into the inventory button.</summary>
    public static (Image Picture, Animator Motion) Arrival(SceneObject button)
    {
        var arrival = Unseen(button.Child("arrival"));
        var ring = Ring(arrival, Theme.Bloom, button.Size.X).Object;
        var item = arrival.ItemPicture("item", ItemSize).At(0, 90);
        var motion = arrival.Add(new Animator(new AnimationClip("arrive", 0.9f)
            .Fade(arrival, (0, 0), (0.1f, 1), (0.6f, 1), (0.9f, 0))
            .Slide(item.Object, new(0, -90), (0.2f, 0), (0.6f, 1))
            .Scale(item.Object, (0.2f, 1), (0.9f, 0.3f))
            .Scale(ring, (0.45f, 1), (0.9f, 1.4f))));

        // Hiding the buttons stops the clip where it is, so what is left of it is cleared when they come back.
        arrival.Repeats(new AnimationClip("clear", 0.01f).Fade(arrival, (0, 0)));
        return (item, motion);
    }

    /// <summary>
    /// The exploration hint's mark. It has a canvas of its own, so that nothing in the room covers it. On a way to another
    /// room it wears footsteps in the frost colour, so that it is never taken for a thing to search.
    /// </summary>
    public static SceneObject Hint()
    {
        var marker = new SceneObject("hint-marker");
        marker.Add(new Canvas(PlayOrder.Markers));
        var sparks = marker.Add(new ParticleSystem
        {
            Sprite = InterfaceArt.Spark,
            Colour = Theme.Bloom,
            Lifetime = HintTime,
            PlaysWhenShown = true,
            Speed = 130,
            Size = 30,
        });
        var find = HintLook(marker, "find", Glyph.Search, Theme.Bloom);
        var way = HintLook(marker, "way", Glyph.Steps, Theme.Frost).Hidden();
        marker.Add(new WayLook(find, way, sparks));
        return marker.Repeats(new AnimationClip("show", HintTime).Fade(marker, (0, 0), (0.2f, 1), (HintTime - 0.4f, 1), (HintTime, 0)));
    }

    static SceneObject HintLook(SceneObject marker, string name, Glyph glyph, Colour colour)
    {
        var look = marker.Child(name);
        look.Glow(colour.WithAlpha(0.45f), 190);
        Ripple(look, colour, 76, 1.9f);
        look.Plate("plate", 70).Object.Icon(glyph, 38, colour);
        Ring(look, colour, 74);
        return look;
    }

    /// <summary>Ripples round a button until it is pressed, and says for a while what it is for, on the given side of it.</summary>
    public static SceneObject Tip(SceneObject parent, string name, float buttonSize, TipSide side)
    {
        const float Width = 400, ReadingTime = 4.5f;
        var tip = parent.Child($"{name}-tip").Hidden();
        Ring(tip, Theme.Bloom, buttonSize + 6);
        Ripple(tip, Theme.Bloom, buttonSize, 1.5f);

        // A tip below its button clears the button's label too.
        const float Height = 132, Gap = 52, LabelledGap = 104;
        var (x, y) = side switch
        {
            TipSide.Left => (-(buttonSize / 2 + Gap + Width / 2), 0f),
            TipSide.Right => (buttonSize / 2 + Gap + Width / 2, 0f),
            _ => (buttonSize / 2 - Width / 2, -(buttonSize / 2 + LabelledGap + Height / 2)),
        };
        var words = tip.Framed("words", "chosen").Place(x, y, Width, Height).Object;
        words.LocalText($"ui_tip_{name}", TextStyle.Body.Sized(30)).Stretch(24, 8, 24, 8);
        var (arrow, arrowX, arrowY) = side switch
        {
            TipSide.Left => (Glyph.Right, Width / 2 + 22, 0f),
            TipSide.Right => (Glyph.Left, -(Width / 2 + 22), 0f),
            _ => (Glyph.Up, Width / 2 - buttonSize / 2, Height / 2 + 22),
        };
        words.Icon(arrow, 44, Theme.Bloom).At(arrowX, arrowY);
        words.Repeats(new AnimationClip("say", ReadingTime)
            .Fade(words, (0, 0), (0.3f, 1), (ReadingTime - 0.5f, 1), (ReadingTime, 0))
            .At(ReadingTime, words.Hide));
        return tip;
    }

    /// <summary>Lights the inventory button for as long as an item is equipped.</summary>
    public static void Equipped(SceneObject button) => button.Add(new EquippedLight(Ring(button, Theme.Gold, button.Size.X + 6)));

    /// <summary>A soft dark pool, for behind words or a picture that lie over the room.</summary>
    public static Image Shade(this SceneObject parent, float width, float height) =>
        parent.Illustration("shade", InterfaceArt.Ornament("glow")).Tinted(Theme.Night).Place(0, 0, width, height);

    /// <summary>Makes an object clear until its clip fades it in.</summary>
    public static SceneObject Unseen(SceneObject target) => target.Add(new CanvasGroup { Alpha = 0 }).Object;

    static Image Ring(SceneObject parent, Colour colour, float size) =>
        parent.Illustration("ring", InterfaceArt.Ring).Tinted(colour).Place(0, 0, size, size);

    static void Ripple(SceneObject parent, Colour colour, float size, float growth)
    {
        var ring = Ring(parent, colour, size);
        ring.Object.Repeats(new AnimationClip("ripple", 1.1f) { Loops = true }.Drive(share =>
            (ring.Object.Scale, ring.Alpha) = (new(float.Lerp(1, growth, Ease.OutCubic(share))), 1 - share)));
    }

    /// <summary>Gives a hint's mark the look of a way once it stands on one: the mark's holder belongs to a thing that leads off.</summary>
    sealed class WayLook(SceneObject find, SceneObject way, ParticleSystem sparks) : Component
    {
        protected override void OnFirstFrame()
        {
            if (Object.Parent?.Parent?.Find<MyState>() is not { cusorType: CusorType.Move }) return;
            find.Hide();
            way.Show();
            sparks.Colour = Theme.Frost;
        }
    }

    sealed class EquippedLight(Image ring) : Component
    {
        protected override void OnLateFrame() => ring.Enabled = PlayCtrl.instance.equipItem != 0;
    }
}
