/*
 * Matches four digit wheels against the code drawn by the radio. The first frame takes over the
 * radio's answer array and shows its frequencies, and each wheel turn then compares the whole
 * input with that array. A match starts the ending, which blocks touches until the outcome has
 * fired.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The exit door's four wheels. Its answer is the radio's code, and it shows the four frequencies to tune for it.</summary>
public sealed class Puzzle_EP6_ExitDoorLock : Component
{
    const int PuzzleId = 24, Wheels = 4;

    public required Puzzle_EP6_Radio puzzle_radio;
    public required MyState state_clearEvent;
    public required SceneObject simbol_lock, simbol_unlock;
    public required Label[] tmp_nums;
    public required Label[] tmp_frequencyNum;
    public int[] arr_answer = [];
    public int[] arr_input = new int[Wheels];

    public void Click_Num(int idx)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(arr_input, tmp_nums, idx);
        // Until the first frame arr_answer is empty, so the four inputs cannot match it.
        if (arr_input.SequenceEqual(arr_answer)) RunToEnd(Clear());
    }

    protected override void OnFirstFrame()
    {
        // Either component may get its first frame first, so the door draws the code if the radio
        // has not; the radio's own length test then keeps that draw.
        if (puzzle_radio.arr_answer_num.Length == 0) puzzle_radio.SetAnswer();
        arr_answer = puzzle_radio.arr_answer_num;
        foreach (var (label, frequency) in tmp_frequencyNum.Zip(puzzle_radio.arr_answer_Freauency)) label.Text = frequency;
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        simbol_lock.Hide();
        simbol_unlock.Show();
        yield return Blink.Toggle(simbol_unlock, times: 6, afterHiding: 0.2f, afterShowing: 0.1f);
        yield return Wait.Seconds(0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
