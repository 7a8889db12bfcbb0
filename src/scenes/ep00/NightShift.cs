/*
 * Composes the episode: the item rules, the one room with its puzzles, the hints and the opening.
 * The missions advance from the opening's 1 to 2 at the drawer, 3 at the duct's cover and 4 at its
 * dark.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>Episode 0: the alarm seals Wren in the storeroom. It teaches each way of playing by needing it once.</summary>
sealed class NightShift() : EpisodeScene(0)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.Pouch, Item.Battery, Item.Radio)
            .Combine(Item.EmptyTorch, Item.Battery, Item.Torch);

        // The room comes first because everything below binds to its things, and the hints last
        // because they look up the close-ups.
        var store = episode.Room("storeroom", RoomName.EP0_WareHouse);
        Storeroom.Furnish(store);
        Drawer.Fit(episode, store);
        SupplyBox.Fit(episode, store);
        Duct.Fit(episode, store);
        Hatch.Fit(episode, store);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Talk("ep0_opening"),
            Music(bgm_event_warning),
            Show(store["alarm"]),
            Sound(sfx_door_metal_heavy),
            Pause(1),
            Quake(),
            Talk("ep0_sealed"),
            TitleCard(onBlack: false),
            Mission(1));
    }
}
