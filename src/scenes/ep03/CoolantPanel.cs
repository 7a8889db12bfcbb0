/*
 * Builds a panel with two sides, a face with lamps and a lever and a grid of sixteen pipe tiles,
 * and hands both to one puzzle component. The things are first gathered into parts, then every
 * tile gets its openings, and only then is the puzzle made, since it takes them all. The hex
 * driver uncovers the board, joined pipes light the clear lamp, and the knob turns the lever stub
 * into the unlock button. The clear event calms the furnace and shows the fact Cooled.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>
/// The coolant panel beside the furnace. Its face shows Warden's lamps; swung down, its grid of pipes turns by rows and columns
/// until the coolant reaches the furnace, and then the lever on its face lets it in.
/// </summary>
static class CoolantPanel
{
    const int Size = 4, OpeningLayer = 9;
    /// <summary>
    /// The side of an opening's square. Centred on the tile's edge, it reaches 9 units to either
    /// side, so that openings of neighbouring tiles overlap.
    /// </summary>
    const float Opening = 18;

    public static void Fit(Episode episode, Place hall, Facts facts)
    {
        var view = episode.CloseUp("pipe-panel");
        hall["pipe-panel"].OnTap(Open(view), Say(Line.PanelFace));
        hall["pipe-panel-cool"].OnTap(Say(Line.PanelCool));

        var face = view.Part("face-view", view["face"], view["lamp-security"], view["lamp-destroy"], view["lamp-clear"],
            view["lamp-unlock"], view["lever-stub"], view["unlock"], view["to-grid"]);
        var tiles = new Thing[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++) tiles[row, col] = view[$"tile-{row}-{col}"];
        }
        // Cast walks the two-dimensional array row by row, so tile-2-1 comes at index 2 * 4 + 1 =
        // 9; allItems below keeps the same order.
        var board = view.Part("board", [.. tiles.Cast<Thing>(), view["inlet"], view["outlet"]]);
        var lines = view.Part("lines", [.. view.Series("row"), .. view.Series("col")]);
        var grid = view.Part("grid-view", view["grid"], view["clear-lamp"], view["to-face"]);
        grid.Adopt(board);
        grid.Adopt(lines);
        grid.Adopt(view["cover"]);
        // Members are shown themselves so that their parents' state decides what is seen. The
        // clear lamp is left out, because its lighting is the signal that the pipes are joined.
        foreach (var shown in (Thing[])[view["grid"], view["to-face"], view["cover"], view["inlet"], view["outlet"], .. tiles.Cast<Thing>(),
            .. view.Series("row"), .. view.Series("col")])
        {
            shown.Object.Show();
        }
        // The board stays hidden under the cover until the hex driver is used, and the grid side
        // starts hidden because the puzzle starts at Top.
        board.Hide();
        grid.Hide();

        // The inlet is where the coolant comes from, so it counts as connected from the start, and
        // it has one sprite for both states. Its E opening faces the W side of tile-2-0.
        var inlet = Pipe(view["inlet"], view["inlet"], "E");
        inlet.isConnected = true;
        var outlet = Pipe(view["outlet"], view["outlet-wet"], "W");
        var items = new Puzzel_NuclearPanel_Item[Size, Size];
        for (var row = 0; row < Size; row++)
        {
            for (var col = 0; col < Size; col++)
            {
                // Openings are placed as in the solved layout, so a tile's picture must show its
                // pipe leaving by the same sides. The wet thing lends only its sprite.
                items[row, col] = Pipe(tiles[row, col], view[$"tile-{row}-{col}-wet"], Answers.Pipes[row][col]);
            }
        }

        // On clearing, the calm things replace the hot ones in the hall. Cooled is shown last,
        // after the talk, because the next mission and the ending wait for it.
        var panel = view.Add(new Puzzel_NuclearPanel
        {
            myPosition = Puzzel_NuclearPanel.MyPosition.Top,
            state_clearEvent = episode.Outcome(
                "coolant-flows",
                Switch([hall["pipe-panel-cool"], hall["mouth-calm"]], [hall["pipe-panel"], hall["pipe-panel-joined"], hall["mouth"], hall["heat"]],
                    sfx_stabilization),
                Close(),
                Music(bgm_event_discovery),
                Talk("ep3_cooled"),
                Show(facts.Cooled)),
            obj_top = face,
            obj_bottom = grid,
            condition_security = view["lamp-security"],
            condition_destroy = view["lamp-destroy"],
            condition_puzzleClear = view["lamp-clear"],
            condition_unlock = view["lamp-unlock"],
            obj_puzzle = board,
            allItems = [.. tiles.Cast<Thing>().Select(tile => tile.Object)],
            tr_buttonRoot = lines,
            obj_ledClear = view["clear-lamp"],
            rows = [.. Enumerable.Range(0, Size).Select(row => new ColumnArr([.. Enumerable.Range(0, Size).Select(col => items[row, col])]))],
            start_Item = inlet,
            end_Item = outlet,
        });
        // The clear lamp's first blink: the room's panel shows the tick that the close-up lights, and Wren says what comes next.
        episode.When([view["clear-lamp"]], Swap(hall["pipe-panel"], hall["pipe-panel-joined"]), Say(Line.PipesJoined));
        // The joined panel is a separate thing in the hall, so it needs its own tap; without it
        // the player could not come back to pull the lever.
        hall["pipe-panel-joined"].OnTap(Open(view), Say(Line.PipesJoined));
        view.OnPress("row", panel.Click_Row);
        view.OnPress("col", panel.Click_Col);
        view["to-grid"].OnPress(panel.Click_PositionMove);
        view["to-face"].OnPress(panel.Click_PositionMove);
        view["unlock"].OnPress(panel.Click_UnlockButton);
        // The unlock button takes the stub's place only when the knob is used, so joined pipes
        // alone don't let the coolant in.
        view["lever-stub"]
            .OnTap(Shake(view["lever-stub"], sfx_locked), Say(Line.LeverStub))
            .OnUse(Item.Knob, Swap(view["lever-stub"], view["unlock"], sfx_interactive_metal));
        // The hex driver is itself combined from the driver handle in the toolbox and the hex bit
        // in the red locker.
        view["cover"]
            .OnTap(Shake(view["cover"], sfx_locked), Say(Line.PanelCovered))
            .OnUse(Item.HexDriver, Sound(sfx_interactive_metal), Switch([board], [view["cover"]]), Show(facts.CoverOff), Say(Line.PanelNeedsFlow));
    }

    /// <summary>Gives a tile an opening on each side that its pipe leaves by, straddling the edge so as to meet its neighbour's.</summary>
    static Puzzel_NuclearPanel_Item Pipe(Thing tile, Thing wet, string sides)
    {
        // Half the width serves for both axes, so tiles must be square.
        var half = tile.Object.Size.X / 2;
        foreach (var side in sides)
        {
            // The index in Sides times 90 gives the angle: E is 0, N 90, W 180 and S 270. The
            // sides must use only those four letters, as IndexOf returns -1 for others.
            var direction = Angles.Direction(Answers.Sides.IndexOf(side) * 90f);
            var opening = tile.Object.Child($"opening-{side}").Place(direction.X * half, direction.Y * half, Opening, Opening);
            opening.Layer = OpeningLayer;
            opening.Add(new Collider());
            opening.Add(new Puzzel_NuclearPanel_Collider());
        }
        return tile.Object.Add(new Puzzel_NuclearPanel_Item { sp_disconnect = tile.Sprite, sp_connect = wet.Sprite });
    }
}
