using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>
/// One-point perspective. x and y are laid out on the back wall's plane, where they are the picture's own units; z is the
/// distance in front of that wall, in the same units, and negative behind it. At z = Distance / 2 things are twice as large.
/// </summary>
sealed record Space(float VanishX, float VanishY, float Distance = 1400)
{
    public Vector2 Vanish => new(VanishX, VanishY);

    public float Scale(float z) => Distance / (Distance - z);

    /// <summary>Where a point lies in the picture.</summary>
    public Vector2 Project(float x, float y, float z) => Vanish + (new Vector2(x, y) - Vanish) * Scale(z);

    /// <summary>Where a shape that faces the viewer at this depth lies in the picture.</summary>
    public Shape Project(Shape shape, float z) => shape.Transformed(Facing(z));

    public SKMatrix Facing(float z) => SKMatrix.CreateScale(Scale(z), Scale(z), VanishX, VanishY);

    /// <summary>Maps (x, z) on the level plane at this height.</summary>
    public SKMatrix Level(float y) => new(1, -VanishX / Distance, 0, 0, -VanishY / Distance, y, 0, -1 / Distance, 1);

    /// <summary>Maps (z, y) on the upright plane that runs towards the viewer at this x.</summary>
    public SKMatrix Side(float x) => new(-VanishX / Distance, 0, x, -VanishY / Distance, 1, 0, -1 / Distance, 0, 1);

    /// <summary>How flat a level circle looks at this height and depth: its height over its width, negative from below.</summary>
    public float Flatness(float y, float z) => (y - VanishY) / (Distance - z);
}
