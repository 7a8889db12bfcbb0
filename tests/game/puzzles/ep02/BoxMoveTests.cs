/*
 * Tests a row of seven slots, with three yellow boxes, three blue ones and a gap, by tapping slots
 * and reading the row back as a string. Open builds the row from such a string and checks that it
 * came up unchanged; TapSlot then acts on it and Row reads it. Slots keep their places while the
 * items' myOrder changes, so a box is found by its current slot and not by its index in allItems.
 */
namespace Coldbloom.Tests;

public class BoxMoveTests : PlayTest
{
    /// <summary>
    /// One letter per slot from left to right, with _ for the gap.
    /// </summary>
    const string Unsorted = "YYY_BBB", Sorted = "BBB_YYY";

    Puzzle_BoxMove puzzle = null!;
    SceneObject view = null!;
    MyState outcome = null!;

    string Row => string.Concat(Enumerable.Range(0, 7).Select(slot => ItemAt(slot).myColor switch
    {
        Puzzle_BoxMoveItem.MyColor.Yellow => 'Y',
        Puzzle_BoxMoveItem.MyColor.Blue => 'B',
        _ => '_',
    }));

    /// <summary>
    /// Yellow moves right and blue moves left, one slot into the gap or two slots over a single
    /// box. In YYY_BBB a tap on slot 1 jumps over slot 2 and gives Y_YYBBB, while the box in slot 0
    /// is three away from the gap and stays. A refused tap plays the same sound as a move.
    /// </summary>
    [Theory]
    [InlineData(Unsorted, 2, "YY_YBBB")]
    [InlineData(Unsorted, 4, "YYYB_BB")]
    [InlineData(Unsorted, 1, "Y_YYBBB")]
    [InlineData(Unsorted, 5, "YYYBB_B")]
    [InlineData(Unsorted, 0, Unsorted)]
    [InlineData(Unsorted, 6, Unsorted)]
    [InlineData(Unsorted, 3, Unsorted)]
    [InlineData("BYY_BBY", 6, "BYY_BBY")]
    [InlineData("BYY_BBY", 0, "BYY_BBY")]
    [InlineData("Y_YBBBY", 0, "_YYBBBY")]
    public void A_box_slides_into_the_gap_or_jumps_one_box_towards_its_own_end(string start, int slot, string after)
    {
        Open(start);
        TapSlot(slot);

        Assert.Equal(after, Row);
        Assert.Equal("sfx_button_screen_normal", Game.Sounds[^1]);
        Assert.False(puzzle.isClear);
    }

    [Fact]
    public void Fifteen_moves_sort_the_row_and_the_id_is_counted_before_the_outcome()
    {
        Open(Unsorted);
        // The row goes through YY_YBBB, YYBY_BB and YYBYB_B and reaches BBBY_YY after the
        // fourteenth tap; the last one slides the yellow box from slot 3 to slot 4.
        int[] moves = [2, 4, 5, 3, 1, 0, 2, 4, 6, 5, 3, 1, 2, 4, 3];
        foreach (var slot in moves[..^1]) TapSlot(slot);
        Assert.False(puzzle.isClear);

        TapSlot(moves[^1]);
        Assert.Equal(Sorted, Row);
        Assert.True(IsBlocked);
        Assert.Contains("effect_puzzleClear", Game.Sounds);
        Assert.False(Sight.Shows("solution-button"));
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.55, 0.65);
        Assert.Equal(Colour.Cyan, puzzle.img_led.Colour);
        Assert.True(puzzle.img_led.Object.IsShown);
        // Read before Settle, so the id must be stored by the time the block lifts.
        Assert.Contains(7, UI_Menu_Achivement.instance.dic_puzzleSaveData[1]);
        Settle();
        Assert.Equal([Key], Owned);
        // The view was made with searchable false, so it is the solve that turns searching on.
        Assert.True(view.Get<ZoomObject>().show_search);

