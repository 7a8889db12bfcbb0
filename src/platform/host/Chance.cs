namespace Coldbloom.Platform;

/// <summary>The game's random numbers, drawn from the host's seed.</summary>
public static class Chance
{
    /// <summary>A uniform integer from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());

    public static Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Range(0f, 1f));
}
