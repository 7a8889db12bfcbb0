namespace Coldbloom.Art.Ep10;

/// <summary>The marks that tie each clue of the cold laboratory to its lock.</summary>
static class Marks
{
    /// <summary>Six teal petals round a pale heart: the first password's mark, and the calendar's.</summary>
    public static void Bloom(Brush at, float x, float y, float radius) => at.Glowing(() =>
    {
        for (var petal = 0; petal < 6; petal++)
        {
            var angle = petal * MathF.PI / 3;
            at.Fill(Circle(x + radius * 0.55f * MathF.Cos(angle), y + radius * 0.55f * MathF.Sin(angle), radius * 0.42f), Ink.Teal.Alpha(0.85f));
        }
        at.Fill(Circle(x, y, radius * 0.3f), 0xe6fff8);
    });

    /// <summary>An open hand: the second password's mark, and the glass's.</summary>
    public static void Hand(Brush at, float x, float y, float size, Ink ink)
    {
        at.Fill(Oval(x, y + size * 0.25f, size * 0.38f, size * 0.42f), ink);
        foreach (var (dx, length) in new[] { (-0.3f, 0.55f), (-0.1f, 0.7f), (0.1f, 0.72f), (0.3f, 0.6f) })
        {
            at.Fill(Around(x + dx * size, y - length * size * 0.5f, size * 0.16f, length * size, size * 0.08f), ink);
        }
        at.Fill(Around(x - size * 0.48f, y + size * 0.1f, size * 0.5f, size * 0.16f, size * 0.08f).Turned(-35), ink);
    }

    /// <summary>A lightning bolt: the circuit board's mark, on its cabinet.</summary>
    public static void Bolt(Brush at, float x, float y, float size, Ink ink) => at.Fill(
        Poly(x + 0.1f * size, y - 0.5f * size, x - 0.3f * size, y + 0.08f * size, x, y + 0.08f * size,
            x - 0.1f * size, y + 0.5f * size, x + 0.3f * size, y - 0.08f * size, x, y - 0.08f * size), ink);

    /// <summary>A six-armed snowflake: the battery device's mark, and the lockers'.</summary>
    public static void Snowflake(Brush at, float x, float y, float size, Ink ink)
    {
        for (var arm = 0; arm < 3; arm++)
        {
            var angle = arm * MathF.PI / 3;
            var (dx, dy) = (size * 0.5f * MathF.Cos(angle), size * 0.5f * MathF.Sin(angle));
            at.Stroke(Line(x - dx, y - dy, x + dx, y + dy), ink, size * 0.09f);
        }
    }

    /// <summary>The keypad's rivet colours, in the order that its frame shows them.</summary>
    public static readonly Ink[] Rivets = [0xd8402f, 0x3f7fd6, 0xe8c43a, 0x3fae5a];
}
