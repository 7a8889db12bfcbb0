namespace Coldbloom.Platform;

/// <summary>Makes the graphics on and below its object seen and touchable. Canvases are stacked by their order.</summary>
public sealed class Canvas(int order) : Component
{
    public int Order => order;

    /// <summary>Whether the camera's effects apply. Filtered canvases must lie below all others.</summary>
    public bool IsFiltered { get; init; }

    protected override void OnEnable()
    {
        var canvases = Stage.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Canvases.Remove(this);
}
