namespace Coldbloom.Scenes.Ep11;

/// <summary>The crawler's cab: the radio, and the navigation console that plots the course and ends the episode.</summary>
static class CrawlerCab
{
    public static void Fit(Episode episode, Place cab, Place bay)
    {
        cab["hatch-back"].OnTap(GoTo(bay, FadeEvent.Fade));
        cab["bloom"].OnTap(Say(Line.CabBloom)).Spores(8);
        cab["radio"].OnTap(Say(Line.Radio));

        var view = episode.CloseUp("navigation", searchable: false);
        cab["console"].OnTap(Open(view));
        view["chart-film"]
            .OnTap(Say(Line.ChartNeedsCourse))
            .OnUse(Item.CourseFilm, Show(view["film"]), Sound(sfx_scroll), Done(view["chart-film"]));
        var finale = episode.CutScene("course");
        NavigationConsole.Build(
            view,
            episode.Outcome("console-wakes", Say(Line.ConsoleWakes)),
            episode.Outcome(
                "course-set",
                Close(),
                Show(cab["course-set"]),
                Music(bgm_event_discovery),
                Pause(1),
                CutTo(finale),
                Talk("ep11_closing"),
                Award(AchivementId.EP11_EscapeAntarctica),
                ClearEpisode()));
    }
}
