namespace Coldbloom.Game.Meta;

/// <summary>Gold given to the player with a word about it.</summary>
static class GoldGift
{
    public static void Pay(int amount)
    {
        GoldManger.instance.Add_Gold(amount);
        PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Gold, amount + JsonData.UIText("ui_getGold"));
    }
}
