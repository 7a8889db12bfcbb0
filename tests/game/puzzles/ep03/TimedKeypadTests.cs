/*
 * Tests a keypad that deals shuffled numbers to its keys and runs a 30 second countdown. Open
 * builds the view with a chosen count of shown and hidden keys, and shows it once so that the
 * first deal is made. Because a number may sit on any key, tests go through Press, which looks up
 * the key by its current number. The covering block tells when the keypad refuses input, during a
 * wrong entry's flash and during a reset.
 */
namespace Coldbloom.Tests;

/// <summary>The keypad whose keys are dealt new numbers at each opening and each time-out.</summary>
public sealed class TimedKeypadTests : PlayTest
{
    /// <summary>
    /// Its numbers differ and lie within 1 to 9, so a deal over nine keys holds each of them.
    /// </summary>
    static readonly int[] Code = [7, 3, 9, 1];

    Puzzle_RandomLocker keypad = null!;
    SceneObject view = null!;
    Label entry = null!, timer = null!;
    MyState outcome = null!;

    /// <summary>
    /// Sorting the dealt numbers and joining them shows that each occurs once. With ten keys the
    /// text ends in the single number 10. The one hidden key must be neither counted nor dealt a
    /// number.
    /// </summary>
    [Theory]
    [InlineData(9, "123456789")]
    [InlineData(10, "12345678910")]
    public void Each_key_enters_a_dealt_number_from_one_to_the_count_of_keys(int keys, string allNumbers)
    {
        Open(keys, hidden: 1);
        var dealt = keypad.buttons.Select(key => key.myNum).Order();
        Assert.Equal(allNumbers, string.Concat(dealt));
        Assert.Equal(keys, keypad.buttons.Length);

        Press(keypad.buttons[0].myNum);
        Assert.Equal($"{keypad.buttons[0].myNum}", entry.Text);
    }

    [Fact]
    public void A_wrong_entry_flashes_red_and_clears_while_the_countdown_runs_on()
    {
        Open(9);
        var before = keypad.SecondsLeft;
        foreach (var num in (int[])[1, 2, 3, 4]) Press(num);
        Assert.Equal(Colour.Red, entry.Colour);
        Assert.True(Sight.Shows("block"));
        Assert.Contains("sfx_failed_light", Game.Sounds);

        Game.WaitUntil(() => !Sight.Shows("block"));
        Assert.Equal(("", Colour.White), (entry.Text, entry.Colour));
        // The flash takes longer than 0.3 seconds, so a clock that paused for it would fail here.
        Assert.True(keypad.SecondsLeft < before - 0.3f);
    }

    [Fact]
    public void The_countdown_runs_out_into_reset_and_a_new_deal_with_a_full_clock()
    {
        Open(9);
        // Leaves a half entry in place, so that the reset has something to clear.
        Press(keypad.buttons[0].myNum);
        Assert.Equal(30, SecondsUntil(() => timer.Text == "RESET"), 0.1);
        Assert.Equal("", entry.Text);
        Assert.True(Sight.Shows("block"));

        Game.WaitUntil(() => !Sight.Shows("block"), 3);
        Assert.True(timer.Object.IsShown);
        Assert.Equal(30, keypad.SecondsLeft, 0.1f);
        Assert.Equal("123456789", string.Concat(keypad.buttons.Select(key => key.myNum).Order()));
    }

    [Fact]
    public void The_code_stops_the_clock_and_fires_the_outcome_once_even_if_the_view_closes()
    {
        Open(9);
        foreach (var num in Code) Press(num);
        // Taken right after the last digit and compared again once the script has fired, so a
        // clock still running behind the closed view would show.
        var stopped = timer.Text;
        Assert.Equal(Colour.Green, entry.Colour);
        Assert.False(Sight.Shows("solution-button"));
        view.Hide();
        Game.WaitUntil(() => Owned.Contains(Key));
        Assert.Equal(stopped, timer.Text);
        Assert.Contains(9, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);

        view.Show();
        Game.Step();
        Assert.True(keypad.SecondsLeft > 29.9f);
        Assert.False(Sight.Shows("solution-button"));
    }

