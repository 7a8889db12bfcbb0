namespace Coldbloom.Platform;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters unless their rules forbid it.
/// Korean breaks at spaces. Thai text marks the gaps between its words with zero-width spaces.
/// </summary>
static class LineBreaks
{
    const string NeverStartsALine =
        "、。，．：；！？）］｝〕〉》」』】〗’”…‥・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％,.:;!?)]%";

    const string NeverEndsALine = "（［｛〔〈《「『【〖‘“([";

    public static bool IsGap(char character) => character is ' ' or '\u200B' or '\u3000' or '\n';

    /// <summary>Whether a new line may begin with the character at this index.</summary>
    public static bool MayStartAt(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsGap(after)) return false;
        if (IsGap(before)) return true;
        if (NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before)) return false;
        return (before is '-' or '—' or '/' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    static bool IsIdeographic(char character) =>
        character is >= '\u3001' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF01' and <= '\uFF60';
}
