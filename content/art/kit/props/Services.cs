namespace Coldbloom.Art;

/// <summary>What runs along a ceiling out of the way: cable trays on hangers, and ducts in riveted lengths.</summary>
static class Services
{
    /// <summary>A tray hung below a ceiling from z = back to z = front, with a bundle of cables sagging between its hangers.</summary>
    public static void CableTray(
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
