/*
 * Covers the save files from first start to repair, and the language and text conversions that go
 * with them. Most tests write a file with WriteFile, start the game and then read back what it
 * holds or what it has saved, parsed through GameJson or compared as raw text. The last three need
 * little or no save data: they pass locale names and hint texts to the converters and compare the
 * results.
 */
namespace Coldbloom.Tests;

public sealed class SaveFileTests : ShellTest
{
    const string Settings = "SaveData_Setting.json", Progress = "SaveData_Episode.json";
    const string Levels = "Achivement/SaveData_Achivement_Level.json", Unclaimed = "Achivement/SaveData_RecieveGold.json";

    [Fact]
    public void A_first_start_writes_every_file_in_its_form()
    {
        Start();

        // Compares the raw text, so the order, the indentation and the number format count as
        // well. Line endings are converted to those of the platform.
        Assert.Equal("""
            {
              "volume_bgm": 0.7,
              "volume_sfx": 1.0,
              "isVibration": true,
              "isFrame60": true,
              "myLanguage": "English"
            }
            """.ReplaceLineEndings(), File.ReadAllText(Data[Settings]));
        // Only the start is compared: episode 0 is open from the beginning, and the record of
        // episode 1 follows it.
        Assert.StartsWith(
            """{"0":{"id":0,"isEnable":true,"isUnlock":true,"isClear":false,"isCompensation":false,"isRewardDone":false},"1":""",
            GameJson.Compact(Saved<Dictionary<int, EpisodeSaveData>>(Progress)));
        Assert.Equal(
            """{"Level_Episode":[],"Level_Item":[],"Level_Used":[],"Level_Puzzle":[],"Level_Hint":[]}""",
            GameJson.Compact(Saved<Dictionary<string, List<int>>>(Unclaimed)));
        Assert.Equal("{}", File.ReadAllText(Data["Episode12/SaveData_ItemHint_ep12.json"]));
        // Two kinds of file, mission hints and item hints, for each of the 13 episodes from 0 to
        // 12.
        Assert.Equal(26, Directory.GetFiles(Data.Path, "*Hint_ep*.json", SearchOption.AllDirectories).Length);
        Assert.Equal(6, Directory.GetFiles(Data["Achivement"]).Length);
        Assert.Equal((60, false), Game.Device.FrameRate);
    }

    [Fact]
    public void Stored_settings_set_the_frame_rate_and_the_volumes()
    {
        // The file lacks isVibration and has an unknown property, yet its values must still be
        // used.
        WriteFile(Settings, """{"volume_bgm":0.25,"volume_sfx":0.5,"isFrame60":false,"myLanguage":"English","unknown":1}""");

        Assert.Equal((30, false), Game.Device.FrameRate);
        Assert.Equal((0.25f, 0.5f), (AudioCtrl.instance.audioSources_bgm[0].Volume, AudioCtrl.instance.audioSource_effect.Volume));
    }

    /// <summary>
    /// The cases cover an empty file, an unknown language, a language given by number, text for a
    /// volume, a number too large for a float, a file cut off, a null record, a key that is no
    /// number, and a null or a list in place of an object.
    /// </summary>
    [Theory]
    [InlineData(Settings, "")]
    [InlineData(Settings, """{"myLanguage":"Klingon"}""")]
    [InlineData(Settings, """{"myLanguage":"2"}""")]
    [InlineData(Settings, """{"volume_bgm":"loud","myLanguage":"English"}""")]
    [InlineData(Settings, """{"volume_bgm":1e99,"myLanguage":"English"}""")]
    [InlineData(Progress, """{"0":{"id":0,"isCl""")]
    [InlineData(Progress, """{"0":null}""")]
    [InlineData(Progress, """{"first":{}}""")]
    [InlineData(Levels, """{"Level_Item":{"count_complete":0}}""")]
    [InlineData(Unclaimed, "null")]
    [InlineData("Achivement/SaveData_Achivement_Event.json", "[]")]
    [InlineData("Achivement/SaveData_GetItem.json", """{"0":null}""")]
    public void A_bad_file_is_kept_aside_and_made_afresh(string file, string text)
    {
        // The first start supplies the text that the file should have again after the second start
        // has met the bad one.
        Start();
        var fresh = File.ReadAllText(Data[file]);
        WriteFile(file, text);

        Start();

        Assert.Equal(fresh, File.ReadAllText(Data[file]));
        // The player's text must survive unchanged in exactly one .bad file.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Data.Path, "*.bad", SearchOption.AllDirectories))));
        // One error in the log, and it names the file.
        Assert.Contains(Path.GetFileName(file), Assert.Single(Game.Log, entry => entry.Level == LogLevel.Error).Line);
    }

