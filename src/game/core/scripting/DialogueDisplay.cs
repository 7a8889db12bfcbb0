namespace Coldbloom.Game.Core;

/// <summary>What both dialogues share: a font for each kind of writing.</summary>
public abstract class DialogueDisplay : Component
{
    public Font font_en = Font.Sans, font_ko = Font.Korean, font_jp = Font.Japanese;
    public Font font_chs = Font.ChineseSimplified, font_cht = Font.ChineseTraditional, font_th = Font.Thai;

    protected Font LanguageFont => Choose(JsonData.instance.myGameLanguage, font_en, font_ko, font_chs, font_cht, font_th);

    /// <summary>The font in which the dialogues show a language, with the fonts that they are given to start with.</summary>
    public static Font FontOf(GameLanguage language) =>
        Choose(language, Font.Sans, Font.Korean, Font.ChineseSimplified, Font.ChineseTraditional, Font.Thai);

    /// <summary>Japanese shares the Korean font; the language of the text still picks its own forms of the characters.</summary>
    static Font Choose(GameLanguage language, Font en, Font ko, Font chs, Font cht, Font th) => language switch
    {
        GameLanguage.Japanese or GameLanguage.Korean => ko,
        GameLanguage.ChineseSimplified => chs,
        GameLanguage.ChineseTraditional => cht,
        GameLanguage.Thai => th,
        _ => en,
    };
}
