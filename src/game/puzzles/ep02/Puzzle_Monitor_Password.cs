namespace Coldbloom.Game.Puzzles;

/// <summary>The monitor's six picture wheels, which switch the laser on the moment they show the password.</summary>
public sealed class Puzzle_Monitor_Password : Component
{
    const int PuzzleId = 8, Wheels = 6;

    // Six digits; leading zeros count.
    public required string answerNum;
    public int[] inputNums = [];
    // Ten pictures, indexed by digit.
    public required Sprite[] sprite_nums;
    public required Image image_num_0, image_num_1, image_num_2, image_num_3, image_num_4, image_num_5;
    // The status line, shown from the start.
    public required Label tmp_message;
    // Hidden at first; covers the wheels and takes their touches.
    public required SceneObject obj_clearBlock;
    public required MyState state_clearEvent;
    int num_0, num_1, num_2, num_3, num_4, num_5;
    string myAnswerNum = "";

    public void Click_Button_1st() => Turn(0, ref num_0, image_num_0);

    public void Click_Button_2nd() => Turn(1, ref num_1, image_num_1);

    public void Click_Button_3rd() => Turn(2, ref num_2, image_num_2);

    public void Click_Button_4th() => Turn(3, ref num_3, image_num_3);

    public void Click_Button_5th() => Turn(4, ref num_4, image_num_4);

    public void Click_Button_6th() => Turn(5, ref num_5, image_num_5);

    protected override void OnFirstFrame() => inputNums = new int[Wheels];

    void Turn(int wheel, ref int digit, Image face)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(ref digit, face, sprite_nums);
        inputNums[wheel] = digit;
        myAnswerNum = string.Concat(inputNums);
        if (myAnswerNum == answerNum) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_clearBlock.Show();
        tmp_message.Colour = Colour.Cyan;
        tmp_message.Text = "LASER ON";
        yield return Blink.Toggle(tmp_message.Object, times: 10, afterHiding: 0.1f, afterShowing: 0.2f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
