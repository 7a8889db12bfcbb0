namespace Coldbloom.Scenes.Ep06;

/// <summary>
/// Episode 6: the shelter's food runs out. Wren wires the aerial, hears Tomas reading out numbers, makes a stronger
/// vaccine from Sayle's own kit and opens the door to the day.
/// </summary>
sealed class Signal() : EpisodeScene(6)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Combine(Item.Serum, Item.SporeSample, Item.Vaccine)
            .Combine(Item.Syringe, Item.Vaccine, Item.Dose);

        var living = episode.Room("living-room", RoomName.EP5_LivingRoom);
        var bedroom = episode.Room("bedroom", RoomName.EP5_BedRoom);
        var stores = episode.Room("warehouse", RoomName.EP5_Warehouse);
        var exit = episode.Room("exit", RoomName.EP6_Exit);
        living["door-bed"].OnTap(GoTo(bedroom, FadeEvent.MoveLeft));
        living["door-stores"].OnTap(GoTo(stores, FadeEvent.MoveRight));
        bedroom["door"].OnTap(GoTo(living, FadeEvent.MoveRight));
        stores["door"].OnTap(GoTo(living, FadeEvent.MoveLeft));
        stores["hatch"].OnTap(GoTo(exit, FadeEvent.MoveRight));
        exit["back"].OnTap(GoTo(stores, FadeEvent.MoveLeft));

        // Each mission starts only once the one before it has met its own goal, whatever order the devices are worked in.
        var missions = new Missions(episode, count: 6);
        var signal = episode.Flag("signal");
        LivingRoom.Furnish(living);
        LivingRoom.Kitchen(episode, living);
        LivingRoom.Dispenser(episode, living, missions);
        BedRoom.Furnish(episode, bedroom);
        var radio = BedRoom.Radio(episode, bedroom, signal);
        BedRoom.Gear(episode, bedroom);
        Stores.Furnish(episode, stores);
        Stores.Breadboard(episode, stores, signal, missions);
        Exit.Furnish(exit);
        Exit.Levers(episode, exit);

        var daylight = episode.CutScene("daylight");
        Exit.Door(episode, exit, radio, missions,
        [
            Award(AchivementId.EP6_NewVaccine),
            Talk("ep6_dose"),
            Music(bgm_event_discovery),
            CutTo(daylight),
            Talk("ep6_closing"),
            ClearEpisode(),
        ]);

        episode.Opening(
            FadeIn(1),
            Talk("ep6_opening"),
            Music(bgm_ep6),
            TitleCard(onBlack: false),
            missions.First,
            Say(Line.Gauge));
        episode.When([episode.Obtained(Item.Dose)], missions.Reach(6));
        Hints.Illustrate(episode);
    }
}
