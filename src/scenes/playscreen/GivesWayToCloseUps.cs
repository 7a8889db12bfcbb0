namespace Coldbloom.Scenes;

/// <summary>The room's name belongs to the room. A close-up opened while it is still showing would have it lie over its top edge.</summary>
sealed class GivesWayToCloseUps(CanvasGroup name) : Component
{
    protected override void OnLateFrame() => name.Alpha = PlayUI.instance is { list_zoomObj.Count: > 0 } ? 0 : 1;
}
