/*
 * Paints the overlays of an episode card: frost, bloom, the unseen door, a shade strip and a seal.
 * PaintInto sends the first three through a local helper that clips them to the picture's
 * rectangle, while the shade and the seal set areas of their own. Frosted serves two layers,
 * thinly over the frost layer and more densely as the last step of Unseen.
 */
namespace Coldbloom.Art;

/// <summary>What lies over an episode's picture: frost until it is cleared, then the bloom and a seal.</summary>
sealed class CardDressing : IPainter
{
    static readonly Ink Ice = 0xbfe6f2, Night = 0x03070a;
    /// <summary>
    /// The painters below repeat 880 and 495 as plain numbers for the right and bottom edges, so a
    /// new size has to be carried into them too.
    /// </summary>
    static readonly Shape Picture = Rect(0, 0, 880, 495);

    public void PaintInto(Gallery gallery)
    {
        var sheet = gallery.Sheet("ui/cards", density: 1.2f);
        // Glows and ferns start on the very edge of the picture, so the clip cuts off what would
        // spill outside it.
        void Over(string name, Action<Brush> paint) => sheet.Layer(name, at => at.Within(Picture, () => paint(at))).Area(Picture);

        Over("frost", at => Frosted(at, ferns: 14));
        Over("bloom", Overgrown);
        Over("unseen", Unseen);
        // The strip is painted 16 wide but its area takes the 14 units from x 1 to 15, which
        // leaves the painted side edges outside.
        sheet.Layer("shade", at => at.Fill(Rect(0, 0, 16, 160), Paint.Down(Night.Alpha(0), Night.Alpha(0.66f), Night.Alpha(0.92f))))
            .Area(Rect(1, 0, 14, 160));
        // At scale 1.3 the plate's radius of 76 becomes 98.8, just within the 100 units from the
        // centre to the side of the area.
        sheet.Layer("seal", at => at.At(0, 0, 1.3f, () => Seal(at))).Area(Around(0, 0, 200, 200));
    }

    static void Frosted(Brush at, int ferns)
    {
        // Y grows downwards, so a heading of 45 runs down and right from the top left corner, and
        // 135 runs down and left from the top right one.
        foreach (var (x, heading) in new[] { (0f, 45), (880f, 135) })
        {
            at.Glow(Oval(x, 0, 330, 230), Ice, 0.25f);
            for (var i = 0; i < ferns; i++)
            {
                // The power above 1 pulls the roots towards the corner: an even draw of 0.5
                // becomes about 0.33. Length falls with the same value, from at most 144 in the
                // corner to at most 24 at the far end.
                var along = MathF.Pow(at.Dice.Between(0, 1), 1.6f);
                // Even ferns root along the top edge and odd ones down the side. The absolute
                // value serves both corners: with along at 0.5 it gives 150 from the left corner
                // and 730 from the right.
                var root = i % 2 == 0 ? new Vector2(Math.Abs(x - along * 300), 0) : new Vector2(x, along * 260);
                var length = (24 + (1 - along) * 120) * at.Dice.Between(0.55f, 1);
                at.FrostFern(root, heading + at.Dice.Within(30), length, Ice.Alpha(at.Dice.Between(0.2f, 0.5f)));
            }
        }
    }

    static void Overgrown(Brush at)
    {
        at.Glow(Oval(880, 495, 340, 260), Ink.Teal, 0.3f);
        foreach (var (angle, length) in new[] { (-92, 300), (-104, 200), (-135, 130), (-165, 190), (-176, 290) })
        {
            at.Thread(new(874, 491), angle, length, 3.2f, Ink.Teal.Alpha(0.6f), wander: 9);
        }
        at.Sprout(836, 497, 74, -8);
        at.Sprout(786, 497, 44, -18);
        at.Sprout(864, 497, 32, 4);
    }

    /// <summary>A door behind frosted glass, for an episode that is still to come.</summary>
    static void Unseen(Brush at)
    {
        at.Fill(Picture, Paint.Down(0x1a3340, 0x0c1c25).With(Grain.Crystal, 0.25f));
        at.Fill(Around(440, 260, 190, 340, 10), Paint.Down(Ice.Alpha(0.4f), Ink.Teal.Alpha(0.2f)), blur: 22);
        // The circle ends at y 242 and the box begins at 240, so the two join into one silhouette.
        // The frost and motes come afterwards because they lie in front of it.
        at.Fill(Circle(440, 215, 27) + Around(440, 340, 92, 200, 40), Night.Alpha(0.7f), blur: 14);
        at.Motes(Picture, 90, Ice.Alpha(0.6f));
        Frosted(at, ferns: 30);
    }

    static void Seal(Brush at)
    {
        // Three hexagons of radius 76, 65 and 57 are stacked from large to small, so what shows of
        // the plate is a bright rim around the dark face.
        var plate = Polygon(0, 0, 76, 6).Rounded(10);
        at.Fill(plate.Moved(0, 5), Ink.Black.Alpha(0.6f), blur: 8);
        at.Fill(plate, Paint.Down(0xc8fff0, Ink.Teal, 0x1d9480));
        at.Fill(Polygon(0, 0, 65, 6).Rounded(7), Paint.Down(0x06201f, 0x12504a));
        at.Stroke(Polygon(0, 0, 57, 6).Rounded(6).Dashed(1, 6), Ink.Teal.Alpha(0.7f), 1.8f);
        at.Neon(Line(-25, 2, -8, 19, 26, -19).Thick(10), Ink.Teal, halo: 5);
    }
}
