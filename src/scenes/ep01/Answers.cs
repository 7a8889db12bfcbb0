namespace Coldbloom.Scenes.Ep01;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The locker's six pictures, read back from the note that was written in the mirror.</summary>
    public static readonly int[] Locker = [2, 7, 5, 4, 9, 3];

    /// <summary>The security panel is five switches square, numbered row by row from the top left.</summary>
    public const int PanelSide = 5;

    /// <summary>The switches drawn on the whiteboard in the laboratory.</summary>
    public static readonly int[] BoardHalf = [0, 2, 4, 7, 20, 22, 24];

    /// <summary>The switches drawn on the card in the rest room.</summary>
    public static readonly int[] CardHalf = [6, 8, 11, 13, 16, 17, 18];

    /// <summary>Both halves laid one over the other: a crystal of frost.</summary>
    public static int[] Panel => [.. BoardHalf.Concat(CardHalf).Order()];
}
