/*
 * Binds the cab's taps to spoken lines and gives the navigation close-up its puzzle. Control
 * passes to NavigationConsole.Build, which receives two outcomes: one for its start event and one
 * for its clear event. The second closes the view and runs through to the end of the episode.
 */
namespace Coldbloom.Scenes.Ep11;

/// <summary>The crawler's cab: the radio, and the navigation console that plots the course and ends the episode.</summary>
static class CrawlerCab
{
    public static void Fit(Episode episode, Place cab, Place bay)
    {
        cab["hatch-back"].OnTap(GoTo(bay, FadeEvent.Fade));
        cab["bloom"].OnTap(Say(Line.CabBloom)).Spores(8);
        cab["radio"].OnTap(Say(Line.Radio));
        cab["windscreen"].OnTap(Say(Line.Windscreen));
        foreach (var gauges in new[] { "gauges-left", "gauges-right" }) cab[gauges].OnTap(Say(Line.CabGauges));
        foreach (var switches in new[] { "switches", "switch-row" }) cab[switches].OnTap(Say(Line.CabSwitches));
        cab["cables"].OnTap(Say(Line.CabCables));

        var view = episode.CloseUp("navigation", searchable: false);
        cab["console"].OnTap(Open(view));
        view["table"].OnTap(Say(Line.TableLook));
        view["handle"].OnTap(Say(Line.TableLook));
        // Using the course film reveals the separate "film" thing, which the console keeps with
        // its lower view, and then retires "chart-film" so that it no longer asks for a course.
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
