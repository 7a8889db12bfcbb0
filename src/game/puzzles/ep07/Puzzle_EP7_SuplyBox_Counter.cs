namespace Coldbloom.Game.Puzzles;

/// <summary>The lamp under a column of the supply box: cyan while the column holds the right number of lit lamps, else red.</summary>
public sealed class Puzzle_EP7_SuplyBox_Counter : Component
{
    public required Image img_led;
    public required int myCount;
    public bool isClear;

    public void Count(int litLamps)
    {
        isClear = litLamps == myCount;
        img_led.Colour = isClear ? Colour.Cyan : Colour.Red;
    }
}
