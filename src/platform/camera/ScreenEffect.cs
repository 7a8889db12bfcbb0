namespace Coldbloom.Platform;

/// <summary>A full-screen pass over the filtered canvases, on the camera's object.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>The material to draw this frame through, or null while the effect changes nothing and can be skipped.</summary>
    protected internal abstract Material? Prepare();
}
