/*
 * Paints a sheet of small, separate layers for the interface. Most go through Centred, which
 * frames a painter around the origin; the wordmark, frost and threads have areas of their own
 * because they start from a corner. Hexagon gives the plate, ring, gems and flourish one outline,
 * and the fading paints give the bars their soft ends. Frost and Threads scatter growth outwards
 * from the origin, which is the top right corner of the one and the bottom left corner of the
 * other.
 */
namespace Coldbloom.Art;

/// <summary>The interface's small pictures: plates, lights, rules, the coin, and what grows in a window's corners.</summary>
sealed class Ornaments : IPainter
{
    static readonly Ink Ice = 0xbfe6f2, White = Ink.White;

    public void PaintInto(Gallery gallery)
    {
        var sheet = gallery.Sheet("ui/ornaments", density: 1.6f);
        // The area is centred on the origin, so painters passed here must draw around 0, 0 and
        // keep within half the width and height.
        void Centred(string name, float width, float height, Action<Brush> paint) =>
            sheet.Layer(name, paint).Area(Around(0, 0, width, height));

        Centred("plate", 150, 150, Plate);
        Centred("coin", 128, 128, Coin);
        Centred("handle", 52, 52, at => Gem(at, 25, Ink.Teal));
        Centred("badge", 40, 40, at => Gem(at, 19, 0xffb347));
        Centred("ring", 150, 150, at =>
        {
            at.Stroke(Hexagon(72), White.Alpha(0.6f), 8, blur: 6);
            at.Stroke(Hexagon(72), White, 4);
        });
        Centred("glow", 128, 128, at => at.Glow(0, 0, 64, White, 1));
        Centred("spark", 48, 48, at =>
        {
            at.Glow(0, 0, 20, White, 0.7f);
            at.Fill(Svg("M0-23Q1.5-1.5 23 0Q1.5 1.5 0 23Q-1.5 1.5-23 0Q-1.5-1.5 0-23Z"), White);
        });
        Centred("rays", 260, 260, at =>
        {
            at.Glow(0, 0, 110, White, 0.5f);
            at.Fill(Gear(0, 0, 128, 8, 12), Paint.Radial(White, White.Alpha(0.4f), White.Alpha(0)), blur: 2.5f);
        });
        Centred("band", 320, 60, at => at.Fill(Around(0, 0, 320, 60), FadingAtEnds(((Ink)0x050c10).Alpha(0.88f))));
        // The ends fade faster than in FadingAtEnds: over 320 units the ink is full from -140.8 to
        // 140.8, with 19.2 of fade on either side.
        Centred("strip", 320, 60, at => at.Fill(Around(0, 0, 320, 60), Paint.Across(Clear(Shade), Shade, Shade, Clear(Shade)).At(0, 0.06f, 0.94f, 1)));
        Centred("rule", 400, 12, at => at.Fill(Around(0, 0, 400, 1.6f), FadingAtEnds(Ice.Alpha(0.3f))));
        Centred("flourish", 520, 48, Flourish);
        Centred("emblem", 200, 200, at => at.Emblem(0, 0, 96));
        sheet.Layer("wordmark", at => at.At(4, 34, 0.385f, at.Wordmark)).Area(Rect(0, 0, 372, 104));
        sheet.Layer("frost", Frost).Area(Rect(-460, 0, 460, 300));
        sheet.Layer("threads", Threads).Area(Rect(0, -300, 460, 300));
    }

    /// <summary>
    /// Rounding grows with the radius, so hexagons of different sizes keep the same look: 72 gets
    /// corners of 10.08.
    /// </summary>
    static Shape Hexagon(float radius) => Polygon(0, 0, radius, 6).Rounded(radius * 0.14f);

    static readonly Ink Shade = ((Ink)0x050c10).Alpha(0.92f);

    static Ink Clear(Ink ink) => ink.Alpha(0);

    /// <summary>
    /// The clear ends keep the ink's own hue, so only the opacity changes. On the 400 wide rule the
    /// ink is full from -120 to 120.
    /// </summary>
    static Paint FadingAtEnds(Ink ink) => Paint.Across(ink.Alpha(0), ink, ink, ink.Alpha(0)).At(0, 0.2f, 0.8f, 1);

    static void Plate(Brush at)
    {
        var plate = Hexagon(77);
        at.Fill(plate.Moved(0, 4), Ink.Black.Alpha(0.5f), blur: 7);
        at.Fill(plate, Paint.Down(((Ink)0x1f3842).Alpha(0.95f), ((Ink)0x0a1418).Alpha(0.95f)));
        at.Within(plate, () =>
        {
            at.Fill(Poly(-80, -80, 60, -80, -80, 30), Ice.Alpha(0.05f));
            at.Glow(Oval(0, 78, 70, 40), Ink.Teal, 0.3f);
            // Being clipped to the plate, this stroke shows just its inner half, as a soft light
            // inside the rim.
            at.Stroke(plate, Ice.Alpha(0.2f), 8, blur: 5);
        });
        at.Stroke(plate.Inset(1), Paint.Down(Ice.Alpha(0.85f), Ice.Alpha(0.3f), Ink.Teal.Alpha(0.7f)), 2.2f);
    }

