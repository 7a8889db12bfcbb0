namespace Coldbloom.Scenes;

/// <summary>
/// A line that was said about one thing should not linger over the next. When a view opens or closes, the room changes, a paged
/// dialogue or a cut-scene begins, or the clear screen comes up, a line already under way steps out of sight for the rest of
/// its time; one said as that happens, or any later line, shows as usual.
/// </summary>
sealed class LineGivesWayToViews(Animator line, CanvasGroup group) : Component
{
    int openViews;
    bool wasCovered;
    float lastElapsed;

    static bool IsCovered =>
        DialogueEventCtrl.instance.isTalk
        || CameraMaskFade.instance.m_bFade
        || Manager_UI.instance.isOpen_clear
        || !PlayUI.instance.canvsGroup_playButtonGroup.Object.IsShown;

    protected override void OnLateFrame()
    {
        var (views, isCovered) = (PlayUI.instance.list_zoomObj.Count, IsCovered);
        var isRestarted = line.IsPlaying && line.Elapsed < lastElapsed;
        if (isRestarted || !line.IsPlaying) group.Alpha = 1;
        else if (views != openViews || (isCovered && !wasCovered)) group.Alpha = 0;
        (openViews, wasCovered, lastElapsed) = (views, isCovered, line.IsPlaying ? line.Elapsed : float.MaxValue);
    }
}
