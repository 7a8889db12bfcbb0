namespace Coldbloom.Game.Puzzles;

/// <summary>A block of the sliding-block grid. Blocks of one id are interchangeable.</summary>
public sealed class Puzzle_EP8_ConnetcLocker_Item : Component
{
    public enum MoveType { Move_Normal, Move_LineV, Move_LineH, Rotation }

    public required MoveType myMoveType;
    public required int myId;
}
