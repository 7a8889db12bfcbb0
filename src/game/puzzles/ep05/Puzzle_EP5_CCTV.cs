/*
 * Collects key presses until a full code is in, compares it with the radio's password and runs
 * Accept or Reject. Accept swaps the keypad for the camera view, where the arrow buttons go
 * through Page to ChangeCamera. The camera index myChennel is shared: it must be set before
 * ChangeCamera runs, which reads it for the caption and again for the story event.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The surveillance terminal: the radio's five digits open it, and its last camera moves the story on.</summary>
public sealed class Puzzle_EP5_CCTV : Component
{
    const int PuzzleId = 25, LastCamera = 2;

    public required SceneObject obj_password, obj_cam;
    public required Label tmp_input, tmp_camInfo;
    public required Puzzle_EP5_Radio radioCtrl;
    public required Image[] img_chennels;
    public required MyState state_clearEvent;

    string str_input = "";
    int inputCount, myChennel;
    bool lastEventDone;

    public void Click_Numpad(string str_num)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        tmp_input.Text = str_input += str_num;
        if (++inputCount < Puzzle_EP5_Radio.PasswordLength) return;
        // Only the count starts over here. The text must stay for the comparison below, and Reject
        // empties it later.
        inputCount = 0;
        RunToEnd(str_input == radioCtrl.str_password ? Accept() : Reject());
    }

    public void Click_Button_Right() => Page(1);

    public void Click_Button_Left() => Page(-1);

    protected override void OnFirstFrame()
    {
        if (radioCtrl.str_password == "") radioCtrl.Create_Password();
    }

    void Page(int step)
    {
        // The ends do not wrap round: from camera 2 a step right gives 3 and is dropped without a
        // sound.
        if (myChennel + step is < 0 or > LastCamera) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        myChennel += step;
        RunToEnd(ChangeCamera(img_chennels[myChennel]));
    }

    IEnumerable<Wait> Reject() =>
        Keypad.Refuse(tmp_input, after: 0.1f, SFX_Data.sfx_failed_light, times: 4, every: 0.2f, () =>
        {
            tmp_input.Text = str_input = "";
            tmp_input.Colour = Colour.White;
        });

    IEnumerable<Wait> Accept()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        tmp_input.Colour = Colour.Cyan;
        yield return Blink.Toggle(tmp_input.Object, times: 4, every: 0.2f);
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        obj_password.Hide();
        obj_cam.Show();
        RunToEnd(ChangeCamera(img_chennels[myChennel]));
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> ChangeCamera(Image picture)
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_Custom(Custom_Data.ep5_cctv_noise, false);
        tmp_camInfo.Text = $"CAM{myChennel}";
        foreach (var camera in img_chennels) camera.Object.SetActive(camera == picture);
        yield return Wait.Over(1, alpha => picture.Colour = Colour.White.WithAlpha(alpha));
        // Checked after the fade, so the story moves on only when the picture is fully visible.
        // lastEventDone keeps a return to camera 2 from firing the event again.
        if (myChennel == LastCamera && !lastEventDone)
        {
            yield return Wait.Seconds(0.2f);
            lastEventDone = true;
            Outcome.Fire(state_clearEvent, showCusor: true);
        }
        Manager_UI.instance.BlockTouch(false);
    }
}
