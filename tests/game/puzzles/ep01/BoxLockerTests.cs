namespace Coldbloom.Tests;

/// <summary>The staff locker's six picture wheels, which open it the moment they show its code.</summary>
public sealed class BoxLockerTests : Ep01PuzzleTest
{
    static readonly int[] Code = [2, 7, 0, 4, 9, 3];

    [Fact]
    public void Six_wheels_at_the_code_release_it_once_and_let_the_view_be_searched()
    {
        Start();
        var view = View(searchable: false);
        Sprite[] digits = [.. Enumerable.Range(0, 10).Select(_ => Sprite.Load("ui/icons/use"))];
        var faces = Enumerable.Range(0, 6).Select(_ => view.Child("wheel").Add(new Image(digits[0]))).ToArray();
        var (locked, released) = (view.Child("locked"), view.Child("released").Hidden());
        var flash = Lamp(view, seconds: 0.8f);
        var locker = view.Add(new Puzzle_BoxLocker
        {
            sprite_nums = digits,
            image_num_1st = faces[0],
            image_num_2nd = faces[1],
            image_num_3rd = faces[2],
            image_num_4th = faces[3],
            image_num_5th = faces[4],
            image_num_6th = faces[5],
            obj_clearLed = flash,
            obj_led_lock = locked,
            obj_led_release = released,
            state_clear = Outcome(),
            answerNums = Code,
        });
        view.Show();
        Game.Step();
        Action[] wheels =
        [
            locker.Click_Button_1st, locker.Click_Button_2nd, locker.Click_Button_3rd,
            locker.Click_Button_4th, locker.Click_Button_5th, locker.Click_Button_6th,
        ];
        Assert.False(Sight.Shows("search-button"));

        // The third wheel reads 0 from the start, so it must go once round before it counts.
        wheels[2]();
        foreach (var (turn, digit) in wheels.Zip(Code))
        {
            for (var presses = 0; presses < (digit == 0 ? 9 : digit); presses++) turn();
        }
        Assert.Same(digits[Code[5]], faces[5].Sprite);
        Assert.True(IsBlocked && released.IsShown && !locked.IsShown && flash.IsShown);
        Assert.Contains("effect_puzzleClear", Game.Sounds);

        Assert.Equal(0.8, SecondsUntil(() => !IsBlocked), 0.05);
        Settle();
        Assert.Equal(1, OutcomeRuns);
        Assert.Equal([4], SolvedPuzzles);
        Assert.True(Sight.Shows("search-button"));

        // Turned away and back again, it runs its routine but its outcome has been spent.
        for (var presses = 0; presses < 10; presses++) wheels[0]();
        Game.Wait(2);
        Assert.Equal(1, OutcomeRuns);
    }
}
