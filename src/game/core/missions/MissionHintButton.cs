/*
 * SetState ties the button to a mission and shows its price or its open state, and must run before
 * a click, since the mission number picks the saved record. Click_Hint shows an open hint at once;
 * otherwise it checks the gold, saves the hint as open and plays the unlocking. The saved flag is
 * what lasts, and isUnlock is its copy for this button.
 */
namespace Coldbloom.Game.Core;

/// <summary>One hint of a mission. It is paid for once, and stays open in later games.</summary>
public sealed class MissionHintButton : Component
{
    const float UnlockEffectTime = 1;

    public required Button button_my;
    public required Label tmp_myLevel, tmp_unlockGold;
    public required SceneObject obj_goldSimbol, obj_unlockEffect;
    public required Colour color_lock, color_unlock;
    public required int myHintLevel;
    public int myMissionNum;
    public bool isUnlock;
    public string str_hintTitle = "";

    /// <summary>
    /// Gives a reference to the flag inside the saved record, so the same property reads and writes
    /// it. Even reading adds a missing record. Levels other than 1 to 3 use the fourth flag.
    /// </summary>
    ref bool IsSavedAsOpen
    {
        get
        {
            // A mission added since the player's file was written has no record in it yet.
            var saves = PlayData.instance.dic_missionSaveData;
            if (!saves.TryGetValue(myMissionNum, out var save)) saves[myMissionNum] = save = new() { mission_num = myMissionNum };
            switch (myHintLevel)
            {
                case 1: return ref save.hint1_open;
                case 2: return ref save.hint2_open;
                case 3: return ref save.hint3_open;
                default: return ref save.hint4_open;
            }
        }
    }

    public void SetState(int missionNum, int allButtonNum)
    {
        myMissionNum = missionNum;
        tmp_myLevel.Text = $"{JsonData.instance.dic_UITextData["ui_hint"]}({myHintLevel}/{allButtonNum})";
        tmp_unlockGold.Text = $"{GoldManger.instance.useGold_missionHint}";
        button_my.Object.Get<Graphic>().Colour = color_lock;
        if (TutorialCtrl.IsTutorial) HidePrice();
        // Comes last, so that the open colour replaces the locked one set above.
        if (IsSavedAsOpen) Set_Unlock();
    }

    public void Click_Hint()
    {
        if (isUnlock)
        {
            AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
            MissionHintCtrl.instance.Show_HintView(str_hintTitle, myMissionNum, myHintLevel, unlockEffect: false);
            return;
        }
        var isFree = TutorialCtrl.IsTutorial;
        // A refusal leaves before anything is saved, so the hint stays shut. The tutorial skips
        // the check.
        if (!isFree && !GoldManger.instance.Possible_UseGold(GoldManger.UseType.Hint_Mission)) return;

        AudioCtrl.instance.Play_UI(UI_Data.ui_unlock);
        // Both flags are set before the effect runs: a click during that second finds the hint
        // open and does not pay again, and the saved state does not depend on the effect
        // finishing.
        IsSavedAsOpen = isUnlock = true;
        JsonData.instance.Save_MissionHintData();
        RunToEnd(UnlockEffect());
        UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.Level_Hint);
        if (!isFree) AnalyticsManager.instance.LogEvent(AnalysticsEventName.use_hint_mission);
    }

    public void Set_Unlock()
    {
        button_my.Object.Get<Graphic>().Colour = color_unlock;
        HidePrice();
        isUnlock = true;
    }

    IEnumerable<Wait> UnlockEffect()
    {
        MissionHintCtrl.instance.Show_HintView(str_hintTitle, myMissionNum, myHintLevel, unlockEffect: true);
        obj_unlockEffect.Show();
        yield return Wait.Seconds(UnlockEffectTime);
        obj_unlockEffect.Hide();
        // The button changes its look only now, after the one-second effect.
        Set_Unlock();
    }

    /// <summary>
    /// Without the price, the level label moves to the middle. Calling this again, as for an open
    /// hint in the tutorial, changes nothing.
    /// </summary>
    void HidePrice()
    {
        obj_goldSimbol.Hide();
        tmp_unlockGold.Object.Hide();
        (tmp_myLevel.Object.Pivot, tmp_myLevel.Object.AnchoredPosition) = (Anchor.Centre, Vector2.Zero);
    }
}
