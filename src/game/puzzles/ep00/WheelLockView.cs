namespace Coldbloom.Game.Puzzles;

/// <summary>A wheel lock with a back button of its own, which keeps the exploration hint away while it is open.</summary>
public abstract class WheelLockView : WheelLock
{
    public void Click_Back()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Object.Hide();
    }

    protected override void OnEnable() => SearchButton.SetShown(false);

    protected override void OnDisable() => SearchButton.SetShown(true);
}
