namespace Coldbloom.Workbench;

// Devices that start scripts of their own while the player is still at them.
public abstract partial class Walkthrough
{
    /// <summary>Reads the dialogue that a device has started, and waits until its scripts are over.</summary>
    protected void Settle() => Player.Settle();
}
