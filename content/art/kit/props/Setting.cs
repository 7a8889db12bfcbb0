namespace Coldbloom.Art;

/// <summary>
/// What sets a close-up's subject into its place: the frame it is fitted in, the light that catches its rim, and the dust,
/// rust and marks that years leave around it. None of it invites a tap.
/// </summary>
static class Setting
{
    /// <summary>
    /// A frame fitted into the wall round a unit: a raised lip, and a dark gap where the unit sits in it. What lies inside
    /// the unit's outline is left as it was.
    /// </summary>
    public static void Surround(this Brush at, Shape unit, float width, Material material)
    {
        var (outer, gap) = (unit.Inset(-width), unit.Inset(-width * 0.28f));
        at.DropShadow(outer - unit, width * 0.5f);
        at.Solid(outer - gap, material, Math.Max(2, width * 0.12f));
        at.Recess(gap - unit, material.Shade(-0.7f), width * 0.3f);
        at.Worn(outer - gap, 0.8f);
    }

    /// <summary>A line of light where the key light catches a rim, brightest in its middle.</summary>
    public static void LitEdge(this Brush at, Shape line, Ink light, float width = 3, float strength = 0.5f)
    {
        at.Stroke(line, light.Alpha(strength * 0.35f), width * 2.4f, width);
        at.Stroke(line, Paint.Across(light.Alpha(0), light.Alpha(strength), light.Alpha(strength), light.Alpha(0)).At(0, 0.3f, 0.7f, 1),
            width * 0.7f);
    }

    /// <summary>Grey dust settled on an upward face, thickest against the back and speckled where it has clumped.</summary>
    public static void Dust(this Brush at, Shape ledge, float amount = 1) => at.Within(ledge, () =>
    {
        Ink dust = 0xb8b2a4;
        at.Fill(ledge, Paint.Down(dust.Alpha(0.32f * amount), dust.Alpha(0.1f * amount), dust.Alpha(0.03f)));
        for (var i = 0; i < (int)(ledge.Width * ledge.Height / 260 * amount); i++)
        {
            var point = at.Dice.In(ledge);
            at.Fill(Circle(point.X, point.Y, at.Dice.Between(0.6f, 1.8f)), dust.Alpha(at.Dice.Between(0.2f, 0.55f)));
        }
    });

    /// <summary>Rust that has bled from a fixing and run down the surface beneath it.</summary>
    public static void Bleed(this Brush at, float x, float y, float length, float width = 7, Ink? ink = null)
    {
        var rust = (ink ?? 0x7a3a16).Alpha(0.55f);
        at.Fill(Oval(x, y, width * 1.3f, width * 1.1f), rust.Alpha(0.4f), width * 0.6f);
        var wander = at.Dice.Within(width * 0.8f);
        at.Fill(Poly(x - width * 0.7f, y, x + width * 0.7f, y, x + wander + width * 0.15f, y + length, x + wander - width * 0.15f, y + length),
            Paint.Down(rust, rust.Alpha(0.35f), rust.Alpha(0)), width * 0.25f);
    }

    /// <summary>Digits or a symbol sprayed through a stencil: soft overspray round a worn, patchy mark.</summary>
    public static void SprayedMark(this Brush at, Shape mark, Ink ink, float strength = 0.6f)
    {
        at.Fill(mark, ink.Alpha(strength * 0.22f), Math.Max(2, mark.Height * 0.06f));
        at.Fill(mark, ink.Alpha(strength));
        at.Within(mark, () =>
        {
            at.Stains(mark, 4, Ink.Black.Alpha(0.3f));
            at.Scratches(mark, (int)(mark.Width / 12));
        });
    }

    /// <summary>A strip of printed labelling tape with digits on it, stuck on a little crooked and lifting at its right end.</summary>
    public static void TapeLabel(this Brush at, float x, float y, float width, string digits, float angle = 0, Ink? tape = null) =>
        at.Turned(angle, x, y, () =>
        {
            var height = width * 0.3f;
            var strip = Around(x, y, width, height, height * 0.12f);
            at.DropShadow(strip, 1.5f);
            at.Fill(strip, (Material.Plastic(tape ?? 0xd9d3c0)).Shaded(Paint.Down, 0.12f, -0.08f));
            at.Fill(Glyphs(digits, x, y, height * 0.52f, mono: true), ((Ink)0x1c2024).Alpha(0.85f));
            at.Fill(Rect(strip.Right - width * 0.12f, strip.Top, width * 0.12f, height), Ink.White.Alpha(0.18f));
            at.Worn(strip, 0.6f);
        });

    /// <summary>An old cobweb strung across a corner, its threads caught in the light.</summary>
    public static void Cobweb(this Brush at, float x, float y, float size, float angle = 0) => at.Turned(angle, x, y, () =>
    {
        var spokes = Spread(0, 90, 5).Select(degrees => Polar(x, y, size * at.Dice.Between(0.8f, 1.05f), degrees)).ToArray();
        Ink silk = ((Ink)0xd8dde0).Alpha(0.22f);
        at.Stroke(Group(spokes.Select(end => Line([new(x, y), end]))), silk, 1);
        foreach (var share in Spread(0.25f, 0.9f, 4))
        {
            var points = spokes.Select(end => Vector2.Lerp(new(x, y), end, share)).ToArray();
            at.Stroke(Group(points.Zip(points.Skip(1)).Select(pair => Curve(pair.First.X, pair.First.Y,
                (pair.First.X + pair.Second.X) / 2 - (pair.First.X - x) * 0.04f, (pair.First.Y + pair.Second.Y) / 2 - (pair.First.Y - y) * 0.04f,
                pair.Second.X, pair.Second.Y))), silk, 0.8f);
        }
    });
}
