namespace Coldbloom.Sound;

/// <summary>D major. The theme ends on its major third at last: relief, with a little cold left in the G minor chord.</summary>
static class Clear
{
    public static Score Compose() => new Score(tempo: 80, beatsInBar: 4, Space.Vault, """
        Dadd9 Dmaj7 Gmaj7 Asus4 | Bm7 Gmaj7 Em9 A
        D F#m7 Gmaj7 D/F# | Em7 Gm6 Asus4 A
        """)
        .Melody(Piano, 1, fromBar: 1, """
            D5 A5 G5:1.5 E5:.5 | F#5:4 | - B4 D5 F#5 | E5:4 | D5 B5 A5:1.5 F#5:.5 | F#5:2 D5:2 | G5:1.5 F#5:.5 E5 B4 | C#5:2 E5:2
            """)
        .Melody(Bell, -2, fromBar: 9, """
            D5 A5 G5:1.5 E5:.5 | F#5:2 A5 C#6 | D6:2 B5:2 | A5:4 | G5 B5 E5:2 | Bb5:2 G5 E5 | D5:4 | C#5:4
            """, pan: 0.2)
        .Melody(Cello, -5, fromBar: 9, "F#3:4 | A3:4 | B3:2 D4:2 | D4:2 A3:2 | B3:4 | Bb3:4 | A3:4 | E3:4", pan: -0.3)
        .Figure(Harp, -5, (1, 16), "A2", 0.5, "b 5 8 10 12 10 c 5", pan: -0.2)
        .Chords(Strings, -8, (1, 16), "F#3")
        .Figure(Bass, -8, (1, 16), "A1", 4, "b");
}