    static void Coin(Brush at)
    {
        // The dark disc sits 5 units lower than the face of the same radius, so a crescent of it
        // shows below as the coin's thickness.
        at.Fill(Circle(0, 4, 58), 0x8a5418);
        at.Fill(Circle(0, -1, 58), Paint.Slant(0xfff1c4, Ink.Amber, 0xd18d30));
        // This slant runs from dark to light, against the face around it, which makes the middle
        // look sunken.
        at.Fill(Circle(0, -1, 46), Paint.Slant(0xc98730, 0xf0b456, 0xffd98c));
        at.Stroke(Circle(0, -1, 46), Paint.Slant(0x9a5f1a, 0xfff1c4), 2.5f);
        // The dark copy must come first: the pale one is drawn over it 2.5 units higher and leaves
        // a shadow under its lines.
        foreach (var (drop, ink) in new (float, Ink)[] { (2.5f, 0x94581a), (0, 0xfff4d2) })
        {
            at.At(-33, -34 + drop, 2.75f, () => at.Stroke(Svg(IconShapes.All["snowflake"]), ink, 1.9f));
        }
    }

    static void Gem(Brush at, float radius, Ink ink)
    {
        at.Fill(Hexagon(radius + 3), Ink.Black.Alpha(0.6f), blur: 3);
        at.Fill(Hexagon(radius), Paint.Down(ink.Lighter(0.8f), ink, ink.Darker(0.3f)));
        // The inner facet reverses the gradient of the body, dark above and light below. For a
        // radius of 25 it measures 13.
        at.Fill(Hexagon(radius * 0.52f), Paint.Down(ink.Darker(0.25f), ink.Lighter(0.6f)));
    }

    static void Flourish(Brush at)
    {
        void Sprig()
        {
            at.Fill(Filigree.Tapered(Line(16, 0, 260, 0), 2.4f, 0.3f), Paint.Across(Ink.Teal, Ink.Teal.Alpha(0.2f)));
            at.Stroke(Svg("M18 0Q50 0 70-13M40 0Q80 0 104 11M84 0Q120 0 140-8"), Ink.Teal.Alpha(0.65f), 1.2f);
            // The dots sit on the ends of the three tendrils above, at 70,-13, 104,11 and 140,-8,
            // so a change to that path must be repeated here.
            at.Neon(Group(Circle(70, -13, 2.2f), Circle(104, 11, 1.9f), Circle(140, -8, 1.6f)), Ink.Teal, halo: 2.5f);
        }
        Sprig();
        // Sprig covers just the right half, from 16 outwards; the mirrored call supplies the left,
        // and the hexagon fills the gap between them.
        at.Mirrored(0, Sprig);
        at.Stroke(Hexagon(12), Ink.Teal, 1.8f);
        at.Neon(Hexagon(4), Ink.Teal, halo: 4);
    }

    /// <summary>
    /// The clip lies a unit or more inside the layer's area, so ferns that grow too far are cut
    /// before they reach its edge.
    /// </summary>
    static void Frost(Brush at) => at.Within(Rect(-459, 1, 458, 298), () =>
    {
        at.Glow(Oval(0, 0, 440, 280), Ice, 0.17f);
        for (var i = 0; i < 46; i++)
        {
            // The power crowds roots towards the corner: a roll of 0.25 becomes 0.125, which puts
            // a top root at x -53.75 with a length between about 55 and 110. Three ferns in five
            // hang from the top and the rest grow from the side.
            var (along, isOnTop) = (MathF.Pow(at.Dice.Between(0, 1), 1.5f), i % 5 < 3);
            var root = isOnTop ? new Vector2(-along * 430, 0) : new Vector2(0, along * 270);
            var length = (14 + (1 - along) * 110) * at.Dice.Between(0.5f, 1);
            at.FrostFern(root, (isOnTop ? 125 : 145) + at.Dice.Within(32), length, Ice.Alpha(at.Dice.Between(0.07f, 0.2f)));
        }
    });

    static void Threads(Brush at) => at.Within(Rect(1, -299, 458, 298), () =>
    {
        at.Glow(Oval(0, 0, 400, 280), Ink.Teal, 0.15f);
        // Angles are in degrees with -90 straight up, so the longest threads hug the left and
        // bottom edges and the short ones reach into the window.
        foreach (var (angle, length) in new[] { (-90, 270), (-84, 190), (-64, 90), (-28, 90), (-6, 250), (-1, 400) })
        {
            at.Thread(new(6, -6), angle, length, 2.6f, Ink.Teal.Alpha(0.3f), wander: 6);
        }
        at.Sprout(22, 0, 38, 6);
        at.Sprout(48, 0, 23, 16);
    });
}
