/*
 * Tests the board on which a press lights a cell and sends beams up, down, left and right until a
 * hole or the edge. One test checks the puzzle's layout by pure calculation; the others build the
 * board from such a layout with OpenBoard and press its cells. Reach is the tests' own model of a
 * press, and the real board's lit cells are compared with it. Input is blocked while beams travel,
 * so presses in a row go through PressAndSettle. The fourth counted press makes the board judge
 * itself.
 */
using Coldbloom.Scenes.Ep10;
using Cell = Coldbloom.Game.Puzzles.Puzzle_EP10_CpuBoard_Button;

namespace Coldbloom.Tests;

public sealed class CpuBoardTests : LabDeviceTest
{
    const int Rows = Puzzle_EP10_CpuBoard.Rows, Columns = Puzzle_EP10_CpuBoard.Columns;

    Puzzle_EP10_CpuBoard board = null!;
    SceneObject power = null!;

    protected override int Episode => 10;

    /// <summary>
    /// Rows come first here and in the cells themselves: posX holds the row and posY the column.
    /// </summary>
    Cell At(int row, int column) => board.arr2d_buttons[row, column];

    /// <summary>
    /// Filtered anew at each use, so it reads the cells' present state. Holes are left out, because
    /// they are hidden and take no part in lighting.
    /// </summary>
    IEnumerable<Cell> RealCells => board.arr2d_buttons.Cast<Cell>().Where(cell => !cell.hide);

    void OpenBoard(string[] layout, bool powered = true)
    {
        Open(view =>
        {
            power = Part(view, "power");
            power.SetActive(powered);
            var root = Part(view, "cells", size: 700);
            board = view.Add(new Puzzle_EP10_CpuBoard
            {
                state_clearEvent = Outcome,
                obj_readyCondition = power,
                tr_buttonRoot = root,
                img_leds = [.. Enumerable.Range(0, 4).Select(i => Part(view, $"count-{i}").Hidden().Add(new Image()))],
                img_cpuLed = Lamp(view, "status"),
            });
            // Joins the rows into one run of marks, where # is a hole and o a cell of the answer.
            // The index gives the place back: with seven columns, index 20 is row 2, column 6,
            // placed at x 300, y 50.
            foreach (var (index, mark) in string.Concat(layout).Index())
            {
                var place = root.Child($"cell-{index}").Place(-300 + 100 * (index % Columns), 250 - 100 * (index / Columns), 90, 90);
                place.Add(new TouchArea());
                var button = place.Add(new Button());
                var cell = place.Add(new Cell
                {
                    manager = board,
                    myButton = button,
                    img_base = place.Add(new Image()),
                    img_led = place.Child("led").Add(new Image()),
                    hide = mark == '#',
                    answer = mark == 'o',
                });
                button.Clicked += cell.Click_My;
            }
        });
    }

    /// <summary>
    /// Waits for the beams to end, since a press made while they travel would meet the input block.
    /// </summary>
    void PressAndSettle(int row, int column)
    {
        Press(At(row, column).Object);
        Settle();
    }

