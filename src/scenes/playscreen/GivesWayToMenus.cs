namespace Coldbloom.Scenes;

/// <summary>The dialogue lies above the fade and so above the menus too. This takes it out of the way while one of them is open.</summary>
sealed class GivesWayToMenus(CanvasGroup dialogue) : Component
{
    protected override void OnLateFrame()
    {
        var isMenuOpen = Manager_UI.instance is { isOpen_pauseMenu: true } or { isOpen_GameOver: true } || PopupWindow.instance.isShow;

        // Under a black screen the menu cannot be seen, and the dialogue is the only way on.
        var isBlack = FadeCtrl.instance.fadeImg is { IsLive: true, Alpha: 1 };
        dialogue.TakesTouches = !isMenuOpen || isBlack;
        dialogue.Alpha = dialogue.TakesTouches ? 1 : 0;
    }
}
