namespace Coldbloom.Game.Puzzles;

/// <summary>A wire piece. Its object has an unbound <see cref="Button"/> and turns about its pivot.</summary>
public sealed class Puzzle_EP4_Wire_Button : Component
{
    public required Puzzle_EP4_Wire manager;
    public bool isStick;
    internal int myNum;

    Button myButton => Object.Get<Button>();

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_light);
        myNum = QuarterTurn.Next(myNum);
        RunToEnd(QuarterTurn.TurnAndJudge(Object, manager.Check_Answer));
    }

    protected override void OnFirstFrame() => myButton.Clicked += Click_Button;
}
