namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Eight sticks in a ring round two turning gears, each at one of four lengths. It opens when one stick alone is at the
/// shortest and the ring, read on from that stick, gives the answer; the front gear then points at that stick.
/// </summary>
public sealed class Puzzle_EP6_Gear : Component
{
    const int PuzzleId = 23;
    const float SpinSpeed = 10, PointSeconds = 2, UnwindSeconds = 1;

    public required MyState state_clearEvent;
    public required SceneObject tr_back, tr_front;
    public required Puzzle_EP6_Gear_Stick[] arr_stick;
    public required SceneObject obj_lock, obj_clear;

    /// <summary>Eight lengths 0 to 3, read from the one stick at length 0.</summary>
    public required int[] arr_answer;

    public int[] arr_input = new int[8];
    public bool isClear;

    public void ClearSolution()
    {
        foreach (var (stick, level) in arr_stick.Zip(arr_answer)) stick.SetLevel(level);
        Check();
    }

    internal void Check()
    {
        if (isClear) return;
        var shortest = Enumerable.Range(0, arr_stick.Length).Where(index => arr_stick[index].myLevel == 0).ToList();
        if (shortest.Count != 1) return;
        for (var k = 0; k < arr_stick.Length; k++) arr_input[k] = arr_stick[(shortest[0] + k) % arr_stick.Length].myLevel;
        if (arr_input.SequenceEqual(arr_answer)) RunToEnd(Clear(shortest[0]));
    }

    protected override void OnEnable()
    {
        if (isClear) return;
        Run(Spin());
        SolutionOffer.Offer(ClearSolution);
    }

    protected override void OnDisable()
    {
        SolutionOffer.Withdraw();
        Object.Parent?.Find<ZoomObject>()?.show_search = false;
    }

    IEnumerable<Wait> Spin()
    {
        while (!isClear)
        {
            tr_back.Angle += SpinSpeed * Time.Delta;
            tr_front.Angle -= SpinSpeed * Time.Delta;
            yield return Wait.Frame;
        }
        // Back to rest from where it stands, with no jump to the mirror of its angle first.
        var start = Signed(tr_back.Angle);
        for (var elapsed = 0f; elapsed < UnwindSeconds; elapsed += Time.Delta)
        {
            tr_back.Angle = start * (1 - Math.Clamp(elapsed / UnwindSeconds, 0, 1));
            yield return Wait.Frame;
        }
        tr_back.Angle = 0;
    }

    IEnumerable<Wait> Clear(int shortest)
    {
        SolutionOffer.Withdraw();
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        var (from, to) = (Signed(tr_front.Angle), 45f * shortest);
        for (var elapsed = 0f; elapsed < PointSeconds; elapsed += Time.Delta)
        {
            tr_front.Angle = from + (to - from) * (elapsed / PointSeconds);
            yield return Wait.Frame;
        }
        tr_front.Angle = to;
        obj_lock.Hide();
        obj_clear.Show();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_interactive_metal);
        if (Object.Find<Shake_RectTransform>() is { } shake) yield return Wait.For(shake.Shake());
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.Seconds(1);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    /// <summary>An angle as an editor shows it, from −180 to 180.</summary>
    static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
}
