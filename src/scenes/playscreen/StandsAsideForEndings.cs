namespace Coldbloom.Scenes;

/// <summary>
/// The gauge belongs to play. While a cut-scene has taken the play buttons away, and once the clear screen is up, it is out
/// of sight and out of reach; it keeps its state, and comes back with the play buttons.
/// </summary>
sealed class StandsAsideForEndings(CanvasGroup gauge) : Component
{
    protected override void OnLateFrame()
    {
        var isPlaying = PlayUI.instance.canvsGroup_playButtonGroup.Object.IsShown && !Manager_UI.instance.isOpen_clear;
        (gauge.Alpha, gauge.TakesTouches) = (isPlaying ? 1 : 0, isPlaying);
    }
}
