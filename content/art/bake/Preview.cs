/*
 * Draws layers from the bake cache onto plain surfaces and saves them as PNG files. Write loads
 * each painting's layers through Bakery.Load, then picks Rows for a painting that does not cut at
 * its edges and Stack for one that does; Save makes the surface and runs the chosen drawing on it.
 * The paintings must have been baked since they last changed, or Load finds no entry.
 */
using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>Writes baked pictures as PNG files, for looking at a painting without starting the game.</summary>
static class Preview
{
    const int CellsAcross = 6, Cell = 260;

    static readonly SKColor Backdrop = new(0x14, 0x20, 0x26);

    /// <summary>A place is written as it starts and, if it has hidden layers, with all shown. A sheet's sprites are laid in rows.</summary>
    public static IEnumerable<string> Write(IEnumerable<Painting> paintings, string folder)
    {
        Directory.CreateDirectory(folder);
        // The query is lazy: the folder is made at once, but no picture is written until the
        // caller enumerates the result, and paintings may then come in any order.
        return paintings.AsParallel().SelectMany(painting =>
        {
            var file = Path.Combine(folder, painting.Name.Replace('/', '-'));
            var baked = painting.Layers.Select(layer => (layer, Bakery.Load(layer))).ToList();
            if (!painting.CutsAtEdges)
            {
                // Whole-number division rounds the rows up: 6 layers give 1 + 5 / 6 = 1 row, and 7
                // give 1 + 6 / 6 = 2.
                return [Save(
                    file + ".png", Cell * CellsAcross, Cell * (1 + (baked.Count - 1) / CellsAcross), canvas => Rows(canvas, baked))];
            }

            List<string> files =
                [Save(file + ".png", painting.Width, painting.Height, canvas => Stack(canvas, baked.Where(it => !it.layer.StartsHidden)))];
            if (painting.Layers.Any(layer => layer.StartsHidden))
            {
                files.Add(Save(file + "-all.png", painting.Width, painting.Height, canvas => Stack(canvas, baked)));
            }
            return files;
        });
    }

    static void Stack(SKCanvas canvas, IEnumerable<(Layer, (SKImage Image, SKRect Bounds)? Baked)> layers)
    {
        foreach (var (_, baked) in layers)
        {
            if (baked is var (image, bounds)) canvas.DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    static void Rows(SKCanvas canvas, List<(Layer, (SKImage Image, SKRect Bounds)? Baked)> layers)
    {
        foreach (var (index, (_, baked)) in layers.Index())
        {
            if (baked is not var (image, bounds)) continue;
            // Index 7 falls in column 1 of row 1, so its cell starts at 270, 270. An empty layer
            // is skipped but still uses up its cell.
            var cell = SKRect.Create(index % CellsAcross * Cell + 10, index / CellsAcross * Cell + 10, Cell - 20, Cell - 20);
            canvas.DrawImage(image, cell.AspectFit(bounds.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    static string Save(string file, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(Backdrop);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }
}
