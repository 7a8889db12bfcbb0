namespace Coldbloom.Scenes;

/// <summary>The menu: a rail of tabs beside a window. Each tab's own builder fills one of its four panels.</summary>
sealed class MenuShell
{
    /// <summary>The room inside each panel.</summary>
    public static readonly Vector2 PanelSize = new(1344, 820);

    const float RailWidth = 372, TabPitch = 104;

    readonly ToggleGroup group = new();
    readonly List<Toggle> tabs = [];
    readonly SceneObject rail, window;

    public MenuShell(SceneObject root)
    {
        var screen = root.Overlay("menu", CanvasOrder.Menu).Hidden();
        var backdrop = screen.Backdrop(alpha: 0.66f).Hidden();
        backdrop.Illustration("rail-shade", InterfaceArt.Band).Place(-790, 0, 640, 1100);
        rail = screen.Child("rail").Place(-734, 0, RailWidth, 1000).EasesIn(fromScale: 1);
        rail.Illustration("logo", InterfaceArt.Ornament("wordmark")).At(Anchor.Top, 0, -8);
        window = screen.Window("window", 1440, 1000).Place(200, 0, 1440, 1000);

        Episodes = Page("episodes", Glyph.Episodes, "ui_tab_episodes");
        Achievements = Page("achievements", Glyph.Trophy, "ui_tab_achievements");
        Shop = Page("shop", Glyph.Shop, "ui_tab_shop");
        Settings = Page("settings", Glyph.Settings, "ui_tab_settings");
        PausePage.Build(window, tabs);
        window.CloseButton(CloseWindow);

        CouponGroup = Settings.Panel.Child("coupon");
        // The account's id is for support to read, so it is shown beside the way to write to them, named, and nowhere else.
        UserId = Settings.Page.Text("user-id", TextStyle.Note.Sized(24).Right).Place(200, -520, 960, 36);
        UserId.Object.Icon(Glyph.User, 24, Theme.Muted).At(Anchor.Right, 34, 0);
        Settings.Page.LocalText("ui_userId", TextStyle.Note.Sized(24).Left).Place(-420, -520, 560, 36);
        var resume = rail.PrimaryButton("resume", "ui_resume", glyph: Glyph.Play)
            .Pin(Anchor.Bottom, 0, TabPitch, RailWidth, Buttons.Height);
        var title = rail.TextButton("to-title", "ui_toTitle", glyph: Glyph.Home).Pin(Anchor.Bottom, 0, 0, RailWidth, Buttons.Height);
        Control = root.Add(new UI_MenuCtrl
        {
            obj_menu = screen,
            obj_popup = window,
            obj_pauseBack = backdrop,
            toggle_episode = Episodes.Tab,
            toggle_achivement = Achievements.Tab,
            toggle_setting = Settings.Tab,
            toggle_shop = Shop.Tab,
            toggleGroup_menu = group,
            button_title = title,
            button_resume = resume,
            panel_episode = Episodes.Page,
            panel_achivement = Achievements.Page,
            panel_setting = Settings.Page,
            panel_shop = Shop.Page,
            obj_couponGroup = CouponGroup,
            obj_achivementNotice = Achievements.Badge,
            goldUI = rail.Wallet().Pin(Anchor.Top, 0, -160 - TabPitch * tabs.Count, RailWidth, 80),
        });
        Episodes.Tab.Changed += Control.Click_Eposode;
        Achievements.Tab.Changed += Control.Click_Ahivement;
        Settings.Tab.Changed += Control.Click_Setting;
        Shop.Tab.Changed += Control.Click_Shop;
        resume.Clicked += Control.Hide_PauseMenu;
        title.Clicked += Control.Click_ReturnMain;
    }

    public UI_MenuCtrl Control { get; }
    public MenuPage Episodes { get; }
    public MenuPage Achievements { get; }
    public MenuPage Shop { get; }
    public MenuPage Settings { get; }

    /// <summary>The part of the settings panel that the remote switch shows or hides; the settings tab places and fills it.</summary>
    public SceneObject CouponGroup { get; }

    public Label UserId { get; }

    MenuPage Page(string name, Glyph glyph, string key)
    {
        var tab = rail.Tab($"{name}-tab", glyph, key, group).Pin(Anchor.Top, 0, -136 - TabPitch * tabs.Count, RailWidth, Buttons.Height);
        tabs.Add(tab);
        tab.Changed += () => window.SetActive(window.IsShown || tab.IsOn);
        var page = window.Child(name).Stretch().Hidden().EasesIn(fromScale: 1);
        page.Heading(glyph, key);
        return new(tab, tab.Object.Badge(), page, page.Child("panel").Place(0, -50, PanelSize.X, PanelSize.Y));
    }

    /// <summary>The rail stays, with no tab lit, so that any of them opens the window again.</summary>
    void CloseWindow()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Control.Click_ClosePopup();
        var allowedAllOff = group.AllowsAllOff;
        group.AllowsAllOff = true;
        foreach (var tab in tabs) tab.IsOn = false;
        group.AllowsAllOff = allowedAllOff;
    }
}
