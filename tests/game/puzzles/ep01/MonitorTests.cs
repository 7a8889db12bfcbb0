/*
 * Drives three puzzles through their public handlers and watches texts, shown objects, input
 * blocking, sounds and outcome counts. The reading screen takes its code from a poison locker, so
 * StartWithTexts must run before Reader, which hands over the locker it built. The switch panel
 * has its own setup: SecurityPanel builds and opens it, and Confirm passes the questions that
 * stand before the switches. Several tests close a view in the middle of a timed sequence and
 * expect the sequence to finish all the same.
 */
namespace Coldbloom.Tests;

/// <summary>The laboratory computer: a reading screen that shows the poison locker's code, and a security switch panel.</summary>
public sealed class MonitorTests : Ep01PuzzleTest
{
    /// <summary>
    /// Switch numbers that solve the panel, out of 25 counted from 0. They must stay ascending,
    /// because one test compares the list with the indexes of the switches that are on, read from
    /// low to high.
    /// </summary>
    static readonly int[] Answer = [0, 2, 4, 6, 7, 8, 10, 12, 14, 16, 17, 18, 20, 22];

    Puzzle_PoisonLocker poison = null!;
    SceneObject poisonView = null!;

    /// <summary>
    /// Fills in recognisable texts before any puzzle is built: the mail reads [mail], for instance,
    /// so an assertion can tell which text was shown. Then it builds the locker with four wheels
    /// that read 0.
    /// </summary>
    void StartWithTexts()
    {
        Start();
        var text = JsonData.instance.dic_UITextData;
        foreach (var key in new[] { "document1", "document2", "mail", "alert", "unlockSecurity" }) text[$"puzzle_ep1_{key}"] = $"[{key}]";
        poisonView = View(searchable: false);
        poison = poisonView.Add(new Puzzle_PoisonLocker
        {
            tmp_inputNum = [.. Enumerable.Range(0, 4).Select(_ => poisonView.Child("wheel").Add(new Label("0")))],
            obj_clearLed = Lamp(poisonView),
            state_clearEvent = Outcome(),
        });
    }

    Puzzle_Monitor_Pase1 Reader(out SceneObject view)
    {
        view = View();
        // The dots stand at different places, so comparing positions shows which page dotActive
        // marks.
        var (dot1, dot2) = (view.Child("dot-1").Place(-30, 0, 10, 10), view.Child("dot-2").Place(30, 0, 10, 10));
        return view.Add(new Puzzle_Monitor_Pase1
        {
            obj_menu = view.Child("menu"),
            obj_returnButton = view.Child("return"),
            obj_pageControl = view.Child("pages"),
            dot1 = dot1,
            dot2 = dot2,
            dotActive = view.Child("dot").Place(0, 0, 12, 12),
            tmp_message = view.Child("message").Add(new Label()),
            poisonLocker = poison,
        });
    }

    /// <summary>
    /// The code must be there whichever view is opened first. With lockFirst false, the locker's
    /// own view has not been opened when the monitor needs the digits.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_page_ends_with_the_poison_lockers_code_whichever_starts_first(bool lockFirst)
    {
        StartWithTexts();
        var reader = Reader(out var monitor);
        if (lockFirst)
        {
            poisonView.Show();
            Game.Step();
            poisonView.Hide();
        }
        monitor.Show();
        Game.Step();
        var code = poison.arr_answerNum;
        Assert.Equal(4, code.Length);

        reader.Click_Document();
        Assert.Equal(("[document1]", true), (reader.tmp_message.Text, reader.obj_pageControl.IsShown));
        reader.Button_Page();
        // Page two is its text, a line break and the four digits run together: 0, 4, 1, 7 would
        // end it with 0417.
        Assert.Equal("[document2]\n" + string.Concat(code), reader.tmp_message.Text);
        Assert.Equal(reader.dot2.AnchoredPosition, reader.dotActive.AnchoredPosition);

        // The page is remembered across a return to the menu and a new opening of the view.
        reader.Button_Return();
        Assert.Equal((true, false), (reader.obj_menu.IsShown, reader.tmp_message.Object.IsShown));
        monitor.Hide();
        poisonView.Show();
        Game.Step();
        // Same compares the array itself and not its digits, so opening the locker after the
        // monitor must keep the array it has and not make a new one.
        Assert.Same(code, poison.arr_answerNum);
        poisonView.Hide();
        monitor.Show();
        reader.Click_Document();
        // No page button is pressed after the reopening, so this ending has to come from the
        // remembered second page.
        Assert.EndsWith(string.Concat(code), reader.tmp_message.Text);

        reader.Button_Return();
        reader.Click_Mail();
        Assert.Equal(("[mail]", false), (reader.tmp_message.Text, reader.obj_pageControl.IsShown));
    }

