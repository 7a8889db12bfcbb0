/*
 * Adds Skyline to Brush, which paints one row of houses from left to right across the picture. For
 * the nearest row Landmarks goes first, so the houses stand in front of it; then House draws a
 * wall, a roof and perhaps some growth, and calls Windows for the panes. Nearness to
 * TitlePicture.TowerX runs through all of it: close to the tower the houses are taller, greener
 * and darker. Sizes and choices come from at.Dice as the row advances, so an added or removed roll
 * changes what later houses receive.
 */
namespace Coldbloom.Art;

/// <summary>Rows of the title's sleeping houses, with snow on their roofs and very few lamps still lit.</summary>
static class Skylines
{
    /// <summary>The tip of the radio mast, where its beacon blinks.</summary>
    public static readonly Vector2 MastTop = new(2110, 512);

    const float Nearest = 1;

    /// <summary>
    /// A row across the whole picture. Its detail, from 0 to 1, is how near it is; lit is the share of its windows with a lamp
    /// on, bloom how much of the growth is in it, and snow the colour its roofs catch.
    /// </summary>
    public static void Skyline(this Brush at, float ground, float tallest, float widest, Ink wall, float detail, float lit = 0.045f,
        float bloom = 1, Ink? snow = null)
    {
        // The comparison is exact, so a row with a detail of 0.99 gets no landmarks.
        if (detail == Nearest) Landmarks(at, ground, wall);
        // The step is taken at the end of the body, because it depends on the width rolled for the
        // house. Widest must be above zero, or x would not advance.
        for (var x = -20f; x < Gallery.RoomWidth;)
        {
            // Nearness is 1 at the tower, 0.5 at 500 units away and 0 from 1000 on. It scales the
            // heights by 0.62 up to 1.22.
            var nearness = Math.Max(0, 1 - Math.Abs(x - TitlePicture.TowerX) / 1000);
            var (width, height) = (widest * at.Dice.Between(0.5f, 1), tallest * at.Dice.Between(0.35f, 1) * (0.62f + nearness * 0.6f));
            House(at, Rect(x, ground - height, width, height + 6), wall.Shade(at.Dice.Between(-0.18f, 0.03f)), detail, nearness,
                new(lit, bloom, snow ?? 0x7fa6c8));
            // Stepping by 0.75 to 1.02 of the width lets neighbours overlap by up to a quarter,
            // with now and then a narrow gap.
            x += width * at.Dice.Between(0.75f, 1.02f);
        }
    }

    readonly record struct Mood(float Lit, float Bloom, Ink Snow);

    static void House(Brush at, Shape front, Ink wall, float detail, float nearness, Mood mood)
    {
        // Roofs take more of the snow colour the nearer the row: a share of 0.325 at a detail of
        // 0.25, and 0.7 at 1. Near the tower the snow itself turns greenish first.
        var snow = wall.Mix(mood.Snow.Mix(0x9ff0dc, nearness * mood.Bloom), 0.2f + detail * 0.5f);
        var (left, top, right) = (front.Left, front.Top, front.Right);
        at.Fill(front, Paint.Down(wall.Mix(snow, 0.08f), wall));
        // The teal strip is a fifth of the front and lies on the side that faces the tower: right
        // for houses left of it, left for the others.
        var side = front.MidX < TitlePicture.TowerX ? right - front.Width * 0.2f : left;
        at.Fill(Rect(side, top, front.Width * 0.2f, front.Height),
            Paint.Down(Ink.Teal.Alpha((0.03f + nearness * 0.2f) * mood.Bloom), Ink.Teal.Alpha(0.02f * mood.Bloom)));

        // Pitched roofs are likelier in near rows, with a chance of 0.175 at a detail of 0.25 and
        // 0.7 at 1; the rest are flat.
        if (at.Dice.Chance(detail * 0.7f))
        {
            // A hip of half the width brings both ends of the ridge together, which turns the
            // flat-topped roof into a pointed gable.
            var (ridge, hip) = (top - at.Dice.Between(12, 24) * detail, at.Dice.Pick(10, 14, front.Width / 2));
            var chimney = at.Dice.Between(left + 10, right - 16);
            // The chimney reaches down to the wall top and is drawn before the roof, which then
            // covers its foot.
            at.Fill(Rect(chimney, ridge - 9, 7, top - ridge + 9), wall);
            at.Stroke(Line(chimney, ridge - 9, chimney + 7, ridge - 9), snow, 2.5f);
            at.Fill(Poly(left - 3, top + 1, left + hip, ridge, right - hip, ridge, right + 3, top + 1)
                .Rounded(3), Paint.Down(snow, snow.Mix(wall, 0.5f)));
        }
        else
        {
            // The box is 20 high and starts 4 to 18 above the roof line, so its foot ends 2 to 16
            // below that line and no sky shows under it.
            var penthouse = Rect(left + front.Width * at.Dice.Between(0.1f, 0.4f), top - at.Dice.Between(4, 18), front.Width * 0.45f, 20);
            at.Fill(penthouse, wall);
            if (at.Dice.Chance(0.4f)) at.Stroke(Line(penthouse.MidX, top, penthouse.MidX, top - at.Dice.Between(24, 50)), wall, 1.4f);
            at.Stroke(Group(Line(left, top, right, top), Line(penthouse.Left, penthouse.Top, penthouse.Right, penthouse.Top)), snow,
                1 + detail * 2);
        }
        Windows(at, front, wall, detail, nearness, mood);
        // Growth needs nearness, detail and bloom together; if any is 0 the chance is 0. With 0.5,
        // 0.6 and 1 it is 0.33.
        if (!at.Dice.Chance(nearness * detail * 1.1f * mood.Bloom)) return;
        at.Glowing(() => at.Within(front, () => at.Thread(new(front.MidX, front.Bottom), -90, front.Height, 2.4f, Ink.Teal.Alpha(0.6f))));
        if (at.Dice.Chance(0.5f)) at.Sprout(at.Dice.Between(left, right), top, at.Dice.Between(16, 44) * detail, at.Dice.Within(14));
    }