    [Fact]
    public void Missing_records_are_filled_in_by_id_and_the_rest_are_kept()
    {
        // As many records as the table has rows, but none for episode 0.
        WriteFile(Progress, GameJson.Compact(
            Enumerable.Range(1, 13).ToDictionary(id => id, id => new EpisodeSaveData { id = id, isClear = true })));
        // Holds only one level record, so the others have to be filled in.
        WriteFile(Levels, """{"Level_Item":{"id":"Level_Item","myLevel":4,"myGold":20,"count_complete":15,"count_my":7}}""");
        WriteFile(Unclaimed, """{"Level_Item":[20]}""");

        Start();
        // Adds to Level_Puzzle, which the file lacked. Its count of 1 below shows that a filled-in
        // record is used and saved like a stored one.
        UI_Menu_Achivement.instance.Check_PuzzleComplete(1);

        var progress = Saved<Dictionary<int, EpisodeSaveData>>(Progress);
        var levels = Saved<Dictionary<string, AchivementSaveData_Level>>(Levels);
        // Episode 0 gets a fresh record, unlocked but not cleared, while episode 1 keeps its
        // stored isClear.
        Assert.Equal((false, true, true), (progress[0].isClear, progress[0].isUnlock, progress[1].isClear));
        Assert.Equal((4, 7, 1), (levels["Level_Item"].myLevel, levels["Level_Item"].count_my, levels["Level_Puzzle"].count_my));
        Assert.Equal([20], Saved<Dictionary<string, List<int>>>(Unclaimed)["Level_Item"]);
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. An empty value is passed over like a
    /// missing one, but "C" counts as an answer: it gives English even though the other two say
    /// Korean.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR.UTF-8", "ja_JP.UTF-8", "German")]
    [InlineData("", "fr_FR.UTF-8", "ja_JP.UTF-8", "French")]
    [InlineData(null, null, "th_TH.UTF-8", "Thai")]
    [InlineData(null, null, "zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("C", "ko_KR.UTF-8", "ko_KR.UTF-8", "English")]
    [InlineData(null, null, null, "English")]
    public void The_first_start_speaks_the_language_of_the_environment(string? all, string? messages, string? lang, string stored)
    {
        // The variables are handed over as a lookup, so the test does not have to change the
        // environment of its own process.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        using var game = new HeadlessGame(new() { Locale = Languages.PosixLocale(variables.GetValueOrDefault) ?? "en" });
        Assert.Equal(stored, GameJson.Parse<SettingSaveData>(game.SaveFiles()[Settings]).myLanguage);
    }

    /// <summary>
    /// Hyphens and underscores both separate the parts, and an encoding after the dot is ignored.
    /// Chinese is told apart by script or region, and is simplified when neither is given. A
    /// language that the game lacks gives English, as does an empty name. The folder codes are the
    /// game's own, such as "jp" for Japanese.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", GameLanguage.French, "fr")]
    [InlineData("ja_JP.UTF-8", GameLanguage.Japanese, "jp")]
    [InlineData("id", GameLanguage.Indonesian, "in")]
    [InlineData("zh", GameLanguage.ChineseSimplified, "chs")]
    [InlineData("zh-Hans-HK", GameLanguage.ChineseSimplified, "chs")]
    [InlineData("zh-Hant", GameLanguage.ChineseTraditional, "cht")]
    [InlineData("zh_TW", GameLanguage.ChineseTraditional, "cht")]
    [InlineData("in_ID", GameLanguage.Indonesian, "in")]
    [InlineData("sr_RS@latin", GameLanguage.English, "en")]
    [InlineData("pt-BR", GameLanguage.English, "en")]
    [InlineData("", GameLanguage.English, "en")]
    public void The_device_locale_picks_the_language(string locale, GameLanguage language, string folder) =>
        Assert.Equal((language, folder), (Languages.FromLocale(locale), language.FolderCode()));

    /// <summary>
    /// Tags match by exact case, so "&lt;red&gt;" stays as it is, and so does a lone "&lt;".
    /// </summary>
    [Theory]
    [InlineData("<RED>Door<END> <YELLOW>Key<END>", "<color=#FF0000>Door</color> <color=#FFD267>Key</color>")]
    [InlineData("<B><red>", "<B><red>")]
    [InlineData("<RED>3<END> < 4", "<color=#FF0000>3</color> < 4")]
    [InlineData("<", "<")]
    public void Only_the_three_colour_tags_of_an_item_hint_are_converted(string hint, string shown) =>
        Assert.Equal(shown, JsonData.Text_parser(hint));
}
