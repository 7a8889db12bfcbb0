namespace Coldbloom.Scenes;

/// <summary>Shows a step's picture once the step is lit, in place of the one before, which it would cover.</summary>
sealed class GuideStep(SceneObject picture, SceneObject? before) : Component
{
    protected override void OnEnable()
    {
        before?.Hide();
        picture.Show();
    }

    protected override void OnDisable() => picture.Hide();
}
