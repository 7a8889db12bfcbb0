/*
 * Plays five devices of episode 6 by their own click and drag methods: a radio, the exit door that
 * asks for its digits, a gear ring, a row of levers and a cable board. Each test calls Furnish,
 * which starts the episode, fills the shared view and outcome fields and runs a Build method that
 * wires one device to plain parts. The test then shows the view, lets game time pass and reads the
 * device's state. The outcome script plays one sound, so counting that sound tells how often a
 * device was solved. Device work is spread over steps, so checks come after a Step or a Wait.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The devices of the shelter's last night, each in a close-up of plain parts.</summary>
public sealed class SignalDeviceTests : PlayTest
{
    /// <summary>
    /// Furnish sets this and outcome before it runs a Build method, and the Build methods and
    /// Socket read them, so none of those may be called ahead of Furnish.
    /// </summary>
    SceneObject view = null!;
    MyState outcome = null!;

    /// <summary>The outcome script makes a sound that no device makes.</summary>
    int outcomes => Game.Sounds.Count(sound => sound == "sfx_zombie");

    /// <summary>
    /// The key 6 is the episode that Furnish starts. Before anything is saved under it the list is
    /// an empty one, so Contains fails with a plain message instead of a null reference.
    /// </summary>
    static List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(6) ?? [];

    /// <summary>
    /// A channel number is an index into this array, from 0 for 88.0 to 9 for 107.9. BuildRadio
    /// hands the same array to the radio, so the tests and the device count channels alike.
    /// </summary>
    static readonly float[] Frequencies = [88.0f, 88.5f, 91.2f, 93.0f, 95.5f, 97.1f, 99.9f, 101.3f, 104.7f, 107.9f];

    /// <summary>
    /// Three seeds give three draws of the answer, so the test cannot rest on one lucky row of
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_exit_door_wants_the_digits_that_the_radio_shows_on_the_frequencies_it_lists(int seed)
    {
        // The door takes its answer from the radio, so both are made in one callback, the radio
        // first.
        var (radio, door) = Furnish(() =>
        {
            var radio = BuildRadio();
            return (radio, view.Add(BuildDoor(radio)));
        }, seed);
        view.Show();
        Game.Wait(0.1);

        // Same asks for the very array and not for equal digits: the door reads the radio's answer
        // and keeps no copy of its own.
        Assert.Same(radio.arr_answer_num, door.arr_answer);
        Assert.Equal(radio.arr_answer_Freauency, door.tmp_frequencyNum.Select(label => label.Text));
        // Each listed frequency is a channel whose picture stands for the digit in that place.
        foreach (var (frequency, digit) in radio.arr_answer_Freauency.Zip(radio.arr_answer_num))
        {
            // N1 writes one decimal, so 88 becomes "88.0", the form in which the radio lists its
            // frequencies. The index found is the channel.
            var channel = Array.FindIndex(Frequencies, each => $"{each:N1}" == frequency);
            Assert.Equal(digit, Puzzle_EP6_Radio.RanNumToCodeNum(channel));
        }

        // A wrong row stays shut; the right one opens after the blinks, once, even if the row passes the answer again.
        var wrong = radio.arr_answer_num.Select(digit => (digit + 1) % 10).ToArray();
        // Each digit is moved on by one, with 9 going to 0, so the wrong row differs from the
        // answer in all its places.
        Enter(door, wrong);
        Game.Wait(2);
        Assert.Equal((0, true), (outcomes, door.simbol_lock.IsShown));
        Enter(door, radio.arr_answer_num);
        Game.Wait(0.5);
        // Half a second after the last press the door already holds off touch, but its outcome has
        // not run yet.
        Assert.Equal((0, true), (outcomes, IsBlocked));
        Game.Wait(1.5);
        Assert.Equal((1, false, true), (outcomes, IsBlocked, door.simbol_unlock.IsShown));
        // Ten presses take the first wheel once round its ten digits and back to the answer, so
        // the full row is right a second time.
        for (var turn = 0; turn < 10; turn++) door.Click_Num(0);
        Game.Wait(2);
        Assert.Equal(1, outcomes);
        Assert.Contains(24, Solved);
    }

    [Fact]
    public void The_code_table_skips_one_digit_shares_another_and_gives_0_outside_the_band()
    {
        // Ten channels with nine different digits mean that exactly one digit turns up twice.
        var digits = Enumerable.Range(0, 10).Select(Puzzle_EP6_Radio.RanNumToCodeNum).ToArray();
        Assert.Equal(9, digits.Distinct().Count());
        // Channels run from 0 to 9, so -1 and 10 are the nearest values outside on either side.
        Assert.Equal((0, 0), (Puzzle_EP6_Radio.RanNumToCodeNum(-1), Puzzle_EP6_Radio.RanNumToCodeNum(10)));
    }

    [Fact]
    public void The_radio_says_no_signal_until_the_signal_comes_and_then_tunes_its_ten_channels()
    {
        var radio = Furnish(BuildRadio);
        view.Show();
        Game.Wait(0.1);
        // The radio has not been switched on yet, so this press must pass without even a button
        // sound.
        radio.Click_Right();
        Assert.DoesNotContain("sfx_button_plastic_normal", Game.Sounds);

        radio.Click_Power();
        Assert.Equal(("No Signal", true, false), (radio.tmp_state.Text, radio.obj_radioOn_signalOff.IsShown, radio.obj_voiceBg.IsShown));
        Assert.Equal(new Colour(1, 0, 0, 1), radio.img_led.Colour);
        // With power but no signal a press still holds off touch for a while, yet the channel
        // stays at 0 and the label must be left shown at the end.
        radio.Click_Right();
        Game.Step();
        Assert.True(IsBlocked);
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((0, true), (radio.myChannel, radio.tmp_state.Object.IsShown));

        // Switched off, the radio is still switched on by the signal.
        radio.Click_Power();
        // Showing this object is the whole signal. No method of the radio is called, so it has to
        // notice the change by itself within the next step.
        radio.condition_signal.Show();
        Game.Step();
        Assert.Equal((true, true, false), (radio.isPower, radio.obj_radioOn_signalOn.IsShown, radio.obj_radio_off.IsShown));
        Assert.Equal(("88.0", new Colour(0, 1, 1, 1)), (radio.tmp_state.Text, radio.tmp_state.Colour));

        // A sweep steps through the figures between and settles on the channel, whose picture it then shows.
        radio.Click_Right();
        Game.Step();
        Assert.False(radio.obj_voiceBg.IsShown);
        // The sweep runs from 88.0 to 88.5, and the range leaves out both ends, so a label that
        // jumped straight to the new channel would fail. The invariant culture reads the dot as
        // the decimal sign whatever the machine's settings.
        Assert.InRange(float.Parse(radio.tmp_state.Text, System.Globalization.CultureInfo.InvariantCulture), 88.05f, 88.45f);
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.5", 1, radio.sp_frequency[1]), (radio.tmp_state.Text, radio.myChannel, radio.img_code.Sprite));
        Assert.Contains("ep5_radio_noise", Game.Sounds);

        // The first press goes from channel 1 to 0. The second finds no lower channel and must
        // stay at 0 rather than come round to 9.
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((0, "88.0", true), (radio.myChannel, radio.tmp_state.Text, radio.tmp_state.Object.IsShown));
    }

    /// <summary>
    /// The answer is 0 2 1 3 1 2 3 3, read from the stick at length 0. The first ring has no such
    /// stick and the second has two, so neither can be read. The next three are the answer turned
    /// by 0, 3 and 5 places: 2 3 3 0 2 1 3 1, read from its fourth stick, gives the answer again.
    /// The last reads 0 2 1 3 3 1 2 3 and departs from it at the fifth stick.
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
            // A stick at 1 that must reach 0 needs (0 - 1 + 4) % 4 = 3 taps, by way of 2 and 3.
            // Adding 4 keeps the remainder from going negative.
            for (var tap = 0; tap < taps; tap++) stick.Click_Button();
            Assert.Equal(new Vector2(160 + 43 * level, 0), stick.rt_skick.LocalPosition);
        }
        Game.Wait(6);

        Assert.Equal(opens, gear.isClear);
        Assert.Equal(opens ? 1 : 0, outcomes);
        // Eight sticks share the circle, 45 degrees each, and the front comes to rest turned by
        // the place of the shortest stick: 135 for the ring whose 0 is at index 3.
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

        // This is the delegate behind the solution button, called directly in place of a tap.
        PlayUI.instance.trickSolution!();
        Game.Wait(0.5);
        // The view is closed while the solution is still under way; it must run to its end all the
        // same and leave touch free.
        view.Hide();
        Game.Wait(5);
        Assert.Equal((1, false, true), (outcomes, IsBlocked, gear.obj_clear.IsShown));
        Assert.Contains(23, Solved);

        view.Show();
        Game.Wait(0.5);
        // Two readings half a second apart must be equal to the last bit, which a ring that still
        // turned could not give.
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
        // Two pulls bring the first lever back to 0, where the answer wants it, so it does not
        // spoil the pattern set below.
        levers.handle[0].Click_Lever();
        levers.handle[0].Click_Lever();
        Assert.Equal((0, 0, true), (outcomes, levers.handle[0].myNum, levers.handle[0].obj_lever_up.IsShown));
        Assert.Equal(2, Game.Sounds.Count(sound => sound == "sfx_lever"));

        // The answer is 0 1 0 0 1 0, so with the second lever down one is still missing, and the
        // fifth completes it.
        levers.handle[1].Click_Lever();
        levers.handle[4].Click_Lever();
        Game.Wait(0.5);
        Assert.Equal((1, true), (outcomes, levers.handle[4].obj_lever_down.IsShown));
        // The test calls Click_Lever itself, which passes the buttons by, so whether a player
        // could still pull a lever is read from the buttons.
        Assert.All(levers.handle, lever => Assert.False(lever.Object.Get<Button>().Interactable));
    }

    [Fact]
    public void A_cable_snaps_onto_free_sockets_and_goes_back_from_anywhere_else()
    {
        var board = Furnish(BuildBoard);
        view.Show();
        Game.Wait(0.1);
        // The first lies across columns 0 and 1 of the bottom row, the stray one sits just below
        // the board, and the second and the last wait well off it.
        var (first, second, stray, last) = (board.arr_cables[0], board.arr_cables[1], board.arr_cables[2], board.arr_cables[5]);

        // Under its cover the board takes no drags; the cables wake when both are fitted.
        first.OnBeginDrag(At(Socket(0, 0)));
        Assert.False(first.isDrag);
        board.obj_equip_red.Show();
        Game.Step(2);
        Assert.False(board.isPuzzleReady);
        board.obj_equip_blue.Show();
        Game.Step(2);
        Assert.Equal((true, false), (board.isPuzzleReady, board.obj_blockPuzzle.IsShown));
        Assert.Contains("sfx_power_up", Game.Sounds);
        Assert.Equal("110000000000", Lamps(board));

        // Taken up, a cable's sockets go dark at once; dropped on a lit socket, it goes back and lights them again.
        first.OnBeginDrag(At(first.Object.WorldPosition));
        Assert.Equal("000000000000", Lamps(board));
        // A bottom socket reaches 45 below its middle, so 120 lower the cable's ends touch none,
        // and it returns to the place it was taken from.
        Drop(first, first.Object.WorldPosition + new Vector2(0, -120));
        // Sockets are looked up by column and then by row, so [0][4] is the left column's bottom
        // socket.
        Assert.Equal(("110000000000", true), (Lamps(board), board.list_sokets[0][4].isOn));

        // A cable never placed, dropped with an end off the board, lights nothing.
        var home = last.Object.LocalPosition;
        // The left end reaches the last column, but the right end comes to lie 100 beyond it,
        // where there is no socket.
        Drag(last, Between(Socket(11, 2)));
        Assert.Equal((home, "110000000000"), (last.Object.LocalPosition, Lamps(board)));

        // Over another cable it goes back, though both its ends are on free sockets.
        Drag(last, Between(Socket(5, 4)));
        Assert.Equal((home, "110000000000"), (last.Object.LocalPosition, Lamps(board)));
        Drag(stray, Between(Socket(8, 0)));
        Drag(last, Between(Socket(5, 4)));
        Assert.Equal("110001101100", Lamps(board));

        // A placed cable dropped on a lit socket goes back to its own and lights them again.
        Drag(second, Between(Socket(1, 1)));
        Drag(first, Between(Socket(1, 1)));
        Assert.Equal(("111001101100", true), (Lamps(board), board.list_sokets[0][4].isOn));
    }

    [Fact]
    public void The_board_lights_its_lamps_in_turn_when_done_and_runs_its_outcome_a_second_later()
    {
        var board = Furnish(BuildBoard);
        view.Show();
        Wake(board);
        // The first cable stays on the bottom row and the others go to the second row, each over
        // its column and the next. So the board counts as done once each of its twelve columns has
        // a lit socket, even though no cable lies on its answer.
        foreach (var (cable, column) in board.arr_cables.Zip([0, 2, 4, 6, 8, 10]).Skip(1)) Drag(cable, Between(Socket(column, 1)));
        Assert.True(board.list_sokets.All(column => column.Any(socket => socket.isOn)));
        Assert.Equal(0, outcomes);

        // The lamps go out and come on again from the left, one a step, since a step is longer than their 0.01 s.
        var start = Game.Seconds;
        var lit = new List<string> { Lamps(board) };
        // The limit of three seconds lets a missing outcome fail the checks below instead of
        // looping for ever.
        while (outcomes == 0 && Game.Seconds - start < 3)
        {
            Game.Step();
            if (lit[^1] != Lamps(board)) lit.Add(Lamps(board));
        }
        var counts = lit.Select(lamps => lamps.Count(lamp => lamp == '1')).ToList();
        // Each picture must be a run of lit lamps from the left and then dark ones, such as
        // 111000000000.
        Assert.All(lit, lamps => Assert.Equal(new string('1', lamps.Count(lamp => lamp == '1')).PadRight(12, '0'), lamps));
        Assert.Equal(counts.Order(), counts);
        Assert.Equal(12, counts[^1]);
        // Pictures that repeat the one before are not kept, so with the two checks above the
        // counts rise at each entry. Only 13 counts are possible, 0 to 12, so twelve pictures
        // leave room for one missing at most.
        Assert.True(counts.Count >= 12);
        Assert.InRange(Game.Seconds - start, 1, 1.5);
        Assert.Equal((true, false), (board.obj_blockPuzzle.IsShown, IsBlocked));
        Assert.Contains(21, Solved);
    }

    [Fact]
    public void The_board_s_hint_lays_every_cable_on_its_answer_and_is_not_offered_again()
    {
        var board = Furnish(BuildBoard);
        view.Show();
        Wake(board);
        // The first cable is moved over columns 6 and 7, far from its answer at columns 0 and 1,
        // so that the hint has to deal with a board already in use.
        Drag(board.arr_cables[0], Between(Socket(6, 2)));
        Assert.True(Sight.Shows("solution-button"));

        PlayUI.instance.trickSolution!();
        Game.Wait(0.3);
        // Closed a moment after the hint, the view must not stop the cables from reaching their
        // places or the outcome from running.
        view.Hide();
        Game.Wait(3);
        Assert.Equal((1, false), (outcomes, IsBlocked));
        Assert.All(board.arr_cables.Zip(board.pos_answer), pair => Assert.Equal(pair.Second, pair.First.Object.LocalPosition));

        view.Show();
        Game.Wait(0.1);
        Assert.False(Sight.Shows("solution-button"));
    }

    /// <summary>
    /// Call this after view.Show: the board runs one step under its cover, then gets both fittings
    /// and two steps to notice them. Before that a cable ignores OnBeginDrag.
    /// </summary>
    void Wake(Puzzle_EP6_Connect board)
    {
        Game.Step();
        board.obj_equip_red.Show();
        board.obj_equip_blue.Show();
        Game.Step(2);
    }

    /// <summary>
    /// Presses each wheel until it shows its digit, so a wheel that is already right is not
    /// touched. The digits must be ones a wheel can show, or the loop never ends.
    /// </summary>
    static void Enter(Puzzle_EP6_ExitDoorLock door, int[] digits)
    {
        foreach (var (wheel, digit) in digits.Index())
        {
            while (door.arr_input[wheel] != digit) door.Click_Num(wheel);
        }
    }

    /// <summary>
    /// One character for each lamp from left to right, so the place in the string is the column.
    /// </summary>
    static string Lamps(Puzzle_EP6_Connect board) => string.Concat(board.arr_leds.Select(lamp => lamp.isOn ? '1' : '0'));

    /// <summary>
    /// Pointer events carry screen points while the tests reckon in world places, so the place is
    /// converted here.
    /// </summary>
    static PointerEvent At(Vector2 world) => new(Screen.FromWorld(world), default);

    /// <summary>
    /// Uses the same sum as BuildBoard, which must change with it: column 0, row 0 is (-550, 200)
    /// and column 11, row 4 is (550, -200).
    /// </summary>
    Vector2 Socket(int column, int row) => view.ToWorld(new(-550 + 100 * column, 200 - 100 * row));

    /// <summary>Where a cable's middle goes to reach from a socket to the next one on its right.</summary>
    static Vector2 Between(Vector2 socket) => socket + new Vector2(50, 0);

    void Drag(Puzzle_EP6_Connect_Cable cable, Vector2 to)
    {
        cable.OnBeginDrag(At(cable.Object.WorldPosition));
        Drop(cable, to);
    }

    /// <summary>
    /// Ends a drag that OnBeginDrag has started. The step between moving and letting go gives the
    /// scene time to take in the cable's new place before the drop is judged.
    /// </summary>
    void Drop(Puzzle_EP6_Connect_Cable cable, Vector2 to)
    {
        cable.OnDrag(At(to));
        Game.Step();
        cable.OnEndDrag(At(to));
    }

    /// <summary>
    /// Starts the episode and returns what build made. The build runs inside Start's furnish
    /// callback, after the view and the outcome exist, and its result is carried out through a
    /// captured variable.
    /// </summary>
    T Furnish<T>(Func<T> build, int seed = 1)
    {
        T built = default!;
        Start(episode: 6, seed: seed, furnish: () =>
        {
            view = View();
            outcome = Script(new MyEvent { myEventType = MyEventType.SFX, audio_sfxData = SFX_Data.sfx_zombie });
            built = build();
        });
        return built;
    }

    /// <summary>
    /// Makes a child of the open view unless another parent is named. A hidden part stands for a
    /// state that the device has yet to reach.
    /// </summary>
    SceneObject Part(string name, bool shown = true, SceneObject? under = null)
    {
        var part = (under ?? view).Child(name);
        part.SetActive(shown);
        return part;
    }

    Label Text(string name) => Part(name).Add(new Label());

    /// <summary>
    /// Starts switched off and with no signal; a test brings the signal by showing
    /// condition_signal.
    /// </summary>
    Puzzle_EP6_Radio BuildRadio() => view.Add(new Puzzle_EP6_Radio
    {
        obj_radioOn_signalOff = Part("on-no-signal", shown: false),
        obj_radioOn_signalOn = Part("on-signal", shown: false),
        obj_radio_off = Part("off"),
        condition_signal = Part("signal", shown: false),
        img_led = Part("lamp", shown: false).Add(new Image()),
        img_code = Part("code").Add(new Image()),
        obj_voiceBg = Part("code-bg", shown: false),
        obj_powerLed = Part("power", shown: false),
        tmp_state = Text("frequency"),
        sp_frequency = [.. Enumerable.Range(0, 10).Select(_ => Sprite.Load("ui/icons/use"))],
        arr_frequency = Frequencies,
    });

    /// <summary>
    /// Returns the door without adding it to the view, which the caller must do, and ties it to the
    /// radio whose answer it asks for.
    /// </summary>
    Puzzle_EP6_ExitDoorLock BuildDoor(Puzzle_EP6_Radio radio) => new()
    {
        puzzle_radio = radio,
        state_clearEvent = outcome,
        simbol_lock = Part("locked"),
        simbol_unlock = Part("open", shown: false),
        tmp_nums = [.. Enumerable.Range(0, 4).Select(wheel => Text($"wheel-{wheel}"))],
        tmp_frequencyNum = [.. Enumerable.Range(0, 4).Select(clue => Text($"clue-{clue}"))],
    };

    /// <summary>
    /// The gear and its sticks refer to each other, so the gear is made first with no sticks, then
    /// the sticks with the gear as their manager, and the gear joins the view last.
    /// </summary>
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
        // No stick starts at 0, so the ring has no place to be read from and is unsolved at the
        // start.
        int[] start = [1, 1, 2, 3, 1, 2, 3, 3];
        // The stick's part is made before the initializer runs, so the view's last child is that
        // same part and the bar goes under it. Adding anything to the view in between would hang
        // the bar on the wrong parent.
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
        // The handles need this object as their manager, so it starts with none and gets them once
        // they are made.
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

    /// <summary>
    /// Twelve columns of five sockets 100 apart and six cables that each reach two neighbouring columns. The first lies on
    /// the bottom row, the third lies below the board where the fifth column's bottom socket would take a cable's body, and
    /// the rest lie off the board. The answer puts them side by side along the top row.
    /// </summary>
    Puzzle_EP6_Connect BuildBoard()
    {
        var (sockets, lamps, cables) = (Part("sockets"), Part("lamps"), Part("cables"));
        // Rows form the outer loop, so the sockets' parent lists them row by row from the top
        // left: the one at column 3, row 2 is child 27.
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 12; column++)
            {
                var socket = Part("socket", under: sockets).Place(-550 + 100 * column, 200 - 100 * row, 90, 90);
                socket.Add(new Puzzle_EP6_Connect_Soket { obj_on = Part("lit", shown: false, under: socket) });
            }
        }
        for (var column = 0; column < 12; column++)
        {
            var lamp = Part("lamp", under: lamps);
            lamp.Add(new Puzzle_EP6_Connect_Led { obj_led = Part("lit", shown: false, under: lamp) });
        }
        // The board goes in with no cables, because each cable refers back to it and the first two
        // lie under its red and blue parts.
        var board = view.Add(new Puzzle_EP6_Connect
        {
            state_clearEvent = outcome,
            tr_ledRoot = lamps,
            tr_soketRoot = sockets,
            obj_equip_red = Part("red-fitted", shown: false),
            obj_equip_blue = Part("blue-fitted", shown: false),
            obj_blockPuzzle = Part("cover"),
            obj_redCable = Part("red", shown: false, under: cables),
            obj_blueCable = Part("blue", shown: false, under: cables),
            arr_cables = [],
            pos_answer = [.. Enumerable.Range(0, 6).Select(cable => new Vector2(-500 + 200 * cable, 200))],
        });
        Vector2[] start = [new(-500, -200), new(-300, -380), new(0, -270), new(300, -380), new(500, -380), new(-600, -380)];
        board.arr_cables = [.. start.Select((place, index) =>
        {
            // The first two cables lie under the hidden red and blue parts.
            var holder = index switch { 0 => board.obj_redCable, 1 => board.obj_blueCable, _ => cables };
            var cable = Part("cable", under: holder).Place(place.X, place.Y, 160, 80);
            // A place counts from the parent, so the holder's own position is taken off to keep
            // the cable where the table above puts it.
            if (holder != cables) cable.Place(place.X - holder.LocalPosition.X, place.Y - holder.LocalPosition.Y, 160, 80);
            cable.Add(new Collider());
            // The ends lie 50 to either side of the middle, 100 apart like the columns, so a cable
            // centred between two sockets meets both. Its body is 160 wide, which leaves a gap of
            // 40 between cables laid 200 apart.
            return cable.Add(new Puzzle_EP6_Connect_Cable
            {
                connetManager = board,
                point_left = Part("left", under: cable).Place(-50, 0, 1, 1),
                point_right = Part("right", under: cable).Place(50, 0, 1, 1),
            });
        })];
        return board;
    }
}
