/*
 * dic_allItems holds the episode's items by id, and list_myItems the ids that are owned. A tile
 * lies under the show root while its item is owned and under the hide root otherwise. OnFirstFrame
 * fills the dictionary and must run before items are added or selected. Select_Item keeps up to
 * two picks in selectItem1, selectItem2 and selectCount, from which EnableActions decides which
 * buttons work, and Reset clears them. The equipped item is kept in PlayCtrl, not here.
 */
namespace Coldbloom.Game.Core;

/// <summary>The items that the player owns, and the panel in which they are selected, equipped and looked at.</summary>
public sealed partial class InventoryCtrl : Component
{
    public required ItemObserve itemObserve;
    public required ItemHint itemHint;
    public required SceneObject obj_root, tr_itemHide_root, tr_itemLayoutRoot;
    public required SceneObject obj_cusor_1, obj_cusor_2;
    public required Button button_use, button_combine, button_devide, button_opserve, button_hint;
    public required Label tmp_selectItemName;
    public required GoldUI goldUI;

    public readonly Dictionary<int, ItemData> dic_allItems = [];

    /// <summary>The owned ids in the order they were gained.</summary>
    public readonly List<int> list_myItems = [];

    public int selectItem1, selectItem2, selectCount;

    public static InventoryCtrl instance => Instance.Of<InventoryCtrl>();

    /// <summary>
    /// Looked up in the scene on first use and then kept.
    /// </summary>
    InventoryItems inventoryItems => field ??= Scene.Find<InventoryItems>();

    SceneObject tr_itemShow_root => inventoryItems.tr_itemsRoot;

    /// <summary>
    /// Throws when the id is not in the dictionary, so it is for use while something is selected.
    /// The buttons that lead to it are off otherwise.
    /// </summary>
    ItemData Selected => dic_allItems[selectItem1];

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame()
    {
        tr_itemLayoutRoot.Adopt(tr_itemShow_root);
        foreach (var item in tr_itemShow_root.FindAll<ItemData>())
        {
            // Of two items with the same id, the first found keeps the entry; the other is logged
            // and its tile just hidden.
            if (!dic_allItems.TryAdd(item.id, item)) Log.Error($"아이템 ID가 중복되었습니다: {item.id}");
            tr_itemHide_root.Adopt(item.Object);
        }
        // Comes after the loop, because Add_Item needs the filled dictionary and brings back tiles
        // that the loop has hidden.
        foreach (var item in inventoryItems.startItems) Add_Item(item.id);
    }

    public void Add_Item(int id)
    {
        // The id is recorded even when the episode has no such item; there is then no tile to
        // show.
        list_myItems.Add(id);
        if (!dic_allItems.TryGetValue(id, out var item)) return;
        tr_itemShow_root.Adopt(item.Object);
        item.MarkObtained();
    }

    /// <summary>Takes a used item away, unless it is recyclable: that one stays owned and equipped.</summary>
    public void Remove_Item(int id)
    {
        if (!dic_allItems.TryGetValue(id, out var item)) return;
        if (item.isRecycle)
        {
            // The gauge clears equipItem before it calls this, so a recyclable item has to be
            // equipped again here.
            PlayCtrl.instance.equipItem = id;
            return;
        }
        list_myItems.Remove(id);
        tr_itemHide_root.Adopt(item.Object);
    }

    public void Show_Inventory()
    {
        Manager_UI.instance.isOpen_inventory = true;
        ScreenCtrl.instance.StopScreenControl(true);
        goldUI.SetMyGold();
        obj_root.Show();
        Reset();
    }

    public void Close_Inventory()
    {
        Manager_UI.instance.isOpen_inventory = false;
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        // With a zoomed object still open behind the panel, screen control stays stopped.
        if (PlayUI.instance.list_zoomObj.Count == 0) ScreenCtrl.instance.StopScreenControl(false);
        obj_root.Hide();
        obj_cusor_alert1.Hide();
        obj_cusor_alert2.Hide();
    }

    public void Select_Item(int id)
    {
        // A third pick, or a second tap on the first item, clears the selection and picks nothing.
        // Picking 4 and then 9 gives a pair; whatever is picked next starts over.
        if (selectCount == 2 || (selectCount == 1 && id == selectItem1))
        {
            Reset();
            return;
        }
        var item = dic_allItems[id];
        if (++selectCount == 1) (selectItem1, tmp_selectItemName.Text) = (id, item.itemName);
        else (selectItem2, tmp_selectItemName.Text) = (id, $"{Selected.itemName} + {item.itemName}");
        Mark(selectCount == 1 ? obj_cusor_1 : obj_cusor_2, item);
        EnableActions();
    }

    /// <summary>Clears the selection.</summary>
    public void Reset()
    {
        selectCount = selectItem1 = selectItem2 = 0;
        tmp_selectItemName.Text = "";
        // The count must already be 0 here, so that the action buttons go off.
        EnableActions();
        obj_cusor_1.Hide();
        obj_cusor_2.Hide();
        itemObserve.Hide_Observe();
        itemHint.Hide_Hint();
    }

    public void Click_Use()
    {
        PlayCtrl.instance.equipItem = selectItem1;
        PlayUI.instance.InventoryIcon_Equip(Selected.mySprite);
        // Closing leaves the selection as it is; the next Show_Inventory resets it.
        Close_Inventory();
    }

    public void ReleaseEpuipItem()
    {
        PlayCtrl.instance.equipItem = 0;
        PlayUI.instance.InventoryIcon_Defalut();
    }

    public void Click_Opserve()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        itemHint.Hide_Hint();
        // Observing and the hint exclude each other: opening one hides the other, and a second
        // click closes it.
        if (itemObserve.isShow) itemObserve.Hide_Observe();
        else itemObserve.Show_Observe(Selected.mySprite, Selected.observe);
        // Read after the switch above, so dividing is locked just while the close look is open.
        button_devide.Interactable = !itemObserve.isShow;
    }

    public void Click_Hint()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        itemObserve.Hide_Observe();
        if (itemHint.isShow) itemHint.Hide_Hint();
        else itemHint.Show_Hint(Selected.hint);
        button_devide.Interactable = !itemHint.isShow;
    }

    void EnableActions()
    {
        button_use.Interactable = button_devide.Interactable = button_opserve.Interactable = selectCount == 1;
        // The count is tested first, since Selected would fail with nothing selected.
        button_hint.Interactable = selectCount == 1 && !string.IsNullOrEmpty(Selected.hint);
        button_combine.Interactable = selectCount == 2;
    }

    /// <summary>
    /// Serves both the selection cursors and the refusal markers, placing each over the centre of
    /// the item's tile.
    /// </summary>
    static void Mark(SceneObject marker, ItemData item)
    {
        marker.WorldPosition = item.Object.WorldCentre;
        marker.Show();
        marker.Get<Animator>().Play();
    }
}
