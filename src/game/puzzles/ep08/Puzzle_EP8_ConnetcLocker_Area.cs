namespace Coldbloom.Game.Puzzles;

/// <summary>One place of the sliding-block grid. Its object has a <see cref="Button"/> bound to <see cref="Click"/>.</summary>
public sealed class Puzzle_EP8_ConnetcLocker_Area : Component
{
    /// <summary>Shown while the selected block may move here.</summary>
    public required SceneObject obj_moveArea;
    public required Puzzle_EP8_ConnetcLocker manager;
    public bool isRotationIem;
    internal Puzzle_EP8_ConnetcLocker_Item? myItem;
    internal int myRow, myCol;

    /// <summary>The id of the block that stood here at the start, or −1 for a place that was empty.</summary>
    internal int myAnswer = -1;

    public void Click()
    {
        if (myItem is not null) manager.Select(this);
        else if (obj_moveArea.IsShown) manager.MoveTo(this);
    }

    /// <summary>Finds the block that the scene laid here, whose id is this place's answer.</summary>
    internal void Settle()
    {
        myItem = Object.Children.Select(child => child.Find<Puzzle_EP8_ConnetcLocker_Item>()).OfType<Puzzle_EP8_ConnetcLocker_Item>()
            .FirstOrDefault();
        myAnswer = myItem?.myId ?? -1;
    }

    internal Puzzle_EP8_ConnetcLocker_Item? Take()
    {
        var piece = myItem;
        myItem = null;
        return piece;
    }

    internal void Receive(Puzzle_EP8_ConnetcLocker_Item piece)
    {
        myItem = piece;
        Object.Adopt(piece.Object);
        piece.Object.LocalPosition = Vector2.Zero;
    }
}
