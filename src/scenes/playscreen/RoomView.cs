/*
 * Builds the layers that an episode's rooms hang on: a view that takes touch, scrolling, pinching
 * and shaking, and inside it the object that is scrolled. Build wires these components into one
 * ScreenCtrl and returns the inner object, not the view. PlayScreen reaches the view as that
 * object's parent, so the rooms must stay its direct child.
 */
namespace Coldbloom.Scenes;

/// <summary>The view in which the rooms are panned, zoomed and shaken, and the gas mask they may be seen through.</summary>
static class RoomView
{
    static readonly Vector2 RoomSize = new(2496, 1080);

    public static SceneObject Build(SceneObject root)
    {
        var view = root.Scenery("room-view", PlayOrder.Rooms);
        var rooms = view.Child("rooms").Place(0, 0, RoomSize.X, RoomSize.Y);
        var visor = root.Scenery("gas-mask", PlayOrder.Visor).Hidden().EasesIn(fromScale: 1.3f);
        // Both rims share one picture and a left pivot. The right one is anchored to the right
        // edge with an x scale of -1, so it is mirrored and reaches inwards.
        foreach (var (side, flip) in new[] { (Anchor.Left, 1), (Anchor.Right, -1) })
        {
            var rim = visor.Illustration("rim", Sprite.Load("ui/visor/rim")).Object;
            (rim.AnchorMin, rim.AnchorMax, rim.Pivot, rim.Scale) = (side, side, Anchor.Left, new(flip, 1));
        }

        view.Add(new TouchArea());
        view.Add(new SearchGesture());
        view.Add(new ScreenCtrl
        {
            scrollRect = view.Add(new MultiTouchScrollRect { Content = rooms, WheelStep = 0 }),
            pinchora = view.Add(new Pinchora { maxZoom = 2.5f }),
            shake_bg = view.Add(new Shake_RectTransform()),
            tr_zoomBg = view,
            obj_gasMask = visor,
        });
        return rooms;
    }
}
