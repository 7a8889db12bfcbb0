namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Seven slots, three yellow boxes, three blue and one gap. Yellow goes up the row and blue down it, each by sliding into the gap
/// or jumping one box into it; the row is sorted when the blues fill the low end and the yellows the high end.
/// </summary>
public sealed class Puzzle_BoxMove : Component
{
    const int PuzzleId = 7, Gap = 3;

    public required Image img_led;
    public required MyState myState_clearEvent;
    public required Button button_reset;
    // The slots' places, slot 0 first.
    public required SceneObject[] postions;
    // The boxes and the gap, in their start order.
    public required Puzzle_BoxMoveItem[] allItems;
    Puzzle_BoxMoveItem[] orderItems = [];

    public bool isClear { get; private set; }

    public void Click_Reset()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        Initialize();
    }

    public void Clear_Solution()
    {
        // The boxes keep their order within each colour; the gap goes between them, so that what shows is what is held.
        var blues = orderItems.Where(item => item.myColor == Puzzle_BoxMoveItem.MyColor.Blue);
        var yellows = orderItems.Where(item => item.myColor == Puzzle_BoxMoveItem.MyColor.Yellow);
        var gaps = orderItems.Where(item => item.myColor == Puzzle_BoxMoveItem.MyColor.None);
        Arrange([.. blues, .. gaps, .. yellows]);
        RunToEnd(Clear());
    }

    internal void Move(Puzzle_BoxMoveItem box)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        if (isClear || TargetOf(box) is not { } target) return;
        var from = box.myOrder;
        (orderItems[from], orderItems[target]) = (orderItems[target], orderItems[from]);
        Arrange(orderItems);
        if (IsSorted()) RunToEnd(Clear());
    }

    protected override void OnFirstFrame()
    {
        orderItems = new Puzzle_BoxMoveItem[allItems.Length];
        Initialize();
        img_led.Colour = Colour.Red;
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        if (!isClear) SolutionOffer.Withdraw();
    }

    void Initialize()
    {
        foreach (var item in allItems) item.puzzle_boxMove = this;
        Arrange(allItems);
    }

    void Arrange(Puzzle_BoxMoveItem[] order)
    {
        for (var slot = 0; slot < order.Length; slot++)
        {
            orderItems[slot] = order[slot];
            order[slot].myOrder = slot;
            order[slot].Object.WorldPosition = postions[slot].WorldPosition;
        }
    }

    /// <summary>The slot that a box would go to, if it can move at all.</summary>
    int? TargetOf(Puzzle_BoxMoveItem box)
    {
        var step = box.myColor switch
        {
            Puzzle_BoxMoveItem.MyColor.Yellow => 1,
            Puzzle_BoxMoveItem.MyColor.Blue => -1,
            _ => 0,
        };
        if (step == 0) return null;
        foreach (var target in (int[])[box.myOrder + step, box.myOrder + 2 * step])
        {
            if (target < 0 || target >= orderItems.Length) return null;
            if (orderItems[target].myColor == Puzzle_BoxMoveItem.MyColor.None) return target;
        }
        return null;
    }

    bool IsSorted() =>
        Enumerable.Range(0, Gap).All(slot => orderItems[slot].myColor == Puzzle_BoxMoveItem.MyColor.Blue)
        && Enumerable.Range(Gap + 1, orderItems.Length - Gap - 1).All(slot => orderItems[slot].myColor == Puzzle_BoxMoveItem.MyColor.Yellow);

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        Log.Info("Clear");
        foreach (var item in allItems) item.Object.Find<Button>()?.Interactable = false;
        button_reset.Interactable = false;
        img_led.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_led.Object, times: 6, every: 0.1f);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Outcome.Queue(myState_clearEvent);
    }
}
