namespace Coldbloom.Game.Puzzles;

/// <summary>A keypad that shows only a star for each press, and judges the keys at the fourth.</summary>
public sealed class Puzzle_EP11_StarLocker : Component
{
    const int Places = 4, NoKey = -1;

    public required MyState state_clearEvent;
    // Its children are the keys, each with a Button that calls Click_Num with its place among them.
    public required SceneObject tr_buttonsRoot;
    // The lamp's light alone: it is transparent at rest, so the scene draws the unlit lamp beneath it.
    public required Image img_led;
    public required Label tmp_inputText;
    // Four indexes of keys.
    public required int[] arr_answer;
    public int[] arr_input = new int[Places];
    public bool isClear;
    readonly Colour color_ledOrigin = Colour.Clear;
    int inputCount;
    Button[] obj_buttons = [];

    public void Click_Num(int myNum)
    {
        if (isClear || inputCount == Places) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        arr_input[inputCount++] = myNum;
        tmp_inputText.Text += "*";
        if (inputCount == Places) RunToEnd(arr_input.SequenceEqual(arr_answer) ? Clear() : Fail());
    }

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnFirstFrame() => obj_buttons = [.. tr_buttonsRoot.Children.Select(key => key.Get<Button>())];

    protected override void OnEnable()
    {
        if (isClear) return;
        ResetEntry();
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void ResetEntry()
    {
        Array.Fill(arr_input, NoKey);
        img_led.Colour = color_ledOrigin;
        tmp_inputText.Text = "";
        inputCount = 0;
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        ResetEntry();
        yield return Keypad.Replay(arr_answer, obj_buttons, every: 0.2f);
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.1f);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        img_led.Colour = Colour.Cyan;
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
        SolutionOffer.Withdraw();
    }

    IEnumerable<Wait> Fail() =>
        Keypad.Refuse(img_led, after: 0.1f, SFX_Data.sfx_failed_light, times: 6, every: 0.1f, ResetEntry);
}
