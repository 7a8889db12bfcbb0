namespace Coldbloom.Scenes;

/// <summary>The titled panes that the settings, the shop and the cloud screen are made of.</summary>
static class Cards
{
    public const float Padding = 28;

    extension(SceneObject card)
    {
        /// <summary>Makes an object that has its size a pane of glass, with an icon and a title along its top.</summary>
        public SceneObject AsCard(Glyph glyph, string key, float roomOnRight = Padding)
        {
            card.Glass("glass");
            card.Icon(glyph, 44, Theme.Bloom).At(Anchor.TopLeft, Padding, -24);
            card.LocalText(key, TextStyle.Strong.Left).Pin(Anchor.TopLeft, 90, -18, card.Size.X - 90 - roomOnRight, 56);
            return card;
        }
    }
}
