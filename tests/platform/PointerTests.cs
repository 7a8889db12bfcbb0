/*
 * Checks how presses, drags, taps and typing find their objects. Gestures are given in screen
 * places, which At works out from world places, or by an object's name. Pad makes a touchable
 * square whose Probe writes down, up and click into the diary, and Expect compares and empties it.
 */
namespace Coldbloom.Tests;

public sealed class PointerTests : PlatformTest
{
    readonly SceneObject root;

    public PointerTests() => root = Start();

    [Fact]
    public void A_click_needs_its_press_and_release_on_the_same_object()
    {
        Pad(root, "a", x: 0);
        Pad(root, "b", x: 200);
        // Both ends lie within the pad's 50 units to either side, so moving 40 units still makes a
        // click.
        Game.Drag(0.1, At(-20, 0), At(20, 0));
        Expect("a down", "a up", "a click");
        // The release over b still goes to a, which had the press; a gets no click and b hears
        // nothing.
        Game.Drag(0.1, At(0, 0), At(200, 0));
        Expect("a down", "a up");
    }

    [Fact]
    public void Two_clicks_within_one_frame_both_arrive()
    {
        Pad(root, "a", x: 0);
        for (var i = 0; i < 2; i++)
        {
            // Both pairs are queued before a frame runs, so neither may overwrite the other.
            Game.Stage.Input.Press(At(0, 0));
            Game.Stage.Input.Release(At(0, 0));
        }
        Game.Step(4);
        Expect("a down", "a up", "a click", "a down", "a up", "a click");
    }

    [Fact]
    public void The_topmost_canvas_takes_a_touch_except_where_it_is_masked_or_lets_touches_through()
    {
        var upper = root.Child().Place(0, 0, 40, 40);
        upper.Add(new Canvas(5));
        upper.Add(new Mask());
        var group = upper.Add(new CanvasGroup());
        Pad(upper, "upper", x: 0);
        // Added after the upper pad, so the upper one comes first through its canvas and not
        // through being the later child.
        Pad(root, "lower", x: 0);

        Assert.Equal(["upper", "lower"], UiRaycast.All(At(0, 0)).Select(hit => hit.Object.Name));
        // The upper pad reaches to 50, but its mask cuts it off at 20, so a touch at 40 falls
        // through.
        Assert.Equal("lower", UiRaycast.Top(At(40, 0))?.Object.Name);
        group.TakesTouches = false;
        Assert.Equal("lower", UiRaycast.Top(At(0, 0))?.Object.Name);
    }

    [Fact]
    public void A_button_is_deaf_while_it_or_a_group_above_it_is_disabled()
    {
        var group = root.Add(new CanvasGroup { Interactable = false });
        var pad = root.Child("ok").Place(0, 0, 100, 100);
        // The touch area sits on a child, so the tap has to find its way up to the button on the
        // parent.
        pad.Child().Stretch().Add(new TouchArea());
        var button = pad.Add(new Button(() => Diary.Add("clicked")));

        Game.Tap("ok");
        (group.Interactable, button.Interactable) = (true, false);
        Game.Tap("ok");
        // Covers both taps: the first was stopped by the group, the second by the button itself.
        Expect();
        button.Interactable = true;
        Game.Tap("canvas/ok");
        Expect("clicked");
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var view = root.Child().Place(0, 0, 400, 400);
        var content = view.Child().Pin(Anchor.Left, 0, 0, 700, 400);
        view.Add(new ScrollView { Content = content });
        Pad(content, "row", x: 0);

        // The row's centre is at 150 in the world, as the 700 wide content starts at the view's
        // left edge, -200. The drag of 750 overshoots, and the wait lets the list settle at 400 -
        // 700 = -300. The 90 upwards must not move it.
        Game.Drag(0.3, At(150, 0), At(-600, 90));
        Game.Wait(2);

        Expect("row down", "row up");
        AssertNear(new(-300, 0), content.AnchoredPosition);
    }

    /// <summary>
    /// Panels stand 400 apart. A travel of 150 is under half of that and still goes on to the next
    /// panel, while 40 falls back; 900 left and 300 right stop at the last and the first.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-150, 1)]
    [InlineData(-900, 2)]
    [InlineData(300, 0)]
    public void A_snapping_view_rests_on_a_panel(float travel, int panel)
    {
        var view = root.Child().Stretch();
        view.Add(new TouchArea());
        var snap = view.Add(new SnapScrollView { Panels = [view.Child(), view.Child(), view.Child()], Spacing = new(400, 0) });

        Game.Drag(0.2, At(0, 0), At(travel, 0));
        Game.Wait(2);

        AssertNear(Vector2.Zero, snap.Panels[panel].WorldPosition);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_focus()
    {
        var box = root.Child("field").Place(0, 0, 400, 80);
        box.Add(new TouchArea());
        var field = box.Add(new TextField { Label = box.Add(new Label()), Caret = box.Child() });

        Game.Type("no");
        Game.Tap("field");
        Game.Type("gift😀");
        // The emoji is two UTF-16 units, and one Backspace must take both.
        Game.Type(EditKey.Backspace);
        Assert.True(Game.Device.TakesText);
        Game.Tap(At(0, 300));
        Game.Type("no");

        Assert.Equal("gift", field.Text);
        Assert.False(Game.Device.TakesText);
    }

    void Pad(SceneObject parent, string name, float x)
    {
        var pad = parent.Child(name).Place(x, 0, 100, 100);
        pad.Add(new TouchArea());
        pad.Add(new Probe(name, Diary));
        // The frame lets the probe's create, enable and first calls happen, and clearing the diary
        // then leaves a test with nothing but its own input.
        Game.Step();
        Diary.Clear();
    }
}
