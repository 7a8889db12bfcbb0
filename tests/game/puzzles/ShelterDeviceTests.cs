/*
 * Checks each shelter puzzle by building it from named plain parts, calling its click handlers or
 * showing its parts, and letting game time pass. Furnish starts the play screen, sets view and
 * outcome, and only then runs a Build method, which hangs the parts under view and wires the
 * device to them. Devices react over later frames, so tests step or wait before they assert, and
 * wait for IsBlocked to clear between clicks that animate. Success shows in the parts, in the
 * sound that outcome makes, or in the puzzle numbers that Solved reads.
 */
using Coldbloom.Game.Puzzles;
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_AreaData;
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_Button;

namespace Coldbloom.Tests;

/// <summary>The shelter's devices on a bare play screen, each in a close-up of plain parts.</summary>
public sealed class ShelterDeviceTests : PlayTest
{
    /// <summary>
    /// Set by Furnish and null before it. Part uses it as the default parent, and hiding or showing
    /// it is how the tests close and reopen the close-up.
    /// </summary>
    SceneObject view = null!;
    MyState outcome = null!;

    /// <summary>The outcome script makes a sound that no device makes.</summary>
    int outcomes => Game.Sounds.Count(sound => sound == "sfx_zombie");

    static readonly string[] MarkIcons = ["alert", "bag", "bomb", "clock", "cloud", "flag"];

    /// <summary>
    /// Gives an empty list when nothing is recorded for episode 5, so a check fails as an assertion
    /// instead of throwing on a missing key.
    /// </summary>
    static List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(5) ?? [];

