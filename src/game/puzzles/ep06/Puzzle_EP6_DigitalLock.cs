/*
 * Compares the wheels with the answer after each turn, so there is no confirm button; a match
 * starts Clear, which blinks the open padlock, fires the outcome and records the puzzle.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Four digit wheels on a screen, whose padlock symbol opens the moment they show the answer.</summary>
public sealed class Puzzle_EP6_DigitalLock : Component
{
    const int PuzzleId = 22, Wheels = 4;

    public required MyState state_clearEvent;
    public required SceneObject simbol_lock, simbol_unlock;
    public required Label[] tmp_nums;
    public required int[] arr_answer;
    public int[] arr_input = new int[Wheels];

    public void Click_Num(int idx)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        DigitWheels.Turn(arr_input, tmp_nums, idx);
        // Order and length both count: 1, 2, 3, 4 does not match 4, 3, 2, 1.
        if (arr_input.SequenceEqual(arr_answer)) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        // Blocked before the first wait, so that no further tap can turn a wheel or start a second
        // Clear during the blinking.
        Manager_UI.instance.BlockTouch(true);
        simbol_lock.Hide();
        simbol_unlock.Show();
        yield return Blink.Toggle(simbol_unlock, times: 6, afterHiding: 0.2f, afterShowing: 0.1f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
