/*
 * Walks each canvas's tree from parent to children, carrying the point along in local coordinates,
 * and appends the graphics it hits. Later entries lie on top, so Top takes the last one and All
 * reverses the list.
 */
namespace Coldbloom.Platform;

/// <summary>Finds the graphics that take touches at a screen point.</summary>
public static class UiRaycast
{
    /// <summary>
    /// An initializer would run on one thread only, so each thread makes its list at first use.
    /// </summary>
    [ThreadStatic] static List<Graphic>? scratch;

    /// <summary>Every hit, topmost first.</summary>
    public static List<Graphic> All(Vector2 screenPoint)
    {
        List<Graphic> hits = [];
        Collect(screenPoint, hits);
        hits.Reverse();
        return hits;
    }

    public static Graphic? Top(Vector2 screenPoint)
    {
        Collect(screenPoint, scratch ??= []);
        var top = scratch.Count > 0 ? scratch[^1] : null;
        scratch.Clear();
        return top;
    }

    static void Collect(Vector2 screenPoint, List<Graphic> hits)
    {
        if (!Screen.View.Contains(screenPoint)) return;
        var world = Screen.ToWorld(screenPoint);
        foreach (var canvas in Stage.Current.Canvases)
        {
            var parent = canvas.Object.Parent;
            Collect(canvas.Object, parent?.Rect ?? Screen.World, parent?.ToLocal(world) ?? world, hits);
        }
    }

    static void Collect(SceneObject node, Rect parentRect, Vector2 point, List<Graphic> hits)
    {
        // Most objects are pictures and words with nothing below them; they need no geometry to be passed over.
        if (!TakesTouches(node) && !HasShownChild(node)) return;
        // A matrix with no inverse, such as one with a zero scale, cannot bring the point into
        // local space, so the whole branch is skipped.
        if (!Matrix3x2.Invert(node.MatrixIn(parentRect), out var toLocal)) return;
        var (rect, local) = (node.RectIn(parentRect), Vector2.Transform(point, toLocal));
        // Either case rules out the node's own graphics and everything below. The mask tests the
        // bare rectangle, so a touch margin cannot reach past it.
        if (node.Find<CanvasGroup>() is { TakesTouches: false } || (node.Find<Mask>() is not null && !rect.Contains(local))) return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, TakesTouches: true } graphic && rect.Grow(graphic.TouchMargin).Contains(local))
            {
                hits.Add(graphic);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with its own canvas is left to the loop over the stage's canvases;
            // descending here too would report its graphics twice.
            if (node.Children[i] is { IsShown: true } child && child.Find<Canvas>() is null) Collect(child, rect, local, hits);
        }
    }

    static bool TakesTouches(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true, TakesTouches: true }) return true;
        }
        return false;
    }

    static bool HasShownChild(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsShown) return true;
        }
        return false;
    }
}
