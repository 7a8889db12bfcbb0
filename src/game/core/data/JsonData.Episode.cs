/*
 * Reads the dialogue, item and mission tables, and keeps the hint files that record which hints
 * are open. Most methods work on the episode that EpisodeCtrl names at the moment of the call, so
 * it must be set first. The opened hints live in PlayData: the load methods put them there and
 * Save_MissionHintData writes the missions' part back. CreateSaveFile covers all episodes, so that
 * each has its two files from the start.
 */
using System.Text.RegularExpressions;

namespace Coldbloom.Game.Core;

// The texts and hint files of the episode being played.
public sealed partial class JsonData
{
    static int CurrentEpisode => EpisodeCtrl.instance.myEpisodeNum;

    /// <summary>Turns the colour tags of an item hint into rich text, and leaves everything else as written.</summary>
    public static string Text_parser(string _data) => HintTag().Replace(_data, static tag => tag.Value switch
    {
        "<RED>" => "<color=#FF0000>",
        "<YELLOW>" => "<color=#FFD267>",
        "<END>" => "</color>",
        var other => other,
    });

    /// <summary>
    /// A repeated id makes ToDictionary throw, here and in the other tables keyed by id.
    /// </summary>
    public Dictionary<int, string> Load_DialogueAllData_Normal() =>
        Rows<DialogueNormalData>(path_Dialogue_normal).ToDictionary(row => row.id, row => row.text);

    public Dictionary<string, List<DialogueEventData>> Load_DialogueAllData_Event() =>
        Table<Dictionary<string, List<DialogueEventData>>>(path_Dialogue_event);

    public Dictionary<int, ItemTextData> Load_ItemTextData()
    {
        // The path already ends in a slash, so episode 3 reads ".../ItemTextData/ep3".
        var items = Rows<ItemTextData>($"{path_ItemTextData}ep{CurrentEpisode}");
        foreach (var item in items) item.text_hint = Text_parser(item.text_hint);
        return items.ToDictionary(item => item.id);
    }

    public Dictionary<int, MissionData> Load_MissionData() => AllMissions()[CurrentEpisode].ToDictionary(mission => mission.mission_num);

    public void Set_HintPath() => path_epHintsaveData = SaveFile.HintFolder(CurrentEpisode);

    /// <summary>
    /// Set_HintPath must have run for the current episode, as the folder is empty until then. The
    /// name needs its episode suffix but no extension, as in "SaveData_ItemHint_ep3".
    /// </summary>
    public bool Exist_EpisodeSaveDataFileCheck(string fileName) => File.Exists($"{path_epHintsaveData}{fileName}.json");

    /// <summary>
    /// Missions that the file lacks are added with all hints closed, so each mission of the table
    /// has a record.
    /// </summary>
    public void Load_MissionSaveData() =>
        PlayData.instance.dic_missionSaveData = MissionHintFile(CurrentEpisode).LoadFilledIn(ClosedHints(AllMissions()[CurrentEpisode]));

    public void Load_ItemHintSaveData_() =>
        PlayData.instance.dic_itemHintSaveData = ItemHintFile(CurrentEpisode).Load(static () => new Dictionary<int, bool>());

    public void Save_MissionHintData() => MissionHintFile(CurrentEpisode).Write(PlayData.instance.dic_missionSaveData);

    static SaveFile ItemHintFile(int episode) => SaveFile.OfHints(JsonFileName.SaveData_ItemHint, episode);

    static SaveFile MissionHintFile(int episode) => SaveFile.OfHints(JsonFileName.SaveData_MissionHint, episode);

    static Dictionary<int, MissionSaveData> ClosedHints(List<MissionData> missions) =>
        missions.ToDictionary(mission => mission.mission_num, mission => new MissionSaveData { mission_num = mission.mission_num });

    Dictionary<int, List<MissionData>> AllMissions() => Table<Dictionary<int, List<MissionData>>>(path_MissionData);

    void CreateSaveFile()
    {
        // The mission table is parsed only if some mission file is missing, and then once for all
        // episodes.
        var missions = new Lazy<Dictionary<int, List<MissionData>>>(AllMissions);
        for (var episode = 0; episode < EpisodeCount; episode++)
        {
            // An existing file is left alone, since writing it would close the hints that the
            // player has opened.
            if (!ItemHintFile(episode).Exists) ItemHintFile(episode).Write(new Dictionary<int, bool>());
            if (!MissionHintFile(episode).Exists) MissionHintFile(episode).Write(ClosedHints(missions.Value[episode]));
        }
    }

    /// <summary>
    /// A tag needs at least one character after "&lt;" and runs to the next "&gt;". In "&lt;a
    /// &lt;RED&gt;" the match is the whole text, which is no known tag and so stays.
    /// </summary>
    [GeneratedRegex("<.[^>]*>", RegexOptions.Singleline)]
    private static partial Regex HintTag();
}
