namespace Coldbloom.Scenes.Ep10;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The circuit board, row by row: '#' a hole, 'o' a press of the solution, '.' a plain cell.</summary>
    public static readonly string[] CpuBoard =
    [
        ".o.....",
        "....###",
        "....###",
        "..o....",
        ".##o...",
        "o......",
    ];
}
