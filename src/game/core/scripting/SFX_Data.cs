namespace AudioData;

/// <summary>The scene and puzzle sounds, named as their clips are.</summary>
public enum SFX_Data
{
    sfx_none, sfx_equip_normal, sfx_equip_heavy,
    sfx_button_plastic_light, sfx_button_plastic_normal, sfx_button_plastic_heavy,
    sfx_button_metal_light, sfx_button_metal_normal, sfx_button_metal_heavy,
    sfx_button_screen_light, sfx_button_screen_normal, sfx_button_screen_heavy, sfx_button_screen_high,
    sfx_door_plastic_normal, sfx_door_plastic_heavy, sfx_door_metal_light, sfx_door_metal_normal, sfx_door_metal_heavy,
    sfx_door_electronic_normal, sfx_door_electronic_heavy, sfx_door_electronic_slide,
    sfx_step, sfx_interactive_metalWood, sfx_interactive_metal, sfx_drawer, sfx_lever, sfx_scroll,
    sfx_electronic_effect_1, sfx_electronic_effect_2, sfx_warter, sfx_cloth, sfx_explosion_inside, sfx_explosion_outdoor, sfx_locked,
    sfx_scifi_power_on, sfx_scifi_power_off, sfx_scifi_apear, sfx_zoom, sfx_failed_light, sfx_failed_normal, sfx_warning,
    sfx_power_up, sfx_pulse, sfx_stabilization, sfx_electronic_explosion, sfx_beep, sfx_rolling_rough, sfx_error, sfx_warpOn,
    sfx_zombie, sfx_flame,
}
