/*
 * Collects the pressed digits as text and compares them with the code drawn by Puzzle_EP3_Monitor,
 * which is fetched on the first frame. The fourth press starts Clear or Fail. inputCount stays at
 * four while either runs, so Click_Button ignores further presses; Fail empties the entry at its
 * end, while Clear leaves it full, so a solved lock takes no more input.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A four-key code lock whose code the control room's computer draws; it judges the entry at the fourth press.</summary>
public sealed class Puzzle_EP3_Locker : Component
{
    const int PuzzleId = 13, CodeLength = 4;

    public required Puzzle_EP3_Monitor puzzle_monitor;
    public required MyState state_clearEvent;
    public required Label tmp_inputNum;
    public required Image image_lcd;
    public string str_password = "";
    Colour color_lcdDefault;
    string str_myInput = "";
    int inputCount;

    public void Click_Button(string num)
    {
        if (inputCount == CodeLength) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        tmp_inputNum.Text = str_myInput += num;
        if (++inputCount == CodeLength) RunToEnd(str_myInput == str_password ? Clear() : Fail());
    }

    protected override void OnFirstFrame()
    {
        color_lcdDefault = image_lcd.Colour;
        // Set_Password returns at once if the monitor has already drawn, so either component may
        // reach its first frame first.
        puzzle_monitor.Set_Password();
        str_password = puzzle_monitor.str_password;
    }

    protected override void OnEnable()
    {
        // A full entry is left alone: it is either solved or being judged by a routine that
        // empties it itself.
        if (inputCount < CodeLength) EmptyEntry();
    }

    void EmptyEntry()
    {
        tmp_inputNum.Text = str_myInput = "";
        inputCount = 0;
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        image_lcd.Colour = Colour.Cyan;
        yield return Blink.Toggle(image_lcd.Object, times: 4, every: 0.1f);
        yield return Wait.Seconds(0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Fail() =>
        Keypad.Refuse(image_lcd, after: 0.2f, SFX_Data.sfx_failed_normal, times: 6, every: 0.1f, () =>
        {
            image_lcd.Colour = color_lcdDefault;
            EmptyEntry();
        });
}
