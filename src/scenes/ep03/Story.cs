namespace Coldbloom.Scenes.Ep03;

/// <summary>
/// The missions, each ended by its own piece of work, and the ending. Work done ahead of its mission strikes that mission
/// off as soon as the one before it is done, so the mission shown, and its hints, are always about work still to do.
/// </summary>
static class Story
{
    public static Missions Unfold(Episode episode, Facts facts)
    {
        SceneObject[] ends = [facts.DoorOpened, facts.JournalRead, facts.CoverOff, facts.Cooled, facts.CabinetOpened, facts.BagOpened,
            facts.CoreOut];
        var missions = new Missions(episode, ends.Length + 1);
        foreach (var (index, end) in ends.Index()) episode.When([end], missions.Reach(index + 2));

        var heard = episode.Flag("reboot-heard");
        episode.When([facts.Rebooted], Talk("ep3_reboot"), Show(heard));

        var reboot = episode.CutScene("reboot");
        episode.When(
            [facts.Cooled, heard],
            Pause(1),
            Close(),
            Music(bgm_event_discovery),
            CutTo(reboot),
            Talk("ep3_closing"),
            Award(AchivementId.EP3_Cure),
            ClearEpisode());
        return missions;
    }
}
