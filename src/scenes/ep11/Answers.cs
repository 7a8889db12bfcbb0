namespace Coldbloom.Scenes.Ep11;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>The maintenance cabinet's keys, by their place on the pad, as the tally board orders them: fewest strokes first.</summary>
    public static readonly int[] Cabinet = [5, 0, 7, 2];

    /// <summary>How many strokes the tally board gives each key's symbol, by the key's place; a 0 is a key it does not show.</summary>
    public static readonly int[] CabinetTally = [2, 0, 4, 0, 0, 1, 0, 3, 0];

    /// <summary>How many fuel cans of each wheel's colour stand in the bay, wheel by wheel.</summary>
    public static readonly int[] CarWheels = [3, 1, 4, 2];

    /// <summary>The hatch's symbols along the route card's track, by their numbers on the pad.</summary>
    public static readonly int[] Hatch = [4, 1, 5, 2];

    /// <summary>The chart's points, in the order the console lists them; the course film's holes lie over those marked true.</summary>
    public static readonly bool[] Course = [false, true, false, false, true, false, true, false, false, true, false, false];

    /// <summary>
    /// The gearbox as it is found, top row first: 'S' the driving gear and 'E' the driven one, both fixed, '#' a bolted plate
    /// that neither a gear nor the drive can pass, 'o' a loose gear, '.' a free slot.
    /// </summary>
    public static readonly string[] Gearbox = ["..##E", ".##..", ".o.#.", "...o.", "So.#."];

    /// <summary>Where the loose gears carry the drive from 'S' to 'E': up, across the fourth row, and up again.</summary>
    public static readonly string[] GearboxSolved = ["..##E", ".##..", "...#.", "o...o", "S..#o"];

    public const char Fixed = '#', Loose = 'o', Free = '.', Driving = 'S', Driven = 'E';
}
