namespace Coldbloom.Art;

/// <summary>Hand tools' parts: bars with flats, knurled grips and crimped caps, lit from the upper left like the rest.</summary>
static class Tools
{
    static readonly Ink Dark = 0x02060b;

    /// <summary>A bar of six flats along a line: a shadowed lower flat, a broad middle one and a bright upper one, hard-edged.</summary>
    public static void HexBar(this Brush at, Shape line, Material material, float width, float lift = 0)
    {
        var ink = material.Ink;
        if (lift > 0) at.Stroke(line.Moved(lift * 0.4f, lift), Dark.Alpha(0.45f), width, lift * 0.5f + 1);
        at.Stroke(line, ink.Darker(0.72f), width);
        at.Stroke(line.Moved(-width * 0.03f, -width * 0.04f), ink.Darker(0.35f), width * 0.86f);
        at.Stroke(line.Moved(-width * 0.08f, -width * 0.1f), ((Paint)ink).With(material.Grain, material.Roughness), width * 0.56f);
        at.Stroke(line.Moved(-width * 0.15f, -width * 0.24f), ink.Lighter(0.55f), width * 0.24f);
        at.Stroke(line.Moved(-width * 0.17f, -width * 0.3f), Ink.White.Alpha(0.25f + material.Gloss * 0.6f), width * 0.07f);
    }

    /// <summary>
    /// A straight six-sided bar lying along x from left to right, a flat toward the eye: a lit upper flat, the front flat and a
    /// shadowed lower flat, their ends chamfered.
    /// </summary>
    public static void HexPrism(this Brush at, float left, float right, float y, float height, Material material, float chamfer = -1)
    {
        var (ink, c, top, upper, lower, bottom) = (material.Ink, chamfer < 0 ? height * 0.14f : chamfer, y - height / 2, y - height / 4,
            y + height / 4, y + height / 2);
        at.Fill(Poly(left + c, top, right - c, top, right, upper, left, upper), Paint.Down(ink.Lighter(0.7f), ink.Lighter(0.35f)));
        at.Fill(Rect(left, upper, right - left, lower - upper),
            ((Paint)Paint.Down(ink.Lighter(0.12f), ink, ink.Darker(0.2f))).With(material.Grain, material.Roughness));
        at.Fill(Poly(left, lower, right, lower, right - c, bottom, left + c, bottom), Paint.Down(ink.Darker(0.45f), ink.Darker(0.7f)));
        at.Stroke(Line(left + 2, upper, right - 2, upper), Ink.White.Alpha(0.3f + material.Gloss * 0.4f), 1.5f);
        at.Stroke(Line(left + 2, lower, right - 2, lower), Dark.Alpha(0.45f), 1.5f);
        at.Stroke(
            Poly(left + c, top, right - c, top, right, upper, right, lower, right - c, bottom, left + c, bottom, left, lower, left, upper),
            ink.Darker(0.75f).Alpha(0.8f), 1.5f);
    }

    /// <summary>The end of a hex bar seen at a slant: a six-sided face, squeezed across by this much, with a lit rim.</summary>
    public static void HexEnd(this Brush at, float x, float y, float radius, Material material, float angle = 0, float squeeze = 1)
    {
        var face = Polygon(x, y, radius, 6).Turned(angle).Scaled(squeeze, 1);
        at.Fill(face, material.Shaded(Paint.Slant, 0.35f, 0, -0.3f));
        at.Stroke(face, material.Ink.Darker(0.7f), Math.Max(1.5f, radius * 0.12f));
        at.Fill(Polygon(x, y, radius * 0.55f, 6).Turned(angle).Scaled(squeeze, 1), material.Ink.Lighter(0.25f).Alpha(0.5f), radius * 0.15f);
    }

    /// <summary>Fine ridges across a band, as on a knurled collar or a crimped cap.</summary>
    public static void Knurl(this Brush at, Shape band, float spacing, bool across = true)
    {
        at.Within(band, () =>
        {
            if (across)
            {
                for (var x = band.Left + spacing / 2; x < band.Right; x += spacing)
                {
                    at.Stroke(Line(x, band.Top, x, band.Bottom), Dark.Alpha(0.45f), spacing * 0.35f);
                    var lit = x + spacing * 0.35f;
                    at.Stroke(Line(lit, band.Top, lit, band.Bottom), Ink.White.Alpha(0.25f), spacing * 0.2f);
                }
                return;
            }
            for (var y = band.Top + spacing / 2; y < band.Bottom; y += spacing)
            {
                at.Stroke(Line(band.Left, y, band.Right, y), Dark.Alpha(0.45f), spacing * 0.35f);
                at.Stroke(Line(band.Left, y + spacing * 0.35f, band.Right, y + spacing * 0.35f), Ink.White.Alpha(0.25f), spacing * 0.2f);
            }
        });
    }

    /// <summary>A flat bar with a visible thickness: its side in shadow below and to the right, its face bevelled on top.</summary>
    public static void Plate(this Brush at, Shape face, Material material, float thickness, float bevel = 4)
    {
        at.DropShadow(face.Moved(thickness * 0.5f, thickness), thickness * 0.8f);
        foreach (var step in Spread(thickness, 1, (int)Math.Max(2, thickness / 2)))
        {
            at.Fill(face.Moved(step * 0.5f, step), material.Ink.Darker(0.55f + 0.2f * step / thickness));
        }
        at.Solid(face, material, bevel);
    }
}
