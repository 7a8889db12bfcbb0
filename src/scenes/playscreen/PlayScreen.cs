namespace Coldbloom.Scenes;

/// <summary>Everything that an episode's scene has but its own content, and the places where that content goes.</summary>
public sealed class PlayScreen
{
    const float HintShowTime = 2.4f;

    PlayScreen(SceneDraft scene)
    {
        // One root, so that the whole scene is switched off before any of it is destroyed. The controllers come first in it, so
        // that they have had their first frame before an episode's own components have theirs.
        var root = scene.Root("play");
        PlayCamera.Build(root);
        var controllers = root.Child("controllers");
        controllers.Add(new PlayData());
        controllers.Add(new PlayCtrl { setEvent = controllers.Add(new SetEvent()) });
        controllers.Add(new SearchHint { roomMarker = Markers.Hint, zoomMarker = Markers.Hint, hintShowTime = HintShowTime });

        Gauge = GaugeDial.Build(root);
        Hud.Build(root, controllers, Gauge.Object);
        Dialogues.Build(root, controllers);
        Banners.Build(root, controllers);
        FoundItem.Build(root, controllers);
        Items = InventoryPanel.Build(root, controllers);
        MissionPanel.Build(scene, root, controllers);

        Rooms = RoomView.Build(root);
        CloseUps = CloseUpView.Build(root, controllers, Rooms);
        CutScenes = root.Scenery("cut-scenes", PlayOrder.CutScenes);
        controllers.Add(new CoveredByCutScenes(Rooms.Parent!.Add(new CanvasGroup()), CutScenes));
        Scripts = root.Child("scripts");
        Opening = Scripts.Child("opening").Add(new MyState());
        TitleCard.Build(root, controllers, Opening);
    }

    public static Vector2 HintPictureSize => new(1000, 520);

    /// <summary>What the player pans and zooms. Rooms are its children.</summary>
    public SceneObject Rooms { get; }

    /// <summary>Fills the view, over the backdrop that dims the room.</summary>
    public SceneObject CloseUps { get; }

    public SceneObject CutScenes { get; }

    /// <summary>An object that is always active, for scripts and components that belong to no place.</summary>
    public SceneObject Scripts { get; }

    /// <summary>The script that starts the episode.</summary>
    public MyState Opening { get; }

    public InventoryItems Items { get; }

    public HealthCtrl Gauge { get; }

    public static PlayScreen Build(SceneDraft scene) => new(scene);

    public ItemData AddItem(int id, Sprite picture) => InventoryPanel.Tile(Items.tr_itemsRoot, id, picture);
}
