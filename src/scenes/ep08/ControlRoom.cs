/*
 * Wires the control room around two flags. A charged cell in the desk shows the powered flag,
 * which brings up the field and makes the cabinet's lock reachable; solving that lock shows
 * fieldIsDown, which the hallway's iron door waits for. Apart from this chain, the chart takes the
 * punched card to show the door's digits. Fit sets up the room, Cabinet the field and its lock,
 * and Toggle makes the lock's buttons.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>The old control room: a chart that a punched card reads, a desk that a cell wakes, and a cabinet behind a field.</summary>
static class ControlRoom
{
    public static void Fit(Episode episode, Place control, Place hallway, Missions missions, SceneObject fieldIsDown)
    {
        control["back"].OnTap(GoTo(hallway, FadeEvent.MoveLeft));
        control["screens"].OnTap(Say(Line.ControlScreens));
        control["files"].OnTap(Sound(sfx_drawer), Say(Line.Files));
        control["files-note"].OnTap(Say(Line.FilesNote));
        control["carton"].OnTap(Say(Line.Carton));
        control["mug"].OnTap(Say(Line.ControlMug));
        control["desk-lit"].OnTap(Say(Line.ScreensAwake));

        var chart = episode.CloseUp("chart");
        control["chart"].OnTap(Open(chart));
        chart["chart"]
            .OnTap(Say(Line.Chart))
            .OnUse(Item.PunchedCard, Show(chart["card"]), Sound(sfx_scroll), Say(Line.ChartHoles), Done(control["chart"]));
        chart["card"].OnTap(Say(Line.ChartHoles));

        var desk = episode.CloseUp("desk");
        var powered = episode.Flag("desk-powered");
        control["desk"].OnTap(Open(desk));
        // One switch shows the cell, the lit desk in both views and the powered flag, and hides
        // nothing. The flag is what Cabinet waits for, so without it here the field would stay
        // dead.
        desk["socket"]
            .OnTap(Say(Line.DeskIsDead))
            .OnUse(Item.ChargedCell,
                Switch([desk["socket-cell"], desk["lit"], control["desk-lit"], powered], [], sfx_scifi_power_on),
                Say(Line.DeskIsLive), Done(control["desk"]), missions.Reach(4));
        desk["socket-cell"].OnTap(Say(Line.DeskIsLive));

        Cabinet(episode, control, powered, missions, fieldIsDown);
    }

    /// <summary>
    /// Builds the inside first, because the lock's clear event swaps to it. That event also hides
    /// the cabinet, its live twin and the field together, so that no way back to the solved lock is
    /// left in the room.
    /// </summary>
    static void Cabinet(Episode episode, Place control, SceneObject powered, Missions missions, SceneObject fieldIsDown)
    {
        var inside = episode.CloseUp("cabinet-inside");
        var (hasCard, hasArm) = (episode.Flag("has-address-card"), episode.Flag("has-crank-arm"));
        control["cabinet-open"].OnTap(Open(inside));
        inside["address-card"].OnTap(Give(Item.AddressCard), Show(hasCard));
        inside["crank-arm"].OnTap(Give(Item.CrankArm), Show(hasArm));
        episode.When([hasCard, hasArm], Done(control["cabinet-open"]));

        var view = episode.CloseUp("laser", searchable: false);
        // Before the desk has power the cabinet only refuses. Its twin, shown together with the
        // field, opens the lock, and the explanation is kept to one telling by its key.
        control["cabinet"].OnTap(Locked(Line.FieldIsDead));
        var live = control["cabinet"].Twin("cabinet-live");
        live.OnTap(Open(view), episode.Once("field-explained", Say(Line.FieldHowTo)));
        episode.When([powered], Show(live, control["field"]));

        var parts = new LaserGridParts(view, Colour.Hex(0x8ff7ff));
        foreach (var cell in parts.Cells.Children)
        {
            cell.Add(new ParticleSystem { Colour = Colour.Hex(0xd8fcff), Count = 8, Lifetime = 0.4f, Loops = true, Speed = 90, Size = 7 });
        }
        // The gauge is a tall bar, so that it rises as the charge builds.
        view["gauge"].Image.Enabled = false;
        // The fill borrows the gauge's sprite, while the gauge's own image is turned off; left on,
        // it would show a full bar behind the partly filled one.
        var gauge = view["gauge"].Object.Child("fill").Stretch().Add(new Image(view["gauge"].Sprite) { FillFrom = FillFrom.Bottom });
        // The button lists start empty because each button needs this grid as its manager. They
        // are filled below, once the grid exists.
        var grid = view.Add(new Puzzle_EP8_Laser
        {
            state_clearEvent = episode.Outcome(
                "field-falls",
                Switch([control["cabinet-open"]], [live, control["cabinet"], control["field"]], sfx_door_metal_normal),
                Swap(view, inside),
                Show(fieldIsDown),
                Say(Line.FieldFalls),
                missions.Reach(5)),
            buttons_row = [],
            buttons_col = [],
            tr_electricRoot = parts.Cells,
            tr_laserRoot = parts.Beams,
            obj_laser_row = parts.RowEmitters,
            obj_laser_col = parts.ColumnEmitters,
            pa_electric_row = parts.RowSpark,
            pa_electric_col = parts.ColumnSpark,
            pa_hitEffect = parts.Burst,
            img_gauge = gauge,
            chargingTime = 22,
        });
        // Toggle gives both buttons of a pair the same line number and type, so that either end of
        // a row stands for that row. Columns work in the same way.
        grid.buttons_row = [.. parts.Rows(Toggle(grid, Puzzle_EP8_Laser.MyType.Row)).Select(pair => new Puzzle_EP8_Laser.CoupleButton(pair))];
        grid.buttons_col = [.. parts.Columns(Toggle(grid, Puzzle_EP8_Laser.MyType.Col)).Select(pair => new Puzzle_EP8_Laser.CoupleButton(pair))];
        // Has to follow the two assignments above: the spreads read the button lists at this
        // moment, and would find them empty any earlier. The rays watch the same gauge image that
        // the grid was given.
        view.Add(new LaserRays(
            [.. grid.buttons_row.Select(pair => pair.myButtons)], [.. grid.buttons_col.Select(pair => pair.myButtons)],
            view.Series("row-ray"), view.Series("column-ray"))
        {
            Gauge = gauge,
            FirstMiss = episode.Outcome("field-missed", Say(Line.FieldMissed)),
            FirstRedraw = episode.Outcome("field-redrawn", Say(Line.FieldRedrawn)),
        });
    }

    /// <summary>
    /// Returns a factory that is called for each button with its line number; the image that comes
    /// with it is ignored. The manager and the type are fixed here, so rows and columns can share
    /// the code.
    /// </summary>
    static Func<int, Image, Puzzle_EP8_Laser_Button> Toggle(Puzzle_EP8_Laser grid, Puzzle_EP8_Laser.MyType type) =>
        (line, _) => new Puzzle_EP8_Laser_Button { manager = grid, myType = type, myNum = line };
}
