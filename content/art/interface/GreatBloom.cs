/*
 * Paints a tower with a huge glowing mushroom growing out of it, or the same tower bare. Both
 * stand on the origin, with heights as negative y. BloomingTower works from back to front: three
 * small mushrooms, the great cap, its trunk, the tower, then creepers and drifting motes.
 * BareTower goes straight to the Tower method that the living one uses, so the two keep the same
 * outline. Cap draws the large and the small caps alike, by scale.
 */
namespace Coldbloom.Art;

/// <summary>The Vault's tower and the mushroom that has grown through it, standing on the origin.</summary>
static class GreatBloom
{
    const float CapY = -590, CapTilt = -6, CapReach = 400, CapDepth = 92;

    static readonly Ink Concrete = 0x0a1a24, Pale = 0xe0fff4;

    public static void BloomingTower(this Brush at)
    {
        foreach (var (x, y, scale, tilt) in new[] { (-215, -335, 0.3f, -16), (205, -262, 0.24f, 14), (-150, -190, 0.15f, -20) })
        {
            // The curve ends at the point where the cap is placed, so stalk and cap meet. The
            // width follows the scale: 0.3 gives 18, which tapers from 27 at the foot to 12.6
            // under the cap.
            Stalk(at, Curve(0, y * 0.25f, x * 0.45f, y * 0.42f, x * 0.86f, y * 0.72f, x, y), 60 * scale,
                cap: () => Cap(at, x, y, scale, tilt));
        }
        // The trunk comes after the cap because it rises in front of the gills, and before the
        // tower because the walls have to hide its cut end at y -330.
        Cap(at, 14, CapY, 1, CapTilt);
        Trunk(at);
        Tower(at);
        Creepers(at);
        at.Motes(Rect(-460, CapY, 920, 480), 330, Ink.Teal, size: 2.1f);
        at.Motes(Rect(-260, CapY + 30, 520, 220), 200, Pale, size: 1.5f);
    }

    static void Stalk(Brush at, Shape line, float width, Action cap)
    {
        // The cap is handed in as an action so that it can be painted beneath the stalk, whose tip
        // then lies over the gills.
        cap();
        at.Fill(Filigree.Tapered(line, width * 1.5f, width * 0.7f), Paint.Down(0xb5ffe9, 0x35a898, 0x123c44).At(0, 0.3f, 0.9f));
        foreach (var offset in Spread(-0.3f, 0.3f, 4)) at.Stroke(line.Moved(offset * width, 4).Ragged(0.8f), Concrete.Alpha(0.3f), 0.9f);
    }

    /// <summary>Seen from below: a dark dome, and gills that shine brightest where they meet the stalk.</summary>
    static void Cap(Brush at, float x, float y, float scale, float tilt) => at.At(x, y, scale, tilt, () =>
    {
        // A point on the wavy rim. The three waves repeat every 40, 72 and 30 degrees, which all
        // divide 360, so the rim closes without a jump. A period that does not divide it would
        // leave a notch.
        Vector2 Rim(float angle)
        {
            var wave = 1 + 0.022f * float.SinPi(angle / 20) + 0.016f * float.SinPi(angle / 36 + 1);
            return new(CapReach * wave * float.CosPi(angle / 180), CapDepth * float.SinPi(angle / 180) + 5 * float.SinPi(angle / 15));
        }
        // Stops at 355 because the closed spline joins back to 0, and a point at 360 would double
        // the first.
        var gills = Spline([.. Spread(0, 355, 72).Select(Rim)], isClosed: true);
        var dome = Svg("M-404 0C-392-96-270-150-150-182C-70-206 60-210 150-184C280-148 396-96 410 0Z");
        at.Glow(Oval(0, 40, 640, 330), Ink.Teal, 0.4f);
        at.Glowing(() =>
        {
            at.Fill(dome, Paint.Down(0x12384a, 0x0a2531, 0x0f5558, 0x2ab5a0).At(0, 0.3f, 0.62f, 1).With(Grain.Mottled, 0.4f));
            at.Within(dome, () =>
            {
                foreach (var angle in Spread(182, 358, 44))
                {
                    // Threads grow up over the dome from the far half of the rim and lean towards
                    // its middle: at x 350 the angle is -140, up and to the left. The gills are
                    // filled later and cover their roots.
                    at.Thread(Rim(angle), -90 - Rim(angle).X / 7, at.Dice.Between(40, 120), 2.2f, Ink.Teal.Alpha(0.42f), wander: 11);
                }
                at.Stroke(dome, ((Ink)0x8fd8e8).Alpha(0.5f), 7, blur: 5);
            });
            at.Fill(gills, Paint.Radial(Ink.White, 0xb2ffe9, 0x4fe0c0, 0x1c9a8f, 0x0e5a62).At(0, 0.16f, 0.42f, 0.75f, 1));
            at.Within(gills, () => Gills(at, Rim));
            at.Stroke(gills, Ink.Teal.Alpha(0.7f), 12, blur: 9);
            at.Stroke(gills, Paint.Down(Pale, Ink.Teal.Alpha(0.6f)), 2.2f);
            for (var i = 0; i < 90 * scale; i++)
            {
                // Small caps get fewer drips: a scale of 0.15 gives 14 in place of 90. The cube
                // makes most of them short, between about 6 and 230 units, with a middling draw of
                // 0.65 giving 63.
                Drip(at, Rim(at.Dice.Between(0, 360)), MathF.Pow(at.Dice.Between(0.3f, 1), 3) * 230, scale);
            }
            at.Glow(Oval(0, 6, 230, 90), Pale, 0.7f);
        });
    });

