namespace Coldbloom.Scenes;

/// <summary>An episode's scene while it is being written: its places, items, hints and free-standing scripts.</summary>
public sealed class Episode
{
    const float CloseUpLift = 30, DriftSeconds = 24, DriftZoom = 1.07f;

    readonly SceneDraft scene;
    readonly Dictionary<string, Place> places = [];

    internal Episode(int number, SceneDraft scene)
    {
        (Number, this.scene) = (number, scene);
        Screen = PlayScreen.Build(scene);
        Items = new(Screen, $"{Folder}/items");
    }

    public int Number { get; }
    public PlayScreen Screen { get; }
    public ItemSet Items { get; }

    string Folder => $"ep{Number:00}";

    IEnumerable<Place> Rooms => places.Values.Where(place => place.Kind == PlaceKind.Room);

    /// <summary>A place that is already declared, by the name of its picture within the episode.</summary>
    public Place this[string name] =>
        places.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Folder} has no place \"{name}\".");

    /// <summary>Declares a room. The episode starts in the first one.</summary>
    public Place Room(string name, RoomName? banner = null)
    {
        var room = Declare(name, PlaceKind.Room, Screen.Rooms);
        room.Object.SetActive(Rooms.First() == room);
        if (banner is { } roomName) room.Add(new RoomNamePlayer { myRoomName = roomName });
        return room;
    }

    /// <summary>Declares a close-up; one that is not searchable hides the exploration hint while it is open.</summary>
    public Place CloseUp(string name, bool searchable = true)
    {
        var view = Declare(name, PlaceKind.CloseUp, Screen.CloseUps);
        view.Object.AnchoredPosition = new(0, CloseUpLift);
        view.Object.Child("frame").Stretch(-5, -5, -5, -5)
            .Add(new Panel { Colour = Colour.Clear, EdgeColour = Theme.Edge, EdgeWidth = 6, CornerRadius = 10 });
        view.Add(new ZoomObject { show_search = searchable });
        view.Object.EasesIn(fromScale: 1);
        return view;
    }

    /// <summary>Declares a full-screen picture, which drifts slowly nearer while it is shown.</summary>
    public Place CutScene(string name)
    {
        var picture = Declare(name, PlaceKind.CutScene, Screen.CutScenes);
        picture.Add(new TouchArea());
        picture.Add(new Animator(
            new AnimationClip("drift", DriftSeconds).Scale(picture.Object, (0, 1), (DriftSeconds, DriftZoom)))
        { PlaysWhenShown = true });
        return picture;
    }

    /// <summary>The script that starts the episode, on a black screen.</summary>
    public void Opening(params Step[] steps) => Screen.Opening.handEvents.AddRange(Step.Attach(Screen.Opening.Object, steps));

    /// <summary>A script that belongs to no thing: what a device fires when it is solved.</summary>
    public MyState Outcome(string name, params Step[] steps)
    {
        var state = Screen.Scripts.Child(name).Add(new MyState { cusorType = CusorType.None });
        state.handEvents.AddRange(Step.Attach(state.Object, steps));
        return state;
    }

    /// <summary>A fact of the story, off until a script shows it. Unlike a thing, it counts wherever the player is.</summary>
    public SceneObject Flag(string name) => Screen.Scripts.Child(name).Hidden();

    /// <summary>A fact that comes on the first time the item is held, whether it was found, made or taken apart from another.</summary>
    public SceneObject Obtained(Enum item)
    {
        var flag = Flag($"holds-{item}");
        Items[item].obj_obtained = flag;
        return flag;
    }

    /// <summary>Runs a script once, as soon as all of these objects are active together.</summary>
    public void When(SceneObject[] allActive, params Step[] steps) => Screen.Scripts.Child("condition").Add(
        new EventCondition { _obj_activeCondition = [.. allActive], _myState = Outcome($"when-{allActive[0].Name}", steps) });

    /// <summary>A step that starts these others, alongside its own script, only the first time it is reached.</summary>
    public Step Once(string name, params Step[] steps)
    {
        var reached = Flag(name);
        When([reached], steps);
        return Script.Show(reached);
    }

    /// <summary>The pictures that illustrate one hint of a mission, shown in turn.</summary>
    public void Hint(int mission, int level, params HintPicture[] pictures) =>
        scene.Template(
            $"Prefabs/MissionHintView/ep{Number}/{mission}_{level}", () => HintView.Build($"{mission}_{level}", pictures, Items));

    /// <summary>
    /// Entering a room leaves all the others; and a place's spots open close-ups, as do outcomes that swap a device's view for
    /// another, which are known only now.
    /// </summary>
    internal void Finish()
    {
        foreach (var room in Rooms)
        {
            foreach (var arrival in room.Arrivals)
            {
                arrival.inactiveGameobjectArray.AddRange(Rooms.Where(other => other != room).Select(other => other.Object));
            }
        }
        var closeUps = places.Values.Where(place => place.Kind == PlaceKind.CloseUp).Select(place => place.Object).ToHashSet();
        foreach (var place in places.Values.Where(place => place.Kind != PlaceKind.CutScene))
        {
            // Every place has its leads, if only so that its opening's frames are left to it.
            LeadsOf(place.Object);
            foreach (var spot in place.Object.FindAll<MyState>())
            {
                foreach (var closeUp in Switched(spot).SelectMany(step => step.activeGameobjectArray).OfType<SceneObject>().Where(closeUps.Contains))
                {
                    LeadsOf(place.Object).Way(spot.Object, closeUp);
                }
            }
        }
        // A step that switches one close-up off and another on opens the second where the first is open: a device's view, say,
        // that its outcome swaps for what the solved device shows. The view itself is the spot, shown for as long as it is open.
        var scripts = places.Values.Select(place => place.Object).Append(Screen.Scripts).SelectMany(node => node.FindAll<MyState>());
        foreach (var step in scripts.SelectMany(Switched))
        {
            foreach (var open in step.inactiveGameobjectArray.OfType<SceneObject>().Where(closeUps.Contains))
            {
                foreach (var next in step.activeGameobjectArray.OfType<SceneObject>().Where(closeUps.Contains))
                {
                    LeadsOf(open).Way(open, next);
                }
            }
        }

        static IEnumerable<MyEvent> Switched(MyState script) =>
            script.handEvents.Concat(script.useItemEvents).Where(step => step.myEventType == MyEventType.Active);

        static Leads LeadsOf(SceneObject place) => place.Find<Leads>() ?? place.Add(new Leads());
    }

    Place Declare(string name, PlaceKind kind, SceneObject parent)
    {
        places.Add(name, new(Picture.Load($"{Folder}/{name}"), kind, parent));
        return places[name];
    }
}
