using System.Text.Json;

namespace Coldbloom.Scenes;

/// <summary>
/// An episode's items. They are the values of an enum: the number is the id, and the name in kebab case is the picture's layer.
/// </summary>
public sealed class ItemSet(PlayScreen screen, string picture)
{
    readonly Dictionary<Enum, ItemData> items = [];

    public ItemData this[Enum item] => items[item];

    public ItemSet Declare<T>() where T : struct, Enum
    {
        foreach (var item in Enum.GetValues<T>()) items.Add(item, screen.AddItem(Convert.ToInt32(item), SpriteOf(item)));
        return this;
    }

    public ItemSet StartWith(params Enum[] held)
    {
        screen.Items.startItems.AddRange(held.Select(item => items[item]));
        return this;
    }

    /// <summary>Lets two items be combined, in either order.</summary>
    public ItemSet Combine(Enum first, Enum second, params Enum[] into)
    {
        foreach (var (one, other) in new[] { (first, second), (second, first) })
        {
            items[one].list_combineItemInfo.Add(
                new() { combineItemDatas = [items[other]], resultItemDatas = [.. into.Select(item => items[item])] });
        }
        return this;
    }

    /// <summary>Says, when two items that do not combine are tried together, in either order, what stands in the way.</summary>
    public ItemSet Refuse(Enum first, Enum second, Enum line)
    {
        foreach (var (one, other) in new[] { (first, second), (second, first) })
        {
            items[one].refusals[Convert.ToInt32(other)] = Convert.ToInt32(line);
        }
        return this;
    }

    public ItemSet Divide(Enum whole, params Enum[] into)
    {
        items[whole].devideResult_item.AddRange(into.Select(item => items[item]));
        return this;
    }

    public Sprite SpriteOf(Enum item) => Picture.Load(picture)[JsonNamingPolicy.KebabCaseLower.ConvertName(item.ToString())];
}
