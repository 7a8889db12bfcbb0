/*
 * Turns a back key release into one action, chosen by the first matching condition from the front
 * layer to the back. Overlays and popups are tried first, then the panels of a running episode,
 * and when nothing is left to close the player is asked about quitting or returning to the title.
 * The order of the tests is therefore the order of precedence.
 */
namespace Coldbloom.Game.Core;

/// <summary>Gives the back key to whatever is foremost.</summary>
public sealed class AndroidBackKeyManager : Component
{
    public void Click_BackKey()
    {
        if (UI_DataProccessing.instance.isDataLoading) return;
        // The pause is tested ahead of the touch block, so the key can resume a paused game even
        // while touch is blocked.
        if (UI_PauseCtrl.instance.isPause) UI_PauseCtrl.instance.Click_ResumePlay();
        else if (Manager_UI.instance.isBlock) return;
        else if (PopupWindow.instance.isShow) PopupWindow.instance.Close_Init();
        else if (UI_ClearNote.instance.isShow) UI_ClearNote.instance.Click_Close();
        else if (UI_ServiceScreen.Open is { } screen) screen.Close();
        else if (!Instance.Exists<PlayCtrl>()) Ask("popup_quitGame", QuitGame);
        else if (StepBackInPlay() is { } stepBack) stepBack();
        else Ask("ui_returnMenu", LoadScene);
    }

    public void QuitGame() => App.Device.Quit();

    /// <summary>Leaves the episode for the title.</summary>
    public void LoadScene()
    {
        // Both flags live on a root that survives scene loads, so the end screens are closed
        // before the load begins.
        if (Manager_UI.instance.isOpen_clear) UI_ClearCtrl.instance.Hide_Clear();
        if (Manager_UI.instance.isOpen_GameOver) UI_GameOverCtrl.instance.Hide_GameOver();
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Title);
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased) Click_BackKey();
    }

    /// <summary>
    /// Null means there is nothing to step back from, and the caller then asks about the title.
    /// With both the guide and the inventory open, the guide closes first and the inventory needs a
    /// second press.
    /// </summary>
    static Action? StepBackInPlay() => Manager_UI.instance switch
    {
        { isOpen_clear: true } or { isOpen_GameOver: true } => null,
        { isOpen_pauseMenu: true } => UI_MenuCtrl.instance.Hide_PauseMenu,
        { isOpen_Guide: true } => UI_GuideCtrl.instance.Click_CloseGuide,
        { isOpen_mission: true } => MissionHintCtrl.instance.Close_Mission,
        { isOpen_inventory: true } => InventoryCtrl.instance.Close_Inventory,
        { isOpen_zoom: true } => PlayUI.instance.Click_CloseZoom,
        _ when UI_MenuCtrl.instance.menuType != UI_MenuCtrl.MenuType.Clear => PlayUI.instance.Click_PauseButton,
        _ => null,
    };

    static void Ask(string key, PopupWindow.YesClickEvent yes) =>
        PopupWindow.instance.Show_Popup_YESNO(PopupWindow.Simbol.Alert, JsonData.UIText(key), yes);
}
