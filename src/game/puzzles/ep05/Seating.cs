namespace Coldbloom.Game.Puzzles;

/// <summary>Pieces that are in a place by being its child.</summary>
public static class Seating
{
    /// <summary>Puts a piece in the middle of a place, after any that is there already.</summary>
    public static void Seat(this SceneObject place, SceneObject piece) => place.Adopt(piece).LocalPosition = Vector2.Zero;
}
