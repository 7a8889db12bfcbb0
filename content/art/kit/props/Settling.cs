namespace Coldbloom.Art;

/// <summary>
/// What settles on a thing that has stood a long time, and what holds it in place: dust along its upper edges, rust run down
/// from its foot, worn stencils, the brackets and glands that fix it to its wall. All of it is background and never looks usable.
/// </summary>
static class Settling
{
    static readonly Ink Dust = 0xcfc6b2, Grime = 0x1c140b;

    /// <summary>Dust lying along the top of an edge, from left to right at this height, thicker in the middle of the run.</summary>
    public static void Dusted(this Brush at, float left, float right, float y, float depth = 8)
    {
        var band = Rect(left, y - depth * 0.2f, right - left, depth);
        at.Fill(band, Paint.Across(Dust.Alpha(0), Dust.Alpha(0.22f), Dust.Alpha(0.3f), Dust.Alpha(0.2f), Dust.Alpha(0)), depth * 0.4f);
        for (var i = 0; i < (int)((right - left) / 9); i++)
        {
            var point = at.Dice.In(band);
            at.Fill(Circle(point.X, point.Y, at.Dice.Between(0.6f, 1.8f)), Dust.Alpha(at.Dice.Between(0.2f, 0.5f)));
        }
    }

    /// <summary>Rust that has bled down from an edge, from left to right at this height, in runs this long at most.</summary>
    public static void RustRuns(this Brush at, float left, float right, float y, float longest, int count = 8)
    {
        Ink rust = 0x7d4527;
        at.Fill(Rect(left, y - 4, right - left, 10), Paint.Down(rust.Alpha(0.45f), rust.Alpha(0)), 4);
        for (var i = 0; i < count; i++)
        {
            var (x, length, width) = (at.Dice.Between(left, right), longest * at.Dice.Between(0.25f, 1), at.Dice.Between(3, 9));
            at.Fill(Poly(x - width, y, x + width, y, x + width * 0.3f, y + length, x - width * 0.3f, y + length),
                Paint.Down(rust.Alpha(0.5f), rust.Darker(0.3f).Alpha(0.3f), rust.Alpha(0)), 2);
        }
    }

    /// <summary>A mark sprayed through a stencil: broken by the stencil's bridges, faded, and scraped where hands have passed.</summary>
    public static void Sprayed(this Brush at, Shape mark, Ink ink, float fade = 0.7f)
    {
        var bridges = Group(Spread(mark.Left + mark.Width * 0.33f, mark.Right - mark.Width * 0.33f, 2)
            .Select(x => Rect(x - mark.Width * 0.02f, mark.Top - 2, mark.Width * 0.04f, mark.Height + 4)));
        at.Fill(mark - bridges, ink.Alpha(fade), 0.8f);
        at.Within(mark, () => at.Scratches(mark.Inset(-4), Math.Max(3, (int)(mark.Width / 14))));
        at.Fill(mark.Moved(2, 3) - mark, ink.Alpha(fade * 0.12f), 3);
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

    /// <summary>The dark line round a door or panel set in a frame, lit along its lower lip.</summary>
    public static void Gap(this Brush at, Shape outline, float width = 5)
    {
        at.Stroke(outline.Moved(1, 2), Ink.White.Alpha(0.1f), width * 0.6f);
        at.Stroke(outline, ((Ink)0x05080a).Alpha(0.85f), width);
    }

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
}
