/*
 * Plays the shelter's radio and exit door against each other on one furnished view. A test builds
 * the devices with the helpers at the bottom, shows the view, then clicks and lets game time pass
 * before reading the state. The radio must exist before the door, because the door is given a
 * reference to it and takes its answer from there. Outcomes arrive through the shared outcome
 * state, so the tests can tell a shut door from an open one.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The shelter's mended radio on its last night, and the exit door that wants the digits it hears.</summary>
public sealed class RadioAndDoorTests() : ShelterTest(episode: 6)
{
    /// <summary>
    /// A position in this list is a channel number: 88.0 is channel 0 and 107.9 is channel 9. The
    /// radio is handed this same array, so the tests and the device must agree on its order.
    /// </summary>
    static readonly float[] Frequencies = [88.0f, 88.5f, 91.2f, 93.0f, 95.5f, 97.1f, 99.9f, 101.3f, 104.7f, 107.9f];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_exit_door_wants_the_digits_that_the_radio_shows_on_the_frequencies_it_lists(int seed)
    {
        var (radio, door) = Furnish(() =>
        {
            var radio = BuildRadio();
            return (radio, view.Add(BuildDoor(radio)));
        }, seed);
        view.Show();
        Game.Wait(0.1);

        // The door must hold the radio's own array, not merely equal digits.
        Assert.Same(radio.arr_answer_num, door.arr_answer);
        Assert.Equal(radio.arr_answer_Freauency, door.tmp_frequencyNum.Select(label => label.Text));
        // Each listed frequency is a channel whose picture stands for the digit in that place.
        foreach (var (frequency, digit) in radio.arr_answer_Freauency.Zip(radio.arr_answer_num))
        {
            // The clue is text, so each frequency is formatted to one decimal before comparing:
            // "88.5" leads back to channel 1.
            var channel = Array.FindIndex(Frequencies, each => $"{each:N1}" == frequency);
            Assert.Equal(digit, Puzzle_EP6_Radio.RanNumToCodeNum(channel));
        }

        // A wrong row stays shut; the right one opens after the blinks, once, even if the row passes the answer again.
        var wrong = radio.arr_answer_num.Select(digit => (digit + 1) % 10).ToArray();
        // Every digit is moved on by one, with 9 becoming 0, so this row differs from the answer
        // in all its places.
        Enter(door, wrong);
        Game.Wait(2);
        Assert.Equal((0, true), (outcomes, door.simbol_lock.IsShown));
        Enter(door, radio.arr_answer_num);
        Game.Wait(0.5);
        Assert.Equal((0, true), (outcomes, IsBlocked));
        Game.Wait(1.5);
        Assert.Equal((1, false, true), (outcomes, IsBlocked, door.simbol_unlock.IsShown));
        // Only the first wheel is clicked; the other three keep their answer digits.
        for (var turn = 0; turn < 10; turn++) door.Click_Num(0);
        Game.Wait(2);
        Assert.Equal(1, outcomes);
        Assert.Contains(24, Solved);
    }

    [Fact]
    public void The_code_table_skips_one_digit_shares_another_and_gives_0_outside_the_band()
    {
        var digits = Enumerable.Range(0, 10).Select(Puzzle_EP6_Radio.RanNumToCodeNum).ToArray();
        // Nine different digits from ten channels mean that exactly two channels share one.
        Assert.Equal(9, digits.Distinct().Count());
        Assert.Equal((0, 0), (Puzzle_EP6_Radio.RanNumToCodeNum(-1), Puzzle_EP6_Radio.RanNumToCodeNum(10)));
    }

    [Fact]
    public void The_radio_says_no_signal_until_the_signal_comes_and_then_tunes_its_ten_channels()
    {
        var radio = Furnish(BuildRadio);
        view.Show();
        Game.Wait(0.1);
        radio.Click_Right();
        Assert.DoesNotContain("sfx_button_plastic_normal", Game.Sounds);

        radio.Click_Power();
        Assert.Equal(("No Signal", true, false), (radio.tmp_state.Text, radio.obj_radioOn_signalOff.IsShown, radio.obj_voiceBg.IsShown));
        Assert.Equal(new Colour(1, 0, 0, 1), radio.img_led.Colour);
        // Tuning without a signal blocks input for a while, yet must leave the channel at 0 and
        // the text shown.
        radio.Click_Right();
        Game.Step();
        Assert.True(IsBlocked);
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((0, true), (radio.myChannel, radio.tmp_state.Object.IsShown));

        // Switched off, the radio is still switched on by the signal.
        radio.Click_Power();
        // Showing this object is how the signal arrives; one step lets the radio notice it.
        radio.condition_signal.Show();
        Game.Step();
        Assert.Equal((true, true, false), (radio.isPower, radio.obj_radioOn_signalOn.IsShown, radio.obj_radio_off.IsShown));
        Assert.Equal(("88.0", new Colour(0, 1, 1, 1)), (radio.tmp_state.Text, radio.tmp_state.Colour));

        // A sweep steps through the figures between and settles on the channel, whose picture it then shows.
        radio.Click_Right();
        Game.Step();
        Assert.False(radio.obj_voiceBg.IsShown);
        // The range leaves out both 88.0 and 88.5, so a jump straight to either end would fail.
        Assert.InRange(float.Parse(radio.tmp_state.Text, System.Globalization.CultureInfo.InvariantCulture), 88.05f, 88.45f);
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.5", 1, radio.sp_frequency[1]), (radio.tmp_state.Text, radio.myChannel, radio.img_code.Sprite));
        Assert.Contains("ep5_radio_noise", Game.Sounds);

        // The first press goes from channel 1 to 0; the second stays at 0 and does not wrap to
        // 107.9.
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((0, "88.0", true), (radio.myChannel, radio.tmp_state.Text, radio.tmp_state.Object.IsShown));
    }

    /// <summary>
    /// Clicks each wheel forward from wherever it stands, so it also works after a wrong row. A
    /// wheel already on its digit gets no click, and a digit that the wheel cannot reach would loop
    /// for ever.
    /// </summary>
    static void Enter(Puzzle_EP6_ExitDoorLock door, int[] digits)
    {
        foreach (var (wheel, digit) in digits.Index())
        {
            while (door.arr_input[wheel] != digit) door.Click_Num(wheel);
        }
    }

    Puzzle_EP6_Radio BuildRadio() => view.Add(new Puzzle_EP6_Radio
    {
        obj_radioOn_signalOff = Part("on-no-signal", shown: false),
        obj_radioOn_signalOn = Part("on-signal", shown: false),
        obj_radio_off = Part("off"),
        condition_signal = Part("signal", shown: false),
        img_led = Part("lamp", shown: false).Add(new Image()),
        img_code = Part("code").Add(new Image()),
        obj_voiceBg = Part("code-bg", shown: false),
        obj_powerLed = Part("power", shown: false),
        tmp_state = Text("frequency"),
        sp_frequency = [.. Enumerable.Range(0, 10).Select(_ => Sprite.Load("ui/icons/use"))],
        arr_frequency = Frequencies,
    });

    /// <summary>
    /// The caller adds the result to the view.
    /// </summary>
    Puzzle_EP6_ExitDoorLock BuildDoor(Puzzle_EP6_Radio radio) => new()
    {
        puzzle_radio = radio,
        state_clearEvent = outcome,
        simbol_lock = Part("locked"),
        simbol_unlock = Part("open", shown: false),
        tmp_nums = [.. Enumerable.Range(0, 4).Select(wheel => Text($"wheel-{wheel}"))],
        tmp_frequencyNum = [.. Enumerable.Range(0, 4).Select(clue => Text($"clue-{clue}"))],
    };
}
