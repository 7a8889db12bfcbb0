namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>One cell of the laser grid.</summary>
public sealed record MyArrInfo(int rowNum, int colNum);
