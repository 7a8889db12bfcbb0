namespace Coldbloom.Art;

/// <summary>The small flat parts that machines and walls are dressed with.</summary>
static class Hardware
{
    public static void Screw(this Brush at, float x, float y, float radius = 8, Material? material = null)
    {
        at.Shadow(Circle(x + radius * 0.1f, y + radius * 0.2f, radius * 1.15f), radius * 0.2f, 0.6f);
        at.Fill(Circle(x, y, radius), (material ?? Material.Steel).Shaded(Paint.Slant, 0.5f, 0, -0.5f));
        at.Engrave(Around(x, y, radius * 1.6f, radius * 0.28f).Turned(at.Dice.Between(0, 180)), radius * 0.12f);
    }

    /// <summary>A screw in each corner of a plate.</summary>
    public static void Screws(this Brush at, Shape plate, float inset = 20, float radius = 8)
    {
        foreach (var x in Spread(plate.Left + inset, plate.Right - inset, 2))
        {
            foreach (var y in Spread(plate.Top + inset, plate.Bottom - inset, 2)) at.Screw(x, y, radius);
        }
    }

    /// <summary>Bolt heads along a line or an outline.</summary>
    public static void Bolts(this Brush at, Shape line, float spacing, float radius, Material material)
    {
        foreach (var point in line.Contours(spacing).SelectMany(points => points))
        {
            at.Dome(Circle(point.X, point.Y, radius), material, radius * 0.5f);
        }
    }

    /// <summary>A lamp in a bezel, dark unless it is on.</summary>
    public static void Led(this Brush at, float x, float y, float radius, Ink ink, bool isOn = true)
    {
        at.Solid(Circle(x, y, radius * 1.35f), Material.DarkSteel, radius * 0.15f, radius * 0.15f);
        at.Dome(Circle(x, y, radius), Material.Plastic(ink.Darker(0.72f)));
        if (isOn) at.LitLed(x, y, radius, ink);
    }

    /// <summary>The light of a lamp alone. Painted white on a layer of its own, a device can give it any colour.</summary>
    public static void LitLed(this Brush at, float x, float y, float radius, Ink ink)
    {
        at.Glow(x, y, radius * 3.4f, ink, 0.7f);
        at.Glowing(() => at.Fill(Circle(x, y, radius), Paint.Domed(ink.Mix(Ink.White, 0.85f), ink, ink.Darker(0.3f))));
    }

    /// <summary>A key that stands proud of its panel, with a mark on it if one is given.</summary>
    public static void Key(this Brush at, Shape cap, Material material, Shape? mark = null, Ink? markInk = null)
    {
        var rise = Math.Min(9, cap.Height * 0.09f);
        at.DropShadow(cap.Moved(0, rise), rise);
        at.Fill(cap.Moved(0, rise), material.Ink.Darker(0.62f));
        at.Solid(cap, material, rise * 0.5f);
        at.Fill(cap.Inset(rise * 1.3f), Paint.Down(Ink.Black.Alpha(0.16f), Ink.White.Alpha(0.1f)), 1.5f);
        if (mark is not null) at.Fill(mark, markInk ?? 0x14191e);
    }

    /// <summary>A display behind glass in a dark bezel, glowing faintly in its own colour, with something painted on it.</summary>
    public static void Display(this Brush at, Shape glass, Ink ink, Action? contents = null)
    {
        var bezel = Math.Clamp(glass.Height * 0.07f, 3, 14);
        at.Solid(glass.Inset(-bezel), Material.Plastic(0x1a2026), bezel * 0.25f);
        at.Glowing(() => at.Within(glass, () =>
        {
            at.Fill(glass, Paint.Radial(ink.Darker(0.76f), ink.Darker(0.9f)));
            contents?.Invoke();
            var pitch = glass.Height > 160 ? 6 : 3;
            at.Fill(Group(Patterns.Cells(glass, glass.Width, pitch, 0).Select(row => Rect(row.Left, row.Top, row.Width, pitch / 3f))),
                Ink.Black.Alpha(0.2f));
            at.InnerShadow(glass, bezel, 0.7f);
            at.Fill(glass, Paint.Slant(Ink.White.Alpha(0.09f), Ink.White.Alpha(0.02f), Ink.White.Alpha(0)).At(0, 0.38f, 0.39f));
        }));
    }

