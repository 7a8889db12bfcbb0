namespace Coldbloom.Game.Puzzles;

/// <summary>An arrow tab, showing one of its four arrows. Its button is bound to <see cref="Click"/>.</summary>
public sealed class Puzzle_EP8_TabLocker_Item : Component
{
    const int Directions = 4;

    public required Puzzle_EP8_TabLocker manager;

    /// <summary>One picture for each direction, from home.</summary>
    public required SceneObject[] obj_arrows;

    /// <summary>The direction it shows; 0 is home.</summary>
    public int myArrowNum;
    internal int myRow, myCol;

    public void Click() => manager.Tap(this);

    internal void Turn()
    {
        myArrowNum = (myArrowNum + 1) % Directions;
        ShowArrow();
    }

    internal void PointHome()
    {
        myArrowNum = 0;
        ShowArrow();
    }

    internal void ShowArrow()
    {
        foreach (var (direction, arrow) in obj_arrows.Index()) arrow.SetActive(direction == myArrowNum);
    }
}
