/*
 * Spreads 24 bars over a beep signal, a guitar and two successive leads. The electric piano gives
 * only the theme's first two notes at bar 5, then its full B minor form at 9; the flute answers at
 * 17 in D, where the last step reaches F#, a major third.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 6, B minor. A radio taps out its numbers; the tune answers, and opens into D major like the door.</summary>
static class OnTheAir
{
    /// <summary>
    /// The beep figure is four bars of 16 quarter-beat steps, the last silent, so it runs three
    /// times in bars 1 to 12. Strings stop after bar 22 and harp after 23, thinning the way back to
    /// the start.
    /// </summary>
    public static Score Compose() => new Score(tempo: 72, beatsInBar: 4, Space.Vault, """
        Bm Bm7 Gmaj7 Em9 | Bm9 Gmaj7 Em6 F#sus4
        Bm9 Gmaj7 D A/C# | Em7 Gmaj7 F#sus4 F#
        Dadd9 Dmaj7 Gmaj7 Bm7 | Em9 Cmaj7 F#sus4 F#7
        """)
        .Figure(Beep, -16, (1, 12), "F#4", 0.25, "5 - 5 - 5:3 -:9 | -:4 5:3 - 5 -:7 | 5 - 5:3 - 5 - 5 -:7 | -:16", pan: 0.5, echo: 0.75)
        .Figure(Guitar, -4, (1, 16), "E2", 1, "b 5 10:2 | b:1.5 5:.5 c:2", pan: -0.3)
        .Melody(ElectricPiano, -1, fromBar: 5, """
            B4 F#5:3 | -:2 D5 B4 | C#5:3 G4 | F#4:4
            B4 F#5 E5:1.5 C#5:.5 | D5:4 | F#5:1.5 E5:.5 D5 A4 | C#5:3 E5 | G5:2 E5 D5 | B4:2 D5:2 | C#5:2 B4:2 | A#4:4
            """)
        .Melody(Flute, -2, fromBar: 17, """
            D5 A5 G5:1.5 E5:.5 | F#5:3 A5 | B5:2 F#5 D5 | F#5:3 - | G5:1.5 F#5:.5 E5 B4 | E5:3 G5 | F#5:4 | C#5:2 -:2
            """)
        .Figure(Harp, -6, (17, 23), "C3", 0.5, "1 5 8 10 c 10 8 5", pan: -0.3)
        .Chords(Pad, -8, (1, 24), "D3")
        .Chords(Strings, -10, (15, 22), "A3")
        .Figure(Bass, -9, (5, 24), "A1", 4, "b")
        .Air(Ambience.Static, -25);
}
