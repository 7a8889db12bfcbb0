namespace Coldbloom.Game.Puzzles;

/// <summary>One floor of the arrow-sign panel. Its object carries a <see cref="CanvasGroup"/>.</summary>
public sealed class Puzzle_EP4_ArrSign_Floor : Component
{
    const float FadeSeconds = 0.5f;

    public required int myFloor;
    Routine? fade;

    /// <summary>Fades the floor's opacity to <paramref name="alpha"/>, from wherever it stands.</summary>
    public void Fade(float alpha)
    {
        fade?.Stop();
        var group = Object.Get<CanvasGroup>();
        var start = group.Alpha;
        fade = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Over(FadeSeconds, progress => group.Alpha = start + progress * (alpha - start));
        }
    }
}
