/*
 * Tests an eight by eight board on which eight marks must share no row, column or colour region,
 * together with the guide that demonstrates the rule. OpenBoard builds the board from Answers, and
 * Mark presses cells, which toggles them. The eighth mark makes the device judge the board: a
 * wrong one is crossed and emptied, a right one leads to the outcome after the lamp has blinked.
 * AllSolutions works on the same answer data without a scene and proves that the solution is
 * unique.
 */
using Coldbloom.Scenes.Ep09;

namespace Coldbloom.Tests;

/// <summary>The laboratory's seal: eight marks, one in every row, column and colour region.</summary>
public sealed class ColourRegionTests : StationDeviceTest
{
    const int Size = Puzzle_EP9_ColorArea.Size;

    Puzzle_EP9_ColorArea board = null!;

    Puzzle_EP9_ColorArea_Button Cell(int row, int col) => board.arr2d_buttons[row, col];

    /// <summary>
    /// A letter's position in Answers.Regions is its enum value, so the order of that list decides
    /// which colour a region gets.
    /// </summary>
    static Puzzle_EP9_ColorArea_Button.MyColor ColourOf(int row, int col) =>
        (Puzzle_EP9_ColorArea_Button.MyColor)Answers.Regions.IndexOf(Answers.SealBoard[row][col]);

    void OpenBoard()
    {
        Open(view =>
        {
            var root = view.Child("cells").Stretch();
            board = view.Add(new Puzzle_EP9_ColorArea
            {
                state_clearEvent = Outcome,
                root_buttons = root,
                obj_led = Lamp(view, "led", 600, 300),
                obj_block = Part(view, "block", 0, 0, 800).Hidden(),
            });
            for (var i = 0; i < Size * Size; i++)
            {
                Puzzle_EP9_ColorArea_Button cell = null!;
                // The callback reads cell when it runs, after the assignment below; the cell
                // itself can be made only once its key exists.
                var key = Pressable(root, $"cell-{i}", -350 + 100 * (i % Size), 350 - 100 * (i / Size), () => cell.Click_Button);
                cell = key.Add(new Puzzle_EP9_ColorArea_Button
                {
                    manager = board,
                    obj_select = Part(key, "select").Hidden(),
                    obj_o = Part(key, "o").Hidden(),
                    obj_x = Part(key, "x").Hidden(),
                    myColor = ColourOf(i / Size, i % Size),
                    solutionCheck = Answers.SealMarks[i / Size] == i % Size,
                });
            }
        });
    }

    /// <summary>
    /// A cell that is already marked is unmarked, so listing it twice cancels out.
    /// </summary>
    void Mark(params (int Row, int Col)[] cells)
    {
        foreach (var (row, col) in cells) Press(Cell(row, col).Object);
    }

    /// <summary>
    /// Index pairs each column with its position, which is its row, and so gives (row, column).
    /// </summary>
    static (int, int)[] Solution => [.. Answers.SealMarks.Index()];

    /// <summary>Every way of putting one mark in each row, column and colour, found by trying them all.</summary>
    static List<int[]> AllSolutions()
    {
        var found = new List<int[]>();
        var columns = new int[Size];
        // Fills one row per call, which rules out two marks in a row. The two masks hold a bit for
        // every column and colour in use: column 3 sets the value 8. They are passed by value, so
        // going back to an earlier row restores them without any undoing.
        void Place(int row, int usedColumns, int usedColours)
        {
            if (row == Size)
            {
                // Stores a copy, because columns is overwritten as the search goes on.
                found.Add([.. columns]);
                return;
            }
            for (var col = 0; col < Size; col++)
            {
                var colour = 1 << (int)ColourOf(row, col);
                // The shift binds tighter than the &, so this tests the bit of this column.
                if ((usedColumns & 1 << col) != 0 || (usedColours & colour) != 0) continue;
                columns[row] = col;
                Place(row + 1, usedColumns | 1 << col, usedColours | colour);
            }
        }
        Place(0, 0, 0);
        return found;
    }

