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

    /// <summary>
    /// Ilse close, seen from above as she lies face up with her head towards the left: eyes shut, her white hair fanned out
    /// over the roots in locks, the bloom's threads running through it and up under the skin at her temple.
    /// </summary>
    public static void IlseClose(this Brush at, float x, float y, float scale) => at.At(x, y, scale, -84, () =>
    {
        // Drawn upright, the face centred on the origin and 320 from crown to chin, then laid down by the turn above.
        Ink skin = 0xf2dfd2, shade = 0xc4a294, dark = 0x7e8e8c, mid = 0xc9d4d0, light = 0xf7fbf9;
        at.Fill(Oval(0, -150, 520, 360), dark.Alpha(0.4f), 80);
        foreach (var (layer, count, ink, width) in new[] { (0, 60, dark.Alpha(0.7f), 24f), (1, 80, mid.Alpha(0.85f), 18), (2, 70, light.Alpha(0.8f), 10) })
        {
            for (var strand = 0; strand < count; strand++)
            {
                var angle = at.Dice.Between(-178, -2);
                var radians = angle * MathF.PI / 180;
                var from = new Vector2(MathF.Cos(radians) * 110, -30 + MathF.Sin(radians) * 150);
                var length = at.Dice.Between(200, 560) * (1.1f - layer * 0.12f);
                var bend = at.Dice.Between(10, 26) * at.Dice.Pick(-1, 1);
                var a = Polar(from.X, from.Y, length / 3, angle + bend);
                var b = Polar(a.X, a.Y, length / 3, angle - bend * 1.4f);
                var c = Polar(b.X, b.Y, length / 3, angle + bend * 0.8f);
                var spine = Curve(from.X, from.Y, a.X, a.Y, b.X, b.Y, c.X, c.Y);
                at.Fill(Filigree.Tapered(spine, width * at.Dice.Between(0.6f, 1.3f), 1), ink, layer == 0 ? 4 : 0.6f);
                if (layer > 0) at.Stroke(spine.Moved(2, 1), Ink.Black.Alpha(0.07f), 1);
            }
        }
        at.Glowing(() =>
        {
            foreach (var angle in Spread(-160, -20, 9))
            {
                var from = Polar(0, -40, 130, angle);
                var bend = at.Dice.Between(8, 18) * at.Dice.Pick(-1, 1);
                var a = Polar(from.X, from.Y, 150, angle + bend);
                var b = Polar(a.X, a.Y, 170, angle - bend);
                var c = Polar(b.X, b.Y, 150, angle + bend);
                at.Stroke(Curve(from.X, from.Y, a.X, a.Y, b.X, b.Y, c.X, c.Y), Tower.Glow.Alpha(0.35f), 6, 4);
                at.Stroke(Curve(from.X, from.Y, a.X, a.Y, b.X, b.Y, c.X, c.Y), Tower.Glow.Alpha(0.8f), 2);
                at.Fill(Circle(c.X, c.Y, 5), Tower.Glow.Lighter(0.5f), 2);
            }
        });
        // Her shoulders in the grey shift, and the body beyond, running out of the picture.
        foreach (var side in new[] { -1f, 1 })
        {
            var arm = Blob(side * 236, 300, side * 290, 340, side * 300, 600, side * 284, 900, side * 240, 900, side * 226, 600);
            at.Shadow(arm.Moved(16, 16), 20, 0.6f);
            at.Plump(arm, Material.Cloth(0x606c70), 24);
        }
        var body = Blob(-220, 1400, -236, 700, -250, 340, -214, 262, -130, 224, -56, 214, 56, 214, 130, 224, 214, 262, 250, 340, 236, 700, 220, 1400);
        at.Shadow(body.Moved(20, 20), 30, 0.6f);
        at.Plump(body, Material.Cloth(0x6e7a7e), 40);
        at.Within(body, () =>
        {
            at.Fill(body, Paint.Across(Ink.Black.Alpha(0.3f), Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.4f)));
            foreach (var y in Spread(420, 1300, 6)) at.Stroke(Curve(-230, y, 0, y + at.Dice.Within(30), 230, y + at.Dice.Within(20)), Ink.Black.Alpha(0.12f), 14, 12);
            foreach (var fold in Spread(-240, 240, 7))
            {
                var crease = Curve(fold, 300, fold + at.Dice.Within(30), 600, fold + at.Dice.Within(40), 1000);
                at.Stroke(crease, Ink.Black.Alpha(0.22f), 10, 8);
                at.Stroke(crease.Moved(10, 0), Ink.White.Alpha(0.1f), 6, 5);
            }
            at.Fill(Blob(-90, 222, 0, 292, 90, 222), Paint.Down(skin.Darker(0.2f), shade.Darker(0.1f)));
            at.Stroke(Curve(-110, 226, 0, 300, 110, 226), Ink.Black.Alpha(0.3f), 5, 2);
            // The shift's hemmed neckline and shoulder seams, and the creases where it has settled under the roots' weight.
            at.Stroke(Curve(-104, 222, 0, 300, 104, 222), ((Ink)0x4a5458).Alpha(0.9f), 12);
            at.Stroke(Curve(-104, 216, 0, 292, 104, 216), Ink.White.Alpha(0.15f), 3);
            foreach (var side in new[] { -1f, 1 })
            {
                at.Seam(Curve(side * 110, 222, side * 190, 250, side * 246, 320), 2, 0.6f);
                foreach (var y in Spread(360, 1200, 5)) at.Stroke(Curve(side * 240, y, side * 150, y + 30, side * 70, y + at.Dice.Within(40)), Ink.Black.Alpha(0.2f), 9, 7);
            }
            at.Stroke(Curve(-100, 270, -50, 262, -14, 276), shade.Alpha(0.5f), 3, 2);
            at.Stroke(Curve(100, 270, 50, 262, 14, 276), shade.Alpha(0.5f), 3, 2);
        });
        at.Fill(Blob(-56, 90, 56, 90, 64, 230, 0, 250, -64, 230), Paint.Across(shade, skin, skin.Darker(0.15f), shade.Darker(0.2f)));
        at.Stroke(Curve(-30, 180, -10, 200, 0, 236), shade.Alpha(0.5f), 6, 5);
        at.Fill(Oval(0, 150, 80, 34), Ink.Black.Alpha(0.35f), 18);
        foreach (var side in new[] { -1f, 1 }) at.Stroke(Curve(side * 40, 150, side * 30, 190, side * 12, 236), shade.Darker(0.2f).Alpha(0.4f), 5, 4);
        // The face: long and fine-boned, warm from the lamp on her brow and cooler towards her chin.
        var face = Blob(0, -172, 92, -146, 120, -60, 112, 30, 86, 104, 42, 148, 0, 160, -42, 148, -86, 104, -112, 30, -120, -60, -92, -146);
        at.Fill(face, Paint.Down(skin.Lighter(0.15f), skin, shade));
        at.Within(face, () =>
        {
            at.Fill(Oval(118, 20, 60, 170), shade.Darker(0.3f).Alpha(0.45f), 40);
            at.Fill(Oval(-130, 0, 40, 160), shade.Alpha(0.3f), 30);
            foreach (var side in new[] { -1f, 1 })
            {
                at.Fill(Oval(side * 48, -22, 42, 20), shade.Darker(0.2f).Alpha(0.4f), 12);
                at.Fill(Oval(side * 62, 46, 32, 20), ((Ink)0xe0908a).Alpha(0.2f), 16);
            }
            at.Fill(Oval(-20, -110, 60, 30), Ink.White.Alpha(0.25f), 20);
            at.Stroke(Curve(14, -32, 22, 16, 18, 54), shade.Darker(0.45f).Alpha(0.6f), 12, 7);
            at.Stroke(Curve(-6, -30, -8, 10, -4, 48), Ink.White.Alpha(0.35f), 6, 4);
            at.Fill(Oval(4, 60, 26, 16), shade.Darker(0.3f).Alpha(0.35f), 8);
            at.Stroke(Curve(30, 20, 90, 80, 60, 130, 0, 156), shade.Darker(0.4f).Alpha(0.35f), 16, 12);
            at.Fill(Oval(0, 122, 40, 14), shade.Alpha(0.45f), 8);
        });
        foreach (var side in new[] { -1f, 1 })
        {
            at.Stroke(Curve(side * 80, -14, side * 50, -2, side * 18, -12), 0x4a3530, 3.4f);
            at.Stroke(Curve(side * 80, -22, side * 50, -16, side * 20, -20), shade.Darker(0.2f).Alpha(0.6f), 2.4f, 1.5f);
            foreach (var lash in Spread(0.2f, 0.9f, 6))
            {
                var root = new Vector2(side * float.Lerp(78, 22, lash), -6 + MathF.Sin(lash * MathF.PI) * 4);
                at.Stroke(Line(root.X, root.Y, root.X - side * 3, root.Y + 8), ((Ink)0x4a3530).Alpha(0.6f), 1.3f);
            }
            at.Stroke(Curve(side * 94, -48, side * 62, -62, side * 24, -54), ((Ink)0x9a9e9a).Alpha(0.9f), 6, 1);
            at.Fill(Oval(side * 11, 64, 7, 4), ((Ink)0x5a3a34).Alpha(0.5f), 1.5f);
        }
        at.Stroke(face, shade.Darker(0.5f).Alpha(0.4f), 3, 2);
        at.Fill(Oval(-2, 52, 14, 10), Ink.White.Alpha(0.3f), 5);
        at.Stroke(Curve(-16, 68, -10, 74, 0, 72, 10, 74, 16, 68), shade.Darker(0.5f).Alpha(0.5f), 2.5f, 1);
        at.Fill(Blob(-34, 96, -12, 89, 0, 93, 12, 89, 34, 96, 0, 101), 0xb07872);
        at.Fill(Blob(-30, 98, 0, 117, 30, 98), Paint.Down(0xc88a82, 0xa86e68));
        at.Fill(Oval(0, 106, 12, 4), Ink.White.Alpha(0.25f), 2);
        at.Stroke(Curve(-35, 97, 0, 100, 35, 97), ((Ink)0x5a3030).Alpha(0.55f), 2);
        // Hair over her brow and down past her ears, and the bloom's thread coming up under the skin of her temple.
        at.Fill(Blob(-126, -40, -118, -146, -50, -196, 40, -196, 116, -150, 128, -40, 104, -118, 40, -150, -14, -140, -74, -124), Paint.Slant(light, mid));
        for (var strand = 0; strand < 36; strand++)
        {
            var across = at.Dice.Between(-118, 118);
            var from = new Vector2(across * 0.8f, -150 + MathF.Abs(across) * 0.6f + at.Dice.Within(10));
            var end = new Vector2(across * 1.2f + at.Dice.Within(20), -230 - at.Dice.Between(0, 60));
            var spine = Curve(from.X, from.Y, (from.X + end.X) / 2 + at.Dice.Within(14), (from.Y + end.Y) / 2, end.X, end.Y);
            at.Fill(Filigree.Tapered(spine, at.Dice.Between(4, 9), 1), (strand % 3 == 0 ? mid : light).Alpha(0.8f));
            at.Stroke(spine.Moved(1.5f, 1), dark.Alpha(0.25f), 1);
        }
        foreach (var side in new[] { -1f, 1 })
        {
            for (var lock_ = 0; lock_ < 7; lock_++)
            {
                var from = new Vector2(side * at.Dice.Between(96, 126), at.Dice.Between(-150, -60));
                var end = new Vector2(side * at.Dice.Between(150, 190), at.Dice.Between(90, 170));
                var spine = Curve(from.X, from.Y, from.X + side * 34, from.Y + 40, end.X - side * 10, end.Y - 30, end.X, end.Y);
                at.Fill(Filigree.Tapered(spine, at.Dice.Between(10, 18), 2), (lock_ % 2 == 0 ? light : mid).Alpha(0.75f), 1.5f);
            }
        }
        at.Glowing(() =>
        {
            at.Stroke(Curve(-104, -100, -112, -50, -102, 0, -88, 40), Tower.Glow.Alpha(0.3f), 5, 4);
            at.Stroke(Curve(-104, -100, -112, -50, -102, 0, -88, 40), Tower.Glow.Alpha(0.7f), 1.5f);
        });
        // The roots have grown over her shoulder and under her arm.
        at.Root(new(520, 420), 190, 520, 60, 0.8f, 1);
        at.Root(new(-520, 700), -20, 460, 50, 0.8f, 1);
        at.Root(new(600, 980), 176, 1000, 90, 0.8f, 1);
        at.Root(new(-600, 1200), 6, 900, 80, 0.8f, 1);
    });
}
