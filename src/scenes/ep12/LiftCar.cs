namespace Coldbloom.Scenes.Ep12;

/// <summary>
/// The lift car and its floor panel. The panel's close-up has the series "button", "lit", "reader" and "floor" (five each, by
/// <see cref="Floor"/>), the "indicator" and "info", the "b1-cover" and the green lamps "lamp-0" to "lamp-2" of R2 to R4, the
/// covers over floors 3, 4 and B1, the reader's "slot" and the "card" it keeps.
/// </summary>
static class LiftCar
{
    public static Lift Fit(Episode episode, Place car, Place[] rooms, Missions missions)
    {
        car["bloom"].OnTap(Say(Line.LiftBloom)).Spores(8);
        car["lamp"].OnTap(Say(Line.LiftLamp)).Dust(Colour.Hex(0xffc978), 10);
        var view = episode.CloseUp("lift-panel", searchable: false);
        car["panel"].OnTap(Open(view));
        var rootDoor = episode.CloseUp("root-door", searchable: false);

        var floors = Enum.GetValues<Floor>();
        var exits = floors.Select(floor => car["doors"].Twin($"to-{floor.ToString().ToLowerInvariant()}")).ToArray();
        var shown = car.Series("shown");
        foreach (var (floor, exit) in exits.Index())
        {
            if (floor < rooms.Length) exit.OnTap(GoTo(rooms[floor], FadeEvent.Fade));
            else exit.OnTap(Open(rootDoor), Say(Line.AtB1));
        }
        exits[0].Object.Show();

        var moved = episode.Flag("lift-moved");
        var group = new ToggleGroup { AllowsAllOff = true };
        var toggles = view.Series("button").Select((button, floor) =>
            button.Touchable().Add(new Toggle(group: group) { Mark = view[$"lit-{floor}"] })).ToArray();
        var readers = view.Series("reader");
        // The reader keeps the card once it has been swiped, so every later ride is the floor and a tap on the reader.
        var kept = episode.Flag("card-kept");
        var keep = All(Show(kept, view["card"]), Sound(sfx_equip_normal));
        view["slot"].OnTap(Say(Line.ReaderIdle)).OnUse(Item.LevelFiveCard, keep, Say(Line.CardKept));
        view["card"].OnTap(Say(Line.ReaderIdle));
        var rides = new Thing[readers.Length];
        var goes = new Thing[readers.Length];
        view["go"].OnTap(Say(Line.GoButton));
        foreach (var (floor, reader) in readers.Index())
        {
            var ride = All(
                Sound(sfx_beep),
                Show(moved),
                Pause(0.4f),
                Close(),
                Sound(sfx_rolling_rough),
                Switch([exits[floor], shown[floor]], [.. exits.Where((_, other) => other != floor).Select(exit => exit.Object), .. shown.Where((_, other) => other != floor).Select(face => face.Object)]),
                missions.Reach(2),
                floor < rooms.Length ? GoTo(rooms[floor], FadeEvent.Fade) : All(Open(rootDoor), Say(Line.AtB1)));
            reader.OnTap(Say(Line.FloorNeedsCard)).OnUse(Item.LevelFiveCard, keep, ride);
            rides[floor] = reader.Twin($"ride-{floor}").OnTap(ride);
            // The gold button beside the floors sends the car too, once the reader has the card.
            goes[floor] = view["go"].Twin($"go-{floor}").OnTap(ride);
        }
        view.Add(new Rides(readers, rides, kept));
        view.Add(new Rides(readers, goes, kept));

        var panel = view.Add(new Puzzle_EP12_Elevator
        {
            image_floor = view["indicator"].Image,
            obj_moveCondition = moved,
            sp_floor = [.. view.Series("floor").Select(face => face.Sprite)],
            tmp_info = view["info"].Text("", 34, Theme.Gold, Font.Bold),
            allToggles = toggles,
            state_moveFloor = [.. readers.Select(reader => reader.Object.Get<MyState>())],
        });
        foreach (var (floor, toggle) in toggles.Index()) toggle.Changed += () => panel.Check_Toggle(floor);

        // Each floor opens once the one below it is done, so that its mission is the one open while it can be worked.
        view["cover-2"].OnTap(Locked(Line.Floor3Covered));
        view["cover-3"].OnTap(Locked(Line.Floor4Covered));
        view["b1-cover"].OnTap(Locked(Line.B1Covered));
        var lamps = view.Series("lamp");
        episode.When([lamps[0].Object], Hide(view["cover-2"]), Sound(sfx_door_metal_light), Say(Line.Floor3Open));
        episode.When([lamps[1].Object], Hide(view["cover-3"]), Sound(sfx_door_metal_light), Say(Line.Floor4Open));
        episode.When([.. lamps.Select(lamp => lamp.Object)], Sound(sfx_door_metal_light), Say(Line.B1Open));
        view.Add(new Puzzle_EP12_Elevator_Condition
        {
            clear_R2 = lamps[0],
            clear_R3 = lamps[1],
            clear_R4 = lamps[2],
            obj_block_B1 = view["b1-cover"],
        });
        return new(lamps, rootDoor, exits[(int)Floor.B1]);
    }
}

/// <summary>Shows a floor's ride over its reader while the floor is chosen, once the reader has kept the card.</summary>
sealed class Rides(Thing[] readers, Thing[] rides, SceneObject kept) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var (reader, ride) in readers.Zip(rides)) ride.Object.SetActive(kept.IsShown && reader.Object.IsShown);
    }
}

/// <summary>What the rest of the tower needs of the lift: the lamps that each room lights, and the door at its foot.</summary>
sealed class Lift(Thing[] lamps, Place rootDoor, Thing atB1)
{
    /// <summary>The step that lights a room's green lamp on the panel.</summary>
    public SceneObject Cleared(Floor floor) => lamps[(int)floor - 1];

    public Place RootDoor => rootDoor;

    /// <summary>The car's way out at B1, onto the root chamber's door.</summary>
    public Thing AtB1 => atB1;
}
