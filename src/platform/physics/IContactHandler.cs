namespace Coldbloom.Platform;

/// <summary>Learns when the collider on its object overlaps another. In one step all ends are told before any beginning.</summary>
public interface IContactHandler
{
    void OnContactBegin(Collider other) { }

    /// <summary>Called every step while the overlap lasts, the first included.</summary>
    void OnContactStay(Collider other) { }

    void OnContactEnd(Collider other) { }
}
