namespace Coldbloom.Game.Puzzles;

/// <summary>The bomb locker's keypad, which judges its entry after a set number of presses.</summary>
public sealed class Puzzle_BombLocker : Component
{
    const int PuzzleId = 10;

    public required MyState state_clearEvent;
    public required Label tmp_inputNum;
    // The display's backlight, which is tinted red and then green.
    public required Image image_lcd;
    // Covers the keys and takes their touches.
    public required SceneObject obj_block;
    public required string str_answer;
    // The presses that spell the answer; a key may add several characters.
    public required int maxCount;
    public bool isDone;
    string str_myInput = "";
    int inputCount;

    public void Click_Button(string num)
    {
        if (inputCount == maxCount) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        inputCount++;
        tmp_inputNum.Text = str_myInput += num;
        if (inputCount == maxCount) RunToEnd(str_myInput == str_answer ? Clear() : Fail());
    }

    protected override void OnEnable()
    {
        if (!isDone) ResetEntry();
    }

    void ResetEntry()
    {
        tmp_inputNum.Text = str_myInput = "";
        tmp_inputNum.Colour = Colour.White;
        inputCount = 0;
        obj_block.Hide();
        image_lcd.Colour = Colour.Red;
    }

    IEnumerable<Wait> Clear()
    {
        isDone = true;
        obj_block.Show();
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        image_lcd.Colour = tmp_inputNum.Colour = Colour.Green;
        yield return Blink.Toggle(tmp_inputNum.Object, times: 6, afterHiding: 0.1f, afterShowing: 0.2f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Fail() =>
        Keypad.Refuse(tmp_inputNum, after: 0.2f, SFX_Data.sfx_failed_light, times: 6, every: 0.1f, ResetEntry);
}
