namespace Coldbloom.Scenes.Ep03;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
static class Answers
{
    /// <summary>The tripped breakers in each row of the board that carries the door's bolt, from the top.</summary>
    public static readonly int[] DoorKeypad = [3, 6, 2, 5];

    /// <summary>The seconds that the door's keypad gives to find its keys.</summary>
    public const float DoorSeconds = 60;

    /// <summary>The six gauges over the furnace, numbered from the left, and where each needle stands between 0 and 1.</summary>
    public static readonly float[] GaugeReadings = [0.55f, 0.85f, 0.35f, 0.15f, 0.62f, 0.08f];

    /// <summary>The gauges that carry the flame of the red locker.</summary>
    public static readonly int[] FlameGauges = [2, 3, 5, 6];

    /// <summary>The flame gauges' numbers, from the lowest reading to the highest.</summary>
    public static string ChargeLocker =>
        string.Concat(FlameGauges.OrderBy(gauge => GaugeReadings[gauge - 1]));

    /// <summary>
    /// The pipe panel solved, row by row from the top: the sides of each tile that a pipe leaves by. The coolant enters row
    /// <see cref="PipeInlet"/> from the left and leaves row <see cref="PipeOutlet"/> to the right.
    /// </summary>
    public static readonly string[][] Pipes =
    [
        ["ES", "WE", "WSE", "WS"],
        ["NS", "ES", "WE", "WE"],
        ["WE", "WN", "NE", "WS"],
        ["NE", "WE", "WNE", "WN"],
    ];

    public const int PipeInlet = 2, PipeOutlet = 1;

    /// <summary>The sides of a tile, as a quarter turn counter-clockwise takes them: E, N, W, S.</summary>
    public const string Sides = "ENWS";
}
