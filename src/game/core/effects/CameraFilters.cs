namespace Coldbloom.Game.Core;

/// <summary>Fades the old-film look of cut scenes in and out.</summary>
public sealed class CameraFilters : Component
{
    const float FadeTime = 1, FullOffset = 0.003f, FullStrength = 0.5f;

    public static CameraFilters instance => Instance.Of<CameraFilters>();

    ChromaticAberration Fringe => field ??= Object.Get<ChromaticAberration>();

    OldMovie Film => field ??= Object.Get<OldMovie>();

    protected override void OnCreate()
    {
        Instance.Claim(this);
        Fringe.Enabled = Film.Enabled = false;
    }

    public void Show_Filters(bool isShow)
    {
        // A fade-out that is still running would switch the filters off under the next cut scene.
        StopRoutines();
        Run(Fade(isShow));
    }

    IEnumerable<Wait> Fade(bool isShow)
    {
        if (isShow) Fringe.Enabled = Film.Enabled = true;
        yield return Wait.Over(FadeTime, progress =>
        {
            var amount = isShow ? progress : 1 - progress;
            (Fringe.Offset, Film.Strength) = (FullOffset * amount, FullStrength * amount);
        });
        Fringe.Enabled = Film.Enabled = isShow;
    }
}
