using System.Text;

namespace Coldbloom.Platform;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters unless their rules forbid it.
/// Korean breaks at spaces. Thai text marks the gaps between its words with zero-width spaces.
/// </summary>
static class LineBreaks
{
    /// <summary>
    /// Closing brackets and quotes, stops, commas and colons, marks that sound or repeat what goes before, small kana,
    /// and the signs that follow a number: full width, half width, the small forms of Traditional Chinese, and Latin.
    /// </summary>
    const string NeverStartsALine =
        "、。，．：；！？）］｝〕〉》」』】〗〙〛〞〟｠»’”…‥・·‧ー～〜゠‐–々〻ゝゞヽヾ゛゜"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡｣､･ｧｨｩｪｫｬｭｮｯｰ"
        + "﹐﹑﹒﹔﹕﹖﹗﹚﹜﹞﹂﹄︰"
        + "‼⁇⁈⁉％‰℃°′″¢,.:;!?)]}%";

    /// <summary>Opening brackets and quotes, and the signs that stand before a number.</summary>
    const string NeverEndsALine = "（［｛〔〈《「『【〖〘〚〝｟«‘“｢﹙﹛﹝﹁﹃＄￥￡([{$£¥";

    public static bool IsGap(char character) => character is ' ' or '\u200B' or '\u3000' or '\n';

    /// <summary>Whether a new line may begin with the character at this index.</summary>
    public static bool MayStartAt(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsGap(after)) return false;
        if (IsGap(before)) return true;
        if (NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before)) return false;
        Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out var previous, out _);
        Rune.DecodeFromUtf16(text.AsSpan(index), out var next, out _);
        return (before is '-' or '—' or '/' && char.IsLetter(after)) || IsIdeographic(previous.Value) || IsIdeographic(next.Value);
    }

    /// <summary>Chinese characters, kana and the full-width and half-width forms, between any two of which a line may break.</summary>
    static bool IsIdeographic(int codePoint) => codePoint
        is >= 0x2E80 and <= 0x2FDF or >= 0x3001 and <= 0x30FF or >= 0x31C0 and <= 0x31FF or >= 0x3400 and <= 0x9FFF
        or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE6F or >= 0xFF01 and <= 0xFF9F or >= 0x20000 and <= 0x3FFFF;
}
