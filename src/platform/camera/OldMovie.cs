namespace Coldbloom.Platform;

/// <summary>Gives the picture the grain, flicker and dark corners of old film.</summary>
public sealed class OldMovie : ScreenEffect
{
    const int FilmRate = 18, FilmLoop = 97;

    readonly Material material = new("OldMovie");

    public float Strength { get; set; }

    protected internal override Material Prepare()
    {
        material.SetFloat("strength", Strength);
        material.SetFloat("frame", (long)(Time.Now * FilmRate) % FilmLoop);
        return material;
    }
}
