/*
 * Jitters an object around its resting position for a set time, frame by frame, and then puts it
 * back exactly.
 */
namespace Coldbloom.Game.Core;

/// <summary>Shakes its object, and the device with it.</summary>
public sealed class Shake_RectTransform : Component
{
    public bool isPlaying;
    public float amount = 10, duration = 0.5f;

    Vector2 originPos;

    public IEnumerable<Wait> Shake()
    {
        if (JsonData.instance.mySettingSaveData.isVibration) App.Device.Vibrate();
        // A shake begun during another keeps the stored origin, because the current position is
        // already displaced and would become the new resting place.
        if (!isPlaying) originPos = Object.AnchoredPosition;
        isPlaying = true;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            Object.AnchoredPosition = originPos + amount * Chance.InsideUnitCircle();
            yield return Wait.Frame;
        }
        Object.AnchoredPosition = originPos;
        isPlaying = false;
    }
}
