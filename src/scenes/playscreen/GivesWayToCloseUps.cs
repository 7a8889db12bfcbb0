namespace Coldbloom.Scenes;

/// <summary>
/// The room's name lies above the close-ups with the other banners. It names the room, so it steps out of sight while a
/// close-up or the inventory covers the room, and while a new mission's banner has the top edge, and comes back if it is
/// still showing when they are gone.
/// </summary>
sealed class GivesWayToCloseUps(CanvasGroup roomName) : Component
{
    protected override void OnLateFrame() =>
        roomName.Alpha = PlayUI.instance.list_zoomObj.Count > 0 || Manager_UI.instance.isOpen_inventory || MissionUI.instance.root.IsShown ? 0 : 1;
}
