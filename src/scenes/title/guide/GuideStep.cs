namespace Coldbloom.Scenes;

/// <summary>Shows a step's picture once the step is lit. The step before grows dim, and its covered picture is put away.</summary>
sealed class GuideStep(Image light, SceneObject picture, GuideStep? before) : Component
{
    const float PassedAlpha = 0.25f;

    public Image Light => light;

    protected override void OnEnable()
    {
        before?.Pass();
        light.Alpha = 1;
        picture.Show();
    }

    protected override void OnDisable() => picture.Hide();

    void Pass()
    {
        light.Alpha = PassedAlpha;
        picture.Hide();
    }
}
