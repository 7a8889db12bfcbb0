namespace Coldbloom.Game.Puzzles;

/// <summary>A key of the colour-code keypad. It stays down until a wrong entry lets every key up.</summary>
public sealed class Puzzle_EP4_Panel_Button : Component
{
    static readonly Colour Dim = Colour.White.WithAlpha(50 / 255f);

    public required Puzzle_EP4_Panel manager;
    public required Label tmp_num;
    public required Button myButton;

    public void Click_Button(int myNum)
    {
        Set_ON();
        manager.Input_Num(myNum);
    }

    public void Set_ON() => (myButton.Interactable, tmp_num.Colour) = (false, Colour.White);

    public void Set_OFF() => (myButton.Interactable, tmp_num.Colour) = (true, Dim);

    public void Set_Alert() => Set_TextColor(Colour.Red);

    public void Set_TextColor(Colour colour) => tmp_num.Colour = colour;
}
