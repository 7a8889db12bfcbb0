namespace Coldbloom.Sound;

/// <summary>A chord symbol such as "Dm9" or "F/A", and the notes that players take from it.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    // Root, third, fifth, and the note that colours the chord.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7, 12],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
        ["m"] = [0, 3, 7, 12],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m9"] = [0, 3, 7, 14],
        ["sus4"] = [0, 5, 7, 12],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        var rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Class(symbol[..rootLength]);
        var intervals = Qualities.GetValueOrDefault(halves[0][rootLength..]) ?? throw new FormatException($"\"{symbol}\" is not a chord.");
        return new(root, halves.Length > 1 ? Pitch.Class(halves[1]) : root, intervals);
    }

    /// <summary>An open voicing that stays in one register, so that voices move by small steps from chord to chord.</summary>
    public IEnumerable<int> Voicing(int floor) =>
        Intervals.Select((interval, i) => Pitch.Above(floor + i % 2 * 7, Root + interval)).Distinct();

    /// <summary>"b" is the bass note, "c" the colour note, and a number that degree above the root.</summary>
    public int Degree(string degree, int floor) => degree == "b" ? Pitch.Above(floor, Bass) : Pitch.Above(floor, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "c" => Intervals[3],
        "8" => 12,
        "10" => 12 + Intervals[1],
        "12" => 12 + Intervals[2],
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };
}
