/*
 * Packs save data into single texts for the cloud and restores it from them. A hint or achievement
 * record is several compact JSON texts joined by a separator, and their order is the only thing
 * that tells them apart. The CloudLoad methods replace local data, in memory, on disk or both.
 * ParseEpisodes, CheckAchivements and CheckHints examine a text without storing anything, so a
 * caller can refuse a record before it loads one.
 */
using System.Text.Json;
using Events = System.Collections.Generic.Dictionary<string, Coldbloom.Game.Core.AchivementSaveData_Event>;
using IdLists = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<int>>;
using Levels = System.Collections.Generic.Dictionary<string, Coldbloom.Game.Core.AchivementSaveData_Level>;

namespace Coldbloom.Game.Core;

// The save files as the texts of cloud records, and back. A text that is not sound fails with a JsonException.
public sealed partial class JsonData
{
    /// <summary>
    /// No id or text inside a part may contain this character, or Split would count too many parts.
    /// </summary>
    const char PartSeparator = '|';

    /// <summary>
    /// The files in the order of the record's parts, which CloudSave_Achivement and the indexes in
    /// CloudLoad_Achivement share. It differs from the enum, where SaveData_PuzzleComplete comes
    /// before SaveData_ActionItem. Another order would misread the records already stored.
    /// </summary>
    static readonly JsonFileName[] AchivementParts =
    [
        JsonFileName.SaveData_Achivement_Level, JsonFileName.SaveData_Achivement_Event, JsonFileName.SaveData_GetItem,
        JsonFileName.SaveData_ActionItem, JsonFileName.SaveData_PuzzleComplete, JsonFileName.SaveData_RecieveGold,
    ];

    /// <summary>The hint record of each episode, by its name.</summary>
    public Dictionary<string, string> CloudSave_HintData()
    {
        // The table is read once for all episodes, and must have an entry for each number from 0
        // to 12.
        var missions = AllMissions();
        return Enumerable.Range(0, EpisodeCount).ToDictionary(CloudCopy.HintName, episode => string.Join(
            PartSeparator,
            GameJson.Compact(ItemHintFile(episode).Load(static () => new Dictionary<int, bool>())),
            GameJson.Compact(MissionHintFile(episode).LoadFilledIn(ClosedHints(missions[episode])))));
    }

    /// <summary>Unclaimed level rewards are left out, or each restore would pay them again.</summary>
    public string CloudSave_Achivement() => string.Join(
        PartSeparator,
        GameJson.Compact(Achivements.dic_achivementSaveDataLevel),
        GameJson.Compact(Achivements.dic_achivementSaveDataEvent),
        GameJson.Compact(Achivements.dic_getItemSaveData),
        GameJson.Compact(Achivements.dic_actionItemSaveData),
        GameJson.Compact(Achivements.dic_puzzleSaveData),
        GameJson.Compact(NoUnclaimedGold()));

    public void CloudLoad_EpisodeData(string jdata)
    {
        // A bad text throws here, before the current progress is replaced or saved.
        dic_episodeSaveData = ParseEpisodes(jdata);
        // Restored episodes get the same two flags as the default records in OnCreate, whatever
        // the cloud holds.
        foreach (var record in dic_episodeSaveData.Values) record.isEnable = record.isUnlock = true;
        Save_EpisodeSaveData();
    }

