namespace Coldbloom.Scenes.Ep12;

/// <summary>What opens each lock of the culture tower. The painters of the clues read these too.</summary>
public static class Answers
{
    public const char Red = 'R', Green = 'G', Hole = '.';

    /// <summary>
    /// The reception drawer's four keys, by the symbols on the lift's floor buttons from the top floor down: ring (R4),
    /// star (R3), leaf (R2), drop (B1).
    /// </summary>
    public const string Reception = "RSLD";

    /// <summary>The drawer's keys from left to right: leaf, drop, ring, star.</summary>
    public const string ReceptionKeys = "LDRS";

    /// <summary>The symbol of each floor's button on the lift's panel, by floor; the lobby's has none.</summary>
    public const string FloorSymbols = " LSRD";

    /// <summary>The incubators' codes on the letter keypad, by the dots on each incubator's door.</summary>
    /// <remarks>
    /// One dot: the four dishes of the growth chart, tallest bar first. Two dots: the feed slip's letters in the order of
    /// their times. Three dots: the label written backwards on the inside of the glass.
    /// </remarks>
    public static readonly string[] Incubators = ["CADB", "BDA", "ACCD"];

    /// <summary>The feed slip of the second incubator: each letter with its hour, in the slip's own order.</summary>
    public static readonly (char Letter, string Hour)[] FeedSlip = [('D', "14:00"), ('B', "06:00"), ('A', "22:00")];

    /// <summary>The targets of the laser cage on the top floor, as (row, column), one colour each.</summary>
    public static readonly (int Row, int Col)[] Cage = [(0, 2), (1, 4), (3, 1)];

    /// <summary>The colour of each of the cage's targets, as 0xRRGGBB: red, amber and violet.</summary>
    public static readonly int[] CageColours = [0xff5a6a, 0xffc24a, 0xb98cff];

    /// <summary>The shield over the sample vault, row by row from the top, as it stands when the tower seals.</summary>
    public static readonly string[] Shield = ["RG.GR", "G.R.G", ".RGR.", "G.R.G", "RG.GR"];

    /// <summary>The cold store's row of five pattern buttons; the first is fixed on the spore, the first stage of growth.</summary>
    public const int GrowthButtons = 5;

    /// <summary>The spring switches of the root chamber's door, in seconds each takes to slide back, left to right.</summary>
    public static readonly float[] TimeLock = [3, 6, 4.5f];
}
