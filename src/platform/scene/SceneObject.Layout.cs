namespace Coldbloom.Platform;

// Where an object is. Units are those of the 1920 × 1080 layout; y points up, and the world's origin is the middle of the view.
public sealed partial class SceneObject
{
    /// <summary>The corners of the part of the parent that the object is tied to, as fractions of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point the object is placed by, and turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise; reads in [0, 360).</summary>
    public float Angle { get; set => field = Angles.Wrap(value); }

    /// <summary>How much larger than the span of its anchors the object is.</summary>
    Vector2 extraSize;

    public Vector2 Size
    {
        get => AnchorSpan + extraSize;
        set => extraSize = value - AnchorSpan;
    }

    /// <summary>The object's rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldAngle => Angles.Wrap(Angle + (Parent?.WorldAngle ?? 0));

    /// <summary>The middle of the object's rectangle, wherever its pivot is.</summary>
    public Vector2 WorldCentre => ToWorld(Rect.Centre);

    /// <summary>The object's own x axis as a direction in the world.</summary>
    public Vector2 Right => Angles.Direction(WorldAngle);

    Rect ParentRect => Parent?.Rect ?? Screen.World;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    internal Matrix3x2 WorldMatrix => Placement().World;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Gives the object a size, with its middle at an offset from the parent's middle.</summary>
    public SceneObject Place(float x, float y, float width, float height) => Pin(Anchor.Centre, x, y, width, height);

    /// <summary>Ties one point of the object, such as its top left corner, to the same point of the parent, at an offset.</summary>
    public SceneObject Pin(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (AnchoredPosition, extraSize) = (new(x, y), new(width, height));
        return this;
    }

    /// <summary>Makes the object fill its parent, less these margins.</summary>
    public SceneObject Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        (AnchoredPosition, extraSize) = (new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));
        return this;
    }

    /// <summary>Moves the pivot and leaves the object where it is on screen.</summary>
    public void MovePivot(Vector2 pivot)
    {
        var shift = Vector2.TransformNormal((pivot - Pivot) * Size, MatrixIn(ParentRect));
        var position = LocalPosition + shift;
        Pivot = pivot;
        LocalPosition = position;
    }

    /// <summary>Switches the object off and returns it, for building scenes.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    internal Rect RectIn(Rect parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + extraSize;
        return new(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var right = Angle == 0 ? Vector2.UnitX : Angles.Direction(Angle);
        var position = AnchorPointIn(parent) + AnchoredPosition;
        return new(right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, position.X, position.Y);
    }

    Vector2 AnchorPointIn(Rect parent) => parent.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>The object's transform to the world and its rectangle, worked out once for each object above it.</summary>
    (Matrix3x2 World, Rect Rect) Placement()
    {
        if (Parent is null) return (MatrixIn(Screen.World), RectIn(Screen.World));
        var (parentWorld, parentRect) = Parent.Placement();
        return (MatrixIn(parentRect) * parentWorld, RectIn(parentRect));
    }
}
