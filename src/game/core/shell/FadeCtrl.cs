namespace Coldbloom.Game.Core;

/// <summary>The fade to and from black. The caller runs the steps.</summary>
public sealed class FadeCtrl : Component
{
    public required Image fadeImg;

    public static FadeCtrl instance => Instance.Of<FadeCtrl>();

    public IEnumerable<Wait> FadeOut(float fadeTime, Action? callback = null)
    {
        fadeImg.Object.Show();
        yield return Wait.Over(fadeTime, t => fadeImg.Colour = Colour.Black.WithAlpha(t));
        callback?.Invoke();
    }

    /// <summary>Lifts the black that an earlier fade-out left.</summary>
    public IEnumerable<Wait> FadeIn(float fadeTime, Action? callback = null)
    {
        yield return Wait.Over(fadeTime, t => fadeImg.Colour = Colour.Black.WithAlpha(1 - t));
        fadeImg.Object.Hide();
        callback?.Invoke();
    }

    protected override void OnCreate() => Instance.Claim(this);
}
