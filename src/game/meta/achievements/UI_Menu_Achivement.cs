/*
 * Keeps the achievement records, the ids already counted and the unclaimed rewards, and ties them
 * to the menu rows by the name of the achievement id. Play reports an id through one of the Check
 * methods; CountOnce drops repeats, and the row does the counting, announcing and saving of its
 * own state. On the first frame the rows are gathered, then the saves are loaded step by step, and
 * the texts and the badge come last. Loading replaces the dictionaries, so reach them through the
 * store and do not hold on to one.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The achievement store. It counts during play, so it sits on an object that stays on while its rows are hidden.</summary>
public sealed class UI_Menu_Achivement : Component
{
    const float LoadStepSeconds = 0.1f;

    public required SceneObject achivementItemsRoot;
    public readonly Dictionary<string, UI_AchivementItem> dic_achivementItems = [];
    public Dictionary<string, AchivementSaveData_Level> dic_achivementSaveDataLevel = [];
    public Dictionary<string, AchivementSaveData_Event> dic_achivementSaveDataEvent = [];

    /// <summary>By episode, the ids that have been counted already.</summary>
    public Dictionary<int, List<int>> dic_getItemSaveData = [], dic_actionItemSaveData = [], dic_puzzleSaveData = [];

    /// <summary>By levelled achievement, the rewards that wait to be collected, oldest first.</summary>
    public Dictionary<string, List<int>> dic_recieveGoldSaveData = [];

    public static UI_Menu_Achivement instance => Instance.Of<UI_Menu_Achivement>();

    /// <summary>
    /// Each kind has its own id lists, so item 7 and puzzle 7 do not block each other.
    /// </summary>
    public void Check_GetItem(int itemId) => CountOnce(itemId, JsonFileName.SaveData_GetItem, AchivementId.Level_Item);

    public void Check_ActionItem(int itemId) => CountOnce(itemId, JsonFileName.SaveData_ActionItem, AchivementId.Level_Used);

    public void Check_PuzzleComplete(int puzzleId) => CountOnce(puzzleId, JsonFileName.SaveData_PuzzleComplete, AchivementId.Level_Puzzle);

    /// <summary>Counts a levelled achievement once, or completes a one-time achievement.</summary>
    public void AchivementItemCheck(AchivementId id) => dic_achivementItems.GetValueOrDefault(id.ToString())?.Complete_Check();

    /// <summary>Shows the menu's badge while any reward waits.</summary>
    public void Set_Notice() => UI_MenuCtrl.instance.obj_achivementNotice.SetActive(
        dic_recieveGoldSaveData.Values.Any(rewards => rewards.Count > 0)
        || dic_achivementSaveDataEvent.Values.Any(record => record.isEnableButton));

    public void SetItems()
    {
        foreach (var (key, row) in dic_achivementItems)
        {
            // The row's kind decides which records are searched. A row without a record keeps the
            // state it has.
            if (row.isLevel && dic_achivementSaveDataLevel.TryGetValue(key, out var level)) row.Set_MyState_Level(level);
            if (!row.isLevel && dic_achivementSaveDataEvent.TryGetValue(key, out var oneTime)) row.Set_MyState_Event(oneTime);
        }
    }

    public void LoadTextData()
    {
        foreach (var (key, text) in JsonData.instance.Load_AchivementTextData())
        {
            // A text whose key has no gathered row is skipped.
            dic_achivementItems.GetValueOrDefault(key)?.Set_LocalText(text.title, text.summary);
        }
    }

    /// <summary>The id lists that a save file mirrors.</summary>
    internal Dictionary<int, List<int>> CountedIds(JsonFileName file) => file switch
    {
        JsonFileName.SaveData_GetItem => dic_getItemSaveData,
        JsonFileName.SaveData_ActionItem => dic_actionItemSaveData,
        JsonFileName.SaveData_PuzzleComplete => dic_puzzleSaveData,
        _ => throw new ArgumentOutOfRangeException(nameof(file), file, "The file holds no id lists."),
    };

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame()
    {
        // Rows that are not shown are left out, and AchivementItemCheck then ignores their
        // achievements. Two shown rows with the same id would make Add throw.
        foreach (var row in achivementItemsRoot.FindAll<UI_AchivementItem>().Where(row => row.Object.IsShown))
        {
            dic_achivementItems.Add(row.Key, row);
        }
        Run(Load(JsonData.instance));
    }

    // Spread over several frames, so that the title appears without a stall.
    IEnumerable<Wait> Load(JsonData data)
    {
        // Yielded six times below at 0.1 seconds, so the texts and the badge arrive after roughly
        // 0.6 seconds.
        var pause = Wait.Seconds(LoadStepSeconds);
        dic_achivementSaveDataLevel = data.Load_AchivementSaveData_Level();
        yield return pause;
        dic_achivementSaveDataEvent = data.Load_AchivementSaveData_Event();
        yield return pause;
        dic_recieveGoldSaveData = data.Load_RecieveGoldSaveData();
        yield return pause;
        // Must follow all three loads above, because a levelled row also reads its unclaimed
        // rewards when its state is set.
        SetItems();
        yield return pause;
        dic_getItemSaveData = data.Load_AchivementLevelItemSaveData(JsonFileName.SaveData_GetItem);
        yield return pause;
        dic_puzzleSaveData = data.Load_AchivementLevelItemSaveData(JsonFileName.SaveData_PuzzleComplete);
        yield return pause;
        dic_actionItemSaveData = data.Load_AchivementLevelItemSaveData(JsonFileName.SaveData_ActionItem);
        LoadTextData();
        Set_Notice();
    }

    void CountOnce(int id, JsonFileName file, AchivementId achievement)
    {
        var (lists, episode) = (CountedIds(file), EpisodeCtrl.instance.myEpisodeNum);
        // Gives an episode its empty list the first time and leaves an existing one alone. If item
        // 7 is reported twice in episode 2, it counts once; reported in episode 3, it counts
        // again.
        lists.TryAdd(episode, []);
        if (lists[episode].Contains(id)) return;
        // Noted before it is counted, so that a failure while counting cannot make the same id
        // count twice.
        lists[episode].Add(id);
        JsonData.instance.Save_AchivementLevelItemSaveData(file);
        AchivementItemCheck(achievement);
    }
}
