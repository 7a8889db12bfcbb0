namespace Coldbloom.Scenes.Ep03;

/// <summary>The missions that follow one another as the facts come true, whatever order they come in, and the ending.</summary>
static class Story
{
    public static void Unfold(Episode episode, Facts facts)
    {
        var (cooled, pageFourRead, opened, coreOut, rebooted) = (facts.Cooled, facts.JournalRead, facts.CabinetOpened, facts.CoreOut, facts.Rebooted);
        var (fourth, fifth, sixth) = (episode.Flag("mission-4"), episode.Flag("mission-5"), episode.Flag("mission-6"));
        episode.When([pageFourRead, cooled], Mission(4), Show(fourth));
        episode.When([fourth, opened], Mission(5), Show(fifth));
        episode.When([fifth, coreOut], Mission(6), Show(sixth));
        var heard = episode.Flag("reboot-heard");
        episode.When([rebooted], Talk("ep3_reboot"), Show(heard));

        var reboot = episode.CutScene("reboot");
        episode.When(
            [cooled, heard],
            Pause(1),
            Close(),
            Music(bgm_event_discovery),
            CutTo(reboot),
            Talk("ep3_closing"),
            Award(AchivementId.EP3_Cure),
            ClearEpisode());
    }
}
