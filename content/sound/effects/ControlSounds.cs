/*
 * Holds recipes for short interface and handling sounds, each mixed from Foley materials. A recipe
 * adds layers together, scales them with a gain and places the later ones with At, in seconds from
 * the start. At least one layer in each recipe has no At, so the sound begins with the press. The
 * clip's name doubles as its file name and as what the command line's prefixes match.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>Buttons, levers and fittings. They are pressed in quick succession, so they speak at once and end soon.</summary>
static class ControlSounds
{
    /// <summary>
    /// In the plastic, metal and screen buttons, weight is carried by three things at once: from
    /// light to heavy the main pitch falls, the length grows and the trim rises. Metal goes 1850,
    /// 920, 390 hertz over 0.12, 0.2, 0.35 seconds, with trims of -4, -2 and the default. Keep a
    /// new variant in step with its family. In the scroll sound, i % 2 alternates the pitch between
    /// 1250 and 1310 hertz while each click is 0.12 weaker than the one before.
    /// </summary>
    public static Clip[] All =>
    [
        Scene.Once("sfx_equip_normal", Room, () => Scrape(0.07, 1300) * 0.4 + Latch(950).At(0.04) + Thump(140, 0.1).At(0.095) * 0.5),
        Scene.Once("sfx_equip_heavy", Room, () =>
            Scrape(0.14, 600) * 0.5 + (Plate(150, 0.4) + Thump(70, 0.25) * 0.7).At(0.11) + Latch(620).At(0.2) * 0.6, trim: 2),

        Scene.Once("sfx_button_plastic_light", Close, () => Plastic(1500, 0.04) + Plastic(1900, 0.025).At(0.05) * 0.5, trim: -4),
        Scene.Once("sfx_button_plastic_normal", Close, () =>
            Plastic(850, 0.06) + Thump(210, 0.05) * 0.4 + Plastic(1150, 0.04).At(0.07) * 0.55, trim: -2),
        Scene.Once("sfx_button_plastic_heavy", Room, () => Plastic(430, 0.1) + Thump(120, 0.1) * 0.6 + Plastic(640, 0.06).At(0.1) * 0.6),

        Scene.Once("sfx_button_metal_light", Close, () => Metal(1850, 0.12) + Tick(2800).At(0.04) * 0.4, trim: -4),
        Scene.Once("sfx_button_metal_normal", Room, () =>
            Metal(920, 0.2) + Thump(190, 0.06) * 0.4 + Metal(1400, 0.08).At(0.07) * 0.4, trim: -2),
        Scene.Once("sfx_button_metal_heavy", Room, () => Metal(390, 0.35) + Thump(95, 0.15) * 0.7 + Latch(780).At(0.06) * 0.4),

        Scene.Once("sfx_button_screen_light", Close, () => Blip(1568, 0.07), trim: -4),
        Scene.Once("sfx_button_screen_normal", Close, () => Blip(1047, 0.12) + Blip(1568, 0.05) * 0.3, trim: -2),
        Scene.Once("sfx_button_screen_heavy", Room, () => Blip(523, 0.22) + Blip(784, 0.12) * 0.4 + Thump(131, 0.12) * 0.5),
        Scene.Once("sfx_button_screen_high", Close, () => Blip(2093, 0.06) * 0.7 + Blip(2637, 0.12).At(0.035), trim: -3),

        Scene.Once("sfx_lever", Room, () =>
            Ratchet(3, 0.028, 1200) * 0.6 + Creak(0.1, 90, 800) * 0.3 + (Metal(310, 0.35) + Thump(88, 0.16) * 0.7).At(0.1)),
        Scene.Once("sfx_scroll", Close, () =>
            Repeat(5, 0.038, i => Plastic(1250 + 60 * (i % 2), 0.03) * (1 - 0.12 * i)) + Scrape(0.2, 900) * 0.15, trim: -3),
        Scene.Once("sfx_rolling_rough", Room, () =>
            Scrape(0.24, 330) + Rumble(0.24, 200).Swell(0.03, 0.1) * 0.7 + Ratchet(5, 0.04, 620) * 0.5 + Plate(170, 0.25).At(0.2) * 0.9),
        Scene.Once("sfx_interactive_metal", Room, () =>
            Metal(560, 0.6) + Scrape(0.2, 1700).At(0.04) * 0.3 + Metal(730, 0.4).At(0.19) * 0.55),
        Scene.Once("sfx_interactive_metalWood", Room, () =>
            Wood(190, 0.2) + Metal(1100, 0.22) * 0.45 + Creak(0.22, Glide(45, 90, 0.2), 520).At(0.06) * 0.4
            + Wood(260, 0.14).At(0.28) * 0.7),
    ];
}
