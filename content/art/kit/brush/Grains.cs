/*
 * Turns a grain and a strength into a repeating grey shader, which Paint.ToShader overlays on its
 * colours. Shader looks up a finished tile by grain and rounded strength; on a miss, Bake scales
 * the grain's samples into grey bytes. Whole-number cell counts and sine cycles in Sample make a
 * tile's opposite edges meet. Tiles stay cached and shared, so a caller may dispose the shader but
 * not the image behind it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>The fine pattern of a surface. A grain is for opaque paints.</summary>
enum Grain { None, Mottled, Gritty, Brushed, Wood, UprightWood, Woven, Marble, Crystal }

/// <summary>Seamless grey tiles that are overlaid on a paint.</summary>
static class Grains
{
    /// <summary>
    /// Samples along a side. Brushed's second octave has 512 cells down, so a smaller tile would
    /// skip some.
    /// </summary>
    const int Tile = 512;

    /// <summary>
    /// Samples before strength is applied, so one set serves each strength. Lazy lets racing
    /// callers share one computation, where GetOrAdd alone might run its factory twice.
    /// </summary>
    static readonly ConcurrentDictionary<Grain, Lazy<float[]>> Patterns = new();
    /// <summary>
    /// The number is strength in twentieths: 0.33 is keyed as 7 and baked as 0.35, so near
    /// strengths share a tile.
    /// </summary>
    static readonly ConcurrentDictionary<(Grain, int), SKImage> Tiles = new();

    /// <summary>Each shape gets another part of the tile, so that neighbours do not look cut from one sheet.</summary>
    public static SKShader Shader(Grain grain, float strength, SKPoint corner) =>
        Tiles.GetOrAdd((grain, (int)MathF.Round(strength * 20)), static key => Bake(key.Item1, key.Item2 / 20f)).ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateTranslation(corner.X * 7 + corner.Y * 3, corner.Y * 5 + corner.X * 2));

    static SKImage Bake(Grain grain, float strength)
    {
        // Row by row, as the image expects: index 513 is u = v = 1/512.
        var pattern = Patterns.GetOrAdd(grain, static grain => new(() =>
            [.. Enumerable.Range(0, Tile * Tile).Select(i => Sample(grain, i % Tile / (float)Tile, i / Tile / (float)Tile))])).Value;
        // Sample 0 gives 128, which Overlay leaves nearly unchanged; 0.5 at strength 0.2 gives
        // 153. Clamping comes before the cast, which cannot hold values outside 0 to 255.
        var grey = Array.ConvertAll(pattern, value => (byte)Math.Clamp(128 + value * strength * 255, 0, 255));
        return SKImage.FromPixelCopy(new SKImageInfo(Tile, Tile, SKColorType.Gray8, SKAlphaType.Opaque), grey);
    }

    /// <summary>Roughly from -0.5 to 0.5.</summary>
    static float Sample(Grain grain, float u, float v) => grain switch
    {
        Grain.Mottled => Noise.Clouds(u, v, 3, 2, 6) * 0.8f + Noise.Clouds(u, v, 48, 3, 2) * 0.12f + Noise.Clouds(u, v, 256, 256, 1) * 0.1f,
        Grain.Gritty => Noise.Clouds(u, v, 3, 3, 7) * 0.8f + Noise.Clouds(u, v, 200, 200, 1) * 0.35f
            - Math.Max(0, Noise.Clouds(u, v, 96, 96, 2) - 0.42f) * 3,
        Grain.Brushed => Noise.Clouds(u, v, 3, 256, 2) * 0.45f + Noise.Clouds(u, v, 2, 3, 4) * 0.5f,
        Grain.Wood => MathF.Sin(MathF.Tau * (v * 36 + Noise.Clouds(u, v, 2, 8, 3) * 4)) * 0.13f + Noise.Clouds(u, v, 4, 160, 2) * 0.45f
            + Noise.Clouds(u, v, 2, 12, 2) * 0.35f,
        Grain.UprightWood => Sample(Grain.Wood, v, u),
        Grain.Woven => (Noise.Clouds(u, v, 32, 256, 1) + Noise.Clouds(u, v, 256, 32, 1)) * 0.35f + Noise.Clouds(u, v, 5, 4, 4) * 0.45f,
        Grain.Marble => Noise.Clouds(u, v, 3, 3, 5) * 0.4f + 0.1f
            - 0.7f * MathF.Pow(1 - Math.Abs(MathF.Sin(MathF.Tau * (u + v + Noise.Clouds(u, v, 3, 3, 6)))), 7),
        _ => 0.8f * MathF.Pow(Math.Max(0, 1 - Math.Abs(Noise.Clouds(u, v, 5, 4, 5)) * 5), 5) - 0.15f + Noise.Clouds(u, v, 2, 3, 4) * 0.6f,
    };
}
