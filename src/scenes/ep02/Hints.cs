/*
 * Gives each hint of episode 2 its pictures, keyed by mission and then by the hint's number within
 * it. The missions, 1 to 6, are those the episode's steps set with Mission. Things are found by
 * room or view and name, so renaming one means changing it here too.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep02;

/// <summary>The pictures of episode 2's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (lower, stores, upper, lab) = (episode["hallway-1f"], episode["warehouse"], episode["hallway-2f"], episode["lab"]);

        episode.Hint(1, 1, Ring(lower["generator"]), Ring(episode["generator"]["socket"]));
        episode.Hint(1, 2, Ring(stores["crates"]), Ring(episode["crates"]["box-2"]));
        episode.Hint(1, 3, Ring(episode["generator"]["socket"]).With(Item.Crank));

        episode.Hint(2, 1, Ring(episode["lift-keypad"]["cover"]), Ring(episode["desk"]["hex-key"]));
        episode.Hint(2, 2, Ring(stores["motor"]), Ring(episode["lift-keypad"]["led"]));

        episode.Hint(3, 1, Ring(lower["lift-open"]), Ring(episode["lift-panel"]["button-2"]));
        episode.Hint(3, 2, Ring(episode["lift-panel"]["reader-2"]).With(Item.SecurityCard));

        episode.Hint(4, 1, Ring(upper["terminal"]), Ring(stores["fuse"]));
        episode.Hint(4, 2, Ring(episode["window"]["writing"]), Ring(episode["terminal"]["card-slot"]).With(Item.SecurityCard));
        episode.Hint(4, 3, Recipe([Item.Hose, Item.Coupling], Item.PumpHose), Ring(episode["pump"]["hose-socket"]).With(Item.PumpHose));
        episode.Hint(4, 4, Ring(episode["pump"]["socket"]).With(Item.Crank), Ring(upper["reader"]).With(Item.LevelFourCard));

        episode.Hint(5, 1, Ring(lab["monitor"]), Ring(lab["board"]));
        // The reading comes from the array that also sets the monitor's answer, so the hint
        // follows if the code changes.
        episode.Hint(5, 2, Ring(episode["board"]["board"]).Reading(Answers.Laser));

        // These recipes repeat by hand the Divide and Combine rules that Clearance declares, so
        // the two have to be changed together.
        episode.Hint(6, 1, Recipe([Item.MedicalKit], Item.Syringe, Item.Bandage), Recipe([Item.Syringe, Item.Serum], Item.Dose));
        episode.Hint(6, 2, Ring(lab["port"]).With(Item.Dose));
    }
}
