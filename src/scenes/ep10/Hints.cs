/*
 * Attaches three hint pictures to each of the six missions, made of rings round places, items to
 * use there, recipes and answers. Rooms and close-ups are looked up by name, so Illustrate runs
 * after the fitters have made them, and a renamed place must be renamed here too. Reading is given
 * the same Answers arrays as the puzzles.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep10;

/// <summary>The pictures of episode 10's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (hallA, hallB, hallC, lab, forbidden) =
            (episode["hallway-a"], episode["hallway-b"], episode["hallway-c"], episode["lab"], episode["forbidden"]);

        episode.Hint(1, 1, Ring(hallA["keypad"]), Ring(hallB["cabinet"]));
        episode.Hint(1, 2, Recipe([Item.ToolRoll], Item.Pliers, Item.ValveKey), Ring(hallC["pipe"]).With(Item.Pliers),
            Recipe([Item.FuseCasing, Item.FuseWire], Item.Fuse));
        // The 6 in key-6 is the first digit of Answers.Keypad written by hand, so a new first
        // digit needs a new name here.
        episode.Hint(1, 3, Ring(episode["tiles"]["tile-0"]), Ring(episode["keypad"]["key-6"]).Reading(Answers.Keypad));

        episode.Hint(2, 1, Ring(lab["ice-5"]), Ring(lab["battery"]));
        // Both cartridges lie in the halls, so this pair can be fitted before any locker has
        // thawed.
        episode.Hint(2, 2, Ring(episode["battery"]["amp-slot"]).With(Item.Amp25), Ring(episode["battery"]["volt-slot"]).With(Item.Volt20));
        // Locker 3 keeps the data disk, whose taking starts mission 3, and locker 1 keeps the 50
        // amp cartridge.
        episode.Hint(2, 3, Ring(lab["ice-3"]), Ring(lab["ice-1"]));

        episode.Hint(3, 1, Ring(lab["in-3"]), Ring(lab["terminal"]));
        episode.Hint(3, 2, Ring(hallB["calendar"]));
        episode.Hint(3, 3, Ring(episode["terminal"]["wheel-0"]).Reading(Answers.FirstPassword));

        episode.Hint(4, 1, Ring(hallC["gas-control"]));
        episode.Hint(4, 2, Ring(episode["gas-control"]["keyhole"]).With(Item.ValveKey), Ring(lab["in-2"]));
        // Ilse's needles follow NotesOrder 2, 0, 3, 1 and so read 8, 3, 5, 0, while the dials take
        // 3, 0, 8, 5.
        episode.Hint(4, 3, Ring(episode["gas-control"]["dial-0"]).Reading(Answers.Gas));

        episode.Hint(5, 1, Ring(episode["terminal"]["screen-2"]));
        episode.Hint(5, 2, Ring(hallC["writing"]));
        episode.Hint(5, 3, Ring(episode["terminal"]["wheel-0"]).Reading(Answers.SecondPassword));

        episode.Hint(6, 1, Ring(forbidden["chart"]));
        episode.Hint(6, 2, Ring(forbidden["sticks"]));
        episode.Hint(6, 3, Ring(forbidden["bed"]).With(Item.SporeVial), Ring(episode["stick-lock"]["raise-0"]).Reading(Answers.Sticks));
    }
}
