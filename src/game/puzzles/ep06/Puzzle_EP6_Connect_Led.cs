namespace Coldbloom.Game.Puzzles;

/// <summary>The lamp over one column of the breadboard.</summary>
public sealed class Puzzle_EP6_Connect_Led : Component
{
    public required SceneObject obj_led;
    public bool isOn;

    public void SetLed(bool active)
    {
        obj_led.SetActive(active);
        isOn = active;
    }
}
