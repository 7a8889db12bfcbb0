namespace Coldbloom.Game.Puzzles;

/// <summary>One row of the pipe panel's tiles, left to right.</summary>
public sealed record ColumnArr(params Puzzel_NuclearPanel_Item[] cols);
