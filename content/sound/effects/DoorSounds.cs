/*
 * Holds recipes for doors, a drawer and a locked handle, mixed from Foley materials and two local
 * helpers. Servo supplies the travel of the powered doors, and Jolt the rattles of the locked one,
 * which has no travel or landing. Heavier doors use lower pitches, longer travel and a higher
 * trim.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>Doors and drawers, each in three beats: the catch lets go, the thing travels, and it comes to rest.</summary>
static class DoorSounds
{
    /// <summary>
    /// The landing's At is tied to the travel before it: start plus length gives the moment of
    /// rest. The light metal door creaks from 0.09 for 0.24 seconds and lands at 0.33; the heavy
    /// one creaks from 0.2 for 0.85 and lands at 1.05. Some landings come a few hundredths early,
    /// to overlap the travel. When a travel time changes, move the landing and the end of any Glide
    /// or Through curve with it.
    /// </summary>
    public static Clip[] All =>
    [
        Scene.Once("sfx_door_plastic_normal", Room, () =>
            Plastic(700, 0.06) + Creak(0.18, Glide(120, 190, 0.18), 1100).At(0.04) * 0.2 + (Plastic(260, 0.14)
            + Thump(150, 0.08) * 0.4).At(0.22), trim: -1),
        Scene.Once("sfx_door_plastic_heavy", Room, () =>
            Plastic(380, 0.1) + Hiss(0.2, 1100, 0.8).Struck(0.02).At(0.04) * 0.5 + Whoosh(0.35, 200, 450).At(0.05) * 0.4
            + (Plastic(150, 0.25) + Thump(78, 0.22) * 0.8).At(0.38), trim: 1),

        Scene.Once("sfx_door_metal_light", Room, () =>
            Latch(1500) * 0.8 + Creak(0.24, Glide(320, 470, 0.24), 1500).At(0.09) * 0.22 + Plate(310, 0.4).At(0.33), trim: -1),
        Scene.Once("sfx_door_metal_normal", Room, () =>
            Latch(820) * 0.8 + Creak(0.45, Glide(110, 230, 0.45), 760).At(0.12) * 0.3 + (Plate(140, 0.7)
            + Thump(80, 0.25) * 0.5).At(0.56), trim: 1),
        Scene.Once("sfx_door_metal_heavy", Corridor, () =>
            Latch(380) * 0.7 + Thump(70, 0.2) * 0.4 + Creak(0.85, Through((0, 32), (0.5, 75), (0.85, 48)), 340).At(0.2) * 0.4
            + Rumble(0.9, 150).Swell(0.3, 0.2).At(0.15) * 0.4 + (Plate(68, 1.4) + Thump(50, 0.6) * 0.7).At(1.05), trim: 3),

        Scene.Once("sfx_door_electronic_normal", Room, () =>
            Beep(1319, 0.06) * 0.25 + Latch(700).At(0.1) * 0.7 + Servo(0.45, 150).At(0.18) * 0.45 + Plate(190, 0.3).At(0.62) * 0.8),
        Scene.Once("sfx_door_electronic_heavy", Corridor, () =>
            Buzz(147, 0.14) * 0.3 + Repeat(2, 0.14, i => Metal(290 - 40 * i, 0.3) + Thump(75, 0.15) * 0.5).At(0.16) * 0.6
            + Hiss(0.7, 3200, 0.8).Struck(0.02).At(0.36) * 0.5 + Servo(1.1, 66).At(0.45) * 0.55
            + (Plate(80, 1) + Thump(52, 0.5) * 0.7).At(1.52), trim: 3),
        Scene.Once("sfx_door_electronic_slide", Room, () =>
            Hiss(0.35, Glide(4200, 2200, 0.3), 0.9).Struck(0.01) + Whoosh(0.65, 450, 1300).At(0.05) * 0.6 + Servo(0.6, 210).At(0.08) * 0.22
            + (Thump(105, 0.14) * 0.6 + Plastic(330, 0.08) * 0.4).At(0.68)),

        Scene.Once("sfx_drawer", Room, () =>
            Wood(380, 0.05) * 0.4 + Scrape(0.36, 420) * Wobble(26, 0.4) * 0.6 + Wood(170, 0.16).At(0.34)
            + Scatter(0.14, 4, () => Metal(Chance.Between(1500, 2600), 0.07)).At(0.36) * 0.25, trim: -1),
        Scene.Once("sfx_locked", Room, () => Jolt(1) + Jolt(0.7).At(0.11) + Jolt(0.9).At(0.27), trim: -1),
    ];

    /// <summary>
    /// The curve is a speed factor laid out over fractions of the length, then multiplied by the
    /// pitch. Servo(0.45, 150) starts at 75 hertz, reaches 150 at 0.11 seconds, creeps to 159 at
    /// 0.36 and sags to 90 at the end. The fades are fixed at 0.06 and 0.12 seconds, whatever the
    /// length.
    /// </summary>
    static Signal Servo(double seconds, double hertz) =>
        Motor(seconds, Through((0, 0.5), (seconds * 0.25, 1), (seconds * 0.8, 1.06), (seconds, 0.6)) * hertz).Swell(0.06, 0.12);

    /// <summary>
    /// The metal's pitch is drawn anew on each call, so repeated jolts are not copies; force scales
    /// only the loudness.
    /// </summary>
    static Signal Jolt(double force) => (Metal(Chance.Between(640, 760), 0.08) * 0.8 + Plate(160, 0.14) + Thump(110, 0.07) * 0.4) * force;
}
