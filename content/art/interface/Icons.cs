/*
 * Paints the line icons in white on one sheet and a few of them again, coloured and glowing, on a
 * second. Both read their paths from IconShapes.All, so a changed path shows up in the two alike.
 */
namespace Coldbloom.Art;

/// <summary>The white icons, and the popup's larger symbols in their own colours.</summary>
sealed class Icons : IPainter
{
    const float Grid = 24, Weight = 1.55f;

    public void PaintInto(Gallery gallery)
    {
        var icons = gallery.Sheet("ui/icons", density: 5.5f);
        foreach (var (name, path) in IconShapes.All)
        {
            icons.Layer(name, at => at.Stroke(Svg(path), Ink.White, Weight)).Area(Rect(0, 0, Grid, Grid));
        }

        // These names are looked up in IconShapes.All, so a new entry needs a path there first.
        var symbols = gallery.Sheet("ui/symbols", density: 7);
        (string, Ink)[] inks =
        [
            ("confirm", Ink.Teal), ("alert", Ink.Amber), ("save", 0xbfe6f2), ("heart", 0xff7a6a),
            ("search", Ink.Teal), ("solution", Ink.Amber),
        ];
        foreach (var (name, ink) in inks)
        {
            symbols.Layer(name, at =>
            {
                // The wider, blurred stroke goes beneath the sharp one and remains visible around
                // it as a glow.
                at.Stroke(Svg(IconShapes.All[name]), ink.Alpha(0.6f), Weight * 1.4f, blur: 1.6f);
                at.Stroke(Svg(IconShapes.All[name]), ink.Lighter(0.2f), Weight);
            }).Area(Rect(0, 0, Grid, Grid));
        }
    }
}
