namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Flashes each diagram in turn, as many times as its count, for as long as it is open; the counts are the diagram locker's
/// clue. Closed, it leaves every diagram faint.
/// </summary>
public sealed class Puzzle_EP9_DiagramHintPanel : Component
{
    static readonly Colour Faint = Colour.White.WithAlpha(0.3f);

    // Each on the diagram's Image.
    public required Animator[] anim_diagrams;
    public required int[] counters;

    protected override void OnEnable()
    {
        // A cycle with no flash would never wait.
        if (counters.Take(anim_diagrams.Length).Any(count => count > 0)) Run(Flash());
    }

    protected override void OnDisable()
    {
        foreach (var diagram in anim_diagrams)
        {
            diagram.Stop();
            diagram.Object.Get<Image>().Colour = Faint;
        }
    }

    IEnumerable<Wait> Flash()
    {
        while (true)
        {
            for (var diagram = 0; diagram < anim_diagrams.Length; diagram++)
            {
                AudioCtrl.instance.Play_SFX(SFX_Data.sfx_beep);
                for (var flash = 0; flash < counters[diagram]; flash++)
                {
                    var flashing = anim_diagrams[diagram];
                    flashing.Play();
                    // A diagram that is hidden cannot flash, but the cycle still takes time.
                    yield return flashing.IsPlaying ? flashing.Finished : Wait.Frame;
                }
            }
        }
    }
}
