/*
 * Divides the inventory's window into its regions and exposes them for the inventory's own code to
 * fill. Everything is placed in the constructor from the constants, so a change to the slots or
 * columns moves the plate and resizes the pane as well. Grid is shared, so another grid can have
 * the same cells.
 */
namespace Coldbloom.Scenes;

/// <summary>The inventory's window: a grid of slots, a pane for a closer look, and a row of things to do.</summary>
sealed class InventoryLayout
{
    public const float Width = 1740, Height = 980, Slot = 164;

    const int Columns = 6, Rows = 3;
    const float Margin = 48, Top = 140, Gap = 12;
    /// <summary>
    /// With the present numbers the grid is 6 * 176 - 12 = 1044 wide and 516 high.
    /// </summary>
    const float GridWidth = Columns * (Slot + Gap) - Gap, GridHeight = Rows * (Slot + Gap) - Gap, PaneHeight = 676;

    public InventoryLayout(SceneObject window)
    {
        Area = window.Child("grid").Pin(Anchor.TopLeft, Margin, -Top, GridWidth, GridHeight);
        Slots = Grid(Area.Child("slots"));
        // All 18 wells are placed at zero, because the GridLayout on their parent arranges them.
        for (var i = 0; i < Columns * Rows; i++) Slots.Well("slot").Place(0, 0, Slot, Slot);

        // Takes the height that is left under the grid, 676 - 516 - 24 = 136, so its lower edge is
        // level with the pane's.
        Plate = window.Glass("selection").Pin(Anchor.TopLeft, Margin, -Top - GridHeight - 24, GridWidth, PaneHeight - GridHeight - 24);
        Pane = window.Well("pane").Pin(Anchor.TopRight, -Margin, -Top, Width - 2 * Margin - GridWidth - 24, PaneHeight);
        Actions =
        [
            window.TextButton("use", "ui_item_use", glyph: Glyph.Use),
            window.TextButton("combine", "ui_item_combine", glyph: Glyph.Combine),
            window.TextButton("divide", "ui_item_divide", glyph: Glyph.Divide),
            window.TextButton("observe", "ui_item_observe", glyph: Glyph.Observe),
            window.TextButton("hint", "ui_hint", glyph: Glyph.Hint),
        ];
        // The added 16 stands for the gap that the last button does not need. Five buttons give a
        // pitch of 332 and a width of 316, and the last ends at 1692, one margin from the edge.
        var pitch = (Width - 2 * Margin + 16) / Actions.Length;
        foreach (var (i, action) in Actions.Index()) action.Pin(Anchor.BottomLeft, Margin + i * pitch, Margin, pitch - 16, Buttons.Height);
    }

    public SceneObject Area { get; }
    public SceneObject Slots { get; }
    public SceneObject Plate { get; }
    public SceneObject Pane { get; }
    public Button[] Actions { get; }

    public static SceneObject Grid(SceneObject grid) =>
        grid.Pin(Anchor.TopLeft, 0, 0, GridWidth, GridHeight)
            .Add(new GridLayout { Cell = new(Slot), Gap = new(Gap), Columns = Columns }).Object;
}
