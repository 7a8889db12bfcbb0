/*
 * Builds the hint pictures for eight missions, three to a mission, and registers each by mission
 * number and step. Most pictures ring one thing in a room or close-up; some add an item, a recipe
 * or the digits of an answer. The answers are read from Answers, so a changed code changes its
 * hint too. Outside and Indoors adjust a room to the state it has reached, swapping shut things
 * for their open twins.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep09;

/// <summary>
/// The pictures of episode 9's mission hints; their words are in the mission table. Each room is drawn as the mission
/// finds it: the station's door is open from the second mission on, Ilse's cabinet from the fourth, the laboratory from the fifth.
/// </summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (ice, hallway, lab) = (episode["ice"], episode["hallway"], episode["lab"]);
        var radio = episode["radio"];

        HintPicture Outside(Thing thing) => Ring(thing).Showing(ice["door-open"]).Without(ice["door"]);
        // Each flag swaps one pair and leaves the other alone: with the cabinet open and the
        // laboratory shut, cabinet-open is shown, cabinet is left out and the laboratory door
        // stays as it is.
        HintPicture Indoors(Thing thing, bool cabinetOpen, bool labOpen) => Ring(thing)
            .Showing([.. cabinetOpen ? [hallway["cabinet-open"]] : Array.Empty<Thing>(), .. labOpen ? [hallway["lab-door-open"]] : Array.Empty<Thing>()])
            .Without([.. cabinetOpen ? [hallway["cabinet"]] : Array.Empty<Thing>(), .. labOpen ? [hallway["lab-door"]] : Array.Empty<Thing>()]);

        episode.Hint(1, 1, Ring(episode["door-lock"]["flag"]), Ring(ice["stakes"]));
        episode.Hint(1, 2, Ring(episode["stakes"]["stakes"]), Ring(episode["door-lock"]["wheel-0"]));
        // DoorCode follows the wheels from left to right: stake ranks 2, 0, 3, 1 give the digits 1
        // 3 6 8.
        episode.Hint(1, 3, Ring(ice["door"]).Reading(Answers.DoorCode));

        // The signs are removed from the radio's pictures in this mission, since they light only
        // after the cell is in.
        var cold = radio.Series("sign");
        episode.Hint(2, 1, Ring(radio["bay"]).Without(cold), Outside(ice["sled"]));
        episode.Hint(2, 2, Ring(episode["sled"]["crate"]).With(Item.IceAxe));
        episode.Hint(2, 3, Ring(radio["bay"]).Without(cold).With(Item.HeaterCell));

        episode.Hint(3, 1, Ring(episode["cabinet-lock"]["mark"]), Outside(ice["window"]));
        episode.Hint(3, 2, Ring(episode["window"]["digits"]));
        episode.Hint(3, 3, Indoors(hallway["cabinet"], cabinetOpen: false, labOpen: false).Reading(Answers.Cabinet));

        episode.Hint(4, 1, Indoors(hallway["guide"], cabinetOpen: true, labOpen: false), Indoors(hallway["lab-door"], cabinetOpen: true, labOpen: false));
        episode.Hint(4, 2, Ring(episode["seal-guide"]["g-0"]));
        // Columns are counted from 0 in the code but from 1 for the player, so the reading is 7 4
        // 2 1 8 3 6 5. Cell 6 is the mark of the top row.
        episode.Hint(4, 3, Ring(episode["seal"]["cell-6"]).Reading(Answers.SealMarks.Select(col => col + 1)));

        episode.Hint(5, 1, Ring(lab["chart"]), Ring(lab["vault"]));
        episode.Hint(5, 2, Ring(episode["chart"]["chart"]));
        episode.Hint(5, 3, Ring(episode["vault-lock"]["entry"]).Reading(Answers.SeedVault));

        episode.Hint(6, 1, Ring(episode["nutrient-lock"]["mark"]), Ring(radio["mark"]).Showing(radio["cell"]));
        episode.Hint(6, 2, Ring(radio["screen"]).Showing(radio["cell"]));
        // One picture for each sign in pressing order: 2, 5, 1, 4, which flash one, two, three and
        // four times.
        episode.Hint(6, 3, [.. Answers.CabinetSigns.Select(sign => Ring(episode["nutrient-lock"][$"sign-{sign}"]))]);

        episode.Hint(7, 1, Recipe([Item.Satchel], Item.Flask, Item.Notebook), Outside(ice["ridge"]).With(Item.IceAxe));
        episode.Hint(7, 2, Recipe([Item.Flask, Item.IceChunk], Item.FlaskOfIce));
        episode.Hint(7, 3, Indoors(hallway["heater"], cabinetOpen: true, labOpen: true).With(Item.FlaskOfIce));

        episode.Hint(8, 1, Ring(lab["chamber"]));
        episode.Hint(8, 2, Ring(episode["lamp-console"]["swatch-0"]), Ring(episode["lamp-console"]["gauge-0"]));
        episode.Hint(8, 3, Recipe([Item.GrowingTray, Item.SeedPacket], Item.PlantedTray), Ring(lab["console"]), Ring(episode["chamber"]["rack"]).With(Item.PlantedTray));
    }
}
