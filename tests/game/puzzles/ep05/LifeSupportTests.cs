/*
 * Drives the filter cleaner, the heat control and the console through simulated play. Each test
 * passes one of the two builders to Furnish, which assembles plain parts under the inherited view,
 * and then steps or waits, since many reactions come in a later step than the change that causes
 * them. The heat control and the console refer to each other, so BuildConsole links and returns
 * both. Repairs are often imitated by showing and hiding state objects directly. Scrambles and
 * codes depend on the seed, so the tests search for or read the answer and never assume it.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The shelter's air and heat: the filter cleaner, the heat's switches and the console that watches both.</summary>
public sealed class LifeSupportTests() : ShelterTest(episode: 5)
{
    /// <summary>
    /// A mark's number is its index here. BuildConsole loads six sprites by that index and supplies
    /// six markDigits, so a change of length has to be made there too.
    /// </summary>
    static readonly string[] MarkIcons = ["alert", "bag", "bomb", "clock", "cloud", "flag"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_dirty_filter_is_scrambled_solvable_and_washed_again_and_again(int seed)
    {
        var cleaner = Furnish(BuildCleaner, seed);
        view.Show();
        Game.Wait(0.1);
        // The second round puts a new dirty filter into a cleaner that has already washed one.
        for (var filter = 0; filter < 2; filter++)
        {
            cleaner.state_getitem.Hide();
            cleaner.state_equip.Show();
            Game.Step(2);
            // IsWhole is also true when no tile lies under the slots, so this shows both that the
            // tiles were laid out and that at least one is out of place.
            Assert.False(IsWhole(cleaner));
            Unscramble(cleaner);
            Game.Wait(1.5);
            Assert.Equal((false, true), (cleaner.state_equip.IsShown, cleaner.state_getitem.IsShown));
        }
        Assert.Contains(18, Solved);

        // A row turned three times is back where it was.
        var before = cleaner.tr_posRoot.FindAll<Puzzle_EP5_FilterCleaner_Item>().Select(tile => tile.Object.Parent).ToList();
        for (var turn = 0; turn < 3; turn++) cleaner.Click_Mode_Right(1);
        Assert.Equal(before, cleaner.tr_posRoot.FindAll<Puzzle_EP5_FilterCleaner_Item>().Select(tile => tile.Object.Parent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_heat_fails_scrambled_and_is_mended_by_turns_or_by_the_hint(int seed)
    {
        var (console, heat) = Furnish(BuildConsole, seed);
        view.Show();
        Game.Wait(0.1);
        // The first warning scrambles the pieces. The second finds the heat already failed and has
        // to leave them as they are, or a repeated warning would undo a half-finished repair.
        console.TemperChange_Warnning();
        Assert.False(AllBlue(heat));
        var scrambled = Arrangement(heat);
        console.TemperChange_Warnning();
        Assert.Equal(scrambled, Arrangement(heat));

        // Even seeds take the hint and odd seeds the switches, so each way is tried on two seeds.
        if (seed % 2 == 0)
        {
            heat.Clear_Solution();
        }
        else
        {
            foreach (var group in heat.tr_buttonRoot.FindAll<Puzzle_EP5_TemperatureSwitch>())
            {
                // A group has four places and one blue piece, so at most three turns bring it to
                // the first place, which is also the answer place. The bound ends the loop if the
                // turns never get it there.
                for (var turns = 0; group.myPos[0].Children[0].Name != "blue" && turns < 4; turns++)
                {
                    group.Click_Button();
                    // One step after a click the turn is still running, so even the click that
                    // solves the last group must not have set the flag yet. Waiting for input to
                    // unblock lets the pieces settle before they are read again.
                    Game.Step();
                    Assert.False(console.isClean_temper);
                    Game.WaitUntil(() => !IsBlocked);
                }
            }
        }
        Assert.True(console.isClean_temper);
        Assert.True(heat.obj_block.IsShown);
        Assert.Contains(19, Solved);
    }

    [Fact]
    public void The_console_shows_four_marks_in_order_and_opens_on_the_press_that_completes_their_code()
    {
        var (console, _) = Furnish(BuildConsole, seed: 7);
        // Turns each shown sprite back into its mark number; a sprite missing from sp_marks would
        // give -1.
        int[] Marks() => [.. console.img_marks.Select(image => Array.IndexOf(console.sp_marks, image.Sprite))];

        // The code is drawn before the console is ever looked at, so whatever happens first it does not change.
        Game.Wait(0.5);
        var drawn = Marks();
        view.Show();
        Game.Wait(0.1);
        var marks = Marks();
        Assert.Equal(drawn, marks);
        Assert.Equal(marks.Order(), marks);
        Assert.Equal(4, marks.Distinct().Count());

        // Ten presses carry a digit from 0 round to 0, so the presses below can be counted from 0.
        for (var turn = 0; turn < 10; turn++) console.Click_Input(0);
        Assert.Equal("0", console.tmp_inputs[0].Text);
        // Index runs before Reverse, so each mark keeps the number of its own input while the
        // inputs are filled from last to first.
        foreach (var (order, mark) in marks.Index().Reverse())
        {
            for (var turn = 0; turn < console.ReplaceNum(mark); turn++) console.Click_Input(order);
        }
        Game.Wait(2);
        Assert.Equal((1, false), (outcomes, console.obj_cover.IsShown));
        Assert.Contains(20, Solved);
    }

    [Fact]
    public void Air_and_heat_fail_with_the_shelter_and_each_repair_wears_out_again()
    {
        var (console, heat) = Furnish(BuildConsole);
        var (environment, gas) = (Flag(), Flag());
        // The filter lasts 30 seconds and the heat 60, so the waits below can tell one failure
        // from the other.
        var monitor = Play.Scripts.Add(new Puzzle_DeviceManager
        {
            device = console,
            obj_condition_environmet = environment,
            obj_condition_gas = gas,
            filter_currentTime = 30,
            temper_currentTime = 60,
        });
        Game.Wait(0.5);
        console.state_clean.Show();
        Game.Wait(0.5);
        Assert.False(Play.Gauge.isWarning_filter);

        environment.Show();
        Game.Wait(0.1);
        Assert.Equal((true, true, true), (Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper, console.state_dirty.IsShown));

        console.state_dirty.Hide();
        console.state_clean.Show();
        heat.Clear_Solution();
        Game.Wait(0.1);
        Assert.Equal((false, false), (Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper));

        // About 31 seconds after the repair the filter's 30 have run out but the heat's 60 have
        // not; the next wait brings the total to about 61, past both.
        Game.Wait(31);
        Assert.Equal((true, false, true), (Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper, console.state_dirty.IsShown));
        Game.Wait(30);
        Assert.True(Play.Gauge.isWarning_temper);
        Assert.False(AllBlue(heat));

        // Gas raises the mask's warning and clears the other two, though neither device has been
        // repaired.
        gas.Show();
        Game.Wait(0.1);
        Assert.Equal((true, false, false), (Play.Gauge.isWarning_mask, Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper));
        Assert.NotNull(monitor);
    }

    [Fact]
    public void A_filter_taken_before_the_air_fails_does_not_come_back_to_the_bay()
    {
        var (console, _) = Furnish(BuildConsole);
        var environment = Flag();
        Play.Scripts.Add(new Puzzle_DeviceManager
        {
            device = console,
            obj_condition_environmet = environment,
            obj_condition_gas = Flag(),
            filter_currentTime = 30,
            temper_currentTime = 60,
        });
        Game.Wait(0.5);
        // The clean filter starts hidden, so hiding the dirty one leaves the bay empty. The
        // failure must then raise the warning without showing either filter.
        console.state_dirty.Hide();

        environment.Show();
        Game.Wait(0.1);
        Assert.Equal((true, false, false), (Play.Gauge.isWarning_filter, console.state_dirty.IsShown, console.state_clean.IsShown));

        // Once a clean filter is in the bay, the 30 seconds wear it out as usual and the dirty one
        // appears.
        console.state_clean.Show();
        Game.Wait(31);
        Assert.Equal((true, true), (Play.Gauge.isWarning_filter, console.state_dirty.IsShown));
    }

    Puzzle_EP5_FilterCleaner BuildCleaner()
    {
        var (slots, tiles, buttons) = (Part("slots"), Part("tiles"), Part("buttons"));
        for (var slot = 0; slot < 9; slot++) Part($"slot-{slot}", under: slots);
        for (var tile = 0; tile < 9; tile++) Part($"tile-{tile}", under: tiles).Add(new Puzzle_EP5_FilterCleaner_Item { myNum = tile });
        // Four directions for each of three lines make twelve buttons.
        for (var button = 0; button < 12; button++) Part($"button-{button}", under: buttons).Add(new Button());
        var dirt = Part("dirt").Add(new Image());
        return view.Add(new Puzzle_EP5_FilterCleaner
        {
            tr_posRoot = slots,
            tr_itemRoot = tiles,
            tr_button_Root = buttons,
            img_dirty = dirt,
            pa_smog = Part("smog").Add(new ParticleSystem()),
            puzzle_filter = Part("puzzle", shown: false),
            state_equip = Part("filter-in", shown: false),
            state_getitem = Part("clean", shown: false),
            simbol_noFilter = Part("none"),
            simbol_dirty = Part("dirty", shown: false),
            simbol_clean = Part("washed", shown: false),
        });
    }

    /// <summary>
    /// Compares each tile's number with the name of the slot holding it, so the slot names made in
    /// BuildCleaner must keep their form.
    /// </summary>
    static bool IsWhole(Puzzle_EP5_FilterCleaner cleaner) =>
        cleaner.tr_posRoot.FindAll<Puzzle_EP5_FilterCleaner_Item>().All(tile => tile.Object.Parent!.Name == $"slot-{tile.myNum}");

    /// <summary>The shuffle turns rows right and then columns down, so some turns of columns up and then rows left undo it.</summary>
    static void Unscramble(Puzzle_EP5_FilterCleaner cleaner)
    {
        // Reads the code as six base-3 digits, three for columns and three for rows, since a third
        // turn restores a line; that gives 3^6 = 729 tries. Code 86 is 2 + 3 + 81, so column 0
        // goes up twice, column 1 up once and row 1 left once.
        for (var code = 0; code < 729 && !IsWhole(cleaner); code++)
        {
            var turns = Enumerable.Range(0, 6).Select(place => code / (int)Math.Pow(3, place) % 3).ToArray();
            Turn(turns[..3], cleaner.Click_Mode_Up);
            Turn(turns[3..], cleaner.Click_Mode_Left);
            if (IsWhole(cleaner)) break;
            // A failed try is undone in reverse order, rows before columns, because row and column
            // turns do not commute. Otherwise the next code would start from a different scramble.
            Turn(turns[3..], cleaner.Click_Mode_Right);
            Turn(turns[..3], cleaner.Click_Mode_Down);
        }
        Assert.True(IsWhole(cleaner));
    }

    static void Turn(int[] turns, Action<int> line)
    {
        foreach (var (index, count) in turns.Index())
        {
            for (var turn = 0; turn < count; turn++) line(index);
        }
    }

    (Puzzle_EP5_ManagementDevice, Puzzle_EP5_TemperatureControl) BuildConsole()
    {
        var (groups, places) = (Part("groups"), Part("places"));
        // Two groups of four, each with its blue piece first, so the heat starts mended.
        var pieces = new[] { "blue", "red", "red", "red", "blue", "red", "red", "red" };
        var slots = pieces.Select((piece, index) =>
        {
            var slot = Part($"place-{index}", under: places);
            Part(piece, under: slot);
            return slot;
        }).ToArray();
        var heat = view.Add(new Puzzle_EP5_TemperatureControl
        {
            tr_buttonRoot = groups,
            tr_allPosRoot = places,
            tr_answerPos = [slots[0], slots[4]],
            led_warning = Part("warning", shown: false),
            led_clear = Part("normal"),
            obj_block = Part("block"),
        });
        foreach (var group in slots.Chunk(4)) Part("group", under: groups).Add(new Puzzle_EP5_TemperatureSwitch { temperatureCtrl = heat, myPos = group });
        var console = view.Add(new Puzzle_EP5_ManagementDevice
        {
            temperCtrl = heat,
            state_clean = Part("clean", shown: false),
            state_dirty = Part("dirty"),
            img_marks = [.. Enumerable.Range(0, 4).Select(mark => Part($"mark-{mark}").Add(new Image()))],
            sp_marks = [.. Enumerable.Range(0, 6).Select(mark => Sprite.Load($"ui/icons/{MarkIcons[mark]}"))],
            markDigits = [7, 2, 9, 4, 1, 6],
            simbom_air_normal = Part("air"),
            simbol_air_warning = Part("air-warning"),
            simbol_temper_normal = Part("heat"),
            simbol_temper_warning = Part("heat-warning"),
            obj_cover = Part("cover"),
            led_lock = Part("locked"),
            led_open = Part("open", shown: false),
            tmp_inputs = [.. Enumerable.Range(0, 4).Select(digit => Text($"digit-{digit}"))],
            isClean_temper = true,
            state_clearEvent = outcome,
        });
        // The console needs the heat control when it is made, so the link back can only be set
        // afterwards.
        heat.device = console;
        return (console, heat);
    }

    static bool AllBlue(Puzzle_EP5_TemperatureControl heat) => heat.tr_answerPos.All(place => place.Children[0].Name == "blue");

    /// <summary>
    /// Lists the piece names in the fixed order of the places, so two equal strings mean the same
    /// colours in the same places.
    /// </summary>
    static string Arrangement(Puzzle_EP5_TemperatureControl heat) =>
        string.Join(' ', heat.tr_allPosRoot.Children.Select(place => place.Children[0].Name));
}
