namespace Coldbloom.Scenes;

/// <summary>Fades and grows its object into place each time it is shown, even while the game's time stands still.</summary>
public sealed class EaseIn(CanvasGroup group, float fromScale) : Component
{
    const float Seconds = 0.2f;

    float progress;

    protected override void OnEnable() => Pose(0);

    protected override void OnFrame()
    {
        if (progress < 1) Pose(Math.Min(1, progress + Time.UnscaledDelta / Seconds));
    }

    void Pose(float share)
    {
        progress = share;
        group.Alpha = Ease.OutCubic(share);
        Object.Scale = new(float.Lerp(fromScale, 1, Ease.OutCubic(share)));
    }
}
