/*
 * Paints the things a player can carry, as one set of item layers, and lends the same painters to
 * rooms. Apart from the Hand shape, each painter works about the origin and knows nothing of where
 * it will appear; At gives it position, scale and tilt. PaintInto does that for the item set, and
 * other painters call the public methods with a transform of their own. The pattern and address
 * cards read their content from Answers and so follow any change to the puzzle data.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>What Wren carries through the transit wing. Each is painted about the origin, so rooms and close-ups can show it.</summary>
sealed class Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep04/items");
        items.Layer("hex-key", at => at.At(200, 200, 1, -30, () => HexKey(at)));
        items.Layer("wallet", at => at.At(200, 205, 1, -8, () => Wallet(at)));
        // The unnumbered card shows pattern 0 and starts visible; the numbered ones below start
        // hidden.
        items.Layer("pattern-card", at => at.At(200, 200, 1, 0, () => PatternCard(at, 0)));
        foreach (var pattern in Enumerable.Range(0, Answers.SignPatterns.Length))
        {
            // Makes one layer for each sign pattern, named from pattern-card-0 upwards. The loop
            // variable is new on each pass, so every callback keeps its own pattern even if it
            // runs later.
            items.Layer($"pattern-card-{pattern}", at => at.At(200, 200, 1, 0, () => PatternCard(at, pattern))).Hidden();
        }
        items.Layer("photo", at => at.At(200, 200, 1, 6, () => Photo(at)));
        items.Layer("glove", at => at.At(200, 200, 1, -14, () => Glove(at)));
        items.Layer("empty-mask", at => at.At(200, 200, 1, 0, () => Mask(at, withFilter: false)));
        items.Layer("filter", at => at.At(200, 200, 1, 12, () => Filter(at)));
        items.Layer("gas-mask", at => at.At(200, 200, 1, 0, () => Mask(at, withFilter: true)));
        items.Layer("coolant", at => at.At(200, 210, 1, 14, () => Coolant(at)));
        items.Layer("address-card", at => at.At(200, 200, 1, -4, () => AddressCard(at)));
    }

    /// <summary>A big black hex key, worn bright at its edges, with a card tag tied on that bears the junction box's bolt.</summary>
    public static void HexKey(Brush at, float lift = 0)
    {
        var oxide = Material.Metal(0x464d58) with { Gloss = 0.55f };
        var bar = Svg("M-122 -118 V78 Q-122 122 -78 122 H112");
        // Traces the bar's path again, shifted by about 18 right and down. It is a separate path,
        // so a change to the bar's bend has to be made here too.
        at.Shadow(Svg("M-104 -98 V96 Q-104 140 -60 140 H130").Thick(48), 18, 0.5f + lift * 0.01f);
        at.HexBar(bar, oxide, 50);
        // The clip is 52 wide against the bar's 50, so the wear reaches right over the edges but
        // does not spill onto the background.
        at.Within(bar.Thick(52), () =>
        {
            at.Chips(Rect(-150, -150, 300, 300), 26, 0xb8c2c8);
            at.Scratches(Rect(-150, -150, 300, 300), 12);
        });
        // The end faces sit 6 beyond the ends of the path: y -118 becomes -124 here, and x 112
        // becomes 118 below.
        at.HexEnd(-122, -124, 25, oxide.Shade(0.3f), 0);
        at.HexEnd(118, 122, 25, oxide.Shade(0.3f), 90);
        // The tag turns about its own pointed corner at (-82, -34), where the string meets it. The
        // red bolt is turned by the same angle about the same point, so it stays square to the
        // tag.
        var tag = Poly(-60, -104, 64, -104, 64, 36, -60, 36, -82, -34).Rounded(8).Turned(14, -82, -34);
        // Two curves between the same end points make a loop round the upright arm, which spans x
        // -147 to -97. They come before the tag and the eyelet, which cover the knot.
        at.Tube(Curve(-64, -36, -96, -64, -126, -78, -150, -62), Material.Cloth(0xd8c8a0), 6);
        at.Tube(Curve(-150, -62, -142, -36, -108, -30, -64, -36), Material.Cloth(0xd8c8a0), 6);
        at.Plump(tag, Material.Paper.Shade(-0.12f) with { Ink = 0xd9c48a }, 8, 6);
        at.Solid(Ring(-64, -37, 14, 7), Material.Paper.Shade(-0.3f), 2);
        at.Fill(Poly(20, -84, -16, -28, 8, -28, -6, 16, 40, -46, 14, -46).Turned(14, -82, -34), 0xd8402f);
        at.Worn(tag, 1.2f);
    }

    public static void Wallet(Brush at, float lift = 0)
    {
        var leather = Material.Cloth(0x6b3f22) with { Roughness = 0.5f };
        at.Plump(Around(0, 0, 330, 230, 22), leather, 16, lift);
        at.Stroke(Around(0, 0, 300, 200, 16).Dashed(8, 6), ((Ink)0xe0b070).Alpha(0.6f), 2.5f);
        at.Solid(Around(-30, -70, 200, 40, 6), Material.Painted(0xe8e4d8), 2);
        at.Fill(FloorMark(1, -80, -70, 12), FloorInks[1].Darker(0.3f));
        at.Solid(Around(40, -100, 170, 30, 4), Material.Paper, 1.5f);
        at.Plump(Around(130, 10, 70, 90, 18), leather.Shade(-0.2f), 10);
        at.Dome(Circle(140, 10, 14), Material.Brass);
    }

    public static void PatternCard(Brush at, int pattern, float lift = 0)
    {
        var card = Around(0, 0, 320, 320, 18);
        at.DropShadow(card, 8 + lift);
        at.Fill(card, Paint.Down(0xf3efe6, 0xe2dccd));
        at.Stroke(card.Inset(10), 0x8a7a9a, 3);
        at.SignGrid(0, 10, 54, pattern, 0x5a4a70);
        foreach (var floor in Enumerable.Range(0, Answers.Floors))
        {
            // Marks fall at x -100, 0 and 100, just before the arrow at 130. A fourth would land
            // at 200, outside the card, whose edge is at 160.
            at.Fill(FloorMark(floor, -100 + floor * 100, -135, 11), FloorInks[floor].Darker(0.35f));
        }
        at.Fill(Arrow(130, -135, 22, 0), 0x5a4a70);
    }

    public static void Photo(Brush at)
    {
        var print = Around(0, 0, 300, 230, 6);
        at.DropShadow(print, 8);
        at.Fill(print, 0xf5f1e8);
        at.Fill(print.Inset(16), Paint.Down(0xf0b070, 0x9a5a7a, 0x3a3a6a));
        at.Fill(Rect(-134, 40, 268, 55), 0x2a3450);
        at.Fill(People.Standing(-40, 70, 120), 0x1a1a26);
        at.Fill(People.Standing(30, 70, 130), 0x1a1a26);
        at.Glow(90, -40, 40, 0xffe0a0, 0.7f);
        at.Worn(print, 1.3f);
    }

    /// <summary>An open right hand, palm out, about 300 across: the glove's shape and the sign panel's hand plate.</summary>
    public static Shape Hand => Svg("M-70 150 L-80 20 C-120 -10 -150 -50 -140 -70 C-130 -84 -110 -70 -80 -40 L-80 -150 C-80 -175 -48 -175 -46 -150 " +
        "L-40 -60 L-30 -170 C-28 -195 6 -195 6 -170 L6 -60 L24 -160 C28 -184 60 -180 58 -156 L44 -50 L70 -130 C78 -152 108 -146 102 -122 " +
        "L70 10 L64 150 Z");

    public static void Glove(Brush at, float lift = 0)
    {
        var rubber = Material.Plastic(0xf0a020);
        at.Plump(Hand, rubber, 22, lift);
        // The cuff is centred on x -3, the middle of the wrist from -70 to 64, and is painted
        // after the hand to hide its cut edge at y 150.
        at.Solid(Around(-3, 160, 150, 60, 14), Material.Plastic(0x2c2c34), 4);
        at.Fill(Polygon(-3, 60, 36, 3).Turned(-90), 0x1b1d20);
        at.Fill(Around(-3, 72, 10, 30) + Polygon(-3, 48, 14, 3).Turned(-90), 0xffe040);
    }

    /// <summary>
    /// One painter serves the empty and the fitted mask, so face, lenses and port match. Without a
    /// filter it shows a dark hole in the port and returns.
    /// </summary>
    public static void Mask(Brush at, bool withFilter, float lift = 0)
    {
        // The strap comes first so that the face piece covers its ends.
        at.Tube(Curve(-150, -40, -190, -120, 0, -180, 190, -120, 150, -40), Material.Rubber, 18);
        at.Plump(Blob(-150, -60, 0, -110, 150, -60, 120, 80, 0, 150, -120, 80), Material.Rubber.Shade(0.25f), 34, lift);
        foreach (var x in (float[])[-62, 62])
        {
            at.Solid(Circle(x, -30, 46), Material.Steel, 3, 4);
            at.Glass(Circle(x, -30, 36), 0x9fd8e0);
        }
        at.Solid(Circle(0, 80, 40), Material.DarkSteel, 3, 6);
        if (!withFilter)
        {
            at.Recess(Circle(0, 80, 26), Material.Rubber.Shade(-0.6f), 6);
            return;
        }
        // Uses the same paint as Filter, so the fitted canister is recognisably the loose one. It
        // hangs from y 75 to 165 and leaves the top of the port ring in view.
        at.Rod(Around(0, 120, 130, 90, 20), Material.Painted(0x6e7d3a), upright: false, lift: lift);
        at.Louvres(Around(0, 120, 90, 50), 4);
    }

    public static void Filter(Brush at, float lift = 0)
    {
        at.Rod(Around(0, 0, 240, 170, 40), Material.Painted(0x6e7d3a), upright: false, lift: lift);
        at.Louvres(Around(-10, 0, 150, 100), 6);
        at.Solid(Around(135, 0, 30, 80, 6), Material.Brass, 2, 4);
        at.Fill(Around(-60, -60, 80, 14, 4), 0xe8e0c0);
    }

    public static void Coolant(Brush at, float lift = 0)
    {
        at.Rod(Around(0, 20, 170, 300, 60), Material.Metal(0x5fa8d8), upright: true, lift: lift);
        // The parts stack upwards: the body's top is at -130, where this collar begins, and the
        // valve overlaps the collar by 7 so that no gap shows.
        at.Rod(Around(0, -150, 80, 40, 8), Material.Chrome, upright: true);
        at.Rod(Around(0, -178, 40, 30, 6), Material.Plastic(0x2a6ad8), upright: true);
        at.Fill(Around(0, 40, 170, 90), ((Ink)0xf2f6fa).Alpha(0.9f));
        at.Fill(Polygon(0, 40, 30, 6), 0x2a6ad8);
        at.Neon(Line(-20, 20, 20, 60) + Line(20, 20, -20, 60) + Line(0, 12, 0, 68), 0xffffff, 2);
        // Frost goes on last, over the lower part of the label as well as the metal.
        at.Frost(Around(0, 100, 170, 100), 30, 0.7f);
    }

    public static void AddressCard(Brush at, float lift = 0)
    {
        var card = Around(0, 0, 230, 340, 14);
        at.DropShadow(card, 8 + lift);
        at.Fill(card, Paint.Down(0xd8d0ee, 0xb8acd6));
        at.Fill(Around(0, -140, 230, 40, 14) & card, 0x5b4a86);
        at.Fill(Ring(-80, -140, 12, 6), 0xffffff);
        // The position in CardOrder gives the row and the value gives the dial. Symbol and pointer
        // are both looked up by dial, so a row always shows a matching pair whatever the order.
        foreach (var (row, dial) in Answers.CardOrder.Index())
        {
            // Rows sit 52 apart from y -80. The fifth is at 128; a sixth would be centred at 180,
            // below the card's edge at 170.
            var y = -80 + row * 52;
            at.Fill(DialSymbol(Answers.RadarSymbols[dial], -50, y, 14), 0x2a2140);
            at.Fill(Pointer(45, y, 36, Answers.Radar[dial]), 0xc02a60);
        }
    }
}
