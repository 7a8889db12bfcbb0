namespace Coldbloom.Game.Puzzles;

/// <summary>The iron panel's digit wheels, which open it the moment they show the answer.</summary>
public sealed class Puzzle_EP8_IronPanel : Component
{
    const int PuzzleId = 34;

    public required MyState state_clearEvent;
    public required SceneObject obj_lock, obj_unlock;
    public required Label[] tmp_inputNums;
    public required int[] answerNums;
    int[] inputNums = [];

    public void ClickNums(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(inputNums, tmp_inputNums, order);
        if (inputNums.SequenceEqual(answerNums)) RunToEnd(Clear());
    }

    protected override void OnFirstFrame() => inputNums = new int[answerNums.Length];

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_lock.Hide();
        yield return Blink.Toggle(obj_unlock, times: 6, every: 0.1f);
        obj_unlock.Show();
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
