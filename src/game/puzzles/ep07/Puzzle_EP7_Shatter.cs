namespace Coldbloom.Game.Puzzles;

/// <summary>A shutter's row of picture wheels. It rolls up when every wheel rests on the same picture, the answer.</summary>
public sealed class Puzzle_EP7_Shatter : Component
{
    public const int PanelsPerWheel = 7;
    const int PuzzleId = 26;

    public required MyState state_clearEvent;

    /// <summary>
    /// The wheels, each a looping view of seven panels. Bind their panel changes to <see cref="SFX"/> and their rests to
    /// <see cref="Check_Selected"/>.
    /// </summary>
    public required SnapScrollView[] scrollSnaps;

    /// <summary>The panel that opens the shutter on every wheel.</summary>
    public required int answerPanel;
    bool isSolution, isClear;

    public void SFX()
    {
        if (!AudioCtrl.instance.audioSource_custom.IsPlaying) AudioCtrl.instance.Play_Custom(Custom_Data.ep7_shatta, false);
    }

    public void Check_Selected()
    {
        if (isSolution) return;
        AudioCtrl.instance.Stop_Custom();
        if (!isClear && Array.TrueForAll(scrollSnaps, wheel => wheel.CentredPanel == answerPanel)) RunToEnd(Clear());
    }

    public void Clear_Solution()
    {
        Manager_UI.instance.BlockTouch(true);
        isSolution = true;
        foreach (var wheel in scrollSnaps) wheel.GoToPanel(answerPanel);
        // Also once solved: the sequence lifts the touch block, and the outcome does not run twice.
        RunToEnd(Clear());
    }

    protected override void OnFirstFrame() => Run(Scramble());

    // Offered on every opening, solved or not.
    protected override void OnEnable() => SolutionOffer.Offer(Clear_Solution);

    protected override void OnDisable() => SolutionOffer.Withdraw();

    /// <summary>Each wheel starts on a random panel and rolls on by one. They never all roll onto the answer.</summary>
    IEnumerable<Wait> Scramble()
    {
        int[] starts;
        do
        {
            starts = Array.ConvertAll(scrollSnaps, _ => Chance.Range(0, PanelsPerWheel));
        } while (Array.TrueForAll(starts, start => (start + 1) % PanelsPerWheel == answerPanel));
        foreach (var (wheel, start) in scrollSnaps.Zip(starts)) wheel.StartingPanel = start;
        foreach (var wheel in scrollSnaps)
        {
            wheel.GoToNextPanel();
            yield return Wait.Seconds(0.01f);
        }
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(isSolution ? 1 : 0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
