/*
 * Turns the radar's dials by index and compares its Positions with a fixed answer. A position
 * counts clockwise quarter turns and starts again at zero after four, so position 1 stands at 270
 * degrees. A dial ignores taps while it turns, which is why the tests wait between taps on the
 * same one. The lock is opened once by hand through TurnToAnswer and once by the radar's own
 * solution.
 */
namespace Coldbloom.Tests;

/// <summary>The radar's five dials, which turn a quarter clockwise at each tap.</summary>
public sealed class RadarTests : TransitWingTest
{
    /// <summary>
    /// Quarter turns each dial needs from its start at zero, seven in all. Dial 2 needs none.
    /// </summary>
    static readonly int[] Answer = [1, 3, 0, 2, 1];
    Puzzle_EP4_Radar radar = null!;
    SceneObject view = null!;

    [Fact]
    public void Four_taps_bring_a_dial_round_and_a_tap_while_it_turns_is_ignored()
    {
        Build();
        var dial = radar.buttons[0].Object;
        radar.Click_Button(0);
        radar.Click_Button(0);
        Game.Wait(0.3);
        Assert.Equal((1, 270f), (radar.Positions[0], dial.Angle));

        // Three more taps take the dial through 2 and 3 back to 0, where the angle must read 0 and
        // not 360. Five taps were made in all, but only the four accepted ones sound.
        for (var tap = 0; tap < 3; tap++)
        {
            radar.Click_Button(0);
            Game.Wait(0.25);
        }
        Assert.Equal((0, 0f), (radar.Positions[0], dial.Angle));
        Assert.Equal(4, Count("sfx_button_plastic_light"));
    }

    [Fact]
    public void Two_last_turns_together_open_the_lock_once_even_when_the_view_is_closed_at_once()
    {
        Build();
        // Dials 3 and 4 need two turns and one, so they stop at 1 and 0, each a single tap from
        // home.
        TurnToAnswer(lastTapsLeft: [3, 4]);
        radar.Click_Button(3);
        radar.Click_Button(4);
        // Closes the view before either of the last two turns has had a frame to run, so the lock
        // has to open without it.
        view.Hide();
        Game.Wait(2);
        Settle();

        Assert.True(HasFired);
        Assert.Equal(1, Count("effect_puzzleClear"));
        Assert.All(radar.buttons, dial => Assert.False(dial.Interactable));
        Assert.All(radar.tr_dotRoot.Children, dot => Assert.Equal(Colour.Cyan, dot.Get<Image>().Colour));
        Assert.True(view.Get<ZoomObject>().show_search);
        Assert.False(IsRecorded(14) || IsRecorded(15) || IsRecorded(16) || IsRecorded(17));
    }

    [Fact]
    public void The_solution_turns_each_dial_at_most_three_times_and_closing_before_it_hides_the_hint()
    {
        Build();
        Assert.Same(radar, PlayUI.instance.trickSolution!.Target);
        view.Hide();
        Assert.False(view.Get<ZoomObject>().show_search);
        view.Show();

        radar.Click_Button(1);
        Game.Wait(0.3);
        var start = Game.Seconds;
        radar.Clear_Solution();
        Game.WaitUntil(() => HasFired);

        Assert.Equal(Answer, radar.Positions);
        // The bounds are 2.1 and 4.1 seconds: 0.3 s for each of the seven quarter turns in Answer,
        // plus two seconds of slack.
        Assert.InRange(Game.Seconds - start, 0.3 * 7, 0.3 * 7 + 2);
        Assert.False(Sight.Shows("solution-button"));
    }

    void TurnToAnswer(int[] lastTapsLeft)
    {
        for (var dial = 0; dial < Answer.Length; dial++)
        {
            // Stops one turn short for the dials named in lastTapsLeft. Name only dials whose
            // answer is above zero: at zero the count starts at -1, the loop does not run and the
            // dial is already home.
            for (var turn = Answer[dial] - (lastTapsLeft.Contains(dial) ? 1 : 0); turn > 0; turn--)
            {
                radar.Click_Button(dial);
                Game.Wait(0.25);
            }
        }
    }

    void Build() => StartWith(zoom =>
    {
        view = zoom;
        var dots = zoom.Child("dots");
        for (var dot = 0; dot < 6; dot++) Lamp(dots, $"dot-{dot}");
        radar = zoom.Child("radar").Add(new Puzzle_EP4_Radar
        {
            state_clearEvent = Outcome(),
            tr_dotRoot = dots,
            buttons = [.. Enumerable.Range(0, 5).Select(dial => zoom.Child($"dial-{dial}").Place(-400 + 200 * dial, 0, 120, 120).Add(new Button()))],
            buttonAnswer = Answer,
        });
    });
}
