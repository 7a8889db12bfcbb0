namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Shows the colour-region rule each time it is opened, in three examples on cells of its own: two marks in one colour,
/// two in one line, and a board that clears.
/// </summary>
public sealed class Puzzle_EP9_ColorArea_Guide : Component
{
    public required Puzzle_EP9_ColorArea_Button[] buttons_first, buttons_second, buttons_third;
    public required SceneObject obj_root;
    // Around the colour region that holds two marks, and along the line that does.
    public required SceneObject obj_wrongRect, obj_line;
    public required SceneObject obj_O, obj_X;

    Routine? demonstration;

    protected override void OnEnable() => demonstration = Run(Demonstrate());

    // Closed mid-way, the demonstration leaves its cells plain and the screen open to touch.
    protected override void OnDisable()
    {
        if (demonstration is not { IsRunning: true }) return;
        demonstration.Stop();
        foreach (var cell in buttons_first.Concat(buttons_second).Concat(buttons_third)) cell.Init_State();
        foreach (var sign in (ReadOnlySpan<SceneObject>)[obj_wrongRect, obj_line, obj_O, obj_X]) sign.Hide();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Demonstrate()
    {
        Manager_UI.instance.BlockTouch(true);
        obj_root.Show();
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(Mark(buttons_first));
        yield return Wait.For(Reject(buttons_first, obj_wrongRect));
        yield return Wait.For(Mark(buttons_second));
        yield return Wait.For(Reject(buttons_second, obj_line));

        yield return Wait.For(Mark(buttons_third));
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        foreach (var cell in buttons_third) cell.State_O();
        yield return Blink.Toggle(obj_O, times: 6, every: 0.2f);
        foreach (var cell in buttons_third) cell.Init_State();

        foreach (var sign in (ReadOnlySpan<SceneObject>)[obj_wrongRect, obj_line, obj_O, obj_X]) sign.Hide();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        Manager_UI.instance.BlockTouch(false);
        obj_root.Hide();
    }

    static IEnumerable<Wait> Mark(Puzzle_EP9_ColorArea_Button[] cells)
    {
        foreach (var cell in cells)
        {
            cell.Click_Guide();
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.1f);
    }

    IEnumerable<Wait> Reject(Puzzle_EP9_ColorArea_Button[] cells, SceneObject highlight)
    {
        foreach (var cell in cells) cell.State_X();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        yield return Blink.Toggle([highlight, obj_X], times: 6, every: 0.2f);
        foreach (var cell in cells) cell.Init_State();
    }
}
