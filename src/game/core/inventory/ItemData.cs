namespace Coldbloom.Game.Core;

/// <summary>The partners that an item can be combined with, and what comes of it.</summary>
public sealed class CombineItemInfo
{
    public required List<ItemData> combineItemDatas, resultItemDatas;
}

/// <summary>One item of an episode, and its tile in the inventory.</summary>
public sealed class ItemData : Component
{
    public const string HideClip = "anim_invenItemHide", ShowClip = "anim_invenItemShow";

    public required Animator anim;
    public required Sprite mySprite;
    public required int id;

    /// <summary>Whether the item stays owned after it is used.</summary>
    public bool isRecycle;

    public List<CombineItemInfo> list_combineItemInfo = [];
    public List<ItemData> devideResult_item = [];

    /// <summary>Wren's remark, by its one-line id, on a partner that this item will not take yet, in place of the plain refusal.</summary>
    public Dictionary<int, int> refusals = [];

    /// <summary>A fact of the story that comes on the first time the item is held, however it was come by.</summary>
    public SceneObject? obj_obtained;

    Vector2 myScale;

    public string itemName => Texts.text_name;
    public string observe => Texts.text_observe;
    public string hint => Texts.text_hint;

    public bool isEffect => anim.IsPlaying;

    public Image myImage => field ??= Object.FindAll<Image>().First();

    ItemTextData Texts => PlayData.instance.dic_itemTextData[id];

    protected override void OnCreate() => myScale = myImage.Object.Scale;

    protected override void OnFirstFrame() => myImage.Sprite = mySprite;

    public void Click_Item()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_itemSelect);
        InventoryCtrl.instance.Select_Item(id);
    }

    public void Effect_Combine() => anim.Play(HideClip);

    public void Effect_Show() => anim.Play(ShowClip);

    public void MarkObtained() => obj_obtained?.Show();

    public void InitImage() => (myImage.Colour, myImage.Object.Scale) = (Colour.White, myScale);

    /// <summary>What this item makes with another. The other's own combinations do not count.</summary>
    public List<ItemData> ResultsWith(int partnerId) =>
        list_combineItemInfo.Find(info => info.combineItemDatas.Exists(partner => partner.id == partnerId))?.resultItemDatas ?? [];
}
