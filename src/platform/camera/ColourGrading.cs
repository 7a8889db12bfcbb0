namespace Coldbloom.Platform;

/// <summary>A colour look: what the picture's red, green and blue each turn into, plus a lift of the whole.</summary>
public sealed record ColourLook(Vector3 FromRed, Vector3 FromGreen, Vector3 FromBlue, Vector3 Lift)
{
    public static readonly ColourLook Neutral = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    /// <summary>A look that keeps a share of the saturation and then multiplies by a tint.</summary>
    public static ColourLook Tinted(float saturation, Vector3 tint, Vector3 lift)
    {
        Vector3 Channel(Vector3 axis, float luma) => Vector3.Lerp(new(luma), axis, saturation) * tint;
        return new(Channel(Vector3.UnitX, 0.3f), Channel(Vector3.UnitY, 0.59f), Channel(Vector3.UnitZ, 0.11f), lift);
    }
}

/// <summary>Maps the picture through two looks and mixes the results.</summary>
public sealed class ColourGrading : ScreenEffect
{
    readonly Material material = new("ColourGrading");
    readonly float[] mixed = new float[12];

    public ColourLook Main { get; set; } = ColourLook.Neutral;
    public ColourLook Blend { get; set; } = ColourLook.Neutral;

    /// <summary>0 shows the main look alone, 1 the blend look alone.</summary>
    public float BlendAmount { get; set; }

    protected internal override Material? Prepare()
    {
        if ((BlendAmount == 1 || Main == ColourLook.Neutral) && (BlendAmount == 0 || Blend == ColourLook.Neutral)) return null;
        Vector3.Lerp(Main.FromRed, Blend.FromRed, BlendAmount).CopyTo(mixed, 0);
        Vector3.Lerp(Main.FromGreen, Blend.FromGreen, BlendAmount).CopyTo(mixed, 3);
        Vector3.Lerp(Main.FromBlue, Blend.FromBlue, BlendAmount).CopyTo(mixed, 6);
        Vector3.Lerp(Main.Lift, Blend.Lift, BlendAmount).CopyTo(mixed, 9);
        material.SetFloats("look", mixed);
        return material;
    }
}
