/*
 * Gives each mission's hints their pictures, by mission number and then step. It looks up places
 * by the names under which the other classes make them, so it must run after they have all been
 * fitted.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep00;

/// <summary>The pictures of episode 0's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (store, duct) = (episode["storeroom"], episode["duct"]);

        episode.Hint(1, 1, Ring(episode["drawer-lock"]["sticker"]), Ring(store["board"]));
        episode.Hint(1, 2, Ring(episode["board"]["note"]), Ring(store["samples"]));
        // Reading takes the lock's own answer, so that the hint and the lock can't disagree.
        episode.Hint(1, 3, Ring(episode["samples"]["samples"]).Reading(Answers.Drawer));

        episode.Hint(2, 1, Ring(store["cover"]));
        episode.Hint(2, 2, Ring(episode["drawer"]["screwdriver"]), Ring(duct["cover"]).With(Item.Screwdriver));

        episode.Hint(3, 1, Ring(episode["drawer"]["torch"]), Ring(store["supply-box"]));
        // The recipes repeat what NightShift declares: the pouch yields the battery, which then
        // goes into the empty torch. Change both together.
        episode.Hint(3, 2, Recipe([Item.Pouch], Item.Battery, Item.Radio), Recipe([Item.EmptyTorch, Item.Battery], Item.Torch));
        episode.Hint(3, 3, Ring(duct["dark"]).Without(duct["cover"]).With(Item.Torch));

        // The cover and the dark are left out of the picture because they lie over the tags.
        var tags = Ring(duct["tags"]).Without(duct["cover"], duct["dark"]);
        episode.Hint(4, 1, tags, Ring(episode["hatch-lock"]["wheel-0"]));
        episode.Hint(4, 2, Ring(store["hatch-lock"]).Reading(Answers.Hatch));
    }
}
