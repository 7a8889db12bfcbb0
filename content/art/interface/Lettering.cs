/*
 * Builds the game's name from hand-drawn letter shapes and paints it as a single line, as a
 * two-line logo, and beside them a hexagonal emblem. Letters are unions and differences of simple
 * shapes, and Word sets them side by side from their real edges. The letters and both words are
 * properties that are built anew at each use, which is why Logo keeps its moved words in locals.
 * In Logo, whatever hangs or grows from the letters is painted before them, so they cover the
 * roots.
 */
namespace Coldbloom.Art;

/// <summary>The game's name in its own drawn capitals, 100 units tall, and its emblem.</summary>
static class Lettering
{
    const float Gap = 20;

    static Shape Stem => Svg("M-7 0H21V2Q14 3 14 11V89Q14 97 21 98V100H-7V98Q0 97 0 89V11Q0 3-7 2Z");

    /// <summary>
    /// Reaches 2 units above and below the other capitals, so that the round letter looks as tall
    /// as they do. The tilted inner oval makes the sides thick and the top and bottom thin.
    /// </summary>
    static Shape O => Oval(50, 50, 50, 52) - Oval(50, 50, 34.5f, 46.5f).Turned(-12);

    static Shape C => Svg("M86 6L87 28H84.5Q79 3.5 53 3.5C30 3.5 15.5 22 15.5 48C15.5 76 32 96 56 96Q80 96 87 73H89.5L86 95Q72 102 53 102"
        + "C22 102 0 80 0 50S23-2 54-2Q72-2 86 6Z");

    static Shape L => Stem + Svg("M10 94.5H40Q57 94.5 62 75H64.5L61 100H10Z");

    /// <summary>
    /// The hollow is cut from the bowl before the stem is added. Cut from the whole letter, it
    /// would also shave the curves at the stem's ends, which reach past x 14.
    /// </summary>
    static Shape D => Stem + (Svg("M8 0H36A52 50 0 0 1 36 100H8Z") - Svg("M14 5.5H31A41 44.5 0 0 1 31 94.5H14Z"));

    /// <summary>
    /// The two bowls overlap from y 44.5 to 48 and so share one bar in the middle.
    /// </summary>
    static Shape B => Stem + (Svg("M8 0H34A27 24 0 0 1 34 48H8Z") - Svg("M14 5.5H28A18 19.5 0 0 1 28 44.5H14Z"))
        + (Svg("M8 44.5H37A31 27.7 0 0 1 37 100H8Z") - Svg("M14 49.5H31A21.5 22.5 0 0 1 31 94.5H14Z"));

    static Shape M => Svg("M-6 100V98Q2 97 3 88L11-2H14.5L56 78L96-2H99.5L110 88Q111 97 118 98V100H89V98Q96 97 95 88L89 24L53 101H50L14 28"
        + "L9 88Q8 97 16 98V100Z");

    static Shape Cold => Word(C, O, L, D);

    static Shape Bloom => Word(B, L, O, O, M);

    /// <summary>The name on one line, about 950 units long.</summary>
    public static void Wordmark(this Brush at)
    {
        at.Fill(Cold, Paint.Down(Ink.White, 0xa9d2e4));
        at.Neon(Bloom.Moved(Cold.Right + Gap, 0), Ink.Teal, halo: 10);
        at.Sprout(Cold.Right + 262, 1, 62, -8);
        at.Sprout(Cold.Right + 290, 8, 40, 24);
    }

