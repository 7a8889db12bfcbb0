namespace Coldbloom.Art;

/// <summary>Brick vaults, the water that runs along them, and the iron that is fixed to their walls.</summary>
static class Sewers
{
    public static readonly Material Brick = Material.Stone(0x7a4a36), Mortar = Material.Stone(0x4a4238);

    /// <summary>A vault's outline on the plane of the back wall: upright sides from the floor, and a round top.</summary>
    public static Shape VaultOutline(float middle, float floor, float halfWidth, float springing) =>
        Rect(middle - halfWidth, springing, halfWidth * 2, floor - springing) + Circle(middle, springing, halfWidth);

    /// <summary>
    /// A brick tunnel seen from inside, running from the far depth to the near one. Its joints follow the outline, in rings
    /// that close up with distance and in courses that run away to the vanishing point.
    /// </summary>
    public static void BrickVault(
        this Brush at, Shape outline, float far, float near, Material brick, Action<Shape> farEnd, int courses = 40, int rings = 26)
    {
        at.Opening(outline, near, near - far, brick, farEnd, () =>
        {
            var points = outline.Contours(4).SelectMany(contour => contour).ToArray();
            var stride = Math.Max(1, points.Length / courses);
            var joint = Ink.Black.Alpha(0.42f);
            for (var i = 0; i < points.Length; i += stride)
            {
                var (a, b) = (at.Space.Project(points[i].X, points[i].Y, far), at.Space.Project(points[i].X, points[i].Y, near));
                at.Stroke(Line(a.X, a.Y, b.X, b.Y), joint, 1.6f);
            }
            for (var ring = 0; ring < rings; ring++)
            {
                // Equal steps in 1 / scale give rings that look evenly spaced along the floor.
                var t = ring / (float)rings;
                var z = at.Space.Distance - 1 / float.Lerp(1 / (at.Space.Distance - far), 1 / (at.Space.Distance - near), t);
                var width = 1.2f * at.Space.Scale(z);
                at.Stroke(at.Space.Project(outline, z), joint, Math.Min(width, 5));
                if (ring % 3 == 1) at.Stroke(at.Space.Project(outline, z), brick.Ink.Lighter(0.3f).Alpha(0.12f), width * 3, width * 2);
            }
            at.Stains(at.Space.Project(outline, near), 40, Ink.Black.Alpha(0.16f));
        });
    }

    /// <summary>Dark water in a channel along the floor, with the light it throws back and the rings that drips make.</summary>
    public static void Channel(this Brush at, float y, float left, float right, float far, float near, Ink deep, Ink sheen)
    {
        var surface = Rect(left, far, right - left, near - far);
        at.OnLevel(y, () =>
        {
            at.Fill(surface, Paint.Down(deep.Lighter(0.25f), deep, deep.Darker(0.4f)));
            for (var ripple = 0; ripple < 70; ripple++)
            {
                var spot = at.Dice.In(surface);
                var length = at.Dice.Between(20, 90);
                at.Stroke(Line(spot.X - length, spot.Y, spot.X + length, spot.Y), sheen.Alpha(at.Dice.Between(0.08f, 0.3f)), 3, 2);
            }
        });
        at.Sheen(at.Space.Project(Rect(left, y - 2, right - left, 4), near), 0.4f);
    }

    /// <summary>A long smear of light under a lamp, as still water shows it.</summary>
    public static void Reflection(this Brush at, float x, float top, float length, float width, Ink light, float strength = 0.5f)
    {
        at.Glowing(() =>
        {
            for (var band = 0; band < 9; band++)
            {
                var y = top + band * length / 9;
                var wobble = at.Dice.Between(-width, width) * 0.4f;
                at.Fill(Oval(x + wobble, y, width * (1 - band / 14f), length / 22), light.Alpha(strength * (1 - band / 10f)), 6);
            }
        });
    }

    /// <summary>An iron ladder fixed to a wall, seen face on.</summary>
    public static void Ladder(this Brush at, float x, float top, float bottom, float width, Material iron)
    {
        foreach (var side in (float[])[x - width / 2, x + width / 2]) at.Rod(Rect(side - 7, top, 14, bottom - top, 5), iron, lift: 6);
        for (var y = top + 30; y < bottom - 10; y += 58) at.Rod(Rect(x - width / 2, y, width, 11, 5), iron, upright: false, lift: 4);
    }

    /// <summary>A railing along a walkway, from one point to another on the picture.</summary>
    public static void Railing(this Brush at, Vector2 from, Vector2 to, float height, float nearHeight, Material iron, int posts = 7)
    {
        for (var post = 0; post < posts; post++)
        {
            var t = post / (float)(posts - 1);
            var foot = Vector2.Lerp(from, to, t);
            var tall = float.Lerp(height, nearHeight, t);
            at.Rod(Rect(foot.X - tall / 60, foot.Y - tall, tall / 30, tall, 2), iron, lift: 3);
        }
        var rise = new Vector2(0, height);
        var nearRise = new Vector2(0, nearHeight);
        foreach (var share in (float[])[1, 0.5f])
        {
            var (a, b) = (from - rise * share, to - nearRise * share);
            at.Tube(Line(a.X, a.Y, b.X, b.Y), iron, float.Lerp(4, 12, share));
        }
    }

    /// <summary>A round iron cover, flat on the road.</summary>
    public static void Manhole(this Brush at, float x, float y, float z, float radius, bool isOpen)
    {
        var hole = at.Disc(x, y, z, radius);
        if (isOpen)
        {
            at.Fill(hole.Inset(-6), 0x2a2a2e);
            at.Fill(hole, Paint.Down(0x020304, 0x0b1613));
            at.Glowing(() => at.Fill(hole.Inset(hole.Height / 3), ((Ink)0x2f8f70).Alpha(0.35f), 20));
            var lid = at.Disc(x + radius * 1.5f, y, z + 40, radius);
            at.Shadow(lid.Moved(6, 10), 10, 0.6f);
            at.Fill(lid, Material.Metal(0x4c4f52).Round(Paint.Slant));
            at.Stroke(lid.Inset(8), Ink.Black.Alpha(0.4f), 3);
            return;
        }
        at.Fill(hole.Inset(-5), 0x1d1e20);
        at.Fill(hole, Material.Metal(0x4c4f52).Round(Paint.Slant));
        at.Within(hole, () =>
        {
            for (var i = -6; i <= 6; i++)
            {
                var rib = y + i * hole.Height / 14;
                at.Stroke(Line(x - radius * 1.2f, rib, x + radius * 1.2f, rib), Ink.Black.Alpha(0.3f), 2.5f);
            }
        });
        at.Stroke(hole.Inset(10), Ink.Black.Alpha(0.45f), 3);
        at.Sheen(hole, 0.25f);
    }

    /// <summary>A lamp in a wire cage on a bracket, lit or dark.</summary>
    public static void BracketLamp(this Brush at, float x, float y, float size, Ink light, bool isOn)
    {
        at.Pipe(Material.DarkSteel, size / 4, x - size * 1.4f, y - size * 0.5f, x, y - size * 0.5f);
        at.CagedLamp(x, y, size, light, isOn);
        if (isOn) at.Glowing(() => at.Glow(x, y, size * 5, light, 0.35f));
    }
}
