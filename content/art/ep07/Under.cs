namespace Coldbloom.Art.Ep07;

/// <summary>What the places under the street share: their colours, and the marks that tie a clue to its lock.</summary>
static class Under
{
    public static readonly Ink Rose = 0xf2a08c, Dusk = 0x3a2a4e, Sodium = 0xffb35c, Moss = 0x6f8f4a, Slime = 0x9fd05a;
    public static readonly Ink Teal = Ink.Teal, DeepWater = 0x14302a, Enamel = 0xe6dcc0;
    public static readonly Material Iron = Material.Metal(0x4a4e4c), Concrete = Material.Stone(0x8a8a80);
    public static readonly Material Signal = Material.Painted(0xc8402c), Cream = Material.Painted(0xe2d6b4);

    /// <summary>The survey drop: the mark on the gate's keypad and on every plate that holds one of its digits.</summary>
    public static Shape DropMark(float x, float y, float size) =>
        Svg("M0 -1 C0.35 -0.45 0.62 -0.1 0.62 0.28 C0.62 0.64 0.34 0.9 0 0.9 " +
            "C-0.34 0.9 -0.62 0.64 -0.62 0.28 C-0.62 -0.1 -0.35 -0.45 0 -1 Z")
            .Transformed(SkiaSharp.SKMatrix.CreateScaleTranslation(size, size, x, y)) - Circle(x, y + size * 0.3f, size * 0.22f);

    /// <summary>The clock mark, on the shutter's dial and on the station clock.</summary>
    public static Shape ClockMark(float x, float y, float size) =>
        Ring(x, y, size, size * 0.78f)
        + Line(x, y, x, y - size * 0.6f).Thick(size * 0.14f)
        + Line(x, y, x + size * 0.45f, y).Thick(size * 0.14f);

    /// <summary>A clock face with only its hour hand and a long minute hand on twelve: it stopped on the hour.</summary>
    public static void ClockFace(Brush at, float x, float y, float radius, int hour, Ink face, Ink ink)
    {
        at.Fill(Circle(x, y, radius), Paint.Radial(face.Lighter(0.2f), face, face.Darker(0.2f)));
        at.Stroke(Circle(x, y, radius), ink.Alpha(0.8f), radius * 0.06f);
        for (var tick = 0; tick < 12; tick++)
        {
            var angle = tick * MathF.PI / 6;
            var (sin, cos) = MathF.SinCos(angle);
            var (inner, width) = tick == 0 ? (0.62f, 0.13f) : tick % 3 == 0 ? (0.72f, 0.08f) : (0.8f, 0.045f);
            at.Stroke(Line(x + sin * radius * inner, y - cos * radius * inner, x + sin * radius * 0.9f, y - cos * radius * 0.9f), ink,
                radius * width);
        }
        var (hs, hc) = MathF.SinCos(hour * MathF.PI / 6);
        at.Stroke(Line(x, y, x + hs * radius * 0.5f, y - hc * radius * 0.5f), ink, radius * 0.12f);
        at.Stroke(Line(x, y, x, y - radius * 0.78f), ink, radius * 0.06f);
        at.Fill(Circle(x, y, radius * 0.08f), ink);
    }

    /// <summary>A small enamel plate screwed to the brick, with the drop on it and a blank where its digit is shown.</summary>
    public static void Plate(Brush at, float x, float y, float size)
    {
        var plate = Around(x, y, size * 1.9f, size, size * 0.12f);
        at.Shadow(plate.Moved(4, 6), 8, 0.6f);
        at.Solid(plate, Cream, 2.5f, 3);
        at.Worn(plate, 1.4f);
        at.Fill(DropMark(x - size * 0.48f, y - size * 0.04f, size * 0.36f), 0x1f7f6c);
        at.Recess(Around(x + size * 0.38f, y, size * 0.78f, size * 0.8f, size * 0.08f), Material.Painted(0x1d2a2c), 2);
        foreach (var side in (float[])[-0.86f, 0.86f]) at.Screw(x + side * size, y - size * 0.32f, size * 0.06f);
    }

    /// <summary>A digit as the gate's keypad draws it: stencilled, in bloom teal on dark glass.</summary>
    public static void StencilDigit(Brush at, int digit, float x, float y, float height)
    {
        at.Glowing(() =>
        {
            at.Fill(Glyphs($"{digit}", x, y, height, mono: true), Ink.Teal.Alpha(0.35f), height * 0.12f);
            at.Fill(Glyphs($"{digit}", x, y, height, mono: true), 0xc9fff0);
        });
    }
}
