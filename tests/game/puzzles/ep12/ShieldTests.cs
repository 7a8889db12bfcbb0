/*
 * Builds the shield from Answers.Shield and tests it by taps and by the hint. OpenShield fills the
 * cells dictionary, and Colours turns their states back into text in the layout's own form, so
 * boards are compared as strings. The first test learns what each tap flips, searches for a
 * shortest solution and plays it. The second follows the hint while it runs and after the close-up
 * is reopened.
 */
using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Tests;

/// <summary>The shield over the culture vault, built from the episode's own layout.</summary>
public sealed class ShieldTests : CultureDeviceTest
{
    const float Pitch = 100;

    Puzzle_EP12_Shield shield = null!;
    Collider guard = null!;
    readonly Dictionary<(int Row, int Col), Puzzle_EP12_Shield_Cell> cells = [];

    static string Name((int Row, int Col) at) => $"cell-{at.Row}-{at.Col}";

    /// <summary>
    /// Rows are joined with a slash, so this text equals the joined layout as long as no cell has
    /// changed.
    /// </summary>
    string Colours => string.Join("/", Enumerable.Range(0, Answers.Shield.Length).Select(row => string.Concat(
        Enumerable.Range(0, Answers.Shield[row].Length).Select(col => cells[(row, col)].state switch
        {
            Puzzle_EP12_Shield_Cell.STATE.RED => Answers.Red,
            Puzzle_EP12_Shield_Cell.STATE.GREEN => Answers.Green,
            _ => Answers.Hole,
        }))));

    void OpenShield() => Open(view =>
    {
        var root = view.Child("cells").Stretch();
        guard = Part(view, "shield", 600, 0, 120).Add(new Collider());
        shield = view.Add(new Puzzle_EP12_Shield { state_clearEvent = Outcome, tr_cellRoot = root, _collider = guard });
        foreach (var (row, line) in Answers.Shield.Index())
        {
            foreach (var (col, mark) in line.Index())
            {
                // Cell (2, 2) lies at the centre and rows run downwards: cell (0, 0) lands at
                // (-200, 200).
                var cell = Part(root, Name((row, col)), (col - 2) * Pitch, (2 - row) * Pitch, 70);
                cell.Add(new Collider());
                cell.Add(new TouchArea());
                cell.Add(new Image());
                cell.Add(new Button());
                cells[(row, col)] = cell.Add(new Puzzle_EP12_Shield_Cell
                {
                    color_red = Colour.Red,
                    color_green = Colour.Green,
                    state = mark switch
                    {
                        Answers.Red => Puzzle_EP12_Shield_Cell.STATE.RED,
                        Answers.Green => Puzzle_EP12_Shield_Cell.STATE.GREEN,
                        _ => Puzzle_EP12_Shield_Cell.STATE.EMPTY,
                    },
                });
            }
        }
    });

    /// <summary>Which cells a tap flips, found by tapping the cell and then tapping it back.</summary>
    HashSet<(int, int)> Reach((int Row, int Col) at)
    {
        // A second tap on the same cell undoes the first, so the board is left as it was found and
        // the method can be called for one cell after another.
        var before = Colours;
        Press(Name(at));
        var after = Colours;
        Press(Name(at));
        Assert.Equal(before, Colours);
        // The extra one is the slash, so the rows must be equally long. With rows of five the
        // width is 6, and index 8 is row 1, column 2.
        var width = Answers.Shield[0].Length + 1;
        return [.. Enumerable.Range(0, before.Length).Where(i => before[i] != after[i]).Select(i => (i / width, i % width))];
    }

