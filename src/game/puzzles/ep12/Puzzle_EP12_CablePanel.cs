/*
 * Waits in OnFrame until obj_equip shows, then brings up the lamp and offers the solution, once.
 * Tiles report their taps to Check_Answer, which starts Clear when all of them stand at 0.
 * Clear_Solution rights the tiles one after another and makes the same check at the end.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A board of cable tiles that must all be turned upright.</summary>
public sealed class Puzzle_EP12_CablePanel : Component
{
    public required MyState state_clearEvent;

    /// <summary>Every child is a tile. The scene keeps them out of reach until <see cref="obj_equip"/> shows.</summary>
    public required SceneObject tr_buttonRoot;
    public required SceneObject obj_equip;

    /// <summary>On an object of its own, hidden at first.</summary>
    public required Image img_led;
    Puzzle_EP12_CablePanel_Button[] buttons = [];
    bool isReady, isClear;

    public void Check_Answer()
    {
        if (!isClear && Array.TrueForAll(buttons, tile => tile.myNum == 0)) RunToEnd(Clear());
    }

    public void Clear_Solution() => RunToEnd(SetTilesUpright());

    protected override void OnFirstFrame() =>
        buttons = [.. tr_buttonRoot.Children.Select(tile => tile.Get<Puzzle_EP12_CablePanel_Button>())];

    protected override void OnFrame()
    {
        if (isReady || !obj_equip.IsActive) return;
        isReady = true;
        img_led.Object.Show();
        SearchButton.Forbid(this);
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnEnable()
    {
        // Until isReady is set the offer is left to OnFrame, so enabling the board early offers
        // nothing.
        if (isReady && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        if (isReady && !isClear) SolutionOffer.Withdraw();
    }

    IEnumerable<Wait> SetTilesUpright()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var tile in buttons)
        {
            if (tile.myNum != 0) tile.Solution();
            yield return Wait.Seconds(0.1f);
        }
        Manager_UI.instance.BlockTouch(false);
        // Solution does not report to the board, so the check is made once here, after the last
        // tile.
        Check_Answer();
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        SearchButton.Forbid(this);
        Manager_UI.instance.BlockTouch(true);
        // The winning tap is judged before its picture turns. This wait equals the tile's default
        // duration of 0.2, which gives the turn time to finish.
        yield return Wait.Seconds(0.2f);
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        img_led.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_led.Object, times: 4, every: 0.2f);
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
