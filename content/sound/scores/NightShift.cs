namespace Coldbloom.Sound;

/// <summary>Episode 0, A minor. A wall clock, the vents, and a piano that tries the theme a few notes at a time.</summary>
static class NightShift
{
    public static Score Compose() => new Score(tempo: 60, beatsInBar: 4, Space.Vault, """
        Am9 Am9 Fmaj7 Fmaj7 | Dm9 Am/C Bm7b5 Esus4
        Am9 Fmaj7 Cmaj7 G6  | Dm9 Fmaj7 Esus4 E
        Fmaj7 Em7 Dm9 Esus4
        """)
        .Melody(Piano, 0, fromBar: 1, """
            A4 E5:3 | -:4 | A4 E5 D5:2 | -:3 C5 | A4:2 F5 E5 | C5:4 | D5:2 A4:2 | B4:4
            A4 E5 D5:1.5 B4:.5 | C5:4 | - G4 B4 E5 | D5:4 | F5:1.5 E5:.5 D5 A4 | C5:2 E5:2 | B4:2 A4:2 | G#4:4
            """, pan: 0.1)
        .Melody(Glass, -8, fromBar: 17, "A5:2 E6:2 | D6:3 B5 | A5:4 | B5:4", pan: -0.3)
        .Figure(Piano, -5, (9, 18), "C2", 1, "1 5 10:2", pan: -0.2)
        .Chords(Pad, -6, (1, 20), "E3")
        .Figure(Bass, -9, (1, 20), "A1", 4, "b")
        .Figure(Clock, -19, (1, 12), "A5", 1, "5 1? 5 1?", pan: 0.5)
        .Air(Ambience.Vents, -17);
}
