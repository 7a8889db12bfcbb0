/*
 * Drives the settings tab as a player would and checks both the live panel and the saved JSON.
 * Leaving the tab triggers the save, so the first test opens the shop before it reads the file. A
 * change of language replaces the game's singletons, so Panel looks its component up afresh on
 * each use and the test fetches instances again after the rebuild.
 */
namespace Coldbloom.Tests;

public sealed class SettingsTests
{
    static UI_Menu_Setting Panel => Scene.Find<UI_Menu_Setting>();

    static SettingSaveData Stored(HeadlessGame game) => GameJson.Parse<SettingSaveData>(game.SaveFiles()["SaveData_Setting.json"]);

    [Fact]
    public void The_controls_step_within_their_range_and_are_saved_when_the_tab_closes()
    {
        using var game = new HeadlessGame();
        game.OpenSettings();
        Assert.Equal(("70%", "100%"), (Panel.tmp_bgmVol.Text, Panel.tmp_sfxVol.Text));
        // Sound moves 20 points a tap, from 100% to 80%, and more at 100% changes nothing. At that
        // step music goes 70, 50, 30, 10, and the fourth tap stops at 0.
        for (var i = 0; i < 4; i++) game.Tap("music/less");
        game.Tap("sound/more");
        game.Tap("sound/less");
        game.Tap(Panel.toggle_vibtationOff.Object);
        Assert.Equal(("0%", "80%"), (Panel.tmp_bgmVol.Text, Panel.tmp_sfxVol.Text));

        game.OpenShop();
        var stored = Stored(game);
        Assert.Equal((0, 0.8f, false), (stored.volume_bgm, stored.volume_sfx, stored.isVibration));
    }

    [Fact]
    public void A_tab_that_closes_before_its_first_frame_saves_nothing()
    {
        using var game = new HeadlessGame();
        game.OpenShop();
        // Both toggles change with no frame between them, so the panel closes before it has run;
        // the stored 0.7 must survive that.
        UI_MenuCtrl.instance.toggle_setting.IsOn = true;
        UI_MenuCtrl.instance.toggle_shop.IsOn = true;
        Assert.Equal(0.7f, Stored(game).volume_bgm);
    }

    [Fact]
    public void A_new_language_rebuilds_the_game_around_the_same_player()
    {
        using var game = new HeadlessGame();
        game.OpenShop();
        game.Tap(FreeGoldCtrl.instance.button_freeGold.Object);
        game.Tap("popup/ok");
        JsonData.instance.dic_episodeSaveData[2].isClear = true;
        JsonData.instance.Save_EpisodeSaveData();
        game.Wait(30);
        // Noted now because the language change replaces the objects that hold these values.
        var (gold, charged) = (GoldManger.instance.myGold, FreeGoldCtrl.instance.my_chargeSecond);

        game.OpenSettings();
        var (data, id, label) = (JsonData.instance, Manager_UI.instance.tmp_userId.Text, Scene.Find<UI_Menu_Language>().tmp_language);
        game.Tap("language/change");
        Assert.False(PopupWindow.instance.isShow || Panel.button_termsOfService.IsShown);
        // One step back, one forward to the start and one more forward reach Korean, the language
        // expected after the rebuild.
        game.Tap("language/previous");
        Assert.Equal("Русский", label.Text);
        game.Tap("language/next");
        game.Tap("language/next");
        game.TapAndAgree("language/change");

        game.WaitUntil(() => Instance.Find<JsonData>() is { } rebuilt && rebuilt != data);
        Assert.Equal(("Title", GameLanguage.Korean, "ko"), (Scene.Name, JsonData.instance.myGameLanguage, Font.Language));
        Assert.Equal((gold, true), (GoldManger.instance.myGold, JsonData.instance.dic_episodeSaveData[2].isClear));
        // The charge goes on during the rebuild, so up to five more seconds are allowed.
        Assert.InRange(FreeGoldCtrl.instance.my_chargeSecond, charged, charged + 5);
        game.OpenSettings();
        Assert.Equal(("Korean", id, "한국어"), (Stored(game).myLanguage, Manager_UI.instance.tmp_userId.Text, Scene.Find<UI_Menu_Language>().tmp_language.Text));
        game.Tap(Panel.button_privacyStatement);
        Assert.EndsWith("/app_policy1.php", Assert.Single(game.Device.OpenedUrls));
    }

    [Fact]
    public void The_support_mail_carries_the_game_the_player_and_the_device()
    {
        using var game = new HeadlessGame();
        game.OpenSettings();
        game.Tap("settings/support");
        var link = Assert.Single(game.Device.OpenedUrls);
        Assert.StartsWith($"mailto:{Panel.supportMail}?subject=&body=%0A%0A---", link);
        // %C2%A0 is an encoded no-break space: the device line uses it where the user line has
        // %20.
        Assert.Contains($"%0AUser%20ID%20%3A%20{UI_SaveDataCloud.instance.uid}%0ADevice%C2%A0Model%C2%A0%3A%C2%A0Workbench%0A", link);
    }
}
