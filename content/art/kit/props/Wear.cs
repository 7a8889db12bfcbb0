/*
 * Ages surfaces with random marks drawn from the brush's own Dice. Stains, Scratches, Chips and
 * Streaks hand a painter for one mark to Scatter, which clips to the area and calls it at random
 * points; Worn combines two of them with a gradient of dirt. Crack paints what Branches grows, and
 * Frost lines an edge with FrostFern. Crack and Icicles take a position instead of a shape and
 * clip nothing, so a caller who needs a limit must set it.
 */
namespace Coldbloom.Art;

/// <summary>What time, damp and cold do to a surface. Each stays within the shape it is given.</summary>
static class Wear
{
    /// <summary>Stains, scratches, and dirt gathered along the bottom; 1 is well used.</summary>
    public static void Worn(this Brush at, Shape area, float amount = 1)
    {
        // The side of a square of equal area, so scratches grow with size but not with
        // proportions: 220 by 220 and 440 by 110 both get 10 at an amount of 1.
        var size = MathF.Sqrt(area.Width * area.Height);
        at.Stains(area, (int)(5 * amount), Ink.Black.Alpha(0.16f));
        at.Scratches(area, (int)(size / 22 * amount));
        at.Fill(area, Paint.Down(Ink.Black.Alpha(0), ((Ink)0x1c140b).Alpha(Math.Min(0.6f, 0.3f * amount))).At(0.7f, 1));
    }

    public static void Stains(this Brush at, Shape area, int count, Ink ink) => at.Scatter(area, count, point =>
    {
        // The shorter side sets the size, up to a cap of 150. An area of 400 by 200 gives 60 at
        // most, and stains from 18 to 60.
        var radius = Math.Min(150, Math.Min(area.Width, area.Height) * 0.3f) * at.Dice.Between(0.3f, 1);
        at.Fill(at.Splat(point.X, point.Y, radius * 1.4f, radius), ink, radius * 0.25f);
    });

    public static void Scratches(this Brush at, Shape area, int count) => at.Scatter(area, count, point =>
    {
        var end = Polar(point.X, point.Y, at.Dice.Between(8, 46), at.Dice.Within(50) - 15);
        at.Stroke(Line([point, end]), Ink.White.Alpha(at.Dice.Between(0.05f, 0.2f)), at.Dice.Between(0.6f, 1.3f));
    });

    /// <summary>Flakes where the paint has come off.</summary>
    public static void Chips(this Brush at, Shape area, int count, Ink beneath) => at.Scatter(area, count, point =>
        at.Fill(at.Splat(point.X, point.Y, at.Dice.Between(2, 8), at.Dice.Between(1, 4)), beneath.Alpha(0.8f)));

    /// <summary>Rust or damp that has run down from the top edge.</summary>
    public static void Streaks(this Brush at, Shape area, int count, Ink? ink = null) => at.Scatter(area, count, point =>
    {
        var (run, width, length) =
            ((ink ?? 0x7a4018).Alpha(at.Dice.Between(0.2f, 0.55f)), at.Dice.Between(2, 9), area.Height * at.Dice.Between(0.2f, 1));
        // Only the point's x counts, as each run starts at the top edge and narrows to a tip. The
        // stops make it fade in quickly and die away slowly.
        at.Fill(Poly(point.X - width, area.Top, point.X + width, area.Top, point.X, area.Top + length),
            Paint.Down(run.Alpha(0), run, run.Alpha(0)).At(0, 0.12f, 1), 1.6f);
    });

    public static void Crack(this Brush at, float x, float y, float length, float angle, float width = 2.2f) =>
        at.Branches(new(x, y), length, angle, width, 38, (twig, thickness) => at.Seam(Line(twig), thickness));

    /// <summary>Hoar frost that grows in from the edge.</summary>
    public static void Frost(this Brush at, Shape area, float reach = 30, float strength = 0.6f) => at.Within(area, () =>
    {
        var white = ((Ink)0xdff4ff).Alpha(strength);
        at.Fill(area.Inset(reach * 0.3f).Ragged(reach * 0.3f).Surround(reach * 3), white.Alpha(0.7f), reach * 0.4f);
        foreach (var point in area.Contours(reach * 0.6f).SelectMany(points => points))
        {
            // Ferns aim at the middle of the area's bounds, which stands in for the true inward
            // direction; the clip cuts off those that stray outside.
            var inwards = float.RadiansToDegrees(MathF.Atan2(area.MidY - point.Y, area.MidX - point.X));
            at.FrostFern(point.X, point.Y, reach * at.Dice.Between(0.6f, 1.7f), inwards + at.Dice.Within(50), white);
        }
    });

