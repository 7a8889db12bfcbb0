namespace Coldbloom.Platform;

/// <summary>Angles in degrees, growing counter-clockwise.</summary>
public static class Angles
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn between two directions, in [-180, 180).</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
