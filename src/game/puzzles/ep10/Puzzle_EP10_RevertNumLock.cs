/*
 * Collects four digits, compares them with arr_answerNums, and either opens the lock or turns the
 * entry red, blinks it and empties it. The keys work once obj_activeCondition becomes active.
 * inputCount is the next free place; it stays at four while Clear or Fail runs, and ResetEntry
 * brings it back to zero. Solve empties the entry and hands the answer and the keys to
 * Keypad.Replay.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A four-digit keypad whose keys stay blank and dead until it is switched on.</summary>
public sealed class Puzzle_EP10_RevertNumLock : Component
{
    const int PuzzleId = 45, Places = 4, NoDigit = -1;

    public required MyState state_clearEvent;
    // Shown by a script when the keypad is switched on.
    public required SceneObject obj_activeCondition;
    // The keys, indexed by digit; the first child of each is its label.
    public required Button[] myButtons;
    // Ten pictures, indexed by digit; they are tinted cyan and red.
    public required Sprite[] sp_nums;
    public required Image[] img_inputNums;
    public required int[] arr_answerNums;
    // The parent of the entry's images.
    public required SceneObject obj_rootInputNum;
    // The opened picture and the emblem start hidden.
    public required SceneObject obj_unlock, obj_lock, obj_monogram;
    public int[] inputNums = new int[Places];
    public bool activePuzzle, isClear;
    int inputCount;

    public void Click_Nums(int num)
    {
        // A fifth digit would index past the end of inputNums. The entry stays full while Fail
        // blinks, and after Clear, which does not reset it.
        if (inputCount == Places) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        Keypad.ShowDigit(img_inputNums[inputCount], sp_nums[num]);
        inputNums[inputCount++] = num;
        // The fourth digit triggers the judgement, and order counts: for an answer of 4, 0, 7, 1
        // the entry 4, 0, 1, 7 goes to Fail.
        if (inputCount == Places) RunToEnd(inputNums.SequenceEqual(arr_answerNums) ? Clear() : Fail());
    }

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnFirstFrame()
    {
        SetKeysEnabled(false);
        ResetEntry();
    }

    protected override void OnFrame()
    {
        if (activePuzzle || !obj_activeCondition.IsActive) return;
        activePuzzle = true;
        SetKeysEnabled(true);
    }

    protected override void OnEnable()
    {
        // The keys are dead until the keypad is switched on, so no solution is offered before
        // then.
        if (!isClear && obj_activeCondition.IsShown) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void SetKeysEnabled(bool isEnabled)
    {
        foreach (var key in myButtons)
        {
            key.Interactable = isEnabled;
            key.Object.Children[0].SetActive(isEnabled);
        }
    }

    void ResetEntry()
    {
        foreach (var place in img_inputNums)
        {
            // Undoes the red that Fail leaves on the places.
            place.Colour = Colour.Cyan;
            place.Object.Hide();
        }
        // An empty place holds -1, which cannot be confused with a typed 0.
        Array.Fill(inputNums, NoDigit);
        inputCount = 0;
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        // Digits already typed must go first: with two left in place, only two of the replayed
        // four would fit and a mixed entry would be judged.
        ResetEntry();
        yield return Keypad.Replay(arr_answerNums, myButtons, every: 0.2f);
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        SolutionOffer.Withdraw();
        obj_lock.Hide();
        obj_unlock.Show();
        obj_monogram.Show();
        yield return Blink.Toggle(obj_unlock, times: 4, every: 0.2f);
        SetKeysEnabled(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        foreach (var place in img_inputNums) place.Colour = Colour.Red;
        yield return Blink.Toggle(obj_rootInputNum, times: 4, every: 0.2f);
        ResetEntry();
        Manager_UI.instance.BlockTouch(false);
    }
}
