/*
 * Builds the scene object for one hint, with a full-size frame for each picture, handed in order
 * to a MissionHintView. A picture with a ringed thing becomes a cropped copy of that thing's place
 * with items beside it; without one it becomes a recipe row. Layers are copied by their starting
 * state, not the state of play, while live images are followed through Echo.
 */
namespace Coldbloom.Scenes;

/// <summary>Lays out a hint's pictures from the layers and items they name.</summary>
static class HintView
{
    const float ItemBox = 190, SignWidth = 80, RingMargin = 22, RoomZoom = 0.8f;

    static Vector2 Size => PlayScreen.HintPictureSize;

    public static SceneObject Build(string name, HintPicture[] pictures, ItemSet items)
    {
        var view = new SceneObject(name).Place(0, 0, Size.X, Size.Y);
        view.Add(new MissionHintView { img_hint = [.. pictures.Select(picture => Frame(view, picture, items))] });
        return view;
    }

    static CanvasGroup Frame(SceneObject view, HintPicture picture, ItemSet items)
    {
        var frame = view.Child("picture").Stretch();
        frame.Add(new Mask());
        frame.Add(new Image { Colour = Theme.Night });
        if (picture.Ringed is { } thing)
        {
            Crop(frame.Child("place"), picture, thing);
            foreach (var (row, item) in picture.Items.Index())
            {
                Slot(frame.Child("item").Pin(Anchor.BottomRight, -16, 16 + row * (ItemBox + 12), ItemBox, ItemBox), items.SpriteOf(item));
            }
        }
        else
        {
            Recipe(frame, picture, items);
        }
        if (picture.Caption is { } caption) Caption(frame, caption);
        return frame.Add(new CanvasGroup());
    }

    /// <summary>A close-up fills the frame's width; a room is cut down to the thing's surroundings.</summary>
    static void Crop(SceneObject crop, HintPicture picture, Thing ringed)
    {
        var (place, area) = (ringed.Place, ringed.Sprite.Area);
        // The smallest zoom at which the picture still covers the frame both ways. For a room it
        // is also the lower bound of the clamp, which throws if it exceeds RoomZoom, so a room's
        // picture must be at least 1.25 times the frame's size each way.
        var widest = Math.Max(Size.X / place.Picture.Size.X, Size.Y / place.Picture.Size.Y);
        var zoom = place.Kind == PlaceKind.Room ? Math.Clamp(Size.Y * 0.8f / area.Height, widest, RoomZoom) : widest;
        // Half of what overflows the frame. Clamping to it keeps the picture's edges out of view:
        // 1000 units across a frame of 800 may shift by 100 at most.
        var slack = Vector2.Max(place.Picture.Size * zoom - Size, Vector2.Zero) / 2;
        (crop.Scale, crop.AnchoredPosition) = (new(zoom), Vector2.Clamp(-area.Centre * zoom, -slack, slack));

        foreach (var layer in place.Picture.Layers)
        {
            // Left wins over Shown. Things match by sprite, so a twin stands for the layer it
            // doubles.
            var isShown = (!layer.StartsHidden || picture.Shown.Any(thing => thing.Sprite == layer))
                && picture.Left.All(thing => thing.Sprite != layer);
            if (isShown) Over(layer.Area).Add(new Image(layer));
        }
        foreach (var (centre, size, source) in place.LiveImages)
        {
            var copy = crop.Child("live").Place(centre.X, centre.Y, size.X, size.Y);
            // Echo looks up this image on its own object, so the image goes on first.
            copy.Add(new Image());
            copy.Add(new Echo(source));
        }
        var ring = Over(area.Grow(new(RingMargin)));
        // Divided by zoom because the crop's scale multiplies it back to 6.
        ring.Add(new Panel { Colour = Colour.Clear, EdgeColour = Theme.Bloom, EdgeWidth = 6 / zoom, CornerRadius = 70 });

        SceneObject Over(Rect rect) => crop.Child().Place(rect.Centre.X, rect.Centre.Y, rect.Width, rect.Height);
    }

    static void Recipe(SceneObject frame, HintPicture picture, ItemSet items)
    {
        Enum[] all = [.. picture.Items, .. picture.Results];
        var row = frame.Child("recipe");
        row.Scale = new(Math.Min(1.3f, Size.X / (all.Length * (ItemBox + SignWidth))));
        foreach (var (index, item) in all.Index())
        {
            // Centres the row: three items stand at -270, 0 and 270, with signs midway between.
            var x = (index - (all.Length - 1) / 2f) * (ItemBox + SignWidth);
            Slot(row.Child("item").Place(x, 0, ItemBox, ItemBox), items.SpriteOf(item));
            if (index == 0) continue;
            // The arrow precedes the first result; two items and one result read as plus, then
            // arrow.
            var sign = index == picture.Items.Length ? Glyph.Right : Glyph.Plus;
            row.Child("sign").Place(x - (ItemBox + SignWidth) / 2, 0, 0, 0).Icon(sign, colour: Theme.Bloom);
        }
    }

    static void Slot(SceneObject slot, Sprite item)
    {
        slot.Add(new Panel { Colour = Theme.Glass, EdgeColour = Theme.Edge, CornerRadius = 16 });
        slot.Child("picture").Stretch(18, 18, 18, 18).Add(new Image(item) { KeepsAspect = true });
    }

    static void Caption(SceneObject frame, string text)
    {
        var plate = frame.Child("caption").Pin(Anchor.Bottom, 0, 16, Math.Min(Size.X - 32, 80 + text.Length * 40), 96);
        plate.Add(new Panel { Colour = Theme.Glass, EdgeColour = Theme.Bloom, CornerRadius = 16 });
        plate.Add(new Label(text) { Font = Font.Mono, Size = 62, MinSize = 24, Colour = Theme.Bloom, Wraps = false });
    }
}
