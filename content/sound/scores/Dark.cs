/*
 * Lays out 28 bars in two halves: pulse, pad, drum and anvil up to bar 16, then bass, choir and
 * bell. The horn carries the tune in bars 9 to 16 and the bell in 17 to 24, so the last four bars
 * have no melody.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 3, C phrygian. Warden keeps perfect time, and plays the theme with its second degree flattened.</summary>
static class Dark
{
    /// <summary>
    /// The choir enters at bar 15, two bars before the pad leaves, to cover the change. The anvil's
    /// figure is two bars long, so it strikes on beat 4 of bars 3, 5 and so on to 15.
    /// </summary>
    public static Score Compose() => new Score(tempo: 88, beatsInBar: 4, Space.Vault, """
        Cm Cm Db/C Cm | Cm Ab/C Bbm Db
        Cm Cm7 Dbmaj7 Cm | Fm9 Dbmaj7 Gsus4 G
        Abmaj7 Fm7 Cm/Eb Dbmaj7 | Bbm7 Fm/Ab Gsus4 G7
        Cm Db/C Bbm6 Gsus4
        """)
        .Figure(Pulse, -4, (1, 16), "Ab1", 0.5, "b! b? b b? b! b? b b")
        .Figure(Pulse, -10, (9, 24), "G3", 0.25, "1 - 5 - 8 5? - 1 - 5 - 10 8? - 5 -", pan: 0.3, echo: 0.75)
        .Melody(Horn, -2, fromBar: 9, """
            C3 G3 F3:1.5 Db3:.5 | Eb3:4 | F3:2 Ab3:2 | G3:3 - | F3 C4 Bb3:1.5 G3:.5 | Ab3:3 F3 | G3:4 | B2:3 -
            """, pan: -0.2)
        .Melody(Bell, -4, fromBar: 17, """
            C5:2 G5:2 | F5:3 C5 | Eb5:4 | - F5 Ab5 C6 | Db6:2 Ab5:2 | F5:4 | G5:2 D5:2 | B4:4
            """)
        .Chords(Choir, -6, (15, 28), "F3")
        .Chords(Pad, -8, (1, 16), "C3")
        .Figure(Bass, -6, (17, 28), "Ab1", 4, "b")
        .Figure(Pulse, -8, (25, 28), "Ab1", 1, "b b? b b?")
        .Figure(Anvil, -15, (3, 16), "C4", 1, "-:3 1 | -:4", pan: -0.5, echo: 0.75)
        .Figure(Drum, -9, (5, 16), "G1", 1, "b:2.5 b?:1.5")
        .Air(Ambience.Vents, -17);
}
