/*
 * Supplies the drawer's ending for the shared wheel lock: with touch blocked, the light blinks
 * between cyan and red, and state_clearEvent fires after touch is released.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The drawer's digit wheels, which open it the moment they show the answer.</summary>
public sealed class Puzzle_EP0_DrawerLock : WheelLockView
{
    public required Image img_led;

    protected override SFX_Data WheelSound => SFX_Data.sfx_button_plastic_normal;

    protected override IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Colours(img_led, Colour.Cyan, Colour.Red, times: 4, every: 0.1f);
        // Set outright, so that the pause shows cyan whichever colour the blink ended on.
        img_led.Colour = Colour.Cyan;
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
