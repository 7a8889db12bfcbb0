namespace Coldbloom.Game.Puzzles;

/// <summary>A cell of the memory lock. Its button is bound to <see cref="Click"/>.</summary>
public sealed class Puzzle_EP8_OpenLocker_Item : Component
{
    public required Image img_close, img_open, img_core;
    public required Button myButton;
    public required Puzzle_EP8_OpenLocker managr;

    /// <summary>Its place in the hidden order, from 0.</summary>
    public int myOrder;

    public void Click() => managr.Open(this);

    internal void Close()
    {
        img_close.Object.Show();
        img_open.Object.Hide();
        img_open.Colour = Colour.White;
        img_core.Object.Hide();
        myButton.Interactable = true;
    }

    internal void Open(bool right)
    {
        if (right) AudioCtrl.instance.Play_SFX(managr.IsPlayingBack ? SFX_Data.sfx_beep : SFX_Data.sfx_power_up);
        img_core.Colour = right ? Colour.Cyan : Colour.Red;
        img_close.Object.Hide();
        img_open.Object.Show();
        img_open.Colour = Colour.White.WithAlpha(0.5f);
        img_core.Object.Show();
        myButton.Interactable = false;
    }
}
