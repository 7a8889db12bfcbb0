namespace Coldbloom.Art;

/// <summary>Gives flat shapes body. The light is taken to come from above and a little to the left.</summary>
static class Surfaces
{
    static readonly Ink Dark = 0x02060b;

    /// <summary>A raised plate with a lit upper edge. It casts a shadow if it is lifted off what is behind it.</summary>
    public static void Solid(this Brush at, Shape shape, Material material, float bevel = 3, float lift = 0)
    {
        if (lift > 0) at.DropShadow(shape, lift);
        at.Fill(shape, material.Shaded(Paint.Down, 0.1f, 0, -0.24f));
        if (material.Gloss > 0.2f) at.Sheen(shape, material.Gloss * 0.2f);
        at.Bevel(shape, bevel, material.Ink.Lighter(0.75f).Alpha(0.45f + material.Gloss * 0.4f));
    }

    /// <summary>A hollow sunk into its surroundings, shadowed from its upper edge.</summary>
    public static void Recess(this Brush at, Shape shape, Material material, float depth = 6)
    {
        at.Fill(shape.Moved(depth * 0.1f, Math.Min(3, depth * 0.35f)), Ink.White.Alpha(0.2f));
        at.Fill(shape, material.Shaded(Paint.Down, -0.3f, -0.08f));
        at.InnerShadow(shape, depth);
    }

    /// <summary>A cylinder seen from the side: upright if it is taller than it is wide, unless told otherwise.</summary>
    public static void Rod(this Brush at, Shape shape, Material material, bool? upright = null, float lift = 0)
    {
        if (lift > 0) at.DropShadow(shape, lift);
        at.Fill(shape, material.Round(upright ?? shape.Height > shape.Width ? Paint.Across : Paint.Down));
        at.Stroke(shape, material.Ink.Darker(0.8f).Alpha(0.5f), 1);
    }

    /// <summary>A ball or a dome.</summary>
    public static void Dome(this Brush at, Shape shape, Material material, float lift = 0)
    {
        if (lift > 0) at.DropShadow(shape, lift);
        at.Fill(shape, material.Shaded(Paint.Domed, 0.2f + material.Gloss * 0.5f, 0, -0.35f, -0.7f).At(0, 0.35f, 0.72f, 1));
        var size = Math.Min(shape.Width, shape.Height);
        var glint = Oval(shape.Left + shape.Width * 0.34f, shape.Top + shape.Height * 0.25f, size * 0.13f, size * 0.07f).Turned(-32);
        if (material.Gloss > 0.2f) at.Fill(glint, Ink.White.Alpha(material.Gloss * 0.8f), size * 0.02f);
    }

    /// <summary>Any outline, swollen: cloth, cushions, food, stones, moulded tools.</summary>
    public static void Plump(this Brush at, Shape shape, Material material, float roundness = 14, float lift = 0)
    {
        if (lift > 0) at.DropShadow(shape, lift);
        at.Fill(shape, material.Shaded(Paint.Slant, 0.08f, 0, -0.15f));
        at.Within(shape, () =>
        {
            var outside = shape.Surround(roundness * 4);
            at.Fill(outside.Moved(roundness * 0.45f, roundness * 0.7f),
                material.Ink.Lighter(0.5f).Alpha(0.4f + material.Gloss * 0.5f), roundness * 0.35f);
            at.Fill(outside.Moved(-roundness * 0.55f, -roundness), material.Ink.Darker(0.85f).Alpha(0.75f), roundness * 0.7f);
            at.Stroke(shape, material.Ink.Darker(0.7f).Alpha(0.6f), roundness * 0.22f, roundness * 0.1f);
        });
    }

    /// <summary>A round bar, hose or cable that follows a line.</summary>
    public static void Tube(this Brush at, Shape line, Material material, float width, float lift = 0)
    {
        if (lift > 0) at.Stroke(line.Moved(lift * 0.4f, lift), Dark.Alpha(0.45f), width, lift * 0.5f + 1);
        at.Stroke(line, material.Ink.Darker(0.68f), width);
        at.Stroke(line.Moved(-width * 0.06f, -width * 0.07f), ((Paint)material.Ink.Darker(0.2f)).With(material.Grain, material.Roughness),
            width * 0.7f, width * 0.05f);
        at.Stroke(line.Moved(-width * 0.14f, -width * 0.16f), material.Ink.Lighter(0.1f), width * 0.32f, width * 0.08f);
        at.Stroke(line.Moved(-width * 0.19f, -width * 0.21f), material.Ink.Lighter(0.8f).Alpha(0.15f + material.Gloss * 0.7f),
            width * 0.09f, width * 0.035f);
    }

