namespace Coldbloom.Art;

/// <summary>What keeps a building running, run along its walls and ceilings. They are flat, so they can be laid on any plane.</summary>
static class Services
{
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

    /// <summary>A screwed-on grille over an air duct, dark behind its slats.</summary>
    public static void VentGrille(this Brush at, Shape face, Material frame, int slats = 6)
    {
        at.Shadow(face.Moved(4, 6), 8, 0.5f);
        at.Solid(face, frame, 3);
        var inner = face.Inset(face.Height * 0.12f);
        at.Recess(Rect(inner.Left, inner.Top, inner.Width, inner.Height, 3), Material.Rubber, 5);
        var pitch = inner.Height / slats;
        foreach (var slat in Enumerable.Range(0, slats))
        {
            at.Solid(Rect(inner.Left, inner.Top + slat * pitch + pitch * 0.15f, inner.Width, pitch * 0.45f, 1), frame.Shade(-0.15f), 1);
        }
        at.Screws(face, face.Height * 0.06f, Math.Max(2, face.Height * 0.03f));
    }

    /// <summary>A stencilled sign: a dark mark on a pale, worn plate, screwed flat to a wall.</summary>
    public static void WallSign(this Brush at, Shape plate, Ink ground, Shape mark, Ink ink)
    {
        at.Solid(plate, Material.Painted(ground), 2);
        at.Fill(mark, ink);
        at.Worn(plate, 1.4f);
        at.Screws(plate, plate.Height * 0.12f, Math.Max(2, plate.Height * 0.04f));
    }
}
