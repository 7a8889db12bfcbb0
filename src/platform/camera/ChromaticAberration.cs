namespace Coldbloom.Platform;

/// <summary>Pulls the red and blue of the picture apart.</summary>
public sealed class ChromaticAberration : ScreenEffect
{
    readonly Material material = new("ChromaticAberration");

    /// <summary>How far, as a fraction of the picture's width.</summary>
    public float Offset { get; set; }

    protected internal override Material Prepare()
    {
        material.SetFloat("offset", Offset);
        return material;
    }
}
