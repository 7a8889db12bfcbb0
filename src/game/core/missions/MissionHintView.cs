/*
 * Starts Cycle on enabling, with the pictures transparent, and runs the fades as routines of their
 * own so that neighbours overlap.
 */
namespace Coldbloom.Game.Core;

/// <summary>A hint's pictures, cross-faded in a loop for as long as it is shown.</summary>
public sealed class MissionHintView : Component
{
    public required CanvasGroup[] img_hint;
    public float fadeTime = 1, viewTime = 1.5f;

    public string myName => Object.Name;

    protected override void OnEnable()
    {
        foreach (var picture in img_hint) picture.Alpha = 0;
        // Without pictures, img_hint[^1] in Cycle would throw.
        if (img_hint.Length > 0) Run(Cycle());
    }

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            for (var i = 0; i < img_hint.Length; i++)
            {
                if (i > 0) Run(Fade(img_hint[i - 1], 1, 0));
                Run(Fade(img_hint[i], 0, 1));
                // The wait runs alongside the fades: by default 1 s of fading, then 0.5 s at full
                // strength.
                yield return Wait.Seconds(viewTime);
            }
            yield return Wait.For(Fade(img_hint[^1], 1, 0));
        }
    }

    IEnumerable<Wait> Fade(CanvasGroup picture, float from, float to) =>
        [Wait.Over(fadeTime, progress => picture.Alpha = float.Lerp(from, to, progress))];
}
