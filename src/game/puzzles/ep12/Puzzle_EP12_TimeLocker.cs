namespace Coldbloom.Game.Puzzles;

/// <summary>A row of spring switches, each sliding back off over its own time. It opens while every one of them is on.</summary>
public sealed class Puzzle_EP12_TimeLocker : Component
{
    const float ClearWait = 1;

    public required MyState state_clearEvent;

    /// <summary>The switches lie under it, in order.</summary>
    public required SceneObject tr_buttonRoot;
    public Puzzle_EP12_TimeLocker_Item[] items { get; private set; } = [];
    public bool isClear;

    public void Check_Answer()
    {
        if (!isClear && Array.TrueForAll(items, item => item.isOn)) RunToEnd(Clear());
    }

    public void Clear_Solution()
    {
        foreach (var item in items) item.Set_Solution();
        Check_Answer();
    }

    protected override void OnFirstFrame() => items = [.. tr_buttonRoot.FindAll<Puzzle_EP12_TimeLocker_Item>()];

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        if (!isClear) SolutionOffer.Withdraw();
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        foreach (var item in items) item.Stop_Move();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.Seconds(ClearWait);
        Object.FindAbove<ZoomObject>()?.show_search = true;
        Manager_UI.instance.BlockTouch(false);
        SolutionOffer.Withdraw();
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
