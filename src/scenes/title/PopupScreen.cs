/*
 * Builds one hidden box that serves every kind of message, with all its variants in place at once.
 * PopupWindow receives the parts and the symbol sprites, and its click methods are attached
 * afterwards, once it exists. The plain message and the priced question are separate texts in the
 * same window, and the price group, the gold light and the three buttons each start hidden.
 */
namespace Coldbloom.Scenes;

/// <summary>The one message box: a symbol, a text, perhaps a price, and its answers.</summary>
static class PopupScreen
{
    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("popup", CanvasOrder.Popup).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", 1060, 600);

        // The window is 600 high, so its top edge is at 300; a crest 150 high centred at 292
        // straddles that edge.
        var crest = window.Child("crest").Place(0, 292, 150, 150);
        var goldLight = crest.Child("gold-light").Stretch().Hidden();
        // At 340 units the rays reach 95 beyond the 150-wide plate on each side, so they show
        // around it.
        goldLight.Illustration("rays", InterfaceArt.Rays).Tinted(Theme.Gold.WithAlpha(0.55f)).Place(0, 0, 340, 340).Object.Spins(24);
        goldLight.Spores(Theme.Gold, 10);
        var symbol = crest.Plate("plate", 150).Object.Illustration("symbol", Symbol("confirm")).Place(0, 0, 84, 84);

        var priced = window.Child("priced").Stretch().Hidden();
        var price = priced.Well("price").Place(0, -84, 300, 68);
        // The coin begins 18 units in and is 46 wide, so it ends at 64; the amount's left inset of
        // 70 clears it.
        price.Coin(46).At(Anchor.Left, 18, 0);

        // OK stands alone in the middle, while no and yes stand 190 to either side. OK would
        // overlap the pair, so it is not meant to be shown with them.
        var ok = window.PrimaryButton("ok", "ui_ok").At(Anchor.Bottom, 0, 52).Hidden();
        var no = window.TextButton("no", "ui_no").At(Anchor.Bottom, -190, 52).Hidden();
        var yes = window.PrimaryButton("yes", "ui_yes").At(Anchor.Bottom, 190, 52).Hidden();
        var popup = root.Add(new PopupWindow
        {
            obj_popup = screen,
            button_ok = ok.Object,
            button_yes = yes.Object,
            button_no = no.Object,
            tmp_contents = window.Text("message", TextStyle.Body.Sized(38)).Place(0, 36, 900, 310),
            img_simbol = symbol,
            sp_confirm = Symbol("confirm"),
            sp_alert = Symbol("alert"),
            sp_gold = InterfaceArt.Coin,
            sp_save = Symbol("save"),
            sp_heart = Symbol("heart"),
            sp_exploration = Symbol("search"),
            sp_solution = Symbol("solution"),
            obj_goldEffet = goldLight,
            obj_confirmGold = priced,
            tmp_useConfirm = priced.Text("question", TextStyle.Body).Place(0, 82, 920, 236),
            tmp_useGold = price.Text("amount", TextStyle.Amount).Stretch(left: 70, right: 30),
        });
        ok.Clicked += popup.Click_OK;
        no.Clicked += popup.Click_NO;
        yes.Clicked += popup.Click_YES;
    }

    /// <summary>
    /// The name is part of the asset's path, so it must match a picture in the symbols folder. The
    /// gold symbol does not come from here but is the shared coin.
    /// </summary>
    static Sprite Symbol(string name) => Sprite.Load($"ui/symbols/{name}");
}
