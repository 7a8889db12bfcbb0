/*
 * Builds an episode 10 terminal of four screens, a journal and four digit wheels, then plays it
 * through presses and timed waits. OpenTerminal has to run first, because it fills the fields that
 * the tests and Dial read. The disk moves the computer from Phase1 to Phase2, the first password
 * leads to Phase3 and the journal, and the journal's secret button leads to Phase4. One set of
 * wheels serves both passwords, so the digits left by the first are the starting point for the
 * second. Flags switched on by scripts show whether the journal's emergency events ran.
 */
namespace Coldbloom.Tests;

/// <summary>The laboratory terminal's phases, its journal and the wheels that take both passwords.</summary>
public sealed class TerminalTests : LabDeviceTest
{
    /// <summary>
    /// Indexed by wheel, left to right. The wheels are not reset in between, so getting from First
    /// to Second takes 9, 8, 3 and 1 presses.
    /// </summary>
    static readonly int[] First = [1, 2, 0, 0], Second = [0, 0, 3, 1];

    Puzzle_EP10_Computer computer = null!;
    Puzzle_EP10_Computer_Journal journal = null!;
    Puzzle_EP10_Computer_Password wheels = null!;
    SceneObject disk = null!, alarm = null!, calm = null!;
    SceneObject[] wheelKeys = [];

    protected override int Episode => 10;

    /// <summary>
    /// An episode with nothing saved has no entry and reads as an empty list, so the check made
    /// before solving doesn't fail on a missing key.
    /// </summary>
    static List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(10) ?? [];

    void OpenTerminal()
    {
        Open(view =>
        {
            disk = Part(view, "disk").Hidden();
            // Screens stand in phase order from zero: screens[1] belongs to Phase2, screens[2]
            // holds the journal and screens[3] belongs to Phase4.
            var screens = Enumerable.Range(0, 4).Select(i => Part(view, $"screen-{i}", size: 600)).ToArray();
            foreach (var screen in screens.Skip(1)) screen.Hide();
            // As in the scene, the first password's outcome switches the journal's screen on.
            var firstOutcome = Script(Switch(screens[2], screens[1]));
            computer = view.Add(new Puzzle_EP10_Computer
            {
                condition_diskEquip = disk,
                obj_phases = screens,
                arr_answerNum_phase2 = First,
                arr_answerNum_phase4 = Second,
            });
            wheels = view.Add(new Puzzle_EP10_Computer_Password
            {
                state_clearEvent = firstOutcome,
                puzzleManager = computer,
                tmp_inputNums = [.. Enumerable.Range(0, 4).Select(i => Part(view, $"digit-{i}").Add(new Label("0")))],
                obj_lock = Part(view, "locked"),
                obj_unlock = Part(view, "unlocked").Hidden(),
            });
            // Select gives each lambda its own i, so a wheel keeps its index. A plain for loop's
            // variable would be shared and would read 4 by the time of a press.
            wheelKeys = [.. Enumerable.Range(0, 4).Select(i => Pressable(view, $"wheel-{i}", -300 + 200 * i, -350, () => wheels.Click_Num(i)))];

            var page = screens[2];
            (alarm, calm) = (Flag(), Flag());
            var emergency = Part(page, "emergency").Hidden();
            // The journal's own clicks are wrapped in lambdas because the field is still null
            // while this initializer runs; a method group would bind that null at once.
            // Click_Phase4 can be passed directly, as computer is already set.
            journal = page.Add(new Puzzle_EP10_Computer_Journal
            {
                state_emergency = Script(Switch(alarm)),
                state_emergencyDone = Script(Switch(calm)),
                tmp_summary = Part(page, "text").Add(new Label()),
                tmp_pageNum = Part(page, "count").Add(new Label()),
                button_left = Pressable(page, "left", -250, 0, () => journal.Click_Previus()).Get<Button>(),
                button_right = Pressable(page, "right", 250, 0, () => journal.Click_Next()).Get<Button>(),
                obj_secretButton = Pressable(page, "secret", 0, -200, computer.Click_Phase4),
                obj_emergencyRoot = emergency,
                obj_emergencyButton_message = Pressable(emergency, "message", 0, 200, () => journal.Click_EmergencyMessage()),
                obj_emergencyButton_done = Pressable(emergency, "done", 0, 100, () => journal.Click_EmergencyDone()).Hidden(),
                obj_emergencySummary = Part(emergency, "summary").Hidden(),
            });
            Play.Scripts.Add(new Records());
        });
    }

    /// <summary>
    /// The numbers are presses per wheel, not target digits. They equal the digits shown only when
    /// the wheels stand at 0; a 0 presses nothing.
    /// </summary>
    void Dial(params int[] digits)
    {
        foreach (var (wheel, digit) in digits.Index())
        {
            for (var turn = 0; turn < digit; turn++) Press(wheelKeys[wheel]);
        }
    }

