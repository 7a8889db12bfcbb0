namespace Coldbloom.Art;

/// <summary>
/// What keeps a building running, laid along its walls and ceilings: plated walls, pipe runs, cable trays, conduit, vents and
/// placards. They are flat, so they can be laid on any plane.
/// </summary>
static class Services
{
    /// <summary>A plated wall seen square on: seams and rivets, grime run down from the joints, and darker towards its foot.</summary>
    public static void ServiceWall(this Brush at, Shape area, Material wall, Ink? grime = null)
    {
        at.Plating(area.Inset(-100), 360, 280, wall);
        at.Streaks(area, 46, (grime ?? ((Ink)0x050808).Alpha(0.4f)));
        at.Stains(area, 10, ((Ink)0x050808).Alpha(0.25f));
        at.Worn(area, 1.5f);
        at.Fill(area, Paint.Down(Ink.Black.Alpha(0.35f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.45f)));
    }

    /// <summary>A pipe along a wall on stand-off brackets, with a flange at each joint and the shadow it throws.</summary>
    public static void PipeRun(this Brush at, float left, float right, float y, float width, Material material, float joints = 420)
    {
        at.Shadow(Rect(left, y - width * 0.2f, right - left, width * 1.1f).Moved(0, width * 0.45f), width * 0.4f, 0.6f);
        foreach (var x in Spread(left + joints / 2, right - joints / 2, Math.Max(1, (int)((right - left) / joints))))
        {
            at.Solid(Rect(x - width * 0.3f, y - width * 0.9f, width * 0.6f, width * 1.8f, 3), Material.DarkSteel, 2);
            at.Screw(x, y - width * 0.72f, width * 0.12f);
        }
        at.Tube(Line(left, y, right, y), material, width);
        foreach (var x in Spread(left + joints, right - joints, Math.Max(1, (int)((right - left) / joints) - 1)))
        {
            at.Tube(Line(x - width * 0.2f, y, x + width * 0.2f, y), material.Shade(-0.15f), width * 1.3f);
            at.Stroke(Line(x - width * 0.2f, y - width * 0.62f, x + width * 0.2f, y - width * 0.62f), Ink.White.Alpha(0.2f), 1.5f);
        }
    }

    /// <summary>A ladder-sided tray along a run, with a loose bundle of cables lying in it and hangers at each pitch.</summary>
    public static void CableTray(this Brush at, Shape run, float pitch, Material metal, params Ink[] cables)
    {
        var tray = run.Bounds;
        var isUpright = tray.Height > tray.Width;
        var (length, across) = isUpright ? (tray.Height, tray.Width) : (tray.Width, tray.Height);
        at.Shadow(run.Moved(6, 10), 10, 0.45f);
        at.Fill(run, metal.Ink.Darker(0.7f));
        foreach (var (index, ink) in cables.Index())
        {
            var offset = across * (0.2f + 0.6f * index / Math.Max(1, cables.Length - 1));
            var width = across / (cables.Length + 1.5f);
            var line = isUpright ? Line(tray.Left + offset, tray.Top, tray.Left + offset, tray.Bottom) : Line(tray.Left, tray.Top + offset, tray.Right, tray.Top + offset);
            at.Within(run, () => at.Tube(line, Material.Plastic(ink), width));
        }
        foreach (var step in Spread(0, length, Math.Max(2, (int)(length / pitch))))
        {
            var rung = isUpright ? Rect(tray.Left - 4, tray.Top + step - 3, across + 8, 6) : Rect(tray.Left + step - 3, tray.Top - 4, 6, across + 8);
            at.Solid(rung, metal, 1);
        }
        var rails = isUpright
            ? Group(Rect(tray.Left - 4, tray.Top, 6, length), Rect(tray.Right - 2, tray.Top, 6, length))
            : Group(Rect(tray.Left, tray.Top - 4, length, 6), Rect(tray.Left, tray.Bottom - 2, length, 6));
        at.Solid(rails, metal, 1.5f);
    }

