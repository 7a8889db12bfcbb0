namespace Coldbloom.Platform;

/// <summary>Lines up the shown children in rows from the top left, and makes its object as tall as they are.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 Cell { get; init; }
    public Vector2 Gap { get; init; }
    public int Columns { get; init; } = 1;

    protected override void OnLateFrame()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { IsShown: true } child) continue;
            var middle = new Vector2(count % Columns, count / Columns) * (Cell + Gap) + Cell / 2;
            child.Place(middle.X, -middle.Y, Cell.X, Cell.Y);
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            count++;
        }
        var rows = (count + Columns - 1) / Columns;
        Object.Size = Object.Size with { Y = Math.Max(0, rows * (Cell.Y + Gap.Y) - Gap.Y) };
    }
}
