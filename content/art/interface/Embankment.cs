/*
 * Paints the near part of the title picture, across a width of 2496 units. Riverside is the way in
 * and works from back to front: river, railing, snowy ground, lamp, figure, sprouts and finally a
 * bare branch. The railing and the ground both take their height from Verge, which keeps them
 * together along the slope. The river's light is centred on the tower's x from TitlePicture, so it
 * follows the tower when that moves.
 */
namespace Coldbloom.Art;

/// <summary>The title's foreground: the frozen river, and Wren under the last street lamp, looking at the tower.</summary>
static class Embankment
{
    const float Bank = TitlePicture.Bank, TowerX = TitlePicture.TowerX, LampX = 1335;

    static readonly Ink Iron = 0x040a10, Snow = 0x8fb4d0, Lamplight = 0xffb55e;

    /// <summary>
    /// The order carries the overlaps. The railing's posts reach 4 units below the verge and the
    /// ground starts about 6 above it, so painting the ground second buries their feet.
    /// </summary>
    public static void Riverside(this Brush at)
    {
        River(at);
        Railing(at);
        Ground(at);
        Lamp(at);
        at.At(1478, 1022, 1, () => Wren(at));
        (float, float, float, float)[] sprouts =
        [
            (2090, 1060, 150, -8), (2175, 1075, 104, 12), (2015, 1066, 70, -20), (1965, 1050, 36, -8), (2270, 1050, 190, 8),
            (600, 1062, 56, 8), (558, 1068, 36, -14),
        ];
        foreach (var (x, y, height, lean) in sprouts)
        {
            // The pool of light and the thread along the ground come before the sprout, so its
            // stalk covers the spot where they begin. Both grow with its height: a sprout of 150
            // gets a pool 195 to either side and a thread 240 long.
            at.Fill(Oval(x, y, height * 1.3f, height * 0.3f), Paint.Radial(Ink.Teal.Alpha(0.4f), Ink.Teal.Alpha(0)));
            at.Thread(new(x, y), 180 + at.Dice.Within(8), height * 1.6f, 2.2f, Ink.Teal.Alpha(0.6f), wander: 8);
            at.Sprout(x, y, height, lean);
        }
        Bough(at, new(20, 1090), -90, 330, 36);
    }

    static void River(Brush at)
    {
        at.Fill(Rect(0, Bank, 2496, 240), Paint.Down(0x1a4052, 0x0b1e30, 0x081424));
        // The oval's top would rise 140 units above the bank, so it is intersected with the
        // river's rectangle to keep the glow on the water.
        at.Fill(Oval(TowerX, Bank + 50, 620, 190) & Rect(0, Bank, 2496, 240),
            Paint.Radial(Ink.Teal.Alpha(0.4f), Ink.Teal.Alpha(0.1f), Ink.Teal.Alpha(0)));
        at.Fill(Rect(0, Bank, 2496, 46).Ragged(9, 30), Iron.Alpha(0.5f), blur: 6);
        for (var i = 0; i < 260; i++)
        {
            // Multiplying two draws crowds the glints towards the tower's line. Their spread
            // widens as they come nearer, from about 181 units to either side at the far bank to
            // 390 at the near end, and they fade to nothing at the edges.
            var (down, across) = (at.Dice.Between(0.05f, 1), at.Dice.Within(1) * at.Dice.Between(0, 1));
            var glint = Oval(TowerX + across * (170 + down * 220), Bank + down * 170, at.Dice.Between(8, 46), 0.7f + down * 1.2f);
            at.Fill(glint, Ink.Teal.Lighter(0.3f).Alpha((1 - Math.Abs(across)) * at.Dice.Between(0.15f, 0.65f)), blur: 0.8f);
        }
        for (var i = 0; i < 70; i++)
        {
            var point = at.Dice.In(Rect(0, Bank + 22, 2496, 130));
            // Nearer floes are thicker, to suggest distance: about 2.1 at 22 units below the bank
            // and about 6 at 152.
            var floe = Oval(point.X, point.Y, at.Dice.Between(20, 90), 1.5f + (point.Y - Bank) / 34).Ragged(1.6f, 12);
            at.Fill(floe.Moved(0, 2), Iron.Alpha(0.5f));
            // Floes take on the tower's green by their distance from it, fully beneath it and not
            // at all from 700 units away. Max stops the share from going negative beyond that.
            at.Fill(floe, Snow.Mix(0x9ff0dc, Math.Max(0, 1 - Math.Abs(point.X - TowerX) / 700)).Darker(0.55f));
        }
        // Painted last, so that the dark strip and its lit edge cover the line where ice and water
        // begin.
        at.Fill(Rect(0, Bank - 4, 2496, 14), 0x08151f);
        at.Stroke(Line(0, Bank - 4, 2496, Bank - 4).Ragged(0.8f), Paint.Across(0x3c5a78, 0x4f7792, 0x9ff0dc, 0x4f8792), 3);
    }

