/*
 * Runs a lock whose cells must be opened in a random order, dealt once on the first frame and kept
 * through every reset. Cell clicks arrive in Open, which compares the cell with selectCount and
 * leads on to Wrong or Clear. The memory button discards the attempt and shows the order through
 * PlayBack, while the solution hint finishes the current attempt through Replay.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Lock cells to be opened in a hidden order, drawn for each run. The memory button plays the order back; a wrong cell blinks
/// red and the attempt starts again.
/// </summary>
public sealed class Puzzle_EP8_OpenLocker : Component
{
    const int PuzzleId = 32;

    public required MyState state_clearEvent;
    public required SceneObject tr_itemRoot, tr_gaugeRoot;
    public required SceneObject obj_lock, obj_unlock, obj_loading, obj_memoryButton;
    public required Label tmp_message;

    /// <summary>The pace of the play-back, in seconds.</summary>
    public required float hintTime;
    Puzzle_EP8_OpenLocker_Item[] items = [];
    Image[] img_gauges = [];
    /// <summary>
    /// Both the number of cells opened rightly and the order number expected next.
    /// </summary>
    int selectCount;
    /// <summary>
    /// True during a play-back; cells read it to choose their sound, and OnDisable to see whether
    /// there is something to undo.
    /// </summary>
    bool doHintOpen;

    public void Click_Memory()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        ResetAttempt();
        // Started with Run and not RunToEnd, so closing the view can cut it short; OnDisable then
        // restores the lock.
        Run(PlayBack());
    }

    internal bool IsPlayingBack => doHintOpen;

    public void Clear_Solution() => RunToEnd(Replay());

    internal void Open(Puzzle_EP8_OpenLocker_Item cell)
    {
        if (cell.myOrder != selectCount)
        {
            cell.Open(right: false);
            RunToEnd(Wrong(cell));
            return;
        }
        cell.Open(right: true);
        // With selectCount at 2, only the cell of order 2 gets here; it lights gauge 2 and makes 3
        // the next order. There must be at least as many gauges as cells.
        img_gauges[selectCount++].Colour = Colour.Cyan;
        if (selectCount == items.Length) RunToEnd(Clear());
    }

    protected override void OnFirstFrame()
    {
        img_gauges = [.. tr_gaugeRoot.Children.Select(lamp => lamp.Get<Image>())];
        items = TileBoard.Collect<Puzzle_EP8_OpenLocker_Item>(tr_itemRoot);
        var order = Enumerable.Range(0, items.Length).ToArray();
        // Swaps only rearrange the numbers, so each order from 0 up belongs to exactly one cell,
        // as Open and Replay need. A swap of a place with itself changes nothing.
        for (var swap = 0; swap < order.Length; swap++)
        {
            var (a, b) = (Chance.Range(0, order.Length), Chance.Range(0, order.Length));
            (order[a], order[b]) = (order[b], order[a]);
        }
        foreach (var (cell, place) in items.Zip(order)) cell.myOrder = place;
        ResetAttempt();
    }

    protected override void OnEnable() => SolutionOffer.Offer(Clear_Solution);

    protected override void OnDisable()
    {
        SolutionOffer.Withdraw();

        // A play-back cut short by closing the view leaves the lock as it was before the button was pressed.
        if (!doHintOpen) return;
        doHintOpen = false;
        ResetAttempt();
        ShowPlayBack(false);
    }

    void ResetAttempt()
    {
        selectCount = 0;
        foreach (var cell in items) cell.Close();
        foreach (var lamp in img_gauges) lamp.Colour = Colour.Red;
    }

    void ShowPlayBack(bool isPlaying)
    {
        obj_memoryButton.SetActive(!isPlaying);
        obj_loading.SetActive(isPlaying);
        tmp_message.Object.SetActive(isPlaying);
    }

    IEnumerable<Wait> PlayBack()
    {
        Manager_UI.instance.BlockTouch(true);
        doHintOpen = true;
        ShowPlayBack(true);
        yield return Wait.Seconds(hintTime);
        foreach (var cell in items.OrderBy(cell => cell.myOrder))
        {
            // Opens the cell directly, bypassing the lock's own Open, so neither selectCount nor
            // the gauges move. Nine cells at a hintTime of 0.5 take 0.5 + 4.5 + 0.5 = 5.5 seconds.
            cell.Open(right: true);
            yield return Wait.Seconds(hintTime);
        }
        yield return Wait.Seconds(hintTime);
        ResetAttempt();
        ShowPlayBack(false);
        doHintOpen = false;
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Wrong(Puzzle_EP8_OpenLocker_Item cell)
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_error);
        yield return Wait.Seconds(0.2f);
        yield return Blink.Toggle(cell.img_core.Object, times: 6, every: 0.1f);
        ResetAttempt();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Replay()
    {
        Manager_UI.instance.BlockTouch(true);
        // The count is fixed at the start because Open raises selectCount as it goes. With 3 of 9
        // cells open, six more follow, orders 3 to 8, and the last one starts Clear, which lets
        // touches through again.
        for (var remaining = items.Length - selectCount; remaining > 0; remaining--)
        {
            Open(items.First(cell => cell.myOrder == selectCount));
            yield return Wait.Seconds(0.2f);
        }
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.5f);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        obj_lock.Hide();
        yield return Blink.Toggle(obj_unlock, times: 6, every: 0.1f);
        obj_unlock.Show();
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
