namespace Coldbloom.Workbench;

// The way into an episode, and back to it from any screen.
public sealed partial class Player
{
    const int MostMenuMoves = 60;

    /// <summary>From the title to the menu's episode tab.</summary>
    public void OpenMenu()
    {
        Click(Scene.Find<TitleCtrl>().start_button);
        game.WaitUntil(() => UI_MenuCtrl.instance.obj_menu.IsActive);
        Settle();
    }

    /// <summary>Starts an episode from any screen, and returns in the frame in which its scene is loaded.</summary>
    public void StartEpisode(int number)
    {
        Settle();
        for (var moves = 0; Sight.TryPointOn(UI_MenuCtrl.instance.panel_episode) is null; moves++)
        {
            if (moves == MostMenuMoves) throw new RunFailure("There is no way to the episode list.");
            MoveTowardsEpisodeList();
            Settle();
        }
        var before = Instance.Find<PlayCtrl>();
        Click(ScrollToCard(number).obj_button_play);
        game.WaitUntil(() => Instance.Find<PlayCtrl>() is { } now && now != before, what: $"episode {number} to load");
    }

    /// <summary>Closes whatever covers the episode, pays to go on after a game over, and starts the episode anew if it was left.</summary>
    public void ReturnToEpisode(int number)
    {
        for (var moves = 0; moves < MostMenuMoves; moves++)
        {
            Settle();
            if (CloseOnePanel()) continue;
            if (IsCleared) return;
            if (Scene.Name != $"Episode_{number}" || UI_MenuCtrl.instance.obj_menu.IsActive) StartEpisode(number);
            else if (Manager_UI.instance.isOpen_GameOver) Continue();
            else if (Instance.Find<HealthCtrl>() is { isTimePause: true, timeLeft: <= 0 }) StartEpisode(number);
            else return;
        }
        throw new RunFailure($"There is no way back to episode {number}.");
    }

    /// <summary>The one thing done past the pointer: a wallet that pays for every hint and continue.</summary>
    public static void FillWallet() => GoldManger.instance.myGold = 100_000;

    static bool IsMenuCovered => PopupWindow.instance.isShow || UI_ClearNote.instance.isShow || UI_PauseCtrl.instance.isPause;

    /// <summary>In an episode the back key leads to the pause menu, or else asks whether to leave for the title.</summary>
    void MoveTowardsEpisodeList()
    {
        var menu = UI_MenuCtrl.instance;
        if (!IsInEpisode && !menu.obj_menu.IsActive && !IsMenuCovered)
        {
            OpenMenu();
        }
        else if (Sight.TryPointOn(menu.toggle_episode.Object) is { } tab)
        {
            game.Tap(tab);
        }
        else if (menu.obj_menu.IsActive && !IsMenuCovered && WayOutOfWindow() is { } button)
        {
            game.Tap(button);
        }
        else
        {
            game.Back();
            if (IsInEpisode && PopupWindow.instance.isShow) Click(PopupWindow.instance.button_yes);
        }
    }

    /// <summary>Some windows over the menu are deaf to the back key.</summary>
    static SceneObject? WayOutOfWindow() =>
        Sight.Tappable("close") ?? Sight.Active().FindLast(node => node.Find<Button>() is not null && Sight.TryPointOn(node) is not null);

    EpisodeMenuItem ScrollToCard(int number)
    {
        var list = EpisodeCtrl.instance;
        var carousel = list.episodeItems[number].Object.FindAbove<SnapScrollView>()!;
        for (var moves = 0; carousel.CentredPanel != number && moves < MostMenuMoves; moves++)
        {
            Click(carousel.CentredPanel < number ? list.rect_button_right : list.rect_button_left);
            Settle();
        }
        Settle();
        return list.episodeItems[number];
    }

    /// <summary>Closes the topmost popup or panel with the back key, and tells whether there was one.</summary>
    bool CloseOnePanel()
    {
        // The consent form is deaf to the back key and outlasts the settings that opened it: it wants an answer.
        if (Scene.Find<ConsentForm>() is { Object.IsActive: true } form)
        {
            Click(Sight.Find("refuse", form.Object));
            return true;
        }
        var ui = Manager_UI.instance;
        var isOver = ui.isOpen_clear || ui.isOpen_GameOver;
        var isPanelOpen = ui.isOpen_pauseMenu || ui.isOpen_Guide || ui.isOpen_mission || ui.isOpen_inventory;
        if (!IsMenuCovered && !(IsInEpisode && !isOver && isPanelOpen)) return false;
        game.Back();
        return true;
    }

    void Continue()
    {
        FillWallet();
        Click(Sight.Find("continue", UI_GameOverCtrl.instance.canvas_root.Object));
    }
}
