/*
 * Builds the ninth episode when Compose runs: item recipes, three rooms, the fitters that furnish
 * them, the hint pictures and the opening sequence. The rooms are all made before the fitters run,
 * because each fitter is handed the neighbouring rooms it leads to. One Missions object, made for
 * eight missions, is shared by the fitters and supplies the last step of the opening.
 */
namespace Coldbloom.Scenes.Ep09;

/// <summary>Episode 9: Ilse's station on the ice, empty, and the plant her notes ask Wren to grow.</summary>
sealed class SeventyEightSouth() : EpisodeScene(9)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.Satchel, Item.Flask, Item.Notebook)
            .Combine(Item.Flask, Item.IceChunk, Item.FlaskOfIce)
            .Combine(Item.GrowingTray, Item.SeedPacket, Item.PlantedTray);

        var missions = new Missions(episode, count: 8);
        var ice = episode.Room("ice", RoomName.EP9_Antartica);
        var hallway = episode.Room("hallway", RoomName.EP9_Hallway);
        var lab = episode.Room("lab", RoomName.EP9_Lab);

        IceField.Fit(episode, ice, hallway, missions);
        Hallway.Fit(episode, hallway, ice, lab, missions);
        Lab.Fit(episode, lab, hallway, missions);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Music(bgm_title),
            Talk("ep9_opening"),
            TitleCard(onBlack: false),
            missions.First);
    }
}
