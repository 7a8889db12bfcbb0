/*
 * Draws the pictures for the hints of the eight missions, each given by mission number and hint
 * number in the order that Story sets. Pictures ring things found by name in rooms and close-ups,
 * so the scene calls Illustrate after those have been fitted. Showing and Without adjust a picture
 * to the state that the hint is about, and codes come from Answers so that they match the locks.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep03;

/// <summary>The pictures of episode 3's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (hall, control) = (episode["power-room"], episode["control-room"]);
        var (breakers, panel, core, computer) = (episode["breakers"], episode["pipe-panel"], episode["core"], episode["computer"]);
        // The things on the panel's face and the terminal's menu, which the hints below leave out
        // when they picture another side or screen.
        Thing[] face = [panel["face"], panel["lamp-security"], panel["lamp-destroy"], panel["lever-stub"], panel["to-grid"]];
        Thing[] menu = [computer["menu"], computer["journal-button"], computer["alert-button"]];

        episode.Hint(1, 1, Ring(hall["door-keypad"]), Ring(hall["breakers"]));
        episode.Hint(1, 2, Ring(breakers["rows"]));
        // The last hint gives the code away: 3, 6, 2, 5.
        episode.Hint(1, 3, Ring(breakers["rows"]).Reading(Answers.DoorKeypad));

        episode.Hint(2, 1, Ring(control["computer"]));
        episode.Hint(2, 2, Ring(computer["journal-button"]));

        episode.Hint(3, 1, Ring(hall["pipe-panel"]), Ring(hall["toolbox"]));
        episode.Hint(3, 2, Ring(episode["gauges"]["gauges"]), Ring(hall["charge-locker"]));
        // ToCharArray splits 6352 into one character for each of the four flame gauges.
        episode.Hint(3, 3, Ring(hall["charge-locker"]).Reading(Answers.ChargeLocker.ToCharArray()),
            Recipe([Item.DriverHandle, Item.HexBit], Item.HexDriver));

        // Division gives the row and remainder the column, so tile 9 is tile-2-1.
        Thing[] pipes = [.. Enumerable.Range(0, 16).Select(tile => panel[$"tile-{tile / 4}-{tile % 4}"]), panel["inlet"], panel["outlet"]];
        episode.Hint(4, 1, Ring(panel["grid"]).Showing([panel["to-face"], .. pipes, .. panel.Series("row"), .. panel.Series("col")]).Without(face));
        episode.Hint(4, 2, Ring(control["knob"]), Ring(panel["lever-stub"]).With(Item.Knob));

        episode.Hint(5, 1, Ring(control["code-lock"]), Ring(computer["alert-button"]));
        episode.Hint(
            5, 2,
            Ring(computer["page-right"]).Showing(computer["journal"], computer["page-left"], computer["journal-back"]).Without(menu),
            Ring(computer["stop"]).Showing(computer["alert"], computer["alert-back"]).Without(menu));
        // Only the display is ringed, with no reading, as Answers holds no code for this lock.
        episode.Hint(5, 3, Ring(episode["code-lock"]["display"]));

        episode.Hint(6, 1, Ring(core["latch"]), Ring(control["bag"]));
        episode.Hint(6, 2, Ring(breakers["fuse"]), Ring(control["scanner"]).With(Item.Fuse));
        // The dark screen is left out so that the x-ray can be seen as it is once the fuse is in.
        episode.Hint(6, 3, Ring(episode["scanner"]["xray"]).Without(episode["scanner"]["screen-off"]));

        episode.Hint(7, 1, Ring(episode["bag-open"]["pouch"]), Recipe([Item.Pouch], Item.BootModule, Item.DirectorsCard));
        episode.Hint(7, 2, Ring(core["latch"]).With(Item.DirectorsCard));

        // By the eighth mission the core and the latch are gone, so the picture drops both to bare
        // the slot.
        episode.Hint(8, 1, Ring(core["slot-empty"]).Without(core["core-module"], core["latch"]).With(Item.BootModule));
    }
}
