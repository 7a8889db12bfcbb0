/*
 * Holds one diagram key down from its press until the locker lets the row up: the press shrinks,
 * greys and disables it, then reports its index, and the locker's failed judgement calls
 * State_Release.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A diagram button of the diagram locker, which stays down once pressed. Its button is bound to <see cref="Click_Button"/>.</summary>
public sealed class Puzzle_EP9_DiagramLocker_Button : Component
{
    static readonly Vector2 Down = new(0.8f, 0.8f);

    public required Puzzle_EP9_DiagramLocker manager;
    public int myIndex;
    public bool isPush;
    Button? myButton;

    Button MyButton => myButton ??= Object.Get<Button>();

    public void Click_Button() => State_Push();

    public void State_Push()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_heavy);
        isPush = true;
        Object.Scale = Down;
        Object.Get<Image>().Colour = Colour.Grey;
        // Disabled until release, so one key can fill only one of the four places in a try.
        MyButton.Interactable = false;
        manager.InputDiagram(myIndex);
    }

    public void State_Release()
    {
        isPush = false;
        Object.Scale = Vector2.One;
        Object.Get<Image>().Colour = Colour.White;
        MyButton.Interactable = true;
    }

    protected override void OnFirstFrame() => myButton = Object.Get<Button>();
}