    /// <summary>The name on two lines about the origin: frost hangs from the first word, and the second has taken root.</summary>
    public static void Logo(this Brush at)
    {
        // Centres both words on x 0. The first then stands on y -12 and the second on y 114, and
        // the limits of -13 and 112 below are chosen to match, so they have to move along with
        // these offsets.
        var (cold, bloom) = (Cold.Moved(-Cold.MidX, -112), Bloom.Moved(-Bloom.MidX, 14));
        at.Fill(cold + bloom, Ink.Black.Alpha(0.6f), blur: 12);

        // Collects the outline points along the bottom of the letters, from which the roots are
        // picked at random.
        var feet = bloom.Contours(5).SelectMany(points => points).Where(point => point.Y > 112).ToArray();
        for (var i = 0; i < 26; i++)
        {
            at.Thread(at.Dice.Pick(feet), 90 + at.Dice.Within(24), at.Dice.Between(16, 62), 1.7f, Ink.Teal.Alpha(0.55f));
        }
        at.Fill(bloom, Ink.Teal.Alpha(0.55f), blur: 14);
        at.Fill(bloom, Ink.Teal.Alpha(0.6f), blur: 3);
        at.Fill(bloom, Paint.Down(0xdcfff5, Ink.Teal, 0x27b9a2));
        at.Sprout(bloom.Right - 22, 18, 46, 10);
        at.Sprout(bloom.Right - 16, 34, 28, 52);
        at.Sprout(bloom.Left + 14, 15, 30, -14);

        var eaves = cold.Contours(4).SelectMany(points => points).Where(point => point.Y > -13).ToArray();
        for (var i = 0; i < 34; i++)
        {
            // The cube keeps most icicles short: the drop ranges from about 1.3 to 20.
            var (root, drop) = (at.Dice.Pick(eaves), MathF.Pow(at.Dice.Between(0.4f, 1), 3) * 20);
            at.Fill(Poly(root.X - 1.5f, root.Y - 1, root.X + 1.5f, root.Y - 1, root.X, root.Y + 2 + drop), 0x9cc8de);
        }
        at.Fill(cold, ((Ink)0x9fd4f0).Alpha(0.35f), blur: 7);
        at.Fill(cold, Paint.Down(Ink.White, 0xd7edf6, 0x92c0d8).With(Grain.Crystal, 0.55f));
        // Puts the ice crystal in the middle of the O: past the C and the letter gap of 16, then
        // 50 more for half the O. The y of -62 is likewise the word's offset plus 50, and a radius
        // of 27 fits within the hollow.
        at.Crystal(cold.Left + C.Width + Gap * 0.8f + 50, -62, 27, 0xd7edf6);
    }

    /// <summary>A hexagon of ice with the bloom growing inside it.</summary>
    public static void Emblem(this Brush at, float x, float y, float radius) => at.At(x, y, radius / 100, () =>
    {
        var ice = Polygon(0, 0, 100, 6).Rounded(12);
        at.Fill(ice, Paint.Down(0x15303f, 0x061317));
        at.Within(ice, () =>
        {
            // The ferns start at the upper rim and head back to the centre, hence the added 180.
            // The threads fan out downwards from the mushroom's foot, which is painted over them.
            foreach (var angle in Spread(-150, -30, 3)) at.FrostFern(Polar(0, 0, 100, angle), angle + 180, 52, Ink.White.Alpha(0.3f));
            foreach (var angle in Spread(10, 170, 6)) at.Thread(new(0, 58), angle, 60, 3, Ink.Teal.Alpha(0.7f));
            at.Sprout(-4, 62, 116);
        });
        at.Stroke(ice.Inset(2), Paint.Down(Ink.White, 0x92c0d8, Ink.Teal), 5);
    });

    static void Crystal(this Brush at, float x, float y, float radius, Ink ink)
    {
        var arm = Svg("M0 0V-100M-20-84L0-68L20-84M-28-58L0-38L28-58");
        // Six copies of one arm, 60 degrees apart. The turns end at 300, as 360 would repeat the
        // first.
        at.At(x, y, radius / 100, () => at.Stroke(Group(Spread(0, 300, 6).Select(angle => arm.Turned(angle, 0, 0))), ink, 6));
    }

    static Shape Word(params Shape[] letters)
    {
        List<Shape> set = [];
        // Moves a letter so that its left edge lies 16 units past the last one's right edge.
        // Subtracting its own Left matters because stems begin at x -7. In Cold, the C ends at
        // 89.5, so the O starts at 105.5.
        foreach (var letter in letters) set.Add(letter.Moved((set.Count == 0 ? 0 : set[^1].Right + Gap * 0.8f) - letter.Left, 0));
        // Joins the letters into one shape, which needs at least one letter, since Aggregate
        // throws on an empty list.
        return set.Aggregate((word, letter) => word + letter);
    }
}
