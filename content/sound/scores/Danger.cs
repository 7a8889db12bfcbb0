/*
 * Stacks repeating figures and two lead lines on 32 bars of chords. The horn leads in bars 9 to 24
 * and the tremolo in 25 to 32. Drums, pizzicato and held strings all stop after bar 24, which
 * leaves pulse, shaker and tremolo alone until the drums return at 29.
 */
namespace Coldbloom.Sound;

/// <summary>E minor, fast, in threes against the bar. Drums and horns run with the theme, and stop once for breath.</summary>
static class Danger
{
    /// <summary>
    /// The pulse accents steps 1, 4 and 7 of 8, so a bar falls into 3+3+2. The last drum figure is
    /// four bars long to fit bars 29 to 32, and goes from 2 hits a bar to 4, then 8.
    /// </summary>
    public static Score Compose() => new Score(tempo: 144, beatsInBar: 4, Space.Hall, """
        Em Em F/E Em | Em C Am B7
        Em Em C C | Am F B7 B7
        Gm Gm Eb Eb | Cm Ab D7 B7
        Em F Em F | Am C Bsus4 B7
        """)
        .Figure(Pulse, -3, (1, 32), "A1", 0.5, "b! b b b! b b b! b")
        .Figure(Pizzicato, -6, (5, 24), "E3", 0.25, "8! 5 3 8 5 3 8! 5 3 8 5 3 10! 8 5 3", pan: 0.35)
        .Melody(Horn, 0, fromBar: 9, """
            E3:1.5 B3:1.5 A3:.5 F#3:.5 | G3:4 | G3:1.5 C4:1.5 D4 | E4:4 | E4:1.5 C4:1.5 A3 | F4:2 C4:2 | D#4:4 | B3:3 -
            G3:1.5 D4:1.5 C4:.5 A3:.5 | Bb3:4 | Bb3:1.5 Eb4:1.5 F4 | G4:4 | G4:1.5 Eb4:1.5 C4 | Ab4:2 Eb4:2 | F#4:4 | D#4:3 -
            """, pan: -0.2)
        .Melody(Tremolo, -4, fromBar: 25, "B5:4 | C6:4 | B5:4 | A5:4 | C6:4 | E6:4 | E6:4 | D#6:3 -")
        .Chords(Strings, -8, (5, 24), "G3")
        .Figure(Drum, -3, (1, 24), "A1", 0.5, "1!:3 1:3 5 5? | 1!:3 1:2 8? 5 5")
        .Figure(Drum, -4, (29, 32), "A1", 0.5, "1!:4 1:4 | 1!:2 1:2 1:2 1:2 | 1! 1? 1 1? 1 1? 1 1? | 1! 1 1 1 5! 5 8! 8")
        .Figure(Anvil, -12, (9, 24), "E4", 1, "-:2 1:2", pan: -0.4)
        .Figure(Shaker, -15, (1, 32), "E4", 0.5, "1! 1? 1 1! 1? 1 1! 1?", pan: 0.5);
}
