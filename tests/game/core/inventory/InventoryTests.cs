/*
 * Follows items from the room into the inventory panel and back out to the things they are used
 * on. The tests act through taps, and compare the tiles on screen, read by Row, with the ids that
 * the player owns. The selection in the panel carries over from one tap to the next, so the order
 * of taps within a test is part of what it checks.
 */
namespace Coldbloom.Tests;

public class InventoryTests : PlayTest
{
    static InventoryCtrl Inventory => InventoryCtrl.instance;

    /// <summary>
    /// The ids of the item tiles now on screen, in their order there, which is independent of the
    /// Owned list.
    /// </summary>
    static IEnumerable<int> Row => Sight.Active().Select(tile => tile.Find<ItemData>()).OfType<ItemData>().Select(item => item.id);

    [Fact]
    public void A_found_item_leaves_the_room_once_and_the_tutorial_points_at_the_inventory()
    {
        Start(episode: 0);
        var key = Thing(Give(Key));

        Tap(key);
        // The second tap must not give the item again; Owned is compared with a list of exactly
        // one key.
        Tap(key);
        Assert.Contains(Sight.Labels(), label => label.Text == "Item 1");
        Settle();

        Assert.Equal([Key], Owned);
        Assert.Equal([Key], UI_Menu_Achivement.instance.dic_getItemSaveData[0]);
        Assert.False(key.Object.IsShown);
        Assert.True(Sight.Shows("inventory-tip"));

        // Opening the inventory once ends the tip, so the next item found does not bring it back.
        Tap("inventory-button", "inventory/close");
        Perform(Give(Blade));
        Settle();
        Assert.False(Sight.Shows("inventory-tip"));
    }

    /// <summary>
    /// A key that fits is spent by default. With recycleON alone it stays in hand, and with
    /// recycleOFF as well it is spent after all. The blade does not fit, so it stays and the door
    /// speaks its ordinary line.
    /// </summary>
    [Theory]
    [InlineData(Key, false, false, "Two.", 0)]
    [InlineData(Key, true, false, "Two.", Key)]
    [InlineData(Key, true, true, "Two.", 0)]
    [InlineData(Blade, false, false, "One.", Blade)]
    public void An_accepted_item_is_spent_unless_it_is_recycled(int held, bool recycleOn, bool recycleOff, string said, int stillHeld)
    {
        Start();
        var door = Thing(Say(1));
        (door.isUseItem, door.useItemIds, door.useItemEvents) = (true, [0, Key], [Say(2)]);
        (door.recycleON, door.recycleOFF) = (recycleOn, recycleOff);

        Equip(held);
        Tap(door);
        Settle();

        Assert.Equal((said, stillHeld, stillHeld != 0), (Line, PlayCtrl.instance.equipItem, Owned.Contains(held)));
        // Only a held item that the door does not take is shown crossed out.
        var refused = said == "One.";
        Assert.Equal(refused, Game.Sounds.Contains("ui_itemAction_failed"));
        Assert.Same(refused ? Inventory.dic_allItems[held].mySprite : null, PlayUI.instance.image_refusedItem.Sprite);
        // Once nothing is held, the inventory button goes back to the picture of a bag.
        var icon = stillHeld == 0 ? Sprite.Load("ui/icons/bag") : Inventory.dic_allItems[held].mySprite;
        Assert.Same(icon, PlayUI.instance.image_inventoryIcon.Sprite);
    }

