/*
 * Names the clips that AudioCtrl.Play_UI loads, as ui_popup gives "Audio/UI/ui_popup", so a value
 * and its clip must be renamed together, unusual spellings included.
 */
namespace AudioData;

/// <summary>The interface sounds; a value's name is its clip's.</summary>
public enum UI_Data
{
    ui_button_normal,
    ui_button_heavy,
    ui_button_light,
    ui_button_mainMenu,
    ui_episodeSelect,
    ui_popup,
    ui_getItem,
    ui_useItem_ready,
    ui_useItem_action,
    ui_unlock,
    ui_itemSelect,
    ui_itemAction_success,
    ui_itemAction_failed,
    ui_inventoryOpen,
    ui_step,
    ui_clear,
    ui_zoomView,
    ui_searchAbilty,
    ui_solution,
    ui_recharge,
    ui_recieve_gold,
}
