/*
 * Builds the close-up view of a keypad lock as a stack of named layers and clickable-sized spots.
 * PaintInto lays one fixed housing first, then adds a layer per key, and then hidden layers for
 * the entered symbols, the window rings and the card. KeyAt and WindowAt turn an index into a
 * centre point, so the artwork and the areas laid over it stay aligned. Symbol returns a bare
 * shape, which lets the same glyph be filled plainly on a key and glowing in a window.
 */
namespace Coldbloom.Art.Ep11;

/// <summary>
/// The crawler hatch's pad: a card slot with the blue circle, six symbol keys, four entry windows over their rings, and a lamp.
/// </summary>
sealed class HatchLockCloseUp : IPainter
{
    /// <summary>
    /// Must match the shapes in Symbol and the two rows that KeyAt fills. A seventh symbol would
    /// repeat the bar and put its key at (470, 800), below the well that ends at y 718.
    /// </summary>
    public const int Symbols = 6;
    const float KeySize = 150, Window = 110;

    /// <summary>
    /// Three columns and two rows, counted from zero: symbol 4 gives column 1, row 1, so (660,
    /// 610). The step of 190 leaves 40 between keys 150 wide.
    /// </summary>
    public static Vector2 KeyAt(int symbol) => new(470 + symbol % 3 * 190, 420 + symbol / 3 * 190);

    /// <summary>
    /// Places 0 to 3 run left to right in steps of 200, with centres at x 420, 620, 820 and 1020.
    /// </summary>
    public static Vector2 WindowAt(int place) => new(420 + place * 200, 180);

    /// <summary>The pad's symbols, shared with the route card: a triangle, a cross, a diamond, a star, a wave and a bar.</summary>
    public static Shape Symbol(int symbol, float x, float y, float size) => symbol switch
    {
        0 => Poly(x, y - size * 0.5f, x + size * 0.5f, y + size * 0.4f, x - size * 0.5f, y + size * 0.4f),
        1 => Around(x, y, size, size * 0.28f, 4) + Around(x, y, size * 0.28f, size, 4),
        2 => Polygon(x, y, size * 0.55f, 4),
        3 => Star(x, y, size * 0.56f, size * 0.24f),
        4 => Curve(x - size / 2, y, x - size / 4, y - size / 3, x + size / 4, y + size / 3, x + size / 2, y).Thick(size * 0.16f),
        _ => Around(x, y, size * 0.9f, size * 0.3f, 6).Turned(45),
    };

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep11/hatch-lock");
        view.Layer("housing", at =>
        {
            // The crawler's orange hull round its hatch, the door's gasketed edges either side of the pad.
            var hull = Material.Painted(0x9a4214);
            at.Coat(view.All, hull);
            at.Plating(view.All.Inset(-40), 420, 300, hull);
            at.Streaks(view.All, 30, ((Ink)0x5a2a10).Alpha(0.4f));
            at.Worn(view.All, 2);
            at.Chips(view.All, 120, 0x5a5e62);
            at.Frost(Rect(0, 0, 1440, 160), 60, 0.35f);
            foreach (var x in (float[])[150, 1290])
            {
                at.Fill(Rect(x - 12, 0, 24, 860), Material.Rubber.Ink);
                at.Seam(Line(x, 0, x, 860), 4);
                // The bolts go on the side of each gasket away from the pad: x 110 on the left and
                // 1330 on the right.
                at.Bolts(Line(x + (x < 720 ? -40 : 40), 30, x + (x < 720 ? -40 : 40), 820), 90, 7, hull.Shade(-0.1f));
            }
            at.HazardStripes(Rect(0, 826, 1440, 40));
            at.Mycelium(1440, 860, 220, -130, 40, 4);
            // Painted after the hull so that it covers the hull's wear, which is why the pad gets
            // wear and chips of its own.
            var pad = Rect(250, 40, 940, 790, 30);
            at.Housing(pad, Material.Painted(0xd8641e), 22, 8);
            at.Worn(pad, 2);
            at.Chips(pad, 60, 0x5a5e62);
            at.Recess(Rect(300, 100, 840, 160, 18), Material.DarkSteel.Shade(-0.5f), 10);
            // The keys stand in a well of their own; hands have worn it round the edge.
            at.Recess(Rect(370, 322, 600, 396, 22), Material.DarkSteel.Shade(-0.35f), 12);
            at.Handled(Rect(360, 320, 620, 400), 14);
            at.Solid(Around(720, 776, 240, 30, 3), Material.Metal(0xb8b0a0), 1.5f);
            at.Print(Around(720, 776, 210, 14), 2);
            for (var place = 0; place < 4; place++)
            {
                var window = WindowAt(place);
                at.Recess(Around(window.X, window.Y, Window + 16, Window + 16, 12), Material.Rubber.Shade(-0.4f), 6);
            }
            at.Recess(Around(1010, 600, 60, 300, 12), Material.Rubber.Shade(-0.6f), 10);
            at.Stroke(Circle(1010, 400, 36), 0x2f6fb8, 12);
            at.Screws(Rect(250, 40, 940, 790), 28, 10);
        });
        // The dead pad, under the keys that the card brings up.
        view.Spot("pad-dead", Rect(300, 100, 600, 700));
        for (var symbol = 0; symbol < Symbols; symbol++)
        {
            var key = KeyAt(symbol);
            // A for loop's variable is shared by its lambdas, so each needs its own copy. Painting
            // after the loop would otherwise read 6 and draw a bar on every key.
            var glyph = symbol;
            view.Layer($"key-{symbol}", at =>
            {
                at.Key(Around(key.X, key.Y, KeySize, KeySize, 20), Material.Plastic(0x3a424b));
                at.Fill(Symbol(glyph, key.X, key.Y, 70), 0xf3f6f8);
            }).Area(Around(key.X, key.Y, KeySize, KeySize));
        }
        // The six symbol layers are all painted in the first window only; place 2, for instance,
        // lies 400 to the right of it.
        var first = WindowAt(0);
        for (var symbol = 0; symbol < Symbols; symbol++)
        {
            var glyph = symbol;
            view.Layer($"symbol-{symbol}", at => at.Glowing(() => at.Fill(Symbol(glyph, first.X, first.Y, 70), 0x9ff4ff)))
                .Area(Around(first.X, first.Y, Window, Window)).Hidden();
        }
        for (var place = 0; place < 4; place++)
        {
            var window = WindowAt(place);
            view.Layer($"ring-{place}", at => at.Glowing(() => at.Stroke(Around(window.X, window.Y, Window + 8, Window + 8, 14), 0xffc978, 7)))
                .Area(Around(window.X, window.Y, Window + 20, Window + 20)).Hidden();
            view.Spot($"entry-{place}", Around(window.X, window.Y, Window, Window));
        }
        view.Spot("card-slot", Around(1010, 560, 170, 420));
        // KeyCard paints 300 by 190 about the origin; at 0.62 and turned upright it is about 118
        // by 186, within the 140 by 220 area.
        view.Layer("card", at => at.At(1010, 560, 0.62f, 90, () => ShelfItems.KeyCard(at, lift: 4))).Area(Around(1010, 560, 140, 220)).Hidden();
        view.Layer("led", at => at.LitLed(720, 300, 18, Ink.White));
        view.Ambient(0x868a90, 0.6f);
        view.Light(720, 420, 900, 640, 0xfff0e0, 0.6f);
        view.Light(1010, 500, 200, 360, 0xfff0e0, 0.3f);
    }
}
