namespace Coldbloom.Game.Core;

/// <summary>The texts and opened hints of the episode being played.</summary>
public sealed class PlayData : Component
{
    public Dictionary<int, string> dic_dialogueNormal = [];
    public Dictionary<string, List<DialogueEventData>> dic_dialogueEvent = [];
    public Dictionary<int, ItemTextData> dic_itemTextData = [];
    public Dictionary<int, MissionData> dic_missonData = [];
    public Dictionary<int, MissionSaveData> dic_missionSaveData = [];
    public Dictionary<int, bool> dic_itemHintSaveData = [];

    public static PlayData instance => Instance.Of<PlayData>();

    protected override void OnCreate()
    {
        Instance.Claim(this);
        LoadAllJsonGameData();
    }

    public void LoadAllJsonGameData()
    {
        var store = JsonData.instance;
        dic_dialogueNormal = store.Load_DialogueAllData_Normal();
        dic_dialogueEvent = store.Load_DialogueAllData_Event();
        dic_itemTextData = store.Load_ItemTextData();
        dic_missonData = store.Load_MissionData();
        store.Set_HintPath();
        store.Load_MissionSaveData();
        store.Load_ItemHintSaveData_();
    }
}
