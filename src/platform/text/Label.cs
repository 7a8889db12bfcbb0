using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>Text in its object's rectangle. It understands the tags &lt;color=#RRGGBB&gt; and &lt;b&gt;.</summary>
public sealed class Label(string text = "") : Graphic
{
    const float ShadowDrop = 0.06f, StrikeWidth = 0.07f;
    const float GlowStrength = 0.6f, GlowSpread = 0.16f, GlowHeft = 0.035f;

    TextLayout? layout;

    public string Text { get; set; } = text;
    public Font Font { get; set; } = Font.Sans;
    public float Size { get; set; } = 32;

    /// <summary>The smallest size that the text may shrink to in order to fit; without one it keeps its size.</summary>
    public float? MinSize { get; set; }

    /// <summary>One of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; init; } = true;
    public bool IsRich { get; init; } = true;

    /// <summary>From one line to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.32f;

    /// <summary>Extra space after each character, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>A dark copy beneath the text, for reading it over a picture.</summary>
    public bool HasShadow { get; init; }

    public bool IsStruckThrough { get; set; }

    /// <summary>Drawn heavier, over a soft glow of its own colour, so that a deep colour still reads on a dark ground.</summary>
    public bool Glows { get; set; }

    /// <summary>How many characters are drawn. The rest keep their places, so a reveal never reflows.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Whether the text fails to fit even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The point just after the last character, half way up its line, in the object's coordinates.</summary>
    public Vector2 EndOfText => Object.Rect.At(Anchor.TopLeft) + Layout.End * new Vector2(1, -1);

    /// <summary>The text line by line, as it is set.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(Layout.TextOf);

    TextLayout Layout => LayoutIn(Object.Size);

    internal override void Draw(Drawing drawing, SKRect box)
    {
        if (Text.Length == 0 || Colour.A <= 0) return;
        var set = LayoutIn(Object.Size);
        foreach (var (blob, colour) in set.Runs(VisibleCharacters))
        {
            if (HasShadow) drawing.Canvas.DrawText(blob, box.Left, box.Top + set.Size * ShadowDrop, drawing.Fill(new(0, 0, 0, Colour.A * 0.8f)));
            var ink = colour?.WithAlpha(Colour.A) ?? Colour;
            if (Glows) DrawGlow(drawing, blob, box, set.Size, ink);
            drawing.Canvas.DrawText(blob, box.Left, box.Top, drawing.Fill(ink));
        }
        for (var line = 0; IsStruckThrough && line < set.Lines.Count; line++)
        {
            var from = set.LineStart(line) + new Vector2(box.Left, box.Top + set.Size * StrikeWidth);
            drawing.Canvas.DrawLine(from.X, from.Y, from.X + set.Lines[line].Width * set.Size, from.Y, drawing.Stroke(Colour, set.Size * StrikeWidth));
        }
    }

    static void DrawGlow(Drawing drawing, SKTextBlob blob, SKRect box, float size, Colour ink)
    {
        var halo = drawing.Fill(ink.WithAlpha(ink.A * GlowStrength));
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * GlowSpread))
        {
            halo.MaskFilter = blur;
            drawing.Canvas.DrawText(blob, box.Left, box.Top, halo);
            halo.MaskFilter = null;
        }
        drawing.Canvas.DrawText(blob, box.Left, box.Top, drawing.Stroke(ink, size * GlowHeft));
    }

    TextLayout LayoutIn(Vector2 box)
    {
        var setting = new TextSetting(Text, IsRich, Font, Font.Language, Size, MinSize ?? Size, LineHeight, Tracking, Wraps, Alignment, box);
        return layout?.Setting == setting ? layout : layout = new(setting);
    }
}
