namespace Coldbloom.Sound;

/// <summary>D minor over a sinking bass. The theme keeps losing its last note, like someone falling asleep.</summary>
static class GameOver
{
    public static Score Compose() => new Score(tempo: 52, beatsInBar: 4, Space.Cavern, """
        Dm A/C# Dm7/C Bm7b5 | Bbmaj7 Gm6 Dm/A A7 | Gm Ebmaj7 Asus4 A
        """)
        .Melody(Piano, 0, fromBar: 1, """
            D4 A4 G4:1.5 E4:.5 | E4:4 | D4 A4 G4:2 | F4:4
            D4 A4:3 | Bb4:2 E4:2 | F4:3 D4 | C#4:4
            """)
        .Melody(MusicBox, -4, fromBar: 9, "D5 A5 G5:2 | -:2 G5 Eb5 | D5:4 | -:4", pan: 0.3, echo: 1)
        .Chords(Choir, -6, (1, 12), "D3")
        .Figure(Cello, -7, (1, 12), "Eb2", 4, "b")
        .Figure(Drum, -12, (1, 6), "G1", 0.5, "b b?:7")
        .Air(Ambience.Wind, -19);
}
