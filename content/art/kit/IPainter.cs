namespace Coldbloom.Art;

/// <summary>Paints one place or a few related pictures. The bake finds every painter by itself.</summary>
interface IPainter
{
    void PaintInto(Gallery gallery);
}
