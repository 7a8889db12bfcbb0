namespace Coldbloom.Game.Puzzles;

/// <summary>The crank switch: each full turn of the fitted crank, past the half turn and on to the top, flips it green or red.</summary>
public sealed class Puzzle_EP2_WingControl2 : Component
{
    const float HalfTurnFrom = 175, HalfTurnTo = 185, TopFrom = 350;

    public required MyState state_getItemEvent;
    public required Puzzle_EP2_WingItem wingItem;
    public required Image img_colorLed;
    public required SceneObject obj_wing;
    // The release button's object.
    public required SceneObject obj_button;
    // The green and red looks, in the room and in the close-up.
    public required SceneObject obj_greenCapsule, obj_greenZoom, obj_redCapsule, obj_redZoom;
    public float myRotZ;
    public bool isEquipWing;
    public bool switchReady;
    public bool isGreenOn;

    public void Click_ReleaseButton()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        SearchCtrl_Popup.instance.DoEvent(state_getItemEvent, Screen.FromWorld(wingItem.Object.WorldCentre), showCusor: false);
        RunToEnd(PutAway());
    }

    protected override void OnFirstFrame() => wingItem.isReady = true;

    protected override void OnFrame()
    {
        if (obj_wing.IsActive) isEquipWing = true;
        if (!isEquipWing) return;
        myRotZ = wingItem.Object.Angle;
        if (myRotZ is > HalfTurnFrom and < HalfTurnTo) switchReady = true;
        if (myRotZ >= TopFrom && switchReady)
        {
            Do_Switch();
            switchReady = false;
        }
    }

    void Do_Switch()
    {
        if (!isGreenOn)
        {
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_power_up);
            obj_greenCapsule.Show();
            obj_greenZoom.Show();
            obj_redCapsule.Hide();
            obj_redZoom.Hide();
            img_colorLed.Colour = Colour.Green;
        }
        else
        {
            obj_redCapsule.Show();
            obj_redZoom.Show();
            obj_greenCapsule.Hide();
            obj_greenZoom.Hide();
            img_colorLed.Colour = Colour.Red;
        }
        isGreenOn = !isGreenOn;
    }

    IEnumerable<Wait> PutAway()
    {
        yield return Wait.Seconds(0.1f);
        obj_button.Hide();
        isEquipWing = false;
    }
}
