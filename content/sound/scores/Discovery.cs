/*
 * Sets two eight-bar halves over one harp figure that runs throughout. The bell leads the first
 * half and the flute the second, where the harmony jumps from E flat to G flat; the choir sings
 * from bar 7 to 14, across that join.
 */
namespace Coldbloom.Sound;

/// <summary>E flat lydian. Harps open upwards, and the theme finds its raised fourth and its major third.</summary>
static class Discovery
{
    /// <summary>
    /// The harp's steps add up to 16 quarter-beats, one full bar. Spellings mix in bar 13: the
    /// flute's Eb5, F#5 and Bb5 are the third, fifth and seventh of Bmaj7.
    /// </summary>
    public static Score Compose() => new Score(tempo: 76, beatsInBar: 4, Space.Vault, """
        Ebmaj7 F/Eb Ebadd9 F/Eb | Gm9 Bbmaj7 Cm9 Fsus4
        Gbmaj7 Ab/Gb Dbmaj7 Bbm9 | Bmaj7 Abm6 Bbsus4 Bb
        """)
        .Figure(Harp, -4, (1, 16), "Bb2", 0.25, "1! 5 8 10 12:2 c 10 12:4 10?:2 8?:2", pan: -0.25)
        .Melody(Bell, -2, fromBar: 1, """
            Eb5 Bb5 A5:1.5 F5:.5 | G5:4 | Eb5 Bb5 A5:1.5 F5:.5 | C6:4 | D6:2 Bb5 A5 | F5:3 D5 | Eb5 G5 D6:2 | C6:4
            """, pan: 0.2)
        .Melody(Flute, -2, fromBar: 9, """
            Gb4 Db5 C5:1.5 Ab4:.5 | C5:3 Eb5 | F5:2 Ab5:2 | F5:3 Db5 | Eb5:2 F#5 Bb5 | Ab5:2 F5:2 | Eb5:4 | D5:3 -
            """)
        .Figure(Celesta, -11, (9, 14), "F4", 0.5, "- 12 - 8 - 10 c -", pan: 0.5, echo: 0.75)
        .Chords(Strings, -8, (1, 16), "G3")
        .Chords(Choir, -7, (7, 14), "Bb3")
        .Figure(Bass, -8, (1, 16), "Ab1", 4, "b");
}
