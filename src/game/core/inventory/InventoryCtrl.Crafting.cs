/*
 * Combining and dividing both go through Transform, which takes the source items, their results
 * and the effect to play. It changes the owned ids at once, while Exchange moves the tiles over
 * several frames with touch blocked. Without results it only marks the sources as refused. The
 * selection is read before Transform is called, because Transform ends by clearing it.
 */
namespace Coldbloom.Game.Core;

// Combining two items, and dividing one.
public sealed partial class InventoryCtrl
{
    const float CombineEffectLife = 2, DivideEffectLife = 1.5f;
    const int CureEpisode = 2, CureItem = 19;

    public required SceneObject tr_itemEffect_root, obj_cusor_alert1, obj_cusor_alert2;

    /// <summary>Templates of the effects on the items that go and on those that come.</summary>
    public required Func<SceneObject> sourceEffect, newItemEffect;

    public void Click_Combine()
    {
        // Only the recipes of the item picked first are searched, so the order of picking matters
        // unless both items list each other.
        var results = Selected.ResultsWith(selectItem2);
        Transform([Selected, dic_allItems[selectItem2]], results, CombineEffect);
    }

    public void Click_Devide() => Transform([Selected], Selected.devideResult_item, DivideEffect);

    void Transform(List<ItemData> sources, List<ItemData> results, Func<List<ItemData>, List<ItemData>, IEnumerable<Wait>> effect)
    {
        if (results.Count == 0)
        {
            // Zip stops at the shorter list, so a failed division uses just the first marker.
            // Reset does not hide these markers; Close_Inventory does.
            foreach (var (source, alert) in sources.Zip([obj_cusor_alert1, obj_cusor_alert2])) Mark(alert, source);
        }
        else
        {
            foreach (var source in sources) list_myItems.Remove(source.id);
            // The results can be the very list held by the item or its recipe, so nothing here may
            // change it.
            list_myItems.AddRange(results.Select(result => result.id));
            foreach (var result in results) result.MarkObtained();
            // An item that has just been used up must not stay in the player's hand.
            if (sources.Exists(source => source.id == PlayCtrl.instance.equipItem)) ReleaseEpuipItem();
            Run(effect(sources, results));
        }
        AudioCtrl.instance.Play_UI(results.Count == 0 ? UI_Data.ui_itemAction_failed : UI_Data.ui_itemAction_success);
        Reset();
    }

    IEnumerable<Wait> CombineEffect(List<ItemData> sources, List<ItemData> results)
    {
        yield return Wait.For(Exchange(sources, results, CombineEffectLife));
        // This runs after the whole exchange, so the achievement is checked once the new tiles
        // have appeared.
        if (EpisodeCtrl.instance.myEpisodeNum == CureEpisode && results.Exists(result => result.id == CureItem))
        {
            UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.EP2_Cure);
        }
    }

    IEnumerable<Wait> DivideEffect(List<ItemData> sources, List<ItemData> results) => Exchange(sources, results, DivideEffectLife);

    IEnumerable<Wait> Exchange(List<ItemData> sources, List<ItemData> results, float effectLife)
    {
        foreach (var source in sources) UI_Menu_Achivement.instance.Check_ActionItem(source.id);
        foreach (var result in results) UI_Menu_Achivement.instance.Check_GetItem(result.id);
        Manager_UI.instance.BlockTouch(true);
        foreach (var source in sources)
        {
            Spawn(sourceEffect, source, effectLife);
            source.Effect_Combine();
        }
        // The sources start the same clip together, so the last one stands for them all. The same
        // goes for the results below.
        yield return Wait.While(() => sources[^1].isEffect);

        foreach (var source in sources)
        {
            tr_itemHide_root.Adopt(source.Object);
            // Puts colour and scale back after the hiding clip, so that the tile is whole if the
            // item is gained again.
            source.InitImage();
        }
        foreach (var result in results)
        {
            tr_itemShow_root.Adopt(result.Object);
            result.Effect_Show();
        }
        // The new tiles have their places only once the grid has been laid out.
        yield return Wait.EndOfFrame;
        foreach (var result in results) Spawn(newItemEffect, result, effectLife);
        yield return Wait.While(() => results[^1].isEffect);
        // Touch stays blocked until this line, so a new step that ends the sequence early must
        // release it too.
        Manager_UI.instance.BlockTouch(false);
        Log.Info($"{Names(sources)} became {Names(results)}.");
    }

    static string Names(List<ItemData> items) => string.Join(" and ", items.Select(item => item.itemName));

    /// <summary>
    /// The template must give a new object on each call, as the effect is destroyed after its life
    /// in seconds.
    /// </summary>
    void Spawn(Func<SceneObject> template, ItemData at, float life)
    {
        var effect = tr_itemEffect_root.Adopt(template());
        effect.WorldPosition = at.Object.WorldCentre;
        effect.DestroyAfter(life);
    }
}
