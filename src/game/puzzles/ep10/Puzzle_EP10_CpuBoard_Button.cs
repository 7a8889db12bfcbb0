/*
 * Passes a tap on one board position to the manager as coordinates, and shows the state it is
 * given. A cell starts disabled with its lamp hidden, until Set_Enable makes it tappable and red.
 * Set_On and Set_Off change isOn together with the lamp's colour, and a cell that is on ignores
 * taps.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>One position of the circuit board: a hole, or a cell with a lamp that is red until a beam lights it.</summary>
public sealed class Puzzle_EP10_CpuBoard_Button : Component
{
    public required Puzzle_EP10_CpuBoard manager;
    public required Button myButton;
    public required Image img_base, img_led;
    public bool hide, answer;
    public int posX, posY;
    public bool isOn;

    public void Click_My()
    {
        if (isOn) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_pulse);
        manager.InputButton(posX, posY);
    }

    public void Set_Enable()
    {
        myButton.Interactable = true;
        img_led.Object.Show();
        img_led.Colour = Colour.Red;
    }

    public void Set_Disable()
    {
        myButton.Interactable = false;
        img_led.Object.Hide();
    }

    public void Set_On()
    {
        img_led.Colour = Colour.White;
        isOn = true;
    }

    public void Set_Off()
    {
        img_led.Colour = Colour.Red;
        isOn = false;
    }

    protected override void OnFirstFrame()
    {
        if (!hide)
        {
            Set_Disable();
            return;
        }
        // A hole hides all three of its parts, so nothing is left to see or tap.
        myButton.Object.Hide();
        img_base.Object.Hide();
        img_led.Object.Hide();
    }
}
