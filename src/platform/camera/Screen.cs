namespace Coldbloom.Platform;

/// <summary>The window's pixels, counted from the bottom left, and how the world is laid over them.</summary>
public static class Screen
{
    /// <summary>The view always shows at least this many units.</summary>
    public static readonly Vector2 LayoutSize = new(1920, 1080);

    public static Vector2 Size => new(Math.Max(1, App.Device.RenderSize.Width), Math.Max(1, App.Device.RenderSize.Height));

    /// <summary>The pixels that the game is drawn in. The rest of the window is black.</summary>
    public static Rect View => Instance.Find<Camera>() is { } camera ? new(camera.Viewport.Min * Size, camera.Viewport.Size * Size) : new(default, Size);

    public static float PixelsPerUnit => Math.Min(View.Width / LayoutSize.X, View.Height / LayoutSize.Y);

    /// <summary>The part of the world that is in view.</summary>
    public static Rect World
    {
        get
        {
            var size = View.Size / PixelsPerUnit;
            return new(-size / 2, size);
        }
    }

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - View.Centre) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => View.Centre + worldPoint * PixelsPerUnit;
}
