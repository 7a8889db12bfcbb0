/*
 * Layers 28 bars of six beats over a steady bass and pad. The marimba figure stops after bar 24,
 * and the leads follow one another: flute in bars 5 to 16, cello in 17 to 24, bell in 25 to 28.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 7, F sharp minor in six. Water runs in the marimba, under a flute at dusk and a cello below ground.</summary>
static class UnderTheStreet
{
    /// <summary>
    /// The cello states the theme on D in bar 17, then on F# in 19 as the chords come home. The
    /// flute's F4 in bar 16 is the major third of C#7, spelt as F instead of E#.
    /// </summary>
    public static Score Compose() => new Score(tempo: 108, beatsInBar: 6, Space.Cavern, """
        F#m9 F#m9 Dmaj7 Dmaj7 | Bm9 F#m/A Gmaj7 C#sus4
        F#m9 Dmaj7 Aadd9 E6 | Bm7 Dmaj7 C#sus4 C#7
        Dm9 Bbmaj7 F#m F#m7 | Gmaj7 Bm9 C#sus4 C#
        Dmaj7 E6 Bm9 C#sus4
        """)
        .Figure(Marimba, -5, (1, 24), "D3", 1, "1! 5? c 10 5? 8? | 1! 5? 8 c:2 5?", pan: 0.2, echo: 1.5)
        .Melody(Flute, -2, fromBar: 5, """
            -:3 F#4 B4 C#5 | C#5:6 | D5:3 B4:2 G4 | G#4:5 -
            F#4:2 C#5 B4:2 G#4 | A4:6 | B4:2 C#5 E5:3 | C#5:3 B4:3 | D5:2 F#5 A5:3 | F#5:3 C#5:3 | F#5:3 G#4:3 | F4:5 -
            """, pan: -0.2)
        .Melody(Cello, -2, fromBar: 17, """
            D3:2 A3 G3:2 E3 | F3:6 | F#3:2 C#4 B3:2 G#3 | A3:6 | B3:3 D4:3 | C#4:3 B3:3 | G#3:6 | C#3:6
            """)
        .Melody(Bell, -6, fromBar: 25, "F#5:2 C#6:4 | B5:3 G#5:3 | F#5:6 | -:6", pan: 0.3)
        .Chords(Pad, -7, (1, 28), "E3")
        .Figure(Bass, -8, (1, 28), "G1", 3, "b b?")
        .Air(Ambience.Drips, -15);
}
