namespace Coldbloom.Scenes.Ep09;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The colour regions of the laboratory's seal, row by row, one letter to a cell (see <see cref="Regions"/>).</summary>
    public static readonly string[] SealBoard =
    [
        "OYYRRRRG",
        "OYBBRRRG",
        "OYBRRRSG",
        "OMBMSSSG",
        "PMMMSGGG",
        "PPPMSSGG",
        "PMMMSSGG",
        "PPMMMSSG",
    ];

    /// <summary>The letters of the regions, in the order of the board's colours: red, blue, yellow, orange, green, purple, sky, magenta.</summary>
    public const string Regions = "RBYOGPSM";

    /// <summary>The column of the one mark in each row of the seal, top to bottom. It is the board's only solution.</summary>
    public static readonly int[] SealMarks = [6, 3, 1, 0, 7, 2, 5, 4];

    /// <summary>
    /// The guide's small board of four regions, and the cells of its three examples, counted row by row: two marks in one
    /// colour, two in one row, neither pair touching, so that only the rule can be what fails them; then a good board, two of
    /// whose marks touch at a corner.
    /// </summary>
    public static readonly string[] GuideBoard = ["RRBB", "RYYB", "GYYB", "GGGB"];

    public static readonly int[] GuideFirst = [2, 11], GuideSecond = [9, 11], GuideThird = [3, 4, 10, 13];

    /// <summary>The bands on the four survey stakes, from the shortest stake to the tallest.</summary>
    public static readonly int[] DoorWheels = [3, 8, 1, 6];

    /// <summary>The heights of the stakes that label the door's wheels, left to right, as ranks from the shortest (0).</summary>
    public static readonly int[] WheelStakes = [2, 0, 3, 1];

    /// <summary>The door's code: each wheel takes the bands of the stake painted beside it.</summary>
    public static int[] DoorCode => [.. WheelStakes.Select(rank => DoorWheels[rank])];

    /// <summary>The digits that the door's wheels show when the station is found.</summary>
    public static readonly int[] DoorWheelsFound = [0, 0, 0, 0];

    /// <summary>Ilse's cabinet code, as she wrote it on the inside of the frosted window.</summary>
    public static readonly int[] Cabinet = [3, 1, 7, 4, 9];

    /// <summary>The heights of the four bars on the growth chart, in grid lines.</summary>
    public static readonly int[] SeedVault = [2, 5, 4, 7];

    /// <summary>How many times the radio flashes each of the nutrient cabinet's six signs.</summary>
    public static readonly int[] SignFlashes = [0, 3, 1, 0, 4, 2];

    /// <summary>The signs in the order the cabinet takes them: fewest flashes first.</summary>
    public static int[] CabinetSigns =>
        [.. SignFlashes.Index().Where(sign => sign.Item > 0).OrderBy(sign => sign.Item).Select(sign => sign.Index)];

    /// <summary>The grow lamp's five colours, each channel a number of filled segments out of five.</summary>
    public static readonly (int R, int G, int B)[] LampColours = [(5, 0, 0), (5, 3, 0), (2, 3, 0), (2, 3, 4), (5, 5, 4)];
}