    [Fact]
    public void The_seal_has_one_solution_and_its_marks_are_it()
    {
        Assert.All(Answers.SealBoard, row => Assert.Equal(Size, row.Length));
        // As many regions as rows means that eight marks of different colours put one in every
        // region.
        Assert.Equal(Size, Answers.SealBoard.SelectMany(row => row).Distinct().Count());
        var only = Assert.Single(AllSolutions());
        Assert.Equal(Answers.SealMarks, only);
    }

    [Fact]
    public void Cells_are_painted_by_region_and_a_second_tap_unmarks()
    {
        OpenBoard();
        Assert.Equal(new Colour(1, 0.1f, 0.1f), Cell(0, 3).Object.Get<Image>().Colour);
        Assert.Equal(new Colour(0.2f, 0.7f, 1), Cell(2, 6).Object.Get<Image>().Colour);

        // The second press on (0, 0) takes its mark away, so (1, 1) is left and six more marks
        // make seven.
        Mark((0, 0), (1, 1), (0, 0));
        Assert.Equal([Cell(1, 1)], board.list_select);
        Assert.Equal((false, true), (Cell(0, 0).obj_select.IsShown, Cell(1, 1).obj_select.IsShown));
        Assert.Equal("sfx_button_screen_light", LastSound);

        // Seven marks of a wrong board are not judged.
        Mark((0, 1), (2, 2), (3, 3), (4, 4), (5, 5), (6, 6));
        Game.Wait(0.5);
        Assert.Equal(7, board.list_select.Count);
        Assert.False(IsBlocked);
    }

    public static TheoryData<(int, int)[], (int, int)[]> WrongBoards => new()
    {
        // One in every row and column, but three in the green region.
        { [(0, 7), (1, 3), (2, 1), (3, 0), (4, 5), (5, 2), (6, 6), (7, 4)], [(0, 7), (4, 5), (6, 6)] },
        // Two in row 0 and two in column 6, where (6, 6) is also one of two greens; (1, 3) and the rest stand alone.
        { [(0, 6), (0, 0), (1, 3), (2, 1), (4, 7), (5, 2), (6, 6), (7, 4)], [(0, 6), (0, 0), (6, 6), (4, 7)] },
    };

    [Theory]
    [MemberData(nameof(WrongBoards))]
    public void A_wrong_board_crosses_its_conflicts_blinks_and_empties((int, int)[] marks, (int, int)[] crossed)
    {
        OpenBoard();
        Mark(marks);
        // Judging happens within the eighth press, so the block, the sound and the crosses can be
        // checked without waiting.
        Assert.True(IsBlocked);
        Assert.Equal("sfx_failed_normal", LastSound);
        foreach (var (row, col) in marks)
        {
            var cell = Cell(row, col);
            var isCrossed = crossed.Contains((row, col));
            Assert.Equal((!isCrossed, isCrossed), (cell.obj_o.IsShown, cell.obj_x.IsShown));
        }

        Assert.InRange(SecondsUntil(() => !IsBlocked), 1.05, 1.3);
        Assert.Empty(board.list_select);
        // After the blinking, neither a cross nor a selection may remain, or the next attempt
        // would start with old marks.
        Assert.All(marks, mark => Assert.False(Cell(mark.Item1, mark.Item2).obj_x.IsShown || Cell(mark.Item1, mark.Item2).isSelect));
        Assert.True(board.obj_led.IsShown);
        Assert.False(IsOpened);
    }

