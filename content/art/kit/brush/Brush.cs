using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>Paints one layer. Surfaces, solids and props are extension methods built on these few strokes.</summary>
sealed class Brush(List<Mark> marks, Space space, Dice dice, List<SKRect>? reach = null)
{
    readonly record struct State(SKMatrix Transform, Clip? Clip, bool IsGlowing, Space Space);

    State state = new(SKMatrix.Identity, null, false, space);

    public Space Space => state.Space;
    public Dice Dice => dice;

    public void Fill(Shape shape, Paint paint, float blur = 0) => Add(shape, paint, 0, blur, SKBlendMode.SrcOver);

    public void Stroke(Shape shape, Paint paint, float width, float blur = 0) => Add(shape, paint, width, blur, SKBlendMode.SrcOver);

    /// <summary>Widens the layer's tap area, however it is declared, to take in a shape: what invites a tap must answer it.</summary>
    public void Reach(Shape shape) => reach?.Add(state.Transform.MapRect(shape.Bounds));

    /// <summary>Paints, and gives the box around what it painted, for a spot that answers taps on that part alone.</summary>
    public Shape Boxed(Action paint)
    {
        var first = marks.Count;
        paint();
        var box = marks.Skip(first).Select(mark => mark.Bounds).Where(bounds => !bounds.IsEmpty).Aggregate(SKRect.Union);
        return Rect(box.Left, box.Top, box.Width, box.Height);
    }

    /// <summary>Paints only over what this layer already holds.</summary>
    public void Glaze(Shape shape, Paint paint, float blur = 0) => Add(shape, paint, 0, blur, SKBlendMode.SrcATop);

    /// <summary>Takes this layer's paint away again.</summary>
    public void Erase(Shape shape, float blur = 0) => Add(shape, Ink.Black, 0, blur, SKBlendMode.DstOut);

    /// <summary>Keeps the painting inside a shape.</summary>
    public void Within(Shape shape, Action paint) =>
        With(state with { Clip = new(shape.Transformed(state.Transform).Path, state.Clip) }, paint);

    /// <summary>Paints things that give their own light, which the room's darkness leaves alone.</summary>
    public void Glowing(Action paint) => With(state with { IsGlowing = true }, paint);

    /// <summary>Paints with the origin moved to a point, scaled, and turned clockwise.</summary>
    public void At(float x, float y, float scale, float angle, Action paint) =>
        Through(SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(angle)), paint);

    /// <inheritdoc cref="At(float, float, float, float, Action)"/>
    public void At(float x, float y, float scale, Action paint) => At(x, y, scale, 0, paint);

    /// <summary>Paints turned clockwise about a point.</summary>
    public void Turned(float angle, float x, float y, Action paint) => Through(SKMatrix.CreateRotationDegrees(angle, x, y), paint);

    /// <summary>Paints mirrored about an upright line.</summary>
    public void Mirrored(float x, Action paint) => Through(SKMatrix.CreateScale(-1, 1, x, 0), paint);

    /// <summary>Paints from another viewpoint, such as a prop's own.</summary>
    public void SeenIn(Space other, Action paint) => With(state with { Space = other }, paint);

    public void Through(SKMatrix transform, Action paint) => With(state with { Transform = state.Transform.PreConcat(transform) }, paint);

    void With(State inner, Action paint)
    {
        var outer = state;
        state = inner;
        paint();
        state = outer;
    }

    void Add(Shape shape, Paint paint, float width, float blur, SKBlendMode blend) =>
        marks.Add(new(shape.Path, paint, width, blur, blend, state.Transform, state.Clip, state.IsGlowing));
}
