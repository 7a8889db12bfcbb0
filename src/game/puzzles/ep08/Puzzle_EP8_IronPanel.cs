/*
 * Gives a WheelLock its wheel sound and its ending: the closed picture gives way to the blinking
 * open one, then the clear event fires.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The iron panel's digit wheels, which open it the moment they show the answer.</summary>
public sealed class Puzzle_EP8_IronPanel : WheelLock
{
    const int PuzzleId = 34;

    public required SceneObject obj_lock, obj_unlock;

    protected override SFX_Data WheelSound => SFX_Data.sfx_button_screen_normal;

    protected override IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_lock.Hide();
        yield return Blink.Toggle(obj_unlock, times: 6, every: 0.1f);
        // Leaves the open picture visible whatever state the blinking ended in. Touches stay
        // blocked until the pause after it is over.
        obj_unlock.Show();
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
