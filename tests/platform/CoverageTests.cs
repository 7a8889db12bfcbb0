using SkiaSharp;

namespace Coldbloom.Tests;

public sealed class CoverageTests
{
    /// <summary>A transparent layer with opaque squares at these places, each [x, y, size].</summary>
    static SKBitmap Layer(int width, int height, params int[][] squares)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White };
        foreach (var square in squares) canvas.DrawRect(square[0], square[1], square[2], square[2], paint);
        return bitmap;
    }

    static bool Covers(SKRectI[] pieces, int x, int y) => pieces.Any(piece => piece.Contains(x, y));

    [Fact]
    public void Every_painted_pixel_and_its_filtered_edge_lie_in_a_piece_and_the_empty_middle_in_none()
    {
        // A column at each end, and a dot just left of a tile's edge, whose filtering reaches into the next tile.
        using var bitmap = Layer(2048, 1024, [0, 0, 100], [1900, 900, 120], [1000, 500, 23]);
        var pieces = Coverage.Of(bitmap)!;

        Assert.NotNull(pieces);
        foreach (var (x, y) in new[] { (0, 0), (99, 99), (1900, 900), (2047, 1023), (1000, 500), (1022, 522), (1024, 510) })
        {
            Assert.True(Covers(pieces, x, y), $"({x}, {y}) is not drawn");
        }
        Assert.False(Covers(pieces, 600, 300));
        Assert.False(Covers(pieces, 1500, 100));
        Assert.True(pieces.Sum(piece => piece.Width * piece.Height) < 0.1 * bitmap.Width * bitmap.Height);
        // Pieces never overlap, or their shared pixels would be blended twice.
        Assert.All(pieces, piece => Assert.DoesNotContain(pieces, other => other != piece && SKRectI.Intersect(piece, other) is { IsEmpty: false }));
    }

    [Theory]
    [InlineData(2048, 1024, 2048)]
    [InlineData(400, 400, 10)]
    [InlineData(1024, 1024, 900)]
    public void A_small_or_mostly_painted_layer_is_drawn_whole(int width, int height, int painted)
    {
        using var bitmap = Layer(width, height, [0, 0, painted]);
        Assert.Null(Coverage.Of(bitmap));
    }
}
