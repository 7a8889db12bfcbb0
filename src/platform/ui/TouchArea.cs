using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>An unseen rectangle that takes touches.</summary>
public sealed class TouchArea : Graphic
{
    public TouchArea() => TakesTouches = true;

    internal override void Draw(Drawing drawing, SKRect box) { }
}
