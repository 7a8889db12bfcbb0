namespace Coldbloom.Art;

/// <summary>Coverings for walls and floors. They are flat, so they can be laid on any plane.</summary>
static class Patterns
{
    /// <summary>A plain covering, a little darker towards the bottom.</summary>
    public static void Coat(this Brush at, Shape area, Material material) => at.Fill(area, material.Shaded(Paint.Down, 0.04f, -0.12f));

    /// <summary>Tiles, slabs, or with a stagger bricks and planks; no two are quite the same shade.</summary>
    public static void Tiles(
        this Brush at, Shape area, float width, float height, Material material, float stagger = 0, float joint = 2.5f) =>
        at.Within(area, () =>
        {
            at.Coat(area, material);
            var tiles = Cells(area, width, height, stagger).ToList();
            foreach (var tile in tiles)
            {
                var shade = at.Dice.Within(0.09f);
                at.Fill(tile, shade > 0 ? Ink.White.Alpha(shade * 0.6f) : Ink.Black.Alpha(-shade * 1.5f));
            }
            at.Seam(Group(tiles), joint);
        });

    /// <summary>Metal sheets riveted along their upright edges.</summary>
    public static void Plating(this Brush at, Shape area, float width, float height, Material material)
    {
        at.Tiles(area, width, height, material, joint: 3);
        var rivets = Cells(area, width, height, 0).SelectMany(sheet =>
            Spread(sheet.Top + 16, sheet.Bottom - 16, Math.Max(2, (int)(height / 60))).SelectMany(y =>
                new[] { Circle(sheet.Left + 13, y, 3.2f), Circle(sheet.Right - 13, y, 3.2f) }));
        var all = Group(rivets);
        at.Within(area, () =>
        {
            at.Fill(all.Moved(1, 2), Ink.Black.Alpha(0.45f));
            at.Fill(all, material.Ink.Lighter(0.25f));
        });
    }

    /// <summary>Diamond-quilted padding, as in a vehicle's cab or a cold store's door: puffed cells buttoned where seams cross.</summary>
    public static void Quilted(this Brush at, Shape area, float cell, Material material) => at.Within(area, () =>
    {
        at.Coat(area, material);
        List<Vector2> crossings = [];
        for (var row = 0; row * cell / 2 < area.Height + cell; row++)
        {
            for (var x = area.Left + row % 2 * cell / 2; x < area.Right + cell; x += cell) crossings.Add(new(x, area.Top + row * cell / 2));
        }
        foreach (var point in crossings)
        {
            at.Fill(Oval(point.X + cell * 0.46f, point.Y - cell * 0.04f, cell * 0.3f, cell * 0.2f), Ink.White.Alpha(0.1f), cell * 0.14f);
            at.Fill(Oval(point.X + cell * 0.5f, point.Y + cell * 0.22f, cell * 0.32f, cell * 0.14f), Ink.Black.Alpha(0.16f), cell * 0.12f);
        }
        var seams = Group(Enumerable.Range(-(int)(area.Height / cell) - 2, (int)((area.Width + area.Height) / cell) + 4).SelectMany(step =>
        {
            var x = area.Left + step * cell;
            return new[] { Line(x, area.Top, x + area.Height, area.Bottom), Line(x, area.Bottom, x + area.Height, area.Top) };
        }));
        at.Seam(seams, 3, 1);
        var buttons = Group(crossings.Select(point => Circle(point.X, point.Y, cell * 0.05f)));
        at.Fill(buttons.Moved(1, 1.5f), Ink.Black.Alpha(0.5f));
        at.Fill(buttons, material.Ink.Darker(0.35f));
    });

    /// <summary>Chequer plate: raised diamonds on steel, worn bright where feet go.</summary>
    public static void TreadPlate(this Brush at, Shape area, float pitch, Material material) => at.Within(area, () =>
    {
        at.Coat(area, material);
        var (half, rise) = (pitch * 0.22f, pitch * 0.06f);
        var studs = Cells(area, pitch, pitch * 0.5f, 0.5f).Select(cell =>
            Line(cell.MidX - half, cell.MidY + rise, cell.MidX + half, cell.MidY - rise).Thick(pitch * 0.08f));
        var all = Group(studs);
        at.Fill(all.Moved(1, 1.5f), Ink.Black.Alpha(0.45f));
        at.Fill(all, material.Ink.Lighter(0.18f));
    });

    /// <summary>Corrugated sheet, shutters or a radiator.</summary>
    public static void Ribbed(this Brush at, Shape area, float pitch, Material material, bool upright = true) => at.Within(area, () =>
    {
        var paint = material.Shaded(upright ? Paint.Across : Paint.Down, -0.4f, 0.2f, 0, -0.15f, -0.55f);
        foreach (var rib in Cells(area, upright ? pitch : area.Width, upright ? area.Height : pitch, 0)) at.Fill(rib.Inset(-0.3f), paint);
    });

    /// <summary>Crossed bars over whatever is behind them.</summary>
    public static void Grating(this Brush at, Shape area, float width, float height, Ink ink, float bar = 3) => at.Within(area, () =>
    {
        var bars = Group(Cells(area, width, height, 0));
        at.Stroke(bars.Moved(bar * 0.4f, bar * 0.7f), Ink.Black.Alpha(0.6f), bar);
        at.Stroke(bars, Paint.Slant(ink.Lighter(0.2f), ink.Darker(0.3f)), bar);
    });

    public static void HazardStripes(this Brush at, Shape area, float pitch = 56) => at.Within(area, () =>
    {
        at.Coat(area, Material.Painted(0xe0a92e) with { Roughness = 0.35f });
        var slanted = Cells(Rect(area.Left, area.Top, area.Width + area.Height, area.Height), pitch, area.Height, 0).Select(cell =>
            Poly(cell.Left, cell.Top, cell.MidX, cell.Top, cell.MidX - cell.Height, cell.Bottom, cell.Left - cell.Height, cell.Bottom));
        at.Fill(Group(slanted), ((Ink)0x1b1d20).Alpha(0.93f));
        at.Chips(area, (int)((area.Width + area.Height) / 12), 0x59616a);
    });

    /// <summary>The rectangles of a grid laid over a shape, every other row shifted by a share of a cell.</summary>
    public static IEnumerable<Shape> Cells(Shape area, float width, float height, float stagger)
    {
        for (var row = 0; row * height < area.Height - 0.01f; row++)
        {
            for (var x = -(row * stagger % 1) * width; x < area.Width - 0.01f; x += width)
            {
                yield return Rect(area.Left + x, area.Top + row * height, width, height);
            }
        }
    }
}
