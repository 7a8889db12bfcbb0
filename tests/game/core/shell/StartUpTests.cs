/*
 * Covers the title screen: when it can be tapped, what survives a return to it, who lifts a touch
 * block, and how the back button quits. The base class starts a game when one is first asked for,
 * or a test starts its own with a special device. Returns to the title go through LoadingCtrl,
 * within the same run.
 */
namespace Coldbloom.Tests;

public sealed class StartUpTests : ShellTest
{
    [Fact]
    public void The_title_waits_two_seconds_and_opens_the_menu_once_however_often_it_is_tapped()
    {
        // Starting has already taken one second, so this is 1.9 seconds in, just short of the two.
        Game.Wait(0.9);
        Assert.Null(Sight.Tappable("start"));

        Tap("start", "start");

        Assert.Single(Game.Sounds, "effect_titleTouch");
        Assert.NotNull(Sight.Tappable("episode-0/play"));
        Assert.False(Sight.Shows("to-title") || Sight.Shows("menu/resume"));
    }

    [Fact]
    public void Coming_back_to_the_title_keeps_the_first_roots_and_the_render_size()
    {
        var device = new RecordingDevice { DisplaySize = (1366, 768), RenderSize = (1024, 576) };
        Start(new() { Rehost = host => host with { Device = device } });
        var store = JsonData.instance;

        LoadingCtrl.instance.LoadScene(LoadingSceneType.Title);
        Game.Wait(1.5);
        Tap("start");

        Assert.Same(store, Assert.Single(Scene.FindAll<JsonData>()));
        Assert.Single(Scene.FindAll<PopupWindow>());
        // A single request over two visits to the title: coming back asks for no new size.
        Assert.Equal([(1024, 576)], device.RequestedSizes);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_touch_block_outlasts_its_routine_only_if_that_ran_to_its_end(bool isCutShort, bool staysBlocked)
    {
        // Blocks touch and never unblocks it, so whatever lifts the block lies outside the
        // routine.
        static IEnumerable<Wait> Block()
        {
            Manager_UI.instance.BlockTouch(true);
            yield return Wait.Seconds(1);
        }
        Tap("start");
        var owner = Scene.Roots[0].Child().Add(new CanvasGroup());
        owner.Run(Block());
        Game.Step();
        Assert.Null(Sight.Tappable("play"));

        // Hiding the owner stops the routine within its second, and that lifts the block.
        if (isCutShort) owner.Object.Hide();
        Game.Wait(2);
        Assert.Equal(staysBlocked, Sight.Tappable("play") is null);

        // Loading a scene clears the block in both cases, even the one left by a finished routine.
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Title);
        Game.Wait(1);
        Assert.False(Manager_UI.instance.isBlock);
    }

    [Fact]
    public void Back_on_the_title_asks_before_quitting_and_back_again_takes_the_question_away()
    {
        Game.Back();
        AssertAsks("popup_quitGame");

        Game.Back();
        Assert.False(Sight.Shows("popup") || Game.Device.WasAskedToQuit);

        Game.Back();
        Tap("popup/yes");
        Assert.True(Game.Device.WasAskedToQuit);
    }
}
