/*
 * A click on the gauge spends the equipped item: food or medicine changes the time left, and the
 * gas mask ends the gas warning. Click_Button picks the case, Consume takes the item away and
 * starts the use, and FlyToGauge plays the flight with the gauge paused before the effect counts.
 * The episode's table of seconds must be loaded first, as it decides what can be eaten.
 */
namespace Coldbloom.Game.Core;

// Using food, medicine and the gas mask on the gauge.
public sealed partial class HealthCtrl
{
    public const int GasMaskItem = 100;

    const int SewerEpisode = 7, PutridItem = 12;

    public required ParticleSystem particle_click, particle_charging;

    /// <summary>The seconds that each of the episode's items is worth.</summary>
    public Dictionary<int, float> dic_itemData = [];

    public int eatCount_waffle, eatCount_corn, eatCount_fastfood;
    public bool isEp5Mission1_Complete;

    /// <summary>
    /// Food is tried first, then a refusal for whatever is not the mask. The mask does nothing
    /// while there is no gas warning.
    /// </summary>
    public void Click_Button()
    {
        var item = PlayCtrl.instance.equipItem;
        if (dic_itemData.ContainsKey(item))
        {
            Consume(item, Eat(item));
        }
        else if (item != GasMaskItem)
        {
            // Only an episode that has a gas mask speaks of one.
            var refusal = (item == 0 ? "ui_healthEmpty" : "ui_healthDontUse") + (HasMask ? "" : "Food");
            // With nothing equipped in an episode without a mask, the key is "ui_healthEmptyFood".
            DialogueNormalCtrl.instance.Show_Dialogue_Normal(JsonData.instance.dic_UITextData[refusal]);
        }
        else if (isWarning_mask)
        {
            Consume(item, PutOnMask());
        }
    }

    static bool HasMask => InventoryCtrl.instance.dic_allItems.ContainsKey(GasMaskItem);

    /// <summary>
    /// A negative value takes time away: item 12 costs 30 seconds. Other episodes get an empty
    /// table, so nothing can be eaten there.
    /// </summary>
    void Load_HealthItemData() => dic_itemData = Episode switch
    {
        5 or 6 => new() { [6] = 144, [7] = 24, [8] = 288, [11] = 96, [13] = 48 },
        7 => new() { [9] = 300, [10] = 300, [11] = 300, [PutridItem] = -30 },
        8 => new() { [36] = 300, [37] = 300 },
        _ => [],
    };

    void Consume(int item, IEnumerable<Wait> use)
    {
        // This must come before Remove_Item, which equips a recyclable item again; the other way
        // round, that item would be lost from the hand.
        PlayCtrl.instance.equipItem = 0;
        InventoryCtrl.instance.Remove_Item(item);
        RunToEnd(use);
        particle_click.Play();
    }

    IEnumerable<Wait> FlyToGauge(int item)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_useItem_ready);
        isTimePause = true;
        PlayCtrl.instance.tr_target = img_gage.Object;
        // The sprite can still be looked up after the item is removed, because Remove_Item leaves
        // dic_allItems alone.
        yield return Wait.For(PlayUI.instance.UseItemAnimation(InventoryCtrl.instance.dic_allItems[item].mySprite));
        isTimePause = false;
    }

    IEnumerable<Wait> PutOnMask()
    {
        yield return Wait.For(FlyToGauge(GasMaskItem));
        SetWarning_Mask(false);
    }

    IEnumerable<Wait> Eat(int item)
    {
        yield return Wait.For(FlyToGauge(item));
        if (dic_itemData[item] >= 0) particle_charging.Play();
        AddTime(dic_itemData[item]);
        if (Episode == ShelterEpisode) CountMeal(item);
        if (Episode == SewerEpisode && item == PutridItem) UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.EP7_Putrid);
    }

    /// <summary>
    /// Items 6, 7 and 8 count as one kind. Event 0 is raised once, at the meal that brings the last
    /// of the three counts above zero.
    /// </summary>
    void CountMeal(int item)
    {
        if (item is 6 or 7 or 8) eatCount_waffle++;
        if (item is 11) eatCount_corn++;
        if (item is 13) eatCount_fastfood++;
        if (isEp5Mission1_Complete || eatCount_waffle == 0 || eatCount_corn == 0 || eatCount_fastfood == 0) return;
        isEp5Mission1_Complete = true;
        EpisodeCustomEvent.instance.DoEVent(0);
    }
}
