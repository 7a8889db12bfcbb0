/*
 * Gives each of the six missions its hint pictures, numbered by mission and then by step. A
 * picture rings a thing in a room or close-up, and may add an item, a recipe or the answer itself.
 * Things are looked up by name, so this must run after the rooms are wired, and renaming a
 * close-up or a thing there means renaming it here.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep08;

/// <summary>The pictures of episode 8's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (lab, hallway, power, control, warp) = (episode["lab"], episode["hallway"], episode["power"], episode["control"], episode["warp"]);

        episode.Hint(1, 1, Ring(episode["door-lock"]["mark"]), Ring(lab["photo"]));
        episode.Hint(1, 2, Ring(episode["photo"]["photo"]));
        // Reads the same array that the lock is given, so a changed answer changes the hint with
        // it.
        episode.Hint(1, 3, Ring(lab["door"]).Reading(Answers.LabDoor));

        // The cell as it lies in the cabinet, which is true before the cabinet is opened and after.
        episode.Hint(2, 1, Ring(episode["cabinet"]["flat-cell"]), Ring(hallway["power-door"]));
        episode.Hint(2, 2, Ring(episode["console"]["cell-bay"]).With(Item.FlatCell));
        episode.Hint(2, 3, Ring(episode["console"]["charge"]));

        episode.Hint(3, 1, Ring(hallway["control-door"]), Ring(control["desk"]));
        episode.Hint(3, 2, Ring(episode["desk"]["socket"]).With(Item.ChargedCell));

        // The field is out of sight until the desk has power and again once it has fallen, so the
        // picture asks for it to be shown.
        episode.Hint(4, 1, Ring(control["cabinet"]).Showing(control["field"]));
        episode.Hint(4, 2, Ring(episode["laser"]["gauge"]));
        var field = episode["laser"];
        // The two ends of the first row and of the first column, to show that buttons on opposite
        // sides belong together.
        episode.Hint(4, 3, Ring(field["left-0"]), Ring(field["right-0"]), Ring(field["top-0"]), Ring(field["bottom-0"]));

        episode.Hint(5, 1, Ring(hallway["end-door"]), Ring(control["chart"]));
        episode.Hint(5, 2, Ring(hallway["lockers"]), Recipe([Item.LunchTin], Item.Biscuits, Item.PunchedCard));
        episode.Hint(5, 3, Ring(episode["chart"]["chart"]).With(Item.PunchedCard));
        // The card lies on the chart only after it has been used there, so it is shown here along
        // with the digits it leaves open.
        episode.Hint(5, 4, Ring(episode["chart"]["card"]).Showing(episode["chart"]["card"]).Reading(Answers.IronDoor));

        episode.Hint(6, 1, Ring(warp["shutter"]), Recipe([Item.CrankHandle, Item.CrankArm], Item.Crank));
        var console = episode["console"];
        // These pieces of the console's screen are left out of the next picture, while the panel
        // and its screws are put in.
        Thing[] screenFace = [console["screen"], console["gauge"], console["charge"], console["down"]];
        episode.Hint(6, 2,
            Ring(console["cover-ready"]).Showing([console["panel"], .. console.Series("screw")]).Without(screenFace),
            Ring(warp["socket"]).With(Item.ChargedPack));
        episode.Hint(6, 3, Ring(episode["address-lock"]["holder"]).With(Item.AddressCard));
    }
}
