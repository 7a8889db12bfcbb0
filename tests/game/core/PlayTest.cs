/*
 * Gives play tests a small scene named "Bare" and a vocabulary for furnishing and playing it. A
 * test calls Start first, which boots a headless game, loads the scene and shows the play buttons;
 * Game and Play are null until then. Build assembles the screen, the items and the text tables,
 * and then runs the test's own furnishing. After that the test makes objects from short scripts of
 * events, taps them, and reads the outcome through the static shortcuts, which look at the running
 * game's singletons.
 */
namespace Coldbloom.Tests;

/// <summary>A game on a bare play screen, with a few items and texts. Tests furnish its room with plain rectangles.</summary>
public abstract class PlayTest : IDisposable
{
    /// <summary>
    /// Build creates an item for each of these ids, and the tests tap its tile by number, such as
    /// "item-3" for Blade.
    /// </summary>
    protected const int Key = 1, Handle = 2, Blade = 3, Knife = 4, Waffle = 6, Corn = 11, Putrid = 12, Snack = 13, GasMask = 100;

    /// <summary>
    /// Counts the objects placed by Thing, and so decides where the next one goes: the first at
    /// -600, the second at -400.
    /// </summary>
    int things;

    protected HeadlessGame Game { get; private set; } = null!;
    protected PlayScreen Play { get; private set; } = null!;

    protected static bool IsBlocked => Manager_UI.instance.isBlock;
    protected static Pinchora Zoom => ScreenCtrl.instance.pinchora;
    protected static List<int> Owned => InventoryCtrl.instance.list_myItems;
    protected static string Line => DialogueNormalCtrl.instance.text_dialogue.Text;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The furnish action runs while the scene is being built, so it can use Play but must not rely
    /// on the play buttons being shown yet.
    /// </summary>
    protected void Start(int episode = 1, Action? furnish = null, int seed = 1)
    {
        // Works on a copy of the catalogue, so that the entry for "Bare", which captures this
        // test, does not reach other tests.
        var scenes = new Dictionary<string, Action<SceneDraft>>(SceneCatalogue.All) { ["Bare"] = scene => Build(scene, episode, furnish) };
        Game = new(new() { Scenes = scenes, Seed = seed });
        Game.Wait(1);
        Scene.Load("Bare");
        Game.Wait(1);
        PlayUI.instance.Show_PlayButtonGroup();
    }

    /// <summary>An object of the room with a tap script. Each stands to the right of the one before.</summary>
    protected MyState Thing(params MyEvent[] script)
    {
        var thing = Play.Rooms.Child("thing").Place(-600 + 200 * things++, 0, 150, 150);
        thing.Child("touch").Stretch().Add(new Collider());
        return Scripted(thing, script);
    }

    /// <summary>
    /// Has no collider of its own, unlike Thing, so it is meant to be run by other objects and not
    /// by a tap.
    /// </summary>
    protected MyState Script(params MyEvent[] script) => Scripted(Play.Scripts.Child("script"), script);

    /// <summary>
    /// Starts hidden; a script has to switch it on, for instance through Switch.
    /// </summary>
    protected SceneObject View(bool searchable = true)
    {
        var view = Play.CloseUps.Child("view").Place(0, 30, 1440, 860).Hidden();
        view.Add(new ZoomObject { show_search = searchable });
        return view;
    }

    protected SceneObject Flag() => Play.Scripts.Child("flag").Hidden();

    protected void Tap(MyState thing) => Game.Tap(Sight.MiddleOf(thing.Object));

    /// <summary>
    /// Taps in the order given, so a whole path through the panels can be written in one call.
    /// </summary>
    protected void Tap(params string[] names)
    {
        foreach (var name in names) Game.Tap(name);
    }

    /// <summary>Taps a new object with this script.</summary>
    protected void Perform(params MyEvent[] script) => Tap(Thing(script));

    /// <summary>
    /// Adds the item only if it is missing, so equipping twice does not give a second copy. It then
    /// goes through the inventory panel as a player would.
    /// </summary>
    protected void Equip(int item)
    {
        if (!Owned.Contains(item)) InventoryCtrl.instance.Add_Item(item);
        Tap("inventory-button", $"item-{item}", "use");
    }

    protected double SecondsUntil(Func<bool> condition)
    {
        var start = Game.Seconds;
        Game.WaitUntil(condition);
        return Game.Seconds - start;
    }

