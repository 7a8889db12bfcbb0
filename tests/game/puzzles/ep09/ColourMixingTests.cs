/*
 * Tests a console where three gauges set the red, green and blue of a screen, and five target
 * colours must be matched one after another. OpenConsole builds the device and fills locker and
 * gauges, so it comes first in every test. Fill then taps a gauge, which changes the screen colour
 * and may move the device on to its next level. Progress is read from myLevel, the level lamps and
 * the swatches.
 */
namespace Coldbloom.Tests;

/// <summary>The grow lamp's console: three gauges mix a screen that must match five colours in turn.</summary>
public sealed class ColourMixingTests : StationDeviceTest
{
    /// <summary>
    /// A gauge has five segments worth 0.2 each, so a channel value of 0.6 needs three. The array
    /// belongs to the test instance, and xUnit makes a new instance per test, so a test may change
    /// a target before calling OpenConsole.
    /// </summary>
    readonly Colour[] Targets =
        [new(1, 0, 0), new(1, 0.6f, 0), new(0.4f, 0.6f, 0), new(0.4f, 0.6f, 0.8f), new(1, 1, 0.8f)];

    Puzzle_EP9_ColorLocker locker = null!;
    SceneObject[] gauges = [];

    Puzzle_EP9_ColorLocker_Gauge Gauge(int channel) => gauges[channel].Get<Puzzle_EP9_ColorLocker_Gauge>();

    void OpenConsole()
    {
        Open(view =>
        {
            locker = view.Add(new Puzzle_EP9_ColorLocker
            {
                state_clearEvent = Outcome,
                img_screen = Lamp(view, "screen", 0, 300).Get<Image>(),
                objs_clear = [.. Enumerable.Range(0, 5).Select(level => Part(view, $"lamp-{level}", -300 + 150 * level, 200).Hidden())],
                obj_clearBlock = Part(view, "block", 0, 0, 600).Hidden(),
                img_levels = [.. Enumerable.Range(0, 5).Select(level => Swatch(view, level))],
                color_targets = Targets,
            });
            gauges =
            [
                .. Enumerable.Range(0, 3).Select(channel =>
                {
                    // The gauge is added to the key, while the key's callback needs the gauge. The
                    // callback reads the variable when it runs, by which time it has been
                    // assigned.
                    Puzzle_EP9_ColorLocker_Gauge gauge = null!;
                    var key = Pressable(view, $"gauge-{channel}", -200 + 200 * channel, -200, () => gauge.Click_Button);
                    gauge = key.Add(new Puzzle_EP9_ColorLocker_Gauge
                    {
                        manager = locker,
                        myColor = (Puzzle_EP9_Color.MyColor)channel,
                        obj_gauge = [.. Enumerable.Range(0, 5).Select(segment => Part(key, $"segment-{segment}").Hidden())],
                    });
                    return key;
                }),
            ];
        });
    }

    static Image Swatch(SceneObject view, int level)
    {
        var swatch = Lamp(view, $"swatch-{level}", -300 + 150 * level, 100);
        // The scale ends at the value it started from, so the loop repeats without a jump.
        swatch.Add(new Animator(new AnimationClip("attention", 1) { Loops = true }.Scale(swatch, (0, 1), (0.5f, 1.1f), (1, 1)))
        {
            PlaysWhenShown = true,
        });
        return swatch.Get<Image>();
    }

    /// <summary>
    /// Adds taps to wherever the gauge stands, so the result depends on earlier calls. There are
    /// six positions, 0 to 5, and a tap at 5 goes back to 0.
    /// </summary>
    void Fill(int channel, int taps)
    {
        for (var tap = 0; tap < taps; tap++) Press(gauges[channel]);
    }

    bool[] LevelsLit => [.. locker.objs_clear.Select(lamp => lamp.IsShown)];

    [Fact]
    public void Only_the_first_target_shows_and_each_tap_fills_a_segment_wrapping_at_full()
    {
        OpenConsole();
        Assert.Equal([true, false, false, false, false], locker.img_levels.Select(swatch => swatch.Object.IsShown));
        Assert.Equal(Targets[0], locker.img_levels[0].Colour);
        Assert.True(SolutionOffered);

        Fill(1, 3);
        Assert.Equal((3, new Colour(0, 0.6f, 0)), (Gauge(1).mylevel, locker.img_screen.Colour));
        Assert.Equal([true, true, true, false, false], Gauge(1).obj_gauge.Select(segment => segment.IsShown));
        Assert.Equal("sfx_button_plastic_normal", LastSound);

        // From 3 the taps lead to 4, 5 and 0.
        Fill(1, 3);
        Assert.Equal((0, 0f), (Gauge(1).mylevel, locker.color_screen.G));
        Assert.All(Gauge(1).obj_gauge, segment => Assert.False(segment.IsShown));
    }

    [Fact]
    public void Matching_each_target_in_turn_opens_the_locker()
    {
        OpenConsole();
        Fill(0, 5);
        Assert.Equal([true, false, false, false, false], LevelsLit);
        Assert.Equal(("sfx_power_up", true, 1), (LastSound, locker.img_levels[1].Object.IsShown, locker.myLevel));
        // A matched swatch stops pulsing, although its clip loops.
        Assert.False(locker.img_levels[0].Object.Get<Animator>().IsPlaying);

        // The screen keeps its colour: the next target is mixed from where the gauges stand.
        Fill(1, 3);
        // Red stands at 5, so three taps go to 0, 1 and 2, or 0.4. With green at 0.6 that is the
        // third target, and four taps of blue then make the fourth.
        Fill(0, 3);
        Fill(2, 4);
        Assert.Equal(4, locker.myLevel);
        Assert.False(IsOpened);

        // Red goes from 2 to 5 and green from 3 to 5, which gives the last target, (1, 1, 0.8).
        Fill(0, 3);
        Fill(1, 2);
        Assert.Equal((true, true, true), (IsOpened, locker.isClear, locker.obj_clearBlock.IsShown));
        Assert.All(LevelsLit, Assert.True);
        Assert.Equal(("effect_puzzleClear", false), (LastEffect, IsBlocked));
        Assert.Contains(37, Registered);
        Assert.False(SolutionOffered);
    }

    [Fact]
    public void A_target_equal_to_the_screen_is_matched_only_by_a_later_tap()
    {
        // Must come before OpenConsole, which hands the array to the device.
        Targets[1] = Targets[0];
        OpenConsole();
        Fill(0, 5);
        Assert.Equal(1, locker.myLevel);
        // Reaching the first target does not also count for its equal. These five taps run through
        // 0 to 4, so the screen leaves the colour, and one more tap brings it back.
        Fill(0, 5);
        Assert.Equal(1, locker.myLevel);
        Fill(0, 1);
        Assert.Equal(2, locker.myLevel);
    }

    [Fact]
    public void The_solution_lights_every_level_and_opens_the_locker_even_if_closed_on_the_way()
    {
        OpenConsole();
        PressSolutionHint();
        Assert.True(IsBlocked);
        Game.Wait(0.25);
        // Hides the panel while the solution is still running; the rest of it must go on without
        // the view.
        Panel.Hide();

        Assert.InRange(SecondsUntil(() => IsOpened), 0.4, 0.55);
        Assert.All(LevelsLit, Assert.True);
        Assert.All(locker.img_levels, swatch => Assert.True(swatch.Object.IsShown));
        // Single also fails if the puzzle was registered twice.
        Assert.Equal((false, 37), (IsBlocked, Registered.Single()));
    }
}
