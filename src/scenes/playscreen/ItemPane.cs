namespace Coldbloom.Scenes;

/// <summary>
/// The inventory's side pane. It shows the selection, until the player asks for a closer look or a hint; the plate below
/// prompts for a choice, or says why an item would not divide or a pair would not combine.
/// </summary>
sealed class ItemPane(InventoryCtrl inventory, SceneObject preview, Image first, Image second, Image plus, Label[] prompts) : Component
{
    const float PairOffset = 160, PairSize = 250, SingleSize = 380, EmptyAlpha = 0.12f;

    static readonly Sprite Empty = InterfaceArt.Ornament("emblem");

    /// <summary>The prompt, then the words for a refused divide and a refused combination.</summary>
    public static void Preview(SceneObject pane, InventoryCtrl inventory, Label[] prompts)
    {
        var preview = pane.Child("preview").Stretch();
        preview.Glow(Theme.Frost.WithAlpha(0.16f), 560);
        var (first, second) = (preview.ItemPicture("first", SingleSize), preview.ItemPicture("second", PairSize).At(0, -PairOffset));
        pane.Add(new ItemPane(inventory, preview, first, second, preview.Icon(Glyph.Plus, 52, Theme.Bloom), prompts));
    }

    /// <summary>A page that covers the selection shuts again at a tap anywhere on it, as its button would shut it.</summary>
    public static void ClosesOnTap(SceneObject page, Action close)
    {
        page.Icon(Glyph.Close, 44, Theme.Frost.WithAlpha(0.7f)).At(Anchor.TopRight, -30, -30);
        page.Add(new TouchArea());
        page.Add(new Button(close));
    }

    public static ItemObserve Observation(SceneObject pane)
    {
        var page = pane.Child("observation").Stretch().Hidden().EasesIn();
        page.Glow(Theme.Frost.WithAlpha(0.2f), 540).At(Anchor.Top, 0, 40);
        page.Rule(500).At(Anchor.Top, 0, -440);
        return page.Add(new ItemObserve
        {
            image_observe = page.ItemPicture("picture", 420).At(Anchor.Top, 0, -16),
            tmp_observe = page.Text("text", TextStyle.Body.Sized(32)).Stretch(28, 456, 28, 14),
        });
    }

    public static ItemHint Hint(SceneObject pane)
    {
        var page = pane.Child("item-hint").Stretch().Hidden().EasesIn();
        page.Glow(Theme.Gold.WithAlpha(0.3f), 320).At(Anchor.Top, 0, 10);
        page.Icon(Glyph.Hint, 120, Theme.Gold).At(Anchor.Top, 0, -90);
        return page.Add(new ItemHint { tmp_hint = page.Text("text", TextStyle.Body.Sized(36)).Stretch(36, 240, 36, 70) });
    }

    protected override void OnLateFrame()
    {
        var isPair = inventory.selectCount == 2;
        var refused = inventory.selectCount == 0 && IsPlaying(inventory.obj_cusor_alert1);
        // Both marks start together on a refused pair; a refused divide restarts the first alone.
        var (alone, paired) = (inventory.obj_cusor_alert1.Get<Animator>(), inventory.obj_cusor_alert2.Get<Animator>());
        var pairRefused = refused && IsPlaying(inventory.obj_cusor_alert2) && paired.Elapsed == alone.Elapsed;
        prompts[0].Object.SetActive(inventory.selectCount == 0 && !refused);
        prompts[1].Object.SetActive(refused && !pairRefused);
        prompts[2].Object.SetActive(pairRefused);
        preview.SetActive(!inventory.itemObserve.isShow && !inventory.itemHint.isShow);
        (first.Sprite, second.Sprite) = (SpriteOf(inventory.selectItem1) ?? Empty, SpriteOf(inventory.selectItem2));
        first.Alpha = inventory.selectCount == 0 ? EmptyAlpha : 1;
        second.Enabled = plus.Enabled = isPair;
        var size = isPair ? PairSize : SingleSize;
        first.Place(0, isPair ? PairOffset : 0, size, size);
    }

    static bool IsPlaying(SceneObject marker) => marker.IsShown && marker.Get<Animator>().IsPlaying;

    Sprite? SpriteOf(int id) => inventory.dic_allItems.GetValueOrDefault(id)?.mySprite;
}
