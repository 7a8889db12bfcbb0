using SkiaSharp;

namespace Coldbloom.Tests;

public sealed class BackdropTests
{
    const int Width = 96, Height = 72;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A picture of stripes, with an alpha that runs across it, or opaque.</summary>
    static SKImage Painted(int width, int height, bool opaque, byte shade)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = opaque ? (byte)255 : (byte)(40 + x * 200 / width);
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 7 + shade), (byte)(y * 5), (byte)(shade + x * y % 50), alpha));
            }
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A room's frame: an opaque backdrop, a darkness over all of it, and a small thing on top.</summary>
    static SKColor[] Frame(Backdrop? backdrop, SKImage[] pictures, float darkness, float thingAt, SKColorFilter? tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        backdrop?.Begin(canvas, null, new(Width, Height), SKRectI.Create(Width, Height));
        canvas.ClipRect(SKRect.Create(Width, Height));
        Draw(pictures[0], SKRect.Create(-3.5f, 0, Width + 7, Height), 1, null);
        Draw(pictures[1], SKRect.Create(Width, Height), darkness, tint);
        Draw(pictures[2], SKRect.Create(thingAt, 20, 16.5f, 12), 1, null);
        backdrop?.Release();
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Pixels;

        void Draw(SKImage picture, SKRect place, float alpha, SKColorFilter? filter)
        {
            (paint.ColorF, paint.ColorFilter) = (SKColors.White.WithAlpha((byte)(alpha * 255)), filter);
            var whole = SKRect.Create(picture.Width, picture.Height);
            if (backdrop?.Hold(canvas, picture, whole, place, Smooth, paint) != true) canvas.DrawImage(picture, whole, place, Smooth, paint);
        }
    }

    [Fact]
    public void A_flattened_backdrop_draws_what_its_layers_did_and_follows_them_when_they_change()
    {
        SKImage[] pictures = [Painted(40, 30, opaque: true, 10), Painted(50, 40, opaque: false, 90), Painted(8, 8, opaque: false, 160)];
        using var backdrop = new Backdrop { OnRaster = true };
        using var darker = SKColorFilter.CreateBlendMode(new SKColor(200, 180, 160), SKBlendMode.Modulate);
        // Steady, then the darkness fades and is tinted, then the thing on top moves every frame.
        List<(float Darkness, float ThingAt, SKColorFilter? Tint)> frames =
        [
            .. Enumerable.Repeat((0.8f, 30f, (SKColorFilter?)null), 5),
            .. Enumerable.Range(0, 5).Select(step => (0.8f - step * 0.1f, 30f, (SKColorFilter?)null)),
            .. Enumerable.Repeat((0.4f, 30f, (SKColorFilter?)darker), 4),
            .. Enumerable.Range(0, 5).Select(step => (0.4f, 30f + step * 2.25f, (SKColorFilter?)darker)),
        ];
        List<int> flattened = [];
        foreach (var (darkness, thingAt, tint) in frames)
        {
            Assert.Equal(Frame(null, pictures, darkness, thingAt, tint), Frame(backdrop, pictures, darkness, thingAt, tint));
            flattened.Add(backdrop.Flattened);
        }
        // Three steady frames flatten all three layers; while the darkness fades, the backdrop alone; once all is steady again,
        // all three again; once the thing moves, the two layers under it.
        Assert.Equal([0, 0, 3, 3, 3, 3, 1, 1, 1, 1, 1, 1, 3, 3, 3, 2, 2, 2, 2], flattened);
        foreach (var picture in pictures) picture.Dispose();
    }
}
