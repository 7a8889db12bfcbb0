namespace Coldbloom.Game.Puzzles;

/// <summary>One tile of the filter's picture.</summary>
public sealed class Puzzle_EP5_FilterCleaner_Item : Component
{
    /// <summary>The tile's slot in the whole picture, row by row from 0.</summary>
    public required int myNum;
}
