/*
 * Waits for obj_puzzleCondition to become active, then enables the buttons, shows the third needle
 * and swings every needle to the top. Each tap moves one entry of input_nums on by a setting and
 * compares the whole array with arr_answer. Clear_Solution copies the answer in and ends in the
 * same comparison. A match sets isClear and runs Clear, which withdraws the solution offer and
 * fires the clear event.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Four needle dials of nine settings each; it clears when every needle points at its answer.</summary>
public sealed class Puzzle_EP10_GasControl : Component
{
    public const int Settings = 9;
    const int PuzzleId = 44;
    const float Top = 120, Notch = 30, TurnTime = 0.2f, SolveTime = 0.3f;

    public required MyState state_clearEvent;
    public required SceneObject obj_puzzleCondition;
    public required SceneObject obj_ledRoot;
    // The third needle is hidden until the dials start.
    public required SceneObject[] obj_needles;
    public required Button[] button_needles;
    public required Image[] obj_leds;
    /// <summary>
    /// One setting from 0 to 8 for each needle, in the order of obj_needles; it needs four entries,
    /// as input_nums has, or the comparison cannot succeed.
    /// </summary>
    public required int[] arr_answer;
    public int[] input_nums = new int[4];
    public bool isPuzzle, isClear;

    /// <summary>Where a needle points at a setting.</summary>
    public static float AngleOf(int setting) => Top - Notch * setting;

    public void Click_Button(int myOrder)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        var setting = input_nums[myOrder] = (input_nums[myOrder] + 1) % Settings;
        var needle = obj_needles[myOrder];
        // Settings 0 to 8 run from 120 down to -120 degrees. The ninth tap wraps to 0, so the
        // needle is sent back to Top instead of a notch further, to -150.
        Tween.RotateTo(needle, setting == 0 ? Top : needle.Angle - Notch, TurnTime);
        Compare();
    }

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnFrame()
    {
        // The start must happen once: a repeat would swing turned needles back to Top while
        // input_nums kept their settings.
        if (isPuzzle || !obj_puzzleCondition.IsActive) return;
        isPuzzle = true;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_stabilization);
        foreach (var button in button_needles) button.Interactable = true;
        obj_needles[2].Show();
        foreach (var needle in obj_needles) Tween.RotateTo(needle, Top, TurnTime);
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void Compare()
    {
        if (isClear || !input_nums.SequenceEqual(arr_answer)) return;
        isClear = true;
        RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        foreach (var button in button_needles) button.Interactable = false;
        foreach (var lamp in obj_leds) lamp.Colour = Colour.Green;
        yield return Blink.Toggle(obj_ledRoot, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        arr_answer.CopyTo(input_nums, 0);
        // The angles follow from the answer, so the two can never disagree.
        foreach (var (needle, setting) in obj_needles.Zip(arr_answer)) Tween.RotateTo(needle, AngleOf(setting), SolveTime);
        // Touch stays blocked while the needles travel, so no tap can change input_nums before the
        // comparison.
        yield return Wait.Seconds(SolveTime);
        Manager_UI.instance.BlockTouch(false);
        Compare();
    }
}
