namespace Coldbloom.Platform;

/// <summary>An upright rectangle, given by its corner with the smallest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public Rect Grow(Vector2 by) => new(Min - by, Size + by * 2);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}
