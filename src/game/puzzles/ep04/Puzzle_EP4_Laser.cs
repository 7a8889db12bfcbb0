/*
 * Runs the laser grid from power-up to solution. OnFirstFrame lights the drawn cells, and presses
 * count only once OnFrame has seen the electric root become active. Each button reports to
 * Counting, which asks the shared shot whether it fires and starts either Hit or a miss. Hit puts
 * a cell out and hands over to Clear when none is left. Clear_Solution makes the same presses by
 * itself, so both ways end in the same code.
 */
namespace Coldbloom.Game.Puzzles.EP4_Puzzle;

/// <summary>A grid with a few live cells. Lighting both ends of a cell's row and both ends of its column puts it out.</summary>
public sealed class Puzzle_EP4_Laser : Component
{
    const int PuzzleId = 15;

    public required MyState state_clearEvent;

    /// <summary>Five pairs each, by line number. Fill the arrays once the buttons, which need the grid, are made.</summary>
    public required CoupleButton[] buttons_row, buttons_col;

    /// <summary>Its children are the 25 cells, row by row, all hidden. A script shows it to power the grid.</summary>
    public required SceneObject tr_electricRoot;

    /// <summary>Carries a <see cref="CanvasGroup"/>.</summary>
    public required SceneObject tr_laserRoot;
    public required SceneObject[] obj_laser_row, obj_laser_col;
    public required ParticleSystem pa_electric_row, pa_electric_col, pa_hitEffect;
    readonly LaserShot shot = new();
    readonly SceneObject[,] arr_electric = new SceneObject[LaserGrid.Size, LaserGrid.Size];
    List<MyArrInfo> list_answer = [];
    bool isSolutionAni, isClear;

    public bool isShowElectric { get; private set; }

    IEnumerable<ILaserButton> Buttons => buttons_row.Concat(buttons_col).SelectMany(pair => pair.myButtons);

    public void Counting(int count, MyType myType, int myNum)
    {
        if (!shot.Fires(count, myType == MyType.Row, myNum, out var crossing)) return;
        // The pattern fails on a null crossing, so a shot that has no crossing and one that meets
        // a hidden cell both end as a miss.
        if (crossing is var (row, col) && arr_electric[row, col].IsShown) RunToEnd(Hit(row, col));
        else RunToEnd(LaserButtons.Miss(Buttons, withSound: true));
    }

    public void Clear_Solution()
    {
        if (!isClear && !isSolutionAni) RunToEnd(ShootLiveCells());
    }

    protected override void OnFirstFrame()
    {
        LaserGrid.Fill(arr_electric, tr_electricRoot);
        list_answer = LaserGrid.Draw((row, col) => new MyArrInfo(row, col));
        foreach (var (row, col) in list_answer) arr_electric[row, col].Show();
    }

    protected override void OnFrame()
    {
        if (isShowElectric || !tr_electricRoot.IsActive) return;
        isShowElectric = true;
        SolutionOffer.Offer(Clear_Solution);
        SearchButton.Forbid(this);
    }

    protected override void OnEnable()
    {
        if (isShowElectric && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        if (!isClear) SolutionOffer.Withdraw();
    }

    IEnumerable<Wait> Hit(int row, int col)
    {
        Log.Info("The answer is correct.");
        Manager_UI.instance.BlockTouch(true);
        LaserGrid.PutOut(arr_electric[row, col], pa_hitEffect);
        LaserGrid.Spark(pa_electric_row, obj_laser_row[row]);
        LaserGrid.Spark(pa_electric_col, obj_laser_col[col]);
        LaserButtons.Clear(Buttons);
        yield return Wait.Seconds(0.5f);
        if (!LaserGrid.AnyLive(arr_electric)) yield return Wait.For(Clear());
        else if (!isSolutionAni) Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        // Set before the first wait, so that Clear_Solution is refused and OnEnable does not offer
        // it again while the grid powers down.
        isClear = true;
        yield return Wait.For(LaserGrid.PowerDown(tr_laserRoot, Buttons));
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        SolutionOffer.Withdraw();
        SearchButton.Allow(this);
    }

    IEnumerable<Wait> ShootLiveCells()
    {
        Manager_UI.instance.BlockTouch(true);
        isSolutionAni = true;
        // A press toggles its button, so one that the player left lit would go dark instead. The
        // buttons and the shot therefore start afresh.
        shot.Reset();
        LaserButtons.Clear(Buttons);
        foreach (var (row, col) in LaserGrid.Places)
        {
            if (!arr_electric[row, col].IsShown) continue;
            Puzzle_EP4_Laser_Button[] presses = [.. buttons_row[row].myButtons, .. buttons_col[col].myButtons];
            foreach (var button in presses)
            {
                button.Click_Button();
                // The last press for a cell starts Hit, which waits 0.5 seconds; the full second
                // lets it finish before the next cell. For cell (1, 3) the presses are row pair 1,
                // then column pair 3.
                yield return Wait.Seconds(button == presses[^1] ? 1 : 0.1f);
            }
        }
    }
}
