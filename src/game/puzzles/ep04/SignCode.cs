namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>One light of an arrow-sign floor: <paramref name="x"/> is its row and <paramref name="y"/> its column, 0 to 4.</summary>
public sealed record SignCode(int x, int y);
