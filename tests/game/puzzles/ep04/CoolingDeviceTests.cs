/*
 * Plays the cooling device on sixteen pads that carry eight patterns, two pads to a pattern. Build
 * adds the device first and its pads afterwards, because each pad needs the device as manager. The
 * tests read the current deal from device.Targets and find pads through Holding and Wrong, so they
 * work for any draw. Game.Step, Game.Wait and Settle move the countdown and the level changes on
 * between taps.
 */
namespace Coldbloom.Tests;

/// <summary>The cooling device's timed hunt for patterns: three levels, a penalty for a wrong tap, a new deal on time-out.</summary>
public sealed class CoolingDeviceTests : TransitWingTest
{
    /// <summary>
    /// Sets both the number of sprites and the range of pad numbers, 0 to 7. The last level asks
    /// for six different patterns, so two are left over and Wrong can still find a pad.
    /// </summary>
    const int Patterns = 8;
    Puzzle_EP4_CoolingDevice device = null!;

    [Fact]
    public void Three_levels_of_two_four_and_six_different_targets_open_the_cooling()
    {
        Build();
        foreach (var targets in new[] { 2, 4, 6 })
        {
            Assert.Equal(targets, device.Targets.Count);
            // The numbers must differ because FindAll taps one pad for each target, and tapping a
            // pattern that is already found counts as wrong.
            Assert.Equal(targets, device.Targets.Select(target => target.num).Distinct().Count());
            FindAll();
            Settle();
        }

        Assert.True(HasFired && IsRecorded(14));
        Assert.Equal(("SYSTEM ON", "Cooling System ON"), (device.tmp_timer.Text, device.tmp_message.Text));
        Assert.All(device.obj_clearLed.Concat(device.obj_mapClearLed), lamp => Assert.True(lamp.IsShown));
    }

    [Fact]
    public void Wrong_taps_in_one_frame_cost_two_seconds_once_and_a_found_pattern_counts_as_wrong()
    {
        Build();
        var before = device.time_current;
        // Both calls reach the same pad, and no frame passes between them. From 9.9 s the
        // countdown should therefore drop to about 7.9, not 5.9.
        Tap(Wrong());
        Tap(Wrong());
        Game.Step();
        Assert.Equal(before - 2, device.time_current, 0.05);

        // The first tap finds the pattern and only the second is a mistake, which brings the total
        // cost to 2 + 2 = 4 seconds. The tolerance doubles because two frames have now run off the
        // countdown as well.
        Tap(Holding(device.Targets[0].num));
        Tap(Holding(device.Targets[0].num));
        Game.Step();
        Assert.Equal(before - 4, device.time_current, 0.1);
        Assert.Equal(1, device.myLevel);
    }

    [Fact]
    public void Running_out_deals_the_same_level_again_with_a_full_countdown()
    {
        Build();
        Tap(Holding(device.Targets[0].num));
        // Goes 0.3 s past zero, far enough to see the reset message and the block but not the new
        // deal that Settle brings.
        Game.Wait(device.time_current + 0.3);
        Assert.True(IsBlocked);
        Assert.Equal("RESET", device.tmp_timer.Text);
        Settle();

        Assert.Equal(1, device.myLevel);
        // The full countdown is 10 s, so this leaves up to a second for the time already spent in
        // the new deal.
        Assert.True(device.time_current > 9);
        Assert.All(device.Targets, target => Assert.False(target.isClear));
    }

    [Fact]
    public void The_countdown_rests_while_the_level_changes_and_the_solution_finishes_from_any_level()
    {
        Build();
        FindAll();
        // Taken straight after the last target is found. The comparison below has no tolerance, so
        // the countdown may not lose even one frame while the level changes.
        var paused = device.time_current;
        Game.Wait(0.3);
        Assert.Equal(paused, device.time_current);
        Settle();

        // The first level is already done by hand, so the solution starts part of the way through.
        // The single clear sound shows that finishing a level does not play it.
        device.Clear_Solution();
        Settle();
        Assert.True(HasFired && IsRecorded(14));
        Assert.Equal(1, Count("effect_puzzleClear"));
    }

