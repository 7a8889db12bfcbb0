/*
 * Gives each of six missions its hint pictures, keyed by mission and hint number. Things are
 * fetched through the names of their room or close-up, so those have to exist first. Ringed things
 * are named by hand and only the incubator codes are read from Answers, so a change to any other
 * lock means checking its rings here.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep12;

/// <summary>The pictures of episode 12's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (lobby, hall, vault, pump, root) =
            (episode["lobby"], episode["incubator-hall"], episode["sample-vault"], episode["pump-room"], episode["root-chamber"]);
        var (panel, drawer) = (episode["lift-panel"], episode["reception-drawer"]);

        episode.Hint(1, 1, Ring(lobby["drawer"]), Ring(panel["reader-0"]).With(Item.LevelFiveCard));
        episode.Hint(1, 2, Ring(drawer["plate"]), Ring(panel["mark"]));
        // The buttons run from the top floor down, 3, 2, 1, 4, and their symbols in FloorSymbols
        // spell R, S, L, D, which is Answers.Reception.
        episode.Hint(1, 3, Ring(panel["button-3"]), Ring(panel["button-2"]), Ring(panel["button-1"]), Ring(panel["button-4"]));

        episode.Hint(2, 1, Ring(hall["incubator-1"]), Ring(hall["incubator-2"]), Ring(hall["incubator-3"]));
        episode.Hint(2, 2, Ring(episode["incubator-1"]["chart"]), Ring(episode["incubator-2"]["slip"]), Ring(episode["incubator-3"]["label"]));
        // The second incubator's outcome lights this glow, so the picture stands for the room
        // after that code has been entered.
        episode.Hint(2, 3, Ring(episode["incubator-keypad"]["enter"]).Reading(Answers.Incubators), Ring(hall["incubator-2"]).Showing(hall["glow-2"]));
        episode.Hint(2, 4, Recipe([Item.CultureCase], Item.FrozenMushroom, Item.EmptyCase), Ring(hall["incubator-2"]).Showing(hall["glow-2"]).With(Item.FrozenMushroom));

        episode.Hint(3, 1, Ring(vault["shield"]), Ring(vault["poster"]), Ring(vault["cold-store"]));
        episode.Hint(3, 2, Ring(episode["poster"]["chart"]), Ring(episode["cold-store"]["button-1"]), Ring(episode["shield"]["cell-1-2"]));
        // The cells are fixed names, so these rings and those of the next hint do not move when
        // Answers.Shield changes.
        episode.Hint(3, 3, Ring(episode["shield"]["cell-0-1"]), Ring(episode["shield"]["cell-0-3"]), Ring(episode["shield"]["cell-1-2"]));
        episode.Hint(3, 4, Ring(episode["shield"]["cell-3-0"]), Ring(episode["shield"]["cell-3-2"]), Ring(episode["shield"]["cell-3-4"]));

        episode.Hint(4, 1, Ring(pump["cable-panel"]).With(Item.Fuse), Ring(episode["cable-panel"]["cover"]));
        episode.Hint(4, 2, Ring(pump["cage"]), Ring(episode["laser-cage"]["glass"]).With(Item.JunctionKey));
        episode.Hint(4, 3, Ring(episode["cable-panel"]["cover"]).With(Item.JunctionKey), Ring(episode["cable-panel"]["fuse-socket"]).With(Item.Fuse));

        episode.Hint(5, 1, Ring(panel["b1-cover"]), Ring(episode["root-door"]["door"]));
        episode.Hint(5, 2, Ring(episode["root-door"]["knob-1"]), Ring(episode["root-door"]["gauge-1"]));
        // Longest first by Answers.TimeLock: index 1 takes 6 seconds to slide back, index 2 takes
        // 4.5 and index 0 takes 3.
        episode.Hint(5, 3, Ring(episode["root-door"]["knob-1"]), Ring(episode["root-door"]["knob-2"]), Ring(episode["root-door"]["knob-0"]));

        episode.Hint(6, 1, Ring(root["device"]), Ring(episode["last-device"]["port"]).With(Item.Charge).With(Item.BlackMushroom));
        // Each result is an ingredient of the next recipe, ending in the charge; the mushroom,
        // once warmed, is the other thing the device's port takes.
        episode.Hint(6, 2,
            Recipe([Item.ChargeBlock, Item.DetonatorCap], Item.PrimedBlock),
            Recipe([Item.PrimedBlock, Item.Timer], Item.TimedBlock),
            Recipe([Item.TimedBlock, Item.FiringCord], Item.Charge),
            Ring(hall["incubator-2"]).With(Item.FrozenMushroom));
        episode.Hint(6, 3, Ring(episode["last-device"]["port"]).With(Item.Charge), Ring(episode["last-device"]["port"]).With(Item.BlackMushroom));
    }
}
