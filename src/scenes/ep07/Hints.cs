/*
 * Gives missions 1 to 5 their hint pictures, numbered by mission and then by hint. Rooms,
 * close-ups and things are found by name, so renaming one means changing it here as well.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep07;

/// <summary>The pictures of episode 7's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (street, junction, west) = (episode["street"], episode["junction"], episode["west"]);
        var (east, gate) = (episode["east"], episode["gate"]);

        episode.Hint(1, 1, Ring(episode["shutter-lock"]["mark"]), Ring(street["kiosk-window"]));
        episode.Hint(1, 2, Ring(street["kiosk-window"]));
        // Builds the reading from the constant that also sets the shutter's panel: hour 4 reads
        // "4:00", while the wheels stand at panel 3.
        episode.Hint(1, 3, Ring(episode["shutter-lock"]["wheel-0"]).Reading([$"{Answers.StoppedHour}:00"]));

        episode.Hint(2, 1, Ring(street["manhole"]));
        episode.Hint(2, 2, Ring(street["manhole"]).With(Item.Crowbar));

        episode.Hint(3, 1, Ring(junction["passage"]), Ring(junction["west"]), Ring(junction["east"]));
        episode.Hint(3, 2, Ring(street["supply-box"]), Recipe([Item.FirstAidKit], Item.Syringe, Item.GlowStick, Item.HandWarmer));
        // The valve handle lies in the dark pipe, so its picture leaves the darkness out, as the
        // glow stick does in play.
        episode.Hint(3, 3, Ring(east["dark"]).With(Item.GlowStick), Ring(east["valve-handle"]).Without(east["dark"]));
        episode.Hint(3, 4, Ring(west["cabinet"]).With(Item.ValveHandle), Ring(east["relay-box"]).Without(east["dark"]));

        episode.Hint(4, 1, Ring(gate["tomas"]));
        // The order matters: the hand warmer thaws the vaccine first, and the next hint loads that
        // thawed vaccine into the syringe.
        episode.Hint(4, 2, Recipe([Item.Vaccine, Item.HandWarmer], Item.ThawedVaccine));
        episode.Hint(4, 3, Recipe([Item.Syringe, Item.ThawedVaccine], Item.LoadedSyringe));
        episode.Hint(4, 4, Ring(gate["tomas"]).With(Item.LoadedSyringe));

        episode.Hint(5, 1, Ring(episode["gate-lock"]["mark"]), Ring(junction["plate"]));
        episode.Hint(5, 2, Ring(west["plate"]), Ring(east["plate"]).Without(east["dark"]), Ring(gate["plate"]));
        episode.Hint(5, 3, Ring(junction["pass"]), Ring(episode["gate-lock"]["reader"]).With(Item.WorksPass));
    }
}
