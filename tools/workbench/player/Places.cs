using GameDefine;

namespace Coldbloom.Workbench;

/// <summary>The rooms and close-ups of the running episode, and the ways between them.</summary>
public static class Places
{
    public static IEnumerable<SceneObject> Rooms => PicturesIn(ScreenCtrl.instance.tr_zoomBg);

    public static IEnumerable<SceneObject> CloseUps => Scene.FindAll<ZoomObject>().Select(view => view.Object);

    public static IEnumerable<SceneObject> All => Rooms.Concat(CloseUps);

    /// <summary>The open close-ups from the top down, and then the room.</summary>
    public static List<SceneObject> Open =>
        [.. Enumerable.Reverse(PlayUI.instance.list_zoomObj), .. Rooms.Where(room => room.IsActive).Reverse()];

    /// <summary>Where the player is.</summary>
    public static SceneObject Current => Open.FirstOrDefault() ?? throw new RunFailure("No room is shown.");

    /// <summary>Whether a place has this name, which may leave out the episode: "storeroom" for "ep00/storeroom".</summary>
    public static bool IsCalled(SceneObject place, string name) =>
        place.Name == name || place.Name.EndsWith("/" + name, StringComparison.Ordinal);

    /// <summary>The outermost objects below one that are named after an episode's pictures.</summary>
    public static IEnumerable<SceneObject> PicturesIn(SceneObject node) =>
        node.Children.SelectMany(child => child.Name is ['e', 'p', _, _, '/', ..] ? [child] : PicturesIn(child));

    /// <summary>The part of a thing that takes taps, if it reacts to them.</summary>
    public static SceneObject? TouchOf(SceneObject thing) =>
        thing.Children.FirstOrDefault(child => child.Find<Collider>() is not null || child.Find<SearchCtrl_Popup_EventCheck>() is not null);

    /// <summary>The things that would react to a tap if the player were in the place now.</summary>
    public static IEnumerable<MyState> ThingsIn(SceneObject place) => place.FindAll<MyState>()
        .Where(thing => thing.objectType == MyObjectType.Event && TouchOf(thing.Object) is { } touch && IsShownIn(touch, place));

    /// <summary>The first of the fewest taps that lead to a place: the thing, and the open place that it is in.</summary>
    public static (SceneObject From, MyState Thing)? FirstTapTowards(string name, IReadOnlySet<MyState> avoided)
    {
        var (places, seen) = (All.ToHashSet(), Open.ToHashSet());
        var frontier = new Queue<(SceneObject Place, (SceneObject, MyState)? FirstTap)>();
        foreach (var place in Open) frontier.Enqueue((place, null));
        while (frontier.TryDequeue(out var at))
        {
            if (IsCalled(at.Place, name)) return at.FirstTap;
            foreach (var thing in ThingsIn(at.Place).Where(thing => !avoided.Contains(thing)))
            {
                foreach (var next in SwitchedOnBy(thing).Where(next => places.Contains(next) && seen.Add(next)))
                {
                    frontier.Enqueue((next, at.FirstTap ?? (at.Place, thing)));
                }
            }
        }
        return null;
    }

    /// <summary>What a thing's tap script leaves switched on. A script that ends the episode leads nowhere.</summary>
    public static IEnumerable<SceneObject> SwitchedOnBy(MyState thing)
    {
        if (thing.handEvents.Exists(step => step.myEventType == MyEventType.Episode_Clear)) return [];
        List<SceneObject> shown = [];
        foreach (var step in thing.handEvents.Where(step => step.myEventType is MyEventType.Active or MyEventType.FadeEvent))
        {
            shown.AddRange(step.activeGameobjectArray.OfType<SceneObject>());
            shown.RemoveAll(step.inactiveGameobjectArray.Contains);
        }
        return shown;
    }

    static bool IsShownIn(SceneObject node, SceneObject place) => node == place || (node.IsShown && IsShownIn(node.Parent!, place));
}
