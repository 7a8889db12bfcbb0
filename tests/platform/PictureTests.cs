using System.Numerics;
using SkiaSharp;

namespace Coldbloom.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// A texture with a side that is a power of two is drawn by programs of its own, which a software OpenGL compiles on the
    /// frame that first needs them; so a decoded layer never has such a side, and its padding is transparent and in scale.
    /// </summary>
    [Theory]
    [InlineData("ui/app")] // square layers of 256 pixels
    [InlineData("ep11/lift-shaft")] // a panel 128 pixels wide, beside layers of other sizes
    public async Task No_decoded_layer_has_a_side_that_is_a_power_of_two_and_padding_keeps_its_scale(string name)
    {
        var picture = Picture.Load(name);
        var decoded = await picture.Decode();
        var padded = 0;
        foreach (var (layer, pixels) in decoded)
        {
            using var codec = SKCodec.Create(layer.File);
            var (width, height) = (codec.Info.Width, codec.Info.Height);
            var (bounds, drawn) = (layer.Bounds!.Value, layer.DrawnBounds!.Value);
            Assert.False(BitOperations.IsPow2(pixels.Width) || BitOperations.IsPow2(pixels.Height), $"{layer} is {pixels.Width} × {pixels.Height}");
            Assert.InRange(pixels.Width - width, 0, 1);
            Assert.InRange(pixels.Height - height, 0, 1);
            Assert.Equal(bounds.Width / width, drawn.Width / pixels.Width, 4);
            Assert.Equal(bounds.Height / height, drawn.Height / pixels.Height, 4);
            Assert.Equal((bounds.X, bounds.Max.Y), (drawn.X, drawn.Max.Y));

            using var raster = pixels.ToRasterImage();
            using var pixmap = raster.PeekPixels();
            for (var y = 0; y < pixels.Height; y++)
            {
                if (pixels.Width > width) Assert.Equal(0, pixmap.GetPixelColor(width, y).Alpha);
            }
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.Height > height) Assert.Equal(0, pixmap.GetPixelColor(x, height).Alpha);
            }
            if (pixels.Width > width || pixels.Height > height) padded++;
        }
        Assert.True(padded > 0, $"{name} has no layer that needed padding");
    }
}

/// <summary>
/// A picture decodes on threads of its own. Were it decoded on the shared pool, a busy pool whose threads all waited on it, as a
/// scene being built or a frame that must have it may, would never get to it.
/// </summary>
[Collection(Name)]
public sealed class PictureDecodingTests
{
    public const string Name = "A held pool";

    [Fact]
    public async Task A_picture_decodes_while_every_thread_of_the_pool_waits_on_it()
    {
        var picture = Picture.Load("ep01/poison-lock");
        picture.Release();
        ThreadPool.GetMaxThreads(out var workers, out var ports);
        Assert.True(ThreadPool.SetMaxThreads(Environment.ProcessorCount, ports));
        using var decoded = new ManualResetEventSlim();
        var waiters = Enumerable.Range(0, 4 * Math.Max(Environment.ProcessorCount, ThreadPool.ThreadCount))
            .Select(_ => Task.Run(() => decoded.Wait(TimeSpan.FromSeconds(30))))
            .ToList();
        try
        {
            var isHeld = () => ThreadPool.ThreadCount >= Environment.ProcessorCount && ThreadPool.PendingWorkItemCount > 0;
            Assert.True(SpinWait.SpinUntil(isHeld, TimeSpan.FromSeconds(10)), "the pool was not held");
            var decoding = picture.Decode();
            // Only a thread that is not the pool's may wait here.
            var isDecoded = ((IAsyncResult)decoding).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(20));
            Assert.True(isDecoded, "the picture did not decode while the pool was held");
            Assert.Same(decoding, picture.Decode());
            Assert.Equal(picture.Layers.Count(layer => layer.Bounds is not null), (await decoding).Count);
            picture.Abandon();
        }
        finally
        {
            decoded.Set();
            ThreadPool.SetMaxThreads(workers, ports);
            await Task.WhenAll(waiters);
        }
    }
}

/// <summary>Tests that hold the whole pool run on their own, after the rest.</summary>
[CollectionDefinition(PictureDecodingTests.Name, DisableParallelization = true)]
public sealed class HeldPool;
