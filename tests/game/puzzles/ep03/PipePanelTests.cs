/*
 * Tests a four by four grid of pipe tiles whose row and column buttons turn a whole line by a
 * quarter. Build lays out the tiles, the fixed start and end pipes, the lamps and the buttons,
 * then shows the panel, which comes up with tiles off their angle. Tests read the tile angles to
 * learn that state and work out their presses from it. A turn blocks input while it runs, so
 * Settle comes before a further step that depends on it. Joining the flow lights the cleared lamp,
 * and only the unlock button after that gives Key.
 */
namespace Coldbloom.Tests;

/// <summary>The pipe panel: rows and columns of tiles turned a quarter at a time until the flow joins its two ends.</summary>
public sealed class PipePanelTests : PlayTest
{
    const int Size = 4, Tile = 110, FlowRow = 1;

    Puzzel_NuclearPanel panel = null!;
    SceneObject view = null!, security = null!, destroy = null!, cleared = null!, unlocked = null!, clearLamp = null!;
    SceneObject[,] tiles = null!;
    Puzzel_NuclearPanel_Item end = null!;

    /// <summary>
    /// The lamps are out right after the tap and lit again half a second later, so both moments are
    /// checked. The angles are compared to show that a refused unlock leaves the grid alone.
    /// </summary>
    [Fact]
    public void The_unlock_button_before_the_join_blinks_the_lamps_that_show_and_changes_nothing()
    {
        Build();
        var angles = Angles();
        Tap("unlock");
        Assert.Contains("sfx_failed_light", Game.Sounds);
        Assert.False(security.IsShown || destroy.IsShown);
        Game.Wait(0.5);
        Assert.True(security.IsShown && destroy.IsShown);
        Assert.Equal(angles, Angles());
        Assert.False(cleared.IsShown || Owned.Contains(Key));
    }

    [Fact]
    public void Four_presses_of_a_line_bring_it_back_and_each_turns_the_whole_line_a_quarter()
    {
        Build();
        var angles = Angles();
        Tap("row-2");
        Game.Wait(0.1);
        Assert.True(IsBlocked);
        Settle();
        // Angles lists the tiles row by row, so tile (2, col) stands at 2 * Size + col, which is 8
        // to 11 for this row.
        for (var col = 0; col < Size; col++) Assert.Equal(Turned(angles[2 * Size + col], 1), tiles[2, col].Angle % 360, 0.01);
        // With the press above this makes four quarters, or 360 degrees, which the remainder in
        // Angles brings back to the starting values.
        Tap("row-2", "row-2", "row-2");
        Settle();
        Assert.Equal(angles, Angles());
    }

    [Fact]
    public void Turning_the_lines_back_joins_the_flow_after_the_last_turn_and_the_unlock_button_then_fires()
    {
        Build();
        var quarters = new int[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            // Rounding absorbs small float errors in the angle, and the remainder drops full laps,
            // leaving 0 to 3 quarters.
            for (var col = 0; col < Size; col++) quarters[row, col] = (int)Math.Round(tiles[row, col].Angle / 90) % 4;
        }
        // Each tile's turns are its row's and its column's, so the first row and column tell them all.
        var columnTurns = Enumerable.Range(0, Size).Select(col => (4 - quarters[0, col]) % 4).ToArray();
        // A row undoes what its first tile has beyond tile (0, 0), since the column turns already
        // undo the top row. With quarters of 1 at (0, 0), 3 at (0, 2) and 2 at (2, 0), tile (2, 2)
        // stands at 2+3-1 = 4, or 0. Column 2 then turns once and row 2 three times, a full lap.
        // Adding 4 first keeps the remainder from going negative.
        var rowTurns = Enumerable.Range(0, Size).Select(row => (4 - quarters[row, 0] + quarters[0, 0]) % 4).ToArray();
        foreach (var (line, turns) in rowTurns.Select((turns, row) => ($"row-{row}", turns))
            .Concat(columnTurns.Select((turns, col) => ($"col-{col}", turns))))
        {
            for (var turn = 0; turn < turns; turn++)
            {
                // The turn before must have ended, because input is blocked while a line moves.
                Settle();
                Tap(line);
            }
        }
        Game.WaitUntil(() => end.isConnected, 2);
        Game.WaitUntil(() => cleared.IsShown, 2);
        Assert.False(destroy.IsShown);
        Assert.Contains(11, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);
        // Taking the first four characters throws on a shorter name, so buttons under the panel
        // need names of at least four.
        Assert.All(panel.Object.FindAll<Button>().Where(button => button.Object.Name[..4] is "row-" or "col-"), button => Assert.False(button.Interactable));

        Settle();
        Tap("unlock");
        Game.WaitUntil(() => Owned.Contains(Key), 2);
        Assert.True(unlocked.IsShown);
    }

    [Fact]
    public void The_solution_turns_only_tiles_off_their_angle_and_a_closed_panel_still_ends_solved()
    {
        Build();
        // Counted before the solution runs, as the angles change afterwards. Index 6, for example,
        // is row 1, column 2. The range check below shows that the panel did not open already
        // solved.
        var offAngle = Enumerable.Range(0, Size * Size).Count(index => tiles[index / Size, index % Size].Angle % 360 != 0);
        Assert.True(Sight.Shows("solution-button"));
        PlayUI.instance.trickSolution!();
        Game.WaitUntil(() => end.isConnected, 5);
        // Closes the view between the join and the end of the solving, which must still finish and
        // release the input block.
        view.Hide();
        Game.Wait(1);
        Assert.Equal((true, false, true), (clearLamp.IsShown, destroy.IsShown, cleared.IsShown));
        Assert.Contains(11, UI_Menu_Achivement.instance.dic_puzzleSaveData[3]);
        Assert.InRange(offAngle, 1, Size * Size);
        Assert.False(IsBlocked);
    }

