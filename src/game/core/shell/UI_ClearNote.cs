/*
 * Shows the summary of one episode and offers its reward until that has been taken. Show_Note
 * selects the episode, and the receive button starts a rewarded ad. Hide_RewardButton then records
 * the reward in the save data, which keeps the button hidden the next time.
 */
namespace Coldbloom.Game.Core;

/// <summary>The note that sums up a cleared episode and pays a reward once.</summary>
public sealed class UI_ClearNote : Component
{
    /// <summary>Carries the note's animation.</summary>
    public required SceneObject obj_root;

    public required SceneObject obj_buttonRecive;
    public required Label tmp_contents, tmp_gold;
    public bool isShow;
    public int myEpNum;

    public static UI_ClearNote instance => Instance.Of<UI_ClearNote>();

    /// <summary>
    /// Follows myEpNum, so Show_Note must set the number before reading this.
    /// </summary>
    EpisodeSaveData Progress => JsonData.instance.dic_episodeSaveData[myEpNum];

    public void Show_Note(int epNum)
    {
        myEpNum = epNum;
        isShow = true;
        obj_buttonRecive.SetActive(!Progress.isRewardDone);
        tmp_contents.Text = JsonData.instance.dic_episodeData[epNum].summary_note;
        obj_root.Show();
        obj_root.Get<Animator>().Play();
    }

    /// <summary>
    /// Only requests the ad; the reward isn't marked as taken here.
    /// </summary>
    public void Click_Recieve()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        AdvertingCtrl.instance.Show_RewardAD(AdvertingCtrl.MyRewardState.Reward_ClearNote);
    }

    /// <summary>Marks the reward as taken.</summary>
    public void Hide_RewardButton()
    {
        obj_buttonRecive.Hide();
        Progress.isRewardDone = true;
        JsonData.instance.Save_EpisodeSaveData();
    }

    public void Click_Close()
    {
        // The back key handler reads this flag to decide whether the note is in front.
        isShow = false;
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        obj_root.Hide();
    }

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => tmp_gold.Text = $"{GoldManger.instance.getGold_clearNote}";
}
