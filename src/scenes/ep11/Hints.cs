/*
 * Pairs each hint, by mission number and hint number, with pictures built from scene things, items
 * and answers. Rooms and close-ups are looked up by name, so Whiteout calls this after the three
 * Fit methods that furnish them.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep11;

/// <summary>The pictures of episode 11's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (shaft, bay, cab) = (episode["lift-shaft"], episode["vehicle-bay"], episode["crawler-cab"]);

        episode.Hint(1, 1, Ring(shaft["cabinet"]), Ring(shaft["tally"]));
        // Each key of the cabinet's code is looked up in CabinetTally, in code order, so the
        // reading follows the answer if it changes.
        episode.Hint(1, 2, Ring(episode["tally"]["board"]).Reading(Answers.Cabinet.Select(key => Answers.CabinetTally[key])));
        episode.Hint(1, 3, Ring(episode["gear-train"]["gap"]).With(Item.SpareGear), Ring(episode["gear-train"]["gear-0"]));

        episode.Hint(2, 1, Ring(shaft["ice"]), Ring(bay["route"]));
        episode.Hint(2, 2, Recipe([Item.SurvivalKit], Item.HandWarmer, Item.Flare), Recipe([Item.FrozenCard, Item.HandWarmer], Item.KeyCard));
        episode.Hint(2, 3, Ring(episode["hatch-lock"]["card-slot"]).With(Item.KeyCard), Ring(episode["route"]["card"]));

        episode.Hint(3, 1, Ring(bay["car"]).With(Item.LiftBattery), Ring(bay["dark-corner"]).With(Item.Flare));
        // The dark corner is left out because it gives way to the cans only when the flare is
        // used.
        episode.Hint(3, 2, Ring(bay["cans"]).Without(bay["dark-corner"]).Reading(Answers.CarWheels));
        episode.Hint(3, 3, Ring(episode["gearbox"]["gas-socket"]).With(Item.GasCartridge));

        episode.Hint(4, 1, Ring(cab["console"]));
        var console = episode["navigation"];
        // These are the things NavigationConsole groups as its top view; one added there must be
        // named here too, or it would stay in the picture of the chart.
        var above = new[] { "table-well", "table", "handle", "turn-left", "turn-right", "to-chart" }.Select(name => console[name]).ToArray();
        episode.Hint(4, 2, Ring(console["chart-film"]).With(Item.CourseFilm).Without(above));
    }
}
