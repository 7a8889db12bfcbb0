namespace Coldbloom.Scenes;

/// <summary>Labels. Each fills its parent until it is placed, and shrinks to fit.</summary>
public static class Texts
{
    extension(SceneObject parent)
    {
        /// <summary>A label that the game fills, or that shows the same in every language.</summary>
        public Label Text(string name, TextStyle style, string text = "") => parent.Child(name).Stretch().Add(new Label(text)
        {
            Font = style.Font,
            Size = style.Size,
            MinSize = Math.Min(style.Size, TextStyle.SmallestSize),
            Colour = style.Colour,
            Alignment = style.Alignment,
            Tracking = style.Tracking,
            HasShadow = style.HasShadow,
        });

        /// <summary>A label that shows a row of the interface's text table.</summary>
        public Label LocalText(string key, TextStyle style)
        {
            var label = parent.Text(key, style);
            label.Object.Add(new UI_TextLocal { myId = key });
            return label;
        }
    }
}
