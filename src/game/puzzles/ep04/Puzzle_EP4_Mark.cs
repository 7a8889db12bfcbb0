using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Game.Puzzles;

/// <summary>The mark board: the marks of the code's digits flash red, yellow, green, blue and purple, in the code's order.</summary>
public sealed class Puzzle_EP4_Mark : Component
{
    static readonly Puzzle_EP4_Mark_Button.MyColor[] InCodeOrder =
    [
        Puzzle_EP4_Mark_Button.MyColor.Red,
        Puzzle_EP4_Mark_Button.MyColor.Yellow,
        Puzzle_EP4_Mark_Button.MyColor.Green,
        Puzzle_EP4_Mark_Button.MyColor.Blue,
        Puzzle_EP4_Mark_Button.MyColor.Purple,
    ];

    /// <summary>The marks are its children; their order is the board's layout, which the first frame deals anew.</summary>
    public required SceneObject tr_markRoot;

    /// <summary>By the digit each mark shows.</summary>
    public Puzzle_EP4_Mark_Button?[] buttons = [];
    int[] arr_answerNum = [];

    protected override void OnFirstFrame()
    {
        arr_answerNum = Puzzle_EP4_RandomData.instance.arr_colorNum;
        foreach (var (digit, colour) in arr_answerNum.Zip(InCodeOrder)) buttons[digit]?.Set_Color(colour);
        var count = tr_markRoot.Children.Count;
        foreach (var mark in tr_markRoot.Children.ToList()) mark.SetSiblingIndex(Chance.Range(0, count));
    }
}
