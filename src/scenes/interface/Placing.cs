namespace Coldbloom.Scenes;

/// <summary>Places a widget in the expression that makes it: each moves the component's object and returns the component.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        public T Place(float x, float y, float width, float height) => widget.Pin(Anchor.Centre, x, y, width, height);

        public T Pin(Vector2 anchor, float x, float y, float width, float height)
        {
            widget.Object.Pin(anchor, x, y, width, height);
            return widget;
        }

        /// <summary>Places the widget from its parent's middle, at the size it has.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>Pins the widget at the size it has.</summary>
        public T At(Vector2 anchor, float x, float y) => widget.Pin(anchor, x, y, widget.Object.Size.X, widget.Object.Size.Y);

        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Object.Stretch(left, top, right, bottom);
            return widget;
        }

        public T Hidden()
        {
            widget.Object.Hide();
            return widget;
        }
    }
}
