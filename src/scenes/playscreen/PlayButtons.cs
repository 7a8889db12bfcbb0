namespace Coldbloom.Scenes;

/// <summary>The play buttons, in a column at each edge of the screen, as the play screen and the guide both show them.</summary>
sealed class PlayButtons
{
    /// <summary>From the screen's edge to the middle of a column.</summary>
    public const float ColumnX = 112;

    public const float Size = 112, InventorySize = 156;

    public PlayButtons(SceneObject group)
    {
        Pause = Make(group, "pause", Glyph.Pause, Anchor.TopLeft, 92);
        Guide = Make(group, "guide", Glyph.Guide, Anchor.TopLeft, 270);
        Mission = Make(group, "mission", Glyph.Mission, Anchor.TopRight, 92);
        Solution = Make(group, "solution", Glyph.Solution, Anchor.BottomRight, 560).Hidden();
        Search = Make(group, "search", Glyph.Search, Anchor.BottomRight, 360);
        Inventory = Make(group, "inventory", Glyph.Bag, Anchor.BottomRight, 150, InventorySize);
        Solution.IconImage.Colour = Theme.Gold;
    }

    public Button Pause { get; }
    public Button Guide { get; }
    public Button Mission { get; }
    public Button Solution { get; }
    public Button Search { get; }
    public Button Inventory { get; }

    static Button Make(SceneObject group, string name, Glyph glyph, Vector2 corner, float fromEdge, float size = Size)
    {
        var inwards = Vector2.One - 2 * corner;
        var button = group.IconButton($"{name}-button", glyph, size: size).At(inwards.X * ColumnX, inwards.Y * fromEdge);
        button.Object.AnchorMin = button.Object.AnchorMax = corner;
        var caption = button.Object.Child("caption").Place(0, -size / 2 - 24, 212, 38);
        caption.Shade(240, 90);
        caption.LocalText($"ui_play_{name}", TextStyle.Strong.Sized(26).Shadowed);
        return button;
    }
}
