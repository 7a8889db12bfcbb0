namespace Coldbloom.Game.Meta;

/// <summary>Grants the three rewards that are taken with a tap, and runs what follows each.</summary>
public sealed class AdvertingCtrl : Component
{
    public enum MyRewardState { Reward_FreeGold, Reward_ClearNote, Reward_Achivement }

    public MyRewardState myState;

    public static AdvertingCtrl instance => Instance.Of<AdvertingCtrl>();

    protected override void OnCreate() => Instance.Claim(this);

    public void Show_RewardAD(MyRewardState state)
    {
        myState = state;
        GetGold();
        switch (state)
        {
            case MyRewardState.Reward_FreeGold: FreeGoldCtrl.instance.Do_Counter(); break;
            case MyRewardState.Reward_ClearNote: UI_ClearNote.instance.Hide_RewardButton(); break;
            case MyRewardState.Reward_Achivement: UI_AchivementRewardPopup.instance.AdvertingDone(); break;
        }
    }

    /// <summary>Pays the rewards of a fixed amount. The achievement popup knows, and pays, its own.</summary>
    public void GetGold()
    {
        if (myState == MyRewardState.Reward_FreeGold) GoldGift.Pay(GoldManger.instance.getGold_ad);
        if (myState == MyRewardState.Reward_ClearNote) GoldGift.Pay(GoldManger.instance.getGold_clearNote);
    }
}
