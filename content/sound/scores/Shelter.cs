/*
 * Keeps guitar, pad and vents going for all 32 bars and brings in a new lead every eight from bar
 * 9: piano, cello, music box. The first eight bars therefore have no tune.
 */
namespace Coldbloom.Sound;

/// <summary>Episode 5, G major in three. A guitar by lamplight; the borrowed minor chords are the city outside.</summary>
static class Shelter
{
    /// <summary>
    /// Tunes are written to fit the borrowed chords, so change both together: the cello's Eb4 in
    /// bar 21 is the root of Ebmaj7, and the music box's Eb5 in bar 28 is the minor third of Cm6.
    /// </summary>
    public static Score Compose() => new Score(tempo: 72, beatsInBar: 3, Space.Hall, """
        G Gmaj7 Cadd9 G/B | Am7 Em7 Dsus4 D
        G Gmaj7 Cmaj7 Cm6 | G/D Em7 Am7 D7
        Em9 Bm7 Cmaj7 G/B | Ebmaj7 Bb Cm6 Dsus4
        G Em7 Cmaj7 Cm6 | G/D Am7 Dsus4 D
        """)
        .Figure(Guitar, -2, (1, 32), "E2", 0.5, "b! 5 8 10 12? 10? | b! 5 10 c:2 5?", pan: -0.25)
        .Melody(Piano, 0, fromBar: 9, """
            G4 D5 C5:.5 A4:.5 | B4:3 | E5:1.5 D5:.5 B4 | A4:2 G4 | B4 D5 G5 | E5:2 D5 | C5 B4 G4 | A4:3
            """, pan: 0.2)
        .Melody(Cello, -3, fromBar: 17, "E3 B3 A3:.5 F#3:.5 | F#3:2 A3 | G3 B3 E4 | D4:3 | Eb4:2 D4 | F4:2 D4 | C4:2 A3 | A3:3")
        .Melody(MusicBox, -4, fromBar: 25, "G5 D6 C6:.5 A5:.5 | B5:3 | G5 E5 B5 | A5:2 Eb5 | D5:3 | E5 G5 C6 | A5:3 | -:3", pan: 0.3)
        .Chords(Strings, -12, (13, 28), "G3")
        .Chords(Pad, -12, (1, 32), "D3")
        .Air(Ambience.Vents, -23);
}