    /// <summary>What a press at a cell lights, on a board whose cells are all dark.</summary>
    static HashSet<(int, int)> Reach(string[] layout, int row, int column)
    {
        var reach = new HashSet<(int, int)> { (row, column) };
        foreach (var (dr, dc) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
        {
            // Walks one direction from the neighbouring cell outwards. The range checks come
            // before the layout lookup, so a step over the edge ends the walk without reading
            // outside the strings. The hole itself is not added.
            for (int r = row + dr, c = column + dc; r is >= 0 and < Rows && c is >= 0 and < Columns && layout[r][c] != '#'; r += dr, c += dc)
            {
                reach.Add((r, c));
            }
        }
        return reach;
    }

    [Fact]
    public void The_scenes_board_needs_all_four_presses_and_its_answer_lights_every_cell_in_turn()
    {
        var layout = Answers.CpuBoard;
        // Single throws when rows differ in length, so this also proves that the layout is a full
        // rectangle.
        Assert.Equal([Rows, Columns], [layout.Length, layout.Select(row => row.Length).Distinct().Single()]);
        var cells = Enumerable.Range(0, Rows * Columns).Select(i => (i / Columns, i % Columns)).Where(p => layout[p.Item1][p.Item2] != '#').ToList();
        var all = cells.ToHashSet();
        // Worked out once for each cell, as the triple loop below would otherwise repeat the same
        // walks many times over.
        var reach = cells.ToDictionary(p => p, p => Reach(layout, p.Item1, p.Item2));

        // No three presses light everything, so the fourth press always comes and the check always runs.
        for (var a = 0; a < cells.Count; a++)
        {
            // Starting at a, and the inner loop at b, tries each set once. Equal indexes are
            // allowed, so sets of one or two presses are covered as well.
            for (var b = a; b < cells.Count; b++)
            {
                for (var c = b; c < cells.Count; c++)
                {
                    Assert.False(all.SetEquals(reach[cells[a]].Union(reach[cells[b]]).Union(reach[cells[c]])), $"{cells[a]} {cells[b]} {cells[c]}");
                }
            }
        }

        // The answer lights everything, and each of its cells is still dark when the solution reaches it in reading order.
        var lit = new HashSet<(int, int)>();
        foreach (var press in cells.Where(p => layout[p.Item1][p.Item2] == 'o'))
        {
            // A lit cell takes no press. If an earlier answer press had already lit this one, its
            // press would not count and the solution would fall short of four.
            Assert.DoesNotContain(press, lit);
            lit.UnionWith(reach[press]);
        }
        Assert.True(all.SetEquals(lit));
    }

    [Fact]
    public void The_board_waits_for_power_and_then_offers_its_solution()
    {
        OpenBoard(Answers.CpuBoard, powered: false);
        Assert.All(RealCells, cell => Assert.False(cell.img_led.Object.IsShown || cell.myButton.Interactable));
        Assert.All(board.arr2d_buttons.Cast<Cell>().Where(cell => cell.hide), cell => Assert.False(cell.Object.IsShown || cell.img_led.Object.IsShown));
        Assert.False(SolutionOffered);

        power.Show();
        Game.Wait(0.1);
        Assert.All(RealCells, cell => Assert.Equal((true, Colour.Red), (cell.myButton.Interactable, cell.img_led.Colour)));
        Assert.True(SolutionOffered);
        Assert.Equal((2, 6), (At(2, 6).posX, At(2, 6).posY));
    }

    [Fact]
    public void A_beam_runs_through_lit_cells_and_stops_at_a_hole_or_the_edge()
    {
        OpenBoard(Answers.CpuBoard);
        Press(At(3, 5).Object);
        Assert.Equal("sfx_pulse", LastSound);
        Assert.True(IsBlocked);
        // The beams step a cell each tenth of a second; the longest here crosses five cells.
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.45, 0.6);

        // Cell (0, 5) is still dark, because the upward beam of the first press stopped at a hole
        // below it. Otherwise this press would not be counted.
        PressAndSettle(0, 5);
        // A plain union is right only because beams pass through cells that are already lit. If
        // they stopped there, the second press would reach less than Reach says.
        var lit = Reach(Answers.CpuBoard, 3, 5).Union(Reach(Answers.CpuBoard, 0, 5)).ToHashSet();
        Assert.All(RealCells, cell => Assert.Equal(lit.Contains((cell.posX, cell.posY)), cell.isOn));
        Assert.All(RealCells.Where(cell => cell.isOn), cell => Assert.Equal(Colour.White, cell.img_led.Colour));
        // Up from row 3 in column 5, the beam met the holes at row 2.
        Assert.False(At(0, 5).isOn && At(1, 0).isOn);
        Assert.Equal(2, board.inputCount);
        Assert.Equal([true, true, false, false], board.img_leds.Select(lamp => lamp.Object.IsShown));
    }

