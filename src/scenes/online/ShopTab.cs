/*
 * Builds the shop from a free-gold offer on the left and two lists of amounts on the right. The
 * offer's dial holds three views in one place, ready, charging and clock error, which all start
 * hidden and are handed to a FreeGoldCtrl that has the timer, the notices and the button as well.
 * Pressing the button goes to UI_Menu_Shop instead. The amounts are read from the GoldManger once,
 * while building, so later changes to them do not reach the labels.
 */
namespace Coldbloom.Scenes;

/// <summary>The shop: free gold with its timer, beside what gold buys and where more comes from.</summary>
static class ShopTab
{
    /// <summary>
    /// Ten minutes, passed to FreeGoldCtrl as its charging limit.
    /// </summary>
    const int ChargeSeconds = 600;
    const float DialSize = 400, ListWidth = 660, LinePitch = 100;

    public static void Build(SceneObject root, MenuPage tab, GoldManger gold)
    {
        var shop = tab.Panel.Add(new UI_Menu_Shop());
        var card = tab.Panel.Child("offer").Pin(Anchor.Left, 0, 0, 660, 820).AsCard(Glyph.Gift, "ui_shop_freeGold");
        var dial = card.Child("dial").Place(0, 92, DialSize, DialSize);
        var ready = Hoard(dial);
        var timer = dial.Child("timer").Stretch().Hidden();
        timer.Illustration("face", Sprite.Load("ui/marks/dial"));
        // Starts at zero, so the ring is empty until a charge is written to it.
        var fill = timer.Child("fill").Stretch()
            .Add(new Image(Sprite.Load("ui/marks/charge")) { FillFrom = FillFrom.Clock, FillAmount = 0 });
        var remaining = timer.Text("remaining", TextStyle.Display.Sized(68)).Place(0, -22, 300, 100);
        // The clock and the charging caption are children of this label's object, so they move and
        // hide with it. The caption's -256 adds to the label's own -22, which puts it at -278,
        // level with the captions of the other two views.
        remaining.Object.Icon(Glyph.Clock, 60, Theme.Gold).At(0, 88);

        var error = dial.Child("error").Stretch().Hidden();
        error.Icon(Glyph.Alert, 130, Theme.Danger);
        error.LocalText("ui_shop_clockError", TextStyle.Note).Place(0, -278, 600, 124);
        ready.LocalText("ui_shop_ready", TextStyle.Note).Place(0, -278, 600, 124);
        remaining.Object.LocalText("ui_shop_charging", TextStyle.Note).Place(0, -256, 600, 124);

        var collect = card.PriceButton("free gold", "ui_achievement_collect", shop.Click_Gold_Free);
        collect.Price.Text = $"{gold.getGold_ad}";
        // Cannot be pressed as built; FreeGoldCtrl receives the same button below.
        collect.Button.Pin(Anchor.Bottom, 0, 44, 500, 100).Interactable = false;

        // On the root, because the timer runs while the menu is closed.
        root.Add(new FreeGoldCtrl
        {
            obj_timer = timer,
            obj_gold = ready,
            obj_error = error,
            button_freeGold = collect.Button,
            img_timer = fill,
            tmp_timer = remaining,
            obj_freeGoldNotices = [tab.Badge, collect.Button.Object.Badge()],
            limit_chargeSecond = ChargeSeconds,
        });

        // The card must hold three lines: the last starts at 104 + 2 * 108 = 320 and ends at 420,
        // within 448. The rewards card has two, which end at 312 of its 348.
        var prices = tab.Panel.Child("prices").Pin(Anchor.TopRight, 0, 0, ListWidth, 448).AsCard(Glyph.Shop, "ui_shop_spend");
        Line(prices, 0, Glyph.Hint, "ui_shop_missionHint", gold.useGold_missionHint);
        Line(prices, 1, Glyph.Solution, "ui_shop_solutionHint", gold.useGold_solutionHint);
        Line(prices, 2, Glyph.Heart, "ui_shop_continue", gold.useGold_continue);
        var rewards = tab.Panel.Child("rewards").Pin(Anchor.BottomRight, 0, 0, ListWidth, 348).AsCard(Glyph.Gold, "ui_shop_earn");
        Line(rewards, 0, Glyph.Note, "ui_shop_clearNote", gold.getGold_clearNote);
        Line(rewards, 1, Glyph.Trophy, "ui_shop_achievements", null);
    }

    /// <summary>
    /// The ready view: a heap of coins before turning rays. It is returned hidden, and Build adds
    /// its caption to it.
    /// </summary>
    static SceneObject Hoard(SceneObject dial)
    {
        var hoard = dial.Child("hoard").Stretch().Hidden();
        hoard.Illustration("rays", InterfaceArt.Rays).Tinted(Theme.Gold.WithAlpha(0.45f)).Place(0, 0, 500, 500).Object.Spins(40);
        hoard.Glow(Theme.Gold.WithAlpha(0.35f), 520).Object.Breathes(3, 0.55f);
        (float X, float Y, float Size, float Angle)[] coins = [(-112, -44, 132, 16), (112, -44, 132, -14), (0, 0, 210, 0)];
        foreach (var coin in coins) hoard.Coin(coin.Size).At(coin.X, coin.Y).Object.Angle = coin.Angle;
        hoard.Spores(Theme.Gold, 14);
        return hoard;
    }

    /// <summary>
    /// Adds one row, counted from 0 at the top. A null amount means a line without a price: the
    /// coin and number are left out, and the text runs to 20 from the right edge instead of 164.
    /// </summary>
    static void Line(SceneObject list, int index, Glyph glyph, string key, int? amount)
    {
        var line = list.Well("line").Pin(Anchor.Top, 0, -104 - index * (LinePitch + 8), ListWidth - 2 * Cards.Padding, LinePitch);
        line.Icon(glyph, 48, Theme.Frost).At(Anchor.Left, 24, 0);
        line.LocalText(key, TextStyle.Body.Sized(30).Left).Stretch(92, 4, amount is null ? 20 : 164, 4);
        if (amount is null) return;
        line.Coin(40).At(Anchor.Right, -112, 0);
        line.Text("amount", TextStyle.Amount.Right, $"{amount}").Pin(Anchor.Right, -28, 0, 80, 60);
    }
}
