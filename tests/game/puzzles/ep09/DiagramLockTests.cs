/*
 * Builds the cabinet's sign lock and the radio's clue panel from bare parts and drives them in
 * simulated time. OpenCabinet has to run before a test touches the shared locker field, because
 * Sign reads its object out of that locker's buttons. A press then goes from the sign's own button
 * component to the locker, which counts it and judges the fourth. The radio test builds its panel
 * separately and uses none of that state.
 */
using Coldbloom.Scenes.Ep09;

namespace Coldbloom.Tests;

/// <summary>The nutrient cabinet's diagram buttons, and the radio that flashes their clue.</summary>
public sealed class DiagramLockTests : StationDeviceTest
{
    Puzzle_EP9_DiagramLocker locker = null!;

    SceneObject Sign(int index) => locker.buttons[index].Object;

    void OpenCabinet()
    {
        Open(view =>
        {
            locker = view.Add(new Puzzle_EP9_DiagramLocker
            {
                state_clearEvent = Outcome,
                buttons = [],
                arr_answerIndex = Answers.CabinetSigns,
                obj_led = Lamp(view, "led", 0, 300),
                obj_block = Part(view, "block", 0, 0, 800).Hidden(),
            });
            // Each button takes the locker as its manager, so the locker has to exist before the
            // buttons are made and assigned.
            locker.buttons =
            [
                .. Enumerable.Range(0, 6).Select(index =>
                {
                    Puzzle_EP9_DiagramLocker_Button button = null!;
                    // The lambda reads the button variable at the moment of a press. Passing the
                    // method itself would fail here, since the variable is still null until the
                    // next line.
                    var key = Pressable(view, $"sign-{index}", -375 + 150 * index, 0, () => button.Click_Button);
                    return button = key.Add(new Puzzle_EP9_DiagramLocker_Button { manager = locker, myIndex = index });
                }),
            ];
        });
    }

    [Fact]
    public void The_clue_orders_four_different_signs_by_their_flashes()
    {
        Assert.Equal([2, 5, 1, 4], Answers.CabinetSigns);
    }

    [Fact]
    public void Pressed_signs_stay_down_and_four_wrong_ones_blink_and_come_up()
    {
        OpenCabinet();
        Assert.False(SolutionOffered);
        Press(Sign(0));
        Assert.Equal((true, new Vector2(0.8f), Colour.Grey), (locker.buttons[0].isPush, Sign(0).Scale, Sign(0).Get<Image>().Colour));
        Assert.Equal("sfx_button_metal_heavy", LastSound);
        // A sign that is already down ignores the press, so the count stays at 1 and the three
        // signs below bring it to exactly four.
        Press(Sign(0));
        Assert.Equal(1, locker.inputCount);

        // Sign 0 is not in the answer 2, 5, 1, 4, so the fourth press ends in failure although the
        // other three belong to it.
        foreach (var index in new[] { 2, 5, 1 }) Press(Sign(index));
        Assert.Equal(("sfx_failed_normal", true), (LastSound, IsBlocked));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.7, 0.9);
        Assert.Equal("sfx_button_plastic_heavy", LastSound);
        Assert.All(locker.buttons, button => Assert.Equal((false, Vector2.One, true), (button.isPush, button.Object.Scale, button.Object.Get<Button>().Interactable)));
        Assert.Equal((0, true, false), (locker.inputCount, locker.obj_led.IsShown, IsOpened));
    }

    [Fact]
    public void The_right_order_opens_the_cabinet_with_its_buttons_left_down()
    {
        OpenCabinet();
        foreach (var index in Answers.CabinetSigns) Press(Sign(index));
        Assert.Equal(("effect_puzzleClear", Colour.Cyan, true), (LastEffect, locker.obj_led.Get<Image>().Colour, locker.obj_block.IsShown));
        // The panel is closed straight after the last press, so the clear has to finish and
        // register while its view is hidden.
        Panel.Hide();
        Assert.InRange(SecondsUntil(() => IsOpened), 1.1, 1.3);
        Assert.Contains(37, Registered);
        Assert.All(Answers.CabinetSigns, index => Assert.True(locker.buttons[index].isPush));
    }

    [Fact]
    public void The_radio_flashes_each_sign_its_count_in_a_loop_and_leaves_them_faint_when_closed()
    {
        Puzzle_EP9_DiagramHintPanel radio = null!;
        var flashes = new int[6];
        Open(view =>
        {
            var screen = Part(view, "screen").Hidden();
            radio = screen.Add(new Puzzle_EP9_DiagramHintPanel
            {
                counters = Answers.SignFlashes,
                anim_diagrams =
                [
                    .. Enumerable.Range(0, 6).Select(index =>
                    {
                        var sign = Lamp(screen, $"sign-{index}", -375 + 150 * index);
                        var clip = new AnimationClip("flash", 0.5f).Fade(sign.Get<Image>(), (0, 0.3f), (0.25f, 1), (0.5f, 0.3f));
                        // The event sits at time 0 of the clip, so a flash is counted as it starts
                        // and a replay counts again.
                        clip.At(0, () => flashes[index]++);
                        return sign.Add(new Animator(clip));
                    }),
                ],
            });
        });
        radio.Object.Show();
        // This moment must fall after the last flash of the first round and before the first of
        // the second. The later check, at 9.8 seconds, stands in the same way between the second
        // and third rounds, so a change of tempo can break either.
        Game.Wait(4.8);
        Assert.Equal(Answers.SignFlashes, flashes);
        Game.Wait(5);
        Assert.Equal(Answers.SignFlashes.Select(count => count * 2), flashes);

        radio.Object.Hide();
        Assert.All(radio.anim_diagrams, sign => Assert.Equal((false, Colour.White.WithAlpha(0.3f)), (sign.IsPlaying, sign.Object.Get<Image>().Colour)));
    }
}
