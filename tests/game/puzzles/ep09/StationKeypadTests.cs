/*
 * Drives three number locks of the station through pressable parts: wheels judged as they turn, a
 * cabinet judged on its enter key, and a vault judged on its fourth digit. Each test builds its
 * own device and refills the shared keys array, which Type then indexes, so Type works only after
 * Open. Results are read from labels, colours, the last sound and the time until the outcome has
 * run, followed by the registered puzzle number.
 */
namespace Coldbloom.Tests;

/// <summary>The station's door wheels, Ilse's cabinet keypad and the seed vault's keypad.</summary>
public sealed class StationKeypadTests : StationDeviceTest
{
    SceneObject[] keys = [];

    /// <summary>
    /// The numbers are indexes into keys, so they mean whatever the test put there: a wheel for the
    /// door, a digit for the keypads, and 10 for the cabinet's enter key.
    /// </summary>
    void Type(params int[] digits)
    {
        foreach (var digit in digits) Press(keys[digit]);
    }

    [Fact]
    public void The_door_wheels_start_where_the_scene_left_them_and_open_only_after_a_turn_to_the_answer()
    {
        Puzzle_EP9_PassLocker door = null!;
        Open(view =>
        {
            door = view.Add(new Puzzle_EP9_PassLocker
            {
                state_clearEvent = Outcome,
                tmp_nums = [.. Enumerable.Range(0, 3).Select(i => Part(view, $"digit-{i}", -200 + 200 * i, 200).Add(new Label("0")))],
                arr_answerNums = [1, 0, 9],
                arr_inpuNums = [1, 0, 9],
                obj_led = Lamp(view, "led", 0, 400),
            });
            keys = [.. Enumerable.Range(0, 3).Select(i => Pressable(view, $"wheel-{i}", -200 + 200 * i, 0, () => () => door.Click_Num(i)))];
        });
        // The wheels already stand at the answer 1, 0, 9, yet nothing opens, because the lock
        // judges after a turn and not at the start.
        Assert.False(IsOpened);
        // Turns the third wheel from 9 round to 0, which spoils the answer.
        Type(2);
        Assert.Equal(("sfx_button_screen_normal", "0"), (LastSound, door.tmp_nums[2].Text));
        Assert.False(IsBlocked);
        // Nine more turns take the third wheel from 0 back to 9, and the last of them completes 1,
        // 0, 9.
        for (var turn = 0; turn < 9; turn++) Press(keys[2]);

        Assert.Equal((true, Colour.Green), (IsBlocked, door.obj_led.Get<Image>().Colour));
        Assert.InRange(SecondsUntil(() => IsOpened), 1.1, 1.3);
        Assert.Equal((true, false), (door.isClear, IsBlocked));
        Assert.Contains(39, Registered);
    }

    [Fact]
    public void The_cabinet_judges_five_places_on_enter_and_flashes_its_alert_once_open()
    {
        Puzzle_EP9_NumLocker cabinet = null!;
        Open(view =>
        {
            var digits = Part(view, "digits", 0, 300, 500);
            cabinet = view.Add(new Puzzle_EP9_NumLocker
            {
                state_clearEvent = Outcome,
                color_inputText_normal = Colour.White,
                color_inputText_alert = Colour.Red,
                color_inputText_clear = Colour.Cyan,
                obj_inputNums = digits,
                obj_alert = Part(view, "alert", 0, 300).Hidden(),
                tmp_inputNums = [.. Enumerable.Range(0, 5).Select(i => Part(digits, $"digit-{i}", -200 + 100 * i).Add(new Label()))],
                answerNums = [3, 1, 0, 0, 0],
            });
            // Key 10 gets the enter handler and the others pass on their own index. The choice is
            // made at the press, through the cabinet variable.
            keys = [.. Enumerable.Range(0, 11).Select(i => Pressable(view, $"key-{i}", -500 + 100 * i, -200,
                () => i == 10 ? cabinet.Click_Enter : () => cabinet.Click_Num(i)))];
        });

        // A wrong five-digit entry stays on display, and the next digit starts afresh.
        Type(3, 1, 2, 2, 2, 10);
        Assert.Equal(("sfx_failed_light", Colour.Red), (LastSound, cabinet.tmp_inputNums[0].Colour));
        Settle();
        Assert.Equal(("3", Colour.White), (cabinet.tmp_inputNums[0].Text, cabinet.tmp_inputNums[0].Colour));
        // Two digits are enough for the answer 3, 1, 0, 0, 0: the places left empty match its
        // trailing zeros, and they stay blank on the display.
        Type(3, 1, 10);
        Assert.Equal(["3", "1", "", "", ""], cabinet.tmp_inputNums.Select(digit => digit.Text));
        Assert.InRange(SecondsUntil(() => IsOpened), 2.3, 2.6);
        Assert.Equal((true, false), (cabinet.obj_alert.IsShown, cabinet.obj_inputNums.IsShown));
        Assert.Contains(38, Registered);

        // Once the cabinet is open, a digit brings the failure sound and a short block instead of
        // a new entry, and the alert remains.
        Type(5);
        Assert.Equal(("sfx_failed_light", true), (LastSound, IsBlocked));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.15, 0.3);
        Assert.True(cabinet.obj_alert.IsShown);
    }

    [Fact]
    public void The_seed_vault_judges_the_fourth_digit_and_starts_afresh_when_wrong_or_reopened()
    {
        Puzzle_EP9_PlantLocker vault = null!;
        Open(view =>
        {
            vault = view.Add(new Puzzle_EP9_PlantLocker
            {
                state_clearEvent = Outcome,
                tmp_input = Part(view, "entry", 0, 300).Add(new Label()),
                answerNums = [2, 5, 4, 7],
            });
            keys = [.. Enumerable.Range(0, 10).Select(i => Pressable(view, $"key-{i}", -450 + 100 * i, -200, () => () => vault.Click_Num(i)))];
        });
        Type(2, 5);
        // Closing and reopening must drop the two digits typed so far. Otherwise the four typed
        // next would be judged too early, as 2, 5, 2, 5.
        Panel.Hide();
        Panel.Show();
        Assert.Equal(("", 0), (vault.tmp_input.Text, vault.inputCount));

        // Wrong in the last place alone, and judged without an enter key.
        Type(2, 5, 4, 4);
        Assert.Equal(Colour.Red, vault.tmp_input.Colour);
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.5, 0.7);
        Assert.Equal(("", Colour.White.WithAlpha(0.6f)), (vault.tmp_input.Text, vault.tmp_input.Colour));

        Type(2, 5, 4, 7);
        Assert.Equal(Colour.Green.WithAlpha(0.6f), vault.tmp_input.Colour);
        Assert.InRange(SecondsUntil(() => IsOpened), 1.1, 1.3);
        Assert.Contains(40, Registered);
        // A digit typed after the clear is ignored, so the winning entry stays on display.
        Type(1);
        Assert.Equal("2547", vault.tmp_input.Text);
    }
}
