/*
 * Arranges 24 bars of five beats in two parts. Celesta and glass carry bars 1 to 16; piano and
 * harp replace them at 17, with the pad held throughout.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 1, E minor in five. Glassware and a heartbeat, with the harmony cooling a step at a time.</summary>
static class ThirtyFourDegrees
{
    /// <summary>
    /// The drum figure is 1+4+1+4 = 10 half-beat steps, so its pairs begin at 0 and 2.5 beats and
    /// cut the five-beat bar into equal halves. The celesta's ten steps divide unevenly against it.
    /// </summary>
    public static Score Compose() => new Score(tempo: 84, beatsInBar: 5, Space.Vault, """
        Em9 Em9 Cmaj7 Cmaj7 | Am9 Em/G F#m7b5 B7
        Em9 Cmaj7 Dadd9 Bm7 | Cmaj7 Am6 Fmaj7 Bsus4
        Gmaj7 D/F# Em7 Cmaj7 | Am9 Fmaj7 Bsus4 B
        """)
        .Figure(Celesta, -5, (1, 16), "C4", 0.5, "1 5 c:2 10:2 5? 8:3 | 1 5 10:2 c:2 5?:4", pan: 0.25, echo: 1.5)
        .Melody(Glass, -4, fromBar: 5, """
            E5:3 B5:2 | G5:5 | A5:3 F#5:2 | D#5:5
            E5 B5:2 A5 F#5 | G5:5 | F#5:3 A5:2 | D5:5 | E5:2 G5 B5:2 | C6:3 F#5:2 | A5:3 E5:2 | F#5:5
            """, pan: -0.2)
        .Melody(Piano, 0, fromBar: 17, """
            G4 D5:2 C5 A4 | A4:5 | B4:2 D5 G5:2 | E5:5 | C5:2 E5 B4:2 | A4:3 C5:2 | B4:5 | D#4:5
            """)
        .Figure(Harp, -6, (17, 23), "C3", 1, "1 5 8 10 5", pan: -0.3)
        .Chords(Pad, -7, (1, 24), "E3")
        .Figure(Bass, -10, (5, 24), "A1", 5, "b")
        .Figure(Drum, -13, (1, 14), "A1", 0.5, "b b?:4 b b?:4")
        .Air(Ambience.Vents, -21);
}
