namespace Coldbloom.Scenes.Ep03;

/// <summary>
/// Episode 3: Warden's DARK protocol drives the furnace to overload. Wren cools it from the furnace hall and, in the control
/// room, boots Warden clean of the virus that Director Sayle signed.
/// </summary>
sealed class Dark() : EpisodeScene(3)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Combine(Item.DriverHandle, Item.HexBit, Item.HexDriver)
            .Divide(Item.Pouch, Item.BootModule, Item.DirectorsCard);

        var hall = episode.Room("power-room", RoomName.EP3_PowerRoom);
        var control = episode.Room("control-room", RoomName.EP3_ControlRoom);
        var facts = new Facts(episode);

        PowerRoom.Furnish(episode, hall, facts.DoorOpened);
        Door.Fit(episode, hall, control, facts.DoorOpened);
        ChargeLocker.Fit(episode, hall);
        CoolantPanel.Fit(episode, hall, facts);
        ControlRoom.Furnish(control, hall);
        Terminal.Fit(episode, control, facts);
        Checkpoint.Fit(episode, control, facts);
        var missions = Story.Unfold(episode, facts);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Talk("ep3_opening"),
            Music(bgm_event_warning),
            Sound(sfx_warning),
            Quake(),
            Talk("ep3_dark"),
            Look(LutTexture.Alret, 0.5f, wait: true),
            Pause(0.6f),
            Look(LutTexture.Defalut, 1),
            TitleCard(onBlack: false),
            Music(bgm_ep3),
            missions.First);
    }
}
