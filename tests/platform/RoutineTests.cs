/*
 * Checks when routines start, wait, end and get cut short. Noting builds a routine that writes a
 * count into the diary after each wait, so Expect shows how far it got. A component on a child of
 * the canvas owns the routines, and hiding or destroying that child acts on them.
 */
namespace Coldbloom.Tests;

public sealed class RoutineTests : PlatformTest
{
    readonly Component owner;

    /// <summary>
    /// Exceptions are allowed here because a headless run otherwise fails on one, and a test below
    /// throws on purpose.
    /// </summary>
    public RoutineTests() => owner = Start(setup: new() { AllowsExceptions = true }).Child().Add(new CanvasGroup());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_scaled_time()
    {
        owner.Run(Noting(Wait.Seconds(1), Wait.Until(() => true), Wait.Frame));
        Expect("0");

        Time.Scale = 0;
        Game.Wait(5);
        Time.Scale = 1;
        // A second is 60 frames: 59 leave the wait open, and the five seconds at scale zero
        // counted for nothing. On the 60th the condition that already holds passes in the same
        // frame, so 1 and 2 come together.
        Game.Step(59);
        Expect();
        Game.Step();
        Expect("1", "2");
        Game.Step();
        Expect("3");
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_routine_ends_with_its_object_unless_it_runs_to_the_end(bool toEnd, bool destroyed, bool finishes)
    {
        var routine = toEnd ? owner.RunToEnd(Noting(Wait.Frame)) : owner.Run(Noting(Wait.Frame));
        if (destroyed) owner.Object.Destroy();
        else owner.Object.Hide();
        // Showing the object again must not revive a routine that hiding it has ended.
        owner.Object.Show();
        Game.Step(2);

        Expect(finishes ? ["0", "1"] : ["0"]);
        Assert.Equal(!finishes, routine.WasCutShort);
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_goes_on_to_its_next_wait()
    {
        owner.Run(Steps());
        Game.Step(5);
        Expect("0");

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            owner.Object.Hide();
            // The inner routine still starts and notes 0, but its frame wait is not resumed, so no
            // 1 follows.
            yield return Wait.For(Noting(Wait.Frame));
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        var failing = owner.Run(Noting(Wait.Frame, Wait.While(() => throw new InvalidOperationException())));
        // A routine waiting on the failed one is released by its end and notes 1.
        owner.Run(Noting(Wait.For(failing)));
        Game.Step(2);

        Expect("0", "0", "1", "1");
        Assert.True(failing.WasCutShort);
        Assert.Single(Game.Log);
    }

    [Fact]
    public void A_timed_change_ends_on_exactly_one()
    {
        List<float> progress = [];
        owner.Run([Wait.Over(0.105f, progress.Add)]);
        Game.Wait(1);

        // 0.105 seconds are 6.3 frames, so seven calls are made; unclamped, the last would report
        // about 1.11.
        Assert.Equal(7, progress.Count);
        Assert.Equal(1, progress[^1]);
    }

    /// <summary>Notes 0, and then how many of the waits are over.</summary>
    IEnumerable<Wait> Noting(params Wait[] waits)
    {
        // An iterator's body runs when it is first advanced, so 0 marks the routine's start and
        // not the call that made it.
        Diary.Add("0");
        foreach (var (index, wait) in waits.Index())
        {
            yield return wait;
            Diary.Add($"{index + 1}");
        }
    }
}
