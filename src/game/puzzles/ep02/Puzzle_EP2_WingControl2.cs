namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The crank switch: each full turn of the fitted crank the way its arrows go, anticlockwise, flips it green or red. Turning
/// back undoes the turn so far; turning the wrong way builds nothing up.
/// </summary>
public sealed class Puzzle_EP2_WingControl2 : Component
{
    // A hand that has gone once round may stop a little short of where it began.
    const float HalfTurn = 180, FullTurn = 330;

    public required MyState state_getItemEvent;
    public required Puzzle_EP2_WingItem wingItem;
    public required Image img_colorLed;
    public required SceneObject obj_wing;
    // The release button's object.
    public required SceneObject obj_button;
    // The green and red looks, in the room and in the close-up.
    public required SceneObject obj_greenCapsule, obj_greenZoom, obj_redCapsule, obj_redZoom;
    public float myRotZ;
    // How far the crank has gone round since the last flip, anticlockwise.
    public float turned;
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
        var angle = wingItem.Object.Angle;
        if (!isEquipWing)
        {
            (myRotZ, turned) = (angle, 0);
            return;
        }
        turned = Math.Max(0, turned + Angles.Between(myRotZ, angle));
        myRotZ = angle;
        switchReady = turned >= HalfTurn;
        if (turned < FullTurn) return;
        Do_Switch();
        (turned, switchReady) = (0, false);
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
