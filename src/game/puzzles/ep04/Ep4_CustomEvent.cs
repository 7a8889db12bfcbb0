namespace Coldbloom.Game.Puzzles;

/// <summary>Starts the exploration-time gauge when the gas leaks, and clears the gas and the door once the mask is on.</summary>
public sealed class Ep4_CustomEvent : Component
{
    public required SceneObject condition_gas, obj_mask, obj_gas, state_doorDont, state_doorMove;
    public required HealthCtrl healthCtrl;
    bool isGasEventDone, isEquipMaskDone;

    protected override void OnFrame()
    {
        if (!isGasEventDone && condition_gas.IsShown)
        {
            isGasEventDone = true;
            healthCtrl.Object.Show();
            healthCtrl.SetWarning_Mask(true);
        }
        if (!isEquipMaskDone && obj_mask.IsShown)
        {
            isEquipMaskDone = true;
            obj_gas.Hide();
            state_doorDont.Hide();
            state_doorMove.Show();
        }
    }
}
