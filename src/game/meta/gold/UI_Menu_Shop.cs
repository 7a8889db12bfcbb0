/*
 * Hands the free-gold click to AdvertingCtrl as a request for a rewarded ad, and pays nothing
 * itself.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The menu's shop tab.</summary>
public sealed class UI_Menu_Shop : Component
{
    public static UI_Menu_Shop instance => Instance.Of<UI_Menu_Shop>();

    protected override void OnCreate() => Instance.Claim(this);

    public void Click_Gold_Free() => AdvertingCtrl.instance.Show_RewardAD(AdvertingCtrl.MyRewardState.Reward_FreeGold);
}
