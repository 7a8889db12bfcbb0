/*
 * Fills the given group with a code field and a confirm button, and gives a UI_Menu_Coupon the
 * codes, rewards and probe address from the shipped configuration. Pressing the button and
 * entering the field both run Click_Confirm.
 */
namespace Coldbloom.Scenes;

/// <summary>The coupon input at the foot of the settings. It is shown until the remote switch says otherwise.</summary>
static class CouponCard
{
    public static void Build(SceneObject group)
    {
        var config = OnlineConfig.Shipped;
        group.Pin(Anchor.BottomRight, 0, 0, SettingsTab.SideWidth, 212).AsCard(Glyph.Gift, "ui_coupon_title");
        var field = group.TextInput("code", "ui_coupon_placeholder").Pin(Anchor.BottomLeft, Cards.Padding, Cards.Padding, 384, 88);
        // Both lists come from the same coupons in the same order, so a code and its reward share
        // an index.
        var coupon = group.Add(new UI_Menu_Coupon
        {
            tmp_inputField = field,
            list_code = config.Coupons.ConvertAll(listed => listed.Code),
            list_reward = config.Coupons.ConvertAll(listed => listed.Gold),
            probeUrl = config.ProbeUrl,
        });
        group.IconButton("redeem", Glyph.Tick, coupon.Click_Confirm, 96).At(Anchor.BottomRight, -20, 24).IconImage.Tinted(Theme.Bloom);
        field.Entered += coupon.Click_Confirm;
    }
}
