/*
 * Builds the inventory window and hands its parts to an InventoryCtrl, whose methods then answer
 * the buttons. Build makes the window and layout first, then the controller, then the pane and
 * handlers that need that controller, and returns the InventoryItems that holds the grid. Tile
 * makes the slot for one item, with its picture, clips and tap. The other methods make the marks
 * laid over a slot, which start hidden, and the bursts of light. The class keeps no state of its
 * own.
 */
namespace Coldbloom.Scenes;

/// <summary>The inventory at work: its items, selections and effects.</summary>
static class InventoryPanel
{
    /// <summary>
    /// Tiles and the marks laid over them share this size, so a mark centred on an item covers it
    /// exactly.
    /// </summary>
    const float Slot = InventoryLayout.Slot;

    public static InventoryItems Build(SceneObject root, SceneObject controllers)
    {
        var (screen, window, close, wallet) =
            root.PlayPanel("inventory", Glyph.Bag, "ui_play_inventory", InventoryLayout.Width, InventoryLayout.Height);
        var layout = new InventoryLayout(window);
        var (area, plate, pane, actions) = (layout.Area, layout.Plate, layout.Pane, layout.Actions);

        // The action buttons are taken by position, so the layout's order must match: use,
        // combine, divide, observe, hint. The two effects are functions, not objects, so each call
        // makes a new burst.
        var inventory = controllers.Add(new InventoryCtrl
        {
            obj_root = screen,
            goldUI = wallet,
            tr_itemLayoutRoot = area,
            tr_itemHide_root = window.Child("not-owned").Hidden(),
            obj_cusor_1 = Selector(window, Theme.Bloom),
            obj_cusor_2 = Selector(window, Theme.Gold),
            obj_cusor_alert1 = Refusal(window),
            obj_cusor_alert2 = Refusal(window),
            tr_itemEffect_root = window.Child("effects"),
            sourceEffect = () => Burst(Theme.Frost, reach: 90),
            newItemEffect = () => Burst(Theme.Bloom, reach: 190),
            tmp_selectItemName = plate.Text("name", TextStyle.Heading.Sized(42)).Stretch(32, 10, 32, 10),
            itemObserve = ItemPane.Observation(pane),
            itemHint = ItemPane.Hint(pane),
            button_use = actions[0],
            button_combine = actions[1],
            button_devide = actions[2],
            button_opserve = actions[3],
            button_hint = actions[4],
        });
        // ItemPane picks these labels by index, 0 to 3, so their order must hold. They can share
        // one place on the plate because its conditions show at most one at a time. The fourth has
        // no text key, as ItemPane writes the pair's own words into it.
        ItemPane.Preview(pane, inventory, InHand(window), [.. ((string[])["ui_item_select", "ui_item_no_divide", "ui_item_no_combine"])
            .Select(key => plate.LocalText(key, TextStyle.Note).Stretch(32, 10, 32, 10)),
            plate.Text("refusal", TextStyle.Note).Stretch(32, 10, 32, 10)]);
        ItemPane.ClosesOnTap(inventory.itemObserve.Object, inventory.Click_Opserve);
        ItemPane.ClosesOnTap(inventory.itemHint.Object, inventory.Click_Hint);
        close.Clicked += inventory.Close_Inventory;
        inventory.button_use.Clicked += inventory.Click_Use;
        inventory.button_combine.Clicked += inventory.Click_Combine;
        inventory.button_devide.Clicked += inventory.Click_Devide;
        inventory.button_opserve.Clicked += inventory.Click_Opserve;
        inventory.button_hint.Clicked += inventory.Click_Hint;
        return controllers.Add(new InventoryItems { tr_itemsRoot = InventoryLayout.Grid(area.Child("items")) });
    }

