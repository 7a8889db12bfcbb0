/*
 * Plays three gears that each turn by an eighth per tap and must stand at count 0 together while
 * the missing gear is fitted. OpenTrain builds the train from a seed, which decides the starting
 * counts, and must run before Turn. myCount and the angle go together at 45 degrees a step, and
 * eight steps wrap to 0. The clear check comes with a turn, so gears already home when the part is
 * fitted don't open the lift by themselves.
 */
using Gear = Coldbloom.Game.Puzzles.Puzzle_EP11_ElavatorControl_Gear;

namespace Coldbloom.Tests;

/// <summary>The lift shaft's gear train: every gear home after a turn, once the missing gear is fitted.</summary>
public sealed class LiftGearTests : LabDeviceTest
{
    Puzzle_EP11_ElavatorControl control = null!;
    SceneObject fitted = null!;
    Gear[] gears = [];

    void OpenTrain(bool isFitted, int seed = 1)
    {
        Open(view =>
        {
            fitted = Part(view, "fitted-gear");
            fitted.SetActive(isFitted);
            control = view.Add(new Puzzle_EP11_ElavatorControl
            {
                state_clearEvent = Outcome,
                equip_gear = fitted,
                obj_gears = [],
                img_led = Lamp(view, "led"),
            });
            // Filled after the control exists, because each gear needs a reference back to it.
            control.obj_gears = [.. Enumerable.Range(0, 3).Select(i =>
            {
                // The button needs its action before the gear can be added to it. The lambda
                // captures the variable, which is set on return and read only at a tap.
                Gear gear = null!;
                var wheel = Pressable(view, $"gear-{i}", -300 + 300 * i, 0, () => gear.Click_Gear());
                return gear = wheel.Add(new Gear { elavatorControl = control });
            })];
        }, seed, episode: 11);
        gears = control.obj_gears;
    }

    void Turn(Gear gear, int times)
    {
        for (var turn = 0; turn < times; turn++)
        {
            Game.Tap(gear.Object);
            // Outlasts the touch block of a turn, measured below at 0.2 to 0.3 seconds; a shorter
            // wait could lose the next tap.
            Game.Wait(0.3);
        }
    }

    [Fact]
    public void Every_gear_starts_one_to_four_eighths_from_home_at_its_angle()
    {
        var starts = new HashSet<int>();
        foreach (var seed in Enumerable.Range(1, 8))
        {
            OpenTrain(isFitted: true, seed);
            foreach (var gear in gears)
            {
                Assert.InRange(gear.myCount, 1, 4);
                Assert.Equal(gear.myCount * 45, gear.Object.Angle, tolerance: 0.01);
                starts.Add(gear.myCount);
            }
            // Closes this train before the next seed opens another in the same test.
            Dispose();
        }
        Assert.Equal([1, 2, 3, 4], starts.Order());
    }

    [Fact]
    public void A_turn_takes_an_eighth_with_touch_blocked_and_the_last_gear_home_opens()
    {
        OpenTrain(isFitted: true);
        // Count and angle are set as a pair, 3 times 45 being 135; changing one alone would break
        // the link between them.
        gears[0].myCount = 3;
        gears[0].Object.Angle = 135;

        Game.Tap(gears[0].Object);
        Assert.Equal(("sfx_rolling_rough", true), (LastSound, IsBlocked));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.2, 0.3);
        Assert.Equal((4, 180f), (gears[0].myCount, gears[0].Object.Angle));

        // Four more steps take 4 to 8, which wraps to count 0 and angle 0.
        Turn(gears[0], 4);
        Assert.Equal(0, gears[0].myCount);
        Assert.Equal(0, gears[0].Object.Angle, tolerance: 0.01);
        Assert.False(control.isClear);

        Turn(gears[1], 8 - gears[1].myCount);
        // Stops at count 7, one turn short, so the single turn that follows is the one that
        // completes the train.
        Turn(gears[2], 8 - gears[2].myCount - 1);
        Assert.False(control.isClear);
        Turn(gears[2], 1);
        Assert.True(control.isClear);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.9, 1.3);

        // A turn that still counted would leave 1 here.
        Turn(gears[2], 1);
        Assert.Equal(0, gears[2].myCount);
    }

    [Fact]
    public void Gears_brought_home_before_the_gear_is_fitted_need_a_full_round_more()
    {
        OpenTrain(isFitted: false);
        foreach (var gear in gears) Turn(gear, 8 - gear.myCount);
        Assert.All(gears, gear => Assert.Equal(0, gear.myCount));

        fitted.Show();
        Game.Wait(1);
        // Fitting the part makes the control ready but judges nothing, even with the three gears
        // at 0.
        Assert.Equal((true, false), (control.isReady, control.isClear));

        // Seven steps from 0 give 7, and the eighth wraps to 0 and brings the check that opens.
        Turn(gears[1], 7);
        Assert.False(control.isClear);
        Turn(gears[1], 1);
        Game.WaitUntil(() => IsOpened);
    }
}