    public void CloudLoad_Achivement(string _data)
    {
        var (parts, store) = (Split(_data, AchivementParts.Length), Achivements);
        store.dic_achivementSaveDataLevel = GameJson.Parse<Levels>(parts[0]);
        foreach (var record in store.dic_achivementSaveDataLevel.Values) record.count_my = 0;
        // The right side runs first, so KeepLocalEvents still sees the local events that this
        // assignment replaces.
        store.dic_achivementSaveDataEvent = KeepLocalEvents(GameJson.Parse<Events>(parts[1]));
        store.dic_getItemSaveData = GameJson.Parse<IdLists>(parts[2]);
        store.dic_actionItemSaveData = GameJson.Parse<IdLists>(parts[3]);
        store.dic_puzzleSaveData = GameJson.Parse<IdLists>(parts[4]);
        store.dic_recieveGoldSaveData = GameJson.Parse<Dictionary<string, List<int>>>(parts[5]);
        // The menu is refreshed only now that all six dictionaries are in place.
        store.SetItems();
        store.LoadTextData();
        store.Set_Notice();

        // The events that were kept must outlast this run too.
        parts[1] = GameJson.Compact(store.dic_achivementSaveDataEvent);
        // The files come last, so a part that does not parse throws before this loop overwrites
        // any of them.
        foreach (var (name, text) in AchivementParts.Zip(parts)) SafeFile.Write(SaveFile.OfAchivements(name).Path, text);
    }

    /// <summary>
    /// Writes only the two files. PlayData gets the restored hints when Load_MissionSaveData and
    /// Load_ItemHintSaveData_ next read them, and CheckHints is what tests the JSON.
    /// </summary>
    public void CloudLoad_HintData(int epNum, string _data)
    {
        var parts = Split(_data, 2);
        SafeFile.Write(ItemHintFile(epNum).Path, parts[0]);
        SafeFile.Write(MissionHintFile(epNum).Path, parts[1]);
    }

    internal static Dictionary<int, EpisodeSaveData> ParseEpisodes(string text)
    {
        var progress = GameJson.Parse<Dictionary<int, EpisodeSaveData>>(text);
        // Each episode of the table needs a record whose own id equals its key. A missing record
        // gives null, which differs even from episode 0. Records of episodes outside the table are
        // let through.
        Require(instance.dic_episodeData.Keys.All(id => progress.GetValueOrDefault(id)?.id == id), "An episode is missing.");
        return progress;
    }

    internal static void CheckAchivements(string text)
    {
        var parts = Split(text, AchivementParts.Length);
        var levels = GameJson.Parse<Levels>(parts[0]);
        GameJson.Parse<Events>(parts[1]);
        // The range ends before 5, so it covers parts 2, 3 and 4: the found items, the used items
        // and the puzzles.
        foreach (var idLists in parts[2..5]) GameJson.Parse<IdLists>(idLists);
        var unclaimed = GameJson.Parse<Dictionary<string, List<int>>>(parts[5]);
        Require(NoUnclaimedGold().Keys.All(key => levels.ContainsKey(key) && unclaimed.ContainsKey(key)), "An achievement is missing.");
        // The same test guards the local file in Load_AchivementSaveData_Level.
        Require(levels.Values.All(CanBeCounted), "An achievement's count is out of range.");
    }

    internal static void CheckHints(string text)
    {
        var parts = Split(text, 2);
        GameJson.Parse<Dictionary<int, bool>>(parts[0]);
        GameJson.Parse<Dictionary<int, MissionSaveData>>(parts[1]);
    }

    /// <summary>
    /// Merges into the restored dictionary and returns it. An event known only locally is added.
    /// One completed locally becomes complete with its button off, so an event that is open in the
    /// cloud cannot pay again; otherwise the cloud's record stands.
    /// </summary>
    static Events KeepLocalEvents(Events restored)
    {
        foreach (var (key, local) in Achivements.dic_achivementSaveDataEvent)
        {
            if (!restored.TryAdd(key, local) && local.isComplete) (restored[key].isComplete, restored[key].isEnableButton) = (true, false);
        }
        return restored;
    }

    static string[] Split(string text, int count)
    {
        var parts = text.Split(PartSeparator);
        Require(parts.Length == count, $"A record has {parts.Length} parts in place of {count}.");
        return parts;
    }

    /// <summary>
    /// Throws the same exception as a failed parse, so callers have one kind of failure to handle.
    /// </summary>
    static void Require(bool condition, string flaw)
    {
        if (!condition) throw new JsonException(flaw);
    }
}
