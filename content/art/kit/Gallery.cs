using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>Hands a painter its blank pictures. A picture's name, such as "ep00/storeroom", is how scenes find it.</summary>
sealed class Gallery
{
    public const int RoomWidth = 2496, RoomHeight = 1080, CloseUpWidth = 1440, CloseUpHeight = 860, ItemSize = 400;

    const int CardWidth = 880, CardHeight = 495;

    readonly List<Painting> paintings = [];

    public static List<Painting> PaintAll() => [.. typeof(IPainter).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPainter)))
        .AsParallel()
        .SelectMany(type =>
        {
            var gallery = new Gallery();
            ((IPainter)Activator.CreateInstance(type)!).PaintInto(gallery);
            return gallery.paintings;
        })];

    /// <summary>A room, 2496 × 1080. What is tapped belongs between x = 520 and 1976, clear of the play buttons.</summary>
    public Painting Room(string name, Space space) => Hang(new(name, RoomWidth, RoomHeight, 1.5f) { Space = space, Lighting = new() });

    /// <summary>A close-up, 1440 × 860; its top right corner lies under the close button.</summary>
    public Painting CloseUp(string name, Space? space = null) =>
        Hang(new(
            name, CloseUpWidth, CloseUpHeight, 1.25f)
        { Space = space ?? new(720, 330, 2200), Lighting = new() { Ambient = 0x9aa6b0 } });

    /// <summary>A full-screen picture that is never zoomed, 2496 × 1080, of which the middle 1920 is always in view.</summary>
    public Painting CutScene(string name, Space? space = null) =>
        Hang(new(name, RoomWidth, RoomHeight, 1) { Space = space ?? new(1248, 480), Lighting = new() });

    /// <summary>An episode's items, one to a layer, each painted to fill 400 × 400 and seen a little from above.</summary>
    public Painting Items(string name) => Hang(new(name, ItemSize, ItemSize, 1.25f) { Space = new(520, -330, 2400), CutsAtEdges = false });

    /// <summary>Unlit sprites that have nothing to do with each other's places: icons, frames, masks.</summary>
    public Painting Sheet(string name, float density = 2) => Hang(new(name, 0, 0, density) { CutsAtEdges = false, IsLossless = true });

    /// <summary>An episode's card in the menu: part of another picture, this many units wide, with some hidden layers shown.</summary>
    public Painting Card(string name, Painting source, float x, float y, float width, params string[] alsoShown) =>
        Crop(Hang(new(name, CardWidth, CardHeight, 1.25f)), source, x, y, width, alsoShown);

    /// <summary>A cut-scene that starts as part of another picture. More layers and lamps can be added over it.</summary>
    public Painting CutScene(string name, Painting source, float x, float y, float width, params string[] alsoShown) =>
        Crop(CutScene(name), source, x, y, width, alsoShown);

    static Painting Crop(Painting crop, Painting source, float x, float y, float width, string[] alsoShown)
    {
        var zoom = crop.Width / width;
        var move = SKMatrix.CreateScaleTranslation(zoom, zoom, -x * zoom, -y * zoom);
        var shown = source.Layers.Where(layer => !layer.StartsHidden || alsoShown.Contains(layer.Name));
        crop.Layer("picture", _ => { }).Marks.AddRange(shown.SelectMany(layer => layer.Marks).Select(mark => mark.Moved(move)));
        crop.Lighting = source.Lighting?.Moved(move);
        return crop;
    }

    Painting Hang(Painting painting)
    {
        paintings.Add(painting);
        return painting;
    }
}