    /// <summary>A round gauge whose needle stands at a share of its scale, or is left out.</summary>
    public static void Gauge(this Brush at, float x, float y, float radius, float? reading)
    {
        at.Solid(Circle(x, y, radius), Material.Chrome, radius * 0.06f, radius * 0.12f);
        at.Recess(Circle(x, y, radius * 0.85f), Material.Paper.Shade(0.2f), radius * 0.08f);
        at.Stroke(Arc(x, y, radius * 0.68f, -10, 55), 0xc8402f, radius * 0.1f);
        at.Stroke(Group(Spread(135, 405, 11)
            .Select(angle => Line([Polar(x, y, radius * 0.58f, angle), Polar(x, y, radius * 0.74f, angle)]))), 0x20262b, radius * 0.035f);
        if (reading is { } share) at.Stroke(Line([new(x, y), Polar(x, y, radius * 0.66f, 135 + 270 * share)]), 0x16191c, radius * 0.06f);
        at.Dome(Circle(x, y, radius * 0.1f), Material.DarkSteel);
        at.Glass(Circle(x, y, radius * 0.85f));
    }

    public static void Knob(this Brush at, float x, float y, float radius, Material material, float angle = -90)
    {
        at.Solid(Gear(x, y, radius, radius * 0.94f, 22), material.Shade(-0.25f), radius * 0.05f, radius * 0.2f);
        at.Solid(Circle(x, y, radius * 0.76f), material, radius * 0.07f);
        at.Stroke(Line([Polar(x, y, radius * 0.25f, angle), Polar(x, y, radius * 0.66f, angle)]), 0xf0ece0, radius * 0.11f);
    }

    public static void HandWheel(this Brush at, float x, float y, float radius, Material material, int spokes = 5, float angle = 0)
    {
        var arms = Group(Enumerable.Range(0, spokes).Select(i => Line([new(x, y), Polar(x, y, radius, angle + 360f * i / spokes)])));
        at.Tube(arms, material.Shade(-0.1f), radius * 0.13f, radius * 0.16f);
        at.Tube(Circle(x, y, radius), material, radius * 0.19f, radius * 0.16f);
        at.Dome(Circle(x, y, radius * 0.24f), material, radius * 0.05f);
        at.Solid(Polygon(x, y, radius * 0.12f, 6), Material.Steel, 1.5f);
    }

    /// <summary>A pull handle from one point to another.</summary>
    public static void Handle(this Brush at, float x1, float y1, float x2, float y2, float width = 9)
    {
        at.Dome(Circle(x1, y1, width * 0.85f), Material.DarkSteel);
        at.Dome(Circle(x2, y2, width * 0.85f), Material.DarkSteel);
        at.Tube(Line(x1, y1, x2, y2), Material.Chrome, width, width * 0.7f);
    }

    /// <summary>Slots for air.</summary>
    public static void Louvres(this Brush at, Shape area, int count)
    {
        var pitch = area.Height / count;
        at.Engrave(Group(Patterns.Cells(area, area.Width, pitch, 0)
            .Select(row => Rect(row.Left, row.Top, row.Width, pitch * 0.5f, pitch / 4))), pitch * 0.14f);
    }