    [Fact]
    public void The_circle_lock_opens_once_however_often_its_colours_match_again()
    {
        var circles = Furnish(BuildCircles);
        view.Show();
        Game.Wait(0.1);

        // A red token into the centre empties a green place, which the other red token, also among the green, cannot take.
        circles.redButtons[0].Click_My();
        Assert.Equal(1.3f, circles.redButtons[0].Object.Scale.X);
        Assert.False(circles.redButtons[1].Object.Get<Button>().Interactable);
        // Click_My is called directly, past the disabled button, so the handler itself has to
        // refuse the move.
        circles.redButtons[1].Click_My();
        Assert.Equal(AreaGroup.Green, circles.redButtons[1].myGroup);
        SolveByHand(circles);
        Game.Wait(2);
        Assert.Equal(1, outcomes);

        // Reset puts the tokens back and empties the centre, so ClearSolution can match the
        // colours a second time. The outcome and door sound must still count one.
        circles.Click_Reset();
        Assert.Equal(AreaGroup.Green, circles.redButtons[1].myGroup);
        Assert.Equal(circles.area_center, circles.area_empty);
        circles.ClearSolution();
        Game.Wait(2);

        Assert.Equal((1, 1), (outcomes, Game.Sounds.Count(sound => sound == "sfx_door_metal_heavy")));
        Assert.All(circles.greenButtons, token => Assert.Equal(CountType.Plus, token.myCountType));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_clue_voice_stammers_on_its_digit_where_its_place_says(int seed)
    {
        var radio = Furnish(BuildRadio, seed);
        radio.Create_Password();

        // Where the one run of equal digits stands, and how long it is, names the place in the password.
        (int Start, int Length)[] places = [(0, 2), (1, 2), (2, 2), (3, 2), (1, 3)];
        // Voices without a run give null, and five of those are expected. Single then demands
        // exactly one voice for each of the five places; 27731, with its pair at index 1, would
        // make the second password digit 7.
        var runs = radio.str_voices.Select(Run).ToList();
        Assert.Equal(5, runs.Count(run => run is null));
        Assert.Equal(radio.str_password, string.Concat(places.Select(place => runs.Single(run => run?.Place == place)!.Value.Digit)));
    }

    [Fact]
    public void The_radio_mends_even_if_its_view_closes_and_then_tunes_within_its_band()
    {
        var radio = Furnish(BuildRadio);
        view.Show();
        Game.Wait(0.1);
        radio.obj_speaker.Show();
        radio.obj_handle.Show();
        Game.Wait(0.1);
        // The view closes soon after the last part goes in, and the fixed radio must still replace
        // the broken one. IsShown is expected to be true under a hidden view, so it tells of the
        // part's own state.
        view.Hide();
        Game.Wait(1);
        Assert.Equal((true, false), (radio.obj_radio_fix.IsShown, radio.obj_radio_destroy.IsShown));

        view.Show();
        Game.Wait(0.1);
        radio.Click_Left();
        Assert.DoesNotContain("sfx_button_plastic_normal", Game.Sounds);
        radio.Click_Power();
        Assert.Equal(("88.0", Boxed(radio.str_voices[0])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        radio.Click_Right();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.5", Boxed(radio.str_voices[1])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        // The first step left returns to 88.0; the second finds no lower station and must stay
        // there rather than wrap to 107.9.
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.0", Boxed(radio.str_voices[0])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        Assert.True(radio.tmp_state.Object.IsShown);
    }

    /// <summary>A voice as the display shows it, one digit to a box.</summary>
    static string Boxed(string voice) => string.Join(' ', voice.ToCharArray());

    [Theory]
    [InlineData(3, "rare")]
    [InlineData(7, "good")]
    [InlineData(12, "well")]
    public void A_waffle_is_as_done_as_the_time_it_cooked(double seconds, string result)
    {
        var waffle = Furnish(BuildWaffle);
        view.Show();
        Game.Wait(0.1);
        waffle.obj_waffle_flour.Show();
        // The iron shuts itself over the batter within this wait. The time that then passes until
        // the cover opens decides the result: 3, 7 and 12 seconds give rare, good and well.
        Game.Wait(0.3);
        Assert.True(waffle.obj_cover_close.IsShown);
        Game.Wait(seconds);
        waffle.obj_cover_open.Show();
        Game.Wait(0.1);

        Assert.Equal([result], new[] { waffle.obj_waffle_rare, waffle.obj_waffle_good, waffle.obj_waffle_well }
            .Where(part => part.IsShown).Select(part => part.Name));
        Assert.Contains("ep5_sizzle", Game.Sounds);
    }

    [Fact]
    public void Closing_the_iron_as_the_batter_goes_in_still_shuts_it_on_the_batter()
    {
        var waffle = Furnish(BuildWaffle);
        view.Show();
        Game.Wait(0.1);
        waffle.obj_waffle_flour.Show();
        // Gives the device just one frame with the batter before the view is hidden. The closing
        // must still complete: cover shut, batter gone.
        Game.Step();
        view.Hide();
        Game.Wait(1);

        Assert.Equal((true, false, false), (waffle.obj_cover_close.IsShown, waffle.obj_cover_open.IsShown, waffle.obj_waffle_flour.IsShown));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_dirty_filter_is_scrambled_solvable_and_washed_again_and_again(int seed)
    {
        var cleaner = Furnish(BuildCleaner, seed);
        view.Show();
        Game.Wait(0.1);
        for (var filter = 0; filter < 2; filter++)
        {
            cleaner.state_getitem.Hide();
            cleaner.state_equip.Show();
            Game.Step(2);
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
        console.TemperChange_Warnning();
        Assert.False(AllBlue(heat));
        var scrambled = Arrangement(heat);
        // A second warning while the heat is already broken must not shuffle again, or a half-done
        // repair would be lost.
        console.TemperChange_Warnning();
        Assert.Equal(scrambled, Arrangement(heat));

        // Even seeds take the hint and odd seeds turn the groups by hand, so both ways of mending
        // meet scrambled boards.
        if (seed % 2 == 0)
        {
            heat.Clear_Solution();
        }
        else
        {
            foreach (var group in heat.tr_buttonRoot.FindAll<Puzzle_EP5_TemperatureSwitch>())
            {
                // The first place of each group is its answer place, so a group is done when blue
                // sits there. With four places and one blue, single-place turns need at most
                // three; the limit of four ends the loop if turning fails.
                for (var turns = 0; group.myPos[0].Children[0].Name != "blue" && turns < 4; turns++)
                {
                    group.Click_Button();
                    Game.Step();
                    // The heat must not count as mended one frame after a click, even on the last
                    // turn; the flag is expected once the block has lifted.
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
        // Turns the shown sprites back into mark numbers, which ReplaceNum takes; a sprite outside
        // sp_marks would read as -1.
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

        // Ten presses bring the first digit round to 0 again, so the presses below start from a
        // known value.
        for (var turn = 0; turn < 10; turn++) console.Click_Input(0);
        Assert.Equal("0", console.tmp_inputs[0].Text);
        // Filling the places from last to first shows that entry needs no fixed order and that the
        // completing press itself opens the cover. Each digit starts at 0, so a mark worth 4 takes
        // four presses.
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
        // The manager takes its conditions from whether these objects are shown, so the test
        // brings on the failure and the gas with Show.
        var (environment, gas) = (Flag(), Flag());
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

        // Swapping dirty for clean repairs the air and Clear_Solution the heat, so both countdowns
        // run from about here.
        console.state_dirty.Hide();
        console.state_clean.Show();
        heat.Clear_Solution();
        Game.Wait(0.1);
        Assert.Equal((false, false), (Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper));

        // 31 seconds outlast the filter's 30 but not the heat's 60. The next 30 bring the total to
        // 61, and the heat fails, scrambled again.
        Game.Wait(31);
        Assert.Equal((true, false, true), (Play.Gauge.isWarning_filter, Play.Gauge.isWarning_temper, console.state_dirty.IsShown));
        Game.Wait(30);
        Assert.True(Play.Gauge.isWarning_temper);
        Assert.False(AllBlue(heat));

        // Gas turns the mask warning on and the other two off, though neither device was mended.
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
        // Taking the filter out early leaves the bay empty, so the failure must raise its warning
        // without showing a dirty filter there again.
        console.state_dirty.Hide();

        environment.Show();
        Game.Wait(0.1);
        Assert.Equal((true, false, false), (Play.Gauge.isWarning_filter, console.state_dirty.IsShown, console.state_clean.IsShown));

        console.state_clean.Show();
        Game.Wait(31);
        Assert.Equal((true, true), (Play.Gauge.isWarning_filter, console.state_dirty.IsShown));
    }

    [Fact]
    public void The_cameras_want_the_radio_s_digits_and_the_third_one_moves_the_story_once()
    {
        var (cctv, radio) = Furnish(BuildCctv);
        view.Show();
        Game.Wait(0.1);
        // Adding one to each digit, with 9 becoming 0, gives an entry of the right length that is
        // wrong in every place: 29035 becomes 30146.
        var wrong = string.Concat(radio.str_password.Select(digit => (char)('0' + (digit - '0' + 1) % 10)));
        foreach (var digit in wrong) cctv.Click_Numpad($"{digit}");
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((true, ""), (cctv.obj_password.IsShown, cctv.tmp_input.Text));

        foreach (var digit in radio.str_password) cctv.Click_Numpad($"{digit}");
        Game.WaitUntil(() => cctv.obj_cam.IsShown && !IsBlocked);
        Assert.Equal("CAM0", cctv.tmp_camInfo.Text);
        Assert.Contains(25, Solved);

        // From CAM0 left does nothing. Three presses right reach CAM1 and CAM2 and then stop, and
        // left and right again return to CAM2. Four of these six presses change the picture, hence
        // four sounds, and the second visit to CAM2 must not run outcome again.
        cctv.Click_Button_Left();
        for (var page = 0; page < 3; page++)
        {
            cctv.Click_Button_Right();
            Game.WaitUntil(() => !IsBlocked);
        }
        cctv.Click_Button_Left();
        Game.WaitUntil(() => !IsBlocked);
        cctv.Click_Button_Right();
        Game.WaitUntil(() => !IsBlocked);

        Assert.Equal(("CAM2", 1), (cctv.tmp_camInfo.Text, outcomes));
        Assert.Equal(4, Game.Sounds.Count(sound => sound == "sfx_button_screen_light"));
    }

    [Fact]
    public void The_can_opens_only_to_a_steady_anticlockwise_turn()
    {
        var opener = Furnish(BuildOpener);
        view.Show();
        opener.obj_can_lock.Show();
        Game.Step(2);

        // Neither a jump from rest to 340, which is 20 degrees the wrong way, nor the leap from
        // there to 60 may crack the can.
        Turn(opener, 340);
        Assert.Equal(0, opener.img_crack.FillAmount);
        Turn(opener, 60);
        Assert.Equal(0, opener.img_crack.FillAmount);
        // Steps of 20 degrees do count. At 320 the can is still locked, and the last step to 330
        // opens it and brings the handle back to 0.
        for (var angle = 20; angle <= 320; angle += 20) Turn(opener, angle);
        Assert.True(opener.obj_can_lock.IsShown);
        Turn(opener, 330);

        Assert.Equal((false, true, 0f), (opener.obj_can_lock.IsShown, opener.obj_can_open.IsShown, opener.tr_handle.Angle));
    }

    /// <summary>
    /// Finds the first pair of equal neighbours and measures the run from there; null means that no
    /// neighbours match. In 27731 the run starts at index 1 with length 2, and the assert wants 5 +
    /// 1 - 2 = 4 distinct digits, which rules out any further repeat.
    /// </summary>
    static ((int, int) Place, char Digit)? Run(string voice)
    {
        var start = Enumerable.Range(0, voice.Length - 1).Where(at => voice[at] == voice[at + 1]).DefaultIfEmpty(-1).First();
        if (start < 0) return null;
        var length = voice.Skip(start).TakeWhile(digit => digit == voice[start]).Count();
        Assert.Equal(voice.Length + 1 - length, voice.Distinct().Count());
        return ((start, length), voice[start]);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_dispenser_offers_only_what_is_neither_held_nor_in_its_tray_and_breaks_down_empty_only_in_episode_6(int episode, bool breaks)
    {
        var supply = Furnish(BuildSupply, episode: episode);
        InventoryCtrl.instance.Add_Item(Putrid);
        view.Show();
        Game.Wait(0.1);
        Assert.Equal((false, true, true), (supply.toggle_fastfood.Interactable, supply.toggle_can.Interactable, supply.toggle_flour.Interactable));
        Assert.False(supply.button_recive.Interactable);

        supply.toggle_can.IsOn = true;
        Assert.Equal(1f, supply.button_recive.Object.Get<CanvasGroup>().Alpha);
        supply.Click_RecieveButton();
        Assert.Equal(("X0", true, false), (supply.tmp_can.Text, supply.obj_can.IsShown, supply.toggle_can.Interactable));
        Assert.Equal(0.2f, supply.button_recive.Object.Get<CanvasGroup>().Alpha);
        // Setting IsOn and calling the handler bypass the disabled controls, so the device itself
        // must refuse to take stock below zero.
        supply.toggle_can.IsOn = true;
        supply.Click_RecieveButton();
        Assert.Equal("X0", supply.tmp_can.Text);
        supply.toggle_can.IsOn = false;

        // Taken from the tray and reopened, an empty choice stays shut.
        supply.obj_can.Hide();
        view.Hide();
        view.Show();
        Game.Wait(0.1);
        Assert.False(supply.toggle_can.Interactable);

        // While Putrid was held the fastfood choice was shut. Removing it and reopening the view
        // makes the device look again and free the choice.
        InventoryCtrl.instance.Remove_Item(Putrid);
        view.Hide();
        view.Show();
        Game.Wait(0.1);
        supply.toggle_fastfood.IsOn = true;
        supply.Click_RecieveButton();
        supply.toggle_flour.IsOn = true;
        // Takes the last of the three single portions. Episode 6 then switches to the locker and
        // runs outcome; episode 5 keeps the empty supply on view.
        supply.Click_RecieveButton();
        Game.Wait(1);
        Assert.Equal((breaks, !breaks), (supply.mode_locker.IsShown, supply.mode_supply.IsShown));
        Assert.Equal(breaks ? 1 : 0, outcomes);
    }

    /// <summary>
    /// One frame passes for each angle, so the device sees separate movements; several angles set
    /// within a frame would look like a single jump.
    /// </summary>
    void Turn(Puzzle_EP5_Opner_Ctrl opener, float angle)
    {
        opener.tr_handle.Angle = angle;
        Game.Step();
    }

    /// <summary>
    /// Builds inside Start's furnish callback and hands the device out through built, which relies
    /// on the callback having run when Start returns. view and outcome are set first because the
    /// builders read them.
    /// </summary>
    T Furnish<T>(Func<T> build, int seed = 1, int episode = 5)
    {
        T built = default!;
        Start(episode: episode, seed: seed, furnish: () =>
        {
            view = View();
            outcome = Script(new MyEvent { myEventType = MyEventType.SFX, audio_sfxData = SFX_Data.sfx_zombie });
            Play.Scripts.Add(new EpisodeCustomEvent { myStates = [Script(Say(1)), Script(Say(2))] });
            built = build();
        });
        return built;
    }

    SceneObject Part(string name, bool shown = true, SceneObject? under = null)
    {
        var part = (under ?? view).Child(name);
        part.SetActive(shown);
        return part;
    }

    Label Text(string name) => Part(name).Add(new Label());

    /// <summary>
    /// Six tokens share seven places, two for each colour and one centre, so one place is left
    /// empty for a token to move into.
    /// </summary>
    Puzzle_EP5_MoveCircle_Ctrl BuildCircles()
    {
        Puzzle_EP5_MoveCircle_AreaData Place(AreaGroup group) => Part($"{group}").Add(new Puzzle_EP5_MoveCircle_AreaData { myAreaGroup = group });
        Puzzle_EP5_MoveCircle_AreaData[] Places(AreaGroup group) => [Place(group), Place(group)];
        Puzzle_EP5_MoveCircle_Button[] Tokens(ColorType colour) =>
            [.. Enumerable.Range(0, 2).Select(_ => Part($"{colour}").Add(new Puzzle_EP5_MoveCircle_Button { myColor = colour }))];

        var lockParts = new Puzzle_EP5_MoveCircle_Ctrl
        {
            state_clearEvent = outcome,
            area_center = Place(AreaGroup.Center),
            area_red = Places(AreaGroup.Red),
            area_green = Places(AreaGroup.Green),
            area_purple = Places(AreaGroup.Purple),
            redButtons = Tokens(ColorType.Red),
            greenButtons = Tokens(ColorType.Green),
            purpleButtons = Tokens(ColorType.Purple),
            obj_lock = Part("lock"),
            obj_unlock = Part("unlock", shown: false),
        };
        // Tokens are created before the controller that takes them, so their link back and their
        // buttons are wired here, before it joins the view.
        foreach (var token in (Puzzle_EP5_MoveCircle_Button[])[.. lockParts.redButtons, .. lockParts.greenButtons, .. lockParts.purpleButtons])
        {
            token.moveCircleCtrl = lockParts;
            token.Object.Add(new Button(token.Click_My));
        }
        return view.Add(lockParts);
    }

    /// <summary>Fills an empty coloured place with a stray token of its colour, and an empty centre with any stray token.</summary>
    void SolveByHand(Puzzle_EP5_MoveCircle_Ctrl circles)
    {
        view.Show();
        Puzzle_EP5_MoveCircle_Button[] tokens = [.. circles.redButtons, .. circles.greenButtons, .. circles.purpleButtons];
        // The limit of 40 moves keeps a broken rule from looping for ever; the assert below then
        // fails.
        for (var moves = 0; moves < 40 && !circles.obj_unlock.IsShown && !IsBlocked; moves++)
        {
            var empty = circles.area_empty.myAreaGroup;
            // A coloured place can be empty only if a token of that colour is elsewhere, perhaps
            // in the centre, so First finds one. With an empty centre and unmatched colours some
            // token is astray, and moving it opens a place for the next.
            var mover = empty == AreaGroup.Center
                ? tokens.First(token => Home(token) != token.myGroup)
                : tokens.First(token => Home(token) == empty && token.myGroup != empty);
            mover.Click_My();
        }
        Assert.True(circles.obj_unlock.IsShown || IsBlocked);
    }

    /// <summary>
    /// Relies on AreaGroup listing the colours in ColorType's order, one value later. Center is no
    /// token's home, so a token there counts as astray.
    /// </summary>
    static AreaGroup Home(Puzzle_EP5_MoveCircle_Button token) => (AreaGroup)((int)token.myColor + 1);

    Puzzle_EP5_Radio BuildRadio()
    {
        var voiceBg = Part("voice-bg", shown: false);
        return view.Add(new Puzzle_EP5_Radio
        {
            obj_radio_destroy = Part("broken"),
            obj_radio_fix = Part("fixed", shown: false),
            obj_speaker = Part("speaker", shown: false),
            obj_handle = Part("handle", shown: false),
            obj_cover = Part("cover", shown: false),
            obj_lcdLed = Part("lcd", shown: false),
            obj_powerLed = Part("power", shown: false),
            obj_voiceBg = voiceBg,
            tmp_voice = Part("voice", under: voiceBg).Add(new Label()),
            tmp_state = Text("frequency"),
            arr_frequency = [88.0f, 88.5f, 91.2f, 93.0f, 95.5f, 97.1f, 99.9f, 101.3f, 104.7f, 107.9f],
        });
    }

    Puzzle_EP5_Supply BuildSupply()
    {
        // AllowsAllOff lets the test switch its choice off without picking another.
        var group = new ToggleGroup { AllowsAllOff = true };
        Toggle Choice(string name) => Part(name).Add(new Toggle(false, group));
        var take = Part("take").Add(new Button());
        take.Object.Add(new CanvasGroup());
        var (supplyMode, blink, breakdown) = (Part("supply"), Part("dispensing", shown: false), Part("breakdown", shown: false));
        // Both effects get a clip of 0.3 seconds, well within the second that the test waits at
        // the end.
        blink.Add(new Animator(new AnimationClip("motion", 0.3f)));
        breakdown.Add(new Animator(new AnimationClip("motion", 0.3f)));
        var supply = view.Add(new Puzzle_EP5_Supply
        {
            state_emptyEvent = outcome,
            mode_supply = supplyMode,
            mode_locker = Part("locker", shown: false),
            toggle_fastfood = Choice("ration"),
            toggle_can = Choice("tin"),
            toggle_flour = Choice("flour"),
            obj_fastfood = Part("tray-ration", shown: false),
            obj_can = Part("tray-tin", shown: false),
            obj_flour = Part("tray-flour", shown: false),
            obj_screenBlock = blink,
            obj_screenEffect = breakdown,
            tmp_fastFood = Text("ration-stock"),
            tmp_can = Text("tin-stock"),
            tmp_flour = Text("flour-stock"),
            button_recive = take,
            count_fastFood = 1,
            count_can = 1,
            count_flour = 1,
        });
        // Hooked up last because the handler belongs to the finished supply.
        foreach (var toggle in new[] { supply.toggle_fastfood, supply.toggle_can, supply.toggle_flour }) toggle.Changed += supply.Click_Toggle;
        return supply;
    }

    Puzzle_EP5_Waffle BuildWaffle()
    {
        ParticleSystem Steam(string name) => Part(name).Add(new ParticleSystem { Loops = true });
        return view.Add(new Puzzle_EP5_Waffle
        {
            obj_cover_close = Part("closed", shown: false),
            obj_cover_open = Part("open"),
            obj_waffle_flour = Part("batter", shown: false),
            obj_waffle_rare = Part("rare", shown: false),
            obj_waffle_good = Part("good", shown: false),
            obj_waffle_well = Part("well", shown: false),
            pa_cooking = Steam("steam"),
            pa_smoke_good = Steam("smoke"),
            pa_smoke_well = Steam("black-smoke"),
        });
    }

    Puzzle_EP5_FilterCleaner BuildCleaner()
    {
        var (slots, tiles, buttons) = (Part("slots"), Part("tiles"), Part("buttons"));
        // Nine slots and nine tiles make a board of three by three. The tiles start under their
        // own root, and IsWhole wants tile n under slot-n.
        for (var slot = 0; slot < 9; slot++) Part($"slot-{slot}", under: slots);
        for (var tile = 0; tile < 9; tile++) Part($"tile-{tile}", under: tiles).Add(new Puzzle_EP5_FilterCleaner_Item { myNum = tile });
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
    /// All is also true of an empty set, so the answer means something only once the tiles sit in
    /// the slots.
    /// </summary>
    static bool IsWhole(Puzzle_EP5_FilterCleaner cleaner) =>
        cleaner.tr_posRoot.FindAll<Puzzle_EP5_FilterCleaner_Item>().All(tile => tile.Object.Parent!.Name == $"slot-{tile.myNum}");

    /// <summary>The shuffle turns rows right and then columns down, so some turns of columns up and then rows left undo it.</summary>
    static void Unscramble(Puzzle_EP5_FilterCleaner cleaner)
    {
        // Tries every mix of three column and three row turns, 0 to 2 each, which makes 3 to the
        // sixth or 729 codes. The base-3 digits of code are the turns: 5 gives 2, 1, 0, 0, 0, 0,
        // so column 0 goes up twice and column 1 once.
        for (var code = 0; code < 729 && !IsWhole(cleaner); code++)
        {
            var turns = Enumerable.Range(0, 6).Select(place => code / (int)Math.Pow(3, place) % 3).ToArray();
            Turn(turns[..3], cleaner.Click_Mode_Up);
            Turn(turns[3..], cleaner.Click_Mode_Left);
            if (IsWhole(cleaner)) break;
            // A failed try is undone in reverse, rows before columns, so each code starts from the
            // same scramble.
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
        // Each run of four holds one blue piece, already in its answer place, so the board starts
        // mended, in line with isClean_temper below.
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
        // The entries of markDigits and sp_marks must stay equal in number, six of each, as a mark
        // number indexes the sprites.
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
        // The two devices refer to each other, so one link has to wait until both exist.
        heat.device = console;
        return (console, heat);
    }

    static bool AllBlue(Puzzle_EP5_TemperatureControl heat) => heat.tr_answerPos.All(place => place.Children[0].Name == "blue");

    /// <summary>
    /// Joins the piece names in place order, so two boards compare as text; the mended one reads
    /// blue red red red blue red red red.
    /// </summary>
    static string Arrangement(Puzzle_EP5_TemperatureControl heat) =>
        string.Join(' ', heat.tr_allPosRoot.Children.Select(place => place.Children[0].Name));

    (Puzzle_EP5_CCTV, Puzzle_EP5_Radio) BuildCctv()
    {
        // The cameras accept this radio's str_password, so the test needs both devices and gets
        // them as a pair.
        var radio = BuildRadio();
        var cameras = Part("cameras", shown: false);
        var cctv = view.Add(new Puzzle_EP5_CCTV
        {
            obj_password = Part("password"),
            obj_cam = cameras,
            tmp_input = Text("entry"),
            radioCtrl = radio,
            img_chennels = [.. Enumerable.Range(0, 3).Select(camera => Part($"camera-{camera}", under: cameras).Add(new Image()))],
            tmp_camInfo = Part("caption", under: cameras).Add(new Label()),
            state_clearEvent = outcome,
        });
        return (cctv, radio);
    }

    Puzzle_EP5_Opner_Ctrl BuildOpener()
    {
        // One object serves as tr_target and tr_handle, so the angle that Turn sets is the one
        // both scripts refer to.
        var handle = Part("handle");
        return view.Add(new Puzzle_EP5_Opner_Ctrl
        {
            handle = handle.Add(new Puzzle_EP5_Opner_Handle { tr_target = handle }),
            tr_handle = handle,
            img_crack = Part("crack").Add(new Image { FillAmount = 0 }),
            obj_can_lock = Part("can", shown: false),
            obj_can_open = Part("open", shown: false),
        });
    }
}
