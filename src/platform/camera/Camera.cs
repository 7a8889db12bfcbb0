namespace Coldbloom.Platform;

/// <summary>A scene's view. The enabled <see cref="ScreenEffect"/>s on its object filter the picture, in their order.</summary>
public sealed class Camera : Component
{
    /// <summary>The part of the window that is drawn in, as fractions of it.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    protected override void OnCreate() => Instance.Claim(this);
}
