/*
 * Tests two devices of the cold store, each opened by its own helper, which fills the fields its
 * tests read. The battery device takes one ampere and one volt cartridge, shows their product in
 * watts and runs a locker's outcome when that wattage is a listed one. The gas control has four
 * dials that wake with a valve, and it clears when their settings equal the answer. Both rely on
 * game time passing between action and check, which Fit and Turn provide by waiting after their
 * input.
 */
namespace Coldbloom.Tests;

/// <summary>The battery device that unfreezes the lockers, and the gas control's needle dials.</summary>
public sealed class ColdStoreDeviceTests : LabDeviceTest
{
    Puzzle_EP10_ElectricDevice device = null!;
    /// <summary>
    /// One flag for each locker, shown when that locker's outcome script runs. Tests read these to
    /// learn which outcome the device chose.
    /// </summary>
    Dictionary<string, SceneObject> unfrozen = [];

    protected override int Episode => 10;

    static List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(10) ?? [];

    void OpenDevice()
    {
        Open(view =>
        {
            // The order ties names to outcomes by position, so it must match the order in which
            // the state fields are assigned below.
            string[] lockers = ["A-1", "A-2", "B-1", "B-2", "C-1", "C-2"];
            unfrozen = lockers.ToDictionary(name => name, _ => Flag());
            var outcomes = lockers.Select(name => Script(Switch(unfrozen[name]))).ToArray();
            // Places 0 to 2 are the ampere cartridges and 3 to 5 the volt ones, while
            // Equip_Battery takes item numbers 2 to 7. Item 2 therefore shows place 0 and item 7
            // shows place 5.
            var fitted = Enumerable.Range(0, 6).Select(i => Part(view, $"cartridge-{i}").Hidden()).ToArray();
            device = view.Add(new Puzzle_EP10_ElectricDevice
            {
                state_A1_Open = outcomes[0],
                state_A2_Open = outcomes[1],
                state_B1_Open = outcomes[2],
                state_B2_Open = outcomes[3],
                state_C1_Open = outcomes[4],
                state_C2_Open = outcomes[5],
                obj_equip_A10 = fitted[0],
                obj_equip_A25 = fitted[1],
                obj_equip_A50 = fitted[2],
                obj_equip_V20 = fitted[3],
                obj_equip_V60 = fitted[4],
                obj_equip_V90 = fitted[5],
                obj_led = Part(view, "led").Hidden(),
                tmp_result = Part(view, "watts").Add(new Label("0 W")),
                tmp_unfreezing = Part(view, "message").Hidden().Add(new Label()),
            });
        });
    }

    /// <summary>
    /// Fits the items in the order given and then lets the device come to rest. What was fitted
    /// earlier stays in, so a single item can complete a pair.
    /// </summary>
    void Fit(params int[] items)
    {
        foreach (var item in items) device.Equip_Battery(item);
        Settle();
    }

    /// <summary>
    /// Hides the flags again, so that a flag seen later proves a new run of its outcome and not the
    /// earlier one.
    /// </summary>
    void ThawAll()
    {
        foreach (var flag in unfrozen.Values) flag.Hide();
    }

    /// <summary>
    /// Items 2, 3 and 4 give 10, 25 and 50 amperes, and items 5, 6 and 7 give 20, 60 and 90 volts.
    /// So items 3 and 6 make 25 × 60 = 1500 W. The nine rows cover each possible pair, three of
    /// which belong to no locker.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 200, null)]
    [InlineData(3, 7, 2250, null)]
    [InlineData(4, 6, 3000, null)]
    [InlineData(3, 5, 500, "C-2")]
    [InlineData(2, 6, 600, "B-2")]
    [InlineData(2, 7, 900, "B-1")]
    [InlineData(4, 5, 1000, "A-1")]
    [InlineData(3, 6, 1500, "A-2")]
    [InlineData(4, 7, 4500, "C-1")]
    public void Each_pair_shows_its_watts_and_only_the_listed_wattages_unfreeze_their_locker(int ampere, int volt, int watts, string? locker)
    {
        OpenDevice();
        Fit(ampere, volt);

        Assert.Equal($"{watts} W", device.tmp_result.Text);
        Assert.Equal(locker is not null, device.obj_led.IsShown);
        Assert.Equal(locker is not null, device.tmp_unfreezing.Object.IsShown);
        if (locker is not null) Assert.Equal($"{locker} Unfreezing", device.tmp_unfreezing.Text);
        // With a null locker the filter on the left matches no name, so the same line also demands
        // that no flag is shown.
        Assert.Equal(unfrozen.Keys.Where(name => name == locker), unfrozen.Where(pair => pair.Value.IsShown).Select(pair => pair.Key));
        Assert.Equal(watts == 4500, Solved.Contains(43));
        Assert.True(device.obj_equip_A10.IsShown == (ampere == 2) && device.obj_equip_V90.IsShown == (volt == 7));
    }

    [Fact]
    public void Taking_a_cartridge_out_empties_its_slot_and_a_refitted_pair_unfreezes_again()
    {
        OpenDevice();
        Fit(4, 7);
        Assert.True(unfrozen["C-1"].IsShown);

        // Hiding the cartridge's object is how it is taken out. The device has to notice this by
        // itself within the next tenth of a second.
        device.obj_equip_V90.Hide();
        Game.Wait(0.1);
        Assert.Equal(("0 W", 0, false, false), (device.tmp_result.Text, device.V, device.obj_led.IsShown, device.tmp_unfreezing.Object.IsShown));

        ThawAll();
        // Only the volt cartridge is fitted again. The 50 amperes are still in, so the product is
        // 4500 W once more.
        Fit(7);
        Assert.True(unfrozen["C-1"].IsShown);

        // A second ampere cartridge replaces the first one's value; the slot's own script takes the first out.
        ThawAll();
        // The 90 volts stay in and the amperes drop from 50 to 10, which gives 900 W and locker
        // B-1.
        Fit(2);
        Assert.Equal(("900 W", true), (device.tmp_result.Text, unfrozen["B-1"].IsShown));
    }

