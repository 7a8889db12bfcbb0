/*
 * Drives the mission list, its banner and its paid hints through taps and scripted steps, then
 * reads the result from the screen, the gold and the save data. Each test calls Start first, since
 * the singletons it reads belong to the running scene, and announces a mission with Perform before
 * it opens the list.
 */
namespace Coldbloom.Tests;

public class MissionTests : PlayTest
{
    static MissionHintCtrl Missions => MissionHintCtrl.instance;

    [Fact]
    public void A_new_mission_is_announced_and_completes_the_one_before()
    {
        Start();
        Perform(Mission(1));
        Assert.True(Sight.Shows("mission-banner") && Sight.Shows("mission-button/badge"));
        Assert.Equal([(true, false), (false, false)], Rows());

        // The second mission shows row two and strikes through row one. Opening the list then
        // clears the badge.
        Perform(Mission(2));
        Tap("mission-button");
        Assert.Equal([(true, true), (true, false)], Rows());
        Assert.Equal(["Hint (1/2)", "Hint (2/2)"], Sight.All("missions/level").Select(level => level.Get<Label>().Text));
        Assert.False(Sight.Shows("mission-button/badge"));

        static IEnumerable<(bool Shown, bool Done)> Rows() =>
            Missions.list_missionHintItems.Select(row => (row.Object.IsShown, row.tmp_title.IsStruckThrough));
    }

    /// <summary>
    /// One purchase takes 70 gold to 40, so a hint costs 30; tapping hint-2 again must not make it
    /// 10. Episode 0 opens the hint with no gold at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 70, 40)]
    public void A_hint_is_paid_for_once_and_saved(int episode, int gold, int goldLeft)
    {
        Start(episode);
        GoldManger.instance.myGold = gold;
        Perform(Mission(1));

        Tap("mission-button", "hint-2", "done", "hint-2");

        Assert.Equal(("The vent.", true), (Missions.tmp_hineViewTitle.Text, Sight.Shows("1_2")));
        Assert.Equal(goldLeft, GoldManger.instance.myGold);
        // Loading again before the check makes it cover what was stored.
        JsonData.instance.Load_MissionSaveData();
        Assert.True(PlayData.instance.dic_missionSaveData[1] is { hint1_open: false, hint2_open: true });
    }

    [Fact]
    public void A_hint_stays_shut_without_the_gold()
    {
        Start();
        // One short of the price of 30.
        GoldManger.instance.myGold = 29;
        Perform(Mission(1));

        Tap("mission-button", "hint-1", "no");

        Assert.False(Sight.Shows("1_1") || PlayData.instance.dic_missionSaveData[1].hint1_open);
    }

    [Fact]
    public void An_opened_hint_answers_its_button_within_half_a_second()
    {
        Start(episode: 0);
        Perform(Mission(1));
        Tap("mission-button", "hint-1");
        // The point is fixed before the wait, so the tap goes to a place on screen without looking
        // the button up again.
        var done = Sight.MiddleOf(Sight.Find("missions/done"));

        Game.Wait(0.5);
        Game.Tap(done);

        Assert.False(Sight.Shows("1_1"));
        Assert.True(Sight.Shows("missions/list"));
    }

    [Fact]
    public void The_banner_gives_way_to_a_close_up_opened_over_it_and_to_a_reach_into_one()
    {
        Start();
        var view = View();
        Perform(Mission(1));
        Game.Wait(0.5);
        Assert.Equal(1, BannerAlpha());

        view.Show();
        Game.Step();
        Assert.Equal(0, BannerAlpha());

        // A mission announced while the view is already open does show its banner, until a tap
        // lands in the view.
        Outcome.Queue(Script(Mission(2)));
        Game.Wait(0.5);
        Assert.Equal(1, BannerAlpha());
        Game.Tap(Sight.MiddleOf(view));
        Assert.Equal(0, BannerAlpha());

        Tap("close");
        Perform(Mission(1));
        Game.Wait(0.5);
        Assert.Equal(1, BannerAlpha());

        static float BannerAlpha() => Sight.Find("mission-layer").Get<CanvasGroup>().Alpha;
    }
}
