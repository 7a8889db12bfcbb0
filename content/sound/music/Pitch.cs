namespace Coldbloom.Sound;

/// <summary>Note names such as "C#4" and "Bb2", as semitones counted so that middle C is 60.</summary>
static class Pitch
{
    const string Letters = "C D EF G A B";

    public static int Parse(string note) => Class(note[..^1]) + 12 * (int.Parse(note[^1..]) + 1);

    public static int Class(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Class(name[..1]) + 1,
        [_, 'b'] => Class(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    /// <summary>The same note in the octave that starts at the floor.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % 12 + 12) % 12;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);
}
