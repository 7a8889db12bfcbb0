namespace Coldbloom.Art.Ep12;

/// <summary>The root of the bloom: tapering, knotted, forking growth with light running inside it, and Ilse asleep in it.</summary>
static class Roots
{
    static readonly Ink Bark = 0x1e4840, Rind = 0x5ab8a4, Vein = 0x8ffff0;

    /// <summary>A root from its thick end, wandering and forking as it thins, lit from within along its length.</summary>
    public static void Root(this Brush at, Vector2 from, float angle, float length, float width, float light = 1, int forks = 2)
    {
        List<Vector2> points = [from];
        var (heading, bend) = (angle, at.Dice.Within(10));
        for (var step = 0; step < 6; step++)
        {
            bend = bend * 0.5f + at.Dice.Within(14);
            heading += bend;
            points.Add(Polar(points[^1].X, points[^1].Y, length / 6, heading));
        }
        var spine = Spline(points, isClosed: false);
        var tip = Math.Max(1.5f, width * 0.12f);
        var body = Filigree.Tapered(spine, width, tip) + Circle(from.X, from.Y, width / 2);
        at.Fill(body.Moved(width * 0.1f, width * 0.18f), Ink.Black.Alpha(0.5f), width * 0.25f);
        at.Fill(body, Paint.Slant(Bark.Lighter(0.2f), Bark, Bark.Darker(0.6f)).With(Grain.Wood, 0.4f));
        at.Within(body, () =>
        {
            at.Fill(Filigree.Tapered(spine.Moved(-width * 0.2f, -width * 0.22f), width * 0.55f, tip * 0.5f), Rind.Alpha(0.4f), width * 0.2f);
            at.Fill(Filigree.Tapered(spine.Moved(width * 0.3f, width * 0.3f), width * 0.6f, tip * 0.6f), Ink.Black.Alpha(0.35f), width * 0.2f);
            // Creases along the bark, and rings where it has grown in fits.
            foreach (var side in new[] { -0.22f, 0.12f })
            {
                at.Stroke(spine.Moved(width * side, width * side * 0.6f), Ink.Black.Alpha(0.3f), Math.Max(1, width * 0.04f), 1);
            }
        });
        var step2 = Math.Max(14, width * 0.8f);
        foreach (var (index, point) in spine.Contours(step2).First().Index().Skip(1))
        {
            var share = 1 - index * step2 / length;
            if (share < 0.2f) break;
            var girth = float.Lerp(tip, width, share);
            if (at.Dice.Chance(0.1f)) at.Plump(Oval(point.X, point.Y, girth * 0.55f, girth * 0.45f), Material.Wood(0x163630), girth * 0.2f);
            if (light > 0 && at.Dice.Chance(0.12f)) at.Glow(point.X, point.Y, girth * 0.9f, Vein, 0.35f * light);
        }
        if (light > 0) at.Glowing(() =>
        {
            var vein = Filigree.Tapered(spine.Moved(-width * 0.04f, -width * 0.04f), Math.Max(1.2f, width * 0.08f), 0.6f);
            at.Fill(vein, Vein.Alpha(0.25f * light), width * 0.3f);
            at.Fill(vein, Vein.Alpha(0.55f * light));
        });
        if (forks <= 0 || width < 10) return;
        foreach (var share in at.Dice.Chance(0.5f) ? [0.4f, 0.7f] : new[] { 0.55f })
        {
            var fork = points[(int)(share * 6)];
            at.Root(fork, angle + at.Dice.Pick(-1, 1) * at.Dice.Between(25, 50), length * (1 - share) * 1.2f, float.Lerp(tip, width, 1 - share) * 0.8f, light, forks - 1);
        }
    }

