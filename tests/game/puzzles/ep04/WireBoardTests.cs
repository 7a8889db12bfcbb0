/*
 * Turns the pieces of the wire board, whose number and shapes each test picks through Build's
 * straight array. Build adds the board first, since each piece takes it as manager, and places the
 * pieces under the board's root. The board comes into play once the bared flag is shown and a
 * frame has passed. A piece is home at angle 0, and a straight one at 180 as well.
 */
namespace Coldbloom.Tests;

/// <summary>The junction box's wire pieces: turned away at the start, playable once bared, solved when all are home.</summary>
public sealed class WireBoardTests : TransitWingTest
{
    Puzzle_EP4_Wire board = null!;
    SceneObject bared = null!, view = null!;
    List<Puzzle_EP4_Wire_Button> pieces = [];

    [Fact]
    public void A_straight_piece_is_home_at_either_end_and_the_last_turn_clears_the_board_once()
    {
        Build(straight: [true]);
        bared.Show();
        Game.Step();
        var piece = pieces[0];
        var turns = 0;
        // The starting turn is drawn, so the number of taps is not known beforehand. The loop ends
        // when the outcome fires, and after four taps at the latest.
        while (!HasFired && turns++ < 4)
        {
            piece.Click_Button();
            Game.Wait(0.3);
            Settle();
        }

        Assert.True(HasFired);
        // The remainder is 0 for both 0 and 180 degrees, the two ends at which a straight piece
        // fits.
        Assert.Equal(0, piece.Object.Angle % 180, 0.01);
        Assert.True(board.obj_led_clear.IsShown && !board.obj_led_alret.IsShown);
        Assert.Equal(1, Count("effect_puzzleClear"));
    }

    [Fact]
    public void No_piece_starts_home_and_the_solution_waits_for_the_board_to_be_bared()
    {
        Build(straight: [false, false, true]);
        // Leaves out the third piece: it is straight and also home at 180, so an angle other than
        // 0 would not prove that it starts out of place.
        Assert.All(pieces.Take(2), piece => Assert.NotEqual(0, piece.Object.Angle));
        Assert.Null(PlayUI.instance.trickSolution);

        bared.Show();
        Game.Step();
        Assert.Same(board, PlayUI.instance.trickSolution!.Target);
        Assert.False(view.Get<ZoomObject>().show_search);
    }

    [Fact]
    public void The_solution_snaps_every_piece_home_even_when_some_already_are_and_is_not_offered_again()
    {
        Build(straight: [false, true, false]);
        bared.Show();
        Game.Step();
        board.Clear_Solution();
        Game.WaitUntil(() => HasFired);
        Settle();

        Assert.All(pieces, piece => Assert.Equal(0, piece.Object.Angle));
        // Closing and opening again gives the board the chance to offer its solution a second
        // time, which a solved board must not do.
        view.Hide();
        view.Show();
        Game.Step();
        Assert.False(Sight.Shows("solution-button"));
    }

    void Build(bool[] straight) => StartWith(zoom =>
    {
        view = zoom;
        bared = Flag();
        var root = zoom.Child("pieces");
        board = zoom.Add(new Puzzle_EP4_Wire
        {
            state_clearEvent = Outcome(),
            tr_buttonRoot = root,
            obj_led_alret = zoom.Child("alert"),
            obj_led_clear = zoom.Child("clear").Hidden(),
            condition_puzzle = bared,
        });
        pieces =
        [
            .. straight.Select((isStick, index) =>
            {
                var piece = root.Child($"wire-{index}").Place(-300 + 200 * index, 0, 150, 150);
                piece.Add(new Image());
                piece.Add(new Button());
                return piece.Add(new Puzzle_EP4_Wire_Button { manager = board, isStick = isStick });
            }),
        ];
    });
}
