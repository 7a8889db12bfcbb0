namespace Coldbloom.Game.Puzzles;

/// <summary>The poison locker's four digit wheels, whose code is drawn for each run and read on the monitor.</summary>
public sealed class Puzzle_PoisonLocker : Component
{
    const int PuzzleId = 3, Wheels = 4;

    public required Label[] tmp_inputNum;
    // Hidden at first; carries an Animator whose default clip does not loop.
    public required SceneObject obj_clearLed;
    public required MyState state_clearEvent;
    // Left empty, it is drawn by whichever starts first, the locker or the monitor.
    public int[] arr_answerNum = [];
    public int[] arr_inputNum = new int[Wheels];

    public void Create_AnswerNum()
    {
        arr_inputNum = new int[Wheels];
        arr_answerNum = DigitWheels.Random(Wheels);
    }

    public void Click_Number(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(arr_inputNum, tmp_inputNum, order);
        if (arr_inputNum.SequenceEqual(arr_answerNum)) RunToEnd(Clear());
    }

    protected override void OnFirstFrame()
    {
        if (arr_answerNum.Length == 0) Create_AnswerNum();
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return OneShot.ShowAndPlay(obj_clearLed.Get<Animator>());
        yield return Wait.Seconds(0.5f);
        obj_clearLed.Hide();
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
