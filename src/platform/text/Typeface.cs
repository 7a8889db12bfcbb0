/*
 * Loads font faces and shapes text with them. Load keeps one instance for each file and index,
 * holding both the outlines to draw and a HarfBuzz font made from the same data, so the glyph ids
 * that Shape yields fit the outlines. Shape's measures are divided by the units per em, which
 * makes them valid at any size.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Coldbloom.Platform;

/// <summary>One face of a shipped font file, for shaping and for drawing.</summary>
sealed class Typeface
{
    static readonly ConcurrentDictionary<(string, int), Typeface> Loaded = new();

    readonly Hb.Font shaper;
    readonly float unitsPerEm;

    Typeface(string file, int index)
    {
        var path = Path.Combine(Resources.Folder, "fonts", file);
        Outlines = SKTypeface.FromFile(path, index) ?? throw new FileNotFoundException("A font is missing.", path);
        using var blob = Outlines.OpenStream().ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        // The HarfBuzz font holds its own reference to the face, and the face to the blob, so both
        // can be disposed when the constructor ends.
        shaper = new(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public static Typeface Load(string file, int index) => Loaded.GetOrAdd((file, index), static key => new(key.Item1, key.Item2));

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of one stretch of a text, measured in ems.</summary>
    public void Shape(string text, int start, int length, string language, List<Glyph> glyphs)
    {
        using var buffer = new Hb.Buffer();
        // Clusters count from the start of the whole text, not of the stretch: with start 10, the
        // first character has cluster 10.
        buffer.AddUtf16(text, start, length);
        buffer.Language = new(language);
        // This fills in the direction and script from the text, so it must follow AddUtf16.
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Fonts measure y upwards and layouts downwards, hence the minus.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / unitsPerEm, offset));
        }
    }
}

/// <summary>A shaped glyph; <paramref name="Character"/> is where its cluster begins in the text.</summary>
readonly record struct Glyph(Typeface Face, ushort Id, int Character, float Advance, Vector2 Offset);
