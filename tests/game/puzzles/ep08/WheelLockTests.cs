/*
 * Tests two number locks that share one kind of input: a press moves a wheel on by one digit, and
 * the lock opens without a confirming press once the wheels show Answer. Each test builds its own
 * device, stores the pressable wheels in the wheels field and then turns them with Press or Dial.
 * After opening, both tests look for the puzzle's number in the saved data of episode 8.
 */
namespace Coldbloom.Tests;

/// <summary>The laboratory door's lock and the iron door's panel: wheels that open the moment they show the answer.</summary>
public sealed class WheelLockTests : LabDeviceTest
{
    static readonly int[] Answer = [2, 0, 1];

    SceneObject[] wheels = [];

    [Fact]
    public void The_door_lights_its_wheels_in_turn_and_then_opens()
    {
        Puzzle_EP8_DoorLock door = null!;
        Open(view =>
        {
            var buttons = Enumerable.Range(0, 3).Select(i => Pressable(view, $"wheel-{i}", -200 + 200 * i, 0, () => { })).ToArray();
            door = view.Add(new Puzzle_EP8_DoorLock
            {
                state_clearEvent = Outcome,
                img_led = Lamp(view, "led"),
                inputButtons = [.. buttons.Select(button => button.Get<Button>())],
                tmp_inputNums = [.. buttons.Select(button => button.Add(new Image()).Object.Child("digit").Add(new Label("0")))],
                answerNums = Answer,
            });
            // The device takes the buttons in its initializer, so they exist before it does and
            // their handlers are attached afterwards.
            foreach (var (index, button) in buttons.Index()) button.Get<Button>().Clicked += () => door.ClickNums(index);
            wheels = buttons;
        });
        Assert.False(SolutionOffered);

        // One press short of the answer, so the lock must still accept input.
        Dial([2, 0, 0]);
        Assert.Equal(("sfx_button_screen_normal", false), (LastSound, IsBlocked));
        Press(wheels[2]);
        Assert.True(IsBlocked);
        // Long enough for two wheels to light but not the third, which shows that they light in
        // turn.
        Game.Wait(0.12);
        Assert.Equal([Colour.Cyan, Colour.Cyan, Colour.White], wheels.Select(wheel => wheel.Get<Image>().Colour));

        Assert.InRange(SecondsUntil(() => IsOpened), 0.6, 0.9);
        Assert.Equal(Colour.Cyan, door.img_led.Colour);
        Assert.Contains(31, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(8) ?? []);
    }

    [Fact]
    public void The_iron_panel_opens_on_its_answer_and_a_wrong_row_does_nothing()
    {
        Puzzle_EP8_IronPanel panel = null!;
        Open(view =>
        {
            panel = view.Add(new Puzzle_EP8_IronPanel
            {
                state_clearEvent = Outcome,
                obj_lock = Part(view, "locked"),
                obj_unlock = Part(view, "unlocked").Hidden(),
                tmp_inputNums = [.. Enumerable.Range(0, 3).Select(i => Part(view, $"digit-{i}").Add(new Label("0")))],
                answerNums = Answer,
            });
            // Built after the panel, because a press is passed on to it.
            wheels = [.. Enumerable.Range(0, 3).Select(i => Pressable(view, $"wheel-{i}", -200 + 200 * i, -200, () => panel.ClickNums(i)))];
        });

        // Wheels are dialled from left to right, so the row goes through 2 0 0 and 2 1 0. Turning
        // the last wheel before the middle one would show 2 0 1 on the way and open the panel.
        Dial([2, 1, 1]);
        Settle();
        Assert.False(IsOpened);
        Assert.Equal(["2", "1", "1"], panel.tmp_inputNums.Select(digit => digit.Text));

        // The middle wheel stands at 1; nine more presses take it through 9 and round to 0, which
        // completes the answer.
        for (var turn = 0; turn < 9; turn++) Press(wheels[1]);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.95, 1.2);
        Assert.Equal((false, true), (panel.obj_lock.IsShown, panel.obj_unlock.IsShown));
        Assert.Contains(34, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(8) ?? []);
    }

    /// <summary>
    /// Presses a wheel as many times as its digit, which gives that digit only if the wheel starts
    /// at 0.
    /// </summary>
    void Dial(int[] digits)
    {
        foreach (var (wheel, digit) in wheels.Zip(digits))
        {
            for (var turn = 0; turn < digit; turn++) Press(wheel);
        }
    }
}
