namespace Coldbloom.Game.Puzzles;

/// <summary>One place of the coloured-circle lock.</summary>
public sealed class Puzzle_EP5_MoveCircle_AreaData : Component
{
    public enum AreaGroup { Center, Red, Green, Purple }

    public required AreaGroup myAreaGroup;
}
