using System.Collections.Concurrent;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// The decoded pictures that a renderer draws from. Those unseen the longest go when there are too many pixels. With a GPU, a
/// layer's pixels go up to it a share at a time, so that no frame stalls: a large layer goes up in bands of rows over several
/// frames. A picture that is about to be shown can be readied ahead: decoded in the background and sent up with what each
/// frame has left over, so that it is whole when it first appears.
/// </summary>
sealed class TextureCache(bool decodesInBackground) : IDisposable
{
    const long BudgetBytes = 128 << 20;

    /// <summary>Past this many bytes sent to the GPU in one frame, a layer that may wait is left for the next.</summary>
    const long UploadBytesPerFrame = 8 << 20;

    sealed class Entry(Dictionary<Sprite, SKImage> images)
    {
        public Dictionary<Sprite, Layer> Layers { get; } = images.ToDictionary(image => image.Key, image => new Layer(image.Value));
        public long Bytes { get; } = images.Values.Sum(image => image.Info.BytesSize64);
        public long LastSeenFrame { get; set; }
        public bool IsUp => Layers.Values.All(layer => layer.Decoded is null);

        public void Dispose()
        {
            foreach (var layer in Layers.Values) layer.Dispose();
        }
    }

    /// <summary>A layer's decoded pixels, until the GPU holds them all, and the bands of them that it holds.</summary>
    sealed class Layer(SKImage decoded)
    {
        public SKImage? Decoded { get; set; } = decoded;
        public int Width { get; } = decoded.Width;
        public int Height { get; } = decoded.Height;
        public List<Band> Bands { get; } = [];

        /// <summary>The rows that the GPU holds, from the top.</summary>
        public int Sent => Bands.Count == 0 ? 0 : Bands[^1].Bottom;

        /// <summary>The decoded pixels as one band, for drawing with no GPU.</summary>
        public IReadOnlyList<Band> AsDecoded => field ??= [new(Decoded!, 0, Height, 0)];

        public void Dispose()
        {
            Decoded?.Dispose();
            foreach (var band in Bands) band.Image.Dispose();
        }
    }

    readonly ConcurrentDictionary<Picture, Entry> entries = [];

    /// <summary>The pictures asked for ahead and not yet whole on the GPU, first asked first.</summary>
    readonly List<Picture> readying = [];

    /// <summary>Pictures that may be shown next, asked for ahead while the place that leads to them is shown.</summary>
    readonly HashSet<Picture> foreseen = [];

    /// <summary>Decoded pixels that went up in bands with no copy, kept until the frame that sent the last band has been drawn.</summary>
    readonly List<SKImage> spent = [];

    long uploadFrame = -1, uploadedBytes;

    /// <summary>Until this frame a place is opening, and what only may be shown next is neither decoded nor sent up.</summary>
    long openingUntil = -1;

    /// <summary>Only the one renderer of a window has a GPU, so it alone may free pixels that others might otherwise share.</summary>
    bool ownsPixels;

    /// <summary>Any thread may ask.</summary>
    public bool Holds(Picture picture) => entries.ContainsKey(picture);

    /// <summary>The pictures asked for ahead that are not yet ready to be shown.</summary>
    internal IReadOnlyList<Picture> Readying => readying;

    /// <summary>The pictures that may be shown next, held or to be held as memory allows, until they are let be.</summary>
    internal IReadOnlySet<Picture> Foreseen => foreseen;

    /// <summary>Draws so far that found no pixels to show, as their picture was still on its way.</summary>
    internal long Misses { get; private set; }

    /// <summary>A sprite's pixels, or null while they are still on their way and the caller need not have them now.</summary>
    public IReadOnlyList<Band>? Find(Sprite sprite, GRRecordingContext? gpu, bool mustHave)
    {
        if (!entries.TryGetValue(sprite.Picture, out var entry))
        {
            var decoding = sprite.Picture.Decode();
            if (decodesInBackground && !mustHave && !decoding.IsCompleted)
            {
                Misses++;
                return null;
            }
            entry = Admit(sprite.Picture, decoding.GetAwaiter().GetResult());
        }
        entry.LastSeenFrame = Time.Frame;
        // Once shown, a picture is in use like any other and no longer holds its place ahead of those that may be shown next.
        foreseen.Remove(sprite.Picture);
        if (!entry.Layers.TryGetValue(sprite, out var layer)) return null;
        if (layer.Decoded is null) return layer.Bands;
        if (gpu is not GRContext context) return layer.AsDecoded;
        if (Upload(layer, context, mustHave)) return layer.Bands;
        Misses++;
        return null;
    }

