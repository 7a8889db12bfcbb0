namespace Coldbloom.Game.Puzzles;

/// <summary>
/// One opening of a pipe. It is on a direct child of the tile, with a small <see cref="Collider"/> that straddles the tile's edge,
/// so that it overlaps the facing opening of a neighbour and nothing else.
/// </summary>
public sealed class Puzzel_NuclearPanel_Collider : Component, IContactHandler
{
    public Puzzel_NuclearPanel_Item? connectItem { get; private set; }

    // Taken at every step, since an opening that swings past may end its contact after the lasting one has begun.
    public void OnContactStay(Collider other) => connectItem = other.Object.Parent?.Find<Puzzel_NuclearPanel_Item>();

    public void OnContactEnd(Collider other) => connectItem = null;
}
