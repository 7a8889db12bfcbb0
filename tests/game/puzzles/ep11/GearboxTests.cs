/*
 * Checks the sliding gearbox in two ways: as a plain array of slot states searched without a
 * scene, and as a built board tilted by its buttons. Layouts are strings read row by row, with
 * Answers naming the cell letters. Board and Print convert them for the search, while OpenBox
 * builds them and Layout reads the live slots back in the same letters. A tilt slides the loose
 * gears until something stops them, after which the drive is worked out again from the starting
 * gear. When it reaches the end gear, the cover goes, the item shows and the buttons switch off.
 */
using Coldbloom.Scenes.Ep11;
using Gear = Coldbloom.Game.Puzzles.Puzzle_EP11_GearControl_Gear;
using Slot = Coldbloom.Game.Puzzles.Puzzle_EP11_GearControl_PosInfo;

namespace Coldbloom.Tests;

/// <summary>The crawler's gearbox: loose gears slid as a tray is tilted, and the drive carried from gear to gear in line.</summary>
public sealed class GearboxTests : LabDeviceTest
{
    const int Side = Puzzle_EP11_GearControl.Side;
    const float Pitch = 160;

    Puzzle_EP11_GearControl box = null!;
    SceneObject gas = null!;

    /// <summary>Every board that tilting can reach from the one the player finds can still be tilted into the solved one.</summary>
    [Fact]
    public void The_solved_gearbox_can_be_reached_from_every_board_the_tilts_reach()
    {
        var start = Board(Answers.Gearbox);
        var solved = Print(Board(Answers.GearboxSolved));
        Assert.NotEqual(solved, Print(start));

        var next = new Dictionary<string, List<string>>();
        // Searches outward from the starting board. Boards are kept as strings because arrays
        // compare by reference and would never match as dictionary keys.
        var frontier = new Queue<string>([Print(start)]);
        while (frontier.TryDequeue(out var board))
        {
            // A board can be queued several times before it is first taken out. Skipping known
            // ones makes the search end, as the number of boards is finite.
            if (next.ContainsKey(board)) continue;
            next[board] = [];
            foreach (var (down, across) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
            {
                // Slide changes the array it is given, so every direction starts from a fresh one.
                // Subtracting '0' undoes Print, which relies on each state's number being a single
                // digit.
                var tilted = board.Select(state => (Slot.STATE)(state - '0')).ToArray();
                Puzzle_EP11_GearControl.Slide(tilted, down, across);
                next[board].Add(Print(tilted));
                frontier.Enqueue(Print(tilted));
            }
        }
        Assert.Contains(solved, next.Keys);

        var canSolve = new HashSet<string> { solved };
        // Works backwards from the solved board: a board joins once one of its tilts leads to a
        // board already in the set. Passes repeat until one adds nothing, since a board may be
        // visited before its successor has joined.
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (board, after) in next)
            {
                if (!canSolve.Contains(board) && after.Any(canSolve.Contains)) grew = canSolve.Add(board);
            }
        }
        // canSolve holds only boards taken from next, so equal counts mean that no reachable board
        // is a dead end.
        Assert.Equal(next.Count, canSolve.Count);
    }

    [Theory]
    [InlineData("Left", "#oo..")]
    [InlineData("Right", "#..oo")]
    public void Gears_slide_to_the_wall_in_order_and_never_pass_one_another(string button, string row)
    {
        // The gears stand in columns 2 and 4 of the top row, with column 0 a wall. Left packs them
        // into columns 1 and 2, Right into 3 and 4.
        OpenBox(["#.o.o", "#####", "#####", "#####", "S###E"]);
        Game.Tap(button);
        Assert.Equal("sfx_button_metal_heavy", LastSound);
        Settle();
        Assert.Equal([row, "#####", "#####", "#####", "S###E"], Layout());
        // A zero local position means that the slide has ended with the gear centred in its
        // parent.
        Assert.All(box.gears, gear => Assert.Equal(Vector2.Zero, gear.Object.LocalPosition));
    }

    [Fact]
    public void A_gear_that_moves_stops_turning_and_one_that_cannot_move_keeps_turning_and_drives_at_any_distance()
    {
        // The lower gear sits beside the starting gear and drives the upper one across three free
        // cells. The plate in row 4, column 2 keeps the drive from the end gear.
        OpenBox(["#o###", "#.###", "#.###", "#.###", "So#.E"]);
        var (top, bottom) = (GearAt(0, 1)!, GearAt(4, 1)!);
        Assert.True(top.isRotation && bottom.isRotation);
        Assert.False(box.gear_end.isRotation);

        Game.Tap("Up");
        Game.Wait(0.05);
        // The upper gear is already at the edge, so Up leaves it in place and turning. The lower
        // one has three cells to travel and stands still in the drive until it arrives.
        Assert.Equal((true, false, true), (top.isRotation, bottom.isRotation, IsBlocked));
        Assert.NotEqual(Vector2.Zero, bottom.Object.LocalPosition);
        Settle();
        // The gear that could not move drives the one that slid up beneath it.
        Assert.Equal((bottom, true, true), (GearAt(1, 1), top.isRotation, bottom.isRotation));
        Assert.False(box.isClear);
    }

    [Fact]
    public void The_episode_gearbox_opens_when_tilted_the_right_way()
    {
        OpenBox(Answers.Gearbox);
        Assert.Equal((false, true), (box.isClear, SolutionOffered));
        foreach (var tilt in "RURULDRDLD")
        {
            Game.Tap(tilt switch { 'L' => "Left", 'R' => "Right", 'U' => "Up", _ => "Down" });
            // Touch is blocked during a slide, so the next tap has to wait for this one to finish.
            Settle();
        }
        Assert.Equal(Answers.GearboxSolved, Layout());
        Game.WaitUntil(() => box.obj_itemState.IsShown);
        AssertOpened();
    }

    [Fact]
    public void The_solution_moves_the_gears_into_the_solved_slots_in_order_from_wherever_they_are()
    {
        OpenBox(Answers.Gearbox);
        // Moves the gears off their opening slots, so the hint can't depend on the board as it was
        // first laid out.
        Game.Tap("Down");
        Settle();
        // A copy, so the expected order stays as it was before the hint even if the box rearranges
        // its own array.
        var order = box.gears.ToArray();

        PressSolutionHint();
        Game.Wait(0.05);
        Assert.True(IsBlocked);
        Game.WaitUntil(() => box.obj_itemState.IsShown);
        Assert.Equal(Answers.GearboxSolved, Layout());
        // Cast walks the two-dimensional array row by row, which pairs the first gear with the
        // topmost, leftmost solved slot, and so on.
        var solvedSlots = box.arr2d_posInfos.Cast<Slot>().Where(slot => slot.solutionInfo).ToArray();
        Assert.Equal(solvedSlots.Select(slot => slot.Object), order.Select(gear => gear.Object.Parent));
        AssertOpened();
    }

    void AssertOpened()
    {
        Assert.Equal(("sfx_equip_heavy", false, false), (LastSound, box.obj_cover.IsShown, IsBlocked));
        Assert.Equal((new Vector2(1.3f), false), (box.gear_end.Object.Scale, SolutionOffered));
        Assert.All(box.buttons, button => Assert.False(button.Interactable));
    }

    void OpenBox(string[] layout)
    {
        // Arrays compare by reference here, so only the very array in Answers.Gearbox gets the
        // separate solution. Any other layout takes its own gear cells as the solved ones.
        var solved = string.Concat(Answers.Gearbox == layout ? Answers.GearboxSolved : layout);
        Open(view =>
        {
            gas = Part(view, "gas-cartridge");
            var root = view.Child("slots").Stretch();
            var loose = view.Child("loose-gears").Stretch();
            // Filled when the loop meets the driving and driven cells, so a layout has to contain
            // both.
            Gear start = null!, end = null!;
            var gears = new List<Gear>();
            foreach (var (k, cell) in string.Concat(layout).Index())
            {
                // k counts along the rows. With five to a side, slot 7 is row 1, column 2, which
                // puts it at x 0 and y 160.
                var slot = root.Child($"slot-{k}").Place(-320 + Pitch * (k % Side), 320 - Pitch * (k / Side), Pitch, Pitch);
                // A loose gear's cell starts as EMPTY too. The gear is made under a separate root
                // and carries the slot number, from which the box seats it.
                slot.Add(new Slot { state = cell == Answers.Free || cell == Answers.Loose ? Slot.STATE.EMPTY : Slot.STATE.DONT, solutionInfo = solved[k] == Answers.Loose });
                // Only plates get a collider filling the cell. The driving and driven cells are
                // DONT as well, but hold a gear with a round collider instead.
                if (cell == Answers.Fixed) slot.Child("plate").Stretch().Add(new Collider());
                if (cell is Answers.Driving or Answers.Driven)
                {
                    var gear = NewGear(slot, cell == Answers.Driving ? "start" : "end", k);
                    if (cell == Answers.Driving) start = gear;
                    else end = gear;
                }
                if (cell == Answers.Loose) gears.Add(NewGear(loose, $"gear-{gears.Count}", k));
            }
            box = view.Add(new Puzzle_EP11_GearControl
            {
                tr_posInfoRoot = root,
                gears = [.. gears],
                buttons = [],
                obj_equipGas = gas,
                obj_cover = Part(view, "cover"),
                obj_itemState = Part(view, "item").Hidden(),
                gear_start = start,
                gear_end = end,
            });
            // Made after the box because the method groups below bind to it at once. Up and Down
            // share x 0 and are told apart by their index for y.
            box.buttons = [.. new[] { ("Left", -650), ("Right", 650), ("Up", 0), ("Down", 0) }.Select((b, i) =>
            {
                var (name, x) = b;
                Action press = name switch { "Left" => box.Click_Left, "Right" => box.Click_Right, "Up" => box.Click_Up, _ => box.Click_Down };
                return Pressable(view, name, x, i == 2 ? 380 : i == 3 ? -380 : 0, press).Get<Button>();
            })];
            foreach (var button in box.buttons) button.Interactable = false;
        }, episode: 11);
        Game.Wait(0.1);
    }

    static Gear NewGear(SceneObject parent, string name, int slot)
    {
        // A gear is 128 wide in a cell of 160, which leaves a gap of 32 between neighbours.
        var gear = parent.Child(name).Place(0, 0, Pitch * 0.8f, Pitch * 0.8f);
        gear.Add(new Collider { IsRound = true });
        return gear.Add(new Gear { myPosInfoId = slot });
    }

    /// <summary>
    /// Returns null for a plate or a free cell: Find gives null for a child without a gear, and
    /// OfType drops those.
    /// </summary>
    Gear? GearAt(int row, int col) => box.arr2d_posInfos[row, col].Object.Children.Select(child => child.Find<Gear>()).OfType<Gear>().FirstOrDefault();

    string[] Layout() => [.. Enumerable.Range(0, Side).Select(row => string.Concat(Enumerable.Range(0, Side).Select(col =>
    {
        var slot = box.arr2d_posInfos[row, col];
        if (slot.state == Slot.STATE.EQUIP) return Answers.Loose;
        if (slot.state == Slot.STATE.EMPTY) return Answers.Free;
        // Start, end and plate cells share the DONT state, so the gear found in the slot, if there
        // is one, decides the letter.
        return GearAt(row, col) is { } fixedGear ? (fixedGear == box.gear_start ? Answers.Driving : Answers.Driven) : Answers.Fixed;
    })))];

    static Slot.STATE[] Board(string[] layout) => Parse(string.Concat(layout));

    /// <summary>
    /// The driving and driven gears fall under DONT with the plates, since for sliding they are
    /// obstacles just the same.
    /// </summary>
    static Slot.STATE[] Parse(string cells) => [.. cells.Select(cell => cell switch
    {
        Answers.Loose => Slot.STATE.EQUIP,
        Answers.Free => Slot.STATE.EMPTY,
        _ => Slot.STATE.DONT,
    })];

    static string Print(Slot.STATE[] board) => string.Concat(board.Select(state => (int)state));
}
