/*
 * Tests two code locks: a keypad with a three-digit code made by the device, and a screen with six
 * digit wheels set against a given answer. Each test class builds its device in Open and enters
 * digits by tapping keys or calling the wheels' handlers. A third key or a matching turn starts a
 * timed sequence, so the tests measure how long input stays blocked and then check the lamp or
 * message, the item given and the stored id.
 */
namespace Coldbloom.Tests;

public class ElevatorDeviceTests : PlayTest
{
    Puzzle_ElevatorDevice keypad = null!;
    Label hint = null!;
    SceneObject panel = null!;

    /// <summary>
    /// The view stays closed here, yet the hint label, which hangs in the rooms outside it, must
    /// already carry the code.
    /// </summary>
    [Fact]
    public void The_code_is_three_different_digits_from_1_to_8_shown_before_the_keypad_is_ever_opened()
    {
        Open(show: false);

        Assert.Equal(keypad.answerRandomNum, hint.Text);
        Assert.Equal(3, hint.Text.Distinct().Count());
        Assert.All(hint.Text, digit => Assert.InRange(digit, '1', '8'));
    }

    /// <summary>
    /// The reversed entry has the right digits in the wrong order and cannot equal the code,
    /// because the digits differ: 372 becomes 273. The repeated one, 333, shows that three presses
    /// of one key count as a full entry.
    /// </summary>
    [Theory]
    [InlineData("reversed")]
    [InlineData("repeated")]
    public void A_wrong_entry_blinks_the_lamp_red_and_clears_every_press(string kind)
    {
        Open();
        var code = hint.Text;
        Press(kind == "reversed" ? new string([.. code.Reverse()]) : new string(code[0], 3));

        Assert.True(IsBlocked);
        Game.Wait(0.25);
        Assert.Equal("sfx_failed_normal", Game.Sounds[^1]);
        Assert.Equal(Colour.Red, keypad.img_led.Colour);
        Game.WaitUntil(() => !IsBlocked);
        Assert.All(keypad.obj_selectNum, mark => Assert.False(mark.IsShown));
        Assert.True(keypad.img_led.Object.IsShown);

        // This works only if the wrong presses were dropped; digits left over would spoil the new
        // entry.
        Press(code);
        Game.WaitUntil(() => keypad.obj_clearBlock.IsShown);
    }

    [Fact]
    public void The_right_code_turns_the_lamp_cyan_covers_the_keys_and_then_fires_and_counts()
    {
        Open();
        Game.Step();
        // The view is made searchable, yet the button has to stay away while the keypad is
        // unsolved.
        Assert.False(Sight.Shows("search-button"));
        Press(hint.Text);

        Assert.Contains("effect_puzzleClear", Game.Sounds);
        // The cover appears after about 0.2 seconds. The next measurement starts from there, so
        // input stays blocked for about 1.2 seconds in all.
        Assert.InRange(SecondsUntil(() => keypad.obj_clearBlock.IsShown), 0.15, 0.25);
        Assert.Equal(Colour.Cyan, keypad.img_led.Colour);
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.95, 1.05);
        Settle();
        Assert.Equal([Key], Owned);
        Assert.Contains(6, UI_Menu_Achivement.instance.dic_puzzleSaveData[2]);
    }

    /// <summary>
    /// Runs its two steps with show false as well, which gives the device time to make its code
    /// without being opened.
    /// </summary>
    void Open(bool show = true)
    {
        Start(episode: 2);
        var view = View(searchable: true);
        panel = view.Child("panel").Stretch();
        var marks = Enumerable.Range(0, 10).Select(digit => panel.Child($"mark-{digit}").Place(-450 + 100 * digit, -100, 90, 90)).ToArray();
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // The lambda reads the keypad field when a key is pressed, so the keys can be built
            // before the keypad. Each pass of the loop captures its own digit.
            panel.Child($"key-{digit}").Place(-450 + 100 * digit, 0, 90, 90).Add(new TouchArea()).Object.Add(new Button(() => keypad.Click_Button(digit)));
        }
        hint = Play.Rooms.Child("display").Place(0, 300, 300, 80).Add(new Label(""));
        keypad = view.Add(new Puzzle_ElevatorDevice
        {
            tmp_hintNum = hint,
            obj_selectNum = marks,
            img_led = view.Child("led").Place(0, 300, 40, 40).Add(new Image { Colour = Colour.Red }),
            obj_clearBlock = view.Child("block").Stretch().Hidden(),
            obj_puzzle = panel,
            myState_clearEvent = Script(Give(Key)),
        });
        view.SetActive(show);
        Game.Step(2);
    }

    void Press(string code)
    {
        foreach (var digit in code) Game.Tap(Sight.MiddleOf(Sight.Find($"key-{digit}", panel)));
    }
}

