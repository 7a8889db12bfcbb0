/*
 * Sets the gear ring and the levers by clicking their parts and checks when they open, and that
 * they do so just once. BuildGear and BuildLevers first create the manager with an empty list,
 * because each stick or handle needs a reference to it, then fill the list and add the manager to
 * the view last. The tests wait after the final click or hint, since the opening takes time.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The gear ring of the bedroom and the levers of the exit.</summary>
public sealed class GearAndLeverTests() : ShelterTest(episode: 6)
{
    /// <summary>
    /// The answer is 0 2 1 3 1 2 3 3, read onward from the single 0 and wrapping at the end. The
    /// first ring has no 0 and the second has two; the next three are the answer turned by 0, 3 and
    /// 5 sticks, and the last reads 0 2 1 3 3 1 2 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 3, 1, 2, 3, 3 }, false)]
    [InlineData(new[] { 0, 2, 0, 3, 1, 2, 3, 3 }, false)]
    [InlineData(new[] { 0, 2, 1, 3, 1, 2, 3, 3 }, true)]
    [InlineData(new[] { 2, 3, 3, 0, 2, 1, 3, 1 }, true)]
    [InlineData(new[] { 3, 1, 2, 3, 3, 0, 2, 1 }, true)]
    [InlineData(new[] { 3, 3, 1, 2, 3, 0, 2, 1 }, false)]
    public void The_gear_ring_reads_from_its_one_shortest_stick_at_any_turn_of_the_ring(int[] ring, bool opens)
    {
        var gear = Furnish(BuildGear);
        view.Show();
        Game.Wait(0.1);
        foreach (var (stick, level) in gear.arr_stick.Zip(ring))
        {
            // Each tap makes the stick one length longer, the longest going back to the shortest.
            var taps = (level - stick.myLevel + 4) % 4;
            // Adding 4 keeps the count from going negative: from level 3 to 0 it is (0 - 3 + 4) %
            // 4 = 1 tap.
            for (var tap = 0; tap < taps; tap++) stick.Click_Button();
            Assert.Equal(new Vector2(160 + 43 * level, 0), stick.rt_skick.LocalPosition);
        }
        Game.Wait(6);

        Assert.Equal(opens, gear.isClear);
        Assert.Equal(opens ? 1 : 0, outcomes);
        // Eight sticks share 360 degrees, so the front stops 45 degrees on for each place the 0
        // stands from the start; at index 3 that is 135.
        if (opens) Assert.Equal(45f * Array.IndexOf(ring, 0), gear.tr_front.Angle, 0.01f);
    }

    [Fact]
    public void The_gear_ring_turns_until_solved_by_the_hint_and_then_stands_still_with_no_hint()
    {
        var gear = Furnish(BuildGear);
        view.Show();
        Game.Wait(1);
        Assert.NotEqual(0, gear.tr_back.Angle);
        Assert.True(Sight.Shows("solution-button"));

        PlayUI.instance.trickSolution!();
        Game.Wait(0.5);
        // Closing the view half a second into the hint must not stop it from finishing.
        view.Hide();
        Game.Wait(5);
        Assert.Equal((1, false, true), (outcomes, IsBlocked, gear.obj_clear.IsShown));
        Assert.Contains(23, Solved);

        view.Show();
        Game.Wait(0.5);
        var still = gear.tr_back.Angle;
        Game.Wait(0.5);
        Assert.Equal(still, gear.tr_back.Angle);
        Assert.False(Sight.Shows("solution-button"));
    }

    [Fact]
    public void The_levers_open_on_their_pattern_only_and_then_are_dead()
    {
        var levers = Furnish(BuildLevers);
        view.Show();
        Game.Wait(0.1);
        // Two pulls bring the lever back to 0, which the pattern wants here, so pulling levers 1
        // and 4 afterwards completes it.
        levers.handle[0].Click_Lever();
        levers.handle[0].Click_Lever();
        Assert.Equal((0, 0, true), (outcomes, levers.handle[0].myNum, levers.handle[0].obj_lever_up.IsShown));
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "sfx_lever"));

        levers.handle[1].Click_Lever();
        levers.handle[4].Click_Lever();
        Game.Wait(0.5);
        Assert.Equal((1, true), (outcomes, levers.handle[4].obj_lever_down.IsShown));
        Assert.All(levers.handle, lever => Assert.False(lever.Object.Get<Button>().Interactable));
    }

    Puzzle_EP6_Gear BuildGear()
    {
        var gear = new Puzzle_EP6_Gear
        {
            state_clearEvent = outcome,
            tr_back = Part("back"),
            tr_front = Part("front"),
            arr_stick = [],
            obj_lock = Part("locked"),
            obj_clear = Part("open", shown: false),
            arr_answer = [0, 2, 1, 3, 1, 2, 3, 3],
        };
        int[] start = [1, 1, 2, 3, 1, 2, 3, 3];
        // The stick's part is created before the initializer runs, so the view's last child is
        // that stick and the bar goes under it.
        gear.arr_stick = [.. start.Select((level, index) => Part($"stick-{index}").Add(new Puzzle_EP6_Gear_Stick
        {
            gearManager = gear,
            rt_skick = Part("bar", under: view.Children[^1]),
            myLevel = level,
        }))];
        view.Add(new Shake_RectTransform());
        return view.Add(gear);
    }

    Puzzle_EP6_LeverLock BuildLevers()
    {
        var levers = new Puzzle_EP6_LeverLock { state_clearEvent = outcome, handle = [], arr_answer = [0, 1, 0, 0, 1, 0] };
        levers.handle = [.. Enumerable.Range(0, 6).Select(index =>
        {
            var part = Part($"lever-{index}");
            var lever = part.Add(new Puzzle_EP6_LeverLock_Handle
            {
                leverManager = levers,
                obj_lever_up = Part("up", under: part),
                obj_lever_down = Part("down", shown: false, under: part),
                pa_spark = Part("spark", under: part).Add(new ParticleSystem()),
            });
            part.Add(new Button(lever.Click_Lever));
            return lever;
        })];
        return view.Add(levers);
    }
}
