namespace Coldbloom.Scenes.Ep08;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>How many people stand in each row of the staff photograph, from the back row to the front.</summary>
    public static readonly int[] LabDoor = [3, 5, 4];

    /// <summary>The digits that the punched card leaves showing on the control room's chart, left to right.</summary>
    public static readonly int[] IronDoor = [6, 0, 2, 8];

    /// <summary>
    /// The gate's address as the sliding blocks must stand: 'a' and 'b' blocks move one step, 'V' slides up and down, 'H' from
    /// side to side, 'R' turns in place; '.' is an empty place.
    /// </summary>
    public static readonly string[] Address = ["a.V.a", ".bRb.", "H...H", "a.V.a"];

    /// <summary>Quarter turns that the turning block stands away from home when the locker is found.</summary>
    public const int AddressTurnedBy = 2;

    public const char Empty = '.';

    public static int BlockId(char block) => "abVHR".IndexOf(block) + 1;
}
