namespace AudioData;

/// <summary>The jingles; a value's name is its clip's.</summary>
public enum EFFECT_Data
{
    effect_titleTouch,
    effect_episodeStart,
    effect_episodeClear,
    effect_puzzleClear,
    effect_gameOver,
}