    /// <summary>
    /// The height of the ground's edge at x, between 988 and 1020. It is about 1019 at the left
    /// side, is highest near x 1441, between the lamp and the figure, and sinks to about 1011 at
    /// the right.
    /// </summary>
    static float Verge(float x) => 1004 - 16 * MathF.Sin(x / 520 - 1.2f);

    static void Railing(Brush at)
    {
        // A rail that follows the slope at a fixed height above the verge, through 40 points.
        Shape Rail(float height) => Line(Spread(0, 2496, 40).Select(x => new Vector2(x, Verge(x) - height)));
        at.Stroke(Group(Spread(0, 2496, 126).Select(x => Line(x, Verge(x), x, Verge(x) - 58))), Iron, 2.6f);
        at.Stroke(Rail(58), Iron, 3);
        at.Stroke(Rail(74), Iron, 6);
        // This lit edge lies 4 units above the top rail's centre. The stop at 0.53 puts the warm
        // colour near x 1323, beside the lamp at 1335, and has to be shifted by hand if the lamp
        // moves.
        at.Stroke(Rail(78).Ragged(0.9f, 9), Paint.Across(0x2c4660, 0x50708c, 0xd8c0a0, 0xa8f5e0, 0x3c7a80).At(0, 0.4f, 0.53f, 0.68f, 1), 4);
        foreach (var x in Spread(40, 2440, 13))
        {
            at.Fill(Rect(x - 7, Verge(x) - 86, 14, 90) + Circle(x, Verge(x) - 93, 9), Iron);
            at.Fill(Oval(x, Verge(x) - 100, 8, 4), Snow.Darker(0.25f));
        }
    }

    static void Ground(Brush at)
    {
        // The top edge follows the verge with up to 2.5 units of unevenness, and the sides run 10
        // units past the picture so that their rounded corners stay out of view.
        var ground = Poly([.. Spread(-10, 2506, 120)
            .Select(x => new Vector2(x, Verge(x) - 6 + at.Dice.Within(2.5f))), new(2506, 1090), new(-10, 1090)]);
        at.Fill(ground.Rounded(12), Paint.Down(0x3d6280, 0x1e3852, 0x101f34).With(Grain.Gritty, 0.18f));
        at.Within(ground, () =>
        {
            at.Fill(Oval(TowerX, 990, 560, 70), Paint.Radial(Ink.Teal.Alpha(0.4f), Ink.Teal.Alpha(0)));
            at.Fill(Oval(LampX + 30, 1024, 300, 62), Paint.Radial(((Ink)0xffdcaa).Alpha(0.85f), Lamplight.Alpha(0.3f), Lamplight.Alpha(0)));
            // Footprints leading left from the figure, alternating by 8 units in height for the
            // two feet and growing as they come nearer. The eighth has along at 0.5 and lies at x
            // 1200, y 1049, with a half width of 11.
            foreach (var (i, along) in Spread(0, 1, 15).Index())
            {
                at.Fill(Oval(1440 - along * 480, 1030 + along * along * 44 + i % 2 * 8, 9 + along * 4, 2.4f + along), ((Ink)0x0c1a2c)
                    .Alpha(0.6f), 1);
            }
            at.Fill(Poly(1462, 1020, 1496, 1020, 1660, 1066, 1590, 1072), Iron.Alpha(0.45f), blur: 5);
            at.Motes(ground, 260, Snow.Alpha(0.6f), size: 1.3f);
        });
    }

