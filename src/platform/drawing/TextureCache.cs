using System.Collections.Concurrent;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// The decoded pictures that a renderer draws from. Those unseen the longest go when there are too many pixels. With a GPU, a
/// layer's pixels go up to it when the layer is first drawn, and only so many in a frame, so that opening a view never stalls:
/// a large layer goes up in bands over several frames.
/// </summary>
sealed class TextureCache(bool decodesInBackground) : IDisposable
{
    const long BudgetBytes = 90 << 20;

    /// <summary>Past this many bytes sent to the GPU in one frame, a layer that may wait is left for the next.</summary>
    const long UploadBytesPerFrame = 10 << 20;

    sealed class Entry(Dictionary<Sprite, SKImage> images)
    {
        public Dictionary<Sprite, SKImage> Images => images;
        public Dictionary<Sprite, Assembly> Assemblies { get; } = [];
        public long Bytes { get; } = images.Values.Sum(image => image.Info.BytesSize64);
        public long LastSeenFrame { get; set; }

        public void Dispose()
        {
            foreach (var image in images.Values) image.Dispose();
            foreach (var assembly in Assemblies.Values) assembly.Target.Dispose();
        }
    }

    /// <summary>A texture being filled from the top, a band of rows at a time.</summary>
    sealed record Assembly(SKSurface Target)
    {
        public int Rows { get; set; }
    }

    readonly ConcurrentDictionary<Picture, Entry> entries = [];
    long uploadFrame = -1, uploadedBytes;

    /// <summary>Only the one renderer of a window has a GPU, so it alone may free pixels that others might otherwise share.</summary>
    bool ownsPixels;

    /// <summary>Any thread may ask.</summary>
    public bool Holds(Picture picture) => entries.ContainsKey(picture);

    /// <summary>A sprite's pixels, or null while they are still on their way and the caller need not have them now.</summary>
    public SKImage? Find(Sprite sprite, GRRecordingContext? gpu, bool mustHave)
    {
        if (!entries.TryGetValue(sprite.Picture, out var entry))
        {
            var decoding = sprite.Picture.Decode();
            if (decodesInBackground && !mustHave && !decoding.IsCompleted) return null;
            entries[sprite.Picture] = entry = new(decoding.GetAwaiter().GetResult()) { LastSeenFrame = Time.Frame };
            sprite.Picture.Release();
            Trim();
        }
        entry.LastSeenFrame = Time.Frame;
        if (!entry.Images.TryGetValue(sprite, out var pixels)) return null;
        if (gpu is not GRContext context || pixels.IsTextureBacked) return pixels;
        ownsPixels = true;
        if (!Upload(entry, sprite, pixels, context, mustHave)) return null;
        pixels.Dispose();
        return entry.Images[sprite];
    }

    public void Dispose() => entries.Clear();

    /// <summary>Sends what this frame allows, and tells whether the layer's texture is whole.</summary>
    bool Upload(Entry entry, Sprite sprite, SKImage pixels, GRContext context, bool mustHave)
    {
        if (uploadFrame != Time.Frame) (uploadFrame, uploadedBytes) = (Time.Frame, 0);
        var (size, rowBytes, room) = (pixels.Info.BytesSize64, pixels.Info.RowBytes64, UploadBytesPerFrame - uploadedBytes);
        if (!entry.Assemblies.TryGetValue(sprite, out var assembly))
        {
            if (mustHave || size <= room)
            {
                uploadedBytes += size;
                entry.Images[sprite] = pixels.ToTextureImage(context, mipmapped: false, budgeted: false);
                return true;
            }
            if (size <= UploadBytesPerFrame || room < rowBytes) return false;
            var info = pixels.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
            entry.Assemblies[sprite] = assembly = new(SKSurface.Create(context, budgeted: false, info));
        }
        else if (!mustHave && room < rowBytes)
        {
            return false;
        }
        var rows = mustHave ? pixels.Height - assembly.Rows : (int)Math.Min(room / rowBytes, pixels.Height - assembly.Rows);
        // The band goes up as a texture of its own, so that the GPU's cache of drawn pictures does not keep a copy of it.
        using (var band = pixels.Subset(SKRectI.Create(0, assembly.Rows, pixels.Width, rows)))
        using (var sent = band.ToTextureImage(context, mipmapped: false, budgeted: false))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            assembly.Target.Canvas.DrawImage(sent, 0, assembly.Rows, SKSamplingOptions.Default, copy);
        }
        (uploadedBytes, assembly.Rows) = (uploadedBytes + rows * rowBytes, assembly.Rows + rows);
        if (assembly.Rows < pixels.Height) return false;
        entry.Assemblies.Remove(sprite);
        entry.Images[sprite] = assembly.Target.Snapshot();
        assembly.Target.Dispose();
        return true;
    }

    void Trim()
    {
        while (entries.Values.Sum(entry => entry.Bytes) > BudgetBytes)
        {
            var (picture, oldest) = entries.MinBy(entry => entry.Value.LastSeenFrame);
            if (oldest.LastSeenFrame >= Time.Frame - 1) return;
            entries.Remove(picture, out _);
            if (ownsPixels) oldest.Dispose();
        }
    }
}
