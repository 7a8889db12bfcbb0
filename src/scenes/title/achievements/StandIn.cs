namespace Coldbloom.Scenes;

/// <summary>Lets a group be seen only while the object whose place it takes is hidden.</summary>
sealed class StandIn(CanvasGroup group, SceneObject original) : Component
{
    protected override void OnLateFrame() => group.Alpha = original.IsShown ? 0 : 1;
}
