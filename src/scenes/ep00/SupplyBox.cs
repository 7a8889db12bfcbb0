/*
 * Sets up the supply box as a lamp lock whose outcome swaps the lock's close-up for the box's
 * inside.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>The supply box, whose pouch holds the torch's battery and the radio.</summary>
static class SupplyBox
{
    public static void Fit(Episode episode, Place store)
    {
        var inside = episode.CloseUp("supply-box");
        store["supply-box-open"].OnTap(Open(inside));
        inside["bandage"].OnTap(Say(Line.Bandage));
        // The bandage only draws a remark, so taking the pouch finishes the box.
        inside["pouch"].OnTap(Give(Item.Pouch), Done(store["supply-box-open"]), Talk("ep0_pouch"));

        var view = episode.CloseUp("supply-lock", searchable: false);
        store["supply-box"].OnTap(Open(view), Say(Line.SupplyBoxRule));
        // From this pattern the five column counters get 2, 1, 4, 0 and 2.
        view.SupplyBoxPanel(
            Answers.SupplyBox,
            episode.Outcome(
                "supply-box-opens", Swap(store["supply-box"], store["supply-box-open"]), Swap(view, inside, sfx_door_metal_light)));
    }
}
