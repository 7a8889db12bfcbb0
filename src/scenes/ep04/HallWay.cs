/*
 * Sets up the hallway as a chain in which one puzzle's outcome shows what the next waits for.
 * Solving the wires shows the laser cells; the laser grid opens the locker, which gives the empty
 * mask and the glove; the glove on the hand plate raises the flag that the sign panel reads; the
 * panel opens the shutter and shows the gas. Flags are scene objects, and being shown is what
 * makes them true. Locker must run before Wires, which takes the hidden cells that Locker returns
 * and looks up the locker-live twin made there.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Scenes.Ep04;

/// <summary>The hallway: the junction box that powers the locker's laser grid, the locker, the sign panel and the gassed shutter.</summary>
static class HallWay
{
    static readonly Colour Sparks = Colour.Hex(0xff8aa0);

    public static void Furnish(Place hall)
    {
        hall["cart"].OnTap(Say(Line.Cart));
        hall["carton"].OnTap(Say(Line.Carton));
        hall["beacon"].OnTap(Say(Line.Beacon));
        hall["slip"].OnTap(Say(Line.Slip));
        hall["rota"].OnTap(Say(Line.Rota));
        hall["warning"].OnTap(Say(Line.HallWarning));
        hall["coolant"].OnTap(Give(Item.Coolant));
        hall["flicker"].OnTap(Say(Line.Flicker)).Flicker(4.3f);
    }

    /// <summary>
    /// The puzzle's condition is the wires-bared flag, which the hex key shows as it swaps the
    /// closed junction for the open one. Solving it shows gridPower, the cells that Locker left
    /// hidden, together with the live locker.
    /// </summary>
    public static void Wires(Episode episode, Place hall, SceneObject gridPower)
    {
        var view = episode.CloseUp("wires");
        hall["junction"].OnTap(Open(view));
        hall["junction-open"].OnTap(Open(view));
        var ready = episode.Flag("wires-bared");
        view["cover"]
            .OnTap(Shake(view["cover"], sfx_locked), Say(Line.JunctionScrewed))
            .OnUse(Item.HexKey, Sound(sfx_interactive_metal), Switch([ready, hall["junction-open"]], [view["cover"], hall["junction"]]));
        view["board-done"].OnTap(Say(Line.WiresDone));
        var board = view.Part("pieces", view.Series("wire"));
        var wires = board.Add(new Puzzle_EP4_Wire
        {
            state_clearEvent = episode.Outcome(
                "power-returns",
                Show(gridPower, hall["locker-lamp"], hall["locker-live"], view["board-done"]),
                Done(hall["junction-open"]),
                Sound(sfx_scifi_power_on),
                Say(Line.PowerBack),
                Mission(2)),
            tr_buttonRoot = board,
            obj_led_alret = view["led-alert"],
            obj_led_clear = view["led-clear"],
            condition_puzzle = ready,
        });
        // Zip pairs wire-0 with the first row of Answers.Wires and so on, so the pieces must be
        // numbered along the solved path. The first row, LR, makes isStick true; the second, LU,
        // makes it false.
        foreach (var (piece, (_, _, sides)) in view.Series("wire").Zip(Answers.Wires))
        {
            piece.Touchable().Add(new Button());
            piece.Object.Add(new Puzzle_EP4_Wire_Button { manager = wires, isStick = Answers.IsStraight(sides) });
        }
        // The cover is raised last and so ends up in front of board-done, which in turn lies over
        // the pieces.
        foreach (var cover in (Thing[])[view["board-done"], view["cover"]]) cover.Object.BringToFront();
    }

    /// <summary>
    /// Returns the laser grid's cells still hidden, so that Wires can show them when the power
    /// returns.
    /// </summary>
    public static SceneObject Locker(Episode episode, Place hall)
    {
        var inside = episode.CloseUp("locker");
        hall["locker-open"].OnTap(Open(inside));
        var (hasMask, hasGlove) = (episode.Flag("has-mask"), episode.Flag("has-glove"));
        inside["suit"].OnTap(Say(Line.Suit));
        inside["hook"].OnTap(Say(Line.Hook));
        inside["box"].OnTap(Say(Line.SpareBox));
        inside["torch"].OnTap(Say(Line.Torch));
        inside["empty-mask"].OnTap(Give(Item.EmptyMask), Show(hasMask));
        inside["glove"].OnTap(Give(Item.Glove), Show(hasGlove), Mission(3));
        // Taking one of the two leaves the locker open for the other; it is done with once both
        // flags show, in whichever order.
        episode.When([hasMask, hasGlove], Done(hall["locker-open"]));

        var view = episode.CloseUp("laser", searchable: false);
        hall["locker"].OnTap(Open(view), Say(Line.LockerDead));
        hall["locker"].Twin("locker-live").OnTap(Open(view));
        var parts = new LaserGridParts(view, Sparks);
        parts.Cells.Hide();
        // The button lists start empty because a toggle needs the grid as its manager; they are
        // filled as soon as the grid exists.
        var grid = view.Add(new Puzzle_EP4_Laser
        {
            state_clearEvent = episode.Outcome(
                "locker-opens",
                Switch([hall["locker-open"]], [hall["locker"], hall["locker-live"], hall["locker-lamp"]], sfx_door_metal_normal),
                Swap(view, inside)),
            buttons_row = [],
            buttons_col = [],
            tr_electricRoot = parts.Cells,
            tr_laserRoot = parts.Beams,
            obj_laser_row = parts.RowEmitters,
            obj_laser_col = parts.ColumnEmitters,
            pa_electric_row = parts.RowSpark,
            pa_electric_col = parts.ColumnSpark,
            pa_hitEffect = parts.Burst,
        });
        grid.buttons_row = [.. parts.Rows((line, lamp) => Toggle(grid, MyType.Row, line, lamp)).Select(pair => new CoupleButton(pair))];
        grid.buttons_col = [.. parts.Columns((line, lamp) => Toggle(grid, MyType.Col, line, lamp)).Select(pair => new CoupleButton(pair))];
        // Clicks go through the Button on the toggle's own object, so by now the toggle must have
        // been attached to an object that has one.
        foreach (var toggle in grid.buttons_row.Concat(grid.buttons_col).SelectMany(pair => pair.myButtons))
        {
            toggle.Object.Get<Button>().Clicked += toggle.Click_Button;
        }
        return parts.Cells;
    }

    /// <summary>
    /// Passed as a factory to Rows and Columns, which supply the line number and the lamp. The type
    /// tells a row from a column with the same number.
    /// </summary>
    static Puzzle_EP4_Laser_Button Toggle(Puzzle_EP4_Laser grid, MyType type, int line, Image lamp) =>
        new() { manager = grid, image_check = lamp, myType = type, myNum = line };

    /// <summary>
    /// Beside the shut door stand two twins of the open one: the gassed twin refuses with a remark,
    /// and the pass twin leads to the transit room. The sign panel's outcome shows the gassed one,
    /// and Ep4_CustomEvent is given both along with the gas flag and the gauge.
    /// </summary>
    public static void Shutter(Episode episode, Place hall, Place transit)
    {
        var gas = episode.Flag("gas-leak");
        hall["warp-door"].OnTap(Locked(Line.ShutterShut));
        var gassed = hall["warp-door-open"].Twin("warp-door-gassed").OnTap(Locked(Line.GasTooThick));
        var pass = hall["warp-door-open"].Twin("warp-door-pass")
            .OnTap(GoTo(transit, FadeEvent.MoveUp), episode.Once("in-transit", Talk("ep4_transit"), Mission(5)));
        episode.When([pass], Say(Line.MaskOn));
        // The mask object is found by name two levels above the rooms. First throws if no child
        // there is called gas-mask, so renaming it would stop the episode from being composed.
        hall.Add(new Ep4_CustomEvent
        {
            condition_gas = gas,
            obj_mask = episode.Screen.Rooms.Parent!.Parent!.Children.First(child => child.Name == "gas-mask"),
            obj_gas = hall["gas"],
            state_doorDont = gassed,
            state_doorMove = pass,
            healthCtrl = episode.Screen.Gauge,
        });
        Signs(episode, hall, gas, gassed);
    }

    static void Signs(Episode episode, Place hall, SceneObject gas, Thing gassed)
    {
        var view = episode.CloseUp("signs", searchable: false);
        hall["signs"].OnTap(Open(view));
        var glove = episode.Flag("glove-on");
        // The glove tried on the bare hand is kept and earns a pointer to the plate; used on the
        // plate, it shows the glove-on flag that the panel takes as its condition.
        view["bare-hand"].OnTap(Say(Line.BareHand)).OnUseKeeping(Item.Glove, Say(Line.GloveToPlate));
        view["hand-plate"].OnTap(Say(Line.HandPlate)).OnUse(Item.Glove,
            Switch([glove, view["glove-worn"]], [view["bare-hand"]], sfx_equip_normal), Done(view["hand-plate"]), Say(Line.GloveOn));

        var floorsRoot = view.Part("floors");
        var floors = new List<Puzzle_EP4_ArrSign_Floor>();
        var roots = new SceneObject[Answers.Floors];
        var lights = new List<(Thing Light, int Floor)>();
        // Goes 2, 1, 0 so that the front floor is adopted last. Inserting at index 0 undoes the
        // reversal, so floors ends as 0, 1, 2, in step with roots, Scales and Alphas.
        foreach (var floor in Enumerable.Range(0, Answers.Floors).Reverse())
        {
            var members = Enumerable.Range(0, 25).Select(light => view[$"light-{floor}-{light}"]).ToList();
            var part = view.Part($"floor-{floor}-lights", members);
            floorsRoot.Adopt(part);
            // Floor 0 alone takes taps at the start; the floors behind have alpha 0 and must not
            // catch them unseen.
            part.Add(new CanvasGroup { Alpha = Alphas[floor], Interactable = floor == 0 });
            part.Scale = Scales[floor];
            roots[floor] = part;
            floors.Insert(0, part.Add(new Puzzle_EP4_ArrSign_Floor { myFloor = floor }));
            lights.AddRange(members.Select(light => (light, floor)));
        }
        floorsRoot.Add(new Animator(new AnimationClip("wake", 0.6f).Scale(floorsRoot, (0, 0.94f), (0.6f, 1)).Fade(floorsRoot, (0, 0.4f), (0.6f, 1))));
        foreach (var cover in (Thing[])[view["bare-hand"], view["cover"], view["alert"]]) cover.Object.BringToFront();
        var screen = view.Part("screen", view["info-screen"], view["info-ok"]);
        // Both parts are shown in themselves and their parent is hidden, so that showing the
        // screen brings up the two together.
        foreach (var part in (Thing[])[view["info-screen"], view["info-ok"]]) part.Object.Show();
        screen.Hide();

        var panel = view.Add(new Puzzle_EP4_ArrSign
        {
            state_clearEvent = episode.Outcome(
                "shutter-opens",
                Close(),
                Swap(hall["warp-door"], hall["warp-door-open"], sfx_door_electronic_heavy),
                Show(gas, hall["gas"], gassed),
                Done(hall["signs"]),
                Pause(1),
                Sound(sfx_warning),
                Talk("ep4_gas"),
                Mission(4)),
            condition_useGlove = glove,
            obj_puzzleRoot = floorsRoot,
            obj_screenRoot = screen,
            pa_touch = view["hand-plate"].Twin("touch").Sparks(Theme.Bloom),
            list_floor = floors,
            scales = Scales,
            alphas = Alphas,
            tr_buttonRoots = roots,
            obj_alert = view["alert"],
            obj_powerOff = view["power-off"],
            obj_powerOn = view["power-on"],
            obj_block = view["cover"],
        });
        view["touch"].Object.Show();
        // Runs after the panel is made because a light's button needs it as manager. Dim is both
        // the starting colour and color_normal, so an untouched light looks the same as one
        // switched off.
        foreach (var (light, floor) in lights)
        {
            // A lit light stops taking taps; it keeps its full strength, a touch larger, instead of fading as a spent control does.
            light.Touchable().Add(new Button { DisabledLook = new(1.06f, 1.3f) });
            light.Image.Colour = Dim;
            light.Object.Add(new Puzzle_EP4_ArrSign_Button { manager = panel, color_normal = Dim, color_active = Colour.White });
            light.Object.Get<Button>().Clicked += light.Object.Get<Puzzle_EP4_ArrSign_Button>().Click_Button;
        }
        foreach (var floor in Enumerable.Range(0, Answers.Floors)) view[$"floor-{floor}"].OnPress(() => panel.Click_Toggle(floor));
        view["info"].OnPress(panel.Click_Info);
        view["info-ok"].OnPress(panel.Click_InfoConfirm);
    }

    static readonly Colour Dim = new(0.3f, 0.3f, 0.36f);

    // The floors behind stay out of sight: seen through the front one, a step smaller, they read as a smudge over it.
    // Brought forward, a floor grows into place as it fades in.
    static readonly Vector2[] Scales = [Vector2.One, new(0.94f), new(0.88f)];
    /// <summary>
    /// Signs indexes Scales and Alphas by floor, so both need an entry for each of the
    /// Answers.Floors floors.
    /// </summary>
    static readonly float[] Alphas = [1, 0, 0];
}