    /// <summary>A thin conduit from point to point, clipped to the wall at each bend.</summary>
    public static void Conduit(this Brush at, float width, params float[] xy)
    {
        at.Pipe(Material.Metal(0x6f7a80), width, xy);
        for (var i = 0; i + 1 < xy.Length; i += 2) at.Solid(Around(xy[i], xy[i + 1], width * 1.8f, width * 1.8f, 3), Material.DarkSteel, 1.5f);
    }

    /// <summary>A louvred vent in a screwed frame, dark behind.</summary>
    public static void WallVent(this Brush at, Shape frame, Material? metal = null)
    {
        var steel = metal ?? Material.DarkSteel;
        at.Shadow(frame.Moved(4, 8), 10, 0.6f);
        at.Solid(frame, steel, 3);
        at.Recess(frame.Inset(12), steel.Shade(-0.6f), 6);
        at.Louvres(frame.Inset(16), (int)(frame.Height / 22));
        at.Screws(frame, 8, 5);
    }

    /// <summary>A stencilled plate screwed to a wall, its marks worn half away.</summary>
    public static void Placard(this Brush at, Shape plate, Ink field, Shape? mark = null, Ink? markInk = null)
    {
        at.Solid(plate, Material.Painted(field), 2);
        if (mark != null) at.Fill(mark, (markInk ?? Ink.Black).Alpha(0.75f));
        at.Worn(plate, 1.6f);
        at.Screws(plate, 7, 4);
    }

    /// <summary>A tray hung below a ceiling from z = back to z = front, with a bundle of cables sagging between its hangers.</summary>
    public static void CeilingTray(
        this Brush at, float x, float ceiling, float drop, float width, float back, float front, Ink[] cables, float hangerEvery = 260)
    {
        var space = at.Space;
        var tray = ceiling + drop;
        var hangers = Enumerable.Range(0, (int)((front - back) / hangerEvery) + 1).Select(i => back + i * hangerEvery).ToList();
        foreach (var z in hangers)
        {
            foreach (var side in (float[])[x + 2, x + width - 2])
            {
                var hanger = Line([space.Project(side, ceiling, z), space.Project(side, tray, z)]);
                at.Tube(hanger, Material.Steel.Shade(-0.3f), 1.6f * space.Scale(z));
            }
        }
        at.Box(x, tray, back, width, 6, front - back, Material.DarkSteel.Shade(0.15f), 1);
        foreach (var (index, ink) in cables.Index())
        {
            var along = x + width * (index + 1) / (cables.Length + 1);
            foreach (var (from, to) in hangers.Zip(hangers.Skip(1)))
            {
                var points = Spread(0, 1, 7).Select(t =>
                    space.Project(along, tray + 8 + (10 + index * 4) * 4 * t * (1 - t), float.Lerp(from, to, t))).ToList();
                at.Tube(Spline(points, isClosed: false), Material.Plastic(ink), 2.4f * space.Scale((from + to) / 2));
            }
        }
    }

    /// <summary>A square duct from z = back to z = front, its lengths joined by riveted collars.</summary>
    public static void Duct(
        this Brush at, float x, float y, float width, float height, float back, float front, Material metal, float length = 220)
    {
        var space = at.Space;
        at.Box(x, y, back, width, height, front - back, metal, 2);
        var collar = metal.Ink.Darker(0.6f).Alpha(0.7f);
        for (var z = back + length; z < front; z += length)
        {
            // Only the faces turned to the vanishing point are seen: the underside above it, the top below, one side.
            if (y + height < space.VanishY) at.OnLevel(y + height, () => at.Stroke(Line(x, z, x + width, z), collar, 5));
            if (y > space.VanishY) at.OnLevel(y, () => at.Stroke(Line(x, z, x + width, z), collar, 5));
            var side = x > space.VanishX ? x : x + width < space.VanishX ? x + width : float.NaN;
            if (!float.IsNaN(side)) at.OnSide(side, () => at.Stroke(Line(z, y, z, y + height), collar, 5));
        }
    }
}
