namespace Coldbloom.Scenes;

/// <summary>
/// A new mission's banner lies over the top edge of a close-up. One that was announced before the close-up opened is old
/// news there, so it steps out of sight for the rest of its time and leaves the close-up clear; a mission announced while a
/// close-up is open shows as usual, until the player reaches into the close-up.
/// </summary>
sealed class MissionGivesWayToCloseUps(MissionUI banner, CanvasGroup layer) : Component
{
    int openViews, announcements;

    protected override void OnLateFrame()
    {
        var views = PlayUI.instance.list_zoomObj.Count;
        if (banner.Announcements != announcements || !banner.root.IsShown) layer.Alpha = 1;
        else if (views > openViews || (views > 0 && Input.PointerWentDown)) layer.Alpha = 0;
        (openViews, announcements) = (views, banner.Announcements);
    }
}
