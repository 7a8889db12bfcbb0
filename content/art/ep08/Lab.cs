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

    /// <summary>
    /// A sage steel cabinet stood open against the enamel, seen into: its frame, its hinges and the edge of its swung door,
    /// the back panel's vent holes, and a shelf across it with the dust and rings of what once stood there.
    /// </summary>
    public static void SageCabinet(this Brush at, Shape all, Shape mouth, float shelfY)
    {
        at.LabWall(all);
        var carcass = mouth.Inset(-40);
        at.OpenCabinet(mouth, 300, 40, Sage, Sage.Shade(-0.3f), [shelfY], end =>
        {
            at.Coat(end, Sage.Shade(-0.5f));
            foreach (var cell in Patterns.Cells(Rect(end.MidX - 120, end.Top + 30, 240, 36), 24, 18, 0))
            {
                at.Recess(Circle(cell.MidX, cell.MidY, 4), Material.Rubber, 2);
            }
            at.Streaks(end, 10, Dust.Alpha(0.4f));
            at.Scratches(end, 10);
        }, (_, level) =>
        {
            at.Facing(0, () => at.Dusted(mouth.Left + 10, mouth.Right - 10, level, 8));
            at.OnLevel(mouth.Bottom, () => at.Stains(Rect(mouth.Left, -300, mouth.Width, 300), 4, Dust.Alpha(0.5f)));
        });
        at.Chips(carcass - mouth, 18, 0x3a3226);
        at.Dusted(carcass.Left + 20, carcass.Right - 20, carcass.Top + 4, 10);
        // The door stands open to the right, its edge towards us, hung on two hinges.
        at.Solid(Rect(carcass.Right - 4, carcass.Top + 6, 44, carcass.Height - 12, 4), Sage.Shade(-0.15f), 3, 12);
        foreach (var y in new[] { carcass.Top + 80, carcass.Bottom - 120 })
        {
            at.Rod(Rect(carcass.Right - 12, y, 18, 60, 4), Material.Steel, upright: true, lift: 3);
        }
        at.Handled(Rect(carcass.Right - 90, carcass.MidY - 120, 80, 240), 6);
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
