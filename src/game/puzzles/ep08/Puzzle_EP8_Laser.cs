namespace Coldbloom.Game.Puzzles;

/// <summary>A laser grid against the clock: its live cells must all be put out before the gauge fills and draws new ones.</summary>
public sealed class Puzzle_EP8_Laser : Component
{
    const int PuzzleId = 35;

    public required MyState state_clearEvent;

    /// <summary>Five pairs each, by line number. Fill the arrays once the buttons, which need the grid, are made.</summary>
    public required CoupleButton[] buttons_row, buttons_col;

    /// <summary>Its children are the 25 cells, row by row, each with a <see cref="ParticleSystem"/>.</summary>
    public required SceneObject tr_electricRoot;

    /// <summary>Carries a <see cref="CanvasGroup"/>.</summary>
    public required SceneObject tr_laserRoot;
    public required SceneObject[] obj_laser_row, obj_laser_col;
    public required ParticleSystem pa_electric_row, pa_electric_col, pa_hitEffect;
    public required Image img_gauge;
    public required float chargingTime;
    readonly LaserShot shot = new();
    readonly SceneObject[,] arr_electric = new SceneObject[LaserGrid.Size, LaserGrid.Size];
    List<MyArrInfo> list_answer = [];
    Routine? charging;
    bool isClear;

    public enum MyType { Row, Col }

    IEnumerable<ILaserButton> Buttons => buttons_row.Concat(buttons_col).SelectMany(pair => pair.myButtons);

    public void Counting(int count, MyType myType, int myNum)
    {
        if (!shot.Fires(count, myType == MyType.Row, myNum, out var crossing)) return;
        if (crossing is var (row, col) && arr_electric[row, col].IsShown) Hit(row, col);
        else RunToEnd(LaserButtons.Miss(Buttons, withSound: false));
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(Clear());
    }

    protected override void OnCreate()
    {
        LaserGrid.Fill(arr_electric, tr_electricRoot);
        img_gauge.FillAmount = 0;
    }

    protected override void OnEnable()
    {
        if (isClear) return;
        DrawTargets();
        charging = Run(Charge());
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void DrawTargets()
    {
        list_answer = LaserGrid.Draw((row, col) => new MyArrInfo(row, col));
        foreach (var cell in arr_electric) cell.Hide();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_electronic_effect_1);
        foreach (var (row, col) in list_answer)
        {
            arr_electric[row, col].Show();
            arr_electric[row, col].Get<ParticleSystem>().Play();
        }
        shot.Reset();
        LaserButtons.Clear(Buttons);
    }

    IEnumerable<Wait> Charge()
    {
        while (true)
        {
            yield return Wait.Over(chargingTime, charge => img_gauge.FillAmount = charge);
            Manager_UI.instance.BlockTouch(true);
            DrawTargets();
            yield return Wait.Seconds(1);
            Manager_UI.instance.BlockTouch(false);
        }
    }

    void Hit(int row, int col)
    {
        LaserGrid.PutOut(arr_electric[row, col], pa_hitEffect);
        LaserGrid.Spark(pa_electric_row, obj_laser_row[row]);
        LaserGrid.Spark(pa_electric_col, obj_laser_col[col]);
        LaserButtons.Clear(Buttons);
        if (!LaserGrid.AnyLive(arr_electric)) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        charging?.Stop();
        Manager_UI.instance.BlockTouch(true);
        LaserButtons.Clear(Buttons);

        // Only the solution hint gets here with cells still live.
        foreach (var cell in arr_electric)
        {
            if (!cell.IsShown) continue;
            LaserGrid.PutOut(cell, pa_hitEffect);
            yield return Wait.Seconds(0.5f);
        }

        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.For(LaserGrid.PowerDown(tr_laserRoot, Buttons));
        Outcome.Fire(state_clearEvent, showCusor: true);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
    }

    /// <summary>The two buttons at the ends of one row or column.</summary>
    public sealed record CoupleButton(params Puzzle_EP8_Laser_Button[] myButtons);

    /// <summary>One cell.</summary>
    public sealed record MyArrInfo(int rowNum, int colNum);
}
