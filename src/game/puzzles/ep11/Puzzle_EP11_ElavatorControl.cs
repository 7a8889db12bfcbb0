namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The lift's gear train. Every gear must stand at home, and it is judged only after a turn, so gears brought home before
/// the missing gear is fitted need one more full round.
/// </summary>
public sealed class Puzzle_EP11_ElavatorControl : Component
{
    public required MyState state_clearEvent;
    // Shown by a script when the missing gear is fitted.
    public required SceneObject equip_gear;
    public required Puzzle_EP11_ElavatorControl_Gear[] obj_gears;
    public required Image img_led;
    public bool isReady, isClear;

    public void Check_Answer()
    {
        if (!isReady || isClear || !obj_gears.All(gear => gear.myCount == 0)) return;
        isClear = true;
        RunToEnd(Clear());
    }

    protected override void OnFrame()
    {
        if (!isReady && equip_gear.IsActive) isReady = true;
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        img_led.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_led.Object, times: 6, every: 0.1f);
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
