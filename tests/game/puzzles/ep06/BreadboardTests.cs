using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The stores' board of cables and lamps.</summary>
public sealed class BreadboardTests() : ShelterTest(episode: 6)
{
    [Fact]
    public void A_cable_snaps_onto_free_sockets_and_goes_back_from_anywhere_else()
    {
        var board = Furnish(BuildBoard);
        view.Show();
        Game.Wait(0.1);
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
        Drop(first, first.Object.WorldPosition + new Vector2(0, -120));
        Assert.Equal(("110000000000", true), (Lamps(board), board.list_sokets[0][4].isOn));

        // A cable never placed, dropped with an end off the board, lights nothing.
        var home = last.Object.LocalPosition;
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
        foreach (var (cable, column) in board.arr_cables.Zip([0, 2, 4, 6, 8, 10]).Skip(1)) Drag(cable, Between(Socket(column, 1)));
        Assert.True(board.list_sokets.All(column => column.Any(socket => socket.isOn)));
        Assert.Equal(0, outcomes);

        // The lamps go out and come on again from the left, one a step, since a step is longer than their 0.01 s.
        var start = Game.Seconds;
        var lit = new List<string> { Lamps(board) };
        while (outcomes == 0 && Game.Seconds - start < 3)
        {
            Game.Step();
            if (lit[^1] != Lamps(board)) lit.Add(Lamps(board));
        }
        var counts = lit.Select(lamps => lamps.Count(lamp => lamp == '1')).ToList();
        Assert.All(lit, lamps => Assert.Equal(new string('1', lamps.Count(lamp => lamp == '1')).PadRight(12, '0'), lamps));
        Assert.Equal(counts.Order(), counts);
        Assert.Equal(12, counts[^1]);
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
        Drag(board.arr_cables[0], Between(Socket(6, 2)));
        Assert.True(Sight.Shows("solution-button"));

        PlayUI.instance.trickSolution!();
        Game.Wait(0.3);
        view.Hide();
        Game.Wait(3);
        Assert.Equal((1, false), (outcomes, IsBlocked));
        Assert.All(board.arr_cables.Zip(board.pos_answer), pair => Assert.Equal(pair.Second, pair.First.Object.LocalPosition));

        view.Show();
        Game.Wait(0.1);
        Assert.False(Sight.Shows("solution-button"));
    }

    void Wake(Puzzle_EP6_Connect board)
    {
        Game.Step();
        board.obj_equip_red.Show();
        board.obj_equip_blue.Show();
        Game.Step(2);
    }

    static string Lamps(Puzzle_EP6_Connect board) => string.Concat(board.arr_leds.Select(lamp => lamp.isOn ? '1' : '0'));

    static PointerEvent At(Vector2 world) => new(Screen.FromWorld(world), default);

    Vector2 Socket(int column, int row) => view.ToWorld(new(-550 + 100 * column, 200 - 100 * row));

    /// <summary>Where a cable's middle goes to reach from a socket to the next one on its right.</summary>
    static Vector2 Between(Vector2 socket) => socket + new Vector2(50, 0);

    void Drag(Puzzle_EP6_Connect_Cable cable, Vector2 to)
    {
        cable.OnBeginDrag(At(cable.Object.WorldPosition));
        Drop(cable, to);
    }

    void Drop(Puzzle_EP6_Connect_Cable cable, Vector2 to)
    {
        cable.OnDrag(At(to));
        Game.Step();
        cable.OnEndDrag(At(to));
    }

    /// <summary>
    /// Twelve columns of five sockets 100 apart and six cables that each reach two neighbouring columns. The first lies on
    /// the bottom row, the third lies below the board where the fifth column's bottom socket would take a cable's body, and
    /// the rest lie off the board. The answer puts them side by side along the top row.
    /// </summary>
    Puzzle_EP6_Connect BuildBoard()
    {
        var (sockets, lamps, cables) = (Part("sockets"), Part("lamps"), Part("cables"));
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
            var holder = index switch { 0 => board.obj_redCable, 1 => board.obj_blueCable, _ => cables };
            var cable = Part("cable", under: holder).Place(place.X, place.Y, 160, 80);
            if (holder != cables) cable.Place(place.X - holder.LocalPosition.X, place.Y - holder.LocalPosition.Y, 160, 80);
            cable.Add(new Collider());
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
