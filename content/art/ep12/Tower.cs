namespace Coldbloom.Art.Ep12;

/// <summary>The culture tower's materials, its growth and the marks that tie its clues to their locks.</summary>
static class Tower
{
    public static readonly Material Basalt = Material.Marble(0x1a2224), Slate = Material.Stone(0x20292c);
    public static readonly Material Steel = Material.Metal(0x5d6b72), Panel = Material.Metal(0x828f96), Brushed = Material.Metal(0xa7b3b8);
    public static readonly Ink Glow = 0x5ff5d0, Deep = 0x06201c, Warm = 0xffb65c, Night = 0x071012;

    /// <summary>Teal lace that hangs from an edge: threads falling from a line, with drops of light at their ends.</summary>
    public static void Lace(this Brush at, float left, float right, float y, float longest, int clumps = 6)
    {
        foreach (var x in Spread(left, right, clumps)) at.Mycelium(x + at.Dice.Within(20), y, longest * at.Dice.Between(0.5f, 1), 90, 22, 4);
    }

    /// <summary>Growth that climbs a column or a wall from its foot, with a patch of caps where it starts.</summary>
    public static void Climbing(this Brush at, float x, float y, float height, float capHeight = 60)
    {
        at.Mycelium(x, y, height, -90, 18, 6);
        at.Mycelium(x, y, height * 0.5f, -60, 30, 3);
        at.BloomPatch(x, y, capHeight, 6);
    }

    /// <summary>The hexagon that the reception drawer and the lift's floor buttons share.</summary>
    public static void Hexagon(this Brush at, float x, float y, float radius) =>
        at.Glowing(() => at.Stroke(Polygon(x, y, radius, 6), Glow, radius * 0.22f));

    /// <summary>One of the four floor symbols: 'R' ring, 'S' star, 'L' leaf, 'D' drop.</summary>
    public static Shape Symbol(char symbol, float x, float y, float size) => symbol switch
    {
        'R' => Ring(x, y, size * 0.5f, size * 0.3f),
        'S' => Star(x, y, size * 0.55f, size * 0.24f),
        'L' => Blob(x, y - size * 0.55f, x + size * 0.36f, y - size * 0.1f, x + size * 0.12f, y + size * 0.4f, x, y + size * 0.55f, x - size * 0.12f, y + size * 0.4f, x - size * 0.36f, y - size * 0.1f)
            - Line(x, y - size * 0.3f, x, y + size * 0.5f).Thick(size * 0.07f),
        'D' => Blob(x, y - size * 0.58f, x + size * 0.2f, y - size * 0.22f, x + size * 0.36f, y + size * 0.14f, x, y + size * 0.48f, x - size * 0.36f, y + size * 0.14f, x - size * 0.2f, y - size * 0.22f),
        _ => Circle(x, y, 0.1f),
    };

    /// <summary>A row of dots, the tower's way of numbering what its clues and locks share.</summary>
    public static Shape Dots(int count, float x, float y, float radius) =>
        Group(Enumerable.Range(0, count).Select(dot => Circle(x + (dot - (count - 1) / 2f) * radius * 2.8f, y, radius)));

    /// <summary>The snowflake of the cold store and its poster.</summary>
    public static Shape Snowflake(float x, float y, float radius) => Group(Enumerable.Range(0, 6).SelectMany(arm =>
    {
        var angle = arm * 60f;
        var tip = Polar(x, y, radius, angle);
        var (a, b) = (Polar(x, y, radius * 0.55f, angle), Polar(x, y, radius * 0.55f, angle));
        return new[]
        {
            Line(x, y, tip.X, tip.Y),
            Line(a.X, a.Y, Polar(a.X, a.Y, radius * 0.3f, angle + 40).X, Polar(a.X, a.Y, radius * 0.3f, angle + 40).Y),
            Line(b.X, b.Y, Polar(b.X, b.Y, radius * 0.3f, angle - 40).X, Polar(b.X, b.Y, radius * 0.3f, angle - 40).Y),
        };
    })).Thick(radius * 0.12f);

