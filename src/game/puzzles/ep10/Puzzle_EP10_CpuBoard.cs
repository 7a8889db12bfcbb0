/*
 * Runs the board from power-up to its judgement. OnFirstFrame files the cells by row and column,
 * and OnFrame enables them once the ready condition is active. InputButton lights a cell and
 * starts four beams and a Check, which waits until the four travel flags are down. Checks before
 * the fourth press only hold touch for the beams; the fourth press's clears the puzzle or wipes
 * the board for another try.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A powered board of 6 by 7 positions. A press lights its cell and sends beams four ways, which stop at a hole or the
/// edge; four presses must light every cell.
/// </summary>
public sealed class Puzzle_EP10_CpuBoard : Component
{
    public const int Rows = 6, Columns = 7, Presses = 4;
    const int PuzzleId = 42;
    const float BeamStep = 0.1f;

    public required MyState state_clearEvent;
    public required SceneObject obj_readyCondition;
    // The 42 cells in reading order.
    public required SceneObject tr_buttonRoot;
    public required Image[] img_leds;
    public required Image img_cpuLed;
    /// <summary>
    /// Indexed by row, then column: x and posX are the row, y and posY the column.
    /// </summary>
    public Puzzle_EP10_CpuBoard_Button[,] arr2d_buttons = new Puzzle_EP10_CpuBoard_Button[Rows, Columns];
    public bool puzzleReady;
    /// <summary>
    /// One flag for each beam direction, raised and lowered by Beam; a flag left up would keep
    /// Check waiting and touch blocked.
    /// </summary>
    public bool onAni_up, onAni_down, onAni_left, onAni_right;
    public int inputCount;
    public bool isClear;

    bool IsTravelling => onAni_up || onAni_down || onAni_left || onAni_right;

    IEnumerable<Puzzle_EP10_CpuBoard_Button> Cells => arr2d_buttons.Cast<Puzzle_EP10_CpuBoard_Button>();

    public void InputButton(int x, int y)
    {
        // The count is still that of the earlier presses here, so the first press lights lamp 0.
        // It must be below the number of lamps.
        img_leds[inputCount].Colour = Colour.White;
        img_leds[inputCount].Object.Show();
        inputCount++;
        // Lit here because the beams start one step away from the pressed cell.
        arr2d_buttons[x, y].Set_On();
        // Beams and check finish even if the view closes, or a later press would wait for beams that never end.
        RunToEnd(Beam(x, y, -1, 0, on => onAni_up = on));
        RunToEnd(Beam(x, y, +1, 0, on => onAni_down = on));
        RunToEnd(Beam(x, y, 0, -1, on => onAni_left = on));
        RunToEnd(Beam(x, y, 0, +1, on => onAni_right = on));
        RunToEnd(Check());
    }

    public void InitPuzzle()
    {
        inputCount = 0;
        foreach (var cell in Cells) cell.Set_Off();
        foreach (var lamp in img_leds) lamp.Object.Hide();
    }

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnFirstFrame()
    {
        var cells = tr_buttonRoot.Children.Select(child => child.Get<Puzzle_EP10_CpuBoard_Button>()).ToArray();
        // Division gives the row and the remainder the column: index 17 becomes row 2, column 3.
        foreach (var (index, cell) in cells.Index())
        {
            (cell.posX, cell.posY) = (index / Columns, index % Columns);
            arr2d_buttons[cell.posX, cell.posY] = cell;
        }
    }

    protected override void OnFrame()
    {
        if (puzzleReady || !obj_readyCondition.IsActive) return;
        puzzleReady = true;
        foreach (var cell in Cells.Where(cell => !cell.hide)) cell.Set_Enable();
        // Offered here as well as in OnEnable, since a board that gains power while open is not
        // enabled again.
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnEnable()
    {
        if (puzzleReady && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    /// <summary>
    /// Walks from the pressed cell by (dx, dy), lighting a cell each 0.1 seconds. From row 0,
    /// column 0, the right beam crosses up to six cells, while the up beam ends at once.
    /// </summary>
    IEnumerable<Wait> Beam(int x, int y, int dx, int dy, Action<bool> travelling)
    {
        travelling(true);
        for (int row = x + dx, column = y + dy; row is >= 0 and < Rows && column is >= 0 and < Columns; row += dx, column += dy)
        {
            var cell = arr2d_buttons[row, column];
            // A hole ends the beam, so cells beyond it stay as they were.
            if (cell.hide) break;
            cell.Set_On();
            yield return Wait.Seconds(BeamStep);
        }
        travelling(false);
    }

    IEnumerable<Wait> Check()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.While(() => IsTravelling);
        Manager_UI.instance.BlockTouch(false);
        if (inputCount < Presses) yield break;

        // Holes are left out, because no beam lights them and they would fail every board.
        var dark = Cells.Where(cell => !cell.hide && !cell.isOn).Select(cell => cell.img_led.Object).ToList();
        if (dark.Count > 0)
        {
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
            Manager_UI.instance.BlockTouch(true);
            yield return Blink.Toggle(dark, times: 4, every: 0.2f);
            yield return Wait.Seconds(0.2f);
            Manager_UI.instance.BlockTouch(false);
            // Wiped after the blink, which needs the dark cells still dark; the count returns to 0
            // for the next four presses.
            InitPuzzle();
            yield break;
        }

        isClear = true;
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        img_cpuLed.Colour = Colour.Cyan;
        yield return Blink.Toggle(img_cpuLed.Object, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        // Wiped first, so that the player's earlier presses do not count towards the four.
        InitPuzzle();
        foreach (var cell in Cells.Where(cell => cell.answer).ToList())
        {
            cell.Click_My();
            // Lets the beams of one press finish before the next, as the four flags are shared by
            // all presses.
            yield return Wait.While(() => IsTravelling);
        }
    }
}
