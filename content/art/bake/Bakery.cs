/*
 * Turns paintings into the WebP files and manifests under Folders.Pictures, by way of a cache
 * keyed by each layer's Fingerprint. Bake hashes the layers, rasterises those the cache lacks,
 * installs each picture from the cache and last clears the folders of pictures no longer painted.
 * Load reads the same cache for Preview, so it needs an earlier bake of the same drawing. The
 * presence of an entry's .json is what marks it as finished.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>Bakes each layer whose drawing has changed to a trimmed WebP, and lists the layers in their picture's manifest.</summary>
static class Bakery
{
    const string Manifest = "manifest.json";
    const int Quality = 92;

    public static string Bake(IReadOnlyList<Painting> paintings)
    {
        Directory.CreateDirectory(Folders.Cache);
        // Layers with the most marks go first, and the unbuffered partitioner below hands them out
        // one at a time, so a long one is not left to start at the end.
        var layers = paintings.SelectMany(painting => painting.Layers).OrderByDescending(layer => layer.Marks.Count).ToList();
        var hashes = layers.AsParallel().ToDictionary(layer => layer, Fingerprint.Of);
        // Layers with equal hashes share one cache entry, so DistinctBy keeps two threads from
        // baking the same one. Checking the .json is enough because BakeLayer writes it last.
        var fresh = layers.DistinctBy(layer => hashes[layer]).Where(layer => !File.Exists(Cached(hashes[layer], ".json"))).ToList();
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(
            Partitioner.Create(fresh, EnumerablePartitionerOptions.NoBuffering), cores, layer => BakeLayer(layer, hashes[layer]));
        Parallel.ForEach(paintings, cores, painting => Install(painting, hashes));
        RemoveStalePictures(paintings);
        return $"{paintings.Count} pictures, {layers.Count} layers, {fresh.Count} baked";
    }

    /// <summary>A baked layer's pixels and their place, or null if it has none.</summary>
    public static (SKImage Image, SKRect Bounds)? Load(Layer layer)
    {
        var hash = Fingerprint.Of(layer);
        if (JsonNode.Parse(File.ReadAllText(Cached(hash, ".json")))!["bounds"] is not { } box) return null;
        return (SKImage.FromEncodedData(Cached(hash, ".webp")),
            SKRect.Create((float)box[0]!, (float)box[1]!, (float)box[2]!, (float)box[3]!));
    }

    static string Cached(string hash, string extension) => Path.Combine(Folders.Cache, hash + extension);

    static void BakeLayer(Layer layer, string hash)
    {
        var entry = new JsonObject { ["hash"] = hash };
        using var raster = Raster.Of(layer);
        // A declared area wins even when there are no pixels; such a layer gets an entry without
        // bounds and no .webp, and Load returns null for it.
        var area = layer.DeclaredArea ?? raster?.Solid
            ?? throw new InvalidOperationException($"{layer} paints nothing inside its picture.");
        entry["area"] = Json(area);
        if (raster is not null)
        {
            entry["bounds"] = Json(raster.Bounds);
            var compression = layer.Painting.IsLossless ? SKWebpEncoderCompression.Lossless : SKWebpEncoderCompression.Lossy;
            using var pixels = raster.Pixels.PeekPixels();
            // For lossless WebP the quality number sets compression effort, not fidelity, so 30
            // loses no detail.
            using var encoded = pixels.Encode(new SKWebpEncoderOptions(compression, layer.Painting.IsLossless ? 30 : Quality))!;
            WriteWhole(Cached(hash, ".webp"), encoded.ToArray());
        }
        WriteWhole(Cached(hash, ".json"), Encoding.UTF8.GetBytes(entry.ToJsonString()));
    }

    /// <summary>A baked file is replaced only when its drawing changes, so a hand-painted one put in its place stays.</summary>
    static void Install(Painting painting, Dictionary<Layer, string> hashes)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folders.Pictures, painting.Name)).FullName;
        var manifest = Path.Combine(folder, Manifest);
        var before = File.Exists(manifest) ? File.ReadAllText(manifest) : "{}";
        var installed = JsonNode.Parse(before)!["layers"];
        var entries = new JsonObject();
        foreach (var layer in painting.Layers)
        {
            // Parsed afresh for each layer, since hidden and invites belong to this picture and
            // must not reach the shared cache entry.
            var entry = entries[layer.Name] = JsonNode.Parse(File.ReadAllText(Cached(hashes[layer], ".json")))!;
            if (layer.StartsHidden) entry["hidden"] = true;
            if (layer.Reaches.Count > 0) entry["invites"] = new JsonArray([.. layer.Reaches.Select(reach => (JsonNode)Json(reach))]);
            var file = Path.Combine(folder, layer.Name + ".webp");
            var isCurrent = (string?)installed?[layer.Name]?["hash"] == hashes[layer] && File.Exists(file);
            if (entry["bounds"] is not null && !isCurrent) File.Copy(Cached(hashes[layer], ".webp"), file, overwrite: true);
        }
        foreach (var file in Directory.GetFiles(folder, "*.webp"))
        {
            if (!entries.ContainsKey(Path.GetFileNameWithoutExtension(file))) File.Delete(file);
        }
        var after = new JsonObject { ["size"] = new JsonArray(painting.Width, painting.Height), ["layers"] = entries }.ToJsonString();
        // Written after the copies: if the run stops earlier, the old hashes remain and the next
        // bake copies again.
        if (after != before) File.WriteAllText(manifest, after);
    }

    static void RemoveStalePictures(IReadOnlyList<Painting> paintings)
    {
        // Names hold forward slashes, as in ep00/board; GetFullPath turns them into the platform's
        // separators, so they match the folders found below.
        var wanted = paintings.Select(painting => Path.GetFullPath(Path.Combine(Folders.Pictures, painting.Name))).ToHashSet();
        Directory.CreateDirectory(Folders.Pictures);
        foreach (var manifest in Directory.GetFiles(Folders.Pictures, Manifest, SearchOption.AllDirectories))
        {
            var folder = Path.GetDirectoryName(manifest)!;
            if (!wanted.Contains(folder)) Array.ForEach(Directory.GetFiles(folder), File.Delete);
        }
    }

    static void WriteWhole(string path, byte[] bytes)
    {
        // The process id keeps two bakes running at once from writing the same draft, and the move
        // puts the file in place whole.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    static JsonArray Json(SKRect rect) =>
        [.. new[] { rect.Left, rect.Top, rect.Width, rect.Height }.Select(value => (JsonNode)Math.Round(value, 3))];
}
