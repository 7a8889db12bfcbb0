namespace Coldbloom.Art;

/// <summary>A layer's own random numbers, the same at every bake.</summary>
sealed class Dice(string name)
{
    readonly Random random = new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Up to this much either side of 0.</summary>
    public float Within(float reach) => Between(-reach, reach);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A point in the box around a shape.</summary>
    public Vector2 In(Shape shape) => new(Between(shape.Left, shape.Right), Between(shape.Top, shape.Bottom));
}
