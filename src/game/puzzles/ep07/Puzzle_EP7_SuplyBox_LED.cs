namespace Coldbloom.Game.Puzzles;

/// <summary>One lamp of the supply box.</summary>
public sealed class Puzzle_EP7_SuplyBox_LED : Component
{
    public required SceneObject obj_led;
    public bool isOn;

    public void SetActiveLED(bool active) => obj_led.SetActive(isOn = active);
}
