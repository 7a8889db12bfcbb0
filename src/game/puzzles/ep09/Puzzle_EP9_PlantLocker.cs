/*
 * Gathers four digits and judges them as the fourth arrives, with no Enter key. The number array,
 * the text and inputCount describe the same entry, and ResetEntry puts them back together. A wrong
 * entry blinks red and is wiped, while a right one stays on show in green.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The plant locker's keypad, which judges its entry at the fourth digit.</summary>
public sealed class Puzzle_EP9_PlantLocker : Component
{
    const int PuzzleId = 40, Places = 4;
    const float TextAlpha = 0.6f;

    public required MyState state_clearEvent;
    public required Label tmp_input;
    public required int[] answerNums;
    public int[] inputNums = new int[Places];
    public int inputCount;
    public bool isClear;

    public void Click_Num(int myNum)
    {
        // The count stays at 4 while a wrong entry blinks, so digits are ignored until ResetEntry
        // sets it back to 0.
        if (isClear || inputCount == Places) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        inputNums[inputCount++] = myNum;
        tmp_input.Text += myNum;
        if (inputCount == Places) RunToEnd(inputNums.SequenceEqual(answerNums) ? Clear() : Fail());
    }

    protected override void OnEnable()
    {
        // Reopening discards a half-typed entry, but a solved keypad keeps its accepted code.
        if (!isClear) ResetEntry();
    }

    void ResetEntry()
    {
        inputCount = 0;
        tmp_input.Text = "";
        // Also takes away the red that Fail gave the text.
        tmp_input.Colour = Colour.White.WithAlpha(TextAlpha);
        Array.Clear(inputNums);
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        tmp_input.Colour = Colour.Green.WithAlpha(TextAlpha);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Blink.Toggle(tmp_input.Object, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        tmp_input.Colour = Colour.Red;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        yield return Blink.Toggle(tmp_input.Object, times: 4, every: 0.15f);
        ResetEntry();
        Manager_UI.instance.BlockTouch(false);
    }
}
