namespace Coldbloom.Game.Puzzles;

/// <summary>A loose tile that starts at a random quarter and turns clockwise. Nothing judges it.</summary>
public sealed class Puzzle_EP10_PipeNum_Button : Component
{
    /// <summary>Bound to <see cref="Click"/>. It is off during each turn, so give it a disabled look that does not dim.</summary>
    public required Button myButton;

    public void Click() => RunToEnd(Turn());

    protected override void OnFirstFrame() => Object.Angle += QuarterTurn.Degrees * Chance.Range(0, QuarterTurn.PerCircle);

    IEnumerable<Wait> Turn()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        myButton.Interactable = false;
        yield return Tween.RotateTo(Object, Object.Angle - QuarterTurn.Degrees, 0.1f);
        myButton.Interactable = true;
    }
}
