namespace Coldbloom.Scenes;

/// <summary>
/// The inventory's side pane. It shows the selection, until the player asks for a closer look or a hint; the plate below
/// prompts for a choice, or says why an item would not divide or a pair would not combine, in the episode's own words where
/// it has some for that pair. What a combination or a
/// division has just made stands in the pane, under its name, until the next choice.
/// </summary>
sealed class ItemPane(InventoryCtrl inventory, SceneObject inHand, SceneObject preview, Image first, Image second, Image plus, Label[] prompts)
    : Component
{
    const float PairOffset = 160, PairSize = 250, SingleSize = 380, EmptyAlpha = 0.12f;

    static readonly Sprite Empty = InterfaceArt.Ornament("emblem");

    /// <summary>The prompt, the words for a refused divide and a refused combination, then the label for a pair's own refusal.</summary>
    public static void Preview(SceneObject pane, InventoryCtrl inventory, SceneObject inHand, Label[] prompts)
    {
        var preview = pane.Child("preview").Stretch();
        preview.Glow(Theme.Frost.WithAlpha(0.16f), 560);
        var (first, second) = (preview.ItemPicture("first", SingleSize), preview.ItemPicture("second", PairSize).At(0, -PairOffset));
        pane.Add(new ItemPane(inventory, inHand, preview, first, second, preview.Icon(Glyph.Plus, 52, Theme.Bloom), prompts));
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

    /// <summary>The items of the bag as they were a frame ago, and those that the panel has just made.</summary>
    readonly List<int> held = [];
    List<int> made = [];
    (int First, int Second) pair;

    protected override void OnEnable()
    {
        made = [];
        held.Clear();
        held.AddRange(inventory.list_myItems);
    }

    protected override void OnLateFrame()
    {
        FollowMade();
        MarkHeld();
        var isPair = inventory.selectCount == 2;
        if (isPair) pair = (inventory.selectItem1, inventory.selectItem2);
        var refused = inventory.selectCount == 0 && IsPlaying(inventory.obj_cusor_alert1);
        // Both marks start together on a refused pair; a refused divide restarts the first alone.
        var (alone, paired) = (inventory.obj_cusor_alert1.Get<Animator>(), inventory.obj_cusor_alert2.Get<Animator>());
        var pairRefused = refused && IsPlaying(inventory.obj_cusor_alert2) && paired.Elapsed == alone.Elapsed;
        var showsMade = made.Count > 0;
        prompts[0].Object.SetActive(inventory.selectCount == 0 && !refused && !showsMade);
        prompts[1].Object.SetActive(refused && !pairRefused && !showsMade);
        var reason = pairRefused ? Refusal() : null;
        prompts[2].Object.SetActive(pairRefused && reason is null && !showsMade);
        prompts[3].Object.SetActive(reason is not null && !showsMade);
        if (reason is not null) prompts[3].Text = reason;
        preview.SetActive(!inventory.itemObserve.isShow && !inventory.itemHint.isShow);
        (first.Sprite, second.Sprite) = (SpriteOf(showsMade ? made[^1] : inventory.selectItem1) ?? Empty, SpriteOf(inventory.selectItem2));
        first.Alpha = inventory.selectCount == 0 && !showsMade ? EmptyAlpha : 1;
        second.Enabled = plus.Enabled = isPair;
        var size = isPair ? PairSize : SingleSize;
        first.Place(0, isPair ? PairOffset : 0, size, size);
    }

    /// <summary>
    /// Items only come into the bag while its panel is open by being made there, so whatever is new since the last frame
    /// with nothing selected was just made; it is named until a choice, or a fresh opening of the panel, clears it.
    /// </summary>
    void FollowMade()
    {
        var isOpen = inventory.obj_root.IsActive;
        if (!isOpen || inventory.selectCount != 0) made = [];
        var fresh = inventory.list_myItems.Where(id => !held.Contains(id)).ToList();
        if (isOpen && inventory.selectCount == 0 && fresh.Count > 0) made = fresh;
        held.Clear();
        held.AddRange(inventory.list_myItems);
        if (made.Count > 0) inventory.tmp_selectItemName.Text = string.Join(" + ", made.Select(id => inventory.dic_allItems[id].itemName));
    }

    /// <summary>
    /// An item stays in hand after a use that keeps it, until another is taken up; its slot carries a hand while it is, so
    /// a selection in the panel is never mistaken for it.
    /// </summary>
    void MarkHeld()
    {
        var id = PlayCtrl.instance.equipItem;
        var shows = inventory.list_myItems.Contains(id) && inventory.dic_allItems.ContainsKey(id);
        inHand.SetActive(shows);
        if (shows) inHand.WorldPosition = inventory.dic_allItems[id].Object.WorldCentre;
    }

    /// <summary>What the episode says of the pair that was last tried, if it says anything.</summary>
    string? Refusal() =>
        inventory.dic_allItems.GetValueOrDefault(pair.First)?.refusals.GetValueOrDefault(pair.Second) is int line and not 0
            ? PlayData.instance.dic_dialogueNormal.GetValueOrDefault(line)
            : null;

    static bool IsPlaying(SceneObject marker) => marker.IsShown && marker.Get<Animator>().IsPlaying;

    Sprite? SpriteOf(int id) => inventory.dic_allItems.GetValueOrDefault(id)?.mySprite;
}