    [Fact]
    public void The_wheels_compare_nothing_until_the_disk_asks_for_the_first_password()
    {
        OpenTerminal();
        // Sets 1 2 0 0 while still in Phase1, so a comparison made too early would show up as a
        // changed phase or a saved 41.
        Dial(First);
        Settle();
        Assert.Equal(Puzzle_EP10_Computer.STATE.Phase1, computer.state);
        Assert.DoesNotContain(41, Solved);

        disk.Show();
        Game.Wait(0.1);
        Assert.Equal((Puzzle_EP10_Computer.STATE.Phase2, "sfx_pulse"), (computer.state, LastSound));
        Assert.Equal([false, true, false, false], computer.obj_phases.Select(screen => screen.IsShown));

        // The wheels already show the password; going round once more and back to it opens the screen.
        for (var turn = 0; turn < 10; turn++) Press(wheelKeys[3]);
        // The last wheel passes 1 to 9 and only the tenth press returns it to 0, so the match
        // comes with that press and touch is blocked from then on.
        Assert.True(IsBlocked);
        Game.WaitUntil(() => computer.obj_phases[2].IsShown, seconds: 2);
        Game.Wait(0.1);
        Assert.Equal(Puzzle_EP10_Computer.STATE.Phase3, computer.state);
        Assert.Equal((false, true), (wheels.obj_lock.IsShown, wheels.obj_unlock.IsShown));
        Assert.Contains(41, Solved);

        // While the journal shows, the wheels compare nothing, even at the second password.
        Dial([9, 8, 3, 1]);
        Settle();
        Assert.Equal(Puzzle_EP10_Computer.STATE.Phase3, computer.state);
    }

    [Fact]
    public void The_journal_pages_from_one_to_eight_and_raises_the_emergency_once()
    {
        OpenTerminal();
        // Goes straight to the journal without the disk or the first password, as this test
        // concerns paging alone.
        computer.Click_Phase3();
        Game.Wait(0.1);
        Assert.Equal(("Entry 1.", "1 / 8", false, true), (journal.tmp_summary.Text, journal.tmp_pageNum.Text, journal.button_left.Interactable, journal.button_right.Interactable));

        // Seven presses lead from page 1 to page 8. Page 8 has no record, so its text is expected
        // to be empty, and the right button goes off there.
        for (var page = 2; page <= 8; page++) Press(journal.button_right.Object);
        Settle();
        Assert.Equal(("", "8 / 8", false, true), (journal.tmp_summary.Text, journal.tmp_pageNum.Text, journal.button_right.Interactable, journal.obj_secretButton.IsShown));
        Assert.True(alarm.IsShown && journal.obj_emergencyRoot.IsShown);

        Press(journal.obj_emergencyButton_message);
        Assert.Equal((false, true, true), (journal.obj_emergencyButton_message.IsShown, journal.obj_emergencySummary.IsShown, journal.obj_emergencyButton_done.IsShown));
        Press(journal.obj_emergencyButton_done);
        Settle();
        Assert.Equal((false, true), (journal.obj_emergencyRoot.IsShown, calm.IsShown));

        // The flag stays on after the first emergency. Clearing it by hand is what lets the last
        // assertion tell a second run from the first.
        alarm.Hide();
        Press(journal.button_left.Object);
        Assert.Equal(("Entry 7.", false), (journal.tmp_summary.Text, journal.obj_secretButton.IsShown));
        Press(journal.button_right.Object);
        Settle();
        Assert.False(alarm.IsShown || journal.obj_emergencyRoot.IsShown);
    }

    [Fact]
    public void The_second_password_opens_from_the_last_page_with_the_same_wheels()
    {
        OpenTerminal();
        disk.Show();
        Game.Wait(0.1);
        // Matches on the third press, when the second wheel reaches 2, since the remaining wheels
        // already stand at 0.
        Dial(First);
        Game.WaitUntil(() => computer.state == Puzzle_EP10_Computer.STATE.Phase3, seconds: 2);
        Settle();
        // The same event field is run for either password. Swapping it before the first one
        // finished would lose the switch to the journal; leaving it alone would mean IsOpened is
        // never reached by the second.
        wheels.state_clearEvent = Outcome;

        computer.Click_Phase4();
        Assert.Equal([false, false, false, true], computer.obj_phases.Select(screen => screen.IsShown));
        // From 1 2 0 0 to 0 0 3 1.
        Dial([9, 8, 3, 1]);
        // No step on the way shows 0 0 3 1 before the final press, so the time measured runs from
        // that press.
        Assert.InRange(SecondsUntil(() => IsOpened), 0.7, 0.9);
        Assert.Equal(Puzzle_EP10_Computer.STATE.Phase4, computer.state);
    }

    sealed class Records : Component
    {
        protected override void OnCreate()
        {
            for (var page = 1; page <= 7; page++) JsonData.instance.dic_UITextData[$"puzzle_ep10_record{page}"] = $"Entry {page}.";
        }
    }
}
