namespace Coldbloom.Art;

/// <summary>
/// Cabinets, lockers and safes seen square on with their doors open, as a close-up looks into them: the carcass standing off
/// its wall, the hollow going back in perspective with its shelves, and the door swung out towards the viewer.
/// </summary>
static class Cabinets
{
    /// <summary>
    /// A carcass whose hollow opens at <paramref name="mouth"/>, at z = 0, and goes back <paramref name="depth"/>. Shelves are
    /// given by the height of their tops at the mouth; <paramref name="back"/> paints the far wall and <paramref name="stock"/>
    /// what stands on each shelf, given its number from the top and its level, inside the hollow.
    /// </summary>
    public static void OpenCabinet(this Brush at, Shape mouth, float depth, float rim, Material carcass, Material inside,
        float[] shelves, Action<Shape> back, Action<int, float>? stock = null)
    {
        var face = Rect(mouth.Left - rim, mouth.Top - rim, mouth.Width + rim * 2, mouth.Height + rim * 2, Math.Min(18, rim * 0.6f));
        at.Housing(face, carcass, rim * 0.4f, 5);
        at.Worn(face - mouth, 1.1f);
        at.Opening(mouth, 0, depth, inside, far =>
        {
            back(far);
            // The far wall darkens upwards, under the carcass's top, and where the floor meets it.
            at.Fill(far, Paint.Down(Ink.Black.Alpha(0.45f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.25f)).At(0, 0.35f, 1));
        }, () =>
        {
            foreach (var (index, level) in shelves.Index())
            {
                // The shelf throws its shadow on the far wall and down the hollow's sides beneath it.
                at.Facing(-depth, () => at.Shadow(Rect(mouth.Left, level + 8, mouth.Width, 46), 20, 0.55f));
                at.Box(mouth.Left, level, -depth, mouth.Width, 14, depth - 2, inside.Shade(0.18f), 2);
                at.Facing(-2, () =>
                {
                    var lip = Rect(mouth.Left, level, mouth.Width, 14);
                    at.Fill(Rect(lip.Left, lip.Top, lip.Width, 2), Ink.White.Alpha(0.3f));
                    at.Worn(lip, 1.4f);
                });
                stock?.Invoke(index, level);
            }
            at.Fill(mouth, Paint.Down(Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)).At(0, 0.2f, 0.8f, 1));
        });
        at.Stroke(mouth, carcass.Ink.Darker(0.85f).Alpha(0.8f), 3);
        at.Stroke(mouth.Inset(-3), carcass.Ink.Lighter(0.4f).Alpha(0.35f), 1.5f);
    }

    /// <summary>
    /// A door hinged upright at x, with its top at y, swung open towards the viewer by this many degrees from shut. The inside
    /// of the leaf is what shows; <paramref name="inside"/> paints on it, in the leaf's own units, width by height.
    /// </summary>
    public static void OpenDoor(this Brush at, float x, float y, float width, float height, bool hingedRight, float opened,
        Material material, Action<Shape>? inside = null)
    {
        var angle = hingedRight ? 180 - opened : opened;
        var leaf = Rect(0, 0, width, height);
        var edge = Polar(x, 0, width, angle);
        at.Shadow(Poly([at.Space.Project(x, y + 20, 0), at.Space.Project(edge.X, y + 20, edge.Y),
            at.Space.Project(edge.X, y + height + 30, edge.Y), at.Space.Project(x, y + height + 30, 0)]).Moved(hingedRight ? 30 : -30, 10),
            40, 0.45f);
        at.OnLeaf(x, y, 0, width, height, angle, () =>
        {
            Func<Ink[], Paint> away = hingedRight ? Paint.Across : inks => new(PaintKind.Linear, inks, new(1, 0), new(0, 0));
            at.Fill(leaf, material.Shaded(away, -0.1f, -0.45f));
            inside?.Invoke(leaf);
            // Light falls off away from the hinge, where the leaf turns from the lamp.
            at.Fill(leaf, Paint.Across(Ink.Black.Alpha(hingedRight ? 0.5f : 0), Ink.Black.Alpha(hingedRight ? 0 : 0.5f)));
            at.Bevel(leaf, 6, material.Ink.Lighter(0.6f).Alpha(0.5f));
        });
        foreach (var knuckle in Spread(y + height * 0.12f, y + height * 0.88f, 3))
        {
            at.Rod(Around(x, knuckle, 14, 56, 5), material.Shade(-0.15f), upright: true, lift: 3);
        }
    }
}
