/*
 * Feeds the raw bytes of a layer's settings, lighting and marks into one buffer, whose SHA-256
 * names the layer's cache entry. Of starts a new buffer for each call, so parallel calls do not
 * share one. Nothing separates the values, so changing the order of the Add calls changes the
 * hashes and bakes the layers again.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>A hash of everything that decides a layer's pixels.</summary>
sealed class Fingerprint
{
    /// <summary>Raise this when the rasteriser or the grains change, to bake everything again.</summary>
    const int Revision = 1;

    readonly MemoryStream bytes = new();

    public static string Of(Layer layer)
    {
        var (print, painting) = (new Fingerprint(), layer.Painting);
        print.Add(Revision, painting.Width, painting.Height, painting.Density, painting.IsLossless ? 1 : 0, painting.CutsAtEdges ? 1 : 0);
        // BakeLayer stores the declared area in the cached entry, so a new area needs a new hash
        // even when the pixels stay the same.
        print.Add(layer.DeclaredArea ?? SKRect.Empty);
        if (painting.Lighting is { } lighting)
        {
            print.Add(lighting.Ambient);
            print.Add(lighting.Vignette);
            print.Add<Lamp>([.. lighting.Lamps]);
        }
        foreach (var mark in layer.Marks) print.AddMark(mark);
        // GetBuffer returns spare capacity too, so the span stops at the written length; 12 of the
        // 32 hash bytes give 24 characters.
        return Convert.ToHexStringLower(SHA256.HashData(print.bytes.GetBuffer().AsSpan(0, (int)print.bytes.Length)), 0, 12);
    }

    void AddMark(Mark mark)
    {
        AddPath(mark.Path);
        Add(mark.Transform);
        Add(mark.StrokeWidth, mark.Blur, mark.IsGlowing ? 1 : 0, (int)mark.Blend, (int)mark.Paint.Kind, (int)mark.Paint.Grain,
            mark.Paint.GrainStrength);
        Add<Ink>(mark.Paint.Inks);
        Add<float>(mark.Paint.Stops);
        Add(mark.Paint.From, mark.Paint.To);
        for (var clip = mark.Clip; clip is not null; clip = clip.Outer) AddPath(clip.Path);
    }

    void AddPath(SKPath path)
    {
        Add(path.VerbCount, (int)path.FillType);
        Add<SKPoint>(path.Points);
    }

    void Add<T>(params ReadOnlySpan<T> values) where T : unmanaged => bytes.Write(MemoryMarshal.AsBytes(values));
}
