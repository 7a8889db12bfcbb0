namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A keypad against the clock whose keys enter numbers dealt out afresh at every opening and every time-out. The entry shows what
/// each press gave, so the player learns the deal while the countdown runs.
/// </summary>
public sealed class Puzzle_RandomLocker : Component
{
    const int PuzzleId = 9, CodeLength = 4;
    const float RedEvery = 0.05f, ResetBlink = 0.2f;

    public required MyState state_clearEvent;
    public required Label tmp_inputNum, tmp_timer;

    /// <summary>Holds the keys; those switched on when the lock is first played are the ones dealt to.</summary>
    public required SceneObject tr_buttonRoot;

    /// <summary>Covers the keys and takes their touches while a routine runs.</summary>
    public required SceneObject obj_block;
    public required Colour color_inputNum;
    public required float time_Max;

    /// <summary>The four digits of the code, which must be among the numbers dealt: 1 to the count of keys.</summary>
    public required int[] arr_answer;
    public Puzzle_RandomLocker_Button[] buttons = [];
    public int[] arr = [];
    float time_current;
    bool isEnded, isClear;
    string myInputString = "";
    int myInputCount;

    public float SecondsLeft => time_current;

    public void InputNum(int num)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        tmp_inputNum.Text = myInputString += $"{num}";
        if (++myInputCount != CodeLength) return;
        if (myInputString == string.Concat(arr_answer))
        {
            isEnded = true;
            SolutionOffer.Withdraw();
            RunToEnd(Clear());
        }
        else
        {
            Run(Refuse());
        }
    }

    public void Clear_Solution()
    {
        EmptyEntry();
        foreach (var digit in arr_answer) InputNum(digit);
    }

    protected override void OnEnable()
    {
        Reset_Puzzle();
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    protected override void OnFirstFrame()
    {
        buttons = TileBoard.Collect<Puzzle_RandomLocker_Button>(tr_buttonRoot);
        arr = [.. Enumerable.Range(1, buttons.Length)];
        ShuffleArray();
    }

    protected override void OnFrame()
    {
        if (isEnded) return;
        time_current -= Time.Delta;
        ShowTime();
        if (time_current > 0) return;
        isEnded = true;
        Run(TimeOut());
    }

    void ShuffleArray()
    {
        Shuffle.InPlace(arr);
        foreach (var (button, num) in buttons.Zip(arr)) button.myNum = num;
    }

    void Reset_Puzzle()
    {
        foreach (var button in buttons) button.SetNormal();
        tmp_timer.Object.Show();
        // A view closed amid a flash opens again unflashed.
        tmp_inputNum.Object.Show();
        tmp_inputNum.Colour = color_inputNum;
        EmptyEntry();
        obj_block.Hide();
        time_current = time_Max;
        ShowTime();
        isEnded = false;
        ShuffleArray();
    }

    void EmptyEntry()
    {
        tmp_inputNum.Text = myInputString = "";
        myInputCount = 0;
    }

    void ShowTime() => tmp_timer.Text = $"{time_current:N2}";

    IEnumerable<Wait> TimeOut()
    {
        obj_block.Show();
        Run(ShowReset());
        foreach (var button in buttons)
        {
            button.SetRed();
            yield return Wait.Seconds(RedEvery);
        }
        foreach (var button in buttons)
        {
            button.SetNormal();
            yield return Wait.Seconds(RedEvery);
        }
        Reset_Puzzle();
        obj_block.Hide();
    }

    IEnumerable<Wait> ShowReset()
    {
        tmp_inputNum.Text = "";
        tmp_timer.Text = "RESET";
        while (isEnded)
        {
            tmp_timer.Object.SetActive(!tmp_timer.Object.IsShown);
            yield return Wait.Seconds(ResetBlink);
        }
        tmp_timer.Object.Show();
    }

    IEnumerable<Wait> Refuse()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        obj_block.Show();
        tmp_inputNum.Colour = Colour.Red;
        yield return Blink.Toggle(tmp_inputNum.Object, times: 4, every: 0.1f);
        tmp_inputNum.Colour = color_inputNum;
        EmptyEntry();
        obj_block.Hide();
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        tmp_inputNum.Colour = Colour.Green;
        yield return Blink.Toggle(tmp_inputNum.Object, times: 6, afterHiding: 0.1f, afterShowing: 0.2f);
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
