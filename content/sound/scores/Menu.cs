/*
 * Runs an electric piano figure and a bass under 24 bars, while the melody changes hands every
 * eight: celesta, flute, then piano. The pad waits until bar 5, so each pass of the loop starts
 * thinly.
 */
namespace Coldbloom.Sound;

/// <summary>F major, in three. An unhurried electric piano, with the theme at its most at ease.</summary>
static class Menu
{
    /// <summary>
    /// The piano figure spans two bars of six half-beat steps, 1+1+1+2+1 and then 1+1+1+3. Keep
    /// each bar at 3 beats when editing, or later notes drift off their chords.
    /// </summary>
    public static Score Compose() => new Score(tempo: 78, beatsInBar: 3, Space.Vault, """
        Fmaj7  Fmaj7 Am7 Am7 | Bbmaj7 Gm9   Csus4 C
        Fadd9  Fmaj7 Dm9 Am7 | Bbmaj7 Bbm6  F/C   C7
        Dm9    Am7   Bbmaj7 F/A | Gm9 Bbmaj7 Csus4 C
        """)
        .Figure(ElectricPiano, -3, (1, 24), "C3", 0.5, "1 5 c 10:2 5? | 1 5 10 c:3", pan: -0.15)
        .Melody(Celesta, -2, fromBar: 1, """
            F5 C6 Bb5:.5 G5:.5 | A5:3 | - E5 G5 | C6:2 A5 | D6:2 A5 | Bb5 A5 F5 | G5:3 | -:3
            """, pan: 0.2, echo: 1.5)
        .Melody(Flute, -4, fromBar: 9, """
            F4 C5 Bb4:.5 G4:.5 | A4:2 C5 | E5:2 D5 | C5:3 | D5 F5 A5 | G5:2 Db5 | C5:2 A4 | G4:2 -
            """)
        .Melody(Piano, -1, fromBar: 17, "D5 A5 G5:.5 E5:.5 | E5:2 C5 | D5:1.5 F5:.5 A5 | C5:3 | Bb4 D5 A5 | F5:2 D5 | F5:3 | E5:3")
        .Chords(Pad, -9, (5, 24), "F3")
        .Figure(Bass, -9, (1, 24), "Bb1", 3, "b");
}
