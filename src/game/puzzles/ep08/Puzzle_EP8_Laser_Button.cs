namespace Coldbloom.Game.Puzzles;

/// <summary>A toggle of the timed grid. Its object has an unbound <see cref="Button"/> and, as first child, a hidden white lamp.</summary>
public sealed class Puzzle_EP8_Laser_Button : Component, ILaserButton
{
    public required Puzzle_EP8_Laser manager;
    public required Puzzle_EP8_Laser.MyType myType;
    public required int myNum;
    Image image_check = null!;

    public bool isOn { get; private set; }

    public void Click_Button() => manager.Counting(LaserButtons.Press(image_check, isOn = !isOn), myType, myNum);

    public void Alert()
    {
        isOn = false;
        RunToEnd(LaserButtons.BlinkRed(image_check, withSound: true));
    }

    public void Clear() => image_check.Object.SetActive(isOn = false);

    protected override void OnCreate() => image_check = LaserButtons.Wire(Object, Click_Button);
}