    /// <summary>
    /// Ilse asleep on her back in the roots, head to the left at the origin, about 420 long: a small woman in a grey
    /// shift, seen from the side with her face turned up, white hair threaded with teal spread out under her head.
    /// </summary>
    public static void Ilse(this Brush at, float x, float y, float scale) => at.At(x, y, scale, () =>
    {
        at.Shadow(Oval(190, 30, 250, 22), 12, 0.75f);
        // Her hair, long and white, spread over the roots from the back of her head.
        var mass = Blob(-20, -34, -70, -40, -120, -26, -140, 4, -118, 34, -70, 44, -20, 30);
        at.Fill(mass, Paint.Across(((Ink)0xb8c4c0).Alpha(0.7f), (Ink)0xdce6e2, (Ink)0xeef4f2), 4);
        for (var strand = 0; strand < 44; strand++)
        {
            var root = new Vector2(at.Dice.Between(-36, -10), at.Dice.Between(-22, 20));
            var heading = at.Dice.Between(150, 215);
            var reach = at.Dice.Between(70, 130);
            var end = Polar(root.X, root.Y, reach, heading);
            var middle = Vector2.Lerp(root, end, 0.5f) + new Vector2(at.Dice.Within(6), at.Dice.Between(-4, 16));
            var lock_ = Filigree.Tapered(Curve(root.X, root.Y, middle.X, middle.Y, end.X, end.Y), at.Dice.Between(5, 10), 1.2f);
            at.Fill(lock_, ((Ink)(strand % 3 == 0 ? 0xfafcfa : 0xd4dedb)).Alpha(0.85f));
            at.Stroke(Curve(root.X, root.Y, middle.X, middle.Y, end.X, end.Y), Ink.Black.Alpha(0.1f), 0.8f);
        }
        at.Glowing(() =>
        {
            foreach (var heading in new[] { 160f, 178, 196, 212 })
            {
                var end = Polar(-24, 0, at.Dice.Between(80, 110), heading);
                at.Stroke(Curve(-24, 0, (end.X - 24) / 2, end.Y / 2 + at.Dice.Between(6, 16), end.X, end.Y), Tower.Glow.Alpha(0.7f), 1.2f);
                at.Fill(Circle(end.X, end.Y, 2.4f), Tower.Glow.Lighter(0.5f), 1);
            }
        });
        // The body under a grey shift: shoulders, chest, the dip of her waist, hips, knees, and her feet turned up.
        var body = Blob(44, -12, 66, -24, 100, -33, 140, -31, 185, -22, 235, -27, 290, -22, 340, -22, 382, -14, 404, -12, 410, -30,
            420, -34, 426, -8, 420, 14, 380, 16, 300, 22, 230, 26, 150, 26, 90, 26, 52, 20);
        at.Plump(body, Material.Cloth(0x9aa6aa), 14);
        at.Within(body, () =>
        {
            foreach (var fold in Spread(170, 380, 7)) at.Stroke(Curve(fold, -26, fold + 6, -2, fold - 4, 24), Ink.Black.Alpha(0.22f), 3, 2);
            at.Fill(Rect(404, -40, 30, 60), Paint.Down(0xe6d4c8, 0xc8b2a4));
        });
        // Her arm along her side, and her hands folded on her chest.
        at.Stroke(Curve(70, -10, 110, -2, 128, -8, 124, -30), Ink.Black.Alpha(0.3f), 3);
        at.Plump(Blob(108, -38, 124, -44, 142, -40, 140, -30, 118, -28), Material.Cloth(0xe6d4c8), 5);
        at.Stroke(Curve(118, -40, 130, -38, 138, -36), Ink.Black.Alpha(0.25f), 1.2f);
        // Her head in profile, face turned up, eyes shut.
        var head = Blob(-40, 2, -36, -20, -22, -33, -8, -35, -3, -32, 5, -44, 10, -36, 15, -37, 19, -34, 23, -35, 28, -29, 31, -22,
            38, -14, 50, -10, 50, 10, 30, 14, 10, 24, -18, 26, -36, 16);
        at.Fill(head, Paint.Down(0xf4e6dc, 0xe0ccbe, 0xb8a090));
        at.Fill(Oval(8, -20, 10, 6), ((Ink)0xe8a8a0).Alpha(0.35f), 4);
        at.Within(head, () =>
        {
            at.Fill(Oval(20, 16, 40, 16), ((Ink)0x6a4a40).Alpha(0.35f), 8);
            at.Fill(Oval(-6, -30, 14, 6), Ink.White.Alpha(0.25f), 4);
        });
        at.Stroke(Curve(-12, -27, -5, -24, 2, -27), 0x3a2a26, 1.6f);
        foreach (var lash in Spread(-10, 0, 4)) at.Stroke(Line(lash, -25.5f, lash + 1, -22), ((Ink)0x3a2a26).Alpha(0.6f), 0.8f);
        at.Stroke(Curve(-16, -32, -8, -34, 0, -33), ((Ink)0xc8c4c0).Alpha(0.8f), 2);
        at.Stroke(Curve(15, -35, 19, -33.5f, 23, -35), 0x9a5e58, 1.4f);
        at.Fill(Oval(6, -2, 5, 7), Paint.Radial(0xd0b0a0, 0xb08a7c));
        at.Stroke(Arc(6, -2, 4, -80, 200), ((Ink)0x7a5a50).Alpha(0.7f), 1.2f);
        // Hair over the back of her head and across her brow, and the teal in it.
        at.Fill(Blob(-44, 4, -40, -22, -26, -36, -10, -38, -12, -30, -22, -22, -20, -6, -2, 12, 6, 28, -20, 30, -38, 20), Paint.Slant(0xfafcfa, 0xd8e2de));
        at.Glowing(() => at.Stroke(Curve(-30, -30, -24, -12, -14, 8, -2, 22), Tower.Glow.Alpha(0.8f), 1.4f));
        // The roots that have grown over her legs.
        at.Root(new(300, 60), -110, 100, 14, 0.8f, 0);
        at.Root(new(380, 60), -70, 90, 12, 0.8f, 0);
    });
}
