/*
 * Keeps the layout of the lock and decides when it is solved. Reset and solution both go through
 * Arrange, which seats the tokens in a given order of places and makes the centre the empty one,
 * while a clicked token moves itself and updates area_empty. Both ways end in Check, which
 * refreshes the buttons and starts Open once every token is home.
 */
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_AreaData;
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_Button;

namespace Coldbloom.Game.Puzzles;

/// <summary>A lock of coloured tokens and one empty place. It opens, once, when every token is among its own colour.</summary>
public sealed class Puzzle_EP5_MoveCircle_Ctrl : Component
{
    public required MyState state_clearEvent;
    public required Puzzle_EP5_MoveCircle_AreaData area_center;
    public required Puzzle_EP5_MoveCircle_AreaData[] area_red, area_green, area_purple;
    public required Puzzle_EP5_MoveCircle_Button[] redButtons, greenButtons, purpleButtons;
    public required SceneObject obj_lock, obj_unlock;
    public Puzzle_EP5_MoveCircle_AreaData area_empty = null!;

    bool hasOpened;

    IEnumerable<Puzzle_EP5_MoveCircle_Button> Tokens => [.. redButtons, .. greenButtons, .. purpleButtons];

    /// <summary>
    /// Tokens run red, green, purple, so this order puts red tokens on green places, green on
    /// purple and purple on red.
    /// </summary>
    public void Click_Reset() => Arrange([.. area_green, .. area_purple, .. area_red], CountType.Minus);

    /// <summary>
    /// Plus makes Click_My return early, so the solved layout stays put until a reset hands out
    /// Minus again.
    /// </summary>
    public void ClearSolution() => Arrange([.. area_red, .. area_green, .. area_purple], CountType.Plus);

    protected override void OnFirstFrame() => Click_Reset();

    protected override void OnEnable() => SolutionOffer.Offer(ClearSolution);

    protected override void OnDisable() => SolutionOffer.Withdraw();

    internal void Check()
    {
        // A token in the empty place's own group may not move, so its button is switched off.
        foreach (var token in Tokens) token.Object.Get<Button>().Interactable = token.myGroup != area_empty.myAreaGroup;
        // hasOpened is not cleared by a reset, so solving the lock again does not run Open twice.
        if (hasOpened || !Tokens.All(token => token.myGroup == HomeOf(token.myColor))) return;
        hasOpened = true;
        RunToEnd(Open());
    }

    static AreaGroup HomeOf(ColorType colour) => colour switch
    {
        ColorType.Red => AreaGroup.Red,
        ColorType.Green => AreaGroup.Green,
        _ => AreaGroup.Purple,
    };

    void Arrange(Puzzle_EP5_MoveCircle_AreaData[] places, CountType countType)
    {
        foreach (var (token, place) in Tokens.Zip(places)) token.MoveTo(place, countType);
        // Must come before Check, which compares each token's group with that of area_empty.
        area_empty = area_center;
        Check();
    }

    IEnumerable<Wait> Open()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(1);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_door_metal_heavy);
        obj_lock.Hide();
        obj_unlock.Show();
        yield return Wait.Seconds(0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
    }
}
