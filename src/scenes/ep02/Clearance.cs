/*
 * Composes episode 2 from four rooms, each furnished by its own helper class. Puzzles that depend
 * on each other across rooms are joined by return values: the motor's view and the power flag go
 * to the lift's keypad, and the upgraded and gasIsOut flags go to the lab door's reader. The order
 * of the calls matters, because some helpers also look up close-ups by name that earlier calls
 * have made.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>Episode 2: Wren raises her card's level, clears the gas from the upper lab and mixes a true dose for Tomas.</summary>
sealed class Clearance() : EpisodeScene(2)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .StartWith(Item.SecurityCard)
            .Combine(Item.Hose, Item.Coupling, Item.PumpHose)
            .Combine(Item.Syringe, Item.Serum, Item.Dose)
            .Divide(Item.MedicalKit, Item.Syringe, Item.Bandage);

        var lower = episode.Room("hallway-1f", RoomName.EP2_Hallway1F);
        var stores = episode.Room("warehouse", RoomName.EP2_Warehouse);
        var upper = episode.Room("hallway-2f", RoomName.EP2_Hallway2F);
        var lab = episode.Room("lab", RoomName.EP2_Lab);
        lower["stores-door"].OnTap(GoTo(stores, FadeEvent.MoveRight));
        stores["door"].OnTap(GoTo(lower, FadeEvent.MoveLeft));

        LowerHallway.Furnish(episode, lower);
        var power = LowerHallway.Generator(episode, lower);
        var motor = Stores.Furnish(episode, stores);
        Stores.Crates(episode, stores);
        Lift.Panel(episode, lower, upper);
        Lift.Keypad(episode, lower, motor, power);
        UpperHallway.Furnish(episode, upper, lab);
        var gasIsOut = UpperHallway.Pump(episode, upper);
        var upgraded = UpperHallway.Terminal(episode, upper);
        UpperHallway.Reader(episode, upper, upgraded, gasIsOut);
        Lab.Furnish(episode, lab, upper);
        Lab.Monitor(episode, lab);
        // Comes after the fittings, since the hints ring things inside the close-ups made there.
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Talk("ep2_opening"),
            Music(bgm_ep2),
            TitleCard(onBlack: false),
            Mission(1));
    }
}
