/*
 * Fits a label's text into a box and turns it into drawable runs of glyphs. The constructor shapes
 * the text once, in ems, then wraps it at falling sizes until it fits or the smallest size is
 * reached, where Overflows may stay true. LineStart places a line in the box, PlacedGlyphs walks
 * each line from there, and Runs groups the glyphs into blobs, kept until another character count
 * is asked for.
 */
using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>All that decides where a label's glyphs go.</summary>
readonly record struct TextSetting(
    string Text, bool IsRich, Font Font, string Language, float Size, float MinSize, float LineHeight, float Tracking,
    bool Wraps, Vector2 Alignment, Vector2 Box);

/// <summary>A text set in a box, at the largest size that fits. Its coordinates run from the box's top left, y down.</summary>
sealed class TextLayout
{
    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    const float BaselineDrop = 0.36f;

    readonly TextSetting setting;
    readonly ShapedText shaped;
    List<(SKTextBlob Blob, Colour? Colour)> runs = [];
    int runsShow = -1;

    public TextLayout(TextSetting setting)
    {
        this.setting = setting;
        var text = setting.IsRich ? RichText.Parse(setting.Text) : RichText.Unstyled(setting.Text);
        shaped = new(text, setting.Font, setting.Language, setting.Tracking);
        // Shaping is in ems, so a smaller size needs only a new wrap. The steps end exactly on the
        // minimum: from 20 down to 17.5 they are 20, 19, 18 and 17.5.
        for (Size = setting.Size; ; Size = Math.Max(setting.MinSize, Size - 1))
        {
            Lines = shaped.Wrap(setting.Wraps ? setting.Box.X / Size : float.MaxValue, out var cutAWord);
            var height = (1 + (Lines.Count - 1) * setting.LineHeight) * Size;
            Overflows = cutAWord || height > setting.Box.Y + 0.5f || Lines.Max(line => line.Width) * Size > setting.Box.X + 0.5f;
            if (!Overflows || Size <= setting.MinSize) break;
        }
    }

    public TextSetting Setting => setting;
    public float Size { get; }
    public bool Overflows { get; }
    public List<TextLine> Lines { get; }
    public string PlainText => shaped.Text.Plain;

    /// <summary>The middle of the last line's right end.</summary>
    public Vector2 End => LineStart(Lines.Count - 1) + new Vector2(Lines[^1].Width * Size, 0);

    public string TextOf(TextLine line) => line.Start == line.End ? ""
        : PlainText[shaped.Glyphs[line.Start].Character..(line.End < shaped.Glyphs.Count ? shaped.Glyphs[line.End].Character : ^0)];

    /// <summary>The middle of a line's left end.</summary>
    public Vector2 LineStart(int line)
    {
        var pitch = Size * setting.LineHeight;
        var spare = setting.Box - new Vector2(Lines[line].Width * Size, Lines.Count * pitch);
        // Alignment 1 is right and top, and y runs down, hence the 1 - Y. In a box 100 high, two
        // lines of pitch 24 aligned at 0.5 leave 52 spare, so the first line's middle is at 26 +
        // 12 = 38.
        return new(spare.X * setting.Alignment.X, spare.Y * (1 - setting.Alignment.Y) + (line + 0.5f) * pitch);
    }

    /// <summary>The first so many characters, as runs of one face and colour.</summary>
    public List<(SKTextBlob Blob, Colour? Colour)> Runs(int characters)
    {
        if (characters == runsShow) return runs;
        // This frees the blobs of the list returned before, so that list must not be drawn once
        // another count has been asked for.
        foreach (var run in runs) run.Blob.Dispose();
        runsShow = characters;
        // Positions come from the whole text, so glyphs stay put as more appear. A ligature shows
        // whole as soon as its first character counts.
        return runs = [.. PlacedGlyphs()
            .Where(placed => placed.Glyph.Character < characters)
            .GroupBy(placed => (placed.Glyph.Face, shaped.Text.Styles[placed.Glyph.Character].Colour))
            .Select(run => (Blob(run.Key.Face, [.. run]), run.Key.Colour))];
    }

    IEnumerable<(Glyph Glyph, SKPoint At)> PlacedGlyphs()
    {
        for (var line = 0; line < Lines.Count; line++)
        {
            var pen = LineStart(line) + new Vector2(0, BaselineDrop * Size);
            foreach (var glyph in shaped.Glyphs[Lines[line].Start..Lines[line].End])
            {
                yield return (glyph, new(pen.X + glyph.Offset.X * Size, pen.Y + glyph.Offset.Y * Size));
                pen.X += glyph.Advance * Size;
            }
        }
    }

    SKTextBlob Blob(Typeface face, (Glyph Glyph, SKPoint At)[] glyphs)
    {
        using var font = new SKFont(face.Outlines, Size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs.Select(placed => placed.Glyph.Id)], font, [.. glyphs.Select(placed => placed.At)]);
        // Build gives null only when nothing was added, and a group holds at least one glyph.
        return builder.Build()!;
    }
}