    static void Gills(Brush at, Func<float, Vector2> rim)
    {
        foreach (var (i, angle) in Spread(0, 358, 170).Index())
        {
            // Asks the cap for its own rim, so the gills end on the same waves as the outline.
            var end = rim(angle + at.Dice.Within(0.5f));
            // Even gills start near the stalk and odd ones between about a third and three fifths
            // of the way out, which fills the gaps as the circle widens. They taper from 0.4 at
            // the root to 4.6 at the rim.
            var root = new Vector2(0, 14) + end * (i % 2 == 0 ? 0.1f : at.Dice.Between(0.35f, 0.6f));
            var gill = Spline([root, Vector2.Lerp(root, end, 0.5f) - new Vector2(0, 15), end], isClosed: false);
            at.Fill(Filigree.Tapered(gill, 0.4f, 4.6f), ((Ink)0x05333f).Alpha(at.Dice.Between(0.35f, 0.7f)));
            at.Stroke(gill.Moved(1.5f, -1.5f), Pale.Alpha(0.3f), 0.9f);
        }
    }

    /// <summary>A thread that hangs from the rim, beaded with light.</summary>
    static void Drip(Brush at, Vector2 from, float length, float scale)
    {
        var end = from + new Vector2(-length * 0.14f, length);
        // The cap's scale will shrink this stroke, so dividing by it first keeps the thread 0.9
        // wide at any size. The bead below is divided by the square root instead, so it still
        // shrinks, but less: at 0.15 it keeps about 0.39 of its size.
        at.Stroke(Curve(from.X, from.Y, from.X - length * 0.04f, from.Y + length / 2, end.X, end.Y), Ink.Teal.Alpha(0.36f), 0.9f / scale);
        at.Neon(Circle(end.X, end.Y, at.Dice.Between(1, 2.2f) / MathF.Sqrt(scale)), Ink.Teal, halo: 3);
    }

    /// <summary>The stalk is a rope of strands, which bursts from the tower's broken top.</summary>
    static void Trunk(Brush at) => at.Glowing(() =>
    {
        var trunk = Svg("M-52-330C-30-420-20-520-52-578Q14-600 78-590C36-520 34-420 54-330Z");
        at.Fill(trunk, Pale.Alpha(0.6f), blur: 16);
        at.Fill(trunk, Paint.Down(Pale.Alpha(0), Pale, 0x7ff2d4, 0x2aa899).At(0, 0.14f, 0.45f, 1));
        foreach (var across in Spread(-1, 1, 22))
        {
            // A strand's top is shifted from its foot by up to 0.6 of the half width, so strands
            // cross like a rope's. The clamp holds the tops between x -44 and 72, within the flare
            // of the trunk.
            var twist = Math.Clamp(across + at.Dice.Within(0.6f), -1, 1);
            var strand = Curve(across * 50, -330, 2 + (across + twist) * 16, -430, 8 + twist * 32, -520, 14 + twist * 58, -580);
            at.Fill(Filigree.Tapered(strand, at.Dice.Between(2, 5), 0.3f), at.Dice.Pick<Ink>(0x0f6a6a, 0x1c8f86, Pale).Alpha(0.6f));
        }
        at.Glow(Oval(14, CapY + 12, 150, 64), Ink.White, 1);
    });

    /// <summary>The Vault's tower with the bloom gone from it, its windows lit with this share of lamps, standing on the origin.</summary>
    public static void BareTower(this Brush at, Ink light, float share, Ink ledge) => Tower(at, light, share, ledge, isBare: true);