    [Fact]
    public void The_solution_types_the_code_over_a_half_entry()
    {
        Open(9);
        // Enters a 3 first. The solution must drop it, leaving 7391 and not 37391.
        Press(Code[1]);
        Assert.True(Sight.Shows("solution-button"));
        PlayUI.instance.trickSolution!();
        Assert.Equal(string.Concat(Code), entry.Text);
        Game.WaitUntil(() => Owned.Contains(Key));
    }

    [Fact]
    public void Reopening_a_view_closed_amid_a_flash_shows_a_clean_entry_and_deals_anew()
    {
        Open(9);
        var first = keypad.buttons.Select(key => key.myNum).ToArray();
        foreach (var num in (int[])[1, 2, 3, 4]) Press(num);
        // A few steps in, the red flash is still under way when the view closes.
        Game.Step(3);
        view.Hide();
        List<int[]> deals = [first];
        for (var opening = 0; opening < 4; opening++)
        {
            view.Show();
            Game.Step();
            Assert.Equal(("", Colour.White, true), (entry.Text, entry.Colour, entry.Object.IsShown));
            deals.Add([.. keypad.buttons.Select(key => key.myNum)]);
            view.Hide();
        }
        // A new deal may repeat an earlier one by chance, so the test asks only that the five are
        // not all alike. Arrays compare by reference by default, which would count equal deals as
        // different, hence the comparer.
        Assert.True(deals.Distinct(new SequenceComparer()).Count() > 1);
    }

    /// <summary>Presses whichever key holds the number.</summary>
    void Press(int num) => Game.Tap(keypad.buttons.First(key => key.myNum == num).Object);

    /// <summary>
    /// The keypad is made before its keys because each key part refers to it, and it receives only
    /// their root. Keys from index keys onwards are hidden, and all are in place before the view is
    /// first shown.
    /// </summary>
    void Open(int keys, int hidden = 0)
    {
        Start(episode: 3);
        view = View(searchable: false);
        entry = view.Child("entry").Place(0, 300, 600, 100).Add(new Label { Colour = Colour.White });
        timer = view.Child("timer").Place(0, 200, 600, 100).Add(new Label());
        var block = view.Child("block").Place(0, -100, 1400, 600).Hidden();
        block.Add(new TouchArea());
        var root = view.Child("keys").Stretch();
        outcome = Script(Give(Key));
        keypad = view.Add(new Puzzle_RandomLocker
        {
            state_clearEvent = outcome,
            tmp_inputNum = entry,
            tmp_timer = timer,
            tr_buttonRoot = root,
            obj_block = block,
            color_inputNum = Colour.White,
            time_Max = 30,
            arr_answer = Code,
        });
        for (var index = 0; index < keys + hidden; index++)
        {
            // Six keys to a row: index 7 falls in column 1 of the second row, at x = -560+180 =
            // -380 and y = -100-180 = -280.
            var key = root.Child($"key-{index}").Place(-560 + index % 6 * 180, -100 - index / 6 * 180, 150, 150);
            key.Add(new Image { Colour = Colour.White });
            key.Child("touch").Stretch().Add(new TouchArea());
            var button = key.Add(new Button());
            var part = key.Add(new Puzzle_RandomLocker_Button
            {
                puzzle_randomLocker = keypad,
                myButton = button,
                color_normal = Colour.White,
                color_red = Colour.Red,
            });
            button.Clicked += part.Click_Button;
            if (index >= keys) key.Hide();
        }
        view.Show();
        Game.Step();
    }

    sealed class SequenceComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Deals of the same numbers share one sum, 45 for nine keys, so they collide and Equals
        /// decides. Equal sequences have equal sums, as a hash code requires.
        /// </summary>
        public int GetHashCode(int[] obj) => obj.Sum();
    }
}
