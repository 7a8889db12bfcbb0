namespace Coldbloom.Game.Core;

/// <summary>The names by which folders, fonts and devices know the display languages.</summary>
public static class Languages
{
    static readonly (string Folder, string Tag)[] Names =
    [
        ("en", "en"), ("jp", "ja"), ("ko", "ko"), ("chs", "zh-Hans"), ("cht", "zh-Hant"), ("in", "id"),
        ("vi", "vi"), ("th", "th"), ("de", "de"), ("es", "es"), ("fr", "fr"), ("ru", "ru"),
    ];

    /// <summary>The folder of the language's text tables.</summary>
    public static string FolderCode(this GameLanguage language) => NamesOf(language).Folder;

    /// <summary>The language's standard tag, such as "ja".</summary>
    public static string Tag(this GameLanguage language) => NamesOf(language).Tag;

    /// <summary>The language for a device's locale, such as "fr-CA" or "zh_TW"; English if the game does not speak it.</summary>
    public static GameLanguage FromLocale(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        if (parts[0] == "in") return GameLanguage.Indonesian;
        if (parts[0] != "zh") return (GameLanguage)Math.Max(0, Array.FindIndex(Names, names => names.Tag == parts[0]));
        var isTraditional = parts is [_, "hant" or "tw" or "hk" or "mo", ..];
        return isTraditional ? GameLanguage.ChineseTraditional : GameLanguage.ChineseSimplified;
    }

    /// <summary>
    /// The locale in which a Linux or other POSIX system asks programs for their messages: the first of LC_ALL, LC_MESSAGES
    /// and LANG that is set, such as "de_DE.UTF-8". None is null; "C" and "POSIX" are English like any other unknown one.
    /// </summary>
    public static string? PosixLocale(Func<string, string?> variable) =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    static (string Folder, string Tag) NamesOf(GameLanguage language) => Names[(uint)language < Names.Length ? (int)language : 0];
}
