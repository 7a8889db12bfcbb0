/*
 * Describes the machine clips as layered recipes that run only when a clip is rendered, each
 * brought to -16.5 dB plus its trim. Turbine and Klaxon hold the two voices that need more than
 * one line; the rest is mixed directly from shared sound makers. Sweeps, envelopes and delays
 * within a recipe are timed against each other in seconds, so a change to one length usually means
 * changing its neighbours.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>What the Vault's electronics say: power, refusals, alarms and the transit gate.</summary>
static class MachineSounds
{
    /// <summary>
    /// In sfx_stabilization one tone slides from 365 to 294 Hz, meeting the steady 294 at 1 s, just
    /// as the upper sine reaches a fifth above and the blip confirms it. In sfx_warpOn the reversed
    /// plate lasts 1.8 s so that it swells into the impact placed at 1.8 s.
    /// </summary>
    public static Clip[] All =>
    [
        Scene.Once("sfx_electronic_effect_1", Room, () =>
            Repeat(9, 0.045, _ => Blip(Chance.Between(700, 2400), 0.07)) * 0.7 + Arc(0.45).Swell(0.05, 0.3) * 0.3, trim: -1),
        Scene.Once("sfx_electronic_effect_2", Room, () =>
            Fm(0.36, Glide(2600, 170, 0.22), 1.41, Glide(1.8, 0.5, 0.2)).Struck() + Arc(0.35).Struck() * 0.9 + Thump(100, 0.15) * 0.4),
        Scene.Once("sfx_electronic_explosion", Corridor, () =>
            Arc(0.25).Swell(0.05, 0.05) * 0.6 + (Blast(1.2) + Fm(0.8, Glide(1500, 60, 0.6), 1.41, 2.5).Struck() * 0.5).At(0.2)
            + Arc(1.4).Struck().At(0.4) * 0.8, trim: 3),

        Scene.Once("sfx_scifi_power_on", Room, () =>
            Latch(600) * 0.6 + Thump(65, 0.3) * 0.5 + Turbine(1, Glide(45, 147, 0.5), Glide(200, 3200, 0.55)).Swell(0.2, 0.5) * 0.7
            + Repeat(2, 0.09, i => Blip(880 + 295 * i, 0.45)).At(0.48) * 0.45),
        Scene.Once("sfx_scifi_power_off", Room, () =>
            Latch(480) * 0.7 + Thump(58, 0.4) * 0.6 + Turbine(1.3, Glide(165, 28, 1.2), Glide(3000, 120, 1.2)).Swell(0.02, 0.9) * 0.8),
        Scene.Once("sfx_power_up", Room, () =>
            Turbine(0.34, Glide(196, 587, 0.2), Glide(600, 4500, 0.2)).Swell(0.02, 0.22) * 0.7 + Blip(1175, 0.3).At(0.14) * 0.6, trim: -1),
        Scene.Once("sfx_scifi_apear", Room, () =>
            Repeat(4, 0.03, i => Fm(0.45, 440 * (i + 2), 1.5, Glide(0.9, 0.1, 0.3)).Struck(0.01)) * 0.5
            + Whoosh(0.2, 1800, 6500) * 0.3, trim: -1),
        Scene.Once("sfx_pulse", Room, () =>
            Fm(0.42, Glide(440, 330, 0.06), 0.5, Glide(3, 0.2, 0.25)).Struck(0.004) * Wobble(22, 0.4) + Thump(82, 0.2) * 0.5
            + Blip(1319, 0.2) * 0.25, trim: -1),
        Scene.Once("sfx_stabilization", Room, () =>
            (Fm(1.6, 294, 1, 0.9) + Fm(1.6, Glide(365, 294, 1), 1, 0.7) + Sine(1.6, Glide(370, 441, 1)) * 0.5).Swell(0.08, 0.7) * 0.4
            + Hiss(1, Glide(3000, 600, 1), 2).Struck(0.05) * 0.5 + Blip(1175, 0.4).At(1) * 0.4, trim: -1),
        Scene.Once("sfx_zoom", Close, () => Motor(0.26, Glide(260, 480, 0.26)).Swell(0.03, 0.12) * 0.4 + Whoosh(0.28, 700, 2800), trim: -3),
        Scene.Once("sfx_warpOn", Hall, () =>
            Turbine(1.9, Glide(40, 590, 1.8) * Wobble(11, 0.04), Glide(200, 6000, 1.8)).Swell(1.2, 0.15) * 0.6
            + Plate(220, 1.8).Reversed() * 0.6 + Arc(1.8).Swell(1.7, 0.1) * 0.25
            + (Thump(46, 1.1) + Hiss(1.3, Glide(5000, 250, 1.2), 1.2).Struck() + Sparkle(1.2) * 0.25).At(1.8), trim: 3),

        Scene.Once("sfx_beep", Close, () => Beep(1760, 0.1), trim: -3),
        Scene.Once("sfx_failed_light", Close, () => Buzz(311, 0.06) + Buzz(233, 0.11).At(0.1), trim: -3),
        Scene.Once("sfx_failed_normal", Room, () =>
            Buzz(196, 0.13) + Buzz(Glide(147, 135, 0.3), 0.32).At(0.17) + Thump(90, 0.12) * 0.4, trim: -1),
        Scene.Once("sfx_error", Room, () => Repeat(3, 0.14, _ => Buzz(220, 0.08) + Beep(622, 0.1) * 0.4 + Beep(659, 0.1) * 0.4), trim: -1),
        Scene.Once("sfx_warning", Corridor, () => Repeat(3, 0.58, _ => Klaxon()), trim: 1),
    ];

    /// <summary>
    /// Both saws and the sine follow one hertz curve, so their intervals hold through a sweep. The
    /// sine, eight times higher, joins after the filter and so still whines when brightness is low:
    /// a sweep from 45 to 147 Hz carries it from 360 to 1176. Levelling comes last, so callers'
    /// envelopes and factors start from the same peak.
    /// </summary>
    static Signal Turbine(double seconds, Curve hertz, Curve brightness) =>
        ((Saw(seconds, hertz) + Saw(seconds, hertz * 1.503) * 0.6).LowPass(brightness, 2.5) + Sine(seconds, hertz * 8) * 0.2).Normalised();

    /// <summary>
    /// Sounds one hoot of 0.4 s; sfx_warning starts one every 0.58 s, which leaves 0.18 s between
    /// them before the echo of the space.
    /// </summary>
    static Signal Klaxon()
    {
        // The rise of about a fifth ends at 0.22 s, well inside the hoot. Both saws share the
        // curve, the second about a minor third higher.
        var pitch = Glide(330, 494, 0.22);
        return (Saw(0.4, pitch) + Saw(0.4, pitch * 1.19) * 0.7).Formants(2.5, 800, 1500).LowPass(3500).Swell(0.03, 0.2);
    }
}
