namespace Coldbloom.Art;

/// <summary>The shell of a room around its back wall.</summary>
static class Interiors
{
    /// <summary>
    /// Paints floor, ceiling and three walls, with shadow gathered in the corners. Each callback gets a flat rectangle to
    /// paint; a wall's has the back wall's heights, so one callback carries panels, tiles or stripes round the room.
    /// </summary>
    public static void Interior(this Brush at, Shape backWall, Action<Shape> wall, Action<Shape> floor, Action<Shape> ceiling)
    {
        var reach = DepthThatFillsThePicture(at.Space, backWall);
        Shape level = Rect(backWall.Left - 1, -1, backWall.Width + 2, reach), side = Rect(-1, backWall.Top - 1, reach, backWall.Height + 2);
        var whole = Rect(backWall.Left, backWall.Top, backWall.Width, backWall.Height);
        at.OnLevel(backWall.Top, () => at.Face(level, ceiling, 0.4f));
        at.OnLevel(backWall.Bottom, () => at.Face(level, floor, 0));
        at.OnSide(backWall.Left, () => at.Face(side, wall, 0.16f));
        at.OnSide(backWall.Right, () => at.Face(side, wall, 0.24f));
        at.Face(whole, wall, 0);
    }

    /// <summary>A frame of any outline that runs round the room at a depth: a rib, a portal, a proscenium.</summary>
    public static void Rib(this Brush at, Shape opening, float z, float depth, float width, Material material)
    {
        var frame = Rect(opening.Left - width, opening.Top - width, opening.Width + width * 2, opening.Height + width - 0.5f) - opening;
        at.Shadow(at.Space.Project(frame, z - 14), 22, 0.4f);
        at.Prism(frame, z, depth, material);
    }

    static float DepthThatFillsThePicture(Space space, Shape wall)
    {
        var near = (Vector2.Zero - space.Vanish) / (new Vector2(wall.Left, wall.Top) - space.Vanish);
        var far =
            (new Vector2(Gallery.RoomWidth, Gallery.RoomHeight) - space.Vanish) / (new Vector2(wall.Right, wall.Bottom) - space.Vanish);
        var scale = Math.Clamp(new[] { near.X, near.Y, far.X, far.Y }.Max(), 1, 16) * 1.25f;
        return space.Distance * (1 - 1 / scale);
    }

    static void Face(this Brush at, Shape face, Action<Shape> paint, float shade) => at.Within(face, () =>
    {
        paint(face);
        Ink dark = Ink.Black.Darker(1), none = dark.Alpha(0), corner = dark.Alpha(0.55f), near = dark.Alpha(0.16f);
        if (shade > 0) at.Fill(face, dark.Alpha(shade));
        foreach (var (gradient, length) in new (Func<Ink[], Paint>, float)[] { (Paint.Across, face.Width), (Paint.Down, face.Height) })
        {
            var fade = Math.Min(0.4f, 130 / length);
            at.Fill(face, gradient([corner, near, none, none, near, corner]).At(0, fade / 4, fade, 1 - fade, 1 - fade / 4, 1));
        }
    });
}
