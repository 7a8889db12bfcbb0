namespace Coldbloom.Game.Puzzles;

/// <summary>A row of pattern buttons. It opens when each button shows the pattern of its own place: the first 0, the next 1...</summary>
public sealed class Puzzle_EP12_Sequence : Component
{
    const float LightStep = 0.1f, ClearWait = 0.5f;

    public required MyState state_clearEvent;

    /// <summary>Every button among the panel's descendants, in order; a button's place is its index. At most one per pattern.</summary>
    public Puzzle_EP12_Sequence_Button[] buttons { get; private set; } = [];
    public bool isClear;

    public void Check_Answer()
    {
        if (!isClear && IsInPlace()) RunToEnd(Clear());
    }

    public void Clear_Solution()
    {
        foreach (var (place, button) in buttons.Index()) button.Set_Num(place);
        Check_Answer();
    }

    protected override void OnFirstFrame()
    {
        buttons = [.. Object.FindAll<Puzzle_EP12_Sequence_Button>()];
        if (buttons.Length > Puzzle_EP12_Sequence_Button.Patterns)
        {
            throw new InvalidOperationException($"{Object} has {buttons.Length} buttons, but only {Puzzle_EP12_Sequence_Button.Patterns} patterns.");
        }
        // A panel that happened to start in order would look solved without being so.
        var loose = Array.FindAll(buttons, button => !button.isFix);
        while (loose.Length > 0 && IsInPlace()) loose[Chance.Range(0, loose.Length)].Draw();
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    bool IsInPlace() => buttons.Index().All(pair => pair.Item.myNum == pair.Index);

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        foreach (var button in buttons)
        {
            button.Light();
            yield return Wait.Seconds(LightStep);
        }
        yield return Wait.Seconds(ClearWait);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
