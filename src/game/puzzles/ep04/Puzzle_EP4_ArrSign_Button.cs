namespace Coldbloom.Game.Puzzles;

/// <summary>A light of an arrow-sign floor. Once lit it stays lit until a wrong answer puts every light out.</summary>
public sealed class Puzzle_EP4_ArrSign_Button : Component
{
    public required Puzzle_EP4_ArrSign manager;
    public required Colour color_normal, color_active;

    public bool isOn { get; private set; }

    Button MyButton => Object.Get<Button>();

    Image MyImage => Object.Get<Image>();

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_pulse);
        isOn = true;
        MyButton.Interactable = false;
        MyImage.Colour = color_active;
        manager.ButtonOn(Object);
    }

    public void TurnOff()
    {
        isOn = false;
        MyButton.Interactable = true;
        MyImage.Colour = color_normal;
    }
}
