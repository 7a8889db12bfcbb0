namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A door's pad of symbol keys, working while a key card is fitted. Four symbols are judged together; a wrong four blink
/// the lamp and empty the slots. The lock keeps no solved flag: the door's script takes it out of play.
/// </summary>
public sealed class Puzzle_EP11_DoorPatternLock : Component
{
    public const int Places = 4;

    public required MyState state_clearEvent;
    // The picture of each symbol, by its number.
    public required Sprite[] sp_nums;
    // The four slots of the entry, hidden while empty.
    public required Image[] img_inputNums;
    // The keys, by symbol number; each calls Click_Pattern with its number.
    public required Button[] obj_buttons;
    // A ring over each place of the entry, shown while the solution presses its key.
    public required SceneObject[] obj_hintImage;
    public required Image img_led;
    // Shown by a script while the card sits in its slot.
    public required SceneObject obj_card_equip;
    public int[] arr_answer = new int[Places];
    public int[] arr_input = new int[Places];
    public bool isReady;
    public int inputCount;

    public void Click_Pattern(int myNum)
    {
        // A full entry is being judged or has just opened the door; a key pressed now has no slot to go to.
        if (inputCount == Places) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        Log.Info($"Door pattern key {myNum}");
        arr_input[inputCount] = myNum;
        Keypad.ShowDigit(img_inputNums[inputCount], sp_nums[myNum]);
        if (++inputCount == Places) Check_Answer();
    }

    public void Init_Puzzle()
    {
        Array.Clear(arr_input);
        foreach (var slot in img_inputNums) slot.Object.Hide();
        inputCount = 0;
    }

    public void Check_Answer() => RunToEnd(arr_input.SequenceEqual(arr_answer) ? Clear() : Fail());

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnEnable()
    {
        if (!isReady) return;
        Init_Puzzle();
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    protected override void OnFrame()
    {
        if (!isReady && obj_card_equip.IsActive)
        {
            isReady = true;
            Init_Puzzle();
            SolutionOffer.Offer(Clear_Solution);
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        }
        else if (isReady && !obj_card_equip.IsActive)
        {
            isReady = false;
            SolutionOffer.Withdraw();
        }
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        Init_Puzzle();
        for (var place = 0; place < Places; place++)
        {
            obj_hintImage[inputCount].Show();
            var key = obj_buttons[arr_answer[inputCount]];
            key.OnHover(true);
            key.Submit();
            yield return Wait.Seconds(0.5f);
            key.OnHover(false);
            foreach (var ring in obj_hintImage) ring.Hide();
        }
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        img_led.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_led.Object, times: 6, every: 0.1f);
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        yield return Blink.Toggle(img_led.Object, times: 6, every: 0.1f);
        Init_Puzzle();
        Manager_UI.instance.BlockTouch(false);
    }
}
