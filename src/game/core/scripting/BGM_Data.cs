namespace AudioData;

/// <summary>The music tracks, named as their clips are.</summary>
public enum BGM_Data
{
    bgm_none, bgm_title, bgm_menu, bgm_gameover, bgm_ep0, bgm_ep1, bgm_ep2, bgm_ep3, bgm_ep5, bgm_ep6, bgm_ep7, bgm_ep8,
    bgm_event_warning, bgm_event_discovery, bgm_event_tension, bgm_event_danger, bgm_clear,
}
