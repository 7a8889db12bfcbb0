namespace Coldbloom.Game.Puzzles;

/// <summary>A button of the cooling device's grid, carrying one pattern.</summary>
public sealed class Puzzle_EP4_CoolingDevice_Button : Component
{
    public required Puzzle_EP4_CoolingDevice manager;
    public required Image img_pattern;
    public required Button myButton;

    public int myNum { get; private set; }

    public void Click_Button() => manager.CheckNum(myNum);

    public void Set_MyPattern(int num, Sprite sp2) => (myNum, img_pattern.Sprite) = (num, sp2);
}
