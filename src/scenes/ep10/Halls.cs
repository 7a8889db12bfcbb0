/*
 * Furnishes the three halls and the puzzles that lead into the laboratory. The pliers free a wire
 * in hall C, which joins the casing from hall B to make a fuse. The fuse readies the circuit
 * board, and solving the board shows the power flag. FurnishA's keypad has that flag as its
 * condition and opens the lab door when the digits on hall C's tiles are entered in rivet order.
 * Power must therefore be the same object in FurnishA and FurnishB.
 */
namespace Coldbloom.Scenes.Ep10;

/// <summary>The three halls: the lab door and its keypad, the power cabinet and its board, the glass and the loose tiles.</summary>
static class Halls
{
    public static void FurnishA(Episode episode, Place hallA, Place hallB, Place hallC, Place lab, SceneObject power)
    {
        hallA["to-b"].OnTap(GoTo(hallB, FadeEvent.MoveRight));
        hallA["to-c"].OnTap(GoTo(hallC, FadeEvent.MoveLeft));
        hallA["amp-10"].OnTap(Give(Item.Amp10));
        hallA["trolley"].OnTap(Say(Line.Trolley));
        hallA["frost"].OnTap(Say(Line.Frost));
        hallA["bloom"].OnTap(Say(Line.Bloom));
        hallA["lab-door"].OnTap(Locked(Line.LabDoorDead));
        // The walk into the lab happens on each tap, while the talk is wrapped in Once and plays
        // on the first visit only.
        hallA["door-open"].OnTap(GoTo(lab, FadeEvent.MoveUp), episode.Once("in-lab", Talk("ep10_lab")));

        var view = episode.CloseUp("keypad", searchable: false);
        hallA["keypad"].OnTap(Open(view), Say(Line.KeypadRivets));
        var digits = Picture.Load("ep10/digits");
        // The keys are built before the pad that they press, so the lambdas capture this variable
        // and read it only when a key is pressed. It must be assigned below before any input
        // arrives.
        Puzzle_EP10_RevertNumLock pad = null!;
        // The position in the series is the digit itself, so the key places must be numbered in
        // the order 0 to 9.
        var keys = view.Series("key").Select((key, digit) =>
        {
            key.Text($"{digit}", 56, Theme.Night, Font.Bold);
            return key.OnPress(() => pad.Click_Nums(digit));
        }).ToArray();
        var entry = view.Series("entry");
        // The pad's condition is the power flag, and its answer comes from the tiles sorted by
        // rivet. From left to right they read 3, 8, 6, 1 with rivets 2, 3, 0, 1, which gives 6, 1,
        // 3, 8.
        pad = view.Add(new Puzzle_EP10_RevertNumLock
        {
            state_clearEvent = episode.Outcome(
                "lab-door-opens",
                Switch([hallA["door-open"]], [view, hallA["lab-door"]], sfx_door_metal_heavy),
                Done(hallA["keypad"]),
                Mission(2)),
            obj_activeCondition = power,
            myButtons = keys,
            sp_nums = [.. Enumerable.Range(0, 10).Select(digit => digits[$"digit-{digit}"])],
            img_inputNums = [.. entry.Select(place => place.Image)],
            arr_answerNums = Answers.Keypad,
            obj_rootInputNum = view.Part("entry", entry),
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
            obj_monogram = view["monogram"],
        });
    }

