using System.Globalization;
using System.Text;

namespace Coldbloom.Platform;

/// <summary>A stretch of glyphs on one line, and its width in ems without the gaps at its end.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs. Everything is in ems, so one shaping serves every size.</summary>
sealed class ShapedText
{
    public ShapedText(RichText text, Font font, string language, float tracking)
    {
        Text = text;
        var (start, face) = (0, default(Typeface));
        for (var index = 0; index < text.Plain.Length;)
        {
            Rune.DecodeFromUtf16(text.Plain.AsSpan(index), out var rune, out var length);
            var followsOn = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var next = face is not null && followsOn ? face : (text.Styles[index].IsBold ? Font.Bold : font).FaceFor(rune.Value, language);
            if (next != face)
            {
                face?.Shape(text.Plain, start, index - start, language, Glyphs);
                (start, face) = (index, next);
            }
            index += length;
        }
        face?.Shape(text.Plain, start, text.Plain.Length - start, language, Glyphs);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Advance > 0) Glyphs[i] = Glyphs[i] with { Advance = Glyphs[i].Advance + tracking };
        }
    }

    public RichText Text { get; }
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Breaks the glyphs into lines. A word wider than a line is cut where it must be, and reported.</summary>
    public List<TextLine> Wrap(float width, out bool cutAWord)
    {
        List<TextLine> lines = [];
        var (start, lastChance, used) = (0, 0, 0f);
        cutAWord = false;
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var character = Text.Plain[Glyphs[i].Character];
            var startsCluster = i > start && Glyphs[i].Character != Glyphs[i - 1].Character;
            if (startsCluster && LineBreaks.MayStartAt(Text.Plain, Glyphs[i].Character)) lastChance = i;
            used += Glyphs[i].Advance;
            if (character != '\n' && (used <= width || !startsCluster || LineBreaks.IsGap(character))) continue;

            var end = character == '\n' ? i + 1 : lastChance > start ? lastChance : i;
            cutAWord |= character != '\n' && lastChance <= start;
            lines.Add(Line(start, end));
            (start, used, i) = (end, 0, end - 1);
        }
        lines.Add(Line(start, Glyphs.Count));
        return lines;
    }

    TextLine Line(int start, int end)
    {
        while (end > start && LineBreaks.IsGap(Text.Plain[Glyphs[end - 1].Character])) end--;
        return new(start, end, Glyphs[start..end].Sum(glyph => glyph.Advance));
    }
}
