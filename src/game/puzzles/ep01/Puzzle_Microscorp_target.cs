/*
 * Keeps isPocus true while a collider whose object bears FocusName stays in contact, for the
 * microscope to read on each frame.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The microscope's target, which knows when the focus lies over it.</summary>
public sealed class Puzzle_Microscorp_target : Component, IContactHandler
{
    public const string FocusName = "pocus";

    public bool isPocus;

    public void SetActive_Collider(bool active)
    {
        Object.Get<Collider>().Enabled = active;
        // Cleared here, so that the flag does not depend on a contact end being reported for a
        // disabled collider.
        if (!active) isPocus = false;
    }

    public void OnContactStay(Collider other)
    {
        if (other.Object.Name == FocusName) isPocus = true;
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Object.Name == FocusName) isPocus = false;
    }
}
