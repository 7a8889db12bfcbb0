namespace Coldbloom.Art;

/// <summary>Things with depth, in a painting's space. Paint them from the back, and from the sides towards the vanishing point.</summary>
static class Solids
{
    const float OutlineStep = 3;

    /// <summary>A box from its top left back corner. It shows its front, and the faces that are turned to the vanishing point.</summary>
    public static void Box(
        this Brush at, float x, float y, float z, float width, float height, float depth, Material material, float bevel = 2.5f)
    {
        var space = at.Space;
        Shape level = Rect(x, z, width, depth), side = Rect(z, y, depth, height);
        var edge = material.Ink.Darker(0.8f).Alpha(0.5f);
        void Face(Shape face, Paint paint)
        {
            at.Fill(face, paint);
            at.Stroke(face, edge, 1);
        }

        if (y > space.VanishY) at.OnLevel(y, () => Face(level, material.Shaded(Paint.Down, -0.02f, 0.24f)));
        if (y + height < space.VanishY) at.OnLevel(y + height, () => Face(level, material.Shaded(Paint.Down, -0.68f, -0.52f)));
        if (x > space.VanishX) at.OnSide(x, () => Face(side, material.Shaded(Paint.Across, -0.5f, -0.24f)));
        if (x + width < space.VanishX) at.OnSide(x + width, () => Face(side, material.Shaded(Paint.Across, -0.58f, -0.36f)));
        at.Facing(z + depth, () => at.Solid(Rect(x, y, width, height), material, Math.Min(bevel, Math.Min(width, height) / 4)));
    }

    /// <summary>Any outline given depth from z forwards: rounded cabinets, arches, wheels, machine parts.</summary>
    public static void Prism(this Brush at, Shape outline, float z, float depth, Material material, float bevel = 3)
    {
        at.Walls(outline, z, z + depth, material, inside: false);
        at.Facing(z + depth, () => at.Solid(outline, material, bevel));
    }

    /// <summary>
    /// A hole of any outline that goes back from z: a doorway, niche, tunnel or open drawer. Its far end is painted by the
    /// caller.
    /// </summary>
    public static void Opening(
        this Brush at, Shape outline, float z, float depth, Material material, Action<Shape> paintFarEnd, Action? contents = null)
    {
        var mouth = at.Space.Project(outline, z);
        at.Within(mouth, () =>
        {
            at.Fill(mouth, material.Ink.Darker(0.7f));
            at.Facing(z - depth, () => paintFarEnd(outline));
            at.Walls(outline, z - depth, z, material, inside: true);
            contents?.Invoke();
        });
        at.InnerShadow(mouth, Math.Min(14, depth / 4), 0.55f);
    }

    /// <summary>A cylinder standing on the point (x, y, z).</summary>
    public static void Cylinder(this Brush at, float x, float y, float z, float radius, float height, Material material) =>
        at.Lathe(x, y, z, material, radius, 0, radius, height);

    /// <summary>A turned form standing on the point (x, y, z): pairs of radius and height above that point, from the bottom up.</summary>
    public static void Lathe(this Brush at, float x, float y, float z, Material material, params float[] profile)
    {
        Shape Disc(float radius, float height) => at.Disc(x, y - height, z, radius);
        var fromBelow = at.Space.Flatness(y - profile[^1] / 2, z) < 0;
        var rings = profile.Chunk(2).ToArray();
        if (fromBelow) Array.Reverse(rings);
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
        {
            var (run, rise) = fromBelow ? (to[0] - from[0], from[1] - to[1]) : (from[0] - to[0], to[1] - from[1]);
            var upwards = run / Math.Max(0.01f, MathF.Sqrt(run * run + rise * rise));
            var paint = material.Shade(upwards * (upwards > 0 ? 0.22f : 0.5f)).Round(Paint.Across);
            var slices = run == 0 ? 1 : Math.Clamp((int)(Math.Abs(rise) * at.Space.Scale(z) / 2.5f), 1, 40);
            for (var slice = 0; slice < slices; slice++)
            {
                Shape Ring(float t) => Disc(float.Lerp(from[0], to[0], t), float.Lerp(from[1], to[1], t));
                var (a, b) = (Ring(slice / (float)slices), Ring((slice + 1f) / slices));
                var band = a.MidY > b.MidY
                    ? Poly(b.Left, b.MidY, b.Right, b.MidY, a.Right, a.MidY + 0.6f, a.Left, a.MidY + 0.6f)
                    : Poly(a.Left, a.MidY - 0.6f, a.Right, a.MidY - 0.6f, b.Right, b.MidY, b.Left, b.MidY);
                at.Fill(Group(a, band, b), paint);
            }
        }
        var end = Disc(rings[^1][0], rings[^1][1]);
        if (at.Space.Flatness(y - rings[^1][1], z) < 0 != fromBelow) return;
        at.Fill(end, fromBelow ? material.Shaded(Paint.Down, -0.5f, -0.7f) : material.Shaded(Paint.Slant, 0.3f, 0.1f, -0.08f));
        at.Stroke(end, material.Ink.Lighter(0.6f).Alpha(0.5f), 1.2f);
    }

