/*
 * Builds the episode in order of need: items, rooms, the devices in them, then the story and the
 * hints. Some builders return scripts or parts that later calls take as arguments; other links are
 * names looked up on the episode, so moving a call can break a lookup.
 */
namespace Coldbloom.Scenes.Ep05;

/// <summary>
/// Episode 5: alone in Sayle's shelter, Wren keeps the air and the heat going, eats, mends a radio, and sees on the third
/// camera what has become of the city.
/// </summary>
sealed class Shelter() : EpisodeScene(5)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.Toolbox, Item.Screwdriver, Item.Crank)
            .Combine(Item.Mask, Item.Cartridge, Item.GasMask);

        var living = episode.Room("living-room", RoomName.EP5_LivingRoom);
        var bedroom = episode.Room("bedroom", RoomName.EP5_BedRoom);
        var stores = episode.Room("warehouse", RoomName.EP5_Warehouse);
        // The living room's door to the stores is wired in Story.Tell, because its first opening
        // also starts the failure.
        living["door-bed"].OnTap(GoTo(bedroom, FadeEvent.MoveLeft));
        bedroom["door"].OnTap(GoTo(living, FadeEvent.MoveRight));
        stores["door"].OnTap(GoTo(living, FadeEvent.MoveLeft));

        LivingRoom.Furnish(living);
        BedRoom.Furnish(episode, bedroom);
        Stores.Furnish(episode, stores);
        var heat = BedRoom.Heater(episode, bedroom);
        var console = LivingRoom.Console(episode, living, heat);
        // The console takes the heat control when built, so the link back can only be set
        // afterwards.
        heat.device = console;
        var (radio, fitted) = BedRoom.Radio(episode, bedroom);
        LivingRoom.Kitchen(episode, living);
        LivingRoom.Dispenser(episode, living);
        Stores.Cleaner(episode, stores);
        Stores.Opener(episode, stores);
        Stores.Locker(episode, stores);

        var city = episode.CutScene("city");
        LivingRoom.Cctv(episode, living, radio,
        [
            Pause(0.6f),
            Music(bgm_event_discovery),
            CutTo(city),
            Talk("ep5_closing"),
            ClearEpisode(),
        ]);
        // Tell looks up the camera terminal's dark screen, so it must follow Cctv.
        Story.Tell(episode, living, stores, console, fitted);
        Hints.Illustrate(episode);
    }
}