    [Fact]
    public void A_tap_answers_on_its_pad_and_the_pad_settles_back()
    {
        Build();
        var (right, wrong) = (Holding(device.Targets[0].num), Wrong());
        var (ink, rest) = (right.img_pattern.Colour, wrong.img_pattern.Object.LocalPosition);
        // Gives the pad a colour other than white, so that the flash to white and the return can
        // be told apart. The variable ink takes the same value for the later comparison.
        right.img_pattern.Colour = ink = new Colour(0.2f, 0.9f, 1);

        Tap(right);
        Tap(wrong);
        Game.Step();
        Assert.Equal(Colour.White, right.img_pattern.Colour);
        Assert.True(right.img_pattern.Object.Scale.X > 1.1f);
        Assert.NotEqual(rest, wrong.img_pattern.Object.LocalPosition);

        Game.Wait(0.4);
        Assert.Equal((ink, Vector2.One), (right.img_pattern.Colour, right.img_pattern.Object.Scale));
        Assert.Equal(rest, wrong.img_pattern.Object.LocalPosition);
    }

    void FindAll()
    {
        // ToList fixes the numbers before the first tap, so a deal set off by the last tap cannot
        // disturb the loop.
        foreach (var num in device.Targets.Select(target => target.num).ToList()) Tap(Holding(num));
    }

    void Tap(Puzzle_EP4_CoolingDevice_Button button) => button.Click_Button();

    Puzzle_EP4_CoolingDevice_Button Holding(int num) => device.buttons.First(button => button.myNum == num);

    /// <summary>
    /// Skips the numbers of all targets, found or not, so the pad it returns is wrong at any moment
    /// of the level.
    /// </summary>
    Puzzle_EP4_CoolingDevice_Button Wrong() =>
        device.buttons.First(button => !device.Targets.Any(target => target.num == button.myNum));

    void Build() => StartWith(view =>
    {
        var slots = Enumerable.Range(0, 6).Select(slot =>
        {
            var image = Lamp(view, $"target-{slot}");
            // The clips take their names from the device's own constants, so the names the device
            // uses and the ones built here cannot drift apart.
            image.Object.Add(new Animator(new AnimationClip(Puzzle_EP4_CoolingDevice.DealtClip, 0.2f), new(Puzzle_EP4_CoolingDevice.FoundClip, 0.2f)));
            return image;
        });
        device = view.Add(new Puzzle_EP4_CoolingDevice
        {
            state_clearEvent = Outcome(),
            sp_patterns = [.. Enumerable.Range(0, Patterns).Select(_ => Sprite.Load("ui/icons/use"))],
            buttons = [],
            img_grid = Lamp(view, "grid"),
            img_targetPatterns = [.. slots],
            obj_clearLed = [.. Enumerable.Range(0, 3).Select(lamp => view.Child($"led-{lamp}").Hidden())],
            obj_mapClearLed = [.. Enumerable.Range(0, 3).Select(lamp => view.Child($"map-led-{lamp}").Hidden())],
            tmp_timer = Text(view, "timer"),
            tmp_message = Text(view, "message"),
            color_timer = Colour.White,
            time_Max = 10,
            arr = [.. Enumerable.Range(0, 16).Select(button => button % Patterns)],
        });
        // Replaces the empty list given above. The device's arr runs 0 to 7 twice, one entry for
        // each of these sixteen pads.
        device.buttons =
        [
            .. Enumerable.Range(0, 16).Select(button =>
            {
                var key = view.Child($"button-{button}");
                return key.Add(new Puzzle_EP4_CoolingDevice_Button { manager = device, img_pattern = Lamp(key, "pattern"), myButton = key.Add(new Button()) });
            }),
        ];
    });
}
