namespace Coldbloom.Sound;

/// <summary>C sharp minor. A heartbeat on one held note, while the chords above it creep by semitones and never settle.</summary>
static class Tension
{
    public static Score Compose() => new Score(tempo: 70, beatsInBar: 4, Space.Cavern, """
        C#m C#m D/C# C#m | Am/C# C#dim7 Dmaj7/C# G#7/C#
        C#m Em/C# Gm/C# A7/C# | F#m6/C# Gdim7/C# G#sus4/C# G#7/C#
        """)
        .Figure(Drum, -4, (1, 16), "A1", 0.25, "b! b?:7 b b?:7")
        .Figure(Cello, -7, (1, 16), "A1", 4, "b")
        .Chords(Tremolo, -5, (3, 16), "G3")
        .Melody(Piano, -3, fromBar: 1, """
            C#5 G#5:3 | -:2 F#5 D5 | -:4 | E5:4 | -:2 C5 E5 | G5:4 | F#5:2 D5:2 | C5:4
            """, pan: 0.2, echo: 0.75)
        .Melody(Glass, -8, fromBar: 9, "G#5:4 | G5:4 | Bb5:4 | A5:4 | D#6:4 | E6:4 | D#6:4 | C6:3 -", pan: -0.3)
        .Figure(Pizzicato, -8, (9, 16), "C#3", 0.5, "1 1? 5 1? 3 1? 5 3?", pan: 0.35)
        .Figure(Anvil, -15, (2, 15), "C#3", 1, "-:2.5 5:1.5 | -:4 | -:4", pan: -0.5)
        .Air(Ambience.Wind, -18);
}
