namespace Coldbloom.Scenes.Ep10;

/// <summary>The lab terminal: the disk, the first password, Sayle's journal and the second password.</summary>
static class Terminal
{
    public static void Fit(Episode episode, Place lab, SceneObject secondPassword, SceneObject ordered)
    {
        var view = episode.CloseUp("terminal", searchable: false);
        // What Wren makes of the terminal follows it along: no disk, the first password, the journal, and done.
        var terminal = lab["terminal"];
        var (asking, reading, finished) = (terminal.Twin("terminal-asking"), terminal.Twin("terminal-journal"), terminal.Twin("terminal-done"));
        terminal.OnTap(Open(view), Say(Line.TerminalNoDisk));
        asking.OnTap(Open(view), Say(Line.TerminalPassword));
        reading.OnTap(Open(view), Say(Line.TerminalJournal));
        finished.OnTap(Open(view), Say(Line.TerminalDone));
        // While the notice stands unanswered the terminal says so, above the journal's remark.
        var alarmed = terminal.Twin("terminal-alarm");
        alarmed.OnTap(Open(view), Say(Line.TerminalAlarm));
        var slot = view["slot"];
        slot.OnTap(Say(Line.TerminalNoDisk)).OnUse(
            Item.DataDisk, Show(view["disk-in"], asking), Hide(slot), Sound(sfx_interactive_metal), Say(Line.TerminalPassword));
        // The wheels have no key to press: the lamp answers by itself.
        view["locked"].OnTap(Say(Line.TerminalLamp));
        var screens = view.Series("screen");
        var computer = view.Add(new Puzzle_EP10_Computer
        {
            condition_diskEquip = view["disk-in"],
            obj_phases = [.. screens.Select(screen => screen.Object)],
            arr_answerNum_phase2 = Answers.FirstPassword,
            arr_answerNum_phase4 = Answers.SecondPassword,
        });
        var wheels = view.Series("wheel");
        Puzzle_EP10_Computer_Password password = null!;
        foreach (var (index, wheel) in wheels.Index()) wheel.OnPress(() => password.Click_Num(index));
        password = view.Add(new Puzzle_EP10_Computer_Password
        {
            // Both passwords run this: it opens the journal, and with the last screen showing it opens the door.
            state_clearEvent = episode.Outcome("password", Switch([screens[2], reading], [screens[1], asking])),
            puzzleManager = computer,
            tmp_inputNums = [.. wheels.Select(wheel => wheel.Text("0", 110, Theme.Night, Font.Bold))],
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
        });
        episode.When([screens[2], screens[3]], Switch([secondPassword, finished], [screens[2], reading]), Done(finished), Say(Line.DoorCodeTaken));
        screens[1].OnTap(Say(Line.TerminalPassword));
        screens[3].OnTap(Say(Line.TerminalHand));
        var hand = episode.Outcome("terminal-hand", Say(Line.TerminalHand));
        Journal(episode, screens[2], alarmed, () =>
        {
            computer.Click_Phase4();
            SearchCtrl_Popup.instance.DoEvent(hand, Vector2.Zero, showCusor: false);
        }, ordered);
    }

    static void Journal(Episode episode, Thing page, Thing alarmed, Action secondPassword, SceneObject ordered)
    {
        var screen = page.Object;
        var text = Child(screen, "text", 0, 40, 760, 300).Add(new Label("") { Size = 34, MinSize = 20, Colour = Theme.Text, Font = Font.Mono });
        var count = Child(screen, "count", 0, -190, 300, 50).Add(new Label("1 / 8") { Size = 32, Colour = Theme.Muted, Font = Font.Mono });
        Puzzle_EP10_Computer_Journal journal = null!;
        var left = Key(screen, "left", -340, -190, "<", () => journal.Click_Previus());
        var right = Key(screen, "right", 340, -190, ">", () => journal.Click_Next());
        var secret = Key(screen, "secret", 0, -120, "?", secondPassword).Object.Hidden();
        // The notice covers the whole page, the page keys included, until it is dismissed.
        var alarm = Child(screen, "emergency", 0, 0, 830, 464).Hidden();
        alarm.Add(new Panel { Colour = Colour.Hex(0x2a0808), EdgeColour = Theme.Danger, EdgeWidth = 6, CornerRadius = 10 });
        // The notice's heading stands over both its steps, so that the panel never shows a key alone.
        alarm.Icon(Glyph.Alert, 72, Theme.Danger).At(0, 168);
        var heading = Child(alarm, "heading", 0, 100, 760, 56).Add(new Label("") { Size = 40, MinSize = 24, Colour = Alarm, Font = Font.Bold });
        heading.Object.Add(new UI_TextLocal { myId = "puzzle_ep10_emergencyTitle" });
        var message = Key(alarm, "message", 0, -40, "puzzle_ep10_emergencyRead", () => journal.Click_EmergencyMessage(), width: 420, colour: Alarm).Object;
        var summary = Child(alarm, "summary", 0, -20, 760, 170).Hidden();
        summary.Add(new Label("") { Size = 36, MinSize = 22, Colour = Theme.Text, Font = Font.Mono });
        summary.Add(new UI_TextLocal { myId = "puzzle_ep10_emergency" });
        var done = Key(alarm, "done", 0, -165, "puzzle_ep10_emergencyDone", () => journal.Click_EmergencyDone(), width: 420, colour: Alarm).Object.Hidden();
        journal = screen.Add(new Puzzle_EP10_Computer_Journal
        {
            state_emergency = episode.Outcome("emergency", Show(alarmed), Sound(sfx_warning), Talk("ep10_emergency")),
            state_emergencyDone = episode.Outcome("emergency-done", Hide(alarmed), Talk("ep10_journal"), Talk("ep10_emergencyDone"), Show(ordered), Mission(4)),
            tmp_summary = text,
            tmp_pageNum = count,
            button_left = left,
            button_right = right,
            obj_secretButton = secret,
            obj_emergencyRoot = alarm,
            obj_emergencyButton_message = message,
            obj_emergencyButton_done = done,
            obj_emergencySummary = summary,
        });
    }

    static SceneObject Child(SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.Child(name).Place(x, y, width, height);

    /// <summary>The notice's warm red, light enough to read on its dark panel.</summary>
    static readonly Colour Alarm = Colour.Hex(0xff9a8a);

    /// <summary>A key of the screen; a wide one carries a row of the interface's text in place of a symbol.</summary>
    static Button Key(SceneObject parent, string name, float x, float y, string face, Action press, float width = 110, Colour? colour = null)
    {
        var key = Child(parent, name, x, y, width, 70);
        var ink = colour ?? Theme.Bloom;
        key.Add(new Panel { Colour = Theme.Glass, EdgeColour = ink, EdgeWidth = 3, CornerRadius = 8 });
        var isText = face.StartsWith("puzzle_", StringComparison.Ordinal);
        var label = key.Child("face").Stretch().Add(new Label(isText ? "" : face) { Size = isText ? 32 : 38, MinSize = 20, Colour = ink, Font = Font.Bold });
        if (isText) label.Object.Add(new UI_TextLocal { myId = face });
        key.Add(new TouchArea());
        return key.Add(new Button(press));
    }
}
