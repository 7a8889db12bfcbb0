/*
 * Drives 20 bars with pulse, drum and clock while a horn repeats its two-note call up to bar 16.
 * The bell has the tune in bars 5 to 8, and the strings from 13 to the end.
 */
namespace Coldbloom.Sound;

/// <summary>D minor. A two-note alarm over a hurrying pulse, raised a minor third when nobody answers it.</summary>
static class Warning
{
    /// <summary>
    /// The strings' first four bars are the bell's four moved up a minor third, D5 to F5 and C#5 to
    /// E5, matching the shift from Dm to Fm at bar 9.
    /// </summary>
    public static Score Compose() => new Score(tempo: 112, beatsInBar: 4, Space.Hall, """
        Dm Dm Eb/D Dm | Dm Bb/D Edim7 A7
        Fm Fm Gb/F Fm | Fm Db/F Gdim7 C7
        Bbm Gm7b5 Asus4 A7
        """)
        .Figure(Horn, -5, (1, 16), "D4", 1, "5:.75 -:.25 3:.75 -:2.25", pan: 0.3)
        .Figure(Pulse, -3, (1, 20), "A1", 0.5, "b! b b? b! b b? b! b")
        .Melody(Bell, -4, fromBar: 5, "D5 A5 G5:1.5 E5:.5 | F5:4 | G5:2 Bb5:2 | C#5:4", pan: -0.3)
        .Melody(Strings, -3, fromBar: 13, "F5 C6 Bb5:1.5 G5:.5 | Ab5:4 | Bb5:2 Db6:2 | E5:4 | F5:4 | G5:4 | A5:4 | C#6:3 -", pan: -0.2)
        .Chords(Tremolo, -9, (5, 20), "F3")
        .Figure(Drum, -6, (1, 20), "A1", 0.5, "b!:3 b:5 | b!:3 b:3 b? b")
        .Figure(Clock, -16, (1, 20), "A5", 0.5, "1 1? 1 1? 1 1? 1 1?", pan: -0.5);
}
