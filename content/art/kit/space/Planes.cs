using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>Lays flat painting on the planes of a space. Inside these calls, paint flat things only: no boxes or other solids.</summary>
static class Planes
{
    /// <summary>Paints in the back wall's coordinates, brought forward to a depth.</summary>
    public static void Facing(this Brush at, float z, Action paint) => at.Through(at.Space.Facing(z), paint);

    /// <summary>Paints on a floor, a table top or a ceiling at this height; the second coordinate is z.</summary>
    public static void OnLevel(this Brush at, float y, Action paint) => at.Through(at.Space.Level(y), paint);

    /// <summary>Paints on a side wall at this x; the first coordinate is z. Left of the vanishing point it reads mirrored.</summary>
    public static void OnSide(this Brush at, float x, Action paint) => at.Through(at.Space.Side(x), paint);

    /// <summary>Paints a rectangle of this size, from the origin, onto any four corners given clockwise from its top left.</summary>
    public static void OnQuad(this Brush at, float width, float height, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Action paint)
    {
        var (skew, right, down) = (a - b + c - d, b - c, d - c);
        var cross = right.X * down.Y - down.X * right.Y;
        var (g, h) = ((skew.X * down.Y - down.X * skew.Y) / cross, (right.X * skew.Y - skew.X * right.Y) / cross);
        var (u, v) = (b - a + g * b, d - a + h * d);
        at.Through(new SKMatrix(u.X, v.X, a.X, u.Y, v.Y, a.Y, g, h, 1).PreConcat(SKMatrix.CreateScale(1 / width, 1 / height)), paint);
    }

    /// <summary>
    /// Paints on a door that is hinged upright at (x, z) and stands at an angle: 0 is shut to the right, 90 straight out, 180
    /// to the left.
    /// </summary>
    public static void OnLeaf(this Brush at, float x, float y, float z, float width, float height, float angle, Action paint)
    {
        var (edge, space) = (Polar(x, z, width, angle), at.Space);
        at.OnQuad(
            width, height, space.Project(x, y, z), space.Project(edge.X, y, edge.Y), space.Project(edge.X, y + height, edge.Y),
                space.Project(x, y + height, z), paint);
    }
}