    [Fact]
    public void The_poison_locker_opens_on_the_monitors_code_and_fires_once_even_when_closed_at_once()
    {
        StartWithTexts();
        poisonView.Show();
        Game.Step();
        foreach (var (wheel, digit) in poison.arr_answerNum.Index())
        {
            // A click adds one, and ten clicks bring a wheel back to 0. A wheel that needs 3 gets
            // three clicks and one that needs 0 gets a full round, so every wheel is clicked at
            // least once.
            for (var turn = 0; turn < (digit == 0 ? 10 : digit); turn++) poison.Click_Number(wheel);
        }
        Assert.True(IsBlocked);
        // The view closes while input is still blocked. The two seconds leave time for the block
        // to lift and for a second run of the outcome to show up in the count.
        poisonView.Hide();
        Game.Wait(2);
        Assert.False(IsBlocked);
        Assert.Equal(1, OutcomeRuns);
        Assert.Equal([3], SolvedPuzzles);
        Assert.Equal(poison.arr_answerNum, poison.arr_inputNum);
    }

    sealed class Panel
    {
        public required Puzzle_Monitor_Pase2 Screen { get; init; }
        public required SceneObject View { get; init; }
        public required Toggle[] Switches { get; init; }

        /// <summary>
        /// Flips the switches one after another in the order given, so a number given twice ends as
        /// it began but has passed through the other state.
        /// </summary>
        public void Throw(params int[] numbers)
        {
            foreach (var number in numbers) Switches[number].IsOn = !Switches[number].IsOn;
        }
    }

    /// <summary>
    /// Builds the panel behind its questions, with the second question and the puzzle hidden, and
    /// opens the view. The screen comes before the switches because each switch component holds a
    /// reference to it.
    /// </summary>
    Panel SecurityPanel()
    {
        Start();
        JsonData.instance.dic_UITextData["puzzle_ep1_unlockSecurity"] = "[unlocked]";
        var view = View(searchable: false);
        var (question, puzzle) = (view.Child("question"), view.Child("puzzle").Hidden());
        var root = puzzle.Child("switches");
        var screen = view.Add(new Puzzle_Monitor_Pase2
        {
            tr_toggleRoot = root,
            obj_question = question,
            obj_puzzle = puzzle,
            obj_question_1st = question.Child("first"),
            obj_question_2nd = question.Child("second").Hidden(),
            obj_alertEffect = Lamp(view, seconds: 1.2f),
            obj_clear = puzzle.Child("clear").Hidden(),
            state_clearEvent = Outcome(),
            image_puzzleMessage2 = puzzle.Child("backing").Add(new Image()),
            tmp_message = puzzle.Child("message").Add(new Label()),
            answerArr = Answer,
        });
        // The query is lazy and creates its nodes when it is run through. That happens once, when
        // the panel's array is filled before the view is shown; a second pass would add another 25
        // switches.
        var switches = Enumerable.Range(0, 25).Select(number =>
        {
            var node = root.Child($"switch-{number}");
            var toggle = node.Add(new Toggle());
            node.Add(new Puzzle_Monitor_Pase2_Toggle { puzzle_Monitor_Pase2 = screen, m_Toggle = toggle });
            return toggle;
        });
        var panel = new Panel { Screen = screen, View = view, Switches = [.. switches] };
        view.Show();
        Game.Step();
        return panel;
    }

    /// <summary>
    /// Goes back once with No to prove that the first question returns, then confirms with Yes. The
    /// alarm blocks input for 1.2 seconds, the length given to the alert lamp, and the method
    /// returns once the block has lifted.
    /// </summary>
    void Confirm(Panel panel)
    {
        panel.Screen.Button_Next();
        panel.Screen.Button_No();
        Assert.True(panel.Screen.obj_question_1st.IsShown && !panel.Screen.obj_question_2nd.IsShown);
        panel.Screen.Button_Next();
        panel.Screen.Button_Yes();
        Assert.Contains("sfx_warning", Game.Sounds);
        Assert.Equal(1.2, SecondsUntil(() => !IsBlocked), 0.05);
        Assert.Contains("sfx_scifi_power_on", Game.Sounds);
    }

