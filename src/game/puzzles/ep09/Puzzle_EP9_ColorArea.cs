namespace Coldbloom.Game.Puzzles;

/// <summary>
/// An eight by eight board of colour regions. The player marks eight cells, one in every row, column and colour; the eighth
/// mark has the board judged. Conflicting marks are crossed and the board empties, or the board clears.
/// </summary>
public sealed class Puzzle_EP9_ColorArea : Component
{
    public const int Size = 8;
    const int PuzzleId = 36;

    public required MyState state_clearEvent;
    // Its 64 cells, row by row.
    public required SceneObject root_buttons;
    // Carries the lamp's Image.
    public required SceneObject obj_led;
    // Shown at the clear, over the cells.
    public required SceneObject obj_block;
    public readonly List<Puzzle_EP9_ColorArea_Button> list_select = [];
    public bool isClear;
    public readonly Puzzle_EP9_ColorArea_Button[,] arr2d_buttons = new Puzzle_EP9_ColorArea_Button[Size, Size];
    Routine? judging;

    public void Add_SelectButton(Puzzle_EP9_ColorArea_Button button)
    {
        list_select.Add(button);
        if (list_select.Count == Size) Check_Answer();
    }

    public void Delete_SelectButton(Puzzle_EP9_ColorArea_Button button) => list_select.Remove(button);

    public void Check_Answer()
    {
        foreach (var cell in list_select) cell.State_O();

        var twoOfAColour = list_select.GroupBy(cell => cell.myColor).Where(group => group.Count() > 1).ToList();
        foreach (var cell in twoOfAColour.SelectMany(group => group)) cell.State_X();

        var (rows, cols) = (new int[Size], new int[Size]);
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                if (!arr2d_buttons[row, col].isSelect) continue;
                rows[row]++;
                cols[col]++;
            }
        }
        var conflicts = 0;
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                if (!arr2d_buttons[row, col].isSelect || (rows[row] < 2 && cols[col] < 2)) continue;
                arr2d_buttons[row, col].State_X();
                conflicts++;
            }
        }

        // Judged to its end even if the view is closed at once: a clear must never be lost.
        judging = RunToEnd(twoOfAColour.Count > 0 || conflicts > 0 ? Fail() : Clear());
    }

    public void Init_Puzzle()
    {
        foreach (var cell in list_select) cell.Init_State();
        list_select.Clear();
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(Solve());
    }

    protected override void OnFirstFrame()
    {
        var cells = TileBoard.Collect<Puzzle_EP9_ColorArea_Button>(root_buttons);
        if (cells.Length != Size * Size) throw new InvalidOperationException($"The board has {cells.Length} cells, not {Size * Size}.");
        foreach (var (index, cell) in cells.Index()) arr2d_buttons[index / Size, index % Size] = cell;
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        Init_Puzzle();
        foreach (var cell in arr2d_buttons)
        {
            if (!cell.solutionCheck) continue;
            cell.MyButton.Submit();
            yield return Wait.Seconds(0.2f);
        }
        // The judgement that the eighth press started keeps the block until it ends.
        if (judging is not { IsRunning: true }) Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        yield return Blink.Toggle(obj_led, times: 12, every: 0.1f);
        Manager_UI.instance.BlockTouch(false);
        Init_Puzzle();
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        obj_block.Show();
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        obj_led.Get<Image>().Colour = Colour.Green;
        yield return Blink.Toggle(obj_led, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
