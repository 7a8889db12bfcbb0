/*
 * Builds the outline of a body from half a list of points and paints it as two layers. Cold fills
 * the inside with ice, ferns and glowing veins and is clipped to the body; Edge draws the body's
 * outline and a six-sided frame in white. Both receive the same shape from PaintInto and use the
 * same coordinates, so they fit when stacked, though their areas differ in size.
 */
namespace Coldbloom.Art;

/// <summary>The game-over figure: an outline in its frame, to be tinted, and the cold that fills it.</summary>
sealed class Sleeper : IPainter
{
    static readonly Ink Ice = 0xbfe6f2;

    /// <summary>The right half of the body, from the neck down to where the legs meet.</summary>
    static readonly float[] Half =
    [
        16, 88, 18, 112, 42, 127, 72, 138, 88, 166, 95, 222, 101, 268, 113, 322, 120, 372, 131, 398, 132, 424, 122, 444, 110, 430, 104, 404,
        100, 376, 85, 324, 74, 272, 66, 212, 59, 252, 55, 294, 69, 348, 77, 398, 71, 468, 60, 524, 61, 578, 49, 648, 45, 682,
        60, 704, 54, 716, 22, 715, 20, 680, 17, 598, 19, 528, 12, 458, 4, 402,
    ];

    public void PaintInto(Gallery gallery)
    {
        // Half holds x and y in turn, so its count must stay even; an odd number would leave the
        // last pair without a y and throw.
        var right = Half.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToList();
        // The mirrored points are reversed so that the outline runs on from 4,402 to -4,402 and
        // back up to the neck. The head is a separate blob whose chin at 103 overlaps the neck's
        // start at 88, which joins the two.
        var body = Spline([.. right, .. right.Select(point => point with { X = -point.X }).Reverse()], isClosed: true)
            + Blob(0, 4, 29, 15, 37, 50, 27, 86, 0, 103, -27, 86, -37, 50, -29, 15);
        var sheet = gallery.Sheet("ui/sleeper", density: 1.2f);
        sheet.Layer("cold", at => at.Within(body, () => Cold(at, body))).Area(Around(0, 360, 280, 720));
        // This area spans -280 to 280 and -100 to 820, to hold the frame; the cold layer needs
        // just the body, whose arms reach 132 to either side.
        sheet.Layer("edge", at => Edge(at, body)).Area(Around(0, 360, 560, 920));
    }

    static void Cold(Brush at, Shape body)
    {
        at.Fill(body, Paint.Down(0x3f7d92, 0x174654, 0x0f3a40).With(Grain.Crystal, 0.4f));
        at.Stroke(body, Ice.Alpha(0.55f), 18, blur: 10);
        foreach (var root in body.Contours(34).First())
        {
            at.FrostFern(root, at.Dice.Between(0, 360), at.Dice.Between(20, 44), Ice.Alpha(0.35f));
        }
        // The glow sits at 0,200, the point from which all the veins set out, so move them
        // together.
        at.Glow(0, 200, 130, Ink.Teal, 0.75f);
        // The veins are written for the right side, and a horizontal scale of -1 mirrors them for
        // the left.
        foreach (var side in (int[])[-1, 1])
        {
            Shape[] veins =
                [Curve(0, 200, 8, 280, 38, 380, 40, 520, 34, 690), Curve(0, 200, 40, 158, 76, 182, 90, 280, 119, 420), Curve(0, 200, 6, 120, 10, 40)];
            foreach (var vein in veins.Select(vein => vein.Transformed(SkiaSharp.SKMatrix.CreateScale(side, 1)).Ragged(2.5f, 16)))
            {
                at.Fill(Filigree.Tapered(vein, 4, 1), Ink.Teal.Alpha(0.85f));
                // Angles from 20 to 160 point downwards, so the forks hang from their vein.
                foreach (var fork in vein.Contours(44).First()) at.Thread(fork, at.Dice.Between(20, 160), 52, 1.6f, Ink.Teal.Alpha(0.6f));
            }
        }
    }

    static void Edge(Brush at, Shape body)
    {
        var frame = Poly(0, -96, 260, 30, 260, 690, 0, 816, -260, 690, -260, 30).Rounded(26);
        at.Fill(frame, Paint.Radial(Ink.White.Alpha(0), Ink.White.Alpha(0.02f), Ink.White.Alpha(0.1f)));
        foreach (var line in new[] { frame, body })
        {
            // The blurred stroke goes under the crisp one, giving both outlines a halo.
            at.Stroke(line, Ink.White.Alpha(0.55f), 10, blur: 9);
            at.Stroke(line, Ink.White, 3.2f);
        }
        at.Stroke(frame.Inset(16), Ink.White.Alpha(0.3f), 1.4f);
        // The marks are 20 apart when both ends are counted, and every fifth is 30 long instead of
        // 14. They grow inwards from 244, where the frame's inner line runs: 260 less the inset of
        // 16.
        foreach (var (i, y) in Spread(60, 660, 31).Index())
        {
            var length = i % 5 == 0 ? 30 : 14;
            at.Stroke(Group(Line(-244, y, length - 244, y), Line(244, y, 244 - length, y)), Ink.White.Alpha(0.55f), 2);
        }
    }
}
