/*
 * Hands the count from its base class to the locker, with this toggle's type and number.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A toggle of the locker.</summary>
public sealed class Puzzle_EP12_Laser_Button : WiredLaserButton<Puzzle_Ep12_LaserLocker.MyType>
{
    public required Puzzle_Ep12_LaserLocker manager;

    protected override void Count(int count) => manager.Counting(count, myType, myNum);
}