    static void Windows(Brush at, Shape front, Ink wall, float detail, float nearness, Mood mood)
    {
        // Panes grow with detail: the pitch is 8 at 0.25 and 14 at 1, with rows 1.25 pitches
        // apart.
        var pitch = 6 + detail * 8;
        List<Shape> dark = [];
        for (var y = front.Top + pitch * 0.7f; y < front.Bottom - pitch; y += pitch * 1.25f)
        {
            foreach (var x in Spread(front.Left + pitch * 0.7f, front.Right - pitch * 0.7f, (int)(front.Width / pitch)))
            {
                var pane = Around(x, y + pitch * 0.3f, pitch * 0.36f, pitch * 0.56f);
                // Lamps go out towards the tower. With lit at 0.045 and full bloom the chance
                // falls from 0.0495 far away to 0.0045 beside it, while the teal panes of the next
                // branch become commoner.
                if (at.Dice.Chance(mood.Lit * (1.1f - nearness * mood.Bloom))) at.Neon(pane, ((Ink)0xffa648)
                    .Alpha(0.35f + detail * 0.6f), halo: 1 + detail * 3);
                else if (at.Dice.Chance(0.12f * nearness * mood.Bloom)) at.Fill(pane, Ink.Teal.Alpha(at.Dice.Between(0.2f, 0.8f)));
                else dark.Add(pane);
            }
        }
        // The unlit panes are gathered and filled as one group, in a single pass of translucent
        // ink.
        at.Fill(Group(dark), wall.Darker(0.6f).Alpha(0.3f + detail * 0.5f));
    }

    static void Landmarks(Brush at, float ground, Ink wall)
    {
        var (ink, snow) = (wall.Mix(0x0f2a3b, 0.5f), (Ink)0x6f9db4);
        // The origin is moved to the ground line, so heights are negative: the tip at -272 lands
        // on y 570 when the ground is 842.
        at.At(1240, ground, 1, () =>
        {
            at.Fill(Svg("M-26 0V-170H-31V-177H-22V-196L0-272L22-196V-177H31V-170H26V0Z"), ink);
            at.Fill(Poly(0, -272, 22, -196, 6, -198), snow);
            at.Stroke(Line(-31, -177, 31, -177), snow, 3);
            at.Neon(Circle(0, -146, 13), ((Ink)0xe09a48).Alpha(0.85f), halo: 7);
            at.Stroke(Line(0, -156, 0, -146, 6, -143), ink, 1.8f);
        });
        at.At(560, ground, 1, () =>
        {
            at.Fill(Svg("M-62 0V-112H-52A52 56 0 0 1-7-167V-184L0-204L7-184V-167A52 56 0 0 1 52-112H62V0Z"), ink);
            at.Fill(Svg("M-46-138A52 56 0 0 1 51-122Q36-140 24-132Q10-148-6-138Q-24-150-46-138Z"), Paint.Across(snow.Darker(0.45f), snow));
        });
        var (x, top) = (MastTop.X, MastTop.Y);
        // The points swing left and right of the mast, and their reach grows with share from 0 at
        // the top to 24 at the ground. The legs widen at the same rate, so the zigzag meets them
        // exactly.
        var braces = Spread(0, 1, 26).Select((share, i) => new Vector2(x + (i % 2 * 2 - 1) * share * 24, float.Lerp(top, ground, share)));
        at.Stroke(Group(Line(x - 24, ground, x, top, x + 24, ground), Line(braces)), ink, 2);
        at.Neon(Circle(x, top, 2.4f), Ink.Alarm, halo: 3);
    }
}