    [Fact]
    public void Confirming_the_questions_raises_the_alarm_and_then_offers_the_panel()
    {
        var panel = SecurityPanel();
        Assert.False(Sight.Shows("solution-button"));
        Confirm(panel);
        Assert.True(panel.Screen.obj_puzzle.IsShown && !panel.Screen.obj_question.IsShown);
        Assert.True(Sight.Shows("solution-button"));
        Assert.Equal(Colour.White.WithAlpha(0.1f), panel.Screen.tmp_message.Colour);

        // Closed and opened again, it comes back to the panel.
        panel.View.Hide();
        Assert.False(Sight.Shows("solution-button"));
        panel.View.Show();
        Assert.True(panel.Screen.obj_puzzle.IsShown && Sight.Shows("solution-button"));
    }

    [Fact]
    public void Exactly_the_answer_set_in_any_order_lifts_the_lockdown_once()
    {
        var panel = SecurityPanel();
        Confirm(panel);
        // Switch 5 is not in the answer. While it is on, the fourteen right switches do not solve
        // the panel.
        panel.Throw(5);
        panel.Throw([.. Answer.Reverse()]);
        Assert.False(IsBlocked);

        // Answer[3] is 6. Switched off and on again it moves to the end of the active list, so the
        // numbers stand in neither the answer's order nor its reverse when the last change is
        // judged.
        panel.Throw(Answer[3], Answer[3]);
        Assert.Equal(Answer[3], panel.Screen.list_myActiveNums[^1]);
        Assert.False(IsBlocked);

        // Turning 5 off leaves exactly the answer, so switching off must be judged as well as
        // switching on.
        panel.Throw(5);
        Assert.True(IsBlocked && panel.Screen.obj_clear.IsShown);
        Assert.Equal(("[unlocked]", Colour.Cyan), (panel.Screen.tmp_message.Text, panel.Screen.tmp_message.Colour));

        // Closing the computer straight away loses nothing.
        panel.View.Hide();
        Assert.Equal(1.2, SecondsUntil(() => !IsBlocked), 0.05);
        Settle();
        Assert.Equal(1, OutcomeRuns);
        Assert.Equal([5], SolvedPuzzles);

        panel.View.Show();
        panel.Throw(1);
        Game.Wait(2);
        Assert.Equal(1, OutcomeRuns);
        Assert.False(Sight.Shows("solution-button"));
    }

    [Fact]
    public void The_solution_switches_the_answer_on_one_by_one_and_ends_as_a_solve_by_hand()
    {
        var panel = SecurityPanel();
        Confirm(panel);
        // A mixed start for the solution: 1 and 3 are wrong, while 0 belongs to the answer.
        panel.Throw(1, 3, Answer[0]);
        var sounds = Game.Sounds.Count;
        PlayUI.instance.trickSolution!();
        Game.WaitUntil(() => OutcomeRuns == 1, seconds: 4);
        Assert.Equal(Answer, panel.Switches.Index().Where(row => row.Item.IsOn).Select(row => row.Index));
        // Seventeen clicks, 14 + 3, fit a solution that first puts off the three switches already
        // on, the right one included, and then puts on all fourteen.
        Assert.Equal(Answer.Length + 3, Game.Sounds.Skip(sounds).Count(sound => sound == "sfx_button_screen_high"));
        Assert.Contains("effect_puzzleClear", Game.Sounds.Skip(sounds));
        Assert.Equal([5], SolvedPuzzles);
    }

    [Fact]
    public void Closing_the_computer_during_the_alarm_still_brings_up_the_panel()
    {
        var panel = SecurityPanel();
        // The alarm lasts 1.2 seconds. The view closes after 0.5 and the further second brings the
        // total to 1.5, so the alarm has to end while the view is hidden.
        panel.Screen.Button_Yes();
        Game.Wait(0.5);
        panel.View.Hide();
        Game.Wait(1);
        Assert.False(IsBlocked);
        panel.View.Show();
        Assert.True(panel.Screen.obj_puzzle.IsShown && !panel.Screen.obj_alertEffect.IsShown);
        Assert.True(Sight.Shows("solution-button"));
    }
}
