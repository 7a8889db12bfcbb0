namespace Coldbloom.Game.Puzzles;

/// <summary>One socket of the breadboard, lit while a cable's end sits in it.</summary>
public sealed class Puzzle_EP6_Connect_Soket : Component
{
    public required SceneObject obj_on;
    public int myColmn;
    public bool isOn;

    public void LightActive(bool active)
    {
        obj_on.SetActive(active);
        isOn = active;
    }

    /// <summary>Whether a world point falls on the socket. The view may be closed while the hint lays the cables.</summary>
    internal bool Covers(Vector2 worldPoint) => Object.IsShown && Object.Rect.Contains(Object.ToLocal(worldPoint));
}
