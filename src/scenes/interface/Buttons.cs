namespace Coldbloom.Scenes;

/// <summary>Buttons. A caption is a key of the interface's text table; without one the game fills the button's label.</summary>
public static class Buttons
{
    public const float Width = 340, Height = 92;

    extension(SceneObject parent)
    {
        public Button TextButton(string name, string? key, Action? onClick = null, Glyph? glyph = null) =>
            parent.Face(name, "button", onClick).Captioned(key, glyph, Theme.Text, Theme.Bloom);

        /// <summary>The one thing that a screen suggests doing.</summary>
        public Button PrimaryButton(string name, string? key, Action? onClick = null, Glyph? glyph = null)
        {
            var button = parent.Face(name, "primary", onClick).Captioned(key, glyph, Theme.Ink, Theme.Ink);
            var face = button.Object.Get<Image>();
            button.Object.Add(new LitWhileUsable(button, face, [.. button.Object.FindAll<Graphic>().Except([face])]));
            return button;
        }

        /// <summary>A button that costs or pays gold: its caption, then a coin and the amount.</summary>
        public GoldButton PriceButton(string name, string? key, Action? onClick = null)
        {
            var button = parent.Face(name, "gold", onClick).Place(0, 0, Width + 100, Height);
            var caption = Caption(button.Object, key, Theme.Text).Stretch(24, 6, 168, 6);
            var coin = button.Object.Coin(44).At(Anchor.Right, -116, 0);
            return new(button, caption, coin.Object, button.Object.Text("price", TextStyle.Amount.Left).Pin(Anchor.Right, -12, 0, 94, 60));
        }

        /// <summary>An icon on a hexagon of glass.</summary>
        public Button IconButton(string name, Glyph glyph, Action? onClick = null, float size = 120)
        {
            var plate = parent.Plate(name, size);
            plate.TakesTouches = true;
            plate.Object.Icon(glyph, size * 0.5f);
            return plate.Object.Add(new Button(onClick) { HoveredLook = new(1.05f, 1.3f), PressedLook = new(0.92f, 0.8f) });
        }

        /// <summary>A cross inside the top right corner of a window.</summary>
        public Button CloseButton(Action? onClick = null) =>
            parent.IconButton("close", Glyph.Close, onClick, 88).At(Anchor.TopRight, -22, -16);

        Button Face(string name, string frame, Action? onClick)
        {
            var face = parent.Framed(name, frame).Place(0, 0, Width, Height);
            face.TakesTouches = true;
            return face.Object.Add(new Button(onClick) { PressedLook = new(0.97f, 0.8f) });
        }
    }

    extension(Control control)
    {
        /// <summary>The first label of a button or tab.</summary>
        public Label Label => control.Object.FindAll<Label>().First();

        /// <summary>The icon of a button that has one.</summary>
        public Image IconImage => control.Object.FindAll<Image>().First(image => image.Object.Name == "icon");
    }

    static Button Captioned(this Button button, string? key, Glyph? glyph, Colour words, Colour mark)
    {
        if (glyph is { } shown) button.Object.Icon(shown, 46, mark).At(Anchor.Left, 26, 0);
        Caption(button.Object, key, words).Stretch(glyph is null ? 20 : 80, 6, glyph is null ? 20 : 28, 6);
        return button;
    }

    static Label Caption(SceneObject face, string? key, Colour colour)
    {
        var style = TextStyle.Strong.Sized(32).In(colour);
        return key is null ? face.Text("caption", style) : face.LocalText(key, style);
    }
}
