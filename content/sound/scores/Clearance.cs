/*
 * Builds a 32-bar score by chaining layers onto a chord sheet of 32 names, one to a bar. The lead
 * passes along without overlap: marimba in bars 5 to 16, cello in 17 to 24, bell in 25 to 32.
 * Pizzicato opens, gives way to harp at bar 17 and returns at 25.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 2, G dorian. Plucked strings tiptoe down the hallways; the cello stops at the glass where Tomas sleeps.</summary>
static class Clearance
{
    /// <summary>
    /// Figure lengths count in steps: at 0.5 the first pizzicato bar is 2+1+1+2+2 = 8 steps, or 4
    /// beats. The bass plays only in bars 9 to 30, so it is silent under the closing Dsus4 and D.
    /// </summary>
    public static Score Compose() => new Score(tempo: 92, beatsInBar: 4, Space.Hall, """
        Gm Gm7 C/G Gm | Ebmaj7 Cm7 Dsus4 D
        Gm Gm7 C Cadd9 | Ebmaj7 F Dsus4 D7
        Bbmaj7 F/A Gm9 Dm7 | Ebmaj7 Bb/D Cm9 Fsus4
        Gm9 Ebmaj7 Cm6 Gm/Bb | Am7b5 Ebmaj7 Dsus4 D
        """)
        .Figure(Pizzicato, -4, (1, 16), "C2", 0.5, "1!:2 - 5 8:2 5?:2 | 1!:2 - 5 10 8 5:2", pan: -0.2)
        .Melody(Marimba, -1, fromBar: 5, """
            - G4:.5 Bb4:.5 D5:2 | - Eb5:.5 C5:.5 G4:2 | A4:1.5 G4:.5 A4:2 | -:4
            G4 D5 C5:1.5 A4:.5 | Bb4:3 F4 | E4:1.5 G4:.5 C5 D5 | E5:4
            G5 D5 Bb4:1.5 G4:.5 | A4:1.5 C5:.5 F5:2 | D5 A4 G4:2 | F#4:4
            """, pan: 0.2, echo: 0.75)
        .Melody(Cello, -2, fromBar: 17, """
            Bb3 F4 Eb4:1.5 C4:.5 | C4:4 | D4:2 Bb3 A3 | A3:3 F3 | G3:2 Bb3 D4 | F4:3 D4 | Eb4:2 D4:2 | C4:4
            """)
        .Figure(Harp, -7, (17, 24), "C3", 1, "1 5 c 10", pan: 0.3)
        .Melody(Bell, -5, fromBar: 25, "G5 D6 C6:1.5 A5:.5 | Bb5:4 | -:2 A5 Eb5 | D5:4 | -:2 C5 Eb5 | G5:4 | A5:4 | -:4")
        .Figure(Pizzicato, -6, (25, 32), "C2", 1, "b:1.5 5?:.5 8:2", pan: -0.2)
        .Figure(Shaker, -21, (9, 16), "C4", 0.5, "- 1 - 1? - 1 1? 1", pan: 0.5)
        .Chords(Pad, -8, (1, 32), "F3")
        .Figure(Bass, -10, (9, 30), "Bb1", 4, "b");
}
