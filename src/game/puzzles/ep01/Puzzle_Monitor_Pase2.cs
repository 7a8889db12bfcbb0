/*
 * Moves from the questions to the switches through State, which outlives closing the screen, so
 * reopening it returns to the stage reached. Button_Yes starts the alarm, and SetState then shows
 * the switches and offers the solution. Each switch reports its changes to ToggleCheck, which
 * keeps the numbers that are on and starts Clear when they match the answer. Clear_Solution
 * reaches the same Clear, which first sets the switches itself.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The computer's security screen: two questions, then an alarm, then a panel of numbered switches that lifts the lockdown
/// when exactly the answer's switches are on.
/// </summary>
public sealed class Puzzle_Monitor_Pase2 : Component
{
    const int PuzzleId = 5, Flips = 6;
    const float FlipSeconds = 0.2f, ReplaySeconds = 0.1f;

    public STATE State;
    public required SceneObject tr_toggleRoot;
    public required SceneObject obj_question, obj_puzzle, obj_question_1st, obj_question_2nd;
    // Hidden at first; carries an Animator whose default clip does not loop.
    public required SceneObject obj_alertEffect;
    public required SceneObject obj_clear;
    public required MyState state_clearEvent;
    public required Image image_puzzleMessage2;
    public required Label tmp_message;

    /// <summary>The numbers of the switches that must be on: fourteen, all different.</summary>
    public required int[] answerArr;
    public Toggle[] allToggle = [];
    public bool isSolution, isClear;
    /// <summary>
    /// The numbers switched on by the player, in the order of switching; the solution's replay does
    /// not enter it.
    /// </summary>
    public List<int> list_myActiveNums = [];

    public enum STATE { Question, Puzzle }

    public void Button_Next()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_question_1st.Hide();
        obj_question_2nd.Show();
    }

    public void Button_No()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_question_1st.Show();
        obj_question_2nd.Hide();
    }

    public void Button_Yes()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        // Set before the alarm, so that a screen closed while it runs reopens on the switches.
        State = STATE.Puzzle;
        obj_question.Hide();
        RunToEnd(Alert());
    }

    public void ToggleCheck(bool active, int num)
    {
        // The replay in Clear flips the switches, and each flip reports here; without this guard
        // the last one could start Clear a second time.
        if (isSolution || isClear) return;
        if (active) list_myActiveNums.Add(num);
        else list_myActiveNums.Remove(num);
        // Equal counts together with every answer present mean an exact match, as the answers are
        // all different. Thirteen right and one wrong fails the second test, and all fourteen plus
        // an extra one fails the first.
        if (list_myActiveNums.Count == answerArr.Length && answerArr.All(list_myActiveNums.Contains)) RunToEnd(Clear());
    }

    public void Clear_Solution()
    {
        if (isClear) return;
        isSolution = true;
        RunToEnd(Clear());
    }

    protected override void OnFirstFrame() => allToggle = TileBoard.Collect<Toggle>(tr_toggleRoot);

    protected override void OnEnable() => SetState();

    protected override void OnDisable()
    {
        // Only the switch stage makes an offer, so only that stage has one to withdraw.
        if (State == STATE.Puzzle) SolutionOffer.Withdraw();
    }

    void SetState()
    {
        obj_question.SetActive(State == STATE.Question);
        obj_puzzle.SetActive(State == STATE.Puzzle);
        if (State != STATE.Puzzle) return;
        tmp_message.Colour = Colour.White.WithAlpha(0.1f);
        image_puzzleMessage2.Colour = new(1, 0, 0, 0.3f);
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    IEnumerable<Wait> Alert()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_warning);
        Manager_UI.instance.BlockTouch(true);
        yield return OneShot.ShowAndPlay(obj_alertEffect.Get<Animator>());
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        obj_alertEffect.Hide();
        // The alarm runs to its end even if the screen is closed meanwhile. A closed screen is
        // skipped, as an offer made then would stand without its puzzle; OnEnable calls SetState
        // at the next opening.
        if (Object.IsActive) SetState();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        // Set before the first wait, so that neither a switch nor the solution can start a second
        // run.
        isClear = true;
        if (isSolution)
        {
            // Everything goes off first, so that the player's wrong switches do not remain beside
            // the answer.
            foreach (var toggle in allToggle) toggle.IsOn = false;
            foreach (var number in answerArr)
            {
                // An answer is used as an index here but compared with a switch's own number in
                // ToggleCheck, so allToggle must hold each switch at its number.
                allToggle[number].IsOn = true;
                yield return Wait.Seconds(ReplaySeconds);
            }
        }
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        tmp_message.Text = JsonData.UIText("puzzle_ep1_unlockSecurity");
        tmp_message.Colour = Colour.Cyan;
        image_puzzleMessage2.Colour = new(0, 1, 1, 0.3f);
        obj_clear.Show();
        yield return Blink.Toggle(tmp_message.Object, Flips, FlipSeconds);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
