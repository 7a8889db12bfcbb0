/*
 * Builds each street device by hand on an empty close-up and works it by taps, wheel moves or the
 * play screen's solution. The Start and Build helpers assemble the parts inside the game's start
 * callback, where MakeView must come first because it sets the view and the outcome that the
 * devices are given. OpenView then shows the view, and only after that do the tests act. Success
 * is read in two places: the flag that the outcome script switches on, and the puzzle ids saved
 * for episode 7. Most checks wait some game time first, as the devices judge and animate over
 * several frames.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The devices under the street, each on a bare close-up, worked as a player works them.</summary>
public sealed class Episode7DeviceTests : PlayTest
{
    /// <summary>
    /// The position of a name is the digit it stands for, so the sprite "bag" means 1. The number
    /// lock is given its sprites in this order, and the hints are checked against it.
    /// </summary>
    static readonly string[] Icons = ["alert", "bag", "bomb", "clock", "close", "cloud", "combine", "confirm", "divide", "document"];

    SceneObject view = null!;
    MyState outcome = null!;
    SceneObject opened = null!;

    /// <summary>
    /// This reads a flag, so it says whether the outcome has come, not how many times.
    /// </summary>
    int Outcomes => opened.IsShown ? 1 : 0;

    /// <summary>
    /// No entry for the episode reads as an empty list, so the checks also work before anything has
    /// been solved.
    /// </summary>
    static List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(7) ?? [];

    static bool IsOffered => PlayUI.instance.button_solution.Object.IsActive;

    /// <summary>What the play screen does once the player has paid for the solution.</summary>
    static void UseSolution() => PlayUI.instance.trickSolution!();

    // --- Shutter dial ---

    [Theory]
    [InlineData(new[] { 2, 2, 2 }, true)]
    [InlineData(new[] { 2, 2, 3 }, false)]
    [InlineData(new[] { 5, 5, 5 }, false)]
    public void The_shutter_opens_only_when_every_wheel_rests_on_the_answer(int[] panels, bool opens)
    {
        var dial = StartShutter(wheels: 3, answer: 2);

        // Wheels are moved one after another, so the dial may see mixed rows on the way; only the
        // final row decides the result. The row 5, 5, 5 shows that matching wheels are not enough.
        foreach (var (wheel, panel) in dial.scrollSnaps.Zip(panels)) wheel.GoToPanel(panel);
        Game.Wait(2);

        Assert.Equal(opens ? 1 : 0, Outcomes);
        Assert.Equal(opens, Solved.Contains(26));
    }

    [Fact]
    public void The_shutter_never_starts_open_and_rolls_every_wheel_on_by_one()
    {
        // With one wheel, a start one short of the answer would open it by itself; it is drawn again.
        for (var run = 0; run < 12; run++)
        {
            var dial = StartShutter(wheels: 1, answer: 0);
            Assert.Equal(0, Outcomes);
            // Panel 0 is the answer here, so resting on it would mean an open shutter.
            Assert.NotEqual(0, dial.scrollSnaps[0].CentredPanel);
            // The next round starts a game of its own, so this one is ended first.
            Game.Dispose();
        }
    }

    [Fact]
    public void The_shutters_solution_turns_the_wheels_waits_a_second_and_is_offered_and_works_again_later()
    {
        var dial = StartShutter(wheels: 3, answer: 4);
        Assert.True(IsOffered);

        UseSolution();
        // This local holds seconds and hides the field of the same name; Outcomes still reads the
        // field.
        var opened = SecondsUntil(() => Outcomes == 1);

        Assert.InRange(opened, 0.9, 1.2);
        Assert.All(dial.scrollSnaps, wheel => Assert.Equal(4, wheel.CentredPanel));
        Assert.Contains(26, Solved);
        // Closing and reopening the solved shutter must bring the offer back.
        view.Hide();
        Game.Wait(0.2);
        view.Show();
        Game.Wait(0.2);
        Assert.True(IsOffered);

        UseSolution();
        Game.Wait(1.2);
        // The second use has to release the input block again, although the puzzle was already
        // solved.
        Assert.False(Manager_UI.instance.isBlock);
        Assert.Equal(1, Outcomes);
    }

    // --- Number lock ---

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 3, 1, 0, 2 }, true)]
    [InlineData(new[] { 0, 0, 1, 2 }, false)]
    [InlineData(new[] { 0, 1, 2, -1 }, false)]
    public void The_number_lock_takes_the_shown_digits_in_any_order(int[] places, bool opens)
    {
        // The answer is drawn by the lock, so the test reads it from there and picks its keys to
        // suit.
        var (lockPad, keys, hints) = StartNumberLock();
        var answer = lockPad.answerNums;
        Assert.Equal(4, answer.Distinct().Count());
        Assert.All(answer, digit => Assert.InRange(digit, 1, 9));
        Assert.Equal(answer.Select(digit => Icons[digit]), hints.Select(hint => hint.Sprite!.Name));

        // Four different digits out of nine leave five unused, so a wrong one can be found.
        var wrongDigit = Enumerable.Range(1, 9).First(digit => !answer.Contains(digit));
        // A place is an index into the answer, and -1 stands for the wrong digit. With the answer
        // 7, 2, 9, 4 the places 3, 1, 0, 2 tap 4, 2, 7, 9, while 0, 0, 1, 2 tap 7 twice and never
        // reach 4.
        foreach (var place in places) Game.Tap(keys[place < 0 ? wrongDigit : answer[place]]);
        Game.Wait(2);

        Assert.Equal(opens ? 1 : 0, Outcomes);
        Assert.Equal(opens, Solved.Contains(30));
        // After a solve the pressed key stays disabled; after a failed try it can be pressed
        // again.
        Assert.Equal(opens, !keys[answer[0]].Get<Button>().Interactable);
        Assert.Equal(opens ? "Use the card." : "Enter the code.", lockPad.tmp_massage.Text);
        Assert.False(IsBlocked);
        // A failed try also clears the entered digits, ready for the next one.
        if (!opens) Assert.All(lockPad.img_inputNum, entry => Assert.False(entry.Object.IsShown));
    }

    [Fact]
    public void The_number_locks_solution_presses_the_keys_and_ends_like_a_solve()
    {
        StartNumberLock();

        UseSolution();
        // The solution presses keys over time, so the outcome is awaited for up to four seconds.
        Game.WaitUntil(() => Outcomes == 1, seconds: 4);
        Settle();

        Assert.Contains(30, Solved);
        // Unlike the shutter, a solved number lock withdraws its offer.
        Assert.False(IsOffered);
    }

    // --- Beam relay ---

    [Fact]
    public void The_relay_is_solved_only_when_the_beam_lights_every_tile_and_the_receiver()
    {
        var (board, tiles) = StartRelay(tileCount: 4, reach: 110);
        // Every tile was built at 180, the direction that solves the board, yet once the view is
        // open at least one beyond the source must be dark.
        Assert.Contains(tiles.Skip(1), tile => !tile.obj_on.IsShown);

        foreach (var tile in tiles)
        {
            // The angle is rounded because it is a float, and taken modulo 360 so that 540 also
            // counts as 180. Four taps at most keep a tile that never gets there from looping for
            // ever.
            for (var turns = 0; turns < 4 && (int)MathF.Round(tile.Object.Angle) % 360 != 180; turns++)
            {
                Game.Tap(tile.Object);
                // The turn has to finish before the angle is read again.
                Settle();
            }
        }
        Game.Wait(1.5);

        Assert.All(tiles, tile => Assert.True(tile.obj_on.IsShown));
        Assert.True(board.isClear);
        Assert.Equal(1, Outcomes);
        Assert.Contains(29, Solved);
        var angle = tiles[1].Object.Angle;
        // A solved board must ignore taps, so the angle stays as it was.
        Game.Tap(tiles[1].Object);
        Game.Wait(0.5);
        Assert.Equal(angle, tiles[1].Object.Angle);
    }

    [Fact]
    public void A_beam_does_not_carry_past_its_reach()
    {
        // Tiles stand 100 apart and are 80 wide, so the next tile's near edge is 60 from a tile's
        // centre. A reach of 50 stops short of it, while the 110 used above gets there.
        var (board, tiles) = StartRelay(tileCount: 3, reach: 50);

        UseSolution();
        Game.Wait(2);

        // The source is lit by itself, even with the beam too short to light its neighbour.
        Assert.True(tiles[0].obj_on.IsShown);
        Assert.False(tiles[1].obj_on.IsShown);
        Assert.False(board.isClear);
    }

    // --- Pipe network ---

    [Fact]
    public void The_pipes_swap_pictures_pair_by_pair_and_the_solution_puts_everything_home()
    {
        var (board, swaps) = StartPipes();
        // The names belong to the pictures, which move between tiles; tile 0 wants picture "0". At
        // the start the outer two are exchanged and the middle one is home.
        Assert.Equal(["2", "1", "0"], swaps.Select(tile => tile.myImage.Object.Name));

        Game.Tap(swaps[0].Object);
        Game.Tap(swaps[2].Object);
        Game.Wait(1.2);
        Assert.Equal(["0", "1", "2"], swaps.Select(tile => tile.myImage.Object.Name));
        // The three pictures are now home, but the turning pipe has not been touched, so the
        // network is not yet complete.
        Assert.Equal(0, Outcomes);

        UseSolution();
        Game.Wait(3);
        Assert.Equal(1, Outcomes);
        Assert.Contains(27, Solved);
        // The cover over the pipes stays up after the solve.
        Assert.True(board.obj_block.IsShown);
    }

    // --- Supply box ---

    [Fact]
    public void The_supply_box_counts_under_the_streets_id()
    {
        Start(episode: 7, () => BuildSupplyBox());
        OpenView();

        UseSolution();
        Game.WaitUntil(() => Outcomes == 1, seconds: 6);

        Assert.Contains(28, Solved);
        // The save must hold the street's id 28 and no entry under 0.
        Assert.DoesNotContain(0, Solved);
    }

    Puzzle_EP7_Shatter StartShutter(int wheels, int answer)
    {
        Puzzle_EP7_Shatter dial = null!;
        // The callback fills the captured variable, so the device is there to return once Start is
        // done.
        Start(episode: 7, () =>
        {
            MakeView();
            var snaps = Enumerable.Range(0, wheels).Select(index =>
            {
                // Three wheels stand at -300, 0 and 300.
                var wheel = view.Child($"wheel-{index}").Place(-300 + 300 * index, 0, 200, 200);
                wheel.Add(new TouchArea());
                return wheel.Add(new SnapScrollView
                {
                    Panels =
                    [
                        .. Enumerable.Range(0, Puzzle_EP7_Shatter.PanelsPerWheel).Select(_ => wheel.Child("panel").Place(0, 0, 180, 180)),
                    ],
                    Spacing = new(0, -200),
                    Loops = true,
                });
            }).ToArray();
            dial = view.Add(new Puzzle_EP7_Shatter { state_clearEvent = outcome, scrollSnaps = snaps, answerPanel = answer });
            // Wiring waits until the dial exists. A passing panel only makes a sound, while the
            // row is judged when a wheel has settled.
            foreach (var wheel in snaps)
            {
                wheel.PanelChanged += dial.SFX;
                wheel.Settled += dial.Check_Selected;
            }
        });
        OpenView();
        return dial;
    }

    (Puzzle_EP7_NumLock, SceneObject[], Image[]) StartNumberLock()
    {
        Puzzle_EP7_NumLock lockPad = null!;
        SceneObject[] keys = [];
        Image[] hints = [];
        Start(episode: 7, () =>
        {
            MakeView();
            var digits = Icons.Select(name => Sprite.Load($"ui/icons/{name}")).ToArray();
            // Keys run from -450 for 0 to 450 for 9, each 90 wide, so a gap of 10 keeps a tap on
            // one key.
            keys = [.. Enumerable.Range(0, 10).Select(digit => view.Child($"key-{digit}").Place(-450 + 100 * digit, -200, 90, 90))];
            var buttons = keys.Select(key =>
            {
                key.Add(new TouchArea());
                return key.Add(new Button());
            }).ToArray();
            // The hint plates hang in the room, outside the lock's own view.
            hints = [.. Enumerable.Range(0, 4).Select(place => Play.Rooms.Child("plate").Place(200 * place, 300, 60, 60).Add(new Image()))];
            var scan = view.Child("scan").Add(new Animator(new AnimationClip("scan", 0.5f)));
            lockPad = view.Add(new Puzzle_EP7_NumLock
            {
                state_clearEvent = outcome,
                sp_num = digits,
                numButtons = buttons,
                img_hintNum = hints,
                img_inputNum =
                [
                    .. Enumerable.Range(0, 4).Select(place => view.Child("entry").Place(100 * place, 200, 80, 80).Add(new Image())),
                ],
                img_alert = view.Child("alert").Place(0, 350, 60, 60).Add(new Image()),
                anim_scan = scan,
                tmp_massage = view.Child("message").Place(0, 100, 600, 60).Add(new Label()),
            });
            // Each pass of the loop has its own digit, so every handler keeps the right one.
            foreach (var (digit, button) in buttons.Index()) button.Clicked += () => lockPad.Click_Num(digit);
            // The lock's messages are looked up by key, and this component supplies the two that
            // the tests compare.
            Play.Scripts.Add(new UiTexts());
        });
        OpenView();
        return (lockPad, keys, hints);
    }

    (Puzzle_EP7_Connect, Puzzle_EP7_Connect_Button[]) StartRelay(int tileCount, float reach)
    {
        Puzzle_EP7_Connect board = null!;
        Puzzle_EP7_Connect_Button[] tiles = [];
        Start(episode: 7, () =>
        {
            MakeView();
            var root = view.Child("tiles").Stretch();
            board = view.Add(new Puzzle_EP7_Connect
            {
                state_clearEvent = outcome,
                tr_buttonRoot = root,
                image_clearLed = view.Child("led").Place(0, 300, 50, 50).Add(new Image()),
                connectFinal = null!,
                beamReach = reach,
            });
            // The source is the last child; the beam runs from right to left, into the receiver on the far left.
            tiles = [.. Enumerable.Range(0, tileCount).Select(index =>
            {
                // Four tiles stand at -150, -50, 50 and 150. Reversing the list makes index 0 the
                // source at 150, so the tests follow the beam's path.
                var tile = root.Child($"tile-{index}").Place(-150 + 100 * index, 0, 80, 80);
                tile.Angle = 180;
                tile.Add(new Collider());
                tile.Add(new TouchArea());
                tile.Add(new Button());
                return tile.Add(new Puzzle_EP7_Connect_Button { manager = board, obj_on = tile.Child("on"), tr_rayStart = tile });
            }).Reverse()];
            // The last in beam order is the leftmost tile, which serves as the receiver.
            board.connectFinal = tiles[^1];
        });
        OpenView();
        return (board, tiles);
    }

    (Puzzle_EP7_Pipe, Puzzle_EP7_Pipe_Change[]) StartPipes()
    {
        Puzzle_EP7_Pipe board = null!;
        Puzzle_EP7_Pipe_Change[] swaps = [];
        Start(episode: 7, () =>
        {
            MakeView();
            var root = view.Child("pipes").Stretch();
            board = view.Add(new Puzzle_EP7_Pipe
            {
                state_clearEvent = outcome,
                obj_block = view.Child("block").Stretch().Hidden(),
                tr_pipeRoot = root,
                image_led = view.Child("led").Place(0, 300, 50, 50).Add(new Image()),
            });
            swaps = [.. Enumerable.Range(0, 3).Select(index =>
            {
                var tile = root.Child($"swap-{index}").Place(-200 + 200 * index, 0, 150, 150);
                tile.Add(new TouchArea());
                tile.Add(new Button());
                // The picture's object name is what the tile compares with its wanted name, so
                // both are made from the same index.
                var picture = tile.Child($"{index}").Place(0, 0, 150, 150).Add(new Image());
                return tile.Add(new Puzzle_EP7_Pipe_Change { manager = board, myAnswerImageName = $"{index}", myImage = picture });
            })];
            // This pipe must be turned rather than swapped, and it keeps the board unsolved while
            // the three pictures are right.
            var turning = root.Child("turn").Place(0, -250, 150, 150);
            turning.Add(new TouchArea());
            turning.Add(new Button());
            turning.Add(new Puzzle_EP7_Pipe_Rotate { manager = board, checkPipe = true });
        });
        OpenView();
        return (board, swaps);
    }

    Puzzle_EP7_SuplyBox BuildSupplyBox()
    {
        MakeView();
        var lamps = view.Child("lamps").Stretch();
        // The rows are joined into 25 marks with the lit ones at 0, 6, 12, 18 and 24: one in each
        // row and each column. That agrees with the count of 1 given to all five counters.
        string[] solved = ["o....", ".o...", "..o..", "...o.", "....o"];
        foreach (var mark in string.Concat(solved))
        {
            // The lamps lie on top of one another, which does no harm because the test never taps
            // them.
            var lamp = lamps.Child("lamp").Place(0, 0, 10, 10);
            lamp.Add(new Puzzle_EP7_SuplyBox_LED { obj_led = lamp.Child("lit"), isOn = mark == 'o' });
        }
        var counters = Enumerable.Range(0, 5)
            .Select(_ => view.Child("counter").Add(
                new Puzzle_EP7_SuplyBox_Counter { img_led = view.Child("led").Add(new Image()), myCount = 1 }))
            .ToArray();
        return view.Add(new Puzzle_EP7_SuplyBox { state_clearEvent = outcome, tr_ledRoot = lamps, counters = counters });
    }

    /// <summary>
    /// Must run inside the start callback and before any device is built. The flag comes before the
    /// script, since the script's only step is to switch it.
    /// </summary>
    void MakeView()
    {
        view = View(searchable: false);
        opened = Flag();
        outcome = Script(Switch(opened));
    }

    /// <summary>
    /// The gold is set before the view shows, so whatever reads the purse on opening finds 1000.
    /// The half second lets the device finish its start before a test acts.
    /// </summary>
    void OpenView()
    {
        GoldManger.instance.myGold = 1000;
        view.Show();
        Game.Wait(0.5);
    }

    sealed class UiTexts : Component
    {
        protected override void OnCreate()
        {
            JsonData.instance.dic_UITextData["puzzle_ep7_inputCode"] = "Enter the code.";
            JsonData.instance.dic_UITextData["puzzle_ep7_useCard"] = "Use the card.";
        }
    }
}
