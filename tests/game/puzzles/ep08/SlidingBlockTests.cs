/*
 * Tests the sliding-block locker, once as a pure search over its layout and otherwise as a live
 * scene. The scene tests hand OpenLocker a text layout with one character per cell; it builds the
 * places and blocks, stores the device in locker and collects the places in row order. The tests
 * then press places and read the board back through BlockAt and Marked, so those helpers work only
 * after OpenLocker has run. The search needs no scene and relies on Neighbours and Arrangements.
 */
using Coldbloom.Scenes.Ep08;
using Block = Coldbloom.Game.Puzzles.Puzzle_EP8_ConnetcLocker_Item;
using Place = Coldbloom.Game.Puzzles.Puzzle_EP8_ConnetcLocker_Area;

namespace Coldbloom.Tests;

public sealed class SlidingBlockTests : LabDeviceTest
{
    const int Rows = Puzzle_EP8_ConnetcLocker.Rows, Columns = Puzzle_EP8_ConnetcLocker.Columns;

    Puzzle_EP8_ConnetcLocker locker = null!;
    Place[] places = [];

    /// <summary>Every scatter of the one-step blocks can be brought home, even with the sliding blocks never moved.</summary>
    [Fact]
    public void The_address_can_be_set_from_every_scatter()
    {
        var grid = string.Concat(Answers.Address);
        // A state is a string of the free cells' contents alone, so its positions index into free
        // and not into the grid. The other kinds of block act as walls here.
        var free = Enumerable.Range(0, grid.Length).Where(i => grid[i] is Answers.Empty or 'a' or 'b').ToArray();
        var solved = string.Concat(free.Select(i => grid[i]));
        var reached = new HashSet<string> { solved };
        var frontier = new Queue<string>([solved]);
        // Breadth-first search from the solved state. Swapping a block with an adjacent empty cell
        // is undone by the reverse swap, so whatever can be reached from the solution can also be
        // brought back to it.
        while (frontier.TryDequeue(out var state))
        {
            foreach (var (from, to) in free.Index().SelectMany(cell => Neighbours(free, free[cell.Index]).Select(other => (cell.Index, other))))
            {
                if (state[from] == Answers.Empty || state[to] != Answers.Empty) continue;
                var next = state.ToCharArray();
                (next[from], next[to]) = (next[to], next[from]);
                // Add returns false for a state seen before, which keeps it out of the queue and
                // lets the search end.
                if (reached.Add(new string(next))) frontier.Enqueue(new string(next));
            }
        }

        // Blocks with the same letter are interchangeable, and so are the empty cells, so equal
        // characters are counted as groups. If the number of distinct arrangements equals the
        // number of reached states, no scatter is left out.
        var counts = solved.GroupBy(block => block).Select(group => group.Count());
        Assert.Equal(Arrangements(solved.Length, counts), reached.Count);
    }

    [Fact]
    public void A_sliding_block_runs_to_the_next_block_and_no_further()
    {
        OpenLocker(["V....", ".....", ".....", "H...."]);
        Press(At(0, 0));
        // The V block moves along its column, where the H block at (3, 0) leaves rows 1 and 2
        // open.
        Assert.Equal([(1, 0), (2, 0)], Marked());

        Press(At(2, 0));
        Assert.Equal(("sfx_button_screen_normal", 3), (LastSound, BlockAt(2, 0)));
        Assert.Empty(Marked());
        // The move dropped the selection, so pressing the vacated place must not bring the block
        // back.
        Press(At(0, 0));
        Assert.Equal(0, BlockAt(0, 0));
    }

    [Fact]
    public void The_turning_block_keeps_the_locker_shut_until_it_is_home()
    {
        // The H blocks fill the other cells and leave no gap to move into, so turning is the one
        // change a press can make.
        OpenLocker(["RHHHH", "HHHHH", "HHHHH", "HHHHH"], turnedBy: 1);
        Press(At(0, 0));
        Assert.Equal(2, locker.rotationItemCount);
        Assert.False(IsOpened);

        // Four quarter turns in all bring it back round.
        Press(At(0, 0));
        Press(At(0, 0));
        Settle();
        Assert.True(IsOpened);
        Assert.Equal(0, locker.rotationItem.Angle, tolerance: 0.01);
    }

    [Fact]
    public void A_one_step_block_is_offered_only_its_empty_neighbours_and_brought_home_opens()
    {
        OpenLocker(["a.HHH", "H.HHH", "HHHHH", "HHHHH"]);
        int[] free = [0, 1, 6];
        // The device scatters one-step blocks when it opens, so the block has to be looked for
        // among the cells without an H: 0 is (0, 0), 1 is (0, 1) and 6 is (1, 1).
        var start = free.Single(cell => BlockAt(places[cell]) == 1);
        Press(places[start].Object);
        // Cell 1 lies between the other two, so from either of those it is the sole free
        // neighbour.
        var expected = start == 1 ? new[] { (0, 0), (1, 1) } : [(0, 1)];
        Assert.Equal(expected, Marked());
        Press(places[start].Object);
        Assert.Empty(Marked());

        // Walks home along 6, 1, 0. From cell 6 both steps apply; from cell 1 the first is
        // skipped.
        foreach (var (from, to) in new[] { (6, 1), (1, 0) })
        {
            if (BlockAt(places[from]) != 1) continue;
            Press(places[from].Object);
            Press(places[to].Object);
        }
        Settle();
        Assert.True(IsOpened);
    }

