namespace Coldbloom.Art;

/// <summary>
/// What sets a thing into its place and shows the years it has stood there: the frame it is fitted in, the light that catches
/// its rim, the straps and glands that hold it, and the dust, rust, grime and worn marks round it. None of it invites a tap.
/// </summary>
static class Setting
{
    static readonly Ink EdgeDust = 0xcfc6b2, Grime = 0x1c140b;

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

    /// <summary>The dark line round a door or panel set in a frame, lit along its lower lip.</summary>
    public static void Gap(this Brush at, Shape outline, float width = 5)
    {
        at.Stroke(outline.Moved(1, 2), Ink.White.Alpha(0.1f), width * 0.6f);
        at.Stroke(outline, ((Ink)0x05080a).Alpha(0.85f), width);
    }

    /// <summary>A line of light where the key light catches a rim, brightest in its middle.</summary>
    public static void LitEdge(this Brush at, Shape line, Ink light, float width = 3, float strength = 0.5f)
    {
        at.Stroke(line, light.Alpha(strength * 0.35f), width * 2.4f, width);
        at.Stroke(line, Paint.Across(light.Alpha(0), light.Alpha(strength), light.Alpha(strength), light.Alpha(0)).At(0, 0.3f, 0.7f, 1),
            width * 0.7f);
    }

    /// <summary>A flat strap bent round a thing to hold it to the wall, with a screw at each foot.</summary>
    public static void Strap(this Brush at, float x, float top, float bottom, float width, Material material)
    {
        var strap = Rect(x - width / 2, top, width, bottom - top, 2);
        at.DropShadow(strap, 4);
        at.Solid(strap, material, 1.5f);
        at.Screw(x, top + width * 0.55f, width * 0.28f);
        at.Screw(x, bottom - width * 0.55f, width * 0.28f);
    }

    /// <summary>A rubber gland where a cable comes through a casing.</summary>
    public static void Gland(this Brush at, float x, float y, float radius)
    {
        at.Solid(Polygon(x, y, radius * 1.3f, 6), Material.DarkSteel, 1.5f, 2);
        at.Dome(Circle(x, y, radius), Material.Rubber);
        at.Fill(Circle(x, y, radius * 0.4f), 0x0a0c0e);
    }

    /// <summary>Grey dust settled on an upward face, thickest against the back and speckled where it has clumped.</summary>
    public static void Dust(this Brush at, Shape ledge, float amount = 1) => at.Within(ledge, () =>
    {
        Ink dust = 0xb8b2a4;
        at.Fill(ledge, Paint.Down(dust.Alpha(0.32f * amount), dust.Alpha(0.1f * amount), dust.Alpha(0.03f)));
        at.Specks(ledge, (int)(ledge.Width * ledge.Height / 260 * amount), dust, 0.55f);
    });

    /// <summary>Dust lying along the top of an edge, from left to right at this height, thicker in the middle of the run.</summary>
    public static void Dusted(this Brush at, float left, float right, float y, float depth = 8)
    {
        var band = Rect(left, y - depth * 0.2f, right - left, depth);
        at.Fill(band, Paint.Across(EdgeDust.Alpha(0), EdgeDust.Alpha(0.22f), EdgeDust.Alpha(0.3f), EdgeDust.Alpha(0.2f), EdgeDust.Alpha(0)),
            depth * 0.4f);
        at.Specks(band, (int)((right - left) / 9), EdgeDust, 0.5f);
    }

    /// <summary>Specks of dust clumped over an area, each as strong as <paramref name="heaviest"/> at the most.</summary>
    static void Specks(this Brush at, Shape area, int count, Ink dust, float heaviest)
    {
        for (var i = 0; i < count; i++)
        {
            var point = at.Dice.In(area);
            at.Fill(Circle(point.X, point.Y, at.Dice.Between(0.6f, 1.8f)), dust.Alpha(at.Dice.Between(0.2f, heaviest)));
        }
    }

    /// <summary>Rust that has bled from a fixing and run down the surface beneath it.</summary>
    public static void Bleed(this Brush at, float x, float y, float length, float width = 7, Ink? ink = null)
    {
        var rust = (ink ?? 0x7a3a16).Alpha(0.55f);
        at.Fill(Oval(x, y, width * 1.3f, width * 1.1f), rust.Alpha(0.4f), width * 0.6f);
        var wander = at.Dice.Within(width * 0.8f);
        at.Fill(Run(x, y, width * 0.7f, width * 0.15f, wander, length), Paint.Down(rust, rust.Alpha(0.35f), rust.Alpha(0)), width * 0.25f);
    }

    /// <summary>Rust that has bled down from an edge, from left to right at this height, in runs this long at most.</summary>
    public static void RustRuns(this Brush at, float left, float right, float y, float longest, int count = 8)
    {
        Ink rust = 0x7d4527;
        at.Fill(Rect(left, y - 4, right - left, 10), Paint.Down(rust.Alpha(0.45f), rust.Alpha(0)), 4);
        for (var i = 0; i < count; i++)
        {
            var (x, length, width) = (at.Dice.Between(left, right), longest * at.Dice.Between(0.25f, 1), at.Dice.Between(3, 9));
            at.Fill(Run(x, y, width, width * 0.3f, 0, length), Paint.Down(rust.Alpha(0.5f), rust.Darker(0.3f).Alpha(0.3f), rust.Alpha(0)), 2);
        }
    }

    /// <summary>A run of rust from this point, as wide across its head, narrowing to its foot, shifted sideways by this much.</summary>
    static Shape Run(float x, float y, float head, float foot, float shift, float length) =>
        Poly(x - head, y, x + head, y, x + shift + foot, y + length, x + shift - foot, y + length);

    /// <summary>Grime gathered in a band along the foot of a surface, where mops and boots have reached it.</summary>
    public static void Scuffed(this Brush at, Shape foot, int count = 12)
    {
        at.Fill(foot, Paint.Down(Grime.Alpha(0), Grime.Alpha(0.4f)));
        for (var i = 0; i < count; i++)
        {
            var point = at.Dice.In(foot);
            var length = at.Dice.Between(20, 70);
            at.Stroke(Curve(point.X, point.Y, point.X + length * 0.5f, point.Y - at.Dice.Between(-4, 4), point.X + length, point.Y),
                ((Ink)0x0a0806).Alpha(at.Dice.Between(0.15f, 0.35f)), at.Dice.Between(2, 6), 2);
        }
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

    /// <summary>A mark sprayed through a stencil: broken by the stencil's bridges, faded, and scraped where hands have passed.</summary>
    public static void Stencil(this Brush at, Shape mark, Ink ink, float fade = 0.7f)
    {
        var bridges = Group(Spread(mark.Left + mark.Width * 0.33f, mark.Right - mark.Width * 0.33f, 2)
            .Select(x => Rect(x - mark.Width * 0.02f, mark.Top - 2, mark.Width * 0.04f, mark.Height + 4)));
        at.Fill(mark - bridges, ink.Alpha(fade), 0.8f);
        at.Within(mark, () => at.Scratches(mark.Inset(-4), Math.Max(3, (int)(mark.Width / 14))));
        at.Fill(mark.Moved(2, 3) - mark, ink.Alpha(fade * 0.12f), 3);
    }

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
