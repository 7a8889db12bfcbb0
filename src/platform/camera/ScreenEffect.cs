namespace Coldbloom.Platform;

/// <summary>A full-screen pass over the filtered canvases, on the camera's object.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>The material to draw this frame through, or null while the effect changes nothing and can be skipped.</summary>
    protected internal abstract Material? Prepare();

    /// <summary>
    /// The material as it first draws, for an effect that starts idle and then must not stall the frame where it begins: the
    /// renderer draws through it once, unseen, as soon as it exists, which makes the GPU's programs for it ahead.
    /// </summary>
    protected internal virtual Material? Rehearsal => null;

    /// <summary>
    /// A material that does the effect just before this one in the same pass as this one, where this effect knows how; null
    /// where it does not. Each full-screen pass costs much without a graphics card, so the renderer asks before chaining.
    /// </summary>
    protected internal virtual Material? Absorb(ScreenEffect before) => null;
}
