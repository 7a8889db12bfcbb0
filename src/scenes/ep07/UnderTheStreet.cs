/*
 * Composes episode 7 by declaring its items, making its five rooms and handing them to the classes
 * that wire them. The rooms are made first because their exits refer to one another. The west and
 * east reaches each return a flag, and the junction opens its passage when both are shown.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>Episode 7: down through the sleeping city to the sewers under it, where Tomas's signal comes from.</summary>
sealed class UnderTheStreet() : EpisodeScene(7)
{
    protected override void Compose(Episode episode)
    {
        // The recipes form one chain: the first aid kit divides into syringe, glow stick and hand
        // warmer, the warmer thaws the vaccine, and syringe and thawed vaccine make the loaded
        // syringe that Tomas needs.
        episode.Items.Declare<Item>()
            .StartWith(Item.Vaccine)
            .Divide(Item.FirstAidKit, Item.Syringe, Item.GlowStick, Item.HandWarmer)
            .Combine(Item.Vaccine, Item.HandWarmer, Item.ThawedVaccine)
            .Combine(Item.Syringe, Item.ThawedVaccine, Item.LoadedSyringe);

        var street = episode.Room("street", RoomName.EP7_Street);
        var junction = episode.Room("junction", RoomName.EP7_SewerCenter);
        var west = episode.Room("west", RoomName.EP7_SewerLeft);
        var east = episode.Room("east", RoomName.EP7_SewerRight);
        var gate = episode.Room("gate", RoomName.EP7_LostLabFront);

        Street.Furnish(street, junction);
        Kiosk.Fit(episode, street);
        CivilDefence.Fit(episode, street);
        Junction.Furnish(junction, street, west, east, gate);
        var drained = WestReach.Fit(episode, west, junction);
        var lit = EastReach.Fit(episode, east, junction);
        Junction.OpenTheWay(episode, junction, drained, lit);
        LabGate.Fit(episode, gate, junction, [junction["plate"], west["plate"], east["plate"], gate["plate"]]);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Talk("ep7_opening"),
            Music(bgm_ep7),
            TitleCard(onBlack: false),
            Talk("ep7_signal"),
            Mission(1),
            Say(Line.Cold));
    }
}
