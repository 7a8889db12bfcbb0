/*
 * Gives each third of its 24 bars to one lead: bell, cello, piano. Harp joins at bar 5, choir at
 * 15 and drum at 17, and all three stop after bar 22, so the closing Asus4 and A are left to
 * piano, pad, bass and wind before the loop returns to D minor.
 */
namespace Coldbloom.Sound;

/// <summary>D minor. A bell states the theme over the ice, a cello takes it into the major, and everyone brings it home.</summary>
static class Title
{
    /// <summary>
    /// The piano starts the theme on D in bar 17 and again on F in bar 19, a minor third higher.
    /// The drum's soft second hit comes 3.5 beats in, leading into the next bar.
    /// </summary>
    public static Score Compose() => new Score(tempo: 66, beatsInBar: 4, Space.Vault, """
        Dm9 Bbmaj7 Gm9  Asus4 | Dm9 Bbmaj7 Gm6    A
        F   Fmaj7  Dm7  Bbmaj7 | Gm7 F/A    Bbmaj7 A7
        Dm  Bbmaj7 F    C     | Gm9 Bbmaj7 Asus4  A
        """)
        .Melody(Bell, -1, fromBar: 1, """
            D5 A5 G5:1.5 E5:.5 | F5:4    | - D5 F5 A5            | E5:4
            D5 A5 G5:1.5 E5:.5 | F5:3 A5 | Bb5:1.5 A5:.5 G5 D5   | E5:2 C#5:2
            """)
        .Melody(Cello, -1, fromBar: 9, """
            F3 C4 Bb3:1.5 G3:.5 | A3:3 C4 | D4:2 F4 E4 | D4:3 A3
            Bb3:2 D4 F4         | F4:2 C4:2 | D4 F4 A4:1.5 G4:.5 | E4:3 -
            """, pan: -0.2)
        .Melody(Piano, 1, fromBar: 17, """
            D5 A5 G5:1.5 E5:.5 | F5:3 D5 | F5 C6 Bb5:1.5 G5:.5 | G5:3 E5
            D5 Bb5 A5:1.5 G5:.5 | F5:2 D5:2 | E5:2 D5:2 | C#5:4
            """)
        .Chords(Pad, -6, (1, 24), "F3")
        .Chords(Choir, -7, (15, 22), "A3")
        .Figure(Harp, -6, (5, 22), "F2", 0.5, "1 5 8 10 12 10 8 5", pan: 0.25)
        .Figure(Bass, -8, (1, 24), "A1", 4, "b")
        .Figure(Drum, -9, (17, 22), "A1", 1, "1:3.5 1?:.5")
        .Air(Ambience.Wind, -22);
}
