/*
 * Composes episode 8: declares the items, makes the rooms, lets one class wire each room, then
 * adds the hints and the opening. The missions object is shared by the rooms that move the story
 * on. The hints come after the rooms because they look up close-ups that the rooms create.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>Episode 8: under the city, the laboratory where the bloom was first opened, and its old transit gate.</summary>
sealed class FirstLaboratory() : EpisodeScene(8)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.LunchTin, Item.Biscuits, Item.PunchedCard)
            .Combine(Item.CrankHandle, Item.CrankArm, Item.Crank);

        var missions = new Missions(episode, count: 6);
        // Made here because two rooms share it: the control room shows it when the field falls,
        // and the hallway's iron door waits for it. Both must get this same object.
        var fieldIsDown = episode.Flag("field-is-down");
        var lab = episode.Room("lab", RoomName.EP8_LostLab);
        var hallway = episode.Room("hallway", RoomName.EP8_Hallway);
        var power = episode.Room("power", RoomName.EP8_PowerRoom);
        var control = episode.Room("control", RoomName.EP8_ControlRoom);
        var warp = episode.Room("warp", RoomName.EP8_WarpRoom);

        LostLab.Fit(episode, lab, hallway, missions);
        Hallway.Fit(episode, hallway, lab, power, control, warp, missions, fieldIsDown);
        PowerRoom.Fit(episode, power, hallway, missions);
        ControlRoom.Fit(episode, control, hallway, missions, fieldIsDown);
        WarpRoom.Fit(episode, warp, hallway);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Music(bgm_ep8),
            Talk("ep8_opening"),
            TitleCard(onBlack: false),
            missions.First,
            Say(Line.Cold));
    }
}
