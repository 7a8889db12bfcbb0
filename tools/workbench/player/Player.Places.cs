using GameDefine;

namespace Coldbloom.Workbench;

// Going from place to place, and tapping the things there.
public sealed partial class Player
{
    const int MostTapsOnTheWay = 30, NotchesToZoomOut = 12;

    /// <summary>The title card leaves the room pushed in a little, which is no reason to zoom out.</summary>
    const float RestingZoom = 1.1f;

    /// <summary>Goes to a room or close-up by real taps, closing views as needed, and returns it.</summary>
    public SceneObject GoTo(string place)
    {
        if (!Places.All.Any(known => Places.IsCalled(known, place))) throw new RunFailure($"The episode has no place \"{place}\".");
        HashSet<MyState> avoided = [];
        for (var taps = 0; taps < MostTapsOnTheWay; taps++)
        {
            if (Places.Open.Find(open => Places.IsCalled(open, place)) is { } here) return CloseViewsOver(here);
            var (from, thing) = Places.FirstTapTowards(place, avoided)
                ?? throw new OutOfReach($"No way leads from {Places.Current.Name} to {place}.");
            CloseViewsOver(from);
            if (PointOnThing(thing.Object) is { } point) TapAndSettle(point);
            if (Places.Current == from) avoided.Add(thing);
        }
        throw new OutOfReach($"The way to {place} goes round in circles.");
    }

    /// <summary>Taps a thing or a control where the player is, and sees the result through.</summary>
    public void Tap(string name) => TapAndSettle(PointOn(name));

    /// <summary>A screen point where a tap reaches the thing or control of this name where the player is.</summary>
    public Vector2 PointOn(string name)
    {
        var shown = Sight.All(name, Places.Current).ToList();
        if (shown.Count == 0) throw NotShown(name);
        return shown.Select(PointOnThing).FirstOrDefault(point => point is not null) ?? throw new OutOfReach(
            $"No tap reaches {name}; over its middle lies {TapTarget(Sight.MiddleOf(shown[0]))?.ToString() ?? "nothing"}.");
    }

    /// <summary>A name that the place does not have at all is a slip in the walkthrough, whatever state the game is in.</summary>
    public static RunFailure NotShown(string name) => Places.Current.Tree().Exists(node => Sight.Matches(node, name))
        ? new OutOfReach($"{name} is not shown in {Places.Current.Name}.")
        : new RunFailure($"{Places.Current.Name} has nothing called \"{name}\".");

    /// <summary>What a tap at a screen point would land on: a part of the interface, or else a collider of the room.</summary>
    public static SceneObject? TapTarget(Vector2 point) => UiRaycast.All(point) switch
    {
        [] => null,
        [_] => SearchCtrl.Pick(Screen.ToWorld(point))?.Object,
        [var top, ..] => top.Object,
    };

    public static Vector2? TryPointOnThing(SceneObject thing) =>
        Places.TouchOf(thing) is { } touch ? Sight.Probe(touch, point => TapTarget(point) == touch) : Sight.TryPointOn(thing);

    void TapAndSettle(Vector2 point)
    {
        game.Tap(point);
        Settle();
    }

    SceneObject CloseViewsOver(SceneObject place)
    {
        while (Places.Current != place && Places.Open.Contains(place))
        {
            var view = Places.Current;
            Click(SearchCtrl_Popup.instance.button_closePopup.Object);
            Settle();
            if (Places.Current == view) throw new OutOfReach($"{view.Name} does not close.");
        }
        if (PlayUI.instance.list_zoomObj.Count == 0 && ScreenCtrl.instance.pinchora.currentZoom > RestingZoom) ZoomOut();
        return place;
    }

    Vector2? PointOnThing(SceneObject thing)
    {
        var isZoomed = PlayUI.instance.list_zoomObj.Count > 0;
        if (TryPointOnThing(thing) is { } point)
        {
            // A thing at the screen's edge may show only the part of it that something else lies over: a player would
            // bring it into view before judging it covered.
            try
            {
                return RequireUncovered(thing, point);
            }
            catch (RunFailure) when (!isZoomed)
            {
            }
        }
        if (!isZoomed) PanTowards(thing);
        Settle(quietSeconds: 1);
        return TryPointOnThing(thing) is { } panned ? RequireUncovered(thing, panned) : null;
    }

    /// <summary>
    /// A thing that another thing mostly lies over cannot be found by a player, even if a sliver of it can still be
    /// tapped: the player aims at its middle, where the exploration hint marks it.
    /// </summary>
    static Vector2 RequireUncovered(SceneObject thing, Vector2 point)
    {
        if (Places.TouchOf(thing) is not { } touch) return point;
        var (reached, covers) = (0, new Dictionary<SceneObject, int>());
        foreach (var probe in Sight.ProbesOn(touch).Where(Screen.View.Contains))
        {
            var target = TapTarget(probe);
            if (target == touch) reached++;
            else if (target?.Parent?.Find<MyState>() is { objectType: MyObjectType.Event } other && other.Object != thing)
            {
                covers[other.Object] = covers.GetValueOrDefault(other.Object) + 1;
            }
        }
        if (covers.Count > 0 && covers.Values.Sum() > reached)
        {
            var cover = covers.MaxBy(pair => pair.Value).Key;
            throw new RunFailure($"{thing.Name} in {Places.Current.Name} is mostly covered by {cover.Name}.");
        }
        return point;
    }

    void ZoomOut()
    {
        game.Wheel(Screen.View.Centre, -NotchesToZoomOut);
        Settle();
        if (ScreenCtrl.instance.pinchora.currentZoom > RestingZoom) game.Wheel(Screen.View.Centre, -NotchesToZoomOut);
        Settle();
    }

    /// <summary>The drag rests at its end, so that the room does not glide on.</summary>
    void PanTowards(SceneObject thing)
    {
        var (from, to) = (Screen.View.Centre, Screen.View.Centre * 2 - Sight.MiddleOf(thing));
        game.Drag(0.8, from, from + new Vector2(0, Screen.View.Height / 10), to, to, to);
    }
}
