using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>Where a partly filled image grows from. A clock fills clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clock }

/// <summary>A sprite multiplied by a colour, or a plain rectangle of that colour when there is no sprite.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>Makes this a nine-slice: corners of this many units keep their size.</summary>
    public float Border { get; init; }

    /// <summary>Adds the image to what is behind it, as light does.</summary>
    public bool IsLight { get; init; }

    public FillFrom FillFrom { get; init; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override void Draw(Drawing drawing, SKRect box)
    {
        if (Colour.A <= 0 || FillAmount <= 0) return;
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
            box = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        }

        var isCut = FillAmount < 1;
        if (isCut)
        {
            drawing.Canvas.Save();
            CutToFill(drawing.Canvas, box);
        }
        if (Sprite is null) drawing.Canvas.DrawRect(box, drawing.Fill(Colour));
        else if (Border > 0) drawing.NineSlice(Sprite, box, Border, Colour);
        else drawing.Sprite(Sprite, box, Colour, IsLight);
        if (isCut) drawing.Canvas.Restore();
    }

    void CutToFill(SKCanvas canvas, SKRect box)
    {
        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        if (FillFrom == FillFrom.Clock)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(box.MidX, box.MidY);
            wedge.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => box with { Right = box.Left + width },
            FillFrom.Right => box with { Left = box.Right - width },
            FillFrom.Bottom => box with { Top = box.Bottom - height },
            _ => box with { Bottom = box.Top + height },
        });
    }
}
