namespace Coldbloom.Game.Puzzles;

/// <summary>The channels of the colour-mixing locker's screen.</summary>
public static class Puzzle_EP9_Color
{
    public enum MyColor { RED, GREEN, BLUE }
}
