/*
 * Builds the controls of the settings page and hands them to two components that do the work.
 * Build lays out the cards first, then fills a UI_Menu_Setting with the sliders, labels and
 * buttons and with the configured addresses, and last connects the controls' events to its
 * methods. LanguageCard goes through the same steps with a UI_Menu_Language of its own, so no
 * reference passes between the two.
 */
namespace Coldbloom.Scenes;

/// <summary>The settings: sound, vibration and language on the left, the online features and help on the right.</summary>
static class SettingsTab
{
    public const float SideWidth = 540;
    const float MainWidth = 780, StepSize = 80;

    /// <summary>
    /// Each name is written in its own language and not looked up by key, so the list reads the
    /// same whichever language is set.
    /// </summary>
    static readonly string[] LanguageNames =
    [
        "English", "한국어", "日本語", "简体中文", "繁體中文", "Bahasa Indonesia", "Tiếng Việt", "ไทย", "Deutsch", "Español", "Français", "Русский",
    ];

    /// <summary>
    /// Carries the live controls of one volume card back to Build, which connects the music and the
    /// sound card to different handlers.
    /// </summary>
    sealed record Volume(Slider Slider, Label Percent, Button Less, Button More);

    public static void Build(MenuPage tab)
    {
        var (panel, config) = (tab.Panel, OnlineConfig.Shipped);
        // Offsets down the left column are the heights above plus gaps of 16: a volume card is 180
        // high, so the second starts at -196 and the vibration card at -392.
        var music = VolumeCard(panel, "music", 0, Glyph.Music, "ui_settings_music");
        var sound = VolumeCard(panel, "sound", -196, Glyph.Sound, "ui_settings_sound");
        var vibration = panel.Child("vibration").Pin(Anchor.TopLeft, 0, -392, MainWidth, 92);
        vibration.AsCard(Glyph.Vibration, "ui_settings_vibration", roomOnRight: 380);
        // The pair takes 360 and its inset 12, which together fit in the 380 that the card's title
        // leaves free on the right.
        var (on, off) = vibration.Child("choice").Pin(Anchor.Right, -12, 0, 360, 68).TogglePair("ui_settings_on", "ui_settings_off");
        LanguageCard(panel);

        // Ends at 376, so that the support button at -392 lines up with the vibration card across
        // the page. The consent button follows at -500, after 92 of height and a gap of 16.
        var cloud = panel.Child("cloud card").Pin(Anchor.TopRight, 0, 0, SideWidth, 376).AsCard(Glyph.Cloud, "ui_cloud_title");
        cloud.LocalText("ui_cloud_about", TextStyle.Note.TopLeft).Stretch(Cards.Padding, 96, Cards.Padding, 130);
        var cloudButton = cloud.TextButton("cloud data", "ui_cloud_open").Pin(Anchor.Bottom, 0, Cards.Padding, SideWidth - 56, 92);
        var support = panel.TextButton("support", "ui_settings_support", glyph: Glyph.Mail).Pin(Anchor.TopRight, 0, -392, SideWidth, 92);
        var consent = panel.TextButton("privacy choice", "ui_consent_title", glyph: Glyph.Shield)
            .Pin(Anchor.TopRight, 0, -500, SideWidth, 92);
        // These two and the version label share the page's top edge, measured from its right end.
        // The label spans 132 to 312, policy 324 to 664 and terms starts at 676, so widening one
        // means moving those to its left.
        var terms = tab.Page.TextButton("terms", "ui_settings_terms").Pin(Anchor.TopRight, -676, -26, 300, 68);
        var policy = tab.Page.TextButton("policy", "ui_settings_policy").Pin(Anchor.TopRight, -324, -26, 340, 68);

        // Created after the controls because it holds references to them; the initialiser has set
        // all of these before Add receives the component.
        var settings = panel.Add(new UI_Menu_Setting
        {
            button_termsOfService = terms.Object,
            button_privacyStatement = policy.Object,
            button_EUGDPR = consent.Object,
            slider_bgm = music.Slider,
            slider_sfx = sound.Slider,
            toggle_vibtationOn = on,
            toggle_vibtationOff = off,
            tmp_bgmVol = music.Percent,
            tmp_sfxVol = sound.Percent,
            tmp_ver = tab.Page.Text("version", TextStyle.Note.Right).Pin(Anchor.TopRight, -132, -36, 180, 48),
            cg_restoreButton = cloudButton.Object.Add(new CanvasGroup()),
            supportMail = config.SupportMail,
            webSite = config.WebSite,
            probeUrl = config.ProbeUrl,
        });
        // The handlers are methods of the component, so the events can only be connected once it
        // exists.
        music.Slider.Changed += settings.Slide_Volume_BGM;
        music.Less.Clicked += settings.Click_Volume_BGM_Left;
        music.More.Clicked += settings.Click_Volume_BGM_Right;
        sound.Slider.Changed += settings.Slide_Volume_SFX;
        sound.Less.Clicked += settings.Click_Volume_SFX_Left;
        sound.More.Clicked += settings.Click_Volume_SFX_Right;
        on.Changed += settings.Toggle_Vibrator;
        cloudButton.Clicked += settings.Click_SaveData;
        support.Clicked += settings.Click_Mail;
        consent.Clicked += settings.Click_GDPR;
        terms.Clicked += settings.Click_TermsOfService;
        policy.Clicked += settings.Click_PrivacyPolicy;
    }

    static Volume VolumeCard(SceneObject panel, string name, float y, Glyph glyph, string key)
    {
        // The slider is centred and 490 wide, which leaves 145 on either side. A step button
        // reaches 22 + 80 = 102 in from the edge, so 43 stays clear between them.
        var card = panel.Child(name).Pin(Anchor.TopLeft, 0, y, MainWidth, 180).AsCard(glyph, key, roomOnRight: 170);
        return new(
            card.SliderBar("slider").Pin(Anchor.Bottom, 0, 22, MainWidth - 290, 72),
            card.Text("percent", TextStyle.Strong.Right.In(Theme.Bloom)).Pin(Anchor.TopRight, -Cards.Padding, -18, 130, 56),
            card.IconButton("less", Glyph.Left, size: StepSize).At(Anchor.BottomLeft, 22, 18),
            card.IconButton("more", Glyph.Right, size: StepSize).At(Anchor.BottomRight, -22, 18));
    }

    static void LanguageCard(SceneObject panel)
    {
        var card = panel.Child("language").Pin(Anchor.BottomLeft, 0, 0, MainWidth, 320).AsCard(Glyph.Globe, "ui_settings_language");
        var row = card.Child("selector").Pin(Anchor.Top, 0, -96, MainWidth - 44, 84);
        var change = card.PrimaryButton("change", "ui_settings_change").Pin(Anchor.Bottom, 0, Cards.Padding, MainWidth - 240, 88);
        // The row must exist before the selector, whose label sits inside it, and the selector
        // before the arrows, which take its methods as they are made. The label's well is inset by
        // 98 at both ends: 80 for an arrow and 18 of space.
        var selector = card.Add(new UI_Menu_Language
        {
            str_languages = LanguageNames,
            tmp_language = row.Well("shown").Stretch(left: 98, right: 98).Text("name", TextStyle.Body.Sized(38)),
            canvasGroup_changeButton = change.Object.Add(new CanvasGroup()),
        });
        row.IconButton("previous", Glyph.Left, selector.Click_Left, StepSize).At(Anchor.Left, 0, 0);
        row.IconButton("next", Glyph.Right, selector.Click_Right, StepSize).At(Anchor.Right, 0, 0);
        change.Clicked += selector.Click_ChangeLanguage;
    }
}
