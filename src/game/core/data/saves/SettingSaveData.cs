namespace Coldbloom.Game.Core;

/// <summary>The player's settings.</summary>
public sealed class SettingSaveData
{
    public float volume_bgm, volume_sfx;
    public bool isVibration, isFrame60;

    /// <summary>The name of a <see cref="GameLanguage"/>.</summary>
    public string myLanguage = "";
}