    [Fact]
    public void A_tap_flips_the_nearest_cell_each_way_across_holes_and_a_search_finds_the_way_down()
    {
        OpenShield();
        Assert.True(SolutionOffered);
        Assert.Equal(string.Join("/", Answers.Shield), Colours);
        Assert.Equal([(0, 0), (0, 1), (1, 0)], Reach((0, 0)).Order());
        // The tap passes over (0, 2) to reach (0, 3), and over (1, 1) to reach (2, 1).
        Assert.Equal([(0, 0), (0, 1), (0, 3), (2, 1)], Reach((0, 1)).Order());
        Assert.Equal([(1, 2), (2, 1), (2, 2), (2, 3), (3, 2)], Reach((2, 2)).Order());

        // Breadth first over the colours, one bit to a cell: a tap flips the same cells whatever their colours.
        var live = cells.Keys.Where(at => cells[at].state != Puzzle_EP12_Shield_Cell.STATE.EMPTY).Order().ToArray();
        // One int holds the whole board, which allows for at most 32 cells, since shift counts
        // wrap there.
        var bit = live.Index().ToDictionary(pair => pair.Item, pair => 1 << pair.Index);
        var flips = live.Select(at => Reach(at).Sum(flipped => bit[flipped])).ToArray();
        var start = live.Where(at => cells[at].state == Puzzle_EP12_Shield_Cell.STATE.RED).Sum(at => bit[at]);
        var way = new Dictionary<int, (int From, int Tap)> { [start] = (start, -1) };
        var queue = new Queue<int>([start]);
        while (queue.Count > 0 && !way.ContainsKey(0))
        {
            var reds = queue.Dequeue();
            // Applying a tap is an exclusive or: reds 0110 with flip 0011 becomes 0101. TryAdd
            // keeps the first way found to a board, which in breadth-first order is a shortest
            // one.
            foreach (var (tap, flip) in flips.Index()) if (way.TryAdd(reds ^ flip, (reds, tap))) queue.Enqueue(reds ^ flip);
        }
        Assert.True(way.ContainsKey(0), "The shield cannot be brought down.");
        var taps = new List<int>();
        // Walks back from the board without reds, so the taps come out last first. That does no
        // harm, as flips give the same result in any order.
        for (var reds = 0; reds != start; reds = way[reds].From) taps.Add(way[reds].Tap);
        Assert.InRange(taps.Count, 4, 10);

        // No part of a shortest solution clears the board by itself, so the shield must stay
        // closed until the final tap.
        foreach (var tap in taps[..^1]) Press(Name(live[tap]));
        Assert.False(IsOpened);
        Press(Name(live[taps[^1]]));
        Assert.Equal("effect_puzzleClear", Path.GetFileName(AudioCtrl.instance.audioSource_effect.Clip?.Path));
        Assert.InRange(SecondsUntil(() => IsOpened), 0.35, 0.55);
        Assert.False(guard.Enabled || SolutionOffered);

        var solved = Colours;
        Press(Name(live[0]));
        Assert.Equal(solved, Colours);
    }

    [Fact]
    public void The_hint_turns_the_red_cells_green_alone_in_turn_and_the_shield_drops_once()
    {
        OpenShield();
        var reds = Answers.Shield.Sum(line => line.Count(mark => mark == Answers.Red));
        PressSolutionHint();
        Game.Wait(0.03);
        Assert.True(IsBlocked);
        // After 0.03 s the hint must be under way but not finished, with one to three red cells
        // turned.
        Assert.InRange(Colours.Count(mark => mark == Answers.Red), reds - 3, reds - 1);
        var start = string.Join("/", Answers.Shield);
        // Green cells, holes and slashes must be untouched, which shows that the hint does not
        // flip neighbours as a tap would.
        Assert.All(Enumerable.Range(0, start.Length).Where(i => start[i] != Answers.Red), i => Assert.Equal(start[i], Colours[i]));

        var cellCount = cells.Values.Count(cell => cell.Object.IsActive);
        // Each short step lasts whole frames.
        Assert.InRange(SecondsUntil(() => IsOpened), 0.02 * cellCount + 0.4, 2 * HeadlessGame.FrameSeconds * cellCount + 0.6);
        Assert.DoesNotContain(Answers.Red, Colours);
        Panel.Hide();
        Panel.Show();
        Game.Wait(0.1);
        Assert.False(SolutionOffered);
    }
}