    /// <summary>One feather of ice.</summary>
    public static void FrostFern(this Brush at, float x, float y, float length, float angle, Ink ink)
    {
        var barbs = Spread(0.15f, 0.9f, 7).Select(share =>
        {
            // Barbs shorten towards the tip: on a feather 50 long they measure about 12.8 at the
            // first root and 1.5 at the last, before the random factor.
            var (root, barb) = (Polar(x, y, length * share, angle), length * 0.3f * (1 - share) * at.Dice.Between(0.6f, 1.3f));
            return Line([Polar(root.X, root.Y, barb, angle - 50), root, Polar(root.X, root.Y, barb, angle + 50)]);
        });
        at.Stroke(
            Group([Line([new(x, y), Polar(x, y, length, angle)]), .. barbs]), ink.Alpha(at.Dice.Between(0.4f, 1)), 0.6f + length / 70);
    }

    public static void Icicles(this Brush at, float left, float right, float y, float longest)
    {
        // The gap is a share of the longest icicle, so that length must be above zero for x to
        // advance.
        for (var x = left; x < right; x += at.Dice.Between(0.08f, 0.3f) * longest)
        {
            // Squaring favours short icicles: the factor runs from about 0.12 to 1, but a middling
            // roll of 0.675 gives only 0.46.
            var length = longest * MathF.Pow(at.Dice.Between(0.35f, 1), 2);
            var half = 2 + length * 0.07f;
            var icicle =
                Poly(x - half, y, x + half, y, x + half * 0.4f, y + length * 0.5f, x, y + length, x - half * 0.5f, y + length * 0.4f);
            at.Fill(icicle, Paint.Across(((Ink)0xf0fbff).Alpha(0.95f), ((Ink)0x9fd0e6).Alpha(0.75f), ((Ink)0x47799a).Alpha(0.8f)));
        }
    }

    /// <summary>Still water that mirrors a light; given in the picture's units.</summary>
    public static void Puddle(this Brush at, float x, float y, float radiusX, float radiusY, Ink mirrored)
    {
        // Each oval is half the puddle's width and the centres reach half a radius either way, so
        // the union spans exactly radiusX on both sides, and neighbours overlap.
        var water = Spread(-0.5f, 0.5f, 4).Select(
            side => Oval(x + side * radiusX, y + at.Dice.Within(0.45f) * radiusY, radiusX / 2, radiusY * at.Dice.Between(0.45f, 0.7f)))
            .Aggregate((a, b) => a + b);
        at.Shadow(water.Inset(-5), 5, 0.4f);
        at.Fill(water, Paint.Down(((Ink)0x0a1720).Alpha(0.7f), mirrored.Darker(0.6f).Alpha(0.55f)));
        at.Within(water, () => at.Glow(Oval(x, y, radiusX * 0.45f, radiusY * 2.5f), mirrored, 0.4f));
        at.Stroke(water, Paint.Down(mirrored.Alpha(0), mirrored.Alpha(0.35f)), 1.2f);
    }

    /// <summary>An uneven round shape.</summary>
    public static Shape Splat(this Brush at, float x, float y, float radiusX, float radiusY) => Spline(
        [.. Spread(0, 324, 10)
            .Select(angle => new Vector2(x, y) + Polar(0, 0, at.Dice.Between(0.62f, 1.05f), angle) * new Vector2(radiusX, radiusY))],
        isClosed: true);

    /// <summary>Grows a wandering, forking line and hands each stretch, with its thickness, to a painter.</summary>
    public static void Branches(
        this Brush at, Vector2 from, float length, float angle, float width, float wander, Action<List<Vector2>, float> paint)
    {
        List<Vector2> twig = [from];
        // Each step wanders from the same angle, not from the last step's, so a stretch keeps its
        // heading. Four steps cover at most 0.4 of the length.
        for (var step = 0; step < 4; step++) twig.Add(Polar(twig[^1].X, twig[^1].Y, length * 0.1f, angle + at.Dice.Within(wander)));
        paint(twig, width);
        // The test follows the painting, so even a short line is drawn once. From a length of 100
        // the main line goes on at 64, 41 and 26, then stops.
        if (length < 34 || width < 0.5f) return;
        at.Branches(twig[^1], length * 0.64f, angle + at.Dice.Within(22), width * 0.72f, wander, paint);
        if (at.Dice.Chance(0.75f))
        {
            at.Branches(twig[at.Dice.Pick(2, 3, 4)], length * 0.5f, angle + at.Dice.Pick(-1, 1) * at.Dice.Between(25, 55),
                width * 0.55f, wander, paint);
        }
    }

    static void Scatter(this Brush at, Shape area, int count, Action<Vector2> paint) => at.Within(area, () =>
    {
        for (var i = 0; i < count; i++) paint(at.Dice.In(area));
    });
}
