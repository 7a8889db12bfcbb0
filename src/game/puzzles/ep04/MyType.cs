namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>The kind of line that a button of the laser grid fires along.</summary>
public enum MyType { Row, Col }