    /// <summary>
    /// One of the bloom's eight stages of growth, drawn within a circle of this radius: spore, thread, knot, fan, cap,
    /// stalk, cluster, cloud.
    /// </summary>
    public static void Stage(this Brush at, int stage, float x, float y, float radius, Ink ink)
    {
        var line = radius * 0.11f;
        switch (stage)
        {
            case 0:
                at.Fill(Circle(x, y, radius * 0.18f), ink);
                at.Stroke(Circle(x, y, radius * 0.4f), ink.Alpha(0.6f), line * 0.6f);
                break;
            case 1:
                at.Fill(Circle(x - radius * 0.55f, y + radius * 0.3f, radius * 0.14f), ink);
                at.Stroke(Curve(x - radius * 0.55f, y + radius * 0.3f, x - radius * 0.1f, y - radius * 0.4f, x + radius * 0.2f, y + radius * 0.3f, x + radius * 0.6f, y - radius * 0.3f), ink, line);
                break;
            case 2:
                at.Stroke(Curve(x - radius * 0.6f, y + radius * 0.4f, x - radius * 0.2f, y - radius * 0.5f, x + radius * 0.5f, y - radius * 0.1f, x - radius * 0.3f, y + radius * 0.3f, x + radius * 0.2f, y + radius * 0.55f, x + radius * 0.6f, y - radius * 0.5f), ink, line);
                at.Fill(Circle(x, y, radius * 0.16f), ink);
                break;
            case 3:
                foreach (var angle in Spread(-150, -30, 5))
                {
                    var tip = Polar(x, y + radius * 0.5f, radius * 0.95f, angle);
                    at.Stroke(Line(x, y + radius * 0.5f, tip.X, tip.Y), ink, line);
                    at.Fill(Circle(tip.X, tip.Y, line * 0.9f), ink);
                }
                break;
            case 4:
                at.Fill(Blob(x - radius * 0.6f, y + radius * 0.1f, x, y - radius * 0.5f, x + radius * 0.6f, y + radius * 0.1f), ink);
                at.Stroke(Line(x, y + radius * 0.1f, x, y + radius * 0.6f), ink, line * 1.3f);
                break;
            case 5:
                at.Fill(Blob(x - radius * 0.4f, y - radius * 0.45f, x, y - radius * 0.8f, x + radius * 0.4f, y - radius * 0.45f), ink);
                at.Stroke(Curve(x, y - radius * 0.45f, x + radius * 0.12f, y + radius * 0.1f, x - radius * 0.05f, y + radius * 0.75f), ink, line * 1.3f);
                break;
            case 6:
                foreach (var (dx, h) in new[] { (-0.45f, 0.6f), (0f, 0.9f), (0.45f, 0.5f) })
                {
                    var top = y + radius * (0.7f - h);
                    at.Fill(Blob(x + radius * (dx - 0.25f), top, x + radius * dx, top - radius * 0.3f, x + radius * (dx + 0.25f), top), ink);
                    at.Stroke(Line(x + radius * dx, top, x + radius * dx, y + radius * 0.7f), ink, line);
                }
                break;
            default:
                at.Fill(Blob(x - radius * 0.3f, y + radius * 0.3f, x, y, x + radius * 0.3f, y + radius * 0.3f), ink);
                at.Stroke(Line(x, y + radius * 0.3f, x, y + radius * 0.7f), ink, line);
                foreach (var (dx, dy) in new[] { (-0.5f, -0.3f), (-0.1f, -0.6f), (0.35f, -0.45f), (0.6f, -0.05f), (-0.6f, 0.1f), (0.15f, -0.15f) })
                {
                    at.Fill(Circle(x + radius * dx, y + radius * dy, radius * 0.08f), ink);
                }
                break;
        }
    }

    /// <summary>A dark glass pane over whatever lies behind it, with a cool reflection.</summary>
    public static void Pane(this Brush at, Shape pane, Ink tint)
    {
        at.Fill(pane, tint.Alpha(0.35f));
        at.Glass(pane, tint);
    }
}
