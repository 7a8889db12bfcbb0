namespace Coldbloom.Game.Meta;

/// <summary>The coupon input: each listed code pays its gold once to each player.</summary>
public sealed class UI_Menu_Coupon : Component
{
    public required TextField tmp_inputField;
    public required List<string> list_code;
    public required List<int> list_reward;
    public required string probeUrl;
    public string myCouponCodeName = "couponCode_";
    int match_codeIdx;

    protected override void OnEnable() => tmp_inputField.Text = "";

    public void Click_Confirm()
    {
        // The Enter key gets past the overlay and the popup.
        if (UI_DataProccessing.instance.isDataLoading || PopupWindow.instance.isShow) return;
        match_codeIdx = list_code.IndexOf(tmp_inputField.Text);
        if (match_codeIdx < 0) Alerts.Warn("popup_couponWrongNumer");
        else RunToEnd(Alerts.Probe(probeUrl, Redeem));
    }

    void Redeem()
    {
        if (!Alerts.RequireSignIn()) return;

        // Marked as used before it pays: a mark written afterwards could be lost, and the code would pay again.
        var claim = UI_SaveDataCloud.instance.CreateData(myCouponCodeName + list_code[match_codeIdx], "1");
        RunToEnd(Alerts.Await(claim, "The coupon check", wasUnused =>
        {
            if (wasUnused) GoldGift.Pay(list_reward[match_codeIdx]);
            else Alerts.Warn("popup_couponUsed");
        }));
    }
}
