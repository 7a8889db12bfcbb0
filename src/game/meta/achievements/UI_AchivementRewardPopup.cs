/*
 * Show_Popup takes an amount and a callback from an achievement's row, and the player's choice of
 * button decides how much Grant pays. The normal button grants at once, while the double one goes
 * through AdvertingCtrl, which comes back by way of AdvertingDone. Closing the popup pays nothing
 * and leaves the callback uncalled, so the reward goes on waiting in its row.
 */
namespace Coldbloom.Game.Meta;

/// <summary>Offers an achievement's reward once or doubled. A reward is used up only after its gold has been paid.</summary>
public sealed class UI_AchivementRewardPopup : Component
{
    public delegate void RewardClickEvent();

    public required SceneObject obj_root;
    public required Label tmp_gold_normal, tmp_gold_double;
    public int rewardGold_normal, rewardGold_double;

    RewardClickEvent? m_rewardClickEvnet;

    public static UI_AchivementRewardPopup instance => Instance.Of<UI_AchivementRewardPopup>();

    public void Show_Popup(int gold, RewardClickEvent callback)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_popup);
        // Each opening replaces the callback and both amounts together, so the gold paid and the
        // reward used up belong to the same row. A reward of 50 offers 50 or 100.
        m_rewardClickEvnet = callback;
        (rewardGold_normal, rewardGold_double) = (gold, 2 * gold);
        (tmp_gold_normal.Text, tmp_gold_double.Text) = ($"{rewardGold_normal}", $"{rewardGold_double}");
        obj_root.Show();
    }

    public void Click_Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Close_Popup();
    }

    public void Click_Reward_Normal()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Grant(rewardGold_normal);
    }

    public void Click_Reward_Double()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        AdvertingCtrl.instance.Show_RewardAD(AdvertingCtrl.MyRewardState.Reward_Achivement);
    }

    public void AdvertingDone() => Grant(rewardGold_double);

    public void Close_Popup() => obj_root.Hide();

    protected override void OnCreate() => Instance.Claim(this);

    void Grant(int gold)
    {
        GoldManger.instance.Add_Gold(gold);
        PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Gold, $"{gold} {JsonData.UIText("ui_getGold")}");
        Close_Popup();
        m_rewardClickEvnet?.Invoke();
    }
}