    static void Tower(Brush at) => Tower(at, Ink.Teal, 1, 0x9ff0dc, isBare: false);

    static void Tower(Brush at, Ink light, float share, Ink ledge, bool isBare)
    {
        // The storeys go from the narrow, broken top to the wide base. Each lower one overlaps the
        // foot of the one above, as the second does from y -286 down to the first's end at -250,
        // so no gap shows.
        Storey(at, Poly(-58, -250, -58, -402, -44, -416, -36, -384, -20, -392, -8, -356, 10, -372, 22, -350, 36, -396, 46, -388, 58, -432,
            58, -250), light, share, isBare);
        Storey(at, Rect(-76, -286, 152, 290), light, share, isBare);
        Storey(at, Rect(-102, -156, 204, 160), light, share, isBare);
        at.Stroke(Svg("M-50-408L-58-462M-40-396L-43-440M52-410L64-476M42-392L46-436M-58-440L-42-428M60-452L45-424"), Concrete, 2.4f);
        // The ledges stand 4 units out from the walls on either side and cover the top edges of
        // the two lower storeys. Their heights repeat those of the walls, and Creepers repeats
        // them again.
        foreach (var (half, y) in new[] { (80, -286), (106, -156) })
        {
            at.Fill(Around(0, y + 4, half * 2, 9), Concrete);
            at.Fill(Around(0, y - 2, half * 2, 5, 2).Ragged(0.8f, 7), ledge);
        }
    }

    static void Storey(Brush at, Shape wall, Ink light, float share, bool isBare) => at.Within(wall, () =>
    {
        at.Fill(wall, (isBare ? Paint.Across(0x2a2a34, 0x16161e, 0x0c0c12, 0x20202a) : Paint.Across(0x12343e, Concrete, 0x07131b, 0x0f2d37))
            .With(Grain.Gritty));
        // One column for about every 15 units of wall: a width of 152 gives 10, which lie 14 apart
        // from -63 to 63. The upright line sits 7.5 to the right, roughly midway to the next
        // column.
        foreach (var x in Spread(wall.Left + 13, wall.Right - 13, (int)(wall.Width / 15)))
        {
            at.Stroke(Line(x + 7.5f, wall.Top, x + 7.5f, wall.Bottom), (isBare ? (Ink)0x4a4a56 : 0x2a5a62).Alpha(0.5f), 1.4f);
            for (var y = wall.Top + 16; y < wall.Bottom; y += 17)
            {
                // Windows are likeliest to be lit in the middle. With a share of 1 the chance is
                // 0.62 at the centre and about 0.14 at x 63, and it passes zero near 81, so the
                // outer columns of the base stay dark.
                var lit = at.Dice.Chance(share * (0.62f - Math.Abs(x) / 130));
                if (lit) at.Neon(Around(x, y, 6, 10), light.Alpha(at.Dice.Between(0.25f, 0.9f)), halo: 2.5f);
                else at.Fill(Around(x, y, 6, 10), 0x030a10);
            }
        }
        at.Stroke(wall, light.Alpha(0.4f * share), 3, blur: 2);
    });

    static void Creepers(Brush at)
    {
        at.Glowing(() =>
        {
            string[] roots =
            [
                "M-16-366C-30-330-70-320-56-272S-76-200-40-150S70-120 96-84S150-30 230-10",
                "M34-380C70-340 52-310 62-280S40-215-20-190S-112-150-108-90S-170-20-250-6",
            ];
            foreach (var root in roots)
            {
                // Builds each root from a wide blur, then a roughened body that narrows from 7 to
                // 4, then threads hanging within 50 degrees of straight down.
                at.Stroke(Svg(root), Ink.Teal.Alpha(0.4f), 12, blur: 9);
                at.Fill(Filigree.Tapered(Svg(root).Ragged(2, 16).Rounded(8), 7, 4), Paint.Down(0x9ff5dc, 0x2fb09c, 0x1c8078));
                foreach (var point in Svg(root).Contours(34).First())
                {
                    at.Thread(point, 90 + at.Dice.Within(50), 80, 2.2f, Ink.Teal.Alpha(0.7f));
                }
            }
        });
        // The y values are those of the tower's two ledges, so these mushrooms stand on them.
        // Moving a storey means moving them too.
        foreach (var (x, y, height, lean) in new[] { (-70, -286, 44, -18), (72, -286, 58, 16), (98, -156, 36, 20), (-96, -156, 30, -12) })
        {
            at.Sprout(x, y, height, lean);
        }
    }
}
