namespace Coldbloom.Art;

/// <summary>A picture as named layers from back to front, under one lighting. Its units run from the top left, y down.</summary>
sealed class Painting(string name, int width, int height, float density)
{
    readonly List<Layer> layers = [];

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Baked pixels to a unit.</summary>
    public float Density => density;

    public Space Space { get; init; } = new(0, 0);
    public bool CutsAtEdges { get; init; } = true;
    public bool IsLossless { get; init; }
    public Lighting? Lighting { get; set; }
    public IReadOnlyList<Layer> Layers => layers;

    /// <summary>The whole picture.</summary>
    public Shape All => Rect(0, 0, width, height);

    /// <summary>Paints a layer. Whatever is never tapped, moved or switched belongs in one layer with its neighbours.</summary>
    public Layer Layer(string layerName, Action<Brush> paint)
    {
        if (layers.Exists(other => other.Name == layerName)) throw new ArgumentException($"{name} has two layers \"{layerName}\".");
        var layer = new Layer(this, layerName);
        paint(new Brush(layer.Marks, Space, new Dice(layerName), layer.Reaches));
        layers.Add(layer);
        return layer;
    }

    /// <summary>Names a place without painting it: where a label goes, or a tap area on the layers beneath.</summary>
    public Layer Spot(string layerName, Shape area) => Layer(layerName, _ => { }).Area(area);

    /// <summary>Sets the light that reaches everywhere, and how dark the corners grow, from 0 to 1.</summary>
    public void Ambient(Ink light, float vignette = 0.6f) => (Lighting!.Ambient, Lighting.Vignette) = (light, vignette);

    /// <summary>
    /// Lights every layer within an ellipse. Paint shows its own colour under white at strength 1, and may be lit beyond it.
    /// </summary>
    public void Light(float x, float y, float radiusX, float radiusY, Ink light, float strength = 1) =>
        Lighting!.Lamps.Add(new(new(x, y), new(radiusX, radiusY), light.Rgb * strength));
}
