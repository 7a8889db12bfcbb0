/*
 * Holds recipes for machines and other devices, as one-shots with their own fixed length and as
 * loops that are given theirs. A loop's recipe builds its layers from the seconds it receives, so
 * the length is stated once, beside the name. One-shots shape their own beginning and end with
 * Swell or struck layers.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>The long sounds of particular devices. Those that run for as long as the player likes are loops.</summary>
static class DeviceSounds
{
    /// <summary>
    /// Steady pitches and Wobble rates in the loops fit a whole number of cycles into the stated
    /// length, so the end meets the start in phase. Over 8 seconds a rate of 0.375 gives 3 cycles,
    /// and over 2 seconds 165.5 hertz gives 331. Check these products before changing a length or a
    /// rate.
    /// </summary>
    public static Clip[] All =>
    [
        Device.Loop("ep1_ample_charge", 2, seconds =>
            Fm(seconds, Wobble(6, 0.012) * 392, 1, Wobble(2, 0.5) * 1.1) * 0.4 + Saw(seconds, 98).LowPass(500) * 0.3
            + Scatter(seconds, 46, () => Bubble(Chance.Between(700, 1900))) * 0.6),
        Device.Once("ep1_centrifuge_operation", Room, () =>
        {
            // Pairs of time and hertz: the rotor climbs to 180 at 2.6 seconds, then runs down to
            // 15 at 4.
            var spin = Through((0, 18), (0.6, 70), (1.5, 165), (2.6, 180), (3.4, 70), (4, 15));
            // One curve drives both layers, so the air noise follows the motor: at 180 hertz its
            // band sits at 3240.
            var rotor = Motor(4, spin) + Hiss(4, spin * 18, 3) * 0.4;
            // The latch stays outside the swell, or the 0.7 second fade-in would swallow its
            // click.
            return Latch(800) * 0.8 + rotor.Swell(0.7, 1.1) * Wobble(17, 0.2) * 0.6;
        }, trim: 2),
        Device.Once("ep2_gas", Room, () =>
            (Hiss(1.1, Glide(3600, 2600, 1.1), 0.9) + Hiss(1.1, 1450, 12) * 0.25
            + Rumble(1.1, 300) * 0.4).Swell(0.08, 0.5) * Wander(14, 0.2)),
        Device.Loop("ep5_sizzle", 5, seconds =>
            Crackle(seconds, 420) * 0.7 + Crackle(seconds, 9) * 0.7 + Hiss(seconds, 5200, 0.7) * Wobble(0.6, 0.2) * 0.3
            + Scatter(seconds, 60, () => Bubble(Chance.Between(500, 1400))) * 0.12),
        Device.Loop("ep5_radio_noise", 8, seconds =>
            Hiss(seconds, Wobble(0.25, 0.25) * 1400, 0.8) * Wobble(0.375, 0.25) * Wobble(7, 0.1) + Crackle(seconds, 14).LowPass(3500) * 0.9
            + Sine(seconds, Wobble(0.125, 0.35) * 1100) * Wobble(0.25, 0.9) * 0.025 + Saw(seconds, 100).LowPass(400) * 0.05),
        Device.Once("ep5_cctv_noise", Close, () =>
            Plastic(600, 0.05) * 0.8
            + ((Hiss(0.95, 3000, 0.4) + Saw(0.95, 60).HighPass(250).LowPass(3000) * 0.45) * Wander(24, 0.6)).Swell(0.01, 0.6)),
        Device.Once("ep7_shatta", Room, () =>
            Repeat(9, 0.06, _ => Plate(Chance.Between(230, 300), 0.13) * Chance.Between(0.6, 1)) + Ratchet(9, 0.06, 1300).At(0.02) * 0.35
            + Scrape(0.56, 520) * 0.3, trim: 1),
        Device.Loop("ep8_charge", 2, seconds =>
            (Saw(seconds, 110) + Saw(seconds, 165.5) * 0.6).LowPass(Wobble(4, 0.5) * 1100, 3) * 0.3
            + Repeat(8, seconds / 8, _ => Sine(0.5, Glide(660, 1760, 0.5)).Swell(0.25, 0.25)) * 0.1 + Crackle(seconds, 50) * 0.4),
    ];
}
