namespace Coldbloom.Scenes.Ep04;

/// <summary>What opens each lock of the transit wing. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>Quarter turns clockwise from straight up for each radar dial, left to right: right, left, down, right, left.</summary>
    public static readonly int[] Radar = [1, 3, 2, 1, 3];

    /// <summary>The symbol beside each radar dial, left to right, as the address card also marks them.</summary>
    public static readonly int[] RadarSymbols = [0, 1, 2, 3, 4];

    /// <summary>The order in which the address card lists the dials' symbols, top to bottom.</summary>
    public static readonly int[] CardOrder = [3, 0, 4, 2, 1];

    /// <summary>The colours that the keypad's strip shows, left to right, and the mark board's flashes use.</summary>
    public static readonly uint[] CodeColours = [0xff0000, 0xffff00, 0x00ff00, 0x0099ff, 0xff00ff];

    /// <summary>The three sign patterns, floor by floor, as (row, column) of each light; the devices' own table agrees.</summary>
    public static readonly (int Row, int Column)[][][] SignPatterns =
    [
        [[(2, 1)], [(2, 2), (1, 3)], [(3, 3)]],
        [[(3, 2)], [(2, 2), (1, 1)], [(1, 3)]],
        [[(2, 3)], [(2, 2)], [(1, 1), (3, 1)]],
    ];

    /// <summary>The floors of the arrow-sign panel are told apart by these shapes: ring, triangle, square.</summary>
    public const int Floors = 3;

    /// <summary>Pattern pictures on the cooling device; the hunt draws its targets among them.</summary>
    public const int CoolingPatterns = 10;

    /// <summary>Buttons of the cooling device, in rows of five; each pattern is on two of them.</summary>
    public const int CoolingButtons = 20;

    /// <summary>
    /// The junction box's wire pieces, solved, as (row, column, sides joined): L, R, U and D. They run from the terminal
    /// left of the first to the terminal right of the last; a piece joining opposite sides is straight.
    /// </summary>
    public static readonly (int Row, int Column, string Sides)[] Wires =
    [
        (1, 0, "LR"), (1, 1, "LU"), (0, 1, "DR"), (0, 2, "LR"), (0, 3, "LD"), (1, 3, "UD"), (2, 3, "UR"), (2, 4, "LU"), (1, 4, "DR"),
    ];

    public static bool IsStraight(string sides) => sides is "LR" or "UD";
}
