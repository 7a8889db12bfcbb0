namespace Coldbloom.Game.Puzzles;

/// <summary>The elevator's keypad: three different digits, drawn for each run and shown on a display elsewhere.</summary>
public sealed class Puzzle_ElevatorDevice : Component
{
    const int PuzzleId = 6, HighestDigit = 8;

    public string answerRandomNum = "";
    // Where the player reads the code; it may be in any place of the scene.
    public required Label tmp_hintNum;
    // One press mark for each key, indexed by the key's digit (so from 0).
    public required SceneObject[] obj_selectNum;
    public required Image img_led;
    // Hidden at first; covers the keys and takes their touches.
    public required SceneObject obj_clearBlock;
    // The keypad's panel, which a script shows when it comes into use.
    public required SceneObject obj_puzzle;
    public required MyState myState_clearEvent;
    readonly int answerCount = 3;
    string myInputNum = "";
    int inputCount;
    bool isPuzzle;

    public void Click_Button(int num)
    {
        if (inputCount == answerCount) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        obj_selectNum[num].Show();
        myInputNum += num;
        inputCount++;
        Log.Info($"Elevator entry: {myInputNum}");
        if (inputCount == answerCount) RunToEnd(myInputNum == answerRandomNum ? Clear() : Fail());
    }

    // The hint may be read before the keypad's view has ever been open.
    protected override void OnCreate() =>
        tmp_hintNum.Text = answerRandomNum = string.Concat(Keypad.DistinctDigits(answerCount, HighestDigit));

    protected override void OnFirstFrame() => ResetEntry();

    protected override void OnFrame()
    {
        if (isPuzzle || !obj_puzzle.IsActive) return;
        isPuzzle = true;
        SearchButton.Forbid(this);
    }

    void ResetEntry()
    {
        myInputNum = "";
        inputCount = 0;
        foreach (var mark in obj_selectNum) mark.Hide();
        img_led.Object.Show();
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        img_led.Object.Show();
        yield return Wait.Over(0.2f, progress => img_led.Colour = Colour.Lerp(Colour.Red, Colour.Cyan, progress));
        obj_clearBlock.Show();
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Queue(myState_clearEvent);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Fail() =>
        Keypad.Refuse(img_led, after: 0.2f, SFX_Data.sfx_failed_normal, times: 5, every: 0.1f, ResetEntry);
}
