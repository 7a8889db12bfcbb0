/*
 * Tests a microscope whose slide carries a target that must be held under a focus in the middle of
 * the view. Build wires the slide, the target's detector, the stick and the gauge, and opens the
 * view. The tests then move the slide by hand through Steer, by the stick or by the solution, and
 * read the gauge, the charge sound and the outcome as time passes.
 */
namespace Coldbloom.Tests;

/// <summary>The microscope fills its gauge while the target lies in focus, and is solved once the gauge is full.</summary>
public sealed class MicroscopeTests : Ep01PuzzleTest
{
    /// <summary>
    /// Both are handed to the device in Build, and the gauge readings and distances expected below
    /// are worked out from them.
    /// </summary>
    const float FocusSeconds = 1.5f, Speed = 300;

    SceneObject view = null!, slide = null!, target = null!, stick = null!;
    Puzzle_Microscorp microscope = null!;
    Image gauge = null!;

    void Build()
    {
        Start();
        view = View(searchable: false);
        slide = view.Child("slide").Place(0, 0, 1000, 1000);
        var body = slide.Add(new Body());
        target = slide.Child("target").Place(0, 0, 60, 60);
        target.Add(new Collider { IsRound = true });
        var detector = target.Add(new Puzzle_Microscorp_target());
        // The detector gets no reference to the focus; the two are tied by this name, so the child
        // must carry it.
        view.Child(Puzzle_Microscorp_target.FocusName).Place(0, 0, 20, 20).Add(new Collider());
        stick = view.Child("stick").Place(500, -300, 200, 200);
        stick.Add(new TouchArea());
        var joystick = stick.Add(new Joystick { Handle = stick.Child("knob"), Reach = 80 });
        gauge = view.Child("gauge").Place(-500, -300, 200, 40).Add(new Image { FillFrom = FillFrom.Left });
        microscope = view.Add(new Puzzle_Microscorp
        {
            viewImage = slide,
            targetImage = target,
            solutionPos = view.Child("carrier"),
            solutionAnswerPos = view.Child("answer"),
            img_fill = gauge,
            puzzle_Microscorp_target = detector,
            puzzle_Microscorp_Virus = slide.Add(new Puzzle_Microscorp_Virus { speed = Speed, fixedJoystick = joystick, rb = body }),
            myState_clearEvent = Outcome(),
            time_pocus = FocusSeconds,
        });
        view.Show();
        Game.Step();
    }

    /// <summary>Brings the target this far from the focus, as if the slide had been steered there.</summary>
    void Steer(float offset)
    {
        // The slide moves by the opposite of the target's own place, which brings the target to
        // the view's middle, where the focus lies, plus the offset. A target at (350, -320) and an
        // offset of 200 put the slide at (-150, 320).
        slide.LocalPosition = -target.LocalPosition + new Vector2(offset, 0);
        Game.Step();
    }

    [Fact]
    public void The_target_lies_in_one_quadrant_between_its_margin_and_400_units()
    {
        Build();
        // Build places the target at (0, 0), so a place this far out was given by the device
        // itself when it opened.
        var place = target.AnchoredPosition;
        Assert.All([place.X, place.Y], axis => Assert.InRange(Math.Abs(axis), 300, 400));
    }

    [Fact]
    public void Focus_held_for_its_time_solves_it_and_losing_it_for_a_frame_starts_again()
    {
        Build();
        Steer(0);
        Game.Wait(1);
        // One second of the 1.5 needed fills 1 / 1.5, about 0.67 of the gauge.
        Assert.InRange(gauge.FillAmount, 0.6f, 0.7f);
        Assert.True(AudioCtrl.instance.audioSource_custom.IsPlaying);

        // The target's radius of 30 and the focus's half width of 10 are far less than 200, so the
        // two no longer touch.
        Steer(200);
        Assert.Equal(0, gauge.FillAmount);
        Assert.False(AudioCtrl.instance.audioSource_custom.IsPlaying);

        Steer(0);
        // The two spells in focus add up to two seconds, more than the 1.5 needed, so an outcome
        // here would mean that the first spell had been kept.
        Game.Wait(1);
        Assert.Equal(0, OutcomeRuns);
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "ep1_ample_charge"));
        // Brings the second spell to 1.6 seconds, just past the time needed.
        Game.Wait(0.6);
        Settle();
        Assert.Equal(1, OutcomeRuns);
        Assert.Equal([2], SolvedPuzzles);
        Assert.False(AudioCtrl.instance.audioSource_custom.IsPlaying);
        Assert.False(Sight.Shows("solution-button"));

        // The stick no longer moves the slide, and nothing more is counted.
        var solvedAt = slide.WorldPosition;
        Game.Drag(1, Sight.MiddleOf(stick), Sight.MiddleOf(stick) + new Vector2(90, 0));
        Assert.Equal(solvedAt, slide.WorldPosition);
        Assert.Equal(1, OutcomeRuns);
    }

    [Fact]
    public void The_stick_steers_the_slide_its_way_with_a_mouse_and_stops_when_let_go()
    {
        Build();
        var start = slide.WorldPosition;
        var middle = Sight.MiddleOf(stick);
        Game.PointerDown(middle);
        // The pointer goes 200 down, well past the stick's reach of 80, so the stick is held full
        // over. One second at a speed of 300 should then move the slide about 300 down, and the
        // bounds allow 270 to 315.
        Game.MovePointer(middle + new Vector2(0, -200));
        Game.Wait(1);
        Game.PointerUp(middle + new Vector2(0, -200));
        var moved = slide.WorldPosition - start;
        Assert.InRange(-moved.Y, Speed * 0.9f, Speed * 1.05f);
        Assert.InRange(Math.Abs(moved.X), 0, 1);

        Game.Wait(0.5);
        Assert.Equal(moved, slide.WorldPosition - start);
    }

    [Fact]
    public void The_solution_carries_the_target_under_the_focus_and_ends_as_a_solve_by_hand()
    {
        Build();
        Assert.True(Sight.Shows("solution-button"));
        // Puts the target 250 to the side, so the solution has a real way to carry it.
        Steer(-250);

        PlayUI.instance.trickSolution!();
        Assert.True(IsBlocked);
        // The carrying must be over and touch free again within this time; the outcome may follow
        // later, once the gauge is full.
        Game.Wait(1.1);
        Assert.False(IsBlocked);
        AssertNear(view.WorldCentre, target.WorldCentre);
        Game.WaitUntil(() => OutcomeRuns == 1, seconds: 1.2);
        Assert.Equal([2], SolvedPuzzles);

        // Closed and opened again, a solved microscope offers nothing.
        view.Hide();
        view.Show();
        Game.Step();
        Assert.False(Sight.Shows("solution-button"));
    }

    [Fact]
    public void Closing_the_view_while_focusing_silences_the_charge_and_withdraws_the_solution()
    {
        Build();
        Steer(0);
        Game.Wait(0.5);
        view.Hide();
        Game.Step();
        Assert.False(AudioCtrl.instance.audioSource_custom.IsPlaying);
        Assert.False(Sight.Shows("solution-button"));

        view.Show();
        Game.Step();
        Assert.True(Sight.Shows("solution-button"));
        // A delegate's Target is the object its method belongs to, so this shows that the reopened
        // view offers this microscope's own solution again.
        Assert.Same(microscope, PlayUI.instance.trickSolution!.Target);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"Expected {expected}, but found {actual}.");
}
