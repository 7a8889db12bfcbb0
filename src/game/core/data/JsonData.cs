/*
 * Loads the settings, text tables and episode progress at creation and holds them for the rest of
 * the game. The steps depend on each other: the settings give the language, the language gives the
 * table folder, and the episode table gives the default progress. Tables are parsed strictly and
 * throw if they are bad, while save files go through SaveFile, which replaces bad ones with
 * defaults. The hint files follow on the first frame.
 */
namespace Coldbloom.Game.Core;

/// <summary>The one reader of the text tables and keeper of the save files. Its language is fixed until it is created again.</summary>
public sealed partial class JsonData : Component
{
    /// <summary>
    /// Episodes are numbered from 0, so the last is 12. The mission table needs an entry for each.
    /// </summary>
    public const int EpisodeCount = 13;

    const float DefaultMusicVolume = 0.7f;

    public string path_Dialogue_normal = "", path_Dialogue_event = "", path_ItemTextData = "", path_MissionData = "";
    public string path_episodeData = "", path_UITextData = "", path_Achivement = "", path_Tutorial = "";
    public string path_epHintsaveData = "", path_achivementSaveData = "";
    public SettingSaveData mySettingSaveData = new();
    public Dictionary<int, EpisodeData> dic_episodeData = [];
    public Dictionary<int, EpisodeSaveData> dic_episodeSaveData = [];
    public Dictionary<string, string> dic_UITextData = [];

    /// <summary>The language that the next save of the settings stores.</summary>
    public GameLanguage myGameLanguage;

    public static JsonData instance => Instance.Of<JsonData>();

    static SaveFile SettingsFile => SaveFile.Named(JsonFileName.SaveData_Setting);

    static SaveFile ProgressFile => SaveFile.Named(JsonFileName.SaveData_Episode);

    /// <summary>The interface text under a key.</summary>
    public static string UIText(string key) => instance.dic_UITextData[key];

    /// <summary>
    /// Changes the shared settings object and writes it; the volumes and the frame rate are not
    /// applied here.
    /// </summary>
    public void Save_SettingSaveData(float vol_bgm, float vol_sfx, bool isVib, bool is60f)
    {
        var settings = mySettingSaveData;
        (settings.volume_bgm, settings.volume_sfx, settings.isVibration, settings.isFrame60) = (vol_bgm, vol_sfx, isVib, is60f);
        settings.myLanguage = myGameLanguage.ToString();
        SettingsFile.Write(settings);
    }

    public void Save_EpisodeSaveData() => ProgressFile.Write(dic_episodeSaveData);

    public Dictionary<int, string> Load_TutorialTextData() =>
        Rows<TutorialTextData>(path_Tutorial).ToDictionary(row => row.id, row => row.text);

    protected override void OnCreate()
    {
        Instance.Claim(this);
        LoadSettings();
        // Without its tables a stored language would stop the game at every start.
        var tables = "TextData/" + myGameLanguage.FolderCode();
        // Only the tables fall back to English. The chosen language stays in myGameLanguage, so
        // saving the settings does not overwrite it.
        SetTablePaths(Directory.Exists(Path.Combine(Resources.Folder, tables)) ? tables : "TextData/" + GameLanguage.English.FolderCode());
        dic_UITextData = Rows<UITextData>(path_UITextData).ToDictionary(row => row.id, row => row.text);
        dic_episodeData = Rows<EpisodeData>(path_episodeData).ToDictionary(row => row.id);
        // Episodes new to the table are added to an existing file, enabled and unlocked, while
        // stored progress stays.
        dic_episodeSaveData = ProgressFile.LoadFilledIn(
            dic_episodeData.Keys.ToDictionary(id => id, id => new EpisodeSaveData { id = id, isEnable = true, isUnlock = true }));
        path_achivementSaveData = SaveFile.AchivementFolder;
    }

    protected override void OnFirstFrame() => CreateSaveFile();

    static T Table<T>(string path) where T : class => GameJson.Parse<T>(Resources.Text(path));

    static List<T> Rows<T>(string path) => Table<List<T>>(path);

    /// <summary>
    /// Used only if the settings file is absent or refused, so the device's locale does not
    /// override a stored choice.
    /// </summary>
    static SettingSaveData DefaultSettings() => new()
    {
        volume_bgm = DefaultMusicVolume,
        volume_sfx = 1,
        isVibration = true,
        isFrame60 = true,
        myLanguage = Languages.FromLocale(App.Device.Locale).ToString(),
    };

    void LoadSettings()
    {
        // One bad value discards all the settings. A volume of 1.2 or NaN fails, and so does a
        // language such as "2" or "korean", because the name must match exactly.
        mySettingSaveData = SettingsFile.Load(DefaultSettings, static settings =>
            settings is { volume_bgm: >= 0 and <= 1, volume_sfx: >= 0 and <= 1 }
                && Enum.GetNames<GameLanguage>().Contains(settings.myLanguage));
        App.Device.SetFrameRate(mySettingSaveData.isFrame60 ? 60 : 30, verticalSync: false);
        // This cannot throw, since both the check above and the defaults guarantee the name of a
        // language.
        myGameLanguage = Enum.Parse<GameLanguage>(mySettingSaveData.myLanguage);
        Font.Language = myGameLanguage.Tag();
    }

    void SetTablePaths(string folder)
    {
        path_Dialogue_normal = folder + "/Dialogue_normal";
        path_Dialogue_event = folder + "/Dialogue_event";
        // This one is a folder with a table for each episode, hence the slash at its end; the
        // others are single tables.
        path_ItemTextData = folder + "/ItemTextData/";
        path_MissionData = folder + "/Mission";
        path_episodeData = folder + "/Episode";
        path_UITextData = folder + "/UI_Text";
        path_Achivement = folder + "/Achivement";
        path_Tutorial = folder + "/Tutorial";
    }
}
