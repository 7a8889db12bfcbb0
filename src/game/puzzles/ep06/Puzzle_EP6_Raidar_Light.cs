namespace Coldbloom.Game.Puzzles;

/// <summary>Marks a light spot on the radar, which the sweeping arm beeps over.</summary>
public sealed class Puzzle_EP6_Raidar_Light : Component;
