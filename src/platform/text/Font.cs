namespace Coldbloom.Platform;

/// <summary>Shipped faces tried in order for each character, so that every font can show every language.</summary>
public sealed class Font
{
    const string Regular = "NotoSans-Regular.ttf", Heavy = "NotoSans-Bold.ttf", EastAsian = "NotoSansCJK-Regular.ttc";
    const string ThaiRegular = "NotoSansThai-Regular.ttf", ThaiHeavy = "NotoSansThai-Bold.ttf";

    public static readonly Font Sans = new(Regular, ThaiRegular), Bold = new(Heavy, ThaiHeavy), Mono = new("NotoSansMono-Bold.ttf", ThaiHeavy);
    public static readonly Font Japanese = new(Regular, ThaiRegular, 0), Korean = new(Regular, ThaiRegular, 1);
    public static readonly Font ChineseSimplified = new(Regular, ThaiRegular, 2), ChineseTraditional = new(Regular, ThaiRegular, 3);
    public static readonly Font Thai = new(ThaiRegular, Regular);

    readonly (string File, int Index)[] faces;

    Font(string first, string second, int eastAsianFace = 0) => faces = [(first, 0), (second, 0), (EastAsian, eastAsianFace)];

    /// <summary>
    /// The language of the game's text, as a tag such as "ja" or "zh-Hant". It picks the regional forms of Chinese
    /// characters in whichever font they are shown.
    /// </summary>
    public static string Language
    {
        get => Stage.Current.TextLanguage;
        set => Stage.Current.TextLanguage = value;
    }

    /// <summary>Whether any of the faces can show a character.</summary>
    public bool Has(int codePoint) => FaceFor(codePoint, "en").Has(codePoint);

    internal Typeface FaceFor(int codePoint, string language)
    {
        // Chinese and Japanese set their ellipses, dashes and quotation marks full width.
        var isWidePunctuation = codePoint is '…' or '—' or '“' or '”' or '‘' or '’' && language is "ja" or ['z', 'h', ..];
        foreach (var (file, index) in faces.AsSpan(isWidePunctuation ? faces.Length - 1 : 0))
        {
            if (Typeface.Load(file, index) is var face && face.Has(codePoint)) return face;
        }
        return Typeface.Load(faces[0].File, faces[0].Index);
    }
}
