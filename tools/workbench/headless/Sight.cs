namespace Coldbloom.Workbench;

/// <summary>
/// Finds what is on screen in this thread's game. A name may be a path, such as "inventory/close", whose earlier parts
/// are names of ancestors, however far up.
/// </summary>
public static class Sight
{
    /// <summary>Fractions of a rectangle, from its middle outwards.</summary>
    static readonly Vector2[] Probes = [.. Enumerable.Range(0, 11 * 11)
        .Select(i => new Vector2(i % 11 + 0.5f, i / 11 + 0.5f) / 11)
        .OrderBy(probe => Vector2.DistanceSquared(probe, Anchor.Centre))];

    /// <summary>The active objects with this name, in drawing order, in the whole scene or from one object down.</summary>
    public static IEnumerable<SceneObject> All(string name, SceneObject? within = null) =>
        Active(within).Where(node => Matches(node, name));

    public static SceneObject Find(string name, SceneObject? within = null) =>
        All(name, within).FirstOrDefault() ?? throw new OutOfReach($"Nothing called \"{name}\" is shown in {within?.Name ?? Scene.Name}.");

    public static bool Shows(string name) => All(name).Any();

    /// <summary>The first object with this name that a tap would reach.</summary>
    public static SceneObject? Tappable(string name) => All(name).FirstOrDefault(node => TryPointOn(node) is not null);

    /// <summary>The active objects, in the whole scene or from one object down.</summary>
    public static List<SceneObject> Active(SceneObject? within = null)
    {
        List<SceneObject> nodes = [];
        foreach (var root in within is null ? Scene.Roots : [within])
        {
            if (root.IsActive) CollectShown(root, nodes);
        }
        return nodes;
    }

    /// <summary>The labels that are showing some text.</summary>
    public static IEnumerable<Label> Labels(SceneObject? within = null) =>
        Active(within).SelectMany(node => node.Components).OfType<Label>().Where(label => label is { IsLive: true, Text.Length: > 0 });

    public static Vector2 MiddleOf(SceneObject target) => Screen.FromWorld(target.WorldCentre);

    /// <summary>A screen point where a tap lands on the object or on one below it.</summary>
    public static Vector2 PointOn(SceneObject target) => TryPointOn(target) ?? throw new OutOfReach(
        $"No tap reaches {target}; over its middle lies {UiRaycast.Top(MiddleOf(target))?.Object.ToString() ?? "nothing"}.");

    public static Vector2? TryPointOn(SceneObject target) => Active(target)
        .Where(node => node.Find<Graphic>() is { TakesTouches: true } || node.Find<TouchArea>() is not null)
        .Select(node => Probe(node, point => IsWithin(UiRaycast.Top(point)?.Object, target)))
        .FirstOrDefault(point => point is not null);

    /// <summary>The screen point nearest the middle of an object's rectangle that passes a test.</summary>
    public static Vector2? Probe(SceneObject area, Func<Vector2, bool> test)
    {
        foreach (var probe in Probes)
        {
            if (Screen.FromWorld(area.ToWorld(area.Rect.At(probe))) is var point && test(point)) return point;
        }
        return null;
    }

    /// <summary>The screen points that <see cref="Probe"/> tries on an object's rectangle, from its middle outwards.</summary>
    public static IEnumerable<Vector2> ProbesOn(SceneObject area) =>
        Probes.Select(probe => Screen.FromWorld(area.ToWorld(area.Rect.At(probe))));

    public static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    /// <summary>Names may hold slashes themselves, so the path is matched from its end.</summary>
    public static bool Matches(SceneObject node, string path)
    {
        if (path == node.Name) return true;
        if (!path.EndsWith(node.Name, StringComparison.Ordinal) || path[^(node.Name.Length + 1)] != '/') return false;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (Matches(above, path[..^(node.Name.Length + 1)])) return true;
        }
        return false;
    }

    static void CollectShown(SceneObject node, List<SceneObject> nodes)
    {
        nodes.Add(node);
        foreach (var child in node.Children)
        {
            if (child.IsShown) CollectShown(child, nodes);
        }
    }
}
