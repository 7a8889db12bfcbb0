namespace Coldbloom.Platform;

/// <summary>Cuts what is drawn and touched on and below its object to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
