namespace Coldbloom.Game.Puzzles;

/// <summary>A scanning keypad that takes four different digits, drawn for each run, in any order.</summary>
public sealed class Puzzle_EP7_NumLock : Component
{
    const int PuzzleId = 30, Places = 4, HighestDigit = 9;

    public required MyState state_clearEvent;
    // Ten pictures, indexed by digit.
    public required Sprite[] sp_num;
    // Ten keys, indexed by digit.
    public required Button[] numButtons;
    // Where the player reads the code, one image to a digit; they may be in any place of the scene.
    public required Image[] img_hintNum;
    public required Image[] img_inputNum;
    // The status lamp.
    public required Image img_alert;
    // On an object of its own, which is hidden between scans; its default clip does not loop.
    public required Animator anim_scan;
    public required Label tmp_massage;
    public int[] answerNums = [], inputNums = new int[Places];
    bool isClear;
    int inputCount;

    public void Click_Num(int num)
    {
        if (isClear || inputCount == Places) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        Keypad.ShowDigit(img_inputNum[inputCount], sp_num[num]);
        inputNums[inputCount++] = num;
        if (inputCount == Places) RunToEnd(Scan());
    }

    public void Clear_Solution() => RunToEnd(Solve());

    // The hints may be seen before the keypad's view has ever been open.
    protected override void OnCreate()
    {
        answerNums = Keypad.DistinctDigits(Places, HighestDigit);
        DigitWheels.Show(answerNums, img_hintNum, sp_num);
    }

    protected override void OnFirstFrame() => ResetEntry();

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void ResetEntry()
    {
        tmp_massage.Text = JsonData.UIText("puzzle_ep7_inputCode");
        anim_scan.Object.Hide();
        foreach (var place in img_inputNum) place.Object.Hide();
        Array.Clear(inputNums);
        inputCount = 0;
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        ResetEntry();
        yield return Keypad.Replay(answerNums, numButtons, every: 0.3f);
    }

    IEnumerable<Wait> Scan()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return OneShot.ShowAndPlay(anim_scan);
        yield return Wait.For(inputNums.Order().SequenceEqual(answerNums.Order()) ? Clear() : Fail());
    }

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        img_alert.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_alert.Object, times: 6, every: 0.1f);
        isClear = true;
        foreach (var key in numButtons) key.Interactable = false;
        anim_scan.Object.Hide();
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        tmp_massage.Text = JsonData.UIText("puzzle_ep7_useCard");
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Fail()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        img_alert.Colour = Colour.Red;
        yield return Blink.Toggle(img_alert.Object, times: 6, every: 0.1f);
        ResetEntry();
        Manager_UI.instance.BlockTouch(false);
    }
}
