/*
 * Tests a lock whose cells must be pressed in a drawn order that its memory button plays back.
 * OpenLock builds the cells, the gauge and the button, and the tests find cells by their place in
 * the order, because the draw decides which cell comes first. A right press lights one gauge lamp,
 * a wrong one clears the attempt, and the last right one opens the lock. Blinks and play-back
 * block input, so the tests wait for them to end.
 */
namespace Coldbloom.Tests;

public sealed class MemoryLockTests : LabDeviceTest
{
    /// <summary>
    /// Given to the lock as its hint time; the expected play-back times are multiples of it.
    /// </summary>
    const float Pace = 0.4f;

    Puzzle_EP8_OpenLocker locker = null!;
    Puzzle_EP8_OpenLocker_Item[] cells = [];
    SceneObject memory = null!;

    /// <summary>
    /// Throws if an order is missing or held by two cells, so a bad draw cannot pass unnoticed.
    /// </summary>
    Puzzle_EP8_OpenLocker_Item Cell(int order) => cells.Single(cell => cell.myOrder == order);

    Colour[] Gauge => [.. locker.tr_gaugeRoot.Children.Select(lamp => lamp.Get<Image>().Colour)];

    void OpenLock(int count = 5)
    {
        Open(view =>
        {
            var (root, gauge) = (view.Child("cells").Stretch(), view.Child("gauge").Stretch());
            locker = view.Add(new Puzzle_EP8_OpenLocker
            {
                state_clearEvent = Outcome,
                tr_itemRoot = root,
                tr_gaugeRoot = gauge,
                obj_lock = Part(view, "lock"),
                obj_unlock = Part(view, "unlock").Hidden(),
                obj_loading = Part(view, "loading").Hidden(),
                obj_memoryButton = null!,
                tmp_message = Part(view, "message").Hidden().Add(new Label("Remember")),
                hintTime = Pace,
            });
            // The button's handler needs the lock and the lock needs the button, so the lock is
            // built first and given the button afterwards.
            memory = Pressable(view, "memory", 0, -350, locker.Click_Memory);
            locker.obj_memoryButton = memory;
            for (var i = 0; i < count; i++)
            {
                var cell = Pressable(root, $"cell-{i}", -400 + 200 * i, 100, () => { });
                var item = cell.Add(new Puzzle_EP8_OpenLocker_Item
                {
                    img_close = Lamp(cell, "closed"),
                    img_open = Lamp(cell, "open"),
                    img_core = Lamp(cell, "core"),
                    myButton = cell.Get<Button>(),
                    managr = locker,
                });
                // Attached here because the item could only be made once its button existed.
                cell.Get<Button>().Clicked += item.Click;
                Lamp(gauge, $"lamp-{i}");
            }
        });
        cells = [.. locker.tr_itemRoot.Children.Select(cell => cell.Get<Puzzle_EP8_OpenLocker_Item>())];
    }

    [Fact]
    public void The_order_is_a_permutation_of_the_cells()
    {
        OpenLock(count: 6);
        Assert.Equal(Enumerable.Range(0, 6), cells.Select(cell => cell.myOrder).Order());
        Assert.All(Gauge, colour => Assert.Equal(Colour.Red, colour));
    }

    [Fact]
    public void The_play_back_opens_each_cell_in_turn_and_closes_them_all_after()
    {
        OpenLock();
        // One right press lights a lamp first, so the check below shows that a play-back wipes the
        // attempt.
        Press(Cell(0).Object);
        Press(memory);
        Assert.Equal((0, false, true, true), (Gauge.Count(colour => colour == Colour.Cyan), memory.IsShown, IsBlocked, locker.obj_loading.IsShown));

        // The first cell opens after one pace, the fifth four paces later, and all close two paces
        // after that: 0.4, 1.6 and 0.8 seconds.
        Assert.InRange(SecondsUntil(() => Cell(0).img_core.Object.IsShown), Pace - 0.1, Pace + 0.05);
        Assert.Equal(("sfx_beep", Colour.Cyan), (LastSound, Cell(0).img_core.Colour));
        Assert.InRange(SecondsUntil(() => Cell(4).img_core.Object.IsShown), 4 * Pace - 0.1, 4 * Pace + 0.05);
        Assert.InRange(SecondsUntil(() => !Cell(4).img_core.Object.IsShown), 2 * Pace - 0.1, 2 * Pace + 0.05);
        Assert.Equal((true, false, false), (memory.IsShown, locker.obj_loading.IsShown, IsBlocked));
        Assert.All(cells, cell => Assert.True(cell.myButton.Interactable));
    }

    [Fact]
    public void A_play_back_cut_short_by_closing_the_view_leaves_the_lock_ready()
    {
        OpenLock();
        Press(memory);
        // Two and a half paces is one second, when the first two cells have opened and the third
        // has not.
        Game.Wait(Pace * 2.5);
        Panel.Hide();
        Game.Wait(0.1);
        Panel.Show();
        Game.Wait(0.1);

        Assert.Equal((true, false, false), (memory.IsShown, locker.obj_loading.IsShown, IsBlocked));
        Assert.All(cells, cell => Assert.False(cell.img_core.Object.IsShown));
        // The attempt starts from the beginning, so the first cell is accepted.
        Press(Cell(0).Object);
        Assert.Equal(Colour.Cyan, Gauge[0]);
    }

    [Fact]
    public void A_wrong_cell_blinks_red_and_starts_the_attempt_again()
    {
        OpenLock();
        Press(Cell(0).Object);
        Assert.Equal(("sfx_power_up", Colour.Cyan), (LastSound, Gauge[0]));

        // The lock expects order 1 here, so order 3 is wrong. The lamp already won by cell 0 is
        // lost too.
        Press(Cell(3).Object);
        Assert.Equal((Colour.Red, true, "sfx_error"), (Cell(3).img_core.Colour, IsBlocked, LastSound));
        Settle();
        Assert.All(cells, cell => Assert.False(cell.img_core.Object.IsShown));
        Assert.All(Gauge, colour => Assert.Equal(Colour.Red, colour));
        Assert.False(IsOpened);
    }

    [Fact]
    public void The_solution_hint_finishes_a_partly_right_attempt()
    {
        OpenLock();
        Press(Cell(0).Object);
        Press(Cell(1).Object);
        Assert.True(SolutionOffered);

        // Two cells are already right, and the hint has to go on from there to a full solve.
        PressSolutionHint();
        Assert.True(IsBlocked);
        Settle();
        Assert.True(IsOpened);
        Assert.Equal((false, true), (locker.obj_lock.IsShown, locker.obj_unlock.IsShown));
        Assert.Contains(32, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(8) ?? []);
    }

    [Fact]
    public void Opening_every_cell_in_order_opens_the_lock_once()
    {
        OpenLock();
        for (var order = 0; order < cells.Length; order++) Press(Cell(order).Object);
        // The last right press holds the input block for about a second and a half.
        Assert.InRange(SecondsUntil(() => !IsBlocked), 1.5, 1.65);
        Assert.True(IsOpened);
    }
}