    /// <summary>
    /// Both halves of the panel are visited first, so the dead buttons are not just the result of a
    /// grid that was never opened.
    /// </summary>
    [Fact]
    public void The_grid_waits_for_the_destroy_lamp_and_its_buttons_stay_dead_without_it()
    {
        Build(destroyOn: false);
        Tap("to-top");
        Tap("to-bottom");
        Assert.All(panel.Object.FindAll<Button>().Where(button => button.Object.Name.StartsWith("row")), button => Assert.False(button.Interactable));
        Assert.False(Sight.Shows("solution-button"));

        destroy.Show();
        Game.Step();
        Assert.True(Sight.Shows("solution-button"));
    }

    static float Turned(float angle, int quarters) => (angle + 90 * quarters) % 360;

    /// <summary>
    /// Casting a two-dimensional array walks it row by row, which gives the flat order that the
    /// tests index into.
    /// </summary>
    float[] Angles() => [.. tiles.Cast<SceneObject>().Select(tile => tile.Angle % 360)];

    /// <summary>A square of straight pipes; solved, row <see cref="FlowRow"/> carries the flow from the start to the end.</summary>
    void Build(bool destroyOn = true)
    {
        Start(episode: 3);
        view = View(searchable: false);
        var top = view.Child("top").Stretch().Hidden();
        var bottom = view.Child("bottom").Stretch();
        var lamps = view.Child("lamps").Stretch();
        security = Lamp(lamps, "security", 0);
        destroy = Lamp(lamps, "destroy", 1);
        destroy.SetActive(destroyOn);
        cleared = Lamp(lamps, "cleared", 2).Hidden();
        unlocked = Lamp(lamps, "unlocked", 3).Hidden();
        clearLamp = Lamp(lamps, "clear-lamp", 4).Hidden();
        var grid = bottom.Child("grid").Stretch();
        var buttons = bottom.Child("buttons").Stretch();

        tiles = new SceneObject[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++) tiles[row, col] = Pipe(grid, $"tile-{row}-{col}", col, row).Object;
        }
        // The start lies one column left of the grid and the end one column right of it. Only the
        // start is set connected, so the end can become so only through the tiles of FlowRow.
        var start = Pipe(grid, "start", -1, FlowRow);
        start.isConnected = true;
        end = Pipe(grid, "end", Size, FlowRow);

        panel = view.Add(new Puzzel_NuclearPanel
        {
            myPosition = Puzzel_NuclearPanel.MyPosition.Bottom,
            state_clearEvent = Script(Give(Key)),
            obj_top = top,
            obj_bottom = bottom,
            condition_security = security,
            condition_destroy = destroy,
            condition_puzzleClear = cleared,
            condition_unlock = unlocked,
            obj_puzzle = grid,
            allItems = [.. tiles.Cast<SceneObject>()],
            tr_buttonRoot = buttons,
            obj_ledClear = clearLamp,
            rows = [.. Enumerable.Range(0, Size).Select(row => new ColumnArr([.. Enumerable.Range(0, Size)
                .Select(col => tiles[row, col].Get<Puzzel_NuclearPanel_Item>())]))],
            start_Item = start,
            end_Item = end,
        });
        for (var line = 0; line < Size; line++)
        {
            // Fresh copies for each pass, since handlers that captured line itself would all see 4
            // once the loop is over.
            var (row, col) = (line, line);
            // Uses the same offsets and spacing as Pipe, so a row button is level with its row and
            // a column button lies below its column.
            Control(buttons, $"row-{line}", -650, 260 - line * Tile, () => panel.Click_Row(row));
            Control(buttons, $"col-{line}", -240 + line * Tile, -260, () => panel.Click_Col(col));
        }
        Control(lamps, "unlock", 600, -300, panel.Click_UnlockButton);
        Control(bottom, "to-top", 600, -150, panel.Click_PositionMove);
        Control(top, "to-bottom", 600, -150, panel.Click_PositionMove);
        view.Show();
        Game.Step(2);
    }

    static SceneObject Lamp(SceneObject parent, string name, int place) => parent.Child(name).Place(550, 300 - place * 60, 40, 40);

    static void Control(SceneObject parent, string name, float x, float y, Action press)
    {
        var key = parent.Child(name).Place(x, y, 90, 90);
        key.Child("touch").Stretch().Add(new TouchArea());
        key.Add(new Button(press));
    }

    static Puzzel_NuclearPanel_Item Pipe(SceneObject grid, string name, int col, int row)
    {
        var tile = grid.Child(name).Place(-240 + col * Tile, 260 - row * Tile, Tile, Tile);
        foreach (var side in (int[])[-1, 1])
        {
            // Openings sit on the left and right edges, 55 from the centre, so those of neighbours
            // coincide: column 0 has its right one at -240+55 = -185 and column 1 its left one at
            // -130-55 = -185. A quarter turn moves them to the top and bottom and breaks the join.
            var opening = tile.Child("opening").Place(side * Tile / 2, 0, 16, 16);
            opening.Layer = 9;
            opening.Add(new Collider());
            opening.Add(new Puzzel_NuclearPanel_Collider());
        }
        return tile.Add(new Puzzel_NuclearPanel_Item { sp_connect = null, sp_disconnect = null });
    }
}
