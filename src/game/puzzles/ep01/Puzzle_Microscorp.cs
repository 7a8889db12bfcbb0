/*
 * Counts the time for which the target reports that it is in focus, and clears the puzzle when the
 * count reaches time_pocus. Losing focus or closing the screen sends the count back to zero. While
 * unsolved, the open screen offers a solution, which slides the view until the target meets the
 * focus; the ordinary count in OnFrame then finishes the puzzle, so both ways end in the same
 * Clear.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The microscope: steer the slide until the target lies in focus, and hold it there until the gauge is full.</summary>
public sealed class Puzzle_Microscorp : Component
{
    const int PuzzleId = 2;
    const float FarthestOffset = 400, NearestShare = 0.3f, ReplaySeconds = 1;

    public required SceneObject viewImage, targetImage, solutionPos, solutionAnswerPos;
    public required Image img_fill;
    public required Puzzle_Microscorp_target puzzle_Microscorp_target;
    public required Puzzle_Microscorp_Virus puzzle_Microscorp_Virus;
    public required MyState myState_clearEvent;
    public float time_pocus = 2;
    public bool isEnded, isClear;
    public float time_current;

    static AudioSource DeviceSound => AudioCtrl.instance.audioSource_custom;

    public void Click_Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Object.Hide();
    }

    public void Clear_Solution() => RunToEnd(SlideToTarget());

    protected override void OnFirstFrame()
    {
        // Each axis gets an offset between this share of the view's width and 400, on either side.
        // For a view 1000 wide that is 300 to 400, so the target starts well away from the centre.
        var nearest = NearestShare * viewImage.Size.X;
        var across = Chance.Range(nearest, FarthestOffset) * Sign();
        var up = Chance.Range(nearest, FarthestOffset) * Sign();
        targetImage.AnchoredPosition = new(across, up);

        static int Sign() => Chance.Range(-1, 1) < 0 ? -1 : 1;
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        SolutionOffer.Withdraw();
        // No frames run the count while the screen is closed, so the gauge and the charging sound
        // are reset here.
        if (!isEnded) Unfocus();
    }

    protected override void OnFrame()
    {
        if (isEnded) return;
        if (!puzzle_Microscorp_target.isPocus)
        {
            Unfocus();
            return;
        }
        time_current += Time.Delta;
        if (time_current < time_pocus)
        {
            img_fill.FillAmount = time_current / time_pocus;
            // Asked on each frame of the hold, so the sound is started only when it is not already
            // running.
            if (!DeviceSound.IsPlaying) AudioCtrl.instance.Play_Custom(Custom_Data.ep1_ample_charge, true);
            return;
        }
        Clear();
        AudioCtrl.instance.Stop_Custom();
    }

    void Unfocus()
    {
        time_current = 0;
        img_fill.FillAmount = 0;
        if (DeviceSound.IsPlaying) AudioCtrl.instance.Stop_Custom();
    }

    void Clear()
    {
        // Stops OnFrame from counting on, and keeps later openings from offering the solution.
        isEnded = isClear = true;
        img_fill.FillAmount = 1;
        SolutionOffer.Withdraw();
        puzzle_Microscorp_target.SetActive_Collider(false);
        puzzle_Microscorp_Virus.isDone = true;
        Outcome.Queue(myState_clearEvent);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    // Carries the slide on a holder set where the target is, and brings the holder to where the focus will find it.
    IEnumerable<Wait> SlideToTarget()
    {
        var holder = solutionPos;
        // The holder first joins the target's parent, so that the target's local position means
        // the same place for both. It then moves under this object without shifting, and the view
        // is hung on it, so that moving the holder carries the view and brings the target's spot
        // to the answer's place.
        holder.SetParent(targetImage.Parent!, keepWorldPlace: false);
        holder.LocalPosition = targetImage.LocalPosition;
        holder.SetParent(Object, keepWorldPlace: true);
        holder.SetSiblingIndex(0);
        viewImage.SetParent(holder, keepWorldPlace: true);

        Manager_UI.instance.BlockTouch(true);
        // Shortens the hold for the shown solution: with the default of 2 seconds, the gauge now
        // fills in 1.
        time_pocus = ReplaySeconds;
        var (start, end) = (holder.LocalPosition, solutionAnswerPos.LocalPosition);
        yield return Wait.Over(ReplaySeconds, progress => holder.LocalPosition = Vector2.Lerp(start, end, progress));
        // Lands on the exact end, whatever progress the last step of the slide was given.
        holder.LocalPosition = end;
        Manager_UI.instance.BlockTouch(false);
    }
}
