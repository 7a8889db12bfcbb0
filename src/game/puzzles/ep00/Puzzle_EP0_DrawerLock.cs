namespace Coldbloom.Game.Puzzles;

/// <summary>The drawer's digit wheels, which open it the moment they show the answer.</summary>
public sealed class Puzzle_EP0_DrawerLock : Component
{
    public required MyState state_clearEvent;
    public required Image img_led;
    public required Label[] tmp_inputNums;
    public required int[] answerNums;
    int[] inputNums = [];

    public void ClickNums(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        DigitWheels.Turn(inputNums, tmp_inputNums, order);
        if (inputNums.SequenceEqual(answerNums)) RunToEnd(Clear());
    }

    public void Click_Back()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Object.Hide();
    }

    protected override void OnFirstFrame() => inputNums = new int[answerNums.Length];

    protected override void OnEnable() => SearchButton.SetShown(false);

    protected override void OnDisable() => SearchButton.SetShown(true);

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Colours(img_led, Colour.Cyan, Colour.Red, times: 4, every: 0.1f);
        img_led.Colour = Colour.Cyan;
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
