using System.Collections.Concurrent;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>The decoded pictures that a renderer draws from. Those unseen the longest go when there are too many pixels.</summary>
sealed class TextureCache(bool decodesInBackground) : IDisposable
{
    const long BudgetBytes = 90 << 20;

    sealed class Entry(Dictionary<Sprite, SKImage> images)
    {
        public Dictionary<Sprite, SKImage> Images => images;
        public long Bytes { get; } = images.Values.Sum(image => image.Info.BytesSize64);
        public long LastSeenFrame { get; set; }
    }

    readonly ConcurrentDictionary<Picture, Entry> entries = [];

    /// <summary>Any thread may ask.</summary>
    public bool Holds(Picture picture) => entries.ContainsKey(picture);

    /// <summary>A sprite's pixels, or null while its picture is still being decoded and the caller need not have them now.</summary>
    public SKImage? Find(Sprite sprite, GRRecordingContext? gpu, bool mustHave)
    {
        if (!entries.TryGetValue(sprite.Picture, out var entry))
        {
            var decoding = sprite.Picture.Decode();
            if (decodesInBackground && !mustHave && !decoding.IsCompleted) return null;
            entries[sprite.Picture] = entry = new(Upload(decoding.GetAwaiter().GetResult(), gpu)) { LastSeenFrame = Time.Frame };
            sprite.Picture.Release();
            Trim();
        }
        entry.LastSeenFrame = Time.Frame;
        return entry.Images.GetValueOrDefault(sprite);
    }

    public void Dispose() => entries.Clear();

    /// <summary>Only the one renderer of a window has a GPU, so it alone may free pixels that others might otherwise share.</summary>
    static Dictionary<Sprite, SKImage> Upload(Dictionary<Sprite, SKImage> decoded, GRRecordingContext? gpu) =>
        gpu is not GRContext context ? decoded : decoded.ToDictionary(layer => layer.Key, layer =>
        {
            using var pixels = layer.Value;
            return pixels.ToTextureImage(context, mipmapped: false, budgeted: false);
        });

    void Trim()
    {
        while (entries.Values.Sum(entry => entry.Bytes) > BudgetBytes)
        {
            var (picture, oldest) = entries.MinBy(entry => entry.Value.LastSeenFrame);
            if (oldest.LastSeenFrame >= Time.Frame - 1) return;
            entries.Remove(picture, out _);
            foreach (var image in oldest.Images.Values.Where(image => image.IsTextureBacked)) image.Dispose();
        }
    }
}
