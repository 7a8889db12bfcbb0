/*
 * Exercises the player's hands on the room: tapping, dragging, double clicks, wheel and pinch, the
 * exploration hint, and the fit of the picture to the window. Input goes in as screen points, and
 * results come back as the spoken line, Zoom.currentZoom or the markers on screen. The helpers at
 * the end let time pass before they return, so callers read a settled zoom or the markers at their
 * height.
 */
namespace Coldbloom.Tests;

public class SearchTests : PlayTest
{
    static readonly Vector2 EmptySpot = new(1200, 800);

    /// <summary>
    /// On equal orders, 3 and 3, the object added later answers; otherwise 5 beats 3. Between -2
    /// and -1 the first object is expected, while 0 beats -2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Two.")]
    [InlineData(5, 3, "One.")]
    [InlineData(-2, -1, "One.")]
    [InlineData(-2, 0, "Two.")]
    public void Of_overlapping_objects_the_one_drawn_highest_is_tapped(int firstOrder, int secondOrder, string said)
    {
        Start();
        foreach (var (order, line) in new[] { (firstOrder, 1), (secondOrder, 2) })
        {
            var touch = Thing(Say(line)).Object.Child().Place(0, 0, 50, 50);
            touch.Add(new Collider { SortingOrder = order });
            // Both touch areas are moved to one world point, so only their sorting order and age
            // can decide the tap.
            touch.WorldPosition = new(0, 300);
        }
        Game.Tap(Screen.FromWorld(new(0, 300)));
        Assert.Equal(said, Line);
    }

    [Fact]
    public void Drags_inert_objects_and_blocked_taps_run_nothing()
    {
        Start();
        var thing = Thing(Say(1));
        var spot = Sight.MiddleOf(thing.Object);

        // The drag begins on the object itself. It must move the room and not count as a tap.
        Game.Drag(0.2, spot, spot + new Vector2(100, 0));
        Assert.True(Play.Rooms.WorldCentre.X > 50);
        Game.Wait(2);

        Manager_UI.instance.BlockTouch(true);
        Tap(thing);
        Manager_UI.instance.BlockTouch(false);

        // Touch is free again here, so the object type alone has to hold the tap back. The empty
        // line below then answers for the drag and for both taps.
        thing.objectType = MyObjectType.Item;
        Tap(thing);
        Assert.Equal("", Line);

        thing.objectType = MyObjectType.Event;
        Tap(thing);
        Assert.Equal("One.", Line);
    }

