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

    /// <summary>The loose tiles' digits in the order of the keypad's rivets: red, blue, yellow, green.</summary>
    public static readonly int[] Keypad = [6, 1, 3, 8];

    /// <summary>The loose tiles from left to right: each one's digit and the colour of its rivet, as the keypad orders them.</summary>
    public static readonly (int Digit, int Rivet)[] Tiles = [(3, 2), (8, 3), (6, 0), (1, 1)];

    /// <summary>The day drawn on the calendar: the 19th of the 4th month.</summary>
    public static readonly int[] FirstPassword = [1, 9, 0, 4];

    /// <summary>What Ilse wrote on the inside of the glass.</summary>
    public static readonly int[] SecondPassword = [2, 0, 5, 8];

    /// <summary>The gas control's settings, dial by dial; the notes draw them in the order of <see cref="NotesOrder"/>.</summary>
    public static readonly int[] Gas = [3, 0, 8, 5];

    /// <summary>Which dial each needle of Ilse's notes belongs to, from left to right.</summary>
    public static readonly int[] NotesOrder = [2, 0, 3, 1];

    /// <summary>The sticks' heights, from left to right, as the growth chart's bars draw them.</summary>
    public static readonly int[] Sticks = [3, 1, 4, 0, 2];
}
