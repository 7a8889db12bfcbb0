/*
 * Feeds button presses to a LaserShot and checks when it fires and where the beams cross. Each
 * word is a sign, r or c, and a one-digit line.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>Which presses fire a laser grid, and where the shot lands.</summary>
public sealed class LaserShotTests
{
    [Theory]
    [InlineData("+r1 +c3 +r1", "")]
    [InlineData("+r1 +c3 +r1 +c3", "1,3")]
    [InlineData("+r1 +r1 +c2 +c3", "miss")]
    [InlineData("+r1 +r1 +r2 +c3", "miss")]
    [InlineData("+r0 +r1 +c3 -r0 +r1 +c3", "1,3")]
    [InlineData("+r0 +r1 +c0 +c0 +c4 +c4 +r2 +r2", "miss 2,4")]
    public void The_fourth_button_fires_and_lands_only_where_two_pairs_cross(string presses, string shots)
    {
        var shot = new LaserShot();
        List<string> fired = [];
        foreach (var press in presses.Split(' '))
        {
            // Presses are counted afresh after a shot: in the last case r0 r1 c0 c0 misses, then
            // c4 c4 r2 r2 lands on 2,4.
            if (!shot.Fires(press[0] == '+' ? 1 : -1, isRow: press[1] == 'r', line: press[2] - '0', out var crossing)) continue;
            fired.Add(crossing is var (row, col) ? $"{row},{col}" : "miss");
        }
        Assert.Equal(shots, string.Join(' ', fired));
    }
}
