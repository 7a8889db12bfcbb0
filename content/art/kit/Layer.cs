using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>One sprite of a picture. Unless it is told otherwise, its area is the box around its opaque pixels.</summary>
sealed class Layer(Painting painting, string name)
{
    public Painting Painting => painting;
    public string Name => name;
    public List<Mark> Marks { get; } = [];
    public SKRect? DeclaredArea { get; private set; }

    /// <summary>Boxes that the tap area must take in, such as an exit's arrow painted beside its door.</summary>
    public List<SKRect> Reaches { get; } = [];
    public bool StartsHidden { get; private set; }

    /// <summary>Sets the rectangle that is tapped, and about whose middle the layer turns, to the box around a shape.</summary>
    public Layer Area(Shape shape)
    {
        DeclaredArea = Reaches.Aggregate(shape.Bounds, SKRect.Union);
        return this;
    }

    /// <summary>Marks a layer that is switched off until a script or a device shows it.</summary>
    public Layer Hidden()
    {
        StartsHidden = true;
        return this;
    }

    public override string ToString() => $"{painting.Name}/{name}";
}
