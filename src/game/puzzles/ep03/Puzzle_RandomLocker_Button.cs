namespace Coldbloom.Game.Puzzles;

/// <summary>A key of the timed keypad, which enters whatever number the last deal gave it.</summary>
public sealed class Puzzle_RandomLocker_Button : Component
{
    public required Puzzle_RandomLocker puzzle_randomLocker;
    public required Button myButton;
    public required Colour color_normal, color_red;
    public int myNum;

    public void Click_Button() => puzzle_randomLocker.InputNum(myNum);

    public void SetNormal() => myButton.Object.Get<Image>().Colour = color_normal;

    public void SetRed() => myButton.Object.Get<Image>().Colour = color_red;
}