    [Fact]
    public void A_double_click_zooms_the_room_in_and_out_but_not_on_an_object()
    {
        Start();
        var thing = Thing(Say(1));

        Assert.Equal(1, ZoomAfterDoubleClick(Sight.MiddleOf(thing.Object)));
        Assert.Equal(Zoom.maxZoom, ZoomAfterDoubleClick(EmptySpot));
        Assert.Equal(1, ZoomAfterDoubleClick(EmptySpot));

        // With a view open the same double click on the empty spot must leave the zoom alone.
        View().Show();
        Assert.Equal(1, ZoomAfterDoubleClick(EmptySpot));
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_about_the_pointer_within_the_limits()
    {
        Start();
        var under = Play.Rooms.Child();
        // An invisible object is pinned under the pointer; if the zoom is centred there, it stays
        // within a pixel of that spot.
        under.WorldPosition = Screen.ToWorld(EmptySpot);

        Game.Wheel(EmptySpot, 1);
        Game.Wait(2);
        Assert.Equal(1.5, Zoom.currentZoom, 0.001);
        Assert.InRange(Vector2.Distance(Screen.FromWorld(under.WorldPosition), EmptySpot), 0, 1);

        // The first spread, 300, is the starting measure and leaves 1.5 as it was. At 400 the zoom
        // is 1.5 × 400 / 300 = 2, 900 runs into the upper limit and 50 into the lower limit of 1.
        foreach (var (spread, zoom) in new[] { (300, 1.5f), (400, 2), (900, Zoom.maxZoom), (50, 1) })
        {
            Game.Stage.Input.SetTouches([new(600, 500), new(600 + spread, 500)]);
            Game.Step();
            Assert.Equal(zoom, Zoom.currentZoom, 0.001);
        }
    }

    [Fact]
    public void An_elastic_pinch_overshoots_the_limit_and_springs_back_when_the_fingers_lift()
    {
        Start();
        Zoom.zoomType = Pinchora.ZoomType.Elastic;
        var limit = Zoom.maxZoom;

        // From 1, five times the spread wants 5: beyond the limit it is eased in along a sine, and never by more than 2.
        foreach (var (spread, zoom) in new[] { (100, 1f), (500, limit + 2 * MathF.Sin(0.1f * (5 - limit))), (100_000, limit + 2) })
        {
            Game.Stage.Input.SetTouches([new(600, 500), new(600 + spread, 500)]);
            Game.Step();
            Assert.Equal(zoom, Zoom.currentZoom, 0.001);
        }

        // Lifting the fingers ends the overshoot, and the zoom must return to the limit, not to
        // where the pinch began.
        Game.Stage.Input.SetTouches([]);
        Game.Wait(2);
        Assert.Equal(limit, Zoom.currentZoom, 0.001);
    }

    [Fact]
    public void The_exploration_hint_marks_what_is_in_view_and_gives_the_zoom_back()
    {
        Start();
        var (marked, view) = (Thing(), View());
        var detail = view.Child("detail").Add(new MyState());
        marked.isHintTarget = detail.isHintTarget = true;
        // A thing that is not a hint target, there to prove that it gets no marker.
        Thing();
        Zoom.SetZoom(2, 0);

        Assert.Equal([marked.Object], Marked());
        Game.Wait(1);
        Assert.Equal(2, Zoom.currentZoom, 0.01);

        view.Show();
        Assert.Equal([detail.Object], Marked());
    }

    [Fact]
    public void The_exploration_hint_marks_a_way_out_with_footsteps_and_a_thing_with_a_lens()
    {
        Start();
        var (way, thing) = (Thing(), Thing());
        way.cusorType = CusorType.Move;
        foreach (var state in new[] { way, thing })
        {
            var mark = state.Object.Child("hint");
            // The hint target is a child with a state of its own, while the cursor type is set on
            // the parent. The marker's look must therefore come from the parent, which lies two
            // levels above the marker.
            mark.Add(new MyState { objectType = MyObjectType.None, isHintTarget = true, tr_hintTarget = mark });
        }

        Tap("search-button");
        Game.Wait(1);
        var looks = Sight.All("hint-marker").ToDictionary(marker => marker.Parent!.Parent!, marker => Sight.All("way", marker).Any());
        Settle();
        Assert.Equal(new Dictionary<SceneObject, bool> { [way.Object] = true, [thing.Object] = false }, looks);
    }

    /// <summary>
    /// The picture keeps between 16:9 and 19.5:9. At 1024 × 768 it is 1024 × 9 / 16 = 576 high, a
    /// share of 0.75 with 0.125 above and below. At 2100 × 900 it is 1950 wide, a share of 0.9286.
    /// A ratio of 2:1 lies between the two and fills the window.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 0.125, 1, 0.75)]
    [InlineData(2100, 900, 0.0357, 0, 0.9286, 1)]
    [InlineData(2000, 1000, 0, 0, 1, 1)]
    public void The_view_refits_when_the_window_is_resized(int width, int height, double x, double y, double across, double up)
    {
        Start();
        Game.Device.RenderSize = (width, height);
        Game.Step();

        var view = Instance.Of<Camera>().Viewport;
        Assert.Equal([x, y, across, up], new[] { view.X, view.Y, view.Width, view.Height }.Select(share => Math.Round(share, 4)));
    }

    float ZoomAfterDoubleClick(Vector2 point)
    {
        // No time is let pass between the two taps, so that they count as one double click.
        Game.Tap(point);
        Game.Tap(point);
        Game.Wait(2);
        return Zoom.currentZoom;
    }

    List<SceneObject?> Marked()
    {
        Tap("search-button");
        Game.Wait(1);
        // The list is made before Settle, while the markers are still on screen.
        var marked = Sight.All("hint-marker").Select(marker => marker.Parent).ToList();
        Settle();
        return marked;
    }
}
