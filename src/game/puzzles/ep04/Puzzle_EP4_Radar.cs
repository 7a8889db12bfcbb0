namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A radar screen with five dials that turn a quarter clockwise at each tap. It opens when every dial points as the answer
/// says. The judging of the last turn goes on when the view is closed, so that a lock solved at the last moment stays solved.
/// </summary>
public sealed class Puzzle_EP4_Radar : Component
{
    const float TurnSeconds = 0.2f, JudgeAfter = 0.1f, ReplayEvery = 0.3f;

    public required MyState state_clearEvent;

    /// <summary>Its children's images light one by one when the lock opens.</summary>
    public required SceneObject tr_dotRoot;

    /// <summary>The five dials, in the answer's order.</summary>
    public required Button[] buttons;

    /// <summary>Quarter turns from each dial's start, 0 to 3.</summary>
    public required int[] buttonAnswer;
    int[] buttonInput = [];
    bool isClear;

    public IReadOnlyList<int> Positions => buttonInput;

    public void Click_Button(int myOder)
    {
        var dial = buttons[myOder].Object;
        if (Tween.IsRunningOn(dial)) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_light);
        Tween.RotateTo(dial, dial.Angle - QuarterTurn.Degrees, TurnSeconds);
        RunToEnd(CompareSoon());
        buttonInput[myOder] = QuarterTurn.Next(buttonInput[myOder]);
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(TurnToAnswer());
    }

    protected override void OnCreate() => buttonInput = new int[buttons.Length];

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        if (isClear) return;
        SolutionOffer.Withdraw();
        if (Object.Parent?.FindAbove<ZoomObject>() is { } view) view.show_search = false;
    }

    IEnumerable<Wait> CompareSoon()
    {
        yield return Wait.Seconds(JudgeAfter);
        if (isClear || !buttonInput.SequenceEqual(buttonAnswer)) yield break;
        Log.Info("The radar is aimed.");
        yield return Wait.For(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Each(buttons.Length, every: 0.1f, dial => buttons[dial].Interactable = false);
        var dots = tr_dotRoot.Children.Select(dot => dot.Get<Image>()).ToList();
        yield return Blink.Each(dots.Count, every: 0.05f, dot => dots[dot].Colour = Colour.Cyan);
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        SolutionOffer.Withdraw();
        if (Object.Parent?.FindAbove<ZoomObject>() is { } view) view.show_search = true;
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> TurnToAnswer()
    {
        Manager_UI.instance.BlockTouch(true);
        for (var dial = 0; dial < buttons.Length; dial++)
        {
            while (buttonInput[dial] != buttonAnswer[dial])
            {
                yield return Wait.Until(() => !Tween.IsRunningOn(buttons[dial].Object));
                Click_Button(dial);
                yield return Wait.Seconds(ReplayEvery);
            }
        }
    }
}
