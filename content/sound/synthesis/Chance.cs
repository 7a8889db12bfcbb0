namespace Coldbloom.Sound;

/// <summary>Random numbers seeded by the clip's name, so a clip comes out the same whatever else is rendered.</summary>
static class Chance
{
    [ThreadStatic]
    static Random? random;

    public static void Seed(string name) => random = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static double Between(double low, double high) => low + (high - low) * random!.NextDouble();
}