    [Fact]
    public void The_solution_hint_sets_the_address_from_any_scatter()
    {
        OpenLocker(Answers.Address, turnedBy: Answers.AddressTurnedBy);
        Assert.True(SolutionOffered);
        // The scatter may move the one-step blocks but must keep all six of them.
        Assert.Equal(6, places.Count(place => BlockAt(place) is 1 or 2));

        PressSolutionHint();
        Settle();
        Assert.True(IsOpened);
        Assert.Equal(string.Concat(Answers.Address).Select(Answers.BlockId), places.Select(BlockAt));
    }

    void OpenLocker(string[] layout, int turnedBy = 0)
    {
        Open(view =>
        {
            var root = view.Child("grid").Stretch();
            var cursor = Part(root, "cursor").Hidden();
            SceneObject? turning = null;
            locker = view.Add(new Puzzle_EP8_ConnetcLocker
            {
                state_clearEvent = Outcome,
                tr_areaRoot = root,
                obj_cusor = cursor,
                rotationItem = null!,
                img_leds = [Lamp(view, "led-0"), Lamp(view, "led-1")],
                rotationItemCount = turnedBy,
            });
            foreach (var (index, block) in string.Concat(layout).Index())
            {
                // Index 7 gives row 1 and column 2, placed at x = 0 and y = 100.
                var (row, col) = (index / Columns, index % Columns);
                var place = Pressable(root, $"place-{row}-{col}", -400 + col * 200, 300 - row * 200, () => { });
                var area = place.Add(new Place { obj_moveArea = Part(place, "marker").Hidden(), manager = locker, isRotationIem = block == 'R' });
                // The area sits on the object that carries the button, so its handler can be
                // attached only once Pressable has made that object.
                place.Get<Button>().Clicked += area.Click;
                if (block == Answers.Empty) continue;
                var piece = Part(place, "block");
                piece.Add(new Block { myId = Answers.BlockId(block), myMoveType = TypeOf(block) });
                if (block == 'R') turning = piece;
            }
            // A layout without an R still gets an object here, because its angle is set next.
            locker.rotationItem = turning ?? Part(view, "no-turning-block");
            locker.rotationItem.Angle = -90 * turnedBy;
        });
        // The cursor is also a child of the root but holds no Place. OfType drops the null it
        // yields, which keeps row * Columns + col valid as an index.
        places = [.. locker.tr_areaRoot.Children.Select(child => child.Find<Place>()).OfType<Place>()];
    }

    SceneObject At(int row, int col) => places[row * Columns + col].Object;

    int BlockAt(int row, int col) => BlockAt(places[row * Columns + col]);

    /// <summary>
    /// An empty place reads as 0, so 0 cannot serve as the id of a block.
    /// </summary>
    static int BlockAt(Place place) => place.Object.Children.Select(child => child.Find<Block>()).OfType<Block>().FirstOrDefault()?.myId ?? 0;

    List<(int, int)> Marked() =>
        [.. places.Index().Where(place => place.Item.obj_moveArea.IsShown).Select(place => (place.Index / Columns, place.Index % Columns))];

    static Block.MoveType TypeOf(char block) => block switch
    {
        'V' => Block.MoveType.Move_LineV,
        'H' => Block.MoveType.Move_LineH,
        'R' => Block.MoveType.Rotation,
        _ => Block.MoveType.Move_Normal,
    };

    /// <summary>The free cells orthogonally next to a cell, as indices into the free cells.</summary>
    static IEnumerable<int> Neighbours(int[] free, int cell)
    {
        var (row, col) = (cell / Columns, cell % Columns);
        foreach (var (r, c) in new[] { (row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1) })
        {
            // The column is checked before the index is formed; otherwise (1, -1) would become
            // index 4, the far end of row 0. IndexOf gives -1 for a cell that is not free, and
            // that is skipped too.
            if (r is >= 0 and < Rows && c is >= 0 and < Columns && Array.IndexOf(free, r * Columns + c) is var index and >= 0) yield return index;
        }
    }

    /// <summary>
    /// Divides cells! by the factorial of each group size. Three cells with groups of 1 and 2 give
    /// 6 / 1 / 2 = 3. The work is done in doubles, hence the rounding.
    /// </summary>
    static long Arrangements(int cells, IEnumerable<int> counts)
    {
        static double Factorial(int n) => Enumerable.Range(1, n).Aggregate(1d, (product, k) => product * k);
        return (long)Math.Round(counts.Aggregate(Factorial(cells), (total, count) => total / Factorial(count)));
    }
}
