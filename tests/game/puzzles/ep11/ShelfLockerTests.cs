/*
 * Covers two separate locks, each with its own opener. OpenCabinet builds a keypad that shows a
 * star per key and judges on the fourth; OpenCar builds four digit wheels whose panel appears with
 * the battery and which are compared as they turn. Both run the shared outcome some time after the
 * match, and both withdraw the solution when solved. The car's strips show at most one lamp apiece
 * until the lock opens, then light completely.
 */
namespace Coldbloom.Tests;

/// <summary>The shelf's two smaller locks: the cabinet's starred keypad and the charging car's wheels with their wandering lamps.</summary>
public sealed class ShelfLockerTests : LabDeviceTest
{
    static readonly int[] Keys = [5, 0, 7, 2], Digits = [3, 1, 4, 2];

    Puzzle_EP11_StarLocker cabinet = null!;
    Puzzle_EP11_CarLocker car = null!;
    SceneObject battery = null!;
    SceneObject[] keys = [], wheels = [];

    void OpenCabinet()
    {
        Open(view =>
        {
            var pad = view.Child("pad").Stretch();
            cabinet = view.Add(new Puzzle_EP11_StarLocker
            {
                state_clearEvent = Outcome,
                tr_buttonsRoot = pad,
                img_led = Lamp(view, "led"),
                tmp_inputText = Part(view, "entry").Add(new Label("")),
                arr_answer = Keys,
            });
            // Nine keys, three to a row, counted from 0: key 5 is in row 1, column 2, at x 0 and y
            // 50.
            keys = [.. Enumerable.Range(0, 9).Select(i => Pressable(pad, $"key-{i}", -300 + 150 * (i % 3), 200 - 150 * (i / 3), () => cabinet.Click_Num(i)))];
        }, episode: 11);
    }

    void OpenCar(int[] lamps)
    {
        Open(view =>
        {
            battery = Part(view, "battery").Hidden();
            var panel = view.Child("panel").Stretch().Hidden();
            // Each number is a strip's lamp count. Four are needed, since strips 0 to 3 are handed
            // to the car below.
            var strips = lamps.Select((count, k) =>
            {
                var strip = panel.Child($"strip-{k}").Stretch();
                for (var i = 0; i < count; i++) Part(strip, $"lamp-{i}", -300 + 200 * k, 300 - 40 * i, 30);
                return strip;
            }).ToArray();
            car = view.Add(new Puzzle_EP11_CarLocker
            {
                state_clearEvent = Outcome,
                obj_battery = battery,
                root_puzzle = panel,
                tr_led_0 = strips[0],
                tr_led_1 = strips[1],
                tr_led_2 = strips[2],
                tr_led_3 = strips[3],
                tmp_inputNum = [],
                arr_answer = Digits,
            });
            wheels = [.. Enumerable.Range(0, 4).Select(i => Pressable(panel, $"wheel-{i}", -300 + 200 * i, -200, () => car.Click_Num(i)))];
            // The digits are children of the wheels, which are made after the car, so its array
            // starts empty and is replaced here.
            car.tmp_inputNum = [.. wheels.Select(wheel => wheel.Child("digit").Add(new Label("0")))];
        }, episode: 11);
    }

    /// <summary>
    /// Lit lamps per strip, in strip order. A strip's children are its lamps alone, so the count
    /// needs no filter by kind.
    /// </summary>
    int[] LitPerStrip => [.. new[] { car.tr_led_0, car.tr_led_1, car.tr_led_2, car.tr_led_3 }.Select(strip => strip.Children.Count(lamp => lamp.IsShown))];

    [Fact]
    public void The_cabinet_shows_only_stars_and_judges_the_keys_by_their_place()
    {
        OpenCabinet();
        Assert.True(SolutionOffered);
        // With key 7 pressed next the entry is 5 0 2 7, the right keys with the last two
        // exchanged, so only their order is wrong.
        foreach (var key in new[] { 5, 0, 2 }) Press(keys[key]);
        Assert.Equal(("***", "sfx_button_metal_light"), (cabinet.tmp_inputText.Text, LastSound));
        Press(keys[7]);
        Assert.True(IsBlocked);
        Game.Wait(0.1);
        Assert.Equal(("sfx_failed_light", Colour.Red), (LastSound, cabinet.img_led.Colour));
        Settle();
        Assert.Equal(("", Colour.Clear, false), (cabinet.tmp_inputText.Text, cabinet.img_led.Colour, IsOpened));

        foreach (var key in Keys) Press(keys[key]);
        Assert.InRange(SecondsUntil(() => IsOpened), 1, 1.2);
        Assert.Equal((Colour.Cyan, false), (cabinet.img_led.Colour, SolutionOffered));
        // A fifth key after the lock has cleared must not add a star.
        Press(keys[1]);
        Assert.Equal("****", cabinet.tmp_inputText.Text);
    }

    [Fact]
    public void The_cabinets_solution_presses_its_keys_from_a_fresh_entry()
    {
        OpenCabinet();
        // A stray key that the hint has to drop; kept, it would push the answer out of place and
        // show two stars below.
        Press(keys[8]);
        PressSolutionHint();
        Game.Wait(0.1);
        Assert.Equal(("*", true), (cabinet.tmp_inputText.Text, IsBlocked));
        Game.WaitUntil(() => IsOpened);
        Assert.Equal(Keys, cabinet.arr_input);
    }

    [Fact]
    public void The_car_waits_for_its_battery_and_then_each_strip_shows_one_wandering_lamp()
    {
        OpenCar([5, 3, 4, 1]);
        Assert.False(car.root_puzzle.IsShown || SolutionOffered);

        battery.Show();
        Game.Wait(0.05);
        Assert.True(car.root_puzzle.IsShown && SolutionOffered);
        var lit = new HashSet<string>();
        // Sixty looks over about 1.2 seconds. A strip may be dark at any of them but never shows
        // two lamps, and the names collected must cover the first strip's five.
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Wait(0.02);
            Assert.All(LitPerStrip, count => Assert.InRange(count, 0, 1));
            lit.UnionWith(car.tr_led_0.Children.Where(lamp => lamp.IsShown).Select(lamp => lamp.Name));
        }
        Assert.Equal(5, lit.Count);
    }

    [Fact]
    public void The_car_opens_on_its_digits_lights_every_lamp_and_then_refuses_turns()
    {
        OpenCar([5, 3, 4, 1]);
        battery.Show();
        Game.Wait(0.05);
        // The wheels start at 0, so the presses equal the digits 3, 1, 4 and 2. The match comes on
        // the last press, while the outcome follows later.
        foreach (var (wheel, digit) in Digits.Index()) for (var turn = 0; turn < digit; turn++) Press(wheels[wheel]);
        Assert.True(car.isClear);
        Game.WaitUntil(() => IsOpened);
        Assert.Equal([5, 3, 4, 1], LitPerStrip);
        Assert.False(SolutionOffered);

        // A wheel still turning would show 4.
        Press(wheels[0]);
        Assert.Equal("3", car.tmp_inputNum[0].Text);
    }

    [Fact]
    public void The_cars_solution_sets_every_wheel_and_opens()
    {
        OpenCar([2, 2, 2, 2]);
        battery.Show();
        Game.Wait(0.05);
        // Puts the last wheel at 1, so the hint starts from a wheel that isn't at 0 and still has
        // to end at 2.
        Press(wheels[3]);
        PressSolutionHint();
        Game.WaitUntil(() => IsOpened);
        Assert.Equal("3142", string.Concat(car.tmp_inputNum.Select(face => face.Text)));
    }
}
