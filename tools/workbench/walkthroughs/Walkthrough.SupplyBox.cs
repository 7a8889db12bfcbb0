namespace Coldbloom.Workbench;

// The supply box stands in more than one episode.
public abstract partial class Walkthrough
{
    /// <summary>Reads which lamps are lit, and shifts the rows until the columns hold the numbers printed under them.</summary>
    protected void SolveSupplyBox(int[] wanted)
    {
        const int size = 5;
        var five = Enumerable.Range(0, size).ToArray();
        var lit = Numbered("lamp", size * size).Select(IsShown).Chunk(size).ToArray();
        var shifts = Enumerable.Range(0, (int)Math.Pow(size, size))
            .Select(code => five.Select(row => code / (int)Math.Pow(size, row) % size).ToArray())
            .Where(tried => five.All(column => five.Count(row => lit[row][(column + tried[row]) % size]) == wanted[column]))
            .MinBy(tried => tried.Sum()) ?? throw new RunFailure("No shifts satisfy the supply box.");
        Press(five.SelectMany(row => Enumerable.Repeat($"shift-{row}", shifts[row])));
    }
}
