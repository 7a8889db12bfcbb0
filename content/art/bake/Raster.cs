/*
 * Rasterises one layer into a bitmap trimmed to what is painted. Of works out a pixel window from
 * the marks' bounds, Render draws and lights the marks in it, and Extent finds the painted and the
 * opaque parts, which Of maps back to picture units. Extent reads pixels as packed 32-bit values,
 * so it depends on the format chosen in Render. The caller owns the result and must dispose it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>A layer's lit and trimmed pixels, with their place and that of their opaque part in the picture's units.</summary>
sealed record Raster(SKBitmap Pixels, SKRect Bounds, SKRect Solid) : IDisposable
{
    const byte Faint = 1, Opaque = 215;

    /// <summary>Null for a layer that paints nothing.</summary>
    public static Raster? Of(Layer layer)
    {
        if (layer.Marks.Count == 0) return null;
        var painting = layer.Painting;
        // Empty bounds are dropped because a union would stretch to their position. DefaultIfEmpty
        // gives Aggregate an empty rectangle when none remain, and the window check below then
        // returns null.
        var reach = layer.Marks.Select(mark => mark.Bounds).Where(bounds => !bounds.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);
        if (painting.CutsAtEdges) reach.Intersect(SKRect.Create(painting.Width, painting.Height));
        var (toPixels, toUnits) =
            (SKMatrix.CreateScale(painting.Density, painting.Density), SKMatrix.CreateScale(1 / painting.Density, 1 / painting.Density));
        var window = SKRectI.Ceiling(toPixels.MapRect(reach), outwards: true);
        if (window.Width <= 0 || window.Height <= 0) return null;

        using var bitmap = Render(layer, window, toPixels.PostConcat(SKMatrix.CreateTranslation(-window.Left, -window.Top)));
        if (Extent(bitmap, Faint) is not { } painted) return null;
        var solid = Extent(bitmap, Opaque) ?? painted;
        painted = SKRectI.Intersect(SKRectI.Inflate(painted, 1, 1), bitmap.Info.Rect);
        var trimmed = new SKBitmap();
        // The subset shares the bitmap's pixel memory, which Skia counts by reference, so it
        // outlives the disposal of bitmap.
        bitmap.ExtractSubset(trimmed, painted);
        // Leads from window pixels back to units: at density 2 with the window at 100, pixel 10
        // becomes (10 + 100) / 2 = 55.
        toUnits = toUnits.PreConcat(SKMatrix.CreateTranslation(window.Left, window.Top));
        return new(trimmed, toUnits.MapRect(painted), toUnits.MapRect(solid));
    }

    public void Dispose() => Pixels.Dispose();

    /// <summary>What glows is kept apart from what the lamps light, and put back over it afterwards.</summary>
    static SKBitmap Render(Layer layer, SKRectI window, SKMatrix toWindow)
    {
        var info = new SKImageInfo(window.Width, window.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var lighting = layer.Painting.Lighting;
        var lit = new SKBitmap(info);
        using var glow = new SKBitmap(lighting is not null && layer.Marks.Exists(mark => mark.IsGlowing) ? info : info.WithSize(1, 1));
        using SKCanvas litCanvas = new(lit), glowCanvas = new(glow);
        litCanvas.Clear();
        glowCanvas.Clear();

        var glowing = SKRect.Empty;
        foreach (var mark in layer.Marks)
        {
            var isApart = mark.IsGlowing && lighting is not null;
            mark.Draw(isApart ? glowCanvas : litCanvas, toWindow, mark.Blend);
            // The first bounds replace the empty rectangle, since a union with it would reach to
            // the origin. A later mark that is not apart but meets the glow is also cut out of it
            // with DstOut, so that it still hides the glow behind it.
            if (isApart) glowing = glowing.IsEmpty ? mark.Bounds : SKRect.Union(glowing, mark.Bounds);
            else if (glowing.IntersectsWith(mark.Bounds)) mark.Draw(glowCanvas, toWindow, SKBlendMode.DstOut);
        }
        lighting?.Apply(MemoryMarshal.Cast<byte, uint>(lit.GetPixelSpan()), window, layer.Painting);
        if (!glowing.IsEmpty)
        {
            using var light = SKImage.FromBitmap(glow);
            litCanvas.DrawImage(light, 0, 0, SKSamplingOptions.Default);
        }
        return lit;
    }

    static SKRectI? Extent(SKBitmap bitmap, byte leastAlpha)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // In Rgba8888 read as a little-endian uint, alpha is the top byte, so a pixel at or above
        // least has enough alpha whatever its colours.
        var (width, least) = (bitmap.Width, (uint)leastAlpha << 24);
        SKRectI? extent = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyInRange(least, uint.MaxValue);
            if (first < 0) continue;
            // Right and bottom are exclusive: pixels 3 to 7 on row 2 give 3, 2, 8, 3.
            var span = new SKRectI(first, y, row.LastIndexOfAnyInRange(least, uint.MaxValue) + 1, y + 1);
            extent = SKRectI.Union(extent ?? span, span);
        }
        return extent;
    }
}