    public static void FurnishB(Episode episode, Place hallB, Place hallA, SceneObject power)
    {
        hallB["back"].OnTap(GoTo(hallA, FadeEvent.MoveLeft));
        hallB["amp-25"].OnTap(Give(Item.Amp25));
        hallB["fuse-casing"].OnTap(Give(Item.FuseCasing));
        hallB["window"].OnTap(Say(Line.Window));
        hallB["drawer"].OnTap(Locked(Line.Drawer));
        var calendar = episode.CloseUp("calendar");
        hallB["calendar"].OnTap(Open(calendar), Say(Line.Calendar));

        var board = episode.CloseUp("cpu-board", searchable: false);
        var boardPower = episode.Flag("board-power");
        var fused = hallB["cabinet"].Twin("cabinet-fused");
        // The fuse is spent here, and board-power, shown by the same step, is the ready condition
        // of the board puzzle. Hiding the plain cabinet leaves the taps to its fused twin.
        hallB["cabinet"].OnTap(Locked(Line.CabinetNoFuse))
            .OnUse(Item.Fuse, Switch([fused, boardPower, hallB["cabinet-lit"]], [hallB["cabinet"]], sfx_interactive_metal), Open(board), Say(Line.BoardRule));
        fused.OnTap(Open(board), Say(Line.BoardRule));
        hallB["cabinet-lit"].OnTap(Open(board));

        var root = board.Part("cells");
        Puzzle_EP10_CpuBoard cpu = null!;
        // Six rows of seven characters join into 42, so one index serves both the string and the
        // cells. Index 23 is row 23 / 7 = 3, column 23 % 7 = 2, an 'o'. The rows must be as long
        // as the puzzle's Columns, and a cell beyond index 41 would run past the string.
        var layout = string.Concat(Answers.CpuBoard);
        foreach (var (index, cell) in board.Series("cell").Index())
        {
            // The press goes through the board's own grid, which is looked up at press time
            // because cpu is still null while the cells are being made.
            var button = cell.OnPress(() => cpu.arr2d_buttons[index / Puzzle_EP10_CpuBoard.Columns, index % Puzzle_EP10_CpuBoard.Columns].Click_My());
            var led = board[$"cell-led-{index}"];
            // The board puzzle is handed root as the parent of its buttons, so each cell and its
            // light move into a slot there, keeping the place where they were drawn.
            var slot = root.Child($"slot-{index}");
            cell.Object.SetParent(slot, keepWorldPlace: true);
            led.Object.SetParent(slot, keepWorldPlace: true);
            slot.Add(new Puzzle_EP10_CpuBoard_Button
            {
                manager = null!,
                myButton = button,
                img_base = cell.Image,
                img_led = led.Image,
                hide = layout[index] == '#',
                answer = layout[index] == 'o',
            });
        }
        // Solving the board shows the power flag that the keypad in hall A waits for, lights that
        // keypad and closes this view.
        cpu = board.Add(new Puzzle_EP10_CpuBoard
        {
            state_clearEvent = episode.Outcome(
                "hall-power",
                Switch([power, episode["hallway-a"]["keypad-lit"]], [board], sfx_scifi_power_on),
                Done(fused, hallB["cabinet-lit"]),
                Say(Line.PowerBack)),
            obj_readyCondition = boardPower,
            tr_buttonRoot = root,
            img_leds = [.. board.Series("count").Select(lamp => lamp.Image)],
            img_cpuLed = board["status"].Image,
        });
        // Buttons and board refer to each other. The buttons were made first with an empty
        // manager, so they are given the finished board here; without this loop the field would
        // stay null.
        foreach (var slot in root.FindAll<Puzzle_EP10_CpuBoard_Button>()) slot.manager = cpu;
    }

    public static void FurnishC(Episode episode, Place hallC, Place hallA)
    {
        hallC["back"].OnTap(GoTo(hallA, FadeEvent.MoveRight));
        hallC["tool-roll"].OnTap(Give(Item.ToolRoll));
        hallC["volt-20"].OnTap(Give(Item.Volt20));
        hallC["glass"].OnTap(Say(Line.GlassWriting));
        hallC["writing"].OnTap(Say(Line.GlassWriting));
        hallC["forbidden-door"].OnTap(Locked(Line.ForbiddenDoor));
        var bare = hallC["pipe"].Twin("pipe-bare");
        // The pliers stay with the player. The wire they free goes with the casing into the fuse
        // recipe, and the fuse is what the cabinet in hall B takes.
        hallC["pipe"].OnTap(Say(Line.FrozenPipe)).OnUseKeeping(Item.Pliers, Give(Item.FuseWire), Show(bare));
        bare.OnTap(Say(Line.Frost));

        var tiles = episode.CloseUp("tiles");
        hallC["tiles"].OnTap(Open(tiles), Say(Line.Tiles));
        hallC["tile-panel"].OnTap(Open(tiles), Say(Line.Tiles));
        foreach (var tile in tiles.Series("tile"))
        {
            // Declared inside the loop so that each tile's lambda captures its own variable. A
            // single variable outside it would make every tile turn the last one.
            Puzzle_EP10_PipeNum_Button turning = null!;
            var button = tile.OnPress(() => turning.Click());
            turning = tile.Object.Add(new Puzzle_EP10_PipeNum_Button { myButton = button });
        }
    }
}
