/*
 * Keeps a colour as four floats, which nothing here forces into range, and makes, blends and
 * converts such values without changing an existing one.
 */
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0), Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Cyan = new(0, 1, 1), Yellow = new(1, 1, 0);

    /// <summary>
    /// Shifts bind tighter than the mask, so 0xFF8000 gives red 255/255 = 1, green 128/255, about
    /// 0.5, and blue 0.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float amount)
    {
        var mix = Vector4.Lerp(new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), Math.Clamp(amount, 0, 1));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    internal SKColorF ToSkia(float opacity) => new(R, G, B, A * opacity);
}
