using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>An outline or an open line. Shapes join with +, are cut with -, and overlap with &amp;.</summary>
sealed class Shape(SKPath path)
{
    public SKPath Path => path;
    public SKRect Bounds { get; } = path.TightBounds;
    public float Left => Bounds.Left;
    public float Top => Bounds.Top;
    public float Right => Bounds.Right;
    public float Bottom => Bounds.Bottom;
    public float Width => Bounds.Width;
    public float Height => Bounds.Height;
    public float MidX => Bounds.MidX;
    public float MidY => Bounds.MidY;

    bool IsClosed
    {
        get
        {
            using var measure = new SKPathMeasure(path);
            return measure.IsClosed;
        }
    }

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about its middle.</summary>
    public Shape Turned(float degrees) => Turned(degrees, MidX, MidY);

    public Shape Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Scaled about its middle; a negative factor mirrors it.</summary>
    public Shape Scaled(float across, float down) => Transformed(SKMatrix.CreateScale(across, down, MidX, MidY));

    /// <summary>Smaller by this much on every side, or larger if it is negative.</summary>
    public Shape Inset(float by) => Scaled(1 - 2 * by / Width, 1 - 2 * by / Height);

    /// <summary>The area that a line of this width along the shape would cover.</summary>
    public Shape Thick(float width, bool roundEnds = true)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        pen.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        var covered = pen.GetFillPath(path, 4);
        return new(covered.Simplify() ?? covered);
    }

    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var pen = new SKPaint { PathEffect = corners };
        pen.IsStroke = !IsClosed;
        return new(Effected(pen));
    }

    public Shape Dashed(float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        using var pen = new SKPaint { PathEffect = dashes, IsStroke = true };
        return new(Effected(pen));
    }

    /// <summary>With a torn or broken edge that strays this far, in steps of this length.</summary>
    public Shape Ragged(float stray, float step = 14)
    {
        using var jitter = SKPathEffect.CreateDiscrete(step, stray);
        using var pen = new SKPaint { PathEffect = jitter, IsStroke = !IsClosed };
        return new(Effected(pen));
    }

    /// <summary>Points along each contour, at most this far apart.</summary>
    public IEnumerable<Vector2[]> Contours(float step)
    {
        using var measure = new SKPathMeasure(path);
        do
        {
            var count = Math.Max(1, (int)MathF.Ceiling(measure.Length / step));
            yield return [.. Enumerable.Range(0, count + 1).Select(i => (Vector2)measure.GetPosition(measure.Length * i / count))];
        } while (measure.NextContour());
    }

    /// <summary>Everything within a margin around the shape but the shape itself.</summary>
    public Shape Surround(float margin)
    {
        using var outside = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        outside.AddPath(path);
        outside.AddRect(SKRect.Inflate(Bounds, margin, margin));
        return new(outside.Detach());
    }

    public Shape Transformed(SKMatrix transform)
    {
        var moved = new SKPath();
        path.Transform(transform, moved);
        return new(moved);
    }

    SKPath Effected(SKPaint pen)
    {
        using var result = new SKPathBuilder();
        pen.GetFillPath(path, result);
        return result.Detach();
    }

    Shape Combine(Shape other, SKPathOp op) =>
        new(path.Op(other.Path, op) ?? throw new InvalidOperationException("The shapes cannot be combined."));
}