    /// <summary>A pipe through x, y pairs, with bends at its corners and collars along its runs.</summary>
    public static void Pipe(this Brush at, Material material, float width, params float[] xy)
    {
        at.Tube(Line(xy).Rounded(width * 1.6f), material, width, width * 0.45f);
        var corners = xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToList();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (length, isUpright) = (Vector2.Distance(from, to), Math.Abs(to.Y - from.Y) > Math.Abs(to.X - from.X));
            if (length < width * 5) continue;
            foreach (var share in Spread(width * 2.2f / length, 1 - width * 2.2f / length, 1 + (int)(length / (width * 9))))
            {
                var collar = Vector2.Lerp(from, to, share);
                at.Rod(Around(collar.X, collar.Y, width * 0.42f, width * 1.3f, 2).Turned(isUpright ? 90 : 0),
                    material.Shade(-0.1f), isUpright, 2);
            }
        }
    }

    /// <summary>A cable that hangs between two points.</summary>
    public static void Cable(this Brush at, float x1, float y1, float x2, float y2, float sag, Ink ink, float width = 6) => at.Tube(
        Spline([.. Spread(0, 1, 7).Select(t => new Vector2(float.Lerp(x1, x2, t), float.Lerp(y1, y2, t) + sag * 4 * t * (1 - t)))],
            isClosed: false),
        Material.Plastic(ink),
        width,
        width);

    public static void Chain(this Brush at, float x, float top, float bottom, float link, Material material)
    {
        for (var y = top; y < bottom; y += link * 1.5f)
        {
            at.Tube(Around(x, y, link * 0.58f, link, link * 0.29f), material, link * 0.17f);
            at.Tube(Line(x, y + link * 0.3f, x, y + link * 1.2f), material, link * 0.2f);
        }
    }

    /// <summary>The knurled drum of a digit wheel, on which a device sets its digit.</summary>
    public static void DigitDrum(this Brush at, Shape drum, Material material)
    {
        at.Fill(drum, material.Shaded(Paint.Down, -0.85f, -0.25f, 0.25f, 0.1f, -0.3f, -0.9f).At(0, 0.16f, 0.38f, 0.6f, 0.84f, 1));
        var ridges = Spread(-76, 76, 15).Select(angle => drum.MidY + drum.Height / 2 * float.SinPi(angle / 180)).SelectMany(y =>
            new[] { Line(drum.Left, y, drum.Left + drum.Width * 0.13f, y), Line(drum.Right - drum.Width * 0.13f, y, drum.Right, y) });
        at.Within(drum, () => at.Seam(Group(ridges), drum.Height / 70));
        at.Stroke(drum, Ink.Black.Alpha(0.7f), 2);
    }

    /// <summary>The glowing chevron that marks a way out where there is no door; 0 points right, 90 down.</summary>
    public static void ExitArrow(this Brush at, float x, float y, float angle) => at.At(x, y, 1, angle, () => at.Glowing(() =>
    {
        at.Reach(Circle(0, 0, 46));
        at.Fill(Circle(0, 0, 46), ((Ink)0x0b1418).Alpha(0.88f));
        at.Stroke(Circle(0, 0, 46), Ink.Teal.Alpha(0.6f), 2.5f);
        at.Neon(Line(-8, -19, 12, 0, -8, 19).Thick(7), Ink.Teal, 5);
    }));

    /// <summary>A plate that stands off its wall: its thickness shows below it and on the side away from the light.</summary>
    public static void Housing(this Brush at, Shape face, Material material, float thickness = 16, float bevel = 6)
    {
        at.DropShadow(face.Moved(thickness * 0.45f, thickness), thickness);
        foreach (var step in Spread(1, 0.1f, 5))
        {
            at.Fill(face.Moved(thickness * 0.45f * step, thickness * step), material.Ink.Darker(0.55f + step * 0.2f));
        }
        at.Solid(face, material, bevel);
    }

    /// <summary>A lock's box standing this deep off its wall, its front worn and screwed at the corners.</summary>
    public static void LockBox(this Brush at, Shape housing, float depth, Material material, float bevel, float wear, float screwInset,
        float screwRadius)
    {
        at.Prism(housing, 0, depth, material, bevel);
        var face = at.Space.Project(housing, depth);
        at.Worn(face, wear);
        at.Screws(face, screwInset, screwRadius);
    }

    /// <summary>The grime and polish that hands leave round what they press.</summary>
    public static void Handled(this Brush at, Shape where, int count = 10)
    {
        for (var i = 0; i < count; i++)
        {
            var point = at.Dice.In(where);
            var radius = at.Dice.Between(10, 26);
            at.Fill(Oval(point.X, point.Y, radius, radius * 0.7f).Turned(at.Dice.Within(40)), ((Ink)0x1c140b).Alpha(0.12f), radius * 0.5f);
        }
        at.Scratches(where, count * 2);
    }
}
