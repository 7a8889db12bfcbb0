namespace Coldbloom.Art;

/// <summary>Light that is seen in the air. To light the things around it as well, give the painting a lamp there.</summary>
static class Glows
{
    public static void Glow(this Brush at, float x, float y, float radius, Ink ink, float strength = 0.6f) =>
        at.Glow(Circle(x, y, radius), ink, strength);

    /// <summary>A soft light that fills an oval.</summary>
    public static void Glow(this Brush at, Shape oval, Ink ink, float strength = 0.6f)
    {
        var light = ink.Alpha(strength);
        at.Glowing(() => at.Fill(oval, Paint.Radial(light, light.Alpha(0.5f), light.Alpha(0.17f), light.Alpha(0.04f), light.Alpha(0))));
    }

    /// <summary>A shape that shines, with a halo.</summary>
    public static void Neon(this Brush at, Shape shape, Ink ink, float halo = 8) => at.Glowing(() =>
    {
        at.Fill(shape, ink.Alpha(0.55f), halo * 2);
        at.Fill(shape, ink.Alpha(0.8f), halo * 0.5f);
        at.Fill(shape, ink.Lighter(0.45f));
    });

    /// <summary>A shaft of light that widens and fades from one point to another.</summary>
    public static void Beam(this Brush at, Vector2 from, float fromWidth, Vector2 to, float toWidth, Ink ink, float strength = 0.3f)
    {
        var (length, angle) = (Vector2.Distance(from, to), float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y)));
        at.Glowing(() => at.At(from.X, from.Y, 1, angle, () =>
        {
            foreach (var share in (float[])[1, 0.62f, 0.3f])
            {
                var (near, far, light) = (fromWidth / 2 * MathF.Sqrt(share), toWidth / 2 * share, ink.Alpha(strength * 0.45f));
                at.Fill(Poly(-near, 0, near, 0, far, length, -far, length),
                    Paint.Down(light, light.Alpha(0.38f), light.Alpha(0.13f), light.Alpha(0)), toWidth * 0.02f);
            }
        }));
    }

    /// <summary>Dust, spores, snow or stars, hanging in the box around a shape.</summary>
    public static void Motes(this Brush at, Shape area, int count, Ink ink, float size = 2.2f) => at.Glowing(() =>
    {
        for (var i = 0; i < count; i++)
        {
            var (point, radius) = (at.Dice.In(area), size * at.Dice.Between(0.35f, 1));
            at.Fill(Circle(point.X, point.Y, radius), ink.Alpha(at.Dice.Between(0.25f, 0.9f)), radius * at.Dice.Between(0.15f, 0.7f));
        }
    });

    /// <summary>Banks of mist, smoke or cloud in the box around a shape.</summary>
    public static void Mist(this Brush at, Shape area, Ink ink, float strength = 0.25f, int banks = 14)
    {
        for (var i = 0; i < banks; i++)
        {
            var point = at.Dice.In(area);
            at.Glow(Oval(
                point.X, point.Y, area.Width * at.Dice.Between(0.15f, 0.35f), area.Height * at.Dice.Between(0.3f, 0.6f)), ink, strength);
        }
    }
}
