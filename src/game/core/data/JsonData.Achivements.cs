/*
 * Loads and saves the achievement records, whose live dictionaries belong to the achievement menu
 * and not to this class. The defaults for levelled and one-time achievements are built from the
 * menu's rows, so those rows must exist before either is loaded. LoadFilledIn then adds records
 * for rows that an older file lacks. Most saves take their data straight from the menu.
 */
namespace Coldbloom.Game.Core;

// The achievement table and the six achievement files. Their defaults are the values that the rows were built with.
public sealed partial class JsonData
{
    /// <summary>
    /// The achievements that have a list of unclaimed gold. CheckAchivements refuses a cloud record
    /// that lacks any of them, so an addition here also makes older records fail.
    /// </summary>
    static readonly AchivementId[] LevelledIds =
        [AchivementId.Level_Episode, AchivementId.Level_Item, AchivementId.Level_Used, AchivementId.Level_Puzzle, AchivementId.Level_Hint];

    static UI_Menu_Achivement Achivements => UI_Menu_Achivement.instance;

    static SaveFile LevelFile => SaveFile.OfAchivements(JsonFileName.SaveData_Achivement_Level);

    static SaveFile EventFile => SaveFile.OfAchivements(JsonFileName.SaveData_Achivement_Event);

    static SaveFile UnclaimedGoldFile => SaveFile.OfAchivements(JsonFileName.SaveData_RecieveGold);

    public Dictionary<string, AchivementData> Load_AchivementTextData() =>
        Rows<AchivementData>(path_Achivement).ToDictionary(row => row.id);

    /// <summary>
    /// One record that fails CanBeCounted rejects the whole file, which is then written afresh from
    /// the rows.
    /// </summary>
    public Dictionary<string, AchivementSaveData_Level> Load_AchivementSaveData_Level() =>
        LevelFile.LoadFilledIn(RecordsOfRows(levelled: true, row => row.ToLevelRecord()), CanBeCounted);

    public void Save_AchivementData_Level() => LevelFile.Write(Achivements.dic_achivementSaveDataLevel);

    public Dictionary<string, AchivementSaveData_Event> Load_AchivementSaveData_Event() =>
        EventFile.LoadFilledIn(RecordsOfRows(levelled: false, row => new AchivementSaveData_Event { id = row.Key, myGold = row.myGold }));

    public void Save_AchivementData_Event(Dictionary<string, AchivementSaveData_Event> dic_saveData) => EventFile.Write(dic_saveData);

    public Dictionary<string, List<int>> Load_RecieveGoldSaveData() => UnclaimedGoldFile.LoadFilledIn(NoUnclaimedGold());

    public void Save_RecieveGoldData() => UnclaimedGoldFile.Write(Achivements.dic_recieveGoldSaveData);

    /// <summary>
    /// No ids are known beforehand, so the default is an empty dictionary and nothing is filled in.
    /// </summary>
    public Dictionary<int, List<int>> Load_AchivementLevelItemSaveData(JsonFileName myName) =>
        SaveFile.OfAchivements(myName).Load(static () => new Dictionary<int, List<int>>());

    public void Save_AchivementLevelItemSaveData(JsonFileName myName) =>
        SaveFile.OfAchivements(myName).Write(Achivements.CountedIds(myName));

    /// <summary>
    /// Each call builds new lists, so a caller may add to them without changing another's defaults.
    /// </summary>
    static Dictionary<string, List<int>> NoUnclaimedGold() => LevelledIds.ToDictionary(id => id.ToString(), _ => new List<int>());

    /// <summary>
    /// Progress must lie between 0 and a positive goal: 3 of 5 and 5 of 5 pass, while 6 of 5 and 0
    /// of 0 fail.
    /// </summary>
    static bool CanBeCounted(AchivementSaveData_Level record) =>
        record is { count_complete: > 0, count_my: >= 0 } && record.count_my <= record.count_complete;

    static Dictionary<string, T> RecordsOfRows<T>(bool levelled, Func<UI_AchivementItem, T> record) =>
        Achivements.dic_achivementItems.Values.Where(row => row.isLevel == levelled).ToDictionary(row => row.Key, record);
}
