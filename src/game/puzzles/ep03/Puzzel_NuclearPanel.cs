/*
 * Scrambles a solved grid, then lets whole lines be turned until flow from the start tile reaches
 * the end tile. OnFirstFrame records the solved angles and shuffles; OnFrame opens play once the
 * grid is active and condition_destroy is shown. Each turn ends in Check_Answer, which floods the
 * tiles afresh and starts Clear when the end is reached. Clear_Solution gets there by turning
 * tiles back to the recorded angles. Clear sets isPuzzleClear, which switches the unlock button
 * from warnings to Unlock, and that fires the final event.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A panel of pipe tiles that turn by whole rows and columns. Joining its two ends arms the unlock button.</summary>
public sealed class Puzzel_NuclearPanel : Component
{
    const int PuzzleId = 11, ShuffleTurns = 4, ShuffledLines = 4;

    public MyPosition myPosition;
    public required MyState state_clearEvent;
    public required SceneObject obj_top, obj_bottom;
    public required SceneObject condition_security, condition_destroy, condition_puzzleClear, condition_unlock;

    /// <summary>The part of the bottom view that holds every tile, the start and the end included.</summary>
    public required SceneObject obj_puzzle;
    public Button? button_unlock;

    /// <summary>The tiles in the order that the solution turns them.</summary>
    public required SceneObject[] allItems;

    /// <summary>Holds the row and column buttons, and no others.</summary>
    public required SceneObject tr_buttonRoot;
    public SceneObject? tr_items;
    public required SceneObject obj_ledClear;

    /// <summary>A square of at least four rows, laid out solved.</summary>
    public required ColumnArr[] rows;

    /// <summary>Fixed tiles outside the rows. The start is connected from the outset.</summary>
    public required Puzzel_NuclearPanel_Item start_Item, end_Item;
    Button[] buttons = [];
    /// <summary>
    /// Solved angles, paired by index with allItems.
    /// </summary>
    float[] solutionRotZ = [];
    bool isPuzzleMode, isPuzzleClear;

    public enum MyPosition { Top, Bottom }

    bool IsBeingPlayed => myPosition == MyPosition.Bottom && isPuzzleMode && !isPuzzleClear && condition_destroy.IsShown;

    public void Click_Row(int num) => RunToEnd(TurnLine(Row(num)));

    public void Click_Col(int num) => RunToEnd(TurnLine(Column(num)));

    public void Click_PositionMove()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        var toTop = myPosition == MyPosition.Bottom;
        myPosition = toTop ? MyPosition.Top : MyPosition.Bottom;
        obj_top.SetActive(toTop);
        obj_bottom.SetActive(!toTop);
        // Coming back down, the line buttons follow condition_destroy: they stay dead before it is
        // shown and again after Clear has hidden it.
        if (toTop) SolutionOffer.Withdraw();
        else SetButtonsUsable(condition_destroy.IsShown);
        if (IsBeingPlayed) SolutionOffer.Offer(Clear_Solution);
    }

    public void Click_UnlockButton()
    {
        if (isPuzzleClear)
        {
            RunToEnd(Unlock());
            return;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        // Each condition still active blinks its own lamp, so both may blink at once.
        if (condition_security.IsActive) RunToEnd(Warn(condition_security));
        if (condition_destroy.IsActive) RunToEnd(Warn(condition_destroy));
    }

    public void Clear_Solution()
    {
        if (!isPuzzleClear) RunToEnd(TurnTilesBack());
    }

    protected override void OnFirstFrame()
    {
        // Must come before the shuffle, or the solution would turn the tiles back to scrambled
        // angles.
        solutionRotZ = Array.ConvertAll(allItems, tile => tile.Angle);
        buttons = TileBoard.Collect<Button>(tr_buttonRoot);
        ShuffleLines();
    }

    protected override void OnFrame()
    {
        if (isPuzzleMode || !obj_puzzle.IsActive || !condition_destroy.IsShown) return;
        isPuzzleMode = true;
        SetButtonsUsable(true);
        SolutionOffer.Offer(Clear_Solution);
        SearchButton.Forbid(this);

        // Openings touch only while the grid shows, so this is the first sure chance to see whether the shuffle joined the ends.
        TileBoard.Unsolve(FlowReachesEnd, ShuffleLines);
        // The last flow check leaves the tiles it reached lit, so play would otherwise begin with
        // part of the pipe showing flow.
        Drain();
    }

    protected override void OnEnable()
    {
        if (IsBeingPlayed) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        SolutionOffer.Withdraw();
        if (myPosition == MyPosition.Top) SearchButton.Allow(this);
        else if (IsBeingPlayed) SearchButton.Forbid(this);
    }

    static IEnumerable<Wait> Warn(SceneObject lamp)
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Toggle(lamp, times: 4, every: 0.1f);
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<SceneObject> Row(int num) => rows[num].cols.Select(tile => tile.Object);

    IEnumerable<SceneObject> Column(int num) => rows.Select(row => row.cols[num].Object);

    void SetButtonsUsable(bool isUsable)
    {
        foreach (var button in buttons) button.Interactable = isUsable;
    }

    void ShuffleLines()
    {
        // Row 0 gets exactly one quarter turn and the random picks start at index 1, so a single
        // shuffle always leaves the tile at row 0, column 0 a quarter off. Picks may repeat: row 2
        // drawn four times comes full circle.
        Turn(Row(0));
        for (var turn = 0; turn < ShuffleTurns; turn++) Turn(Row(Chance.Range(1, ShuffledLines)));
        for (var turn = 0; turn < ShuffleTurns; turn++) Turn(Column(Chance.Range(1, ShuffledLines)));

        static void Turn(IEnumerable<SceneObject> line)
        {
            foreach (var tile in line) tile.Angle += QuarterTurn.Degrees;
        }
    }

    void Drain()
    {
        // The start tile is left out on purpose: Check_Connect returns at once on an unconnected
        // tile, so draining it would stop all flow.
        foreach (var tile in rows.SelectMany(row => row.cols)) tile.Set_Disconnect();
        end_Item.Set_Disconnect();
    }

    bool FlowReachesEnd()
    {
        Physics.SyncContacts();
        // Old flags must go first. Check_Connect enters only unconnected tiles, so one still lit
        // from the last check would block the flow there, and a stale end tile would pass as
        // joined.
        Drain();
        start_Item.Check_Connect();
        return end_Item.isConnected;
    }

    void Check_Answer()
    {
        if (!isPuzzleClear && FlowReachesEnd()) RunToEnd(Clear());
    }

    IEnumerable<Wait> TurnLine(IEnumerable<SceneObject> line)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        yield return Wait.For(QuarterTurn.Turn(line));
        // The player may switch to the top view in mid-turn. The check then waits for the grid to
        // return, since openings have no contacts while it is hidden.
        yield return Wait.Until(() => obj_puzzle.IsActive);
        Check_Answer();
    }

    IEnumerable<Wait> TurnTilesBack()
    {
        // Nothing here lifts the block; both ways out go through Clear, which does so at its end.
        Manager_UI.instance.BlockTouch(true);
        foreach (var (tile, solvedAngle) in allItems.Zip(solutionRotZ))
        {
            if (tile.Angle == solvedAngle) continue;
            yield return Tween.RotateTo(tile, solvedAngle, 0.15f);
            // The ends may join before every tile is back, and the remaining tiles then stay as
            // they are.
            Check_Answer();
            if (isPuzzleClear) yield break;
        }
        // Reached when all the tiles are back but no check found the ends joined. The flow is then
        // set by hand, so the solution still ends in Clear.
        foreach (var tile in allItems) tile.Get<Puzzel_NuclearPanel_Item>().Set_Connect();
        end_Item.isConnected = true;
        yield return Wait.For(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        // Set before the first wait, so a line still turning can't start a second Clear when its
        // own check comes.
        isPuzzleClear = true;
        SetButtonsUsable(false);
        yield return Blink.Toggle(obj_ledClear, times: 4, every: 0.1f);
        obj_ledClear.Show();
        // Hiding this also makes IsBeingPlayed false and keeps Click_PositionMove from enabling
        // the line buttons again.
        condition_destroy.Hide();
        condition_puzzleClear.Show();
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Unlock()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        Manager_UI.instance.BlockTouch(true);
        condition_puzzleClear.Hide();
        condition_unlock.Show();
        yield return Blink.Toggle(condition_unlock, times: 4, every: 0.1f);
        yield return Wait.Seconds(0.2f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
    }
}
