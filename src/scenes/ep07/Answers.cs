namespace Coldbloom.Scenes.Ep07;

/// <summary>What opens each lock under the street. The painters of the clues read these too.</summary>
static class Answers
{
    /// <summary>The hour at which the station clock stopped; its reflection in the kiosk's window shows it back to front.</summary>
    public const int StoppedHour = 4;

    /// <summary>The panel of a shutter wheel that shows the stopped hour: panel n shows the hour n + 1.</summary>
    public const int ShutterPanel = StoppedHour - 1;

    public const int ShutterWheels = 3;

    /// <summary>The civil-defence box's lamps when it is solved, row by row.</summary>
    public static readonly string[] SupplyBox = ["o.o.o", ".o..o", "o...o", "..o.o", "o...."];

    public static int LampsInColumn(int column) => SupplyBox.Count(row => row[column] == 'o');

    /// <summary>
    /// The relay box's tiles as laid out solved, in the order the beam takes: column, row and the way each tile's emitter
    /// faces, in degrees. The source is the first; the beam ends in the receiver, the last.
    /// </summary>
    public static readonly (int Column, int Row, int Facing)[] Relay =
    [
        (0, 2, 0), (1, 2, 90), (1, 1, 180), (0, 1, 90), (0, 0, 0), (1, 0, 0), (2, 0, 270), (2, 1, 270), (2, 2, 0), (3, 2, 90),
        (3, 1, 90), (3, 0, 0),
    ];

    /// <summary>
    /// The pump's pipe board as laid out solved: column, row, the sides each tile's pipe opens to (N, E, S, W), and its kind.
    /// Water comes in on the west of the first tile and leaves on the east of the last of the main.
    /// </summary>
    public static readonly (int Column, int Row, string Opens, PipeTile Kind)[] Pipes =
    [
        (0, 1, "EW", PipeTile.Swap), (1, 1, "NW", PipeTile.Turns), (1, 0, "ES", PipeTile.Swap), (2, 0, "SW", PipeTile.Swap),
        (2, 1, "NE", PipeTile.Swap), (3, 1, "SW", PipeTile.Turns), (3, 2, "NE", PipeTile.Turns),
        (0, 0, "ES", PipeTile.Free), (3, 0, "EW", PipeTile.Free), (0, 2, "NS", PipeTile.Free), (1, 2, "EW", PipeTile.Free),
        (2, 2, "NW", PipeTile.Free),
    ];
}

/// <summary>How a tile of the pipe board moves: it swaps its piece with another, or turns and counts, or turns freely.</summary>
enum PipeTile { Swap, Turns, Free }
