/*
 * Hands the tune from music box (bars 1 to 16) to cello (17 to 24) to glass (25 to 32), over a
 * waltz accompaniment split across three piano figures. The cello enters in E flat, so the theme's
 * last step lands on a major third, G, where the music box had a minor one.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 8, C minor. A waltz on a dusty music box, for the people in the staff photograph.</summary>
static class FirstLaboratory
{
    /// <summary>
    /// A figure gives one note per step, so two piano figures with the same rhythm make the
    /// two-note chords on beats 2 and 3, while the first holds a low note for all 3 beats.
    /// </summary>
    public static Score Compose() => new Score(tempo: 80, beatsInBar: 3, Space.Vault, """
        Cm Cm7 Fm6 Cm/Eb | Abmaj7 Dm7b5 Gsus4 G7
        Cm Cm7 Fm7 Bb7 | Ebmaj7 Abmaj7 Dbmaj7 G7
        Eb Ebmaj7 Gm7 Cm7 | Abmaj7 Abm6 Eb/Bb Bb7
        Cm Abmaj7 Fm9 Cm/G | Dbmaj7 Dm7b5 Gsus4 G
        """)
        .Melody(MusicBox, -1, fromBar: 1, """
            C5 G5 F5:.5 D5:.5 | Eb5:3 | D5 F5 Ab5 | G5:3 | C6:1.5 G5:.5 Eb5 | F5:2 Ab5 | G5:3 | B4:3
            C5 G5 F5:.5 D5:.5 | Eb5:2 G5 | Ab5 C6 Eb6 | D6:2 Ab5 | G5:1.5 Bb5:.5 D6 | C6:2 G5 | F5 Ab5 Db5 | D5:2 B4
            """, pan: 0.2)
        .Melody(Cello, -2, fromBar: 17, """
            Eb3 Bb3 Ab3:.5 F3:.5 | G3:2 Bb3 | D4:2 F4 | Eb4:3 | C4 Eb4 G4 | F4:2 B3 | Bb3:2 G3 | F3:3
            """, pan: -0.2)
        .Melody(Glass, -6, fromBar: 25, "C5 G5:2 | Eb5:3 | G5:2 F5 | Eb5:3 | F5:3 | Ab5:2 F5 | D5:3 | B4:3")
        .Figure(Piano, -6, (1, 32), "Ab1", 3, "b", pan: -0.1)
        .Figure(Piano, -9, (5, 28), "F3", 1, "- 3 3?")
        .Figure(Piano, -10, (5, 28), "F3", 1, "- 5 c?")
        .Chords(Strings, -11, (13, 32), "G3")
        .Air(Ambience.Wind, -23);
}
