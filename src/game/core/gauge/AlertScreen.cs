/*
 * One routine at a time drives the alpha of the frame's images: Restart stops the old one before
 * it runs the next, so two never write the colour together.
 */
namespace Coldbloom.Game.Core;

/// <summary>Pulses a red frame round the screen as the gauge runs low.</summary>
public sealed class AlertScreen : Component
{
    const float HalfPulse = 0.5f;

    public required Image[] img_alert;
    public required SceneObject obj_maksAlert;

    Routine? runningCoroutine;

    public bool isShowAlert => runningCoroutine is { IsRunning: true };

    public void Do_Alert(int alertCount)
    {
        // A counted alert gives way to one already running, while the loop below replaces it.
        if (!isShowAlert) Restart(Pulse(alertCount));
    }

    public void Do_Alert_Loop() => Restart(Pulse(int.MaxValue));

    /// <summary>
    /// The closing fade is a routine too, so for its half second Do_Alert is ignored.
    /// </summary>
    public void Stop_Alert() => Restart(img_alert[0].Alpha > 0 ? [Fade(1, 0)] : []);

    void Restart(IEnumerable<Wait> steps)
    {
        runningCoroutine?.Stop();
        runningCoroutine = Run(steps);
    }

    IEnumerable<Wait> Pulse(int count)
    {
        for (var pulse = 0; pulse < count; pulse++)
        {
            yield return Fade(0, 1);
            yield return Fade(1, 0);
        }
    }

    Wait Fade(float from, float to) => Wait.Over(HalfPulse, progress =>
    {
        foreach (var piece in img_alert) piece.Colour = Colour.Red.WithAlpha(float.Lerp(from, to, progress));
    });
}