    [Fact]
    public void A_lit_cell_takes_no_press_and_a_corner_press_ends_its_outward_beams_at_once()
    {
        OpenBoard(Answers.CpuBoard);
        Press(At(5, 6).Object);
        // Below and to the right of this corner there is no cell, so those two beams are already
        // over while the other two still run.
        Assert.Equal((true, false, true, false), (board.onAni_up, board.onAni_down, board.onAni_left, board.onAni_right));
        Settle();

        // Plays another sound first, so that finding it still the last one proves the refused
        // press made none. Cell (5, 3) was lit by the beam that ran left along row 5.
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_beep);
        PressAndSettle(5, 3);
        Assert.Equal(("sfx_beep", 1), (LastSound, board.inputCount));
    }

    [Fact]
    public void Four_presses_that_leave_cells_dark_blink_only_those_and_then_reset_the_board()
    {
        OpenBoard(Answers.CpuBoard);
        (int, int)[] presses = [(0, 0), (3, 1), (4, 3), (5, 6)];
        // The fourth press is kept back and made without settling, because the failure blink has
        // to be caught while it runs.
        foreach (var (row, column) in presses.SkipLast(1)) PressAndSettle(row, column);
        var lit = presses.SelectMany(p => Reach(Answers.CpuBoard, p.Item1, p.Item2)).ToHashSet();
        var dark = RealCells.Where(cell => !lit.Contains((cell.posX, cell.posY))).ToList();
        Assert.NotEmpty(dark);

        Press(At(5, 6).Object);
        Game.WaitUntil(() => LastSound == "sfx_failed_normal", seconds: 1);
        // Steps a little way into the blink, to a moment when the dark cells' lamps are off and
        // the lit ones still show.
        Game.Wait(0.1);
        Assert.All(dark, cell => Assert.False(cell.img_led.Object.IsShown));
        Assert.All(RealCells.Except(dark), cell => Assert.True(cell.img_led.Object.IsShown));
        Assert.True(IsBlocked);

        Settle();
        Assert.All(RealCells, cell => Assert.Equal((false, Colour.Red, true), (cell.isOn, cell.img_led.Colour, cell.img_led.Object.IsShown)));
        Assert.All(board.img_leds, lamp => Assert.False(lamp.Object.IsShown));
        Assert.Equal(0, board.inputCount);
        Assert.False(IsOpened);
    }

    [Fact]
    public void The_answer_by_hand_clears_the_board_once()
    {
        OpenBoard(Answers.CpuBoard);
        // Reading order matters: it is the order in which the layout test proved each answer cell
        // to be dark when its turn comes.
        foreach (var cell in RealCells.Where(cell => cell.answer).ToList()) PressAndSettle(cell.posX, cell.posY);

        Assert.True(board.isClear);
        Assert.True(IsOpened);
        Assert.Equal(Colour.Cyan, board.img_cpuLed.Colour);
        Assert.Contains(42, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(10) ?? []);
        Assert.False(SolutionOffered);
    }

    [Fact]
    public void The_solution_resets_a_half_tried_board_and_presses_the_answer()
    {
        OpenBoard(Answers.CpuBoard);
        // Leaves two presses on the count. Without a reset the solution's second press would be
        // the fourth, and the board would judge a wrong pattern.
        PressAndSettle(0, 0);
        PressAndSettle(5, 6);

        PressSolutionHint();
        Game.WaitUntil(() => IsOpened, seconds: 5);
        Settle();
        Assert.True(board.isClear);
        Assert.All(RealCells, cell => Assert.True(cell.isOn));
        Assert.Contains(42, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(10) ?? []);
    }

    [Fact]
    public void Closing_the_board_while_beams_travel_leaves_it_playable()
    {
        OpenBoard(Answers.CpuBoard);
        Press(At(5, 0).Object);
        // Closes the panel while the beams still travel. The input block must not outlive them, or
        // the game would stay locked.
        Panel.Hide();
        Game.Wait(1);
        Assert.False(IsBlocked);
        Panel.Show();
        Game.Wait(0.1);
        // The first press lit cells in row 5 and column 0 at most, so (0, 1) is still dark and
        // counts as the second press.
        PressAndSettle(0, 1);
        Assert.Equal(2, board.inputCount);
    }
}
