namespace Coldbloom.Platform;

/// <summary>Fades or disables everything on and below its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below stop touches, or let them through.</summary>
    public bool TakesTouches { get; set; } = true;
}