    /// <summary>Where a level circle about the point (x, y, z) lies in the picture.</summary>
    public static Shape Disc(this Brush at, float x, float y, float z, float radius)
    {
        var (middle, across) = (at.Space.Project(x, y, z), Math.Max(0.05f, radius * at.Space.Scale(z)));
        return Oval(middle.X, middle.Y, across, Math.Max(0.05f, across * Math.Abs(at.Space.Flatness(y, z))));
    }

    /// <summary>The shadow that a thing with this footprint, in (x, z), casts on the level at this height.</summary>
    public static void Grounded(this Brush at, float y, Shape footprint, float spread = 16)
    {
        at.Shadow(footprint.Inset(-spread).Moved(spread * 0.4f, spread * 0.6f).Transformed(at.Space.Level(y)), spread * 0.8f, 0.5f);
        at.Shadow(footprint.Inset(-spread * 0.2f).Transformed(at.Space.Level(y)), spread * 0.2f, 0.55f);
    }

    /// <summary>The faces that an outline sweeps between two depths, each shaded by the way it looks.</summary>
    static void Walls(this Brush at, Shape outline, float back, float front, Material material, bool inside)
    {
        var space = at.Space;
        foreach (var (a, b, normal) in Edges(outline, inside)
            .OrderByDescending(edge => Vector2.Distance((edge.A + edge.B) / 2, space.Vanish)))
        {
            if (Vector2.Dot(normal, space.Vanish - a) <= 0) continue;
            var face = Poly([space.Project(a.X, a.Y, back), space.Project(b.X, b.Y, back), space.Project(b.X, b.Y, front),
                space.Project(a.X, a.Y, front)]);
            var shade = -0.3f - 0.4f * normal.Y - 0.08f * normal.X + (normal.Y < 0 ? 0.08f * normal.Y * normal.Y : 0);
            var (from, to) = (Fraction(face, space.Project(a.X, a.Y, back)), Fraction(face, space.Project(a.X, a.Y, front)));
            var paint =
                material.Shaded(inks => new(PaintKind.Linear, inks, from, to), Math.Max(-0.9f, shade - (inside ? 0.35f : 0.14f)), shade);
            at.Fill(face, paint);
            at.Stroke(face, paint, 0.9f);
        }
    }

    /// <summary>An outline as straight edges, each with the direction that its face looks in.</summary>
    static IEnumerable<(Vector2 A, Vector2 B, Vector2 Normal)> Edges(Shape outline, bool inside)
    {
        foreach (var points in outline.Contours(OutlineStep))
        {
            var start = 0;
            for (var end = 1; end < points.Length; end++)
            {
                var along = Vector2.Normalize(points[end] - points[start]);
                if (end + 1 < points.Length && Vector2.Dot(along, Vector2.Normalize(points[end + 1] - points[end])) > 0.9985f) continue;
                var normal = new Vector2(along.Y, -along.X);
                var probe = points[(start + end) / 2] + normal * 1.5f;
                yield return (points[start], points[end], outline.Path.Contains(probe.X, probe.Y) == inside ? normal : -normal);
                start = end;
            }
        }
    }

    static Vector2 Fraction(Shape shape, Vector2 point) =>
        (point - new Vector2(shape.Left, shape.Top)) / Vector2.Max(new(shape.Width, shape.Height), new(0.01f));
}
