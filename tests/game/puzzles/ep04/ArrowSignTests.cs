/*
 * Tests a panel of three floors with 25 lights each, which compares the lit lights with a pattern
 * taken from the game's data. Build makes the floors, then the panel that holds them, then the
 * lights that refer back to the panel. Tests press lights through the panel's indexer by floor and
 * cell, and use Settle to let the outcome play out. The glove starts hidden, so a test that needs
 * it shows it and steps once.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Tests;

/// <summary>The arrow-sign panel: three floors of lights, worked with a glove, judged at the fourth light.</summary>
public sealed class ArrowSignTests : TransitWingTest
{
    Puzzle_EP4_ArrSign panel = null!;
    SceneObject glove = null!;

    /// <summary>
    /// Pairs each cell with the index of its list, which is its floor. It is evaluated anew at each
    /// use, so the data must be loaded by then.
    /// </summary>
    IEnumerable<(int Floor, SignCode Cell)> Pattern =>
        Data.list_signCode.SelectMany((cells, floor) => cells.Select(cell => (floor, cell)));

    [Fact]
    public void Before_the_glove_no_solution_is_offered_and_after_it_the_pattern_in_any_order_opens_the_panel()
    {
        Build();
        Assert.Null(PlayUI.instance.trickSolution);
        glove.Show();
        Game.Step();
        // A delegate's Target is the object its method is bound to, so this shows that the
        // solution on offer belongs to this panel.
        Assert.Same(panel, PlayUI.instance.trickSolution!.Target);

        foreach (var (floor, cell) in Pattern.Reverse())
        {
            // Brings the light's floor to the front before the press, as only the front floor is
            // interactable.
            panel.Click_Toggle(floor);
            panel[floor, cell.x, cell.y].Click_Button();
        }
        Settle();

        Assert.True(HasFired && IsRecorded(16));
        Assert.True(panel.obj_powerOn.IsShown && !panel.obj_powerOff.IsShown && panel.obj_block.IsShown);
        Assert.Equal(4, Count("sfx_pulse"));
    }

    [Fact]
    public void A_wrong_fourth_light_puts_every_light_out_and_blinks_the_alert()
    {
        Build();
        glove.Show();
        Game.Step();
        var (floor, cell) = Pattern.First();
        panel[floor, cell.x, cell.y].Click_Button();
        // Three corner presses on the same floor follow one light of the pattern, so a right start
        // does not save a wrong set.
        foreach (var (row, column) in new[] { (0, 0), (4, 4), (0, 4) }) panel[floor, row, column].Click_Button();
        Game.Wait(0.3);
        Assert.True(IsBlocked);
        Settle();

        Assert.False(HasFired);
        Assert.Equal(1, Count("sfx_failed_light"));
        Assert.False(panel.obj_alert.IsShown);
        // Splits 0 to 74 into floor, row and column: 37 gives 37/25 = 1, 37/5%5 = 2 and 37%5 = 2.
        Assert.All(Enumerable.Range(0, 75), light => Assert.False(panel[light / 25, light / 5 % 5, light % 5].isOn));
    }

    [Fact]
    public void Only_the_front_floor_takes_taps_and_each_floor_fades_to_its_place()
    {
        Build();
        panel.Click_Toggle(2);
        Game.Wait(1.1);

        // Floor 2 moves to the front while 0 and 1 keep their order behind it. Alpha and scale go
        // by place in this list, not by floor number.
        Assert.Equal([2, 0, 1], panel.list_floor.Select(floor => floor.myFloor));
        Assert.Equal([true, false, false], panel.list_floor.Select(floor => floor.Object.Get<CanvasGroup>().Interactable));
        Assert.Equal([1f, 0.5f, 0.25f], panel.list_floor.Select(floor => floor.Object.Get<CanvasGroup>().Alpha));
        Assert.Equal(panel.scales[1], panel.list_floor[1].Object.Scale);
    }

    [Fact]
    public void The_solution_works_with_lights_already_lit()
    {
        Build();
        glove.Show();
        Game.Step();
        panel[0, 0, 0].Click_Button();

        panel.Clear_Solution();
        Settle();

        Assert.True(HasFired && IsRecorded(16));
    }

    void Build() => StartWith(view =>
    {
        glove = view.Child("glove").Hidden();
        var root = view.Child("floors");
        root.Add(new Animator(new AnimationClip("greet", 0.3f)));
        // ToList makes the nodes once. A lazy query would run again at each use below and build
        // further floors.
        var floors = Enumerable.Range(0, 3).Select(floor =>
        {
            var node = root.Child($"floor-{floor}");
            node.Add(new CanvasGroup());
            return node.Add(new Puzzle_EP4_ArrSign_Floor { myFloor = floor });
        }).ToList();
        panel = view.Add(new Puzzle_EP4_ArrSign
        {
            state_clearEvent = Outcome(),
            condition_useGlove = glove,
            obj_puzzleRoot = root,
            obj_screenRoot = view.Child("screen").Hidden(),
            pa_touch = view.Child("touch").Add(new ParticleSystem()),
            list_floor = floors,
            scales = [Vector2.One, new(0.9f), new(0.8f)],
            alphas = [1, 0.5f, 0.25f],
            tr_buttonRoots = [.. floors.Select(floor => floor.Object)],
            obj_alert = view.Child("alert").Hidden(),
            obj_powerOff = view.Child("off"),
            obj_powerOn = view.Child("on").Hidden(),
            obj_block = view.Child("block").Hidden(),
        });
        foreach (var floor in floors)
        {
            for (var light = 0; light < 25; light++)
            {
                // Five lights to a row: light 7 lies in column 2 of row 1, at (120, 60).
                var node = floor.Object.Child($"light-{light}").Place(light % 5 * 60, light / 5 * 60, 50, 50);
                node.Add(new Image());
                node.Add(new Button());
                node.Add(new Puzzle_EP4_ArrSign_Button { manager = panel, color_normal = Colour.Grey, color_active = Colour.Cyan });
            }
        }
    });
}
