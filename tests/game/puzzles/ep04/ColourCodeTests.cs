/*
 * Builds the episode-4 keypad and the mark board over the same drawn five-digit code and checks
 * both against it. Build fills panel, board and outcome inside the furnish callback, so a test
 * calls it before it touches those fields or Code. Taps go straight to the keys' Click_Button
 * through Enter and KeyOf. Settle then comes before the final sound counts, colours and the record
 * of puzzle 17 are read.
 */
namespace Coldbloom.Tests;

/// <summary>The colour-code keypad and the mark board, which share the run's code.</summary>
public sealed class ColourCodeTests : TransitWingTest
{
    Puzzle_EP4_Panel panel = null!;
    Puzzle_EP4_Mark board = null!;
    MyState outcome = null!;

    /// <summary>
    /// Reads the run's shared array at each use, so it has a value only once Build has started the
    /// run. The digits all differ and lie between 1 and 9, which lets each one serve as an index
    /// into the key and mark arrays.
    /// </summary>
    int[] Code => Data.arr_colorNum;

    [Fact]
    public void The_digits_in_colour_order_open_the_keypad_once_and_tint_its_keys()
    {
        Build();
        Enter(Code);
        Settle();

        Assert.True(HasFired);
        Assert.True(IsRecorded(17));
        Assert.Equal(1, Count("effect_puzzleClear"));
        Assert.Equal(Colour.Cyan, panel.tmp_protector.Colour);
        // Pairs position with colour, not digit with colour: for a code starting 4, 9, 2, key 4
        // must be red, key 9 yellow and key 2 green.
        Assert.Equal([Colour.Red, Colour.Yellow, Colour.Green], Code.Take(3).Select(digit => KeyOf(digit).tmp_num.Colour));
        Assert.True(panel.obj_block.IsShown);
    }

    [Fact]
    public void The_same_digits_in_another_order_let_every_key_up_and_start_again()
    {
        Build();
        // Five different digits never read the same backwards (3 8 1 6 4 becomes 4 6 1 8 3), so
        // this order is wrong for any draw. The reversed digits go into a new array, which leaves
        // the shared code intact for the second attempt below.
        Enter([.. Code.Reverse()]);
        Assert.True(IsBlocked);
        Settle();

        Assert.False(HasFired);
        Assert.Equal(1, Count("sfx_failed_light"));
        Assert.All(panel.buttons.OfType<Puzzle_EP4_Panel_Button>(), key =>
        {
            Assert.True(key.myButton.Interactable && key.Object.IsShown);
            Assert.Equal(50 / 255f, key.tmp_num.Colour.A, 3);
        });

        Enter(Code);
        Settle();
        Assert.True(HasFired && IsRecorded(17));
    }

    [Fact]
    public void The_marks_of_the_code_carry_its_five_colours_in_a_dealt_layout()
    {
        Build();

        Puzzle_EP4_Mark_Button.MyColor[] colours =
        [
            Puzzle_EP4_Mark_Button.MyColor.Red,
            Puzzle_EP4_Mark_Button.MyColor.Yellow,
            Puzzle_EP4_Mark_Button.MyColor.Green,
            Puzzle_EP4_Mark_Button.MyColor.Blue,
            Puzzle_EP4_Mark_Button.MyColor.Purple,
        ];
        // Selecting in code order lines up each mark with the colour at the same position,
        // wherever the layout has put that mark.
        Assert.Equal(colours, Code.Select(digit => board.buttons[digit]!.myColor));
        var others = Enumerable.Range(1, 9).Except(Code).Select(digit => board.buttons[digit]!);
        Assert.All(others, mark => Assert.Equal(Puzzle_EP4_Mark_Button.MyColor.White, mark.myColor));
        Assert.All(board.buttons.OfType<Puzzle_EP4_Mark_Button>(), mark => Assert.Equal(0, mark.img_active.Colour.A));
        Assert.Equal(9, board.tr_markRoot.Children.Count);
    }

    [Fact]
    public void A_tap_on_a_flashing_mark_starts_its_flash_again()
    {
        Build();
        var mark = board.buttons[Code[0]]!;

        mark.Click_Button();
        Game.Wait(0.3);
        // The flash peaks at 0.2 s and fades out by 0.6 s, so at 0.3 s it is still about three
        // quarters bright. One frame after the second tap it must be near zero, which a flash that
        // simply ran on would not be.
        Assert.True(mark.img_active.Alpha > 0.5f);
        mark.Click_Button();
        Game.Step();

        Assert.True(mark.img_active.Alpha < 0.2f);
        Assert.Equal(2, Count("sfx_button_screen_high"));
    }

    void Enter(int[] digits)
    {
        foreach (var digit in digits) KeyOf(digit).Click_Button(digit);
    }

    Puzzle_EP4_Panel_Button KeyOf(int digit) => panel.buttons[digit]!;

    void Build() => StartWith(view =>
    {
        outcome = Outcome();
        // Ten slots let a digit be its own index. Slot 0 stays null, which is why checks over the
        // whole array filter with OfType.
        var keys = new Puzzle_EP4_Panel_Button?[10];
        // The panel comes before its keys because each key takes it as manager. It receives the
        // array empty, and the loop below fills that same array.
        panel = view.Add(new Puzzle_EP4_Panel
        {
            state_clearEvent = outcome,
            buttons = keys,
            obj_block = view.Child("cover").Hidden(),
            tmp_protector = Text(view, "status"),
        });
        for (var digit = 1; digit <= 9; digit++)
        {
            var key = view.Child($"key-{digit}").Place(-400 + 80 * digit, -200, 70, 70);
            keys[digit] = key.Add(new Puzzle_EP4_Panel_Button { manager = panel, tmp_num = Text(key, "digit"), myButton = key.Add(new Button()) });
        }

        var root = view.Child("marks");
        var marks = new Puzzle_EP4_Mark_Button?[10];
        for (var digit = 1; digit <= 9; digit++)
        {
            var mark = root.Child($"mark-{digit}").Place(-400 + 80 * digit, 200, 70, 70);
            var colour = Lamp(mark, "colour");
            var flash = new AnimationClip("flash", 0.6f).Keys(alpha => colour.Alpha = alpha, (0, 0), (0.2f, 1), (0.6f, 0));
            marks[digit] = mark.Add(new Puzzle_EP4_Mark_Button { anim = mark.Add(new Animator(flash)), img_active = colour });
        }
        board = view.Add(new Puzzle_EP4_Mark { tr_markRoot = root, buttons = marks });
    });
}
