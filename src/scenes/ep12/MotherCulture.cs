/*
 * Composes the episode in one pass: item recipes, then rooms, then the fittings of each room, then
 * the opening. Rooms are made before any fitting because the fittings link them to one another.
 * The floors share one mission counter and report to the lift through the objects it hands out.
 */
namespace Coldbloom.Scenes.Ep12;

/// <summary>Episode 12: the tower over the Vault, and under it the root of the bloom, where Wren makes her last repair.</summary>
sealed class MotherCulture() : EpisodeScene(12)
{
    /// <summary>
    /// Must equal the highest number given to Reach, which is 6 at the root chamber.
    /// </summary>
    public const int MissionCount = 6;

    protected override void Compose(Episode episode)
    {
        // Four loose parts make six pairs: block with cap combines, and the other five are refused
        // with a line. The finished Charge is one of the two items the last device accepts.
        episode.Items.Declare<Item>()
            .StartWith(Item.CultureCase)
            .Divide(Item.CultureCase, Item.FrozenMushroom, Item.EmptyCase)
            .Combine(Item.ChargeBlock, Item.DetonatorCap, Item.PrimedBlock)
            .Combine(Item.PrimedBlock, Item.Timer, Item.TimedBlock)
            .Combine(Item.TimedBlock, Item.FiringCord, Item.Charge)
            // The charge goes together in one order: a refused pair says what has to come first.
            .Refuse(Item.ChargeBlock, Item.Timer, Line.CapBeforeTimer)
            .Refuse(Item.ChargeBlock, Item.FiringCord, Line.CapBeforeCord)
            .Refuse(Item.DetonatorCap, Item.Timer, Line.CapIntoBlock)
            .Refuse(Item.DetonatorCap, Item.FiringCord, Line.CapIntoBlockFirst)
            .Refuse(Item.Timer, Item.FiringCord, Line.TimerOnBlock)
            .Refuse(Item.PrimedBlock, Item.FiringCord, Line.TimerBeforeCord);

        var lobby = episode.Room("lobby");
        var car = episode.Room("lift-car");
        var hall = episode.Room("incubator-hall");
        var vault = episode.Room("sample-vault");
        var pump = episode.Room("pump-room");
        var root = episode.Room("root-chamber");
        var missions = new Missions(episode, MissionCount);

        Lobby.Fit(episode, lobby, car);
        // Comes before the floors, since each needs its Cleared object to show when solved, and
        // the root chamber needs the lift's RootDoor.
        var lift = LiftCar.Fit(episode, car, [lobby, hall, vault, pump], missions);
        IncubatorHall.Fit(episode, hall, car, lift.Cleared(Floor.R2), missions);
        SampleVault.Fit(episode, vault, car, lift.Cleared(Floor.R3), missions);
        PumpRoom.Fit(episode, pump, car, lift.Cleared(Floor.R4), missions);
        RootChamber.Fit(episode, root, car, lift, missions);
        Hints.Illustrate(episode);

        var opening = episode.CutScene("opening");
        episode.Opening(
            CutTo(opening),
            FadeIn(1.5f),
            Music(bgm_event_tension),
            Talk("ep12_opening"),
            CutBack(opening),
            Music(bgm_ep3),
            TitleCard(onBlack: false),
            missions.First);
    }
}