    /// <summary>A sprite's pixels in one image, for drawing that cannot take them in bands.</summary>
    public SKImage? FindWhole(Sprite sprite, GRRecordingContext? gpu, bool mustHave)
    {
        if (Find(sprite, gpu, mustHave) is not { } bands) return null;
        if (bands.Count == 1) return bands[0].Image;
        var layer = entries[sprite.Picture].Layers[sprite];
        var info = new SKImageInfo(layer.Width, layer.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var joined = SKSurface.Create(gpu, budgeted: false, info);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var band in layer.Bands)
        {
            var own = new SKRect(0, band.Top - band.From, layer.Width, band.Bottom - band.From);
            joined.Canvas.DrawImage(band.Image, own, new SKRect(0, band.Top, layer.Width, band.Bottom), SKSamplingOptions.Default, copy);
            band.Image.Dispose();
        }
        layer.Bands.Clear();
        layer.Bands.Add(new(joined.Snapshot(), 0, layer.Height, 0));
        return layer.Bands[0].Image;
    }

    /// <summary>
    /// Starts getting the pictures ready, to be shown soon. Without background decoding they are only noted, and decoded when
    /// first drawn, as any other.
    /// </summary>
    public void Ready(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (readying.Contains(picture)) continue;
            // A picture already held has no decoding to start: only what of it the GPU lacks is still to be sent.
            var isHeld = entries.TryGetValue(picture, out var entry);
            if (isHeld && entry!.IsUp) continue;
            // What is about to be shown goes before what only may be.
            var isAhead = foreseen.Contains(picture);
            readying.Insert(isAhead ? readying.Count : FirstAhead(), picture);
            if (decodesInBackground && !isHeld && !isAhead) picture.Decode();
        }
    }

    /// <summary>
    /// Starts getting pictures ready that may be shown next, such as those of a close-up that a shown spot opens. They come after
    /// those about to be shown, are decoded one at a time, and are held only where the budget has room for them beside the
    /// pictures in use; they are the last to go while they are foreseen, and go as any other once they are let be.
    /// </summary>
    public void Foresee(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (!entries.ContainsKey(picture)) foreseen.Add(picture);
        }
        Ready(pictures);
    }

    /// <summary>
    /// Whether a picture is as ready as it will be got: held, and not still on its way to the GPU. Without background decoding
    /// nothing is waited for, as every picture is decoded when first drawn.
    /// </summary>
    public bool IsSettled(Picture picture) => !decodesInBackground || (entries.ContainsKey(picture) && !readying.Contains(picture));

    /// <summary>
    /// Stops getting pictures ready that are no longer about to be shown. What of them is held already stays, and goes as any
    /// other once it has not been seen for long and memory is short.
    /// </summary>
    public void LetBe(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
        {
            if (!foreseen.Remove(picture)) continue;
            readying.Remove(picture);
            // Pixels decoded for nothing would otherwise wait in the picture until it is next drawn.
            if (decodesInBackground && !entries.ContainsKey(picture)) picture.Abandon();
        }
    }

    /// <summary>
    /// Leaves the frames of a place's opening to it: for these many frames what only may be shown next starts no decoding and
    /// takes no share of the uploads, which would otherwise add their cost to the opening's own.
    /// </summary>
    public void Opening(int frames) => openingUntil = Math.Max(openingUntil, Time.Frame + frames);

    /// <summary>Whether a place is opening, so that readying ahead waits.</summary>
    internal bool IsOpening => Time.Frame < openingUntil;

    /// <summary>Spends what this frame's drawing left of its share on the pictures being readied.</summary>
    public void Advance(GRRecordingContext? gpu)
    {
        if (!decodesInBackground || gpu is not GRContext context) return;
        var isDecodingAhead = false;
        for (var i = 0; i < readying.Count; i++)
        {
            var picture = readying[i];
            if (!entries.TryGetValue(picture, out var entry))
            {
                var isAhead = foreseen.Contains(picture);
                // What only may be shown comes after all that is about to be: while a place opens, none of it is touched.
                if (isAhead && IsOpening) return;
                if (isAhead && isDecodingAhead) continue;
                if (isAhead && !picture.IsDecoding && !HasRoomAhead(UploadBytesPerFrame))
                {
                    // With the budget all but spent on what is in use, what only may be shown is not decoded at all.
                    foreseen.Remove(picture);
                    readying.RemoveAt(i--);
                    continue;
                }
                var decoding = picture.Decode();
                isDecodingAhead |= isAhead;
                if (!decoding.IsCompleted) continue;
                var images = decoding.GetAwaiter().GetResult();
                if (isAhead && !HasRoomAhead(images.Values.Sum(image => image.Info.BytesSize64)))
                {
                    picture.Release();
                    foreach (var image in images.Values) image.Dispose();
                    foreseen.Remove(picture);
                    readying.RemoveAt(i--);
                    continue;
                }
                entry = Admit(picture, images);
            }
            if (IsOpening && foreseen.Contains(picture)) return;
            // A picture being readied counts as seen, so that it is not let go before it is shown.
            entry.LastSeenFrame = Time.Frame;
            foreach (var layer in entry.Layers.Values)
            {
                if (layer.Decoded is not null && !Upload(layer, context, mustHave: false)) return;
            }
            readying.RemoveAt(i--);
        }
    }

    public void Dispose()
    {
        entries.Clear();
        readying.Clear();
        foreseen.Clear();
    }

    Entry Admit(Picture picture, Dictionary<Sprite, SKImage> images)
    {
        var entry = entries[picture] = new(images) { LastSeenFrame = Time.Frame };
        picture.Release();
        Trim();
        return entry;
    }

    /// <summary>Sends what this frame allows of a layer, and tells whether the GPU now holds all of it.</summary>
    bool Upload(Layer layer, GRContext context, bool mustHave)
    {
        if (uploadFrame != Time.Frame)
        {
            (uploadFrame, uploadedBytes) = (Time.Frame, 0);
            spent.ForEach(pixels => pixels.Dispose());
            spent.Clear();
        }
        ownsPixels = true;
        var decoded = layer.Decoded!;
        var (size, rowBytes, room) = (decoded.Info.BytesSize64, decoded.Info.RowBytes64, UploadBytesPerFrame - uploadedBytes);
        if (layer.Bands.Count == 0 && (mustHave || size <= room))
        {
            uploadedBytes += size;
            layer.Bands.Add(new(decoded.ToTextureImage(context, mipmapped: false, budgeted: false), 0, layer.Height, 0));
            layer.Decoded = null;
            decoded.Dispose();
            return true;
        }
        // A layer that fits in a frame's share waits for a frame with room for all of it.
        if (layer.Bands.Count == 0 && size <= UploadBytesPerFrame) return false;
        var rows = mustHave ? layer.Height - layer.Sent : (int)Math.Min(room / rowBytes - 2, layer.Height - layer.Sent);
        if (rows <= 0) return false;
        var band = Band.Of(decoded, layer.Sent, rows, context);
        layer.Bands.Add(band);
        uploadedBytes += band.Image.Height * rowBytes;
        if (layer.Sent < layer.Height) return false;
        layer.Decoded = null;
        spent.Add(decoded);
        return true;
    }

    int FirstAhead()
    {
        var first = readying.FindIndex(foreseen.Contains);
        return first < 0 ? readying.Count : first;
    }

    /// <summary>Whether a picture asked for ahead fits in the budget by letting go only of pictures that are neither in use nor foreseen.</summary>
    bool HasRoomAhead(long bytes)
    {
        var kept = entries.Where(entry => foreseen.Contains(entry.Key) || entry.Value.LastSeenFrame >= Time.Frame - 1);
        return kept.Sum(entry => entry.Value.Bytes) + bytes <= BudgetBytes;
    }

    /// <summary>Lets go of the pictures unseen the longest, foreseen ones last, until the rest fit the budget.</summary>
    void Trim()
    {
        while (entries.Values.Sum(entry => entry.Bytes) > BudgetBytes)
        {
            var (picture, oldest) = entries.MinBy(entry => (foreseen.Contains(entry.Key), entry.Value.LastSeenFrame));
            if (oldest.LastSeenFrame >= Time.Frame - 1) return;
            foreseen.Remove(picture);
            entries.Remove(picture, out _);
            readying.Remove(picture);
            if (ownsPixels) oldest.Dispose();
        }
    }
}
