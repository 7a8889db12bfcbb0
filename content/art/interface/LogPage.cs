/*
 * Paints one layer, a 1200 by 840 sheet of squared paper. PaintInto hands over Page as the
 * painter; Page cuts the leaf's outline, lays a darker turned sheet and a shadow beneath, then
 * fills it. The ruling, Wear, Doodles and the brown edge are clipped to that outline, while the
 * tape comes last, outside the clip, so that it can overhang the top.
 */
namespace Coldbloom.Art;

/// <summary>A leaf torn from Wren's maintenance log: squared paper, taped up, that has been in a cold pocket.</summary>
sealed class LogPage : IPainter
{
    const float Width = 1200, Height = 840, Square = 30;

    static readonly Ink Ruling = 0x3f6f86, Coffee = 0x7a4a1c, Pencil = 0x2b3a44;

    public void PaintInto(Gallery gallery) => gallery.Sheet("ui/log", density: 1.1f).Layer("page", Page).Area(Rect(0, 0, Width, Height));

    static void Page(Brush at)
    {
        var holes = Group(Spread(60, Height - 60, 13).Select(y => Circle(36, y, 10)));
        // The strip cut away runs from x -40 to 8, so the ragged tear falls near x 8, clear of the
        // holes at 26 to 46.
        var leaf = Rect(0, 0, Width, Height, 14) - Rect(-40, -20, 48, Height + 40).Ragged(6, 9) - holes;
        at.Solid(Rect(20, 6, Width - 14, Height, 12).Turned(1.3f), Material.Paper.Shade(-0.42f), bevel: 0, lift: 16);
        at.Shadow(leaf.Moved(2, 6), 6);
        at.Fill(leaf, Paint.Slant(0xf2ebd6, 0xe7dec4, 0xcfcdb9).With(Grain.Mottled, 0.22f));
        at.Within(leaf, () =>
        {
            for (var x = Square; x < Width; x += Square) at.Stroke(Line(x, 0, x, Height), Ruling.Alpha(0.1f), 1);
            for (var y = Square; y < Height; y += Square) at.Stroke(Line(0, y, Width, y), Ruling.Alpha(0.1f), 1);
            at.Stroke(Line(90, 0, 90, Height), ((Ink)0xc2503e).Alpha(0.5f), 2);
            at.Stroke(Line(90, 180, Width, 180), Ruling.Alpha(0.55f), 2.4f);
            Wear(at);
            Doodles(at);
            // The clip hides the outer half of this 22 wide stroke, leaving a stain about 11 deep
            // that also tints the wear and the doodles.
            at.Stroke(leaf, Coffee.Alpha(0.25f), 22, blur: 16);
        });
        at.Fill(Around(Width / 2, 0, 220, 60).Ragged(1.6f, 5).Turned(-2), Paint.Down(Ink.Amber.Alpha(0.75f), ((Ink)0xc99a4e).Alpha(0.75f)));
    }

    static void Wear(Brush at)
    {
        at.Fill(Rect(0, Height / 2 + 12, Width, 46), Paint.Down(Pencil.Alpha(0.08f), Pencil.Alpha(0)));
        at.Stroke(Line(0, Height / 2 + 11, Width, Height / 2 + 11), Ink.White.Alpha(0.35f), 1.6f);
        at.Stroke(Circle(900, 60, 92).Ragged(1.5f), Coffee.Alpha(0.13f), 9, blur: 1.5f);
        at.Stroke(Arc(906, 64, 93, 20, 150), Coffee.Alpha(0.2f), 4, blur: 1);
        at.Glow(Oval(Width, Height, 330, 260), 0x6fc4d4, 0.55f);
        for (var i = 0; i < 20; i++)
        {
            var along = at.Dice.Between(0, 1);
            // Roots alternate between the bottom and right edges, and along is the distance from
            // their shared corner: 0 gives a length of 126, 1 gives 26, so the frost thins as it
            // spreads.
            var root = i % 2 == 0 ? new Vector2(Width - along * 260, Height) : new Vector2(Width, Height - along * 220);
            at.FrostFern(root, -135 + at.Dice.Within(30), 26 + (1 - along) * 100, Ink.White.Alpha(0.7f));
        }
    }

    static void Doodles(Brush at)
    {
        at.At(140, 748, 2.7f, -8, () => at.Stroke(Svg(IconShapes.All["use"]), Pencil.Alpha(0.45f), 0.8f));
        // The slanted line after the loop crosses these four uprights, so move them together.
        foreach (var x in Spread(250, 292, 4))
        {
            at.Stroke(Line(x, 758 + at.Dice.Within(3), x - 3, 800 + at.Dice.Within(3)), Pencil.Alpha(0.45f), 2.2f);
        }
        at.Stroke(Line(236, 792, 304, 766), Pencil.Alpha(0.45f), 2.2f);
    }
}
