namespace Coldbloom.Scenes;

/// <summary>
/// A line that was said about one thing should not linger over the next close-up. When a view opens, a line already under
/// way steps out of sight; one said as the view opens, or any later line, shows as usual.
/// </summary>
sealed class LineGivesWayToViews(Animator line, CanvasGroup group) : Component
{
    int openViews;
    float lastElapsed;

    protected override void OnLateFrame()
    {
        var views = PlayUI.instance.list_zoomObj.Count;
        var isRestarted = line.IsPlaying && line.Elapsed < lastElapsed;
        if (isRestarted || !line.IsPlaying) group.Alpha = 1;
        else if (views > openViews) group.Alpha = 0;
        (openViews, lastElapsed) = (views, line.IsPlaying ? line.Elapsed : float.MaxValue);
    }
}
