/*
 * Tests two locks on hand-built views, calling their click methods directly instead of tapping.
 * Each lock's script gives Key, so Key in Owned means that the lock has opened, and the save data
 * for episode 3 must then hold the puzzle's number. Both tests go on to check what an opened lock
 * still shows or allows.
 */
namespace Coldbloom.Tests;

/// <summary>The charge locker's keypad of symbols and the security bag's x-rayed wheels.</summary>
public sealed class LockersTests : PlayTest
{
    [Fact]
    public void The_charge_locker_counts_presses_not_characters_and_forgets_a_half_entry_when_closed()
    {
        Start(episode: 3);
        var view = View(searchable: false);
        var entry = view.Child("entry").Place(0, 300, 600, 100).Add(new Label());
        var backlight = view.Child("backlight").Place(0, 300, 620, 120).Add(new Image());
        // The answer has four characters but takes three presses, because the "ΔΔ" key enters two
        // at once. That is why maxCount is 3 and not the length of str_answer.
        var locker = view.Add(new Puzzle_BombLocker
        {
            state_clearEvent = Script(Give(Key)),
            tmp_inputNum = entry,
            image_lcd = backlight,
            obj_block = view.Child("block").Hidden(),
            str_answer = "ΔΔO+",
            maxCount = 3,
        });
        view.Show();
        Game.Step();
        Assert.Equal(Colour.Red, backlight.Colour);

        locker.Click_Button("Δ");
        view.Hide();
        view.Show();
        Assert.Equal("", entry.Text);

        // Uses the right keys in the wrong order, giving "OΔΔ+", so the entry is judged on its
        // order and not just on which keys were pressed.
        foreach (var key in (string[])["O", "ΔΔ", "+"]) locker.Click_Button(key);
        Game.Wait(0.3);
        Assert.Equal(Colour.Red, entry.Colour);
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("", Colour.White), (entry.Text, entry.Colour));

        foreach (var key in (string[])["ΔΔ", "O", "+"]) locker.Click_Button(key);
        Game.WaitUntil(() => Owned.Contains(Key), 3);
        // A solved lock keeps its entry when reopened, unlike the half entry above.
        view.Hide();
        view.Show();
        Assert.Equal(("ΔΔO+", Colour.Green, Colour.Green), (entry.Text, entry.Colour, backlight.Colour));
        Assert.Contains(10, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);
    }

    [Fact]
    public void The_bag_opens_on_the_digits_its_x_ray_shows_and_then_refuses_its_wheels()
    {
        Start(episode: 3);
        var view = View();
        var pictures = Enumerable.Range(0, 10).Select(digit => Sprite.Load("ui/icons/key")).ToArray();
        var xray = Enumerable.Range(0, 4).Select(place => view.Child($"xray-{place}").Add(new Image())).ToArray();
        var (top, bottom) = (view.Child("top").Stretch(), view.Child("bottom").Stretch().Hidden());
        var faces = Enumerable.Range(0, 4).Select(place => bottom.Child($"face-{place}").Add(new Label("0"))).ToArray();
        Puzzle_SercurityBag bag = null!;
        // The handlers capture the variable bag, not its value, so they may be made while it is
        // still null. It has to be assigned before a wheel is clicked.
        var wheels = Enumerable.Range(0, 4).Select(place => bottom.Child($"wheel-{place}").Add(new Button(() => bag.Click_Button(place))))
            .ToArray();
        bag = view.Add(new Puzzle_SercurityBag
        {
            state_clearEvent = Script(Give(Key)),
            sp_xrayNum = pictures,
            img_xrayNum = xray,
            obj_top = top,
            obj_bottom = bottom,
            buttons = wheels,
            tmp_num = faces,
        });
        view.Show();
        Game.Step();
        Assert.All(Enumerable.Range(0, 4), place => Assert.Same(pictures[bag.answerNum[place]], xray[place].Sprite));

        bag.Click_PositionMove();
        Assert.True(bottom.IsShown);
        Assert.False(Sight.Shows("search-button"));
        // Wheels start at 0 and move on by one a press, so a 3 takes three presses. A 0 gets a
        // full lap of ten, as it would otherwise not be pressed at all.
        foreach (var (place, digit) in bag.answerNum.Index())
        {
            for (var turn = 0; turn < (digit == 0 ? 10 : digit); turn++) bag.Click_Button(place);
        }
        Game.WaitUntil(() => Owned.Contains(Key), 3);
        Assert.True(top.IsShown);
        Assert.All(wheels, wheel => Assert.False(wheel.Interactable));
        Assert.Contains(12, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);
    }
}
