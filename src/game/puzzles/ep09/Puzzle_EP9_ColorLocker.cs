namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A screen mixed from three gauges, red, green and blue, which must match five target colours in turn. Each match lights a
/// lamp and shows the next target; the fifth opens the locker. The screen keeps its colour from one target to the next.
/// </summary>
public sealed class Puzzle_EP9_ColorLocker : Component
{
    public const int Levels = 5;
    const int PuzzleId = 37;
    const float Tolerance = 1e-10f;

    public required MyState state_clearEvent;
    public required Image img_screen;
    public required SceneObject[] objs_clear;
    // Shown at the clear, over the gauges.
    public required SceneObject obj_clearBlock;
    // Each swatch's object carries an Animator that draws the eye to it.
    public required Image[] img_levels;
    public required Colour[] color_targets;
    public Colour color_screen = Colour.Black;
    public int myLevel;
    public bool isClear;

    public void InputColor(Puzzle_EP9_Color.MyColor myColor, float colorValue)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        var mixed = myColor switch
        {
            Puzzle_EP9_Color.MyColor.RED => color_screen with { R = colorValue },
            Puzzle_EP9_Color.MyColor.GREEN => color_screen with { G = colorValue },
            _ => color_screen with { B = colorValue },
        };
        color_screen = mixed.WithAlpha(1);
        img_screen.Colour = color_screen;
        CheckLevel();
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(Solve());
    }

    protected override void OnFirstFrame()
    {
        foreach (var (level, swatch) in img_levels.Index())
        {
            swatch.Colour = color_targets[level];
            swatch.Object.Hide();
        }
        myLevel = 0;
        img_levels[0].Object.Show();
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    static bool Matches(Colour a, Colour b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < Tolerance;
    }

    void CheckLevel()
    {
        if (isClear || myLevel >= Levels || !Matches(color_screen, color_targets[myLevel])) return;
        Settle(myLevel);
        objs_clear[myLevel].Show();
        if (++myLevel == Levels)
        {
            Clear();
            return;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_power_up);
        img_levels[myLevel].Object.Show();
    }

    // The swatch stops calling for attention and keeps its colour.
    void Settle(int level)
    {
        var swatch = img_levels[level];
        if (swatch.Object.Find<Animator>() is { } attention)
        {
            attention.Stop();
            attention.PlaysWhenShown = false;
        }
        swatch.Colour = color_targets[level];
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        for (var level = 0; level < Levels; level++)
        {
            objs_clear[level].Show();
            img_levels[level].Object.Show();
            Settle(level);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.2f);
        Manager_UI.instance.BlockTouch(false);
        Clear();
    }

    void Clear()
    {
        if (isClear) return;
        SolutionOffer.Withdraw();
        isClear = true;
        myLevel = Levels;
        obj_clearBlock.Show();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
