namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A board of red, green and empty cells. A tap flips the cell and the nearest cell each way, across any holes; the shield
/// drops once no cell is red.
/// </summary>
public sealed class Puzzle_EP12_Shield : Component
{
    const float ClearWait = 0.5f, ReplayStep = 0.02f;

    public required MyState state_clearEvent;

    /// <summary>Every cell lies under it, in the board's reading order.</summary>
    public required SceneObject tr_cellRoot;

    /// <summary>The shield's own collider, which stands in front of whatever it guards until it drops.</summary>
    public required Collider _collider;
    public bool isClear;
    public Puzzle_EP12_Shield_Cell[] cells { get; private set; } = [];

    public void Check_Answer()
    {
        if (isClear || Array.Exists(cells, cell => cell.state == Puzzle_EP12_Shield_Cell.STATE.RED)) return;
        RunToEnd(Clear());
    }

    public void Clear_Solution() => RunToEnd(TurnRedCellsGreen());

    protected override void OnFirstFrame()
    {
        cells = [.. tr_cellRoot.FindAll<Puzzle_EP12_Shield_Cell>().Where(cell => cell.Object.IsActive)];
        foreach (var cell in cells) cell.manager = this;
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    IEnumerable<Wait> TurnRedCellsGreen()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var cell in cells)
        {
            if (cell.state == Puzzle_EP12_Shield_Cell.STATE.RED) cell.Set_Green();
            yield return Wait.Seconds(ReplayStep);
        }
        Manager_UI.instance.BlockTouch(false);
        Check_Answer();
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        _collider.Enabled = false;
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.Seconds(ClearWait);
        Manager_UI.instance.BlockTouch(false);
        SolutionOffer.Withdraw();
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
