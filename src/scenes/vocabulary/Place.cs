namespace Coldbloom.Scenes;

/// <summary>What a picture is shown as.</summary>
public enum PlaceKind { Room, CloseUp, CutScene }

/// <summary>A room, close-up or cut-scene: one thing for each layer of its picture, stacked as they were painted.</summary>
public sealed class Place
{
    readonly Dictionary<string, Thing> things = [];
    int layers;

    internal Place(Picture picture, PlaceKind kind, SceneObject parent)
    {
        (Picture, Kind) = (picture, kind);
        Object = parent.Child(picture.Name).Place(0, 0, picture.Size.X, picture.Size.Y).Hidden();

        // Beneath everything lies a target with no script, so that a tap on nothing raises dust.
        Thing.MakeTouchable(Object.Child("background").Stretch(), kind, order: 0);
        foreach (var layer in picture.Layers)
        {
            Declare(layer.Name, layer, paints: layer.Bounds is not null).Object.SetActive(!layer.StartsHidden);
        }
    }

    public Picture Picture { get; }
    public PlaceKind Kind { get; }
    public SceneObject Object { get; }

    /// <summary>The steps that lead into this room.</summary>
    internal List<MyEvent> Arrivals { get; } = [];

    /// <summary>Images that a device fills in while playing, which this place's hint pictures show as they stand.</summary>
    internal List<(Vector2 Centre, Vector2 Size, Image Source)> LiveImages { get; } = [];

    /// <summary>An image over a thing, at an offset from its middle, that its hint pictures copy whenever they are shown.</summary>
    public Image LiveImage(Thing on, string name, float x, float y, float size)
    {
        var image = on.Object.Child(name).Place(x, y, size, size).Add(new Image());
        LiveImages.Add((on.Sprite.Area.Centre + new Vector2(x, y), new(size), image));
        return image;
    }

    public Thing this[string name] =>
        things.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Picture.Name} has no layer \"{name}\".");

    public static implicit operator SceneObject(Place place) => place.Object;

    /// <summary>The things named "prefix-0", "prefix-1" … for as long as there are any.</summary>
    public Thing[] Series(string prefix) =>
        [.. Enumerable.Range(0, things.Count).Select(i => $"{prefix}-{i}").TakeWhile(things.ContainsKey).Select(name => things[name])];

    /// <summary>Binds a series of keys or wheels to a handler that is told which one was pressed.</summary>
    public void OnPress(string prefix, Action<int> handler)
    {
        foreach (var (index, key) in Series(prefix).Index()) key.OnPress(() => handler(index));
    }

    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>An empty child that covers the place, for a device's component or for grouping things.</summary>
    public SceneObject Part(string name, params IEnumerable<Thing> members)
    {
        var part = Object.Child(name).Stretch();
        foreach (var member in members) part.Adopt(member.Object);
        return part;
    }

    /// <summary>A layer lies above every layer before it; a twin gives the depth of the thing that it doubles.</summary>
    internal Thing Declare(string name, Sprite layer, bool paints, int? order = null)
    {
        things.Add(name, new(this, name, layer, paints, order ?? (layers + 1) * Thing.DepthStep));
        if (order is null) layers++;
        return things[name];
    }
}
