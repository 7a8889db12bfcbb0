/*
 * Runs the street's supply box in two stages: solving the lamp panel swaps the shut box for the
 * open one and the lock close-up for the inside view, where the kit and biscuits are taken.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>The civil-defence box on its post: a panel of lamps, and a first-aid kit and biscuits inside.</summary>
static class CivilDefence
{
    public static void Fit(Episode episode, Place street)
    {
        var inside = episode.CloseUp("supply-box");
        street["supply-box-open"].OnTap(Open(inside));
        inside["note"].OnTap(Say(Line.SupplyNote));
        var (hasKit, hasBiscuits) = (episode.Flag("has-kit"), episode.Flag("has-biscuits"));
        inside["first-aid-kit"].OnTap(Give(Item.FirstAidKit), Show(hasKit));
        inside["biscuits"].OnTap(Give(Item.Biscuits), Show(hasBiscuits));
        // Either item may be taken first, so each raises its own flag and the open box is done
        // with once both are up.
        episode.When([hasKit, hasBiscuits], Done(street["supply-box-open"]));

        var view = episode.CloseUp("supply-lock", searchable: false);
        street["supply-box"].OnTap(Open(view), Say(Line.SupplyBoxRule));
        view.SupplyBoxPanel(
            Answers.SupplyBox,
            episode.Outcome(
                "supply-box-opens", Swap(street["supply-box"], street["supply-box-open"]), Swap(view, inside, sfx_door_metal_light)));
    }
}
