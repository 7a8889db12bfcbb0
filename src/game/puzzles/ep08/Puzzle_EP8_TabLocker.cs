namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Three by three arrow tabs. A tap turns the arrows of the tapped tab's neighbours one step on; the locker opens when every
/// arrow points home. Five random taps scramble it, and it never starts solved.
/// </summary>
public sealed class Puzzle_EP8_TabLocker : Component
{
    public const int Size = 3;
    const int PuzzleId = 33, ScrambleTaps = 5, MostScrambles = 100;

    /// <summary>Its children are the nine tabs, row by row, all pointing home.</summary>
    public required SceneObject tr_itemRoot;
    public required Image img_led;

    /// <summary>Takes taps once the locker is open, covering the tabs.</summary>
    public required Image img_screen;
    public required MyState state_clearEvent;
    readonly Puzzle_EP8_TabLocker_Item[,] items = new Puzzle_EP8_TabLocker_Item[Size, Size];
    bool isClear, isScrambling;

    IEnumerable<Puzzle_EP8_TabLocker_Item> Tabs => items.Cast<Puzzle_EP8_TabLocker_Item>();

    public bool IsSolved => Tabs.All(tab => tab.myArrowNum == 0);

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(PointAllHome());
    }

    internal void Tap(Puzzle_EP8_TabLocker_Item tab)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        foreach (var (row, col) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            var (r, c) = (tab.myRow + row, tab.myCol + col);
            if (r is >= 0 and < Size && c is >= 0 and < Size) items[r, c].Turn();
        }
        Check();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, tab) in TileBoard.Collect<Puzzle_EP8_TabLocker_Item>(tr_itemRoot).Index())
        {
            (tab.myRow, tab.myCol) = (index / Size, index % Size);
            items[tab.myRow, tab.myCol] = tab;
            tab.ShowArrow();
        }
        img_screen.TakesTouches = false;

        // The panel is judged only once the scramble is over, and scrambled again for as long as that leaves it solved.
        isScrambling = true;
        for (var scrambles = 0; IsSolved; scrambles++)
        {
            if (scrambles == MostScrambles) throw new InvalidOperationException("The panel stays solved however it is scrambled.");
            for (var tap = 0; tap < ScrambleTaps; tap++) Tap(items[Chance.Range(0, Size), Chance.Range(0, Size)]);
        }
        isScrambling = false;
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void Check()
    {
        if (!isScrambling && !isClear && IsSolved) RunToEnd(Clear());
    }

    IEnumerable<Wait> PointAllHome()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var tab in Tabs)
        {
            if (tab.myArrowNum != 0)
            {
                AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
                tab.PointHome();
            }
            yield return Wait.Seconds(0.1f);
        }
        Manager_UI.instance.BlockTouch(false);
        Check();
    }

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        isClear = true;
        Manager_UI.instance.BlockTouch(true);
        img_screen.TakesTouches = true;
        yield return Blink.Colours(img_led, Colour.Grey, Colour.Cyan, times: 4, every: 0.1f);
        yield return Wait.Seconds(0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
