namespace Coldbloom.Game.Puzzles;

/// <summary>One slot of the gearbox.</summary>
public sealed class Puzzle_EP11_GearControl_PosInfo : Component
{
    public enum STATE { DONT = 0, EMPTY = 1, EQUIP = 2 }

    public STATE state = STATE.EMPTY;
    // Its place among the slots, set by the board.
    public int id;
    // The slot holds a gear when the drive reaches the end.
    public bool solutionInfo;
}
