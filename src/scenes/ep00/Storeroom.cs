/*
 * Binds remarks and small effects to the storeroom's scenery, none of which gives an item or
 * advances a mission.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>What Wren can look at without opening anything.</summary>
static class Storeroom
{
    public static void Furnish(Place store)
    {
        // The alarm starts hidden; the opening shows it when the storeroom is sealed.
        store["alarm"].Hidden().Pulse(1.6f, dimmest: 0.1f).OnTap(Say(Line.Alarm));
        store["lamp"].Dust(Theme.Gold);
        store["bloom"].OnTap(Say(Line.Bloom)).Spores();
        store["cartons"].OnTap(Say(Line.Cartons));
        store["mug"].OnTap(Say(Line.Mug));
        store["coat"].OnTap(Sound(sfx_cloth), Say(Line.Coat));
    }
}
