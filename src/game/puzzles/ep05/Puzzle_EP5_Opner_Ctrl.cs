namespace Coldbloom.Game.Puzzles;

/// <summary>The can opener: the cut follows the crank as long as that turns steadily anticlockwise.</summary>
public sealed class Puzzle_EP5_Opner_Ctrl : Component
{
    /// <summary>In turns of the crank.</summary>
    const float LongestStep = 0.1f, OpensAt = 0.9f;

    public required Puzzle_EP5_Opner_Handle handle;
    public required SceneObject tr_handle, obj_can_lock, obj_can_open;
    public required Image img_crack;

    float myRotZ;

    protected override void OnFrame()
    {
        if (!obj_can_lock.IsActive) return;
        handle.isReady = true;
        myRotZ = tr_handle.Angle;
        if (myRotZ / 360 - img_crack.FillAmount is > 0 and < LongestStep) (img_crack.FillAmount, obj_can_lock.Angle) = (myRotZ / 360, -myRotZ);
        if (img_crack.FillAmount >= OpensAt) Open();
    }

    void Open()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_normal);
        obj_can_lock.Hide();
        obj_can_open.Show();
        handle.isReady = false;
        tr_handle.Angle = obj_can_lock.Angle = img_crack.FillAmount = 0;
    }
}
