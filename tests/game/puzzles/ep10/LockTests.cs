/*
 * Tests three devices of the laboratory: sticks raised by taps, a keypad with a four-digit code,
 * and a loose tile that turns by quarters. The first two wake when their power object is shown,
 * and share the field for it; OpenSticks and OpenKeypad each set it anew. The tile test needs
 * neither helper, and opens a new game for each seed. Taps and presses go through the buttons,
 * except where a test calls the keypad directly to reach it while it is finishing.
 */
namespace Coldbloom.Tests;

/// <summary>The stick lock of the forbidden room and the keypad whose keys wake with the power.</summary>
public sealed class LockTests : LabDeviceTest
{
    protected override int Episode => 10;

    // --- Stick lock ---

    Puzzle_EP10_MushroomLock sticks = null!;
    SceneObject power = null!;

    /// <summary>
    /// Makes one stick for each answer given, so a test chooses both their number and the heights
    /// at which they light.
    /// </summary>
    void OpenSticks(params int[] answers)
    {
        Open(view =>
        {
            power = Part(view, "power").Hidden();
            var parts = answers.Select((answer, i) =>
            {
                var slot = Part(view, $"slot-{i}", -300 + 200 * i, -200);
                var stick = Part(slot, "stick");
                stick.LocalPosition = new(0, Puzzle_EP10_MushroomLock_Stick.Bottom);
                var light = Part(slot, "light").Hidden();
                // Starts with an empty handler because the stick component needs this button when
                // it is made. The real one is attached further down.
                var button = Pressable(slot, "button", 0, -100, () => { }).Hidden();
                var part = slot.Add(new Puzzle_EP10_MushroomLock_Stick
                {
                    sp_stick_normal = Sprite.Load("ui/icons/use"),
                    sp_stick_clear = Sprite.Load("ui/icons/key"),
                    img_stick = stick.Add(new Image(Sprite.Load("ui/icons/use"))),
                    obj_stick = stick,
                    obj_light = light,
                    obj_button = button,
                    answerLevel = answer,
                });
                button.Get<Button>().Clicked += part.Click_Stick;
                return part;
            }).ToArray();
            sticks = view.Add(new Puzzle_EP10_MushroomLock { obj_conditionPuzzle = power, sticks = parts });
        });
    }

    void Raise(int stick, int times)
    {
        for (var tap = 0; tap < times; tap++) Game.Tap(sticks.sticks[stick].obj_button);
    }

    [Fact]
    public void The_sticks_wake_with_the_power_and_light_only_at_their_heights()
    {
        OpenSticks(2, 0);
        Assert.False(sticks.sticks[0].obj_button.IsShown);

        power.Show();
        Game.Wait(0.1);
        Assert.Equal("sfx_pulse", LastSound);
        Assert.All(sticks.sticks, stick => Assert.True(stick.obj_button.IsShown));
        // Starting does not light a stick whose answer is the bottom.
        Assert.False(sticks.sticks[1].IsLit);

        // The bottom is at 50 and each level adds 45, so two taps give 50 + 2 × 45 = 140, the
        // answer height of this stick.
        Raise(0, 2);
        var first = sticks.sticks[0];
        Assert.Equal((2, 140f, true, "key"), (first.myLevel, first.obj_stick.LocalPosition.Y, first.IsLit, first.img_stick.Sprite!.Name));
        Assert.False(IsBlocked);
        // One level past the answer puts the light out again and brings back the normal sprite.
        Raise(0, 1);
        Assert.Equal((185f, false, "use"), (first.obj_stick.LocalPosition.Y, first.IsLit, first.img_stick.Sprite!.Name));

        // Five taps run through levels 1, 2, 3, 4 and back to 0. Reached by a tap, the bottom now
        // lights the stick, which it did not do at the start.
        Raise(1, 5);
        Assert.Equal((0, 50f, true), (sticks.sticks[1].myLevel, sticks.sticks[1].obj_stick.LocalPosition.Y, sticks.sticks[1].IsLit));
    }

    [Fact]
    public void A_fifth_tap_brings_a_stick_to_the_bottom_from_wherever_it_was()
    {
        OpenSticks(4);
        power.Show();
        Game.Wait(0.1);
        Raise(0, 4);
        Assert.Equal((230f, true), (sticks.sticks[0].obj_stick.LocalPosition.Y, sticks.sticks[0].IsLit));
        // Moves the stick off its proper height. The next tap must set the bottom at 50 outright;
        // taking four levels off 400 would leave it at 220.
        sticks.sticks[0].obj_stick.LocalPosition = new(0, 400);
        Raise(0, 1);
        Assert.Equal((0, 50f, "sfx_button_metal_light"), (sticks.sticks[0].myLevel, sticks.sticks[0].obj_stick.LocalPosition.Y, LastSound));
    }

    // --- Keypad ---

    static readonly int[] Code = [4, 0, 4, 7];

