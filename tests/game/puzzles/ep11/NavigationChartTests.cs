/*
 * Plays a console with two views: a top one with a handle and turning table, and a bottom one with
 * eight chart points. OpenChart must run first; it builds the points under a root from which the
 * chart collects its own items array. Four different marks trigger the judgement, which either
 * blinks red and clears them or turns cyan and runs the outcome. Marks outlast a change of view,
 * so the solution has to cope with whatever was marked before.
 */
using Point = Coldbloom.Game.Puzzles.Puzzle_EP11_Navigation_Item;

namespace Coldbloom.Tests;

/// <summary>The crawler's navigation console: four points of the chart marked and judged together.</summary>
public sealed class NavigationChartTests : LabDeviceTest
{
    /// <summary>
    /// Indexed by point, so the answers are points 1, 2, 4 and 6.
    /// </summary>
    static readonly bool[] IsAnswer = [false, true, true, false, true, false, true, false];

    Puzzle_EP11_Navigation chart = null!;
    SceneObject started = null!, handle = null!;
    Point[] points = [];

    /// <summary>
    /// Counts a point only when its flag and its visible mark agree, so either one left behind
    /// after a clear shows up as a wrong number.
    /// </summary>
    int Marked => points.Count(point => point.isCheck && point.obj_check.IsShown);

    void OpenChart()
    {
        Open(view =>
        {
            started = Flag();
            var (top, bottom) = (view.Child("top").Stretch(), view.Child("bottom").Stretch().Hidden());
            var root = bottom.Child("points").Stretch();
            // Added before the buttons, whose method groups bind to the chart at once.
            chart = view.Add(new Puzzle_EP11_Navigation
            {
                state_startEvent = Script(Switch(started)),
                state_clearEvent = Outcome,
                root_top = top,
                root_bottom = bottom,
                tr_handle = Part(top, "handle"),
                tr_table = Part(top, "table", 0, 200),
                tr_itemRoot = root,
                obj_clear = Lamp(view, "verdict"),
            });
            chart.obj_clear.Object.Hide();
            handle = Pressable(top, "handle-left", -300, -300, chart.Handle_Left);
            Pressable(top, "handle-right", 300, -300, chart.Handle_Right);
            Pressable(view, "down", 600, -350, chart.Click_Down);
            Pressable(view, "up", 600, 350, chart.Click_Up);
            foreach (var (index, isAnswer) in IsAnswer.Index())
            {
                var point = root.Child($"point-{index}").Place(-560 + 160 * index, 0, 100, 100);
                // Child order matters: the mark comes first and the button second, because Mark
                // presses Children[1].
                Part(point, "mark").Hidden();
                // The action given here does nothing; the marking comes from the Point added to
                // the same object.
                Pressable(point, "press", 0, 0, () => { });
                point.Add(new Point { manager = chart, isAnswer = isAnswer });
            }
        }, episode: 11);
        points = chart.items;
    }

    void Mark(params int[] which)
    {
        foreach (var index in which) Press(points[index].Object.Children[1]);
    }

    [Fact]
    public void The_start_script_runs_once_and_the_views_switch()
    {
        OpenChart();
        Assert.True(started.IsShown);
        Assert.Equal(IsAnswer.Length, points.Length);

        Game.Tap("down");
        Game.Wait(0.1);
        Assert.Equal((Puzzle_EP11_Navigation.MyPos.Bottom, false, true), (chart.myPos, chart.root_top.IsShown, chart.root_bottom.IsShown));
        Game.Tap("up");
        Game.Wait(0.1);
        Assert.Equal((Puzzle_EP11_Navigation.MyPos.Top, true), (chart.myPos, chart.root_top.IsShown));
    }

    [Fact]
    public void The_table_turns_a_quarter_a_pull_with_touch_blocked_and_its_angle_judges_nothing()
    {
        OpenChart();
        Game.Tap(handle);
        Assert.Equal(("sfx_lever", true), (LastSound, IsBlocked));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.18, 0.26);
        Game.Wait(0.2);
        Assert.Equal((90f, 0f), (chart.tr_table.Angle, chart.tr_handle.Angle));

        // The left pull gave 90 and each right pull takes 90 off, so three reach -180, which reads
        // as 180.
        foreach (var pull in new[] { "handle-right", "handle-right", "handle-right" })
        {
            Game.Tap(pull);
            Game.Wait(0.3);
        }
        Assert.Equal(180, chart.tr_table.Angle, tolerance: 0.01);

        Game.Tap("down");
        // The table stands half a turn from where it began, and the right four still open.
        Mark(1, 2, 4, 6);
        Game.WaitUntil(() => IsOpened);
    }

    [Fact]
    public void A_point_marked_twice_counts_once_and_three_answers_of_four_blink_red_and_clear()
    {
        OpenChart();
        Game.Tap("down");
        Game.Wait(0.1);
        // Point 1 is pressed twice, yet four presses give three marks, so the judgement isn't
        // reached yet.
        Mark(1, 1, 2, 4);
        Assert.Equal((3, 3), (Marked, chart.inputCount));

        // Point 0 is no answer. As the fourth mark it completes the entry and makes it wrong.
        Mark(0);
        Assert.Equal(("sfx_failed_normal", Colour.Red, true), (LastSound, chart.obj_clear.Colour, IsBlocked));
        var blinks = 0;
        var wasShown = chart.obj_clear.Object.IsShown;
        Game.WaitUntil(() =>
        {
            // Counts changes of visibility, not flashes. Four changes ending hidden mean that the
            // lamp started hidden and was shown twice.
            if (chart.obj_clear.Object.IsShown != wasShown) (blinks, wasShown) = (blinks + 1, !wasShown);
            return !IsBlocked;
        });
        Assert.Equal((4, false, 0, 0, false), (blinks, chart.obj_clear.Object.IsShown, Marked, chart.inputCount, IsOpened));
    }

    [Fact]
    public void The_solution_goes_down_to_the_chart_marks_the_answers_and_leaves_the_buttons_as_the_clear_set_them()
    {
        OpenChart();
        Game.Tap("down");
        // Leaves one wrong and one right mark behind and returns to the top view, so the hint must
        // change the view and also remove point 0.
        Mark(0, 1);
        Game.Tap("up");
        Game.Wait(0.1);
        Assert.True(SolutionOffered);

        PressSolutionHint();
        Game.Wait(0.02);
        // The sound is read from the interface's own audio source; with no clip loaded the name is
        // an empty string and the comparison fails cleanly.
        Assert.Equal((Puzzle_EP11_Navigation.MyPos.Bottom, "ui_button_light"),
            (chart.myPos, Path.GetFileName(AudioCtrl.instance.audioSource_ui.Clip?.Path ?? "")));
        Game.WaitUntil(() => IsOpened);
        Assert.Equal((true, 4, Colour.Cyan, false), (chart.isClear, Marked, chart.obj_clear.Colour, SolutionOffered));
        Assert.Equal(IsAnswer, points.Select(point => point.isCheck));

        // Hiding and showing the panel again must not bring the solution back once the chart is
        // clear.
        Panel.Hide();
        Game.Wait(0.1);
        Panel.Show();
        Game.Wait(0.1);
        Assert.False(SolutionOffered);
    }
}
