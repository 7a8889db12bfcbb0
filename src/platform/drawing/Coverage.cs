using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// The parts of a layer that hold any paint, as rectangles of its pixels. A large layer that is mostly empty, such as a column
/// at each end of a hall or a beam of light, is drawn as these alone, so that the empty pixels between cost nothing to fill.
/// </summary>
static class Coverage
{
    const int Tile = 64;

    /// <summary>A tile counts as painted if paint lies this near it, so that no filtered edge is cut off.</summary>
    const int Margin = 2;

    /// <summary>Smaller layers are drawn whole: one rectangle is cheaper than several.</summary>
    const int SmallestSplit = 512 * 512;

    /// <summary>A layer whose painted tiles cover more than this share of it is drawn whole.</summary>
    const float MostCovered = 0.8f;

    /// <summary>The painted rectangles, or null where the layer is best drawn whole.</summary>
    public static SKRectI[]? Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width * height < SmallestSplit || bitmap.BytesPerPixel != 4 || bitmap.AlphaType == SKAlphaType.Opaque) return null;
        var painted = PaintedTiles(bitmap);
        var pieces = Runs(painted, width, height);
        var covered = pieces.Sum(piece => (long)piece.Width * piece.Height);
        return covered > MostCovered * width * height ? null : [.. pieces];
    }

    /// <summary>Which tiles, by row and column, have paint in them or at their edge.</summary>
    static bool[,] PaintedTiles(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (columns, rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        var painted = new bool[rows, columns];
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / 4;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            // A row lends its paint to the tiles it lies in and to those within the margin above and below.
            var (firstRow, lastRow) = (Math.Max(0, (y - Margin) / Tile), Math.Min(rows - 1, (y + Margin) / Tile));
            for (var column = 0; column < columns; column++)
            {
                if (IsSettled(painted, firstRow, lastRow, column)) continue;
                var start = Math.Max(0, column * Tile - Margin);
                var end = Math.Min(width, (column + 1) * Tile + Margin);
                // Premultiplied, a pixel with no paint is zero throughout; any other counts.
                if (row[start..end].IndexOfAnyExcept(0u) < 0) continue;
                for (var tileRow = firstRow; tileRow <= lastRow; tileRow++) painted[tileRow, column] = true;
            }
        }
        return painted;
    }

    static bool IsSettled(bool[,] painted, int firstRow, int lastRow, int column)
    {
        for (var row = firstRow; row <= lastRow; row++)
        {
            if (!painted[row, column]) return false;
        }
        return true;
    }

    /// <summary>Each row's runs of painted tiles, a run joined to the one above it where the two span the same columns.</summary>
    static List<SKRectI> Runs(bool[,] painted, int width, int height)
    {
        var (rows, columns) = (painted.GetLength(0), painted.GetLength(1));
        List<SKRectI> pieces = [];
        var above = new Dictionary<(int, int), int>();
        for (var row = 0; row < rows; row++)
        {
            var here = new Dictionary<(int, int), int>();
            for (var column = 0; column < columns; column++)
            {
                if (!painted[row, column]) continue;
                var first = column;
                while (column + 1 < columns && painted[row, column + 1]) column++;
                var bottom = Math.Min(height, (row + 1) * Tile);
                if (above.TryGetValue((first, column), out var index))
                {
                    pieces[index] = pieces[index] with { Bottom = bottom };
                }
                else
                {
                    index = pieces.Count;
                    pieces.Add(new(first * Tile, row * Tile, Math.Min(width, (column + 1) * Tile), bottom));
                }
                here[(first, column)] = index;
            }
            above = here;
        }
        return pieces;
    }
}
