namespace Coldbloom.Game.Puzzles;

/// <summary>Setting up a board of tiles.</summary>
public static class TileBoard
{
    const int MostDeals = 100;

    /// <summary>The parts under a root that are switched on, in hierarchy order, whether or not their view is open.</summary>
    public static T[] Collect<T>(SceneObject root) where T : Component => [.. root.FindAll<T>().Where(part => part.Object.IsShown)];

    public static float[] AnglesOf(IEnumerable<Component> tiles) => [.. tiles.Select(tile => tile.Object.Angle)];

    /// <summary>Shuffles a board for as long as it is solved.</summary>
    public static void Unsolve(Func<bool> isSolved, Action shuffle)
    {
        for (var deals = 0; isSolved(); deals++)
        {
            if (deals == MostDeals) throw new InvalidOperationException("The board is solved however it is shuffled.");
            shuffle();
        }
    }
}
