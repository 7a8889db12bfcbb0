namespace Coldbloom.Game.Meta;

/// <summary>Closes a screen of the game service: by its button, or when the back key closes the achievement tab beneath it.</summary>
public sealed class UI_ServiceScreen : Component
{
    protected override void OnFrame()
    {
        if (!UI_MenuCtrl.instance.panel_achivement.IsActive) Object.Hide();
    }

    public void Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Object.Hide();
    }
}
