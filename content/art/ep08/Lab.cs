using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>What the first laboratory's rooms have in common: old cream enamel, dust, and the two marks of its locks.</summary>
static class Lab
{
    public static readonly Material Enamel = Material.Painted(0xd9ceb0) with { Roughness = 0.3f }, EnamelDark = Material.Painted(0x8c8064);
    public static readonly Material Sage = Material.Painted(0x6f8a78), Tile = Material.Stone(0xc9c0a6), Bakelite = Material.Plastic(0x3a2a20);
    public static readonly Material Oak = Material.Wood(0x8a6238), Olive = Material.Painted(0x6e6a3c);
    public static readonly Ink Dusty = 0xffe0b0, Dust = 0x6b604c, Triangle = 0xe8b62e, Square = 0x2f6fc0;

    /// <summary>How the staff photograph stands: as many people in each row as the door's code says, from the back row.</summary>
    public static IEnumerable<(int Row, int Count)> PhotoRows => Answers.LabDoor.Index();

    /// <summary>The mark that the laboratory door's lock shares with the staff photograph.</summary>
    public static void DoorMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Polygon(x, y + radius * 0.15f, radius, 3).Turned(-90).Rounded(radius * 0.12f), Triangle);
        at.Fill(Circle(x, y + radius * 0.2f, radius * 0.22f), 0x1b1d20);
    }

    /// <summary>The mark that the iron door's panel shares with the control room's chart and the punched card.</summary>
    public static void IronMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Around(x, y, radius * 2, radius * 2, radius * 0.2f), Square);
        at.Stroke(Around(x, y, radius * 1.1f, radius * 1.1f), 0xf3ead8, radius * 0.16f);
    }

    /// <summary>A short row of dots, which ties a row of the photograph to a wheel of the door's lock.</summary>
    public static Shape Pips(float x, float y, int count, float radius) =>
        Group(Spread(x - (count - 1) * radius * 1.4f, x + (count - 1) * radius * 1.4f, count).Select(pip => Circle(pip, y, radius)));

    /// <summary>An enamelled wall with a dado, tiled below, worn and dusty.</summary>
    public static void EnamelWall(this Brush at, Shape wall, float dado)
    {
        at.Coat(wall, Enamel);
        foreach (var x in Spread(wall.Left + 200, wall.Right - 200, (int)(wall.Width / 320))) at.Seam(Line(x, wall.Top, x, dado), 1.5f, 0.5f);
        at.Tiles(Rect(wall.Left, dado, wall.Width, wall.Bottom - dado), 60, 40, Material.Stone(0xb9c7b4), 0.6f);
        at.Solid(Rect(wall.Left, dado - 8, wall.Width, 16), Sage, 1.5f);
        at.Streaks(wall, 30, Dust.Alpha(0.3f));
        at.Worn(wall, 1.3f);
    }

    /// <summary>A close-up's wall, for devices that hang on enamel.</summary>
    public static void LabWall(this Brush at, Shape all)
    {
        at.Coat(all.Inset(-140), Enamel);
        at.Seam(Line(all.Left + 300, all.Top - 10, all.Left + 300, all.Bottom + 10), 2, 0.5f);
        at.Streaks(all, 18, Dust.Alpha(0.35f));
        at.Worn(all, 1.2f);
    }
}
