namespace Coldbloom.Game.Puzzles;

/// <summary>The shelter's console: it shows the state of air and heat, and locks the filter bay with four marks drawn for each run.</summary>
public sealed class Puzzle_EP5_ManagementDevice : Component
{
    const int PuzzleId = 20, CodeLength = 4;

    public required Puzzle_EP5_TemperatureControl temperCtrl;
    public required SceneObject state_clean, state_dirty;
    public required Image[] img_marks;
    public required Sprite[] sp_marks;

    /// <summary>The digit that each mark stands for.</summary>
    public required int[] markDigits;

    public required SceneObject simbom_air_normal, simbol_air_warning, simbol_temper_normal, simbol_temper_warning;
    public required SceneObject obj_cover, led_lock, led_open;
    public required Label[] tmp_inputs;
    public bool isEquip_cleanFilter, isClean_temper;
    public required MyState state_clearEvent;

    readonly int[] answerNums = new int[CodeLength], inputNums = new int[CodeLength];

    public int ReplaceNum(int num) => markDigits.ElementAtOrDefault(num);

    public void Click_Input(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(inputNums, tmp_inputs, order);
        if (inputNums.SequenceEqual(answerNums)) RunToEnd(Open());
    }

    public void FilterChange_Clean() => ShowFilter(isClean: true);

    /// <summary>A filter clogs only where one is fitted: a bay that the player has emptied stays empty.</summary>
    public void FilterChange_Dirty() => ShowFilter(isClean: false, isFitted: state_clean.IsShown || state_dirty.IsShown);

    public void TemperChange_Normal() => ShowTemperature(isNormal: true);

    public void TemperChange_Warnning() => ShowTemperature(isNormal: false);

    protected override void OnFirstFrame()
    {
        ShowFilter(isEquip_cleanFilter);
        ShowTemperature(isClean_temper);
    }

    // The code is drawn as the shelter is entered, so it is the same however late the console is first looked at.
    // A script may fit the filter just after the view has closed, and that repair must count too.
    protected override void OnCreate()
    {
        DrawCode();
        RunToEnd(WatchFilter());
    }

    IEnumerable<Wait> WatchFilter()
    {
        while (true)
        {
            yield return Wait.Frame;
            isEquip_cleanFilter = state_clean.IsShown;
        }
    }

    void DrawCode()
    {
        var marks = Enumerable.Range(0, sp_marks.Length).ToList();
        while (marks.Count > CodeLength) marks.RemoveAt(Chance.Range(0, marks.Count));
        foreach (var (place, mark) in marks.Index()) (answerNums[place], img_marks[place].Sprite) = (ReplaceNum(mark), sp_marks[mark]);
    }

    void ShowFilter(bool isClean, bool isFitted = true)
    {
        isEquip_cleanFilter = isClean;
        state_clean.SetActive(isClean);
        simbom_air_normal.SetActive(isClean);
        state_dirty.SetActive(!isClean && isFitted);
        simbol_air_warning.SetActive(!isClean);
    }

    void ShowTemperature(bool isNormal)
    {
        isClean_temper = isNormal;
        simbol_temper_normal.SetActive(isNormal);
        simbol_temper_warning.SetActive(!isNormal);
        if (isNormal) temperCtrl.SetNormal();
        else temperCtrl.Shuffle();
    }

    IEnumerable<Wait> Open()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        led_lock.Hide();
        led_open.Show();
        yield return Blink.Toggle(led_open, times: 6, every: 0.1f);
        led_open.Show();
        yield return Wait.Seconds(0.5f);
        obj_cover.Hide();
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
