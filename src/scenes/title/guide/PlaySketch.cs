/*
 * Draws play scenes into the view it is given. A sketch first lays its setting with Room, CloseUp
 * or Inventory, may then alter it through chained calls that return this same object, and ends
 * with Point, Ring or Zoom to draw the eye. Pieces are found by name in the view's tree, so the
 * setting must be laid before anything is looked up.
 */
namespace Coldbloom.Scenes;

/// <summary>A lifeless copy of the play screen, made of its own pieces, for the guide to point at.</summary>
sealed class PlaySketch(SceneObject view)
{
    /// <summary>
    /// Null until Room or CloseUp has run. Inventory does not set it, so sketches that start there
    /// must not use it.
    /// </summary>
    public PlayButtons Buttons { get; private set; } = null!;

    /// <summary>The frontmost piece with this name.</summary>
    public SceneObject Thing(string name) => view.Tree().Last(node => node.Name == name);

    public PlaySketch Room()
    {
        Lay("storeroom", lift: 0);
        Buttons = new(view);
        return this;
    }

    public PlaySketch CloseUp(string name)
    {
        Lay(name, CloseUpView.Lift).CloseButton().Pin(Anchor.TopRight, 40, 40, 100, 100);
        Buttons = new(view);
        return this;
    }

    /// <summary>
    /// Each chosen item must also be among those owned, since its picture is looked up in the
    /// slots. Zip stops at the shorter side, so items beyond the last slot are left out.
    /// </summary>
    public PlaySketch Inventory(string[] owned, params string[] chosen)
    {
        var window = view.Window("window", InventoryLayout.Width, InventoryLayout.Height);
        window.Heading(Glyph.Bag, "ui_play_inventory");
        var layout = new InventoryLayout(window);
        foreach (var (item, slot) in owned.Zip(layout.Slots.Children)) slot.ItemPicture(item, slot.Size.X - 28, Item(item));
        foreach (var (i, item) in chosen.Index())
        {
            // The item's picture sits in its slot, so the parent is what gets outlined: the first
            // choice in one colour, the second in another.
            Thing(item).Parent!.Outline("selector", i == 0 ? Theme.Bloom : Theme.Gold);
            // One preview sits in the middle, since (1 - 1 - 0) * 160 = 0. Two are placed at (2 -
            // 1 - 0) * 160 = 160 and (2 - 1 - 2) * 160 = -160, the first on top.
            layout.Pane.ItemPicture("preview", chosen.Length == 1 ? 380 : 250, Item(item)).At(0, (chosen.Length - 1 - 2 * i) * 160);
        }
        // With two items chosen only "combine" can be used; with any other number, everything but
        // "combine".
        foreach (var action in layout.Actions) action.Interactable = (action.Object.Name == "combine") == (chosen.Length == 2);
        return this;
    }

    public PlaySketch Holding(string item)
    {
        Buttons.Inventory.IconImage.Hidden();
        Buttons.Inventory.Object.ItemPicture("held", 98, Item(item));
        return this;
    }

    public PlaySketch OfferingSolution()
    {
        Buttons.Search.Hidden();
        Buttons.Solution.Object.Show();
        return this;
    }

    public PlaySketch Swap(string gone, string shown)
    {
        // Both pieces are layers of the laid picture; the second can start hidden, because Lay
        // makes such layers too and only deactivates them.
        Thing(gone).Hide();
        Thing(shown).Show();
        return this;
    }

    public PlaySketch Marking(params string[] things)
    {
        foreach (var thing in things) Ring(Thing(thing), size: 100);
        return this;
    }

    /// <summary>Zooms the room in towards a thing, under a turning mouse wheel.</summary>
    public void Zoom(string towards)
    {
        var (room, thing) = (Thing("storeroom"), Thing(towards));
        // Scaling by 1.8 carries a thing from p to 1.8p, and the slide of -0.8p brings it back to
        // p. The thing so ends where it began while the room grows around it; a different final
        // scale s needs a slide of 1 - s.
        room.Repeats(new AnimationClip("zoom", 2)
            .Scale(room, (0.3f, 1), (2, 1.8f))
            .Slide(room, thing.AnchoredPosition * -0.8f, (0.3f, 0), (2, 1)));
        view.Plate("mouse", 200).At(0, -300).Object.Icon(Glyph.Mouse, 120, Theme.Bloom);
    }

    /// <summary>A hand that comes up to a thing and presses it.</summary>
    public void Point(SceneObject target)
    {
        var mark = Ring(target);
        var isLow = mark.AnchoredPosition.Y < -300;
        // The hand stands to the lower right of the mark, but goes left when the mark is beyond
        // 500 and above when it is below -300, to stay in view. Its press moves it a fifth of the
        // way to the mark's middle: from (130, -110) by (-26, 22).
        var hand = mark.Plate("hand", 150).At(mark.AnchoredPosition.X > 500 ? -130 : 130, isLow ? 110 : -110).Object;
        hand.Icon(Glyph.Hand, 92);
        hand.Repeats(new AnimationClip("press", 1.1f) { Loops = true }.Slide(hand, hand.AnchoredPosition * -0.2f, (0, 0), (0.3f, 1),
            (1.1f, 0)));
    }

    public SceneObject Ring(SceneObject target, float size = 170)
    {
        // The target may be nested at any depth, so its centre is converted to the view's own
        // coordinates, where the mark is placed.
        var place = view.ToLocal(target.WorldCentre);
        var mark = view.Child("mark").Place(place.X, place.Y, size, size);
        // A target more than twice as wide as it is high gets an outline of its own shape: one of
        // 300 by 100 is framed at 324 by 124, plus each line's growth. Others get a round ring of
        // the given size. The dark lines come first, so the bright ones lie over them.
        var isWide = target.Size.X > 2 * target.Size.Y;

        // A dark line either side keeps the ring clear on a bright wall.
        foreach (var (colour, growth) in new[] { (Theme.Night, 14), (Theme.Night, -14), (Theme.Bloom, -3), (Theme.Bloom, 3) })
        {
            if (isWide) mark.Outline("ring", colour).Place(0, 0, target.Size.X + 24 + growth, target.Size.Y + 24 + growth);
            else mark.Illustration("ring", InterfaceArt.Ring).Tinted(colour).Place(0, 0, size + growth, size + growth);
        }
        return mark;
    }

    static Sprite Item(string name) => Sprite.Load($"ep00/items/{name}");

    SceneObject Lay(string name, float lift)
    {
        var picture = Picture.Load($"ep00/{name}");
        // The object takes the picture's name, which is how Zoom finds the room again. Layers are
        // added in the picture's order, and Thing takes the last match as the frontmost.
        var place = view.Child(name).Place(0, lift, picture.Size.X, picture.Size.Y);
        foreach (var layer in picture.Layers) place.Illustration(layer).Object.SetActive(!layer.StartsHidden);
        return place;
    }
}
