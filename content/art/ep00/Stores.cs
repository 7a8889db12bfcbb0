using Coldbloom.Scenes.Ep00;

namespace Coldbloom.Art.Ep00;

/// <summary>What the storeroom and its close-ups have in common.</summary>
static class Stores
{
    public static readonly Material Wall = Material.Painted(0x52748a) with { Roughness = 0.25f }, Dado = Material.Painted(0x2c4756);
    public static readonly Material Cabinet = Material.Painted(0x5d7f92), Bench = Material.Wood(0xa57a48),
        Olive = Material.Painted(0x66763f);
    public static readonly Material Posts = Material.Painted(0x3f6b8c), Boards = Material.Painted(0xc9772c),
        Cork = Material.Stone(0x9a7040) with { Roughness = 0.5f };
    public static readonly Ink Lamplight = 0xffc27a, Jars = 0xd98a26, Bottles = 0x2f9e6e, Flasks = 0x4f7fe0;

    /// <summary>The mark that the drawer's lock shares with Tomas's note.</summary>
    public static void DrawerMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Circle(x, y, radius), 0xe8b62e);
        at.Fill(Star(x, y, radius * 0.8f, radius * 0.34f), 0x1b1d20);
    }

    /// <summary>The mark that the hatch's lock shares with the duct.</summary>
    public static void HatchMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Polygon(x, y, radius, 4).Rounded(radius * 0.14f), 0xd8402f);
        at.Stroke(Polygon(x, y, radius * 0.52f, 4), 0xf3ead8, radius * 0.14f);
    }

    public static Shape Pips(float x, float y, int count, float radius) =>
        Group(Spread(x - (count - 1) * radius * 1.4f, x + (count - 1) * radius * 1.4f, count).Select(pip => Circle(pip, y, radius)));

    /// <summary>The wall behind a close-up.</summary>
    public static void StoreWall(this Brush at, Shape all)
    {
        at.Plating(all.Inset(-140), 560, 620, Wall);
        at.Streaks(all, 16);
        at.Worn(all);
    }

    /// <summary>The seed samples, mixed up along two shelves, in the numbers that open the drawer.</summary>
    public static void Samples(this Brush at, int shelf, float left, float right, float y, float z, float size)
    {
        var kinds = Answers.Drawer.SelectMany((count, kind) => Enumerable.Repeat(kind, count)).ToList();
        var row = kinds.Select((_, i) => kinds[i * 4 % kinds.Count]).Where((_, i) => i % 2 == shelf).ToList();
        foreach (var (kind, x) in row.Zip(Spread(left, right, row.Count)))
        {
            if (kind == 0) at.Jar(x, y, z, size * 0.3f, size * 0.72f, Jars);
            else if (kind == 1) at.Bottle(x, y, z, size * 0.21f, size, Bottles);
            else at.Flask(x, y, z, size * 0.36f, size * 0.88f, Flasks);
        }
    }
}
