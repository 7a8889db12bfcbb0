/*
 * Judges by the outward normals of the edges, which are not of unit length, so only their signs
 * and ratios are used. Overlap seeks an edge of either outline with the whole other shape beyond
 * it. Entry narrows a ray to the stretch that lies inside every edge.
 */
namespace Coldbloom.Platform;

/// <summary>Tests on convex outlines, wound either way.</summary>
static class Convex
{
    public static bool Overlap(Vector2[] a, Vector2[] b) => !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    /// <summary>How far along a ray the outline is entered: 0 from inside, null if it is missed.</summary>
    public static float? Entry(Vector2[] outline, Vector2 origin, Vector2 direction)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var outward = Outward(outline, i);
            var (outside, approach) = (Vector2.Dot(origin - outline[i], outward), Vector2.Dot(direction, outward));
            if (outward == Vector2.Zero || (approach == 0 && outside > 0)) return null;
            if (approach < 0) enter = Math.Max(enter, -outside / approach);
            else if (approach > 0) leave = Math.Min(leave, -outside / approach);
        }
        // A square with corners at ±1, met from (-3, 0) along (1, 0), is entered at 2 and left at
        // 4, which gives 2.
        return enter <= leave ? enter : null;
    }

    static bool HasSeparatingEdge(Vector2[] outline, Vector2[] other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (outward, nearest) = (Outward(outline, i), float.MaxValue);
            foreach (var corner in other) nearest = Math.Min(nearest, Vector2.Dot(corner - outline[i], outward));
            // Zero counts as apart, so shapes that merely touch do not overlap.
            if (nearest >= 0) return true;
        }
        return false;
    }

    static Vector2 Outward(Vector2[] outline, int edge)
    {
        var along = outline[(edge + 1) % outline.Length] - outline[edge];
        var normal = new Vector2(along.Y, -along.X);
        // The next corner lies on the inner side of a convex outline, so a normal that points
        // towards it is flipped.
        return Vector2.Dot(normal, outline[(edge + 2) % outline.Length] - outline[edge]) > 0 ? -normal : normal;
    }
}