        Assert.False(puzzle.button_reset.Interactable);
        Assert.All(puzzle.allItems, item => Assert.False(item.Object.Get<Button>().Interactable));
    }

    /// <summary>
    /// The second case starts on the sorted row and makes no move, so a reset that judged the row
    /// would solve it. The wait of one second outlasts the 0.6 seconds or so for which a solve
    /// blocks input.
    /// </summary>
    [Theory]
    [InlineData(Unsorted, new[] { 2, 4, 5 })]
    [InlineData(Sorted, new int[0])]
    public void Reset_brings_back_the_start_without_judging_it(string start, int[] moves)
    {
        Open(start);
        foreach (var slot in moves) TapSlot(slot);

        Tap("reset");
        Assert.Equal(start, Row);
        Assert.Equal("sfx_button_metal_normal", Game.Sounds[^1]);
        Game.Wait(1);
        Assert.False(puzzle.isClear);
        Assert.Empty(Owned);
    }

    [Fact]
    public void The_solution_sorts_the_boxes_in_their_order_and_fires_once_though_the_view_is_closed()
    {
        Open(Unsorted);
        TapSlot(2);
        // Taken after the first move, when the yellow boxes are in slots 0, 1 and 3. The same
        // three objects must end in slots 4, 5 and 6 in this order, which a check of colours alone
        // would not show.
        var yellows = puzzle.allItems.Where(item => item.myColor == Puzzle_BoxMoveItem.MyColor.Yellow).OrderBy(item => item.myOrder).ToList();
        Assert.True(Sight.Shows("solution-button"));

        PlayUI.instance.trickSolution!();
        Assert.Equal(Sorted, Row);
        Assert.Equal(yellows, [ItemAt(4), ItemAt(5), ItemAt(6)]);
        Assert.Equal(ItemAt(3).Object.WorldPosition, puzzle.postions[3].WorldPosition);
        view.Hide();
        Settle();
        Game.Wait(1);

        Assert.Equal([Key], Owned);
        view.Show();
        Game.Step();
        Assert.False(Sight.Shows("solution-button"));
    }

    void Open(string start)
    {
        Start();
        view = View(searchable: false);
        outcome = Script(Give(Key));
        var reset = view.Child("reset").Place(0, -300, 120, 80);
        reset.Add(new TouchArea());
        SceneObject[] slots = [.. Enumerable.Range(0, 7).Select(slot => view.Child($"slot-{slot}").Place(-600 + 200 * slot, 0, 10, 10))];
        var items = start.Select(colour =>
        {
            // The boxes all start in the middle and the puzzle has to bring them to their slots.
            // The taps depend on that, because they aim at the slots.
            var box = view.Child("box").Place(0, 0, 150, 150);
            box.Add(new TouchArea());
            return box.Add(new Puzzle_BoxMoveItem
            {
                myColor = colour switch
                {
                    'Y' => Puzzle_BoxMoveItem.MyColor.Yellow,
                    'B' => Puzzle_BoxMoveItem.MyColor.Blue,
                    _ => Puzzle_BoxMoveItem.MyColor.None,
                },
            });
        }).ToArray();
        foreach (var item in items) item.Object.Add(new Button(item.Click_My));
        puzzle = view.Add(new Puzzle_BoxMove
        {
            img_led = view.Child("led").Place(0, 300, 40, 40).Add(new Image()),
            myState_clearEvent = outcome,
            button_reset = reset.Add(new Button()),
            postions = slots,
            allItems = items,
        });
        puzzle.button_reset.Clicked += puzzle.Click_Reset;
        view.Show();
        Game.Step(2);
        Assert.Equal(start, Row);
        Assert.Equal(Colour.Red, puzzle.img_led.Colour);
    }

    /// <summary>
    /// Single throws if two items claim the slot or none does, so each lookup also checks that the
    /// orders stay distinct.
    /// </summary>
    Puzzle_BoxMoveItem ItemAt(int slot) => puzzle.allItems.Single(item => item.myOrder == slot);

    void TapSlot(int slot) => Game.Tap(Sight.MiddleOf(puzzle.postions[slot]));
}
