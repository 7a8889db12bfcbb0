/*
 * Scrambles the pieces when the board is created and watches for them to be turned back. Each
 * piece keeps its turn count in myNum and has Check_Answer called through its turn routine, while
 * Clear_Solution snaps the pieces back and calls the same check. OnFrame offers the solution once
 * the condition shows, and Clear ends the puzzle.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A board of wire pieces that must all be turned back to the angles they were laid out at.</summary>
public sealed class Puzzle_EP4_Wire : Component
{
    public required MyState state_clearEvent;

    /// <summary>Holds the pieces, laid out solved. The scene keeps them out of reach until the condition shows.</summary>
    public required SceneObject tr_buttonRoot;
    public required SceneObject obj_led_alret, obj_led_clear, condition_puzzle;
    Puzzle_EP4_Wire_Button[] buttons = [];
    bool isPuzzleMode, isClear;
    float[] solutionRotZ = [];

    public void Check_Answer()
    {
        if (!isClear && IsSolved()) RunToEnd(Clear());
    }

    public void Clear_Solution() => RunToEnd(SnapPiecesBack());

    protected override void OnCreate()
    {
        buttons = TileBoard.Collect<Puzzle_EP4_Wire_Button>(tr_buttonRoot);
        // Must be read before the scramble: these laid-out angles are what SnapPiecesBack
        // restores.
        solutionRotZ = TileBoard.AnglesOf(buttons);
        TileBoard.Unsolve(IsSolved, () =>
        {
            foreach (var (piece, solvedAngle) in buttons.Zip(solutionRotZ)) piece.myNum = QuarterTurn.Scramble(piece.Object, solvedAngle);
        });
    }

    protected override void OnFrame()
    {
        if (isPuzzleMode || !condition_puzzle.IsShown) return;
        isPuzzleMode = true;
        SolutionOffer.Offer(Clear_Solution);
        SearchButton.Forbid(this);
    }

    protected override void OnEnable()
    {
        if (isPuzzleMode && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    bool IsSolved() => Array.TrueForAll(buttons, piece => QuarterTurn.IsSolved(piece.myNum, piece.isStick));

    IEnumerable<Wait> SnapPiecesBack()
    {
        Manager_UI.instance.BlockTouch(true);
        // Count and angle are set together, because IsSolved goes by myNum and does not look at
        // the angle. A count of 0 belongs to the laid-out angle.
        yield return Blink.Each(buttons.Length, every: 0.05f, i => (buttons[i].myNum, buttons[i].Object.Angle) = (0, solutionRotZ[i]));
        Manager_UI.instance.BlockTouch(false);
        Check_Answer();
    }

    IEnumerable<Wait> Clear()
    {
        // Set before the wait, so that another piece finishing its turn in that second cannot
        // start Clear again.
        isClear = true;
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_led_alret.Hide();
        obj_led_clear.Show();
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
