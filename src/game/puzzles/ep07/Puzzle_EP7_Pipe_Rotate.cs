namespace Coldbloom.Game.Puzzles;

/// <summary>A pipe tile that turns. Its object has an unbound <see cref="Button"/>.</summary>
public sealed class Puzzle_EP7_Pipe_Rotate : Component
{
    public required Puzzle_EP7_Pipe manager;

    /// <summary>Whether the tile is part of the main. One that is not may stand at any angle.</summary>
    public required bool checkPipe;
    public bool isStick;
    internal int myNum;

    internal Button myButton => Object.Get<Button>();

    public void Click_Button()
    {
        myNum = QuarterTurn.Next(myNum);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        RunToEnd(QuarterTurn.TurnAndJudge(Object, manager.Check_Answer));
    }

    protected override void OnFirstFrame() => myButton.Clicked += Click_Button;
}
