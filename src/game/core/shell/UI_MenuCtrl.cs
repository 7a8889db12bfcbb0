namespace Coldbloom.Game.Core;

/// <summary>The menu's shell: four tabs over a backdrop, opened from the title, from a paused episode or from a cleared one.</summary>
public sealed class UI_MenuCtrl : Component
{
    public enum MenuType { Title, Pause, Clear }

    public enum MenuState { None, Episode, Achivement, Setting, Shop }

    public required SceneObject obj_menu, obj_popup, obj_pauseBack, obj_couponGroup, obj_achivementNotice;
    public required SceneObject panel_episode, panel_setting, panel_achivement, panel_shop;
    public required Toggle toggle_episode, toggle_achivement, toggle_setting, toggle_shop;
    public required ToggleGroup toggleGroup_menu;
    public required Button button_title, button_resume;
    public required GoldUI goldUI;

    /// <summary>Becomes <see cref="MenuType.Clear"/> with the first clear menu, and stays so for the rest of the run.</summary>
    public MenuType menuType;

    public MenuState menuState;
    public bool isShow_popup;

    public static UI_MenuCtrl instance => Instance.Of<UI_MenuCtrl>();

    /// <summary>Whether there is an unfinished episode to go back to.</summary>
    public static bool IsMidEpisode => Instance.Find<PlayCtrl>() is { isClear: false };

    public void Show_Menu(MenuType type, MenuState state)
    {
        SetMode(type);
        obj_menu.Show();
        SelectTab(state);
        menuState = state;
        obj_popup.Show();
        isShow_popup = true;
        goldUI.SetMyGold();
        obj_pauseBack.Show();
        UI_Menu_Achivement.instance.Set_Notice();
        // Last, because a card can be animated only once it is on screen.
        if (type == MenuType.Clear) EpisodeCtrl.instance.Check_EpisodeFirstClear();
    }

    public void Show_Shop() => Show_Menu(IsMidEpisode ? MenuType.Pause : MenuType.Title, MenuState.Shop);

    public void Show_ClearMenu() => obj_menu.Show();

    /// <summary>Closes the menu without resuming anything.</summary>
    public void Hide_TitleMenu()
    {
        Manager_UI.instance.isOpen_pauseMenu = false;
        obj_menu.Hide();
        obj_pauseBack.Hide();
        // The back key can close the menu from under the reward popup.
        UI_AchivementRewardPopup.instance.Close_Popup();
        Close_AllPanel();
    }

    public void Hide_PauseMenu()
    {
        AudioCtrl.instance.Resume_BGM();
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        ScreenCtrl.instance.StopScreenControl(false);
        Hide_TitleMenu();
    }

    public void Close_AllPanel()
    {
        foreach (var part in new[] { obj_popup, panel_episode, panel_setting, panel_achivement, panel_shop }) part.Hide();
        menuState = MenuState.None;
        isShow_popup = false;
    }

    public void Click_ClosePopup() => Close_AllPanel();

    public void Click_Eposode()
    {
        if (toggle_episode.IsOn) EpisodeCtrl.instance.Set_ScrollButtonScale();
        FollowToggle(toggle_episode, panel_episode, MenuState.Episode);
    }

    public void Click_Ahivement() => FollowToggle(toggle_achivement, panel_achivement, MenuState.Achivement);

    public void Click_Setting() => FollowToggle(toggle_setting, panel_setting, MenuState.Setting);

    public void Click_Shop() => FollowToggle(toggle_shop, panel_shop, MenuState.Shop);

    public void Click_ReturnMain() => PopupWindow.instance.Show_Popup_YESNO(
        PopupWindow.Simbol.Alert, JsonData.UIText("ui_returnMenu"), static () => LoadingCtrl.instance.LoadScene(LoadingSceneType.Title));

    public void SetActiveCouponInput(bool active) => obj_couponGroup.SetActive(active);

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => Close_AllPanel();

    void SetMode(MenuType type)
    {
        if (type == MenuType.Clear) menuType = type;
        if (type == MenuType.Pause)
        {
            AudioCtrl.instance.Pause_BGM();
            Manager_UI.instance.isOpen_pauseMenu = true;
        }
        toggleGroup_menu.AllowsAllOff = type == MenuType.Pause;
        button_title.Object.SetActive(type != MenuType.Title);
        button_resume.Object.SetActive(type == MenuType.Pause);
    }

    // A toggle that was left on raises no change, so each panel is shown here as well.
    void SelectTab(MenuState state)
    {
        switch (state)
        {
            case MenuState.None:
                Close_AllPanel();
                toggle_episode.IsOn = toggle_achivement.IsOn = toggle_setting.IsOn = toggle_shop.IsOn = false;
                break;
            case MenuState.Episode:
                panel_episode.SetActive(toggle_episode.IsOn = true);
                break;
            case MenuState.Achivement:
                panel_achivement.SetActive(toggle_achivement.IsOn = true);
                break;
            case MenuState.Setting:
                panel_setting.SetActive(toggle_setting.IsOn = true);
                break;
            case MenuState.Shop:
                toggle_shop.IsOn = true;
                Click_Shop();
                break;
        }
    }

    void FollowToggle(Toggle toggle, SceneObject panel, MenuState state)
    {
        panel.SetActive(toggle.IsOn);
        if (!toggle.IsOn) return;
        menuState = state;
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_mainMenu);
    }
}
