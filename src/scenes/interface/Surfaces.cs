namespace Coldbloom.Scenes;

/// <summary>What screens are built on: canvases, backdrops, glass and windows.</summary>
public static class Surfaces
{
    /// <summary>The room that <c>Heading</c> takes at the top of a window.</summary>
    public const float HeadingHeight = 120;

    internal const float FrameBorder = 28;

    const float WindowBorder = 56;

    extension(SceneObject parent)
    {
        /// <summary>A canvas that fills its parent.</summary>
        public SceneObject Overlay(string name, int order)
        {
            var overlay = parent.Child(name).Stretch();
            overlay.Add(new Canvas(order));
            return overlay;
        }

        /// <summary>Dims all that lies behind and stops its touches.</summary>
        public SceneObject Backdrop(string name = "backdrop", float alpha = 0.78f)
        {
            var backdrop = parent.Child(name).Stretch();
            backdrop.Add(new Image { Colour = Theme.Night.WithAlpha(alpha), TakesTouches = true });
            return backdrop;
        }

        /// <summary>A pane of frosted glass, in the middle of its parent, that eases in when it is shown.</summary>
        public SceneObject Window(string name, float width, float height)
        {
            var window = parent.Child(name).Place(0, 0, width, height).EasesIn();
            window.Add(new Image(InterfaceArt.Frame("window")) { Border = WindowBorder, TakesTouches = true });
            var scale = Math.Min(1, height / 720);
            foreach (var (ornament, corner) in new[] { ("frost", Anchor.TopRight), ("threads", Anchor.BottomLeft) })
            {
                var sprite = InterfaceArt.Ornament(ornament);
                window.Illustration(ornament, sprite).Pin(corner, 0, 0, sprite.Size.X * scale, sprite.Size.Y * scale);
            }
            return window;
        }

        /// <summary>A raised pane: a card, a row, a toast.</summary>
        public SceneObject Glass(string name) => parent.Framed(name, "glass").Object;

        /// <summary>A sunken pane: a slot, a field, the ground of a picture.</summary>
        public SceneObject Well(string name) => parent.Framed(name, "well").Object;

        /// <summary>A glowing outline that fills its parent, to mark a pane as chosen.</summary>
        public Image Outline(string name, Colour colour) => parent.Framed(name, "outline").Tinted(colour);

        /// <summary>A window's icon and title, with a rule beneath.</summary>
        public Label Heading(Glyph glyph, string key, float roomOnRight = 140)
        {
            var bar = parent.Child("heading").Stretch(left: 48, right: 48);
            bar.Icon(glyph, 56, Theme.Bloom).At(Anchor.TopLeft, 0, -34);
            bar.Rule().Pin(Anchor.Top, 0, 12 - HeadingHeight, parent.Size.X - 96, 12);
            return bar.LocalText(key, TextStyle.Heading.Left).Pin(Anchor.TopLeft, 76, -24, parent.Size.X - 124 - roomOnRight, 76);
        }

        /// <summary>A hairline that fades out at both ends.</summary>
        public Image Rule(float width = 600) => parent.Illustration("rule", InterfaceArt.Ornament("rule")).Place(0, 0, width, 12);

        /// <summary>A sprig of the bloom spreading to both sides, for beneath a title.</summary>
        public Image Flourish() => parent.Illustration("flourish", InterfaceArt.Ornament("flourish"));

        /// <summary>A sprite at its own size.</summary>
        public Image Illustration(string name, Sprite sprite) =>
            parent.Child(name).Add(new Image(sprite)).Place(0, 0, sprite.Size.X, sprite.Size.Y);

        /// <summary>A layer where it was painted, in a parent that stands for its picture.</summary>
        public Image Illustration(Sprite layer, bool isLight = false) => parent.Child(layer.Name)
            .Add(new Image(layer) { IsLight = isLight })
            .Place(layer.Area.Centre.X, layer.Area.Centre.Y, layer.Size.X, layer.Size.Y);

        public Image Icon(Glyph glyph, float size = 56, Colour? colour = null) =>
            parent.Illustration("icon", glyph.Sprite).Tinted(colour ?? Theme.Text).Place(0, 0, size, size);

        public Image Coin(float size = 48) => parent.Illustration("coin", InterfaceArt.Coin).Place(0, 0, size, size);

        /// <summary>A hexagon of dark glass, as beneath an icon button.</summary>
        public Image Plate(string name, float size) => parent.Illustration(name, InterfaceArt.Ornament("plate")).Place(0, 0, size, size);

        /// <summary>A soft round light.</summary>
        public Image Glow(Colour colour, float size) =>
            parent.Child("glow").Add(new Image(InterfaceArt.Ornament("glow")) { Colour = colour, IsLight = true }).Place(0, 0, size, size);

        /// <summary>A burst of glints, released by <c>Play</c>.</summary>
        public ParticleSystem Sparkles(string name, Colour colour, float reach = 160) => parent.Child(name).Add(new ParticleSystem
        {
            Sprite = InterfaceArt.Spark,
            Colour = colour,
            Count = 22,
            Lifetime = 0.9f,
            Duration = 0.15f,
            Speed = reach * 2.2f,
            Size = 46,
            Growth = 0.3f,
        });

        /// <summary>Motes that rise through the parent for as long as it is shown.</summary>
        public ParticleSystem Spores(Colour colour, int count = 24) => parent.Child("spores").Stretch().Add(new ParticleSystem
        {
            Colour = colour,
            Count = count,
            Lifetime = 7,
            Loops = true,
            PlaysWhenShown = true,
            Speed = 12,
            Drift = new(4, 16),
            Sway = 14,
        });

        internal Image Framed(string name, string frame) =>
            parent.Child(name).Stretch().Add(new Image(InterfaceArt.Frame(frame)) { Border = FrameBorder });
    }

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }
}
