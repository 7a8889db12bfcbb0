namespace Coldbloom.Scenes.Ep10;

/// <summary>The lab terminal: the disk, the first password, Sayle's journal and the second password.</summary>
static class Terminal
{
    public static void Fit(Episode episode, Place lab, SceneObject secondPassword, SceneObject ordered)
    {
        var view = episode.CloseUp("terminal", searchable: false);
        lab["terminal"].OnTap(Open(view), Say(Line.TerminalNoDisk));
        view["slot"].OnTap(Say(Line.TerminalNoDisk)).OnUse(Item.DataDisk, Show(view["disk-in"]), Sound(sfx_interactive_metal), Done(view["slot"]));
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
            state_clearEvent = episode.Outcome("password", Switch([screens[2]], [screens[1]])),
            puzzleManager = computer,
            tmp_inputNums = [.. wheels.Select(wheel => wheel.Text("0", 110, Theme.Night, Font.Bold))],
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
        });
        episode.When([screens[2], screens[3]], Hide(screens[2]), Show(secondPassword), Say(Line.ForbiddenDoor));
        Journal(episode, screens[2], computer, ordered);
    }

    static void Journal(Episode episode, Thing page, Puzzle_EP10_Computer computer, SceneObject ordered)
    {
        var screen = page.Object;
        var text = Child(screen, "text", 0, 40, 760, 300).Add(new Label("") { Size = 34, MinSize = 20, Colour = Theme.Text, Font = Font.Mono });
        var count = Child(screen, "count", 0, -190, 300, 50).Add(new Label("1 / 8") { Size = 32, Colour = Theme.Muted, Font = Font.Mono });
        Puzzle_EP10_Computer_Journal journal = null!;
        var left = Key(screen, "left", -340, -190, "<", () => journal.Click_Previus());
        var right = Key(screen, "right", 340, -190, ">", () => journal.Click_Next());
        var secret = Key(screen, "secret", 0, -120, "?", computer.Click_Phase4).Object.Hidden();
        var alarm = Child(screen, "emergency", 0, 0, 820, 440).Hidden();
        alarm.Add(new Panel { Colour = Colour.Hex(0x2a0808), EdgeColour = Theme.Danger, EdgeWidth = 6, CornerRadius = 10 });
        var message = Key(alarm, "message", 0, 120, "!", () => journal.Click_EmergencyMessage()).Object;
        var summary = Child(alarm, "summary", 0, 0, 760, 160).Hidden();
        summary.Add(new Label("!") { Size = 90, Colour = Theme.Danger });
        var done = Key(alarm, "done", 0, -140, ">", () => journal.Click_EmergencyDone()).Object.Hidden();
        journal = screen.Add(new Puzzle_EP10_Computer_Journal
        {
            state_emergency = episode.Outcome("emergency", Sound(sfx_warning), Talk("ep10_emergency")),
            state_emergencyDone = episode.Outcome("emergency-done", Talk("ep10_journal"), Talk("ep10_emergencyDone"), Show(ordered), Mission(4)),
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

    static Button Key(SceneObject parent, string name, float x, float y, string face, Action press)
    {
        var key = Child(parent, name, x, y, 110, 70);
        key.Add(new Panel { Colour = Theme.Glass, EdgeColour = Theme.Bloom, EdgeWidth = 3, CornerRadius = 8 });
        key.Child("face").Stretch().Add(new Label(face) { Size = 38, Colour = Theme.Bloom, Font = Font.Bold });
        key.Add(new TouchArea());
        return key.Add(new Button(press));
    }
}
