namespace Coldbloom.Scenes.Ep11;

/// <summary>Episode 11: the ice shelf is breaking. Wren raises the lift, gets the crawler going and plots a course to the ship.</summary>
sealed class Whiteout() : EpisodeScene(11)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.SurvivalKit, Item.HandWarmer, Item.Flare)
            .Combine(Item.FrozenCard, Item.HandWarmer, Item.KeyCard);

        var shaft = episode.Room("lift-shaft");
        var bay = episode.Room("vehicle-bay");
        var cab = episode.Room("crawler-cab");
        var missions = new Missions(episode, count: 4);
        LiftShaft.Fit(episode, shaft, bay, missions);
        VehicleBay.Fit(episode, bay, shaft, cab, missions);
        CrawlerCab.Fit(episode, cab, bay);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Music(bgm_event_tension),
            Talk("ep11_opening"),
            Quake(),
            TitleCard(onBlack: false),
            missions.First);
    }
}
