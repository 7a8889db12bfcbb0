using System.Numerics;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// Rows <see cref="Top"/> to <see cref="Bottom"/> of a layer's pixels, in an image whose first row is the layer's row
/// <see cref="From"/>. A large layer goes up to the GPU in bands over several frames, each a texture of its own; a band holds a
/// row of its neighbours' above and below its own, so that filtering blends across its edges as it would within one texture.
/// </summary>
readonly record struct Band(SKImage Image, int Top, int Bottom, int From)
{
    /// <summary>Sends rows of decoded pixels to the GPU. They are handed over where they lie, with no copy.</summary>
    public static Band Of(SKImage decoded, int top, int rows, GRContext context)
    {
        var (from, to) = (Math.Max(0, top - 1), Math.Min(decoded.Height, top + rows + 1));
        // As with whole layers, no texture has a side that is a power of two: such a one is drawn by programs of its own.
        if (BitOperations.IsPow2(to - from))
        {
            if (from > 0) from--;
            else (rows, to) = (rows - 1, to - 1);
        }
        using var pixels = decoded.PeekPixels();
        using var band = SKImage.FromPixels(pixels.Info.WithSize(pixels.Width, to - from), pixels.GetPixels(0, from), pixels.RowBytes);
        return new(band.ToTextureImage(context, mipmapped: false, budgeted: false), top, top + rows, from);
    }
}
