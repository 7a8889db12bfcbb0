/*
 * Gathers key presses in tmp_input and, on Enter, compares the text with the three codes in turn.
 * A match not used before sets its flag through Accept and runs Clear with that incubator's lamp
 * and outcome; anything else runs Fail. The flags outlast a disabling of the keypad, but OnEnable
 * empties the entry.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A letter keypad with an Enter key, which takes the codes of three incubators, each once and in any order.</summary>
public sealed class Puzzle_EP12_LaserDevice : Component
{
    const int MostPresses = 6;

    // Fires with the last code, before that incubator's own outcome.
    public required MyState state_ClearAll;
    public required MyState state_clear1, state_clear2, state_clear3;
    // Hidden at first; covers the keys and takes their touches.
    public required SceneObject obj_block;
    public required Image img_led_1, img_led_2, img_led_3;
    public required Label tmp_input;
    // Each at most six presses long.
    public required string answer_incubator_1, answer_incubator_2, answer_incubator_3;
    public int inputCount;
    Colour color_tmpOrigin;
    bool isClear_incubator_1, isClear_incubator_2, isClear_incubator_3;

    public void Click_ABC(string str)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        // A press on a full entry starts a new one: after six presses, the seventh stands alone
        // and the count is 1.
        if (inputCount == MostPresses) ResetEntry();
        inputCount++;
        tmp_input.Text += str;
    }

    public void Click_Enter()
    {
        // The first match ends the chain, so one Enter takes at most one code. With three
        // different codes, one already taken falls through to Fail.
        if (Accept(answer_incubator_1, ref isClear_incubator_1)) RunToEnd(Clear(img_led_1, state_clear1));
        else if (Accept(answer_incubator_2, ref isClear_incubator_2)) RunToEnd(Clear(img_led_2, state_clear2));
        else if (Accept(answer_incubator_3, ref isClear_incubator_3)) RunToEnd(Clear(img_led_3, state_clear3));
        else RunToEnd(Fail());
    }

    protected override void OnFirstFrame() => color_tmpOrigin = tmp_input.Colour;

    protected override void OnEnable() => ResetEntry();

    void ResetEntry() => (tmp_input.Text, inputCount) = ("", 0);

    bool Accept(string answer, ref bool isDone)
    {
        if (isDone || tmp_input.Text != answer) return false;
        // An assignment, not a comparison: it marks the code as used and returns true.
        return isDone = true;
    }

    IEnumerable<Wait> Clear(Image lamp, MyState outcome)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        lamp.Colour = Colour.Cyan;
        yield return Blink.Toggle(lamp.Object, times: 4, every: 0.1f);
        yield return Wait.Seconds(0.2f);
        ResetEntry();
        // Accept set the flag at Enter, so the code just taken already counts here.
        if (isClear_incubator_1 && isClear_incubator_2 && isClear_incubator_3)
        {
            obj_block.Show();
            Outcome.Fire(state_ClearAll, showCusor: false);
        }
        Outcome.Fire(outcome, showCusor: false);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        tmp_input.Colour = Colour.Red;
        yield return Blink.Toggle(tmp_input.Object, times: 4, every: 0.1f);
        tmp_input.Colour = color_tmpOrigin;
        Manager_UI.instance.BlockTouch(false);
    }
}
