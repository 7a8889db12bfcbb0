using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Game.Puzzles;

/// <summary>A toggle of the laser grid. The scene binds a <see cref="Button"/> on its object to <see cref="Click_Button"/>.</summary>
public sealed class Puzzle_EP4_Laser_Button : Component, ILaserButton
{
    public required Puzzle_EP4_Laser manager;

    /// <summary>A white lamp on an object of its own, hidden at first.</summary>
    public required Image image_check;
    public required MyType myType;
    public required int myNum;

    public bool isOn { get; private set; }

    public void Click_Button()
    {
        if (manager.isShowElectric) manager.Counting(LaserButtons.Press(image_check, isOn = !isOn), myType, myNum);
    }

    public void Alert()
    {
        isOn = false;
        RunToEnd(LaserButtons.BlinkRed(image_check, withSound: false));
    }

    public void Clear() => image_check.Object.SetActive(isOn = false);
}
