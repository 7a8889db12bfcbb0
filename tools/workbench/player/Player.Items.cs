/*
 * Works the inventory, the gauge and the hints by tapping the game's own controls. Equip, Combine
 * and Divide go through ActOn, which selects the items, presses a button and closes a panel left
 * open. ExpectSound wraps the actions whose success is judged by a sound. An item that is not
 * held, or an expected sound that does not come, ends in OutOfReach.
 */
namespace Coldbloom.Workbench;

// The inventory, the gauge and the hints. Items are ids.
public sealed partial class Player
{
    static InventoryCtrl Inventory => InventoryCtrl.instance;

    public static bool Holds(int item) => Inventory.list_myItems.Contains(item);

    public static bool IsSolutionOffered => PlayUI.instance.button_solution.Object.IsActive;

    public void Equip(int item)
    {
        Require(item);
        if (PlayCtrl.instance.equipItem != item) ActOn(Inventory.button_use, item);
    }

    /// <summary>Uses an item on a thing where the player is.</summary>
    public void Use(int item, string thing)
    {
        // Comes before Equip, so that a lookup that throws leaves the inventory untouched.
        PointOn(thing);
        Equip(item);
        ExpectSound("ui_useItem_ready", $"{thing} does not take the item.", () => Tap(thing));
    }

    /// <summary>Uses an item on the gauge.</summary>
    public void Eat(int item)
    {
        Equip(item);
        ExpectSound("ui_useItem_ready", "The gauge does not take the item.",
            () => Click(HealthCtrl.instance.img_gage.Object.FindAbove<Button>()!.Object));
        Settle();
    }

    public void Combine(int first, int second) =>
        ExpectSound("ui_itemAction_success", "The items do not combine.", () => ActOn(Inventory.button_combine, first, second));

    public void Divide(int item) =>
        ExpectSound("ui_itemAction_success", "The item does not divide.", () => ActOn(Inventory.button_devide, item));

    /// <summary>Looks closely at an item, and returns what the panel says of it.</summary>
    public string Observe(int item, Action? whileLooking = null)
    {
        Select(item);
        Click(Inventory.button_opserve.Object);
        Settle();
        // Read before the callback, which runs while the panel is still open.
        var text = Inventory.itemObserve.tmp_observe.Text;
        whileLooking?.Invoke();
        CloseOnePanel();
        return text;
    }

    public void BuySolution()
    {
        Click(PlayUI.instance.button_solution.Object);
        Click(PopupWindow.instance.button_yes);
        Settle();
    }

    /// <summary>Opens every hint of the current mission that is still locked.</summary>
    public void OpenMissionHints(Action<string>? whileLooking = null)
    {
        var panel = MissionHintCtrl.instance;
        var row = panel.list_missionHintItems.Find(row => row.myMssionNum == panel.playMission);
        // The filter runs as the loop advances, so a hint unlocked in the meantime is skipped. A
        // mission without a row opens nothing.
        foreach (var hint in row?.hintButtons.Where(hint => hint.Object.IsShown && !hint.isUnlock) ?? [])
        {
            Click(TutorialCtrl.instance.tr_missionButton);
            Settle();
            ScrollTo(hint.Object);
            Click(hint.Object);
            Settle();
            // The hint has been tapped by now, so this counts as a failure of the run and not as
            // something out of reach.
            if (!panel.obj_hintView.IsActive) throw new RunFailure($"Hint {hint.myMissionNum}_{hint.myHintLevel} does not open.");
            game.Wait(1);
            whileLooking?.Invoke($"hint {hint.myMissionNum}_{hint.myHintLevel}");
            CloseOnePanel();
        }
    }

    static void Require(params int[] items)
    {
        foreach (var item in items.Where(item => !Holds(item))) throw new OutOfReach($"Item {item} is not held.");
    }

    void Select(params int[] items)
    {
        // Throws before the first tap if an item is missing, so the inventory is not left open.
        Require(items);
        Click(TutorialCtrl.instance.tr_inventoryButton);
        Settle();
        foreach (var item in items.Select(id => Inventory.dic_allItems[id].Object))
        {
            ScrollTo(item);
            Click(item);
        }
    }

    void ActOn(Button action, params int[] items)
    {
        Select(items);
        Click(action.Object);
        Settle();
        if (CloseOnePanel()) Settle();
    }

    /// <summary>Drags the list that something is in, until it can be tapped.</summary>
    void ScrollTo(SceneObject entry)
    {
        if (Sight.TryPointOn(entry) is not null || entry.FindAbove<ScrollView>() is not { } list) return;
        var from = Sight.MiddleOf(list.Object);
        // Mirrors the entry about the middle of the list: with the middle at 500 and the entry at
        // 200, the drag ends at 800, a move of 300 that brings the entry to the middle if the list
        // follows.
        var to = from * 2 - Sight.MiddleOf(entry);
        game.Drag(0.9, from, to, to, to);
        Settle();
    }

    void ExpectSound(string sound, string otherwise, Action act)
    {
        // Only sounds from this index on count, so an earlier success cannot pass for this one.
        // The search follows as soon as act returns, so act itself must wait for a sound that
        // comes late.
        var heard = game.Sounds.Count;
        act();
        if (game.Sounds.IndexOf(sound, heard) < 0) throw new OutOfReach(otherwise);
    }
}
