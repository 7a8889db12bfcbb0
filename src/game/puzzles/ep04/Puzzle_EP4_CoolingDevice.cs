/*
 * Runs a timed search over three levels in which the player taps the buttons carrying the target
 * patterns. Set_Level picks the target slots for myLevel, then Reset_Puzzle refills the clock and
 * deals targets and buttons. OnFrame counts down, while each tapped button calls CheckNum, which
 * ticks off a target or flags a mistake for OnFrame to charge. An emptied list_answer leads to
 * LevelUp, or to Clear after the last level; running out leads to TimeOut, which deals the same
 * level again. Clear and SolveForMe both finish in CoolingOn, which fires the clear event.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The cooling device: find the buttons that carry the target patterns before the countdown ends. Three levels of two, four
/// and six targets; a wrong tap costs two seconds, and running out deals the level again.
/// </summary>
public sealed class Puzzle_EP4_CoolingDevice : Component
{
    const int PuzzleId = 14, Levels = 3;
    const float Penalty = 2;
    public const string DealtClip = "anim_puzzel_patternReset", FoundClip = "anim_puzzel_patternSuccess";

    public required MyState state_clearEvent;

    /// <summary>A pattern's number is its place here.</summary>
    public required Sprite[] sp_patterns;
    public required Puzzle_EP4_CoolingDevice_Button[] buttons;
    public required Image img_grid;

    /// <summary>At least six; each has an <see cref="Animator"/> with the dealt and found clips.</summary>
    public required Image[] img_targetPatterns;
    public required SceneObject[] obj_clearLed, obj_mapClearLed;
    public required Label tmp_timer, tmp_message;
    public required Colour color_timer;
    public required float time_Max;

    /// <summary>One pattern number for each button, dealt anew at every attempt.</summary>
    public required int[] arr;
    /// <summary>
    /// Numbers still to be found in this attempt, kept in step with each target's isClear; the
    /// level ends when it is empty.
    /// </summary>
    readonly List<int> list_answer = [];
    TargetPattern[] targetPattens = [];
    /// <summary>
    /// isWrong carries a mistake from CheckNum to the next OnFrame. The other three stop the clock:
    /// isEnded from time-out until the new deal, isPause during LevelUp, isClear for good.
    /// </summary>
    bool isEnded, isWrong, isClear, isPause;

    public int myLevel { get; private set; } = 1;

    public float time_current { get; private set; }

    /// <summary>The targets of this attempt, and whether each has been found.</summary>
    public IReadOnlyList<TargetPattern> Targets => targetPattens;

    public static void ShuffleButton<T>(T[] array) => Shuffle.InPlace(array);

    /// <summary>Takes a pad's pattern, and answers whether it was one still to find.</summary>
    public bool CheckNum(int num)
    {
        // A target already found no longer matches, so tapping its pattern again counts as a
        // mistake. The result tells the button whether to pop or shake.
        var target = Array.Find(targetPattens, target => target.num == num && !target.isClear);
        if (target is null)
        {
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
            isWrong = true;
            return false;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_apear);
        target.isClear = true;
        target.img_pattern.Object.Get<Animator>().Play(FoundClip);
        list_answer.Remove(num);
        if (list_answer.Count > 0) return true;
        obj_clearLed[myLevel - 1].Show();
        obj_mapClearLed[myLevel - 1].Show();
        if (myLevel < Levels) RunToEnd(LevelUp());
        else
        {
            isClear = true;
            RunToEnd(Clear());
        }
        return true;
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(SolveForMe());
    }

    protected override void OnEnable()
    {
        // Reopening deals the current level afresh with full time, but myLevel is kept, so
        // finished levels are not replayed.
        if (isClear) return;
        isPause = false;
        Set_Level();
        Reset_Puzzle();
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    protected override void OnFrame()
    {
        if (isClear || isPause || isEnded) return;
        if (isWrong)
        {
            // The penalty replaces this frame's normal tick. With 1.50 left, a wrong tap gives
            // -0.50, which ends the attempt below without being shown.
            time_current -= Penalty;
            isWrong = false;
            Run(BlinkWrong());
        }
        else time_current -= Time.Delta;
        if (time_current > 0) tmp_timer.Text = $"{time_current:N2}";
        else
        {
            Log.Info("End");
            isEnded = true;
            RunToEnd(TimeOut());
        }
    }

    void Set_Level()
    {
        foreach (var slot in img_targetPatterns) slot.Object.Hide();
        // Levels 1, 2 and 3 use the first 2, 4 and 6 slots. The new targets hold number 0 until
        // SuffleTargetPattern draws theirs, so Reset_Puzzle must follow.
        targetPattens = [.. img_targetPatterns.Take(2 * myLevel).Select(slot => new TargetPattern(slot))];
        foreach (var target in targetPattens) target.img_pattern.Object.Show();
    }

    void Reset_Puzzle()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_power_up);
        time_current = time_Max;
        tmp_timer.Text = $"{time_current:N2}";
        (isEnded, isWrong) = (false, false);
        // A mistake's blink may have been cut short, leaving the timer red or hidden.
        tmp_timer.Colour = color_timer;
        tmp_timer.Object.Show();
        SuffleTargetPattern();
        ShuffleButton(arr);
        // Zip stops at the shorter list, so arr needs an entry for each button. Targets are drawn
        // from all of sp_patterns, so arr must hold every pattern number for each deal to be
        // solvable.
        foreach (var (button, pattern) in buttons.Zip(arr)) button.Set_MyPattern(pattern, sp_patterns[pattern]);
    }

    void SuffleTargetPattern()
    {
        list_answer.Clear();
        var pool = Enumerable.Range(0, sp_patterns.Length).ToList();
        foreach (var target in targetPattens)
        {
            // Drawn numbers leave the pool, so the targets differ: if 3 is drawn from 0 to 7,
            // place 3 then holds 4. With fewer pictures than targets the pool would run out and
            // the index would throw.
            target.num = pool[Chance.Range(0, pool.Count)];
            target.isClear = false;
            target.img_pattern.Sprite = sp_patterns[target.num];
            target.img_pattern.Object.Get<Animator>().Play(DealtClip);
            list_answer.Add(target.num);
            pool.Remove(target.num);
        }
    }

    IEnumerable<Wait> BlinkWrong()
    {
        tmp_timer.Colour = Colour.Red;
        yield return Blink.Toggle(tmp_timer.Object, times: 4, every: 0.1f);
        tmp_timer.Colour = color_timer;
    }

    IEnumerable<Wait> TimeOut()
    {
        Manager_UI.instance.BlockTouch(true);
        // isEnded is still set, so OnFrame does not write over this text; Reset_Puzzle clears the
        // flag after the blink.
        tmp_timer.Text = "RESET";
        yield return Blink.Toggle(tmp_timer.Object, times: 4, every: 0.2f);
        Reset_Puzzle();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> LevelUp()
    {
        Manager_UI.instance.BlockTouch(true);
        isPause = true;
        yield return Wait.Seconds(0.5f);
        myLevel++;
        Set_Level();
        Reset_Puzzle();
        isPause = false;
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        SystemOn();
        yield return Blink.Toggle(tmp_timer.Object, times: 4, afterHiding: 0.2f, afterShowing: 0.5f);
        tmp_timer.Object.Hide();
        foreach (var button in buttons) button.myButton.Interactable = false;
        yield return Wait.For(CoolingOn());
    }

    IEnumerable<Wait> SolveForMe()
    {
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        foreach (var button in buttons) button.myButton.Interactable = false;
        foreach (var lamp in obj_mapClearLed) lamp.Show();
        foreach (var target in targetPattens)
        {
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_apear);
            target.img_pattern.Object.Get<Animator>().Play(FoundClip);
            yield return Wait.Seconds(0.2f);
        }
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        SystemOn();
        yield return Blink.Toggle(tmp_timer.Object, times: 4, afterHiding: 0.2f, afterShowing: 0.5f);
        yield return Blink.Each(obj_clearLed.Length, every: 0.1f, lamp => obj_clearLed[lamp].Show());
        yield return Wait.For(CoolingOn());
    }

    void SystemOn()
    {
        SolutionOffer.Withdraw();
        // Stays on the timer because both callers run with isClear set, which keeps OnFrame from
        // writing the time.
        tmp_timer.Text = "SYSTEM ON";
        tmp_timer.Colour = Colour.Cyan;
    }

    IEnumerable<Wait> CoolingOn()
    {
        (tmp_message.Text, tmp_message.Colour, img_grid.Colour) = ("Cooling System ON", Colour.Cyan, Colour.Cyan);
        foreach (var slot in img_targetPatterns) slot.Object.Hide();
        yield return Wait.Seconds(0.5f);
        // Lifts the block that Clear or SolveForMe put on, as neither lifts it itself.
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    /// <summary>A pattern to find, shown in one of the target slots.</summary>
    public sealed class TargetPattern(Image slot)
    {
        public int num;
        public bool isClear;
        public Image img_pattern => slot;
    }
}
