namespace Coldbloom.Game.Puzzles;

/// <summary>A door's digit wheels, which light up one by one the moment they show the answer.</summary>
public sealed class Puzzle_EP8_DoorLock : WheelLock
{
    const int PuzzleId = 31;

    public required Image img_led;
    // Each has an Image on its own object, which is tinted cyan.
    public required Button[] inputButtons;

    protected override SFX_Data WheelSound => SFX_Data.sfx_button_screen_normal;

    protected override IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Each(inputButtons.Length, every: 0.1f, wheel => inputButtons[wheel].Object.Get<Image>().Colour = Colour.Cyan);
        img_led.Colour = Colour.Cyan;
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
