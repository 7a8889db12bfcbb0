/*
 * Keeps the gold balance in memory and in the preferences, and decides whether a price can be
 * paid. Spending and earning both pass through Store, which saves the new balance locally and then
 * offers it to the cloud mirror. Load_MyGold fills the balance on creation, and starts
 * RestoreFromCloud while a restore is owed.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The player's gold, with every price and reward.</summary>
public sealed partial class GoldManger : Component
{
    public enum UseType { Hint_Mission, Hint_Solution, GameOver_Continue }

    public const string saveGoldName = "my.gold";

    public required int startGold, useGold_missionHint, useGold_solutionHint, useGold_continue, getGold_ad, getGold_clearNote;
    public int myGold;

    public static GoldManger instance => Instance.Of<GoldManger>();

    public void Load_MyGold()
    {
        if (Preferences.Has(saveGoldName))
        {
            myGold = Preferences.Get(saveGoldName);
        }
        else
        {
            // Set before Store, because Store calls MirrorToCloud, which writes nothing while a
            // restore is owed. In the other order the starting amount would get past that check.
            IsRestoreOwed = true;
            Store(startGold);
        }
        // Outside the else, so a restore that got no answer in an earlier run is tried again.
        if (IsRestoreOwed) Run(RestoreFromCloud());
    }

    /// <summary>Pays the price if the gold suffices, and otherwise offers the shop.</summary>
    public bool Possible_UseGold(UseType type)
    {
        var price = PriceOf(type);
        if (myGold < price)
        {
            Run(OfferShop());
            return false;
        }
        Use_Gold(price);
        // The wallet subtracts the price from its own shown amount. Hint_Solution has no wallet
        // here, so its price changes only the stored balance.
        WalletFor(type)?.UseGold(price);
        return true;
    }

    /// <summary>
    /// Checks no balance and refreshes no wallet: the caller does both.
    /// </summary>
    public void Use_Gold(int useGold) => Store(myGold - useGold);

    public void Add_Gold(int addGold)
    {
        Store(myGold + addGold);
        Set_GoldUI();
    }

    public void Set_GoldUI()
    {
        UI_MenuCtrl.instance.goldUI.SetMyGold();
        Instance.Find<InventoryCtrl>()?.goldUI.SetMyGold();
        Instance.Find<MissionHintCtrl>()?.goldUI.SetMyGold();
        Instance.Find<UI_GameOverCtrl>()?.goldUI.SetMyGold();
    }

    protected override void OnCreate()
    {
        Instance.Claim(this);
        Load_MyGold();
    }

    static GoldUI? WalletFor(UseType type) => type switch
    {
        UseType.Hint_Mission => MissionHintCtrl.instance.goldUI,
        UseType.GameOver_Continue => UI_GameOverCtrl.instance.goldUI,
        _ => null,
    };

    static IEnumerable<Wait> OfferShop()
    {
        // The popup whose YES led here is about to close, and would take the alert with it.
        if (PopupWindow.instance.isShow) yield return Wait.Frame;
        PopupWindow.instance.Show_Popup_GoldBuyAlret();
    }

    int PriceOf(UseType type) => type switch
    {
        UseType.Hint_Mission => useGold_missionHint,
        UseType.Hint_Solution => useGold_solutionHint,
        UseType.GameOver_Continue => useGold_continue,
        _ => 0,
    };

    void Store(int gold)
    {
        Preferences.Set(saveGoldName, myGold = gold);
        MirrorToCloud();
    }
}
