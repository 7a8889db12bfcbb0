namespace Coldbloom.Platform;

/// <summary>Queries against the live colliders, in world coordinates.</summary>
public static class Physics
{
    /// <summary>The colliders that cover a point.</summary>
    public static List<Collider> OverlapPoint(Vector2 point) =>
        Stage.Current.Physics.Colliders.FindAll(collider => Convex.Entry(collider.Measure().Outline, point, Vector2.UnitX) == 0);

    /// <summary>The first collider along a ray from an object's pivot, on that object's layer. One it starts inside is not met.</summary>
    public static Collider? Raycast(SceneObject from, Vector2 direction, float length = float.MaxValue) =>
        Stage.Current.Physics.Colliders
            .Where(collider => collider.Object.Layer == from.Layer)
            .Select(collider => (collider, distance: Convex.Entry(collider.Measure().Outline, from.WorldPosition, Vector2.Normalize(direction))))
            .Where(hit => hit.distance > 0 && hit.distance <= length)
            .OrderBy(hit => hit.distance)
            .FirstOrDefault().collider;

    /// <summary>Brings the contacts up to date now, instead of at the start of the next frame.</summary>
    public static void SyncContacts() => Stage.Current.Physics.Step();
}
