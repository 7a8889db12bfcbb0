using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>
/// Things that are tapped but never change, painted onto a layer beneath them so that they cost nothing to draw, each with
/// a spot around it for its taps.
/// </summary>
static class Fixtures
{
    /// <summary>Paints more onto a layer that is already painted, such as what stands in front of a room's fixtures.</summary>
    public static void PaintOnto(this Painting painting, Layer layer, string name, Action<Brush> paint) =>
        paint(new Brush(layer.Marks, painting.Space, new Dice(name), layer.Reaches));

    /// <summary>Paints a thing onto a layer beneath, and names the box around what it painted.</summary>
    public static Layer Fixture(this Painting painting, Layer beneath, string name, Action<Brush> paint)
    {
        var first = beneath.Marks.Count;
        painting.PaintOnto(beneath, name, paint);
        var box = beneath.Marks.Skip(first).Select(mark => mark.Bounds).Where(bounds => !bounds.IsEmpty).Aggregate(SKRect.Union);
        return painting.Spot(name, Rect(box.Left, box.Top, box.Width, box.Height));
    }
}
