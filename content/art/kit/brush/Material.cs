namespace Coldbloom.Art;

/// <summary>What a thing is made of: its colour in white light, its grain, and how much it shines, from 0 to 1.</summary>
sealed record Material(Ink Ink, Grain Grain, float Roughness, float Gloss)
{
    public static readonly Material Steel = Metal(0x8b99a3), DarkSteel = Metal(0x3d4852), Chrome = new(0xb9c6ce, Grain.Brushed, 0.1f, 1);
    public static readonly Material Brass = Metal(0xc39a45), Copper = Metal(0xb9683f), Rust = new(0x7d4527, Grain.Gritty, 0.55f, 0);
    public static readonly Material Rubber = new(0x23282d, Grain.Mottled, 0.15f, 0.12f), Cardboard = new(0xb08a58, Grain.Mottled, 0.15f, 0);
    public static readonly Material Paper = new(0xe9e1cb, Grain.Mottled, 0.2f, 0), Ice = new(0x9fd0e6, Grain.Crystal, 0.3f, 0.7f);
    public static readonly Material Snow = new(0xe2edf5, Grain.Gritty, 0.2f, 0);

    public static Material Metal(Ink ink) => new(ink, Grain.Brushed, 0.2f, 0.65f);

    /// <summary>Painted or enamelled metal.</summary>
    public static Material Painted(Ink ink) => new(ink, Grain.Mottled, 0.15f, 0.35f);

    public static Material Plastic(Ink ink) => new(ink, Grain.Mottled, 0.05f, 0.45f);

    public static Material Wood(Ink ink, bool upright = false) => new(ink, upright ? Grain.UprightWood : Grain.Wood, 0.3f, 0.12f);

    /// <summary>Concrete, plaster, stone, earth.</summary>
    public static Material Stone(Ink ink) => new(ink, Grain.Gritty, 0.2f, 0);

    public static Material Marble(Ink ink) => new(ink, Grain.Marble, 0.35f, 0.5f);

    public static Material Cloth(Ink ink) => new(ink, Grain.Woven, 0.25f, 0);

    /// <summary>The same material lighter (above 0) or darker.</summary>
    public Material Shade(float amount) => this with { Ink = Ink.Shade(amount) };

    /// <summary>A gradient of this material through lighter and darker shades.</summary>
    public Paint Shaded(Func<Ink[], Paint> gradient, params float[] shades) =>
        gradient(Array.ConvertAll(shades, Ink.Shade)).With(Grain, Roughness);
}
