namespace Coldbloom.Game.Puzzles;

/// <summary>The box's six picture wheels, which release it the moment they show the answer.</summary>
public sealed class Puzzle_BoxLocker : Component
{
    const int PuzzleId = 4;

    // Ten pictures, indexed by digit.
    public required Sprite[] sprite_nums;
    public required Image image_num_1st, image_num_2nd, image_num_3rd, image_num_4th, image_num_5th, image_num_6th;
    // Hidden at first; carries an Animator whose default clip does not loop.
    public required SceneObject obj_clearLed;
    public required SceneObject obj_led_lock, obj_led_release;
    public required MyState state_clear;
    // Six digits, left to right.
    public required int[] answerNums;
    int num_1st, num_2nd, num_3rd, num_4th, num_5th, num_6th;

    public void Click_Button_1st() => Turn(ref num_1st, image_num_1st);

    public void Click_Button_2nd() => Turn(ref num_2nd, image_num_2nd);

    public void Click_Button_3rd() => Turn(ref num_3rd, image_num_3rd);

    public void Click_Button_4th() => Turn(ref num_4th, image_num_4th);

    public void Click_Button_5th() => Turn(ref num_5th, image_num_5th);

    public void Click_Button_6th() => Turn(ref num_6th, image_num_6th);

    void Turn(ref int digit, Image face)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(ref digit, face, sprite_nums);
        if (answerNums.SequenceEqual([num_1st, num_2nd, num_3rd, num_4th, num_5th, num_6th])) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_led_lock.Hide();
        obj_led_release.Show();
        yield return OneShot.ShowAndPlay(obj_clearLed.Get<Animator>());
        Outcome.Queue(state_clear);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
