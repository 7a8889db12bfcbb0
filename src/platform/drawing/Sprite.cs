using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>One named layer of a baked picture. Its rectangles are in the picture's units, from the picture's middle, y up.</summary>
public sealed class Sprite
{
    internal Sprite(Picture picture, string name, Rect area, Rect? bounds) => (Picture, Name, Area, Bounds) = (picture, name, area, bounds);

    public Picture Picture { get; }
    public string Name { get; }

    /// <summary>The thing itself: what is placed and tapped. Its shadow and glow may lie outside.</summary>
    public Rect Area { get; }

    public Vector2 Size => Area.Size;

    /// <summary>All of the pixels; none for a layer that only names a place.</summary>
    public Rect? Bounds { get; }

    /// <summary>What the painter drew to invite a tap, such as an exit's arrow, which something must answer.</summary>
    public IReadOnlyList<Rect> Invites { get; internal init; } = [];

    /// <summary>Whether the painter meant the layer to be off until something shows it.</summary>
    public bool StartsHidden { get; internal init; }

    /// <summary>
    /// The units of transparent pixels that decoding added on the right and at the bottom, so that neither side of its pixels is
    /// a power of two: a software OpenGL compiles its programs apart for such textures, and a first draw of one stalled a frame.
    /// </summary>
    internal Vector2 Padding { get; set; }

    /// <summary>The bounds of its decoded pixels, padding included.</summary>
    internal Rect? DrawnBounds => Bounds is { } bounds
        ? new(bounds.X, bounds.Y - Padding.Y, bounds.Width + Padding.X, bounds.Height + Padding.Y)
        : null;

    /// <summary>Where its pixels hold paint, once decoded; null while it is to be drawn whole.</summary>
    internal SKRectI[]? Pieces { get; set; }

    /// <summary>The baked pixels on disk.</summary>
    public string File => Path.Combine(Resources.Folder, "Pictures", Picture.Name, Name + ".webp");

    /// <summary>The sprite at "picture/layer", such as "ui/icons/pause".</summary>
    public static Sprite Load(string path) => Picture.Load(path[..path.LastIndexOf('/')])[path[(path.LastIndexOf('/') + 1)..]];

    public override string ToString() => $"{Picture.Name}/{Name}";
}
