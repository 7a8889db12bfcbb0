/*
 * Tests a five by five field of cells that is shot at by pairs of row and column buttons while a
 * gauge charges. OpenGrid builds the device with its cells, lines and twenty buttons and must run
 * first, since it fills the grid and cells fields. Live reads which cells are lit straight from
 * the scene, and Shoot taps the four buttons that aim at one cell. The device picks its lit cells
 * itself, so the tests look them up through Live and check timings as ranges.
 */
namespace Coldbloom.Tests;

/// <summary>The control room's field: its live cells must all be put out before the gauge fills and draws new ones.</summary>
public sealed class TimedLaserTests : LabDeviceTest
{
    const float Charge = 10;

    Puzzle_EP8_Laser grid = null!;
    SceneObject cells = null!;

    /// <summary>
    /// Computed afresh on every read, so a count needed after the cells go out has to be stored
    /// beforehand.
    /// </summary>
    bool[] Live => [.. cells.Children.Select(cell => cell.IsShown)];

    void OpenGrid() => Open(view =>
    {
        cells = view.Child("cells").Stretch();
        // Cells run row by row: cell 7 is row 1, column 2, at x = -100 and y = 200. Live and Shoot
        // depend on this order.
        for (var cell = 0; cell < 25; cell++) Part(cells, $"cell-{cell}", -300 + cell % 5 * 100, 300 - cell / 5 * 100, 40).Add(new ParticleSystem());
        var laser = view.Child("laser").Stretch();
        laser.Add(new CanvasGroup());
        grid = view.Add(new Puzzle_EP8_Laser
        {
            state_clearEvent = Outcome,
            buttons_row = [],
            buttons_col = [],
            tr_electricRoot = cells,
            tr_laserRoot = laser,
            obj_laser_row = [.. Enumerable.Range(0, 5).Select(line => Part(view, $"row-{line}"))],
            obj_laser_col = [.. Enumerable.Range(0, 5).Select(line => Part(view, $"col-{line}"))],
            pa_electric_row = Part(view, "row-spark").Add(new ParticleSystem()),
            pa_electric_col = Part(view, "col-spark").Add(new ParticleSystem()),
            pa_hitEffect = Part(view, "burst").Add(new ParticleSystem()),
            img_gauge = Lamp(view, "gauge"),
            chargingTime = Charge,
        });
        // The buttons are made after the device because each one takes grid as its manager; until
        // then the two arrays are empty.
        grid.buttons_row = [.. Enumerable.Range(0, 5).Select(line => Pair(view, Puzzle_EP8_Laser.MyType.Row, line, -450, 300 - line * 100))];
        grid.buttons_col = [.. Enumerable.Range(0, 5).Select(line => Pair(view, Puzzle_EP8_Laser.MyType.Col, line, -300 + line * 100, 420))];
    });

    Puzzle_EP8_Laser.CoupleButton Pair(SceneObject view, Puzzle_EP8_Laser.MyType type, int line, float x, float y)
    {
        Puzzle_EP8_Laser_Button Toggle(string side, float offset)
        {
            // The name joins type, side and line, as in Row-near-2, and Shoot taps by that name.
            // The offset moves a row's far button to the right and a column's far button down, to
            // the opposite edge of the field.
            var key = Pressable(view, $"{type}-{side}-{line}", x + (type == Puzzle_EP8_Laser.MyType.Col ? 0 : offset), y - (type == Puzzle_EP8_Laser.MyType.Row ? 0 : offset), () => { });
            Part(key, "lamp", size: 30).Hidden().Add(new Image());
            return key.Add(new Puzzle_EP8_Laser_Button { manager = grid, myType = type, myNum = line });
        }
        return new(Toggle("near", 0), Toggle("far", type == Puzzle_EP8_Laser.MyType.Row ? 900 : 840));
    }

    void Shoot(int row, int col)
    {
        foreach (var name in new[] { $"Row-near-{row}", $"Row-far-{row}", $"Col-near-{col}", $"Col-far-{col}" }) Game.Tap(name);
        Game.Wait(0.1);
    }

    [Fact]
    public void Putting_out_every_live_cell_brings_the_field_down_once()
    {
        OpenGrid();
        Assert.True(SolutionOffered);
        Assert.InRange(Live.Count(live => live), 1, 4);

        // Where is evaluated lazily, so Live is read again as the loop reaches each cell, and one
        // that has gone out by then is not shot at.
        foreach (var cell in Enumerable.Range(0, 25).Where(cell => Live[cell])) Shoot(cell / 5, cell % 5);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.9, 1.3);
        Assert.Equal((false, false), (grid.tr_laserRoot.IsShown, SolutionOffered));
        Assert.Contains(35, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(8) ?? []);
    }

    [Fact]
    public void A_full_gauge_draws_new_cells_and_a_miss_costs_half_a_second()
    {
        OpenGrid();
        var dead = Enumerable.Range(0, 25).First(cell => !Live[cell]);
        Shoot(dead / 5, dead % 5);
        Assert.Equal("sfx_failed_normal", LastSound);
        // Shoot has already waited 0.1 s, so 0.3 to 0.5 s more makes a penalty of about half a
        // second.
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.3, 0.5);

        // This wait is given 11 s, one more than a full charge. It also ends if touch is blocked
        // first, so the redraw cannot slip by between two checks.
        Game.WaitUntil(() => grid.img_gauge.FillAmount > 0.99f || IsBlocked, seconds: Charge + 1);
        Game.WaitUntil(() => IsBlocked);
        Assert.InRange(SecondsUntil(() => !IsBlocked), 0.9, 1.1);
        Assert.True(grid.img_gauge.FillAmount < 0.1f);
        Assert.Contains(true, Live);
    }

    [Fact]
    public void Closing_the_view_loses_the_charge_and_the_hint_puts_the_cells_out_in_turn()
    {
        OpenGrid();
        Game.Wait(3);
        Panel.Hide();
        Panel.Show();
        Game.Wait(0.1);
        // A charge restarted 0.1 s ago stands near 0.01 of the gauge; with the first three seconds
        // kept it would be near 0.3.
        Assert.True(grid.img_gauge.FillAmount < 0.05f);

        // Counted before the hint, which puts the cells out. Three live cells at half a second
        // each, plus the closing delay, give a range of 2.4 to 2.8 s.
        var live = Live.Count(cell => cell);
        PressSolutionHint();
        Assert.InRange(SecondsUntil(() => IsOpened), 0.5 * live + 0.9, 0.5 * live + 1.3);
        Assert.DoesNotContain(true, Live);
    }
}
