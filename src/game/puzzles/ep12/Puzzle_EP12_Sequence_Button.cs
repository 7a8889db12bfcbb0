namespace Coldbloom.Game.Puzzles;

/// <summary>A pattern button. Its object has a <see cref="Button"/> bound to <see cref="Click"/>; each tap shows the next pattern.</summary>
public sealed class Puzzle_EP12_Sequence_Button : Component
{
    public const int Patterns = 8;

    /// <summary>Patterns 0 to 7.</summary>
    public required Sprite[] sp_pattern;
    public required Image img_pattern;
    public required Puzzle_EP12_Sequence manager;

    /// <summary>Keeps <see cref="myNum"/> at the start instead of drawing one.</summary>
    public bool isFix;
    public int myNum;

    public void Click()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        Set_Num((myNum + 1) % Patterns);
        manager.Check_Answer();
    }

    public void Set_Num(int num)
    {
        myNum = num;
        img_pattern.Sprite = sp_pattern[num];
    }

    internal void Draw() => Set_Num(Chance.Range(0, Patterns));

    internal void Light()
    {
        img_pattern.Colour = Colour.Cyan;
        Object.Get<Button>().Interactable = false;
    }

    protected override void OnCreate()
    {
        if (isFix) Set_Num(myNum);
        else Draw();
    }
}
