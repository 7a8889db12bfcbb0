/*
 * Holds the guide's four lessons as data, each step being a function that draws on the PlaySketch
 * it is given. The argument of Point or Ring is worked out first, so the room, close-up or
 * inventory is laid before the mark goes on top of it. GuideScreen runs each function once, on a
 * fresh sketch, while it builds the pages.
 */
namespace Coldbloom.Scenes;

/// <summary>What the guide teaches, with episode 0's room and items.</summary>
static class Lessons
{
    /// <summary>
    /// GuideScreen takes these by position, so their order is fixed. The names given to Thing must
    /// match pieces of the setting laid in the same step; a name that matches nothing throws while
    /// the guide is being built.
    /// </summary>
    public static readonly Lesson[] All =
    [
        new("search", Glyph.Eye,
            play => play.Point(play.Room().Thing("drawer")),
            play => play.Point(play.CloseUp("drawer").Thing("screwdriver")),
            play => play.Point(play.CloseUp("drawer").Thing("close")),
            play => play.Room().Zoom("coat")),
        new("inventory", Glyph.Bag,
            play => play.Point(play.Room().Buttons.Inventory.Object),
            play => play.Point(play.Inventory(["screwdriver", "empty-torch", "pouch"], "empty-torch").Thing("observe")),
            play => play.Point(play.Inventory(["screwdriver", "empty-torch", "pouch"], "pouch").Thing("divide")),
            play => play.Point(play.Inventory(["screwdriver", "empty-torch", "battery"], "empty-torch", "battery").Thing("combine"))),
        new("equip", Glyph.Use,
            play => play.Point(play.Inventory(["screwdriver", "empty-torch"], "screwdriver").Thing("use")),
            play => play.Ring(play.Room().Holding("screwdriver").Buttons.Inventory.Object),
            play => play.Point(play.Room().Holding("screwdriver").Thing("cover")),
            play => play.Ring(play.Room().Swap("cover", "duct").Thing("duct"))),
        new("ability", Glyph.Hint,
            play => play.Point(play.Room().Buttons.Mission.Object),
            play => play.Point(play.Room().Marking("samples", "board", "drawer", "supply-box", "hatch-lock").Buttons.Search.Object),
            play => play.Point(play.CloseUp("supply-lock").OfferingSolution().Buttons.Solution.Object),
            play => play.Point(play.Room().Buttons.Pause.Object)),
    ];
}
