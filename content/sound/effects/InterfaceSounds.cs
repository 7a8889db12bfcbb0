/*
 * Builds the interface clips as recipes and plays none of them itself: each Once call wraps a
 * lambda that Mastering.Render runs later, after seeding Chance from the clip's name. The dry
 * sound is then placed in its Space once for each of two channels, measured by its loudest tenth
 * of a second and scaled to -18 dB plus the trim. Factors inside a recipe therefore set the
 * balance between layers, while trim moves the finished clip: ui_button_light lands at -21 dB and
 * ui_button_heavy at -17 dB, before peaks are limited.
 */
using static Coldbloom.Sound.Kind;
using static Coldbloom.Sound.Space;

namespace Coldbloom.Sound;

/// <summary>Menus and the inventory: glass, felt and small bells, tuned round D so that they agree with each other.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Reading this builds a new array, but no sound is made until a clip's Make runs. Repeat
    /// counts i from 0, so the 14 ticks of ui_inventoryOpen climb from 1900 to 3330 and the last
    /// starts at 0.156 s, just before the wooden knock at 0.19 s. In ui_recharge the last of five
    /// glass notes starts at 1.52 s, and the bells wait until 2.4 s, near the end of the 2.6 s
    /// whoosh; stretch one layer and the others must move too. Renaming ui_recieve_gold reseeds
    /// Chance, which redraws its coin pitches.
    /// </summary>
    public static Clip[] All =>
    [
        Interface.Once("ui_button_light", Close, () => Blip(1175, 0.06) + Wood(880, 0.04) * 0.6, trim: -3),
        Interface.Once("ui_button_normal", Close, () => Blip(880, 0.1) + Wood(440, 0.07) * 0.8, trim: -1),
        Interface.Once("ui_button_heavy", Room, () => Blip(587, 0.18) + Wood(294, 0.12) * 0.8 + Thump(98, 0.16) * 0.6, trim: 1),
        Interface.Once("ui_button_mainMenu", Room, () => Wood(587, 0.06) + Blip(587, 0.16) * 0.6 + Blip(880, 0.25).At(0.05) * 0.6),
        Interface.Once("ui_episodeSelect", Room, () =>
            Whoosh(0.12, 900, 2600) * 0.5 + (Wood(660, 0.06) + Blip(1319, 0.2) * 0.5).At(0.07), trim: -1),
        Interface.Once("ui_popup", Room, () =>
            Whoosh(0.14, 500, 2200) * 0.4 + Bubble(440) + Run(Marimba, 0.05, "A4 E5").At(0.04) * 0.6, trim: -1),
        Interface.Once("ui_getItem", Corridor, () =>
            Whoosh(0.15, 900, 3500) * 0.25 + Run(Celesta, 0.075, "D5 A5 E6") + Sparkle(0.5).At(0.15) * 0.12, trim: 1),
        Interface.Once("ui_useItem_ready", Room, () =>
            Whoosh(0.32, 500, 3000) + Sine(0.32, Glide(440, 880, 0.3)).Swell(0.12, 0.18) * 0.2, trim: -2),
        Interface.Once("ui_useItem_action", Room, () => Thump(120, 0.14) * 0.7 + Latch(1100) + Blip(1175, 0.35).At(0.055) * 0.4),
        Interface.Once("ui_unlock", Room, () =>
            Ratchet(3, 0.04, 2100) * 0.5 + Latch(900).At(0.13) + Run(Celesta, 0.08, "A5 D6").At(0.22) * 0.5),
        Interface.Once("ui_itemSelect", Close, () =>
            Hiss(0.05, 2500, 1).Struck(0.008) * 0.5 + Wood(740, 0.09) + Bubble(700) * 0.4, trim: -2),
        Interface.Once("ui_itemAction_success", Room, () => Latch(1400) * 0.7 + Run(Celesta, 0.07, "D5 F#5 A5 D6").At(0.08), trim: 1),
        Interface.Once("ui_itemAction_failed", Close, () =>
            Run(Marimba, 0.12, "Eb4 A3") + Repeat(2, 0.12, i => Wood(240 - 50 * i, 0.1)) * 0.5),
        Interface.Once("ui_inventoryOpen", Close, () =>
            Repeat(14, 0.012, i => Tick(1900 + 110 * i) * 0.4).Swell(0.04, 0.05) + Whoosh(0.22, 400, 1400) * 0.6
            + Wood(330, 0.1).At(0.19), trim: -2),
        Interface.Once("ui_step", Close, () =>
            Repeat(2, 0.16, i => Wood(210 + 30 * i, 0.08) + Hiss(0.07, 1500, 0.8).Struck(0.006) * 0.4), trim: -2),
        Interface.Once("ui_clear", Hall, () =>
            Run(Harp, 0.045, "D4 A4 D5 E5 F#5 A5") + Run(Bell, 0.02, "D5 A5 F#6").At(0.3) * 0.7 + Sparkle(1).At(0.3) * 0.12, trim: 2),
        Interface.Once("ui_zoomView", Close, () => Whoosh(0.2, 350, 1500) + Wood(392, 0.07).At(0.16) * 0.3, trim: -3),
        Interface.Once("ui_searchAbilty", Corridor, () =>
            Repeat(4, 0.19, i => Blip(1319, 0.5) * Math.Pow(0.45, i)) + Whoosh(0.8, 1200, 6000) * 0.25 + Sparkle(0.8).At(0.2) * 0.12),
        Interface.Once("ui_solution", Corridor, () => Run(MusicBox, 0.07, "D5 A5 G5 E6 F#6") + Run(Glass, 0, "D4 A4", 0.2) * 0.3, trim: 1),
        Interface.Once("ui_recharge", Corridor, () =>
            Repeat(3, 0.75, _ => Thump(62, 0.25) + Thump(74, 0.2).At(0.2) * 0.7) * 0.7 + Whoosh(2.6, 250, 4000) * 0.4
            + Run(Glass, 0.38, "D4 A4 D5 E5 A5", 0.5) * 0.6 + Run(Bell, 0.03, "D5 F#5 A5").At(2.4) * 0.7, trim: 1),
        Interface.Once("ui_recieve_gold", Room, () =>
            Repeat(6, 0.055, i => Metal(Chance.Between(2300, 3300), 0.3) * (1 - 0.1 * i)) + Run(Celesta, 0.09, "A5 E6").At(0.1) * 0.6),
    ];
}
