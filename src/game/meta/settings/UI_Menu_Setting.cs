/*
 * Fills the sliders and the vibration toggles from the saved settings on the first frame, then
 * treats those controls as the only copy of the values until Save reads them back. Moving a slider
 * changes the sound at once, but storage waits until the panel is disabled, the app pauses or it
 * quits. The other buttons lead out of the tab: to web pages, a support mail, the consent form and
 * the cloud save.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The settings tab. Its controls hold the values while it is open, and are saved when it closes.</summary>
public sealed class UI_Menu_Setting : Component
{
    const float VolumeStep = 0.2f;

    public required SceneObject button_termsOfService, button_privacyStatement, button_EUGDPR;
    public required Slider slider_bgm, slider_sfx;
    public required Toggle toggle_vibtationOn, toggle_vibtationOff;
    public required Label tmp_bgmVol, tmp_sfxVol, tmp_ver;
    public required CanvasGroup cg_restoreButton;
    public required string supportMail, webSite, probeUrl;
    /// <summary>
    /// Turns true once the controls hold the saved values. Before that, Save would store the
    /// controls' initial values over the player's, and Toggle_Vibrator would click for a change
    /// that the player did not make.
    /// </summary>
    bool isLoaded;

    /// <summary>
    /// Takes a share from 0 to 1 and rounds it to a whole number, so 0.2 shows as 20%.
    /// </summary>
    public static string MyPercent(float value) => $"{value * 100:0}%";

    /// <summary>
    /// Escapes spaces and line breaks too, as %20 and %0A, which keeps a mail body of several lines
    /// within one address.
    /// </summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Checked on each opening, because an episode may have begun or ended since the last one,
    /// while the first frame's setup runs just once.
    /// </summary>
    protected override void OnEnable()
    {
        // A restore would change the save files under the episode being played.
        var isPlaying = Instance.Exists<PlayCtrl>();
        cg_restoreButton.Interactable = !isPlaying;
        cg_restoreButton.Alpha = isPlaying ? 0.3f : 1;
    }

    protected override void OnFirstFrame()
    {
        var settings = JsonData.instance.mySettingSaveData;
        (slider_bgm.Value, slider_sfx.Value) = (settings.volume_bgm, settings.volume_sfx);
        (settings.isVibration ? toggle_vibtationOn : toggle_vibtationOff).IsOn = true;
        (tmp_bgmVol.Text, tmp_sfxVol.Text) = (MyPercent(slider_bgm.Value), MyPercent(slider_sfx.Value));
        // Must follow the assignments above, since it is what permits saving and the toggle's
        // click.
        isLoaded = true;

        tmp_ver.Text = "Ver " + App.Version;
        var isKorean = JsonData.instance.myGameLanguage == GameLanguage.Korean;
        button_termsOfService.SetActive(isKorean);
        button_privacyStatement.SetActive(isKorean);
        button_EUGDPR.SetActive(GDPRScript.instance.isGDPR);
    }

    protected override void OnDisable() => Save();

    /// <summary>
    /// Saves on the way into the background only; coming back has nothing new to store.
    /// </summary>
    protected override void OnAppPause(bool pause)
    {
        if (pause) Save();
    }

    protected override void OnAppQuit() => Save();

    public void Slide_Volume_BGM()
    {
        tmp_bgmVol.Text = MyPercent(slider_bgm.Value);
        AudioCtrl.instance.VolumeControl_BGM(slider_bgm.Value);
    }

    public void Slide_Volume_SFX()
    {
        tmp_sfxVol.Text = MyPercent(slider_sfx.Value);
        AudioCtrl.instance.VolumeControl_SFX(slider_sfx.Value);
    }

    public void Click_Volume_BGM_Left() => Nudge(slider_bgm, -VolumeStep);

    public void Click_Volume_BGM_Right() => Nudge(slider_bgm, VolumeStep);

    public void Click_Volume_SFX_Left() => Nudge(slider_sfx, -VolumeStep);

    public void Click_Volume_SFX_Right() => Nudge(slider_sfx, VolumeStep);

    public void Toggle_Vibrator()
    {
        if (isLoaded) AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
    }

    /// <summary>
    /// The page name is appended directly, so webSite has to end with a slash.
    /// </summary>
    public void Click_TermsOfService() => App.Device.OpenUrl(webSite + "app_policy.php");

    public void Click_PrivacyPolicy() => App.Device.OpenUrl(webSite + "app_policy1.php");

    public void Click_Mail()
    {
        var rule = new string('-', 63);
        string[] body =
        [
            "", "", rule,
            "Game Name : " + App.ProductName,
            "Game Version : " + App.Version,
            "User ID : " + Manager_UI.instance.tmp_userId.Text,
            "Device\u00A0Model\u00A0:\u00A0" + App.Device.Model,
            "Device\u00A0OS\u00A0:\u00A0" + App.Device.OperatingSystem,
            rule,
        ];
        // Only the body is escaped, after its lines are joined; the two empty strings at its head
        // leave the player room to write above the device details.
        App.Device.OpenUrl($"mailto:{supportMail}?subject=&body={EscapeURL(string.Join('\n', body))}");
    }

    public void Click_GDPR() => GDPRScript.instance.Show();

    public void Click_SaveData() => RunToEnd(Alerts.Probe(probeUrl, UI_SaveDataCloud.instance.Show));

    static void Nudge(Slider slider, float step)
    {
        slider.Value += step;
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
    }

    void Save()
    {
        // Until its first frame the controls hold nothing of the player's; and at quit the data store may be gone before the panel.
        if (isLoaded) Instance.Find<JsonData>()?.Save_SettingSaveData(slider_bgm.Value, slider_sfx.Value, toggle_vibtationOn.IsOn, true);
    }
}
