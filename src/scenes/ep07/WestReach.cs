/*
 * Wires the pump house, where the valve handle opens a cabinet and the pipe board inside drains
 * the junction. Fit sets up the room and its close-ups, then gives PipeBoard the outcome to run
 * when the pipes are solved. That outcome shows the drained flag, which Fit returns so that the
 * junction can wait for it.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>The pump house in the west culvert: a cabinet that wants its valve wheel, and the pipe board inside.</summary>
static class WestReach
{
    public static SceneObject Fit(Episode episode, Place west, Place junction)
    {
        west["back"].OnTap(GoTo(junction, FadeEvent.MoveRight));
        west["plate"].OnTap(Say(Line.Plate));
        west["hard-hat"].OnTap(Say(Line.HardHat));
        west["flask"].OnTap(Say(Line.Flask));
        west["pump"].OnTap(Say(Line.Pump));
        west["gauge"].OnTap(Say(Line.PumpGauge));

        var board = episode.CloseUp("pipes", searchable: false);
        west["cabinet-open"].OnTap(Open(board), Say(Line.PipeBoard));

        var cabinet = episode.CloseUp("cabinet");
        west["cabinet"]
            .OnTap(Open(cabinet), Say(Line.CabinetIsShut))
            .OnUse(Item.ValveHandle, Sound(sfx_lever, ringsFor: 0.35f), Swap(west["cabinet"], west["cabinet-open"], sfx_door_metal_normal),
                Open(board), Say(Line.CabinetOpens));
        // The handle works on the stub in the close-up as well as on the cabinet in the room. The
        // two differ in one step: from the room the board is opened, while here it takes the place
        // of the close-up that is already open.
        cabinet["stub"]
            .OnTap(Shake(cabinet["stub"], sfx_locked), Say(Line.ValveHasNoWheel))
            .OnUse(Item.ValveHandle, Sound(sfx_lever, ringsFor: 0.35f), Swap(west["cabinet"], west["cabinet-open"], sfx_door_metal_normal),
                Swap(cabinet, board), Say(Line.CabinetOpens));
        board["gauge"].OnTap(Say(Line.PipeGauge));
        board["led"].OnTap(Say(Line.PipeGauge));

        var drained = episode.Flag("drained");
        PipeBoard(board, episode.Outcome(
            "water-drains",
            Sound(sfx_warter),
            Show(drained),
            Hide(junction["water-high"]),
            Done(west["cabinet-open"]),
            Close()));
        return drained;
    }

    /// <summary>Turning tiles stay in place; each swap tile holds its fitting as its only child, named by the tile it belongs on.</summary>
    static void PipeBoard(Place board, MyState outcome)
    {
        var pipes = board.Part("pipes");
        var manager = board.Add(new Puzzle_EP7_Pipe
        {
            state_clearEvent = outcome,
            obj_block = board["block"],
            tr_pipeRoot = pipes,
            image_led = board["led"].Image,
        });
        board["led"].Image.Colour = Colour.Red;
        var swaps = 0;
        // Each tile ends up under the pipes part that the manager is given: a turning tile
        // directly, a swap tile inside a holder of its own. The index must match the number in the
        // tile's name.
        foreach (var (index, (_, _, opens, kind)) in Answers.Pipes.Index())
        {
            var tile = board[$"pipe-{index}"];
            if (kind == PipeTile.Swap)
            {
                // Only swap tiles are counted, so a home number is not a pipe index: swap tiles at
                // 3 and 7 would get homes 0 and 1.
                var home = swaps++;
                // Read before the tile moves, because the holder takes over its position and size,
                // and the tile's own position is then set to zero inside it.
                var (centre, size) = (tile.Object.LocalPosition, tile.Object.Size);
                var holder = pipes.Child($"swap-{home}").Place(centre.X, centre.Y, size.X, size.Y);
                holder.Add(new TouchArea());
                holder.Add(new Button());
                holder.Adopt(tile.Object);
                // The fitting's name and the holder's myAnswerImageName are the same text, which
                // is how a fitting is tied to its home. Change one and the other must follow.
                tile.Object.Name = $"{home}";
                tile.Object.LocalPosition = Vector2.Zero;
                holder.Add(new Puzzle_EP7_Pipe_Change { manager = manager, myAnswerImageName = $"{home}", myImage = tile.Image });
                continue;
            }
            pipes.Adopt(tile.Object);
            tile.Touchable().Add(new Button());
            // Tiles of other kinds get this component too, but with checkPipe false. A straight
            // piece joins the same two sides after a half turn, as a bend does not, and isStick
            // marks it. The text must be exactly "EW" or "NS"; "WE" would count as a bend.
            tile.Object.Add(new Puzzle_EP7_Pipe_Rotate
            {
                manager = manager,
                checkPipe = kind == PipeTile.Turns,
                isStick = opens is "EW" or "NS",
            });
        }
    }
}
