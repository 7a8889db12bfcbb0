/*
 * Lists the clips of the physical world as deferred recipes, brought to -16.5 dB plus trim when
 * rendered. Footfall and Groan build the sounds that need several matched layers, and random
 * scatter draws on Chance, which is seeded by clip name so that a render can be repeated.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>Feet, water, cloth, fire, blasts and the sleepers.</summary>
static class WorldSounds
{
    /// <summary>
    /// The echoes of sfx_explosion_outdoor start at 0.42, 0.89 and 1.36 s, each duller (600, 450,
    /// 300 Hz) and weaker (0.35, 0.175, 0.117), as if from farther off.
    /// </summary>
    public static Clip[] All =>
    [
        Scene.Once("sfx_step", Room, () => Footfall(1) + Footfall(1.14).At(0.3) * 0.8 + Footfall(0.95).At(0.59) * 0.5, trim: -3),
        Scene.Once("sfx_warter", Room, () =>
            (Scatter(1.3, 130, () => Bubble(Chance.Between(450, 2100))) + Scatter(1.2, 12, () => Bubble(Chance.Between(190, 380))) * 0.6
            + Hiss(1.3, 2600, 0.7) * Wander(25, 0.7) * 0.22).Swell(0.05, 0.6), trim: -1),
        Scene.Once("sfx_cloth", Close, () =>
            (Whoosh(0.22, 900, 2600) + Whoosh(0.32, 2300, 700).At(0.16)) * Wander(55, 0.75) + Crackle(0.45, 110).Swell(0.1, 0.2) * 0.2
            + Rumble(0.12, 260).Struck(0.02).At(0.36) * 0.8, trim: -3),
        Scene.Once("sfx_flame", Room, () =>
            Tick(3000) * 0.5 + (Rumble(1.7, Through((0, 200), (0.16, 1500), (0.6, 480))) * Wander(16, 0.45)).Swell(0.12, 1.3)
            + Hiss(1.6, 3500, 0.7).Swell(0.1, 1.2) * 0.1 + Crackle(1.6, 26).Swell(0.3, 0.6) * 0.4),
        Scene.Once("sfx_explosion_inside", Corridor, () =>
            Blast(1.8) + Plate(95, 1.3) * 0.5
            + Scatter(1.3, 24, () => Metal(Chance.Between(500, 2600), 0.16)).At(0.25) * Glide(0.4, 0.07, 1.6), trim: 4),
        Scene.Once("sfx_explosion_outdoor", Room, () =>
            Blast(2.6) + Repeat(3, 0.47, i => Blast(2).LowPass(600 - 150 * i) * (0.35 / (i + 1))).At(0.42)
            + (Rumble(4, 130) * Wander(7, 0.6)).Swell(0.3, 3.4) * 0.4 + Crackle(1.8, 45).Swell(0.4, 1.2).At(0.4) * 0.08, trim: 4),
        Scene.Once("sfx_zombie", Corridor, () => Hiss(0.45, Glide(700, 1300, 0.45), 3).Swell(0.2, 0.2) * 0.25 + Groan().At(0.4)),
    ];

    // Heel, then the ball of the foot, on a gritty floor.
    static Signal Footfall(double pitch) =>
        Thump(92 * pitch, 0.08) * 0.6 + Wood(230 * pitch, 0.07) + Hiss(0.09, 1700 * pitch, 0.8).Struck(0.008).At(0.035) * 0.5;

    // A slack, rasping throat whose vowel opens from "oo" to "ah" and closes again.
    static Signal Groan()
    {
        // The last point falls at 1.7 s, the length of the layers below; change them together.
        var pitch = Through((0, 78), (0.45, 108), (1.1, 90), (1.7, 58)) * Wander(38, 0.07);
        // A multiplier for the two lower formants, which move from 400 and 720 Hz up to 660 and
        // 1188, then back to 380 and 684.
        var mouth = Through((0, 1), (0.5, 1.65), (1.7, 0.95));
        // The half-pitch saw adds weight an octave down, and the noise gives the formants breath
        // to shape.
        var throat = Saw(1.7, pitch) * Wobble(31, 0.45) + Saw(1.7, pitch * 0.5) * 0.4 + Noise(1.7) * 0.5;
        return throat.Formants(7, mouth * 400, mouth * 720, 2500).LowPass(3500).Swell(0.2, 0.7);
    }
}
