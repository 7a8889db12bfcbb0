/*
 * Gives missions 1 to 6 their hint pictures, numbered by mission and then by hint. Things are
 * looked up by the names the rooms and close-ups use, so Signal.Compose calls this after the rooms
 * are furnished, and a renamed thing must be renamed here too. Codes come from Answers, which
 * keeps a hint in step with its puzzle.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep06;

/// <summary>The pictures of episode 6's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (living, bedroom, stores, exit) = (episode["living-room"], episode["bedroom"], episode["warehouse"], episode["exit"]);
        var (dispenser, board) = (episode["dispenser"], episode["breadboard"]);

        episode.Hint(1, 1, Ring(living["dispenser"]), Ring(living["kitchen"]));
        episode.Hint(1, 2, Ring(dispenser["choice-ration"]), Ring(episode["kitchen"]["hotplate"]).With(Item.RationPack));

        episode.Hint(2, 1, Ring(bedroom["calendar"]), Ring(dispenser["lock-panel"]));
        episode.Hint(2, 2, Ring(episode["calendar"]["page"]), Ring(dispenser["wheel-0"]).Reading(Answers.LockerCode));

        episode.Hint(3, 1, Ring(stores["intercom"]), Ring(bedroom["nightstand"]));
        episode.Hint(3, 2, Ring(board["red-port"]).With(Item.RedCable), Ring(board["blue-port"]).With(Item.BlueCable));
        // The cover lies in front of the board, so both pictures leave it out to bare the lamp and
        // the socket. Socket names give row, then column: socket-2-0 is row 2, column 0, where the
        // first cable's answer begins.
        episode.Hint(3, 3, Ring(board["lamp-0"]).Showing(board["lamp-0"]).Without(board["cover"]), Ring(board["socket-2-0"]).Without(board["cover"]));

        episode.Hint(4, 1, Ring(stores["hatch"]), Ring(exit["fuse-box"]).With(Item.Fuse));
        // A 0 in the pattern is drawn as an up arrow and any other value as a down arrow, so 0, 1,
        // 0 would read ↑↓↑.
        episode.Hint(4, 2, Ring(stores["chart"]), Ring(episode["chart"]["sheet"]).Reading(Answers.LeverPattern.Select(lever => lever == 0 ? "↑" : "↓")));
        episode.Hint(4, 3, Ring(episode["exit-lock"]["frequency-0"]), Ring(episode["radio"]["code"]).Showing(episode["radio"]["code-bg"]));

        episode.Hint(5, 1, Ring(bedroom["case"]), Ring(living["sample"]));
        // By now the blue lead is long taken, and the drawer shows only what is left in it.
        var drawer = episode["drawer"];
        episode.Hint(5, 2, Ring(drawer["photo"]).Without(drawer["blue-cable"], drawer["cartridge"]), Ring(episode["photo"]["picture"]));
        episode.Hint(5, 3, Recipe([Item.Serum, Item.SporeSample], Item.Vaccine), Recipe([Item.Syringe, Item.Vaccine], Item.Dose));

        episode.Hint(6, 1, Ring(exit["door-open"]));
        episode.Hint(6, 2, Ring(exit["door-open"]).With(Item.Dose));
    }
}
