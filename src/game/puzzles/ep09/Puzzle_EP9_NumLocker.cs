/*
 * Collects typed digits into a five-place entry and judges it only when Enter is pressed.
 * inputCount ties the digit texts to the stored numbers, so both must be written and emptied
 * together. A right code sets isClear and swaps the digits for the alert; a wrong one flashes them
 * and leaves them in place. Once isClear is set, digit keys and Enter only flash the alert.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A five-digit keypad with an Enter key, whose right code brings up an alert in place of the digits.</summary>
public sealed class Puzzle_EP9_NumLocker : Component
{
    const int PuzzleId = 38, Places = 5;

    public required MyState state_clearEvent;
    public required Colour color_inputText_normal, color_inputText_alert, color_inputText_clear;
    // The parent of the digit texts.
    public required SceneObject obj_inputNums;
    // Hidden at first; takes the digits' place once the code is accepted.
    public required SceneObject obj_alert;
    public required Label[] tmp_inputNums;
    /// <summary>
    /// Needs exactly five digits, since SequenceEqual also compares lengths and the entry has five.
    /// </summary>
    public required int[] answerNums;
    public int[] inputNums = new int[Places];
    public bool isClear;
    /// <summary>
    /// The next place to fill, from 0 to 5; at 5 the entry is full and indexing with it would
    /// overrun the arrays.
    /// </summary>
    int inputCount;

    public void Click_Num(int myNum)
    {
        if (isClear)
        {
            RunToEnd(FlashAlert());
            return;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        // A sixth digit starts a new entry: after 1 2 3 4 5, typing 6 empties the places and puts
        // 6 in the first.
        if (inputCount == Places) ResetEntry();
        tmp_inputNums[inputCount].Text = $"{myNum}";
        inputNums[inputCount++] = myNum;
    }

    public void Click_Enter() => RunToEnd(isClear ? FlashAlert() : inputNums.SequenceEqual(answerNums) ? Clear() : Fail());

    protected override void OnFirstFrame() => ResetEntry();

    void ResetEntry()
    {
        foreach (var place in tmp_inputNums) place.Text = "";
        Array.Clear(inputNums);
        inputCount = 0;
    }

    IEnumerable<Wait> Clear()
    {
        // Set before the first wait, so a later key press flashes the alert instead of starting a
        // second clear.
        isClear = true;
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Blink.Each(tmp_inputNums.Length, every: 0.1f, place => tmp_inputNums[place].Colour = color_inputText_clear);
        yield return Wait.Seconds(1);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_warning);
        obj_inputNums.Hide();
        obj_alert.Show();
        yield return Wait.Seconds(0.2f);
        yield return Blink.Toggle(obj_alert, times: 4, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var place in tmp_inputNums) place.Colour = color_inputText_alert;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        yield return Blink.Toggle(obj_inputNums, times: 4, every: 0.1f);
        // Only the colour is restored. After a rejected three-digit entry, the next digit goes
        // into the fourth place.
        foreach (var place in tmp_inputNums) place.Colour = color_inputText_normal;
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> FlashAlert()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Toggle(obj_alert, times: 4, every: 0.05f);
        Manager_UI.instance.BlockTouch(false);
    }
}
