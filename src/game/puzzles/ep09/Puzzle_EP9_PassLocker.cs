namespace Coldbloom.Game.Puzzles;

/// <summary>A locker's digit wheels, which start where the scene left them and open it the moment they show the answer.</summary>
public sealed class Puzzle_EP9_PassLocker : Component
{
    const int PuzzleId = 39;

    public required MyState state_clearEvent;
    public required Label[] tmp_nums;
    public required int[] arr_answerNums;
    // Carries the lamp's Image.
    public required SceneObject obj_led;
    // The starting digits, which tmp_nums must show. It is changed in place, so give each scene a new array.
    public required int[] arr_inpuNums;
    public bool isClear;

    public void Click_Num(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(arr_inpuNums, tmp_nums, order);
        if (arr_inpuNums.SequenceEqual(arr_answerNums)) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        obj_led.Get<Image>().Colour = Colour.Green;
        yield return Blink.Toggle(obj_led, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
    }
}
