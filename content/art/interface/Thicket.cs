/*
 * Grows one corner piece from an origin at the bottom left: a glow, then threads, then sprouting
 * caps over them, and last the drifting motes. The clip is larger than the layer's area at the top
 * and right.
 */
namespace Coldbloom.Art;

/// <summary>The growth that rises from the lower corners of the clear screen.</summary>
sealed class Thicket : IPainter
{
    public void PaintInto(Gallery gallery) => gallery.Sheet("ui/thicket", density: 1).Layer("corner", Grow).Area(Rect(0, -820, 640, 820));

    static void Grow(Brush at) => at.Within(Rect(0, -900, 760, 900), () =>
    {
        at.Glow(Oval(0, 0, 700, 760), Ink.Teal, 0.2f);
        (int, int, int)[] stems = [(10, -86, 780), (50, -84, 600), (90, -72, 470), (150, -66, 330), (210, -40, 280), (260, -12, 330)];
        foreach (var (x, angle, length) in stems)
        {
            at.Thread(new(x, 0), angle, length, 5, Ink.Teal.Alpha(0.4f), wander: 8);
        }
        (int, int, int)[] caps = [(120, 290, 4), (250, 170, 14), (40, 150, -6), (180, 92, -4), (350, 84, 20), (420, 46, 10)];
        foreach (var (x, height, lean) in caps)
        {
            // Roots start 6 units below the clip's bottom edge, so the feet are cut off cleanly.
            at.Sprout(x, 6, height, lean);
        }
        at.Motes(Rect(0, -620, 480, 600), 46, Ink.Teal, size: 3.4f);
    });
}