    public static ItemData Tile(SceneObject items, int id, Sprite sprite)
    {
        var tile = items.Child($"item-{id}").Place(0, 0, Slot, Slot);

        // A paler ground lifts dark items off their slot.
        tile.Child("ground").Stretch(9, 9, 9, 9).Add(new Panel { Colour = Theme.Frost.WithAlpha(0.09f), CornerRadius = 18 });
        var picture = tile.ItemPicture("picture", Slot - 28, sprite);
        // Both clips move only the picture, so the ground keeps still. Keys are time and value:
        // hiding swells to 1.2 at 0.15 s, then shrinks to 0.1 at 0.5 s, fading from 0.2 s on.
        var item = tile.Add(new ItemData
        {
            id = id,
            mySprite = sprite,
            anim = tile.Add(new Animator(
                new AnimationClip(ItemData.HideClip, 0.5f)
                    .Scale(picture.Object, (0, 1), (0.15f, 1.2f), (0.5f, 0.1f))
                    .Fade(picture, (0.2f, 1), (0.5f, 0)),
                new AnimationClip(ItemData.ShowClip, 0.5f)
                    .Scale(picture.Object, (0, 0.1f), (0.3f, 1.25f), (0.5f, 1))
                    .Fade(picture, (0, 0), (0.2f, 1)))),
        });
        tile.Add(new TouchArea());
        // The button needs the item's own handler, so it can only be added once the ItemData
        // exists.
        tile.Add(new Button(item.Click_Item) { HoveredLook = new(1.06f, 1.15f) });
        return item;
    }

    static SceneObject Selector(SceneObject window, Colour colour)
    {
        var mark = window.Outline("selector", colour).Place(0, 0, Slot, Slot).Hidden().Object;
        mark.Add(new Animator(new AnimationClip("select", 0.18f).Scale(mark, (0, 1.16f), (0.18f, 1))));
        return mark;
    }

    /// <summary>A hand in the corner of the item that is held, as the Items button shows it, so the panel says what a tap will use.</summary>
    static SceneObject InHand(SceneObject window)
    {
        var mark = window.Child("in-hand").Place(0, 0, Slot, Slot).Hidden();
        var disc = mark.Child("disc").Pin(Anchor.TopRight, 6, 6, 60, 60);
        // A corner radius of 30, half the disc's 60, makes the panel a circle.
        disc.Add(new Panel { Colour = Theme.Night, CornerRadius = 30, EdgeColour = Theme.Gold, EdgeWidth = 3 });
        disc.Icon(Glyph.Hand, 36, Theme.Gold);
        return mark;
    }

    /// <summary>
    /// The cross shakes 10 to the right at 0.06 s, 10 to the left at 0.14 s, 6 to the right at 0.22
    /// s and rests at 0.3 s. ItemPane shows the words of a refusal only while this clip plays, and
    /// tells a refused pair from a refused divide by comparing the elapsed time of the two marks,
    /// so both need the same clip.
    /// </summary>
    static SceneObject Refusal(SceneObject window)
    {
        var mark = window.Outline("refusal", Theme.Danger).Place(0, 0, Slot, Slot).Hidden().Object;
        var cross = mark.Icon(Glyph.Close, 96, Theme.Danger).Object;
        // It lasts long enough for the words beside the selection to be read.
        mark.Add(new Animator(new AnimationClip("refuse", 2.4f)
            .Slide(cross, new(10, 0), (0, 0), (0.06f, 1), (0.14f, -1), (0.22f, 0.6f), (0.3f, 0))
            .Fade(mark, (1.8f, 1), (2.4f, 0))));
        return mark;
    }

    /// <summary>
    /// The burst is made without a parent, so placing it is left to the caller. Its glow peaks at
    /// 0.15 s and is gone at 0.8 s.
    /// </summary>
    static SceneObject Burst(Colour colour, float reach)
    {
        var burst = new SceneObject("burst");
        var (glow, glints) = (burst.Glow(colour, 320), burst.Sparkles("glints", colour, reach).Place(0, 0, 110, 110));
        return burst.Repeats(new AnimationClip("burst", 0.8f).At(0, glints.Play).Fade(glow, (0, 0), (0.15f, 0.8f), (0.8f, 0)));
    }
}
