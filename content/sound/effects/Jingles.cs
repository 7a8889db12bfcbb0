/*
 * Lists the jingle clips as deferred recipes, which Mastering.Render later brings to -15 dB plus
 * any trim. Run levels its phrase before returning it, so the factor after a Run weighs it fairly
 * against the other layers.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>Short cues cut from the theme. Those heard over other music keep to open fifths, which suit most keys.</summary>
static class Jingles
{
    /// <summary>
    /// A Run spaced by 0 starts its notes together, as a chord. In effect_episodeClear the lead-in
    /// notes start at 0, 0.2, 0.4 and 0.6 s, so the bracketed close at 0.9 s must move if that
    /// spacing changes.
    /// </summary>
    public static Clip[] All =>
    [
        Jingle.Once("effect_titleTouch", Hall, () =>
            Run(Bell, 0.06, "D5 A5 E6") + Thump(73, 0.9) * 0.5 + Whoosh(1.1, 3500, 400) * 0.15 + Sparkle(1) * 0.1),
        Jingle.Once("effect_episodeStart", Hall, () =>
            Drum(49, 0) * 0.7 + Run(Piano, 0.01, "D2 A2 D3", 2.5) + Run(Choir, 0, "D3 A3 E4", 1.6) * 0.35
            + Run(Bell, 0.3, "D5 A5 G5 E5 F5").At(0.45) * 0.6),
        Jingle.Once("effect_episodeClear", Hall, () =>
            Run(Piano, 0.2, "D5 A5 G5 E5") * 0.8 + Run(Strings, 0, "G3 B3 D4", 0.4) * 0.3
            + (Run(Piano, 0.025, "D2 A2 D4 A4 F#5", 2) + Run(Strings, 0, "D3 A3 F#4 E5", 1.4) * 0.4
            + Run(Bell, 0.12, "F#5 A5 D6") * 0.4).At(0.9)),
        Jingle.Once("effect_puzzleClear", Corridor, () =>
            Run(Celesta, 0.085, "D5 G5 A5 D6") + Run(Harp, 0.02, "D4 A4", 0.1) * 0.4 + Sparkle(0.6).At(0.25) * 0.1, trim: -1),
        Jingle.Once("effect_gameOver", Hall, () =>
            Arc(0.6).Swell(0.02, 0.2) * Wobble(10, 0.9) * 0.2 + Run(Piano, 0.01, "D2 Eb3 A3", 3) + Drum(44, 0) * 0.6
            + Run(MusicBox, 0.42, "A5 G5 E5 Eb5").At(0.6) * 0.4
            + Saw(3, Glide(147, 55, 3)).LowPass(Glide(900, 120, 3)).Swell(0.5, 2) * 0.25),
    ];
}
