using System.Collections.Concurrent;
using System.Numerics;
using System.Text.Json;
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>A baked picture: a folder of layers and their manifest. Its pixels are decoded together, when first needed.</summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture> Loaded = new();

    readonly OrderedDictionary<string, Sprite> layers = [];
    readonly Lock decodingLock = new();
    Task<Dictionary<Sprite, SKImage>>? decoding;

    Picture(string name)
    {
        Name = name;
        using var manifest = JsonDocument.Parse(Resources.Text($"Pictures/{name}/manifest"));
        var size = manifest.RootElement.GetProperty("size");
        Size = new(size[0].GetSingle(), size[1].GetSingle());
        foreach (var layer in manifest.RootElement.GetProperty("layers").EnumerateObject())
        {
            Rect? bounds = layer.Value.TryGetProperty("bounds", out var pixels) ? Centred(pixels) : null;
            var area = Centred(layer.Value.GetProperty("area"));
            var invites = layer.Value.TryGetProperty("invites", out var marks) ? marks.EnumerateArray().Select(Centred).ToList() : [];
            layers[layer.Name] = new(this, layer.Name, area, bounds)
            {
                StartsHidden = layer.Value.TryGetProperty("hidden", out _),
                Invites = invites,
            };
        }
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The layers from back to front.</summary>
    public IReadOnlyList<Sprite> Layers => layers.Values;

    internal bool IsDecoded => decoding?.IsCompleted ?? true;

    /// <summary>Whether its pixels are being decoded, or are decoded and not yet handed over.</summary>
    internal bool IsDecoding => decoding is not null;

    public Sprite this[string layer] => layers.GetValueOrDefault(layer) ?? throw new KeyNotFoundException($"{Name} has no layer \"{layer}\".");

    public static Picture Load(string name) => Loaded.GetOrAdd(name, static name => new(name));

    /// <summary>Starts decoding the pictures that these objects show from the start, and that the stage does not hold already.</summary>
    internal static List<Picture> Prefetch(IEnumerable<SceneObject> roots)
    {
        var shown = roots.SelectMany(root => root.FindAll<Image>()).Where(image => image.Object.IsActive);
        var pictures = shown.Select(image => image.Sprite?.Picture).OfType<Picture>().Distinct().ToList();
        pictures.RemoveAll(Stage.Current.Textures.Holds);
        foreach (var picture in pictures) picture.Decode();
        return pictures;
    }

    /// <summary>
    /// Gets the pictures of places that are about to be shown ready, so that each is whole when it first appears: those of every
    /// image that will show once the place itself is switched on. A change of place asks this as it begins.
    /// </summary>
    public static void Ready(params IEnumerable<SceneObject?> places) =>
        Stage.Current.Textures.Ready(places.OfType<SceneObject>().SelectMany(ShownIn).Distinct());

    /// <summary>
    /// Gets the pictures of a place that may be opened next ready, such as a close-up that a shown spot opens, with what the
    /// frames and the memory budget leave over once places about to be shown have theirs.
    /// </summary>
    /// <returns>The pictures asked for.</returns>
    public static List<Picture> ReadyAhead(SceneObject place)
    {
        var pictures = ShownIn(place).Distinct().ToList();
        Stage.Current.Textures.Foresee(pictures);
        return pictures;
    }

    /// <summary>Stops getting pictures ready that were asked for ahead, once the place that may have shown them is left.</summary>
    public static void LetBe(IEnumerable<Picture> pictures) => Stage.Current.Textures.LetBe(pictures);

    /// <summary>Whether what a place shows is as ready as it will be got, so that other work may take the frames' shares.</summary>
    public static bool IsSettled(SceneObject place) => ShownIn(place).All(Stage.Current.Textures.IsSettled);

    static IEnumerable<Picture> ShownIn(SceneObject node) =>
        node.Components.OfType<Image>().Select(image => image.Sprite?.Picture).OfType<Picture>()
            .Concat(node.Children.Where(child => child.IsShown).SelectMany(ShownIn));

    /// <summary>The decoding that is under way or done, or else a new one.</summary>
    internal Task<Dictionary<Sprite, SKImage>> Decode()
    {
        lock (decodingLock) return decoding ??= DecodeLayers();
    }

    /// <summary>Lets go of the decoded pixels, once a renderer holds them itself.</summary>
    internal void Release()
    {
        lock (decodingLock) decoding = null;
    }

    /// <summary>Lets go of a decoding that nothing will take, such as that of a close-up asked for ahead: its pixels are freed once it is done.</summary>
    internal void Abandon()
    {
        Task<Dictionary<Sprite, SKImage>>? abandoned;
        lock (decodingLock) (abandoned, decoding) = (decoding, null);
        abandoned?.ContinueWith(
            static done =>
            {
                foreach (var image in done.Result.Values) image.Dispose();
            },
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, Decoders.Shared);
    }

    /// <summary>
    /// Each layer is decoded as a task of its own, and they are gathered with no thread waiting on them, on the decoders' own
    /// threads: an await there would go on on the shared pool.
    /// </summary>
    Task<Dictionary<Sprite, SKImage>> DecodeLayers()
    {
        var drawn = layers.Values.Where(layer => layer.Bounds is not null).ToList();
        return Task.WhenAll(drawn.Select(layer => Decoders.Shared.Run(() => DecodeLayer(layer)))).ContinueWith(
            decoded => drawn.Zip(decoded.Result).ToDictionary(layer => layer.First, layer => layer.Second),
            CancellationToken.None, TaskContinuationOptions.None, Decoders.Shared);
    }

    static SKImage DecodeLayer(Sprite layer)
    {
        using var codec = SKCodec.Create(layer.File) ?? throw new InvalidDataException($"{layer.File} is not a picture.");
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var decoded = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(alpha))
            ?? throw new InvalidDataException($"{layer.File} cannot be decoded.");
        using var bitmap = Padded(decoded, layer);
        bitmap.SetImmutable();
        layer.Pieces = Coverage.Of(bitmap);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// The pixels, with a transparent column or row added where a side is a power of two, so that every picture's texture is
    /// drawn by the same programs; all are decoded in one format for the same reason. A padded layer's own pixels are let go.
    /// </summary>
    static SKBitmap Padded(SKBitmap decoded, Sprite layer)
    {
        var (across, down) = (BitOperations.IsPow2(decoded.Width) ? 1 : 0, BitOperations.IsPow2(decoded.Height) ? 1 : 0);
        if (across + down == 0) return decoded;
        using var _ = decoded;
        var padded = new SKBitmap(decoded.Info.WithSize(decoded.Width + across, decoded.Height + down).WithAlphaType(SKAlphaType.Premul));
        padded.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(padded)) canvas.DrawBitmap(decoded, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        var bounds = layer.Bounds!.Value;
        layer.Padding = new(across * bounds.Width / decoded.Width, down * bounds.Height / decoded.Height);
        return padded;
    }

    /// <summary>A manifest's rectangles are [x, y, width, height] from the top left.</summary>
    Rect Centred(JsonElement rect)
    {
        var (x, y, width, height) = (rect[0].GetSingle(), rect[1].GetSingle(), rect[2].GetSingle(), rect[3].GetSingle());
        return new(x - Size.X / 2, Size.Y / 2 - y - height, width, height);
    }
}
