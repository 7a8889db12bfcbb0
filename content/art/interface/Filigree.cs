/*
 * Adds brush strokes for the growths that other painters scatter about: wandering threads, ice
 * ferns and small mushrooms. Thread and FrostFern build themselves by recursion, which stops on
 * length, width or depth. Tapered turns a line into a filled outline of changing width; Thread
 * uses it here, and branches, stalks and gills elsewhere do too. Angles are in degrees with y
 * growing downwards, so 90 points down.
 */
namespace Coldbloom.Art;

/// <summary>The fine growths that mark the interface and the title: frost, the bloom's threads and its caps.</summary>
static class Filigree
{
    /// <summary>A wandering thread that forks as it thins, and ends in points of light.</summary>
    public static void Thread(this Brush at, Vector2 from, float angle, float length, float width, Ink ink, float wander = 16)
    {
        const int steps = 9;
        // The bend is carried from step to step. Halving it before adding a new draw makes the
        // thread curve smoothly instead of jittering, and keeps the turn below twice the wander in
        // a step.
        var (point, bend) = (from, at.Dice.Within(wander));
        List<Vector2> points = [from];
        for (var step = 1; step <= steps; step++)
        {
            bend = bend * 0.5f + at.Dice.Within(wander);
            points.Add(point = Polar(point.X, point.Y, length / steps, angle += bend));
            var left = 1 - (float)step / steps;
            // No fork starts when less than 22 units remain or the thread is thinner than 0.7. A
            // thread of 80 can fork up to step 6, where 26.7 units are left, but not at step 7,
            // with 17.8. At the last step nothing is left, so the tip does not fork.
            if (length * left < 22 || width < 0.7f || !at.Dice.Chance(0.36f)) continue;
            // A fork has at most 0.62 of its parent's length, which brings the recursion to an
            // end. It is painted before the parent, whose body then covers the joint.
            at.Thread(point, angle + at.Dice.Pick(-1, 1) * at.Dice.Between(22, 48), length * left * 0.7f, width * (0.3f + left * 0.4f),
                ink, wander);
        }
        at.Fill(Tapered(Spline(points, isClosed: false), width, width * 0.22f), ink);
        if (!at.Dice.Chance(0.6f)) return;
        var bead = Math.Clamp(width, 1.1f, 2.2f);
        at.Fill(Circle(point.X, point.Y, bead * 3), ink.Alpha(0.6f), blur: bead * 2);
        // The bead is more opaque than its thread, up to full strength: an alpha of 0.5 becomes
        // 0.9, while 0.7 would pass 1 and is held there.
        at.Fill(Circle(point.X, point.Y, bead), ink.Lighter(0.5f) with { A = Math.Min(1, ink.A * 1.8f) });
    }

    /// <summary>A fern of ice, whose barbs leave its spine at sixty degrees.</summary>
    public static void FrostFern(this Brush at, Vector2 from, float angle, float length, Ink ink)
    {
        List<Shape> needles = [];
        // Adds a needle, then pairs of barbs that shorten towards its tip. Depth allows two
        // generations of barbs, but a barb of 12 or less gets depth 0 and stays bare. On a reach
        // of 100, the first pair sits at 12 and the next follow 7 to 10 units apart.
        void Grow(Vector2 root, float heading, float reach, int depth)
        {
            needles.Add(Line([root, Polar(root.X, root.Y, reach, heading)]));
            for (var along = reach * 0.12f; depth > 0 && along < reach; along += at.Dice.Between(4, 7) + reach * 0.03f)
            {
                var barb = (reach - along) * at.Dice.Between(0.12f, 0.42f);
                foreach (var side in (int[])[-60, 60])
                {
                    Grow(Polar(root.X, root.Y, along, heading), heading + side, barb, barb > 12 ? depth - 1 : 0);
                }
            }
        }
        Grow(from, angle, length, depth: 2);
        at.Stroke(Group(needles), ink, 0.8f);
    }

    /// <summary>One of the bloom's mushrooms, standing on a point: a dark cap over shining gills.</summary>
    public static void Sprout(this Brush at, float x, float y, float height, float lean = 0) => at.At(x, y, height / 100, lean, () =>
    {
        // The shape is drawn about 100 units tall with its foot on the origin, and height / 100
        // scales it. Gills come first, then the stalk up to their centre, then the cap over their
        // far side.
        at.Glow(0, -62, 95, Ink.Teal, 0.35f);
        at.Glowing(() =>
        {
            at.Fill(Oval(3, -74, 42, 10), Paint.Radial(0xe4fff6, Ink.Teal, 0x22a893));
            // The lines end on an oval slightly smaller than the gills' own, 41 by 9.6 against 42
            // by 10, so they stop short of its rim.
            var gills = Spread(0, 352, 44).Select(angle => Line(3, -75, 3 + 41 * float.CosPi(angle / 180),
                -74 + 9.6f * float.SinPi(angle / 180)));
            at.Stroke(Group(gills), Paint.Radial(Ink.Teal.Alpha(0), ((Ink)0x0a5a5a).Alpha(0.7f)), 0.6f);
            var stalk = Svg("M-9 0Q1-30-1-76H7Q10-34 7 0Q0 3-9 0Z");
            at.Fill(stalk, Paint.Down(0xdcfff5, 0x3fbfa8, 0x14544f));
            at.Fill(stalk, Paint.Across(Ink.Black.Alpha(0), Ink.Black.Alpha(0), ((Ink)0x04282c).Alpha(0.45f)));
            at.Fill(Svg("M-1-60H8L12-51Q3-47-5-52Z"), Paint.Down(0xb2ffe9, 0x5fdcc0));
            var cap = Svg("M-40-74C-36-108 40-112 46-74C30-85-22-85-40-74Z");
            at.Fill(cap, Paint.Down(0x1c666c, 0x08252d, 0x12504f));
            at.Within(cap, () => at.Motes(cap, 36, Ink.Teal, size: 1.1f));
            at.Stroke(Svg("M-40-74C-36-108 40-112 46-74"), Ink.Teal.Alpha(0.7f), 1.6f);
        });
    });

    /// <summary>The outline of a line whose width changes evenly from end to end.</summary>
    public static Shape Tapered(Shape line, float fromWidth, float toWidth)
    {
        // Takes the first contour alone, so the line should be a single stroke. It needs at least
        // two points, since the width is spread over the count less one.
        var points = line.Contours(3).First();
        Vector2 Side(int i, int sign)
        {
            // The direction comes from the neighbours on both sides, or from the one neighbour at
            // an end. Half the width goes to each side: on a line running right, a width of 10
            // gives points 5 below and 5 above.
            var along = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            return points[i] + new Vector2(-along.Y, along.X) * sign * float.Lerp(fromWidth, toWidth, i / (points.Length - 1f)) / 2;
        }
        var indices = Enumerable.Range(0, points.Length);
        // One side is walked forwards and the other back, so the outline goes round without
        // crossing itself.
        return Poly([.. indices.Select(i => Side(i, 1)), .. indices.Reverse().Select(i => Side(i, -1))]);
    }
}
