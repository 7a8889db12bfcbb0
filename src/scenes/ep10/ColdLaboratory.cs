/*
 * Puts the tenth episode together: recipes, rooms, shared flags, then the fitters for each area,
 * the hints and the opening. The fitters meet through flags rather than through calls to one
 * another. Solving the board in hall B shows the power flag that the keypad in hall A waits for,
 * and the terminal is handed the door code and venting flags that the gas control and the
 * forbidden door wait for.
 */
namespace Coldbloom.Scenes.Ep10;

/// <summary>Episode 10: the halls round the cold laboratory, Sayle's journal, and the black mushroom that eats the bloom.</summary>
sealed class ColdLaboratory() : EpisodeScene(10)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.ToolRoll, Item.Pliers, Item.ValveKey)
            .Combine(Item.FuseCasing, Item.FuseWire, Item.Fuse);

        var hallA = episode.Room("hallway-a", RoomName.EP10_HallwayA);
        var hallB = episode.Room("hallway-b", RoomName.EP10_HallwayB);
        var hallC = episode.Room("hallway-c", RoomName.EP10_HallwayC);
        var lab = episode.Room("lab", RoomName.EP10_Lab);
        var forbidden = episode.Room("forbidden", RoomName.EP10_Forbidden);

        var power = episode.Flag("hall-power");
        var doorCode = episode.Flag("door-code");
        var ordered = episode.Flag("venting-ordered");
        Halls.FurnishA(episode, hallA, hallB, hallC, lab, power);
        Halls.FurnishB(episode, hallB, hallA, power);
        Halls.FurnishC(episode, hallC, hallA);
        ColdStore.Fit(episode, lab, hallA);
        Terminal.Fit(episode, lab, doorCode, ordered);
        // FitGas goes before Fit because the flag it returns is one of the two conditions for
        // opening the forbidden door.
        var vented = Forbidden.FitGas(episode, hallC, ordered);
        Forbidden.Fit(episode, forbidden, hallC, doorCode, vented);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Music(bgm_ep1),
            Talk("ep10_opening"),
            TitleCard(onBlack: false),
            Mission(1));
    }
}
