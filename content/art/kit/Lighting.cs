using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>An ellipse of light that fades from its middle.</summary>
readonly record struct Lamp(Vector2 Centre, Vector2 Radius, Vector3 Light);

/// <summary>The light over a whole picture. It is multiplied into each layer, so layers match whichever of them are shown.</summary>
sealed class Lighting
{
    const int SampleEvery = 8;

    /// <summary>Light beyond this share of white is rolled off, so a bright surface keeps its detail.</summary>
    const float Shoulder = 0.72f;

    const float FilmGrain = 0.022f;

    public Ink Ambient { get; set; } = 0x707c88;
    public float Vignette { get; set; } = 0.6f;
    public List<Lamp> Lamps { get; private init; } = [];

    public Lighting Moved(SKMatrix move) => new()
    {
        Ambient = Ambient,
        Vignette = Vignette / 2,
        Lamps = [.. Lamps.Select(lamp => lamp with { Centre = move.MapPoint(lamp.Centre), Radius = lamp.Radius * move.ScaleX })],
    };

    /// <summary>Lights premultiplied RGBA pixels that cover a window of the baked picture.</summary>
    public void Apply(Span<uint> pixels, SKRectI window, Painting painting)
    {
        var samples = new Vector3[window.Width / SampleEvery + 2];
        for (var y = 0; y < window.Height; y++)
        {
            for (var i = 0; y % 2 == 0 && i < samples.Length; i++)
            {
                samples[i] =
                    At(new Vector2(window.Left + i * SampleEvery, window.Top + y) / painting.Density, new(painting.Width, painting.Height));
            }
            var row = pixels.Slice(y * window.Width, window.Width);
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x] == 0) continue;
                var light = Vector3.Lerp(samples[x / SampleEvery], samples[x / SampleEvery + 1], x % SampleEvery / (float)SampleEvery);
                row[x] = Expose(row[x], light, Noise.At(window.Left + x, window.Top + y) - 0.5f);
            }
        }
    }

    Vector3 At(Vector2 point, Vector2 size)
    {
        var light = Ambient.Rgb;
        foreach (var lamp in Lamps)
        {
            var reach = Math.Max(0, 1 - ((point - lamp.Centre) / lamp.Radius).Length());
            light += lamp.Light * reach * reach * (3 - 2 * reach);
        }
        var outwards = Math.Clamp((((point / size) * 2 - Vector2.One) * new Vector2(1, 0.85f)).Length() - 0.4f, 0, 0.85f) / 0.85f;
        return light * (1 - Vignette * outwards * outwards * (3 - 2 * outwards));
    }

    static uint Expose(uint pixel, Vector3 light, float grain)
    {
        float alpha = pixel >> 24;
        var colour = new Vector3(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255) / alpha * light;
        var over = Vector3.Max(colour - new Vector3(Shoulder), Vector3.Zero);
        colour += over / (Vector3.One + over / (1 - Shoulder)) - over + new Vector3(grain * FilmGrain * (0.35f + colour.Y));
        colour = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * alpha + new Vector3(0.5f);
        return pixel & 0xFF000000 | (uint)colour.Z << 16 | (uint)colour.Y << 8 | (uint)colour.X;
    }
}
