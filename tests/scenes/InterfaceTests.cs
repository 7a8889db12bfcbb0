/*
 * Drives the game's menus without a screen, tapping objects by name and then reading what Sight
 * finds or what the controllers hold. The tests that need a running episode get their game from
 * InEpisode, which starts episode 0 and lets it settle before the first tap. Whoever calls it must
 * dispose the game it returns.
 */
using Coldbloom.Scenes;

namespace Coldbloom.Tests;

public sealed class InterfaceTests
{
    [Fact]
    public void Every_glyph_is_drawn() => Assert.All(Enum.GetValues<Scenes.Glyph>(), glyph => Assert.NotNull(glyph.Sprite.Bounds));

    [Fact]
    public void The_tab_that_was_open_brings_back_a_closed_menu_window_and_then_stays_chosen()
    {
        using var game = new HeadlessGame();
        game.Tap("start");
        game.Tap("menu/close");
        Assert.False(Sight.Shows("menu/window"));

        // The first tap reopens the window with this tab chosen; the second must not unchoose it,
        // as a second tap on the shop tab does in the paused menu.
        game.Tap("episodes-tab");
        game.Tap("episodes-tab");
        Assert.True(UI_MenuCtrl.instance.panel_episode.IsActive);
    }

    [Fact]
    public void The_paused_menu_names_the_episode_whenever_no_tab_is_chosen()
    {
        using var game = InEpisode();
        foreach (var (tapped, isNamed) in new[] { ("pause-button", true), ("shop-tab", false), ("shop-tab", true) })
        {
            game.Tap(tapped);
            Assert.Equal(isNamed, Sight.Labels(Sight.Find("menu/window")).Any(label => label.Text.Contains("Night Shift")));
        }
    }

    [Fact]
    public void A_window_eases_in_while_time_stands_still()
    {
        using var game = InEpisode();
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.Wait(0.5);
        // Alpha 1 at scale 0 shows that the fade does not depend on scaled time.
        Assert.Equal((0, 1), (Time.Scale, Sight.Find("app-pause/window").Get<CanvasGroup>().Alpha));
    }

    [Fact]
    public void The_guide_shows_one_picture_at_a_time_through_its_loop_and_after_a_page_is_left_midway()
    {
        using var game = InEpisode();
        game.Tap("guide-button");
        // Six steps carry the check past the wrap from four lit back to one.
        foreach (var lit in (int[])[1, 2, 3, 4, 1, 2])
        {
            game.WaitUntil(() => Sight.All("step/lit").Count() == lit, seconds: 5);
            Assert.Single(Sight.All("guide/play-screen"));
        }
        // The page is left with two steps lit, so a single one on return means that the guide
        // began again.
        game.Tap("equip-tab");
        game.Tap("search-tab");
        Assert.Single(Sight.All("step/lit"));
        Assert.Single(Sight.All("guide/play-screen"));
    }

    static HeadlessGame InEpisode()
    {
        var player = new Player(new());
        player.StartEpisode(0);
        player.Settle();
        return player.Game;
    }
}
