namespace Coldbloom.Scenes.Ep06;

/// <summary>What opens each device. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The days that Wren ringed on the bedroom calendar, left to right; their last digits open the dispenser's locker.</summary>
    public static readonly int[] RingedDays = [12, 17, 21, 29];

    public static int[] LockerCode => [.. RingedDays.Select(day => day % 10)];

    /// <summary>The gear ring read from its one pushed-in rod, and the rod of the photograph that is pushed in.</summary>
    public static readonly int[] GearRing = [0, 2, 1, 3, 1, 2, 3, 3];

    public const int GearStart = 3;

    /// <summary>The sticks' lengths when the case is found.</summary>
    public static readonly int[] GearStartLevels = [1, 1, 2, 3, 1, 2, 3, 3];

    /// <summary>The breaker chart's six switches: 0 up, 1 down.</summary>
    public static readonly int[] LeverPattern = [0, 1, 0, 0, 1, 0];

    /// <summary>The radio's channels, in megahertz.</summary>
    public static readonly float[] Frequencies = [87.6f, 89.3f, 90.8f, 92.4f, 94.1f, 96.7f, 98.2f, 100.5f, 102.9f, 105.3f];

    /// <summary>The digit that each channel's picture shows, as the radio's code table has it.</summary>
    public static readonly int[] ChannelDigits = [3, 7, 1, 9, 4, 0, 6, 2, 8, 3];

    /// <summary>Where each cable of the breadboard lies when it is opened: the red and the blue in the tray, the rest on the board.</summary>
    public static readonly (int Column, int Row)[] CableStarts = [(1, 6), (8, 6), (0, 4), (5, 1), (7, 3), (10, 2)];

    /// <summary>The middle of the breadboard's socket in a column and a row, in the close-up's picture; rows below the fifth are the tray.</summary>
    public static Vector2 Socket(int column, int row) => new(280 + 80 * column, row >= 5 ? 755 : 300 + 80 * row);

    /// <summary>The middle of the port for the red or the blue aerial lead, in the close-up's picture.</summary>
    public static Vector2 Port(bool blue) => new(1340, blue ? 520 : 340);

    /// <summary>How many of each food the dispenser still holds: ration packs, tins and flour.</summary>
    public const int Rations = 1, Tins = 0, Flour = 0;
}