    [Fact]
    public void Items_combine_in_the_listed_order_and_divide_again()
    {
        Start();
        Inventory.Add_Item(Blade);
        Inventory.Add_Item(Key);
        // Handle is not yet owned, so this adds it last, and the row becomes Blade, Key, Handle.
        Equip(Handle);

        // Blade before Handle is the wrong way round, because only Handle lists the recipe, and
        // Key has no parts. That makes the two failure sounds counted below.
        Tap("inventory-button", $"item-{Blade}", $"item-{Handle}", "combine", $"item-{Key}", "divide");
        Assert.Equal([Blade, Key, Handle], Row);
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "ui_itemAction_failed"));
        Assert.Contains("That does not come apart.", Sight.Labels().Select(label => label.Text));
        Tap($"item-{Handle}", $"item-{Key}", "combine");
        Assert.Contains("Those two do not go together.", Sight.Labels().Select(label => label.Text));
        // The refusal gives way to the usual prompt after a while.
        Game.Wait(3);
        Assert.Contains("Select an item, or two to combine them.", Sight.Labels().Select(label => label.Text));

        Tap($"item-{Handle}", $"item-{Blade}");
        Assert.Equal("Item 2 + Item 3", Inventory.tmp_selectItemName.Text);
        Tap("combine");
        Settle();
        // The two parts leave the row and the result joins at its end. Handle was the equipped
        // item, so nothing is held any more.
        Assert.Equal([Key, Knife], Row);
        Assert.Equal(0, PlayCtrl.instance.equipItem);
        Assert.Equal("Item 4", Inventory.tmp_selectItemName.Text);

        Tap($"item-{Knife}", "divide");
        Settle();
        Assert.Equal([Key, Handle, Blade], Row);
        // The parts are left selected together, ready to be combined again.
        Assert.Equal("Item 2 + Item 3", Inventory.tmp_selectItemName.Text);
        // A third item replaces a selected pair instead of joining it.
        Tap($"item-{Key}");
        Assert.Equal("Item 1", Inventory.tmp_selectItemName.Text);
        Tap($"item-{Key}");
        Assert.Equal("", Inventory.tmp_selectItemName.Text);
        Assert.Equal(Row, Owned);
        // The tile of Blade has been used up and brought back, and must not keep a faded or
        // shrunken look.
        Assert.True(Inventory.dic_allItems[Blade].myImage is { Alpha: 1, Object.Scale.X: 1 });
    }

    /// <summary>
    /// Each step starts from the selection that the one before has left. One item can be used,
    /// divided or observed, and only Key has a hint. While a text is open, dividing is off, and a
    /// tap on the text or its button closes it. Two items can only be combined, and tapping one of
    /// the pair clears both.
    /// </summary>
    [Fact]
    public void The_selection_decides_what_can_be_done()
    {
        Start();
        Inventory.Add_Item(Key);
        Inventory.Add_Item(Blade);
        Tap("inventory-button");
        (string Tapped, string Usable)[] steps =
        [
            ("item-3", "use divide observe"), ("item-3", ""),
            ("item-1", "use divide observe hint"), ("observe", "use observe hint"), ("hint", "use observe hint"),
            ("hint", "use divide observe hint"), ("observe", "use observe hint"), ("observation", "use divide observe hint"),
            ("hint", "use observe hint"), ("item-hint", "use divide observe hint"), ("item-3", "combine"), ("item-1", ""),
        ];
        string[] actions = ["use", "combine", "divide", "observe", "hint"];

        foreach (var (tapped, usable) in steps)
        {
            Tap(tapped);
            Assert.Equal(usable, string.Join(' ', actions.Where(action => Sight.Find($"inventory/{action}").Get<Button>().Interactable)));
        }
    }

    [Theory]
    [InlineData("inventory-button", "inventory")]
    [InlineData("mission-button", "missions")]
    public void A_tap_that_misses_a_panels_close_button_by_a_button_width_does_not_open_the_shop(string button, string panel)
    {
        Start();
        Tap(button);
        var close = Sight.Find($"{panel}/close");
        var wallet = Sight.Find($"{panel}/wallet");
        // The middle of the left edge of the close button, in screen pixels.
        var edge = Screen.FromWorld(close.ToWorld(close.Rect.At(new(0, 0.5f))));

        // One button width further left, where a hasty finger could land.
        var missed = edge - new Vector2(close.Size.X * Screen.PixelsPerUnit, 0);

        Assert.False(Sight.IsWithin(UiRaycast.Top(missed)?.Object, wallet));
        // Tapping the wallet itself does open the menu, which shows that it responds to taps and
        // that the check above is not passing for want of a target.
        Tap($"{panel}/wallet");
        Assert.True(Manager_UI.instance.isOpen_pauseMenu);
    }
}
