/*
 * Attaches pictures to the hints of the six missions, keyed by mission and then by the hint's
 * number within it. A picture rings a thing and may add an item, or show or leave out others, to
 * match the state that the player will meet; a recipe shows items joined or split. Illustrate
 * looks things up by name in the rooms and close-ups, so it runs after those are set up.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep04;

/// <summary>The pictures of episode 4's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (lobby, hall, room) = (episode["lobby"], episode["hallway"], episode["warproom"]);

        episode.Hint(1, 1, Ring(hall["junction"]));
        episode.Hint(1, 2, Ring(lobby["hex-key"]), Ring(episode["wires"]["cover"]).With(Item.HexKey));
        // The cover is left out because it lies over the pieces until the hex key removes it.
        episode.Hint(1, 3, Ring(episode["wires"]["wire-0"]).Without(episode["wires"]["cover"]));

        episode.Hint(2, 1, Ring(hall["locker"]), Ring(episode["laser"]["left-0"]));
        episode.Hint(2, 2, Ring(episode["laser"]["left-0"]), Ring(episode["laser"]["top-0"]));

        episode.Hint(3, 1, Ring(episode["tomas"]["wallet"]), Recipe([Item.Wallet], Item.PatternCard, Item.Photo));
        episode.Hint(3, 2, Ring(episode["signs"]["hand-plate"]).With(Item.Glove));
        episode.Hint(3, 3, Ring(episode["signs"]["floor-0"]).With(Item.PatternCard));

        episode.Hint(4, 1, Ring(episode["first-aid"]["filter"]), Ring(lobby["first-aid"]));
        episode.Hint(4, 2, Recipe([Item.EmptyMask, Item.Filter], Item.GasMask));

        episode.Hint(5, 1, Ring(hall["coolant"]), Ring(room["cooling"]).With(Item.Coolant));
        episode.Hint(5, 2, Ring(lobby["desk"]), Ring(lobby["board"]));
        episode.Hint(5, 3, Ring(episode["marks"]["mark-0"]), Ring(episode["desk-lock"]["strip"]));
        // The reading comes from the same array that the radar puzzle is given as its answer, so
        // picture and solution change together.
        episode.Hint(5, 4, Ring(room["radar"]).With(Item.AddressCard), Ring(episode["radar"]["dial-0"]).Reading(Answers.Radar));

        episode.Hint(6, 1, Ring(room["gate"]).Showing(room["gate-live"]).Without(room["frost"]));
    }
}