    /// <summary>
    /// Both conditions are needed: the play state must be back to Search, and the interface must
    /// have stopped blocking input.
    /// </summary>
    protected void Settle() => Game.WaitUntil(() => PlayCtrl.instance.state == PlayState.Search && !IsBlocked);

    protected static MyEvent Step(MyEventType type) => new() { myEventType = type };

    /// <summary>
    /// Leaves the event type at its default. Each array holds exactly one entry, which is null when
    /// no object is given.
    /// </summary>
    protected static MyEvent Switch(SceneObject? on, SceneObject? off = null) =>
        new() { activeGameobjectArray = [on], inactiveGameobjectArray = [off] };

    protected static MyEvent Say(int id) => new() { myEventType = MyEventType.Dialogue, dialogueId = id };

    protected static MyEvent Talk(string id) => new() { myEventType = MyEventType.Dialogue_Event, dialogueEventId = id };

    protected static MyEvent Give(int item) => new() { myEventType = MyEventType.GetItem, getItem_id = item };

    protected static MyEvent Mission(int id) => new() { myEventType = MyEventType.Mission, missionId = id };

    /// <summary>
    /// Puts each event on a child object of its own, and keeps the events in the order of the
    /// script.
    /// </summary>
    static MyState Scripted(SceneObject owner, MyEvent[] script) =>
        owner.Add(new MyState { handEvents = [.. script.Select(step => owner.Child("step").Add(step))] });

    void Build(SceneDraft scene, int episode, Action? furnish)
    {
        // Play has to be set before anything else, because the furnishing and the helpers it calls
        // reach the scene through it.
        Play = PlayScreen.Build(scene);
        int[] ids = [Key, Handle, Blade, Knife, Waffle, Corn, Putrid, Snack, GasMask];
        var items = ids.ToDictionary(id => id, id => Play.AddItem(id, Sprite.Load(id == Key ? "ui/icons/key" : "ui/icons/use")));
        // Only Handle carries the recipe, so Handle with Blade makes Knife, and Knife divides into
        // the same two in that order.
        items[Handle].list_combineItemInfo.Add(new() { combineItemDatas = [items[Blade]], resultItemDatas = [items[Knife]] });
        items[Knife].devideResult_item = [items[Handle], items[Blade]];
        Play.Scripts.Add(new Tables(episode, ids));
        // Mission 1 has two hints, so it gets two views, ending in "1_1" and "1_2". Mission 2 has
        // none.
        foreach (var level in new[] { 1, 2 }) scene.Template(MissionHintCtrl.HintViewFolder(episode) + $"1_{level}", HintView);
        furnish?.Invoke();
    }

    static SceneObject HintView()
    {
        var view = new SceneObject();
        return view.Add(new MissionHintView { img_hint = [view.Child().Add(new CanvasGroup())] }).Object;
    }

    /// <summary>Replaces the tables that the scene has just loaded, so that no test depends on an episode's writing.</summary>
    sealed class Tables(int episode, int[] items) : Component
    {
        protected override void OnCreate()
        {
            EpisodeCtrl.instance.myEpisodeNum = episode;
            JsonData.instance.Set_HintPath();
            var data = PlayData.instance;
            data.dic_missionSaveData = [];
            data.dic_dialogueNormal = new() { [1] = "One.", [2] = "Two." };
            // Only Key has a hint text; the others have an empty one, which lets tests tell an
            // item with a hint from one without.
            data.dic_itemTextData = items.ToDictionary(
                id => id,
                id => new ItemTextData { text_name = $"Item {id}", text_observe = "Worn.", text_hint = id == Key ? "Turn it." : "" });
            data.dic_missonData = new()
            {
                [1] = new() { mission_num = 1, title = "Get out", hint_1 = "Look up.", hint_2 = "The vent." },
                [2] = new() { mission_num = 2, title = "Keep going" },
            };
            data.dic_dialogueEvent = new()
            {
                ["alarm"] =
                [
                    new() { text = "Sealing.", shake = "red", sfx = "bgm_event_tension" },
                    new() { text = "Oh no.", sfx = "bgm_ep1" },
                ],
                ["radio"] = [new() { text = "Stay awake.", shake = "cyan" }],
            };
        }
    }
}
