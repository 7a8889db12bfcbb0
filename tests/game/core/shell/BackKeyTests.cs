/*
 * Follows the back key and the app's return from the background through a whole episode, from
 * panels and popups to the clear screen and the title. The rule under test is that one press
 * undoes one thing: the topmost open item if there is one, otherwise it pauses. State that
 * outlives a scene, such as the open flags, must not leak into the next.
 */
namespace Coldbloom.Tests;

public sealed class BackKeyTests : EpisodeShellTest
{
    static bool IsPaused => Sight.Shows("menu/resume");

    static bool MusicPlays => AudioCtrl.instance.audioSources_bgm.Any(source => source.IsPlaying);

    [Theory]
    [InlineData("inventory-button")]
    [InlineData("mission-button")]
    [InlineData("guide-button")]
    [InlineData("pause-button")]
    public void Back_closes_what_is_open_before_it_pauses(string opener)
    {
        Tap(opener);
        // An opener that cannot be tapped shows that its panel really covers it.
        Assert.Null(Sight.Tappable(opener));

        Game.Back();
        Game.Wait(0.5);
        Assert.NotNull(Sight.Tappable(opener));

        Game.Back();
        Assert.True(IsPaused);
    }

    [Fact]
    public void Back_leaves_a_popup_alone_while_the_game_is_busy_or_touch_is_blocked()
    {
        Tap("pause-button", "to-title");
        // Two separate reasons to ignore the key, each set and released in turn. The popup is
        // checked after the release, so a press that was only delayed would have to wait its turn
        // too.
        Action<bool>[] holds = [Manager_UI.instance.BlockTouch, busy => UI_DataProccessing.instance.isDataLoading = busy];
        foreach (var hold in holds)
        {
            hold(true);
            Game.Back();
            hold(false);
            AssertAsks("ui_returnMenu");
        }

        // With nothing holding it, the press closes the popup alone and leaves the pause menu
        // beneath it.
        Game.Back();
        Assert.Equal((false, true), (Sight.Shows("popup"), IsPaused));
    }

    [Fact]
    public void Back_is_ignored_once_a_load_has_begun()
    {
        Tap("pause-button", "to-title");
        Game.Tap("popup/yes");

        // The load is under way but the title is not there yet, so a press that got through would
        // close the pause menu.
        Game.Wait(0.2);
        Game.Back();
        Assert.True(IsPaused);

        Game.Wait(1);
        Assert.Equal(("Title", false), (Scene.Name, Sight.Shows("menu")));
    }

    [Fact]
    public void An_episode_left_from_its_clear_screen_by_the_back_key_shows_as_cleared()
    {
        Clear(0);
        Game.Wait(3);
        Game.Back();
        AssertAsks("ui_returnMenu");

        Tap("popup/yes", "start");

        Assert.NotNull(Sight.Tappable("episode-0/note"));
    }

    [Fact]
    public void A_guide_left_open_under_the_clear_screen_closes_with_the_episode()
    {
        Tap("guide-button");
        Clear(0);
        Game.Wait(3);
        Game.Back();
        AssertAsks("ui_returnMenu");

        Tap("popup/yes");
        Game.Wait(1.5);

        Assert.Equal(("Title", false, false), (Scene.Name, Sight.Shows("guide"), Manager_UI.instance.isOpen_Guide));
    }

    [Fact]
    public void A_panel_left_open_does_not_count_as_open_in_the_next_episode()
    {
        // Leaves the episode through the wallet while the inventory is still open.
        Tap("inventory-button", "play/wallet", "episodes-tab");
        Play("episode-0/play");

        // If the old inventory still counted as open, this press would be spent on closing it and
        // the game would not pause.
        Game.Back();

        Assert.True(IsPaused);
    }

    [Fact]
    public void Coming_back_to_free_play_stops_time_and_music_until_the_player_resumes()
    {
        // Music has to be playing beforehand, or its silence after the return would prove nothing.
        AudioCtrl.instance.Play_BGM(BGM_Data.bgm_clear);
        Game.LeaveFor(TimeSpan.FromMinutes(1));
        Assert.Equal((true, 0, false), (Sight.Shows("app-pause"), Time.Scale, MusicPlays));

        Game.Back();
        Assert.Equal((false, 1, true), (Sight.Shows("app-pause"), Time.Scale, MusicPlays));

        // With a panel open play is not free, so the return must neither show the pause nor stop
        // time.
        Tap("inventory-button");
        Game.LeaveFor(TimeSpan.FromMinutes(1));
        Assert.Equal((false, 1), (Sight.Shows("app-pause"), Time.Scale));
    }
}