    Puzzle_EP10_RevertNumLock keypad = null!;
    SceneObject[] keys = [];

    void OpenKeypad(bool powered)
    {
        Open(view =>
        {
            power = Part(view, "power");
            power.SetActive(powered);
            var digits = Enumerable.Range(0, 10).Select(_ => Sprite.Load("ui/icons/use")).ToArray();
            // The keys are made before the keypad, which needs their buttons. The handler reads
            // the keypad field at the press, when it is set.
            keys = [.. Enumerable.Range(0, 10).Select(digit => Pressable(view, $"key-{digit}", -450 + 100 * digit, -200, () => keypad.Click_Nums(digit)))];
            foreach (var key in keys) Part(key, "label", size: 40);
            var entry = Part(view, "entry", size: 400);
            keypad = view.Add(new Puzzle_EP10_RevertNumLock
            {
                state_clearEvent = Outcome,
                obj_activeCondition = power,
                myButtons = [.. keys.Select(key => key.Get<Button>())],
                sp_nums = digits,
                img_inputNums = [.. Enumerable.Range(0, 4).Select(i => Part(entry, $"place-{i}", -150 + 100 * i).Add(new Image()))],
                arr_answerNums = Code,
                obj_rootInputNum = entry,
                obj_unlock = Part(view, "unlocked").Hidden(),
                obj_lock = Part(view, "locked"),
                obj_monogram = Part(view, "monogram").Hidden(),
            });
        });
    }

    [Fact]
    public void Keys_pressed_while_the_entry_is_full_are_ignored_and_the_replay_still_opens()
    {
        OpenKeypad(powered: true);
        PressSolutionHint();
        // The replay's last key is pressed; the success routine has begun with the entry full.
        Game.WaitUntil(() => keypad.isClear, seconds: 2);
        // Calls the keypad itself, not its keys, so the digits reach it whatever the buttons'
        // state. It has to refuse them on its own, as the entry's four places are full.
        keypad.Click_Nums(1);
        keypad.Click_Nums(2);
        Assert.Equal(Code, keypad.inputNums);

        Game.WaitUntil(() => IsOpened, seconds: 2);
        Settle();
        Assert.Contains(45, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(10) ?? []);
        Assert.All(keypad.myButtons, key => Assert.False(key.Interactable));
    }

    [Fact]
    public void A_wrong_code_blinks_red_and_clears_the_entry()
    {
        OpenKeypad(powered: true);
        // Right in three places and wrong in the last, so the code is judged as a whole when the
        // fourth digit comes.
        foreach (var digit in new[] { 4, 0, 4, 1 }) Press(keys[digit]);
        Game.WaitUntil(() => LastSound == "sfx_failed_light", seconds: 1);
        Assert.All(keypad.img_inputNums, place => Assert.Equal(Colour.Red, place.Colour));
        Settle();
        // An empty place holds -1 and not 0, since 0 is a digit of the code.
        Assert.Equal([-1, -1, -1, -1], keypad.inputNums);
        Assert.False(IsOpened);
        // Entering the right code afterwards proves that the failure left the keypad ready for
        // use.
        foreach (var digit in Code) Press(keys[digit]);
        Game.WaitUntil(() => IsOpened, seconds: 2);
    }

    // --- Loose tile ---

    [Fact]
    public void A_loose_tile_starts_on_any_quarter_and_turns_a_quarter_clockwise_with_its_button_off_meanwhile()
    {
        var starts = new HashSet<float>();
        // Each seed gives a tile its starting quarter. Twenty are tried so that all four quarters
        // turn up, as the last line demands; a different use of the random numbers could change
        // which ones do.
        for (var seed = 1; seed <= 20; seed++)
        {
            Puzzle_EP10_PipeNum_Button tile = null!;
            Open(view =>
            {
                var part = Part(view, "tile");
                part.Add(new TouchArea());
                var button = part.Add(new Button());
                tile = part.Add(new Puzzle_EP10_PipeNum_Button { myButton = button });
                button.Clicked += tile.Click;
            }, seed);
            var start = tile.Object.Angle;
            starts.Add(start);
            Assert.Equal(0, start % 90, tolerance: 0.01);

            Game.Tap(tile.Object);
            // Early enough to catch the tile in mid-turn, with its button off. The next wait
            // brings the total to 0.18 seconds, when the turn must be over.
            Game.Wait(0.03);
            Assert.Equal(("sfx_button_metal_light", false), (LastSound, tile.myButton.Interactable));
            Game.Wait(0.15);
            Assert.True(tile.myButton.Interactable);
            // Clockwise means a smaller angle, for example from 90 to 0. Wrapping keeps the
            // expected value in the range the object reports when the start is 0.
            Assert.Equal(Angles.Wrap(start - 90), tile.Object.Angle, tolerance: 0.01);
            // Ends this seed's game before the next pass opens another.
            Game.Dispose();
        }
        Assert.Equal(4, starts.Count);
    }
}
