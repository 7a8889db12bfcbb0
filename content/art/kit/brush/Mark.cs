using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>A shape, in the picture's units, that marks are kept within, along with those around it.</summary>
sealed record Clip(SKPath Path, Clip? Outer)
{
    public SKRect Bounds { get; } = Outer is null ? Path.Bounds : SKRect.Intersect(Path.Bounds, Outer.Bounds);

    public Clip Moved(SKMatrix move) => new(new Shape(Path).Transformed(move).Path, Outer?.Moved(move));
}

/// <summary>One recorded touch of the brush. A layer is a list of these, which can be hashed without being drawn.</summary>
sealed record Mark(
    SKPath Path, Paint Paint, float StrokeWidth, float Blur, SKBlendMode Blend, SKMatrix Transform, Clip? Clip, bool IsGlowing)
{
    /// <summary>All that the mark can touch, in the picture's units.</summary>
    public SKRect Bounds
    {
        get
        {
            var spread = StrokeWidth / 2 + Blur * 3 + 1;
            var bounds = Transform.MapRect(SKRect.Inflate(Path.Bounds, spread, spread));
            return Clip is null ? bounds : SKRect.Intersect(bounds, Clip.Bounds);
        }
    }

    public Mark Moved(SKMatrix move) => this with { Transform = Transform.PostConcat(move), Clip = Clip?.Moved(move) };

    public void Draw(SKCanvas canvas, SKMatrix toCanvas, SKBlendMode blend)
    {
        using var shader = Paint.ToShader(SKRect.Inflate(Path.TightBounds, StrokeWidth / 2, StrokeWidth / 2));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur, BlendMode = blend };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (StrokeWidth > 0, StrokeWidth, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.Save();
        canvas.SetMatrix(toCanvas);
        canvas.ClipRect(SKRect.Inflate(Bounds, 2, 2));
        for (var clip = Clip; clip is not null; clip = clip.Outer) canvas.ClipPath(clip.Path, antialias: true);
        canvas.Concat(Transform);
        canvas.DrawPath(Path, paint);
        canvas.Restore();
    }
}
