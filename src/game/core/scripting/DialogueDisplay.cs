namespace Coldbloom.Game.Core;

/// <summary>What both dialogues share: a font for each kind of writing.</summary>
public abstract class DialogueDisplay : Component
{
    public Font font_en = Font.Sans, font_ko = Font.Korean, font_jp = Font.Japanese;
    public Font font_chs = Font.ChineseSimplified, font_cht = Font.ChineseTraditional, font_th = Font.Thai;

    protected Font LanguageFont => JsonData.instance.myGameLanguage switch
    {
        GameLanguage.Japanese or GameLanguage.Korean => font_ko,
        GameLanguage.ChineseSimplified => font_chs,
        GameLanguage.ChineseTraditional => font_cht,
        GameLanguage.Thai => font_th,
        _ => font_en,
    };
}
