using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>A colour, written as 0xRRGGBB.</summary>
readonly record struct Ink(Vector3 Rgb, float A = 1)
{
    public static readonly Ink White = 0xffffff, Black = 0x000000;

    /// <summary>The game's own colours: the bloom, gold and warm lamps, danger.</summary>
    public static readonly Ink Teal = 0x5ff5d0, Amber = 0xffc978, Alarm = 0xff4a3a;

    public static implicit operator Ink(int rgb) => new(new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255);

    public Ink Alpha(float alpha) => this with { A = A * alpha };

    public Ink Mix(Ink other, float amount) => new(Vector3.Lerp(Rgb, other.Rgb, amount), float.Lerp(A, other.A, amount));

    /// <summary>Towards a warm white, keeping some of the colour's strength.</summary>
    public Ink Lighter(float amount) =>
        this with { Rgb = Vector3.Min(Vector3.Lerp(Rgb * (1 + amount * 0.7f), new(1, 0.98f, 0.93f), amount * 0.6f), Vector3.One) };

    /// <summary>Towards a blue black, as shadows are.</summary>
    public Ink Darker(float amount) => this with { Rgb = Vector3.Lerp(Rgb, new(0.012f, 0.025f, 0.05f), amount) };

    /// <summary>Lighter above 0, darker below.</summary>
    public Ink Shade(float amount) => amount > 0 ? Lighter(amount) : Darker(-amount);

    public SKColorF ToSkia() => new(Rgb.X, Rgb.Y, Rgb.Z, A);
}
