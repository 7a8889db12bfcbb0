namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>The two buttons at the ends of one row or column of the laser grid.</summary>
public sealed record CoupleButton(params Puzzle_EP4_Laser_Button[] myButtons);
