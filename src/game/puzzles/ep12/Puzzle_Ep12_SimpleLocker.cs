namespace Coldbloom.Game.Puzzles;

/// <summary>A keypad that judges the text on its display at the fourth press.</summary>
public sealed class Puzzle_Ep12_SimpleLocker : Component
{
    const int Presses = 4;

    public required MyState state_clearEvent;
    // The colour that the scene gives it is its resting colour.
    public required Image img_led;
    public required Label tmp_input;
    // The texts of four keys, one after another.
    public required string str_answer;
    Colour color_ledOrigin;
    int inputCount;

    // Presses past the fourth only lengthen the display, until the view opens again.
    public void Click_Button(string str_input)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        tmp_input.Text += str_input;
        if (++inputCount == Presses) RunToEnd(tmp_input.Text == str_answer ? Clear() : Fail());
    }

    protected override void OnFirstFrame() => color_ledOrigin = img_led.Colour;

    protected override void OnEnable() => ResetEntry();

    void ResetEntry() => (tmp_input.Text, inputCount) = ("", 0);

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        img_led.Colour = Colour.Cyan;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Blink.Toggle(img_led.Object, times: 4, every: 0.1f);
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Object.FindAbove<ZoomObject>()?.show_search = true;
        Outcome.Fire(state_clearEvent, showCusor: false);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        img_led.Colour = Colour.Red;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        yield return Blink.Toggle(img_led.Object, times: 4, every: 0.1f);
        img_led.Colour = color_ledOrigin;
        ResetEntry();
        Manager_UI.instance.BlockTouch(false);
    }
}
