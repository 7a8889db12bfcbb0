/*
 * Builds two layers, a backdrop that takes touches and shows a picture in place of the room, and
 * above it the layer that is returned for close-ups to be added to. One SearchCtrl_Popup receives
 * the backdrop and the close button, both hidden at first.
 */
namespace Coldbloom.Scenes;

/// <summary>Where close-ups open: the dimmed room behind them, and their one close button.</summary>
static class CloseUpView
{
    public const float Lift = 30;

    public static SceneObject Build(SceneObject root, SceneObject controllers, SceneObject rooms)
    {
        var backdrop = root.Scenery("close-up-backdrop", PlayOrder.Backdrop).Hidden();
        backdrop.Add(new TouchArea());
        var copy = backdrop.Child("room").Add(new Image());
        backdrop.Add(new RoomStandIn(rooms.Add(new CanvasGroup()), copy, backdrop.Add(new CanvasGroup())));

        var closeUps = root.Scenery("close-ups", PlayOrder.CloseUps);
        closeUps.Layer = SearchCtrl_Popup.ZoomLayer;
        var close = closeUps.IconButton("close", Glyph.Close, size: 100).Hidden();
        close.Object.AnchorMin = close.Object.AnchorMax = Anchor.TopRight;
        // On a button of 100, this pivot leaves 40 outside the corner it is anchored to and 60
        // inside.
        close.Object.Pivot = new(0.6f);
        close.Object.Add(new Canvas(PlayOrder.CloseButton) { IsFiltered = true });

        controllers.Add(new SearchCtrl_Popup { background = backdrop, button_closePopup = close });
        return closeUps;
    }
}
