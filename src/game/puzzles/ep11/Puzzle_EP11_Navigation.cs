/*
 * Runs a console with two views, of which ShowView shows one at a time. Above, a pull of the
 * handle turns the table by 90 degrees; below, the chart's points are marked. A newly marked point
 * calls Check_Answer, which counts to four and then starts Clear or Fail. Fail takes the marks
 * away for another try, while Clear fires the outcome. Clear_Solution marks the right points
 * through that same path.
 */
namespace Coldbloom.Game.Puzzles;

using Point = Puzzle_EP11_Navigation_Item;

/// <summary>
/// The crawler's navigation console: a chart table turned by a handle above, and the chart's points below, four of which are
/// marked and judged together.
/// </summary>
public sealed class Puzzle_EP11_Navigation : Component
{
    public enum MyPos { Top = 0, Bottom = 1 }

    public const int Marks = 4;
    const float HandleSwing = 10, TableTurn = 90;

    public required MyState state_startEvent;
    public required MyState state_clearEvent;
    public required SceneObject root_top, root_bottom;
    public required SceneObject tr_handle, tr_table;
    public required SceneObject tr_itemRoot;
    // The verdict lamp: hidden at rest.
    public required Image obj_clear;
    public MyPos myPos = MyPos.Top;
    public bool isClear;
    public Point[] items = [];
    public int inputCount;
    bool isCollected;

    public void Handle_Left() => Pull(HandleSwing, TableTurn);

    public void Handle_Right() => Pull(-HandleSwing, -TableTurn);

    public void Click_Up()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        ShowView(MyPos.Top);
    }

    public void Click_Down()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        ShowView(MyPos.Bottom);
    }

    public void Check_Answer()
    {
        // A marked point ignores further presses, so inputCount counts distinct points. Three
        // right and one wrong give 3 in the test below, not 4, so Fail runs.
        if (++inputCount != Marks) return;
        if (items.Count(item => item.isAnswer && item.isCheck) == Marks)
        {
            isClear = true;
            RunToEnd(Clear());
        }
        else RunToEnd(Fail());
    }

    public void Init_Input()
    {
        foreach (var item in items) item.Unmark();
        inputCount = 0;
    }

    public void Clear_Solution() => RunToEnd(Solve());

    protected override void OnCreate() => Collect();

    protected override void OnFirstFrame()
    {
        Collect();
        Outcome.Fire(state_startEvent, showCusor: false);
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable()
    {
        // After a win, Clear withdraws the offer itself.
        if (!isClear) SolutionOffer.Withdraw();
    }

    void Collect()
    {
        // A search that finds no points leaves isCollected false, so the next call tries again;
        // the first non-empty list is kept.
        if (isCollected) return;
        items = [.. tr_itemRoot.FindAll<Point>()];
        isCollected = items.Length > 0;
    }

    void ShowView(MyPos pos)
    {
        myPos = pos;
        root_top.SetActive(pos == MyPos.Top);
        root_bottom.SetActive(pos == MyPos.Bottom);
    }

    void Pull(float swing, float turn)
    {
        Run(Swing(swing));
        RunToEnd(Turn(turn));
    }

    IEnumerable<Wait> Swing(float amount)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_lever);
        var rest = tr_handle.Angle;
        yield return Wait.Over(0.1f, done => tr_handle.Angle = rest + amount * done);
        var swung = tr_handle.Angle;
        // Starts from the angle reached and ends on rest: from 0, a left pull goes to 10 and back
        // to 0.
        yield return Wait.Over(0.1f, done => tr_handle.Angle = swung + (rest - swung) * done);
    }

    IEnumerable<Wait> Turn(float amount)
    {
        // Touch stays blocked until the turn ends, since a second pull midway would start from a
        // slanted angle and leave the table off its quarter turns.
        Manager_UI.instance.BlockTouch(true);
        var start = tr_table.Angle;
        yield return Wait.Over(0.2f, done => tr_table.Angle = start + amount * done);
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Solve()
    {
        // Not released in this method: Clear lifts the block after the fourth right point has been
        // judged.
        Manager_UI.instance.BlockTouch(true);
        Collect();
        if (myPos == MyPos.Top) Click_Down();
        // Marks left by the player would upset the count: with one wrong mark kept, the third
        // right point would be the fourth input and bring on Fail.
        Init_Input();
        foreach (var item in items)
        {
            if (item.isAnswer) item.Select();
            yield return Wait.Seconds(0.05f);
        }
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        obj_clear.Colour = Colour.Red;
        obj_clear.Object.Show();
        yield return Blink.Toggle(obj_clear.Object, times: 4, every: 0.1f);
        obj_clear.Object.Hide();
        Init_Input();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        obj_clear.Colour = Colour.Cyan;
        obj_clear.Object.Show();
        yield return Blink.Toggle(obj_clear.Object, times: 5, every: 0.1f);
        obj_clear.Object.Show();
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: false);
    }
}
