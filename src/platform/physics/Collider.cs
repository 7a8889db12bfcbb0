namespace Coldbloom.Platform;

/// <summary>Makes its object's rectangle, or the ellipse inside it, solid to point queries, rays and contacts.</summary>
public sealed class Collider : Component
{
    const int EllipseCorners = 20;

    public bool IsRound { get; init; }

    /// <summary>How far the shape reaches beyond the rectangle.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>The drawing order of the picture that this collider stands for.</summary>
    public int SortingOrder { get; init; }

    /// <summary>The outline in the world, as of the last <see cref="Measure"/>.</summary>
    internal Vector2[] Outline => field ??= new Vector2[IsRound ? EllipseCorners : 4];

    internal Collider Measure()
    {
        var rect = Object.Rect.Grow(Margin);
        var origin = Object.ToWorld(rect.Centre);
        var across = Object.ToWorld(rect.At(Anchor.Right)) - origin;
        var up = Object.ToWorld(rect.At(Anchor.Top)) - origin;
        for (var i = 0; i < Outline.Length; i++)
        {
            var corner = IsRound ? Angles.Direction(360f * i / EllipseCorners) : new(i is 0 or 3 ? 1 : -1, i < 2 ? 1 : -1);
            Outline[i] = origin + across * corner.X + up * corner.Y;
        }
        return this;
    }

    protected override void OnEnable() => Stage.Current.Physics.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Physics.Colliders.Remove(this);
}
