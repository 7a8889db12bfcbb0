namespace Coldbloom.Scenes.Ep00;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
static class Answers
{
    /// <summary>How many jars, bottles and flasks stand on the seed shelf.</summary>
    public static readonly int[] Drawer = [4, 2, 3];

    /// <summary>The digits on the duct's tags, from the tag with one pip to the tag with four.</summary>
    public static readonly int[] Hatch = [7, 1, 9, 4];

    /// <summary>The supply box's lamps when it is solved, row by row.</summary>
    public static readonly string[] SupplyBox = ["o.o..", ".oo..", "..o.o", "o.o..", "....o"];

    public static int LampsInColumn(int column) => SupplyBox.Count(row => row[column] == 'o');
}
