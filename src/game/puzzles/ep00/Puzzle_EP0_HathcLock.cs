/*
 * Supplies the hatch's ending for the shared wheel lock: the locked picture gives way to the
 * unlocked one, and touch stays blocked for a second so that the change is seen.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The hatch's digit wheels, which draw its bolt the moment they show the answer.</summary>
public sealed class Puzzle_EP0_HathcLock : WheelLockView
{
    const int PuzzleId = 1;

    public required SceneObject obj_lock, obj_unlock;

    protected override SFX_Data WheelSound => SFX_Data.sfx_button_metal_light;

    protected override IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        obj_lock.Hide();
        obj_unlock.Show();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_heavy);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        // The achievement check and the event wait until touch is free again.
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
