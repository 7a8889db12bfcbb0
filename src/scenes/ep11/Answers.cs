namespace Coldbloom.Scenes.Ep11;

/// <summary>What opens each lock. The painters of the clues read these too.</summary>
public static class Answers
{
    /// <summary>
    /// The gearbox as it is found, top row first: 'S' the driving gear and 'E' the driven one, both fixed, '#' a bolted plate
    /// that neither a gear nor the drive can pass, 'o' a loose gear, '.' a free slot.
    /// </summary>
    public static readonly string[] Gearbox = ["..##E", ".##..", ".o.#.", "...o.", "So.#."];

    /// <summary>Where the loose gears carry the drive from 'S' to 'E': up, across the fourth row, and up again.</summary>
    public static readonly string[] GearboxSolved = ["..##E", ".##..", "...#.", "o...o", "S..#o"];

    public const char Fixed = '#', Loose = 'o', Free = '.', Driving = 'S', Driven = 'E';
}
