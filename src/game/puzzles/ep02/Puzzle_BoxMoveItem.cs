namespace Coldbloom.Game.Puzzles;

/// <summary>One box of the sliding-box row, or the empty place between them.</summary>
public sealed class Puzzle_BoxMoveItem : Component
{
    public enum MyColor { None, Yellow, Blue }

    public Puzzle_BoxMove? puzzle_boxMove;
    public MyColor myColor;
    public int myOrder;

    public void Click_My() => puzzle_boxMove?.Move(this);
}
