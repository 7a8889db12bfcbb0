namespace Coldbloom.Game.Core;

/// <summary>The display languages; the settings file stores a value's name.</summary>
public enum GameLanguage
{
    English,
    Japanese,
    Korean,
    ChineseSimplified,
    ChineseTraditional,
    Indonesian,
    Vietnamese,
    Thai,
    German,
    Spanish,
    French,
    Russian,
}
