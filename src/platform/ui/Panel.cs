/*
 * Draws a rounded rectangle and then its edge on top, each only if its colour is not fully
 * transparent.
 */
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>A filled rectangle with rounded corners and an edge, sharp at any size.</summary>
public sealed class Panel : Graphic
{
    public float CornerRadius { get; set; }
    public Colour EdgeColour { get; set; }
    public float EdgeWidth { get; set; } = 2;

    internal override void Draw(Drawing drawing, SKRect box)
    {
        var radius = Math.Min(CornerRadius, Math.Min(box.Width, box.Height) / 2);
        if (Colour.A > 0) drawing.Canvas.DrawRoundRect(box, radius, radius, drawing.Fill(Colour));
        if (EdgeColour.A <= 0) return;
        // A stroke is centred on its path, so pulling the path in by half the width keeps the edge
        // inside the box. The radius shrinks equally to keep the corners concentric.
        box.Inflate(-EdgeWidth / 2, -EdgeWidth / 2);
        radius = Math.Max(0, radius - EdgeWidth / 2);
        drawing.Canvas.DrawRoundRect(box, radius, radius, drawing.Stroke(EdgeColour, EdgeWidth));
    }
}
