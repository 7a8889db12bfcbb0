namespace Coldbloom.Game.Meta;

/// <summary>A screen of the game service, over the achievement tab. Its button and the back key close it.</summary>
public sealed class UI_ServiceScreen : Component
{
    public static UI_ServiceScreen? Open => Scene.FindAll<UI_ServiceScreen>().FirstOrDefault(screen => screen.IsLive);

    public void Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Object.Hide();
    }

    protected override void OnFrame()
    {
        if (!UI_MenuCtrl.instance.panel_achivement.IsActive) Object.Hide();
    }
}
