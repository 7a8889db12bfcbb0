/*
 * Paints glowing threads and mushrooms in layers, so the order of the calls decides what covers
 * what. BloomPatch lays a glow and a dark splat, then calls Mushroom from the tallest to the
 * smallest, and Mushroom ends with Cap inside a frame tilted like its gills. Mycelium works by
 * itself. Lengths, widths and places come from the brush's Dice.
 */
namespace Coldbloom.Art;

/// <summary>The fungus, flat, in the picture's units.</summary>
static class Bloom
{
    /// <summary>Threads that fan out from a point, in a direction and this many degrees either side of it.</summary>
    public static void Mycelium(this Brush at, float x, float y, float length, float angle, float fan, int threads = 7) => at.Glowing(() =>
    {
        // Twice as many headings as threads: the default 7 gives 14, evenly spaced with both edges
        // of the fan included.
        foreach (var heading in Spread(angle - fan, angle + fan, threads * 2))
        {
            at.Branches(new(x, y), length * at.Dice.Between(0.35f, 1), heading, 1.1f + length / 420, 30, (twig, width) =>
            {
                var thread = Spline(twig, isClosed: false);
                if (width > 1.2f) at.Stroke(thread, Ink.Teal.Alpha(0.14f), width * 4, width * 2);
                // Thicker twigs are more opaque, up to a limit: width 1 gives 0.28, and 0.5 is
                // reached near width 2.4.
                at.Stroke(thread, Ink.Teal.Alpha(Math.Min(0.5f, 0.12f + width * 0.16f)), width);
                if (at.Dice.Chance(0.1f)) at.Fill(Circle(twig[^1].X, twig[^1].Y, 0.6f + width), Ink.Teal.Lighter(0.5f), 0.8f);
            });
        }
    });

    /// <summary>One mushroom rooted at a point: a dark cap over shining gills.</summary>
    public static void Mushroom(this Brush at, float x, float y, float height, float lean = 0, Ink? light = null) =>
        at.At(x, y, height / 100, () =>
    {
        var glow = light ?? Ink.Teal;
        // The frame counts 100 units to the full height. The cap's base is at 72 and Cap adds 24
        // to 36, so an upright mushroom ends 96 to 108 units tall.
        var (top, half) = (new Vector2(lean * 1.1f, -72), at.Dice.Between(30, 43));
        at.Glow(top.X, top.Y + 12, 95, glow, 0.16f);
        at.Glowing(() => at.At(top.X, top.Y, 1, lean * 0.8f, () =>
        {
            at.Fill(Oval(0, 1, half, 12), Paint.Radial(glow.Mix(Ink.White, 0.6f), glow, glow.Darker(0.4f)));
            // Thirty spokes 12 degrees apart; stopping at 348 keeps the last from falling on the
            // first.
            at.Stroke(Group(Spread(0, 348, 30).Select(angle => Line([Vector2.Zero, Polar(0, 0, 1, angle) * new Vector2(half, 10)]))),
                glow.Darker(0.65f).Alpha(0.6f), 0.7f);
        }));
        at.Glowing(() =>
        {
            var stalk = Blob(top.X - 3.5f, top.Y, top.X + 3.5f, top.Y, lean * 0.3f + 4.5f, -34, 8, -2, -8, -2, lean * 0.3f - 4.5f, -34);
            at.Fill(stalk, Paint.Down(glow.Mix(Ink.White, 0.55f), glow.Darker(0.42f), glow.Darker(0.85f)));
            at.Fill(stalk, Paint.Across(Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
            at.At(top.X, top.Y, 1, lean * 0.8f, () => at.Cap(half, glow));
        });
    });

    /// <summary>A clump of mushrooms of all ages on a bed of threads, the tallest this high.</summary>
    public static void BloomPatch(this Brush at, float x, float y, float height, int count = 7)
    {
        at.Glow(Oval(x, y, height * 1.7f, height * 0.45f), Ink.Teal, 0.4f);
        at.Fill(at.Splat(x, y + height * 0.04f, height * 0.75f, height * 0.13f), ((Ink)0x06231f).Alpha(0.85f), 3);
        for (var i = 0; i < count; i++)
        {
            // The first has age 1 and no offset, so the tallest stands in the middle. Later ones
            // alternate sides and shrink by age squared: with 7, the last has age 0.33 and about
            // 0.11 of the height.
            var (age, side) = (1 - 0.78f * i / count, (i % 2 * 2 - 1) * at.Dice.Between(0.3f, 1) * MathF.Sqrt(i / (float)count));
            at.Mushroom(x + side * height * 0.8f, y + height * 0.14f * i / count, height * age * age, side * 24 + at.Dice.Within(6));
        }
        at.Motes(Around(x, y - height * 0.8f, height * 2.2f, height * 1.7f), count * 4, Ink.Teal);
    }

    /// <summary>
    /// Needs the origin at the middle of the cap's base, with up as negative y.
    /// </summary>
    static void Cap(this Brush at, float half, Ink glow)
    {
        var rise = at.Dice.Between(24, 36);
        var cap = Blob(-half - 1, 0, -half * 0.72f, -rise * 0.62f, 0, -rise, half * 0.72f, -rise * 0.62f, half + 1, 0, half * 0.55f,
            -5.5f, -half * 0.55f, -5.5f);
        at.Fill(cap, Paint.Down(glow.Darker(0.8f), glow.Darker(0.9f), glow.Darker(0.5f)).At(0, 0.45f, 1));
        at.Stroke(cap, Paint.Down(glow.Alpha(0.25f), glow.Alpha(0.9f)), 0.9f);
        at.Within(cap, () => at.Motes(cap, 9, glow, 2.2f));
    }
}
