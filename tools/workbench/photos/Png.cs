/*
 * Writes an image to a PNG file, replacing one already there.
 */
using SkiaSharp;

namespace Coldbloom.Workbench;

/// <summary>Writes pictures quickly rather than small.</summary>
static class Png
{
    public static void Save(SKImage image, string file)
    {
        // The full path gives even a bare file name a parent folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = image.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }
}