    static void Lamp(Brush at) => at.At(LampX, 1016, 1, () =>
    {
        // The beam goes down first so that the post stands in front of it. The shade follows the
        // bulb and hides its upper half, so the light seems to come out underneath.
        at.Beam(new(44, -268), 22, new(56, 30), 360, Lamplight, 0.42f);
        at.Fill(Svg("M-13 0V-12L-8-18V-70L-4-80V-280H4V-80L8-70V-18L13-12V0Z"), Iron);
        at.Stroke(Svg("M0-278C0-330 44-330 44-296"), Iron, 5);
        at.Stroke(Svg("M3-304C12-326 36-324 42-311"), Snow, 3);
        at.Stroke(Line(4, -270, 4, -80), Lamplight.Alpha(0.6f), 1.2f);
        at.Glow(44, -272, 130, Lamplight, 0.6f);
        at.Neon(Oval(44, -276, 11, 9), 0xffdfa8, halo: 6);
        at.Fill(Svg("M22-277Q26-294 44-298Q62-294 66-277Z"), Iron);
        at.Motes(Poly(-20, -250, 130, -40), 60, 0xffdfa8, size: 1.8f);
    });

    static void Wren(Brush at)
    {
        var figure = Svg("M-14 0Q-15-5-11-9L-10-30L-11-58L-23-60Q-19-84-15-102L-17-112L-22-92L-21-74Q-24-69-27-74L-29-94L-24-123"
            + "Q-20-131-7-135L-6-141"
            + "Q-13-146-11-156Q-9-165 0-166Q-3-173 3-173Q8-172 5-166Q13-162 12-151Q11-144 6-140L7-135Q19-131 22-124L28-96L32-76Q30-70 26-75"
            + "L21-95L16-110L15-101Q19-82 21-60L12-58L11-31L10-9L19-3V0H3L3-30L1-54L-3-30L-4-6L-3 0Z").Rounded(3);
        // Two shifted copies lie beneath the dark figure, and just their slivers stay visible:
        // teal along the right and lamplight along the left, where the lamp stands. Painted after
        // the figure, they would cover it.
        at.Fill(figure.Moved(1.2f, -0.7f), Ink.Teal);
        at.Fill(figure.Moved(-1.1f, -0.4f), Lamplight.Alpha(0.8f));
        at.Fill(figure, Paint.Across(0x2a1c16, Iron, 0x06141a));
        at.Fill(Svg("M-8-141Q0-137 8-141L10-134Q0-130-8-133C-22-125-32-133-50-121L-53-129C-36-140-24-132-8-141Z"),
            Paint.Across(0xd8603a, 0x5a2018));
        at.Stroke(Line(-14, -98, 14, -98), Lamplight.Alpha(0.2f), 2);
        at.Fill(Rect(17, -68, 28, 17, 2), 0x4a1814);
        at.Stroke(Svg("M24-68V-74H36V-68"), Iron, 2);
        at.Stroke(Line(18, -68, 45, -68, 45, -53), Ink.Teal.Alpha(0.7f), 1.2f);
    }

    /// <summary>
    /// Draws one limb and then forks into two from its tip. The limb is painted before the width is
    /// tested, so the thinnest twigs still appear. From a width of 36, the thicker side passes
    /// below 1.5 after eight forks; both width factors have to stay below 1 or the recursion would
    /// not end.
    /// </summary>
    static void Bough(Brush at, Vector2 from, float angle, float length, float width)
    {
        var to = Polar(from.X, from.Y, length, angle);
        var limb = Spline([from, Vector2.Lerp(from, to, 0.5f) + new Vector2(at.Dice.Within(length / 12), at.Dice.Within(length / 16)), to],
            false);
        // Snow is the same limb shifted up by a fifth of its width and painted underneath, so a
        // thin upper edge shows. The extra 0.6 keeps that edge visible on fine twigs.
        at.Fill(Filigree.Tapered(limb.Moved(width * 0.1f, -width * 0.2f - 0.6f), width, width * 0.66f), Snow.Darker(0.55f));
        at.Fill(Filigree.Tapered(limb, width, width * 0.66f), Iron);
        if (width < 1.5f) return;
        Bough(at, to, angle + at.Dice.Between(12, 36), length * at.Dice.Between(0.55f, 0.72f), width * 0.62f);
        Bough(at, to, angle - at.Dice.Between(10, 32), length * at.Dice.Between(0.6f, 0.78f), width * 0.66f);
    }
}