    [Fact]
    public void The_solution_clears_the_board_and_opens_the_seal_once()
    {
        OpenBoard();
        // Two marks outside the solution show that the hint empties the board before placing its
        // own.
        Mark((0, 1), (3, 3));
        PressSolutionHint();
        Assert.True(IsBlocked);
        // The first mark is placed within the press itself. The other seven follow in about 1.4 s,
        // or 0.2 s apiece.
        Assert.Equal([Cell(0, 6)], board.list_select);
        Assert.False(Cell(0, 1).isSelect || Cell(3, 3).isSelect);

        Assert.InRange(SecondsUntil(() => board.list_select.Count == 8), 1.35, 1.5);
        Assert.All(Solution, mark => Assert.True(Cell(mark.Item1, mark.Item2).obj_o.IsShown));
        Assert.Equal((true, true, Colour.Green), (board.isClear, board.obj_block.IsShown, board.obj_led.Get<Image>().Colour));

        // Touch stays blocked until the blinking ends, and then the outcome runs with the puzzle registered.
        Game.Wait(0.5);
        Assert.True(IsBlocked);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.5, 0.9);
        Assert.Contains(36, Registered);
        Assert.False(SolutionOffered);
    }

    [Fact]
    public void Closing_the_board_while_its_solved_lamp_blinks_loses_nothing()
    {
        OpenBoard();
        PressSolutionHint();
        Game.WaitUntil(() => board.list_select.Count == 8);
        // Closes the board after it is solved but before the outcome has run, which is the moment
        // when an interrupted sequence could lose the result.
        Game.Wait(0.3);
        Panel.Hide();

        Assert.InRange(SecondsUntil(() => IsOpened), 0.5, 1.1);
        Assert.Contains(36, Registered);
        Settle();
        Assert.False(IsBlocked);

        Panel.Show();
        // Showing the board again must not offer the solution of a solved puzzle.
        Game.Wait(0.2);
        Assert.False(SolutionOffered);
    }

    [Fact]
    public void Marking_the_solution_by_hand_clears_it()
    {
        OpenBoard();
        Mark(Solution);
        Assert.Equal("effect_puzzleClear", LastEffect);
        // Measured from the last press; this is the blinking that the hint's path goes through as
        // well.
        Assert.InRange(SecondsUntil(() => IsOpened), 1.1, 1.4);
        Assert.Contains(36, Registered);
    }

    [Fact]
    public void The_guide_shows_its_three_examples_with_touch_blocked_and_closing_it_early_frees_touch()
    {
        Puzzle_EP9_ColorArea_Guide guide = null!;
        Open(view =>
        {
            // Starts hidden, so the demonstration begins when the test shows it.
            var panel = view.Child("guide").Stretch().Hidden();
            var cells = Enumerable.Range(0, 6).Select(i =>
            {
                var key = Lamp(panel, $"cell-{i}", -250 + 100 * i);
                return key.Add(new Puzzle_EP9_ColorArea_Button
                {
                    obj_select = Part(key, "select").Hidden(),
                    obj_o = Part(key, "o").Hidden(),
                    obj_x = Part(key, "x").Hidden(),
                });
            }).ToArray();
            guide = panel.Add(new Puzzle_EP9_ColorArea_Guide
            {
                buttons_first = cells[..2],
                buttons_second = cells[2..4],
                buttons_third = cells[4..],
                obj_root = Part(panel, "root").Hidden(),
                obj_wrongRect = Part(panel, "region").Hidden(),
                obj_line = Part(panel, "line").Hidden(),
                obj_O = Part(panel, "O").Hidden(),
                obj_X = Part(panel, "X").Hidden(),
            });
        });

        // 0.5 s, then three examples of two marks at 0.5 s, 0.1 s and six blinks at 0.2 s.
        guide.Object.Show();
        Assert.True(IsBlocked);
        // The first pair is crossed after 0.5 + 2 * 0.5 + 0.1 = 1.6 s, so 1.7 s falls just inside
        // its blinking.
        Game.Wait(1.7);
        Assert.True(guide.buttons_first.All(cell => cell.obj_x.IsShown));
        Assert.Equal("sfx_failed_normal", LastSound);
        // An example takes 1 + 0.1 + 1.2 = 2.3 s, so the whole run lasts 0.5 + 3 * 2.3 = 7.4 s, of
        // which 5.7 s are left.
        Assert.InRange(SecondsUntil(() => !IsBlocked), 5.6, 5.9);
        Assert.Equal("sfx_scifi_power_on", LastSound);
        Assert.False(guide.obj_root.IsShown || guide.buttons_third.Any(cell => cell.isSelect || cell.obj_o.IsShown));

        guide.Object.Hide();
        guide.Object.Show();
        // Stops inside the first example, after the opening pause and before the crosses. Hiding
        // must then free touch and also clear what the example had marked.
        Game.Wait(0.8);
        guide.Object.Hide();
        Assert.False(IsBlocked);
        Assert.All(guide.buttons_first, cell => Assert.False(cell.isSelect || cell.obj_select.IsShown));
    }
}
