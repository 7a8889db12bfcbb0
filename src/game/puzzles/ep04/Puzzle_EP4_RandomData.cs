namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>
/// Draws what the transit wing hides for one run: a colour code of different digits, and one of three sign patterns. The
/// keypad, the mark board, the arrow-sign panel and the pattern card read them from the first copy.
/// </summary>
public sealed class Puzzle_EP4_RandomData : Component
{
    const int HighestDigit = 9;

    /// <summary>The three patterns, floor by floor: four lights in all, on the grids' rows and columns.</summary>
    public static readonly SignCode[][][] Patterns =
    [
        [[new(2, 1)], [new(2, 2), new(1, 3)], [new(3, 3)]],
        [[new(3, 2)], [new(2, 2), new(1, 1)], [new(1, 3)]],
        [[new(2, 3)], [new(2, 2)], [new(1, 1), new(3, 1)]],
    ];

    /// <summary>Its length is the code's; the scene gives five. Its digits are drawn when the scene loads.</summary>
    public required int[] arr_colorNum;

    public readonly List<SignCode[]> list_signCode = [];

    public static Puzzle_EP4_RandomData instance => Instance.Of<Puzzle_EP4_RandomData>();

    public int signCode_pattern { get; private set; }

    protected override void OnCreate()
    {
        Instance.Claim(this);
        Create_ColorNum();
        signCode_pattern = Chance.Range(0, Patterns.Length);
        list_signCode.AddRange(Patterns[signCode_pattern].Select(floor => floor.Select(cell => cell with { }).ToArray()));
    }

    void Create_ColorNum()
    {
        if (arr_colorNum.Length > HighestDigit) throw new InvalidOperationException($"A code of different digits has at most {HighestDigit}.");
        Keypad.DistinctDigits(arr_colorNum.Length, HighestDigit).CopyTo(arr_colorNum, 0);
    }
}
