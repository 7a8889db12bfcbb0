/*
 * Builds a small playable scene in code. Setup enters it in the scene catalogue as Episode_0, and
 * when that scene is built the constructor lays out the play screen, rooms, close-ups and things
 * to touch. The finished mock then goes to the caller's alter action, which can change it through
 * Gauge, Hall, ToolOnShelf and Thing. Rooms and close-ups are joined only by the scripts on their
 * things, which show one object and may hide another.
 */
using Coldbloom.Scenes;
using Coldbloom.Scenes.Ep00;

namespace Coldbloom.Tests;

/// <summary>
/// Three rooms in a row, of plain rectangles, in place of episode 0. The tool lies two close-ups deep in the second and opens
/// the exit in the third; the food lies beyond the edge of the first.
/// </summary>
sealed class MockEpisode
{
    public const Item Tool = Item.Screwdriver, Food = Item.Battery;

    readonly PlayScreen screen;

    MockEpisode(SceneDraft scene)
    {
        screen = PlayScreen.Build(scene);
        screen.Opening.handEvents = [screen.Scripts.Add(new MyEvent { myEventType = MyEventType.EpisodeTitle })];
        foreach (var item in Enum.GetValues<Item>()) screen.AddItem((int)item, Sprite.Load("ui/icons/key"));
        // Puts the maximum far beyond what play could use up; a test that needs the gauge to run
        // out can reach it through Gauge.
        Gauge.maxTime = float.MaxValue;
        screen.Scripts.Add(new GaugeStarter());

        (Hall, var lab, var vault) = (Room("hall"), Room("lab").Hidden(), Room("vault").Hidden());
        // The lab is in both pairs, so it gets a way back to the hall and a way on to the vault,
        // at opposite sides.
        foreach (var (left, right) in new[] { (Hall, lab), (lab, vault) })
        {
            Thing(left, "on", 500, Wipe(left, right));
            Thing(right, "back", -500, Wipe(right, left));
        }
        // Both close-ups start hidden. The desk in the lab opens the first, and the tin inside
        // that opens the second, where the tool lies.
        var (desk, tin) = (CloseUp("desk"), CloseUp("tin"));
        Thing(lab, "desk", 0, new MyEvent { activeGameobjectArray = [desk] });
        Thing(desk, "tin", 0, new MyEvent { activeGameobjectArray = [tin] });
        ToolOnShelf = Thing(tin, "tool", 0, Give(Tool)).Object;
        Thing(Hall, "food", -1150, Give(Food));
        var exit = Thing(vault, "exit", 0);
        (exit.isUseItem, exit.useItemIds) = (true, [(int)Tool]);
        // Touching the exit runs no script, since it was given none; using the tool on it is what
        // clears the episode.
        exit.useItemEvents = [exit.Object.Add(new MyEvent { myEventType = MyEventType.Episode_Clear })];
    }

    public HealthCtrl Gauge => screen.Gauge;
    public SceneObject Hall { get; }
    public SceneObject ToolOnShelf { get; }

    /// <summary>
    /// Replaces the entry in a copy of the catalogue, so SceneCatalogue.All itself keeps its own
    /// episode 0.
    /// </summary>
    public static GameSetup Setup(Action<MockEpisode> alter) => new()
    {
        Scenes = new Dictionary<string, Action<SceneDraft>>(SceneCatalogue.All) { ["Episode_0"] = scene => alter(new(scene)) },
    };

    public static MyState Thing(SceneObject place, string name, float x, params MyEvent[] script)
    {
        var thing = place.Child(name).Place(x, 0, 150, 150);
        var touch = thing.Child("touch").Stretch();
        // What takes the touch depends on the place: a room's thing gets a Collider, while one in
        // a close-up, known by its ZoomObject, gets a TouchArea and the popup's event check.
        Component[] target = place.Find<ZoomObject>() is null ? [new Collider()] : [new TouchArea(), new SearchCtrl_Popup_EventCheck()];
        foreach (var part in target) touch.Add(part);
        // The events become components of the same object as the MyState that lists them, in the
        // order given.
        return thing.Add(new MyState { handEvents = [.. script.Select(thing.Add)] });
    }

    static MyEvent Give(Item item) => new() { myEventType = MyEventType.GetItem, getItem_id = (int)item };

    static MyEvent Wipe(SceneObject from, SceneObject to) =>
        new() { myEventType = MyEventType.FadeEvent, activeGameobjectArray = [to], inactiveGameobjectArray = [from] };

    SceneObject Room(string name) => screen.Rooms.Child($"ep00/{name}").Stretch();

    SceneObject CloseUp(string name) => screen.CloseUps.Child($"ep00/{name}").Place(0, 30, 1440, 860).Hidden().Add(new ZoomObject()).Object;

    /// <summary>Episode 0 has no gauge of its own.</summary>
    sealed class GaugeStarter : Component
    {
        protected override void OnFirstFrame() => PlayUI.instance.obj_healthGroup.Show();

        /// <summary>
        /// Written again on each late frame, so the food's value holds even if something else fills
        /// the table after the start.
        /// </summary>
        protected override void OnLateFrame() => HealthCtrl.instance.dic_itemData[(int)Food] = 30;
    }
}
