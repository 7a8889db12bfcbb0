/*
 * Fits the lift's two puzzles: Keypad opens the car on the ground floor, and Panel moves it
 * between the hallways. The keypad's keys appear when its cover is off and the generator has given
 * power, and its code is shown in the motor's close-up in the stores. On the panel,
 * Puzzle_ElevatorControl handles the floor buttons, while each floor's reader holds the steps a
 * card sets off. Panel has to run before Keypad, which looks up the panel's view.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>The lift: its maintenance keypad, whose code the motor in the stores shows, and the floor panel inside it.</summary>
static class Lift
{
    public static void Keypad(Episode episode, Place hall, Place motor, SceneObject power)
    {
        var view = episode.CloseUp("lift-keypad", searchable: false);
        hall["keypad"].OnTap(Open(view));
        hall["keypad-open"].OnTap(Open(view));

        var uncovered = episode.Flag("keypad-uncovered");
        view["cover"]
            .OnTap(Shake(view["cover"], sfx_locked), Say(Line.KeypadCover))
            .OnUse(Item.HexKey, Hide(view["cover"]), Show(uncovered), Sound(sfx_interactive_metal), Say(Line.CoverOff));
        view["dead"].OnTap(Say(Line.KeypadIsDead));

        int[] digits = [.. Enumerable.Range(0, 10)];
        // Ten keys and ten marks become one part, so that a single Hide or Switch covers all
        // twenty.
        var keys = view.Part("keys", [.. digits.Select(digit => view[$"key-{digit}"]), .. digits.Select(digit => view[$"mark-{digit}"])]);
        keys.Hide();
        // A flag is raised by showing it. This waits for both, so the cover may come off before or
        // after the generator runs.
        episode.When([uncovered, power], Switch([keys, hall["keypad-open"]], [view["dead"], hall["keypad"]], sfx_scifi_power_on));

        view["led"].Image.Colour = Colour.Red;
        // The puzzle's hint text is created in the motor's view, in another room. The marks are
        // listed from 0 to 9, so an index equals its digit.
        var device = view.Add(new Puzzle_ElevatorDevice
        {
            tmp_hintNum = motor["code"].Text("", 170, Theme.Bloom, Font.Mono),
            obj_selectNum = [.. digits.Select(digit => view[$"mark-{digit}"].Object)],
            img_led = view["led"].Image,
            obj_clearBlock = view["clear-block"].Touchable(),
            obj_puzzle = keys,
            myState_clearEvent = episode.Outcome(
                "lift-opens",
                Close(),
                Swap(hall["lift"], hall["lift-open"], sfx_door_electronic_slide),
                Show(hall["lift-lamp"]),
                Done(hall["keypad-open"], episode["warehouse"]["motor"]),
                Mission(3)),
        });
        // The loop variable is new in each round, so each key's lambda keeps its own digit.
        foreach (var digit in digits) view[$"key-{digit}"].OnPress(() => device.Click_Button(digit));
        hall["lift-open"].OnTap(Open(episode["lift-panel"]));
    }

    /// <summary>The floor panel, the same car seen from either hallway. Only the two floors of the story let a card through.</summary>
    public static void Panel(Episode episode, Place lower, Place upper)
    {
        var view = episode.CloseUp("lift-panel", searchable: false);
        var moves = episode.Flag("lift-moves");
        var group = new ToggleGroup { AllowsAllOff = true };
        var buttons = view.Series("button");
        // Button and light are paired by number: button 2 lights lit-2. The group may also stand
        // with no floor chosen.
        var toggles = buttons.Select((button, floor) =>
            button.Touchable().Add(new Toggle(group: group) { Mark = view[$"lit-{floor}"] })).ToArray();
        var readers = view.Series("reader");
        Enum[] cards = [Item.SecurityCard, Item.LevelFourCard];
        foreach (var (floor, reader) in readers.Index())
        {
            reader.OnTap(Say(Line.FloorNeedsCard));
            // Index 0 is B1 and 1 to 5 are 1F to 5F. At 0, 3, 4 and 5 a card gets a beep and the
            // sealed line, and continue skips the travelling steps.
            if (floor is not (1 or 2))
            {
                reader.OnUse(cards, keepsItem: true, Sound(sfx_beep), Locked(Line.FloorIsSealed));
                continue;
            }
            var (room, way) = floor == 1 ? (lower, FadeEvent.MoveDown) : (upper, FadeEvent.MoveUp);
            // Showing moves raises the flag that the control holds as obj_moveCondition. Arriving
            // at floor 2 also brings the talk and mission 4, under a key that keeps them to the
            // first time; floor 1 passes an empty All() in their place.
            reader.OnUse(cards, keepsItem: true,
                Sound(sfx_beep), Show(moves), Pause(0.4f), Sound(sfx_door_electronic_slide), Close(), GoTo(room, way),
                floor == 2 ? episode.Once("reached-2f", Talk("ep2_upstairs"), Mission(4)) : All());
        }

        var panel = view.Add(new Puzzle_ElevatorControl
        {
            myFloorNum = 1,
            image_floor = view["indicator"].Image,
            obj_moveCondition = moves,
            sp_floor = [.. view.Series("floor").Select(face => face.Sprite)],
            tmp_info = view["info"].Text("", 40, Theme.Gold, Font.Bold),
            allToggles = toggles,
            state_B1 = State(readers[0]),
            state_1F = State(readers[1]),
            state_2F = State(readers[2]),
            state_3F = State(readers[3]),
            state_4F = State(readers[4]),
            state_5F = State(readers[5]),
        });
        // The handlers have to follow the order of the buttons, B1 first, or a button would run
        // another floor's check.
        Action[] handlers =
            [panel.Check_Toggle_B1, panel.Check_Toggle_1F, panel.Check_Toggle_2F, panel.Check_Toggle_3F, panel.Check_Toggle_4F, panel.Check_Toggle_5F];
        foreach (var (toggle, handler) in toggles.Zip(handlers)) toggle.Changed += handler;
    }

    static MyState State(Thing reader) => reader.Object.Get<MyState>();
}
