/*
 * Fires the laser grid by pressing the buttons at both ends of its rows and columns, then reads
 * which of its 25 cells are still shown. Build leaves the cells' root hidden, which stands for no
 * power; a test shows it and steps one frame before it shoots. Four presses make a shot, and Shoot
 * and Press send them without a frame in between. Live and Toggles are worked out afresh at each
 * use, so they follow the grid as it changes.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Tests;

/// <summary>The locker's laser grid: dead until powered, a shot at every fourth button, and a replay that empties it.</summary>
public sealed class LaserGridTests : TransitWingTest
{
    Puzzle_EP4_Laser grid = null!;
    SceneObject cells = null!;
    SceneObject view = null!;

    IEnumerable<Puzzle_EP4_Laser_Button> Toggles => grid.buttons_row.Concat(grid.buttons_col).SelectMany(pair => pair.myButtons);

    /// <summary>
    /// Cells are numbered row by row, five to a row. The first test finds live cells while their
    /// root is hidden, so IsShown has to tell a cell's own state and not that of its parent.
    /// </summary>
    List<int> Live => [.. Enumerable.Range(0, 25).Where(cell => cells.Children[cell].IsShown)];

    [Fact]
    public void Before_the_power_a_press_makes_no_sound_and_offers_no_solution()
    {
        Build();
        grid.buttons_row[0].myButtons[0].Click_Button();

        Assert.False(grid.buttons_row[0].myButtons[0].isOn);
        Assert.Equal(0, Count("sfx_button_metal_light"));
        Assert.Null(PlayUI.instance.trickSolution);
        // One to four cells are already dealt before the power comes on, although Build hides all
        // 25.
        Assert.InRange(Live.Count, 1, 4);
    }

    [Fact]
    public void Both_ends_of_a_row_and_a_column_put_out_a_live_crossing_and_two_rows_miss()
    {
        Build();
        cells.Show();
        Game.Step();
        var cell = Live[0];
        // Turns the cell number back into its lines: cell 13 lies in row 13 / 5 = 2 and column 13
        // % 5 = 3.
        Shoot(cell / 5, cell / 5, cell % 5);
        Game.Wait(0.2);
        Assert.False(cells.Children[cell].IsShown);
        Settle();

        // Four presses again, but the two row buttons belong to rows 0 and 1, so no row has both
        // its ends down and the shot misses.
        Press(grid.buttons_row[0].myButtons[0], grid.buttons_row[1].myButtons[0], grid.buttons_col[0].myButtons[0], grid.buttons_col[0].myButtons[1]);
        Game.Wait(0.2);
        // Read 0.2 s after the shot, while the lamps still show red; once Settle has run they are
        // hidden and the buttons are up.
        Assert.Equal(Colour.Red, grid.buttons_row[0].myButtons[0].image_check.Colour);
        Settle();
        Assert.All(Toggles, toggle => Assert.False(toggle.isOn || toggle.image_check.Object.IsShown));
        Assert.Equal(1, Count("sfx_failed_normal"));
    }

    [Fact]
    public void The_replay_starts_clean_empties_the_grid_and_leaves_the_buttons_dead()
    {
        Build();
        cells.Show();
        Game.Step();
        // Leaves one button down on purpose. Unless the replay lets it up first, its own presses
        // would complete a group of four one press too early.
        grid.buttons_col[2].myButtons[0].Click_Button();

        grid.Clear_Solution();
        Game.WaitUntil(() => HasFired);
        Settle();

        Assert.Empty(Live);
        Assert.True(IsRecorded(15));
        Assert.Equal(0, grid.tr_laserRoot.Get<CanvasGroup>().Alpha);
        Assert.All(Toggles, toggle => Assert.False(toggle.Object.Get<Button>().Enabled));
        Assert.True(view.Get<ZoomObject>().show_search);
    }

    /// <summary>
    /// Presses end 0 of one row and end 1 of the other, then both ends of the column. Equal row
    /// numbers make a complete row.
    /// </summary>
    void Shoot(int row, int rowAgain, int column) =>
        Press(grid.buttons_row[row].myButtons[0], grid.buttons_row[rowAgain].myButtons[1], grid.buttons_col[column].myButtons[0], grid.buttons_col[column].myButtons[1]);

    static void Press(params Puzzle_EP4_Laser_Button[] toggles)
    {
        foreach (var toggle in toggles) toggle.Click_Button();
    }

    void Build() => StartWith(zoom =>
    {
        view = zoom;
        cells = zoom.Child("cells").Hidden();
        for (var cell = 0; cell < 25; cell++) cells.Child($"cell-{cell}").Hidden();
        var beams = zoom.Child("beams");
        beams.Add(new CanvasGroup());
        SceneObject[] Emitters(string side) => [.. Enumerable.Range(0, 5).Select(line => zoom.Child($"{side}-{line}"))];
        grid = zoom.Add(new Puzzle_EP4_Laser
        {
            state_clearEvent = Outcome(),
            buttons_row = [],
            buttons_col = [],
            tr_electricRoot = cells,
            tr_laserRoot = beams,
            obj_laser_row = Emitters("row"),
            obj_laser_col = Emitters("column"),
            pa_electric_row = zoom.Child("row-spark").Add(new ParticleSystem()),
            pa_electric_col = zoom.Child("column-spark").Add(new ParticleSystem()),
            pa_hitEffect = zoom.Child("burst").Add(new ParticleSystem()),
        });
        // A local function that reads the grid field when it is called, so it may run only after
        // the grid has been created; otherwise the buttons would get a null manager.
        CoupleButton[] Pairs(MyType type) =>
        [
            .. Enumerable.Range(0, 5).Select(line => new CoupleButton([.. Enumerable.Range(0, 2).Select(end =>
            {
                var key = zoom.Child($"{type}-{line}-{end}");
                key.Add(new Button());
                return key.Add(new Puzzle_EP4_Laser_Button { manager = grid, image_check = Lamp(key, "lamp"), myType = type, myNum = line });
            })])),
        ];
        grid.buttons_row = Pairs(MyType.Row);
        grid.buttons_col = Pairs(MyType.Col);
        foreach (var lamp in grid.buttons_row.Concat(grid.buttons_col).SelectMany(pair => pair.myButtons)) lamp.image_check.Object.Hide();
    });
}
