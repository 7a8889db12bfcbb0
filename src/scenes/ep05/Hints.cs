/*
 * Gives the hints of missions 1 to 6 their pictures, numbered by mission and then by step.
 * Illustrate finds things by place and name, so it must run after the code that builds those rooms
 * and close-ups, and a thing renamed there must be renamed here too. The items paired with things
 * follow the uses wired up in the rooms, so a changed use needs its picture changed as well.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep05;

/// <summary>The pictures of episode 5's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (console, cleaner, heater) = (episode["console"], episode["cleaner"], episode["heater"]);

        episode.Hint(1, 1, Ring(episode["living-room"]["dispenser"]), Ring(episode["living-room"]["door-bed"]));
        episode.Hint(1, 2, Ring(episode["living-room"]["door-stores"]));

        episode.Hint(2, 1, Ring(episode["living-room"]["console"]), Ring(episode["bedroom"]["heater"]));
        episode.Hint(2, 2, Ring(console["mark-0"]), Ring(episode["shelves"]["bays"]));
        // The cover shuts the bay until the console's lock opens, and the dirty filter fills it
        // until taken, so each picture leaves out what is gone by that step.
        episode.Hint(2, 3, Ring(console["filter-dirty"]).Without(console["cover"]), Ring(cleaner["slot"]).With(Item.DirtyFilter),
            Ring(console["bay"]).Without(console["cover"], console["filter-dirty"]).With(Item.CleanFilter));
        episode.Hint(2, 4, Ring(episode["bedroom"]["toolbox"]), Recipe([Item.Toolbox], Item.Screwdriver, Item.Crank),
            Ring(heater["cover"]).With(Item.Screwdriver), Ring(heater["piece-0-0"]).Without(heater["cover"]));

        episode.Hint(3, 1, Ring(episode["warehouse"]["locker"]), Ring(episode["bedroom"]["nightstand"]));
        episode.Hint(3, 2, Ring(episode["locker-lock"]["centre"]), Ring(episode["drawer"]["cartridge"]));
        episode.Hint(3, 3, Recipe([Item.Mask, Item.Cartridge], Item.GasMask));

        var kitchen = episode["kitchen"];
        episode.Hint(4, 1, Ring(episode["living-room"]["dispenser"]), Ring(episode["living-room"]["kitchen"]), Ring(episode["warehouse"]["workbench"]));
        // Flour used at the sink yields the batter that the iron takes, hence this order.
        episode.Hint(4, 2, Ring(kitchen["sink"]).With(Item.Flour), Ring(kitchen["iron"]).With(Item.Batter),
            Ring(kitchen["hotplate"]).With(Item.RationPack), Ring(episode["opener"]["clamp"]).With(Item.Tin));
        episode.Hint(4, 3, Ring(episode["opener"]["clamp"]).With(Item.Tin), Ring(episode["opener"]["crank"]));

        episode.Hint(5, 1, Ring(episode["warehouse"]["intercom"]).With(Item.Screwdriver), Ring(episode["radio"]["speaker-socket"]));
        episode.Hint(5, 2, Ring(episode["radio"]["speaker-socket"]).With(Item.Speaker), Ring(episode["radio"]["crank-socket"]).With(Item.Crank));

        episode.Hint(6, 1, Ring(episode["radio"]["card"]), Ring(episode["card-view"]["card-view"]));
        // The dark screen stays in front of the entry until Story.Tell hides it, so it is left out
        // here.
        episode.Hint(6, 2, Ring(episode["radio"]["card"]), Ring(episode["cctv"]["entry"]).Without(episode["cctv"]["dark"]));
    }
}
