namespace Coldbloom.Scenes;

/// <summary>How the layers of the play screen are stacked.</summary>
static class PlayOrder
{
    public const int Rooms = 0, Backdrop = 9, CloseUps = 10, CloseButton = 11, Visor = 15, CutScenes = 20;
    public const int Alerts = 100, Hud = 110, Markers = 120, Banners = 130, FoundItem = 140, Panels = 150;

    /// <summary>These two must be readable over a black fade.</summary>
    public const int TitleCard = CanvasOrder.Fade + 10, Dialogue = CanvasOrder.Fade + 20;

    /// <summary>A canvas that fills its parent and is seen through the camera's effects.</summary>
    public static SceneObject Scenery(this SceneObject parent, string name, int order)
    {
        var scenery = parent.Child(name).Stretch();
        scenery.Add(new Canvas(order) { IsFiltered = true });
        return scenery;
    }
}
