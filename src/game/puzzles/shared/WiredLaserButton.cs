namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A toggle at one end of a grid's row or column, which tells its grid of every press. Its object has an unbound
/// <see cref="Button"/> and, as first child, a hidden white lamp.
/// </summary>
public abstract class WiredLaserButton<TLine> : Component, ILaserButton where TLine : struct, Enum
{
    public required TLine myType;
    public required int myNum;
    Image image_check = null!;

    public bool isOn { get; private set; }

    public void Click_Button() => Count(LaserButtons.Press(image_check, isOn = !isOn));

    public void Alert()
    {
        isOn = false;
        RunToEnd(LaserButtons.BlinkRed(image_check, withSound: true));
    }

    public void Clear() => image_check.Object.SetActive(isOn = false);

    /// <summary>Tells the grid what the press adds to the count of buttons that are on.</summary>
    protected abstract void Count(int count);

    protected override void OnCreate() => image_check = LaserButtons.Wire(Object, Click_Button);
}