    /// <summary>A pane over whatever is painted behind it.</summary>
    public static void Glass(this Brush at, Shape shape, Ink? tint = null)
    {
        var ink = tint ?? 0xa8d8e6;
        at.Fill(shape, Paint.Slant(ink.Alpha(0.2f), ink.Alpha(0.04f), ink.Alpha(0.12f)));
        at.Within(shape, () =>
        {
            var lean = shape.Height * 0.5f;
            foreach (var (share, width) in new[] { (0.3f, 0.13f), (0.47f, 0.035f) })
            {
                var (x, across) = (shape.Left + shape.Width * share, shape.Width * width);
                var streak = Poly(x, shape.Top, x + across, shape.Top, x + across - lean, shape.Bottom, x - lean, shape.Bottom);
                at.Fill(streak, Paint.Down(Ink.White.Alpha(0.15f), Ink.White.Alpha(0.02f)));
            }
            at.Stroke(shape, Paint.Slant(Ink.White.Alpha(0.45f), Ink.White.Alpha(0.05f), Ink.White.Alpha(0.2f)), 3);
        });
    }

    /// <summary>Cuts a shape, such as digits, into the surface behind it.</summary>
    public static void Engrave(this Brush at, Shape shape, float depth = 1.5f)
    {
        at.Fill(shape.Moved(depth * 0.5f, depth), Ink.White.Alpha(0.3f));
        at.Fill(shape, Dark.Alpha(0.75f));
    }

    /// <summary>A dark joint with a lit lower lip.</summary>
    public static void Seam(this Brush at, Shape line, float width = 2, float strength = 1)
    {
        at.Stroke(line.Moved(width * 0.8f, width * 0.8f), Ink.White.Alpha(0.12f * strength), width * 0.7f);
        at.Stroke(line, Dark.Alpha(0.6f * strength), width);
    }

    public static void Shadow(this Brush at, Shape shape, float blur, float darkness = 0.55f) => at.Fill(shape, Dark.Alpha(darkness), blur);

    public static void DropShadow(this Brush at, Shape shape, float lift)
    {
        at.Shadow(shape.Moved(lift * 0.45f, lift), lift * 0.75f, 0.5f);
        at.Shadow(shape.Moved(lift * 0.1f, lift * 0.25f), lift * 0.2f, 0.35f);
    }

    /// <summary>Darkens a shape along the inside of its edge, most at the top.</summary>
    public static void InnerShadow(this Brush at, Shape shape, float depth, float darkness = 0.8f) =>
        at.Within(shape, () => at.Shadow(shape.Surround(depth * 4).Moved(depth * 0.35f, depth * 0.8f), depth * 0.7f, darkness));

    public static void Bevel(this Brush at, Shape shape, float width, Ink light)
    {
        if (width <= 0) return;
        at.Within(shape, () =>
        {
            var outside = shape.Surround(width * 4);
            at.Fill(outside.Moved(width * 0.55f, width), light, width * 0.22f);
            at.Shadow(outside.Moved(-width * 0.7f, -width * 1.1f), width * 0.3f, 0.5f);
        });
        at.Stroke(shape, Dark.Alpha(0.5f), Math.Min(1.4f, width * 0.5f));
    }

    public static void Sheen(this Brush at, Shape shape, float strength)
    {
        Ink none = Ink.White.Alpha(0), shine = Ink.White.Alpha(strength);
        at.Fill(shape, Paint.Slant(none, shine, none, shine.Alpha(0.35f), none).At(0.02f, 0.24f, 0.46f, 0.62f, 0.75f));
    }

    /// <summary>The shading across a cylinder: a highlight, a dark side, and light thrown back at its edge.</summary>
    public static Paint Round(this Material material, Func<Ink[], Paint> direction) =>
        material.Shaded(direction, -0.4f, 0.02f, 0.14f + material.Gloss * 0.55f, 0, -0.36f, -0.66f, -0.45f)
            .At(0, 0.15f, 0.28f, 0.42f, 0.68f, 0.9f, 1);
}
