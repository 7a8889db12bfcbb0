/*
 * Turns the crank's angle into strokes on the gas gauge. OnEnable readies the crank if the hose is
 * active, then OnFrame compares its angle with the mark in myRotZ and calls Pump when a step is
 * passed. Pump drains the gauge and, at zero, fires the clearing event. Separately, the release
 * button gives the crank back and PutAway resets the fitted flag.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The gas pump. With its hose fitted and the crank on it, every ten degrees of anticlockwise turning pumps the gauge down a
/// little; an empty gauge clears the gas.
/// </summary>
public sealed class Puzzle_EP2_WingControl : Component
{
    const float Stroke = 0.005f, StepDegrees = 10, NewTurnAbove = 340, LastStepBelow = 330;

    public required MyState state_clearEvent;
    // Gives the crank back to the player.
    public required MyState state_getItemEvent;
    public required Puzzle_EP2_WingItem wingItem;
    // The fitted crank, active while it is on the pump.
    public required SceneObject obj_wing;
    public required SceneObject obj_pipe;
    public required SceneObject obj_screenRed, obj_screenGreen;
    public required Button button_release;
    public required Image img_gage;
    public bool isEquip_wing;
    public bool isEquip_pipe;
    public bool isClear;
    public float myRotZ;

    public void Click_ReleaseButton()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        SearchCtrl_Popup.instance.DoEvent(state_getItemEvent, Screen.FromWorld(wingItem.Object.WorldCentre), showCusor: false);
        RunToEnd(PutAway());
    }

    protected override void OnEnable()
    {
        if (obj_pipe.IsActive)
        {
            wingItem.isReady = true;
            foreach (var tap in wingItem.Object.FindAll<SearchCtrl_Popup_EventCheck>()) tap.Enabled = false;
            isEquip_pipe = true;
        }
        img_gage.Colour = Colour.Red;
    }

    protected override void OnFirstFrame()
    {
        button_release.Object.Hide();
        myRotZ = wingItem.Object.Angle;
    }

    protected override void OnFrame()
    {
        if (obj_wing.IsActive && !isEquip_wing)
        {
            isEquip_wing = true;
            button_release.Object.Show();
        }
        if (isClear || !isEquip_pipe) return;
        var angle = wingItem.Object.Angle;
        // With the mark at 50, an angle of 60 does nothing and 61 is one step; a jump to 90 within
        // one frame is also one step.
        if (angle <= myRotZ + StepDegrees) return;
        myRotZ = angle;
        // Dropping the mark to 0 lets the next turn count from 11 degrees up; a mark left at 341
        // would hold its steps off.
        if (angle > NewTurnAbove) myRotZ = 0;
        else if (angle < LastStepBelow) Pump();
    }

    void Pump()
    {
        if (!AudioCtrl.instance.audioSource_custom.IsPlaying) AudioCtrl.instance.Play_Custom(Custom_Data.ep2_gas, isLoop: false);
        img_gage.FillAmount -= Stroke;
        Log.Info($"Gas left: {img_gage.FillAmount:0.000}");
        if (img_gage.FillAmount != 0) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_apear);
        obj_screenRed.Hide();
        obj_screenGreen.Show();
        isClear = true;
        wingItem.isReady = false;
        SearchCtrl_Popup.instance.DoEvent(state_clearEvent, Vector2.Zero, showCusor: false);
    }

    IEnumerable<Wait> PutAway()
    {
        // OnFrame sets isEquip_wing again while obj_wing is active, so the flag falls only after
        // the event has had a moment to act.
        yield return Wait.Seconds(0.1f);
        button_release.Object.Hide();
        isEquip_wing = false;
    }
}
