namespace Coldbloom.Game.Puzzles;

/// <summary>The puzzles' shuffle: as many swaps of two random places as there are elements. It is not uniform, by design.</summary>
public static class Shuffle
{
    public static void InPlace<T>(IList<T> items)
    {
        for (var swap = 0; swap < items.Count; swap++)
        {
            var (a, b) = (Chance.Range(0, items.Count), Chance.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
