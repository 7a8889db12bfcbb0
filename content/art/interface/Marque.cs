/*
 * Paints the logo on one sheet and the icons on another, where Tile serves both icon and icon_1
 * and icon_0 is a bare white outline.
 */
namespace Coldbloom.Art;

/// <summary>The logo, the program's icon, and the small and large icons of its notifications.</summary>
sealed class Marque : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        gallery.Sheet("ui/logo", density: 1.4f).Layer("logo", at => at.At(0, 0, 1.42f, at.Logo)).Area(Around(0, 0, 800, 400));

        var app = gallery.Sheet("ui/app", density: 1);
        foreach (var name in (string[])["icon", "icon_1"]) app.Layer(name, at => Tile(at, 256)).Area(Rect(0, 0, 256, 256));
        app.Layer("icon_0", at => at.At(0, 0, 4, () => at.Stroke(Svg(IconShapes.All["mushroom"]), Ink.White, 2))).Area(Rect(0, 0, 96, 96));
    }

    static void Tile(Brush at, float size)
    {
        // Apart from the one unit margin, sizes follow size: 256 gives corners of 51.2 and an
        // emblem of 117.76.
        at.Fill(Rect(1, 1, size - 2, size - 2, size * 0.2f), Paint.Down(0x0d1c2c, 0x04090d));
        at.Emblem(size / 2, size / 2, size * 0.46f);
    }
}
