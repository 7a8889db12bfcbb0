using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>How a paint's inks are spread.</summary>
enum PaintKind { Flat, Linear, Radial }

/// <summary>An ink or a gradient, perhaps with a grain. Its points are fractions of the box around the shape it is put on.</summary>
sealed record Paint(PaintKind Kind, Ink[] Inks, Vector2 From = default, Vector2 To = default)
{
    /// <summary>Where each ink lies, from 0 to 1; evenly if empty.</summary>
    public float[] Stops { get; private init; } = [];

    public Grain Grain { get; private init; }
    public float GrainStrength { get; private init; }

    public static implicit operator Paint(Ink ink) => new(PaintKind.Flat, [ink]);

    public static implicit operator Paint(int rgb) => (Ink)rgb;

    public static Paint Down(params Ink[] inks) => new(PaintKind.Linear, inks, new(0, 0), new(0, 1));

    public static Paint Across(params Ink[] inks) => new(PaintKind.Linear, inks, new(0, 0), new(1, 0));

    /// <summary>From the top left to the bottom right.</summary>
    public static Paint Slant(params Ink[] inks) => new(PaintKind.Linear, inks, new(0, 0), new(1, 1));

    /// <summary>From the middle to the edge.</summary>
    public static Paint Radial(params Ink[] inks) => new(PaintKind.Radial, inks, new(0.5f, 0.5f), new(1, 0.5f));

    /// <summary>From a highlight up and to the left, as on a ball.</summary>
    public static Paint Domed(params Ink[] inks) => new(PaintKind.Radial, inks, new(0.36f, 0.3f), new(1.12f, 0.3f));

    public Paint At(params float[] stops) => this with { Stops = stops };

    public Paint With(Grain grain, float strength = 0.3f) => this with { Grain = grain, GrainStrength = strength };

    public SKShader ToShader(SKRect box)
    {
        var toBox = SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 0.01f), Math.Max(box.Height, 0.01f), box.Left, box.Top);
        var (colours, stops) = (Array.ConvertAll(Inks, ink => ink.ToSkia()), Stops.Length > 0 ? Stops : null);
        var shader = Kind switch
        {
            PaintKind.Linear => SKShader.CreateLinearGradient(From, To, colours, null, stops, SKShaderTileMode.Clamp, toBox),
            PaintKind.Radial =>
                SKShader.CreateRadialGradient(From, Vector2.Distance(From, To), colours, null, stops, SKShaderTileMode.Clamp, toBox),
            _ => SKShader.CreateColor((SKColor)colours[0]),
        };
        if (Grain == Grain.None) return shader;
        using (shader)
        using (var grain = Grains.Shader(Grain, GrainStrength, box.Location))
        {
            return SKShader.CreateBlend(SKBlendMode.Overlay, shader, grain);
        }
    }
}
