/*
 * Checks the stack of close-up views that PlayUI keeps in list_zoomObj, and what hangs on it: the
 * close button, the back key, the search and solution buttons, the room name and the drawing of
 * the room. Views are opened by Show or by a scripted Switch, and AssertOpen compares the whole
 * stack with the visible signs. The nested Lock stands in a view as its puzzle, offering a
 * solution while enabled and firing an outcome when solved.
 */
namespace Coldbloom.Tests;

public class ZoomViewTests : PlayTest
{
    [Fact]
    public void The_lower_of_two_views_gets_its_close_button_back_key_and_hints_back()
    {
        Start();
        var (lower, upper) = (View(searchable: false), View());
        var puzzle = lower.Add(new Lock(Script(Say(1))));
        upper.Add(new Lock(Script(Say(2))));
        // The order matters: the view switched on last lies on top, so the first close must take
        // upper and leave lower.
        Perform(Switch(lower), Switch(upper));
        Settle();

        Tap("close");
        AssertOpen(lower);
        Assert.NotNull(Sight.Tappable("close"));
        // The lower view has a puzzle but is not searchable, hence a solution button without a
        // search button.
        Assert.Equal((true, false), (Sight.Shows("solution-button"), Sight.Shows("search-button")));
        Assert.Same(puzzle, PlayUI.instance.trickSolution!.Target);

        Game.Back();
        AssertOpen();
    }

    [Fact]
    public void A_view_that_is_replaced_or_switched_off_leaves_the_stack()
    {
        Start();
        var (shut, opened) = (View(), View(searchable: false));
        shut.Add(new Lock(Script()));
        shut.Show();

        // Both changes come in one step, so the stack must end with the new view alone, and the
        // old view's puzzle must no longer offer a solution.
        Outcome.Queue(Script(Switch(on: opened, off: shut)));
        AssertOpen(opened);
        Assert.False(Sight.Shows("search-button") || Sight.Shows("solution-button"));

        opened.Hide();
        AssertOpen();
        Assert.True(Sight.Shows("search-button"));
    }

    [Fact]
    public void A_view_opened_while_the_room_is_named_hides_the_name_until_it_closes()
    {
        Start();
        var view = View();
        RoomNameUI.instance.Show_RoomName(RoomName.EP1_RestRoom);
        Game.Wait(1);
        Assert.Equal(1, NameAlpha());

        view.Show();
        Game.Wait(0.2);
        Assert.Equal(0, NameAlpha());

        Tap("close");
        Game.Wait(0.2);
        Assert.Equal(1, NameAlpha());

        static float NameAlpha()
        {
            // The text sits somewhere below the layer whose CanvasGroup is faded, so the search
            // climbs until it meets that name. It relies on such an ancestor being there.
            var layer = RoomNameUI.instance.tmp_text.Object;
            while (layer.Name != "room-name-layer") layer = layer.Parent!;
            return layer.Get<CanvasGroup>().Alpha;
        }
    }

    [Fact]
    public void A_click_in_a_view_runs_its_detail_and_never_the_room_behind()
    {
        Start();
        var (behind, view) = (Thing(Say(1)), View());
        var detail = view.Child("detail").Place(300, 0, 100, 100);
        // The detail speaks and then closes the view, so the empty stack at the end shows that the
        // whole script ran.
        detail.Add(new MyState { handEvents = [Say(2), Step(MyEventType.PopupClose)] });
        detail.Child("touch").Stretch().Add(new TouchArea()).Object.Add(new SearchCtrl_Popup_EventCheck());
        view.Show();

        Tap(behind);
        Assert.Equal("", Line);

        Tap("detail");
        Settle();
        Assert.Equal("Two.", Line);
        AssertOpen();
    }

    [Fact]
    public void An_outcome_fires_once_even_if_its_view_is_closed_first_and_leaves_no_marker()
    {
        Start();
        var view = View();
        var puzzle = view.Add(new Lock(Script(Give(Key))));
        view.Show();

        // Clear blinks the lamp before it fires, so the second solve and the close both come ahead
        // of the outcome. One key, not two or none, must arrive.
        puzzle.Solve();
        puzzle.Solve();
        Tap("close");
        Game.WaitUntil(() => Owned.Count > 0);
        Game.Step(2);

        Assert.Equal([Key], Owned);
        // The hand has to rest more than 100 units outside the visible world.
        Assert.False(Screen.World.Grow(new(100)).Contains(PlayUI.instance.cusor_hand.WorldPosition));
    }

    /// <summary>
    /// Paying takes 130 gold to 30, so the price is 100, and 99 is one short: nothing is taken and
    /// nothing is solved.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 130, 30, true)]
    [InlineData(1, 99, 99, false)]
    public void The_solution_is_free_in_the_tutorial_and_otherwise_paid_for(int episode, int gold, int goldLeft, bool isSolved)
    {
        Start(episode);
        GoldManger.instance.myGold = gold;
        View().Add(new Lock(Script(Say(1)))).Object.Show();

        Tap("solution-button", "yes");
        Game.Wait(3);

        Assert.Equal((goldLeft, isSolved), (GoldManger.instance.myGold, Line == "One."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_frame_allocates_next_to_nothing_and_a_covered_room_is_not_drawn(bool isViewOpen)
    {
        const int Frames = 100;
        Start(episode: 6);
        Play.Rooms.Child("wall").Stretch().Add(new Image());
        View().SetActive(isViewOpen);
        // Opening effects run out first, so the measured frames are idle ones.
        Game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(Frames);

        // The bytes are averaged over 100 frames, so a rare larger allocation is allowed if the
        // mean stays within 1024.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
        Assert.Equal(isViewOpen ? 0 : 1, Play.Rooms.Get<CanvasGroup>().Alpha);
    }

    static void AssertOpen(params SceneObject[] views)
    {
        // The order counts too, from the lowest view to the top one.
        Assert.Equal(views, PlayUI.instance.list_zoomObj);
        bool[] signs =
            [Manager_UI.instance.isOpen_zoom, Zoom.isStopControl, Sight.Shows("close-up-backdrop"), Sight.Shows("close-ups/close")];
        Assert.All(signs, sign => Assert.Equal(views.Length > 0, sign));
    }

    /// <summary>A puzzle that offers its solution, and celebrates with touch open.</summary>
    sealed class Lock(MyState outcome) : Component
    {
        public void Solve() => RunToEnd(Clear());

        protected override void OnEnable() => SolutionOffer.Offer(Solve);

        protected override void OnDisable() => SolutionOffer.Withdraw();

        IEnumerable<Wait> Clear()
        {
            yield return Blink.Toggle(Object.Child("lamp"), times: 4, every: 0.2f);
            Outcome.Fire(outcome, showCusor: true);
        }
    }
}
