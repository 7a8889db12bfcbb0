namespace Coldbloom.Platform;

/// <summary>
/// Gives the picture the grain, flicker and dark corners of old film. It can pull the colours apart in the same pass, for a
/// <see cref="ChromaticAberration"/> just before it.
/// </summary>
public sealed class OldMovie : ScreenEffect
{
    const int FilmRate = 18, FilmLoop = 97;

    readonly Material material = new("OldMovie");

    public float Strength { get; set; }

    protected internal override Material Prepare()
    {
        material.SetFloat("strength", Strength);
        material.SetFloat("frame", (long)(Time.Now * FilmRate) % FilmLoop);
        material.SetFloat("offset", 0);
        return material;
    }

    protected internal override Material? Absorb(ScreenEffect before)
    {
        if (before is not ChromaticAberration fringe) return null;
        material.SetFloat("offset", fringe.Offset);
        return material;
    }
}
