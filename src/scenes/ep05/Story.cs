namespace Coldbloom.Scenes.Ep05;

/// <summary>What keeps the shelter alive and moves the story on: its failing air and heat, the spores, the meal and the missions.</summary>
static class Story
{
    public static void Tell(Episode episode, Place living, Place stores, Puzzle_EP5_ManagementDevice console, SceneObject[] radioParts)
    {
        // Each mission waits for the one before it, so work done early still completes its mission when that comes round.
        var missions = new Missions(episode, count: 6);
        var (failure, spores) = (episode.Flag("air-and-heat-fail"), episode.Flag("spores"));
        episode.Screen.Scripts.Add(new Puzzle_DeviceManager
        {
            device = console,
            obj_condition_environmet = failure,
            obj_condition_gas = spores,
            filter_currentTime = Answers.FilterLasts,
            temper_currentTime = Answers.HeatLasts,
        });

        var (fed, masked, eating, held) = (episode.Flag("fed"), Visor(episode), episode.Flag("eating"), episode.Flag("held"));
        episode.Screen.Scripts.Add(new EpisodeCustomEvent
        {
            myStates =
            [
                episode.Outcome("a-proper-meal", Talk("ep5_meal"), Show(fed)),
                episode.Outcome(
                    "air-and-heat-hold",
                    Show(held),
                    Talk("ep5_steady"),
                    Music(bgm_event_warning),
                    Show(spores, living["spores"]),
                    Quake(),
                    Talk("ep5_spores"),
                    missions.Reach(3)),
            ],
        });
        episode.When([masked], Show(eating), Talk("ep5_mask"), missions.Reach(4));
        episode.When([eating, fed, held], Swap(living["terminal"], living["terminal-on"], sfx_scifi_power_on), Hide(episode["cctv"]["dark"], episode["cctv"]["pad-dead"]),
            Say(Line.TerminalWakes), missions.Reach(5));
        episode.When(radioParts, missions.Reach(6));

        // The air and the heat give out the first time the stores' hatch is opened, which lets the cold in.
        living["door-stores"].OnTap(
            GoTo(stores, FadeEvent.MoveRight),
            episode.Once(
                "stores-opened",
                Pause(0.8f),
                Sound(sfx_scifi_power_off),
                Show(failure),
                Look(LutTexture.Alret, 0.4f),
                Look(LutTexture.Defalut, 1.2f),
                Talk("ep5_failure"),
                missions.Reach(2)));

        episode.Opening(
            FadeIn(1),
            Talk("ep5_opening"),
            Music(bgm_ep5),
            TitleCard(onBlack: false),
            missions.First);
    }

    /// <summary>The visor that the play screen shows while the gas mask is worn.</summary>
    static SceneObject Visor(Episode episode) => episode.Screen.Scripts.Parent!.FindAll<ScreenCtrl>().First().obj_gasMask;
}
