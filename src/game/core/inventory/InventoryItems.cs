namespace Coldbloom.Game.Core;

/// <summary>An episode's set of items.</summary>
public sealed class InventoryItems : Component
{
    public required SceneObject tr_itemsRoot;
    public List<ItemData> startItems = [];
}
