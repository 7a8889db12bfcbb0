/*
 * Decides when a toggle may go off and switches off the others when one goes on.
 */
namespace Coldbloom.Platform;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    public bool AllowsAllOff { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal bool MayTurnOff(Toggle toggle) => AllowsAllOff || Members.Exists(other => other != toggle && other.IsOn);

    /// <summary>
    /// The given toggle must already be on, or MayTurnOff could refuse to let the other go off.
    /// </summary>
    internal void TurnOffAllBut(Toggle toggle)
    {
        foreach (var other in Members.Where(other => other != toggle)) other.IsOn = false;
    }
}