public class MonitorPasswordTests : PlayTest
{
    Puzzle_Monitor_Password monitor = null!;
    Action[] wheels = [];

    /// <summary>
    /// The wheels stand at 0, so the row matches from the start, but it is a turn that gets it
    /// judged. Nine turns bring wheel 3 to 9, and the tenth wraps it to 0 and opens the lock.
    /// </summary>
    [Fact]
    public void Ten_turns_bring_a_wheel_round_and_a_row_that_starts_right_opens_only_then()
    {
        Open("000000");
        for (var turn = 0; turn < 9; turn++) wheels[3]();
        Assert.Equal(9, monitor.inputNums[3]);
        Assert.Same(monitor.sprite_nums[9], monitor.image_num_3.Sprite);
        Assert.False(monitor.obj_clearBlock.IsShown);

        wheels[3]();
        Assert.True(monitor.obj_clearBlock.IsShown);
        Assert.Equal(10, Game.Sounds.Count(sound => sound == "sfx_button_screen_normal"));
    }

    [Fact]
    public void Leading_zeros_count_and_the_laser_message_blinks_for_a_second_and_a_half_before_the_outcome()
    {
        Open("040001");
        // Four turns give 040000, with one digit still wrong; a single turn of the last wheel
        // completes 040001.
        wheels[1].Repeat(4);
        Assert.False(monitor.obj_clearBlock.IsShown);
        wheels[5]();

        Assert.True(monitor.obj_clearBlock.IsShown);
        Assert.Equal(("LASER ON", Colour.Cyan), (monitor.tmp_message.Text, monitor.tmp_message.Colour));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 1.45, 1.55);
        // The blinking has to stop with the message visible.
        Assert.True(monitor.tmp_message.Object.IsShown);
        Settle();
        Assert.Equal([Key], Owned);
        Assert.Contains(8, UI_Menu_Achivement.instance.dic_puzzleSaveData[2]);
    }

    void Open(string answer)
    {
        Start(episode: 2);
        var view = View(searchable: false);
        // Ten different pictures stand for the digits 0 to 9 by index, so the picture on a wheel
        // tells its digit.
        string[] icons = ["alert", "bag", "bomb", "clock", "close", "cloud", "combine", "confirm", "divide", "document"];
        var faces = Enumerable.Range(0, 6).Select(wheel => view.Child($"wheel-{wheel}").Place(-500 + 200 * wheel, 0, 150, 200).Add(new Image())).ToArray();
        monitor = view.Add(new Puzzle_Monitor_Password
        {
            answerNum = answer,
            sprite_nums = [.. icons.Select(icon => Sprite.Load($"ui/icons/{icon}"))],
            image_num_0 = faces[0],
            image_num_1 = faces[1],
            image_num_2 = faces[2],
            image_num_3 = faces[3],
            image_num_4 = faces[4],
            image_num_5 = faces[5],
            tmp_message = view.Child("message").Place(0, 300, 600, 80).Add(new Label("")),
            obj_clearBlock = view.Child("block").Stretch().Hidden(),
            state_clearEvent = Script(Give(Key)),
        });
        // Index 0 is the handler named 1st, and so on up to index 5 for 6th. The list is made
        // after the monitor because the handlers are bound to it.
        wheels =
        [
            monitor.Click_Button_1st, monitor.Click_Button_2nd, monitor.Click_Button_3rd,
            monitor.Click_Button_4th, monitor.Click_Button_5th, monitor.Click_Button_6th,
        ];
        view.Show();
        Game.Step(2);
    }
}

static class Repeating
{
    /// <summary>
    /// Runs the action without a game step between the calls; zero or a negative number does
    /// nothing.
    /// </summary>
    public static void Repeat(this Action action, int times)
    {
        for (var time = 0; time < times; time++) action();
    }
}
