namespace Coldbloom.Game.Puzzles;

/// <summary>A grid of flickering beams. Shooting every crossing of two beams of one colour blows the locker open.</summary>
public sealed class Puzzle_Ep12_LaserLocker : Component
{
    public required MyState state_clearEvent;

    /// <summary>What the scene says when two beams meet where no target is.</summary>
    public MyState? state_missEvent;

    /// <summary>One pair to a line, by its number. Fill the arrays once the buttons, which need the locker, are made.</summary>
    public required CoupleButton[] buttons_row, buttons_col;
    public required SceneObject tr_laserRoot;

    /// <summary>One white beam to a line, by its number.</summary>
    public required Image[] obj_laser_row, obj_laser_col;

    /// <summary>The colour of each target.</summary>
    public required Colour[] color_laser;
    public required SceneObject obj_allLaser, obj_allButton, obj_destry;
    public required ParticleSystem pa_electric_row, pa_electric_col;

    /// <summary>Lies under the hidden wreck, and holds particle systems that play when shown.</summary>
    public required SceneObject tr_destoryParticleRoot;

    /// <summary>The targets that are left, no two on one row or column.</summary>
    public required List<MyArrInfo> list_answer;
    readonly LaserShot shot = new();
    Routine? rowFlicker, colFlicker;
    bool isClear;

    public enum MyType { Row, Col }

    IEnumerable<ILaserButton> Buttons => buttons_row.Concat(buttons_col).SelectMany(pair => pair.myButtons);

    public void Counting(int count, MyType myType, int myNum)
    {
        if (!shot.Fires(count, myType == MyType.Row, myNum, out var crossing)) return;
        if (list_answer.Find(target => (target.rowNum, target.colNum) == crossing) is { } match) RunToEnd(Hit(match));
        else
        {
            RunToEnd(LaserButtons.Miss(Buttons, withSound: true));
            if (state_missEvent is not null) Outcome.Fire(state_missEvent, showCusor: false);
        }
    }

    public void Clear_Solution() => RunToEnd(HitEveryTarget());

    protected override void OnCreate()
    {
        foreach (var (index, (row, col)) in list_answer.Index()) obj_laser_row[row].Colour = obj_laser_col[col].Colour = color_laser[index];
    }

    protected override void OnEnable()
    {
        if (isClear) return;
        SolutionOffer.Offer(Clear_Solution);
        (rowFlicker, colFlicker) = (Run(Flicker(obj_laser_row)), Run(Flicker(obj_laser_col)));
    }

    protected override void OnDisable()
    {
        if (!isClear) StandDown();
    }

    static IEnumerable<Wait> Flicker(Image[] beams)
    {
        while (true)
        {
            var beam = beams[Chance.Range(0, beams.Length)];
            yield return Wait.Over(Chance.Range(0, 0.2f), progress => beam.Alpha = progress);
            yield return Wait.Over(Chance.Range(0.1f, 0.5f), progress => beam.Alpha = 1 - progress);
        }
    }

    void StandDown()
    {
        SolutionOffer.Withdraw();
        rowFlicker?.Stop();
        colFlicker?.Stop();
    }

    IEnumerable<Wait> HitEveryTarget()
    {
        shot.Reset();
        while (list_answer.Count > 0) yield return Wait.For(Hit(list_answer[0]));
    }

    IEnumerable<Wait> Hit(MyArrInfo target)
    {
        Log.Info("Match!");
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_electronic_effect_2);
        Manager_UI.instance.BlockTouch(true);
        list_answer.Remove(target);
        var (rowBeam, colBeam) = (obj_laser_row[target.rowNum].Object, obj_laser_col[target.colNum].Object);
        rowBeam.Hide();
        colBeam.Hide();
        LaserGrid.Spark(pa_electric_row, rowBeam);
        LaserGrid.Spark(pa_electric_col, colBeam);
        yield return Wait.Seconds(0.5f);
        LaserButtons.Clear(Buttons);
        Manager_UI.instance.BlockTouch(false);
        if (list_answer.Count == 0) yield return Wait.For(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        Log.Info("Clear!");
        isClear = true;
        SearchButton.Allow(this);
        StandDown();
        LaserButtons.Disable(Buttons);
        obj_allLaser.Hide();
        obj_allButton.Hide();
        tr_laserRoot.Hide();
        obj_destry.Show();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_explosion_inside);
        foreach (var debris in tr_destoryParticleRoot.FindAll<ParticleSystem>()) debris.PlaysWhenShown = false;
        yield return Wait.Seconds(1);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }

    /// <summary>The two buttons at the ends of one row or column.</summary>
    public sealed record CoupleButton(params Puzzle_EP12_Laser_Button[] myButtons);

    /// <summary>One crossing.</summary>
    public sealed record MyArrInfo(int rowNum, int colNum);
}
