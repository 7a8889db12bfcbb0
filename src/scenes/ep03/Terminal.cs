/*
 * Builds the terminal's three screens, menu, journal and alert, and hands them to one monitor
 * component that the buttons drive. The cabinet's lock is made on the way, because the monitor
 * takes it at creation and is then set on it in turn. The events for the journal, virus and error
 * each start a talk, and the journal's also shows the fact that ends the second mission.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>Warden's terminal. Its journal and the error code it flashes add up to the core cabinet's code.</summary>
static class Terminal
{
    public static void Fit(Episode episode, Place control, Facts facts)
    {
        var view = episode.CloseUp("computer", searchable: false);
        control["computer"].OnTap(Open(view));
        control["computer-clean"].OnTap(Say(Line.Terminal));

        var menu = view.Part("menu-screen", view["menu"], view["journal-button"], view["alert-button"]);
        var journal = view.Part("journal-screen", view["journal"], view["page-number"], view["page-text"], view["page-left"],
            view["page-right"], view["journal-back"]);
        var alert = view.Part("alert-screen", view["alert"], view["alert-text"], view["stop"], view["alert-back"]);
        // The menu is the screen seen first. The other two have their members shown and only their
        // parent hidden, so the monitor can bring up a whole screen by showing one object.
        foreach (var part in (SceneObject[])[journal, alert])
        {
            foreach (var member in part.Children) member.Show();
            part.Hide();
        }

        var codeLock = CoreCabinet.Fit(episode, control, facts);
        var computer = view.Add(new Puzzle_EP3_Monitor
        {
            puzzle_locker = codeLock,
            obj_menu = menu,
            obj_alert = alert,
            obj_journal = journal,
            tmp_journalPage = view["page-number"].Text("", 44, Theme.Bloom),
            tmp_journalContents = view["page-text"].Text("", 46, Theme.Text, Font.Sans, Anchor.TopLeft),
            tmp_alertMassage = view["alert-text"].Text("", 60, Theme.Danger, Font.Bold),
            state_event_page4 = episode.Outcome("journal-read", Talk("ep3_page4"), Show(facts.JournalRead)),
            state_event_virus = episode.Outcome("alert-seen", Talk("ep3_virus")),
            state_event_error = episode.Outcome("error-seen", Talk("ep3_error")),
        });
        // Closes the circle between lock and monitor. It must stay after both are made, and until
        // this line the lock's monitor is null.
        codeLock.puzzle_monitor = computer;
        view["journal-button"].OnPress(computer.Click_Journal);
        view["alert-button"].OnPress(computer.Click_Alert);
        view["page-left"].OnPress(computer.Click_JournalPage_Left);
        view["page-right"].OnPress(computer.Click_JournalPage_Right);
        // Both back buttons share one handler, as journal and alert return to the same menu.
        view["journal-back"].OnPress(computer.Click_ReturnMenu);
        view["alert-back"].OnPress(computer.Click_ReturnMenu);
        view["stop"].OnPress(computer.Click_StopVirus);
    }
}
