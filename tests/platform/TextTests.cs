/*
 * Checks line breaking, glyph choice, shrinking and timed reveal of text in several scripts. Some
 * tests lay out a Label in a box of known width and read its lines; others ask LineBreaks or
 * ShapedText directly. The language is given either through Font.Language or as a tag, and it
 * decides both where a line may break and which form of a character is drawn.
 */
namespace Coldbloom.Tests;

public sealed class TextTests : PlatformTest
{
    const float Em = 40;

    /// <summary>
    /// Widths are in ems, and a bar in the expected text marks a line's end. Spaces and zero-width
    /// spaces vanish at a break but stay inside a line. In the Chinese case four characters would
    /// fit, but the comma would then start the next line, so the character before it moves down
    /// too. In the last case known tags disappear, while a lone bracket and the unclosed tag stay
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("en", 6, "The blast door is ice-cold.", "The blast|door is ice-|cold.")]
    [InlineData("vi", 6, "Cánh cửa đã bị đóng băng.", "Cánh cửa đã|bị đóng|băng.")]
    [InlineData("ru", 8, "Дверь намертво примёрзла.", "Дверь|намертво|примёрзла.")]
    [InlineData("th", 4, "ประตู\u200Bถูก\u200Bน้ำแข็ง\u200Bเกาะ", "ประตู\u200Bถูก|น้ำแข็ง|เกาะ")]
    [InlineData("zh-Hans", 4, "门被冻住，打不开。", "门被冻|住，打不|开。")]
    [InlineData("ja", 4, "扉には「ロック」がある。", "扉には|「ロッ|ク」があ|る。")]
    [InlineData("ko", 5, "문이 꽁꽁 얼어붙었다.", "문이 꽁꽁|얼어붙었다.")]
    [InlineData("en", 20, "One\n\n<color=#FF0000>two</color> <b>3</b> < <i>4", "One||two 3 < <i>4")]
    public void Lines_break_where_their_script_allows(string language, float ems, string text, string lines)
    {
        // One unit of slack lets a line of exactly the given number of full-width characters fit.
        var label = Start().Child().Place(0, 0, ems * Em + 1, 400).Add(new Label(text) { Size = Em });
        // Set after the label is made, so the lines must follow the language in force when they
        // are read.
        Font.Language = language;

        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.False(label.Overflows);
        Assert.All(text.Where(char.IsLetter), letter => Assert.True(Font.Sans.Has(letter)));
    }

    [Theory]
    [InlineData("ja", "、。，．：；！？）］｝〕〉》」』】〙〗〟｠»’”…‥・ー～〜゠‐々〻ゝゞヽヾぁっゃゕゖァッャヵヶㇰㇿ｡｣､･ｧｯｰ‼⁉", "（［｛〔〈《「『【〘〖｟«‘“｢")]
    [InlineData("zh-Hans", "，。、：；！？）》」』】〕〗·％‰℃°…", "（《「『【〔〖“‘＄￥")]
    [InlineData("zh-Hant", "，。、：；！？）」』》〉﹐﹑﹒﹔﹕﹖﹗﹚﹜﹞﹂﹄‧〞…", "（「『《〈﹙﹛﹝﹁﹃〝")]
    public void Chinese_and_japanese_keep_their_marks_off_the_wrong_end_of_a_line(string language, string neverFirst, string neverLast)
    {
        // Positions count UTF-16 units: the rare character is a surrogate pair, so the place after
        // it is 2.
        Assert.True(LineBreaks.MayStartAt("字字", 1) && LineBreaks.MayStartAt("字𠀋", 1) && LineBreaks.MayStartAt("𠀋字", 2), language);
        Assert.False(LineBreaks.MayStartAt("字——", 2) || LineBreaks.MayStartAt("字……", 2), "a doubled dash or ellipsis is split");
        Assert.All(neverFirst, mark => Assert.False(LineBreaks.MayStartAt($"字{mark}", 1), $"{mark} starts a line"));
        // Asks whether the character after the mark may start a line, which is the same as the
        // mark ending one.
        Assert.All(neverLast, mark => Assert.False(LineBreaks.MayStartAt($"{mark}字", 1), $"{mark} ends a line"));
    }

    /// <summary>直 is drawn one way in Japanese and Korean and another in Chinese, 次 apart in Japanese and Korean, 骨 apart in the two Chinese.</summary>
    [Fact]
    public void Each_east_asian_language_draws_its_own_forms_of_the_characters()
    {
        Start();
        (GameLanguage Language, string Tag)[] languages =
            [(GameLanguage.Japanese, "ja"), (GameLanguage.Korean, "ko"), (GameLanguage.ChineseSimplified, "zh-Hans"), (GameLanguage.ChineseTraditional, "zh-Hant")];
        foreach (var font in languages.Select(language => DialogueDisplay.FontOf(language.Language)).Append(Font.Sans))
        {
            var forms = languages.Select(language => string.Join(',', new ShapedText(RichText.Unstyled("直次骨"), font, language.Tag, 0).Glyphs.Select(glyph => glyph.Id)));
            // Four different strings mean that any two languages differ in at least one of the
            // three glyphs.
            Assert.Equal(4, forms.Distinct().Count());
        }
    }

    /// <summary>
    /// The word is too wide for 300 units at size 40 and still at 36, so it is cut over two lines;
    /// a minimum of 20 leaves room to fit it on one.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(36f, true)]
    [InlineData(20f, false)]
    public void Text_shrinks_as_far_as_it_may_before_it_cuts_a_word(float? minSize, bool overflows)
    {
        var label = Start().Child().Place(0, 0, 300, 400).Add(new Label("Lebenserhaltungssystem") { Size = Em, MinSize = minSize });

        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(overflows ? 2 : 1, label.Lines.Count());
    }

    [Fact]
    public void A_reveal_counts_characters_and_not_tags()
    {
        var box = Start().Child().Place(0, 0, 900, 100);
        var reveal = box.Add(new TextReveal(box.Add(new Label())) { CharactersPerSecond = 10 });

        reveal.Begin("<color=#FF0000>0123456789</color>");
        // Ten characters at ten a second take one second, so 0.9 is just before the end and 1.1
        // just after. With the tags counted there would be 33, and the reveal would still be
        // running.
        Game.Wait(0.9);
        Assert.True(reveal.IsRevealing);
        Game.Wait(0.2);
        Assert.Equal(RevealState.Finished, reveal.State);
    }
}
