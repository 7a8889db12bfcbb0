namespace Coldbloom.Scenes;

/// <summary>Saves drawing the rooms while a full-screen picture covers them.</summary>
sealed class CoveredByCutScenes(CanvasGroup view, SceneObject cutScenes) : Component
{
    protected override void OnLateFrame()
    {
        view.Alpha = 1;
        for (var i = 0; i < cutScenes.Children.Count; i++)
        {
            if (cutScenes.Children[i].IsShown) view.Alpha = 0;
        }
    }
}
