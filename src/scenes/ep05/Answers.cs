namespace Coldbloom.Scenes.Ep05;

/// <summary>What opens each device. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The bay of the stores' shelves in which the crate with each console sign stands.</summary>
    public static readonly int[] SignBays = [7, 2, 9, 4, 1, 6];

    /// <summary>The radio's channels, in megahertz.</summary>
    public static readonly float[] Frequencies = [88.1f, 89.7f, 91.3f, 93.9f, 95.5f, 97.2f, 99.8f, 101.4f, 103.6f, 106.1f];

    /// <summary>Where a voice stammers, for each place of the password: the first of the repeated digits, and how many.</summary>
    public static readonly (int First, int Count)[] Stammers = [(0, 2), (1, 2), (2, 2), (3, 2), (1, 3)];

    /// <summary>The heater's wheels: for each of its four places, whether the piece there is blue when the heat is right.</summary>
    public static readonly bool[][] HeaterWheels = [[true, false, false, false], [false, false, true, false], [false, true, false, false], [false, false, false, true]];

    /// <summary>How many of each food the dispenser holds: ration packs, tins and flour.</summary>
    public const int Rations = 4, Tins = 3, Flour = 4;

    /// <summary>How long a repair of the air or the heat lasts, in seconds.</summary>
    public const float FilterLasts = 480, HeatLasts = 600;
}