    [Fact]
    public void Using_a_cartridge_item_fits_it_through_the_use_step()
    {
        OpenDevice();
        var socket = Thing(Switch(null));
        socket.isUseItem = true;
        socket.useItemIds = [Handle];
        Panel.Hide();
        Equip(Handle);
        Tap(socket);
        Settle();

        Assert.Equal((10, true), (device.A, device.obj_equip_A10.IsShown));
        // The watts stay at 0 because no volt cartridge is in: 10 × 0.
        Assert.Equal("0 W", device.tmp_result.Text);
    }

    // --- Gas control ---

    Puzzle_EP10_GasControl gas = null!;
    SceneObject[] dials = [];
    SceneObject valve = null!;

    static readonly int[] GasAnswer = [3, 0, 8, 5];

    /// <summary>
    /// The valve is set before the gas control is added, so passing true makes a device whose
    /// condition is met from its start.
    /// </summary>
    void OpenGas(bool open = false)
    {
        Open(view =>
        {
            valve = Part(view, "valve");
            valve.SetActive(open);
            var lamps = Part(view, "lamps");
            var needles = Enumerable.Range(0, 4).Select(i => Part(view, $"needle-{i}", -300 + 200 * i, 100)).ToArray();
            // One needle is hidden beforehand so that a test can see the device show it when the
            // valve opens.
            needles[2].Hide();
            gas = view.Add(new Puzzle_EP10_GasControl
            {
                state_clearEvent = Outcome,
                obj_puzzleCondition = valve,
                obj_ledRoot = lamps,
                obj_needles = needles,
                button_needles = [],
                obj_leds = [.. Enumerable.Range(0, 4).Select(i => Lamp(lamps, $"lamp-{i}"))],
                arr_answer = GasAnswer,
            });
            dials = [.. Enumerable.Range(0, 4).Select(i => Pressable(view, $"dial-{i}", -300 + 200 * i, -200, () => gas.Click_Button(i)))];
            // The dials begin switched off, so a dial that can be pressed later was enabled by the
            // device.
            foreach (var dial in dials) dial.Get<Button>().Interactable = false;
            gas.button_needles = [.. dials.Select(dial => dial.Get<Button>())];
        });
    }

    /// <summary>
    /// The wait after each press gives the needle time to reach its new angle before the next press
    /// or check.
    /// </summary>
    void Turn(int dial, int times)
    {
        for (var turn = 0; turn < times; turn++)
        {
            Press(dials[dial]);
            Game.Wait(0.2);
        }
    }

    [Fact]
    public void The_dials_start_with_the_valve_and_point_lower_with_each_setting_round_to_the_top()
    {
        OpenGas();
        Assert.False(gas.obj_needles[2].IsShown || gas.button_needles[0].Interactable);
        // The solution is on offer although the valve is still closed and the dials are off.
        Assert.True(SolutionOffered);

        valve.Show();
        Game.Wait(0.3);
        Assert.Equal("sfx_stabilization", LastSound);
        Assert.True(gas.obj_needles[2].IsShown);
        Assert.All(gas.obj_needles, needle => Assert.Equal(120, needle.Angle, tolerance: 0.01));

        Turn(0, 4);
        Assert.Equal(("sfx_button_metal_light", 4), (LastSound, gas.input_nums[0]));
        Assert.Equal(Puzzle_EP10_GasControl.AngleOf(4), gas.obj_needles[0].Angle, tolerance: 0.01);
        // A dial has nine settings, 0 to 8, so nine turns bring it back to 0 and its needle to the
        // 120 degrees it started from.
        Turn(1, 9);
        Assert.Equal(0, gas.input_nums[1]);
        Assert.Equal(120, gas.obj_needles[1].Angle, tolerance: 0.01);
        Assert.False(IsOpened);
    }

    [Fact]
    public void Setting_the_answer_by_hand_clears_the_gas_control()
    {
        OpenGas(open: true);
        // The second dial's setting is 0, so it is not turned at all. The answer is complete only
        // with the fifth turn of the last dial.
        foreach (var (dial, setting) in GasAnswer.Index()) Turn(dial, setting);
        Assert.True(IsBlocked);
        // Six blinks of a fifth of a second from the last turn, of which a quarter of a second has passed.
        Assert.InRange(SecondsUntil(() => IsOpened), 0.9, 1.0);

        Assert.All(gas.obj_leds, lamp => Assert.Equal(Colour.Green, lamp.Colour));
        Assert.True(gas.obj_ledRoot.IsShown);
        Assert.False(gas.button_needles[3].Interactable);
        Assert.Contains(44, Solved);
    }

    [Fact]
    public void The_gas_controls_solution_works_before_the_valve_opens()
    {
        OpenGas();
        PressSolutionHint();
        Game.WaitUntil(() => IsOpened, seconds: 3);
        Assert.Equal(GasAnswer, gas.input_nums);
        // Needles report wrapped angles, so the expected ones go through the same wrapping before
        // the exact comparison.
        Assert.Equal(GasAnswer.Select(setting => Angles.Wrap(Puzzle_EP10_GasControl.AngleOf(setting))), gas.obj_needles.Select(needle => needle.Angle));
        Assert.Contains(44, Solved);
        Assert.False(SolutionOffered);
    }
}
