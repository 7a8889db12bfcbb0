/*
 * Counts a gear's place in myCount and turns its object an eighth further at each click. The count
 * changes at once, while touch is blocked for the animation, and elavatorControl checks the train
 * when the turn is over.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>One gear of the lift's train: eight places an eighth of a turn apart, home being 0.</summary>
public sealed class Puzzle_EP11_ElavatorControl_Gear : Component
{
    public const int Places = 8;
    const float Step = 360f / Places, TurnSeconds = 0.2f;

    public required Puzzle_EP11_ElavatorControl elavatorControl;
    public int myCount;

    public void Click_Gear()
    {
        if (elavatorControl.isClear) return;
        myCount = (myCount + 1) % Places;
        RunToEnd(Turn());
    }

    protected override void OnFirstFrame()
    {
        // Starting at 1 or more keeps the gear away from home. A start of 3 stands at 135 degrees
        // and needs five clicks to wrap to 0.
        myCount = Chance.Range(1, 5);
        Object.Angle = myCount * Step;
    }

    IEnumerable<Wait> Turn()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_rolling_rough);
        var start = Object.Angle;
        yield return Wait.Over(TurnSeconds, done => Object.Angle = start + Step * done);
        yield return Wait.For(Jolt.Around(Object, Object.LocalPosition, reach: 1));
        Manager_UI.instance.BlockTouch(false);
        elavatorControl.Check_Answer();
    }
}
