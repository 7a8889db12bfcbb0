/*
 * Holds one achievement's live count and copies it into the store's records. Two kinds share the
 * class, told apart by isLevel: a levelled one counts up to a goal, queues its gold in the store's
 * unclaimed list and starts over one level higher, while a one-time one completes once and keeps
 * its reward flag in its own record. The button opens the reward popup with a callback, and that
 * callback uses up the reward, saves and refreshes the menu's badge. The store must have loaded
 * its records before anything is counted or collected.
 */
namespace Coldbloom.Game.Meta;

/// <summary>One achievement: its counting, its row in the menu and the collecting of its rewards.</summary>
public sealed class UI_AchivementItem : Component
{
    public const float IdleButtonAlpha = 0.2f;

    public required CanvasGroup canvas_button;
    public required Label tmp_title, tmp_summay, tmp_count, tmp_gold;
    public required ParticleSystem particle_simbol, particle_button;
    public required Image img_simbol;
    public required Colour color_incomplete, color_complete;
    public required Slider slider_count;
    public required AchivementId achivementId;
    public required bool isLevel;

    /// <summary>The gold of each level, or of the one-time achievement.</summary>
    public required int myGold;

    /// <summary>
    /// The goal starts at 1 because OnEnable can show the count before a record has arrived: 0/1
    /// gives an empty slider, where 0/0 would give NaN.
    /// </summary>
    public int myLevel = 1, count_complete = 1, count_my;
    public bool isComplete, enableButton;
    public string str_title = "";

    /// <summary>The achievement's key in every record and table.</summary>
    public string Key => achivementId.ToString();

    static UI_Menu_Achivement Store => UI_Menu_Achivement.instance;

    /// <summary>
    /// The store's own list, looked up afresh since loading replaces the dictionary. A key without
    /// an entry throws.
    /// </summary>
    List<int> Unclaimed => Store.dic_recieveGoldSaveData[Key];

    public void Set_MyState_Level(AchivementSaveData_Level saveData)
    {
        (count_complete, count_my, myLevel) = (saveData.count_complete, saveData.count_my, saveData.myLevel);
        ShowCount();
        Set_RecieveButton();
    }

    public void Set_MyState_Event(AchivementSaveData_Event saveData)
    {
        (myGold, isComplete, enableButton) = (saveData.myGold, saveData.isComplete, saveData.isEnableButton);
        ShowReward(myGold, isWaiting: enableButton, isLit: isComplete);
        // The button stays, dimmed, until completion and while the reward waits. It goes once the
        // reward has been collected.
        canvas_button.Object.SetActive(enableButton || !isComplete);
    }

    public void Set_LocalText(string title, string summary)
    {
        str_title = title;
        tmp_summay.Text = summary;
        ShowTitle();
    }

    public void Set_RecieveButton()
    {
        // The oldest waiting reward is shown first. With none waiting, the row falls back to the
        // gold in its level record, dimmed and closed to touches.
        var isWaiting = Unclaimed.Count > 0;
        if (!isWaiting) myGold = Store.dic_achivementSaveDataLevel[Key].myGold;
        ShowReward(isWaiting ? Unclaimed[0] : myGold, isWaiting, isLit: isWaiting);
    }

    public void Complete_Check()
    {
        if (isLevel) AddCount();
        else SetComplete();
    }

    public void AddCount()
    {
        // With a goal of 3 the count runs 1, 2, 3, and the third step calls ReachLevel, which sets
        // it back to 0 before ShowCount draws it.
        count_my = Math.Min(count_my + 1, count_complete);
        Store.dic_achivementSaveDataLevel[Key].count_my = count_my;
        if (count_my == count_complete) ReachLevel();
        ShowCount();
        // Comes after ReachLevel, which may have put a new record in place of the one changed
        // above.
        JsonData.instance.Save_AchivementData_Level();
    }

    public void SetComplete()
    {
        // Without this return, a repeated trigger would make a collected reward claimable again.
        if (isComplete) return;
        SetEventState(isRewardWaiting: true);
        Announce();
    }

    public void Click_ReceiveButton()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_recieve_gold);
        if (isLevel) UI_AchivementRewardPopup.instance.Show_Popup(Unclaimed[0], GetReward_Level);
        else UI_AchivementRewardPopup.instance.Show_Popup(myGold, GetReward_Normal);
    }

    public void GetReward_Level()
    {
        Log.Info("GetReward_Level");
        // Index 0 is still the reward that the popup offered, because ReachLevel adds new ones at
        // the end.
        Unclaimed.RemoveAt(0);
        JsonData.instance.Save_RecieveGoldData();
        Set_RecieveButton();
        Store.Set_Notice();
    }

    public void GetReward_Normal()
    {
        Log.Info("GetReward_Normal");
        SetEventState(isRewardWaiting: false);
        Store.Set_Notice();
    }

    internal AchivementSaveData_Level ToLevelRecord() =>
        new() { id = Key, myLevel = myLevel, myGold = myGold, count_complete = count_complete, count_my = count_my };

    protected override void OnEnable() => ShowCount();

    protected override void OnFirstFrame()
    {
        slider_count.Object.SetActive(isLevel);
        tmp_count.Object.SetActive(isLevel);
    }

    void ReachLevel()
    {
        Unclaimed.Add(myGold);
        JsonData.instance.Save_RecieveGoldData();
        // Comes before the level rises, because the notice takes its text from the title:
        // finishing level 1 announces "LV.1", and ShowTitle then changes the row to "LV.2". It
        // comes after the reward is queued, so that the badge sees it.
        Announce();
        (count_my, myLevel) = (0, myLevel + 1);
        Store.dic_achivementSaveDataLevel[Key] = ToLevelRecord();
        Set_RecieveButton();
        ShowTitle();
    }

    void SetEventState(bool isRewardWaiting)
    {
        var record = Store.dic_achivementSaveDataEvent[Key];
        (record.isComplete, record.isEnableButton) = (true, isRewardWaiting);
        // Refreshing the row from the changed record keeps its fields and its button in step with
        // what is stored.
        Set_MyState_Event(record);
        JsonData.instance.Save_AchivementData_Event(Store.dic_achivementSaveDataEvent);
    }

    void Announce()
    {
        UI_AchivementNotice.instance.Show_AchivementNotice(tmp_title.Text);
        Instance.Find<PlayUI>()?.obj_achivementNew.Show();
        Store.Set_Notice();
    }

    void ShowTitle() => tmp_title.Text = isLevel ? $"{str_title} LV.{myLevel}" : str_title;

    void ShowCount()
    {
        tmp_count.Text = $"{count_my}/{count_complete}";
        slider_count.Value = (float)count_my / count_complete;
    }

    void ShowReward(int gold, bool isWaiting, bool isLit)
    {
        tmp_gold.Text = $"{gold}";
        (canvas_button.Alpha, canvas_button.TakesTouches) = (isWaiting ? 1 : IdleButtonAlpha, isWaiting);
        img_simbol.Colour = isLit ? color_complete : color_incomplete;
        particle_simbol.Object.SetActive(isWaiting);
        particle_button.Object.SetActive(isWaiting);
    }
}
