using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Coldbloom.Platform;

/// <summary>How one character is set; without a colour it takes the label's.</summary>
readonly record struct TextStyle(Colour? Colour, bool IsBold);

/// <summary>A text with its colour and bold tags taken out. Anything else in angle brackets stays as written.</summary>
sealed partial record RichText(string Plain, TextStyle[] Styles)
{
    public static RichText Unstyled(string text) => new(text, new TextStyle[text.Length]);

    public static RichText Parse(string text)
    {
        var (plain, styles, colours) = (new StringBuilder(), new List<TextStyle>(), new Stack<Colour>());
        var (from, isBold) = (0, false);
        foreach (Match tag in Tag().Matches(text))
        {
            Take(tag.Index);
            from += tag.Length;
            if (tag.Groups["rgb"].Success) colours.Push(Colour.Hex(uint.Parse(tag.Groups["rgb"].ValueSpan, NumberStyles.HexNumber)));
            else if (tag.Value == "</color>") colours.TryPop(out _);
            else isBold = tag.Value == "<b>";
        }
        Take(text.Length);
        return new(plain.ToString(), [.. styles]);

        void Take(int upTo)
        {
            plain.Append(text, from, upTo - from);
            styles.AddRange(Enumerable.Repeat(new TextStyle(colours.Count > 0 ? colours.Peek() : null, isBold), upTo - from));
            from = upTo;
        }
    }

    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})>|</color>|</?b>")]
    private static partial Regex Tag();
}
