namespace Coldbloom.Game.Puzzles;

/// <summary>A toggle of the timed grid.</summary>
public sealed class Puzzle_EP8_Laser_Button : WiredLaserButton<Puzzle_EP8_Laser.MyType>
{
    public required Puzzle_EP8_Laser manager;

    protected override void Count(int count) => manager.Counting(count, myType, myNum);
}
