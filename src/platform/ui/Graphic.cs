namespace Coldbloom.Platform;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a touch on the rectangle stops here, however transparent the graphic is.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>How far beyond the rectangle a touch still counts.</summary>
    public Vector2 TouchMargin { get; set; }

    /// <summary>Draws in the object's coordinates with y negated, which is how <paramref name="box"/> is given.</summary>
    internal abstract void Draw(Drawing drawing, SkiaSharp.SKRect box);
}
